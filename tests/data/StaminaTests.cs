/*
 * Checks how stamina refills with time, at one point for every 300 seconds up to a maximum of 10.
 * Nearly all the numbers follow from the shared start of 3 points, which leaves 7 points or 2100
 * seconds to full. Time passes either with the game closed, through Relaunch, or with it running,
 * through Minimise and Seconds.
 */
namespace Towerwake.Tests;

public class StaminaTests
{
    static UserStaminaManager Stamina => UserStaminaManager.Instance;

    /// <summary>
    /// After 1000 seconds, three points are earned and 100 seconds of the fourth have passed,
    /// leaving 4 × 300 - 100 = 1100. A clock set back by an hour fills the stamina.
    /// </summary>
    [Theory]
    [InlineData(1000, 6, 1100)]
    [InlineData(298, 3, 1802)]
    [InlineData(2100, 10, 0)]
    [InlineData(9_000_000, 10, 0)]
    [InlineData(-3600, 10, 0)]
    public void Time_away_is_credited_up_to_the_maximum(int secondsAway, int points, int secondsToFull)
    {
        using var game = WithThreeOfTen();
        game.Relaunch(TimeSpan.FromSeconds(secondsAway)).UntilLoaded();
        Assert.Equal(points, game.Saved.stamina);
        Assert.InRange(Stamina.needTime, secondsToFull - 1, secondsToFull);

        game.Relaunch(TimeSpan.FromDays(1)).UntilLoaded();
        Assert.Equal(10, Stamina.stamina);
    }

    [Fact]
    public void The_countdown_adds_a_point_every_five_minutes_and_stops_when_full()
    {
        using var game = WithThreeOfTen();
        // 1797 seconds give five points, and the sixth comes only as the total passes 1800.
        game.Minimise(TimeSpan.FromSeconds(1797));
        Assert.Equal(8, Stamina.stamina);
        game.Seconds(4);
        Assert.Equal(9, Stamina.stamina);
        game.Minimise(TimeSpan.FromSeconds(296)).Seconds(4);
        Assert.Equal((10, 0), (Stamina.stamina, Stamina.needTime));
        Assert.Equal(10, game.Press(Key.Return).Minimise(TimeSpan.FromHours(1)).State.stamina);
    }

    [Fact]
    public void Spending_keeps_the_part_of_a_point_that_has_passed()
    {
        using var game = WithThreeOfTen();
        game.Minimise(TimeSpan.FromSeconds(200));
        List<bool> answers = [];
        Stamina.UseStamina(3, answers.Add, null);
        Stamina.UseStamina(1, answers.Add, null);
        Assert.Equal([true, false], answers);
        // The 200 seconds from before the spending still count: 295 are too few for a point, 305
        // are enough.
        Assert.Equal(0, game.Minimise(TimeSpan.FromSeconds(95)).State.stamina);
        Assert.Equal(1, game.Minimise(TimeSpan.FromSeconds(10)).State.stamina);
    }

    [Fact]
    public void A_surplus_is_saved_and_does_not_grow()
    {
        using var game = WithThreeOfTen();
        Stamina.AddStaminaOutside(20);
        Assert.Equal(23, game.Relaunch(TimeSpan.FromHours(2)).UntilLoaded().State.stamina);
        // A clock set back does not cut the surplus down to the maximum either.
        Assert.Equal(23, game.Relaunch(TimeSpan.FromHours(-9)).UntilLoaded().State.stamina);
    }

    static GameDriver WithThreeOfTen()
    {
        // The level table is set to a maximum of 10 and the save starts full, so the spending
        // below begins a fresh countdown. Saving then makes it the state that a relaunch finds.
        var game = GameDriver.Loaded(save => save.stamina = 10, new GameSetup().WithCells("Common/UserLevelData", 0, ("STAMINA", 10)));
        Stamina.UseStamina(7, null, null);
        UserDataManager.Instance.SaveUserData();
        return game;
    }
}
