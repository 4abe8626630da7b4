namespace Gumdrift.Scripts.Items;

/// <summary>A badge that adds time when its piece is destroyed.</summary>
public sealed class PlusFiveBonus : Component
{
    public const int Seconds = 5;

    public void Destroy()
    {
        LevelData.THIS.limit += Seconds;
        Object.SetParent(null);
        Tween.Move(this, Object.Position + Vector3.UnitY * 1.5f, 1).Eased(Ease.OutCubic);
        Tween.Fade(this, 0, 1).Eased(Ease.InCubic).OnComplete(Object.Destroy);
    }
}
