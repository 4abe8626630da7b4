/// <summary>A developer's tool that writes the screen, without its background, as a PNG under the save folder.</summary>
public static class CaptureScreenshot
{
    /// <summary>Works each pixel's opacity out from how it differs on black and on white.</summary>
    public static void CaptureTransparentScreenshot(int width, int height, string path)
    {
        var picture = Renderer.Capture(width, height, Color.Black);
        var onWhite = Renderer.Capture(width, height, Color.White);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float alpha = picture[x, y].R - onWhite[x, y].R + 1;
                picture[x, y] = alpha > 0 ? (picture[x, y] * (1 / alpha)).WithAlpha(alpha) : Color.Clear;
            }
        }

        Platform.Current.Device.WriteFile(path, picture.ToPng());
    }

    public static void SimpleCaptureTransparentScreenshot(int width, int height, string path) =>
        Platform.Current.Device.WriteFile(path, Renderer.Capture(width, height, Color.Clear).ToPng());
}
