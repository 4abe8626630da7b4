/*
 * Walks through the battle's interface as a player does, by tapping labelled buttons and reading
 * what is shown, from the wave bar and the pause panel to the ways out of a won or lost stage.
 * Tests open their own game through InBattle or Cleared, which prepare the save and wait until the
 * player may act. Several of them leave the battle, so they keep the old battle object and wait
 * until it is no longer alive before they look at the new one. The shortcuts to the interface and
 * the journey look up the current instance on each use and so follow a change of scene.
 */
namespace Towerwake.Tests;

public sealed class HudTests
{
    const int LastOfFirstChapter = 9;

    static UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    static SceneDataManager Journey => SceneDataManager.Instance;

    [Fact]
    public void The_wave_bar_places_the_party_between_its_ends()
    {
        using var game = InBattle(0);
        (int Waves, int Wave, float X, float Fill, bool Separator)[] cases =
            [(3, 1, -171, 0, true), (3, 2, 0, 0.5f, true), (3, 3, 171, 1, true), (2, 2, 85.5f, 1, false), (1, 1, -85.5f, 0, false)];
        foreach (var (waves, wave, x, fill, separator) in cases)
        {
            Hud.SetWave(waves, wave);
            Assert.Equal(x, Hud.imgWavePlayer.Object.LocalPosition.X, 0.01f);
            Assert.Equal((fill, separator), (Hud.imgWaveFill.Fill, Hud.imgWavePart[0].Object.ActiveSelf));
            Assert.True(game.Shows($"Wave {wave}/{waves}"));
        }
    }

    [Fact]
    public void The_pause_panel_covers_the_board_keeps_its_switches_and_leads_to_the_lobby()
    {
        using var game = InBattle(0);
        game.Tap("pause");
        Assert.False(game.IsPlayersTurn);
        game.Tap("Music");
        var switches = Scenes.Find<BattleSoundSwitches>()!;
        // The off picture runs while its sound is muted, so one tap on the music must mark that
        // switch alone.
        Assert.Equal((true, false), (switches.imgBGMOff.IsRunning, switches.imgSFXOff.IsRunning));
        Assert.NotEqual(switches.btnBGM.Image.Sprite, switches.btnSFX.Image.Sprite);
        game.Tap("Resume").UntilPlayersTurn();

        // The restart makes the last check read the settings from what was stored, not from what
        // was left in memory.
        game.Tap("pause").Tap("Leave").Tap("Yes").Until(() => game.Scene == SceneNames.Lobby).Restart();
        Assert.Equal((false, true), (UserSettingManager.Instance.onBGM, UserSettingManager.Instance.onSFX));
    }

    [Fact]
    public void Nothing_of_the_hud_covers_another_part_of_it_in_a_lesson_or_under_buffs()
    {
        // The lesson is disposed before the second battle begins, because both use the same static
        // instances.
        using (var lesson = GameDriver.InLesson(TutorialType.BlockBase))
        {
            int lines = 0;
            lesson.PlayLesson(prompt =>
            {
                // Overlaps are looked for only while a line of text is up together with the skip
                // button.
                if (prompt != LessonPrompt.Line || !TutorialManager.Instance.skipBtn.Object.IsActive)
                    return;

                Assert.Empty(ScreenCheck.Overlaps());
                lines++;
            });
            // Proves that the check in the callback ran at least once.
            Assert.NotEqual(0, lines);
        }

        const int Wilds = 20;
        using var game = InBattle(Wilds);
        game.UntilPlayersTurn();
        BuffDebuff[] buffs = [BuffDebuff.PowerUp, BuffDebuff.Stun, BuffDebuff.PowerDown];
        foreach (bool party in new[] { true, false })
        {
            int figures = party ? game.Battle.playerBattleDatas.Count : game.Battle.enemyBattleDatas.Count;
            // Three buffs on every figure of both sides make the rows of buff icons long enough to
            // collide with their surroundings.
            for (int slot = 0; slot < figures; slot++)
                Array.ForEach(buffs, buff => game.Battle.AddBuffDebuff(buff, duration: 3, party, slot, useIndex: 0, value: 10));
        }

        game.Seconds(1);
        Assert.Empty(ScreenCheck.Overlaps());
    }

    [Fact]
    public void The_star_goals_are_those_of_the_stage_asked_for()
    {
        using var game = InBattle(0);
        // Stage 0 is the one being played and is opened by its button. Stage 9 is asked for
        // directly during that same battle, so its goals must come from the argument and not from
        // the current stage.
        foreach (int stage in new[] { 0, LastOfFirstChapter })
        {
            if (stage == 0)
                game.Tap("Stage info");
            else
                StageClearConditionUI.Instance.OnUI(stage);

            var limits = ChapterDataManager.Instance.GetStageData(stage).starTargetMove;
            Assert.Equal($"Clear within {limits[1]} moves", StageClearConditionUI.Instance.txtStar2.Text);
            Assert.Equal($"Clear within {limits[2]} moves", StageClearConditionUI.Instance.txtStar3.Text);
            game.Tap("Close").UntilPlayersTurn();
        }
    }

    [Fact]
    public void The_ways_out_of_a_clear_appear_once_the_chest_is_opened()
    {
        using var game = InBattle(3);
        // Exactly the allowed number of moves still earns the second star but not the third.
        game.Battle.moveCount = game.Battle.star2NeedCount;
        game.SkipToClear().Seconds(2);
        Assert.Equal([true, true, false], Hud.clearStage.objStars.Select(star => star.ActiveSelf));
        Assert.Equal(game.Battle.stage.dungeonRewards.Count, Hud.clearStage.rewards.Count(cell => cell.Object.IsActive));
        // The buttons that leave the stage must stay away until the chest is open, so that no
        // reward can be passed over.
        Assert.Null(GameDriver.FindButton("Lobby"));

        game.OpenClearChest().Seconds(0.5);
        Assert.Contains(Hud.clearStage.stashRewards, cell => cell.Object.IsActive);
        Assert.Null(GameDriver.FindButton("Open chest"));
        game.Tap("Lobby").Until(() => game.Scene == SceneNames.Lobby);
    }

    [Theory]
    [InlineData("Replay", 3)]
    [InlineData("Next", 4)]
    public void Going_on_from_a_clear_spends_stamina_for_good(string button, int entered)
    {
        using var game = Cleared(3);
        var (battle, stamina) = (game.Battle, game.State.stamina);
        // The spot is kept because the button may be gone after the first tap. The second tap must
        // not spend the price again, so the saved stamina is lower by one entry only.
        var twice = GameDriver.FindButton(button)!.Object.ScreenRect.Center;
        game.TapAt(twice).TapAt(twice).Until(() => !battle.IsAlive).UntilPlayersTurn();

        Assert.Equal((entered, entered), (game.Battle.currentStage, Journey.chapterIndex));
        Assert.Equal(stamina - ChapterDataManager.Instance.GetNeedStamina(entered), game.Saved.stamina);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(LastOfFirstChapter)]
    public void There_is_no_next_button_where_the_way_leads_through_the_lobby(int stage)
    {
        using var game = Cleared(stage);
        // Finding the replay button first shows that the panel is up, so the missing next button
        // is not just late.
        Assert.NotNull(GameDriver.FindButton("Replay"));
        Assert.Null(GameDriver.FindButton("Next"));
    }

    [Fact]
    public void A_story_comes_next_without_a_price()
    {
        const int Story = 10;
        using var game = InBattle(3);
        // Puts a story right behind stage 3, at index 4, so that it is what the next button leads
        // to.
        ChapterDataManager.Instance.chapterDatas[0].scene.Insert(4, new SceneData(0, SceneType.Story, Story));
        int stamina = game.SkipToClear().OpenClearChest().State.stamina;
        Assert.Equal("", Hud.clearStage.txtNextGameStamina.Text);

        game.Tap("Next").Until(() => game.Scene == SceneNames.Story);
        Assert.Equal((Story, 4, stamina), (Journey.storyMainIndex, Journey.chapterIndex, game.State.stamina));
    }

    [Fact]
    public void Trying_again_without_stamina_waits_for_the_advertisement()
    {
        // One point of stamina is too little for the price of another try, so that tap must leave
        // the lost battle standing.
        using var game = InBattle(3, save => save.stamina = 1);
        var battle = game.FellParty().Battle;
        game.Tap("close").Tap("Ways to grow stronger").Tap("Try Again").Seconds(1);
        Assert.True(battle.IsAlive);

        game.Tap("Watch").Until(() => !battle.IsAlive).UntilPlayersTurn();
        // The stamina is still 1: the advertisement stands in for the price and nothing is
        // deducted.
        Assert.Equal((3, 1), (game.Battle.currentStage, game.State.stamina));
    }

    [Fact]
    public void A_tap_shuffles_a_board_without_moves()
    {
        using var game = InBattle(0);
        // Builds a new array on each call, so the colours taken before the shuffle do not change
        // with the board.
        int[] Colours() => [.. Enumerable.Range(0, 35).Select(PuzzleSqaureManager.Instance.GetItemColor)];
        int[] before = Colours();
        // Forces the offer, although this board may well have moves, to test the tap by itself.
        Hud.OnOffRematchUI(true);
        Assert.True(Hud.IsSomeUIOn());

        game.Tap("No moves left").UntilPlayersTurn();
        Assert.NotEqual(before, Colours());
    }

    /// <summary>
    /// The edit runs after the advanced save has been filled in, so its values win.
    /// </summary>
    static GameDriver InBattle(int stage, Action<UserSaveData>? edit = null) => GameDriver.InBattle(stage, save =>
    {
        Saves.Advanced(save);
        edit?.Invoke(save);
    }).UntilPlayersTurn();

    /// <summary>With stamina above its maximum, so that none comes back meanwhile.</summary>
    static GameDriver Cleared(int stage) => InBattle(stage, save => save.stamina = 200).SkipToClear().OpenClearChest().Seconds(0.5);
}
