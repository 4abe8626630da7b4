/// <summary>The part of the shop that an entry stands in.</summary>
public enum ShopItemType { Dia, Gold, Daily }

/// <summary>The entries that one slot of the shop can hold.</summary>
public sealed record ShopGroup(List<ShopItem> shopSlots);

/// <summary>A diamond pack. Only one whose type is <see cref="PriceType.Dia"/> grants its value.</summary>
public sealed record InAppProductInfo(PriceType type, int value);

/// <summary>Reads the tables under Json/Shop.</summary>
static class ShopTables
{
    /// <summary>Rows that share a "Slot" are the choices of that slot.</summary>
    public static List<ShopGroup> Load(string table) =>
    [
        .. JsonLoader.LoadJson($"Shop/{table}")
            .GroupBy(row => row.Int("Slot"))
            .OrderBy(slot => slot.Key)
            .Select(slot => new ShopGroup([.. slot.Select(Entry)])),
    ];

    static ShopItem Entry(TableRow row) => new()
    {
        priceType = row.Read("PriceType", text => Enum.TryParse(text, out PriceType type) ? type : throw new FormatException()),
        price = row.Int("Price"),
        items = row.Items("Items"),
    };
}
