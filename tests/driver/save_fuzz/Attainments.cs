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

        var stages = Stars.Keys.Where(stage => !later.Stars.ContainsKey(stage)).Order().ToList();
        if (stages.Count > 0)
            missing.Add($"stages {string.Join(", ", stages)}");

        var stars = Stars.Where(stage => later.Stars.GetValueOrDefault(stage.Key, stage.Value) < stage.Value).OrderBy(stage => stage.Key).ToList();
        if (stars.Count > 0)
            missing.Add($"stars of {string.Join(", ", stars.Select(stage => $"{stage.Key} ({stage.Value} to {later.Stars[stage.Key]})"))}");

        var companions = Companions.Keys.Where(character => !later.Companions.ContainsKey(character)).Order().ToList();
        if (companions.Count > 0)
            missing.Add($"companions {string.Join(", ", companions)}");

        var levels = Companions.Where(owned => later.Companions.GetValueOrDefault(owned.Key, owned.Value) < owned.Value).OrderBy(owned => owned.Key).ToList();
        if (levels.Count > 0)
            missing.Add($"levels of {string.Join(", ", levels.Select(owned => $"{owned.Key} ({owned.Value} to {later.Companions[owned.Key]})"))}");

        var stories = Stories.Except(later.Stories).Order().ToList();
        if (stories.Count > 0)
            missing.Add($"stories {string.Join(", ", stories)}");

        return missing.Count == 0 ? null : string.Join("; ", missing);
    }
}
