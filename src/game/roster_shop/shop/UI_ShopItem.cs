/// <summary>One entry of the shop tab.</summary>
public sealed class UI_ShopItem : Component
{
    public required ShopItemType type;
    public required int slotIndex;
    public required Image imgItem;
    public required Label txtValue;
    public required ShopPrice shopPrice;

    /// <summary>Keeps the picture that the layout chose, in place of the item's icon.</summary>
    public bool fixedImg;
    public bool noneUseItemName;
    public required SceneObject objItemName;
    public required Label txtItemName;

    public void SetData(PriceType _priceType, int _price, UserItemData _item, bool _isSold)
    {
        objItemName.SetActive(!noneUseItemName);
        shopPrice.SetPriceData(_priceType, _price, _isSold);
        txtValue.Text = $"{_item.value}";
        if (fixedImg)
            return;

        // Reached when fixedImg is false. The picture and the name are both looked up by the
        // item's type and index, so an entry with fixedImg keeps the name text that the layout
        // gave it as well as the picture.
        imgItem.Sprite = ResourceManager.Instance.GetItemSprite(_item.type, _item.index);
        // Has to follow the assignment above, because the size is taken from the sprite just set.
        imgItem.SetNativeSize();
        if (!noneUseItemName)
            txtItemName.Text = LanguageController.Instance.GetItemName(_item.type, _item.index);
    }

    public void OnClickItemBuy() => ShopDataManager.Instance.BuyShopItem(type, slotIndex);

    /// <summary>
    /// Passes the slot alone; type plays no part in a chest purchase.
    /// </summary>
    public void OnClickChestBuy() => ShopDataManager.Instance.BuyChestItem(slotIndex);
}
