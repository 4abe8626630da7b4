/*
 * Checks the daily, coin and diamond tables and the chests. The three tables share ShopEntries,
 * each with its own test of which prices and items belong there, while chests go through
 * ShopChest, whose rules depend on how many stacks the chest is split into.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>The keys that a tutorial gives for the first chest.</summary>
    const int TutorialKeys = 3;

    void Shop()
    {
        var shop = ShopDataManager.Instance;
        Require(shop.dailyShopGroup.Count == UserShopManager.DailySlots, "Shop/Daily", $"must fill {UserShopManager.DailySlots} slots");
        Require(shop.dailyShopGroup[^1].shopSlots.All(entry => entry.items is [{ type: UserItemType.Coin }]),
            "Shop/Daily", "the last slot sells only coins");
        ShopEntries("Shop/Daily", shop.dailyShopGroup, entry => entry.priceType != PriceType.InApp);
        ShopEntries("Shop/Coins", shop.goldShopGroup, entry => entry is { priceType: not PriceType.InApp, items: [{ type: UserItemType.Coin }] });
        ShopEntries("Shop/Diamonds", shop.diaShopGroup, entry => entry is { priceType: PriceType.InApp, items: [{ type: UserItemType.Dia }] });

        // The price must equal the keys the tutorial gives, or the player could not open the first
        // chest with them.
        Require(shop.chestItem is [{ priceType: PriceType.Key, price: TutorialKeys }, _, _],
            "Shop/Chests", $"must be three, the first for {TutorialKeys} keys");
        foreach (var (slot, chest) in shop.chestItem.Index())
            ShopChest($"Shop/Chests {slot}", chest, ChestContents.Stacks(slot));
    }

    void ShopEntries(string table, List<ShopGroup> slots, Func<ShopItem, bool> belongs)
    {
        foreach (var (slot, group) in slots.Index())
        {
            string where = $"{table} {slot}";
            foreach (var entry in group.shopSlots)
            {
                // The pattern accepts exactly one item. Experience and stamina are refused because
                // they cannot be held as goods.
                Require(entry.items is [{ type: not (UserItemType.EXP or UserItemType.Stamina) }], where, "must sell one item that can be held");
                // A price of 0 is allowed.
                Require(entry.price >= 0 && belongs(entry), where, "has a price or an item that this table cannot have");
                Items(where, entry.items);
            }
        }
    }

    void ShopChest(string where, ShopItem chest, int stacks)
    {
        UserItemType[] order = [UserItemType.UnitToken, UserItemType.UnitUpgrade, UserItemType.DungeonUpgrade];
        Require(chest.items.Select(item => item.type).SequenceEqual(order), where, "must hold T, L and U items, in that order");
        // Each stack needs at least one piece: an amount of 5 fills 3 stacks, an amount of 2 does
        // not.
        Require(chest.items.All(item => item.value >= stacks), where, $"every amount must fill {stacks} stacks");
        Require(chest.priceType is not (PriceType.Ads or PriceType.InApp), where, "has a price that can never be paid");
    }
}
