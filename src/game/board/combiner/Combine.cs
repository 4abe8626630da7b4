namespace Gumdrift.Scripts.System.Combiner;

/// <summary>A group of pieces of one colour, and the bonus that it makes.</summary>
public sealed class Combine(IEnumerable<Item> pieces)
{
    public const int ShortestLine = 3;

    public List<Item> items { get; private set; } = [.. pieces.Distinct()];

    public ItemsTypes nextType { get; private set; }

    public int color => items[0].color;

    /// <summary>Keeps the pieces that form a bonus, if some do. A piece that only touches the shape from the side does not spoil it.</summary>
    public bool TryMakeBonus()
    {
        if (BonusItemCombiner.GetBonusCombine(items) is not { } bonus)
            return false;

        (nextType, items) = bonus;
        return true;
    }

    /// <summary>Keeps the fullest row or column, whichever way the group is longer. False when that is no match.</summary>
    public bool TryCutToLine()
    {
        var rows = items.GroupBy(item => item.square.row).ToList();
        var columns = items.GroupBy(item => item.square.col).ToList();
        List<Item> row = [.. rows.MaxBy(line => line.Count())!], column = [.. columns.MaxBy(line => line.Count())!];
        bool horizontal = columns.Count == rows.Count ? row.Count >= column.Count : columns.Count > rows.Count;
        items = (horizontal && row.Count >= ShortestLine) || column.Count < ShortestLine ? row : column;
        return items.Count >= ShortestLine;
    }
}
