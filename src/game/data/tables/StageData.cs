/// <summary>A row of the stage table.</summary>
public sealed class StageData
{
    public const int NoStory = -1;

    public int stage;
    public bool hasBoss;
    public int needStamina;
    public int waveCount;
    public int backgroundIndex;
    public int evoGrade;

    /// <summary>For each wave, the enemy rows of its slots; -1 leaves a slot empty.</summary>
    public List<IntArray> waveEnemys = [];

    /// <summary>For each wave and slot, the moves before the enemy first acts.</summary>
    public List<IntArray> startTurns = [];

    /// <summary>For each wave and slot, the enemy's strength in per cent.</summary>
    public List<IntArray> powerRate = [];

    public int startStory = NoStory;
    public int clearStory = NoStory;

    /// <summary>Shown in the stage's details, never granted.</summary>
    public required UserItemData mainItem;

    /// <summary>Shown falling from enemies, never granted.</summary>
    public List<UserItemData> dropRewards = [];

    public List<UserItemData> dungeonRewards = [];

    /// <summary>The move limits of one, two and three stars.</summary>
    public List<int> starTargetMove = [];

    public List<StashRandomRate> stashRandomRates = [];

    /// <summary>The contents of the three chest tiers.</summary>
    public List<ItemContainer> stashItems = [];
}

/// <summary>One number for each enemy slot of a wave.</summary>
public sealed record IntArray(int[] value);
