using System.Runtime.InteropServices;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>
/// Adds a picture's pixels to a surface's, as Skia's <see cref="SKBlendMode.Plus"/> does, for a picture drawn pixel for
/// pixel or sampled at the nearest pixel. On the processor Skia blends additively through its general pipeline at some
/// ten nanoseconds a pixel, which makes a wide light cost milliseconds a frame; a saturating add of premultiplied bytes
/// is the same blend at a fraction of that.
/// </summary>
public sealed class AdditiveBlend : IDisposable
{
    readonly SKPixmap source = new();
    readonly SKPixmap target = new();
    uint[] row = [];

    /// <summary>Adds <paramref name="image"/> at <paramref name="alpha"/>, its top left corner on a pixel of the surface,
    /// within the clip. False, with nothing drawn, where the surface or the image cannot be blended this way.</summary>
    public bool TryAdd(SKSurface surface, SKRectI clip, SKImage image, int left, int top, byte alpha)
    {
        if (!CanBlend(surface, image))
            return false;

        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height)), SKRectI.Create(left, top, image.Width, image.Height));
        if (area.IsEmpty || alpha == 0)
            return true;

        Span<ushort> scale = [alpha, alpha, alpha, alpha];
        int bytes = area.Width * 4;
        for (int y = area.Top; y < area.Bottom; y++)
            AddRow(source.GetPixelSpan(area.Left - left, y - top)[..bytes], target.GetPixelSpan(area.Left, y)[..bytes], scale);

        return true;
    }

    /// <summary>
    /// Adds <paramref name="image"/> as Skia adds it with nearest sampling through <paramref name="imageToSurface"/>
    /// (from the image's pixels to the surface's, in Skia's y-down sense), within the clip, every channel multiplied by
    /// <paramref name="tint"/>'s: its colour dyes the light and its alpha fades it. False, with nothing drawn, where the
    /// surface or the image cannot be blended this way.
    /// </summary>
    public bool TryAdd(SKSurface surface, SKRectI clip, SKImage image, Matrix3x2 imageToSurface, SKColor tint)
    {
        if (!CanBlend(surface, image) || !Matrix3x2.Invert(imageToSurface, out var surfaceToImage))
            return false;

        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height)), Bounds(imageToSurface, image.Width, image.Height));
        if (area.IsEmpty || tint.Alpha == 0)
            return true;

        Span<ushort> scale = stackalloc ushort[4];
        PixelBytes.Scale(tint, target.ColorType, scale);
        if (row.Length < area.Width)
            row = new uint[Math.Max(area.Width, row.Length * 2)];

        var pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var (stride, width, height) = (source.RowBytes / 4, image.Width, image.Height);
        var gathered = row.AsSpan(0, area.Width);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            // Each pixel takes the image's pixel under its centre, or nothing where none is.
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), surfaceToImage);
            var step = new Vector2(surfaceToImage.M11, surfaceToImage.M12);
            for (int x = 0; x < gathered.Length; x++)
            {
                var at = start + x * step;
                gathered[x] = at.X >= 0 && at.Y >= 0 && at.X < width && at.Y < height ? pixels[(int)at.Y * stride + (int)at.X] : 0;
            }

            AddRow(MemoryMarshal.AsBytes(gathered), target.GetPixelSpan(area.Left, y)[..(gathered.Length * 4)], scale);
        }

        return true;
    }

    public void Dispose()
    {
        source.Dispose();
        target.Dispose();
    }

    bool CanBlend(SKSurface surface, SKImage image) =>
        surface.PeekPixels(target) && image.PeekPixels(source) && source.ColorType == target.ColorType
        && PixelBytes.AreKnown(source) && PixelBytes.AreKnown(target);

    /// <summary>The surface's pixels that the image's corners, carried through the matrix, bound.</summary>
    static SKRectI Bounds(Matrix3x2 imageToSurface, int width, int height)
    {
        Span<Vector2> corners = [new(0, 0), new(width, 0), new(0, height), new(width, height)];
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var at = Vector2.Transform(corner, imageToSurface);
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }

        // Far outside the surface, the bounds are cut before they overflow.
        least = Vector2.Clamp(least, new Vector2(-1 << 20), new Vector2(1 << 20));
        most = Vector2.Clamp(most, new Vector2(-1 << 20), new Vector2(1 << 20));
        return new SKRectI((int)MathF.Floor(least.X), (int)MathF.Floor(least.Y), (int)MathF.Ceiling(most.X), (int)MathF.Ceiling(most.Y));
    }

    /// <summary>target = min(255, target + source × scale / 255), byte by byte, the scale repeating every four bytes.</summary>
    static void AddRow(ReadOnlySpan<byte> source, Span<byte> target, ReadOnlySpan<ushort> scale)
    {
        bool whole = PixelBytes.IsWhole(scale);
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scales = PixelBytes.Lanes(scale);
            for (; i <= source.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var added = new Vector<byte>(source[i..]);
                if (!whole)
                {
                    Vector.Widen(added, out var low, out var high);
                    added = Vector.Narrow(PixelBytes.Scaled(low, scales), PixelBytes.Scaled(high, scales));
                }

                var under = new Vector<byte>(target[i..]);
                (under + Vector.Min(added, ~under)).CopyTo(target[i..]);
            }
        }

        for (; i < source.Length; i++)
        {
            int added = whole ? source[i] : PixelBytes.Scaled(source[i] * scale[i & 3]);
            target[i] = (byte)Math.Min(byte.MaxValue, target[i] + added);
        }
    }
}
