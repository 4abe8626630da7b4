/// <summary>Waits for every service and table, then moves to the title.</summary>
public sealed class SplashScene : Component
{
    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Only polls flags that the managers set by themselves, so work finished during an earlier
    /// wait is not waited for again. There is no time limit: a flag that stays false keeps the
    /// splash up.
    /// </summary>
    static IEnumerator<Wait> StartUp()
    {
        var platform = Platform.Current;
        yield return Wait.Until(() => InAppUpdate.Instance.CheckUpdate);
        yield return Wait.Until(() => TimeManager.Instance.IsTimeLoaded);
        yield return Wait.Until(() => DataLoadManager.Instance.IsLoadComplete);
        yield return Wait.Until(() => UserDataManager.Instance.IsLoadComplete);
        yield return Wait.Until(() => DataLoadManager.Instance.IsLoadFullLoadComplete);
        yield return Wait.Until(() => AddressableManager.Instance.IsLoadLabelComplete);
        yield return Wait.Until(() => platform.Attribution.IsInitialized);

        // Has to follow the wait for IsInitialized above, since tracking starts on a service that
        // is ready.
        platform.Attribution.StartTracking(platform.Device.UniqueId);
        Log.Error("Wait consent");
        yield return Wait.Until(() => TrackingConsentMgr.Instance.checkConsent);
        Log.Error("End consent");

        // Counts from the last wait, so it lengthens every start by a second.
        yield return YieldCache.WaitForOneSeconds;
        SceneMoveManager.Instance.MoveToTitle();
    }
}
