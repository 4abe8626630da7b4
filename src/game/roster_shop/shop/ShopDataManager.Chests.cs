public sealed partial class ShopDataManager
{
    const int NoLevel = -1;

    public void BuyChestItem(int _slot)
    {
        if (BuyingProcess)
            return;

        BeginPurchase();
        StartRoutine(BuyingChest(_slot));
    }

    /// <summary>
    /// Gives the first chest for nothing, with fixed contents. <paramref name="_granted"/> runs once they are given and before they
    /// are saved, so that whatever it gives is saved with them; the callback runs when the last reward has landed.
    /// </summary>
    public void TutorialChestItem(Action? _callback, Action? _granted = null)
    {
        BeginPurchase();
        StartRoutine(TutorialChest(_granted, _callback));
    }

    public void OffChestUI() => Overlay.OffUI();

    IEnumerator<Wait> BuyingChest(int slot)
    {
        yield return Wait.EndOfFrame;
        var chest = GetChestShopItem(slot);
        yield return Wait.For(TryPay(chest) ? OpeningChest(slot, ChestContents.Draw(chest, slot), null, null) : ShowVerdict(Overlay.OnFail));
        EndChest();
    }

    IEnumerator<Wait> TutorialChest(Action? granted, Action? landed)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(OpeningChest(0, ChestContents.ForTutorial(GetChestShopItem(0)), granted, landed));
        EndChest();
    }

    IEnumerator<Wait> OpeningChest(int slot, List<UserItemData> rewards, Action? granted, Action? landed)
    {
        bool exchanged = Grant(rewards);
        ChestShopUI.Existing?.SetUI();
        MergeLobbyCanvas.Existing?.RefreshCoin();
        MergeLobbyCanvas.Existing?.RefreshDia();
        yield return Wait.EndOfFrame;
        yield return PurchasingTime;
        Overlay.OffUI();
        granted?.Invoke();
        UserDataManager.Instance.SaveUserData();
        CommonCanvas.Instance.OnChestReward(false, slot, rewards, true, NoLevel, NoLevel, exchanged, OffChestUI, landed, true);
    }

    void EndChest()
    {
        MergeLobbyCanvas.Existing?.CheckCanLevelUp();
        BuyingProcess = false;
    }
}
