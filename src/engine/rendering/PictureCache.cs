using System.Collections.Concurrent;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Keeps each sprite rasterised at the window's scale, or at a multiple of it if it is shown enlarged.</summary>
public static class PictureCache
{
    const float BlurTolerance = 1.4f;

    /// <summary>Only glows are shown larger than this, and they have no edge to blur.</summary>
    const float MaxEnlargement = 4;

    const float MaxSide = 4096;
    const float MaxPreparedArea = 600_000;
    const long BaseBudget = 96 << 20;
    const int ScreensOfBudget = 24;

    /// <summary>While the window is being resized, pictures are stretched until its scale has held this many frames.</summary>
    const int SettleFrames = 12;

    static readonly Dictionary<Sprite, Raster> Entries = [];
    static readonly ConcurrentQueue<(Sprite Sprite, Raster Raster, float WindowScale)> Prepared = [];
    static readonly HashSet<Sprite> Expected = [];
    static readonly ConcurrentQueue<(Sprite Sprite, float Scale, (Color, float) Key, SKImage Outlined)> PreparedOutlines = [];

    /// <summary>Outlines asked for while their picture was still being made, to be made once it is kept.</summary>
    static readonly Dictionary<Sprite, List<(Color Colour, float Width)>> PendingOutlines = [];

    /// <summary>Two lines of work, so that a picture about to be shown never waits behind those merely looked up.</summary>
    static Task soon = Task.CompletedTask, someday = Task.CompletedTask;

    static float scale;
    static float shownScale;
    static long frame;
    static long lastResize;
    static long bytesCounted;

    /// <summary>The bytes of every kept picture and its copies, as the last frame counted them. Safe to read from any thread.</summary>
    public static long Bytes => Interlocked.Read(ref bytesCounted);

    /// <summary>Whether small sprites are rasterised on another thread as soon as they are looked up.</summary>
    public static bool PreparesAhead { get; set; }

    /// <summary>Waits for the pictures that other threads are making; they are taken in at the start of the next frame.</summary>
    public static void FinishPreparing() => Task.WaitAll(soon, someday);

    /// <summary>Changes the scale at once, dropping every picture made for another.</summary>
    public static void UseScale(float windowScale)
    {
        shownScale = windowScale;
        if (scale == windowScale)
            return;

        var dropped = Entries.Keys.ToList();
        dropped.ForEach(Drop);
        scale = windowScale;
        dropped.ForEach(Prepare);
    }

    internal static void BeginFrame(float windowScale)
    {
        frame++;
        if (windowScale != shownScale)
            (shownScale, lastResize) = (windowScale, frame);
        if (!PreparesAhead || frame - lastResize >= SettleFrames)
            UseScale(windowScale);

        while (Prepared.TryDequeue(out var ready))
        {
            Expected.Remove(ready.Sprite);
            if (ready.WindowScale == scale && ready.Raster.Scale > (Entries.GetValueOrDefault(ready.Sprite)?.Scale ?? 0))
                Keep(ready.Sprite, ready.Raster);
            else
                ready.Raster.Dispose();
        }

        if (PendingOutlines.Count > 0)
            AskPendingOutlines();

        // An outline fits whichever copy of its picture is kept at the scale it was made for, not only the copy it was
        // made from: the frame may have kept another as sharp and freed that one.
        while (PreparedOutlines.TryDequeue(out var outline))
        {
            if (Entries.TryGetValue(outline.Sprite, out var kept) && kept.Scale == outline.Scale)
                kept.KeepOutline(outline.Key, outline.Outlined);
            else
                outline.Outlined.Dispose();
        }

        long budget = BaseBudget + (long)(ScreensOfBudget * 4 * Screen.Width * Screen.Height * scale * scale);
        long bytes = CountBytes();
        Interlocked.Exchange(ref bytesCounted, bytes);
        if (bytes > budget)
            DropOldest(bytes - budget * 9 / 10);
    }

    internal static void Prepare(Sprite sprite)
    {
        if (sprite.Size.X * sprite.Size.Y <= MaxPreparedArea && PreparesAhead && !Entries.ContainsKey(sprite))
            Queue(ref someday, sprite, scale);
    }

    /// <summary>Rasterises a sprite of any size on another thread, so that its first showing does not stall a frame.</summary>
    public static void Anticipate(Sprite sprite)
    {
        if (Entries.TryGetValue(sprite, out var raster))
            raster.LastUsed = frame;
        else if (PreparesAhead && Expected.Add(sprite))
            Queue(ref soon, sprite, scale);
    }

    public static void Anticipate(params IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites.OfType<Sprite>())
            Anticipate(sprite);
    }

    /// <summary>
    /// Rasterises a sprite on another thread with outlines of a width in each of the colours, which the processor takes
    /// long to draw: a picture that appears outlined all of a sudden then costs its frame nothing.
    /// </summary>
    public static void AnticipateOutlines(Sprite sprite, float width, params IEnumerable<Color> colours)
    {
        if (!PreparesAhead)
            return;

        List<Color> wanted = [.. colours.Distinct()];
        if (!Entries.TryGetValue(sprite, out var kept))
        {
            if (!Expected.Add(sprite))
            {
                PendingOutlines.TryAdd(sprite, []);
                PendingOutlines[sprite].AddRange(wanted.Select(colour => (colour, width)));
                return;
            }

            // Outlined before it is handed over: the frame that takes the copy in may free it at once, when it keeps
            // another that is as sharp or the scale has changed.
            float windowScale = scale;
            soon = soon.ContinueWith(_ =>
            {
                var raster = Rasterise(sprite, windowScale);
                var outlines = Outline(raster.Image, sprite, width, wanted);
                Prepared.Enqueue((sprite, raster, windowScale));
                HandOver(sprite, windowScale, outlines);
            }, TaskScheduler.Default);
            return;
        }

        wanted.RemoveAll(colour => kept.HasOutline((colour, width)));
        if (wanted.Count == 0)
            return;

        // The kept pixels may be dropped meanwhile, so the other thread outlines a copy of its own.
        using var shown = kept.Image.PeekPixels();
        if (shown == null)
            return;

        var pixels = SKImage.FromPixelCopy(shown);
        float keptScale = kept.Scale;
        soon = soon.ContinueWith(_ =>
        {
            var outlines = Outline(pixels, sprite, width, wanted);
            pixels.Dispose();
            HandOver(sprite, keptScale, outlines);
        }, TaskScheduler.Default);
    }

    /// <summary>Asks for the outlines of pictures kept since, and forgets those of pictures no longer being made.</summary>
    static void AskPendingOutlines()
    {
        foreach (var sprite in PendingOutlines.Keys.ToList())
        {
            if (Entries.ContainsKey(sprite))
            {
                foreach (var (colour, width) in PendingOutlines[sprite])
                    AnticipateOutlines(sprite, width, colour);
            }

            if (!Expected.Contains(sprite))
                PendingOutlines.Remove(sprite);
        }
    }

    /// <summary>Outlines pixels that the calling thread owns, for as long as the call lasts.</summary>
    static List<((Color, float) Key, SKImage Outlined)> Outline(SKImage pixels, Sprite sprite, float width, List<Color> colours)
    {
        float density = pixels.Width / sprite.Size.X;
        List<((Color, float), SKImage)> outlines = [];
        foreach (var colour in colours)
            outlines.Add(((colour, width), Raster.Outline(pixels, colour, width, density, Raster.Margin(width, density))));

        return outlines;
    }

    /// <summary>Passes outlines to the frame, after the picture that they belong to.</summary>
    /// <param name="madeAt">The scale of the pixels that they were drawn round.</param>
    static void HandOver(Sprite sprite, float madeAt, List<((Color, float) Key, SKImage Outlined)> outlines)
    {
        foreach (var (key, outlined) in outlines)
            PreparedOutlines.Enqueue((sprite, madeAt, key, outlined));
    }

    /// <summary>The sprite's pixels, sharp enough to show at <paramref name="magnification"/> window pixels to each of its own.</summary>
    internal static Raster Get(Sprite sprite, float magnification)
    {
        float wanted = scale;
        while (wanted * BlurTolerance < magnification && wanted < scale * MaxEnlargement && wanted * 2 * Math.Max(sprite.Size.X, sprite.Size.Y) <= MaxSide)
            wanted *= 2;

        // A picture that grows is stretched for the few frames that its sharper copy takes.
        if (!Entries.TryGetValue(sprite, out var raster) || (raster.Scale < wanted && !PreparesAhead))
            Keep(sprite, raster = Rasterise(sprite, wanted));
        else if (raster.Scale < wanted && Expected.Add(sprite))
            Queue(ref soon, sprite, wanted);

        raster.LastUsed = frame;
        return raster;
    }

    static void Queue(ref Task line, Sprite sprite, float wanted)
    {
        float windowScale = scale;
        line = line.ContinueWith(_ =>
        {
            var raster = Rasterise(sprite, wanted);
            if (wanted > windowScale)
                BuildMipmaps(raster.Image);

            Prepared.Enqueue((sprite, raster, windowScale));
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// A picture that grew keeps its sharper copy, which is drawn through mipmaps where it shows smaller again. Skia builds
    /// them in the first frame that needs them, several milliseconds for a wide picture; drawn once to a single pixel on
    /// the worker, the image has them built before it is shown.
    /// </summary>
    static void BuildMipmaps(SKImage image)
    {
        using var pixel = SKSurface.Create(new SKImageInfo(1, 1));
        pixel.Canvas.DrawImage(image, SKRect.Create(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    static Raster Rasterise(Sprite sprite, float scale) =>
        new(sprite.Rasterise((int)MathF.Ceiling(sprite.Size.X * scale - 0.01f), (int)MathF.Ceiling(sprite.Size.Y * scale - 0.01f)), scale);

    static void Keep(Sprite sprite, Raster raster)
    {
        Drop(sprite);
        Entries[sprite] = raster;
        raster.LastUsed = frame;
    }

    static void Drop(Sprite sprite)
    {
        if (Entries.Remove(sprite, out var raster))
            raster.Dispose();
    }

    static long CountBytes()
    {
        long bytes = 0;
        foreach (var raster in Entries.Values)
            bytes += raster.Bytes;

        return bytes;
    }

    static void DropOldest(long excess)
    {
        foreach (var (sprite, raster) in Entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (excess <= 0 || raster.LastUsed >= frame - 1)
                return;

            excess -= raster.Bytes;
            Drop(sprite);
        }
    }
}
