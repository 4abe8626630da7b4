/// <summary>A lesson that is taught over a battle, on a fixed board of which it opens one cell at a time.</summary>
public abstract class BoardLesson : TutorialBase
{
    protected static PuzzleBattleManager Battle => PuzzleBattleManager.Instance;

    protected static PuzzleSqaureManager Board => PuzzleSqaureManager.Instance;

    public override void StartLog()
    {
        Board.BlockAll();
        Begin(Taught());
    }

    /// <summary>Skipping a lesson also wins its battle.</summary>
    public override void OnClickSkip()
    {
        base.OnClickSkip();
        Battle.ClearStage();
    }

    /// <summary>A lesson cannot outlive its battle. It stays uncleared, and is taught again from its start.</summary>
    public override void OnLeaveScene()
    {
        Boxes.OffAllDialog();
        HideSkip();
        Object.SetActive(false);
    }

    /// <summary>Hands the board over to the player, who fights the battle to its end.</summary>
    public override IEnumerator<Wait> EndAction()
    {
        FingerObj.Instance.OffFinger();
        Board.UnBlockAll();
        Close();
        TutorialChecker.Instance.SetTutorialBattle();
        yield break;
    }

    protected abstract IEnumerator<Wait> Steps();

    protected static int Square(int row, int col) => row * PuzzleSqaureManager.COL + col;

    /// <summary>Makes sure of a bonus piece that the last move should have left, whatever that move was.</summary>
    protected static void Bonus(int row, int col, ItemsTypes type, ItemColor color) => Board.ChangeItemTypeByTutorial(Square(row, col), type, color);

    /// <summary>Opens one cell and points at it, until a move has had its turn or a swap was refused.</summary>
    protected static Wait Point(int row, int col, DirectionFinger direction) => Wait.For(Pointing(row, col, direction));

    static IEnumerator<Wait> Pointing(int row, int col, DirectionFinger direction)
    {
        Boxes.OffAllDialog();
        Board.BlockOpenTarget(row, col);
        FingerObj.Instance.OnFingerObj(row, col, direction);
        Battle.TutorialWaitForMove();
        yield return Wait.While(Battle.IsTutoWaitForMove);

        // A further move would still be falling when the next step looks for its pieces.
        Board.BlockAll();
    }

    IEnumerator<Wait> Taught()
    {
        yield return Wait.For(Steps());
        yield return Wait.For(EndAction());
    }
}
