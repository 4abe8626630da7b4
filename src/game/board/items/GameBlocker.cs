namespace Gumdrift.Scripts.Items;

/// <summary>Holds every fall, and with that the cascade, until its object leaves the board.</summary>
public sealed class GameBlocker : Component
{
    protected override void OnEnable() => LevelManager.THIS._stopFall.Add(this);

    protected override void OnDisable()
    {
        LevelManager.THIS?._stopFall.Remove(this);
        Enabled = false;
        DestroyComponent();
    }
}
