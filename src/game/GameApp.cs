/// <summary>The game's entry point, for the desktop host and the test driver alike.</summary>
public static class GameApp
{
    /// <summary>Begins a run at the splash scene. The host then calls <see cref="Runtime.Step"/> once a frame.</summary>
    public static void Start(Platform platform, int seed)
    {
        Platform.Current = platform;
        Runtime.Start(seed);
        Scenes.Register(SceneNames.Splash, SplashLayout.Build);
        Scenes.Load(SceneNames.Splash);
    }
}
