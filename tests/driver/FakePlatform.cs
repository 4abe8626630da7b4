namespace Towerwake.Driver;

/// <summary>A device clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 9, 0, 0);

    /// <summary>Universal time, unless a test puts the device somewhere else.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

/// <summary>A device that records what is asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public string UniqueId => "test-device";

    public string AppVersion => "1.0.0";

    public bool SystemLanguageIsKorean { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public string? Clipboard { get; private set; }

    public List<string> OpenedAddresses { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenInBrowser(string url) => OpenedAddresses.Add(url);

    public void WriteFile(string relativePath, byte[] bytes) => Files[relativePath] = bytes;
}

/// <summary>Answers every request at once; null is a failure.</summary>
public sealed class FakeWeb(Func<string, string?> answer) : IWeb
{
    public Task<string?> GetText(string url) => Task.FromResult(answer(url));
}

/// <summary>Real files without the wait for the disk, which can be made to fail.</summary>
public sealed class FakeDisk : StoreFiles
{
    public bool IsFull { get; set; }

    public override void Write(string path, byte[] bytes)
    {
        if (IsFull)
            throw new IOException("No space left on device");

        File.WriteAllBytes(path, bytes);
    }
}
