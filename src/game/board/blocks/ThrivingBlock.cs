namespace Gumdrift.Scripts.Blocks;

/// <summary>Chocolate. Without a spawner on the board, one piece of it grows each move.</summary>
public sealed class ThrivingBlock(BlockKind kind, SpriteView view, Square[] covers) : GrowingBlock(kind, view, covers)
{
    protected override void OnTurnEnd()
    {
        if (Manager.thrivingBlockMachine || !TakeTurn() || Manager.blockCreated || GrowBeside(mainSquare) == null)
            return;

        Manager.blockCreated = true;
        InitScript.Instance.delayedCall(1, () => Manager.blockCreated = false);
    }
}
