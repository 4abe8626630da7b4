using static TutorialSDController;

/// <summary>The beaten heroes' last trick, the sealing of the tower, and the morning a hundred years later.</summary>
public sealed partial class Tutorial_Quest_Start : StagedTutorial
{
    public override IEnumerator<Wait> EndAction() => CloseToBattle();

    protected override IEnumerator<Wait> Steps()
    {
        yield return Wait.For(Sealing());
        yield return Wait.For(Waking());
        yield return Wait.For(Squatting());
        yield return Wait.For(EndAction());
    }

    IEnumerator<Wait> Sealing()
    {
        SetScene(backdrop: false);
        Overlay.OnFocusFloor();
        Tower.SetTutorialFloor();
        Puppets.SetSecondTutorial();
        yield return OutOfBlack();

        ShowSkip();
        yield return PuppetLine(Dailen, 0);
        yield return PuppetLine(Lisian, 1);
        yield return PuppetLine(Dailen, 2);
        yield return PuppetLine(Lisian, 3);

        Flash();
        Backdrop(true);
        yield return Lines(4, 6);

        Boxes.OffAllDialog();
        yield return IntoBlack(seconds: 1);
        yield return Wait.Seconds(0.2f);
        yield return Line(7);
    }

    IEnumerator<Wait> Waking()
    {
        Tower.SetSecondTutorialFloor();
        Puppets.OffAllCharacter();
        OutOfBlack();
        yield return Lines(8, 12);

        Backdrop(false);
        yield return Line(13);
        yield return Tap();

        Boxes.OffAllDialog();
        Puppets.TutorialLisianCenter();
        yield return Finished(Tower.OnFirstDoorTutorial);
        yield return Lines(14, 15);

        Backdrop(true);
        yield return Lines(16, 22);
    }

    IEnumerator<Wait> Squatting()
    {
        Backdrop(false);
        HideSpeakers();
        Flash();
        yield return Finished(Puppets.TutorialEnemyPop);
        Puppets.TutorialEnemyAttackAction(null);
        yield return Line(23);

        HideSpeakers();
        yield return TurnLeft(Lisian);
        yield return Pop(Lisian);
        yield return Lines(24, 26);

        HideSkip();
        HideSpeakers();
        Puppets.DialogPopCharacter(Sleeper, null);
        Puppets.CharacterAttackRdy(Sleeper);
        Puppets.CharacterAttackRdy(Lisian);
        yield return Pop(Lisian);
    }
}
