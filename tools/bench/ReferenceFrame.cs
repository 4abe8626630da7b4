/*
 * Times a fixed scene drawn with bare SkiaSharp calls, giving a figure in milliseconds to hold
 * other frame times against. Milliseconds makes the surface, sprite, text and paints once, outside
 * the timing, and Draw then paints and times one frame per call.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Towerwake.Tools;

/// <summary>The yardstick: 300 sprites and 20 outlined labels drawn straight on a raster surface, without the engine.</summary>
static class ReferenceFrame
{
    const int SpriteSide = 64;

    /// <summary>The median of many.</summary>
    public static double Milliseconds()
    {
        using var surface = SKSurface.Create(new SKImageInfo(FrameMeter.Width, FrameMeter.Height));
        using var sprite = new PictureFile(Path.Combine(Repository.ContentFolder, "art/Currency/Coin_Item.svg")).Rasterise(null, SpriteSide, SpriteSide);
        using var font = new SKFont(SKTypeface.FromFamilyName("NanumSquareRound"), 24);
        using var text = SKTextBlob.Create("Towerwake 1234", font);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The seed gives each run the same sequence of positions, although the frames within a run
        // differ, since they share one generator.
        var (canvas, dice, smooth) = (surface.Canvas, new Random(1), new SKSamplingOptions(SKFilterMode.Linear));

        double Draw(int frame)
        {
            long began = Stopwatch.GetTimestamp();
            canvas.Clear(SKColors.DarkSlateBlue);
            // Taking SpriteSide off the range keeps each sprite wholly on the surface.
            for (int i = 0; i < 300; i++)
                canvas.DrawImage(sprite, dice.NextSingle() * (FrameMeter.Width - SpriteSide), dice.NextSingle() * (FrameMeter.Height - SpriteSide), smooth);
            for (int i = 0; i < 20; i++)
            {
                canvas.DrawText(text, 40, 40 + 45 * i, outline);
                canvas.DrawText(text, 40, 40 + 45 * i, fill);
            }

            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        // Of 301 sorted timings, index 150 has 150 on either side, so a few slow frames, such as
        // the first, barely move the result.
        return Enumerable.Range(0, 301).Select(Draw).Order().ElementAt(150);
    }
}
