/// <summary>Moves its object round a path for ever, spending the same time on each segment.</summary>
public sealed class BezierCurveFollow : Component
{
    public required CurvePathCreater creater;

    /// <summary>Seconds for the whole path.</summary>
    public required float fullTime;

    protected override void OnStart() => StartRoutine(Follow(speed: creater.path.NumSegments / fullTime));

    IEnumerator<Wait> Follow(float speed)
    {
        for (int segment = 0; ; segment = (segment + 1) % creater.path.NumSegments)
        {
            var p = creater.path.GetPointsInSegment(segment);
            for (float t = 0; t < 1;)
            {
                yield return Wait.Frame;
                t += Clock.FrameTime * speed;
                Object.Position = BezierCurve.EvaluateCubic(p[0], p[1], p[2], p[3], t).WithZ();
            }
        }
    }
}
