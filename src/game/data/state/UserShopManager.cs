/// <summary>The daily offer: six entries drawn from a seed, renewed by the first start on a later day.</summary>
public sealed class UserShopManager : Singleton<UserShopManager>
{
    public const int DailySlots = 6;

    public bool hasAdBlock;
    public string lastPlayTimeString = "";

    /// <summary>When this run took up the offer. It is saved as the offer's day, so a save after midnight cannot skip a renewal.</summary>
    public string currentStartTimeString = "";

    public int dailySeed;
    public ShopItem[] dailyItems = [];
    public bool[] buyDaily = new bool[DailySlots];

    public bool ADBlock => hasAdBlock;

    public string LastPlayTime => lastPlayTimeString;

    public int DailySeed => dailySeed;

    public bool[] BuyDaily => buyDaily;

    public ShopItem[] DailyItems => dailyItems;

    public void InitData()
    {
        (lastPlayTimeString, currentStartTimeString) = ("", TimeManager.Instance.GetCurrentDateTimeString());
        SetNewItem();
    }

    public void SetLoadData(string currentPlayTime, int savedSeed, bool[] savedBought, ShopItem[] savedItems, bool adBlock)
    {
        if (currentPlayTime != "")
        {
            var now = TimeManager.Instance.GetCurrentDateTime();
            (lastPlayTimeString, currentStartTimeString) = (currentPlayTime, TimeManager.ToText(now));
            if (TimeManager.FromText(currentPlayTime).Date < now.Date)
                SetNewItem();
            else
                (dailySeed, buyDaily) = (savedSeed, savedBought.Length >= DailySlots ? savedBought : new bool[DailySlots]);
        }

        // An offer that ends in coins is drawn again from the seed. Any other stays, with only its characters drawn.
        if (savedItems.Length >= DailySlots && savedItems[DailySlots - 1].items[0].type != UserItemType.Coin)
        {
            dailyItems = savedItems;
            SetDailyItemDetailIndex();
        }
        else
        {
            SetNewDailyItem();
        }

        hasAdBlock = adBlock;
    }

    public ShopItem GetDailyItem(int slot) => dailyItems[slot];

    public bool IsDailyAlreadyBuy(int slot) => buyDaily[slot];

    public void BuySlotItem(int slot) => buyDaily[slot] = true;

    /// <summary>A new seed and a new offer, with nothing bought.</summary>
    public void SetNewItem()
    {
        (dailySeed, buyDaily) = (Rand.Range(0, int.MaxValue), new bool[DailySlots]);
        SetNewDailyItem();
    }

    public void SetNewDailyItem()
    {
        dailyItems = ShopDataManager.Instance.GetDailyItems();
        SetDailyItemDetailIndex();
    }

    /// <summary>Draws whose tokens and level-up materials are on offer. A seed always gives the same characters.</summary>
    public void SetDailyItemDetailIndex()
    {
        var random = new Random(dailySeed);
        var items = dailyItems.SelectMany(offer => offer.items);
        foreach (var item in items.Where(item => item.type is UserItemType.UnitToken or UserItemType.UnitUpgrade))
            item.index = random.Next(0, PlayerCharacterDataManager.CHARACTER_COUNT);
    }

    /// <summary>Seconds until midnight.</summary>
    public int GetRemainSecond()
    {
        var now = TimeManager.Instance.GetCurrentDateTime();
        return (int)TimeManager.Instance.DiffTimeSecond(now, TimeManager.MidnightAfter(now));
    }
}
