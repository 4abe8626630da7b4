/// <summary>Lets the store update the game behind the splash. Whatever comes of it, the game goes on.</summary>
public sealed class InAppUpdate : Singleton<InAppUpdate>
{
    public bool checkUpdate;

    public bool CheckUpdate => checkUpdate;

    protected override void OnStart() => StartRoutine(Check(Platform.Current.AppStore));

    IEnumerator<Wait> Check(IAppStore store)
    {
        var request = store.CheckForUpdate();
        Log.Error("Check Update");
        yield return Wait.Until(() => request.IsCompleted);

        // Result is read only from a task that succeeded, since reading it from a failed one
        // throws.
        if (request is { IsCompletedSuccessfully: true, Result: not UpdateStatus.Unknown })
        {
            Log.Error(request.Result == UpdateStatus.Available ? "UpdateAvailable" : "No Update Available");
            Log.Error("Load Update");
            // Called for UpToDate as well, and then the store may have nothing to run. Only
            // completion is awaited, so an update that fails does not stop this routine.
            var update = store.UpdateNow();
            yield return Wait.Until(() => update.IsCompleted);
            Log.Error("Done");
        }
        else
        {
            Log.Error("Not Successful");
        }

        // Reached on both branches, because the splash's first wait holds until this is true.
        checkUpdate = true;
    }
}
