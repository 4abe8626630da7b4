/// <summary>A quick bolt whose tip travels to its target, as a board skill's does.</summary>
public sealed class BrindleLightning : LightningScript
{
    const float ChainSpeed = 10;

    static readonly Wait ChainAfterglow = Wait.Seconds(0.3f);

    /// <summary>The travelling tip.</summary>
    public Vector2 movePos;

    public BrindleLightning() => shakeDelay = 0.05f;

    public void ShotLightTarget(Vector3 start, Vector3 target, float duration, Action? callback)
    {
        Aim(start, target);
        remove.Start(this, Travel(1 / duration, origin: null, callback, afterglow: null));
        action.Start(this, Flicker(LightningController.Instance.orthogonalNormal.XY(), () => movePos));
    }

    /// <summary>Like a shot, but its root follows <paramref name="start"/> and it lingers after landing.</summary>
    public void ChainLightning(SceneObject start, SceneObject target, Action? callback)
    {
        Aim(start.Position, target.Position);
        remove.Start(this, Travel(ChainSpeed, start, callback, ChainAfterglow));
        action.Start(this, Flicker(Vector2.UnitY, () => movePos));
    }

    void Aim(Vector3 start, Vector3 target) => (startPos, movePos, targetPos) = (start.XY(), start.XY(), target.XY());

    IEnumerator<Wait> Travel(float speed, SceneObject? origin, Action? callback, Wait? afterglow)
    {
        yield return Wait.For(Progress.Run(speed, t =>
        {
            startPos = origin?.Position.XY() ?? startPos;
            movePos = Maths.Lerp(startPos, targetPos, t);
        }));

        callback?.Invoke();
        if (afterglow != null)
            yield return afterglow;

        Object.SetActive(false);
    }
}
