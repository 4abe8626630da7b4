// A cleared stage's chest offers its rewards several times over for an advertisement.
public sealed partial class UI_ChestReward
{
    /// <summary>The multiplier of each badge of <see cref="multipleCount"/>.</summary>
    public static readonly int[] Multiples = [2, 3, 5];

    public required SceneObject objAdsBtn;
    public required SceneObject objJustOpenBtn;
    public required SceneObject[] multipleCount;
    readonly RoutineSlot justOpenAction = new();

    /// <summary>The offer of the chest on show, if it has one.</summary>
    Offer? offer;

    public int Multiple { get; private set; } = 1;

    /// <summary>An advertisement's success multiplied these records after their chest had opened: whoever lists them shows them again.</summary>
    public event Action<List<UserItemData>>? Multiplied;

    public void OnClickAdsBtn()
    {
        if (offer is { } asked)
            AdMgr.Instance.PlayAd(AdType.RV, null, result => CallbackADsBtn(asked, result));
    }

    public void OnClickJustOpen()
    {
        if (isOpen)
            return;

        Multiple = 1;
        Shake();
    }

    void WithdrawOffer()
    {
        (Multiple, offer) = (1, null);
        objAdsBtn.SetActive(false);
        objJustOpenBtn.SetActive(false);
        foreach (var badge in multipleCount)
            badge.SetActive(false);
    }

    void OfferMultiple()
    {
        int badge = Rand.Range(0, 10) switch { < 6 => 0, < 9 => 1, _ => 2 };
        Multiple = Multiples[badge];
        offer = new Offer(rewards, Multiple);
        objAdsBtn.SetActive(true);
        multipleCount[badge].SetActive(true);
        justOpenAction.Start(this, JustOpenBtnAction());
    }

    IEnumerator<Wait> JustOpenBtnAction()
    {
        yield return YieldCache.WaitForOneSeconds;
        objJustOpenBtn.SetActive(true);
    }

    /// <summary>
    /// A success can follow a failure, when the chest is already open, closed or replaced by another. It still pays, and
    /// the chest's records, its cells and <see cref="Multiple"/> follow, so that what is shown is what was granted.
    /// </summary>
    void CallbackADsBtn(Offer asked, CallbackResult _result)
    {
        bool isLastShown = asked == offer, isOnShow = isLastShown && obj.IsActive;
        if (_result == CallbackResult.fail)
        {
            UI_CommonPopUp.Instance.OnADFail();
            if (isOnShow)
                OnClickJustOpen();
            return;
        }

        if (asked.IsGranted)
            return;

        int levelBefore = UserLevelManager.Instance.userLevel;
        asked.Grant();
        UI_CommonPopUp.Instance.OnADSuccess();
        MergeLobbyCanvas.Existing?.RefreshAll();
        int levelAfter = UserLevelManager.Instance.userLevel;
        if (levelAfter != levelBefore && isOnShow)
            newLevel = levelAfter;
        else if (levelAfter != levelBefore)
            UserLevelCanvase.Instance.OnLevelUp(levelBefore, levelAfter);

        if (!isLastShown)
            return;

        Multiple = asked.Multiple;
        if (!isOpen)
        {
            Shake();
            return;
        }

        for (int i = 0; i < Math.Min(rewards.Count, items.Length); i++)
        {
            if (items[i].Object.ActiveSelf)
                items[i].SetItem(rewards[i], Multiple);
        }

        Multiplied?.Invoke(rewards);
    }

    /// <summary>What an advertisement adds to one chest.</summary>
    sealed class Offer
    {
        readonly List<UserItemData> records, bonus;

        /// <summary>The copies of <paramref name="records"/> that the player holds once the offer is granted.</summary>
        public Offer(List<UserItemData> records, int multiple)
        {
            (this.records, Multiple) = (records, multiple);
            bonus = [.. records.Select(record => new UserItemData(record.type, record.index, record.value * (multiple - 1)))];
        }

        public int Multiple { get; }

        public bool IsGranted { get; private set; }

        public void Grant()
        {
            IsGranted = true;
            var (levels, purse) = (UserLevelManager.Instance, UserCurrencyManager.Instance);
            int expBefore = purse.exp;
            purse.AddCurrencyByDungeonReward(bonus);
            if (purse.exp > expBefore)
            {
                levels.CheckLevelUp(out int reached, levels.userLevel, expBefore, purse.exp - expBefore);
                levels.UserLevelUp(reached);
            }

            // The chest's own records now count every copy, here and wherever its caller lists them.
            foreach (var record in records)
                record.value *= Multiple;

            UserDataManager.Instance.SaveUserData();
        }
    }
}
