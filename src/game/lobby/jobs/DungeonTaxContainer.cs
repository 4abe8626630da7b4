/// <summary>The rows of all the tower's jobs, through which the hub collects everything at once.</summary>
public sealed class DungeonTaxContainer : Singleton<DungeonTaxContainer>
{
    /// <summary>One for each job, in job order.</summary>
    public required List<UI_DungeonTax> dungeonTaxes;

    /// <summary>Ends every finished job and lists its reward. The caller adds them and saves.</summary>
    public void GetAllReward(List<UserItemData> rewards)
    {
        var table = DungeonTaxManager.Instance;
        for (int quest = 0; quest < table.GetQuestCount(); quest++)
        {
            if (quest == 0 || table.CanUseQuest(quest - 1))
                dungeonTaxes[quest].GetAllReward(rewards);
        }
    }

    public void OnClickTutorialQuest() => dungeonTaxes[0].OnClickActiveDungeon();
}
