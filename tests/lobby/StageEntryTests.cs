/*
 * Follows the player from the chapter cards through the stage list and stage detail into a battle
 * or story, and back to the lobby. The tests overwrite single table cells to fix prices and
 * rewards, start a game with a prepared save, and move through it by taps. They then compare the
 * scene, the open panels and the saved stamina, which starts at 50 unless the save sets it.
 * Chapters looks up the chapter screen at each use, so it can be read again after a scene change.
 */
namespace Towerwake.Tests;

public class StageEntryTests
{
    const string Stages = "Stage/AllStageData";

    static ChapterUIScript Chapters => ChapterUIScript.Instance;

    /// <summary>
    /// Sets the stamina price of one stage row, so that expected balances do not depend on the
    /// game's own table.
    /// </summary>
    static GameSetup Costing(int stamina, int stage = 0) => new GameSetup().WithCells(Stages, stage, ("Stamina", stamina));

    [Fact]
    public void A_stage_is_entered_and_left_by_taps_and_paid_for_once_however_often_start_is_hit()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(12), Costing(7, stage: 12));
        game.OpenStage(12).Tap("Start");
        // The centre is taken while the button is still up, because the next two taps go to that
        // point on the screen whether or not the button can still be found.
        var start = Chapters.uiStageDetail.btnStart.Object.ScreenRect.Center;
        game.TapAt(start).TapAt(start).Until(() => game.Scene == SceneNames.Battle);

        // 50 - 7 = 43; a second charge for the extra taps would leave 36.
        Assert.Equal(43, game.Saved.stamina);
        var entered = SceneDataManager.Instance;
        Assert.Equal((12, 1, 3), (entered.puzzleStage, entered.currentChapter, entered.chapterIndex));
        Assert.Equal(StaminaPos.Out, StaminaUI.Instance.staminaPos);

        // Leaving asks first, and says what it costs.
        string leave = LanguageController.Instance.GetCommonText(TextType.Exit_Stage);
        game.UntilPlayersTurn().Tap("pause").Tap(leave);
        Assert.True(game.Shows("The 7 stamina it cost is not refunded."));
        game.Tap("No").Seconds(1);
        Assert.Equal(SceneNames.Battle, game.Scene);
        Assert.False(CommonButtonPopUp.Instance.obj.ActiveSelf);

        // The lobby must still read 43 after leaving, which bears out the warning that the 7
        // stamina is not refunded.
        game.Tap(leave).Tap("Yes").Tap("Play");
        Assert.True(game.Shows("43 / 50"));
        Assert.Equal(1, Chapters.currentChapter);
    }

    [Fact]
    public void The_stage_detail_shows_the_party_that_the_formation_shows_stand_ins_and_all()
    {
        using var game = GameDriver.InLobby();
        game.OpenStageList(0).Tap(Chapters.btnScenes[0].btnEnter).Seconds(0.5);
        string[] detail = [.. Chapters.uiStageDetail.uiCharacterSimpleIcons.Select(icon => Figure(icon.imgSDCharacter))];

        game.Tap("Change party").Seconds(0.5);
        // Sorted by party position, because the comparison with the icons of the detail is made
        // place by place.
        var places = Scenes.FindAll<UISDCharacterChange>().Where(place => place.IsRunning).OrderBy(place => place.useCharacterIndex);
        Assert.Equal([.. places.Select(place => Figure(place.imgSDCharacter))], detail);
        Assert.Contains("straw-dummy", detail);
        Assert.Contains("sheet-ghost", detail);

        // Keeps the part of a sprite name before '#', so two pictures of one figure match even
        // when the suffix differs: "star-row#2" would give "star-row".
        static string Figure(Image picture) => picture.Sprite!.Name.Split('#')[0];
    }

    [Fact]
    public void A_clear_leads_back_to_a_lobby_that_shows_its_rewards_and_offers_the_next_stage()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(12), Costing(7, stage: 12));
        game.EnterStage(12);
        game.SkipToClear().Tap("Open chest").Tap(CommonCanvas.Instance.uiChestReward.objAdsBtn).Seconds(0.2).CollectChest().Seconds(3);
        // This prompt is not certain to be up at this point, so it is tapped away only when found.
        if (GameDriver.FindButton("Anywhere") != null)
            game.Tap("Anywhere");

        game.Tap("Lobby").Until(() => game.Scene == SceneNames.Lobby).Seconds(1).OpenStageList(1);
        Assert.True(game.Saved.coin > 0);
        Assert.Equal($"{game.Saved.coin}", MergeLobbyCanvas.Instance.uiCoin.txtCoin.Text);
        // Single also fails if no entry, or more than one, is marked as next.
        Assert.Equal("Stage 5", Chapters.btnScenes.Single(entry => entry.IsNext).txtSceneName.Text);
    }

    [Fact]
    public void A_story_entry_has_its_own_name_no_lock_and_no_stars_and_leads_to_its_scene()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(10));
        // Chapter 0 is listed first so that the entries have already been filled once; names or
        // stars left over from that list would show up in the two checks below.
        game.OpenStageList(0).Tap("Back").Tap("Back").OpenStageList(1);
        Assert.Equal(["Stage 1", "Stage 2"], Chapters.btnScenes[..2].Select(entry => entry.txtSceneName.Text));
        Assert.DoesNotContain(Chapters.btnScenes[0].imgStars, star => star.Object.IsActive);

        game.Tap("Back").Tap("Back").EnterStage(10, SceneType.Story);
        Assert.Equal((SceneNames.Story, 10), (game.Scene, SceneDataManager.Instance.storyMainIndex));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    [InlineData(AdOutcome.FailsToShow, false)]
    public void Short_of_stamina_only_a_watched_advertisement_lets_the_player_in(AdOutcome outcome, bool enters)
    {
        using var game = GameDriver.InLobby(save => save.stamina = 4, Costing(5));
        game.Setup.Ads.Outcome = outcome;
        game.OpenStage(0).Tap("Start").Tap("Watch").Seconds(1);

        Assert.Equal(enters ? SceneNames.Battle : SceneNames.Lobby, game.Scene);
        // The advertisement stands in for the price and adds no stamina: the 4 held are neither
        // spent nor topped up to 5, whichever way it ends.
        Assert.Equal(4, game.State.stamina);
        Assert.False(CommonCanvas.Instance.uiStaminaLack.obj.IsActive);
    }

    [Theory]
    [InlineData("Start", "Watch an ad to enter")]
    [InlineData("Sweep", "Watch an ad to sweep")]
    [InlineData("List sweep", "Watch an ad to sweep")]
    public void Short_of_stamina_the_advertisement_says_what_watching_it_does_and_does_that(string action, string offer)
    {
        // One cleared stage is needed for the two sweep cases, since a sweep is offered on a stage
        // that has been beaten.
        using var game = GameDriver.InLobby(save => save.Cleared(1).stamina = 4, Costing(5));
        if (action == "List sweep")
            game.OpenStageList(0).Tap(Chapters.btnScenes[0].btnImmClear);
        else
            game.OpenStage(0).Tap(action);

        Assert.Equal(offer, CommonCanvas.Instance.uiStaminaLack.txtStaminaRestore.Text);
        game.Tap("Watch").Seconds(1);
        // Start must lead to the battle with no chest, and both sweeps must open a chest without
        // entering the battle.
        Assert.Equal((action == "Start", action != "Start"), (game.Scene == SceneNames.Battle, CommonCanvas.Instance.uiChestReward.obj.IsActive));
        Assert.Equal(4, game.State.stamina);
    }

    [Fact]
    public void An_advertisement_that_loads_late_still_lets_the_player_in()
    {
        var setup = Costing(5);
        // The setup is kept in a variable because its advertisement switch is flipped again below
        // while the game is running.
        setup.Ads.LoadsFail = true;
        using var game = GameDriver.InLobby(save => save.stamina = 4, setup);
        game.OpenStage(0).Tap("Start").Tap("Watch").Until(() => game.Messages.Contains("fail"));
        Assert.True(CommonCanvas.Instance.uiStaminaLack.obj.IsActive);

        // Nothing is tapped after this: the request made by the earlier tap must succeed by
        // itself, within 90 seconds of game time.
        setup.Ads.LoadsFail = false;
        game.Until(() => game.Scene == SceneNames.Battle, seconds: 90);
    }

    /// <summary>
    /// The second chapter is set to need 20 stars as well as its gate stage. Ten stages with 1 star
    /// give 10, too few; nine with 3 give 27, but the gate stage is not cleared; ten with 2 give
    /// exactly 20, which is enough.
    /// </summary>
    [Theory]
    [InlineData(10, 1, false, true)]
    [InlineData(9, 3, true, false)]
    [InlineData(10, 2, true, true)]
    public void A_chapter_opens_with_its_stars_and_its_gate_stage(int cleared, int stars, bool hasStars, bool hasStage)
    {
        var setup = new GameSetup().WithCells("Stage/ChapterData", 1, ("NeedStar", 20));
        using var game = GameDriver.InLobby(save => save.Cleared(cleared, stars), setup);
        game.Tap("Play").Drag(new Vector2(1000, 1200), new Vector2(300, 1200)).Seconds(1);

        var card = Chapters.chapterUIs[1];
        Assert.Equal(1, SceneDataManager.Instance.currentChapter);
        Assert.Equal(hasStars && hasStage, GameDriver.FindButton("Enter chapter") != null);
        // The two check marks are compared only while the lock is up, where they tell the player
        // which condition is still missing.
        if (card.objLock.IsActive)
            Assert.Equal((hasStars, hasStage), (card.imgCheckUnlockStar.Enabled, card.imgCheckClearStage.Enabled));
    }

    [Fact]
    public void The_card_that_is_sliding_away_does_not_open_the_locked_one_that_follows_it()
    {
        using var game = GameDriver.InLobby();
        // No wait comes between the last two taps, so the first card is hit while it is still
        // moving out.
        game.Tap("Play").Tap("Next chapter").Tap(Chapters.chapterUIs[0].objEnterStage);
        Assert.Equal("CHAPTER 1", Chapters.txtChapterIndex.Text);
    }

    [Fact]
    public void No_tap_reaches_a_locked_stage_or_the_sweep_of_a_stage_short_of_three_stars()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(2, stars: 2));
        game.OpenStageList(0).Seconds(0.5);
        // Entry 3 lies beyond the next playable stage, and entry 1 is cleared with two stars. Both
        // areas are covered with a grid of taps 45 by 35 apart, starting one unit inside the edge,
        // so that a gap in the blocking shows wherever it lies. The list still being open and the
        // stamina still at 50 prove that no tap got through.
        foreach (var area in new[] { Chapters.btnScenes[3].Object.ScreenRect, Chapters.btnScenes[1].btnImmClear.Object.ScreenRect })
        {
            for (float x = area.X + 1; x < area.Max.X; x += 45)
            {
                for (float y = area.Y + 1; y < area.Max.Y; y += 35)
                    game.TapAt(new Vector2(x, y));
            }
        }

        Assert.True(Chapters.objStage.IsActive);
        Assert.Equal(50, game.State.stamina);
        game.Tap(Chapters.btnScenes[1].btnEnter);
        Assert.False(Chapters.uiStageDetail.objImmRewardBtn.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sweep_pays_the_rewards_a_chest_and_a_level_and_leaves_the_table_alone(bool fromDetail)
    {
        // Coins come from two places: 100 from StageReward and 11 from Box_2, together 111. That
        // sum also shows that the 0/100/0 of Star_3 picked the second box.
        var setup = Costing(5).WithCells(Stages, 0, ("StageReward", "C0_100/X0_150/T0_2"), ("Star_3", "0/100/0"), ("Box_2", "C0_11/E99_4"));
        using var game = GameDriver.InLobby(save => save.Cleared(1), setup);
        if (fromDetail)
            game.OpenStage(0).Tap("Sweep");
        else
            game.OpenStageList(0).Tap(Chapters.btnScenes[0].btnImmClear);

        var saved = game.Saved;
        Assert.Equal((111, 150), (saved.coin, saved.exp));
        Assert.True(saved.userLevel > 0);
        // 50 - 5 = 45 is left after paying, and the level gained from the 150 experience adds its
        // own stamina on top.
        Assert.Equal(45 + LevelDataManager.Instance.GetStamina(saved.userLevel), saved.stamina);
        Assert.Contains(saved.userItems, item => item is { type: UserItemType.UnitUpgrade, index: 0, value: 6 });
        Assert.Contains(saved.userItems, item => item is { type: UserItemType.UnitEvolution, index: < 5, value: 4 });
        Assert.True(CommonCanvas.Instance.uiChestReward.obj.IsActive);
        Assert.Equal(fromDetail, CommonCanvas.Instance.objTopPopUp.IsActive);

        // What is paid differs from the cells: index 99 comes out as one below five, and
        // UnitUpgrade appears in none of them. The row must still hold UnitToken and 99
        // afterwards, because later payouts read the same table.
        var row = ChapterDataManager.Instance.GetStageData(0);
        Assert.Equal((UserItemType.UnitToken, 99), (row.dungeonRewards[2].type, row.stashItems[1].items[1].index));
    }

    [Fact]
    public void A_sweep_keeps_a_level_that_is_ahead_of_its_experience()
    {
        using var game = GameDriver.InLobby(save => save.Cleared(1), new GameSetup().WithCells(Stages, 0, ("StageReward", "X0_50")));
        // Set must run once the game is up and before the sweep, as its result is the state that
        // Kept compares with the save.
        var before = LevelAhead.Set();
        game.OpenStage(0).Tap("Sweep");
        LevelAhead.Kept(before, game.Saved);
    }

    [Fact]
    public void The_screen_reopens_on_the_cards_alone_and_gives_the_stamina_widget_back()
    {
        using var game = GameDriver.InLobby();
        game.OpenStage(0).Tap("Change party").Tap("Done").Tap("Back");
        Assert.Equal(StaminaPos.Left, StaminaUI.Instance.staminaPos);

        // Closed with the stage list still open, so reopening has to reset the screen to the cards
        // instead of resuming where it was.
        Chapters.OffUI();
        Assert.Equal(StaminaPos.Lobby, StaminaUI.Instance.staminaPos);
        game.Tap("Play");
        Assert.Equal((true, false), (Chapters.objChapter.IsActive, Chapters.objStage.IsActive));
    }
}
