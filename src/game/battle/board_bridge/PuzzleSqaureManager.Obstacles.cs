public sealed partial class PuzzleSqaureManager
{
    const int MostSolidLayers = 3;

    static readonly SquareTypes[] possibleRandomType = [SquareTypes.WireBlock, SquareTypes.SolidBlock, SquareTypes.UndestrBlock];

    /// <summary>Puts an obstacle on a random cell that has room, and adds that cell to <paramref name="placed"/>. NONE is any kind.</summary>
    public void RandomCreateObstacle(List<int> placed, SquareTypes squareTypes)
    {
        var kind = squareTypes == SquareTypes.NONE ? Rand.Pick(possibleRandomType) : squareTypes;
        var fitting = Array.FindAll(squares, square => square.type == SquareTypes.EmptySquare || CanStack(square, kind));
        if (fitting.Length == 0)
            return;

        var target = Rand.Pick(fitting);
        Log.Info($"{target.row} , {target.col} : {target.subSquares.Count} - {target.Object.Name} = {target.type}");

        int layers = 1;
        if (kind == SquareTypes.SolidBlock)
        {
            // Each layer's look depends on its place in the stack, so the stack is built anew, one higher.
            layers += target.subSquares.Count;
            target.ClearObstacles();
        }

        placed.Add(target.arrayIndex);
        CreateObstacle(target, kind, layers);
    }

    /// <summary>Wire holds the cell's piece; any other obstacle crushes it.</summary>
    public void CreateObstacle(Square targetSq, SquareTypes obstacleType, int orderLayer)
    {
        targetSq.CreateObstacle(obstacleType, orderLayer);
        if (obstacleType != SquareTypes.WireBlock)
            targetSq.Item?.Discard();
    }

    public void CreateObstacleTarget(int index, SquareTypes obstacleType, int orderLayer) => CreateObstacle(squares[index], obstacleType, orderLayer);

    static bool CanStack(Square square, SquareTypes kind) =>
        kind == SquareTypes.SolidBlock && square.type == kind && square.subSquares.Count < MostSolidLayers;
}
