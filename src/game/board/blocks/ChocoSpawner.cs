namespace Gumdrift.Scripts.Blocks;

/// <summary>A cauldron that pours chocolate, on from where it last poured. Of several, one acts each move.</summary>
public sealed class ChocoSpawner(BlockKind kind, SpriteView view, Square[] covers) : GrowingBlock(kind, view, covers)
{
    readonly List<SubSquare> grown = [];

    /// <summary>Where the next growth starts: the newest of its chocolate with room beside it, or the cauldron itself.</summary>
    public Square? TargetSquare() =>
        grown.Where(layer => layer.IsAlive).Select(layer => layer.mainSquare).Prepend(mainSquare).LastOrDefault(square => RoomBeside(square) != null);

    protected override void OnEnable()
    {
        base.OnEnable();
        Manager.IfanythrivingBlock.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelManager.THIS?.IfanythrivingBlock.Remove(this);
    }

    protected override void OnTurnEnd()
    {
        if (Manager.IfanythrivingBlock[0] == this)
            Manager.GenerateRandom();
        if (Manager.ActingSpawner != this || !TakeTurn())
            return;

        if (TargetSquare() is { } origin)
            grown.Add(GrowBeside(origin)!);
        else
            Log.Info("Got Null");
    }
}
