/// <summary>The battle's own register of the board's cells. Every rule of the battle that acts on the board goes through it.</summary>
public sealed partial class PuzzleSqaureManager : Singleton<PuzzleSqaureManager>
{
    public const int COL = 7;
    public const int ROW = 5;

    /// <summary>One entry per row.</summary>
    public required List<BlockTouch> blockTouches;
    public required SpriteView sprrBoardBack;
    public required Color checkColor_1;
    public required Color checkColor_2;

    readonly Square[] squares = new Square[ROW * COL];

    /// <summary>The cells by index, which is row × 7 + column with row 0 at the top. Valid once the board is built.</summary>
    public IReadOnlyList<Square> Squares => squares;

    public void SetSquareData(Square square, int row, int col)
    {
        square.arrayIndex = row * COL + col;
        squares[square.arrayIndex] = square;
    }

    public void BlockAll() => SetBlockers(true);

    public void UnBlockAll() => SetBlockers(false);

    /// <summary>Leaves only one cell open to the pointer.</summary>
    public void BlockOpenTarget(int row, int col)
    {
        BlockAll();
        blockTouches[row].blocks[col].SetActive(false);
    }

    public void ResetDrag()
    {
        foreach (var square in squares)
            square.Item?.ResetDrag();
    }

    public int GetItemColor(int index) => squares[index].Item!.color;

    public Vector3 GetSqaurePos(int index) => squares[index].Object.Position;

    public Vector3 GetSquarePosition(int index) => GetSqaurePos(index);

    public void ChangeItemType(int index, ItemsTypes newType) => squares[index].Item!.SetType(newType, destroyBlock: false);

    public void ChangeItemTypeByTutorial(int index, ItemsTypes newType, ItemColor itemColor) =>
        squares[index].Item!.SetTypeByTutorial(newType, (int)itemColor, destroyBlock: false);

    /// <summary>A cell whose plain piece a skill may turn into a bonus, of that element if there are two or more; or -1.</summary>
    public int CreateSpecialBlockRandomPos(Elemental targetElemental)
    {
        // A free cell can be empty: obstacles may cut it off from the falling pieces.
        var plain = squares.Where(square => square is { type: SquareTypes.EmptySquare, Item.currentType: ItemsTypes.NONE })
            .ToLookup(square => PuzzleBattleCalcManager.ConvertColorToElemental((ItemColor)square.Item!.color) == targetElemental);
        List<Square> choices = [.. plain[true].Count() > 1 ? plain[true] : plain[false]];
        return choices.Count > 1 ? Rand.Pick(choices).arrayIndex : -1;
    }

    /// <summary>Greys the pieces whose colour charges no living member.</summary>
    public void RefreshCanUse()
    {
        foreach (var square in squares)
        {
            if (square.Item is { } item)
                square.SetCanUseBlock(PuzzleBattleManager.Instance.CanUseColor(item.color));
        }
    }

    public void SetBlockBackColor(Color color)
    {
        foreach (var square in squares)
            square.SetColorBlockBack(square.arrayIndex % 2 == 0 ? checkColor_1 : checkColor_2);

        sprrBoardBack.Color = color;
    }

    void SetBlockers(bool isOn)
    {
        foreach (var blocker in blockTouches.SelectMany(row => row.blocks))
            blocker.SetActive(isOn);
    }
}

/// <summary>One row's touch blockers, by column. While one is active the board ignores presses on its cell.</summary>
public sealed class BlockTouch
{
    public required List<SceneObject> blocks;
}
