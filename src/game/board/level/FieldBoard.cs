using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.Level;

/// <summary>One board: its cells, centred on its object, and the falling and refilling of their pieces.</summary>
public sealed partial class FieldBoard(FieldData data) : Component
{
    /// <summary>Row by row from the top.</summary>
    public Square[] squaresArray = [];

    /// <summary>The cells downstream first, so that a whole column starts to fall in one frame.</summary>
    Square[] fallOrder = [];

    public FieldData fieldData => data;

    /// <summary>Clips effects to the board.</summary>
    public Mask Mask { get; private set; } = null!;

    /// <summary>The level places its ingredients itself, so none are dropped.</summary>
    public bool IngredientsByEditor { get; private set; }

    public bool IsCurrent => LevelManager.THIS.field == this;

    /// <summary>Whether any piece is falling or being destroyed.</summary>
    public bool IsMoving => Array.Exists(squaresArray, static square => square.Item is { falling: true } or { destroying: true });

    public Vector3 GetPosition() => Object.Position;

    public void CreateField()
    {
        Mask = SquareLayout.Window(this, new Vector2(data.maxCols, data.maxRows));
        squaresArray = [.. data.levelSquares.Select((cell, index) => CreateSquare(cell, index % data.maxCols, index / data.maxCols))];
        Array.ForEach(squaresArray, square => square.SetSeparatorsAndTeleport());
        Array.ForEach(squaresArray, square => square.SetDirection());
        Array.ForEach(squaresArray, square => square.SetOrderInSequence());
        Array.ForEach(squaresArray, square => square.SetType());
        Array.ForEach(squaresArray, SquareLayout.Decorate);
        fallOrder = [.. squaresArray.Where(square => !square.IsNone()).OrderBy(square => square.orderInSequence)];

        GenerateNewItems();
        StartRoutine(DeleteMatches());
        if (LevelData.THIS.enableMarmalade)
            GetRandomItems(1).ForEach(item => item.SetType(ItemsTypes.MARMALADE, destroyBlock: false));
    }

    /// <summary>Returns the pieces to the pool and destroys the board.</summary>
    public void Remove()
    {
        GetItems(onlyNotDestroying: false).ForEach(item => item.Discard());
        Object.SetActive(false);
        Object.Destroy();
    }

    /// <summary>Draws new colours for the plain pieces that can be reached.</summary>
    public void RegenItems()
    {
        foreach (var item in GetItems(onlySimple: true).Where(item => item.square.CanGoInto() && !item.square.IsHaveSolidAbove()))
            item.GenColor();
    }

    /// <summary>Draws new colours for the pieces of every line and of one square of four. False when there was nothing to recolour.</summary>
    public bool RecolorMatches(bool spareFixed)
    {
        var matched = LevelManager.THIS.CombineManager.GetCombinedItems(this).Concat(AI.GetMarmaladeCombines(this))
            .SelectMany(group => group).Where(item => !(spareFixed && item.tutorialItem)).Distinct().ToList();
        matched.ForEach(item => item.GenColor());
        return matched.Count > 0;
    }

    /// <summary>Blasts a cell and the eight around it.</summary>
    public void DestroyItemsAround(Square center, Item exploder)
    {
        var around = GetSquaresAroundSquare(center);
        Target.CheckJelly(around);
        around.Pieces().ToList().ForEach(item => item.DestroyItem(showScore: true, exploder));
        around.ForEach(cell => cell.DestroyBlock());
    }

    public void RetryStuckDestructions()
    {
        foreach (var square in squaresArray)
            square.Item?.RetryIfStuck();
    }

    protected override void OnFrame()
    {
        if (!IsCurrent || LevelManager.THIS.gameStatus is GameState.RegenLevel or GameState.PrepareGame)
            return;

        foreach (var square in fallOrder)
        {
            square.Item?.CheckSquareBelow();
            if (square.isEnterPoint)
                square.Refill();
        }
    }

    Square CreateSquare(SquareBlocks cell, int col, int row)
    {
        var square = SquareLayout.Build(this, cell, col, row);
        LevelManager.THIS.Battle.SetSquareData(square, row, col);
        return square;
    }

    void GenerateNewItems()
    {
        IngredientsByEditor = data.levelSquares.Any(cell => cell.item?.ItemType == ItemsTypes.INGREDIENT);
        foreach (var square in squaresArray.Where(square => square.CanGoInto() && square.Item == null))
        {
            var placed = square.Description.item;
            var item = square.GenItem(falling: false, placed?.ItemType ?? ItemsTypes.NONE, (int?)placed?.Color ?? Item.NoColor);
            item?.itemForEditor = placed;
            item?.tutorialItem = placed != null;
        }
    }

    IEnumerator<Wait> DeleteMatches()
    {
        GetItems().ForEach(item => item.Hide(true));
        do
            yield return YieldCache.WaitForEndOfFrame;
        while (RecolorMatches(spareFixed: true));

        GetItems().ForEach(item => item.Hide(false));
        if (IsCurrent)
            LevelManager.THIS.gameStatus = GameState.WaitForPopup;
    }
}
