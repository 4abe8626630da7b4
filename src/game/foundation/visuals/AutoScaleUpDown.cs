/// <summary>Grows and shrinks between two scales for ever.</summary>
public sealed class AutoScaleUpDown : Component
{
    public float upScale, downScale, speed;
    public bool isUp;

    protected override void OnFrame()
    {
        Object.LocalScale += new Vector3((isUp ? speed : -speed) * Clock.FrameTime);
        isUp = isUp ? Object.LocalScale.X <= upScale : Object.LocalScale.X < downScale;
    }
}
