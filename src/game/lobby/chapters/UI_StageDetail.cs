/// <summary>One chapter entry in full: its stars, rewards and party, and the buttons that start or sweep it.</summary>
public sealed class UI_StageDetail : Singleton<UI_StageDetail>, PopUpInterface
{
    public required UI_CharacterSimpleIcon[] uiCharacterSimpleIcons;
    public required Label txtChapterName;
    public required Label txtStageName;
    public required Label txtChapterStringName;
    public required List<UI_ItemBase> uiItems;
    public required UI_ItemBase mainItem;
    public required SceneObject objRandomItem;
    public required SceneObject objImmRewardBtn;
    public required Label txtImmClear;
    public required Label txtImmStamina;
    public required UI_ImmRewardTimer uiImmRewardTimer;
    public required Label txtStamina;
    public required Image imgStars;

    /// <summary>By the number of stars.</summary>
    public required Sprite[] sprStar;
    public required Image imgStage;

    /// <summary>The replay buttons of the start story and of the clear story.</summary>
    public required SceneObject[] objStory;
    public required Button btnStart;

    /// <summary>
    /// Looked up again in OnUI from the entry that OnStageDetailUI stored. Both are null before the
    /// first opening, so the click handlers depend on it.
    /// </summary>
    StageData stageData = null!;
    SceneData sceneData = null!;
    int btnIndex;
    /// <summary>
    /// Both story numbers are set by SetDetailCanvas and may be StageData.NoStory, in which case
    /// the matching button is hidden.
    /// </summary>
    int startStory;
    int clearStory;

    int stageIndex => sceneData.index;

    /// <summary>
    /// The entry has to be stored before OnUI, which takes no arguments and finds its stage through
    /// stageIndex.
    /// </summary>
    public void OnStageDetailUI(SceneData sceneData, int btnIndex)
    {
        (this.sceneData, this.btnIndex) = (sceneData, btnIndex);
        OnUI();
    }

    public void OnUI()
    {
        // Paired with the removal in OffUI. Calling OnUI again without closing would register the
        // action twice.
        BackButtonManager.Instance.AddBackButtonAction(OffUI);
        // Must come before the two calls below, which read the cost and the rewards from
        // stageData.
        stageData = ChapterDataManager.Instance.GetStageData(stageIndex);
        SetDetailCanvas();
        SetItemData();
    }

    public void OffUI()
    {
        // The detail has no object of its own to switch off; the chapter screen hides it by
        // showing the stage list.
        ChapterUIScript.Instance.OffStageDetail();
        BackButtonManager.Instance.RemoveBackButtonAction(OffUI);
    }

    /// <summary>
    /// Redraws all but the reward grid. It also serves as the callback after a change of party, so
    /// it must be free to run repeatedly while the detail is open.
    /// </summary>
    public void SetDetailCanvas()
    {
        var (chapters, texts) = (ChapterDataManager.Instance, LanguageController.Instance);
        int stars = UserStageData.Instance.GetStageStar(stageIndex);
        // Indexed by the star count itself, so sprStar needs one picture more than the highest
        // count, for zero stars.
        imgStars.Sprite = sprStar[stars];
        // Sweeping is offered at full stars; OnClickGetImmItem still asks CanActiveImmReward
        // before it spends anything.
        objImmRewardBtn.SetActive(stars >= UserStageData.MaxStars);
        foreach (var (place, icon) in uiCharacterSimpleIcons.Index())
            icon.SetCharacter(UserCharacterDataManager.Instance.GetUseCharacter(place));

        int chapter = chapters.ConvertChapterByStageIndex(stageIndex);
        imgStage.Sprite = ChapterUIScript.Instance.GetSpriteThumnaimStage(chapter);
        txtChapterName.Text = ChapterTexts.Heading(chapter);
        txtStageName.Text = $"STAGE {btnIndex + 1}";
        txtChapterStringName.Text = texts.GetChapterName(chapter);
        txtStamina.Text = txtImmStamina.Text = $"{stageData.needStamina}";
        txtImmClear.Text = texts.GetCommonText(TextType.ImmReward);

        // A random main reward is drawn again on each redraw, so its picture can change after a
        // visit to the party screen.
        mainItem.SetItem(StageRewards.MainReward(stageIndex, out bool isRandom), 1);
        objRandomItem.SetActive(isRandom);

        (startStory, clearStory) = (chapters.GetStageStartStory(stageIndex), chapters.GetStageClearStory(stageIndex));
        // A replay button appears once its story has been seen, so the detail does not give away a
        // story that is still ahead.
        objStory[0].SetActive(HasSeen(startStory));
        objStory[1].SetActive(HasSeen(clearStory));
    }

    public void SetItemData()
    {
        var rewards = stageData.dungeonRewards;
        // Cells beyond the stage's rewards are hidden, since they may hold items of the stage
        // shown before: with 3 rewards, cells 3 to 7 go off.
        foreach (var (index, cell) in uiItems.Index())
            cell.Object.SetActive(index < rewards.Count);
        foreach (var (index, reward) in rewards.Index())
            uiItems[index].SetItem(reward, 1);
    }

    public void OnClickStartScene()
    {
        SoundBase.Instance.PlayButtonClick();
        // InStage is passed on as a callback and runs once the stamina is paid or the
        // advertisement watched. If neither succeeds, the detail stays open.
        StageRewards.ForStamina(stageData, InStage, isSweep: false);
    }

    public void InStage()
    {
        // Saves before the lobby manager takes over to start the stage.
        UserDataManager.Instance.SaveUserData();
        MergeLobbyManager.Instance.OnClickStageBtn(sceneData, btnIndex);
    }

    public void OnClickGetImmItem()
    {
        SoundBase.Instance.PlayButtonClick();
        // Checked before the stamina is used, so a refused sweep costs nothing.
        if (UserStageData.Instance.CanActiveImmReward(stageIndex))
            StageRewards.ForStamina(stageData, GetImmItem, isSweep: true);
    }

    /// <summary>
    /// Announces converted character tokens, which a sweep from the stage list leaves out; the
    /// rewards are otherwise worked out in the same way.
    /// </summary>
    public void GetImmItem() => StageRewards.Sweep(stageData, announceTokens: true);

    public void OnClickBackBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        OffUI();
    }

    public void OnClickTeamBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        // Passes SetDetailCanvas along as the callback, so that the icons can show the changed
        // party.
        CharacterChangeCanvas.Instance.OnCharacterChangeUI(SetDetailCanvas);
    }

    public void OnClickStory(int index)
    {
        SoundBase.Instance.PlayButtonClick();
        // Any index but 0 means the clear story. The numbers are those of the last
        // SetDetailCanvas, which also hid the buttons of unseen stories.
        TutorialManager.Instance.StartStory(index == 0 ? startStory : clearStory, true, false);
    }

    public void OnClickStageClearInfo() => StageClearConditionUI.Instance.OnUI(stageIndex);

    /// <summary>
    /// NoStory is ruled out first, so a stage without a story is not looked up among the viewed
    /// ones.
    /// </summary>
    static bool HasSeen(int story) => story != StageData.NoStory && UserStageData.Instance.IsViewStory(story);
}
