namespace Towerwake.Tests;

public class DamagedSaveTests
{
    const int Coins = 777;

    static readonly Dictionary<string, Action<SettingsStore>> Damage = new()
    {
        ["truncated text"] = store => store.SetString("SaveUserData0", store.GetString("SaveUserData0")[..5000]),
        ["truncated bytes"] = store => Player(store).SaveByte(Player(store).LoadBytes()[..900]),
        ["missing chunk"] = store => store.DeleteKey("SaveUserData0"),
        ["missing size"] = store => store.DeleteKey("SaveUserDatasize"),
        ["missing record"] = store => Array.ForEach(["SaveUserDatasize", "SaveUserData0"], key => store.DeleteKey(key)),
        ["endless chunks"] = store => store.SetInt("SaveUserDatasize", int.MaxValue),
        ["not numbers"] = store => store.SetString("SaveUserData0", "<root><item>many</item></root>"),
        ["another record"] = store => Player(store).SaveByte(Serializer.ObjectToByteArraySerialize(new UserSettingData())),
        ["impossible level"] = store => Saves.Put(store, new UserSaveData { userLevel = 5000 }),
        ["impossible moment"] = store => Saves.Put(store, new UserSaveData { lobbyGiftTimer = "오후 3:00" }),
        ["item on offer past the table"] = store => Edit(store, save => save.dailyItems[^1].items[0] = JsonLoader.ParsItem("R50_3")),
        ["evolution material of no colour"] = store => Edit(store, save => save.Holding("E5_2")),
        ["level-up material of no character"] = store => Edit(store, save => save.Holding("L10_2")),
        ["a character twice in the party"] = store => Edit(store, save => save.useCharacterPos = [PlayableCharacter.Bell]),
        ["no such character"] = store => Edit(store, save => save.Owning((PlayableCharacter)12)),
        ["character past the top level"] = store => Edit(store, save => save.Owning(PlayableCharacter.Pia, 100)),
        ["stage past the table"] = store => Edit(store, save => save.Cleared(61)),
        ["four stars"] = store => Edit(store, save => save.Cleared(3, stars: 4)),
        ["a stage cleared twice"] = store => Edit(store, save => save.clearStages = [.. save.Cleared(2).clearStages, .. save.Cleared(1).clearStages]),
        ["reward timer of no stage"] = store => Edit(store, save => save.immStageDatas = [new ImmStageData(-1, "2026-01-01 00:00:00")]),
        ["story past the table"] = store => Edit(store, save => save.viewStories = [.. save.viewStories, 9999]),
        ["a lesson cleared without the opening"] = store => Edit(store, save => save.tutorials = [.. save.tutorials.Except([TutorialType.StartGame])]),
        ["the last lessons cleared without the story between"] =
            store => Edit(store, save => save.tutorials = [.. save.tutorials.Except([TutorialType.Story_Quest_Start])]),
        ["job past the top level"] = store => Edit(store, save => save.dungeonTaxDatas[0].level = DungeonTaxManager.MAX_LEVEL),
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_record_is_set_aside_and_the_previous_one_loads(string kind)
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        byte[] damaged = Spoil(game, Damage[kind], versions: 1);
        Assert.Equal(Coins, game.Relaunch().UntilLoaded().Saved.coin);
        Assert.Contains(damaged, SetAside(game));
    }

    [Fact]
    public void With_no_sound_version_a_new_game_begins_and_keeps_the_settings()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        UserSettingManager.Instance.langauge = Langauge.KR;
        UserDataManager.Instance.SaveSetting();
        Spoil(game, Damage["missing chunk"], versions: 2);
        game.Relaunch().UntilLoaded();
        Assert.Equal((0, Langauge.KR, 2), (game.Saved.coin, Phrase.Language, SetAside(game).Count));
    }

    [Fact]
    public void Damaged_settings_never_cost_the_player_record()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        Spoil(game, store => store.SetString("SaveSetting0", "?"), versions: 2);
        Assert.Equal(Coins, game.Relaunch().UntilLoaded().Relaunch().UntilLoaded().Saved.coin);
    }

    /// <summary>A save of the old format has no "Renewal" and is replaced even beside a sound one; a lost record only when every version lost it.</summary>
    [Theory]
    [InlineData("Renewal", 1, "SaveEnd : -1")]
    [InlineData("SaveUserDatasize", 2, "SaveEnd : -2")]
    public void A_record_of_another_format_or_lost_everywhere_gives_way_to_a_new_game_but_is_kept(string missingKey, int versions, string logged)
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        UserSettingManager.Instance.ChangeStateBGM();
        UserDataManager.Instance.SaveSetting();
        byte[] foreign = Spoil(game, store => store.DeleteKey(missingKey), versions);
        game.Relaunch().UntilLoaded();
        Assert.Equal((0, false), (game.Saved.coin, UserSettingManager.Instance.onBGM));
        Assert.Contains(logged, game.Messages);
        Assert.Contains(foreign, SetAside(game));
    }

    [Fact]
    public void Garbled_bytes_are_refused_or_else_load_without_a_crash()
    {
        using var game = GameDriver.Loaded(Saves.Advanced);
        var manager = UserDataManager.Instance;
        byte[] sound = Player(game.Store).LoadBytes();
        var random = new Random(1);
        int refused = 0;
        for (int attempt = 0; attempt < 2000; attempt++)
        {
            byte[] bytes = [.. sound];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            try
            {
                manager.loadData = SaveLimits.Check(Serializer.DeserializePlayer(bytes));
            }
            catch (InvalidDataException)
            {
                refused++;
                continue;
            }

            manager.SetUserDataByLoadData();
            UserStaminaManager.Instance.StartCheckTime();
            game.Frames();
        }

        Assert.InRange(refused, 1, 1999);
    }

    static StoredRecord Player(SettingsStore store) => new(store, UserDataManager.PlayerKey);

    /// <summary>Changes the stored record, and its coins too, so that loading it shows.</summary>
    static void Edit(SettingsStore store, Action<UserSaveData> change)
    {
        var save = Serializer.DeserializePlayer(Player(store).LoadBytes());
        save.coin = Coins + 1;
        change(save);
        Saves.Put(store, save);
    }

    /// <summary>Damages the newest versions of the store, and answers the newest file.</summary>
    static byte[] Spoil(GameDriver game, Action<SettingsStore> damage, int versions)
    {
        damage(game.Store);
        for (int i = 0; i < versions; i++)
            game.Store.Commit();

        return File.ReadAllBytes(Path.Combine(game.SaveFolder, SettingsStore.FileName));
    }

    static List<byte[]> SetAside(GameDriver game) => [.. Directory.GetFiles(game.SaveFolder, "*.damaged-*").Select(File.ReadAllBytes)];
}
