namespace Towerwake.Engine;

/// <summary>Covers the object's rectangle with its colour, except for a rounded hole with a soft edge.</summary>
public sealed class Veil : Visual
{
    /// <summary>The soft edge is this many thin coats, each with a slightly wider hole.</summary>
    const int Coats = 6;

    /// <summary>In the object's own space.</summary>
    public Rect? Hole { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>How far outside the hole the colour reaches its full strength.</summary>
    public float Softness { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Hole is not { } hole)
        {
            painter.DrawRect(Object.Rect, Color);
            return;
        }

        var outer = Rect.Between(Vector2.Min(Object.Rect.Min, hole.Min), Vector2.Max(Object.Rect.Max, hole.Max)).Grown(Softness + 1);
        var coat = Color.WithAlpha(1 - MathF.Pow(1 - Maths.Clamp01(Alpha), 1f / Coats));
        for (int i = 0; i < Coats; i++)
        {
            float spread = Softness * i / (Coats - 1);
            painter.DrawAround(outer, hole.Grown(spread), coat, CornerRadius + spread);
        }
    }
}
