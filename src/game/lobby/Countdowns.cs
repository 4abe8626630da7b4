/// <summary>What the lobby's timers share.</summary>
static class Countdowns
{
    /// <summary>Writes the time left as hh:mm:ss, building the text only when its whole second has changed.</summary>
    public static void ShowTime(this Label label, float seconds, ref int? shownSecond)
    {
        if (shownSecond == (int)seconds)
            return;

        shownSecond = (int)seconds;
        label.Text = StringBuildManager.Instance.GetConvertHMSBySecond((int)seconds);
    }

    /// <summary>The whole seconds on the game clock since a saved time; 0 for one that is still to come.</summary>
    public static float SecondsSince(string startTime) =>
        TimeManager.Instance.DiffTimeSecond(TimeManager.FromText(startTime), TimeManager.Instance.GetCurrentDateTime());
}
