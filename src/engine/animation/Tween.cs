/*
 * Drives timed changes from one static list, which a tween joins on construction and AdvanceAll
 * steps through. A step waits out pauses, the previous tween of a sequence and any delay, then
 * takes the starting value, applies progress and at the end runs the completion calls. Cancelling
 * or finishing only lowers IsRunning; the entry leaves the list when the pass is over. Set delays,
 * eases and sequence links before the next AdvanceAll.
 */
namespace Towerwake.Engine;

/// <summary>A change over time that belongs to an object. It runs on while that is inactive and ends with it.</summary>
public sealed class Tween
{
    static readonly List<Tween> Running = [];

    readonly SceneObject owner;
    readonly float duration;
    readonly Func<Action<float>?> begin;
    Action<float>? apply;
    Action? updated;
    Action? completed;
    Tween? previous;
    Ease ease;
    float time;
    bool begun;
    bool paused;
    /// <summary>
    /// Tells a cancelled tween from a completed one, since both have IsRunning false; only a
    /// cancelled one stops its successor.
    /// </summary>
    bool cancelled;

    Tween(IInScene owner, float duration, Func<Action<float>?> begin)
    {
        (this.owner, this.duration, this.begin) = (owner.Object, duration, begin);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress.</summary>
    public static Tween Over(IInScene owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    public static Tween Call(IInScene owner, float afterSeconds, Action call) => new Tween(owner, afterSeconds, () => null).OnComplete(call);

    public static Tween Move(IInScene target, Vector3 position, float seconds) => Move(target, () => position, seconds);

    /// <summary>Moves to a world position that may itself be moving.</summary>
    public static Tween Move(IInScene target, Func<Vector3> position, float seconds) =>
        Of(target, seconds, moved => moved.Position, (moved, from, t) => moved.Position = Vector3.Lerp(from, position(), t));

    public static Tween MoveLocal(IInScene target, Vector3 position, float seconds) =>
        Of(target, seconds, moved => moved.LocalPosition, (moved, from, t) => moved.LocalPosition = Vector3.Lerp(from, position, t));

    public static Tween Scale(IInScene target, Vector3 scale, float seconds) =>
        Of(target, seconds, scaled => scaled.LocalScale, (scaled, from, t) => scaled.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween Turn(IInScene target, float degrees, float seconds) =>
        Of(target, seconds, turned => turned.LocalRotation, (turned, from, t) => turned.LocalRotation = float.Lerp(from, degrees, t));

    /// <summary>Changes the opacity of the target's whole branch.</summary>
    public static Tween Fade(IInScene target, float opacity, float seconds) =>
        Of(target, seconds, faded => faded.Opacity, (faded, from, t) => faded.Opacity = float.Lerp(from, opacity, t));

    /// <summary>Makes each tween wait for the one before it. Answers the last.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> steps)
    {
        for (int i = 1; i < steps.Length; i++)
            steps[i].previous = steps[i - 1];

        return steps[^1];
    }

    public static void CancelAll(IInScene owner)
    {
        // Cancel only sets flags, so the list does not change while it is being enumerated.
        foreach (var tween in Running)
        {
            if (tween.owner == owner.Object)
                tween.Cancel();
        }
    }

    public static void PauseAll(IInScene owner, bool paused = true)
    {
        foreach (var tween in Running)
        {
            if (tween.owner == owner.Object)
                tween.paused = paused;
        }
    }

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // Delayed(0.5f) starts the clock at -0.5, and nothing is applied until it reaches 0.
        time = -seconds;
        return this;
    }

    public Tween OnUpdate(Action call)
    {
        updated += call;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Stops where it is, without completing, and with it the rest of its sequence.</summary>
    public void Cancel()
    {
        // Must come before IsRunning is cleared. Cancelling a completed tween leaves this false,
        // so its successor still runs.
        cancelled |= IsRunning;
        IsRunning = false;
    }

    internal static void AdvanceAll()
    {
        // The count is taken first, so a tween created by a callback waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Log.Guard(Running[i], static tween => tween.Advance()))
                Running[i].Cancel();
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    /// <summary>A tween of one property, from the value that it has when the tween begins.</summary>
    static Tween Of<T>(IInScene target, float seconds, Func<SceneObject, T> read, Action<SceneObject, T, float> write) =>
        new(target, seconds, () =>
        {
            // Read at the first step after any delay, so a tween in a sequence starts from where
            // the one before it left the target.
            var from = read(target.Object);
            return t => write(target.Object, from, t);
        });

    void Advance()
    {
        if (!owner.IsAlive || previous is { cancelled: true })
            Cancel();
        // Time stands still here, so a delay in a sequence counts from the end of the previous
        // tween.
        if (!IsRunning || paused || previous is { IsRunning: true })
            return;

        time += Clock.FrameTime;
        if (time < 0)
            return;
        if (!begun)
            (begun, apply) = (true, begin());

        // The last step applies exactly 1, and a zero duration ends here without being divided by.
        bool ended = time + Clock.Tolerance >= duration;
        apply?.Invoke(ended ? 1 : ease.At(time / duration));
        updated?.Invoke();
        // The calls above may have cancelled or paused this tween. If paused, it stays in the list
        // and completes after it resumes.
        if (!ended || !IsRunning || paused)
            return;

        // Cleared first, so that a Cancel from a completion call does not mark the tween cancelled
        // and stop its successor.
        IsRunning = false;
        completed?.Invoke();
    }
}
