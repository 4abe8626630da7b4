/// <summary>Everything outside the game. The desktop host and the test driver each provide their own.</summary>
public sealed class Platform
{
    public static Platform Current { get; internal set; } = null!;

    public required LaunchSettings Settings { get; init; }

    public required SettingsStore Store { get; init; }

    /// <summary>The machine's own clock, which the player can change. Rules go by the game clock.</summary>
    public required TimeProvider DeviceClock { get; init; }

    public required IDevice Device { get; init; }

    public required IWeb Web { get; init; }

    public required IAdService Ads { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IAppStore AppStore { get; init; }
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string UniqueId { get; }

    string AppVersion { get; }

    bool SystemLanguageIsKorean { get; }

    bool IsNetworkReachable { get; }

    void CopyToClipboard(string text);

    void OpenInBrowser(string url);

    /// <summary>Writes a developer tool's output under the save folder.</summary>
    void WriteFile(string relativePath, byte[] bytes);
}

/// <summary>HTTP requests. A routine polls the task; nothing in the game awaits.</summary>
public interface IWeb
{
    /// <summary>The body of the reply, or null when the request failed. The task itself never fails.</summary>
    Task<string?> GetText(string url);
}
