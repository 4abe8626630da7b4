namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>How a goal is met.</summary>
public enum CollectingTypes { Destroy, ReachBottom, Spread, Clear }

/// <summary>Where a goal's number comes from.</summary>
public enum SetCount { Manually, FromLevel }

/// <summary>A kind of goal in the catalogue.</summary>
public sealed class TargetContainer
{
    public string name = "";
    public CollectingTypes collectAction;
    public SetCount setCount;

    /// <summary>The goal never holds the player on one board of several.</summary>
    public bool CanSwithSublevel;

    /// <summary>What it counts: "Item", "INGREDIENT" or a kind of obstacle.</summary>
    public string template = "";

    /// <summary>The pictures that it recognises, unless a level names its own.</summary>
    public string[] defaultSprites = [];
}

/// <summary>One goal of a level.</summary>
public sealed class TargetObject
{
    /// <summary>A name in the catalogue.</summary>
    public string targetType = "";
    public int count;

    /// <summary>The first is the one shown. A picture without a frame stands for all of its frames.</summary>
    public string[]? sprites;
    public bool NotFinishUntilMoveOut;

    /// <summary>A goal of stars counts the score that they take.</summary>
    public bool ShowTheScore;
}

/// <summary>One part of a level's main goal.</summary>
public sealed class SubTargetContainer
{
    /// <summary>The name of its picture.</summary>
    public string extraObject = "";
    public int count;
}
