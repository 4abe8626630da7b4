namespace Gumdrift.Scripts.System.Combiner;

/// <summary>Finds matches: around one piece that was swapped or has landed, or across the whole board.</summary>
public sealed class CombineManager
{
    /// <summary>The match in the patch of its colour that a piece belongs to, reported to the battle. Only this finds squares of four.</summary>
    public Combine? FindMatchesAround(Item item)
    {
        List<Item> region = [];
        FindMoreMatches(item, item.color, region);
        var group = new Combine(region);
        if (region.Count < Combine.ShortestLine || !(group.TryMakeBonus() || group.TryCutToLine()))
            return null;

        CombineCheck(group);
        return group;
    }

    /// <summary>Every line on the board. Two that cross become one group, of which the battle is not told.</summary>
    public List<Combine> GetCombines(FieldBoard field)
    {
        var (merged, single) = CheckCombines(field);
        single.ForEach(CombineCheck);
        return [.. merged, .. single];
    }

    /// <summary>The pieces of every line, without a word to the battle. If asked, one piece of each shape is promised its bonus.</summary>
    public List<List<Item>> GetCombinedItems(FieldBoard field, bool setNextType = false)
    {
        if (setNextType)
        {
            var (merged, single) = CheckCombines(field);
            foreach (var group in merged.Concat(single).Where(group => group.nextType != ItemsTypes.NONE))
                BonusBearer(group).NextType = group.nextType;
        }

        return [.. Lines(field, Side.Right), .. Lines(field, Side.Down)];
    }

    static void CombineCheck(Combine group) => LevelManager.THIS.Battle.AddCombine(group.items);

    /// <summary>The last swap's piece of the group's colour if it is in the group, or else any member.</summary>
    static Item BonusBearer(Combine group)
    {
        var manager = LevelManager.THIS;
        var moved = manager.lastDraggedItem?.color == group.color ? manager.lastDraggedItem : manager.lastSwitchedItem;
        return group.items.Find(item => item == moved) ?? Rand.Pick(group.items);
    }

    static (List<Combine> Merged, List<Combine> Single) CheckCombines(FieldBoard field)
    {
        var columns = Lines(field, Side.Down);
        List<Combine> merged = [], single = [];
        foreach (var row in Lines(field, Side.Right))
        {
            if (columns.Find(column => column.Exists(row.Contains)) is { } crossing)
            {
                columns.Remove(crossing);
                merged.Add(new Combine([.. row, .. crossing]));
            }
            else
            {
                single.Add(new Combine(row));
            }
        }

        single.AddRange(columns.Select(column => new Combine(column)));
        foreach (var group in merged.Concat(single))
            group.TryMakeBonus();

        return (merged, single);
    }

    static bool Joins(Item? item, int color) => item is { Combinable: true, falling: false, destroying: false } && item.color == color;

    static void FindMoreMatches(Item? item, int color, List<Item> region)
    {
        // A piece that the cascade has marked already belongs to a match, which has its bonus.
        if (!Joins(item, color) || item!.destroyNext || region.Contains(item) || (LevelManager.THIS.onlyFalling && !item.JustCreatedItem))
            return;

        region.Add(item);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Up, Side.Down, Side.Left, Side.Right])
            FindMoreMatches(item.square.GetNeighbor(side)?.Item, color, region);
    }

    static List<List<Item>> Lines(FieldBoard field, Side along)
    {
        List<List<Item>> lines = [];
        foreach (var first in field.squaresArray.Pieces())
        {
            if (Joins(first.square.GetNeighbor(along.Opposite())?.Item, first.color))
                continue;

            List<Item> line = [];
            for (var item = first; Joins(item, first.color); item = item!.square.GetNeighbor(along)?.Item)
                line.Add(item!);

            if (line.Count >= Combine.ShortestLine)
                lines.Add(line);
        }

        return lines;
    }
}
