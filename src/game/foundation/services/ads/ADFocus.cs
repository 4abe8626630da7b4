/// <summary>Asks for an interstitial when a player who is past the first stages comes back after a while.</summary>
public sealed class ADFocus : Component
{
    const int FirstStageWithAds = 4;
    const double LeastSecondsAway = 60;

    DateTimeOffset focusOutTime;

    protected override void OnPause(bool paused)
    {
        var now = Platform.Current.DeviceClock.GetLocalNow();
        if (paused)
        {
            Log.Error("Pause Game");
            focusOutTime = now;
        }
        else if (UserStageData.Instance.IsClearStage(FirstStageWithAds) && UI_CommonPopUp.Instance.CanPlayISAD())
        {
            double away = (now - focusOutTime).TotalSeconds;
            Log.Error($"Resume Game : {away}");
            if (away >= LeastSecondsAway)
                AdMgr.Instance.PlayAd(AdType.IS);
        }
    }
}
