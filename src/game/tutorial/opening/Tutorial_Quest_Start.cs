/*
 * Plays three scenes in a fixed order, each a routine that Steps waits for. They share one stage:
 * Sealing builds it and ends in black, Waking changes the floor under that darkness and fades in,
 * and Squatting carries on with what Waking left standing. Skipping or reaching the end runs
 * EndAction, which goes on to a battle.
 */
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
        yield return Line(4);

        Boxes.OffAllDialog();
        yield return IntoBlack(seconds: 1);
        yield return Wait.Seconds(0.2f);
        yield return Line(5);
    }

    IEnumerator<Wait> Waking()
    {
        // The floor and puppets are swapped while the screen is still black from Sealing, so this
        // has to come before OutOfBlack.
        Tower.SetSecondTutorialFloor();
        Puppets.OffAllCharacter();
        OutOfBlack();
        yield return Lines(6, 7);

        Backdrop(false);
        yield return Line(8);
        yield return Tap();

        Boxes.OffAllDialog();
        Puppets.TutorialLisianCenter();
        yield return Finished(Tower.OnFirstDoorTutorial);
        yield return Lines(9, 10);

        Backdrop(true);
        yield return Lines(11, 13);
    }

    IEnumerator<Wait> Squatting()
    {
        Backdrop(false);
        HideSpeakers();
        Flash();
        yield return Finished(Puppets.TutorialEnemyPop);
        Puppets.TutorialEnemyAttackAction(null);
        yield return Line(14);

        HideSpeakers();
        yield return TurnLeft(Lisian);
        yield return Pop(Lisian);
        yield return Lines(15, 16);

        HideSkip();
        HideSpeakers();
        Puppets.DialogPopCharacter(Sleeper, null);
        Puppets.CharacterAttackRdy(Sleeper);
        Puppets.CharacterAttackRdy(Lisian);
        yield return Pop(Lisian);
    }
}
