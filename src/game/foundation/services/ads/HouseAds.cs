/// <summary>Advertisements without a provider: the game shows a poster of its own for a few seconds.</summary>
public sealed class HouseAds : IAdService
{
    readonly HashSet<AdType> loaded = [];
    HouseAdPanel panel = null!;

    public Queue<AdNotice> Notices { get; } = [];

    public void Initialize(AdAccount account)
    {
        panel = Scenes.Assemble(HouseAdLayout.Build);
        Notices.Enqueue(new AdNotice(AdEvent.Initialized));
    }

    public void Load(AdType unit)
    {
        loaded.Add(unit);
        Notices.Enqueue(new AdNotice(AdEvent.Loaded, unit));
    }

    /// <summary>There is one panel, so an interstitial cannot cut into a rewarded showing.</summary>
    public bool IsReady(AdType unit) => loaded.Contains(unit) && !panel.IsShowing;

    public void Show(AdType unit, string? placement = null)
    {
        loaded.Remove(unit);
        Notices.Enqueue(new AdNotice(AdEvent.Displayed, unit));
        panel.Show(unit == AdType.RV, ranOut =>
        {
            if (ranOut && unit == AdType.RV)
                Notices.Enqueue(new AdNotice(AdEvent.RewardReceived));

            Notices.Enqueue(new AdNotice(AdEvent.Hidden, unit));
        });
    }
}
