/*
 * Checks how blocks, cages, jelly, chocolate, teleports and dispensers react to a move beside or
 * on them. Many boards share one move: swapping (1, 3) with (2, 3) lines up three reds in row 2,
 * next to whatever is being tested. Some tests read the cells shortly after the swap, and others
 * use Struck or Play to see what was taken or how the board settles. Special cells are described
 * by a legend in the level's own JSON.
 */
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;

namespace Towerwake.Tests;

public sealed class ObstacleTests : BoardTest
{
    /// <summary>The board with a match of three to be made along row 2, and something under it.</summary>
    static string Beside(char cell) => $"------- ---R--- -RR---- --{cell}---- -------";

    /// <summary>
    /// The two results are the cell's type after the hit and the layers left: '3' goes from three
    /// to two, '1' to an empty cell. A wire is unharmed by a match beside it, because it opens when
    /// its own piece is matched.
    /// </summary>
    [Theory]
    [InlineData('1', SquareTypes.EmptySquare, 0)]
    [InlineData('3', SquareTypes.SolidBlock, 2)]
    [InlineData('#', SquareTypes.UndestrBlock, 1)]
    [InlineData('w', SquareTypes.WireBlock, 1)]
    [InlineData('c', SquareTypes.EmptySquare, 0)]
    [InlineData('C', SquareTypes.ChocoSpread, 1)]
    public void A_match_beside_an_obstacle_takes_one_layer_if_it_can(char obstacle, SquareTypes left, int layers)
    {
        Open(Beside(obstacle));
        Game.Swap(1, 3, 2, 3).Seconds(0.2);
        Assert.Equal((left, layers), (GameDriver.Cell(3, 2).type, GameDriver.Cell(3, 2).subSquares.Count));
    }

    [Fact]
    public void A_match_beside_a_spiral_breaks_it()
    {
        Open(Beside('@'));
        // The marks show where the pieces stood before the swap, hence the red at (1, 3) and not
        // at (2, 3).
        Assert.Equal("------- ---x--- -xx---- --x---- -------", Struck(() => Game.Swap(1, 3, 2, 3)));
    }

    [Fact]
    public void A_wire_takes_the_hit_for_its_piece_and_sugar_loses_a_layer_under_one()
    {
        Open("------- ---R--- -ws---- ------- -------");
        Assert.Equal("------- ---x--- --x---- ------- -------", Struck(() =>
        {
            // This check runs inside the move, before pieces fall. The wire is gone but its red is
            // unmarked in the picture, whereas the piece on the sugar is taken along with one
            // layer.
            Game.Swap(1, 3, 2, 3).Until(() => GameDriver.Cell(2, 2).subSquares.Count == 1, 0.3);
            Assert.Equal(SquareTypes.EmptySquare, GameDriver.Cell(2, 1).type);
        }));
    }

    /// <summary>
    /// The block lies within the blast and also beside other cells that the blast clears. Counting
    /// each of these as a hit would leave fewer than two layers.
    /// </summary>
    [Fact]
    public void One_blast_takes_one_layer_however_many_ways_it_reaches_it()
    {
        Open("------- ------- ---p3-- ------- -------");
        Game.TapCell(2, 3).Seconds(0.9);
        Assert.Equal("board/blocks#solid-2", GameDriver.Cell(2, 4).GetSubSquare()!.View.Sprite!.Path);
    }

    [Fact]
    public void A_big_block_breaks_as_one()
    {
        const string Big = """ "X": { "blocks": [{ "squareType": "BigBlock", "size": { "col": 2, "row": 2 } }] } """;
        Open(new TestLevel("------- ---R--- -RR---- ---X--- -------") { Legend = Big });
        // The block covers four cells and the match touches one of them, yet all 35 cells of the
        // board hold a piece in the end.
        Assert.Equal(4, Manager.field.squaresArray.Count(square => square.IsObstacle()));
        Play(() => Game.Swap(1, 3, 2, 3));
        Assert.Equal(35, Manager.field.GetItems().Count);
    }

    /// <summary>
    /// Cells (2, 0) and (2, 1) have undestroyable blocks above and diagonally above them, so
    /// nothing can reach them. Cell (2, 5) is blocked above, but is fed aslant from either side.
    /// </summary>
    [Fact]
    public void Pieces_slide_in_aslant_under_an_obstacle_and_a_walled_in_cell_stays_empty()
    {
        Open("------- ###--#- ------- -h----- -------");
        Play(() => Game.TapCell(3, 1));
        Assert.Null(GameDriver.Cell(2, 0).Item);
        Assert.Null(GameDriver.Cell(2, 1).Item);
        Assert.NotNull(GameDriver.Cell(2, 5).Item);
    }

    [Fact]
    public void A_piece_goes_through_a_teleport_and_on_sideways()
    {
        const string Legend = """
            "T": { "teleportCoordinatesLinked": { "col": 2, "row": 1 }, "item": { "ItemType": "INGREDIENT" } },
            ">": { "direction": "Right", "item": { "Color": "Red", "ItemType": "MARMALADE" } }
            """;
        Open(new TestLevel("-____ T_>>_") { Legend = Legend });
        var traveller = Piece(1, 0);
        // Emptying both cells on the right lets the traveller jump from column 0 to column 2 and
        // move on to column 3. Refills behind it bring the four open cells back to four pieces.
        Play(() =>
        {
            Piece(1, 2).Discard();
            Piece(1, 3).Discard();
            Game.Frames();
        });
        Assert.Equal(new GridPoint(3, 1), traveller.square.Place);
        Assert.Equal(4, Manager.field.GetItems().Count);
    }

    /// <summary>
    /// The stripe empties the single column, so three pieces come in one after another, and just
    /// one of them may be a multicolor.
    /// </summary>
    [Fact]
    public void A_dispenser_of_two_kinds_never_drops_the_same_one_twice_running()
    {
        const string Legend = """ "D": { "spawner": { "SpawnersType": "MULTICOLOR", "SpawnPersentage": 1, "SpawnersType_2": "TimeBomb" } } """;
        Open(new TestLevel("D - v") { Legend = Legend });
        Play(() => Game.TapCell(2, 0));
        Assert.Equal([ItemsTypes.NONE, ItemsTypes.NONE, ItemsTypes.MULTICOLOR], Manager.field.GetItems().Select(item => item.currentType));
    }

    [Fact]
    public void Jelly_spreads_along_a_match_that_touches_it()
    {
        Open(new TestLevel("------- ---R--- -jR---- ------- -------") { Goals = """{ "targetType": "JellyBlock" }""" });
        Game.Swap(1, 3, 2, 3).Seconds(0.2);
        Assert.Equal([1, 2, 3], Manager.field.squaresArray.Where(square => square.HasJelly).Select(square => square.col));
        // The match covers three of the 35 cells with jelly, which leaves 32 to go.
        Assert.Equal(32, Manager.levelData.TargetCounters[0].GetCount(false));
    }

    /// <summary>
    /// Two chocolates grow to three and not four, so the spread is one cell for the whole board. In
    /// the second case the spreader has another type and is not counted itself. In the third the
    /// match breaks one chocolate, and the other does not spread.
    /// </summary>
    [Theory]
    [InlineData("------c ---R--- -RR---- ------- ------c", 3)]
    [InlineData("------C ---R--- -RR---- ------- -------", 1)]
    [InlineData("------c ---R--- -RR---- --c---- -------", 1)]
    public void Chocolate_takes_one_cell_a_move_unless_some_was_broken(string board, int after)
    {
        Open(board);
        Play(() => Game.Swap(1, 3, 2, 3));
        Assert.Equal(after, Manager.field.squaresArray.Count(square => square.type == SquareTypes.ThrivingBlock));
    }
}
