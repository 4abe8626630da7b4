/// <summary>With the hall won back, Adel and Lisian resolve to reopen the tower.</summary>
public sealed class StartTutorialEnd : StagedTutorial
{
    /// <summary>The lobby starts afresh, without the puppets, and so comes to its next tutorial.</summary>
    public override IEnumerator<Wait> EndAction()
    {
        Boxes.OffAllDialog();
        yield return IntoBlack();
        CloseToLobby();
    }

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        Overlay.OnFocusFloor();
        Tower.SetTutorialFloor();
        Puppets.TutorialStartEnd();
        yield return OutOfBlack();

        ShowSkip();
        yield return Pop(TutorialSDController.Lisian);
        Backdrop(true);
        yield return Lines(0, 2);

        Flash();
        HideSkip();
        yield return Line(3);
        yield return Wait.For(EndAction());
    }
}
