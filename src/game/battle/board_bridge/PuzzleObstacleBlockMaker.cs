/// <summary>The block that flies from an enemy to the cell on which it has just put an obstacle.</summary>
public sealed class PuzzleObstacleBlockMaker : Component
{
    const float FlightsPerSecond = 5;

    public int targetIndex;
    public SquareTypes targetType;
    public bool isOn;

    Vector3 startPos;
    Vector3 targetPos;

    public void OnMaker(SquareTypes type, int squareIndex, Vector3 startPos)
    {
        (targetType, targetIndex, isOn) = (type, squareIndex, true);
        Object.Position = this.startPos = startPos;
        targetPos = PuzzleSqaureManager.Instance.GetSqaurePos(squareIndex);
        StartRoutine(MoveToTarget());
    }

    IEnumerator<Wait> MoveToTarget()
    {
        yield return Wait.For(Progress.Run(FlightsPerSecond, t => Object.Position = Maths.Lerp(startPos, targetPos, t)));
        isOn = false;
        Object.SetActive(false);
    }
}
