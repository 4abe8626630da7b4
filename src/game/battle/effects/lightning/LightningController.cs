/// <summary>The pool of bolts with which board skills strike a cell.</summary>
public sealed class LightningController : Singleton<LightningController>
{
    public required BrindleLightning[] lightnings;

    /// <summary>Seconds that a bolt's tip takes to arrive.</summary>
    public required float duration;

    /// <summary>The unit vector across the latest strike.</summary>
    public Vector3 orthogonalNormal;

    /// <summary>The callback runs when the tip arrives, or at once if no bolt is free: a skill is waiting on it.</summary>
    public void OnSkillBlockLightningTarget(Vector3 startPos, Vector3 targetPos, Action attachCallback, Color? glow = null)
    {
        CalculateOrhogonal(startPos, targetPos);
        if (Array.Find(lightnings, static bolt => !bolt.Object.ActiveSelf) is not { } free)
        {
            attachCallback();
            return;
        }

        free.line.GlowColor = glow ?? free.line.GlowColor;
        free.Object.SetActive(true);
        free.ShotLightTarget(startPos, targetPos, duration, attachCallback);
    }

    public void CalculateOrhogonal(Vector3 start, Vector3 target) => orthogonalNormal = (start - target).XY().Rotated(90).Normalized().WithZ();
}
