/// <summary>Explains what the floors are for, and leads from the Play button into the first stage, which costs no stamina.</summary>
public sealed class Tutorial_QuestPlay : StagedTutorial
{
    public static void OnClickPlayBtn()
    {
        SceneDataManager.Instance.currentChapter = 0;
        Chapters.OnChapterUI(0, null);
    }

    /// <summary>For a copy of the job list's first start button, which no step offers.</summary>
    public void OnClickQuest()
    {
        waitBtn = true;
        DungeonTaxContainer.Instance.OnClickTutorialQuest();
    }

    public override void OnClickSkip()
    {
        Chapters.OnChapterUI(SceneDataManager.Instance.currentChapter, null);
        Chapters.OnClickEnterDungeon();
        Chapters.OnStageDetail_Tuto();
        base.OnClickSkip();
    }

    /// <summary>The tutorial counts as cleared from here on, though the script stays until the start button is pressed.</summary>
    public override IEnumerator<Wait> EndAction()
    {
        EndTutorial();
        yield return AskAt(Overlay.OnFocusInStage, Overlay.AddInGameButtonAction, CloseToFirstEntry);
    }

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        Overlay.OnFocusFloor();
        yield return OutOfBlack();

        ShowSkip();
        yield return Lines(0, 5);
        Boxes.OffAllDialog();
        Overlay.OnFocusQuestActive();
        yield return YieldCache.WaitForOneSeconds;
        yield return Lines(6, 7);

        yield return AskAt(Overlay.OnFocusPlayBtn, Overlay.AddPlayButtonAction, OnClickPlayBtn);
        HideSkip();
        yield return AskAt(Overlay.OnFocusEnterChapter, Overlay.AddEnterChapterButtonAction, Chapters.OnClickEnterDungeon);
        yield return AskAt(Overlay.OnFocusEnterStage, Overlay.AddEnterStageButtonAction, Chapters.OnStageDetail_Tuto);
        yield return Wait.For(EndAction());
    }
}
