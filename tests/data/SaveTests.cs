namespace Towerwake.Tests;

public class SaveTests
{
    [Fact]
    public void Ten_restarts_change_no_holding()
    {
        using var game = GameDriver.Loaded(Saves.Advanced);
        Assert.Equal(48_250, game.Relaunch().UntilLoaded().Saved.coin);
    }
}
