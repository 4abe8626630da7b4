namespace Towerwake.Engine;

/// <summary>A number drawn anew for each particle. Written as a number or as a pair: (0.3f, 0.6f).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Rand.Looks.Source.NextSingle());
}
