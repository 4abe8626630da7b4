/*
 * Plays a staged scene as one routine: it sets up the floor and puppets, fades in, mixes spoken
 * lines with puppet moves, and leaves for a battle. Yielded calls hold the routine until they
 * finish, while plain calls, such as DialogPopCharacter with a null callback, let it go straight
 * on. The skip button and the last step both run EndAction, so either way out leads to the same
 * battle.
 */
using static TutorialSDController;

/// <summary>The night of the raid: two heroes walk in on Lisian, and the household turns out to meet them.</summary>
public sealed class Tutorial_1 : StagedTutorial
{
    public override IEnumerator<Wait> EndAction() => CloseToBattle();

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        Tower.SetTutorialFloor();
        Puppets.SetFirstTutorial();
        Overlay.OnFocusFloor();
        yield return OutOfBlack();

        ShowSkip();
        yield return Wait.Seconds(0.2f);
        yield return PuppetLine(Dailen, 0);
        yield return PuppetLine(Lisian, 1);

        Boxes.OffAllDialog();
        yield return Pop(Lisian);
        Puppets.DialogPopCharacter(Lisian, null);
        yield return Wait.Seconds(0.5f);
        yield return PuppetLine(Laila, 2);

        Boxes.OffAllDialog();
        yield return TurnLeft(Lisian);
        yield return Pop(Lisian);
        yield return Line(3);

        HideSpeakers();
        for (int ally = 0; ally < Allies; ally++)
        {
            Puppets.OnCharacter(FirstAlly + ally, ally, lookLeft: true);
            yield return Flash();
        }

        yield return PuppetLine(Laila, 4);
        yield return PuppetLine(Dailen, 5);
        yield return Line(6);
        HideSkip();
        yield return Line(7);

        HideSpeakers();
        // Runs through the puppet numbers from Lisian to the last ally, so each number in between
        // has to belong to a defender.
        for (int defender = Lisian; defender < FirstAlly + Allies; defender++)
        {
            Puppets.CharacterAttackRdy(defender);
            Puppets.DialogPopCharacter(defender, null);
        }

        yield return YieldCache.WaitForOneSeconds;
        yield return Wait.For(EndAction());
    }
}
