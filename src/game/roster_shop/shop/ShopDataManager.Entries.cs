// The overlay can be dismissed while a purchase runs, and an advertisement can answer late, so the hub may be gone by the end of either.
public sealed partial class ShopDataManager
{
    /// <summary>The purchase whose advertisement has not been watched yet. A failure leaves it, since a success may follow.</summary>
    Purchase? awaitingAd;

    public void BuyShopItem(ShopItemType _type, int _slot)
    {
        if (BuyingProcess || (_type == ShopItemType.Daily && UserShopManager.Instance.IsDailyAlreadyBuy(_slot)))
            return;

        if (_type == ShopItemType.Dia)
        {
            GrantPack(_slot);
            return;
        }

        bool isDaily = _type == ShopItemType.Daily;
        var entry = isDaily ? GetDailySlotItem(_slot) : GetGoldShopItem(_slot);
        // The contents are copied because Grant rewrites token entries in place, which would
        // otherwise alter the entry on offer. A null slot tells Deliver that there is no daily
        // slot to mark as bought.
        var purchase = new Purchase(ContentsOf(entry), isDaily ? _slot : null);
        if (entry.priceType == PriceType.Ads)
        {
            // This path leaves BuyingProcess alone and takes no price: the purchase waits in
            // awaitingAd until ByAdItem hears of a success.
            RequestAd(purchase);
            return;
        }

        BeginPurchase();
        StartRoutine(Buying(entry, purchase));
    }

    public void ByAdItem(CallbackResult _result)
    {
        if (awaitingAd is not { } purchase)
            return;

        if (_result == CallbackResult.fail)
        {
            UI_CommonPopUp.Instance.OnADFail();
            return;
        }

        // Cleared before delivery, so that a repeated success finds nothing waiting and grants
        // nothing more.
        awaitingAd = null;
        Deliver(purchase);
        // Read after Deliver, so that a token exchanged by Grant is announced as what the player
        // received.
        UI_CommonPopUp.Instance.OnADSuccess_GetItem(purchase.Rewards[0]);
        MergeLobbyCanvas.Existing?.RefreshShop();
    }

    static void Deliver(Purchase purchase)
    {
        if (Grant(purchase.Rewards))
            CommonCanvas.Instance.OnHasCharacterTokenChange();
        if (purchase.DailySlot is { } slot)
            UserShopManager.Instance.BuySlotItem(slot);
        // Saved last, so that the rewards and the mark on the daily slot go into the same save.
        UserDataManager.Instance.SaveUserData();
    }

    IEnumerator<Wait> Buying(ShopItem entry, Purchase purchase)
    {
        // TryPay takes the price, and no yield stands between it and the save in Deliver. The
        // routine therefore can't be stopped with the price taken and the goods not given.
        if (TryPay(entry))
        {
            Deliver(purchase);
            yield return Wait.EndOfFrame;
            yield return Wait.For(ShowVerdict(Overlay.OnSuccess));
            var shown = purchase.Rewards[0];
            CommonCanvas.Instance.OnItemGetUI(shown.type, shown.index, shown.value);
        }
        else
        {
            SoundBase.Instance.PlayErrorBtn();
            yield return Wait.For(ShowVerdict(Overlay.OnFail));
        }

        MergeLobbyCanvas.Existing?.RefreshShop();
        // Runs after success and failure alike; until then BuyShopItem and BuyChestItem return at
        // once.
        BuyingProcess = false;
    }

    void RequestAd(Purchase purchase)
    {
        SoundBase.Instance.PlayErrorBtn();
        UI_CommonPopUp.Instance.OnADLoad();
        // Set before the advertisement is asked for, so that the callback finds the purchase
        // however soon it comes.
        awaitingAd = purchase;
        AdMgr.Instance.PlayAd(AdType.RV, "Free_Item", ByAdItem);
    }

    void GrantPack(int slot)
    {
        Log.Error($"{slot} 구매 성공");
        if (GetInAppProductInfoByIndex(slot) is not { type: PriceType.Dia } pack)
            return;

        UserCurrencyManager.Instance.AddItem(UserItemType.Dia, 0, pack.value);
        MergeLobbyCanvas.Existing?.RefreshDia();
        CommonCanvas.Instance.OnItemGetUI(UserItemType.Dia, 0, pack.value);
        UserDataManager.Instance.SaveUserData();
    }

    /// <summary>
    /// Rewards needs at least one entry, since both ways of delivering announce Rewards[0].
    /// </summary>
    sealed record Purchase(List<UserItemData> Rewards, int? DailySlot);
}
