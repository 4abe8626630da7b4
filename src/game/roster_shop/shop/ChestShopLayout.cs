/// <summary>
/// Builds the chest tab as a column with one card for each entry of Names. An entry's position is
/// its slot, which picks the card's title, colour, frame and chest picture. The slot also goes to
/// UI_ChestShopItem as slotIndex, by which ChestShopUI looks up the chest to show and a click says
/// which one to buy.
/// </summary>
static class ChestShopLayout
{
    /// <summary>
    /// In slot order. A further name adds a card, which then needs a colour at the same position
    /// and a chest in ShopDataManager.chestItem.
    /// </summary>
    static readonly TextType[] Names = [TextType.Treasure_Chest, TextType.Moon_Chest, TextType.Full_Moon_Chest];
    static readonly Elemental[] Colours = [Elemental.Green, Elemental.Blue, Elemental.Purple];

    public static ChestShopUI Build(SceneObject panel)
    {
        var column = panel.Column(TabPage.Area, gap: 20);
        return TabPage.Keep(panel, new ChestShopUI { chests = [.. Names.Select((_, slot) => Chest(column, slot))] });
    }

    static UI_ChestShopItem Chest(Grid column, int slot)
    {
        var board = column.Panel(Surface.Night, Cell(1162, 556)).PoppingIn(0.05f * slot);
        var niche = board.Image($"frames/card-back#{Colours[slot]}", Left(32).Size(380, 492));
        niche.Box("Light", Fill(8)).Clipping(28).Radiance(Center().Size(620), strength: 0.5f + 0.25f * slot);
        // Frames count from 1 but chest pictures from 0: slot 0 takes card-frame#1 and shop-0.
        niche.Image($"frames/card-frame#{slot + 1}", Fill());
        niche.Icon($"chests/shop-{slot}#closed", Center(0, 10).Size(372)).Bobbing(6, period: 2.4f + 0.3f * slot);
        niche.Twinkles(Center().Size(300, 380), perSecond: 1 + 2 * slot);

        var side = board.Box("Offer", Fill(428, 28, 32, 32));
        side.Label(Style.Banner.Sized(60), TopBand(0, 80), Names[slot]);
        var samples = side.Row(TopBand(88, 264), gap: 4);
        // Left to right these follow the order in which UI_ChestShopItem.SetData reads a chest's
        // items: 0 token, 1 level-up, 2 dungeon.
        var token = Sample(samples, TextType.Soul_Stone);
        var levelUp = Sample(samples, TextType.Magic_Stone);
        var dungeon = Sample(samples, TextType.Fate_Stone);
        var (button, price) = ShopPriceLayout.Build(side, slot == 0 ? Tone.Green : Tone.Blue, Bottom(0).Size(480, 132));

        var chest = board.Add(new UI_ChestShopItem
        {
            slotIndex = slot,
            shopPrice = price,
            imgTokenResource = token.Icon,
            txtTokenResource = token.Amount,
            imgLevelUpResource = levelUp.Icon,
            txtLevelUpResource = levelUp.Amount,
            imgDungeonResource = dungeon.Icon,
            txtDungeonResource = dungeon.Amount,
        });
        // Bound last because the handler belongs to the component, which itself needs the price
        // block built with the button.
        button.Clicking().OnClick += chest.OnClickChestBuy;
        return chest;
    }

    static ItemCell Sample(Grid row, TextType caption)
    {
        var box = row.Box("Sample", Cell(230, 264));
        box.Label(Style.LightNote with { Size = 34, Align = Align.Top }, BottomBand(0, 80), caption);
        return box.ItemCell(Top(0).Size(176));
    }
}
