/*
 * Checks which bonus BonusItemCombiner picks for a group of cells, with no board or scene behind
 * it. One test compares drawn shapes with the expected bonus and the number of cells it takes. The
 * other builds the connected shapes that fit the board and checks that taking a cell away never
 * raises the worth. Shapes are lists of points shifted to start at column 0 and row 0, and Picture
 * turns them into the text that serves both as key for duplicates and as failure message.
 */
using Gumdrift.Scripts.Level;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.System.Combiner;

namespace Towerwake.Tests;

public sealed class BonusShapeTests
{
    /// <summary>
    /// Raising LargestShape makes the search grow steeply, since each size is built from all shapes
    /// of the size before.
    /// </summary>
    const int Columns = 7, Rows = 5, LargestShape = 8;

    /// <summary>
    /// A slash starts a new row. The last number counts the cells that the bonus uses, which can be
    /// fewer than are drawn: "####/.#.." has five cells, but its stripe takes four.
    /// </summary>
    [Theory]
    [InlineData("###", ItemsTypes.NONE, 0)]
    [InlineData("##/#.", ItemsTypes.NONE, 0)]
    [InlineData("####", ItemsTypes.HORIZONTAL_STRIPED, 4)]
    [InlineData("#/#/#/#", ItemsTypes.VERTICAL_STRIPED, 4)]
    [InlineData("####/.#..", ItemsTypes.HORIZONTAL_STRIPED, 4)]
    [InlineData("#####", ItemsTypes.MULTICOLOR, 5)]
    [InlineData("######", ItemsTypes.MULTICOLOR, 6)]
    [InlineData("#######", ItemsTypes.MULTICOLOR, 7)]
    [InlineData("#/#/#/#/#", ItemsTypes.MULTICOLOR, 5)]
    [InlineData("##/##", ItemsTypes.MARMALADE, 4)]
    [InlineData("###/##.", ItemsTypes.MARMALADE, 5)]
    [InlineData("##/##/#.", ItemsTypes.MARMALADE, 5)]
    [InlineData("###/###", ItemsTypes.MARMALADE, 6)]
    [InlineData("##/##/##/##", ItemsTypes.VERTICAL_STRIPED, 4)]
    [InlineData("###/#../#..", ItemsTypes.PACKAGE, 5)]
    [InlineData("###/.#./.#.", ItemsTypes.PACKAGE, 5)]
    [InlineData(".#./###/.#.", ItemsTypes.PACKAGE, 5)]
    [InlineData("####/#.../#...", ItemsTypes.PACKAGE, 6)]
    [InlineData("###/#../#../#..", ItemsTypes.PACKAGE, 6)]
    [InlineData("####/#.../#.../#...", ItemsTypes.PACKAGE, 7)]
    [InlineData(".#../####/.#..", ItemsTypes.PACKAGE, 6)]
    [InlineData("####/##../#...", ItemsTypes.PACKAGE, 6)]
    [InlineData("#####/#..../#....", ItemsTypes.MULTICOLOR, 7)]
    [InlineData("#####/..#../..#..", ItemsTypes.MULTICOLOR, 7)]
    [InlineData("######/...#../...#..", ItemsTypes.MULTICOLOR, 8)]
    [InlineData("####/##..", ItemsTypes.HORIZONTAL_STRIPED, 4)]
    public void A_shape_makes_the_best_bonus_of_any_shape_in_it(string picture, ItemsTypes bonus, int taken)
    {
        // No bonus comes back as null, which is read here as NONE with 0 cells.
        var made = BonusItemCombiner.GetBonusShape(Cells(picture));
        Assert.Equal((bonus, taken), (made?.Type ?? ItemsTypes.NONE, made?.Cells.Count ?? 0));
    }

    /// <summary>
    /// Taking away one cell at a time is enough: a connected part can be reached from the whole by
    /// such steps without breaking it up, so the comparison carries over from step to step.
    /// </summary>
    [Fact]
    public void No_shape_that_fits_the_board_makes_less_than_one_that_it_holds()
    {
        foreach (var shape in Shapes())
        {
            int worth = Worth(shape);
            foreach (var cell in shape)
            {
                var rest = shape.Where(other => other != cell).ToList();
                // Taking the middle out of "###" leaves two separate cells, which are no shape to
                // compare with.
                if (IsConnected(rest))
                    Assert.True(worth >= Worth(rest), $"{Picture(shape)} makes less than {Picture(rest)}");
            }
        }
    }

    static int Worth(IReadOnlyCollection<GridPoint> shape) => BonusItemCombiner.Worth(BonusItemCombiner.GetBonusShape(shape)?.Type ?? ItemsTypes.NONE);

    /// <summary>
    /// Points take the column first and the row second: "##/#." becomes (0, 0), (1, 0) and (0, 1).
    /// </summary>
    static List<GridPoint> Cells(string picture) =>
    [
        .. picture.Split('/').SelectMany((line, row) => line.Index().Where(cell => cell.Item == '#').Select(cell => new GridPoint(cell.Index, row))),
    ];

    /// <summary>Every connected shape of up to <see cref="LargestShape"/> cells that fits on the board, each once.</summary>
    static List<List<GridPoint>> Shapes()
    {
        // The single cell only seeds the growth and is not added to the result, which therefore
        // starts at two cells.
        List<List<GridPoint>> all = [], last = [[new GridPoint(0, 0)]];
        HashSet<string> seen = [];
        for (int size = 2; size <= LargestShape; size++)
        {
            List<List<GridPoint>> next = [];
            foreach (var shape in last)
            {
                // A cell added on the left has column -1 until Normal shifts the shape back, so
                // the size check below can look at the largest column and row alone.
                foreach (var grown in shape.SelectMany(Around).Where(cell => !shape.Contains(cell)).Distinct().Select(cell => Normal([.. shape, cell])))
                {
                    // Dropping shapes that do not fit loses no later ones, since a larger shape
                    // that fits can be grown from a smaller one that fits too. The same shape is
                    // reached from several parents, and seen.Add lets the first through.
                    if (grown.Max(cell => cell.Col) < Columns && grown.Max(cell => cell.Row) < Rows && seen.Add(Picture(grown)))
                        next.Add(grown);
                }
            }

            all.AddRange(next);
            last = next;
        }

        return all;
    }

    static IEnumerable<GridPoint> Around(GridPoint cell) => [cell + new GridPoint(1, 0), cell + new GridPoint(-1, 0), cell + new GridPoint(0, 1), cell + new GridPoint(0, -1)];

    /// <summary>
    /// Sorting by row and then column gives equal shapes equal lists, whatever order they grew in.
    /// The shape must not be empty, because Min would throw.
    /// </summary>
    static List<GridPoint> Normal(List<GridPoint> shape)
    {
        var corner = new GridPoint(shape.Min(cell => cell.Col), shape.Min(cell => cell.Row));
        return [.. shape.Select(cell => cell - corner).OrderBy(cell => (cell.Row, cell.Col))];
    }

    /// <summary>
    /// Floods outwards from the first cell and compares the number reached with the size, which
    /// relies on the list holding no cell twice.
    /// </summary>
    static bool IsConnected(List<GridPoint> shape)
    {
        if (shape.Count == 0)
            return false;

        HashSet<GridPoint> reached = [shape[0]];
        Queue<GridPoint> open = new([shape[0]]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var near in Around(cell).Where(shape.Contains))
            {
                // Queueing a cell only when it is new to the set is what brings the loop to an
                // end.
                if (reached.Add(near))
                    open.Enqueue(near);
            }
        }

        return reached.Count == shape.Count;
    }

    /// <summary>
    /// Normalises again because a shape that has lost a cell may no longer touch row 0 or column 0.
    /// The result has the format of the test data above, so a failure message can be reused there
    /// as a case.
    /// </summary>
    static string Picture(List<GridPoint> shape)
    {
        var normal = Normal(shape);
        int width = normal.Max(cell => cell.Col) + 1, height = normal.Max(cell => cell.Row) + 1;
        return string.Join('/', Enumerable.Range(0, height).Select(row => string.Concat(Enumerable.Range(0, width).Select(col => normal.Contains(new GridPoint(col, row)) ? '#' : '.'))));
    }
}
