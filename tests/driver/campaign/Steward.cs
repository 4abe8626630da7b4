namespace Towerwake.Driver;

/// <summary>What a player does at home between battles. Each errand starts and ends at the tower.</summary>
public sealed class Steward(GameDriver game)
{
    const int KeysForAChest = 3;

    static UserCharacterDataManager Roster => UserCharacterDataManager.Instance;

    static UserCurrencyManager Purse => UserCurrencyManager.Instance;

    static LobbyDungeonManager Tower => LobbyDungeonManager.Instance;

    public void KeepHouse(bool levelsUp)
    {
        RunJobs();
        while (Purse.KEY >= KeysForAChest)
            game.BuyChest(0);

        Recruit();
        if (levelsUp)
            TrainParty();

        ReturnToHub();
    }

    public void Recruit()
    {
        foreach (var character in PlayerCharacterDataManager.AllCharacters.Where(character => !Roster.HasCharacter(character)))
        {
            if (Purse.GetHasItemValue(UserItemType.UnitToken, (int)character) >= PlayerCharacterDataManager.Instance.GetNeedToken(character))
                game.Unlock(character);
        }
    }

    /// <summary>Leaves the game minimised until there is stamina for a stage.</summary>
    public void RestFor(int stage)
    {
        int Lack() => ChapterDataManager.Instance.GetNeedStamina(stage) - UserStaminaManager.Instance.stamina;
        while (Lack() > 0)
            game.Minimise(TimeSpan.FromSeconds(Lack() * UserStaminaManager.STAMINA_REGEN_TIME)).Seconds(1);
    }

    /// <summary>Collects any chest, closes any popup and follows the way back.</summary>
    public void ReturnToHub() => new Newcomer(game).PlayOpening();

    static bool CanPay(UserItemData cost) => Purse.GetHasItemValue(cost.type, cost.index) >= cost.value;

    static bool IsOpen(FloorJob job) => UserStageData.Instance.IsClearStage(DungeonTaxManager.Instance.dungeonTaxDatas[job.Index].clearStage);

    static bool CanUpgrade(FloorJob job) =>
        !job.IsMaxLevel && DungeonTaxManager.Instance.dungeonTaxDatas[job.Index].upgradeItem[job.Level].items.TrueForAll(CanPay);

    void RunJobs()
    {
        var jobs = Enumerable.Range(0, DungeonTaxManager.Instance.dungeonTaxDatas.Count).Select(index => new FloorJob(index)).Where(IsOpen).ToList();
        if (jobs.Exists(job => job.IsReady))
            game.Tap("Collect all");

        // From the top, where the jobs pay best for what they share with the floors below.
        foreach (var job in Enumerable.Reverse(jobs).Where(job => !job.IsActive))
        {
            if (CanUpgrade(job))
                game.Tap(FloorOf(job).btnFloorData).Tap("Upgrade").Tap("close");
            if (CanPay(job.Cost))
                game.Tap(FloorOf(job).objActiveBtn);
        }
    }

    LobbyFloor FloorOf(FloorJob job)
    {
        while (Tower.currentChapter != job.Chapter)
            game.Tap(Tower.currentChapter < job.Chapter ? Tower.objNextBtn : Tower.objPrevBtn).Frames();

        return Tower.floors[job.Floor];
    }

    /// <summary>Raises whoever is furthest behind, for as long as anyone can be raised.</summary>
    void TrainParty()
    {
        const int LevelsPerVisit = 2;
        while (Roster.useCharacter.Where(member => Roster.HasCharacter(member) && Roster.CanLevelUpPlayableCharacter(member))
            .OrderBy(Roster.GetLevelByCharacter).ToList() is [var weakest, ..])
        {
            game.LevelUp(weakest, LevelsPerVisit);
        }
    }
}
