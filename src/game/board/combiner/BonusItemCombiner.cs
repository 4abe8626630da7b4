namespace Gumdrift.Scripts.System.Combiner;

/// <summary>
/// Decides which bonus a shape makes. Each pattern is laid on every part of the shape that is exactly as wide and as tall as
/// the pattern, and fits where it lies wholly on pieces. The best bonus of all that fit wins, so that a shape never makes
/// less than one that it contains: a line of six makes what a line of five does, and a square of four with a piece more
/// still makes its marmalade.
/// </summary>
public static class BonusItemCombiner
{
    static readonly (ItemsTypes Type, GridPoint[] Cells)[] bonusCombinesPatterns = FillPatterns();

    /// <summary>The bonus of the pieces, if they make one, and the pieces that it takes.</summary>
    public static (ItemsTypes Type, List<Item> Matched)? GetBonusCombine(List<Item> items)
    {
        if (items.Count == 0 || GetBonusShape([.. items.Select(item => item.square.Place)]) is not { } bonus)
            return null;

        return (bonus.Type, items.FindAll(item => bonus.Cells.Contains(item.square.Place)));
    }

    /// <summary>
    /// The best bonus that some pattern makes in the shape, and the cells that it takes: those under the pattern, and every
    /// line of three or more of the shape that runs through them. None when no pattern fits.
    /// </summary>
    public static (ItemsTypes Type, HashSet<GridPoint> Cells)? GetBonusShape(IReadOnlyCollection<GridPoint> shape)
    {
        if (shape.Count == 0)
            return null;

        var cells = shape.ToHashSet();
        var corner = new GridPoint(cells.Min(cell => cell.Col), cells.Min(cell => cell.Row));
        var size = FarCorner(cells) - corner;
        (ItemsTypes Type, GridPoint[] Cells)? best = null;
        foreach (var (type, pattern) in bonusCombinesPatterns)
        {
            bool better = best is not { } leader || Worth(type) > Worth(leader.Type) || (Worth(type) == Worth(leader.Type) && pattern.Length > leader.Cells.Length);
            if (better && Place(pattern, cells, corner, size) is { } offset)
                best = (type, [.. pattern.Select(cell => cell + offset)]);
        }

        return best is { } bonus ? (bonus.Type, WithLinesThrough(bonus.Cells, cells)) : null;
    }

    /// <summary>Where the pattern lies wholly on the shape, in a part of it as wide and as tall as the pattern, if anywhere.</summary>
    static GridPoint? Place(GridPoint[] pattern, HashSet<GridPoint> shape, GridPoint corner, GridPoint size)
    {
        var room = size - FarCorner(pattern);
        for (int row = 0; row <= room.Row; row++)
        {
            for (int col = 0; col <= room.Col; col++)
            {
                var offset = corner + new GridPoint(col, row);
                if (Array.TrueForAll(pattern, cell => shape.Contains(cell + offset)))
                    return offset;
            }
        }

        return null;
    }

    /// <summary>How much a bonus clears: one target, a line, nine cells, a whole colour.</summary>
    public static int Worth(ItemsTypes type) => type switch
    {
        ItemsTypes.MARMALADE => 1,
        ItemsTypes.VERTICAL_STRIPED or ItemsTypes.HORIZONTAL_STRIPED => 2,
        ItemsTypes.PACKAGE => 3,
        ItemsTypes.MULTICOLOR => 4,
        _ => 0,
    };

    /// <summary>Where more than one fits, the more worth and then the larger wins; at a tie the earlier. A stripe keeps its direction; the others may be turned.</summary>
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

    /// <summary>The cells and every row or column of three or more of the shape that passes through one of them.</summary>
    static HashSet<GridPoint> WithLinesThrough(GridPoint[] taken, HashSet<GridPoint> shape)
    {
        HashSet<GridPoint> result = [.. taken];
        foreach (var cell in taken)
        {
            foreach (var step in (ReadOnlySpan<GridPoint>)[new(1, 0), new(0, 1)])
            {
                List<GridPoint> line = [cell];
                for (var next = cell + step; shape.Contains(next); next += step)
                    line.Add(next);
                for (var next = cell - step; shape.Contains(next); next -= step)
                    line.Add(next);

                if (line.Count >= Combine.ShortestLine)
                    result.UnionWith(line);
            }
        }

        return result;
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

    static GridPoint FarCorner(IEnumerable<GridPoint> cells) => new(cells.Max(cell => cell.Col), cells.Max(cell => cell.Row));
}
