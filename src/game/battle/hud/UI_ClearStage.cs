/// <summary>The stage-clear screen: stars, rewards and a chest, which must be opened before the ways out appear.</summary>
public sealed class UI_ClearStage : UIBase
{
    /// <summary>Up to this stage the way on leads through the lobby, where tutorials wait.</summary>
    const int LastGuidedStage = 2;

    public required SceneObject objNextSceneBtn;

    /// <summary>Inside <see cref="objNextSceneBtn"/>: the button shows only while both are on.</summary>
    public required SceneObject objNextStageBtn;

    public required Label txtRegameStamina, txtNextGameStamina;

    /// <summary>The next button's price tag, which a story has no use for.</summary>
    public required SceneObject objNextGameCost;

    public required SceneObject[] objStars;
    public required UI_DungeonReward[] rewards, stashRewards;
    public required UI_StashReward stash;
    public required SceneObject objDown, objStashBtn, objStashImg;
    public required Animator anim;
    public bool canOpenChest;

    List<UserItemData> stashItems = [];
    int stashIndex, oldLevel, newLevel, stage;
    bool isChangeToken;

    protected override void OnCreate() => CommonCanvas.Instance.uiChestReward.Multiplied += ShowMultipliedStash;

    protected override void OnDestroy() => CommonCanvas.Existing?.uiChestReward.Multiplied -= ShowMultipliedStash;

    public void OnUI(int stageIndex, bool changedToken)
    {
        (stage, isChangeToken, canOpenChest) = (stageIndex, changedToken, true);
        SoundBase.Instance.PlayWin();
        ShowWaysOut();

        int stars = PuzzleBattleManager.Instance.GetStarCount();
        for (int i = 0; i < objStars.Length; i++)
            objStars[i].SetActive(i < stars);

        objStashBtn.SetActive(false);
        objDown.SetActive(false);
        objStashImg.SetActive(true);
        CommonCanvas.Instance.ChangeStaminaPos(StaminaPos.Left);
        StopAllRoutines();
        StartRoutine(CorOnUI());
        anim.Play("Pop");
    }

    public void SetReward(List<UserItemData> baseReward, int stashTier, List<UserItemData> stashItem, int levelBefore, int levelAfter)
    {
        (stashItems, stashIndex, oldLevel, newLevel) = (stashItem, stashTier, levelBefore, levelAfter);
        Show(rewards, baseReward, multiple: 1);
        Show(stashRewards, [], multiple: 1);
        stash.SetStash(stashTier);
    }

    public void OnClickStash()
    {
        if (!canOpenChest)
            return;

        SoundBase.Instance.PlayButtonClick();
        canOpenChest = false;
        CommonCanvas.Instance.OnChestReward(
            isStageClear: true, stashIndex, stashItems, autoStack: false, oldLevel, newLevel, isChangeToken,
            closeAction: CanOffUI, rewardEndAction: null, isShop: false);
    }

    /// <summary>The chest popup has closed.</summary>
    public void CanOffUI()
    {
        OpenStash();
        objStashBtn.SetActive(false);
        objDown.SetActive(true);
        if (oldLevel == newLevel)
            TutorialChecker.Instance.OnClearUI(stage);
        else
            StartRoutine(CheckTutorialAfterLevelUp());
    }

    /// <summary>An advertisement that answered late has multiplied a chest, which may be this one and already listed.</summary>
    void ShowMultipliedStash(List<UserItemData> chest)
    {
        if (chest == stashItems && !objStashImg.ActiveSelf)
            OpenStash();
    }

    public void OpenStash()
    {
        Show(stashRewards, stashItems, CommonCanvas.Instance.uiChestReward.Multiple);
        objStashImg.SetActive(false);
    }

    static void Show(UI_DungeonReward[] cells, List<UserItemData> items, int multiple)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Object.SetActive(i < items.Count);
            if (i < items.Count)
                cells[i].SetReward(items[i].type, items[i].index, items[i].value, multiple);
        }
    }

    void ShowWaysOut()
    {
        var chapters = ChapterDataManager.Instance;
        var next = UI_BattleCanvas.NextEntry;
        txtRegameStamina.Text = $"{chapters.GetNeedStamina(SceneDataManager.Instance.puzzleStage)}";
        txtNextGameStamina.Text = next is { scene: SceneType.Puzzle } ? $"{chapters.GetNeedStamina(next.index)}" : "";
        objNextGameCost.SetActive(txtNextGameStamina.Text != "");
        objNextSceneBtn.SetActive(next != null);
        objNextStageBtn.SetActive(stage > LastGuidedStage);
    }

    /// <summary>The level popup opens next. A tutorial would take its taps, and leave it covering the lobby.</summary>
    IEnumerator<Wait> CheckTutorialAfterLevelUp()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => UserLevelCanvase.Instance.objLevelUp.IsActive);
        TutorialChecker.Instance.OnClearUI(stage);
    }

    IEnumerator<Wait> CorOnUI()
    {
        yield return YieldCache.WaitForOneSeconds;
        objStashBtn.SetActive(true);
        SoundBase.Instance.PlayDungeonClearChest();
    }
}
