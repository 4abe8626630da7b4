/*
 * Checks how the daily shop offer and the lobby gift follow the clock through relaunches, pauses
 * and saves. Each test loads a game through GameDriver before it reads the managers, which are
 * reached through static instances. Time then moves by the TimeSpan given to Relaunch or Minimise.
 */
namespace Towerwake.Tests;

public class OfferTests
{
    static UserShopManager Shop => UserShopManager.Instance;

    static UserGiftManager Gift => UserGiftManager.Instance;

    /// <summary>
    /// Built anew at each read, so a test that compares offers must keep the earlier string.
    /// </summary>
    static string Offer => string.Join(", ", Shop.DailyItems.Select(entry => $"{entry.items[0]} for {entry.price}"));

    /// <summary>
    /// From 09:00, 14 hours reach 23:00 on the same day and 15 reach midnight, which renews the
    /// offer. Going back 48 hours also changes the date, but to an earlier one, so the offer must
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(-48, false)]
    public void The_daily_offer_is_renewed_only_on_a_later_day(int hoursFromNineInTheMorning, bool renewed)
    {
        using var game = GameDriver.Loaded();
        var (seed, offer) = (Shop.DailySeed, Offer);
        Shop.BuySlotItem(2);
        UserDataManager.Instance.SaveUserData();
        game.Relaunch(TimeSpan.FromHours(hoursFromNineInTheMorning)).UntilLoaded();
        Assert.Equal((renewed, renewed), (Shop.DailySeed != seed, !Shop.IsDailyAlreadyBuy(2)));
        Assert.True(renewed || Offer == offer);
    }

    [Fact]
    public void A_save_after_midnight_does_not_skip_the_new_offer()
    {
        using var game = GameDriver.Loaded();
        Shop.BuySlotItem(0);
        game.Minimise(TimeSpan.FromHours(16));
        UserDataManager.Instance.SaveUserData();
        Assert.True(Shop.IsDailyAlreadyBuy(0));
        // Sixteen hours after 09:00 is 01:00, which leaves 23 hours until midnight; two seconds
        // are allowed for running time.
        Assert.InRange(Shop.GetRemainSecond(), 23 * 3600 - 2, 23 * 3600);
        Assert.DoesNotContain(true, game.Relaunch().UntilLoaded().State.buyDaily);
    }

    [Fact]
    public void A_saved_offer_that_does_not_end_in_coins_stays_with_the_characters_of_the_new_seed()
    {
        using var game = GameDriver.Loaded(save =>
        {
            save.currentPlayTime = "2030-03-03 23:59:50";
            save.dailyItems = [.. Enumerable.Range(0, 6).Select(slot => new ShopItem { price = slot, items = [JsonLoader.ParsItem("T0_3")] })];
        });
        // Same seed and same order of draws, one per slot: the character is drawn again, while the
        // amount 3 and the price come from the save.
        var draws = new Random(Shop.DailySeed);
        Assert.Equal(string.Join(", ", Enumerable.Range(0, 6).Select(slot => $"3 UnitToken {draws.Next(0, 10)} for {slot}")), Offer);
    }

    [Fact]
    public void A_gift_comes_every_three_hours_and_renews_the_tripled_bonus()
    {
        using var game = GameDriver.Loaded(save => save.getAdReward = true);
        // Counts gifts whichever kind was drawn: 500 coins, 5 diamonds or 1 key each make one.
        int GiftsHeld() => game.Saved.coin / 500 + game.Saved.dia / 5 + game.Saved.key;
        Assert.True(Gift.CanGetLobbyGift());
        Gift.GetLobbyGift();
        Assert.Equal((10800, 1, false), (Gift.GetRemainTimeLobbyGift(), GiftsHeld(), game.Saved.getAdReward));

        game.Relaunch(TimeSpan.FromHours(1)).UntilLoaded();
        // This gift adds three, so 1 becomes 4, and leaves the three-hour wait running: 10800 -
        // 3600 = 7200.
        Gift.GetLobbyADGift();
        Assert.Equal((7200, 4, true), (Gift.GetRemainTimeLobbyGift(), GiftsHeld(), game.Saved.getAdReward));

        // The shifts add up from the first gift: 1 - 5 = -4 hours is too early, and -4 + 7 = 3
        // hours is just enough.
        game.Relaunch(TimeSpan.FromHours(-5)).UntilLoaded();
        Assert.False(Gift.CanGetLobbyGift());
        game.Relaunch(TimeSpan.FromHours(7)).UntilLoaded();
        Assert.True(Gift.CanGetLobbyGift());
    }
}
