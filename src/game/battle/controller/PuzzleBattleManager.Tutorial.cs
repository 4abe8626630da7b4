// How a lesson waits for the move that it points at.
public sealed partial class PuzzleBattleManager
{
    bool tutoWaitForMove;

    /// <summary>The wait ends with the next turn, or with a swap that the board refuses.</summary>
    public void TutorialWaitForMove() => tutoWaitForMove = true;

    public void TutorialMoveEnd() => tutoWaitForMove = false;

    public bool IsTutoWaitForMove() => tutoWaitForMove;

    /// <summary>The player has begun a move, so the pointing hand gets out of the way.</summary>
    public void TutorialFristMoveCheck()
    {
        if (tutoWaitForMove && FingerObj.Existing is { IsOn: true } finger)
            finger.OffFinger();
    }

    public void TutorialFirstMoveFail()
    {
        TutorialFristMoveCheck();
        TutorialMoveEnd();
    }
}
