/// <summary>Saves and loads the whole player state. Nothing saves by itself: whoever changes the state calls <see cref="SaveUserData"/>.</summary>
public sealed partial class UserDataManager : Singleton<UserDataManager>
{
    public const string PlayerKey = "SaveUserData";
    public const string SettingKey = "SaveSetting";

    /// <summary>Marks a player record of the present format. One without it is not loaded.</summary>
    public const string RenewalKey = "Renewal";

    const int TagLimit = 99_999_999;
    const int FirstInstallTag = -1;
    const int LostRecordTag = -2;

    public UserSaveData saveData = new(), loadData = new();
    public UserSettingData saveSetting = new(), loadSetting = new();
    public bool isTestMode = Platform.Current.Settings.TestMode;
    public bool isNoAdMod = Platform.Current.Settings.NoAds;
    public bool completeLoad;

    readonly SettingsStore store = Platform.Current.Store;
    readonly StoredRecord playerRecord = new(Platform.Current.Store, PlayerKey);
    readonly StoredRecord settingRecord = new(Platform.Current.Store, SettingKey);

    /// <summary>The current save's tag in the log.</summary>
    int rand;

    public bool IsLoadComplete => completeLoad;

    public bool IsTestMode => isTestMode;

    public bool IsNoAdMod => isNoAdMod;

    /// <summary>Writes both records, as one.</summary>
    public void SaveUserData()
    {
        rand = Rand.Looks.Range(0, TagLimit);
        Log.Info($"SaveStart : {rand}");
        PutSetting();
        JustSaveUserData();
    }

    public void JustSaveUserData()
    {
        playerRecord.SaveByte(Serializer.ObjectToByteArraySerialize(saveData = CollectUserData()));
        store.SetInt(RenewalKey, 1);
        if (store.Commit())
            Log.Info($"SaveEnd : {rand}");
        else
            Log.Error($"SaveFailed : {rand}");
    }

    public void SaveSetting()
    {
        PutSetting();
        store.Commit();
    }

    public void ResetSaveData()
    {
        store.DeleteAll();
        InitData();
        UserSettingManager.Instance.InitData();
        SceneDataManager.Instance.InitData();
        SaveUserData();
    }

    /// <summary>Reads both records, and writes a new game's in place of one that is not there, or the one put right.</summary>
    public void LoadUserData()
    {
        InitData();
        UserSettingManager.Instance.InitData();
        bool renewed = store.HasKey(RenewalKey);
        var newGame = CollectUserData();
        var (player, settings, putRight) = ReadNewestSoundRecords(newGame);
        if (player == null)
        {
            rand = renewed ? LostRecordTag : FirstInstallTag;
            SetAsideUnknownPlayer();
        }

        (loadData, loadSetting) = (player ?? newGame, settings ?? CurrentSettings());
        if (player == null || putRight || settings == null)
            Keep(player == null);

        Log.Info(settings == null ? "NEW" : "OLD");
    }

    protected override void OnStart()
    {
        Object.SurviveSceneLoads();
        StartRoutine(Load());
    }

    IEnumerator<Wait> Load()
    {
        yield return Wait.Until(() => TimeManager.Instance.IsTimeLoaded);
        yield return Wait.Until(() => DataLoadManager.Instance.IsLoadComplete);
        if (!DataLoadManager.TryLoad(LoadUserData))
            yield break;

        yield return Wait.Frame;
        SetUserDataByLoadData();
        completeLoad = true;
        GC.Collect();

        yield return YieldCache.WaitForEndOfFrame;
        UserStaminaManager.Instance.StartCheckTime();
        SaveUserData();
    }

    void PutSetting() => settingRecord.SaveByte(Serializer.ObjectToByteArraySerialize(saveSetting = CurrentSettings()));

    static UserSettingData CurrentSettings()
    {
        var settings = UserSettingManager.Instance;
        return new UserSettingData { onBGM = settings.onBGM, onSFX = settings.onSFX, lang = settings.langauge };
    }

    /// <summary>
    /// Goes back through the store's versions while the player record is damaged, and keeps the first sound one. A version of
    /// the present format always holds a whole player record, so one that lacks it is damaged too. When no version's player
    /// record is sound, the newest that reads is put right. A damaged settings record costs only the settings.
    /// </summary>
    (UserSaveData? Player, UserSettingData? Settings, bool PutRight) ReadNewestSoundRecords(UserSaveData newGame)
    {
        UserSaveData? player = null;
        UserSettingData? settings = null;

        // Newest first: the player records of the versions that decode, sound or not.
        List<byte[]> decoded = [];
        bool damaged;
        do
        {
            damaged = false;
            settings ??= Read(settingRecord, Serializer.DeserializeSettings, required: false);
            if (store.HasKey(RenewalKey) && Read(playerRecord, Sound, required: true) is { } read)
                player = read;
        }
        while (player == null && damaged && store.FallBack());

        if (player != null || decoded.Count == 0)
            return (player, settings, false);

        var (repaired, repairs) = PutRight(decoded, newGame);
        foreach (string repair in repairs)
            Log.Warning($"The save was put right: {repair}");

        return (repaired, settings, true);

        T? Read<T>(StoredRecord record, Func<byte[], T?> deserialize, bool required) where T : class
        {
            try
            {
                if (!record.Exists)
                    return required ? throw new InvalidDataException($"The {typeof(T).Name} has lost its size.") : null;

                return deserialize(record.LoadBytes());
            }
            catch (InvalidDataException error)
            {
                Log.Warning($"The stored {typeof(T).Name} is damaged: {error.Message}");
                damaged |= required;
                return null;
            }
        }

        // A record with members that do not read or impossible entries is a damaged version, but it is kept for the repair, for
        // want of a sound one.
        UserSaveData? Sound(byte[] bytes)
        {
            List<string> found = [];
            var read = Serializer.DeserializePlayer(bytes, newGame, found);
            decoded.Add(bytes);
            found.AddRange(SaveLimits.Repair(read));
            if (found.Count == 0)
                return read;

            Log.Warning($"The stored {nameof(UserSaveData)} holds {found.Count} impossible entries, the first {found[0]}");
            damaged = true;
            return null;
        }
    }

    /// <summary>
    /// The newest version that decodes, with each member that does not read in whole taken from the newest version that reads
    /// it whole, and each impossible entry put right. Where no version reads a member whole, it keeps what read of it, or
    /// else is a new game's; the finished tutorials then take in those that the progress shows. Answers the record and a line
    /// for each thing put right.
    /// </summary>
    static (UserSaveData Save, List<string> Repairs) PutRight(List<byte[]> newestFirst, UserSaveData newGame)
    {
        PlayerReading? reading = null;
        HashSet<string>? wholeInNone = null;
        foreach (byte[] bytes in Enumerable.Reverse(newestFirst))
        {
            reading = Serializer.ReadPlayer(bytes, newGame, reading, []);
            wholeInNone = wholeInNone == null ? [.. reading.NotWhole] : [.. wholeInNone.Intersect(reading.NotWhole)];
        }

        var (save, repairs) = (reading!.Save, reading.Unread);
        repairs.AddRange(SaveLimits.Repair(save));
        if (wholeInNone!.Contains(nameof(UserSaveData.tutorials)))
        {
            // Of the progress as put right, so that no impossible stage counts.
            var passed = TutorialChecker.PassedBy(save).Except(save.tutorials).ToArray();
            save.tutorials = [.. save.tutorials, .. passed];
            repairs.Add($"the tutorials, which read whole in no version: with the {passed.Length} more that the progress has passed");
        }

        return (save, repairs);
    }

    /// <summary>Writes the records as they were loaded, both in one commit, so that no version holds the one without the other.</summary>
    void Keep(bool newGame)
    {
        playerRecord.SaveByte(Serializer.ObjectToByteArraySerialize(saveData = loadData));
        settingRecord.SaveByte(Serializer.ObjectToByteArraySerialize(saveSetting = loadSetting));
        store.SetInt(RenewalKey, 1);
        if (store.Commit() && newGame)
            Log.Info($"SaveEnd : {rand}");
        else if (newGame)
            Log.Error($"SaveFailed : {rand}");
    }

    /// <summary>A new game replaces a record of another format, but never writes over it: the commit that replaces it sets it aside.</summary>
    void SetAsideUnknownPlayer()
    {
        while (playerRecord.HasChunks)
            store.FallBack();
    }
}
