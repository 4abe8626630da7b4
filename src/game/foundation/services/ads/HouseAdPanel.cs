/// <summary>Shows the next poster until its countdown runs out or the player closes it.</summary>
public sealed class HouseAdPanel : Component
{
    const float Seconds = 3;

    public required SceneObject root, rewardNote;
    public required SceneObject[] posters;
    public required Label txtCountdown;
    public required Image progress;

    readonly RoutineSlot countdown = new();
    Action<bool>? closed;
    int showings;

    public bool IsShowing => root.ActiveSelf;

    /// <summary>The callback hears whether the poster was watched to its end.</summary>
    public void Show(bool rewarded, Action<bool> onClosed)
    {
        closed = onClosed;
        // The remainder makes the posters take turns: with three of them, the fourth showing finds
        // showings at 3 and lights index 0 again.
        for (int i = 0; i < posters.Length; i++)
            posters[i].SetActive(i == showings % posters.Length);

        showings++;
        rewardNote.SetActive(rewarded);
        root.SetActive(true);
        countdown.Start(this, CountDown());
    }

    public void OnClickClose()
    {
        SoundBase.Instance.PlayButtonClick();
        Close(ranOut: false);
    }

    IEnumerator<Wait> CountDown()
    {
        for (int left = (int)Seconds; left > 0; left--)
        {
            txtCountdown.Text = $"{left}";
            for (float time = 0; time < 1; time += Clock.FrameLength)
            {
                // Whole seconds gone plus the part of this one: with left at 2 and time at 0.5,
                // the bar stands at (3 - 2 + 0.5) / 3, one half.
                progress.Fill = (Seconds - left + time) / Seconds;
                yield return Wait.Frame;
            }
        }

        Close(ranOut: true);
    }

    /// <summary>
    /// Both endings come through here. Stopping the countdown keeps an early close from being
    /// reported again as watched, and the root is hidden first so that IsShowing is already false
    /// when the callback runs.
    /// </summary>
    void Close(bool ranOut)
    {
        countdown.Stop();
        root.SetActive(false);
        closed?.Invoke(ranOut);
    }
}
