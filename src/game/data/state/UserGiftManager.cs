/// <summary>The lobby's gift: one every three hours, and in between a tripled one for an advertisement.</summary>
public sealed class UserGiftManager : Singleton<UserGiftManager>
{
    const int AdMultiple = 3;

    public readonly List<UserItemData> lobbyGiftList = [new(UserItemType.Coin, 0, 500), new(UserItemType.Dia, 0, 5), new(UserItemType.Key, 0, 1)];

    /// <summary>The moment of the last gift, or "".</summary>
    public string lobbyGiftTime = "";

    /// <summary>In seconds.</summary>
    public int lobbyGiftDelay = 10800;

    /// <summary>Whether this period's advertisement bonus was taken.</summary>
    public bool getAdsReward;

    public void InitData() => SetLoadData("", false);

    public void SetLoadData(string giftTime, bool adsReward) => (lobbyGiftTime, getAdsReward) = (giftTime, adsReward);

    public bool CanGetLobbyGift() => GetRemainTimeLobbyGift() <= 0;

    /// <summary>Seconds until the next gift; -1 before the first.</summary>
    public int GetRemainTimeLobbyGift() => lobbyGiftTime == ""
        ? -1
        : (int)(lobbyGiftDelay - Math.Round((TimeManager.Instance.GetCurrentDateTime() - TimeManager.FromText(lobbyGiftTime)).TotalSeconds));

    public void GetLobbyGift()
    {
        (lobbyGiftTime, getAdsReward) = (TimeManager.Instance.GetCurrentDateTimeString(), false);
        Give(multiple: 1);
    }

    public void GetLobbyADGift()
    {
        getAdsReward = true;
        Give(AdMultiple);
    }

    void Give(int multiple)
    {
        var gift = Rand.Pick(lobbyGiftList);
        UserCurrencyManager.Instance.AddItem(gift.type, gift.index, gift.value * multiple);
        CommonCanvas.Instance.OnItemGetUI(gift.type, gift.index, gift.value * multiple);
        UserDataManager.Instance.SaveUserData();
        MergeLobbyCanvas.Existing?.RefreshCoin();
        MergeLobbyCanvas.Existing?.RefreshDia();
    }
}
