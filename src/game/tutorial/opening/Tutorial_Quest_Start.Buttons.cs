// Handlers for copies of the buttons on the way into a stage. The scene ends in a lesson instead, and offers none of them.
public sealed partial class Tutorial_Quest_Start
{
    bool waitForPlayBtn;

    public override void StartLog()
    {
        waitForPlayBtn = false;
        base.StartLog();
    }

    public void OnClickPlayBtn() => Pressed(() => Chapters.OnChapterUI(SceneDataManager.Instance.currentChapter, null));

    public void OnClickChapterBtn() => Pressed(Chapters.OnClickEnterDungeon);

    public void OnClickStageInBtn() => Pressed(Chapters.OnStageDetail_Tuto);

    public void OnClickStagePlayBtn()
    {
        if (!waitForPlayBtn)
            Pressed(CloseToFirstEntry);
    }

    void Pressed(Action job)
    {
        waitForPlayBtn = true;
        job();
    }
}
