// Provisional.
public sealed class ShopDataManager : Singleton<ShopDataManager>
{
    public void InitData() { }

    public ShopItem[] GetDailyItems() =>
        [.. Enumerable.Range(0, UserShopManager.DailySlots).Select(_ => new ShopItem { items = [new(UserItemType.Coin, 0, 100)] })];
}
