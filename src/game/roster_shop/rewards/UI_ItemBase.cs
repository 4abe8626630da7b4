/// <summary>One reward cell: an icon and a count, with a name and a multiplier badge where the layout has them.</summary>
public sealed class UI_ItemBase : Component
{
    public UserItemType itemType;
    public required Image imgIcon;
    public required Label txtItemCount;
    public Label? txtItemName;
    public Image? imgMultiple;

    public void SetItem(UserItemData _item, int _multiple) => SetItem(_item.type, _item.index, _item.value, _multiple);

    public void SetItem(UserItemType _type, int _index, int _value, int _multiple)
    {
        itemType = _type;
        imgIcon.Sprite = ResourceManager.Instance.GetItemSprite(_type, _index);
        txtItemCount.Text = $"{_value}";
        txtItemName?.Text = LanguageController.Instance.GetItemName(_type, _index);
        imgMultiple?.Sprite = ResourceManager.Instance.GetMuliple(_multiple);
        imgMultiple?.Object.SetActive(_multiple > 1);
    }
}
