/// <summary>Rises and sinks between two local heights for ever. Its parent must be unturned and unscaled.</summary>
public sealed class AutoUpNDown : Component
{
    public float upY, downY, speed;
    public bool isUp;

    protected override void OnFrame()
    {
        Object.Position += Vector3.UnitY * ((isUp ? speed : -speed) * Clock.FrameTime);
        isUp = isUp ? Object.LocalPosition.Y <= upY : Object.LocalPosition.Y < downY;
    }
}
