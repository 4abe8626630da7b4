/// <summary>What the battle puts under and over the board: the console that it is set in, and the touch blockers.</summary>
static class BoardBridgeLayout
{
    const int ConsoleOrder = 100;

    /// <summary>Where the cells are on the screen.</summary>
    public static Rect Board => Rect.Around(
        Camera.Main.WorldToScreen(BoardLayout.CellPosition(PuzzleSqaureManager.ROW / 2, PuzzleSqaureManager.COL / 2)).XY(),
        new Vector2(PuzzleSqaureManager.COL, PuzzleSqaureManager.ROW) * BoardLayout.Pitch * Screen.PixelsPerUnit);

    /// <summary>
    /// Takes the finished board because the register needs its back plate. The blockers are created
    /// while the register's initialiser runs, so its lists are full before it joins the scene.
    /// </summary>
    public static void Build(BoardView board)
    {
        var root = new SceneObject("Board bridge");
        root.SpriteView("battle/console", ConsoleOrder).Object.ScreenPosition = new Vector2(Screen.Width / 2f, 0);
        root.Add(new PuzzleSqaureManager
        {
            blockTouches = [.. Enumerable.Range(0, PuzzleSqaureManager.ROW).Select(row => BlockerRow(root, row))],
            sprrBoardBack = board.BackPlate,
            checkColor_1 = BoardLayout.CheckColor1,
            checkColor_2 = BoardLayout.CheckColor2,
        });
    }

    /// <summary>
    /// Columns run from 0 upward within each row, so blockTouches[row].blocks[col] finds the
    /// blocker that lies over that same cell. Any other order would open the wrong cell in
    /// BlockOpenTarget.
    /// </summary>
    static BlockTouch BlockerRow(SceneObject root, int row) =>
        new() { blocks = [.. Enumerable.Range(0, PuzzleSqaureManager.COL).Select(col => Blocker(root, row, col))] };

    /// <summary>
    /// Starts hidden, so every cell is open until the register switches its blockers on.
    /// </summary>
    static SceneObject Blocker(SceneObject root, int row, int col)
    {
        var blocker = root.Child($"Blocker {row} {col}").Hidden();
        blocker.Position = BoardLayout.CellPosition(row, col);
        // A full pitch wide and high, so that neighbouring blockers meet and the 7 by 5 of them
        // span the same area as Board.
        blocker.Add(new HitBox { Layer = BoardLayout.BlockTouchLayer, Size = new Vector2(BoardLayout.Pitch) });
        return blocker;
    }
}
