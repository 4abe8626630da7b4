/// <summary>The two covers and the loading indicator.</summary>
static class SceneMoveLayout
{
    public static void Build(SceneObject holder)
    {
        var canvas = Canvas.Overlay("SceneMove", CanvasOrder.Cover, holder);
        canvas.Add(new SceneMoveManager
        {
            imgFade = [Cover(canvas, "covers/normal"), Cover(canvas, "covers/battle")],
            objLoad = LoadingIndicator(canvas).Hidden(),
        });
    }

    public static SceneObject LoadingIndicator(SceneObject canvas)
    {
        var indicator = canvas.Box("Loading", Bottom(240).Size(600, 140));
        indicator.Label(Style.Light, TopBand(0, 70), new Phrase("불러오는 중", "Loading"));

        Image Dot(int index) => indicator.Solid(Palette.Twilight, Bottom(16, (index - 2) * 52).Size(26), 13).Solid(Palette.Yellow, Fill(), 13);
        indicator.Add(new DotLoading { delay = 0.15f, imgDots = [.. Enumerable.Range(0, DotLoading.Dots).Select(Dot)] });
        return indicator;
    }

    static Image Cover(SceneObject canvas, string picture)
    {
        var cover = canvas.Backdrop(picture).Blocking();
        cover.Enabled = false;
        return cover;
    }
}
