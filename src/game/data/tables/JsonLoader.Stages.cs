public sealed partial class JsonLoader
{
    /// <summary>
    /// StartTurn_ and Power_ are read for this many waves whatever WaveCount says, so a table needs
    /// these cells filled even for waves that a stage does not use.
    /// </summary>
    const int MaxWaves = 3;
    const int ChestTiers = 3;

    public List<StageData> LoadAllStageData() => LoadJson("Stage/AllStageData").ConvertAll(ConvertStageData);

    /// <summary>
    /// The list pattern matches exactly one row, so an empty table is refused as well as one with
    /// two rows.
    /// </summary>
    public StageData LoadTutorialStage() =>
        LoadJson("Stage/TutorialStage") is [var row]
            ? ConvertStageData(row)
            : throw new TableException("Stage/TutorialStage", "it must have one row");

    /// <summary>
    /// The chapter is the row's position, counted from 0, so reordering rows renumbers chapters.
    /// Each token gives an array, and flattening keeps the cell's order: P1~2/S4 becomes stage 1,
    /// stage 2, story 4.
    /// </summary>
    public List<ChapterData> LoadChapterData() => LoadJson("Stage/ChapterData").ConvertAll(row =>
        new ChapterData(row.Int("NeedStar"), [.. row.Parts("StageData", token => ConvertEntries(row.Position, token)).SelectMany(run => run)]));

    public List<DungeonTaxData> LoadQuestData() => LoadJson("Quest/QuestData").ConvertAll(ConvertQuestData);

    static StageData ConvertStageData(TableRow row)
    {
        // StageReward is tested for "" first because splitting an empty cell still yields one
        // empty part, which the item parser refuses. The other item cells have no such test, so
        // they must not be empty.
        var stage = new StageData
        {
            stage = row.Int("Stage"),
            needStamina = row.Int("Stamina"),
            waveCount = row.Int("WaveCount"),
            hasBoss = row.Int("HasBoss") != 0,
            backgroundIndex = row.Int("Background"),
            startTurns = Numbered("StartTurn_", MaxWaves, key => new IntArray(row.Ints(key))),
            powerRate = Numbered("Power_", MaxWaves, key => new IntArray(row.Ints(key))),
            startStory = row.Int("StartStory"),
            clearStory = row.Int("ClearStory"),
            dungeonRewards = row.Text("StageReward") == "" ? [] : row.Items("StageReward"),
            starTargetMove = [.. row.Ints("Star")],
            stashItems = Numbered("Box_", ChestTiers, key => new ItemContainer { items = row.Items(key) }),
            dropRewards = row.Items("DropReward"),
            mainItem = row.Item("MainItem"),
        };
        // This waits until the stage exists because its count is the number of parts in Star:
        // 20/15/10 makes it read Star_1 to Star_3.
        stage.stashRandomRates = Numbered("Star_", stage.starTargetMove.Count, key => new StashRandomRate([.. row.Ints(key)]));

        for (int wave = 1; wave <= stage.waveCount; wave++)
        {
            // A wave past the limit is logged and not read, and the stage still loads.
            if (wave > MaxWaves)
                Log.Error("ERROR");
            else if (row.Text($"Wave_{wave}") != "")
                stage.waveEnemys.Add(new IntArray(row.Ints($"Wave_{wave}")));
        }

        // Only materials of the first grade exist, so the cell is checked and not used.
        _ = row.Int("EVO_Grade");
        return stage;
    }

    /// <summary>
    /// Keys count from 1 but the list from 0, so Power_1 lands at index 0.
    /// </summary>
    static List<T> Numbered<T>(string prefix, int count, Func<string, T> read) =>
        [.. Enumerable.Range(1, count).Select(number => read($"{prefix}{number}"))];

    /// <summary>S3 is a story, P3 a stage and P3~7 a run of stages.</summary>
    static SceneData[] ConvertEntries(int chapter, string token)
    {
        if (token.Contains('S'))
            return [new SceneData(chapter, SceneType.Story, GetInt(Without(token, 'S')))];

        // P3~7 gives the ends 3 and 7, hence 5 stages from 3. P3 has one end, which serves as
        // both, hence 1 stage. A backward run such as P7~3 is held at 0 and gives none.
        int[] ends = [.. Without(token, 'P').Split('~').Take(2).Select(GetInt)];
        return [.. Enumerable.Range(ends[0], Math.Max(0, ends[^1] - ends[0] + 1)).Select(stage => new SceneData(chapter, SceneType.Puzzle, stage))];
    }

    static DungeonTaxData ConvertQuestData(TableRow row)
    {
        _ = row.Int("NeedItem");
        int[] kinds = row.Ints("UpgradeItem");
        return new DungeonTaxData
        {
            clearStage = row.Int("Open"),
            reward = row.Parts("Reward", coins => new UserItemData(UserItemType.Coin, 0, GetInt(coins))),
            needSecond = [.. row.Ints("CoolTime")],
            resourceItem = row.Items("NeedItems"),
            upgradeItem = row.Read("Upgrade", levels => (levels ?? "").Split('|').Select(level => ConvertUpgrade(kinds, level)).ToList()),
        };
    }

    /// <summary>
    /// With the kinds 1/2, the cell 5/10|8/16 gives two levels: 5 of kind 1 with 10 of kind 2, then
    /// 8 with 16.
    /// </summary>
    static ItemContainer ConvertUpgrade(int[] kinds, string level)
    {
        string[] amounts = GetParseString(level);
        // Zip stops at the shorter list, so without this test a missing amount would silently drop
        // a material. TableRow.Read turns the exception into one that names the row and key.
        // Surplus amounts are ignored.
        if (amounts.Length < kinds.Length)
            throw new FormatException("Every kind of material needs an amount.");

        return new() { items = [.. kinds.Zip(amounts, (kind, amount) => new UserItemData(UserItemType.DungeonUpgrade, kind, GetInt(amount)))] };
    }
}
