using BrindleCalc;

/// <summary>The timed step that the reward and character screens are animated with.</summary>
static class Glide
{
    /// <summary>Calls <paramref name="apply"/> each frame, starting with this one, with a progress that ends on exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> apply) => Wait.For(Steps(seconds, apply));

    static IEnumerator<Wait> Steps(float seconds, Action<float> apply)
    {
        var timer = new CorTimer(seconds);
        while (timer.flag)
        {
            timer.ProcessAddInterpol();
            apply(timer.interpolate);
            yield return Wait.Frame;
        }
    }
}
