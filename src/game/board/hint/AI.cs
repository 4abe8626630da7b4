namespace Gumdrift.Scripts;

/// <summary>Looks for a move, hints at it after a second, and reports a board that has none.</summary>
public sealed class AI : Singleton<AI>
{
    /// <summary>Set by each search and cleared by each cascade, so that a hint never outlives its board.</summary>
    public bool allowShowTip;

    readonly RoutineSlot tip = new();

    /// <summary>Has self-play skip colours at random, so that it does not always play the first.</summary>
    bool changeTipAI;

    public static AI THIS => Instance;

    /// <summary>The move that the last search found.</summary>
    public Move? Tip { get; private set; }

    static LevelManager Manager => LevelManager.THIS;

    /// <summary>The squares of four of one colour.</summary>
    public static IEnumerable<List<Item>> GetMarmaladeCombines(FieldBoard field) => MoveSearch.Squares(field);

    /// <summary>One swap that would stand. A bonus that could only be tapped is not a move.</summary>
    public Move? FindMove() => MoveSearch.Find(Manager.field, Enumerable.Range(0, Manager.levelData.colorLimit));

    public IEnumerator<Wait> CheckPossibleCombines()
    {
        allowShowTip = true;
        while (!Manager.TakesMoves)
            yield return Wait.Frame;

        if (Manager.DragBlocked)
            yield break;

        var someColors = Enumerable.Range(0, Manager.levelData.colorLimit).Where(_ => Rand.Looks.Range(0, 2) == 0);
        Tip = (changeTipAI ? MoveSearch.Find(Manager.field, someColors) : null) ?? FindMove();
        if (Tip != null)
        {
            showTip(Tip);
        }
        else if (!Manager.field.IsMoving)
        {
            Log.Error("No Match");
            Manager.NoMatches();
            Manager.Battle.OnNoMoreMoves();
        }
    }

    public void showTip(Move move) => tip.Start(this, showTipCor(move));

    IEnumerator<Wait> showTipCor(Move move)
    {
        changeTipAI = false;
        int tipID = Manager.moveID;
        var lives = move.Pieces.ConvertAll(item => item.Life);
        yield return YieldCache.WaitForOneSeconds;

        // A lesson that has the piece covered is pointing somewhere else.
        if (!allowShowTip || tipID != Manager.moveID || lives.Exists(life => life.Item == null)
            || Physics.AtPoint(move.Mover.square.Position.XY(), BoardLayout.BlockTouchLayer) != null)
            yield break;

        Manager.field.GetItems().ForEach(item => item.StopTip());
        move.Pieces.ForEach(item => item.ShowTip(item == move.Mover ? move.Direction : null));
        if (!Manager.DebugSettings.AI || !Manager.IsWaitingForMove)
            yield break;

        move.Mover.SwitchDirection(-move.Direction.Vector().XY());
        changeTipAI = true;
    }
}
