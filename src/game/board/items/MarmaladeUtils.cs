namespace Gumdrift.Scripts.Items;

/// <summary>Chooses what a seeker strikes.</summary>
static class MarmaladeUtils
{
    /// <summary>The nearest target of the most urgent sort. A special piece counts as so many units nearer as its type's number.</summary>
    public static IMarmaladeTargetable? FindTarget(FieldBoard field, SceneObject seeker, bool spreadsJelly) =>
        Sorts(field, spreadsJelly)
            .Select(sort => sort.Where(target => MarmaladeCondition(target, seeker))
                .MinBy(target => Vector3.Distance(seeker.Position, target.Object.Position) - (int)((target as Item)?.currentType ?? 0)))
            .FirstOrDefault(target => target != null);

    /// <summary>Whether nobody else has reserved a target, and a strike would do something to it.</summary>
    public static bool MarmaladeCondition(IMarmaladeTargetable target, SceneObject seeker) =>
        (target.GetMarmaladeTarget is not { IsActive: true } mark || mark == seeker)
        && target.GetItem is not ({ destroying: true } or { dontDestroyForThisCombine: true } or ItemIngredient);

    static IEnumerable<IEnumerable<IMarmaladeTargetable>> Sorts(FieldBoard field, bool spreadsJelly)
    {
        var squares = field.squaresArray;
        if (Enum.TryParse(LevelData.THIS.GetFirstTarget()?.targetTemplate, out SquareTypes goal) && goal != SquareTypes.JellyBlock)
            yield return squares.Where(square => square.type == goal).Pieces().Where(ArgItems);

        yield return field.GetLonelyItemsOrCage().Where(ArgItems);
        if (spreadsJelly)
            yield return squares.Where(square => !square.HasJelly).Pieces();

        yield return squares.Where(square => square.Item is ItemIngredient).Select(square => square.nextSquare).OfType<Square>().Pieces();
        yield return squares.Where(square => square.IsHaveDestroybleObstacle() && square.type != SquareTypes.ChocoSpread);
        yield return squares.Pieces();
    }

    static bool ArgItems(Item item) => !item.falling;
}
