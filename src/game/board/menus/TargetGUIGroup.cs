namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>Keeps one element on the display for each goal of the level in play.</summary>
public sealed class TargetGUIGroup(Func<TargetCounter, TargetGUI> template) : Component
{
    protected override void OnEnable() => LevelManager.OnLevelLoaded += Fill;

    protected override void OnDisable() => LevelManager.OnLevelLoaded -= Fill;

    void Fill()
    {
        foreach (var old in Object.Children)
            old.Hidden().Destroy();
        foreach (var counter in LevelData.THIS.TargetCounters)
            Scenes.Assemble(() => template(counter));
    }
}
