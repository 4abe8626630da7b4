/*
 * Checks the lobby hub with xUnit: what the seventh cleared stage opens, how tabs slide, when the
 * level-up badge shows, and how stamina and the gift are paid out. A test starts its own game with
 * a prepared save, taps buttons by name, then compares the screen or the saved state with expected
 * numbers. Hub reads the singleton anew at each use, so no test keeps a hub from an earlier game.
 */
namespace Towerwake.Tests;

public class HubTests
{
    static MergeLobbyCanvas Hub => MergeLobbyCanvas.Instance;

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_shops_the_gift_and_the_job_window_open_with_the_seventh_stage(int cleared, bool open)
    {
        using var game = GameDriver.InLobby(save => save.Cleared(cleared));
        Assert.Equal(open, GameDriver.FindButton("Gift") != null);
        game.Tap("Shop tab");
        Assert.Equal(open ? CurrentUI.Shop : CurrentUI.Lobby, Hub.currentUI);
        game.Tap("Chest tab");
        Assert.Equal(open ? CurrentUI.Chest : CurrentUI.Lobby, Hub.currentUI);

        game.Tap("Lobby tab").Tap("Floor 1");
        Assert.Equal(open, DungeonTaxCanvas.Instance.obj.IsActive);
    }

    [Fact]
    public void Tabs_slide_in_from_their_side_and_settle_however_fast_they_are_tapped()
    {
        using var game = GameDriver.InLobby(Saves.Advanced);
        game.Tap("Shop tab");
        // Read before any waiting, while the page is still sliding: a positive X means it comes
        // from the right, a negative one from the left.
        Assert.True(Hub.objShop.LocalPosition.X > 0);
        game.Tap("Character tab");
        Assert.True(Hub.objCharcater.LocalPosition.X < 0);

        game.Seconds(0.5);
        Assert.Equal(Vector3.Zero, Hub.objCharcater.LocalPosition);
        Assert.False(GameDriver.IsReachable(GameDriver.Floors[0].btnFloorData));

        // No pause separates these four taps, so slides are cut short; the last tap must win and
        // its page still end at zero.
        game.Tap("Chest tab").Tap("Lobby tab").Tap("Shop tab").Tap("Lobby tab").Seconds(0.5);
        Assert.Equal(Vector3.Zero, Hub.objQuest.LocalPosition);
        Assert.True(GameDriver.IsReachable(GameDriver.Floors[0].btnFloorData));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void The_level_up_badge_ignores_a_character_at_the_top_level(int level, bool shown)
    {
        using var game = GameDriver.InLobby(save => save.Owning(PlayableCharacter.Kalad, level).Holding("L1_9999", "E0_9999").coin = 9_999_999);
        Assert.Equal(shown, Hub.imgCanLevelUp.Object.IsActive);
    }

    /// <summary>
    /// 50 diamonds buy 15 stamina, and 50 + 15 = 65 passes the maximum of 50. With 49 nothing is
    /// sold, so left == held and the failure notice must show.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 65)]
    [InlineData(49, 49, 50)]
    public void Stamina_is_sold_for_fifty_diamonds_even_beyond_the_maximum(int held, int left, int stamina)
    {
        using var game = GameDriver.InLobby(save => save.dia = held);
        game.Tap("Buy stamina").Tap(CommonButtonPopUp.Instance.btns[0]).Seconds(0.5);

        Assert.Equal((left, stamina), (game.Saved.dia, game.Saved.stamina));
        Assert.Equal($"{left}", Hub.uiDia.txtCoin.Text);
        Assert.Equal($"{stamina} / 50", UIStaminaTracking.Instance.txtStamina.Text);
        Assert.Equal(left == held, CommonCanvas.Instance.uiBuyingProcess.objFail.IsActive);
    }

    [Fact]
    public void The_gift_is_free_then_tripled_for_an_advertisement_then_waits_out_its_three_hours_even_minimised()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(7));
        // Counts gifts whatever kind is drawn: 500 coins, 5 diamonds or 1 key each make one. The
        // free gift gives 1, the bonus adds 3, and the next free gift makes 5.
        int Worth() => game.Saved.coin / 500 + game.Saved.dia / 5 + game.Saved.key;

        game.Tap("Gift").CollectItem();
        Assert.Equal(1, Worth());
        game.Tap("Gift bonus").CollectItem();
        Assert.Equal(4, Worth());

        game.Minimise(TimeSpan.FromHours(2)).Tap("Gift");
        Assert.Equal(4, Worth());
        Assert.StartsWith("00:59:5", Hub.lobbyGift.txtTimer.Text, StringComparison.Ordinal);

        game.Minimise(TimeSpan.FromHours(1));
        Assert.True(game.Shows("Free gift"));
        game.Tap("Gift");
        Assert.Equal(5, Worth());
    }
}
