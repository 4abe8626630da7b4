// Provisional.
public sealed class UI_ItemGet : UIBase
{
    public void OnUI(UserItemType type, int index, int value) { }
    public void OnUI(UserItemData item) { }
}
