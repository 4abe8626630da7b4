using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>A sprite's pixels at one scale, with copies in the tints and outlines that it keeps being shown in.</summary>
sealed class Raster(SKImage image, float scale) : IDisposable
{
    const int MaxTints = 12;
    const int MaxOutlines = 8;
    const int MaxStretches = 4;

    /// <summary>A tint earns a copy by lasting this many frames, which a colour in mid-fade never does.</summary>
    const int SteadyFrames = 3;

    readonly List<Tint> tints = [];
    readonly Dictionary<(Color, float), SKImage> outlines = [];
    int copies;
    readonly List<Stretch> stretches = [];

    public SKImage Image => image;

    public float Scale => scale;

    public long LastUsed { get; set; }

    public long Bytes => 4L * image.Width * image.Height * (1 + copies + outlines.Count) + StretchedBytes();

    /// <summary>The pixels (of the picture or of one of its tints) already stretched to a size, for a processor that redraws them
    /// 1:1 several times faster than it filters them up.</summary>
    /// <returns>Null until that size is steady: a picture that grows or shrinks keeps being filtered.</returns>
    public SKImage? Stretched(SKImage source, int width, int height)
    {
        if (Claim((source, width, height)) is not { } stretch)
            return null;

        if (stretch.LastUsed != LastUsed)
            (stretch.Frames, stretch.LastUsed) = (stretch.LastUsed == LastUsed - 1 ? stretch.Frames + 1 : 1, LastUsed);
        if (stretch.Copy == null && stretch.Frames >= SteadyFrames)
            stretch.Copy = Scaled(source, width, height);

        return stretch.Copy;
    }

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

        KeepOutline(key, outlined = Outline(image, effects.OutlineColor, effects.OutlineWidth, density, margin));
        return outlined;
    }

    /// <summary>Takes an outline made elsewhere, unless one is already kept.</summary>
    public void KeepOutline((Color Colour, float Width) key, SKImage outlined)
    {
        if (outlines.ContainsKey(key))
        {
            outlined.Dispose();
            return;
        }

        if (outlines.Count == MaxOutlines)
            ClearOutlines();
        outlines[key] = outlined;
    }

    public bool HasOutline((Color Colour, float Width) key) => outlines.ContainsKey(key);

    /// <summary>Window pixels that an outline of this width and a ripple reach beyond the picture, at a density.</summary>
    public static int Margin(float outlineWidth, float density) => (int)MathF.Ceiling((outlineWidth + ShapeShader.Ripple) * density);

    /// <summary>Draws an outline round a picture's pixels. Slow on the processor, and safe on any thread.</summary>
    public static SKImage Outline(SKImage image, Color colour, float width, float density, int margin)
    {
        using var surface = SKSurface.Create(image.Info.WithSize(image.Width + 2 * margin, image.Height + 2 * margin));
        using var shader = ShapeShader.Create(image, new SpriteEffects { OutlineColor = colour, OutlineWidth = width }, density);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        image.Dispose();
        ClearOutlines();
        foreach (var tint in tints)
            tint.Copy?.Dispose();
        foreach (var stretch in stretches)
            stretch.Copy?.Dispose();
    }

    long StretchedBytes()
    {
        long bytes = 0;
        foreach (var stretch in stretches)
            bytes += stretch.Copy is { } copy ? 4L * copy.Width * copy.Height : 0;

        return bytes;
    }

    /// <summary>The size's record: its own, a new one, or one taken over from a size no longer shown.</summary>
    Stretch? Claim((SKImage, int, int) key)
    {
        Stretch? spare = null;
        foreach (var stretch in stretches)
        {
            if (stretch.Key == key)
                return stretch;
            if (stretch.LastUsed < LastUsed - 1)
                spare = stretch;
        }

        if (stretches.Count < MaxStretches)
            stretches.Add(spare = new Stretch());
        if (spare == null)
            return null;

        spare.Copy?.Dispose();
        (spare.Key, spare.Copy, spare.Frames, spare.LastUsed) = (key, null, 0, 0);
        return spare;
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
        if (mode == SKBlendMode.Modulate && Modulated(color) is { } modulated)
            return modulated;

        using var surface = SKSurface.Create(image.Info);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(color, mode);
        return surface.Snapshot();
    }

    /// <summary>Each channel multiplied by the opaque colour's, as Skia modulates, at a fraction of its time on the
    /// processor: a wide picture dimmed all at once does not stall its frame. Null where the pixels are not at hand.</summary>
    SKImage? Modulated(SKColor color)
    {
        using var pixels = image.PeekPixels();
        if (pixels == null || !PixelBytes.AreKnown(pixels) || color.Alpha != byte.MaxValue)
            return null;

        using var bitmap = new SKBitmap(pixels.Info);
        using var copy = bitmap.PeekPixels();
        Span<ushort> scale = stackalloc ushort[4];
        PixelBytes.Scale(color, pixels.ColorType, scale);
        int bytes = pixels.Width * 4;
        for (int y = 0; y < pixels.Height; y++)
            PixelBytes.ScaleRow(pixels.GetPixelSpan(0, y)[..bytes], copy.GetPixelSpan(0, y)[..bytes], scale);

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SKImage Scaled(SKImage source, int width, int height)
    {
        using var surface = SKSurface.Create(source.Info.WithSize(width, height));
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    sealed class Stretch
    {
        public (SKImage, int, int) Key;
        public SKImage? Copy;
        public long LastUsed;
        public int Frames;
    }

    sealed class Tint
    {
        public (SKColor, SKBlendMode) Dye;
        public SKImage? Copy;
        public long LastUsed;
        public int Frames;
    }
}
