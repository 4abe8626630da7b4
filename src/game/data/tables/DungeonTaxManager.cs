/// <summary>Holds the floor-job table. The items that it answers are the table's own.</summary>
public sealed class DungeonTaxManager : Singleton<DungeonTaxManager>
{
    /// <summary>How many levels a job has, counted from 0.</summary>
    public const int MAX_LEVEL = 5;

    public List<DungeonTaxData> dungeonTaxDatas = [];

    public void InitTaxData() => dungeonTaxDatas = JsonLoader.Instance.LoadQuestData();

    public int GetQuestCount() => dungeonTaxDatas.Count;

    public int GetQuestOpenStage(int quest) => dungeonTaxDatas[quest].clearStage;

    public bool CanUseQuest(int quest) => quest == 0 || UserStageData.Instance.IsClearStage(GetQuestOpenStage(quest));

    public int GetNeedSecond(int quest, int level) => dungeonTaxDatas[quest].needSecond[level];

    public UserItemData GetNeedResource(int quest) => GetNeedResource(quest, UserTaxManager.Instance.GetDungeonTaxLevel(quest));

    public UserItemData GetNeedResource(int quest, int level) => dungeonTaxDatas[quest].resourceItem[level];

    public UserItemData GetReward(int quest) => GetReward(quest, UserTaxManager.Instance.GetDungeonTaxLevel(quest));

    public UserItemData GetReward(int quest, int level) => dungeonTaxDatas[quest].reward[level];

    /// <summary>What the upgrade from a level costs.</summary>
    public UserItemData[] GetNeedUpgradeItems(int quest, int level) => [.. dungeonTaxDatas[quest].upgradeItem[level].items];
}
