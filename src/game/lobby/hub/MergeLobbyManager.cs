/// <summary>Starts the lobby scene up, and carries the player from a chapter entry into a battle or a story.</summary>
public sealed class MergeLobbyManager : Singleton<MergeLobbyManager>
{
    /// <summary>Clearing this stage opens the shop, the chests, the gift and the floors' job window.</summary>
    public const int UnlockStage = 6;

    public required List<LanguageUI> langUIs;
    public int currentChapter;

    /// <summary>
    /// Worked out anew on each read, so nothing has to be reset when the stage is cleared. What has
    /// already been drawn changes only when ShowUnlocked runs again.
    /// </summary>
    public static bool IsUnlocked => UserStageData.Instance.IsClearStage(UnlockStage);

    /// <summary>Checks and saves nothing: whoever calls has taken the stamina.</summary>
    public void OnClickStageBtn(SceneData sceneData, int btnIndex)
    {
        // The choice is stored in the scene data before the move begins, since it is not passed to
        // the move itself. Any scene type other than Puzzle is treated as a story.
        var next = SceneDataManager.Instance;
        next.chapterIndex = btnIndex;
        if (sceneData.scene == SceneType.Puzzle)
        {
            next.puzzleStage = sceneData.index;
            SceneMoveManager.Instance.MoveToPuzzleScene();
        }
        else
        {
            next.storyMainIndex = sceneData.index;
            SceneMoveManager.Instance.MoveToScenarioScene();
        }
    }

    /// <summary>
    /// Sets the fixed captions first, then redraws the open tab and the floors, whose texts are
    /// filled in by their own code.
    /// </summary>
    public void SetLobbyLangUI()
    {
        foreach (var group in langUIs)
            group.SetLangaugeUI();

        MergeLobbyCanvas.Instance.RefreshCurrentUI();
        LobbyDungeonManager.Instance.RefreshData();
    }

    public void OnClickNextChapterBtn() => StepChapter(1);

    public void OnClickPrevChapterBtn() => StepChapter(-1);

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Wraps around at both ends. With 5 chapters, a step of -1 from 0 gives (0 - 1 + 5) % 5 = 4;
    /// without adding count, C# would yield -1. It needs at least one chapter, as a count of 0
    /// would divide by zero.
    /// </summary>
    void StepChapter(int step)
    {
        int count = ChapterDataManager.Instance.GetChapterCount();
        currentChapter = (currentChapter + step + count) % count;
        ChapterUIScript.Instance.SetChapterUI(currentChapter);
    }

    /// <summary>
    /// Raises the cover before the first wait, so the unfinished hub stays hidden while the data
    /// loads.
    /// </summary>
    IEnumerator<Wait> StartUp()
    {
        var hub = MergeLobbyCanvas.Instance;
        hub.OnSceneStartImg();
        yield return Wait.Until(() => TimeManager.Instance.isTimeLodaed);

        currentChapter = SceneDataManager.Instance.currentChapter;
        yield return Wait.Until(() => DataLoadManager.Instance.isLoad);
        yield return Wait.Until(() => UserDataManager.Instance.completeLoad);
        yield return Wait.Until(() => DataLoadManager.Instance.isFullLoad);
        yield return Wait.Until(() => AddressableManager.Instance.IsLoadLabelComplete);

        // From here on the loaded data is used, so these calls must stay behind the waits. The
        // pictures come last, because they are merely prepared for later screens and are ordered
        // by their distance from currentChapter.
        hub.InitCanvas();
        hub.OffSceneStartImg();
        hub.CheckCanLevelUp();
        ResolutionPivotController.Instance.InitPivot();
        SetLobbyLangUI();
        LobbyDungeonManager.Instance.InitStart();
        TutorialChecker.Instance.StarLobbyScene();
        LobbyPictures.AnticipateScreens(currentChapter);
    }
}
