/// <summary>Grows past its size, settles, and if asked shrinks away again.</summary>
public sealed class PopUpScript : Component
{
    /// <summary>
    /// Scale's speed is a share of the way per second, so 5 settles in 0.2 seconds, whatever time
    /// is set to.
    /// </summary>
    const float SettleSpeed = 5;

    public Vector2 startScale, targetScale = Vector2.One;

    /// <summary>The overshoot, as a multiple of the target scale.</summary>
    public float bboingValue = 1.2f;

    /// <summary>Seconds to grow, and to shrink.</summary>
    public float time = 0.2f;

    public bool isAutoOff;
    public float offDelay = 1;

    readonly RoutineSlot bounce = new();

    public bool isOn => bounce.IsRunning;

    public void OnPopUp()
    {
        SoundBase.Instance.PlayGameStart();
        bounce.Start(this, Bounce());
    }

    IEnumerator<Wait> Bounce()
    {
        Object.LocalScale = startScale.WithZ();
        yield return Wait.Frame;
        // With the defaults this grows to 1.2 times the target at a speed of 1 / 0.2 = 5, which
        // takes 0.2 seconds.
        yield return Wait.For(Scale(startScale, bboingValue * targetScale, 1 / time));
        yield return Wait.For(Scale(bboingValue * targetScale, targetScale, SettleSpeed));
        // Without auto-off the object stays at its target scale. With it, the object shrinks back
        // to startScale but is not deactivated.
        if (!isAutoOff)
            yield break;

        yield return YieldCache.WaitForSeconds(offDelay);
        yield return Wait.For(Scale(targetScale, startScale, 1 / time));
    }

    IEnumerator<Wait> Scale(Vector2 from, Vector2 to, float speed)
    {
        for (float progress = Clock.FrameTime * speed; progress <= 1; progress += Clock.FrameTime * speed)
        {
            Object.LocalScale = Vector2.Lerp(from, to, progress).WithZ();
            yield return Wait.Frame;
        }

        // The loop ends before or at the full way, so the exact end is set here. A time of zero
        // makes the speed infinite, which skips the loop and jumps straight to this line.
        Object.LocalScale = to.WithZ();
    }
}
