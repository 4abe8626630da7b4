/*
 * Checks that a damaged save costs a player as little as it can. The store keeps a newest and a
 * previous file; most tests load a sound game, damage the stored record, commit it with Spoil into
 * one or both files and relaunch. With one file damaged the other should load; with both damaged,
 * faulty entries are put right one by one, and a new game begins where the record is lost. Files
 * that the load rejects are kept under another name, and SetAside reads them. The tables Damage,
 * Repairs and Unread hold cases that theories look up by key.
 */
namespace Towerwake.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// The sound record usually holds this amount, and Edit and Bytes store one more, so the coins
    /// after a relaunch tell which version was loaded: 777 for the one before, 778 for the changed
    /// one.
    /// </summary>
    const int Coins = 777;

    /// <summary>
    /// Damages for the newest version alone. Some break the storage or the bytes, others leave a
    /// readable record with an impossible entry, such as 61 cleared stages where the table has 60.
    /// Both kinds must lose to the sound version before, so even an entry that could be put right
    /// is not repaired here.
    /// </summary>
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
        ["negative diamonds"] = (save => save.dia = -5, state => state.dia == 0, "the diamonds -5: 0"),
        ["negative experience"] = (save => save.exp = int.MinValue, state => state.exp == 0, "the experience -2147483648: 0"),
        ["experience below its level"] = (save => (save.userLevel, save.exp) = (10, 0),
            state => (state.userLevel, state.exp) == (10, LevelDataManager.Instance.GetTotalNeedExp(10)), "the experience 0: 2992"),
    };

    /// <summary>A moment one character off, or a member whose name or type a writer got wrong, in every version.</summary>
    static readonly Dictionary<string, (Func<UserSaveData, byte[]> Damage, Func<UserSaveData, bool> Lost, string Logged)> Unread = new()
    {
        ["the stamina's moment"] = (save => Bytes(save, () => save.staminaLastUseTime = OneOff), state => state.staminaLastUseTime != OneOff,
            $"staminaLastUseTime \"{OneOff}\", which is no moment: none"),
        ["the play time"] = (save => Bytes(save, () => save.currentPlayTime = OneOff), state => state.currentPlayTime != OneOff,
            $"currentPlayTime \"{OneOff}\", which is no moment: none"),
        ["the gift's moment"] = (save => Bytes(save, () => save.lobbyGiftTimer = OneOff), state => state.lobbyGiftTimer == "",
            $"lobbyGiftTimer \"{OneOff}\", which is no moment: none"),
        ["a job's start"] = (save => Bytes(save, () => (save.dungeonTaxDatas[3].isActive, save.dungeonTaxDatas[3].startTime) = (true, OneOff)),
            state => !state.dungeonTaxDatas[3].isActive, "the floor job 3, running since no moment: stopped"),
        ["a reward timer's start"] = (save => Bytes(save, () => save.immStageDatas = [new ImmStageData(2, OneOff)]), state => state.immStageDatas.Single().startTime == "",
            $"immStageDatas 0 startTime \"{OneOff}\", which is no moment: none"),
        ["the coins' name"] = (save => Renamed(Bytes(save, () => { }), ("coin", "coim")), state => state.coin == 0, "coin, which does not read: 0"),
        ["the coins' type"] = (save => Renamed(Bytes(save, () => { }), ("coin", "coim"), ("lastPlayTime", "coin")), state => state.coin == 0, "coin, which does not read: 0"),
        ["the items' amounts"] = (save => Renamed(Bytes(save, () => save.Holding("R3_7")), ("value", "valve")), state => !Holds(state, "R3_7"),
            "userItems 0, which does not read: left out"),
        ["the party's name"] = (save => Renamed(Bytes(save, () => save.useCharacterPos = [PlayableCharacter.Pia]), ("useCharacterPos", "useCharacterPas")),
            state => Party(state) == "Adel Lisian Kalad Lupinus Bell", "useCharacterPos, which does not read: a new game's"),
    };

    /// <summary>
    /// The x in the day makes the text unparsable while its length stays that of a real moment.
    /// Being a const, it can be used by the static tables above it, which are filled in textual
    /// order.
    /// </summary>
    const string OneOff = "2026-03-1x 09:26:53";

    /// <summary>
    /// The theories are given just the keys, as delegates make poor test data; each test then looks
    /// its case up in the table.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damage.Keys];

    public static TheoryData<string> RepairKinds => [.. Repairs.Keys];

    public static TheoryData<string> UnreadKinds => [.. Unread.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_record_is_set_aside_and_the_previous_one_loads(string kind)
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        byte[] damaged = Spoil(game, Damage[kind], versions: 1);
        Assert.Equal(Coins, game.Relaunch().UntilLoaded().Saved.coin);
        // The rejected file must survive byte for byte under its new name.
        Assert.Contains(damaged, SetAside(game));
    }

    /// <summary>A writer's fault puts the same entry in every version within two saves: it costs that entry, never the progress.</summary>
    [Theory]
    [MemberData(nameof(RepairKinds))]
    public void An_impossible_entry_in_every_version_is_put_right_and_logged(string kind)
    {
        // This progress has nothing to do with the fault and must outlive its repair.
        using var game = GameDriver.Loaded(save => save.Cleared(4).Owning(PlayableCharacter.Laham, 12));
        // Music is on by default, so switching it off shows later whether the settings came
        // through.
        UserSettingManager.Instance.ChangeStateBGM();
        UserDataManager.Instance.SaveSetting();
        var (damage, repaired, logged) = Repairs[kind];
        // The second commit changes nothing, yet it moves the faulty file into the place of the
        // previous one, so that no sound version is left. The array elements are evaluated in
        // order, so each holds the bytes of its own commit.
        var versions = new[] { Spoil(game, store => Edit(store, damage), versions: 1), Spoil(game, _ => { }, versions: 1) };
        game.Relaunch().UntilLoaded();
        var state = game.State;
        Assert.True(repaired(state), $"{kind} was not put right");
        // Repair answers with what it had to change; on a repaired state a second pass must find
        // nothing.
        Assert.Empty(SaveLimits.Repair(state));
        Assert.Contains($"The save was put right: {logged}", string.Join("\n", game.Messages));
        // 778 proves that the newest version was repaired, and not replaced by a new game.
        Assert.Equal((Coins + 1, false), (state.coin, UserSettingManager.Instance.onBGM));
        Assert.True(UserCharacterDataManager.Instance.HasCharacter(PlayableCharacter.Laham) && UserStageData.Instance.IsClearStage(1), "progress was lost");
        Assert.Equal(Hex(versions), Hex(SetAside(game)));
        // Another start reads what the repairing one wrote, so the progress must be in the files
        // and not just in memory.
        Assert.Equal(Coins + 1, game.Relaunch().UntilLoaded().State.coin);
    }

    /// <summary>What does not read of a record costs that entry, put right and logged as an impossible one would be.</summary>
    [Theory]
    [MemberData(nameof(UnreadKinds))]
    public void A_moment_or_member_that_does_not_read_in_every_version_costs_that_entry(string kind)
    {
        using var game = GameDriver.Loaded(save => save.Cleared(4).Owning(PlayableCharacter.Laham, 12));
        var (damage, lost, logged) = Unread[kind];
        // The damage works on the bytes and not through Edit, since a wrong member name cannot be
        // expressed in a UserSaveData.
        byte[] bytes = damage(Serializer.DeserializePlayer(Player(game.Store).LoadBytes()));
        List<string> unread = [];
        // With a list to fill, the reader notes what it could not read; an empty list would mean
        // that the damage missed and the test proves nothing.
        Serializer.DeserializePlayer(bytes, unread: unread);
        Assert.NotEmpty(unread);
        Spoil(game, store => Player(store).SaveByte(bytes), versions: 2);
        game.Relaunch().UntilLoaded();
        var state = game.State;
        Assert.True(lost(state), $"{kind} was not put right");
        Assert.Contains($"The save was put right: {logged}", string.Join("\n", game.Messages));
        // Where the coins themselves are the unread member they fall to 0; the other cases must
        // keep them.
        Assert.Equal(kind.StartsWith("the coins", StringComparison.Ordinal) ? 0 : Coins + 1, state.coin);
        // Four stages at three stars each give the 12.
        Assert.True(UserCharacterDataManager.Instance.HasCharacter(PlayableCharacter.Laham) && UserStageData.Instance.GetAllStageStar() == 12, "progress was lost");

        // The messages are cleared so that the next start is judged alone: once repaired and
        // written, the save must need no repair again.
        game.Messages.Clear();
        game.Relaunch().UntilLoaded();
        Assert.DoesNotContain(game.Messages, message => message.Contains("put right", StringComparison.Ordinal));
    }

    /// <summary>
    /// Where every version needs putting right, a member that does not read in the newest, in whole or in part, is the newest's
    /// that reads it whole. A name misspelt in the description of a kind of entry costs every entry of that kind.
    /// </summary>
    [Theory]
    [InlineData("coin", false)]
    [InlineData("coin", true)]
    [InlineData("clearStages", true)]
    [InlineData("tutorials", true)]
    [InlineData("lobbyGiftTimer", true)]
    [InlineData("value__", true)]
    [InlineData("hasCharacter", true)]
    public void A_member_that_does_not_read_is_taken_from_the_version_before(string misspelt, bool olderPutRight)
    {
        const string Gift = "2026-03-14 09:26:53";
        using var game = GameDriver.Loaded(save => (save.Cleared(9).Holding("R3_7", "U2_4").Owning(PlayableCharacter.Pia, 3).coin, save.lobbyGiftTimer) = (Coins, Gift));
        var (older, newest) = (game.Saved, game.Saved);
        // A stamina of -20 makes the older version need repair as well, which decides the case: a
        // sound older version is loaded whole, otherwise the newest is kept and just its unread
        // member is filled in.
        if (olderPutRight)
            older.stamina = -20;

        (newest.coin, newest.dia, newest.tutorials, newest.lobbyGiftTimer) = (Coins + 1, 99, [TutorialType.StartGame], "2026-03-15 10:00:00");
        // Three stages against the older version's nine, like the other changed values, show which
        // version a member came from.
        newest.Cleared(3);
        // The older record has to be committed first, as the next commit moves it into the
        // previous file.
        Saves.Put(game.Store, older);
        game.Store.Commit();
        // The last letter becomes a z, coin to coiz, so the name keeps its length but no longer
        // fits a member.
        Player(game.Store).SaveByte(Renamed(Serializer.ObjectToByteArraySerialize(newest), (misspelt, misspelt[..^1] + "z")));
        game.Store.Commit();

        game.Relaunch().UntilLoaded();
        var state = game.State;
        // None of the cases misspells the diamonds, so they tell which version was the base: 99 is
        // the newest.
        Assert.Equal(olderPutRight ? 99 : older.dia, state.dia);
        Func<UserSaveData, object> value = misspelt switch
        {
            "coin" => save => save.coin,
            "clearStages" => save => save.clearStages.Length,
            "tutorials" => save => save.tutorials.Length,
            "lobbyGiftTimer" => save => save.lobbyGiftTimer,

            // The first enumeration that the record holds: the kind of each item.
            "value__" => save => save.userItems.Length,
            _ => save => save.useCharacterDatas.Count(entry => entry.hasCharacter),
        };
        // Both cases give the older value, once because the whole version was taken and once
        // because the member was.
        Assert.Equal(value(older), value(state));
        if (olderPutRight)
            Assert.Contains(game.Messages, message => message.StartsWith("The save was put right: ", StringComparison.Ordinal) && message.EndsWith("the version before's", StringComparison.Ordinal));
    }

    /// <summary>
    /// Finished lessons that no version holds are those that the progress has passed, so that a player who does as the screen
    /// says reaches the hub with no lesson played again, no job ended and nothing paid.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(26, false)]
    [InlineData(26, true)]
    public void Finished_lessons_that_read_in_no_version_follow_from_the_progress(int stages, bool eachEntry)
    {
        // Started ten minutes before the game's clock, the jobs are under way when the save is
        // loaded, so an ended one would show.
        var started = new GameSetup().Clock.Now.AddMinutes(-10);
        using var game = GameDriver.Loaded(save =>
        {
            if (stages == 26)
                Saves.Advanced(save);
            else
                save.Cleared(stages).Owning(PlayableCharacter.Adel).Owning(PlayableCharacter.Lisian).Owning(PlayableCharacter.Kalad).coin = Coins;

            foreach (var job in save.dungeonTaxDatas.Take(2))
                (job.isActive, job.startTime) = (true, TimeManager.ToText(started));
        });
        (string Kind, string Member) misspelt = eachEntry ? (nameof(TutorialType), "value__") : ("", "tutorials");
        // Either the member is renamed to tutorialz, and the whole list is lost, or value__
        // becomes value_z in the description of TutorialType, and each entry is lost. The search
        // starts at the kind's name because other enumerations in the record have a value__ too.
        Spoil(game, store => Player(store).SaveByte(Renamed(Player(store).LoadBytes(), misspelt.Kind, (misspelt.Member, misspelt.Member[..^1] + "z"))), versions: 2);

        game.Relaunch().UntilLoaded();
        var loaded = game.State;
        Assert.Contains(game.Messages, message => message.StartsWith("The save was put right: the tutorials, which read whole in no version", StringComparison.Ordinal));
        Scenes.Load(SceneNames.Lobby);
        game.Seconds(1);
        var player = new Newcomer(game);
        // The hub counts as reached when no lesson runs, none is due and the play button can be
        // pressed; a lesson started in between would keep the player going.
        player.PlayUntil(() => Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null && TutorialChecker.Due == null
            && GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay));

        var state = game.State;
        Assert.Empty(player.Met);
        // Rewards of a lesson played twice would change the purse, so it is compared with the
        // state right after loading.
        Assert.Equal(Purse(loaded), Purse(state));
        Assert.Equal(Jobs(loaded), Jobs(state));
        // The next start must find the same lessons, so what was inferred has to hold in the
        // written save as well.
        Assert.Equal(state.tutorials.Order(), game.Relaunch().UntilLoaded().State.tutorials.Order());

        static string Purse(UserSaveData save) => $"{save.coin} {save.dia} {save.key} {string.Join(' ', save.userItems.Select(item => $"{item.type}{item.index}:{item.value}"))}";

        static string Jobs(UserSaveData save) => string.Join(' ', save.dungeonTaxDatas.Select(job => $"{job.level}{job.isActive}{job.startTime}"));
    }

    /// <summary>The last play is written and never read back, so whatever it holds is no reason to set a version aside.</summary>
    [Fact]
    public void The_last_play_is_taken_as_it_stands()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        Spoil(game, store => Edit(store, save => save.lastPlayTime = OneOff), versions: 1);
        game.Relaunch().UntilLoaded();
        Assert.Equal(Coins + 1, game.State.coin);
        Assert.Empty(SetAside(game));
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
        // Three stages lowered from five stars to three give the 9.
        Assert.Equal((Coins + 1, 9), (state.coin, UserStageData.Instance.GetAllStageStar()));
        // Both levels, MAX_LEVEL itself and 1000, come down to 4; the third job was not touched
        // and stays at 0.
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
        // An empty answer means that Repair found no item outside the tables.
        Assert.Empty(SaveLimits.Repair(game.State));
    }

    [Fact]
    public void With_no_sound_version_a_new_game_begins_and_keeps_the_settings()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        UserSettingManager.Instance.langauge = Langauge.KR;
        UserDataManager.Instance.SaveSetting();
        // Two commits put the same loss in both files, so no player record is left to load.
        byte[] damaged = Spoil(game, Damage["missing chunk"], versions: 2);
        game.Relaunch().UntilLoaded();
        // The language lives in a record of its own, so it is kept though the player starts again
        // at 0 coins.
        Assert.Equal((0, Langauge.KR), (game.Saved.coin, Phrase.Language));
        Assert.Equal(Hex([damaged]), Hex(SetAside(game)));
    }

    /// <summary>Damaged settings cost the settings, never a version: each that the start leaves still holds the player.</summary>
    [Fact]
    public void Damaged_settings_never_cost_the_player_record()
    {
        using var game = GameDriver.Loaded(save => save.coin = Coins);
        UserSettingManager.Instance.ChangeStateBGM();
        // A text that is no record replaces the settings in both files, while the player's record
        // beside it stays sound.
        Spoil(game, store => store.SetString("SaveSetting0", "?"), versions: 2);
        game.Relaunch().UntilLoaded();
        // Music was switched off before, so finding it on shows the defaults in place of the lost
        // settings.
        Assert.True(UserSettingManager.Instance.onBGM);
        Assert.Empty(SetAside(game));
        foreach (string version in new[] { "", ".previous" })
        {
            // The size entry of the player's record stands in both files as long as neither was
            // overwritten by a store without a player.
            string file = Path.Combine(game.SaveFolder, SettingsStore.FileName + version);
            Assert.Contains($"\"{UserDataManager.PlayerKey}size\"", File.ReadAllText(file), StringComparison.Ordinal);
        }

        Assert.Equal(Coins, game.Relaunch().UntilLoaded().Saved.coin);
    }

    /// <summary>
    /// Where the repair cannot be written, every file stays as it was, and the next start puts the save right again: a full
    /// disk, like a start that stops before its commit, costs no version.
    /// </summary>
    [Fact]
    public void A_repair_that_the_disk_cannot_take_leaves_every_version_for_the_next_start()
    {
        using var game = GameDriver.Loaded(Saves.Advanced);
        byte[] damaged = Spoil(game, store => Edit(store, save => save.stamina = -20), versions: 2);
        // The names and contents of the files are taken now, so a changed, renamed or added one
        // shows up later.
        string[] before = Files(game);
        // From here writes fail; the game must still start and hold the repaired state in memory.
        game.Setup.Disk.IsFull = true;
        game.Relaunch().UntilLoaded();
        Assert.Equal(Coins + 1, game.State.coin);
        Assert.Equal(before, Files(game));

        game.Setup.Disk.IsFull = false;
        // The files still hold the fault, so with room on the disk the same repair is made and
        // logged once more, and this time written.
        game.Relaunch().UntilLoaded();
        Assert.Contains("The save was put right: the stamina -20: 0", game.Messages);
        Assert.Equal((Coins + 1, 26, 7), (game.State.coin, game.State.clearStages.Length, game.State.useCharacterDatas.Length));
        Assert.Equal(Hex([damaged]), Hex(SetAside(game)));
    }

    /// <summary>A count at the top of its range stays there, so that what the game writes, the next start takes as it is.</summary>
    [Fact]
    public void Counts_at_the_top_of_their_range_stay_there_and_the_next_start_takes_the_save()
    {
        const int Top = int.MaxValue;
        // The counts start at or just under the top, so the additions below reach or pass it: Top
        // - 100 plus 500 is 400 too many, and two holdings of 1,100,000,000 add up to
        // 2,200,000,000, above 2,147,483,647.
        using var game = GameDriver.Loaded(save =>
        {
            (save.userLevel, save.coin, save.dia, save.key, save.exp, save.stamina) = (11, Top - 100, Top, Top - 1, Top - 2, Top);
            save.Owning(PlayableCharacter.Pia).Holding("R3_1100000000", "R3_1100000000", "T5_1000000000");
        });
        var (purse, levels) = (UserCurrencyManager.Instance, UserLevelManager.Instance);
        foreach (var code in new[] { "C_500", "D_5", "K_1", "X_10", "R3_1", "L5_2" })
            purse.AddItem(JsonLoader.ParsItem(code));
        // The experience is already at the top, so adding 1000 must not wrap round to a negative
        // total; the level has to stay at 11.
        levels.CheckLevelUp(out int level, levels.userLevel, purse.exp, 1000);
        UserStaminaManager.Instance.AddStaminaOutside(5);

        int[] tops = [purse.coin, purse.dia, purse.baseKey, purse.exp, UserStaminaManager.Instance.stamina, Held("R3"), Held("L5")];
        Assert.Equal([.. Enumerable.Repeat(Top, tops.Length), 11], [.. tops, level]);
        game.Messages.Clear();
        game.Relaunch().UntilLoaded();
        Assert.Empty(SetAside(game));
        Assert.DoesNotContain(game.Messages, message => message.Contains("put right", StringComparison.Ordinal));
        Assert.Equal((Top, Top), (UserCurrencyManager.Instance.coin, Held("R3")));

        // The amount 0 just completes the code for parsing. The var pattern matches any value and
        // serves to name the parsed item, so the branch with 0 is not taken.
        static int Held(string code) => JsonLoader.ParsItem($"{code}_0") is var item ? UserCurrencyManager.Instance.GetHasItemValue(item.type, item.index) : 0;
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
        // The settings were saved before the damage and stay, with the music still off, while the
        // player starts anew.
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
        // The fixed seed makes the 2000 attempts the same on each run, so a crash can be repeated.
        var random = new Random(1);
        int refused = 0;
        for (int attempt = 0; attempt < 2000; attempt++)
        {
            // A fresh copy keeps the damage to one byte per attempt.
            byte[] bytes = [.. sound];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            // InvalidDataException is the one accepted way to refuse; another exception from the
            // reader or the repair ends the test.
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

            // A record that was accepted is put into play, stamina timer and a frame included, so
            // that a bad value which slipped through would fail here.
            manager.SetUserDataByLoadData();
            UserStaminaManager.Instance.StartCheckTime();
            game.Frames();
        }

        // Both outcomes must occur, at least one refusal and at least one load, or the loop has
        // tested just half of the claim.
        Assert.InRange(refused, 1, 1999);
    }

    /// <summary>
    /// At least the coded amount counts as held: R3_7 asks for 7 or more of DungeonResource 3.
    /// </summary>
    static bool Holds(UserSaveData state, string code) =>
        JsonLoader.ParsItem(code) is var held && state.userItems.Any(item => item.Is(held.type, held.index) && item.value >= held.value);

    static string Party(UserSaveData state) => string.Join(" ", state.useCharacterPos);

    /// <summary>
    /// The record reads and writes through the given store, so a change reaches the file at the
    /// next Commit.
    /// </summary>
    static StoredRecord Player(SettingsStore store) => new(store, UserDataManager.PlayerKey);

    /// <summary>
    /// Sorted names with the contents in hex make two snapshots comparable as plain arrays.
    /// </summary>
    static string[] Files(GameDriver game) =>
        [.. Directory.GetFiles(game.SaveFolder, SettingsStore.FileName + "*").Order().Select(name => $"{Path.GetFileName(name)} {Convert.ToHexString(File.ReadAllBytes(name))}")];

    /// <summary>The record with a change, as the game writes it.</summary>
    static byte[] Bytes(UserSaveData save, Action change)
    {
        (save.coin, save.lastPlayTime) = (Coins + 1, "2026-03-14 09:26:53");
        // The change runs after the coins and the last play are set, so it may override either.
        change();
        return Serializer.ObjectToByteArraySerialize(save);
    }

    /// <summary>Gives members other names in the record's bytes, where each name stands after its length.</summary>
    static byte[] Renamed(byte[] bytes, params (string From, string To)[] names) => Renamed(bytes, "", names);

    /// <summary>As <see cref="Renamed(byte[], (string, string)[])"/>, where each name first stands after a text: a kind's name.</summary>
    static byte[] Renamed(byte[] bytes, string following, params (string From, string To)[] names)
    {
        // A name is stored as one length byte and its ASCII letters, coin as 4 and four letters.
        // Matching the length too keeps a name from being found at the end of a longer one.
        int start = following == "" ? 0 : bytes.AsSpan().IndexOf([(byte)following.Length, .. System.Text.Encoding.ASCII.GetBytes(following)]);
        // Names are replaced in the given order, at the first place found. Thus coin to coim and
        // then lastPlayTime to coin leaves a text under the name of the coins, which is how a
        // wrong type is made.
        foreach (var (from, to) in names)
        {
            byte[] before = [(byte)from.Length, .. System.Text.Encoding.ASCII.GetBytes(from)], after = [(byte)to.Length, .. System.Text.Encoding.ASCII.GetBytes(to)];
            // A name that is not found gives -1, so at falls below start and the next line fails
            // the test instead of leaving the bytes undamaged.
            int at = start + bytes.AsSpan(start).IndexOf(before);
            Assert.True(at >= start, $"no member {from}");
            // The array is rebuilt and not overwritten, so a new name may differ in length.
            bytes = [.. bytes[..at], .. after, .. bytes[(at + before.Length)..]];
        }

        return bytes;
    }

    /// <summary>Changes the stored record, and its coins too, so that loading it shows.</summary>
    static void Edit(SettingsStore store, Action<UserSaveData> change)
    {
        var save = Serializer.DeserializePlayer(Player(store).LoadBytes());
        // The coins are set before the change, so a case can still choose its own.
        save.coin = Coins + 1;
        change(save);
        Saves.Put(store, save);
    }

    /// <summary>Damages the newest versions of the store, and answers the newest file.</summary>
    static byte[] Spoil(GameDriver game, Action<SettingsStore> damage, int versions)
    {
        // The damage is made once, in the open store, and each commit writes that state: one
        // leaves the sound version as the previous file, two replace it as well.
        damage(game.Store);
        for (int i = 0; i < versions; i++)
            game.Store.Commit();

        return File.ReadAllBytes(Path.Combine(game.SaveFolder, SettingsStore.FileName));
    }

    /// <summary>Versions as a set: one that two commits wrote alike is set aside once.</summary>
    static HashSet<string> Hex(IEnumerable<byte[]> versions) => [.. versions.Select(Convert.ToHexString)];

    static List<byte[]> SetAside(GameDriver game) => [.. Directory.GetFiles(game.SaveFolder, "*.damaged-*").Select(File.ReadAllBytes)];
}
