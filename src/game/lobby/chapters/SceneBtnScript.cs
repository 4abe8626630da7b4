/// <summary>One entry of the stage list. Its two covers are all that keep a locked stage or sweep from being tapped.</summary>
public sealed class SceneBtnScript : Component
{
    public required Image imgBtn;
    public required Image imgBlock;
    public required Label txtSceneName;
    public required Image[] imgStars;
    public required Label txtStamina;
    public required Image imgReward;
    public required Image imgStroy;
    public required Label txtMainReward;
    public required Label txtEnterStage;
    public required Label txtImmClear;
    public required Label txtImmStamina;
    public required SceneObject objBlockImmClear;
    public required SceneObject objRandomItem;
    public required Button btnEnter;
    public required Button btnImmClear;

    /// <summary>Stands where the stars would on a story entry.</summary>
    public required SceneObject objStoryEntry;

    /// <summary>Lights up the stage that the player has reached.</summary>
    public required SceneObject objNext;
    public required Sprite sprEnter;
    public required Sprite sprEnterNext;

    /// <summary>
    /// Null until SetBtn binds an entry, so the click handlers must not run before that.
    /// </summary>
    StageData stageData = null!;
    SceneData sceneData = null!;
    int btnIndex;

    /// <summary>
    /// Read from the highlight itself, so it is valid once ShowProgress has run, and it outlives
    /// the entry if the button is merely hidden.
    /// </summary>
    public bool IsNext => objNext.ActiveSelf;

    /// <summary>
    /// Binds the button to an entry and may be called again for another one. btnIndex is the
    /// position in the chapter, while sceneData.index is the number by which stars, costs and
    /// rewards are looked up.
    /// </summary>
    public void SetBtn(SceneData sceneData, int btnIndex)
    {
        var (chapters, texts) = (ChapterDataManager.Instance, LanguageController.Instance);
        int stage = sceneData.index;
        (this.sceneData, this.btnIndex, stageData) = (sceneData, btnIndex, chapters.GetStageData(stage));

        // Counts from the position and not from the stage's index, so the third entry of any
        // chapter is "Stage 3".
        txtSceneName.Text = $"Stage {btnIndex + 1}";
        txtMainReward.Text = texts.GetCommonText(TextType.Main_Reward);
        txtImmClear.Text = texts.GetCommonText(TextType.ImmReward);
        txtEnterStage.Text = texts.GetCommonText(TextType.Enterance);
        txtStamina.Text = txtImmStamina.Text = $"{chapters.GetNeedStamina(stage)}";
        imgStroy.Enabled = chapters.StageHasStory(stage);
        // Uses Existing so that an entry can be filled without a chapter screen; the strip then
        // keeps the picture it was built with.
        if (ChapterUIScript.Existing is { } screen)
            imgBtn.Sprite = screen.GetSpriteThumnaimStage(chapters.ConvertChapterByStageIndex(stage));

        var reward = StageRewards.MainReward(stage, out bool isRandom);
        imgReward.Sprite = ResourceManager.Instance.GetItemSprite(reward.type, reward.index);
        objRandomItem.SetActive(isRandom);
        ShowProgress(stage, isStory: sceneData.scene == SceneType.Story);
    }

    public void OnClickBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        ChapterUIScript.Instance.OnStageDetail(sceneData, btnIndex);
    }

    public void OnClickImmClear()
    {
        // Held in a local because the callback may run later: it then sweeps the stage that was
        // paid for, even if SetBtn has given this button another one meanwhile.
        var stage = stageData;
        if (UserStageData.Instance.CanActiveImmReward(sceneData.index))
            StageRewards.ForStamina(stage, () => StageRewards.Sweep(stage, announceTokens: false), isSweep: true);
    }

    /// <summary>
    /// A story entry counts as open, shows its own label in place of stars, and is not marked as
    /// next.
    /// </summary>
    void ShowProgress(int stage, bool isStory)
    {
        var (progress, pictures) = (UserStageData.Instance, ResourceManager.Instance);
        bool isOpen = isStory || progress.CanInStage(stage);
        int stars = progress.GetStageStar(stage);

        imgBlock.Object.SetActive(!isOpen);
        btnEnter.Object.SetActive(isOpen);
        objStoryEntry.SetActive(isStory);
        // Lit for an open battle stage without a clear. The enter button's picture and
        // ChapterUIScript's scrolling both read this state through IsNext.
        objNext.SetActive(isOpen && !isStory && !progress.IsClearStage(stage));
        // Must follow the change to objNext, because IsNext reads that object.
        btnEnter.Image.Sprite = IsNext ? sprEnterNext : sprEnter;
        // The sweep button stays covered until the stage has the full number of stars.
        objBlockImmClear.SetActive(stars < UserStageData.MaxStars);
        foreach (var (index, star) in imgStars.Index())
        {
            star.Object.SetActive(!isStory);
            // With 2 stars, indexes 0 and 1 are lit and the rest are not. On a locked stage all of
            // them are unlit and grey.
            star.Sprite = isOpen && index < stars ? pictures.GetSpriteStar() : pictures.GetSpriteUnStar();
            star.Color = isOpen ? Color.White : Color.Gray;
        }
    }
}
