/// <summary>The lobby's gift: free every three hours, and once more in between for an advertisement.</summary>
public sealed class GitfButtonScript : Component
{
    public required SceneObject objTimer;
    public required Label txtTimer;
    public required SceneObject objReady;
    public required Image imgGift;
    public required AutoScaleUpDown scaleScript;
    public required SceneObject objBaseBtn;
    public required SceneObject objAdBtn;

    /// <summary>
    /// True while there is still time to wait. OnFrame and OnPause do nothing without it.
    /// </summary>
    bool onTimer;
    float targetTime;
    int? shownSecond;

    /// <summary>
    /// Redraws the button from the gift manager. With no time left the free button shows in full
    /// colour; during the wait the advertisement button shows until its reward is taken, and after
    /// that the free button returns, grey and with the timer.
    /// </summary>
    public void SetLobbyGiftBtn()
    {
        var gifts = UserGiftManager.Instance;
        targetTime = gifts.GetRemainTimeLobbyGift();
        onTimer = targetTime > 0;
        bool offersBonus = onTimer && !gifts.getAdsReward;

        objBaseBtn.SetActive(!offersBonus);
        objAdBtn.SetActive(offersBonus);
        objTimer.SetActive(onTimer);
        objReady.SetActive(!onTimer);
        imgGift.Color = onTimer ? Color.Gray : Color.White;
        scaleScript.Enabled = !onTimer || offersBonus;
        if (!onTimer)
            return;

        // Returns the icon to its normal size, since the scaling may just have been switched off
        // halfway through a swing.
        scaleScript.Object.LocalScale = Vector3.One;
        txtTimer.ShowTime(targetTime, ref shownSecond);
    }

    public void OnClickGiftBtn()
    {
        // The free button is also visible during the wait once the bonus has been taken, so a
        // click has to be checked here.
        if (!UserGiftManager.Instance.CanGetLobbyGift())
            return;

        UserGiftManager.Instance.GetLobbyGift();
        SetLobbyGiftBtn();
    }

    public void OnClickAdBtn() => AdMgr.Instance.PlayAd(AdType.RV, null, CallbackAdGift);

    public void CallbackAdGift(CallbackResult result)
    {
        // A reward is given for a success alone; any other result leads to the failure message.
        if (result != CallbackResult.success)
        {
            UI_CommonPopUp.Instance.OnADFail();
            return;
        }

        UserGiftManager.Instance.GetLobbyADGift();
        SetLobbyGiftBtn();
    }

    protected override void OnFrame()
    {
        if (!onTimer)
            return;

        // Counts down locally between readings. Below zero the manager is asked again, and its
        // answer decides whether the gift is ready.
        targetTime -= Clock.FrameTime;
        if (targetTime < 0)
            SetLobbyGiftBtn();
        else
            txtTimer.ShowTime(targetTime, ref shownSecond);
    }

    /// <summary>No frames run while the window is minimised, so the countdown is set from the clock again.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && onTimer)
            SetLobbyGiftBtn();
    }
}
