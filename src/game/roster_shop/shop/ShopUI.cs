/// <summary>The shop tab: the daily offer with its countdown, coins for sale and diamond packs.</summary>
public sealed class ShopUI : Singleton<ShopUI>
{
    public required Label txtDailyResetTimer;
    public required List<UI_ShopItem> dailys;
    public required List<UI_ShopItem> dias;
    public required List<UI_ShopItem> golds;
    public int remainTime;
    readonly RoutineSlot countdown = new();

    public void SetUI()
    {
        var (shop, offer) = (ShopDataManager.Instance, UserShopManager.Instance);
        remainTime = offer.GetRemainSecond();

        // The label runs the countdown, so that it ends when the tab is left.
        countdown.Start(txtDailyResetTimer, Countdown());
        dias.ForEach(entry => Draw(entry, shop.GetDiaShopItem(entry.slotIndex), isSold: false));
        golds.ForEach(entry => Draw(entry, shop.GetGoldShopItem(entry.slotIndex), isSold: false));
        dailys.ForEach(entry => Draw(entry, shop.GetDailySlotItem(entry.slotIndex), offer.IsDailyAlreadyBuy(entry.slotIndex)));
    }

    public void OnClickDailyReset()
    {
        UI_CommonPopUp.Instance.OnADLoad();
        AdMgr.Instance.PlayAd(AdType.RV, "Reset_Daily_Shop", AdsResetDaily);
    }

    /// <summary>Static, because the answer may come when the lobby has been left.</summary>
    public static void AdsResetDaily(CallbackResult _result)
    {
        if (_result == CallbackResult.fail)
        {
            UI_CommonPopUp.Instance.OnADFail();
            return;
        }

        UI_CommonPopUp.Instance.OnADSuccess();
        UserShopManager.Instance.SetNewItem();
        UserDataManager.Instance.SaveUserData();
        Existing?.SetUI();
    }

    static void Draw(UI_ShopItem entry, ShopItem offered, bool isSold) => entry.SetData(offered.priceType, offered.price, offered.items[0], isSold);

    IEnumerator<Wait> Countdown()
    {
        while (remainTime > 0)
        {
            txtDailyResetTimer.Text = StringBuildManager.Instance.GetConvertHMSBySecond(--remainTime);
            yield return YieldCache.WaitForOneSeconds;
        }

        txtDailyResetTimer.Text = "00:00:00";
    }
}
