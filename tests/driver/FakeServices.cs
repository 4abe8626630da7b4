/*
 * Stands in for the advertisement, attribution and app store services, so that a test scripts
 * their answers and reads back what was asked of them. The advertisement fake calls nobody back:
 * loading and showing put notices in a queue, in the order in which they happened, for its reader
 * to take out. Settings such as the outcome count at the moment of the call, so set them before
 * it.
 */
namespace Towerwake.Driver;

/// <summary>How a showing of an advertisement ends.</summary>
public enum AdOutcome { Watched, ClosedEarly, FailsToShow, StaysOpen }

/// <summary>Advertisements that show nothing. Unless told otherwise they load and pay out by themselves, a frame later.</summary>
public sealed class FakeAds : IAdService
{
    public Queue<AdNotice> Notices { get; } = [];

    public AdOutcome Outcome { get; set; }

    public bool LoadsFail { get; set; }

    public AdAccount? Account { get; private set; }

    public HashSet<AdType> Ready { get; } = [];

    public List<AdType> Loads { get; } = [];

    public List<(AdType Unit, string? Placement)> Shown { get; } = [];

    /// <summary>
    /// Notices still queued are dropped, so Initialized comes first; the Loads and Shown records
    /// are kept.
    /// </summary>
    public void Initialize(AdAccount account)
    {
        Account = account;
        Ready.Clear();
        Notices.Clear();
        Raise(AdType.RV, AdEvent.Initialized);
    }

    public void Load(AdType unit)
    {
        Loads.Add(unit);
        // A failed load leaves Ready alone, so a unit that loaded earlier stays ready.
        if (!LoadsFail)
            Ready.Add(unit);

        Raise(unit, LoadsFail ? AdEvent.LoadFailed : AdEvent.Loaded);
    }

    public bool IsReady(AdType unit) => Ready.Contains(unit);

    public void Show(AdType unit, string? placement = null)
    {
        // Showing uses the unit up even when the display fails, so it needs another Load to be
        // ready again.
        Ready.Remove(unit);
        Shown.Add((unit, placement));
        Raise(unit, Outcome switch
        {
            AdOutcome.FailsToShow => [AdEvent.DisplayFailed],
            AdOutcome.StaysOpen => [AdEvent.Displayed],
            AdOutcome.Watched when unit == AdType.RV => [AdEvent.Displayed, AdEvent.RewardReceived, AdEvent.Hidden],
            _ => [AdEvent.Displayed, AdEvent.Hidden],
        });
    }

    public void Raise(AdType unit, params AdEvent[] events)
    {
        foreach (var happened in events)
            Notices.Enqueue(new AdNotice(happened, unit));
    }
}

/// <summary>Records what the game reports.</summary>
public sealed class FakeAttribution : IAttribution
{
    public bool IsInitialized { get; set; } = true;

    public string? TrackedDevice { get; private set; }

    public List<(string Name, IReadOnlyDictionary<string, string?> Values)> Events { get; } = [];

    public void StartTracking(string deviceId) => TrackedDevice = deviceId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values) => Events.Add((name, values));
}

/// <summary>A store whose check fails unless it is given a status, and whose update ends when told to.</summary>
public sealed class FakeAppStore : IAppStore
{
    public UpdateStatus Status { get; set; }

    /// <summary>
    /// Completes only once, and every UpdateNow call shares its task.
    /// </summary>
    public TaskCompletionSource Update { get; } = new();

    public Task<UpdateStatus> CheckForUpdate() => Task.FromResult(Status);

    public Task UpdateNow() => Update.Task;
}
