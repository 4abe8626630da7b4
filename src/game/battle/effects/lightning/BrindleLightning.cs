/// <summary>A quick bolt whose tip travels to its target, as a board skill's does.</summary>
public sealed class BrindleLightning : LightningScript
{
    /// <summary>
    /// Progress per second: a chain's tip arrives after about a tenth of a second, whatever the
    /// distance.
    /// </summary>
    const float ChainSpeed = 10;

    static readonly Wait ChainAfterglow = Wait.Seconds(0.3f);

    /// <summary>The travelling tip.</summary>
    public Vector2 movePos;

    /// <summary>
    /// Redraws six times as often as the base's 0.3 s, because the line only shows the moving tip
    /// when it is redrawn.
    /// </summary>
    public BrindleLightning() => shakeDelay = 0.05f;

    public void ShotLightTarget(Vector3 start, Vector3 target, float duration, Action? callback)
    {
        // Must come before the routines start, since both read these points. The tip begins at the
        // root, so a reused bolt doesn't flash its last path.
        Aim(start, target);
        remove.Start(this, ShotFollowLightningAction(duration, callback));
        action.Start(this, ShotLightningAction());
    }

    /// <summary>Like a shot, but its root follows <paramref name="start"/> and it lingers after landing.</summary>
    public void ChainLightning(SceneObject start, SceneObject target, Action? callback)
    {
        Aim(start.Position, target.Position);
        remove.Start(this, FollowTarget(start, callback));
        action.Start(this, FollowLightningAction());
    }

    void Aim(Vector3 start, Vector3 target) => (startPos, movePos, targetPos) = (start.XY(), start.XY(), target.XY());

    /// <summary>
    /// Turns seconds into speed: a duration of 0.25 becomes 4 per second.
    /// </summary>
    IEnumerator<Wait> ShotFollowLightningAction(float duration, Action? callback) => Travel(1 / duration, origin: null, callback, afterglow: null);

    /// <summary>
    /// The normal is read as the routine is made, not on each redraw, so a later strike can't
    /// change this bolt's sway. The controller has to compute it before firing.
    /// </summary>
    IEnumerator<Wait> ShotLightningAction() => Flicker(LightningController.Instance.orthogonalNormal.XY(), () => movePos);

    IEnumerator<Wait> FollowTarget(SceneObject start, Action? callback) => Travel(ChainSpeed, start, callback, ChainAfterglow);

    IEnumerator<Wait> FollowLightningAction() => Flicker(Vector2.UnitY, () => movePos);

    IEnumerator<Wait> Travel(float speed, SceneObject? origin, Action? callback, Wait? afterglow)
    {
        yield return Wait.For(Progress.Run(speed, t =>
        {
            // A chain's root is read anew each frame; a plain shot has no origin and keeps its
            // start. The target stays where it was at the launch for both.
            startPos = origin?.Position.XY() ?? startPos;
            movePos = Maths.Lerp(startPos, targetPos, t);
        }));

        // Runs on arrival and before the afterglow, so whoever waits for the hit isn't held up by
        // the lingering bolt.
        callback?.Invoke();
        if (afterglow != null)
            yield return afterglow;

        Object.SetActive(false);
    }
}
