namespace Gumdrift.Scripts.Level;

public sealed partial class FieldBoard
{
    /// <summary>Null outside the board, unless the place is clamped into it.</summary>
    public Square? GetSquare(int col, int row, bool clamp = false)
    {
        if (clamp)
            (col, row) = (Math.Clamp(col, 0, data.maxCols - 1), Math.Clamp(row, 0, data.maxRows - 1));

        return col >= 0 && col < data.maxCols && row >= 0 && row < data.maxRows ? squaresArray[row * data.maxCols + col] : null;
    }

    public Square? GetSquare(GridPoint place) => GetSquare(place.Col, place.Row);

    /// <summary>The pieces, row by row. A simple piece is plain and not about to become a bonus.</summary>
    public List<Item> GetItems(bool onlySimple = false, bool onlyNotDestroying = true) =>
    [
        .. squaresArray.Pieces().Where(item =>
            !(onlyNotDestroying && item.destroying) && (!onlySimple || item is { currentType: ItemsTypes.NONE, NextType: ItemsTypes.NONE })),
    ];

    public List<Item> GetItemsByColor(int color) => GetItems().FindAll(item => item.color == color);

    /// <summary>Up to so many different simple pieces.</summary>
    public List<Item> GetRandomItems(int count)
    {
        List<Item> left = GetItems(onlySimple: true), drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(Rand.Pick(left));
            left.Remove(drawn[^1]);
        }

        return drawn;
    }

    /// <summary>The bonuses that are not going off yet.</summary>
    public List<Item> GetAllExtaItems() => GetItems().FindAll(item => item.IsBonus);

    /// <summary>The empty cells that an entry is going to fill.</summary>
    public IEnumerable<Square> GetEmptySquares() =>
        squaresArray.Where(square => square.IsFree() && square.Item == null && square.linkedEnterSquare && !square.IsHaveSolidAbove());

    /// <summary>The cells that pieces can fall no further from.</summary>
    public IEnumerable<Square> GetBottomRow() => squaresArray.Where(square => !square.IsNone() && square.IsBottom());

    /// <summary>The pieces that no swap can reach.</summary>
    public IEnumerable<Item> GetLonelyItemsOrCage() =>
        squaresArray.Where(square => !square.CanGoOut() || square.GetAllNeghborsCross().All(neighbor => neighbor.IsNone())).Pieces();

    public IEnumerable<Square> GetRowSquare(int row) => squaresArray.Where(square => square.row == row && !square.IsNone());

    public IEnumerable<Square> GetColumnSquare(int col) => squaresArray.Where(square => square.col == col && !square.IsNone());

    /// <summary>The cells that a stripe's beam reaches from a cell: the cell, then outwards one way, then the other.</summary>
    public List<Square> GetLine(Square from, bool horizontal)
    {
        bool stoppable = LevelManager.THIS.AdditionalSettings.StripedStopByUndestroyable;
        var first = horizontal ? Side.Right : Side.Down;
        List<Square> line = [from];
        foreach (var side in (Side[])[first, first.Opposite()])
        {
            for (var place = from.Place + side.Step(); GetSquare(place) is { } square; place += side.Step())
            {
                if (stoppable && square.type == SquareTypes.UndestrBlock)
                    break;
                if (!square.IsNone())
                    line.Add(square);
            }
        }

        return line;
    }

    /// <summary>The cell and the up to eight around it.</summary>
    public List<Square> GetSquaresAroundSquare(Square center) => [.. squaresArray.Where(square => square.StepsFrom(center) <= 1)];

    /// <summary>The straight runs of cells with one fall direction, upstream first.</summary>
    public IEnumerable<IEnumerable<Square>> DirectionRuns() => squaresArray
        .GroupBy(square => (square.direction, Line: square.direction is Side.Down or Side.Up ? square.col : square.row))
        .OrderByDescending(run => run.Max(square => square.orderInSequence));
}
