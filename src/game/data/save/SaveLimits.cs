/// <summary>Finds damage that still reads as a player record, and that the game would trip over later.</summary>
static class SaveLimits
{
    /// <exception cref="InvalidDataException">A value is one that no game could have saved.</exception>
    public static UserSaveData Check(UserSaveData save)
    {
        Require(save.userLevel is >= 0 and <= UserLevelManager.TopLevel, "player level");
        Require(save.stamina >= 0, "stamina");
        Require(save.useCharacterPos.Length <= UserCharacterDataManager.PartySize, "party size");
        Require(save.useCharacterPos.All(PlayerCharacterDataManager.IsPlayable), "party");
        Require(save.useCharacterDatas.All(entry => entry.currentLevel >= 0), "character level");
        Require(save.clearStages.All(entry => entry is { stageIndex: >= 0, star: >= 0 }), "stage");
        Require(save.dungeonTaxDatas.Length <= UserTaxManager.SlotCount, "number of jobs");
        Require(save.dungeonTaxDatas.All(job => job.level >= 0 && (!job.isActive || job.startTime != "")), "job");
        Require(save.dailyItems.All(offer => offer.items.Count > 0), "daily offer");
        return save;
    }

    static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"It holds an impossible {what}.");
    }
}
