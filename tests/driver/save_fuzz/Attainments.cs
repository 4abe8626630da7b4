namespace Towerwake.Driver;

/// <summary>
/// What a player has earned and keeps for good, as the running game holds it: the level, the stars of each cleared stage, the
/// level of each companion owned, and the stories seen.
/// </summary>
sealed record Attainments(int Level, Dictionary<int, int> Stars, Dictionary<PlayableCharacter, int> Companions, HashSet<int> Stories)
{
    /// <summary>The player state's now. The save must be loaded.</summary>
    public static Attainments Now()
    {
        Dictionary<int, int> stars = [];
        foreach (var stage in UserStageData.Instance.clearStage)
            stars[stage.stageIndex] = Math.Max(stage.star, stars.GetValueOrDefault(stage.stageIndex));

        return new(
            UserLevelManager.Instance.userLevel,
            stars,
            UserCharacterDataManager.Instance.userCharacterDatas.Where(entry => entry.hasCharacter)
                .ToDictionary(entry => entry.character, entry => entry.currentLevel),
            [.. UserStageData.Instance.viewStroy]);
    }

    /// <summary>What of these a later state lacks, in a few words, or null for nothing.</summary>
    public string? MissingFrom(Attainments later)
    {
        List<string> missing = [];
        if (later.Level < Level)
            missing.Add($"level {Level} to {later.Level}");

        Lowered(Stars, later.Stars, "stages", "stars");
        Lowered(Companions, later.Companions, "companions", "levels");
        var stories = Stories.Except(later.Stories).Order().ToList();
        if (stories.Count > 0)
            missing.Add($"stories {string.Join(", ", stories)}");

        return missing.Count == 0 ? null : string.Join("; ", missing);

        // Entries that are gone, and those that are lower than they were.
        void Lowered<T>(Dictionary<T, int> before, Dictionary<T, int> after, string entries, string values) where T : notnull
        {
            var gone = before.Keys.Where(key => !after.ContainsKey(key)).Order().ToList();
            if (gone.Count > 0)
                missing.Add($"{entries} {string.Join(", ", gone)}");

            var lower = before.Where(entry => after.GetValueOrDefault(entry.Key, entry.Value) < entry.Value).OrderBy(entry => entry.Key).ToList();
            if (lower.Count > 0)
                missing.Add($"{values} of {string.Join(", ", lower.Select(entry => $"{entry.Key} ({entry.Value} to {after[entry.Key]})"))}");
        }
    }
}
