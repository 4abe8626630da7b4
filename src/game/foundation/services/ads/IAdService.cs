/// <summary>Rewarded or interstitial.</summary>
public enum AdType { RV, IS }

public enum AdEvent { Initialized, Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RevenuePaid, RewardReceived, Hidden }

/// <summary>Something that happened to one of the two units.</summary>
public readonly record struct AdNotice(AdEvent Event, AdType Unit = AdType.RV);

/// <summary>The provider of advertisements. It answers through <see cref="Notices"/>, which the game reads once a frame.</summary>
public interface IAdService
{
    Queue<AdNotice> Notices { get; }

    void Initialize(AdAccount account);

    void Load(AdType unit);

    bool IsReady(AdType unit);

    void Show(AdType unit, string? placement = null);
}

/// <summary>How the game introduces itself to the provider. Not a record, so that printing one shows no key.</summary>
public sealed class AdAccount
{
    public required string? Key { get; init; }

    public required string? RewardedUnitId { get; init; }

    public required string? InterstitialUnitId { get; init; }

    public required string UserId { get; init; }
}
