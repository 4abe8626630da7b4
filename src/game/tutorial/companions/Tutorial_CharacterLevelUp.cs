/// <summary>Gives Adel her first level, making up whatever is missing of its cost.</summary>
public sealed class Tutorial_CharacterLevelUp : RosterTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        yield return OutOfBlack();
        yield return BoxLine(0);
        yield return AskForRoster();

        yield return Settle();
        yield return Lines(1, 2);
        yield return AskForCard(Overlay.OnFocusCharacterDataBtn, PlayableCharacter.Adel);

        // Ask, unlike AskAndWatch, does not itself lift the masks after the press.
        Overlay.OffAllFocus();
        yield return Lines(3, 5);
        yield return AskAndWatch(Focuses.OnCharacterLevelUpFocus, Detail.OnClickLevelUpBtn_ByTutorial);
        yield return Lines(6, 9);
        yield return Wait.For(EndAction());
    }
}
