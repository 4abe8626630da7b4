/// <summary>Shakes its object about the place where it started.</summary>
public sealed class ObjectShaker : Component
{
    readonly RoutineSlot shake = new();
    /// <summary>
    /// The fixed centre of every shake: offsets are taken from here and not from the current
    /// position, so they don't add up.
    /// </summary>
    Vector3 originPos;

    public void Shake(float amount, float duration) => shake.Start(this, Shaking(amount, duration));

    protected override void OnStart() => originPos = Object.LocalPosition;

    IEnumerator<Wait> Shaking(float amount, float duration)
    {
        // The test includes the end, so a duration of 0 still shifts the object for one frame.
        for (float timer = 0; timer <= duration; timer += Clock.FrameTime)
        {
            Object.LocalPosition = originPos + (Rand.Looks.InsideUnitCircle * amount).WithZ();
            yield return Wait.Frame;
        }

        Object.LocalPosition = originPos;
    }
}
