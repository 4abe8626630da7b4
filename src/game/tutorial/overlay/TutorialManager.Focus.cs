public sealed partial class TutorialManager
{
    public required PointingFinger objCommonFinger;
    public required Spotlight spotlight;

    /// <summary>
    /// These four masks only light a place and have no copy button here, so their methods call Show
    /// and offer nothing.
    /// </summary>
    public required FocusMask objFocusFloor, objFocusQuestActive, objFocusSecondActive, objFocusThirdFloor;
    public required FocusMask objFocusActiveDungen, objFocusGetReward, objFocusTwoQuestBtn;
    public required CopyButton btnActiveDungen, btnGetReward, btnFirstBtn, btnSecondBtn;

    public required FocusMask objFocusPlayBtn, objFocusEnterChapter, objFocusEnterStage, objFocusInGame;
    public required CopyButton btnPlay, btnEnterChapter, btnEnterStage, btnInGame;

    public required FocusMask objFocusCharacterBtn, objFocusCharacterData;
    public required CopyButton btnCharacterBtn, btnCharacterData;

    public required FocusMask objFocusMana;

    /// <summary>Over the first one, two and three blocks of the skill bar.</summary>
    public required FocusMask[] objFocusSkillBlocks;
    /// <summary>
    /// Runs parallel to objFocusSkillBlocks: each button is a copy made from the mask at the same
    /// index.
    /// </summary>
    public required CopyButton[] btnSkillBlocks;

    /// <summary>Gives a copy button its listener and points the finger at it.</summary>
    public void Offer(CopyButton button, Action? callback)
    {
        // Offer leaves the mask alone. A caller pairs it with a Show, as in OnFocusPlayBtn
        // followed by AddPlayButtonAction, or uses a method that does both.
        button.Listen(callback);
        objCommonFinger.PointAt(button);
    }

    /// <summary>Hides the finger and every mask, those that a script made for itself included.</summary>
    public void OffAllFocus()
    {
        OffCommomFinger();
        spotlight.HideMasks();
        // The copy buttons that share the common mask lie on a layer outside the spotlight, so
        // hiding its masks would leave them on screen.
        TutorialFocuses.Instance.OffAllFocus();
    }

    public void OnCommomFinger(Vector3 position) => objCommonFinger.ShowAt(position);

    public void OffCommomFinger() => objCommonFinger.Object.SetActive(false);

    public void OnFocusFloor() => objFocusFloor.Show();

    public void OnFocusQuestActive() => objFocusQuestActive.Show();

    public void OnFocusPlayBtn() => objFocusPlayBtn.Show();

    public void AddPlayButtonAction(Action? callback) => Offer(btnPlay, callback);

    public void OnFocusEnterChapter() => objFocusEnterChapter.Show();

    public void AddEnterChapterButtonAction(Action? callback) => Offer(btnEnterChapter, callback);

    /// <summary>The list opens at the player's next stage, wherever that is, and the first entry must show through its copy.</summary>
    public void OnFocusEnterStage()
    {
        ChapterUIScript.Existing?.RevealEntry(0);
        objFocusEnterStage.Show();
    }

    public void AddEnterStageButtonAction(Action? callback) => Offer(btnEnterStage, callback);

    public void OnFocusInStage() => objFocusInGame.Show();

    public void AddInGameButtonAction(Action? callback) => Offer(btnInGame, callback);

    /// <summary>
    /// Lights the button without a listener or finger; AddActiveDungeonButtonAction supplies both
    /// later.
    /// </summary>
    public void OnFocusActiveDungeon() => ShowUnwired(objFocusActiveDungen, btnActiveDungen);

    public void AddActiveDungeonButtonAction(Action? callback) => Offer(btnActiveDungen, callback);

    public void OnSecondActiveDungeon() => objFocusSecondActive.Show();

    public void OnFocusGetReward() => ShowUnwired(objFocusGetReward, btnGetReward);

    public void AddGetRewardBtn(Action? callback)
    {
        // The two job buttons may be showing too, and the first of them lies in the same place.
        objFocusGetReward.Show();
        Offer(btnGetReward, callback);
    }

    /// <summary>
    /// Opens a sequence of two steps: both copies appear without listeners, then
    /// AddActiveFirstFloor wires the first, and AddActiveSecondFloor removes it and wires the
    /// second.
    /// </summary>
    public void OnFocusTwoQuestBtn() => ShowUnwired(objFocusTwoQuestBtn, btnFirstBtn, btnSecondBtn);

    public void AddActiveFirstFloor(Action? callback) => Offer(btnFirstBtn, callback);

    public void AddActiveSecondFloor(Action? callback)
    {
        // Takes the first copy away so that the second is the one left on offer. ShowUnwired
        // switches it on again the next time.
        btnFirstBtn.Object.SetActive(false);
        Offer(btnSecondBtn, callback);
    }

    public void OnFocusThirdFloor() => objFocusThirdFloor.Show();

    public void OnFocusMana() => objFocusMana.Show();

    /// <summary>
    /// The index is one less than the number of blocks lit: 0 lights one block and 2 lights three.
    /// Anything outside 0 to 2 throws.
    /// </summary>
    public void OnFocusSkillBlock(int index) => objFocusSkillBlocks[index].Show();

    /// <summary>
    /// Shows and offers in one call, unlike the pairs above, so the finger appears together with
    /// the mask.
    /// </summary>
    public void OnFocusCharacterBtn(Action? callback)
    {
        objFocusCharacterBtn.Show();
        Offer(btnCharacterBtn, callback);
    }

    public void OnFocusCharacterDataBtn(Action? callback)
    {
        objFocusCharacterData.Show();
        Offer(btnCharacterData, callback);
    }

    /// <summary>
    /// Puts a mask and its copies on screen before there is anything to do with them. The finger
    /// goes because it may still point at the button of an earlier step.
    /// </summary>
    void ShowUnwired(FocusMask mask, params ReadOnlySpan<CopyButton> buttons)
    {
        OffCommomFinger();
        mask.Show();
        foreach (var button in buttons)
        {
            // Passing null replaces the callback of an earlier step, which must not run from this
            // one.
            button.Listen(null);
            // Showing the mask is not enough, since AddActiveSecondFloor may have left the first
            // copy inactive.
            button.Object.SetActive(true);
        }
    }
}
