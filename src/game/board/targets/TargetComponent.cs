namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>Marks a piece or an obstacle layer that a goal counts.</summary>
public sealed class TargetComponent : Component
{
    protected override void OnDestroy() => LevelData.THIS?.targetObject.DestroyEvent(Object);
}
