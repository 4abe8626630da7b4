static class SplashLayout
{
    public static void Build()
    {
        new SceneObject("Managers").Add(new DontDestroyObject());
        Canvas.Overlay("Splash", CanvasOrder.Scene).Solid(Palette.Night, Fill());
    }
}
