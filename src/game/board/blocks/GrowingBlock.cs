/*
 * Gives spreading obstacles their turn-end hook and the steps of growth. While enabled, a block
 * listens to LevelManager.OnTurnEnd; a subclass's handler asks TakeTurn for leave and then calls
 * GrowBeside.
 */
namespace Gumdrift.Scripts.Blocks;

/// <summary>An obstacle that turns a neighbouring cell to chocolate after a move in which none was broken.</summary>
public abstract class GrowingBlock(BlockKind kind, SpriteView view, Square[] covers) : SubSquare(kind, view, covers)
{
    int lastMoveID;

    protected static LevelManager Manager => LevelManager.THIS;

    protected override void OnEnable() => LevelManager.OnTurnEnd += OnTurnEnd;

    protected override void OnDisable() => LevelManager.OnTurnEnd -= OnTurnEnd;

    protected abstract void OnTurnEnd();

    /// <summary>True at most once a move.</summary>
    protected bool TakeTurn()
    {
        // The move is recorded even when the answer is no, so a refused block can't ask again
        // within that move.
        bool isNewMove = lastMoveID != Manager.moveID;
        lastMoveID = Manager.moveID;
        return isNewMove && !Manager.thrivingBlockDestroyed && mainSquare.field.IsCurrent;
    }

    /// <summary>
    /// Room means a cell without layers that holds a plain piece; an empty cell or a special piece
    /// doesn't count.
    /// </summary>
    protected static Square? RoomBeside(Square origin) =>
        origin.GetAllNeghborsCross().FirstOrDefault(square => square is { type: SquareTypes.EmptySquare, Item.currentType: ItemsTypes.NONE });

    protected static SubSquare? GrowBeside(Square origin)
    {
        if (RoomBeside(origin) is not { } square)
            return null;

        // RoomBeside has matched a piece, so Item isn't null. It has to go first, as
        // CreateObstacle leaves it on the cell.
        square.Item!.Discard();
        square.CreateObstacle(SquareTypes.ThrivingBlock, 1);
        return square.GetSubSquare();
    }
}
