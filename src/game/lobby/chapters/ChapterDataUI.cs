/// <summary>One chapter's card.</summary>
public sealed class ChapterDataUI : Component
{
    public required Label txtChapterIndex;
    public required Label txtChapterNames;
    public required Label txtChapterStar;
    public required Image imgBoss;
    public required Image imgThumnailBG;
    public required SceneObject objCurrentStar;
    public required SceneObject objLock;
    public required Label txtUnlockLabel;
    public required Label txtUnlockClearStage;
    public required Label txtUnlockStar;
    public required Image imgCheckClearStage;
    public required Image imgCheckUnlockStar;
    public required SceneObject objEnterStage;
    public required Label txtEnterStage;

    /// <summary>
    /// Set by SetUI and read by BossState and OnClickEnterStage, so SetUI must run before either;
    /// until then it stands at chapter 0.
    /// </summary>
    int targetChapter;

    /// <summary>
    /// Runs for each chapter in use whenever the chapter screen opens, with isOpen worked out by
    /// ChapterGate. The chapter is stored first because the BossState call further down takes its
    /// picture from targetChapter, not from an argument.
    /// </summary>
    public void SetUI(int chapter, bool isOpen)
    {
        var texts = LanguageController.Instance;
        targetChapter = chapter;
        txtChapterIndex.Text = ChapterTexts.Heading(chapter);
        txtChapterNames.Text = texts.GetChapterName(chapter);
        txtEnterStage.Text = texts.GetCommonText(TextType.Enterance);
        txtChapterStar.Text = ChapterTexts.Stars(chapter);
        imgThumnailBG.Sprite = ChapterUIScript.Instance.GetSpriteThumnailBG(chapter, isLock: !isOpen);
        BossState(isOn: !ChapterDataManager.Instance.GetChapterClear(chapter));

        objLock.SetActive(!isOpen);
        objCurrentStar.SetActive(isOpen);
        objEnterStage.SetActive(isOpen);
        // An open chapter skips this, so its condition labels and check marks keep whatever they
        // held before.
        if (!isOpen)
            ShowConditions(new ChapterGate(chapter));
    }

    /// <summary>
    /// Also called by ChapterUIScript.SetChapterUI for the page it lands on, which passes whether
    /// the chapter is open and so replaces the picture chosen in SetUI.
    /// </summary>
    public void BossState(bool isOn)
    {
        imgBoss.Sprite = ChapterUIScript.Instance.GetSpriteBoss(targetChapter, isLock: !isOn);
        imgBoss.SetNativeSize();
    }

    /// <summary>A card that is sliding away can still be tapped, and must not open the chapter that replaces it.</summary>
    public void OnClickEnterStage()
    {
        var screen = ChapterUIScript.Instance;
        // The chapter must be set before the stage list opens, because OnStageUI takes no argument
        // and reads the screen's currentChapter.
        screen.MoveToChapter(targetChapter);
        screen.OnClickEnterDungeon();
    }

    /// <summary>
    /// The two conditions are marked separately, so a locked card can show one of them as met.
    /// </summary>
    void ShowConditions(ChapterGate gate)
    {
        var formats = StringBuildManager.Instance;
        // The colour goes round the owned number alone: with 30 stars of 40 needed, the label
        // reads a red 30 followed by a plain "/40".
        string stars = formats.GetTextColor($"{UserStageData.Instance.GetAllStageStar()}", gate.HasStars ? Palette.Green : Palette.Red);
        (imgCheckUnlockStar.Enabled, imgCheckClearStage.Enabled) = (gate.HasStars, gate.IsStageCleared);
        txtUnlockLabel.Text = LanguageController.Instance.GetCommonText(TextType.UnlockStage);
        txtUnlockClearStage.Text = formats.ConverOpenQuest(gate.Stage);
        txtUnlockStar.Text = $"{stars}/{gate.NeedStar}";
    }
}
