using BrindleCalc;

/// <summary>What a stage costs and pays, for the stage list and the stage detail alike.</summary>
static class StageRewards
{
    /// <summary>The item to show as a stage's main reward. A random evolution item is drawn anew each time.</summary>
    public static UserItemData MainReward(int stage, out bool isRandom)
    {
        var chapters = ChapterDataManager.Instance;
        var item = new UserItemData(chapters.GetMainItemType(stage), chapters.GetMainItemIndex(stage), 0);
        isRandom = item.index == UserItemData.RandomElement;
        UserCurrencyManager.Instance.SetRandomEvolutionItem(item, chapters.GetStageEvoGrade(stage));
        return item;
    }

    /// <summary>Goes ahead once the stage's stamina is spent, or an advertisement was watched in its place.</summary>
    public static void ForStamina(StageData stage, Action proceed, bool isSweep) => UserStaminaManager.Instance.UseStamina(
        stage.needStamina,
        paid =>
        {
            if (paid)
                proceed();
        },
        result =>
        {
            if (result == CallbackResult.success)
                proceed();
        },
        isSweep);

    /// <summary>Grants what a three-star clear would, without the battle, and shows it in a chest.</summary>
    public static void Sweep(StageData stage, bool announceTokens)
    {
        var (purse, common) = (UserCurrencyManager.Instance, CommonCanvas.Instance);
        List<UserItemData> rewards = [.. stage.dungeonRewards.Select(item => item.Copy())];
        int tier = StaticCalc.RandomWeight_Total100(stage.stashRandomRates[UserStageData.MaxStars - 1].randomRates);
        foreach (var item in stage.stashItems[tier].items.Select(item => item.Copy()))
        {
            purse.SetRandomEvolutionItem(item, stage.evoGrade);
            rewards.Add(item);
        }

        int oldLevel = UserLevelManager.Instance.userLevel;
        int newLevel = RaiseLevel(oldLevel, addExp: rewards.Where(item => item.type == UserItemType.EXP).Sum(item => item.value));
        bool isChangeToken = UserDataManager.ConvertOwnedTokens(rewards);
        if (isChangeToken && announceTokens)
            common.OnHasCharacterTokenChange();

        purse.AddCurrencyByDungeonReward(rewards);
        UserDataManager.Instance.SaveUserData();
        common.OnChestReward(false, tier, rewards, true, oldLevel, newLevel, isChangeToken, null, null, false);
    }

    static int RaiseLevel(int oldLevel, int addExp)
    {
        int newLevel = oldLevel;
        if (addExp > 0)
            UserLevelManager.Instance.CheckLevelUp(out newLevel, oldLevel, UserCurrencyManager.Instance.exp, addExp);
        if (newLevel != oldLevel)
            UserLevelManager.Instance.UserLevelUp(newLevel);

        return newLevel;
    }
}
