/*
 * Builds the picture and component of one obstacle layer on a cell. Square.CreateSubblock calls it
 * with the number of like layers already on top, then enters the result in the subSquares of each
 * covered cell, so the counts read here don't yet include the new layer.
 */
namespace Gumdrift.Scripts.Blocks;

/// <summary>The template of an obstacle layer.</summary>
static class BlockLayout
{
    public static SubSquare Build(Square square, SquareTypeLayer description, int stage) => Scenes.Assemble(() =>
    {
        var kind = BlockKind.Of(description.squareType);
        var (cols, rows) = description.size ?? new GridPoint(1, 1);
        // The cell is the top left corner: a size of 2 by 2 at column 3, row 1 covers columns 3 to
        // 4 and rows 1 to 2.
        Square[] covers =
            [.. square.field.squaresArray.Where(cell => cell.Place - square.Place is ( >= 0 and var x, >= 0 and var y) && x < cols && y < rows)];

        // Jelly goes under everything, and a block of several cells under the small layers that hide it.
        int order = kind.aboveItem ? BoardOrder.Obstacle + square.subSquares.Count
            : kind.type == SquareTypes.JellyBlock ? BoardOrder.Jelly
            : BoardOrder.Floor + square.subSquares.Count;
        // Shifts the picture from the corner cell to the middle of the block, 0.85 right for two
        // columns.
        var view = square.SpriteView(null, order, (cols - 1) * BoardLayout.Pitch / 2, (rows - 1) * -BoardLayout.Pitch / 2).Named($"{kind.type}");
        view.Sprite = kind.Picture(stage);
        // The size is swapped beforehand because the quarter turn below swaps it back.
        if (description.size != null)
            view.SlicedSize = (description.rotate ? new Vector2(rows, cols) : new Vector2(cols, rows)) * BoardLayout.Pitch;
        if (description.rotate)
            view.Turned(90);
        if (LevelManager.THIS.gameStatus != GameState.PrepareGame)
            view.PoppingIn();

        return view.Add(kind.type switch
        {
            SquareTypes.ThrivingBlock => new ThrivingBlock(kind, view, covers),
            SquareTypes.ChocoSpread => new ChocoSpawner(kind, view, covers),
            _ => new SubSquare(kind, view, covers),
        });
    });
}
