/*
 * Checks how stories are tied to a stage: when they play, that their reward is paid once, and
 * where they can be replayed. Stage gives stage 0 a start and a clear story, InBattle enters it
 * with no story viewed, and Win fights up to the decision without waiting for what comes next.
 * Whether a story pays depends on the viewed list in the save, so tests restart the game to see
 * that list at work.
 */
namespace Towerwake.Tests;

public sealed class StageStoryTests
{
    /// <summary>
    /// Reading this story for the first time gives 10 Bell tokens, while Plain gives none; the
    /// token counts below rest on that.
    /// </summary>
    const int Paying = 12;
    const int Plain = 3;

    static int BellTokens => UserCurrencyManager.Instance.GetHasItemValue(UserItemType.UnitToken, (int)PlayableCharacter.Bell);

    static bool ClearScreenShows => UI_BattleCanvas.Instance.objClearStage.ActiveSelf;

    [Fact]
    public void A_start_story_plays_and_pays_once_even_across_a_quit()
    {
        using var game = InBattle(Stage(start: Paying, clear: -1));
        Assert.Equal(["Woof", "Woof!"], game.ReadStory());
        Assert.Equal(10, BellTokens);
        Assert.True(CommonCanvas.Instance.uiItemGet.objMain.IsActive);

        // Nobody reads or skips here, so the players' turn comes only if the viewed story does not
        // play again.
        game.Restart().EnterBattle(0).UntilPlayersTurn();
        Assert.Equal(10, BellTokens);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clear_waits_for_its_story_whether_read_or_skipped(bool skip)
    {
        using var game = InBattle(Stage(start: Plain, clear: Paying));
        // The start story is skipped first; after the win the clear story's line is open and must
        // hold the clear screen back.
        Win(game.SkipStory()).CompleteLine();
        Assert.False(ClearScreenShows);

        if (skip)
            game.SkipStory();
        else
            game.ReadStory();

        game.Until(() => ClearScreenShows);
        Assert.Equal([Plain, Paying], game.Saved.viewStories);

        // On the second win the clear screen has to come without any reading, and the tokens stay
        // at 10.
        Win(game.Restart().EnterBattle(0)).Until(() => ClearScreenShows);
        Assert.Equal(10, BellTokens);
    }

    [Fact]
    public void Missing_stories_neither_pay_nor_hold_the_battle_up_nor_count_as_viewed()
    {
        var setup = Stage(start: Plain, clear: Paying);
        setup.Files[$"Json/Story/Story_{Plain}"] = setup.Files[$"Json/Story/Story_{Paying}"] = null;
        using var game = Win(InBattle(setup)).Until(() => ClearScreenShows);
        Assert.Equal(0, BellTokens);
        Assert.Contains($"Story {Paying} is missing", game.Messages);

        Assert.Empty(game.Saved.viewStories);
        game.Restart().OpenStage(0);
        Assert.DoesNotContain(UI_StageDetail.Instance.objStory, replay => replay.IsActive);
    }

    [Theory]
    [InlineData(0, new[] { 0, 10 })]
    [InlineData(1, new[] { 11, 15, 31 })]
    [InlineData(2, new[] { 32, 52 })]
    [InlineData(3, new int[0])]
    [InlineData(7, new[] { 0 })]
    public void The_replay_list_holds_a_chapters_viewed_stories_in_order(int chapter, int[] listed)
    {
        using var game = GameDriver.InLobby(save => save.viewStories = [53, 52, 32, 31, 15, 11, 10, 0]);
        // Another chapter is listed first, so buttons left over from it would show up in the
        // result. For chapter 1 itself they would appear twice.
        StoryReviewCanvas.Instance.OnStoryReview(1);
        StoryReviewCanvas.Instance.OnStoryReview(chapter);
        Assert.Equal(listed, Scenes.FindAll<StoryReviewBtn>().Select(button => button.storyIndex));
    }

    [Fact]
    public void A_viewed_story_replays_from_the_list_and_the_stage_detail_and_pays_nothing()
    {
        var setup = Stage(start: Plain, clear: Paying).WithCells("Common/StoryTitle", Plain, ("EN", "Greetings"));
        using var game = GameDriver.InLobby(save => save.Cleared(1).viewStories = [Plain, Paying], setup);
        game.OpenStageList(0).Tap(LanguageController.Instance.GetCommonText(TextType.View_Story));
        Assert.Equal(["Hello"], game.Tap("Greetings").ReadStory());
        Assert.True(game.Frames().Shows("Greetings"));

        game.Restart().OpenStage(0);
        Assert.Equal(["Woof", "Woof!"], game.Tap("Ending").ReadStory());
        Assert.Equal(["Hello"], game.Tap("Opening").ReadStory());
        Assert.Equal(0, BellTokens);
    }

    [Fact]
    public void The_developer_panel_plays_a_typed_number_and_pays_every_time()
    {
        var setup = Stage(start: -1, clear: -1);
        setup.Variables["TOWERWAKE_DEV_TOOLS"] = "1";
        using var game = GameDriver.InLobby(save => save.viewStories = [], setup);
        CommonCanvas.Instance.OnSettingCommon();
        // "1x" is no number and starts nothing. Backspace then leaves "1", and typing "2" makes
        // 12, the paying story.
        game.Tap("Story").Type("1x").Tap("Story");
        Assert.False(GameDriver.IsStoryPlaying);

        game.Press(Key.Backspace).Type("2").Tap("Story").SkipStory();
        // This second play pays again although the story has just been viewed, so two times 10
        // tokens make 20.
        TutorialManager.Instance.StartStory(Paying, justStory: true, isClearStory: false);
        game.SkipStory();
        Assert.Equal(20, BellTokens);
    }

    /// <summary>
    /// A value of -1 leaves the stage without that story.
    /// </summary>
    static GameSetup Stage(int start, int clear) => new GameSetup()
        .WithStory(Paying, "Woof", "Woof!")
        .WithStory(Plain, "Hello")
        .WithCells("Stage/AllStageData", 0, ("StartStory", start), ("ClearStory", clear));

    static GameDriver InBattle(GameSetup setup) => GameDriver.InBattle(0, save => save.viewStories = [], setup);

    /// <summary>Strikes every wave down, without waiting for what follows the last.</summary>
    static GameDriver Win(GameDriver game)
    {
        // Until returns the game, so the loop asks whether the battle is decided as soon as it is
        // either decided or the players' turn. One pass strikes down one wave.
        while (!game.Until(() => game.IsPlayersTurn || game.Battle.IsDecided).Battle.IsDecided)
        {
            // Index runs before Where, so the slot is the enemy's true place even when fallen
            // enemies before it are left out. Damage equal to the remaining health is enough to
            // kill.
            foreach (var (slot, enemy) in game.Battle.enemyBattleDatas.Index().Where(entry => entry.Item.isAllive))
                game.Battle.AttackToEnemy(0, slot, enemy.curHP, useHitParticle: false);

            game.Battle.WinLoseChecker();
            game.Frames();
        }

        return game;
    }
}
