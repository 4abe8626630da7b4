/*
 * Plays moves on small boards and checks what they match, make, cost and report. A board is drawn
 * as five rows of seven cells, top row first, and addressed as (row, column) from zero. Tests open
 * such a drawing, move pieces through Game, and read the outcome from Manager's field and from
 * Battle, which records charges, combines, turns and refusals. The search for a possible move
 * leaves its result in AI.THIS.Tip, so tests call FindPossibleBlock before they read it.
 */
using Gumdrift.Scripts;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;

namespace Towerwake.Tests;

public sealed class SwapTests : BoardTest
{
    /// <summary>
    /// Moving the red at (1, 3) down to (2, 3) lines up columns 1 to 3 of row 2, a plain match of
    /// three.
    /// </summary>
    const string ThreeReds = "------- ---R--- -RR---- ------- -------";

    [Fact]
    public void A_match_charges_each_of_its_pieces_and_makes_one_turn()
    {
        Open(ThreeReds);
        // The picture marks struck pieces where they stood before the swap, so the moved red shows
        // at (1, 3) and not at its landing cell (2, 3).
        Assert.Equal("------- ---x--- -xx---- ------- -------", Struck(() => Game.Swap(1, 3, 2, 3)));
        // A cascade may add charges after the match, so the checks read just the first three.
        Assert.Equal([ItemColor.Red, ItemColor.Red, ItemColor.Red], Battle.Charges.Take(3).Select(charge => charge.Color));
        // The combine lists its ids in ascending order, while the charges may come in another,
        // hence the sort.
        Assert.Equal(Battle.Combines[0], Battle.Charges.Take(3).Select(charge => charge.Id).Order());
        Assert.Equal((1, 24), (Manager.moveID, Manager.levelData.limit));
    }

    [Theory]
    [InlineData("------- ------- --R---- ------- -------")]
    [InlineData("------- ------- --h---- ------- -------")]
    [InlineData("------- ------- --*i--- ------- -------")]
    [InlineData("------- ------- --@*--- ------- -------")]
    [InlineData("------- ------- --tt--- ------- -------")]
    [InlineData("------- ---R--- --R-R-- ------- -------")]
    public void A_swap_without_a_match_slides_back_and_costs_nothing(string board)
    {
        Open(board);
        string before = GameDriver.BoardPicture();
        // The extra second after the board is waiting again gives a late turn or fall time to show
        // before the pictures are compared.
        Game.Swap(2, 2, 2, 3).UntilBoardWaits().Seconds(1);
        Assert.Equal(before, GameDriver.BoardPicture());
        Assert.Equal((1, 0, 25), (Battle.Refusals, Battle.Turns, Manager.levelData.limit));
        Assert.Contains("effects/wrongMatch", Game.Sounds);
        Assert.Empty(BoardFuzzer.Problems());
    }

    [Theory]
    [InlineData("------- ---R--- -RR-R-- ------- -------", ItemsTypes.HORIZONTAL_STRIPED, 4)]
    [InlineData("---R--- ---R--- --R---- ---R--- -------", ItemsTypes.VERTICAL_STRIPED, 4)]
    [InlineData("------- ---R--- -RR---- ---R--- ---R---", ItemsTypes.PACKAGE, 5)]
    [InlineData("------- ---R--- --R-R-- ---R--- ---R---", ItemsTypes.PACKAGE, 5)]
    [InlineData("------- ---R--- -RR-RR- ------- -------", ItemsTypes.MULTICOLOR, 5)]
    [InlineData("------- ---R--- ----R-- ---RR-- -------", ItemsTypes.MARMALADE, 4)]
    [InlineData("------- ---R--- -RR-R-- -R----- -------", ItemsTypes.HORIZONTAL_STRIPED, 4)]
    [InlineData("------- ---R--- RRR-RR- ------- -------", ItemsTypes.MULTICOLOR, 6)]
    [InlineData("------- ---R--- --R-R-- --RR--- -------", ItemsTypes.MARMALADE, 5)]
    [InlineData("------- ---R--- -RR-R-- ---R--- ---R---", ItemsTypes.PACKAGE, 6)]
    public void A_shape_makes_its_bonus_where_the_moved_piece_lands(string board, ItemsTypes bonus, int pieces)
    {
        Open(board);
        Play(() =>
        {
            // The column of four needs a sideways move, (2, 2) to (2, 3); the other shapes take
            // the red from (1, 3) down. Both end in column 3, as the check on the made piece
            // expects.
            _ = bonus == ItemsTypes.VERTICAL_STRIPED ? Game.Swap(2, 2, 2, 3) : Game.Swap(1, 3, 2, 3);
            // Stopping as soon as the bonus exists lets it be examined before the rest of the
            // cascade can move it or set it off.
            Game.Until(() => Manager.field.GetAllExtaItems().Count > 0, 1);
            var made = Assert.Single(Manager.field.GetAllExtaItems());
            Assert.Equal((bonus, 3), (made.currentType, made.square.col));
            Assert.Equal(GameDriver.Cell(2, 3).Position.Y, made.Position.Y, 0.3f);
            // The count takes in the shape alone: in the seventh board the red at (3, 1) hangs off
            // a row of four and is left out, while in the ninth the red at (2, 4) completes a row
            // of three beside the square, which makes five.
            Assert.Equal(pieces, Assert.Single(Battle.Combines).Length);
            Assert.Equal(pieces, Battle.Charges.Count);
        });
    }

    [Fact]
    public void A_new_bonus_struck_by_a_stripe_of_the_match_that_made_it_goes_off_too()
    {
        // The red landing at (2, 3) completes a row of four with the striped piece at (2, 4). That
        // row makes a bonus, and the stripe sweeps the same row, so no bonus may remain.
        Open("------- ---R--- -RR-h-- ------- -------");
        Play(() => Game.Swap(1, 3, 2, 3));
        Assert.Empty(Manager.field.GetAllExtaItems());
    }

    [Fact]
    public void Crossing_lines_that_the_scan_finds_make_a_package_and_go_unreported()
    {
        // Column 1 and row 3 share the corner at (3, 1): three and three less the shared piece
        // make the package's five. The reds of row 4 touch that shape just diagonally, from (4, 4)
        // to (3, 3), and so form a group of their own.
        Open("------- -R----- -R----- -RRR--- ----RRR");
        var groups = Manager.CombineManager.GetCombines(Manager.field);
        Assert.Equal([(ItemsTypes.PACKAGE, 5), (ItemsTypes.NONE, 3)], groups.Select(group => (group.nextType, group.items.Count)));
        Assert.Equal(3, Assert.Single(Battle.Combines).Length);
    }

    [Fact]
    public void Blockers_wires_walls_and_tiny_drags_start_no_swap()
    {
        Open(new TestLevel("------- ---R--- -RR---- --w--|- -------") { Legend = """ "|": { "separators": ["Left"] } """ });
        // The blocker covers (1, 3), the start of the swap that would otherwise match.
        new SceneObject("Blocker") { Position = BoardLayout.CellPosition(1, 3) }
            .Add(new HitBox { Layer = BoardLayout.BlockTouchLayer, Size = new Vector2(BoardLayout.Pitch) });
        var point = GameDriver.CellPoint(0, 0);
        // In order: a covered start, a swap from and onto the wired cell, a swap through the wall
        // on the left of (3, 5), a drag too short to count, and a drag off the board's left edge.
        Action[] attempts =
        [
            () => Game.Swap(1, 3, 2, 3), () => Game.Swap(3, 2, 3, 3), () => Game.Swap(3, 3, 3, 2), () => Game.Swap(3, 4, 3, 5),
            () => Game.Drag(point, point + new Vector2(9, 0)), () => Game.Drag(point, point - new Vector2(60, 0)),
        ];

        foreach (var attempt in attempts)
        {
            attempt();
            // Checked after each attempt, since a swap that one of them started could be over by
            // the end of the loop.
            Assert.True(Manager.IsWaitingForMove);
        }
    }

    [Fact]
    public void A_press_dragged_exactly_aslant_is_spent_and_swaps_nothing_however_it_goes_on()
    {
        Open(ThreeReds);
        var (press, aslant) = (GameDriver.CellPoint(1, 3), GameDriver.CellPoint(1, 3) + new Vector2(25, 25));
        // The test is about the exact tie between the axes, so it first proves that the conversion
        // to world space leaves both lengths equal.
        var delta = Camera.Main.ScreenToWorld(press) - Camera.Main.ScreenToWorld(aslant);
        Assert.Equal(Math.Abs(delta.X), Math.Abs(delta.Y));

        string before = GameDriver.BoardPicture();
        // The pointer goes on to (2, 3), which from a live press would make the match; the last
        // line shows that a fresh press still does.
        Game.Press(press).MoveTo(aslant).MoveTo(GameDriver.CellPoint(2, 3)).Release().Seconds(1);
        Assert.Equal((before, 0, 0), (GameDriver.BoardPicture(), Battle.Turns, Battle.Refusals));
        Assert.True(Manager.IsWaitingForMove);
        Play(() => Game.Swap(1, 3, 2, 3));
    }

    [Fact]
    public void No_move_slips_in_between_the_cascade_and_the_turn()
    {
        Open("------- ---R--- -RR---- ------- ------v");
        // This stops in the gap after the cascade ends and before the turn passes, when the tap on
        // the striped piece must do nothing.
        Game.Swap(1, 3, 2, 3).Until(() => Manager.findMatchesStarted).Until(() => !Manager.findMatchesStarted);
        int charges = Battle.Charges.Count;
        Game.TapCell(4, 6).Seconds(0.15);
        Assert.Equal((charges, ItemsTypes.VERTICAL_STRIPED), (Battle.Charges.Count, Piece(4, 6).currentType));
    }

    [Fact]
    public void The_hint_shows_a_move_after_a_second_until_it_is_played()
    {
        Open(ThreeReds);
        var mover = Piece(1, 3);
        Battle.FindPossibleBlock();
        Assert.Equal((mover, Side.Down), (AI.THIS.Tip!.Mover, AI.THIS.Tip.Direction));

        int Pulsing() => Manager.field.GetItems().Count(item => item.Object.Get<Animator>()!.State == "tip");
        // The two waits add up to 0.9 and then 1.1 seconds, either side of the one-second delay.
        Game.Seconds(0.9);
        Assert.Equal(0, Pulsing());
        Game.Seconds(0.2);
        Assert.Equal(3, Pulsing());
        Game.TapCell(0, 0).Swap(AI.THIS.Tip).Until(() => Manager.findMatchesStarted);
        Assert.Equal(0, Pulsing());
    }

    [Theory]
    [InlineData("------- ------- --hp--- ------- -------", true)]
    [InlineData("------- ------- --*---- --1---- -------", true)]
    [InlineData("------- ---R--- --R-R-- ------- -------", true)]
    [InlineData("------- ---R--- ----R-- ---RR-- -------", true)]
    [InlineData("------- ---w--- -RR---- ------- -------", false)]
    [InlineData("------- ------- --h---- ------- -------", false)]
    public void The_search_knows_what_counts_as_a_move(string board, bool hasMove)
    {
        // The fifth board is ThreeReds with the mover replaced by a wired piece, and the sixth has
        // a lone stripe with nothing to combine with; for these the search reports a dead board.
        Open(board);
        Battle.FindPossibleBlock();
        Assert.Equal(hasMove ? 0 : 1, Battle.DeadBoards);
        // Playing the tip proves that the found move is a real one.
        if (hasMove)
            Play(() => Game.Swap(AI.THIS.Tip!));
    }

    [Fact]
    public void A_dead_board_regenerates_quietly_and_matches_again()
    {
        Open(new TestLevel("------- ------- ---h--- ------- -------") { Field = "" });
        string before = GameDriver.BoardPicture();
        Battle.FindPossibleBlock();
        Assert.Equal(GameState.RegenLevel, Manager.gameStatus);

        Game.UntilBoardWaits();
        Assert.NotEqual(before, GameDriver.BoardPicture());
        Assert.Equal(ItemsTypes.HORIZONTAL_STRIPED, Piece(2, 3).currentType);
        Assert.Empty(Battle.Combines);
        Assert.Empty(AI.GetMarmaladeCombines(Manager.field));
        Assert.Empty(BoardFuzzer.Problems());
        Play(() => Game.Swap(AI.THIS.Tip!));
    }

    [Fact]
    public void A_regeneration_for_falls_only_breaks_up_matches_and_leaves_the_rest()
    {
        Open("RRR---- ------- ------- ------- -------");
        string before = GameDriver.BoardPicture();
        Manager.StartRoutine(Manager.RegenMatches(onlyFalling: true));
        // No frame has been driven yet, so the routine's first step must already have broken the
        // match.
        Assert.Null(Piece(0, 0).GetMatchesAround());

        Game.Seconds(1);
        // The first 16 characters are left out because the broken match lies there, at the top of
        // the picture.
        Assert.Equal(before[16..], GameDriver.BoardPicture()[16..]);
        Assert.Empty(BoardFuzzer.Problems());
        Assert.False(Manager.onlyFalling);
    }

    [Fact]
    public void A_scan_can_promise_a_shapes_bonus_to_the_piece_last_moved()
    {
        // Of the two pieces last moved, just the switched one at (0, 2) belongs to the row of
        // four, so it is the one to carry the promised stripe.
        Open("RRRR--- ------- ------- ------- -------");
        (Manager.lastDraggedItem, Manager.lastSwitchedItem) = (Piece(1, 2), Piece(0, 2));
        Manager.CombineManager.GetCombinedItems(Manager.field, setNextType: true);
        Assert.Same(Piece(0, 2), Assert.Single(Manager.field.GetItems(), item => item.NextType == ItemsTypes.HORIZONTAL_STRIPED));
        Assert.Empty(Battle.Combines);
    }

    [Fact]
    public void A_breathing_piece_swells_a_little_and_comes_back_from_the_pool_at_rest()
    {
        Open(TestLevel.Dead);
        var piece = Piece(0, 0);
        piece.AnimIdleStart();
        // The breath narrows the piece while it grows taller. The second wait ends on the way
        // back, so the piece can be destroyed before it has reached its resting scale.
        Game.Until(() => piece.Object.LocalScale is { X: < 0.955f, Y: > 1.045f }, 3).Until(() => piece.Object.LocalScale.X > 0.98f, 3);
        Play(() => piece.DestroyItem());
        Assert.All(Manager.field.GetItems(), item => Assert.Equal(Vector3.One, item.Object.LocalScale));
    }

    [Theory]
    [InlineData("1", ItemsTypes.PACKAGE)]
    [InlineData("0", ItemsTypes.NONE)]
    public void A_right_click_changes_a_piece_only_with_the_developer_tools_on(string tools, ItemsTypes after)
    {
        Setup.Variables["TOWERWAKE_DEV_TOOLS"] = tools;
        Open(TestLevel.Dead);
        Game.RightClick(GameDriver.CellPoint(2, 3)).Seconds(0.5);
        // The button appears just with the tools on; with them off nothing is tapped and the piece
        // stays plain.
        if (GameDriver.FindButton("PACKAGE") != null)
            Game.Tap("PACKAGE");

        Assert.Equal(after, Piece(2, 3).currentType);
        Assert.Null(GameDriver.FindButton("PACKAGE"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(TutorialType.BlockBase, false)]
    public void Plain_pieces_that_nobody_can_use_are_gray_outside_lessons(TutorialType? lesson, bool gray)
    {
        // The recorder is replaced before Open, so the board already opens under this lesson and
        // with red unusable.
        Battle = new BoardRecorder { Lesson = lesson, UnusableColors = { ItemColor.Red } };
        Open("-R-h--- ------- ------- ------- -------");
        Assert.Equal(gray ? Color.Gray : Color.White, Piece(0, 1).View.Color);
        Assert.Equal(Color.White, Piece(0, 3).View.Color);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_with_meddling_and_fumbling_keeps_the_board_sound(int seed)
    {
        Setup = new GameSetup { Seed = seed };
        Open(seed switch { 1 => null, 2 => TestLevels.Streams, _ => TestLevels.Sweets });
        // One seed drives the game and the fuzzer, so a failing run can be repeated with the same
        // number.
        var fuzzer = new BoardFuzzer(Game, Battle, seed);
        fuzzer.Play(50);
        // The lower bound fails a run in which the fuzzer hardly managed to move, as that would
        // prove little.
        Assert.InRange(fuzzer.Moves, 10, 50);
    }
}
