/*
 * Plays the lobby's shop by taps and checks purse, items and sold marks, with the fixed tables of
 * ShopFixture or with the Saves.Advanced save. A purchase is a tap on a price followed by
 * collecting what was received. Shop and Received read the current singletons, so after a restart
 * the tests open the shop again before using them. game.State shows the running game, game.Saved
 * what it has stored.
 */
namespace Towerwake.Tests;

public sealed class ShopTests
{
    static ShopUI Shop => ShopUI.Instance;

    static UI_ItemGet Received => CommonCanvas.Instance.uiItemGet;

    [Fact]
    public void Each_kind_of_price_is_paid_once_and_the_offer_stays_sold_after_a_restart()
    {
        using var game = ShopFixture.Open(coin: 300, dia: 5, key: 0).OpenShop();
        (int Slot, string Announced, (int, int, int) Purse)[] purchases =
        [
            (0, "<b>5</b>", (300, 10, 0)), (1, "<b>2</b>", (300, 10, 2)), (2, "<b>5</b>", (0, 10, 2)),
            (3, "<b>4</b>", (0, 10, 0)), (5, "<b>700</b>", (700, 0, 0)),
        ];
        // Slot 4 is left out because its price is InApp. From (300, 5, 0), the free 5 diamonds
        // make 10, the advertisement adds 2 keys, slot 2 takes 300 coins, slot 3 takes both keys
        // and slot 5 turns 10 diamonds into 700 coins.
        foreach (var (slot, announced, purse) in purchases)
        {
            var price = Shop.dailys[slot].shopPrice;
            // The second tap hits the same screen point before the reward is collected, the third
            // comes after it. If either counted for the free offer, the diamonds would pass 10.
            game.Tap(price).TapAt(price.Object.ScreenRect.Center).CollectItem().Tap(price).Seconds(1);
            Assert.StartsWith(announced, Received.txtItem.Text);
            Assert.Equal(purse, game.Saved.Purse());
            Assert.True(price.objAlreadyBuy.IsActive);
        }

        game.Restart().OpenShop();
        Assert.Equal([true, true, true, true, false, true], Shop.dailys.Select(entry => entry.shopPrice.objAlreadyBuy.IsActive));
        Assert.Equal(["5 DungeonResource 1", "4 DungeonUpgrade 2"], game.State.userItems.Select(item => $"{item}"));
    }

    [Fact]
    public void What_cannot_be_paid_for_is_refused_and_changes_nothing()
    {
        // The purse is one short in each currency: 239 coins for the chest at 240, 9 diamonds for
        // the offer at 10, 1 key for the offer at 2.
        using var game = ShopFixture.Open(coin: 239, dia: 9, key: 1).OpenShop();
        foreach (var entry in Shop.dailys.Skip(2))
        {
            game.Tap(entry.shopPrice).Until(() => CommonCanvas.Instance.uiBuyingProcess.objFail.IsActive, 1).Seconds(0.6);
            Assert.False(Received.objMain.IsActive);
        }

        Assert.All([0, 1, 2], slot => Assert.False(game.BuyChest(slot)));
        Assert.Equal((239, 9, 1), game.State.Purse());
        Assert.Empty(game.State.userItems);
        Assert.DoesNotContain(true, game.State.buyDaily);
    }

    [Fact]
    public void Packs_coins_and_owned_tokens_can_be_bought_again_and_again()
    {
        using var game = ShopFixture.Open().OpenShop();
        game.Buy(Shop.dias[0]).CollectItem().Buy(Shop.dias[0]).CollectItem();
        // Two packs gave 60 diamonds. Slot 0 costs 20 and slot 2 costs 1 twice, which leaves 38;
        // the coins are 1000 plus 50.
        foreach (int slot in new[] { 0, 1, 2, 2 })
            game.Buy(Shop.golds[slot]).CollectItem();

        // One T0_4 arrives as 12 of UnitUpgrade 0 and not as 4 tokens, so two purchases make the
        // 24 below.
        Assert.StartsWith("<b>12</b>", Received.txtItem.Text);
        Assert.Equal((1050, 38, 0), game.Saved.Purse());
        Assert.Equal("24 UnitUpgrade 0", $"{Assert.Single(game.Saved.userItems)}");
        Assert.DoesNotContain(true, game.Saved.buyDaily);
    }

    [Fact]
    public void An_advertisement_that_comes_late_pays_its_own_entry_whatever_was_bought_meanwhile()
    {
        using var game = ShopFixture.Open(key: 3).OpenShop();
        game.HoldAds();
        game.Tap(Shop.dailys[1].shopPrice).Seconds(1).DismissWarning();
        Assert.True(game.BuyChest(0));
        string[] fromChest = [.. game.Saved.userItems.Select(item => $"{item}")];

        game.ReleaseAds();
        game.CollectItem();
        // The chest took all 3 keys, so these 2 are the reward of daily slot 1. The unchanged item
        // list shows that the chest was not paid out twice.
        Assert.Equal((0, 0, 2), game.Saved.Purse());
        Assert.Equal(fromChest, game.Saved.userItems.Select(item => $"{item}"));
        Assert.True(game.Saved.buyDaily[1]);
    }

    [Fact]
    public void The_daily_offer_is_renewed_by_a_watched_advertisement_or_a_new_day_and_by_nothing_else()
    {
        using var game = GameDriver.InLobby(Saves.Advanced).OpenShop();
        string Offer() => string.Join(", ", game.State.dailyItems.Select(entry => $"{entry.items[0]} for {entry.price}"));
        string first = Offer();
        game.Buy(Shop.dailys[0]).CollectItem();

        // An advertisement closed early must change neither the offer nor its sold mark; the
        // restart checks that for the stored state too.
        game.Setup.Ads.Outcome = AdOutcome.ClosedEarly;
        game.Tap("Reset").Seconds(1).Restart().OpenShop();
        Assert.Equal((first, true), (Offer(), game.State.buyDaily[0]));

        game.Setup.Ads.Outcome = AdOutcome.Watched;
        game.Tap("Reset").Seconds(1);
        string second = Offer();
        Assert.NotEqual(first, second);
        Assert.False(Shop.dailys[0].shopPrice.objAlreadyBuy.IsActive);

        game.Restart();
        Assert.Equal(second, Offer());
        game.Restart(TimeSpan.FromDays(1));
        Assert.NotEqual(second, Offer());
    }

    [Theory]
    [InlineData(Langauge.EN)]
    [InlineData(Langauge.KR)]
    public void Every_soul_stone_on_offer_is_named_on_one_line(Langauge language)
    {
        const int Characters = 10;
        using var game = GameDriver.InLobby(Saves.Advanced, new GameSetup { Language = language }).OpenShop();
        var name = Shop.dailys[0].txtItemName;
        for (int character = 0; character < Characters; character++)
        {
            name.Text = LanguageController.Instance.GetItemName(UserItemType.UnitToken, character);
            game.Frames();
            Assert.False(name.Overflows, name.Text);
            Assert.True(name.ShownRect.Height < name.Size * 1.5f, $"{name.Text} takes more than a line");
        }
    }

    [Fact]
    public void The_countdown_stops_at_midnight()
    {
        var setup = new GameSetup();
        // This is six seconds before midnight. Opening the shop uses some of them up, so 2 to 4
        // remain, and the 8 seconds below run past midnight.
        setup.Clock.Now = setup.Clock.Now.Date.AddSeconds(-6);
        using var game = GameDriver.InLobby(Saves.Advanced, setup).OpenShop();
        Assert.Matches("00:00:0[2-4]", Shop.txtDailyResetTimer.Text);
        game.Seconds(8);
        Assert.Equal("00:00:00", Shop.txtDailyResetTimer.Text);
    }
}
