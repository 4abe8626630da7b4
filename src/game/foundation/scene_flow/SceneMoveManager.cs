/// <summary>Changes the scene behind a cover. Write what the next scene needs into <see cref="SceneDataManager"/> first.</summary>
public sealed class SceneMoveManager : Singleton<SceneMoveManager>
{
    const int NormalCover = 0, BattleCover = 1;
    const float FadeSpeed = 5;
    const int FirstStageWithAds = 4;

    /// <summary>The covers. They swallow taps, so that nothing is pressed twice while a move is under way.</summary>
    public required Image[] imgFade;

    public required SceneObject objLoad;

    bool oldSceneIsBattle, lastIsTutorial;

    public void MoveToTitle() => Move(SceneNames.Title, NormalCover);

    public void MoveScenarioToLobby()
    {
        lastIsTutorial = SceneDataManager.Instance is { isTutorialBattle: true } or { puzzleStage: < FirstStageWithAds };
        oldSceneIsBattle = Scenes.Current == SceneNames.Battle;
        Move(SceneNames.Lobby, NormalCover);
    }

    public void MoveToScenarioScene() => Move(SceneNames.Story, NormalCover);

    public void MoveToPuzzleScene() => Move(SceneNames.Battle, BattleCover);

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    static void ResetTutorialOverlay()
    {
        if (Scenes.Current is SceneNames.Splash or SceneNames.Title || TutorialManager.Existing is not { } overlay)
            return;

        overlay.tutos.Find(entry => entry.script.IsRunning)?.script.OnLeaveScene();
        overlay.OffAllStanding();
        overlay.OnOffStandingBakground(false);
        overlay.OffAllFocus();
        overlay.OnOffFadeOut(false);
    }

    void Move(string scene, int cover)
    {
        StopAllRoutines();
        StartRoutine(FadeAndLoad(scene, imgFade[cover]));
    }

    IEnumerator<Wait> FadeAndLoad(string scene, Image cover)
    {
        Scenes.Loaded += OnSceneLoaded;
        ShowOnly(cover);
        cover.Alpha = 0;
        while (cover.Alpha < 1)
        {
            cover.Alpha += Clock.FrameTime * FadeSpeed;
            yield return Wait.Frame;
        }

        objLoad.SetActive(true);
        GC.Collect();
        ResetTutorialOverlay();
        Scenes.Load(scene);
    }

    void OnSceneLoaded(string scene)
    {
        ShowOnly(null);
        Scenes.Loaded -= OnSceneLoaded;
        if (oldSceneIsBattle && scene == SceneNames.Lobby && !lastIsTutorial)
        {
            Log.Error("IS");
            AdMgr.Instance.PlayAd(AdType.IS);
        }
    }

    void ShowOnly(Image? cover)
    {
        objLoad.SetActive(false);
        foreach (var image in imgFade)
            image.Enabled = image == cover;
    }
}
