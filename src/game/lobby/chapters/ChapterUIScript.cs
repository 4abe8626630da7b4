/// <summary>The pictures of one chapter.</summary>
public sealed record ChapterSpriteGroup(Sprite thumnailBG, Sprite thumnailBGLock, Sprite boss, Sprite bossLock, Sprite thumnailStage);

/// <summary>The way into a stage: chapter cards, then the stage list, then the stage detail and the party.</summary>
public sealed class ChapterUIScript : Singleton<ChapterUIScript>, PopUpInterface
{
    public required SceneObject obj;
    public required Image imgChapterBackground;
    /// <summary>
    /// Indexed by chapter, like chapterUIs and imgChapterCounter, so the three must have the same
    /// order.
    /// </summary>
    public required List<ChapterSpriteGroup> chapterSprGroups;

    public required SceneObject objChapter;
    public required Image[] imgChapterCounter;

    /// <summary>The current chapter's page dot, then the others'.</summary>
    public required Sprite[] sprOnOffChapterCount;
    public required SceneObject objNextChapter;
    public required SceneObject objPrevChapter;
    public required SnapList scrollSnap;
    public required List<ChapterDataUI> chapterUIs;

    public required SceneObject objStage;
    public required Label txtChapterIndex;
    public required Label txtChapterNames;
    public required Label txtStarCount;
    public required ScrollList stageList;
    /// <summary>
    /// A fixed pool shared by the chapters. OnStageUI binds the first entries anew and hides the
    /// rest, which keep their old contents.
    /// </summary>
    public required List<SceneBtnScript> btnScenes;

    public required SceneObject objStageDetail;
    public required UI_StageDetail uiStageDetail;
    public required SceneObject objChange;

    /// <summary>
    /// Kept equal to SceneDataManager's currentChapter: SetChapterUI and MoveToChapter write both
    /// in one statement. Setting this field alone would let the two drift apart.
    /// </summary>
    public int currentChapter;

    /// <summary>The first entry of the chapter whose stage list was last shown.</summary>
    public SceneData stageData = new(0, SceneType.Story, 0);

    /// <summary>
    /// Run when the screen closes, then forgotten; may be null.
    /// </summary>
    Action? offAction;

    /// <summary>
    /// Opens the screen on the cards. The chapter must be a valid position in chapterUIs, and
    /// offAction replaces any earlier one that has not run yet.
    /// </summary>
    public void OnChapterUI(int chapter, Action? offAction)
    {
        this.offAction = offAction;
        OnUI();
        ShowView(objChapter);

        int count = ChapterDataManager.Instance.GetChapterCount();
        // Cards beyond the number of chapters are hidden and not filled: with 3 chapters and 4
        // cards, the card at index 3 stays empty.
        foreach (var (index, card) in chapterUIs.Index())
        {
            card.Object.SetActive(index < count);
            if (index < count)
                card.SetUI(index, new ChapterGate(index).IsOpen);
        }

        scrollSnap.GoToPage(chapter, instantly: true);
        // Called outright, so that the background, dots and arrows do not depend on the jump
        // raising PageChanged. It comes after the cards are filled because BossState needs the
        // chapter that SetUI stored.
        SetChapterUI(chapter);
        CommonCanvas.Instance.ChangeStaminaPos(StaminaPos.Left);
    }

    public void OnUI() => obj.SetActive(true);

    public void OffUI()
    {
        // Not its previous place: the widget remembers one step, and a character's detail may have moved it since.
        CommonCanvas.Instance.ChangeStaminaPos(StaminaPos.Lobby);
        (var closed, offAction) = (offAction, null);
        // The field was emptied first, so a callback that closes the screen again cannot run
        // itself a second time. The root is switched off afterwards, which means the callback
        // still finds the screen active.
        closed?.Invoke();
        obj.SetActive(false);
    }

    public void OnClickBackBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        OffUI();
    }

    public void OnClickBackToLobby() => OnClickBackBtn();

    /// <summary>
    /// Brings everything around the cards in line with one chapter. It runs when a swipe changes
    /// the page, after an arrow click, on opening, and on the way back from the stage list.
    /// </summary>
    public void SetChapterUI(int chapter)
    {
        currentChapter = SceneDataManager.Instance.currentChapter = chapter;
        imgChapterBackground.Sprite = ResourceManager.Instance.GetBattleBackground(chapter, false);

        int count = ChapterDataManager.Instance.GetChapterCount();
        foreach (var (index, dot) in imgChapterCounter.Index())
        {
            dot.Object.SetActive(index < count);
            dot.Sprite = sprOnOffChapterCount[index == chapter ? 0 : 1];
        }

        // The arrows disappear at the ends: with 4 chapters, next is hidden at chapter 3 and
        // previous at chapter 0. The arrow handlers rely on this, as they do not check the range
        // themselves.
        objNextChapter.SetActive(chapter + 1 != count);
        objPrevChapter.SetActive(chapter != 0);
        chapterUIs[chapter].BossState(new ChapterGate(chapter).IsOpen);
    }

    public void OnClickNextChapterBtn() => OnClickChapter(currentChapter + 1);

    public void OnClickPrevChapterBtn() => OnClickChapter(currentChapter - 1);

    public void OnClickChapter(int index)
    {
        SoundBase.Instance.PlayButtonClick();
        // Choosing the chapter already shown makes the click sound and does nothing more.
        if (index == currentChapter)
            return;

        MoveToChapter(index);
        // Refreshes the dots, arrows and background at once instead of waiting for the list to
        // report its new page.
        SetChapterUI(index);
    }

    /// <summary>
    /// Sets the chapter and scrolls, but leaves the background, dots and arrows alone. A card's
    /// enter button needs no more, because it goes straight on to the stage list.
    /// </summary>
    public void MoveToChapter(int index)
    {
        currentChapter = SceneDataManager.Instance.currentChapter = index;
        scrollSnap.GoToPage(index);
    }

    public void OnClickEnterDungeon()
    {
        SoundBase.Instance.PlayButtonClick();
        OnStageUI();
    }

    /// <summary>
    /// Shows the entries of currentChapter, which must be set beforehand. The chapter needs at
    /// least one entry, since the first is read without a check.
    /// </summary>
    public void OnStageUI()
    {
        txtChapterIndex.Text = ChapterTexts.Heading(currentChapter);
        txtChapterNames.Text = LanguageController.Instance.GetChapterName(currentChapter);
        txtStarCount.Text = ChapterTexts.Stars(currentChapter);
        ShowView(objStage);

        var entries = ChapterDataManager.Instance.chapterDatas[currentChapter].scene;
        // Remembered for OnStageDetail_Tuto, which opens this entry without being given one.
        stageData = entries[0];
        foreach (var (position, button) in btnScenes.Index())
            button.Object.SetActive(position < entries.Count);
        foreach (var (position, entry) in entries.Index())
            btnScenes[position].SetBtn(entry, position);

        // Goes to the first entry marked as next, or to the top when none is. The search stops at
        // entries.Count because hidden buttons keep their old mark: after a chapter of 15 entries,
        // one of 9 leaves buttons 9 to 14 as they were.
        stageList.Reveal((btnScenes.Take(entries.Count).FirstOrDefault(button => button.IsNext) ?? btnScenes[0]).Object);
    }

    /// <summary>Scrolls the stage list to the entry at a position.</summary>
    public void RevealEntry(int position) => stageList.Reveal(btnScenes[position].Object);

    public void OnClickOutDungeon()
    {
        SoundBase.Instance.PlayButtonClick();
        ShowView(objChapter);
        // Catches up on the background, dots and arrows, which MoveToChapter may have left at
        // another chapter.
        SetChapterUI(currentChapter);
    }

    public void OnStageDetail(SceneData scene, int btnIndex)
    {
        ShowView(objStageDetail);
        uiStageDetail.OnStageDetailUI(scene, btnIndex);
    }

    public void OnStageDetail_Tuto() => OnStageDetail(stageData, 0);

    /// <summary>
    /// Switches views without binding the entries again, so the list looks as it did when the
    /// detail was opened.
    /// </summary>
    public void OffStageDetail() => ShowView(objStage);

    public void OnClickChangeBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        ShowView(objChange);
        // Set before SetUI so that leaving the party view leads back to OffChangeUI and from there
        // to the stage detail.
        CharacterChangeCanvasStage.Instance.offAction = OffChangeUI;
        CharacterChangeCanvasStage.Instance.SetUI();
    }

    public void OffChangeUI()
    {
        ShowView(objStageDetail);
        // Redraws the party icons through SetDetailCanvas rather than OnUI, which would register
        // the back button action a second time.
        uiStageDetail.SetDetailCanvas();
    }

    public void OnClickStoryView() => StoryReviewCanvas.Instance.OnStoryReview(currentChapter);

    public Sprite GetSpriteBoss(int chapter, bool isLock) => isLock ? chapterSprGroups[chapter].bossLock : chapterSprGroups[chapter].boss;

    public Sprite GetSpriteThumnailBG(int chapter, bool isLock) =>
        isLock ? chapterSprGroups[chapter].thumnailBGLock : chapterSprGroups[chapter].thumnailBG;

    public Sprite GetSpriteThumnaimStage(int chapter) => chapterSprGroups[chapter].thumnailStage;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Lets a swipe update the chapter in the same way as the arrows do.
        scrollSnap.PageChanged += SetChapterUI;
    }

    /// <summary>
    /// Leaves exactly one of the four views active. An object that is not among them would hide
    /// them all.
    /// </summary>
    void ShowView(SceneObject shown)
    {
        foreach (var view in new[] { objChapter, objStage, objStageDetail, objChange })
            view.SetActive(view == shown);
    }
}
