/// <summary>Holds the shop's tables and runs its purchases, one at a time.</summary>
public sealed partial class ShopDataManager : Singleton<ShopDataManager>
{
    /// <summary>
    /// ChestContents.Kinds hands this on as the upper bound for drawing a random kind.
    /// </summary>
    public const int MAX_D_RESOURCE = 12;
    public const int MAX_D_UPGRADE = 12;

    static readonly Wait PurchasingTime = Wait.Seconds(0.2f);
    static readonly Wait VerdictTime = Wait.Seconds(0.5f);

    public List<ShopGroup> diaShopGroup = [];
    public List<ShopGroup> goldShopGroup = [];
    public List<ShopGroup> dailyShopGroup = [];
    public List<ShopItem> chestItem = [];
    public List<InAppProductInfo> inAppProductInfos_AOS = [];

    /// <summary>
    /// Set by BeginPurchase. The routine started after it must clear it at its end, as Buying and
    /// EndChest do, or later purchases are turned away.
    /// </summary>
    public bool BuyingProcess { get; set; }

    static UI_BuyingProcess Overlay => CommonCanvas.Instance.uiBuyingProcess;

    public void InitData()
    {
        diaShopGroup = ShopTables.Load("Diamonds");
        goldShopGroup = ShopTables.Load("Coins");
        dailyShopGroup = ShopTables.Load("Daily");
        // A chest slot has one fixed entry, the first of its rows; only the daily shop picks among
        // several.
        chestItem = ShopTables.Load("Chests").ConvertAll(slot => slot.shopSlots[0]);
        // Derived from the diamond groups, so those must be loaded first. The value is that of the
        // first item in each slot's first entry.
        inAppProductInfos_AOS = diaShopGroup.ConvertAll(slot => new InAppProductInfo(PriceType.Dia, slot.shopSlots[0].items[0].value));
    }

    /// <summary>
    /// The slot is a position in the sorted list, not the table's "Slot" number: rows numbered 1, 2
    /// and 3 are reached as 0, 1 and 2.
    /// </summary>
    public ShopItem GetDiaShopItem(int _slot) => diaShopGroup[_slot].shopSlots[0];

    public ShopItem GetGoldShopItem(int _slot) => goldShopGroup[_slot].shopSlots[0];

    public ShopItem GetChestShopItem(int _slot) => chestItem[_slot];

    /// <summary>
    /// Comes from the player's current offer, not from dailyShopGroup, which holds all the choices.
    /// </summary>
    public ShopItem GetDailySlotItem(int _slot) => UserShopManager.Instance.GetDailyItem(_slot);

    public InAppProductInfo GetInAppProductInfoByIndex(int _slot) => inAppProductInfos_AOS[_slot];

    /// <summary>The offer that the daily seed decides. The entries are copies, whose characters the caller goes on to draw.</summary>
    public ShopItem[] GetDailyItems()
    {
        // Seeded, so the same seed and table give the same offer again. Adding or reordering rows
        // in the table can change what a given seed yields.
        var random = new Random(UserShopManager.Instance.dailySeed);
        return
        [
            .. dailyShopGroup.Take(UserShopManager.DailySlots)
                .Select(group => group.shopSlots[random.Next(0, group.shopSlots.Count)])
                .Select(entry => new ShopItem { priceType = entry.priceType, price = entry.price, items = ContentsOf(entry) }),
        ];
    }

    static List<UserItemData> ContentsOf(ShopItem entry) => entry.items.ConvertAll(item => item.Copy());

    /// <summary>
    /// Takes the price as well as testing for it, so call it once for a purchase. Ads and InApp
    /// fall through to false: an advertisement is handled before this point, in BuyShopItem.
    /// </summary>
    static bool TryPay(ShopItem entry) => entry.priceType switch
    {
        PriceType.Dia => UserCurrencyManager.Instance.UseCurrency(UserItemType.Dia, 0, entry.price),
        PriceType.Gold => UserCurrencyManager.Instance.UseCurrency(UserItemType.Coin, 0, entry.price),
        PriceType.Key => UserCurrencyManager.Instance.UseCurrency(UserItemType.Key, 0, entry.price),
        PriceType.Free => true,
        _ => false,
    };

    /// <summary>Adds the rewards, having exchanged the tokens of owned characters in place. True when there were any.</summary>
    static bool Grant(List<UserItemData> rewards)
    {
        // Must come first, because the next call adds whatever the list holds after the exchange.
        bool exchanged = UserDataManager.ConvertOwnedTokens(rewards);
        UserCurrencyManager.Instance.AddCurrencyByDungeonReward(rewards);
        return exchanged;
    }

    /// <summary>
    /// Takes the verdict as a delegate so that it appears only after the 0.2 s pause; the overlay
    /// closes 0.5 s later. If the player has already closed it, the verdict changes panels inside a
    /// hidden root and nothing reappears.
    /// </summary>
    static IEnumerator<Wait> ShowVerdict(Action verdict)
    {
        yield return PurchasingTime;
        verdict();
        yield return VerdictTime;
        Overlay.OffUI();
    }

    void BeginPurchase()
    {
        // Stops every routine of this object, so callers start theirs after BeginPurchase, not
        // before.
        StopAllRoutines();
        BuyingProcess = true;
        Overlay.OnUI();
    }
}
