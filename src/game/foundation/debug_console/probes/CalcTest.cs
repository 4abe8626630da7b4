using BrindleCalc;

/// <summary>Runs an object along the curve that some markers describe, once a second.</summary>
public sealed class CalcTest : Component
{
    public required SceneObject mover, start, target;
    public required SceneObject[] curvePoints;

    float interpolate;

    protected override void OnFrame()
    {
        interpolate += Clock.FrameTime;
        if (interpolate > 1)
            interpolate = 0;

        var bends = Array.ConvertAll(curvePoints, marker => marker.Position);
        mover.Position = StaticCalc.GetSplineCurvePosition(start.Position, target.Position, bends, interpolate);
    }
}
