/// <summary>On a clear screen: the first of Kalad's soul stones. Their popup is left for the player to close.</summary>
public sealed class Tutorial_GetFirstCaladyStoen : StagedTutorial
{
    static UserItemData Stones => new(UserItemType.UnitToken, (int)PlayableCharacter.Kalad, 5);

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: true);
        yield return BoxLine(0);
        yield return Lines(1, 3);

        HideSpeakers();
        Backdrop(false);
        GiveOnce(Stones);
        yield return Present(Stones);
        yield return Lines(4, 5);
        yield return Wait.For(EndAction());
    }
}
