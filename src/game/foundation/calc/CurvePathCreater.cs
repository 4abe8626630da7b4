using BrindleCalc;

/// <summary>Holds a path in the scene.</summary>
public sealed class CurvePathCreater : Component
{
    public CurvePath path = new(Vector2.Zero);

    public void CreatePath() => path = new CurvePath(Object.Position.XY());
}
