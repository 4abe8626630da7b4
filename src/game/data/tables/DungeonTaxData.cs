/// <summary>A row of the floor-job table. Every list is by the job's level.</summary>
public sealed class DungeonTaxData
{
    /// <summary>The stage whose clear opens the job.</summary>
    public int clearStage;

    public List<UserItemData> reward = [];
    public List<int> needSecond = [];

    /// <summary>What starting the job costs.</summary>
    public List<UserItemData> resourceItem = [];

    /// <summary>What the upgrade to the next level costs.</summary>
    public List<ItemContainer> upgradeItem = [];
}
