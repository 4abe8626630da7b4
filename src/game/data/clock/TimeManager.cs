using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>The game clock. It is set once a run, by the time endpoint or else the device, and then counts real time.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    /// <summary>Every stored moment has this form, whatever the player's locale.</summary>
    const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Later moments are nonsense, and adding to them could overflow.</summary>
    const int LastYear = 9000;

    const float RetryPause = 2;

    public bool isTimeLodaed;
    public string strStartTime = "";

    /// <summary>
    /// The player's own wall time, whatever told it, so that every day turns over at the player's midnight. Before the
    /// clock is set it is the device's.
    /// </summary>
    DateTime _currentDateTime = Platform.Current.DeviceClock.GetLocalNow().DateTime;

    /// <summary>The engine's real time when the clock was set.</summary>
    double timerReset;

    public bool IsTimeLoaded => isTimeLodaed;

    /// <summary>The first midnight of this run.</summary>
    public DateTime RESET_TIME => MidnightAfter(_currentDateTime);

    /// <summary>A moment as it is stored, without its fraction of a second.</summary>
    public static string ToText(DateTime moment) => moment.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime FromText(string text) => DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture);

    public static bool IsMoment(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) && moment.Year <= LastYear;

    public static DateTime MidnightAfter(DateTime moment) => moment.Date.AddDays(1);

    public DateTime GetCurrentDateTime() => _currentDateTime.AddSeconds(Clock.RealTime - timerReset);

    public string GetCurrentDateTimeString() => ToText(GetCurrentDateTime());

    /// <summary>Whole seconds, and 0 when the end is not later.</summary>
    public long DiffTimeSecond(DateTime start, DateTime end) => Math.Max(0, DiffTimeSecondCanMinus(start, end));

    public long DiffTimeSecondCanMinus(DateTime start, DateTime end) => (end - start).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Reads the date that a text starts with and the first time in it.</summary>
    public DateTime ParseDateTime(string text) => FromText($"{LeadingDate().Match(text).Value} {TimeOfDay().Match(text).Value}");

    protected override void OnStart()
    {
        if (Platform.Current.Settings.TimeHost is { } host)
            StartRoutine(GetRealTimeByAssetLink($"https://{host}/gettime.php"));
        else
            SetTime(Platform.Current.DeviceClock.GetLocalNow().DateTime);
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex LeadingDate();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimeOfDay();

    IEnumerator<Wait> GetRealTimeByAssetLink(string url)
    {
        while (true)
        {
            var reply = Platform.Current.Web.GetText(url);
            yield return Wait.Until(() => reply.IsCompleted);
            if (TryReadTime(reply.Result, out var now) && now.Year <= LastYear)
            {
                SetTime(now);
                yield break;
            }

            Log.Warning($"{url} did not tell the time; asking again");
            yield return Wait.RealSeconds(RetryPause);
        }
    }

    /// <summary>A time that gives its offset is moved into the device's time zone; one without is taken as wall time already.</summary>
    static bool TryReadTime(string? text, out DateTime now)
    {
        // With this style a text with an offset comes back in universal time, and one without comes back as it stands.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out now))
            return false;

        if (now.Kind == DateTimeKind.Utc)
            now = DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(now, Platform.Current.DeviceClock.LocalTimeZone), DateTimeKind.Unspecified);

        return true;
    }

    void SetTime(DateTime now)
    {
        (_currentDateTime, timerReset, strStartTime) = (now, Clock.RealTime, ToText(now));
        Log.Error(strStartTime);
        isTimeLodaed = true;
    }
}
