/// <summary>On a clear screen: the three keys that open a treasure chest.</summary>
public sealed class Tutorial_GetKey : StagedTutorial
{
    static UserItemData Keys => new(UserItemType.Key, 0, 3);

    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: true);
        yield return OutOfBlack();

        Backdrop(false);
        GiveOnce(Keys);
        yield return Present(Keys);
        yield return BoxLine(0);
        yield return Lines(1, 3);

        Popups.uiItemGet.OnClickOffUI();
        CloseToLobby();
    }
}
