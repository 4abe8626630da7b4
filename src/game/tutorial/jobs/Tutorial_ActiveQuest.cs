/// <summary>Starts the ground floor's job for nothing, opens the floor above, and sends the player on to the next stage.</summary>
public sealed class Tutorial_ActiveQuest : StagedTutorial
{
    const int NewFloor = 1;

    /// <summary>
    /// Set by the press and by a skip alike, so that a skip after the press does not start the job
    /// a second time.
    /// </summary>
    bool isActiveFloor;

    /// <summary>Leaves the tower as the steps would have.</summary>
    public override void OnClickSkip()
    {
        if (!isActiveFloor)
            OnClickActiveBtn();

        Tower.TutorialOpenFloor(NewFloor);
        base.OnClickSkip();
    }

    /// <summary>
    /// Keeps the script open until the Play button is pressed, which shows chapter 0, and closes
    /// only then.
    /// </summary>
    public override IEnumerator<Wait> EndAction()
    {
        yield return AskAt(Overlay.OnFocusPlayBtn, Overlay.AddPlayButtonAction, Tutorial_QuestPlay.OnClickPlayBtn);
        Close();
    }

    protected override IEnumerator<Wait> Steps()
    {
        // The same instance serves a later play, where a leftover true would make a skip leave the
        // job unstarted.
        isActiveFloor = false;
        SetScene(backdrop: false);
        Overlay.OnFocusFloor();
        Tower.OffAllActivation();
        Overlay.OnFocusActiveDungeon();
        Tower.SetStateTutorialStart(tutorialType);
        yield return OutOfBlack();
        yield return Wait.Seconds(0.5f);

        ShowSkip();
        yield return BoxLine(0);
        yield return Line(1);
        yield return Ask(Overlay.AddActiveDungeonButtonAction, OnClickActiveBtn);

        Overlay.OffAllFocus();
        Overlay.OnFocusFloor();
        yield return Flash();
        yield return Lines(2, 4);

        Boxes.OffAllDialog();
        // The finger is placed from the middle of the screen: a floor centred at x 700 on a screen
        // centred at x 540 gives 160.
        Overlay.OnCommomFinger((Tower.floors[NewFloor].ScreenRect.Center - Screen.Rect.Center).WithZ());
        yield return Tap();
        Overlay.OffAllFocus();
        // The floor is opened only once the door has reported its end.
        yield return Finished(done => Tower.OnThirdDoorTutorial(NewFloor, done));

        Tower.TutorialOpenFloor(NewFloor);
        Overlay.OnSecondActiveDungeon();
        yield return YieldCache.WaitForOneSeconds;
        yield return Lines(5, 7);
        HideSkip();
        yield return Wait.For(EndAction());
    }

    void OnClickActiveBtn()
    {
        Tower.ActiveByTutorial(0);
        isActiveFloor = true;
    }
}
