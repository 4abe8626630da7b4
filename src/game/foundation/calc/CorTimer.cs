namespace BrindleCalc;

/// <summary>Progress from 0 to 1, which its owner advances once a frame while <see cref="flag"/> is up.</summary>
public sealed class CorTimer
{
    public float time, speed, interpolate;
    public bool flag;

    public CorTimer(float time) => Init(time);

    public void Init(float time) => (this.time, speed, flag, interpolate) = (time, 1 / time, true, 0);

    public void ProcessAddInterpol(Action? endCallback = null)
    {
        interpolate += Clock.FrameTime * speed;
        if (interpolate <= 1)
            return;

        (interpolate, flag) = (1, false);
        endCallback?.Invoke();
    }
}
