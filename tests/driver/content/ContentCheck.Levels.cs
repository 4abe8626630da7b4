/*
 * Checks the puzzle boards that battles are played on: their size, move limit, colours, goal and
 * starting pieces. Levels loads each board the way play does, and HasFixedMatch searches it for
 * pieces that would match before the first move.
 */
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    void Levels()
    {
        foreach (int number in (int[])[1, 2, 3, 4, 7])
        {
            string where = $"Levels/Level_{number}";
            var level = LoadingManager.LoadForPlay(number);
            // Everything below reads the first board by its rows and columns, so a level of
            // another shape is skipped after it is reported.
            if (!Require(level.fields is [{ maxRows: 5, maxCols: 7 }], where, "a battle needs one board of 5 rows and 7 columns"))
                continue;

            var board = level.fields[0];
            Require(level is { limitType: LIMIT.MOVES, colorLimit: 5 }, where, "a battle's level counts moves and has five colours");
            Require(board.noRegenLevel, where, "a battle reshuffles from its panel, so noRegenLevel must be set");
            Require(!HasFixedMatch(board), where, "its fixed pieces already match");
            Require(
                level.TargetCounters is [{ collectingAction: CollectingTypes.Destroy, targetLevel.setCount: SetCount.Manually } goal]
                && ItemLayout.Pictures(ItemsTypes.NONE).All(goal.extraObjects.Contains),
                where, "exactly one goal must count the pieces, since each goal charges the party once");
        }
    }

    static bool HasFixedMatch(FieldData board)
    {
        (int Row, int Col)[][] shapes = [[(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, 1), (1, 0), (1, 1)]];
        // Without the column test, column 7 of row 0 would read column 0 of row 1. Cells off the
        // board or without an item give null and match nothing.
        int? ColorAt(int row, int col) =>
            row < board.maxRows && col < board.maxCols ? (int?)board.levelSquares[row * board.maxCols + col].item?.Color : null;

        // Each cell is tried as the top left of a row of three, a column of three or a square of
        // four, so steps right and down suffice. Index 9 on 7 columns is row 1, column 2.
        return Enumerable.Range(0, board.levelSquares.Length).Select(index => Math.DivRem(index, board.maxCols)).Any(at =>
            ColorAt(at.Quotient, at.Remainder) is { } color
            && shapes.Any(shape => shape.All(step => ColorAt(at.Quotient + step.Row, at.Remainder + step.Col) == color)));
    }
}
