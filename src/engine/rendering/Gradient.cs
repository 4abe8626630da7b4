namespace Towerwake.Engine;

/// <summary>Colours along 0 to 1, held beyond the first and the last stop.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Colours at equal distances.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / Math.Max(1f, colors.Length - 1), color))]);

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
                return Maths.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops[^1].Color;
    }
}
