/*
 * Checks what reaches the screen by capturing small pictures and reading their pixels, and holds
 * the renderer's quicker paths against slower references. Scene tests change a property and
 * capture again, often through CentrePixel. Blend tests give the same Noise to Skia and to the
 * engine's own code and compare the bytes. The tests of copies and outlines depend on order: the
 * reference capture comes first, and the picture cache is emptied before each measurement.
 */
using SkiaSharp;
using static Towerwake.Engine.Place;

namespace Towerwake.Tests;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void Sprites_and_canvases_interleave_by_layer_then_order_then_depth()
    {
        var world = new SceneObject("World");
        // The squares share order 5, so depth alone decides between them; red is made first, so it
        // is not on top merely for being made last.
        SpriteView Square(Color color, float z) => world.Child("Square", z: z).Add(new SpriteView { Sprite = Sprite.Solid, Color = color, Order = 5 });

        var near = Square(Color.Red, z: -50);
        Square(Color.Green, z: 1);
        Assert.Equal(Color.Red, CentrePixel());

        Canvas.OnCamera("Canvas", order: 6).Solid(Color.Blue, Fill());
        Assert.Equal(Color.Blue, CentrePixel());

        near.SortingLayer = 1;
        Assert.Equal(Color.Red, CentrePixel());

        // An overlay covers camera canvases and sprites even at order -1, and a colour of 3 is
        // capped at white.
        var overlay = Canvas.Overlay("Overlay", order: -1).Solid(Color.White * 3, Fill());
        Assert.Equal(Color.White, CentrePixel());

        // A fill that is not a number draws nothing, so the red square shows again.
        overlay.Fill = float.NaN;
        Assert.Equal(Color.Red, CentrePixel());
    }

    [Fact]
    public void Effects_belong_to_one_picture()
    {
        var canvas = Canvas.Overlay("Canvas", 0);
        var plain = canvas.Image("fx/particle#dot", Fill()).Tinted(Color.Green);
        var flashed = canvas.Image("fx/particle#dot", Fill());

        (flashed.Effects.FlashColor, flashed.Effects.FlashBlend) = (Color.Red, 1);
        Assert.Equal(Color.Red, CentrePixel());

        flashed.Enabled = false;
        Assert.Equal(Color.Green, CentrePixel());

        // Inversion comes before the tint: white turns black, and black times green stays black,
        // where inverting the tinted green would give magenta.
        plain.Effects.InvertAmount = 1;
        Assert.Equal(Color.Black, CentrePixel());
    }

    [Fact]
    public void A_still_scene_of_a_thousand_objects_allocates_nothing_per_frame()
    {
        var world = new SceneObject("World");
        var grid = Canvas.Overlay("Canvas", 0).ScrollList(Fill(), columns: 12, gap: 4).Content;
        // Each turn adds a sprite, a button, its label and a host, which makes up the thousand
        // objects asserted below; animators and routines give the frames work to do besides
        // drawing.
        for (int i = 0; i < 250; i++)
        {
            world.SpriteView("Currency/Key", order: i % 7, x: i % 10 - 5, y: i / 25).Tinted(Color.Gray).Add(new Animator(new Clip("Idle")));
            grid.Button(Tone.Blue, Cell(100, 100)).Label(Style.Outlined, Fill(), new Phrase("열쇠", "Key"));
            NewComponent(world).StartRoutine(Idle());
        }

        // A countdown that has run out shows no text.
        grid.Button(Tone.Blue, Cell(100, 100)).Label(Style.Outlined, Fill());

        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;
        // Made once out here, as a new delegate in each frame would itself count as an allocation.
        var draw = () => renderer.Draw(canvas, Viewport.Fit(270, 480));
        long AllocatedByFrame()
        {
            // The counter belongs to this thread, so work done on others does not show in it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Step(draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        long[] allocated = [.. Enumerable.Range(0, 8).Select(_ => AllocatedByFrame())];
        Assert.True(Scenes.AllObjects().Count() >= 1000);
        // The first three of the eight frames may allocate while caches fill; the last five must
        // not.
        Assert.Equal([0, 0, 0, 0, 0], allocated[3..]);
    }

    static IEnumerator<Wait> Idle()
    {
        while (true)
            yield return Wait.Frame;
    }

    [Fact]
    public void Only_an_opaque_cover_over_the_whole_screen_hides_what_is_under_it()
    {
        Canvas.Overlay("Under", order: 0).Solid(Color.Red, Fill());
        // Leaves a strip 200 units deep uncovered, nearly 9 of the 96 pixel rows, and row 0 lies
        // in it.
        var partial = Canvas.Overlay("Short of an edge", order: 1).Solid(Color.Blue, Fill(0, 0, 0, 200));
        var whole = Canvas.Overlay("Whole", order: 2).Solid(Color.Blue, Fill());
        Canvas.Overlay("Top", order: 3).Solid(Color.Green, Center().Size(200));
        static Color Pixel(int x, int y) => Renderer.Capture(54, 96)[x, y];

        whole.Enabled = false;
        Assert.Equal(Color.Red, Pixel(27, 0));
        Assert.Equal(Color.Green, CentrePixel());

        whole.Enabled = true;
        Assert.Equal(Color.Blue, Pixel(27, 0));
        Assert.Equal(Color.Green, CentrePixel());

        whole.Alpha = 0.5f;
        Assert.True(Pixel(27, 0).R > 0.4f, "a cover that lets light through hides nothing");

        (whole.Alpha, whole.CornerRadius) = (1, 300);
        // The radius cuts the cover's corner away, and the partial cover leaves row 0 free, so the
        // red at the bottom of the stack shows.
        Assert.Equal(Color.Red, Pixel(0, 0));
    }

    [Fact]
    public void A_light_drawn_from_its_stretched_copy_looks_as_it_did_filtered()
    {
        const int Width = 540, Height = 960, Steady = 4;
        const float Tolerance = 6f / 255;
        var canvas = Canvas.Overlay("Canvas", 0);
        canvas.Solid(Color.Hex("#1a1030"), Fill());
        var light = canvas.Image("fx/particle#ring", Center(0, 200).Size(1400)).Tinted(Color.Hex("#ffbe32").WithAlpha(0.6f));
        light.Additive = true;

        // The reference has to come first: the unchanged scene is then drawn four more times, so
        // that the capture after them can come from the copy. A change to the scene in between
        // would spoil the comparison.
        var filtered = Renderer.Capture(Width, Height);
        for (int frame = 0; frame < Steady; frame++)
            Renderer.Capture(Width, Height);

        var copied = Renderer.Capture(Width, Height);
        float worst = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var (a, b) = (filtered[x, y], copied[x, y]);
                // Components run from 0 to 1, so the tolerance of 6 / 255 is about 0.024; alpha is
                // left out.
                worst = Math.Max(worst, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            }
        }

        Assert.InRange(worst, 0, Tolerance);
    }

    [Theory]
    [InlineData("#ff8040")]
    [InlineData("#808080")]
    [InlineData("#000000")]
    public void A_dyed_copy_is_the_picture_modulated_as_Skia_modulates_it(string dye)
    {
        // String hashes differ between processes, so each run tries other noise under the same
        // bound.
        var picture = Noise(new Random(dye.GetHashCode()), 37, 23);
        using var raster = new Raster(picture, 1);
        var colour = SKColor.Parse(dye);
        using var skia = SKSurface.Create(picture.Info);
        skia.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        // Modulate multiplies the premultiplied channels by the dye, whose alpha is 255, so black
        // clears the colour and keeps the alpha.
        skia.Canvas.DrawColor(colour, SKBlendMode.Modulate);
        var ours = raster.Tinted(colour, SKBlendMode.Modulate, atOnce: true)!;

        int worst = WorstChannel(skia.PeekPixels(), ours.PeekPixels());
        Assert.True(worst <= 1, $"A channel differs by {worst}");
    }

    /// <summary>
    /// The light is 40 by 30 on a ground of 64 by 48. At (-7, 30) only its columns from 7 on and
    /// its first 18 rows are left. The clip numbers are edges, not sizes: 10, 6, 50, 40 cuts the
    /// light at (5, 3) down to 10 to 45 across and 6 to 33 down.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 0, 0, 0, 64, 48)]
    [InlineData(153, 12, 9, 0, 0, 64, 48)]
    [InlineData(1, 12, 9, 0, 0, 64, 48)]
    [InlineData(200, -7, 30, 0, 0, 64, 48)] // hangs over the bottom left corner
    [InlineData(255, 5, 3, 10, 6, 50, 40)] // within a clip
    public void A_light_added_pixel_for_pixel_looks_as_Skia_adds_it(byte alpha, int left, int top, int clipLeft, int clipTop, int clipRight, int clipBottom)
    {
        var random = new Random(alpha + left);
        using var under = Noise(random, 64, 48, opaque: true);
        using var light = Noise(random, 40, 30);
        var clip = new SKRectI(clipLeft, clipTop, clipRight, clipBottom);
        SKSurface Background()
        {
            var surface = SKSurface.Create(new SKImageInfo(64, 48, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.DrawImage(under, 0, 0, SKSamplingOptions.Default);
            // Set after the ground is drawn, so noise lies outside the clip as well and a byte
            // changed there would show.
            surface.Canvas.ClipRect(clip);
            return surface;
        }

        using var skia = Background();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Plus, Color = SKColors.White.WithAlpha(alpha) };
        skia.Canvas.DrawImage(light, left, top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        using var ours = Background();
        using var blend = new AdditiveBlend();
        Assert.True(blend.TryAdd(ours, ours.Canvas.DeviceClipBounds, light, left, top, alpha));

        int worst = WorstChannel(skia.PeekPixels(), ours.PeekPixels());
        Assert.True(worst <= 1, $"A channel differs by {worst}");
    }

    [Theory]
    [InlineData(1.73f, 1.31f, 0, 255, "#ffffff")] // enlarged
    [InlineData(0.61f, 0.79f, 0, 180, "#ffffff")] // shrunk and faded
    [InlineData(1.2f, 1.2f, 33, 255, "#ffffff")] // turned
    [InlineData(-1.1f, 0.9f, 200, 120, "#ffbe32")] // mirrored, turned, faded and dyed
    public void A_light_scaled_turned_or_dyed_adds_as_Skia_adds_it_at_the_nearest_pixel(float scaleX, float scaleY, float degrees, byte alpha, string tint)
    {
        using var light = Noise(new Random(degrees.GetHashCode()), 40, 30);
        var colour = SKColor.Parse(tint);
        // Applied from left to right: the light's centre goes to the origin, the light is scaled
        // and turned about it, and only then moved to its place. Another order would swing it
        // round a corner.
        var placed = Matrix3x2.CreateTranslation(-20, -15) * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(50.37f, 40.61f);
        SKSurface Background()
        {
            var surface = SKSurface.Create(new SKImageInfo(100, 80, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.Clear(new SKColor(40, 20, 90));
            return surface;
        }

        using var skia = Background();
        using (var dye = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate))
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Plus, Color = SKColors.White.WithAlpha(alpha), ColorFilter = colour == SKColors.White ? null : dye })
        {
            // Matrix3x2 multiplies row vectors, while SKMatrix takes its values row by row for
            // column vectors, so M21 comes before M12.
            skia.Canvas.SetMatrix(new SKMatrix(placed.M11, placed.M21, placed.M31, placed.M12, placed.M22, placed.M32, 0, 0, 1));
            skia.Canvas.DrawImage(light, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        using var ours = Background();
        using var blend = new AdditiveBlend();
        Assert.True(blend.TryAdd(ours, ours.Canvas.DeviceClipBounds, light, placed, colour.WithAlpha(alpha)));

        using var expected = skia.PeekPixels();
        using var actual = ours.PeekPixels();
        var (want, got) = (expected.GetPixelSpan<uint>().ToArray(), actual.GetPixelSpan<uint>().ToArray());
        int Channel(uint pixel, int shift) => (int)(pixel >> shift) & 0xff;
        int Worst(int i) => new[] { 0, 8, 16, 24 }.Max(shift => Math.Abs(Channel(want[i], shift) - Channel(got[i], shift)));

        // A pixel whose centre lies on an edge of the light may fall to either side; every other one matches.
        int differing = Enumerable.Range(0, want.Length).Count(i => Worst(i) > 2);
        // Of 100 * 80 = 8,000 pixels, 40 may be off by more than 2.
        Assert.True(differing <= want.Length / 200, $"{differing} of {want.Length} pixels differ");
    }

    [Fact]
    public void An_outline_made_ahead_on_another_thread_is_kept_and_looks_as_one_made_in_its_frame()
    {
        const int Width = 540, Height = 960;
        var colour = Color.Hex("#3aa0ff");
        var sprite = Content.Sprite("battle/skill-link#pair");
        var frame = Canvas.Overlay("Canvas", 0).Image("battle/skill-link#pair", Center());
        (frame.Effects.OutlineColor, frame.Effects.OutlineWidth) = (colour, 5);
        var madeInItsFrame = Renderer.Capture(Width, Height);

        // Returns the bytes the cache holds after one request. Going to another scale and back
        // empties the cache, with preparing off meanwhile, and the image is disabled so that
        // drawing it cannot make the outline. Each pass waits for the workers and then draws,
        // since a frame is what takes their results in; the second pass covers work that began
        // during the first.
        long Kept(Action anticipate)
        {
            float scale = Viewport.Fit(Width, Height).Scale;
            (PictureCache.PreparesAhead, frame.Enabled) = (false, false);
            PictureCache.UseScale(scale * 2);
            PictureCache.UseScale(scale);
            PictureCache.PreparesAhead = true;
            anticipate();
            for (int frame = 0; frame < 2; frame++)
            {
                PictureCache.FinishPreparing();
                Renderer.Capture(Width, Height);
            }

            return PictureCache.Bytes;
        }

        try
        {
            // Each member asks for its own colour, the later ones while the picture is still being made.
            long plain = Kept(() => PictureCache.Anticipate(sprite));
            long one = Kept(() => PictureCache.AnticipateOutlines(sprite, 5, Color.Hex("#ff5a3c")));
            // Has to be the last of the three: it leaves the outline in the image's own colour in
            // the cache for the capture below.
            long both = Kept(() =>
            {
                PictureCache.AnticipateOutlines(sprite, 5, Color.Hex("#ff5a3c"));
                PictureCache.AnticipateOutlines(sprite, 5, colour);
            });
            Assert.True(one > plain, "The outline was not kept with its picture");
            Assert.True(both > one, "An outline asked for while its picture was being made was not kept");

            frame.Enabled = true;
            var madeAhead = Renderer.Capture(Width, Height);
            // Every second row and column, a quarter of the pixels, and these have to match
            // exactly.
            for (int y = 0; y < Height; y += 2)
            {
                for (int x = 0; x < Width; x += 2)
                    Assert.Equal(madeInItsFrame[x, y], madeAhead[x, y]);
            }
        }
        finally
        {
            PictureCache.PreparesAhead = false;
        }
    }

    /// <summary>A picture of random pixels, for comparing blends byte by byte.</summary>
    static SKImage Noise(Random random, int width, int height, bool opaque = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), opaque ? (byte)255 : (byte)random.Next(256)));
        }

        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The most that a byte of one set of pixels differs from the same byte of the other.</summary>
    static int WorstChannel(SKPixmap expected, SKPixmap actual)
    {
        // Disposes both pixmaps, so callers must not use them afterwards. Bytes are paired by
        // index, so the two need the same size and format.
        using (expected)
        using (actual)
        {
            byte[] want = expected.GetPixelSpan().ToArray(), got = actual.GetPixelSpan().ToArray();
            return Enumerable.Range(0, want.Length).Max(i => Math.Abs(want[i] - got[i]));
        }
    }

    /// <summary>
    /// Draws the scene anew at each call, so a property set just before shows without stepping a
    /// frame.
    /// </summary>
    static Color CentrePixel() => Renderer.Capture(54, 96)[27, 48];
}
