/// <summary>The store's answer about a newer version. Unknown means that the check failed.</summary>
public enum UpdateStatus { Unknown, UpToDate, Available }

/// <summary>The store that the game was installed from. A routine polls the tasks.</summary>
public interface IAppStore
{
    Task<UpdateStatus> CheckForUpdate();

    /// <summary>Runs the store's immediate update, if it has one to run.</summary>
    Task UpdateNow();
}
