namespace Gumdrift.Scripts.Core;

/// <summary>A help that the player can use on a level played on its own.</summary>
public enum BoostType { ExtraMoves, Packages, Stripes, ExtraTime, Bomb, Multicolor, FreeMove, ExplodeArea, Marmalade, None }

/// <summary>A boost's button. While one boost is chosen, the others are locked.</summary>
public sealed class BoostIcon : Component
{
    public required BoostType type { get; init; }

    public required SceneObject Lock { get; init; }

    public void OnClick()
    {
        SoundBase.Instance.PlayButtonClick();
        if (LevelManager.THIS.IsWaitingForMove)
            LevelManager.THIS.ActivatedBoost = LevelManager.THIS.ActivatedBoost == this ? null : this;
    }

    public void LockBoost() => Lock.SetActive(true);

    public void UnLockBoost() => Lock.SetActive(false);
}
