using static TutorialType;

namespace Towerwake.Tests;

/// <summary>A lesson gives what it gives once, whenever the player quits, and ends no job without paying what it earned.</summary>
public sealed class QuittingTests
{
    /// <summary>The first job as the lesson before left it: started a minute ago, with a minute to go.</summary>
    static readonly TimeSpan FirstJobAge = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_wages_are_paid_once_however_often_their_lesson_begins(int presses)
    {
        var setup = new GameSetup();
        using var game = GameDriver.InLobby(save => save.Cleared(2).Working(0, since: setup.Clock.Now - FirstJobAge).Before(Get_Reward_Quest), setup);
        new Newcomer(game) { Watch = (_, prompt) => presses -= prompt == TutorialPrompt.Button ? 1 : 0 }.PlayUntil(() => presses == 0);
        var atQuit = game.Saved.dungeonTaxDatas;
        game.Restart().FollowTutorial();

        var jobs = game.Saved.dungeonTaxDatas;
        Assert.Equal(new FloorJob(0).Reward.value, game.Saved.coin);
        Assert.True(jobs[0].isActive && jobs[1].isActive);
        Assert.True(!atQuit[1].isActive || atQuit[1].startTime == jobs[1].startTime, "2F's job was ended and started again");
    }

    /// <summary>
    /// 1F works, 2F has finished and 3F works, as a lesson that plays again may find them. Each job that the lesson ends is paid
    /// once, at its level; the others run on from their own start.
    /// </summary>
    [Theory]
    [InlineData(Active_Quest, -1)]
    [InlineData(Active_Quest, 1)]
    [InlineData(Get_Reward_Quest, -1)]
    [InlineData(Get_Reward_Quest, 1)]
    [InlineData(Get_Reward_Quest, 2)]
    public void A_lesson_over_running_jobs_pays_each_job_it_ends_once_and_ends_no_other(TutorialType lesson, int quitAfterPresses)
    {
        var setup = new GameSetup();
        var now = setup.Clock.Now;
        string[] starts = [];
        using var game = GameDriver.InLobby(
            save =>
            {
                save.Cleared(8).Working(0, since: now.AddSeconds(-60)).Working(1, since: now.AddSeconds(-400)).Working(2, since: now.AddSeconds(-100)).Before(lesson);
                starts = [.. save.dungeonTaxDatas.Select(slot => slot.startTime)];
            },
            setup);
        if (quitAfterPresses > 0)
        {
            new Newcomer(game) { Watch = (_, prompt) => quitAfterPresses -= prompt == TutorialPrompt.Button ? 1 : 0 }.PlayUntil(() => quitAfterPresses == 0);
            game.Restart();
        }

        game.FollowTutorial();
        var jobs = game.Saved.dungeonTaxDatas;
        int[] ended = [.. Enumerable.Range(0, starts.Length).Where(quest => jobs[quest].startTime != starts[quest])];
        Assert.Contains(1, ended);
        Assert.DoesNotContain(2, ended);
        Assert.Equal(ended.Sum(quest => new FloorJob(quest).Reward.value), game.Saved.coin);
    }

    /// <summary>
    /// The stage is won and its chest collected, and the scene on its clear screen begins; the game is quit some seconds later, or
    /// before the chest is opened (-1). What the scene gives is given once, in the lobby if not on the clear screen.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.Tutorial_GetKey, 6, -1)]
    [InlineData(TutorialType.Tutorial_GetKey, 6, 0.2)]
    [InlineData(TutorialType.Tutorial_GetKey, 6, 2)]
    [InlineData(Tutorial_GetFirstCaladyStone, 4, 1)]
    public void A_scene_that_gives_comes_back_if_a_quit_cut_it_short(TutorialType scene, int stage, double seconds)
    {
        var (item, given) = scene == TutorialType.Tutorial_GetKey ? (new UserItemData(UserItemType.Key, 0, 0), 3) : (new UserItemData(UserItemType.UnitToken, (int)PlayableCharacter.Kalad, 0), 5);
        using var game = GameDriver.InBattle(stage, save => save.Cleared(stage).Before(scene, TutorialType.Tutorial_ShopNBox));
        int held = Held(game.SkipToClear().Saved, item);
        if (seconds >= 0)
            game.OpenClearChest().Seconds(seconds);

        game.Restart();
        new Newcomer(game).PlayUntil(() => game.Scene == SceneNames.Lobby && GameDriver.RunningTutorial == null && TutorialChecker.Due == null);

        Assert.Equal(given, Held(game.Saved, item) - held);
    }

    [Theory]
    [InlineData("once the chest is on the disk")]
    [InlineData("in the shop")]
    public void The_chest_and_the_diamonds_of_the_shop_lesson_are_given_once_whenever_the_player_quits(string when)
    {
        var pia = new UserItemData(UserItemType.UnitToken, (int)PlayableCharacter.Pia, 0);
        using var game = GameDriver.InLobby(save => save.Cleared(7).Before(TutorialType.Tutorial_ShopNBox));
        Func<bool> quits = when == "in the shop" ? () => MergeLobbyCanvas.Instance.currentUI == CurrentUI.Shop : () => Held(game.Saved, pia) > 0;
        new Newcomer(game).PlayUntil(quits);
        game.Restart().FollowTutorial();

        var chest = ChestContents.ForTutorial(ShopDataManager.Instance.GetChestShopItem(0)).Single(item => item.type == UserItemType.UnitToken);
        Assert.Equal((5, chest.value), (game.Saved.dia, Held(game.Saved, pia)));
    }

    static int Held(UserSaveData save, UserItemData kind) => kind.type switch
    {
        UserItemType.Key => save.key,
        _ => save.userItems.Where(item => item.type == kind.type && item.index == kind.index).Sum(item => item.value),
    };
}
