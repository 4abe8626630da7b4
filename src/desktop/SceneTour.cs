namespace Towerwake.Desktop;

/// <summary>
/// For measuring the real window: once a file appears, visits every hub tab, a story and a battle by the game's own
/// moves, then changes scene the number of times that the file holds. <see cref="Where"/> names the step for
/// <see cref="MemoryReport"/>. Nothing of it runs unless TOWERWAKE_SCENE_TOUR names the file.
/// </summary>
sealed class SceneTour(string trigger) : Component
{
    const float PollSeconds = 0.5f;
    const float TabSeconds = 2;
    const float SceneSeconds = 4;

    /// <summary>Long enough after a load for a scene's pictures to be asked for and made.</summary>
    const float ChangeSeconds = 1.5f;

    /// <summary>An early stage: on the way back from it, the lobby shows no advertisement.</summary>
    const int TourStage = 1;

    static volatile string? where;

    /// <summary>The step under way, one word, or null before the tour begins. Safe to read from any thread.</summary>
    public static string? Where => where;

    /// <summary>Joins the first scene, and outlives every scene after it.</summary>
    public static void Start(string trigger)
    {
        void Join(string _)
        {
            Scenes.Loaded -= Join;
            var holder = new SceneObject("Scene tour");
            holder.SurviveSceneLoads();
            holder.Add(new SceneTour(trigger));
        }

        Scenes.Loaded += Join;
    }

    protected override void OnStart() => StartRoutine(Tour());

    static IEnumerator<Wait> Into(string scene, Action move, string step)
    {
        if (Scenes.Current != scene)
        {
            move();
            yield return Wait.Until(() => Scenes.Current == scene);
        }

        where = step;
        yield return Wait.RealSeconds(SceneSeconds);
    }

    static void ToBattle()
    {
        (SceneDataManager.Instance.puzzleStage, SceneDataManager.Instance.isTutorialBattle) = (TourStage, false);
        SceneMoveManager.Instance.MoveToPuzzleScene();
    }

    static void ToStory()
    {
        SceneDataManager.Instance.storyMainIndex = 0;
        SceneMoveManager.Instance.MoveToScenarioScene();
    }

    static IEnumerator<Wait> Tab(Action open, string step)
    {
        open();
        where = step;
        yield return Wait.RealSeconds(TabSeconds);
    }

    IEnumerator<Wait> Tour()
    {
        while (!File.Exists(trigger))
            yield return Wait.RealSeconds(PollSeconds);

        int changes = int.Parse(File.ReadAllText(trigger), System.Globalization.CultureInfo.InvariantCulture);

        // The tour must not wait on a lesson that asks for taps, and the shop and chests open only after the first stages.
        UserTutorialManager.Instance.SetLoadData(Enum.GetValues<TutorialType>());
        for (int stage = 0; stage <= MergeLobbyManager.UnlockStage; stage++)
            UserStageData.Instance.AddClearStage(stage, UserStageData.MaxStars);

        yield return Wait.For(Into(SceneNames.Lobby, SceneMoveManager.Instance.MoveScenarioToLobby, "hub:tower"));
        var hub = MergeLobbyCanvas.Instance;
        yield return Wait.For(Tab(() => hub.OnCharacterUI(positionReset: true), "hub:roster"));
        yield return Wait.For(Tab(() => CharacterDataUI.Instance.OnCharacterDataUI(CharacterUIType.Change, false), "hub:party"));
        yield return Wait.For(Tab(hub.OnShopUI, "hub:shop"));
        yield return Wait.For(Tab(hub.OnChestUI, "hub:chests"));
        yield return Wait.For(Tab(hub.OnQuestUI, "hub:tower"));
        yield return Wait.For(Into(SceneNames.Story, ToStory, "tour:story"));
        yield return Wait.For(Into(SceneNames.Battle, ToBattle, "tour:battle"));

        // Lobby, battle, lobby, story: every scene that a player goes between.
        for (int change = 0; change < changes; change++)
        {
            var (scene, move) = (change % 4) switch
            {
                0 or 2 => (SceneNames.Lobby, (Action)SceneMoveManager.Instance.MoveScenarioToLobby),
                1 => (SceneNames.Battle, ToBattle),
                _ => (SceneNames.Story, (Action)ToStory),
            };
            move();
            yield return Wait.Until(() => Scenes.Current == scene);
            where = $"change:{change + 1}";
            yield return Wait.RealSeconds(ChangeSeconds);
        }

        where = "done";
    }
}
