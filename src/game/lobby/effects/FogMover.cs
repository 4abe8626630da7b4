/// <summary>One wisp of a fog lane. It drifts left, and rejoins the lane at its end.</summary>
public sealed class FogMover : Component
{
    public required FogLaneControl targetController;

    /// <summary>The local x below which it wraps.</summary>
    public required float targetX;
    public float speed = 1;

    protected override void OnFrame()
    {
        Object.LocalPosition -= new Vector3(speed * Clock.FrameTime, 0, 0);
        if (Object.LocalPosition.X < targetX)
            Object.LocalPosition = new Vector3(targetController.GetLastFogPosition(), Object.LocalPosition.Y, 0);
    }
}
