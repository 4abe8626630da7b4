namespace Towerwake.Desktop;

/// <summary>A desktop game has no store to update it.</summary>
sealed class NoAppStore : IAppStore
{
    public Task<UpdateStatus> CheckForUpdate() => Task.FromResult(UpdateStatus.Unknown);

    public Task UpdateNow() => Task.CompletedTask;
}

/// <summary>Writes events to the log. Nothing leaves the machine.</summary>
sealed class LoggedAttribution : IAttribution
{
    public bool IsInitialized => true;

    public void StartTracking(string deviceId) => Log.Info("Attribution started");

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values) => Log.Info($"Attribution: {name} {string.Join(' ', values)}");
}
