namespace Towerwake.Driver;

/// <summary>A floor job as the record has it: its level, whether it runs, and since when ("" while idle).</summary>
public sealed record JobSlot(int Level, bool Active, string Start)
{
    public static JobSlot[] Of(UserSaveData save) => [.. save.dungeonTaxDatas.Select(slot => new JobSlot(slot.level, slot.isActive, slot.startTime))];
}

/// <summary>
/// The parts of the player record that a lesson gives or takes: coins, diamonds, keys and every item, counted less what the
/// battles brought; the stages cleared; the companions owned, with their levels; and the floor jobs.
/// </summary>
public sealed record Standing(SortedDictionary<string, int> Counts, int[] Stages, SortedDictionary<string, int> Companions, JobSlot[] Jobs)
{
    /// <summary>The standing of a record, with the battles' takings left out of its counts.</summary>
    public static Standing Of(UserSaveData save, IReadOnlyDictionary<int, int> battles)
    {
        var held = Holdings.Of(save);
        SortedDictionary<string, int> counts = [];
        foreach (int key in held.Keys.Union(battles.Keys))
        {
            int count = held.GetValueOrDefault(key) - battles.GetValueOrDefault(key);
            if (count != 0)
                counts[Holdings.Name(key)] = count;
        }

        return new(
            counts,
            [.. save.clearStages.Select(stage => stage.stageIndex).Order()],
            new(save.useCharacterDatas.Where(entry => entry.hasCharacter).ToDictionary(entry => entry.character.ToString(), entry => entry.currentLevel)),
            JobSlot.Of(save));
    }

    /// <summary>
    /// What this standing, after a quit, holds beyond an unbroken run's at the same lesson's end, and what it lacks. A job is
    /// counted lost when it runs since another moment than in the unbroken run although its start was on the disk at the quit:
    /// something ended that run. A job started again after the quit, whose start had not been saved, may run since any later
    /// moment: the restart takes its seconds.
    /// </summary>
    public (List<string> More, List<string> Less) Against(Standing unbroken, JobSlot[] savedAtQuit)
    {
        List<string> more = [], less = [];
        foreach (string name in Counts.Keys.Union(unbroken.Counts.Keys))
            Sort(Counts.GetValueOrDefault(name) - unbroken.Counts.GetValueOrDefault(name), name);

        more.AddRange(Stages.Except(unbroken.Stages).Select(stage => $"stage {StageName(stage)}"));
        less.AddRange(unbroken.Stages.Except(Stages).Select(stage => $"stage {StageName(stage)}"));
        foreach (string companion in Companions.Keys.Union(unbroken.Companions.Keys))
        {
            int level = Companions.GetValueOrDefault(companion, -1), expected = unbroken.Companions.GetValueOrDefault(companion, -1);
            if (level != expected)
                (level > expected ? more : less).Add(expected < 0 ? companion : level < 0 ? $"{companion} not joined" : $"{companion} at level {level}, not {expected}");
        }

        for (int quest = 0; quest < Jobs.Length; quest++)
        {
            var (job, expected) = (Jobs[quest], unbroken.Jobs[quest]);
            string floor = FloorName(quest);
            if (job.Level != expected.Level)
                (job.Level > expected.Level ? more : less).Add($"{floor} at level {job.Level}, not {expected.Level}");
            if (job.Active != expected.Active)
                (job.Active ? more : less).Add(job.Active ? $"{floor} working" : $"{floor} idle");
            else if (job.Active && job.Start != expected.Start && savedAtQuit[quest] is { Active: true } saved && saved.Start == expected.Start)
                less.Add($"{floor}'s job ended and started again");
        }

        return (more, less);

        void Sort(int difference, string name)
        {
            if (difference != 0)
                (difference > 0 ? more : less).Add($"{name} {difference:+#;-#}");
        }
    }

    public static string StageName(int stage) => StringBuildManager.Instance.ConvertChapterNStage(stage).Replace(" ", "", StringComparison.Ordinal);

    static string FloorName(int quest) => quest < FloorJob.FloorsPerChapter ? $"{quest + 1}F" : $"{quest % FloorJob.FloorsPerChapter + 1}F of tower {quest / FloorJob.FloorsPerChapter + 1}";
}

/// <summary>Counts of what the player holds, by a key for each currency and each kind of item.</summary>
static class Holdings
{
    const int KindsOfEach = 1000;

    public static int Key(UserItemType type, int index) => (int)type * KindsOfEach + index;

    public static string Name(int key) => (UserItemType)(key / KindsOfEach) switch
    {
        UserItemType.Coin => "coins",
        UserItemType.Dia => "diamonds",
        UserItemType.Key => "keys",
        (UserItemType.UnitToken or UserItemType.UnitUpgrade) and var type => $"{type} of {(PlayableCharacter)(key % KindsOfEach)}",
        var type => $"{type} {key % KindsOfEach}",
    };

    public static Dictionary<int, int> Of(UserSaveData save)
    {
        Dictionary<int, int> counts = [];
        Fill(counts, save.coin, save.dia, save.key, save.userItems);
        return counts;
    }

    /// <summary>What the managers hold now, without building a record: this is read after every frame.</summary>
    public static void Read(Dictionary<int, int> counts)
    {
        var purse = UserCurrencyManager.Instance;
        counts.Clear();
        Fill(counts, purse.coin, purse.dia, purse.baseKey, purse.userItems);
    }

    static void Fill(Dictionary<int, int> counts, int coins, int diamonds, int keys, IEnumerable<UserItemData> items)
    {
        counts[Key(UserItemType.Coin, 0)] = coins;
        counts[Key(UserItemType.Dia, 0)] = diamonds;
        counts[Key(UserItemType.Key, 0)] = keys;
        foreach (var item in items.Where(item => item.type is not (UserItemType.Coin or UserItemType.Dia or UserItemType.Key)))
            counts[Key(item.type, item.index)] = counts.GetValueOrDefault(Key(item.type, item.index)) + item.value;
    }
}
