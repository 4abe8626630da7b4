/// <summary>Drifts to the right for ever, jumping back at the end. Its parent must be unturned and unscaled.</summary>
public sealed class AutoLoopMove : Component
{
    public float targetX, startX, speed;

    protected override void OnFrame()
    {
        Object.Position += Vector3.UnitX * (speed * Clock.FrameTime);
        if (Object.LocalPosition.X > targetX)
            Object.LocalPosition = new Vector3(startX, Object.LocalPosition.Y, 0);
    }
}
