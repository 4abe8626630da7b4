namespace Towerwake.Engine;

/// <summary>How letters are drawn. Widths are fractions of the text size, so that a font suits every size.</summary>
public sealed record Font
{
    public static Font Default { get; } = new();

    public bool Bold { get; init; } = true;

    /// <summary>Thickens the letters beyond the typeface's own weight.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy in <see cref="OutlineColor"/> shows below the letters.</summary>
    public float Shadow { get; init; }
}

/// <summary>Colours that run down each line of a label.</summary>
public sealed record TextGradient(Color Top, Color Bottom);
