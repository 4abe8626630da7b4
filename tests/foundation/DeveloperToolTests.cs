/*
 * Covers two developer helpers, each in its own loaded game: the screenshot that keeps
 * transparency and the request for the latest version.
 */
using SkiaSharp;

namespace Towerwake.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void A_transparent_capture_recovers_colour_and_opacity()
    {
        using var game = GameDriver.Loaded().Show(() => Canvas.Overlay("Veil", 0).Solid(Color.Red.WithAlpha(0.5f), Place.TopBand(0, 1000)));
        CaptureScreenshot.CaptureTransparentScreenshot(9, 16, "veil.png");
        using var png = SKBitmap.Decode(game.Setup.Device.Files["veil.png"]);
        // Red at half opacity must come back as full red with alpha 128, not darkened by a
        // background. Row 14 of 16 lies below the band and stays clear.
        Assert.Equal(128, png.GetPixel(4, 2).Alpha, 2.0);
        Assert.Equal(255, png.GetPixel(4, 2).Red, 3.0);
        Assert.Equal(0, png.GetPixel(4, 14).Alpha);
    }

    [Fact]
    public void A_failed_version_request_keeps_the_last_version()
    {
        using var game = GameDriver.Loaded(setup: new GameSetup { Web = new FakeWeb(url => url == "good" ? "1.2" : null) });
        var checker = new SceneObject("Versions").Add(new VersionChecker());
        checker.StartRoutine(checker.LoadTxtData("good"));
        checker.StartRoutine(checker.LoadTxtData("bad"));
        // The error comes first, and the line after it still reports 1.2.
        Assert.Equal(["Some Load Error", "App Version : 1.0.0 -  Load Version : 1.2"], game.Frames().Messages[^2..]);
    }
}
