using Gumdrift.Scripts;
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;

namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>Starts a board in a scene of its own and waits until it takes a move. Without a level it loads the shipped one.</summary>
    public static GameDriver OnBoard(TestLevel? level, BoardLink battle, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        level?.Into(setup);
        return Loaded(setup: setup).Show(() => SoloBoardLayout.Build(battle), SoloBoardLayout.SceneName).UntilBoardWaits();
    }

    /// <summary>The board in play as rows of the characters of <see cref="TestLevel"/>; an empty cell is '.'.</summary>
    public static string BoardPicture() => string.Join(' ', LevelManager.THIS.field.squaresArray.GroupBy(square => square.row)
        .Select(row => string.Concat(row.Select(square => square.Item switch
        {
            null => square.IsNone() ? '_' : square.IsObstacle() ? '#' : '.',
            { currentType: ItemsTypes.NONE } item => FieldData.ColorLetters[item.color],
            var item => " *mpvhi@t"[(int)item.currentType],
        }))));

    /// <summary>The middle of a cell of the board in play, on the screen.</summary>
    public static Vector2 CellPoint(int row, int col) => Cell(row, col).Object.ScreenPosition;

    public static Square Cell(int row, int col) => LevelManager.THIS.field.GetSquare(col, row) ?? throw new ArgumentOutOfRangeException(nameof(row));

    /// <summary>Drags from one cell to its neighbour. It returns while the pieces are still sliding.</summary>
    public GameDriver Swap(int row, int col, int toRow, int toCol) => Drag(CellPoint(row, col), CellPoint(toRow, toCol));

    public GameDriver Swap(Move move) => Swap(move.Mover.square.row, move.Mover.square.col, move.To.row, move.To.col);

    public GameDriver TapCell(int row, int col) => TapAt(CellPoint(row, col));

    public GameDriver RightClick(Vector2 point)
    {
        Input.PostPointerMove(point);
        Input.IsSecondaryDown = true;
        Frames();
        Input.IsSecondaryDown = false;
        return this;
    }

    /// <summary>Runs until the board is still and would take the player's next move.</summary>
    public GameDriver UntilBoardWaits(double seconds = 60) => Until(() => LevelManager.THIS is { IsWaitingForMove: true }, seconds);
}
