/// <summary>The consent step of start-up. This platform has no dialog for it, so it ends with its first frame.</summary>
public sealed class TrackingConsentMgr : Singleton<TrackingConsentMgr>
{
    public bool checkConsent;

    public void CheckConsent() => checkConsent = true;

    public void ConsentReceived(int status) => CheckConsent();

    protected override void OnStart() => StartRoutine(Conclude());

    IEnumerator<Wait> Conclude()
    {
        checkConsent = false;
        yield return YieldCache.WaitForEndOfFrame;
        CheckConsent();
    }
}
