using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>A sprite's pixels at one scale, with copies in the tints and outlines that it keeps being shown in.</summary>
sealed class Raster(SKImage image, float scale) : IDisposable
{
    const int MaxTints = 12;
    const int MaxOutlines = 8;

    /// <summary>A tint earns a copy by lasting this many frames, which a colour in mid-fade never does.</summary>
    const int SteadyFrames = 3;

    readonly List<Tint> tints = [];
    readonly Dictionary<(Color, float), SKImage> outlines = [];
    int copies;

    public SKImage Image => image;

    public float Scale => scale;

    public long LastUsed { get; set; }

    public long Bytes => 4L * image.Width * image.Height * (1 + copies + outlines.Count);

    /// <summary>The pixels already blended with a colour, which draw several times faster than through a filter.</summary>
    /// <returns>Null until the colour is steady, unless <paramref name="atOnce"/>.</returns>
    public SKImage? Tinted(SKColor color, SKBlendMode mode, bool atOnce = false)
    {
        if (Follow((color, mode)) is not { } tint)
            return null;

        if (tint.LastUsed != LastUsed)
            (tint.Frames, tint.LastUsed) = (tint.LastUsed == LastUsed - 1 ? tint.Frames + 1 : 1, LastUsed);
        if (tint.Copy == null && (tint.Frames >= SteadyFrames || atOnce))
            (tint.Copy, copies) = (Blend(color, mode), copies + 1);

        return tint.Copy;
    }

    /// <summary>The pixels with their outline, in a picture that is larger by <paramref name="margin"/> on every side.</summary>
    public SKImage Outlined(SpriteEffects effects, float density, int margin)
    {
        var key = (effects.OutlineColor, effects.OutlineWidth);
        if (outlines.TryGetValue(key, out var outlined))
            return outlined;
        if (outlines.Count == MaxOutlines)
            ClearOutlines();

        using var surface = SKSurface.Create(image.Info.WithSize(image.Width + 2 * margin, image.Height + 2 * margin));
        using var shader = ShapeShader.Create(image, effects, density);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.DrawPaint(paint);
        return outlines[key] = surface.Snapshot();
    }

    public void Dispose()
    {
        image.Dispose();
        ClearOutlines();
        foreach (var tint in tints)
            tint.Copy?.Dispose();
    }

    void ClearOutlines()
    {
        foreach (var outlined in outlines.Values)
            outlined.Dispose();

        outlines.Clear();
    }

    /// <summary>The colour's record: its own, a new one, or one taken over from a colour no longer shown.</summary>
    Tint? Follow((SKColor, SKBlendMode) dye)
    {
        Tint? spare = null;
        foreach (var tint in tints)
        {
            if (tint.Dye == dye)
                return tint;
            if (tint.LastUsed < LastUsed - 1 && (spare == null || tint.Copy == null))
                spare = tint;
        }

        if (tints.Count < MaxTints)
            tints.Add(spare = new Tint());
        if (spare == null)
            return null;

        copies -= spare.Copy == null ? 0 : 1;
        spare.Copy?.Dispose();
        (spare.Dye, spare.Copy, spare.Frames) = (dye, null, 0);
        return spare;
    }

    SKImage Blend(SKColor color, SKBlendMode mode)
    {
        using var surface = SKSurface.Create(image.Info);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(color, mode);
        return surface.Snapshot();
    }

    sealed class Tint
    {
        public (SKColor, SKBlendMode) Dye;
        public SKImage? Copy;
        public long LastUsed;
        public int Frames;
    }
}
