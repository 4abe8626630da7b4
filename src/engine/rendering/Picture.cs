/*
 * Holds a bitmap's colours in an array of its own, to be read, changed and encoded as PNG without
 * the bitmap.
 */
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Rendered pixels in memory. (0, 0) is the bottom left, as on the screen.</summary>
public sealed class Picture
{
    readonly SKColor[] pixels;

    internal Picture(SKBitmap bitmap) => (Width, Height, pixels) = (bitmap.Width, bitmap.Height, bitmap.Pixels);

    public int Width { get; }

    public int Height { get; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels[IndexOf(x, y)];
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
        }
        set => pixels[IndexOf(x, y)] = value.ToSkia();
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Width, Height) { Pixels = pixels };
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Rows are stored from the top down, so y is turned over: in a picture 10 wide and 4 high, (0,
    /// 0) is index 30.
    /// </summary>
    int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
