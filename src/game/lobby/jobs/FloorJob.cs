/// <summary>One floor's job: its row of the quest table, read at the level of its saved slot.</summary>
public readonly record struct FloorJob(int Index)
{
    public const int FloorsPerChapter = 5;

    public int Chapter => Index / FloorsPerChapter;

    public int Floor => Index % FloorsPerChapter;

    public int Level => UserTaxManager.Instance.GetDungeonTaxLevel(Index);

    public bool IsMaxLevel => Level >= DungeonTaxManager.MAX_LEVEL - 1;

    public bool IsActive => UserTaxManager.Instance.GetDungeonTaxActive(Index);

    public string StartTime => UserTaxManager.Instance.GetDungeonTaxStartTime(Index);

    public int CoolTime => DungeonTaxManager.Instance.GetNeedSecond(Index, Level);

    public UserItemData Cost => DungeonTaxManager.Instance.GetNeedResource(Index);

    public UserItemData Reward => DungeonTaxManager.Instance.GetReward(Index);

    /// <summary>Goes by the game clock, so a countdown that ran ahead releases nothing.</summary>
    public bool IsReady => IsActive && Countdowns.SecondsSince(StartTime) > CoolTime;

    /// <summary>Pays the start cost and sets the job running. False, with nothing changed, if it runs already or cannot be paid.</summary>
    public bool TryStart()
    {
        var cost = Cost;
        if (IsActive || !UserCurrencyManager.Instance.UseCurrency(cost.type, cost.index, cost.value))
            return false;

        UserTaxManager.Instance.ActiveDungeon(Index);
        return true;
    }

    /// <summary>Makes the job idle and frees its worker. It pays and saves nothing.</summary>
    public void End()
    {
        UserTaxManager.Instance.DeactiveDungeon(Index);
        UserTaxManager.Instance.SetDeactiveCharacter(Chapter, Floor);
    }

    /// <summary>Shows the start cost as an icon and "held/needed". Answers whether it can be paid.</summary>
    public bool ShowCost(Image icon, Label stock)
    {
        var cost = Cost;
        int held = UserCurrencyManager.Instance.GetHasItemValue(cost.type, cost.index);
        icon.Sprite = ResourceManager.Instance.GetItemSprite(cost.type, cost.index);
        stock.Text = StringBuildManager.Instance.DungeonTaxResourceStock(held, cost.value);
        return held >= cost.value;
    }
}
