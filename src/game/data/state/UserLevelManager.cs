/// <summary>The player's level, as an index from 0.</summary>
public sealed class UserLevelManager : Singleton<UserLevelManager>
{
    public const int TopLevel = 98;

    public int userLevel;

    public int UserLevel => userLevel;

    public void InitData() => userLevel = 0;

    public void SetLoadData(int level) => userLevel = level;

    /// <summary>
    /// The level that more experience leads to. A total beyond the top level's end keeps the old one, and so does a total
    /// that falls short of the old level: experience never takes a level away.
    /// </summary>
    public void CheckLevelUp(out int newLevel, int oldLevel, int oldExp, int addExp)
    {
        int reached = 0;
        while (reached <= TopLevel && Amount.Add(oldExp, addExp) >= LevelDataManager.Instance.GetNeedNextEXP(reached))
            reached++;

        newLevel = reached > TopLevel ? oldLevel : Math.Max(reached, oldLevel);
    }

    /// <summary>Pays the rewards of the levels gained. A level at or below the present one changes nothing. The caller saves the new level.</summary>
    public void UserLevelUp(int targetLevel)
    {
        int gained = targetLevel - userLevel;
        if (gained <= 0)
            return;

        var table = LevelDataManager.Instance;
        UserCurrencyManager.Instance.AddItem(UserItemType.Key, 0, gained * table.rewardKey);
        UserCurrencyManager.Instance.AddItem(UserItemType.Dia, 0, gained * table.rewardGem);
        UserStaminaManager.Instance.AddStaminaOutside(table.GetStamina(targetLevel));
        userLevel = targetLevel;
        CommonCanvas.Instance.SetStaminaData();
    }
}
