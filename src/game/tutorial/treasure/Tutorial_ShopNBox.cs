/// <summary>
/// Opens a chest for nothing, shows the shop, and gives a few diamonds. The chest and the diamonds are saved together, with the
/// tutorial cleared: a quit before leaves neither, and one after has both, though the diamonds are shown only at the end.
/// </summary>
public sealed class Tutorial_ShopNBox : StagedTutorial
{
    static UserItemData Diamonds => new(UserItemType.Dia, 0, 5);

    protected override IEnumerator<Wait> Steps()
    {
        var hub = MergeLobbyCanvas.Instance;
        SetScene(backdrop: false);
        yield return OutOfBlack();
        yield return BoxLine(0);
        yield return Lines(1, 2);
        yield return Ask(Focuses.OnChestBtn, hub.OnChestUIByTutorial);

        yield return Settle();
        yield return Lines(3, 5);
        yield return AskAndWatch(Focuses.OnChestPrice, OnClickChestReward);
        yield return Settle();
        yield return Lines(6, 8);

        Popups.uiChestReward.OnClickOffBtn();
        yield return Ask(Focuses.OnShopBtn, hub.OnShopUIByTutorial);
        yield return Settle();
        yield return Lines(9, 11);

        Boxes.OffAllDialog();
        hub.RefreshDia();
        yield return Present(Diamonds);
        yield return Lines(12, 13);

        Popups.uiItemGet.OnClickOffUI();
        yield return Wait.For(EndAction());
    }

    void OnClickChestReward(Action landed) => ShopDataManager.Instance.TutorialChestItem(landed, () => GiveOnce(Diamonds));
}
