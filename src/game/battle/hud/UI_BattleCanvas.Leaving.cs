public sealed partial class UI_BattleCanvas
{
    static SceneDataManager Journey => SceneDataManager.Instance;

    /// <summary>The chapter's entry after this battle; null at the end of the chapter.</summary>
    public static SceneData? NextEntry =>
        ChapterDataManager.Instance.chapterDatas[Journey.currentChapter].scene.ElementAtOrDefault(Journey.chapterIndex + 1);

    public void OnClickRestage()
    {
        Click();
        PayFor(Journey.puzzleStage, Restage);
    }

    public void Restage() => SceneMoveManager.Instance.MoveToPuzzleScene();

    public void OnClickNextStage()
    {
        Click();
        if (NextEntry is { scene: SceneType.Puzzle } stage)
            PayFor(stage.index, NextStage);
        else
            NextStage();
    }

    public void NextStage()
    {
        if (NextEntry is not { } next)
            return;

        Journey.chapterIndex++;
        if (next.scene == SceneType.Puzzle)
        {
            Journey.puzzleStage = next.index;
            SceneMoveManager.Instance.MoveToPuzzleScene();
        }
        else
        {
            Journey.storyMainIndex = next.index;
            SceneMoveManager.Instance.MoveToScenarioScene();
        }
    }

    /// <summary>Goes on once the stage's stamina is spent and saved, or an advertisement has stood in for it.</summary>
    void PayFor(int stage, Action enter) => UserStaminaManager.Instance.InStage(
        stage,
        paid =>
        {
            if (!paid)
                return;

            UserDataManager.Instance.SaveUserData();
            enter();
        },
        result =>
        {
            if (result == CallbackResult.success && IsAlive)
                enter();
        });
}
