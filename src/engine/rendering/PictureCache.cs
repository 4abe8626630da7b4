using System.Collections.Concurrent;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Keeps each sprite rasterised at the window's scale, or at a multiple of it if it is shown enlarged.</summary>
public static class PictureCache
{
    const float BlurTolerance = 1.4f;
    const float MaxSide = 4096;
    const float MaxPreparedArea = 600_000;
    const long BaseBudget = 48 << 20;
    const int ScreensOfBudget = 24;

    /// <summary>While the window is being resized, pictures are stretched until its scale has held this many frames.</summary>
    const int SettleFrames = 12;

    static readonly Dictionary<Sprite, Entry> Entries = [];
    static readonly ConcurrentQueue<(Sprite Sprite, Entry Entry)> Prepared = [];
    static Task preparing = Task.CompletedTask;
    static float scale;
    static float shownScale;
    static long frame;
    static long lastResize;
    static long bytes;

    /// <summary>Whether small sprites are rasterised on another thread as soon as they are looked up.</summary>
    public static bool PreparesAhead { get; set; }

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
            if (ready.Entry.Scale == scale && !Entries.ContainsKey(ready.Sprite))
                Keep(ready.Sprite, ready.Entry);
            else
                ready.Entry.Image.Dispose();
        }

        long budget = BaseBudget + (long)(ScreensOfBudget * 4 * Screen.Width * Screen.Height * scale * scale);
        if (bytes > budget)
            DropOldest(budget * 3 / 4);
    }

    internal static void Prepare(Sprite sprite)
    {
        if (sprite.Size.X * sprite.Size.Y <= MaxPreparedArea)
            Anticipate(sprite);
    }

    /// <summary>Rasterises a sprite of any size on another thread, so that its first showing does not stall a frame.</summary>
    public static void Anticipate(Sprite sprite)
    {
        if (!PreparesAhead || Entries.ContainsKey(sprite))
            return;

        float wanted = scale;
        preparing = preparing.ContinueWith(_ => Prepared.Enqueue((sprite, Rasterise(sprite, wanted))), TaskScheduler.Default);
    }

    /// <summary>The sprite's pixels, sharp enough to show at <paramref name="magnification"/> window pixels to each of its own.</summary>
    internal static SKImage Get(Sprite sprite, float magnification)
    {
        float wanted = scale;
        while (wanted * BlurTolerance < magnification && wanted * 2 * Math.Max(sprite.Size.X, sprite.Size.Y) <= MaxSide)
            wanted *= 2;

        if (!Entries.TryGetValue(sprite, out var entry) || entry.Scale < wanted)
        {
            Drop(sprite);
            Keep(sprite, entry = Rasterise(sprite, wanted));
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    static Entry Rasterise(Sprite sprite, float scale) =>
        new(sprite.Rasterise((int)MathF.Ceiling(sprite.Size.X * scale - 0.01f), (int)MathF.Ceiling(sprite.Size.Y * scale - 0.01f)), scale);

    static void Keep(Sprite sprite, Entry entry)
    {
        Entries[sprite] = entry;
        entry.LastUsed = frame;
        bytes += entry.Bytes;
    }

    static void Drop(Sprite sprite)
    {
        if (!Entries.Remove(sprite, out var entry))
            return;

        bytes -= entry.Bytes;
        entry.Image.Dispose();
    }

    static void DropOldest(long target)
    {
        foreach (var (sprite, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes > target && entry.LastUsed < frame - 1)
                Drop(sprite);
        }
    }

    sealed record Entry(SKImage Image, float Scale)
    {
        public long LastUsed { get; set; }

        public long Bytes => 4L * Image.Width * Image.Height;
    }
}
