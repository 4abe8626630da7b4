/// <summary>Kalad comes home with the rest of his soul stones, which leads straight on to recruiting him.</summary>
public sealed class Tutorial_CaladyEnd : StagedTutorial
{
    const PlayableCharacter Kalad = PlayableCharacter.Kalad;
    const int StonesToRecruit = 20;

    /// <summary>
    /// With the 5 from Tutorial_GetFirstCaladyStoen, these 15 make up the 20 of StonesToRecruit.
    /// </summary>
    static UserItemData Stones => new(UserItemType.UnitToken, (int)Kalad, 15);

    public override IEnumerator<Wait> EndAction()
    {
        Close();
        if (UserTutorialManager.Instance.IsClearTuto(TutorialType.Character_Unlock) || Kalad.IsOwned)
            yield break;

        // Closes the item popup that Present opened, so that it does not stay up during the
        // recruiting tutorial.
        Popups.uiItemGet.OnClickOffUI();
        Overlay.StartTutorial(TutorialType.Character_Unlock);
    }

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: true);
        yield return OutOfBlack();
        yield return BoxLine(0);
        yield return Lines(1, 11);

        Backdrop(false);
        HideSpeakers();
        GiveOnce(Stones);
        // Tops up a purse that is still short: 12 stones held at this point bring 8 more, and 20
        // or more bring none. The popup shows 15 either way.
        if (Kalad.TokensHeld < StonesToRecruit)
            Purse.AddItem(UserItemType.UnitToken, (int)Kalad, StonesToRecruit - Kalad.TokensHeld);

        yield return Present(Stones);
        yield return Wait.For(EndAction());
    }
}
