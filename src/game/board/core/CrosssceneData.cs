namespace Gumdrift.Scripts.Level;

/// <summary>What the board remembers from one scene to the next.</summary>
public static class CrosssceneData
{
    public static bool win;

    /// <summary>The number of levels entered.</summary>
    public static int passLevelCounter;

    /// <summary>A run starts with no level entered, whatever the last run in this process left.</summary>
    public static void Reset() => (win, passLevelCounter) = (false, 0);
}
