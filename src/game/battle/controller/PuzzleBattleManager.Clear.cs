using BrindleCalc;

public sealed partial class PuzzleBattleManager
{
    /// <summary>The clear has been recorded and rewarded.</summary>
    public bool isEndStage;

    public int GetStarCount() => moveCount <= star3NeedCount ? 3 : moveCount <= star2NeedCount ? 2 : 1;

    public void ClearStage() => OnClearUI();

    /// <summary>Ends a won battle. An unseen clear story plays first, and calls this again when it is over.</summary>
    public void OnClearUI()
    {
        IsDecided = true;
        Hud.OffSetting();
        if (IsTutorialBattle)
            EndLesson();
        else if (IsToPlay(stage.clearStory))
            TutorialManager.Instance.StartStory(stage.clearStory, justStory: false, isClearStory: true);
        else if (!isEndStage)
            RecordClear();
    }

    /// <summary>Logs how a million chests fall for each star count of this stage.</summary>
    public void TestBoxRate()
    {
        for (int stars = 1; stars <= stage.stashRandomRates.Count; stars++)
        {
            int[] drawn = new int[stage.stashItems.Count];
            for (int chest = 0; chest < 1_000_000; chest++)
                drawn[DrawChestTier(stars)]++;

            Log.Error($"STAR {stars} -> Box 1 : {drawn[0]} , Box 2 : {drawn[1]} , Box 3 : {drawn[2]}");
        }
    }

    /// <summary>The lessons come in two runs, of three and of two. Each run ends in the lobby.</summary>
    static void EndLesson()
    {
        var isCleared = UserTutorialManager.Instance.IsClearTuto;
        if (isCleared(TutorialType.SkillBlock) || (isCleared(TutorialType.BlockPackage) && !isCleared(TutorialType.BlockSqaure)))
            TutorialManager.Instance.StartTutorial(TutorialType.Story_Block_End);
        else
            SceneMoveManager.Instance.MoveToPuzzleScene();
    }

    static List<UserItemData> Copies(List<UserItemData> items) => items.ConvertAll(item => item.Copy());

    /// <summary>Raises the player's level for the experience among some rewards, and answers the level reached.</summary>
    static int GainLevels(List<UserItemData> rewards)
    {
        var levels = UserLevelManager.Instance;
        int addExp = rewards.Where(item => item.type == UserItemType.EXP).Sum(item => item.value);
        if (addExp <= 0)
            return levels.userLevel;

        levels.CheckLevelUp(out int newLevel, levels.userLevel, UserCurrencyManager.Instance.exp, addExp);
        if (newLevel != levels.userLevel)
            levels.UserLevelUp(newLevel);

        return newLevel;
    }

    int DrawChestTier(int stars) => StaticCalc.RandomWeight_Total100(stage.stashRandomRates[stars - 1].randomRates);

    void RecordClear()
    {
        isEndStage = true;
        int stars = GetStarCount();
        UserStageData.Instance.AddClearStage(currentStage, stars);

        int tier = DrawChestTier(stars);
        var chest = Copies(stage.stashItems[tier].items);
        chest.ForEach(item => UserCurrencyManager.Instance.SetRandomEvolutionItem(item, stage.evoGrade));

        // The chest shows its tokens as they were found; only what is granted is converted.
        var stageRewards = Copies(stage.dungeonRewards);
        List<UserItemData> rewards = [.. Copies(chest), .. stageRewards];
        int oldLevel = UserLevelManager.Instance.userLevel;
        int newLevel = GainLevels(rewards);
        bool isChangeToken = UserDataManager.ConvertOwnedTokens(rewards);

        Hud.OnOffClearStage(true, currentStage, isChangeToken);
        UserCurrencyManager.Instance.AddCurrencyByDungeonReward(rewards);
        Hud.SetReward(stageRewards, tier, chest, oldLevel, newLevel);
        UserDataManager.Instance.SaveUserData();
    }
}
