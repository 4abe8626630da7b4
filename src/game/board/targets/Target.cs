using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.TargetScripts;

/// <summary>A level's main kind of goal, and the way in which destroyed things reach every counter.</summary>
public abstract class Target
{
    /// <summary>What is still to do.</summary>
    public int amount;
    public List<SubTargetContainer> subTargetContainers = [];

    public static Target Named(string name) => name switch
    {
        nameof(CollectItems) => new CollectItems(),
        nameof(Stars) => new Stars(),
        nameof(Ingredients) => new Ingredients(),
        nameof(SquareTypes.SugarSquare) or nameof(SquareTypes.SolidBlock) or nameof(SquareTypes.Marshmello) =>
            new ClearBlocks(Enum.Parse<SquareTypes>(name)),
        nameof(JellyBlock) => new JellyBlock(),
        _ => throw new InvalidDataException($"There is no kind of goal \"{name}\"."),
    };

    public static void CheckItems(IReadOnlyList<Item> items)
    {
        foreach (var counter in LevelData.THIS.TargetCounters)
        {
            foreach (var item in items)
                counter.OnCheckTarget(item);
        }
    }

    public static void CheckSquares(IReadOnlyList<Square> squares)
    {
        foreach (var counter in LevelData.THIS.TargetCounters)
            counter.CheckTarget(squares);
    }

    /// <summary>Reports the cells of a blast if it touched jelly, so that the jelly spreads along it.</summary>
    public static void CheckJelly(List<Square> squares)
    {
        if (squares.Exists(square => square.HasJelly))
            CheckSquares(squares);
    }

    public virtual void InitTarget(LevelData level) => amount = subTargetContainers.Sum(part => part.count);

    public virtual bool IsTotalTargetReached() => amount < 1;

    /// <summary>The count of the part with that picture.</summary>
    public virtual int GetCount(string spriteName) => subTargetContainers.Find(part => part.extraObject == spriteName)?.count ?? amount;

    public virtual void CheckTargetItemsAfterDestroy() { }

    public virtual void DestroyEvent(SceneObject destroyed) { }

    protected static int CellsWith(LevelData level, SquareTypes kind) =>
        level.fields.Sum(board => board.levelSquares.Count(cell => cell.ConvertToLayered().Any(layer => layer.squareType == kind)));
}
