namespace Gumdrift.Scripts.Level;

/// <summary>What a level's limit counts.</summary>
public enum LIMIT { MOVES, TIME }

/// <summary>A level as its file describes it (see docs/content.md), and its goals while it is played.</summary>
public sealed partial class LevelData
{
    public static LevelData THIS = null!;

    public int levelNum;
    public List<FieldData> fields = [];
    public int currentSublevelIndex;
    public LIMIT limitType;

    /// <summary>The moves or seconds left.</summary>
    public int limit = 25;

    /// <summary>How many colours are in play, counted from the first.</summary>
    public int colorLimit = 5;

    /// <summary>The scores that earn each star.</summary>
    public int star1 = 100, star2 = 300, star3 = 500;

    /// <summary>Each board starts with a marmalade.</summary>
    public bool enableMarmalade;

    public string Name => $"Level {levelNum}";

    public FieldData GetField() => fields[currentSublevelIndex];
}
