/*
 * Plays single tutorials from start to end, or skips them at a chosen point, and checks what they
 * leave behind: the scene, running jobs, coins, tokens, keys and the saved list of finished
 * tutorials. Most tests prepare a save with the tutorial open, drive it with a Newcomer or
 * FollowTutorial, and then compare the live state or the save. The last test calls the puppet
 * controller directly and checks the order of its callbacks.
 */
using static TutorialType;

namespace Towerwake.Tests;

public sealed class TutorialScriptTests
{
    /// <summary>The stage list opens at the next stage to play, which lies far below the first once stage 1-7 is cleared.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_first_stage_is_shown_and_entered_for_no_stamina_wherever_the_list_opens(int cleared)
    {
        using var game = GameDriver.InLobby(save => save.Cleared(cleared).Before(Tuto_Quest_On));
        var (stamina, screen) = (game.State.stamina, ChapterUIScript.Instance);
        // Stays null if the enter button is never offered, and Assert.True fails on null as well
        // as on false.
        bool? inView = null;
        new Newcomer(game)
        {
            Watch = (_, _) =>
            {
                if (GameDriver.OfferedButton == TutorialManager.Instance.btnEnterStage)
                    inView = screen.stageList.Object.ScreenRect.Contains(screen.btnScenes[0].btnEnter.Object.ScreenRect);
            },
        }.PlayUntil(() => GameDriver.RunningTutorial == null);
        // The tutorial ends before the battle scene has loaded, so the stage and the stamina are
        // compared only after the change of scene.
        game.Until(() => game.Scene == SceneNames.Battle);

        Assert.True(inView);
        Assert.Equal((0, stamina), (SceneDataManager.Instance.puzzleStage, game.State.stamina));
    }

    [Fact]
    public void Skipping_the_first_job_starts_it_and_opens_the_floor_above()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(1).Holding("R0_9").Before(Active_Quest)).FollowTutorial(skipping: true);
        // Tapping the button of the second floor starts its job only if the skipped tutorial left
        // that floor open.
        game.Tap("Back").Tap(GameDriver.Floors[1].objActiveBtn);

        Assert.True(new FloorJob(0).IsActive && new FloorJob(1).IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_wages_are_paid_once_wherever_they_are_skipped(int presses)
    {
        var setup = new GameSetup();
        using var game = GameDriver.InLobby(save => save.Cleared(2).Working(0, since: setup.Clock.Now.AddMinutes(-1)).Before(Get_Reward_Quest), setup);
        // Counts down on each button prompt and stops at zero, so 2 skips the lesson after its
        // second button prompt, and 0 skips it without waiting for any.
        new Newcomer(game) { Watch = (_, prompt) => presses -= prompt == TutorialPrompt.Button ? 1 : 0 }.PlayUntil(() => presses == 0);
        game.FollowTutorial(skipping: true);

        // The save began without wages, so paying both at the button and on skipping would show
        // here as twice the reward.
        Assert.Equal(new FloorJob(0).Reward.value, game.Saved.coin);
        Assert.True(new FloorJob(0).IsActive && new FloorJob(1).IsActive);
    }

    /// <summary>
    /// The gift depends on what is held: 20 stones for a player with none, but 15 for one with 30.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(30, 45)]
    public void Kalad_brings_enough_soul_stones_to_be_recruited(int held, int expected)
    {
        using var game = GameDriver.InLobby(save => save.Cleared(6).Holding($"T1_{held}").Before(TutorialType.Tutorial_CaladyEnd, Character_Unlock));
        // Stops as the recruiting lesson begins, so the stones are counted before it can spend
        // them, and the item popup must be closed by then.
        new Newcomer(game).PlayUntil(() => GameDriver.RunningTutorial is Tutorial_CharacterUnlock);

        Assert.Equal(expected, PlayableCharacter.Kalad.TokensHeld);
        Assert.False(CommonCanvas.Instance.uiItemGet.objMain.IsActive);
    }

    [Fact]
    public void The_keys_are_given_once_and_the_first_chest_leaves_them()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(6).Before(TutorialType.Tutorial_GetKey, TutorialType.Tutorial_ShopNBox));
        // The key scene is started twice on purpose. The total must still be 3 keys, which also
        // shows that opening the chest in the shop lesson took none.
        foreach (var tutorial in new[] { TutorialType.Tutorial_GetKey, TutorialType.Tutorial_GetKey, TutorialType.Tutorial_ShopNBox })
        {
            TutorialManager.Instance.StartTutorial(tutorial);
            game.FollowTutorial().Seconds(1);
        }

        Assert.Equal((3, 5), (game.Saved.key, game.Saved.dia));
        Assert.True(PlayableCharacter.Pia.TokensHeld > 0);
    }

    [Theory]
    [InlineData(Key_Get, "Key")]
    [InlineData(Chest_Open, "Chest")]
    [InlineData(Character_LevelUP, "Level")]
    [InlineData(Open_New_Quest, null)]
    public void A_tutorial_that_no_rule_starts_runs_to_its_end(TutorialType tutorial, string? button)
    {
        using var game = GameDriver.InLobby(save => save.Before(tutorial), new GameSetup { Variables = { ["TOWERWAKE_DEV_TOOLS"] = "1" } });
        // Tutorials with a button are started through the settings screen, which is why the setup
        // turns the developer tools on; the one without is started directly.
        if (button == null)
            TutorialManager.Instance.StartTutorial(tutorial);
        else
            game.Tap("settings").Tap(button);

        // Waiting for a reachable button proves that the tutorial gave the screen back, not merely
        // that it stopped running.
        game.FollowTutorial().Until(() => GameDriver.ReachableButtons.Any());
        Assert.Contains(tutorial, game.Saved.tutorials);
    }

    [Fact]
    public void Puppets_call_back_when_they_have_arrived_and_a_newer_hop_replaces_an_older()
    {
        using var game = GameDriver.InLobby();
        var (puppets, calls) = (TutorialSDController.Instance, new List<string>());
        var squatter = puppets.characters[TutorialSDController.Squatter].Object;

        // The position is read inside the callback, so the text records where the puppet stood on
        // arrival. Invariant formatting keeps the decimal point whatever the machine's culture.
        puppets.TutorialEnemyPop(() => calls.Add(FormattableString.Invariant($"in at {squatter.LocalPosition.X}")));
        game.Seconds(1);
        puppets.TutorialEnemyAttackAction(() => calls.Add("first hop"));
        // Issued before the first hop can finish, so the first hop's callback must never be heard.
        puppets.TutorialEnemyAttackAction(() => calls.Add("second hop"));
        puppets.MoveToCenter(TutorialSDController.Squatter, () => calls.Add($"centred at {squatter.LocalPosition.X}"));
        game.Seconds(2);

        Assert.Equal(["in at -3.42", "second hop", "centred at 0"], calls);
    }
}
