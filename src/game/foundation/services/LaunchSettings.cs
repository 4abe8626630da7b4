/// <summary>The settings that come from environment variables. Not a record, so that printing one shows no key.</summary>
public sealed class LaunchSettings(Func<string, string?> variable)
{
    /// <summary>Turns the tutorials off and lets a tapped party member spawn a skill block.</summary>
    public bool TestMode => IsOn("TEST_MODE");

    /// <summary>Answers every advertisement with success, showing none.</summary>
    public bool NoAds => IsOn("NO_ADS");

    /// <summary>Brings the console, the test buttons and the developer keys to life.</summary>
    public bool DevTools => IsOn("DEV_TOOLS");

    /// <summary>The host of the time endpoint. Without one, the device's clock answers.</summary>
    public string? TimeHost => Text("TIME_HOST");

    /// <summary>The address of the text that names the latest version.</summary>
    public string? VersionAddress => Text("VERSION_URL");

    public string? AdKey => Text("AD_KEY");

    public string? RewardedUnitId => Text("AD_REWARDED_UNIT");

    public string? InterstitialUnitId => Text("AD_INTERSTITIAL_UNIT");

    string? Text(string name) => variable("TOWERWAKE_" + name) is { Length: > 0 } value ? value : null;

    bool IsOn(string name) => Text(name) == "1";
}
