using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Blocks;

/// <summary>One obstacle layer, lying on one cell or on several.</summary>
public class SubSquare(BlockKind kind, SpriteView view, Square[] covers) : Component
{
    const float ClearDelay = 1.5f;

    readonly RoutineSlot clearing = new();

    public BlockKind Kind => kind;

    public SquareTypes type => kind.type;

    public SpriteView View => view;

    public IReadOnlyList<Square> Covers => covers;

    public Square mainSquare => covers[0];

    /// <summary>Whether a goal asks for this layer to be uncovered.</summary>
    public bool isSquareToClear => LevelData.THIS.GetTargetsByAction(CollectingTypes.Clear).Any(counter => counter.Recognises(view));

    public bool IsCleared() => Array.TrueForAll(covers, square => square.GetSubSquare() == this && square.Item is not ItemSpiral);

    public void Remove()
    {
        foreach (var square in covers)
            square.subSquares.Remove(this);

        Object.SetActive(false);
        Object.Destroy();
    }

    /// <summary>Collects the layer shortly, if it is to be uncovered and is.</summary>
    public void CheckCleared()
    {
        if (isSquareToClear && IsCleared() && !clearing.IsRunning)
            clearing.Start(this, Collect());
    }

    IEnumerator<Wait> Collect()
    {
        yield return YieldCache.WaitForSeconds(ClearDelay);
        if (!IsCleared())
            yield break;

        AnimateItems.Launch(view);
        Remove();
    }
}
