/// <summary>The game's entry point, for the desktop host and the test driver alike.</summary>
public static class GameApp
{
    /// <summary>
    /// Starts reading what the splash looks up, which can overlap the opening of a window: pictures, among them every
    /// standing one, which the tutorial overlay measures as it is built, and the reader of the tutorials' lines, whose
    /// first file would otherwise take some 80 ms of the splash's first frame.
    /// </summary>
    public static void ReadAhead()
    {
        Content.ReadAhead("figures", "Lobby_Background", "Battle_Background", "standing");
        Task.Run(TutorialLines.Prepare);
    }

    /// <summary>Begins a run at the splash scene. The host then calls <see cref="Runtime.Step"/> once a frame.</summary>
    public static void Start(Platform platform, int seed)
    {
        Platform.Current = platform;
        Phrase.Language = platform.Device.SystemLanguageIsKorean ? Langauge.KR : Langauge.EN;
        Runtime.Start(seed);

        // A process's first reading of a date sets up its calendar data, some 10 ms: done here on a worker, not in the
        // frame where the first job's countdown starts.
        Task.Run(() => TimeManager.IsMoment(TimeManager.ToText(default)));

        StoryManager.ResetModes();
        CrosssceneData.Reset();
        Scenes.Register(SceneNames.Splash, SplashLayout.Build);
        Scenes.Register(SceneNames.Title, TitleLayout.Build);
        Scenes.Register(SceneNames.Lobby, LobbyLayout.Build);
        Scenes.Register(SceneNames.Battle, BattleLayout.Build);
        Scenes.Register(SceneNames.Story, ScenarioLayout.Build);
        Scenes.Load(SceneNames.Splash);
    }
}
