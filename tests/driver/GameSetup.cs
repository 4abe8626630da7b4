namespace Towerwake.Driver;

/// <summary>The world that a driven game starts in. It lasts through restarts.</summary>
public sealed partial class GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language, which a new save takes.</summary>
    public Langauge Language
    {
        get => Device.SystemLanguageIsKorean ? Langauge.KR : Langauge.EN;
        init => Device.SystemLanguageIsKorean = value == Langauge.KR;
    }

    /// <summary>Environment variables by their full names.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>Texts that stand in for content files, by path; null removes the file.</summary>
    public Dictionary<string, string?> Files { get; } = [];

    public ManualClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeDisk Disk { get; } = new();

    public IWeb Web { get; set; } = new FakeWeb(_ => null);

    public FakeAds Ads { get; } = new();

    /// <summary>Shows the desktop's posters in place of <see cref="Ads"/>.</summary>
    public bool ShowsHouseAds { get; set; }

    public FakeAttribution Attribution { get; } = new();

    public FakeAppStore AppStore { get; } = new();

    public Platform CreatePlatform(SettingsStore store) => new()
    {
        Settings = new LaunchSettings(Variables.GetValueOrDefault),
        Store = store,
        DeviceClock = Clock,
        Device = Device,
        Web = Web,
        Ads = ShowsHouseAds ? new HouseAds() : Ads,
        Attribution = Attribution,
        AppStore = AppStore,
    };
}
