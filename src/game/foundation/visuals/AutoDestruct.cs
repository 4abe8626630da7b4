/// <summary>Hides a pooled effect once its particles have died out.</summary>
public sealed class AutoDestruct : Component
{
    const float CheckInterval = 0.5f;

    public required Particles part;
    public SceneObject? returnParent;

    protected override void OnEnable() => StartRoutine(HideWhenSpent());

    IEnumerator<Wait> HideWhenSpent()
    {
        // Waits before it tests, so even an effect whose particles are not playing stays up for
        // one interval.
        do
            yield return YieldCache.WaitForSeconds(CheckInterval);
        while (part.IsPlaying);

        if (returnParent.OrNull() != null)
            Object.SetParent(returnParent);

        // Only deactivated, so enabling it again starts a new wait through OnEnable.
        Object.SetActive(false);
    }
}
