using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Items;

/// <summary>A thing to bring down to the bottom. It matches nothing; its picture tells its two kinds apart.</summary>
public sealed class ItemIngredient(ItemParts parts) : Item(parts)
{
    /// <summary>One new piece in so many is an ingredient, while the goal is short of them.</summary>
    const int DropOdds = 8;
    const int MostOnBoard = 2;

    public override bool Combinable => false;

    public override bool CombinableWithBonus => false;

    public static int KindOf(TargetCounter goal) => Math.Max(0, Array.IndexOf(ItemLayout.Pictures(ItemsTypes.INGREDIENT), goal.extraObject));

    /// <summary>Whether a goal needs another ingredient and the board has room for it.</summary>
    public static bool IsShort(TargetCounter goal, FieldBoard field) =>
        field.GetItems().Count(item => goal.Recognises(item.View)) < Math.Min(goal.count, MostOnBoard);

    /// <summary>The kind of ingredient that an entry should drop now, if any.</summary>
    public static int? GetIngredientItem(FieldBoard field) =>
        LevelData.THIS.GetTargetsByAction(CollectingTypes.ReachBottom).FirstOrDefault(goal => IsShort(goal, field)) is { } wanting
        && Rand.Range(0, DropOdds) == 0
            ? KindOf(wanting)
            : null;

    protected override void Destroy() => DestroyBehaviour();

    protected override void OnStopFall()
    {
        Manager.levelData.CheckBottom();
        Log.Info("Stop Fall");
    }
}
