namespace Gumdrift.Scripts.System.Combiner;

/// <summary>Decides which bonus a shape makes.</summary>
public static class BonusItemCombiner
{
    static readonly (ItemsTypes Type, GridPoint[] Cells)[] bonusCombinesPatterns = FillPatterns();

    /// <summary>The bonus whose pattern is exactly as wide and as tall as the pieces and lies wholly on them, and the pieces under it.</summary>
    public static (ItemsTypes Type, List<Item> Matched)? GetBonusCombine(List<Item> items)
    {
        if (items.Count == 0)
            return null;

        var shape = FromCorner(items.Select(item => item.square.Place));
        foreach (var (type, cells) in bonusCombinesPatterns)
        {
            if (FarCorner(cells) == FarCorner(shape) && cells.All(shape.Contains))
                return (type, [.. items.Where((_, index) => cells.Contains(shape[index]))]);
        }

        return null;
    }

    /// <summary>Highest type first, since that one wins when a shape fits several. A stripe keeps its direction; the others may be turned.</summary>
    static (ItemsTypes, GridPoint[])[] FillPatterns()
    {
        Log.Info("패턴 채우기");
        return
        [
            (ItemsTypes.HORIZONTAL_STRIPED, Shape("####")),
            (ItemsTypes.VERTICAL_STRIPED, Shape("#/#/#/#")),
            .. Turned(ItemsTypes.PACKAGE, "###/#../#..", "###/.#./.#.", ".#./###/.#."),
            .. Turned(ItemsTypes.PACKAGE, "####/#.../#...", "####/.#../.#..", "####/..#./..#.", "####/...#/...#", "###/.#./.#./.#."),
            (ItemsTypes.MARMALADE, Shape("##/##")),
            .. Turned(ItemsTypes.MULTICOLOR, "#####", "#####/..#../..#.."),
        ];
    }

    static GridPoint[] Shape(string picture) =>
    [
        .. picture.Split('/').SelectMany((line, row) => line.Index().Where(cell => cell.Item == '#').Select(cell => new GridPoint(cell.Index, row))),
    ];

    static IEnumerable<(ItemsTypes, GridPoint[])> Turned(ItemsTypes type, params string[] pictures)
    {
        foreach (string picture in pictures)
        {
            var cells = Shape(picture);
            for (int quarter = 0; quarter < 4; quarter++)
                yield return (type, cells = FromCorner(cells.Select(cell => new GridPoint(-cell.Row, cell.Col))));
        }
    }

    static GridPoint[] FromCorner(IEnumerable<GridPoint> places)
    {
        var cells = places.ToList();
        var corner = new GridPoint(cells.Min(cell => cell.Col), cells.Min(cell => cell.Row));
        return [.. cells.Select(cell => cell - corner)];
    }

    static GridPoint FarCorner(GridPoint[] cells) => new(cells.Max(cell => cell.Col), cells.Max(cell => cell.Row));
}
