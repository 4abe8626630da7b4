/// <summary>The player's standing with one character.</summary>
public sealed class UserCharacterData
{
    public PlayableCharacter character;
    public bool hasCharacter;

    /// <summary>From 0, across all stars.</summary>
    public int currentLevel;
}

/// <summary>A cleared stage and its best stars.</summary>
public sealed class ClearStageData
{
    public int stageIndex;
    public int star;
}

/// <summary>When a stage's immediate reward was last taken.</summary>
public sealed class ImmStageData(int stageIndex, string startTime)
{
    public int stageIndex = stageIndex;
    public string startTime = startTime;
}

/// <summary>The state of one floor job.</summary>
public sealed class UserDungeonTaxData
{
    public int level;
    public bool isActive;

    /// <summary>Empty while the job is idle.</summary>
    public string startTime = "";
}
