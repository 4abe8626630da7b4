/// <summary>An amount of one item: a reward, a cost or a holding. One that comes from a table is the table's own, so copy it to change it.</summary>
public sealed class UserItemData(UserItemType type, int index, int value)
{
    /// <summary>The index of an evolution material whose element is drawn when it is granted.</summary>
    public const int RandomElement = 99;

    public UserItemType type = type;

    /// <summary>The character, element or kind of material; 0 for a currency.</summary>
    public int index = index;

    public int value = value;

    public bool Is(UserItemType otherType, int otherIndex) => type == otherType && index == otherIndex;

    public UserItemData Copy() => new(type, index, value);

    public override string ToString() => $"{value} {type} {index}";
}

/// <summary>A bundle of items: a chest's contents, or the cost of an upgrade.</summary>
public sealed class ItemContainer
{
    public List<UserItemData> items = [];
}
