using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Arithmetic on the bytes of premultiplied pixels of four bytes, in the order of their colour type.</summary>
static class PixelBytes
{
    /// <summary>Whether the pixels are of four premultiplied bytes whose order is known.</summary>
    public static bool AreKnown(SKPixmap pixels) =>
        pixels.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && pixels.AlphaType != SKAlphaType.Unpremul;

    /// <summary>What each of a pixel's four bytes is multiplied by, out of 255, in the order of channels given: the
    /// colour's channels, all faded by its alpha.</summary>
    public static void Scale(SKColor colour, SKColorType order, Span<ushort> scale)
    {
        int alpha = colour.Alpha;
        (int red, int green, int blue) = (Scaled(colour.Red * alpha), Scaled(colour.Green * alpha), Scaled(colour.Blue * alpha));
        (scale[0], scale[1], scale[2], scale[3]) = order == SKColorType.Bgra8888
            ? ((ushort)blue, (ushort)green, (ushort)red, (ushort)alpha)
            : ((ushort)red, (ushort)green, (ushort)blue, (ushort)alpha);
    }

    /// <summary>The scale of four bytes, repeated over the lanes of a vector.</summary>
    public static Vector<ushort> Lanes(ReadOnlySpan<ushort> scale)
    {
        Span<ushort> lanes = stackalloc ushort[Vector<ushort>.Count];
        for (int lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = scale[lane & 3];

        return new Vector<ushort>(lanes);
    }

    public static bool IsWhole(ReadOnlySpan<ushort> scale) => scale is [byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue];

    /// <summary>target = source × scale / 255, byte by byte, the scale repeating every four bytes.</summary>
    public static void ScaleRow(ReadOnlySpan<byte> source, Span<byte> target, ReadOnlySpan<ushort> scale)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scales = Lanes(scale);
            for (; i <= source.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(source[i..]), out var low, out var high);
                Vector.Narrow(Scaled(low, scales), Scaled(high, scales)).CopyTo(target[i..]);
            }
        }

        for (; i < source.Length; i++)
            target[i] = (byte)Scaled(source[i] * scale[i & 3]);
    }

    /// <summary>A product of two bytes divided by 255, rounded.</summary>
    public static int Scaled(int product)
    {
        int rounded = product + 128;
        return (rounded + (rounded >> 8)) >> 8;
    }

    public static Vector<ushort> Scaled(Vector<ushort> values, Vector<ushort> scale)
    {
        var rounded = values * scale + new Vector<ushort>(128);
        return Vector.ShiftRightLogical(rounded + Vector.ShiftRightLogical(rounded, 8), 8);
    }
}
