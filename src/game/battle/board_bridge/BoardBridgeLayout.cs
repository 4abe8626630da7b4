/// <summary>What the battle puts under and over the board: the console, the back plate and the touch blockers.</summary>
static class BoardBridgeLayout
{
    /// <summary>The side of a cell, in screen pixels.</summary>
    public const float CellSize = 170;

    const int ConsoleOrder = 100;

    /// <summary>Where the cells are on the screen.</summary>
    public static readonly Rect Board = Rect.Around(new Vector2(Screen.Width / 2f, 449), new Vector2(PuzzleSqaureManager.COL, PuzzleSqaureManager.ROW) * CellSize);

    public static PuzzleSqaureManager Build()
    {
        var root = new SceneObject("Board bridge");
        root.SpriteView("battle/console", ConsoleOrder).Object.ScreenPosition = new Vector2(Screen.Width / 2f, 0);

        var plate = root.SpriteView("battle/board-plate", ConsoleOrder + 1);
        plate.Object.ScreenPosition = Board.Center;

        return root.Add(new PuzzleSqaureManager
        {
            blockTouches = [.. Enumerable.Range(0, PuzzleSqaureManager.ROW).Select(row => BlockerRow(root, row))],
            sprrBoardBack = plate,
            checkColor_1 = Color.White.WithAlpha(0.13f),
            checkColor_2 = Color.White.WithAlpha(0.06f),
        });
    }

    static BlockTouch BlockerRow(SceneObject root, int row) =>
        new() { blocks = [.. Enumerable.Range(0, PuzzleSqaureManager.COL).Select(col => Blocker(root, row, col))] };

    static SceneObject Blocker(SceneObject root, int row, int col)
    {
        var blocker = root.Child($"Blocker {row} {col}").Hidden();
        blocker.ScreenPosition = new Vector2(Board.Min.X + (col + 0.5f) * CellSize, Board.Max.Y - (row + 0.5f) * CellSize);
        blocker.Add(new HitBox { Layer = BlockTouch.Layer, Size = new Vector2(CellSize / Screen.PixelsPerUnit) });
        return blocker;
    }
}
