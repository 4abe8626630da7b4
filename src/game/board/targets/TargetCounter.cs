namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>One goal of the level in play. It knows what it counts by the picture, and charges the battle for each piece that it knows.</summary>
public sealed class TargetCounter
{
    /// <summary>What is still to do.</summary>
    public int count;

    readonly bool showScores;
    int countALlsquares;

    public TargetCounter(LevelData level, TargetContainer kind, TargetObject goal)
    {
        targetLevel = kind;
        NotFinishUntilMoveOut = goal.NotFinishUntilMoveOut;
        string[] paths = goal.sprites ?? kind.defaultSprites;
        extraObjects = [.. paths.SelectMany(path => path.Contains('#') ? [Content.Sprite(path)] : Content.Frames(path))];
        showScores = IsTargetStars() && goal.ShowTheScore;
        count = Savecount = showScores ? goal.count switch { <= 1 => level.star1, 2 => level.star2, _ => level.star3 } : goal.count;
    }

    public TargetContainer targetLevel { get; }

    public Sprite[] extraObjects { get; }

    /// <summary>The picture shown for the goal.</summary>
    public Sprite? extraObject => extraObjects.FirstOrDefault();

    public int Savecount { get; }

    public bool NotFinishUntilMoveOut { get; }

    public string targetTemplate => targetLevel.template;

    public CollectingTypes collectingAction => targetLevel.collectAction;

    static LevelManager Manager => LevelManager.THIS;

    public bool IsTargetStars() => targetLevel.name == nameof(Stars);

    public bool Recognises(SpriteView view) => Array.IndexOf(extraObjects, view.Sprite) >= 0;

    public bool IsTotalTargetReached() => GetCountForSquares(onlyThisBoard: false) < 1;

    public bool IsTargetReachedSublevel() =>
        targetLevel.CanSwithSublevel
        || (collectingAction == CollectingTypes.ReachBottom && Manager.field.IngredientsByEditor
            ? !Manager.field.GetItems().Exists(item => item is ItemIngredient)
            : GetCountForSquares(onlyThisBoard: true) < 1);

    /// <summary>What is still to do, counted afresh; with <paramref name="remaining"/>, as last counted, and for jelly the cells covered.</summary>
    public int GetCount(bool remaining) =>
        IsTargetStars() ? count
        : !remaining ? Math.Max(0, GetCountForSquares(onlyThisBoard: false))
        : collectingAction == CollectingTypes.Spread ? countALlsquares - count
        : count;

    public void changeCount(int by)
    {
        count = Math.Max(count + by, 0);
        if (count == 0 && !Manager.DragBlocked)
            Manager.CheckWinLose();
    }

    /// <summary>Shows the goal a piece that was destroyed or a cell that was hit.</summary>
    public void OnCheckTarget(ISquareItemCommon thing)
    {
        if (collectingAction == CollectingTypes.ReachBottom && !thing.IsBottom())
            return;

        if (count >= 1 && thing.GetSpriteRenderers().Any(Recognises)
            && thing.GetItem is { currentType: not (ItemsTypes.MULTICOLOR or ItemsTypes.INGREDIENT) } item)
            Manager.Battle.Charge(item);

        if (IsTargetStars())
            count = Math.Max(Savecount - (showScores ? Manager.Score : Manager.stars), 0);
    }

    /// <summary>Shows the goal the cells of one match or blast. Jelly under any of them spreads to all.</summary>
    public void CheckTarget(IReadOnlyList<Square> squares)
    {
        bool spreads = collectingAction == CollectingTypes.Spread && squares.Any(IsCovered);
        foreach (var square in squares)
        {
            if (spreads)
                square.SpreadJelly();
            else if (collectingAction is CollectingTypes.Destroy or CollectingTypes.ReachBottom)
                OnCheckTarget(square);
        }
    }

    /// <summary>Collects the goal's pieces that rest at the bottom.</summary>
    public void CheckBottom()
    {
        var resting = Manager.field.GetBottomRow().Pieces().Where(item => item is { falling: false, destroying: false });
        foreach (var item in resting.Where(item => Recognises(item.View)))
        {
            OnCheckTarget(item);
            AnimateItems.Launch(item.View);
            item.DestroyBehaviour();
            count = Math.Max(count - 1, 0);
        }
    }

    bool IsCovered(Square square) => square.GetSpriteRenderers().Any(Recognises);

    int GetCountForSquares(bool onlyThisBoard)
    {
        if (targetLevel.setCount == SetCount.Manually || collectingAction == CollectingTypes.ReachBottom)
            return count;

        count = CountLeft(Manager.fieldBoards);
        countALlsquares = Manager.fieldBoards.Sum(board => board.squaresArray.Count(square => square.IsAvailable()));
        return onlyThisBoard ? CountLeft([Manager.field]) : count;
    }

    int CountLeft(IEnumerable<FieldBoard> boards)
    {
        var squares = boards.SelectMany(board => board.squaresArray).ToList();
        return collectingAction == CollectingTypes.Spread
            ? squares.Count(square => square.IsAvailable() && !IsCovered(square))
            : squares.SelectMany(square => square.subSquares).Distinct().Count(layer => IsMarked(layer) && Recognises(layer.View))
                + squares.Pieces().Count(item => IsMarked(item) && Recognises(item.View));

        static bool IsMarked(Component thing) => thing.Object.Get<TargetComponent>() != null;
    }
}
