/*
 * Plays the lobby's floor jobs from start to payment: starting costs supplies, the timer runs on
 * while the game is closed or minimised, and collecting pays coins and frees the floor. Lobby
 * starts a game with a prepared save and overwrites the first row of the job table, so the numbers
 * below rest on its arguments. Tests act mostly through taps and then compare the save, the timer
 * and the worker on the floor. AssertIdle gathers what must hold for a floor without a job.
 */
namespace Towerwake.Tests;

public class FloorJobTests
{
    /// <summary>
    /// Cells hold one value per level, split by slashes: level 0 pays 250 after 60 seconds, level 1
    /// pays 400 after 600. Upgrade costs are split into steps by bars and within a step into items
    /// by slashes.
    /// </summary>
    const string Jobs = "Quest/QuestData";

    /// <summary>
    /// Looked up at each use, because a restart or a change of chapter puts another floor in first
    /// place.
    /// </summary>
    static LobbyFloor Ground => GameDriver.Floors[0];

    /// <summary>The first job takes a minute, and ten once upgraded.</summary>
    static GameDriver Lobby(Action<UserSaveData>? edit = null, string reward = "250", string upgradeItems = "0", string upgrade = "2|4|7|10") =>
        GameDriver.InLobby(
            save =>
            {
                // R0_2 gives two of dungeon resource 0 and U0_2 two of dungeon upgrade 0. The edit
                // runs afterwards, so a test can still empty or replace these.
                save.Cleared(7).Holding("R0_2", "U0_2");
                edit?.Invoke(save);
            },
            new GameSetup().WithCells(
                Jobs, 0, ("Reward", $"{reward}/400/500/600/700"), ("CoolTime", "60/600/600/600/600"), ("NeedItems", "R0_1/R0_1/R0_1/R0_1/R0_1"),
                ("UpgradeItem", upgradeItems), ("Upgrade", upgrade)));

    static int Held(UserItemType type) => UserCurrencyManager.Instance.GetHasItemValue(type, 0);

    static void AssertIdle(LobbyFloor floor)
    {
        Assert.Equal((true, false), (floor.objActiveBtn.IsActive, floor.timerBtn.Object.IsActive));
        // The worker must be gone from the floor as well as from the stored job data.
        Assert.Empty(floor.transInMask.GetAllInChildren<LobbyFloorCharacter>());
        Assert.Equal(PlayableCharacter.None, UserTaxManager.Instance.GetQuestPlayCharacter(floor.chapter, floor.floor));
    }

    [Fact]
    public void A_job_is_paid_for_runs_on_through_a_restart_and_is_collected()
    {
        using var game = Lobby();
        // One of the two supplies is spent at the start. After 30 seconds away the timer reads
        // just under 30, and the 31 seconds that follow take it past the minute.
        game.Tap(Ground.objActiveBtn).Restart(TimeSpan.FromSeconds(30));
        Assert.Equal(1, Held(UserItemType.DungeonResource));
        Assert.StartsWith("00:00:2", Ground.timerBtn.txtTimer.Text, StringComparison.Ordinal);
        Assert.NotEmpty(Ground.transInMask.GetAllInChildren<LobbyFloorCharacter>());

        game.Restart(TimeSpan.FromSeconds(31)).Tap("Collect!");
        Assert.Equal((250, false), (game.Saved.coin, game.Saved.dungeonTaxDatas[0].isActive));
        AssertIdle(Ground);

        var coin = LobbyParticleManager.Instance.coinGet[0].Object;
        game.Until(() => !coin.IsActive);
        // The coin's last position before it is hidden must lie near the purse.
        Assert.True(Vector2.Distance(coin.ScreenPosition, MergeLobbyCanvas.Instance.uiCoin.Object.ScreenPosition) < 200);
    }

    [Fact]
    public void Without_its_supplies_a_job_does_not_start()
    {
        using var game = Lobby(save => save.userItems = []);
        game.Tap(Ground.objActiveBtn);
        AssertIdle(Ground);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("errorBtn", StringComparison.Ordinal));
    }

    /// <summary>
    /// 99 coins still cost one diamond, and 250 cost two, so the odd 50 are free. 1000 cost more
    /// than the nine held: nothing is taken or paid, and the job runs on.
    /// </summary>
    [Theory]
    [InlineData("99", 1, 0, 99)]
    [InlineData("250", 2, 0, 250)]
    [InlineData("1000", 9, 9, 0)]
    public void A_running_job_is_skipped_for_a_diamond_to_a_hundred_coins(string reward, int held, int left, int coins)
    {
        using var game = Lobby(save => save.dia = held, reward);
        game.Tap(Ground.objActiveBtn).Tap(Ground.timerBtn).Tap(CommonButtonPopUp.Instance.btns[0]);
        Assert.Equal((left, coins, coins == 0), (game.Saved.dia, game.Saved.coin, game.Saved.dungeonTaxDatas[0].isActive));
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 250)]
    public void The_timer_catches_up_after_minimising_and_collecting_needs_the_time_to_be_exceeded(int seconds, int coins)
    {
        using var game = Lobby();
        game.Tap(Ground.objActiveBtn);
        // Measuring from the stored start time cancels out the time the taps took. At 60.1 seconds
        // the button already reads "Collect!", but the tap brings up the question; at 61.1 it
        // pays.
        var due = TimeManager.FromText(new FloorJob(0).StartTime).AddSeconds(seconds + 0.1);
        game.Minimise(due - TimeManager.Instance.GetCurrentDateTime()).Tap("Collect!");
        Assert.Equal((coins, coins == 0), (game.State.coin, CommonButtonPopUp.Instance.obj.IsActive));
    }

    [Fact]
    public void Collect_all_pays_finished_jobs_of_every_chapter_and_redraws_their_floors()
    {
        using var game = Lobby(Saves.Advanced);
        game.Tap("Upper floors").Tap(Ground.objActiveBtn).Tap("Lower floors").Tap(Ground.objActiveBtn).Minimise(TimeSpan.FromDays(1));
        // This job starts after the day has passed, so it is the one that must keep running when
        // all are collected.
        game.Tap(GameDriver.Floors[1].objActiveBtn);
        // Job 5 is the first floor of the upper chapter, whose reward comes from its own row.
        int expected = game.State.coin + 250 + new FloorJob(5).Reward.value;

        game.Tap("Collect all");
        Assert.Equal(expected, game.Saved.coin);
        AssertIdle(Ground);
        Assert.True(GameDriver.Floors[1].timerBtn.Object.IsActive);
        // The other chapter was not on screen during the collection, so its floor is checked after
        // switching.
        game.Tap("Upper floors");
        AssertIdle(Ground);
    }

    [Fact]
    public void Upgrading_a_finished_job_to_a_longer_time_sets_its_timer_and_its_worker_going_again()
    {
        using var game = Lobby();
        game.Tap(Ground.objActiveBtn).Minimise(TimeSpan.FromSeconds(100)).Until(() => Ground.type == LobbyFloorType.Rest);
        game.Tap("Floor 1");
        // The gains are 400 - 250 coins and 10 - 1 minutes.
        Assert.True(game.Shows("+ 150") && game.Shows("+ 9"));

        // The first tap spends both upgrade items. The second finds none of the four that the next
        // step asks for, so the level stays at 1.
        game.Tap("Upgrade").Tap("Upgrade").Tap("close");
        Assert.False(game.Shows("Collect!"));
        // The new time counts from the old start: 600 - 100 leaves 500 seconds, or 8 minutes 20.
        Assert.StartsWith("00:08:", Ground.timerBtn.txtTimer.Text, StringComparison.Ordinal);
        Assert.Equal(LobbyFloorType.Patrol, Ground.type);
        Assert.Equal((1, 0), (game.Restart().State.dungeonTaxDatas[0].level, Held(UserItemType.DungeonUpgrade)));
    }

    [Fact]
    public void An_upgrade_that_asks_for_none_of_an_item_never_held_still_takes_the_others()
    {
        // The first step asks for none of item 5 and two of item 0. Item 5 was never held, and a
        // need of zero must not block the upgrade.
        using var game = Lobby(upgradeItems: "5/0", upgrade: "0/2|1/4|1/7|1/10");
        game.Tap("Floor 1").Tap("Upgrade");
        Assert.Equal((1, 0), (new FloorJob(0).Level, Held(UserItemType.DungeonUpgrade)));
    }

    [Fact]
    public void A_job_at_its_top_level_offers_and_takes_no_upgrade()
    {
        using var game = Lobby(save => save.dungeonTaxDatas[0].level = 4);
        game.Tap("Floor 1").Seconds(0.5);
        Assert.Null(GameDriver.FindButton("Upgrade"));

        // Calls the handler directly, past the missing button; it must refuse by itself and leave
        // both items.
        DungeonTaxCanvas.Instance.UpgradeDungeon();
        Assert.Equal((4, 2), (new FloorJob(0).Level, Held(UserItemType.DungeonUpgrade)));
    }

    [Fact]
    public void A_locked_floor_takes_no_taps_and_names_its_stage_in_the_current_language()
    {
        using var game = Lobby();
        var locked = GameDriver.Floors[4];
        // Probes the whole width of the floor in steps of 40 pixels; finding no object at all also
        // passes.
        for (float x = 10; x < Screen.Width; x += 40)
            Assert.Null(Input.ObjectAt(locked.ScreenRect.Center with { X = x })?.Get<Button>());

        Assert.StartsWith("Clear stage 1-", locked.txtOpenStage.Text, StringComparison.Ordinal);
        game.Tap("settings").Tap("한국어");
        Assert.StartsWith("스테이지 1-", locked.txtOpenStage.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_tutorial_hooks_shut_open_start_and_pay_the_floors_for_nothing()
    {
        using var game = Lobby(save => save.userItems = []);
        var (tower, second) = (LobbyDungeonManager.Instance, GameDriver.Floors[1]);
        tower.SetTutorialFloor();
        tower.RefreshData();
        Assert.False(Ground.objDoorLeft.IsActive);
        Assert.All(tower.floors, floor => Assert.Equal(("", false), (floor.txtOpenStage.Text, floor.objActiveBtn.IsActive)));

        bool opened = false;
        // After a second the door is still partly open; the callback must come within one more.
        tower.OnThirdDoorTutorial(1, () => opened = true);
        game.Seconds(1);
        Assert.InRange(second.objDoorRight.LocalPosition.X, 0.1f, 0.3f);
        game.Until(() => opened, seconds: 1);

        tower.TutorialOpenFloor(0);
        // Starts the job although the save holds no supplies, and the reward below is paid without
        // waiting for the minute to pass.
        tower.ActiveByTutorial(0);
        Assert.Equal(PlayableCharacter.Lisian, Ground.transInMask.GetInChildren<LobbyFloorCharacter>()!.playableCharacter);
        tower.GetRewardTutorial();
        Assert.Equal(250, game.State.coin);
        AssertIdle(Ground);

        // A floor that the lesson has collected has nothing more to pay.
        tower.GetRewardTutorial();
        Assert.Equal(250, game.State.coin);
    }
}
