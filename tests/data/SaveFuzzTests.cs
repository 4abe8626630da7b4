namespace Towerwake.Tests;

/// <summary>A short run of <c>./dev savefuzz</c>, on saves that the game wrote for players at a few points of the game.</summary>
public class SaveFuzzTests
{
    const int Seed = 6;
    const int Runs = 40;

    [Fact]
    public void Damaged_saves_neither_throw_nor_cost_a_version_nor_the_progress_nor_the_way_on_and_the_next_start_puts_nothing_right()
    {
        SaveSample[] samples = [Sample(null), Sample(save => save.Cleared(8)), Sample(Saves.Advanced), Sample(save => save.Cleared(45).WithStoriesSeen())];
        var results = Enumerable.Range(0, Runs).Select(index => SaveFuzzer.Run(samples, Seed, index)).ToList();
        Assert.All(results, result => Assert.True(
            result is { Exception: null, Stuck: null, Destroyed: false, NewGame: false, Unsettled: null, Lost: null }, $"{result}"));
        Assert.Equal(["changed", "older", "put right", "sound"], results.Select(result => result.Loaded).Distinct().Order());
    }

    static SaveSample Sample(Action<UserSaveData>? edit)
    {
        using var game = GameDriver.InLobby(edit);
        return SaveSample.Of(game);
    }
}
