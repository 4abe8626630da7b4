/// <summary>
/// Builds the shop tab as a list of three shelves: daily offer, coins and diamonds. Shelf makes a
/// titled board with blank cards, and Entry fills each card and binds its buy button; a card's
/// position becomes its slotIndex. The coin and diamond shelves take their card counts from
/// ShopDataManager, so InitData must have run before Build. Prices and amounts are written later,
/// by ShopUI.SetUI.
/// </summary>
static class ShopLayout
{
    const int Columns = 3;
    const float Gap = 16;
    const float CardWidth = 352;

    public static ShopUI Build(SceneObject panel)
    {
        var shop = ShopDataManager.Instance;
        var list = TabPage.List(panel.Box("Shop", TabPage.Area), top: 0, columns: 1, gap: 24).Content;
        // The footer makes room under the cards for the clock and the reset button. With the 40
        // that every board has there, 148 gives 188, and both end 168 above the bottom edge.
        var daily = Shelf(list, TextType.Daily_Shop, UserShopManager.DailySlots, cardHeight: 480, footer: 148);
        var coins = Shelf(list, TextType.Gold_Shop, shop.goldShopGroup.Count, cardHeight: 460);
        var diamonds = Shelf(list, TextType.Gem_Shop, shop.diaShopGroup.Count, cardHeight: 460);

        var clock = daily.Board.Panel(Surface.Well, BottomLeft(37, 44).Size(640, 124));
        clock.Icon("icons/symbol#clock", Left(24).Size(72));
        clock.Label(Style.LightNote.Left, Fill(112, 8, 250, 8), TextType.Daily_Next_Time);
        var reset = daily.Board.Button(Tone.Purple, BottomRight(37, 40).Size(432, 128)).Named("Reset");
        reset.Icon("icons/symbol#advert", Left(32, 7).Size(72));
        reset.Label(Style.Button.Sized(44), Fill(112, 10, 28, 26), TextType.Shop_Reset);

        var screen = TabPage.Keep(panel, new ShopUI
        {
            txtDailyResetTimer = clock.Label(Style.Outlined.Sized(46).Left, Right(12).Size(230, 80)).Tinted(Palette.Yellow),
            dailys = [.. daily.Cards.Select((card, slot) => Entry(card, ShopItemType.Daily, slot, picture: null))],
            golds = [.. coins.Cards.Select((card, slot) => Entry(card, ShopItemType.Gold, slot, Pile("shop/coins", slot)))],
            dias = [.. diamonds.Cards.Select((card, slot) => Entry(card, ShopItemType.Dia, slot, Pile("shop/diamonds", slot)))],
        });
        // Bound once the screen exists, since the handler is one of its methods.
        reset.Clicking().OnClick += screen.OnClickDailyReset;
        return screen;
    }

    static (Image Board, Image[] Cards) Shelf(SceneObject list, TextType title, int count, float cardHeight, float footer = 0)
    {
        // Rounds up, so that a part-filled row counts: 7 cards give (7 + 2) / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        // The last row has no gap below it: 3 rows of 460 take 3 × 476 - 16 = 1412.
        float height = rows * (cardHeight + Gap) - Gap;
        // The cell is 62 taller than the board inside it, which leaves space for the ribbon that
        // sticks out by 62 above the board. Across, 3 × 352 + 2 × 16 = 1088 of 1162 is used,
        // leaving twice the 37 by which the clock and reset button are inset.
        var board = list.Box("Shelf", Cell(1162, height + footer + 204)).Panel(Surface.Night, Fill(0, 62, 0, 0));
        board.Ribbon(Top(-62).Size(720, 150)).Saying(title);
        var grid = board.Grid(TopBand(102, height), Columns, Gap);
        return (board, [.. Enumerable.Range(0, count).Select(slot => grid.Panel(Surface.Card, Cell(CardWidth, cardHeight)).PoppingIn(0.03f * slot))]);
    }

    static Sprite Pile(string picture, int slot)
    {
        var piles = Content.Frames(picture);
        // Slots beyond the last picture repeat it: with 5 pictures, slot 7 shows number 4. There
        // must be at least one picture, or the index becomes -1.
        return piles[Math.Min(slot, piles.Length - 1)];
    }

    static UI_ShopItem Entry(Image card, ShopItemType type, int slot, Sprite? picture)
    {
        // Coins and diamonds come with a picture chosen by slot. A daily card gets null, since its
        // item changes with the offer, and its icon sits lower, at 40 instead of 84.
        bool isPile = picture != null;
        float rise = isPile ? 84 : 40;
        card.Radiance(Center(0, rise).Size(300), strength: 0.4f);
        var icon = card.Image(picture, Center(0, rise)).Scaled(1.1f);
        // One line, shrunk to fit: a name on two lines would crowd its picture and stand out of line with its neighbours'.
        var name = card.Label(Style.Light.Sized(36), TopBand(16, 88, sides: 16));
        name.Wraps = false;
        var (button, price) = ShopPriceLayout.Build(card, type == ShopItemType.Daily ? Tone.Green : Tone.Blue, BottomBand(16, 120, sides: 16));
        var entry = card.Add(new UI_ShopItem
        {
            type = type,
            slotIndex = slot,
            imgItem = icon,
            txtValue = card.Label(Style.Title.Sized(52), BottomBand(140, 64, sides: 16)),
            shopPrice = price,
            fixedImg = isPile,
            noneUseItemName = isPile,
            objItemName = name.Object,
            txtItemName = name,
        });
        // ShopPriceLayout leaves the click unbound, so it is tied here to the entry that knows the
        // type and slot.
        button.Clicking().OnClick += entry.OnClickItemBuy;
        return entry;
    }
}
