namespace Towerwake.Engine;

/// <summary>One named state of an animator: keyframe tracks and events. Build it while its targets are at rest.</summary>
public sealed class Clip(string name)
{
    readonly List<(Action<float> Write, Curve Curve)> tracks = [];
    Action? restore;

    public string Name => name;

    /// <summary>The time of the last key or event, unless <see cref="Lasting"/> says more.</summary>
    public float Length { get; private set; }

    internal bool Loops { get; private set; }

    internal bool Returns { get; private set; }

    internal string? Next { get; private set; }

    internal List<(float Time, Action Raise)> Events { get; } = [];

    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>At its end, goes on to a state, or back to the resting one. Without this it holds its last pose.</summary>
    public Clip Then(string? state = null)
    {
        (Returns, Next) = (true, state);
        return this;
    }

    public Clip Event(float time, Action raise)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return Lasting(time);
    }

    public Clip Event(float time, Action<int> raise, int argument) => Event(time, () => raise(argument));

    /// <summary>Animates any number. It goes back to <paramref name="rest"/> when the state is left.</summary>
    public Clip Track(Action<float> write, float rest, params CurveKey[] keys)
    {
        tracks.Add((write, new Curve(keys)));
        restore += () => write(rest);
        return Lasting(keys[^1].Time);
    }

    /// <summary>Keys are offsets from the resting place.</summary>
    public Clip MoveX(IInScene target, params CurveKey[] keys)
    {
        var moved = target.Object;
        float rest = moved.AnchoredPosition.X;
        return Track(x => moved.AnchoredPosition = moved.AnchoredPosition with { X = rest + x }, 0, keys);
    }

    public Clip MoveY(IInScene target, params CurveKey[] keys)
    {
        var moved = target.Object;
        float rest = moved.AnchoredPosition.Y;
        return Track(y => moved.AnchoredPosition = moved.AnchoredPosition with { Y = rest + y }, 0, keys);
    }

    /// <summary>Keys are multiples of the resting scale.</summary>
    public Clip Scale(IInScene target, params CurveKey[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(IInScene target, params CurveKey[] keys)
    {
        var scaled = target.Object;
        float rest = scaled.LocalScale.X;
        return Track(x => scaled.LocalScale = scaled.LocalScale with { X = rest * x }, 1, keys);
    }

    public Clip ScaleY(IInScene target, params CurveKey[] keys)
    {
        var scaled = target.Object;
        float rest = scaled.LocalScale.Y;
        return Track(y => scaled.LocalScale = scaled.LocalScale with { Y = rest * y }, 1, keys);
    }

    /// <summary>Keys are degrees from the resting angle.</summary>
    public Clip Turn(IInScene target, params CurveKey[] keys)
    {
        float rest = target.Object.LocalRotation;
        return Track(degrees => target.Object.LocalRotation = rest + degrees, 0, keys);
    }

    /// <summary>Keys are the opacity of the target's whole branch.</summary>
    public Clip Fade(IInScene target, params CurveKey[] keys) => Track(opacity => target.Object.Opacity = opacity, target.Object.Opacity, keys);

    /// <summary>Keeps an object active from one time until another, and inactive for the rest of the state.</summary>
    public Clip Show(IInScene target, float from, float until = float.MaxValue)
    {
        tracks.Add((shown => target.Object.SetActive(shown > 0), new Curve((-1, 0), (from, 1, Ease.Step), (until, 0, Ease.Step))));
        bool rest = target.Object.ActiveSelf;
        restore += () => target.Object.SetActive(rest);
        return Lasting(until == float.MaxValue ? from : until);
    }

    /// <summary>Shows sprites one after another, evenly over a time.</summary>
    public Clip Frames(SpriteView view, float seconds, params Sprite[] sprites)
    {
        tracks.Add((index => view.Sprite = sprites[Math.Min((int)index, sprites.Length - 1)], Curve.Line(0, sprites.Length, seconds)));
        var rest = view.Sprite;
        restore += () => view.Sprite = rest;
        return Lasting(seconds);
    }

    internal void Sample(float time)
    {
        foreach (var (write, curve) in tracks)
            write(curve.Evaluate(time));
    }

    internal void RestorePose() => restore?.Invoke();
}
