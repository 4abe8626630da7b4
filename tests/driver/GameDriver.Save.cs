namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>The player record of this moment.</summary>
    public UserSaveData State => UserDataManager.Instance.CollectUserData();

    /// <summary>The player record as the store has it, which is what a restart would load.</summary>
    public UserSaveData Saved => Serializer.DeserializePlayer(new StoredRecord(Store, UserDataManager.PlayerKey).LoadBytes());

    /// <summary>Starts in the lobby, as a new player who has cleared every tutorial and whose save may then be edited.</summary>
    public static GameDriver InLobby(Action<UserSaveData>? edit = null, GameSetup? setup = null) => Loaded(edit, setup).SkipToLobby();

    /// <summary>Like <see cref="InLobby"/>, but stays on the splash once all is loaded. For rules that need no scene.</summary>
    public static GameDriver Loaded(Action<UserSaveData>? edit = null, GameSetup? setup = null)
    {
        var save = Saves.PastTheTutorials();
        edit?.Invoke(save);
        return new GameDriver(setup, store => Saves.Put(store, save)).UntilLoaded();
    }

    /// <summary>Quits, lets time pass, and comes back to the lobby on the same save.</summary>
    public GameDriver Restart(TimeSpan after = default) => Relaunch(after).UntilLoaded().SkipToLobby();

    /// <summary>Waits for the tables, the save and the texts, and holds the splash there.</summary>
    public GameDriver UntilLoaded()
    {
        Until(() => DataLoadManager.Instance.IsLoadFullLoadComplete && AddressableManager.Instance.IsLoadLabelComplete);
        Scenes.Find<SplashScene>()?.StopAllRoutines();
        return this;
    }

    GameDriver SkipToLobby()
    {
        // Long enough for the lobby to fill its screens and lift its cover.
        const double OpeningTime = 1;
        Scenes.Load(SceneNames.Lobby);
        return Seconds(OpeningTime);
    }
}
