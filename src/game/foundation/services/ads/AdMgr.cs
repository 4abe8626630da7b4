/// <summary>The one way to an advertisement. It keeps both units loaded and the interstitials well apart.</summary>
public sealed class AdMgr : Singleton<AdMgr>
{
    const float OfflineRetryTime = 2;
    /// <summary>
    /// Caps the wait before an interstitial is loaded again at 1 &lt;&lt; 6, or 64 seconds.
    /// </summary>
    const int MaxBackOffDoublings = 6;

    static readonly TimeSpan InterstitialGap = TimeSpan.FromSeconds(180);

    /// <summary>
    /// Starts so far back that the first interstitial always passes the gap.
    /// </summary>
    DateTimeOffset lastISTime = DateTimeOffset.MinValue;
    int retryISAttempt;

    // The rewarded request that is pending. Interstitials leave it alone.
    Action<CallbackResult>? resultCallback;
    string? logInfo;
    /// <summary>
    /// True while a player waits for a rewarded ad that is still loading. It tells such a load from
    /// one made in advance, which must not start playing by itself.
    /// </summary>
    bool waitPlayRV;

    static IAdService Ads => Platform.Current.Ads;

    static DateTimeOffset Now => Platform.Current.DeviceClock.GetLocalNow();

    /// <summary>A rewarded request hears a failure for each load that fails, and may still succeed after that.</summary>
    public void PlayAd(AdType adType, string? logInfo = null, Action<CallbackResult>? r = null)
    {
        // Without ads, a request of either type succeeds at once and nothing is shown.
        if (UserDataManager.Instance.isNoAdMod)
        {
            r?.Invoke(CallbackResult.success);
        }
        else if (adType == AdType.RV)
        {
            (resultCallback, this.logInfo, waitPlayRV) = (r, logInfo, false);
            // A routine, since it may have to wait for the network before it can load.
            StartRoutine(PlayRewarded(logInfo));
        }
        else if (Scenes.Current is not (SceneNames.Splash or SceneNames.Title))
        {
            // Passes no callback on: outside the mode without ads, an interstitial gives its
            // caller no answer.
            TryInterstitial();
        }
    }

    protected override void OnStart()
    {
        var settings = Platform.Current.Settings;
        Ads.Initialize(new AdAccount
        {
            Key = settings.AdKey,
            RewardedUnitId = settings.RewardedUnitId,
            InterstitialUnitId = settings.InterstitialUnitId,
            UserId = Platform.Current.Device.UniqueId,
        });
        Ads.Load(AdType.RV);
        RequestInterstitial();
    }

    protected override void OnFrame()
    {
        // Answering a notice can raise another, which waits for the next frame.
        for (int due = Ads.Notices.Count; due > 0; due--)
        {
            var (happened, unit) = Ads.Notices.Dequeue();
            if (unit == AdType.RV)
                OnRewardedEvent(happened);
            else
                OnInterstitialEvent(happened);
        }
    }

    static void Report(string name, string? placement) =>
        Platform.Current.Attribution.SendEvent(name, new Dictionary<string, string?> { ["ad_target_item"] = placement });

    /// <summary>
    /// Checks first, because an ad may have become ready by the time a delayed retry gets here.
    /// </summary>
    static void RequestInterstitial()
    {
        if (!Ads.IsReady(AdType.IS))
            Ads.Load(AdType.IS);
    }

    /// <summary>
    /// Shows the ad if one is ready. Otherwise it waits for the network, asks for a load and ends;
    /// OnRewardedEvent starts it again when that load is done.
    /// </summary>
    IEnumerator<Wait> PlayRewarded(string? placement)
    {
        if (Ads.IsReady(AdType.RV))
        {
            Report("reward_ad_show", placement);
            Ads.Show(AdType.RV, placement ?? "EmptyPlacement");
            yield break;
        }

        // Repeats the warning every 2 seconds until the device is online.
        while (!Platform.Current.Device.IsNetworkReachable)
        {
            UI_CommonPopUp.Instance.OnBaseWarning("네트워크 연결 실패");
            yield return YieldCache.WaitForSeconds(OfflineRetryTime);
        }

        UI_CommonPopUp.Instance.OnBaseWarning("연결 실패");
        // Set before the load is asked for, so that its Loaded notice finds the flag up.
        waitPlayRV = true;
        Ads.Load(AdType.RV);
    }

    void OnRewardedEvent(AdEvent happened)
    {
        switch (happened)
        {
            // The flag is lowered first, so one wait leads to one showing. A load made in advance
            // matches no case and simply stays ready.
            case AdEvent.Loaded when waitPlayRV:
                waitPlayRV = false;
                StartRoutine(PlayRewarded(logInfo));
                break;
            case AdEvent.LoadFailed:
                Log.Info("Rewarded load failed");
                // Keeps the callback, unlike Conclude. The load is asked for again below, and if
                // that one works while waitPlayRV is still set, the ad plays and the same request
                // can succeed.
                resultCallback?.Invoke(CallbackResult.fail);
                break;
            case AdEvent.Displayed:
                Log.Info("Rewarded displayed");
                break;
            case AdEvent.RevenuePaid:
                Log.Info("Rewarded revenue paid");
                break;
            case AdEvent.RewardReceived:
                Log.Info($"Reward received : {Now.DateTime}");
                Conclude(CallbackResult.success);
                Report("reward_ad_complete", logInfo);
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // When the reward came first, Conclude has already cleared the callback and this
                // failure reaches nobody. It is heard only when the ad closes or breaks down
                // without a reward.
                Conclude(CallbackResult.fail);
                if (happened == AdEvent.DisplayFailed)
                    UI_CommonPopUp.Instance.OnADFail();

                CommonCanvas.Instance.uiStaminaLack.OffUIAdError();
                break;
        }

        // Keeps a rewarded ad in stock: these events mean that there is none yet, that a load
        // failed or that the last one is used up.
        if (happened is AdEvent.Initialized or AdEvent.LoadFailed or AdEvent.RewardReceived or AdEvent.Hidden or AdEvent.DisplayFailed)
            Ads.Load(AdType.RV);
    }

    /// <summary>
    /// Clears the callback before calling it, so that it is answered once here and a new PlayAd
    /// made from inside it keeps its own callback.
    /// </summary>
    void Conclude(CallbackResult result)
    {
        (var callback, resultCallback) = (resultCallback, null);
        callback?.Invoke(result);
    }

    void TryInterstitial()
    {
        if (Now - lastISTime < InterstitialGap)
        {
            Log.Error("Need More Time");
            return;
        }

        // The gap runs from the request, whether an ad is shown or only loaded.
        lastISTime = Now;
        Log.Error("Call IS AD");
        // An ad that has to be loaded now is kept for a later request; nothing shows it when it
        // arrives.
        if (Ads.IsReady(AdType.IS))
            Ads.Show(AdType.IS);
        else
            Ads.Load(AdType.IS);
    }

    void OnInterstitialEvent(AdEvent happened)
    {
        // Each failure in a row doubles the wait: 2 seconds, then 4, 8, 16, 32 and 64, where it
        // stays. A successful load starts the count afresh, and an ad that has closed or failed to
        // show is replaced at once.
        if (happened == AdEvent.Loaded)
            retryISAttempt = 0;
        else if (happened == AdEvent.LoadFailed)
            Tween.Call(this, 1 << Math.Min(MaxBackOffDoublings, ++retryISAttempt), RequestInterstitial);
        else if (happened is AdEvent.Hidden or AdEvent.DisplayFailed)
            RequestInterstitial();
    }
}
