using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.TargetScripts;

/// <summary>Destroy so many pieces.</summary>
public sealed class CollectItems : Target;

/// <summary>Reach the score of the third star.</summary>
public sealed class Stars : Target
{
    public override void InitTarget(LevelData level) { }

    public override bool IsTotalTargetReached() => LevelManager.THIS.Score >= LevelData.THIS.star3;

    public override void DestroyEvent(SceneObject destroyed) => Log.Info(destroyed.Name);
}

/// <summary>Bring ingredients to the bottom.</summary>
public sealed class Ingredients : Target
{
    public override int GetCount(string spriteName) => subTargetContainers.Find(part => part.extraObject == spriteName)?.count ?? 0;

    /// <summary>Takes the goal's pieces off the bottom row, and counts those that are still wanted.</summary>
    public override void CheckTargetItemsAfterDestroy()
    {
        foreach (var item in LevelManager.THIS.field.GetBottomRow().Pieces())
        {
            if (subTargetContainers.Find(part => part.extraObject == item.View.Sprite?.Path) is not { } wanted)
                continue;

            if (wanted.count > 0)
            {
                wanted.count--;
                amount--;
                AnimateItems.Launch(item.View);
            }

            item.DestroyBehaviour();
        }
    }
}

/// <summary>Remove every obstacle of a kind.</summary>
public sealed class ClearBlocks(SquareTypes kind) : Target
{
    public override void InitTarget(LevelData level) => amount = subTargetContainers[0].count = CellsWith(level, kind);
}

/// <summary>Spread jelly over every cell.</summary>
public sealed class JellyBlock : Target
{
    public override void InitTarget(LevelData level) => subTargetContainers[0].count = CellsWith(level, SquareTypes.JellyBlock);

    public override bool IsTotalTargetReached() => subTargetContainers[0].count >= LevelData.THIS.fields.Sum(board => board.levelSquares.Length);
}
