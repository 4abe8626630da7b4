/// <summary>Opens the ground floor's job window and gives its first upgrade for nothing.</summary>
public sealed class Tutorial_DungeonUpgrade : StagedTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        yield return OutOfBlack();
        yield return BoxLine(0);
        yield return Lines(1, 2);
        yield return Ask(Focuses.OnFocusDungeonData, OnClickDungeonData);

        yield return Settle();
        yield return Lines(3, 5);
        // The upgrade goes to the window that the previous step opened for floor 0, so the two
        // steps must keep this order.
        yield return Ask(Focuses.OnUpgradeDungeon, DungeonTaxCanvas.Instance.TutorialUpgrade);

        yield return Flash(FadeTime);
        yield return Settle();
        yield return Lines(6, 7);
        yield return Wait.For(EndAction());
    }

    /// <summary>
    /// Used as the job of the copy button, so it plays the click sound itself before it opens the
    /// window for floor 0, the ground floor.
    /// </summary>
    static void OnClickDungeonData()
    {
        SoundBase.Instance.PlayButtonClick();
        DungeonTaxCanvas.Instance.OnDungeonTaxCanvas(0);
    }
}
