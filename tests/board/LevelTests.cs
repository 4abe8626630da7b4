/*
 * Covers the course of a level around the matching: loading, lessons, boosts, goals, limits, bombs
 * and the menus at the end. Tests open a board, make a move or set gameStatus directly, and then
 * wait for the state or menu that should follow. Those that need the level's own win and loss open
 * it with Alone. No recorder counts turns there, so they wait on gameStatus or on the board
 * instead of calling Play. LevelManager and CrosssceneData hold static state that outlasts a
 * single load, and several tests read it to count loads.
 */
using Gumdrift.Scripts;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;
using Gumdrift.Scripts.TargetScripts;

namespace Towerwake.Tests;

public sealed class LevelTests : BoardTest
{
    /// <summary>
    /// Swapping (1, 3) with (2, 3) drops the upper red into row 2 and makes three in a row at
    /// columns 1 to 3.
    /// </summary>
    const string ThreeReds = "------- ---R--- -RR---- ------- -------";
    /// <summary>
    /// The same match, with a block of one layer under its middle piece, so a single swap also
    /// meets the goal of BreakStones.
    /// </summary>
    const string OneStone = "------- ---R--- -RR---- --1---- -------";
    const string BreakStones = """{ "targetType": "SolidBlock" }""";

    [Theory]
    [InlineData(TutorialType.BlockBase, 1)]
    [InlineData(TutorialType.BlockStripe, 2)]
    [InlineData(TutorialType.BlockPackage, 3)]
    [InlineData(TutorialType.BlockSqaure, 7)]
    public void Every_move_that_a_lesson_points_at_stands(TutorialType lesson, int level)
    {
        // The recorder must be replaced before Open, which passes it on as the board's link.
        Battle = new BoardRecorder { Lesson = lesson };
        // The cast picks the overload that takes a level, as a bare null would fit the string
        // overload too. With no level given, the lesson decides which one is loaded.
        Open((TestLevel?)null);
        Assert.Equal(level, Manager.levelData.levelNum);
        // The moves build on one another: Play brings the board to rest before the next one looks
        // up its pieces.
        foreach (var move in Script(lesson))
            Play(move);
    }

    [Fact]
    public void Loading_again_replaces_the_board_and_places_the_starting_boosts_once()
    {
        CrosssceneData.passLevelCounter = 7; // what a run that ended outside a battle leaves behind
        Open(TestLevel.Ordinary);
        (Manager.BoostStriped, Manager.BoostPackage) = (3, 1);
        // Setting the status is enough to load the level a second time.
        Manager.gameStatus = GameState.PrepareGame;
        Game.UntilBoardWaits();
        // The count is 2 although it was 7 before, so the first load started it afresh. Three
        // stripes and one package make the four bonuses, and the spent boost is back at 0.
        Assert.Equal((2, 4, 0), (CrosssceneData.passLevelCounter, Manager.field.GetAllExtaItems().Count, Manager.BoostStriped));
        Assert.Empty(BoardFuzzer.Problems());
        Assert.Empty(Battle.Combines);
    }

    [Fact]
    public void A_level_without_a_file_comes_from_the_list_or_has_no_board()
    {
        // The list counts from 0 and levels from 1, so level 5 is the fifth entry. Level 9 lies
        // past its end and yields a level without fields.
        Setup.Files["Levels/LevelScriptable"] = """[{}, {}, {}, {}, { "limit": 7 }]""";
        Open(TestLevel.Ordinary);
        Assert.Equal(7, LoadingManager.LoadLevel(5)!.limit);
        Assert.Empty(LoadingManager.LoadForPlay(9).fields);
    }

    /// <summary>
    /// The swap makes no match and would normally be undone. The board keeping its new order, and
    /// ActivatedBoost being null again, show that the boost was used up by it.
    /// </summary>
    [Fact]
    public void Boosts_extend_the_limit_or_let_one_swap_stand_for_free()
    {
        Open(TestLevel.Dead);
        Game.Tap("Extend").Tap("Free swap");
        Assert.Null(GameDriver.FindButton("Extend"));
        Play(() => Game.Swap(0, 0, 0, 1));
        Assert.StartsWith("GYY", GameDriver.BoardPicture());
        Assert.Equal((30, null), (Manager.levelData.limit, Manager.ActivatedBoost));
    }

    [Fact]
    public void Meeting_the_goal_spends_the_spare_moves_and_wins()
    {
        Alone(new TestLevel(OneStone) { Goals = BreakStones });
        Game.Swap(1, 3, 2, 3).Until(() => Manager.gameStatus == GameState.PreWinAnimations, 3);
        // One swap has been paid for and 24 moves remain. They are spent between here and Win,
        // which is why the next wait is so long.
        Assert.Equal(24, Manager.levelData.limit);
        Game.Until(() => Manager.gameStatus == GameState.Win, 90);
        Assert.Equal((0, true), (Manager.levelData.limit, CrosssceneData.win));
        Assert.InRange(Manager.stars, 2, 3);
        Assert.Empty(Manager.field.GetAllExtaItems());
    }

    [Fact]
    public void A_restart_passes_over_the_map_and_starts_the_level_once()
    {
        Open(TestLevel.Ordinary);
        Manager.gameStatus = GameState.GameOver;
        // Starts as null so that Assert.False also fails if the map state is never announced.
        bool? shownOnMap = null;
        void Note() => shownOnMap = Manager.Backing.IsActive;
        LevelManager.OnMapState += Note;
        Game.Tap("Play again").UntilBoardWaits();
        // The event is static, so a handler left on it would be called in later tests.
        LevelManager.OnMapState -= Note;
        Assert.False(shownOnMap);
        // One load by Open and one by the restart make 2; a level started twice would show 3.
        Assert.Equal((2, true), (CrosssceneData.passLevelCounter, Manager.Backing.IsActive));
        Assert.Null(RestartLevel.Existing);
    }

    [Fact]
    public void Finishing_one_board_moves_on_to_the_next()
    {
        // Both boards are the same, so the same swap clears each.
        Alone(new TestLevel(OneStone, OneStone) { Goals = BreakStones });
        Game.Swap(1, 3, 2, 3).Until(() => Manager.CurrentSubLevel == 2).UntilBoardWaits();
        Game.Swap(1, 3, 2, 3).Until(() => Manager.gameStatus == GameState.PreWinAnimations);
        // Skips the spending of spare moves, so Win has to come within 0.1 seconds.
        Manager.skipWin = true;
        Game.Until(() => Manager.gameStatus == GameState.Win, 0.1);
    }

    [Theory]
    [InlineData("Continue", GameState.Playing, 5)]
    [InlineData("Give up", GameState.GameOver, 0)]
    public void Running_out_of_moves_offers_more(string answer, GameState state, int limit)
    {
        // With a limit of 1, the one swap uses up the moves.
        Alone(new TestLevel(ThreeReds) { Level = """ "limit": 1 """ });
        Game.Swap(1, 3, 2, 3).Until(() => Manager.gameStatus == GameState.PreFailed, 3).Tap(answer);
        Assert.Equal((state, limit), (Manager.gameStatus, Manager.levelData.limit));
    }

    [Fact]
    public void A_timed_level_fails_when_its_clock_runs_out()
    {
        Open(new TestLevel(TestLevel.Ordinary) { Level = """ "limitType": "TIME", "limit": 3 """ });
        Assert.InRange(Manager.field.GetItems().Count(item => item is ItemSimple { HasBadge: true }), 1, 2);
        // Waits about twice the limit of 3 seconds, which leaves time for the menu to appear.
        Game.Seconds(6.2);
        Assert.True(Game.Shows("out of time"));
    }

    [Fact]
    public void A_time_bomb_counts_the_moves_down_and_loses_the_level_on_the_move_that_spends_it()
    {
        // The first match lies in rows 0 and 1, above the second in rows 3 and 4, so the pieces
        // that fall in after it leave the second one in place.
        Alone(new TestLevel("---R--- -RR---- ------- ---R--- -RR---t") { Field = """ "bombTimer": 7, "noRegenLevel": true """ });
        var bomb = (itemTimeBomb)Piece(4, 6);
        Game.Swap(0, 3, 1, 3).UntilBoardWaits();
        Assert.Equal((9, GameState.Playing), (bomb.timer, Manager.gameStatus));

        // Sets the timer to its last move to spare the test the moves in between.
        bomb.timer = 1;
        Game.Swap(3, 3, 4, 3).Until(() => Manager.gameStatus != GameState.Playing, 5);
        Assert.Equal((0, GameState.BombFailed), (bomb.timer, Manager.gameStatus));
        Game.Until(() => Game.Shows("A bomb went off"), 3).Tap("Continue");
        Assert.Equal((GameState.Playing, 10), (Manager.gameStatus, bomb.timer));
    }

    [Fact]
    public void The_failure_menu_opens_even_if_the_spent_bomb_is_gone()
    {
        Open(TestLevel.Dead);
        // The status is set by hand on a board without a bomb, so the menu has to open with no
        // bomb to point at.
        Manager.gameStatus = GameState.BombFailed;
        Game.Until(() => Game.Shows("A bomb went off"), 1);
    }

    [Fact]
    public void The_ingredient_goal_takes_its_pieces_off_the_bottom_and_counts_no_more_than_it_wants()
    {
        Open("i------ ------- ------- ------- --i-i--");
        // The goal is built by hand and kept out of the level's own goals, so its methods can be
        // called one at a time.
        var goal = new Ingredients { subTargetContainers = [new() { extraObject = Piece(0, 0).View.Sprite!.Path, count = 1 }] };
        goal.InitTarget(Manager.levelData);
        goal.CheckTargetItemsAfterDestroy();
        // Two ingredients lie at the bottom but the goal wants one: the amount stops at 0 and one
        // piece flies off. Both leave the board all the same, as the check for the one at the top
        // shows.
        Assert.Equal((0, 1), (goal.amount, Manager.animateItems.Count));
        Assert.Same(Piece(0, 0), Assert.Single(Manager.field.GetItems().OfType<ItemIngredient>()));
    }

    /// <summary>
    /// The stripe below the ingredient strikes its whole column. The ingredient stays, drops
    /// through the emptied cells and meets the goal by reaching the bottom.
    /// </summary>
    [Fact]
    public void An_ingredient_survives_a_blast_and_is_collected_at_the_bottom()
    {
        Open(new TestLevel("------- ---i--- ---v--- ------- -------") { Goals = """{ "targetType": "Ingredients", "count": 1 }""" });
        Game.TapCell(2, 3).Until(Manager.levelData.IsTotalTargetReached, 10);
        Assert.DoesNotContain(Manager.field.GetItems(), item => item is ItemIngredient);
        Assert.Empty(Battle.Charges);
    }

    [Fact]
    public void A_dispenser_drops_only_as_many_ingredients_as_the_goal_needs()
    {
        // The stripe empties several cells of this single column, so the dispenser has room for
        // more than one ingredient, but the goal asks for one.
        const string Legend = """ "D": { "spawner": { "SpawnersType": "Ingredient", "IngredentSpawner_01": { "Ingredient_02": true } } } """;
        const string Goal = """{ "targetType": "Ingredients", "count": 1, "sprites": ["board/ingredient#bell"] }""";
        Open(new TestLevel("D - v w") { Legend = Legend, Goals = Goal });
        Play(() => Game.TapCell(2, 0));
        Assert.Equal("board/ingredient#bell", Assert.Single(Manager.field.GetItems().OfType<ItemIngredient>()).View.Sprite!.Path);
    }

    [Fact]
    public void A_block_to_uncover_is_collected_once_nothing_lies_on_it()
    {
        // The block to uncover spans two by two cells, with a stone on one corner.
        const string Legend = """
            "M": { "blocks": [{ "squareType": "Marshmello", "size": { "col": 2, "row": 2 } }, { "squareType": "SolidBlock" }] }
            """;
        Open(new TestLevel("------- ---R--- -RR---- --M---- -------") { Legend = Legend, Goals = """{ "targetType": "Marshmello" }""" });
        // Asking for the check while the stone still stands must collect nothing, even after two
        // seconds. The match above then breaks the stone and frees the block.
        Manager.CheckBigBlocksCleared();
        Game.Seconds(2);
        Assert.False(Manager.levelData.IsTotalTargetReached());
        Game.Swap(1, 3, 2, 3).Until(Manager.levelData.IsTotalTargetReached, 3);
    }

    /// <summary>
    /// Three reds are charged once by the red goal and once by the goal that names no sprite, which
    /// makes 6. The goal with a count of 0 adds nothing, and four goals leave three counters.
    /// </summary>
    [Fact]
    public void Each_goal_that_knows_a_piece_charges_for_it_and_a_star_goal_follows_the_score()
    {
        const string Goals = """
            { "targetType": "CollectItems", "count": 5, "sprites": ["board/piece#Red"] }, { "targetType": "CollectItems", "count": 5 },
            { "targetType": "CollectItems", "count": 0 }, { "targetType": "Stars", "count": 2, "ShowTheScore": true }
            """;
        Open(new TestLevel(ThreeReds) { Goals = Goals });
        Game.Swap(1, 3, 2, 3).Seconds(0.2);
        Assert.Equal(6, Battle.Charges.Count);
        Assert.Equal([5, 5, 270], Manager.levelData.TargetCounters.Select(counter => counter.count));
    }

    [Fact]
    public void With_self_play_on_the_board_plays_its_own_hints()
    {
        Setup.Files["Scriptable/DebugSettings"] = """{ "AI": true, "TimeScaleItems": 2 }""";
        Open(new TestLevel(TestLevel.Ordinary) { Field = "" });
        // One call sets the self-play going, and after that the test makes no move of its own. No
        // refusals means that the swaps it chose were accepted.
        Battle.FindPossibleBlock();
        Game.Until(() => Battle.Turns == 5, 30);
        Assert.Equal(0, Battle.Refusals);
    }

    /// <summary>Plays the level on its own, with neither a battle nor a recorder to stand in for one.</summary>
    void Alone(TestLevel level) => Open(level, new BoardLink());

    /// <summary>
    /// The moves are returned as actions and look up their pieces when they run, since earlier
    /// moves change the board. Give puts the bonus in place before it is used, so the script does
    /// not depend on what the last match made. For the last stripe move, the piece at (3, 5)
    /// decides: if it is blue it goes down, otherwise its upper neighbour does. BlockSqaure falls
    /// into the default arm.
    /// </summary>
    Action[] Script(TutorialType lesson) => lesson switch
    {
        TutorialType.BlockBase => [() => Game.Swap(1, 2, 0, 2), () => Game.Swap(3, 6, 2, 6)],
        TutorialType.BlockStripe =>
        [
            () => Game.Swap(1, 2, 1, 1),
            () => Give(3, 1, ItemsTypes.HORIZONTAL_STRIPED, ItemColor.Purple).Swap(3, 1, 4, 1),
            () => _ = Piece(3, 5).color == (int)ItemColor.Blue ? Game.Swap(3, 5, 4, 5) : Game.Swap(2, 5, 3, 5),
        ],
        TutorialType.BlockPackage =>
        [
            () => Game.Swap(2, 0, 2, 1),
            () => Give(2, 1, ItemsTypes.PACKAGE, ItemColor.Purple).TapCell(2, 1),
            () => Game.Swap(0, 5, 1, 5),
            () => Give(3, 5, ItemsTypes.PACKAGE, ItemColor.Blue).Swap(3, 6, 3, 5),
        ],
        _ =>
        [
            () => Game.Swap(2, 0, 1, 0),
            () => Give(1, 0, ItemsTypes.MARMALADE, ItemColor.Purple).TapCell(1, 0),
            () => Game.Swap(2, 5, 2, 6),
            () => Give(4, 6, ItemsTypes.MULTICOLOR, ItemColor.Green).Swap(4, 6, 3, 6),
        ],
    };

    /// <summary>
    /// Changes the piece in place and returns the driver, so that the move that uses the bonus can
    /// be chained on.
    /// </summary>
    GameDriver Give(int row, int col, ItemsTypes type, ItemColor color)
    {
        Piece(row, col).SetTypeByTutorial(type, (int)color, destroyBlock: false);
        return Game;
    }
}
