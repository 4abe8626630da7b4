/// <summary>The chest tab.</summary>
public sealed class ChestShopUI : Singleton<ChestShopUI>
{
    public required List<UI_ChestShopItem> chests;

    public void SetUI()
    {
        // Cards find their chest by their own slotIndex, so the order of the list doesn't matter.
        foreach (var chest in chests)
            chest.SetData(ShopDataManager.Instance.GetChestShopItem(chest.slotIndex));
    }
}
