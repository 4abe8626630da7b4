/*
 * Presses the developer shortcuts as a player would, in a lobby started with the developer tools
 * variable, and reads the effects from the managers, the save or the screen. Use opens the menu
 * again before each shortcut, so the order of its arguments is the order of the effects.
 */
namespace Towerwake.Tests;

public sealed class TestButtonTests : IDisposable
{
    readonly GameDriver game = GameDriver.InLobby(setup: new GameSetup { Variables = { ["TOWERWAKE_DEV_TOOLS"] = "1" } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shortcuts_change_the_player_and_a_reset_undoes_them()
    {
        // Winning a battle is also pressed here in the lobby, where none is running, and must not
        // disturb the other shortcuts.
        Use("Get currency", "Get items", "Get companions", "Clear all stages", "Win battle", "Next backdrop", "Stamina -5");
        var purse = UserCurrencyManager.Instance;
        // The last upgrade index is checked to show that the grant reaches the end of the range.
        Assert.Equal((100_000, 50), (purse.GetHasItemValue(UserItemType.Coin, 0), purse.GetHasItemValue(UserItemType.DungeonUpgrade, ShopDataManager.MAX_D_UPGRADE - 1)));
        Assert.True(UserCharacterDataManager.Instance.HasCharacter(PlayableCharacter.Skeleton));
        Assert.Equal(180, UserStageData.Instance.GetAllStageStar());
        Assert.Equal(45, game.Saved.stamina);

        Use("Reset save");
        Assert.Equal(0, UserStageData.Instance.GetAllStageStar());
    }

    [Theory]
    [InlineData("Win battle", "Stage Clear")]
    [InlineData("Lose battle", "Defeat")]
    public void A_battle_can_be_ended_either_way(string shortcut, string result)
    {
        UserStageData.Instance.SetLoadData([], [.. Enumerable.Range(0, 200)], []);
        SceneMoveManager.Instance.MoveToPuzzleScene();
        game.Seconds(4);
        // The backdrop changes while the battle is still running; its index is read after the end.
        Use("Next backdrop", shortcut);
        game.Until(() => game.Shows(result), 5);
        Assert.Equal(1, PuzzleBattleManager.Instance.stage.backgroundIndex);
    }

    void Use(params string[] shortcuts)
    {
        foreach (string shortcut in shortcuts)
            game.Tap("Test buttons").Tap(shortcut);
    }
}
