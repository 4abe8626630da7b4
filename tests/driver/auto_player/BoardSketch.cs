/*
 * Takes a snapshot of the board on construction and works out from it what each tap or swap would
 * destroy. Moves walks the cells, sending taps straight to Outcome and swaps through TrySwap,
 * which finds the cells struck first. Outcome then spreads the strike through bonuses and counts
 * pieces by colour. Cells are plain indexes, row by row. All methods read the shared pieces array,
 * which TrySwap alters briefly and restores, so a changed board needs a new sketch.
 */
using Gumdrift.Scripts.Items;

namespace Towerwake.Driver;

/// <summary>A swap between two cell indexes, or a tap when they are the same, and what can be foreseen of it.</summary>
/// <param name="Pieces">How many pieces of each colour it destroys before anything falls.</param>
public sealed record BoardMove(int From, int To, int[] Pieces, int Matches, int BonusesMade);

/// <summary>The board as a player sees it, to try moves on. It knows nothing of the pieces that will fall in.</summary>
sealed class BoardSketch
{
    const int Columns = PuzzleSqaureManager.COL, Cells = PuzzleSqaureManager.ROW * Columns;
    const int Colors = 6, NoColor = -1;

    /// <summary>
    /// A cell without an item still gets an entry, colourless and immovable, so that indexes here
    /// match those of Squares.
    /// </summary>
    readonly Piece[] pieces = [.. PuzzleSqaureManager.Instance.Squares.Select(square => square.Item is { } item
        ? new Piece(item.currentType == ItemsTypes.MULTICOLOR ? NoColor : item.color, item.currentType, square.CanGoOut())
        : new Piece(NoColor, ItemsTypes.NONE, Moves: false))];

    static IEnumerable<int> AllCells => Enumerable.Range(0, Cells);

    /// <summary>Every move that the board would accept.</summary>
    public List<BoardMove> Moves()
    {
        List<BoardMove?> moves = [];
        foreach (int cell in AllCells.Where(cell => pieces[cell].Moves))
        {
            if (pieces[cell].Kind is not (ItemsTypes.NONE or ItemsTypes.MULTICOLOR))
                moves.Add(Outcome(cell, cell, [cell]));
            // Looking only right and below tries each neighbouring pair once.
            if (Step(cell, 0, 1) is { } right && pieces[right].Moves)
                moves.Add(TrySwap(cell, right));
            if (Step(cell, 1, 0) is { } below && pieces[below].Moves)
                moves.Add(TrySwap(cell, below));
        }

        return [.. moves.OfType<BoardMove>()];
    }

    /// <summary>
    /// Row and column are tested apart, because adding to the index alone would wrap from the end
    /// of one row to the start of the next.
    /// </summary>
    static int? Step(int cell, int rows, int columns) =>
        (cell / Columns + rows, cell % Columns + columns) is ( >= 0 and < PuzzleSqaureManager.ROW, >= 0 and < Columns)
            ? cell + rows * Columns + columns
            : null;

    BoardMove? TrySwap(int from, int to)
    {
        var (first, second) = (pieces[from], pieces[to]);
        if (first.Kind == ItemsTypes.MULTICOLOR || second.Kind == ItemsTypes.MULTICOLOR)
        {
            // A multicolour piece holds -1, so the other's colour wins: -1 and 3 give 3, and every
            // cell of colour 3 is struck. Two of them give -1, which strikes the whole board.
            int color = Math.Max(first.Color, second.Color);
            return Outcome(from, to, [.. AllCells.Where(cell => color == NoColor || pieces[cell].Color == color)]);
        }

        if (first.Kind != ItemsTypes.NONE && second.Kind != ItemsTypes.NONE)
            return Outcome(from, to, [from, to]);

        (pieces[from], pieces[to]) = (second, first);
        // Matches are sought with the pieces already exchanged. Outcome also runs before they are
        // put back, so a bonus strikes from its new place.
        HashSet<int>[] matches = [.. new[] { MatchAt(from), MatchAt(to) }.Where(match => match.Count > 0)];
        // Exchanging equal colours changes nothing. With different colours the two matches cannot
        // share a cell, so no piece is counted twice.
        var move = matches.Length == 0 || first.Color == second.Color
            ? null
            : Outcome(from, to, [.. matches.SelectMany(match => match)], matches.Length, matches.Count(match => match.Count > 3));
        (pieces[from], pieces[to]) = (first, second);
        return move;
    }

    /// <summary>The lines of three and squares of four that a cell is part of.</summary>
    HashSet<int> MatchAt(int cell)
    {
        HashSet<int> match = [];
        foreach (var (rows, columns) in new[] { (0, 1), (1, 0) })
        {
            // One like neighbour on either side makes 1 + 1 + 1 = 3, so the cell may lie anywhere
            // in its line.
            int[] line = [cell, .. Run(cell, rows, columns), .. Run(cell, -rows, -columns)];
            if (line.Length >= 3)
                match.UnionWith(line);
        }

        foreach (var (rows, columns) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            if (Alike(cell, rows, 0) is { } a && Alike(cell, 0, columns) is { } b && Alike(cell, rows, columns) is { } c)
                match.UnionWith([cell, a, b, c]);
        }

        return match;
    }

    int? Alike(int cell, int rows, int columns) => Step(cell, rows, columns) is { } other && pieces[other].Color == pieces[cell].Color ? other : null;

    IEnumerable<int> Run(int cell, int rows, int columns)
    {
        // Each step goes on from the cell just found, and ends at the board's edge or at another
        // colour.
        while (Alike(cell, rows, columns) is { } next)
            yield return cell = next;
    }

    /// <summary>Follows the bonuses among the struck cells, and those that they set off in turn.</summary>
    BoardMove Outcome(int from, int to, List<int> struck, int matches = 0, int bonusesMade = 0)
    {
        // The list grows while it is walked, which is how one bonus sets off another. Except lets
        // in only cells not yet struck, so the loop ends.
        for (int i = 0; i < struck.Count; i++)
        {
            int source = struck[i];
            if (pieces[source].Kind != ItemsTypes.NONE)
                struck.AddRange([.. AllCells.Where(cell => Reaches(source, cell)).Except(struck)]);
        }

        int[] counts = new int[Colors];
        foreach (int cell in struck.Where(cell => pieces[cell].Color != NoColor))
            counts[pieces[cell].Color]++;

        return new BoardMove(from, to, counts, matches, bonusesMade);
    }

    /// <summary>
    /// Judges by distance in rows and columns: a package at row 2, column 2 reaches rows 1 to 3 of
    /// columns 1 to 3.
    /// </summary>
    bool Reaches(int bonus, int cell)
    {
        var (rows, columns) = (Math.Abs(bonus / Columns - cell / Columns), Math.Abs(bonus % Columns - cell % Columns));
        return pieces[bonus].Kind switch
        {
            ItemsTypes.HORIZONTAL_STRIPED => rows == 0,
            ItemsTypes.VERTICAL_STRIPED => columns == 0,
            ItemsTypes.PACKAGE => rows <= 1 && columns <= 1,
            _ => false,
        };
    }

    readonly record struct Piece(int Color, ItemsTypes Kind, bool Moves);
}
