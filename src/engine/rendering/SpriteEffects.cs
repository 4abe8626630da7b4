using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>The effects of one picture on the screen. Each image and sprite view has its own.</summary>
public sealed class SpriteEffects
{
    (Color Tint, Color Flash, float Blend, float Invert, bool Grey) filterKey;
    SKColorFilter? filter;

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>From 0, the picture, to 1, its silhouette in <see cref="FlashColor"/>.</summary>
    public float FlashBlend { get; set; }

    public float InvertAmount { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>A line round the picture's opaque part; none while it is transparent.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>In the picture's own pixels.</summary>
    public float OutlineWidth { get; set; } = 6;

    /// <summary>Ripples the picture like hot air.</summary>
    public bool Distort { get; set; }

    internal bool ChangesColour => FlashBlend > 0 || InvertAmount > 0 || Greyscale;

    internal bool ChangesShape => Distort || OutlineColor.A > 0;

    /// <summary>Greyscale, inversion, tint and flash, in that order, as one filter.</summary>
    internal SKColorFilter Filter(Color tint)
    {
        var key = (tint.WithAlpha(1), FlashColor, Maths.Clamp01(FlashBlend), Maths.Clamp01(InvertAmount), Greyscale);
        if (filter != null && key == filterKey)
            return filter;

        filterKey = key;
        filter?.Dispose();
        return filter = Greyscale || InvertAmount > 0 ? MatrixFilter(tint) : FlashFilter(tint);
    }

    /// <summary>The common case, in blend modes, which the processor draws several times faster than a matrix.</summary>
    SKColorFilter FlashFilter(Color tint)
    {
        using var tinted = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        // Skia makes no filter of a colour that is wholly clear.
        using var flashed = SKColorFilter.CreateBlendMode(FlashColor.WithAlpha(Math.Max(filterKey.Blend, 0.005f)).ToSkia(), SKBlendMode.SrcATop);
        return SKColorFilter.CreateCompose(flashed, tinted);
    }

    SKColorFilter MatrixFilter(Color tint)
    {
        Span<float> matrix = stackalloc float[20];
        WriteRow(matrix[..5], Vector3.UnitX, tint.R, FlashColor.R);
        WriteRow(matrix[5..10], Vector3.UnitY, tint.G, FlashColor.G);
        WriteRow(matrix[10..15], Vector3.UnitZ, tint.B, FlashColor.B);
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    void WriteRow(Span<float> row, Vector3 channel, float tint, float flash)
    {
        var source = Greyscale ? new Vector3(0.3f, 0.59f, 0.11f) : channel;
        float kept = Maths.Clamp01(tint) * (1 - filterKey.Blend);
        (source * (1 - 2 * filterKey.Invert) * kept).CopyTo(row);
        row[4] = filterKey.Invert * kept + flash * filterKey.Blend;
    }
}
