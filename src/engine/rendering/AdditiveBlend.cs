using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>
/// Adds a picture's pixels to a surface's, as Skia's <see cref="SKBlendMode.Plus"/> does, for a picture drawn pixel for
/// pixel. On the processor Skia blends additively through its general pipeline at some ten nanoseconds a pixel, which
/// makes a wide light cost milliseconds a frame; a saturating add of premultiplied bytes is the same blend at a fraction
/// of that.
/// </summary>
public sealed class AdditiveBlend : IDisposable
{
    readonly SKPixmap source = new();
    readonly SKPixmap target = new();

    /// <summary>Adds <paramref name="image"/> at <paramref name="alpha"/>, its top left corner on a pixel of the surface,
    /// within the clip. False, with nothing drawn, where the surface or the image cannot be blended this way.</summary>
    public bool TryAdd(SKSurface surface, SKRectI clip, SKImage image, int left, int top, byte alpha)
    {
        if (!surface.PeekPixels(target) || !image.PeekPixels(source)
            || source.ColorType != target.ColorType || source.BytesPerPixel != 4
            || source.AlphaType == SKAlphaType.Unpremul || target.AlphaType == SKAlphaType.Unpremul)
        {
            return false;
        }

        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height)), SKRectI.Create(left, top, image.Width, image.Height));
        if (area.IsEmpty || alpha == 0)
            return true;

        int bytes = area.Width * 4;
        for (int y = area.Top; y < area.Bottom; y++)
            AddRow(source.GetPixelSpan(area.Left - left, y - top)[..bytes], target.GetPixelSpan(area.Left, y)[..bytes], alpha);

        return true;
    }

    public void Dispose()
    {
        source.Dispose();
        target.Dispose();
    }

    /// <summary>target = min(255, target + source × alpha / 255), byte by byte.</summary>
    static void AddRow(ReadOnlySpan<byte> source, Span<byte> target, byte alpha)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scale = new Vector<ushort>(alpha);
            for (; i <= source.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var added = new Vector<byte>(source[i..]);
                if (alpha != byte.MaxValue)
                {
                    Vector.Widen(added, out var low, out var high);
                    added = Vector.Narrow(Scaled(low, scale), Scaled(high, scale));
                }

                var under = new Vector<byte>(target[i..]);
                (under + Vector.Min(added, ~under)).CopyTo(target[i..]);
            }
        }

        for (; i < source.Length; i++)
        {
            int added = alpha == byte.MaxValue ? source[i] : Scaled(source[i] * alpha);
            target[i] = (byte)Math.Min(byte.MaxValue, target[i] + added);
        }
    }

    /// <summary>A product of two bytes divided by 255, rounded.</summary>
    static int Scaled(int product)
    {
        int rounded = product + 128;
        return (rounded + (rounded >> 8)) >> 8;
    }

    static Vector<ushort> Scaled(Vector<ushort> values, Vector<ushort> alpha)
    {
        var rounded = values * alpha + new Vector<ushort>(128);
        return Vector.ShiftRightLogical(rounded + Vector.ShiftRightLogical(rounded, 8), 8);
    }
}
