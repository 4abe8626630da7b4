/// <summary>An entry of the shop, and an element of the saved daily offer.</summary>
public sealed class ShopItem
{
    public PriceType priceType;
    public int price;
    public List<UserItemData> items = [];
}
