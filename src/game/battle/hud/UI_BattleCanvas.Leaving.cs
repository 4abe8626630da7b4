public sealed partial class UI_BattleCanvas
{
    static SceneDataManager Journey => SceneDataManager.Instance;

    /// <summary>The chapter's entry after this battle; null at the end of the chapter.</summary>
    public static SceneData? NextEntry =>
        ChapterDataManager.Instance.chapterDatas[Journey.currentChapter].scene.ElementAtOrDefault(Journey.chapterIndex + 1);

    static readonly Phrase LeaveQuestion = new("전투에서 나갈까요?", "Leave the battle?");
    static readonly Phrase StaminaIsSpent = new("입장할 때 쓴 스태미나 {0}개는 돌아오지 않아요.", "The {0} stamina it cost is not refunded.");

    /// <summary>The pause panel's way out asks first, for the stamina that the battle cost is not given back.</summary>
    public void OnClickLeave()
    {
        Click();
        string question = LeaveQuestion.ToString();
        if (!Journey.isTutorialBattle)
            question += "\n" + StringBuildManager.Instance.CombineString(StaminaIsSpent.ToString(), ChapterDataManager.Instance.GetNeedStamina(Journey.puzzleStage));

        var text = new ButtonData(ButtonType.Text, null);
        CommonButtonPopUp.Instance.OnPopUp(question, text, text, Leave, CommonButtonPopUp.Instance.OffPopUp, null);
    }

    void Leave()
    {
        CommonButtonPopUp.Instance.OffPopUp();
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }

    public void OnClickRestage()
    {
        Click();
        UserStaminaManager.Instance.InStage(Journey.puzzleStage, CallbackReStage, GetStaminaRestage);
    }

    public void Restage() => SceneMoveManager.Instance.MoveToPuzzleScene();

    public void OnClickNextStage()
    {
        Click();
        if (NextEntry is { scene: SceneType.Puzzle } stage)
            UserStaminaManager.Instance.InStage(stage.index, CallbackNextStage, GetStaminaNextStage);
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

    static void GoOnIfPaid(bool paid, Action enter)
    {
        if (!paid)
            return;

        // Without the save, quitting during the battle would refund the stamina.
        UserDataManager.Instance.SaveUserData();
        enter();
    }

    void CallbackReStage(bool can) => GoOnIfPaid(can, Restage);

    void CallbackNextStage(bool can) => GoOnIfPaid(can, NextStage);

    void GetStaminaRestage(CallbackResult result) => GoOnIfWatched(result, Restage);

    void GetStaminaNextStage(CallbackResult result) => GoOnIfWatched(result, NextStage);

    /// <summary>An advertisement stands in for the stamina, unless it answers after the battle was left.</summary>
    void GoOnIfWatched(CallbackResult result, Action enter)
    {
        if (result == CallbackResult.success && IsAlive)
            enter();
    }
}
