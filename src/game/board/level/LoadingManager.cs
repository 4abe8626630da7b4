namespace Gumdrift.Scripts.Level;

/// <summary>Loads levels. Each load reads the file anew, so play never changes the next load.</summary>
public static class LoadingManager
{
    /// <summary>Makes a level the one in play. A number without a level gives one without boards.</summary>
    public static LevelData LoadForPlay(int number)
    {
        var level = LevelData.THIS = LoadLevel(number) ?? new LevelData();
        level.levelNum = number;
        level.InitTargetObjects();
        return level;
    }

    public static LevelData? LoadLevel(int number)
    {
        var level = BoardFiles.Find<LevelData>($"Levels/Level_{number}")
            ?? BoardFiles.Find<List<LevelData>>("Levels/LevelScriptable")?.ElementAtOrDefault(number - 1);
        level?.fields.ForEach(board => board.Expand());
        return level;
    }
}
