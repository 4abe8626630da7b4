/// <summary>Shows a notice while the device is offline.</summary>
public sealed class NetworkConnectCanvas : Singleton<NetworkConnectCanvas>
{
    const float GraceTime = 30;

    static readonly Phrase Title = new("죄송합니다", "Sorry");

    static readonly Phrase Description = new(
        "네트워크 연결이 불안정합니다.\n네트워크 연결을 확인해주세요.", "Network connection is unstable\nPlease check network connection");

    public required SceneObject obj;
    public required Label txtTitle, txtDesc;

    static IDevice Device => Platform.Current.Device;

    /// <summary>
    /// Each call starts another endless watch; OnStart arranges one, after the grace time.
    /// </summary>
    public void StartCheck() => StartRoutine(Watch());

    public void ConnectCheck()
    {
        if (!Device.IsNetworkReachable)
            OnNetworkCheckUI();
    }

    public void OnNetworkCheckUI()
    {
        // The player's own language can be read only once the user data is loaded. The notice may
        // be needed before that, so until then the device's language decides.
        bool korean = UserDataManager.Instance.IsLoadComplete ? UserSettingManager.Instance.langauge == Langauge.KR : Device.SystemLanguageIsKorean;
        var language = korean ? Langauge.KR : Langauge.EN;
        obj.SetActive(true);
        (txtTitle.Text, txtDesc.Text) = (Title.In(language), Description.In(language));
    }

    /// <summary>
    /// Hides the notice only for now: if the device is still offline, Watch shows it again at its
    /// next check.
    /// </summary>
    public void OnClickBackBtn() => obj.SetActive(false);

    protected override void OnStart() => Tween.Call(this, GraceTime, StartCheck);

    /// <summary>
    /// Looks at each frame, so the notice goes as soon as the network is back and does not wait for
    /// the next one-second check.
    /// </summary>
    protected override void OnFrame()
    {
        if (obj.ActiveSelf && Device.IsNetworkReachable)
            OnClickBackBtn();
    }

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            ConnectCheck();
            yield return YieldCache.WaitForOneSeconds;
        }
    }
}
