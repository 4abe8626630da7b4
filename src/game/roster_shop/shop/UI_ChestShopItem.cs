/// <summary>One chest for sale, with its amounts and a changing sample of what it may hold.</summary>
public sealed class UI_ChestShopItem : Component
{
    const float SampleTime = 1.5f;

    /// <summary>
    /// The position in ShopDataManager.chestItem; ChestContents.Stacks also uses it to decide how
    /// far a chest's items are split.
    /// </summary>
    public required int slotIndex;
    public required ShopPrice shopPrice;
    public required Image imgDungeonResource;
    public required Image imgLevelUpResource;
    public required Image imgTokenResource;
    public required Label txtDungeonResource;
    public required Label txtLevelUpResource;
    public required Label txtTokenResource;

    public void SetData(ShopItem _chest)
    {
        shopPrice.SetPriceData(_chest.priceType, _chest.price, false);
        // The table must list token, level-up and dungeon items in this order; a chest with fewer
        // than three throws here.
        txtTokenResource.Text = $"{_chest.items[0].value}";
        txtLevelUpResource.Text = $"{_chest.items[1].value}";
        txtDungeonResource.Text = $"{_chest.items[2].value}";
        // SetData runs again after a chest is bought, and a second cycle beside the first would
        // change the pictures out of step.
        StopAllRoutines();
        StartRoutine(CycleSamples());
    }

    public void OnClickChestBuy() => ShopDataManager.Instance.BuyChestItem(slotIndex);

    /// <summary>
    /// Uses the same draw as ChestContents.Draw, but separately, so the picture doesn't foretell
    /// what the chest will give.
    /// </summary>
    static Sprite? Sample(UserItemType type) => ResourceManager.Instance.GetItemSprite(type, ChestContents.DrawKind(type));

    IEnumerator<Wait> CycleSamples()
    {
        // Has no end of its own; the next SetData stops it and starts another.
        while (true)
        {
            imgDungeonResource.Sprite = Sample(UserItemType.DungeonUpgrade);
            imgLevelUpResource.Sprite = Sample(UserItemType.UnitUpgrade);
            imgTokenResource.Sprite = Sample(UserItemType.UnitToken);
            yield return YieldCache.WaitForSeconds(SampleTime);
        }
    }
}
