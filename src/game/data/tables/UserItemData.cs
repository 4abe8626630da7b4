// Provisional.
public sealed class UserItemData
{
    public UserItemType type;
    public int index, value;
}
