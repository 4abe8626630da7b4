/// <summary>Recruits Kalad, and shows where the party is arranged.</summary>
public sealed class Tutorial_CharacterUnlock : RosterTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: false);
        yield return OutOfBlack();
        yield return BoxLine(0);
        yield return Line(1);
        yield return AskForRoster();
        yield return Settle();
        yield return AskForCard(Focuses.OnFocusCharacterDataUnlockBtn, PlayableCharacter.Kalad);

        Overlay.OffAllFocus();
        yield return AskAndWatch(Focuses.OnCharacterUnlockFocus, OnClickUnlockBtn);
        Backdrop(true);
        yield return Line(2);
        Backdrop(false);
        yield return Lines(3, 5);
        // Leaves the detail screen first, because the next button to press belongs to
        // CharacterDataUI.
        yield return Ask(Focuses.OnCharacterDataBackBtn, Detail.OnClickOffCharacterDetail);

        Overlay.OffAllFocus();
        yield return Lines(6, 7);
        yield return Ask(Focuses.OnCharacterChangeBtn, CharacterDataUI.Instance.OnClickCharacterChange);

        Overlay.OffAllFocus();
        yield return Lines(8, 9);
        yield return Wait.For(EndAction());
    }

    /// <summary>
    /// Clears the tutorial at the press and not at the end of the script, so a quit during the
    /// remaining lines does not bring recruiting back. EndTutorial follows the unlock call without
    /// waiting for joined.
    /// </summary>
    void OnClickUnlockBtn(Action joined)
    {
        Detail.OnClickTutorialUnlock(joined);
        EndTutorial();
    }
}
