/// <summary>
/// Collects the ground floor's job, however long it has run, and starts both floors again for nothing. The wages and the two
/// starts reach the disk in one save, the one that clears the tutorial: a quit before it leaves the record as the tutorial found
/// it, so that however often the tutorial begins, it pays once.
/// </summary>
public sealed class Tutorial_GetRewardQuest : StagedTutorial
{
    bool getReward, activeFloor_1, activeFloor_2;

    /// <summary>Does whatever the player has not done yet.</summary>
    public override void OnClickSkip()
    {
        if (!getReward)
            OnClickGetReward();
        if (!activeFloor_1)
            OnClickFirstFloor();
        if (!activeFloor_2)
            OnClickSecondFloor();

        base.OnClickSkip();
    }

    protected override IEnumerator<Wait> Steps()
    {
        getReward = activeFloor_1 = activeFloor_2 = false;
        SetScene(backdrop: false);
        Overlay.OnFocusFloor();
        Overlay.OnFocusGetReward();
        Overlay.OnFocusTwoQuestBtn();
        Tower.SetStateTutorialStart(tutorialType);
        yield return OutOfBlack();

        ShowSkip();
        yield return BoxLine(0);
        yield return Line(1);
        yield return Ask(Overlay.AddGetRewardBtn, OnClickGetReward);

        Overlay.OffAllFocus();
        Overlay.OnFocusTwoQuestBtn();
        yield return Wait.Seconds(0.5f);
        yield return Lines(2, 3);
        yield return Ask(Overlay.AddActiveFirstFloor, OnClickFirstFloor);
        yield return Ask(Overlay.AddActiveSecondFloor, OnClickSecondFloor);

        Overlay.OffAllFocus();
        yield return Line(4);
        HideSkip();
        yield return Line(5);
        yield return Wait.For(EndAction());
    }

    void OnClickGetReward()
    {
        Tower.GetRewardTutorial();
        getReward = true;
    }

    void OnClickFirstFloor()
    {
        Tower.ActiveByTutorial(0, saves: false);
        activeFloor_1 = true;
    }

    void OnClickSecondFloor()
    {
        Tower.ActiveByTutorial(1, saves: false);
        activeFloor_2 = true;
        EndTutorial();
    }
}
