/// <summary>
/// Finds the entries of a player record that no game could have saved, and that the game would trip over later, and puts
/// each right: every index and code that the record holds is checked against the design tables, which are read before the
/// save. What the load itself puts right (stars above 3, a job at the top level or above, repeated items, coin placeholders)
/// is left to it.
/// </summary>
static class SaveLimits
{
    /// <summary>Evolution materials come in the five colours of grade 0, the only grade that the stage table gives.</summary>
    const int EvolutionKinds = (int)Elemental.Gray;

    /// <summary>Puts right, in place, each impossible entry, and answers a line for each that names it: none for a sound record.</summary>
    public static List<string> Repair(UserSaveData save)
    {
        var chapters = ChapterDataManager.Instance;
        int stages = chapters.stageDatas.Count;
        var stories = Stories(chapters);
        List<string> repairs = [];

        save.userLevel = Within(save.userLevel, 0, UserLevelManager.TopLevel, "the player level");
        save.coin = Within(save.coin, 0, int.MaxValue, "the coins");
        save.dia = Within(save.dia, 0, int.MaxValue, "the diamonds");
        save.key = Within(save.key, 0, int.MaxValue, "the keys");
        // Below the start of its level, the bar would read false, and the next experience gained would count levels from there.
        save.exp = Within(save.exp, LevelDataManager.Instance.GetTotalNeedExp(save.userLevel), int.MaxValue, "the experience");
        save.stamina = Within(save.stamina, 0, int.MaxValue, "the stamina");
        save.userItems = Keep(save.userItems, item => item.value >= 0 && IsItem(item), item => $"the item {Describe(item)}");
        save.useCharacterPos = Party(save.useCharacterPos);
        save.useCharacterDatas = Keep(save.useCharacterDatas, entry => PlayerCharacterDataManager.IsPlayable(entry.character), entry => $"the character {(int)entry.character}");
        foreach (var entry in save.useCharacterDatas)
            entry.currentLevel = Within(entry.currentLevel, 0, PlayerCharacterDataManager.MAX_PLAYER_LEVEL, $"the level of {entry.character}");

        save.clearStages = Cleared(Keep(save.clearStages, entry => IsStage(entry.stageIndex), entry => $"the cleared stage {entry.stageIndex}"));
        foreach (var entry in save.clearStages)
            entry.star = Within(entry.star, 0, int.MaxValue, $"the stars of stage {entry.stageIndex}");

        save.immStageDatas = Keep(save.immStageDatas, timer => IsStage(timer.stageIndex), timer => $"the reward timer of stage {timer.stageIndex}");
        save.viewStories = Keep(save.viewStories, stories.Contains, story => $"the story {story}");
        save.tutorials = Opening(Keep(save.tutorials, Enum.IsDefined, tutorial => $"the tutorial {(int)tutorial}"));
        save.dungeonTaxDatas = Jobs(save.dungeonTaxDatas);
        int slot = Array.FindIndex(save.dailyItems, offer => !IsOffer(offer));
        if (slot >= 0)
        {
            var offer = save.dailyItems[slot];
            repairs.Add($"the daily offer {slot}, {(int)offer.priceType} {offer.price} for {string.Join(", ", offer.items.Select(Describe))}: the day's offers drawn again");
            save.dailyItems = [];
        }

        return repairs;

        bool IsStage(int stage) => stage >= 0 && stage < stages;

        int Within(int value, int least, int most, string what)
        {
            int within = Math.Clamp(value, least, most);
            if (within != value)
                repairs.Add($"{what} {value}: {within}");

            return within;
        }

        T[] Keep<T>(T[] entries, Func<T, bool> holds, Func<T, string> describe)
        {
            foreach (var entry in entries.Where(entry => !holds(entry)))
                repairs.Add($"{describe(entry)}: dropped");

            return entries.All(holds) ? entries : [.. entries.Where(holds)];
        }

        // The first entry of a stage stays where it is, with the best stars of them all.
        ClearStageData[] Cleared(ClearStageData[] cleared)
        {
            var best = cleared.GroupBy(entry => entry.stageIndex).ToDictionary(stage => stage.Key, stage => stage.Max(entry => entry.star));
            if (best.Count == cleared.Length)
                return cleared;

            foreach (int stage in cleared.CountBy(entry => entry.stageIndex).Where(stage => stage.Value > 1).Select(stage => stage.Key))
                repairs.Add($"the stage {stage} cleared more than once: once, with {best[stage]} stars");

            return [.. cleared.DistinctBy(entry => entry.stageIndex).Select(entry => new ClearStageData { stageIndex = entry.stageIndex, star = best[entry.stageIndex] })];
        }

        // The saved places go over a new game's party, as the load puts them. A place is kept when its member can play and
        // stands in no place before it; any other takes the new game's member of that place, or else the first of the new
        // game's party, then of all characters, who stands nowhere yet.
        PlayableCharacter[] Party(PlayableCharacter[] saved)
        {
            PlayableCharacter[] placed = [.. UserCharacterDataManager.FirstParty];
            saved.AsSpan(0, Math.Min(saved.Length, placed.Length)).CopyTo(placed);
            PlayableCharacter[] party = [.. placed.Select((member, place) =>
                PlayerCharacterDataManager.IsPlayable(member) && Array.IndexOf(placed, member) == place ? member : PlayableCharacter.None)];
            if (saved.Length <= party.Length && !party.Contains(PlayableCharacter.None))
                return saved;

            var first = UserCharacterDataManager.FirstParty;
            for (int place = 0; place < party.Length; place++)
            {
                if (party[place] == PlayableCharacter.None)
                    party[place] = first.Skip(place).Concat(first).Concat(PlayerCharacterDataManager.AllCharacters)
                        .First(member => PlayerCharacterDataManager.IsPlayable(member) && !party.Contains(member));
            }

            repairs.Add($"the party {string.Join(" ", saved.Select(member => (int)member))}: {string.Join(" ", party.Select(member => (int)member))}");
            return party;
        }

        // The opening's tutorials start only in turn, each once those before it are cleared.
        TutorialType[] Opening(TutorialType[] cleared)
        {
            var furthest = TutorialChecker.Prologue.LastOrDefault(cleared.Contains, TutorialChecker.Prologue[0]);
            var missed = TutorialChecker.Prologue.TakeWhile(tutorial => tutorial != furthest).Where(tutorial => !cleared.Contains(tutorial)).ToList();
            if (missed.Count == 0)
                return cleared;

            repairs.Add($"the opening cleared as far as {furthest} without {string.Join(", ", missed)}: cleared up to it");
            return [.. cleared, .. missed];
        }

        UserDungeonTaxData[] Jobs(UserDungeonTaxData[] jobs)
        {
            if (jobs.Length > UserTaxManager.SlotCount)
            {
                repairs.Add($"the floor jobs {UserTaxManager.SlotCount + 1} to {jobs.Length}: dropped");
                jobs = jobs[..UserTaxManager.SlotCount];
            }

            foreach (var (slot, job) in jobs.Index())
            {
                job.level = Within(job.level, 0, int.MaxValue, $"the level of floor job {slot}");
                if (job.isActive && job.startTime == "")
                {
                    repairs.Add($"the floor job {slot}, running since no moment: stopped");
                    job.isActive = false;
                }
            }

            return jobs;
        }
    }

    /// <summary>Whether the tables know the item: its kind exists, and a currency has the one index 0.</summary>
    static bool IsItem(UserItemData item) => Enum.IsDefined(item.type) && item.index >= 0 && item.index < item.type switch
    {
        UserItemType.DungeonResource => ShopDataManager.MAX_D_RESOURCE,
        UserItemType.DungeonUpgrade => ShopDataManager.MAX_D_UPGRADE,
        UserItemType.UnitUpgrade or UserItemType.UnitToken => PlayerCharacterDataManager.CHARACTER_COUNT,
        UserItemType.UnitEvolution => EvolutionKinds,
        _ => 1,
    };

    static bool IsOffer(ShopItem offer) =>
        Enum.IsDefined(offer.priceType) && offer.price >= 0 && offer.items.Count > 0 && offer.items.All(item => item.value > 0 && IsItem(item));

    static string Describe(UserItemData item) => $"{(int)item.type}:{item.index} × {item.value}";

    /// <summary>The chapters' scenarios and the stages' own stories.</summary>
    static HashSet<int> Stories(ChapterDataManager chapters) =>
    [
        .. chapters.chapterDatas.SelectMany(chapter => chapter.scene).Where(entry => entry.scene == SceneType.Story).Select(entry => entry.index),
        .. chapters.stageDatas.SelectMany(stage => new[] { stage.startStory, stage.clearStory }).Where(story => story != StageData.NoStory),
    ];
}
