/// <summary>A developer's tool that fetches the latest version's name and logs it beside the game's own.</summary>
public sealed class VersionChecker : Singleton<VersionChecker>
{
    const int LoadTestRequests = 10000;

    public string plaform = "", loadVersion = "";

    public void VersionCheck() => Log.Error($"App Version : {Platform.Current.Device.AppVersion} - {plaform} Load Version : {loadVersion}");

    /// <summary>
    /// Hands back a routine that does nothing until the caller runs it.
    /// </summary>
    public IEnumerator<Wait> LoadTxtData(string url) => Fetch(url, "Some Load Error");

    /// <summary>
    /// Sends the requests one at a time, as each waits for the reply to the one before.
    /// </summary>
    public IEnumerator<Wait> LoadCountTest()
    {
        for (int i = 0; i < LoadTestRequests; i++)
        {
            Log.Error("SSSS");
            yield return Wait.For(Fetch(Platform.Current.Settings.VersionAddress ?? "", "error get page"));
        }
    }

    public void OpenURL(string url) => Platform.Current.Device.OpenInBrowser(url);

    IEnumerator<Wait> Fetch(string url, string failure)
    {
        var reply = Platform.Current.Web.GetText(url);
        yield return Wait.Until(() => reply.IsCompleted);
        // Reading Result cannot throw here, because the task from GetText never fails. A null or
        // empty reply counts as a failure and leaves the earlier loadVersion in place, which is
        // then logged all the same.
        if (reply.Result is { Length: > 0 } version)
            loadVersion = version;
        else
            Log.Error(failure);

        VersionCheck();
    }
}
