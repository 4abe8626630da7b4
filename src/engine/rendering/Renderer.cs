/*
 * Draw rebuilds the list of visuals, clears the screen's part of the canvas and paints the entries
 * from back to front, starting at the topmost one that hides everything under it. The list and the
 * painter are kept from one call to the next. The painter has to enter an object before that
 * object is drawn, used as a clip or tested for coverage, so each of these steps begins with
 * Enter.
 */
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Draws the scene on a Skia canvas, be it a window's or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    readonly DrawList list = new();
    readonly Painter painter = new();

    public Renderer() => ShapeShader.WarmAhead();

    /// <summary>Renders the scene as it stands into a new picture, on the camera's background unless one is given.</summary>
    public static Picture Capture(int width, int height, Color? background = null)
    {
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, Viewport.Fit(width, height), background);
        return new Picture(bitmap);
    }

    public void Draw(SKCanvas canvas, Viewport viewport, Color? background = null)
    {
        PictureCache.BeginFrame(viewport.Scale);
        list.Rebuild();

        int outermost = canvas.Save();
        canvas.ResetMatrix();
        // Set in window pixels, hence the matrix reset before it. Clear obeys the clip, so the
        // bars beside the screen keep their pixels. In a 1000 by 1000 window the scale is about
        // 0.453, and the clip is some 563 pixels wide from x = 219.
        canvas.ClipRect(SKRect.Create(viewport.Left, viewport.Top, Screen.Width * viewport.Scale, Screen.Height * viewport.Scale));
        canvas.Clear((background ?? Camera.Main.Background).ToSkia());
        painter.Begin(canvas, viewport);

        int unclipped = canvas.Save();
        int clip = DrawList.NoClip;
        var entries = list.Entries;
        for (int index = FirstSeen(entries); index < entries.Length; index++)
        {
            ref readonly var entry = ref entries[index];
            if (entry.Opacity * entry.Visual.Alpha <= 0)
                continue;

            if (entry.Clip != clip)
            {
                // A canvas clip can only shrink, so a new one starts from the state without masks.
                // Restoring pops that saved state too, and the Save after it brings the depth back
                // for the next change.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = entry.Clip);
            }

            painter.Enter(entry.Visual.Object, entry.View, entry.Opacity, entry.Visual.Additive);
            entry.Visual.Draw(painter);
        }

        canvas.RestoreToCount(outermost);
    }

    public void Dispose() => painter.Dispose();

    /// <summary>The first entry that shows: everything under an opaque rectangle over the whole screen is hidden by it.</summary>
    int FirstSeen(ReadOnlySpan<DrawList.Entry> entries)
    {
        // Searched from the top, so the highest cover wins: if entry 3 of 5 covers the screen,
        // drawing starts with 3 itself. Entry 0 needs no test, as 0 is the answer anyway.
        for (int index = entries.Length - 1; index > 0; index--)
        {
            ref readonly var entry = ref entries[index];
            if (entry.Clip != DrawList.NoClip || entry.Opacity < 1 || !entry.Visual.IsOpaqueRect(out var rect))
                continue;

            painter.Enter(entry.Visual.Object, entry.View, entry.Opacity, additive: false);
            if (painter.Covers(rect))
                return index;
        }

        return 0;
    }

    void ApplyClip(int index)
    {
        if (index == DrawList.NoClip)
            return;

        var (mask, view, outer) = list.ClipAt(index);
        // Outer masks go first, and the clips intersect. The mask is entered only after this call,
        // which enters masks of its own.
        ApplyClip(outer);
        painter.Enter(mask.Object, view, opacity: 1, additive: false);
        painter.Clip(mask.Object.Rect, mask.CornerRadius);
    }
}
