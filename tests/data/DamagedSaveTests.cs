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
        ["a stage cleared twice"] = store => Edit(store, save => save.clearStages = [.. save.Cleared(2).clearStages, .. save.Cleared(1).clearStages]),
        ["reward timer of no stage"] = store => Edit(store, save => save.immStageDatas = [new ImmStageData(-1, "2026-01-01 00:00:00")]),
        ["story past the table"] = store => Edit(store, save => save.viewStories = [.. save.viewStories, 9999]),
        ["a lesson cleared without the opening"] = store => Edit(store, save => save.tutorials = [.. save.tutorials.Except([TutorialType.StartGame])]),
        ["the last lessons cleared without the story between"] =
            store => Edit(store, save => save.tutorials = [.. save.tutorials.Except([TutorialType.Story_Quest_Start])]),
        ["a job running since no moment"] = store => Edit(store, save => (save.dungeonTaxDatas[0].isActive, save.dungeonTaxDatas[0].startTime) = (true, "")),
    };

    /// <summary>An impossible entry, what the load makes of it when no version is without it, and the words its repair is logged in.</summary>
    static readonly Dictionary<string, (Action<UserSaveData> Damage, Func<UserSaveData, bool> Repaired, string Logged)> Repairs = new()
    {
        ["item of no type"] = (save => save.userItems = [new UserItemData((UserItemType)42, 0, 5)], state => state.userItems.All(item => Enum.IsDefined(item.type)), "the item 42:0 × 5: dropped"),
        ["item past the table"] = (save => save.Holding("R20_50", "R3_7"), state => !state.userItems.Any(item => item.index == 20) && Holds(state, "R3_7"), "the item 1:20 × 50: dropped"),
        ["negative amount"] = (save => save.userItems = [new UserItemData(UserItemType.UnitUpgrade, 3, -4)], state => !state.userItems.Any(item => item.value < 0), "the item 3:3 × -4: dropped"),
        ["offer past the table"] = (save => save.dailyItems[^1].items[0] = JsonLoader.ParsItem("R50_3"), state => state.dailyItems.Length == 6,
            "the daily offer 5, "),
        ["a character twice in the party"] = (save => save.useCharacterPos = [PlayableCharacter.Bell], state => Party(state) == "Bell Lisian Kalad Lupinus Adel", "the party 3: 3 2 1 4 0"),
        ["one in the party who cannot play"] = (save => save.useCharacterPos = [PlayableCharacter.Pia, (PlayableCharacter)12, PlayableCharacter.None], state => Party(state) == "Pia Lisian Kalad Lupinus Bell",
            "the party 5 12 -1: 5 2 1 4 3"),
        ["no such character"] = (save => save.Owning((PlayableCharacter)12).Owning(PlayableCharacter.Pia), state => state.useCharacterDatas.Any(entry => entry.character == PlayableCharacter.Pia), "the character 12: dropped"),
        ["character past the top level"] = (save => save.Owning(PlayableCharacter.Pia, 100), state => UserCharacterDataManager.Instance.GetLevelByCharacter(PlayableCharacter.Pia) == 99, "the level of Pia 100: 99"),
        ["player level"] = (save => save.userLevel = 5000, state => state.userLevel == UserLevelManager.TopLevel, "the player level 5000: 98"),
        ["stage past the table"] = (save => save.Cleared(61), state => state.clearStages.Length == 60, "the cleared stage 60: dropped"),
        ["a stage cleared twice"] = (save => save.clearStages = [.. save.Cleared(2, stars: 1).clearStages, new ClearStageData { stageIndex = 0, star = 3 }],
            state => UserStageData.Instance.GetAllStageStar() == 4, "the stage 0 cleared more than once: once, with 3 stars"),
        ["stars below none"] = (save => save.Cleared(3, stars: -1), state => UserStageData.Instance.GetStageStar(2) == 0, "the stars of stage 2 -1: 0"),
        ["reward timer of no stage"] = (save => save.immStageDatas = [new ImmStageData(-1, "2026-01-01 00:00:00"), new ImmStageData(2, "2026-01-01 00:00:00")],
            state => state.immStageDatas.Single().stageIndex == 2, "the reward timer of stage -1: dropped"),
        ["story past the table"] = (save => save.viewStories = [.. save.viewStories, 9999], state => state.viewStories.Length == 55, "the story 9999: dropped"),
        ["opening cleared out of turn"] = (save => save.tutorials = [TutorialType.BlockStripe], state => state.tutorials.Order().SequenceEqual([TutorialType.StartGame, TutorialType.BlockBase, TutorialType.BlockStripe]),
            "the opening cleared as far as BlockStripe without StartGame, BlockBase: cleared up to it"),
        ["job running since no moment"] = (save => (save.dungeonTaxDatas[3].isActive, save.dungeonTaxDatas[3].startTime) = (true, ""), state => !state.dungeonTaxDatas[3].isActive,
            "the floor job 3, running since no moment: stopped"),
        ["negative stamina"] = (save => save.stamina = -20, state => state.stamina >= 0, "the stamina -20: 0"),
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    public static TheoryData<string> RepairKinds => [.. Repairs.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_record_is_set_aside_and_the_previous_one_loads(string kind)
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        byte[] damaged = Spoil(game, Damage[kind], versions: 1);
        Assert.Equal(Coins, game.Relaunch().UntilLoaded().Saved.coin);
        Assert.Contains(damaged, SetAside(game));
    }

    /// <summary>A writer's fault puts the same entry in every version within two saves: it costs that entry, never the progress.</summary>
    [Theory]
    [MemberData(nameof(RepairKinds))]
    public void An_impossible_entry_in_every_version_is_put_right_and_logged(string kind)
    {
        using var game = GameDriver.Loaded(save => save.Cleared(4).Owning(PlayableCharacter.Laham, 12));
        UserSettingManager.Instance.ChangeStateBGM();
        UserDataManager.Instance.SaveSetting();
        var (damage, repaired, logged) = Repairs[kind];
        var versions = new[] { Spoil(game, store => Edit(store, damage), versions: 1), Spoil(game, _ => { }, versions: 1) };
        game.Relaunch().UntilLoaded();
        var state = game.State;
        Assert.True(repaired(state), $"{kind} was not put right");
        Assert.Empty(SaveLimits.Repair(state));
        Assert.Contains($"The save was put right: {logged}", string.Join("\n", game.Messages));
        Assert.Equal((Coins + 1, false), (state.coin, UserSettingManager.Instance.onBGM));
        Assert.True(UserCharacterDataManager.Instance.HasCharacter(PlayableCharacter.Laham) && UserStageData.Instance.IsClearStage(1), "progress was lost");
        Assert.Equal(versions, SetAside(game));
        Assert.Equal(Coins + 1, game.Relaunch().UntilLoaded().State.coin);
    }

    /// <summary>Stars above three and a job at the top level are what the load itself lowers, and no reason to set a version aside.</summary>
    [Fact]
    public void What_the_load_lowers_loads_lowered_with_nothing_set_aside()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        Spoil(game, store => Edit(store, save =>
        {
            save.Cleared(3, stars: 5);
            (save.dungeonTaxDatas[0].level, save.dungeonTaxDatas[1].level) = (DungeonTaxManager.MAX_LEVEL, 1000);
        }), versions: 1);
        game.Relaunch().UntilLoaded();
        var state = game.State;
        Assert.Equal((Coins + 1, 9), (state.coin, UserStageData.Instance.GetAllStageStar()));
        Assert.Equal([4, 4, 0], state.dungeonTaxDatas.Take(3).Select(job => job.level));
        Assert.Empty(SetAside(game));
        Assert.DoesNotContain(game.Messages, message => message.Contains("put right", StringComparison.Ordinal));
    }

    /// <summary>The developer's "Get items" grants only kinds that the tables hold, so that a save made after it is sound.</summary>
    [Fact]
    public void The_test_buttons_grant_only_items_that_the_tables_hold()
    {
        using var game = GameDriver.Loaded();
        new ButtonCaller().TEST_OnClickGetAllItem();
        Assert.Empty(SaveLimits.Repair(game.State));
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
                manager.loadData = Serializer.DeserializePlayer(bytes);
                SaveLimits.Repair(manager.loadData);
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

    static bool Holds(UserSaveData state, string code) =>
        JsonLoader.ParsItem(code) is var held && state.userItems.Any(item => item.Is(held.type, held.index) && item.value >= held.value);

    static string Party(UserSaveData state) => string.Join(" ", state.useCharacterPos);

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
