/*
 * Plays a battle and checks how the puzzle board answers to it: which cells take a press, how
 * obstacles pile up, how a board skill copes with empty cells and when a shuffle is offered. xUnit
 * builds a new instance for each test and disposes it afterwards, so no test inherits another's
 * arena. The board is looked up through its static instance on each use, because one test loads
 * the battle scene again.
 */
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

public sealed class BoardBridgeTests : IDisposable
{
    readonly Arena arena = new();

    static PuzzleSqaureManager Board => PuzzleSqaureManager.Instance;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Only_the_opened_cell_takes_a_press()
    {
        // On rows of seven cells, index 9 is 1 * 7 + 2, the cell that is tapped below.
        Board.ChangeItemTypeByTutorial(9, ItemsTypes.PACKAGE, ItemColor.Red);
        Board.BlockOpenTarget(1, 3);
        arena.Game.Seconds(1).TapCell(1, 2).Frames(10).UntilPlayersTurn();
        Assert.Equal(0, arena.Battle.moveCount);

        Board.BlockOpenTarget(1, 2);
        arena.Game.TapCell(1, 2).UntilPlayersTurn();
        Assert.Equal(1, arena.Battle.moveCount);
        Assert.Contains(arena.Enemies, enemy => enemy.curHP < EnemyHP);
    }

    [Fact]
    public void Solid_blocks_stack_three_high_and_crush_a_piece_where_wire_holds_it()
    {
        // Of 38 throws 37 are recorded: 34 wires and three solid layers. The fourth solid finds no
        // room, so it adds neither a layer nor an entry.
        List<int> placed = [];
        for (int thrown = 0; thrown < 35; thrown++)
            Board.RandomCreateObstacle(placed, thrown < 34 ? SquareTypes.WireBlock : SquareTypes.SolidBlock);
        for (int thrown = 0; thrown < 3; thrown++)
            Board.RandomCreateObstacle(placed, SquareTypes.SolidBlock);

        arena.Game.Seconds(1);
        var solid = Assert.Single(Board.Squares, square => square.Item == null);
        Assert.Equal((SquareTypes.SolidBlock, 3, 37), (solid.type, solid.subSquares.Count, placed.Count));
    }

    [Fact]
    public void A_board_skill_works_on_a_board_with_cells_that_no_piece_can_reach()
    {
        for (int col = 0; col < PuzzleSqaureManager.COL; col++)
            Board.CreateObstacleTarget(3 * PuzzleSqaureManager.COL + col, SquareTypes.UndestrBlock, 1);

        // The wall in row 3 keeps pieces from falling into the last cell, so it stays empty while
        // the skill looks for a piece to change.
        Board.Squares[^1].Item!.Discard();
        arena.Deal(Red, Red);
        Assert.Null(Board.Squares[^1].Item);

        arena.Game.TapSkillBlock(0).UntilPlayersTurn().Seconds(0.5);
        Assert.Single(Board.Squares, square => square.Item is { currentType: not ItemsTypes.NONE });
    }

    [Fact]
    public void An_opening_board_without_a_move_offers_a_shuffle()
    {
        Scenes.Load(SceneNames.Battle);
        arena.Game.Frames().Until(() => LevelManager.THIS.gameStatus == GameState.Playing);
        // Pieces one or two apart in a line differ by 1, 2 or 4 modulo 5, so no swap can bring
        // three equal ones together.
        foreach (var square in Board.Squares)
            square.Item!.SetColor((square.col + 2 * square.row) % 5);

        arena.Game.Until(() => arena.Hud.objRematch.IsActive, seconds: 3);
        var player = new AutoPlayer(arena.Game);
        player.AwaitTurn();
        player.Move();
        player.AwaitTurn();
        Assert.Equal(1, arena.Battle.moveCount);
    }
}
