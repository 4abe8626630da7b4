/// <summary>A countdown to the next sweep. Sweeps are not limited at present, so nothing starts it.</summary>
public sealed class UI_ImmRewardTimer : Component
{
    public required Label txtGetItem;
    public required Label txtTimer;

    float targetSec;
    float currentSec;
    bool timerOn;
    int? shownSecond;

    /// <summary>
    /// Counts from startTime and not from the call, so a countdown may begin partly elapsed, or end
    /// on its first frame.
    /// </summary>
    public void SetTime(float targetSec, string startTime)
    {
        (this.targetSec, currentSec) = (targetSec, Countdowns.SecondsSince(startTime));
        Run(true);
    }

    public void CanGetItem() => Run(false);

    protected override void OnFrame()
    {
        if (!timerOn)
            return;

        currentSec += Clock.FrameTime;
        if (currentSec > targetSec)
            CanGetItem();

        // Still runs in the frame that ends the countdown. With a target of 60 and 60.02 elapsed,
        // the clamp gives 0 instead of a negative time.
        txtTimer.ShowTime(Math.Max(0, targetSec - currentSec), ref shownSecond);
    }

    void Run(bool on)
    {
        timerOn = on;
        txtGetItem.Object.SetActive(!on);
        txtTimer.Object.SetActive(on);
    }
}
