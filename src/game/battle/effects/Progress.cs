/// <summary>The loop behind the battle's short motions.</summary>
static class Progress
{
    /// <summary>Takes a value from 0 to 1 at a speed per second, applying it each frame, and ends the frame after it is there.</summary>
    public static IEnumerator<Wait> Run(float speed, Action<float> apply)
    {
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Clock.FrameTime * speed);
            apply(t);
            yield return Wait.Frame;
        }
    }
}
