/// <summary>
/// Finds damage that still reads as a player record, and that the game would trip over later: every index and code that the
/// record holds is checked against the design tables, which are read before the save.
/// </summary>
static class SaveLimits
{
    /// <summary>Evolution materials come in the five colours of grade 0, the only grade that the stage table gives.</summary>
    const int EvolutionKinds = (int)Elemental.Gray;

    /// <exception cref="InvalidDataException">A value is one that no game could have saved.</exception>
    public static UserSaveData Check(UserSaveData save)
    {
        var chapters = ChapterDataManager.Instance;
        int stages = chapters.stageDatas.Count;
        Require(save.userLevel is >= 0 and <= UserLevelManager.TopLevel, "player level");
        Require(save.stamina >= 0, "stamina");
        Require(save.userItems.All(item => item.value >= 0 && IsItem(item)), "item");
        Require(save.useCharacterPos.Length <= UserCharacterDataManager.PartySize, "party size");
        Require(save.useCharacterPos.All(PlayerCharacterDataManager.IsPlayable), "party");
        Require(IsParty(save.useCharacterPos), "party twice over");
        Require(save.useCharacterDatas.All(entry => PlayerCharacterDataManager.IsPlayable(entry.character)), "character");
        Require(save.useCharacterDatas.All(entry => entry.currentLevel is >= 0 and <= PlayerCharacterDataManager.MAX_PLAYER_LEVEL), "character level");
        Require(save.clearStages.All(entry => IsStage(entry.stageIndex) && entry.star is >= 0 and <= UserStageData.MaxStars), "stage");
        Require(save.clearStages.DistinctBy(entry => entry.stageIndex).Count() == save.clearStages.Length, "stage cleared twice");
        Require(save.immStageDatas.All(timer => IsStage(timer.stageIndex)), "stage of a reward timer");
        Require(save.viewStories.All(Stories(chapters).Contains), "story");
        Require(IsPrologueRun(save.tutorials), "opening tutorial cleared before the one ahead of it");
        Require(save.dungeonTaxDatas.Length <= UserTaxManager.SlotCount, "number of jobs");
        Require(save.dungeonTaxDatas.All(job => job.level is >= 0 and < DungeonTaxManager.MAX_LEVEL && (!job.isActive || job.startTime != "")), "job");
        Require(save.dailyItems.All(offer => offer.price >= 0 && offer.items.Count > 0), "daily offer");
        Require(save.dailyItems.All(offer => offer.items.All(item => item.value > 0 && IsItem(item))), "item on offer");
        return save;

        bool IsStage(int stage) => stage >= 0 && stage < stages;
    }

    /// <summary>Whether the tables know the item: its kind exists, and a currency has the one index 0.</summary>
    static bool IsItem(UserItemData item) => item.index >= 0 && item.index < item.type switch
    {
        UserItemType.DungeonResource => ShopDataManager.MAX_D_RESOURCE,
        UserItemType.DungeonUpgrade => ShopDataManager.MAX_D_UPGRADE,
        UserItemType.UnitUpgrade or UserItemType.UnitToken => PlayerCharacterDataManager.CHARACTER_COUNT,
        UserItemType.UnitEvolution => EvolutionKinds,
        _ => 1,
    };

    /// <summary>The saved places go over the first party, as the load puts them; a character stands in one place at most.</summary>
    static bool IsParty(PlayableCharacter[] saved)
    {
        PlayableCharacter[] party = [.. UserCharacterDataManager.FirstParty];
        saved.CopyTo(party, 0);
        return party.Distinct().Count() == party.Length;
    }

    /// <summary>The opening's tutorials start only in turn, each once those before it are cleared, so the cleared ones run from the first.</summary>
    static bool IsPrologueRun(TutorialType[] cleared) =>
        TutorialChecker.Prologue.Reverse().SkipWhile(tutorial => !cleared.Contains(tutorial)).All(cleared.Contains);

    /// <summary>The chapters' scenarios and the stages' own stories.</summary>
    static HashSet<int> Stories(ChapterDataManager chapters) =>
    [
        .. chapters.chapterDatas.SelectMany(chapter => chapter.scene).Where(entry => entry.scene == SceneType.Story).Select(entry => entry.index),
        .. chapters.stageDatas.SelectMany(stage => new[] { stage.startStory, stage.clearStory }).Where(story => story != StageData.NoStory),
    ];

    static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"It holds an impossible {what}.");
    }
}
