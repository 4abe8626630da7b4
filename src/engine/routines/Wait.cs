namespace Towerwake.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public abstract class Wait
{
    private protected Wait() { }

    public static Wait Frame { get; } = new Moment();

    /// <summary>After layout and drawing. One made in that phase waits for the next frame's.</summary>
    public static Wait EndOfFrame { get; } = new Moment();

    public static Wait PhysicsStep { get; } = new Moment();

    /// <summary>Scaled time. The wait holds no state and can be shared.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, real: true);

    /// <summary>Tested at the yield and then once a frame. It always costs at least one frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition, goal: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, goal: false);

    /// <summary>Runs other steps as part of this routine: they begin at once, end without a pause and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new Nested(steps);

    /// <summary>For a wait that is polled: whether it is over.</summary>
    internal virtual bool IsOver => true;

    internal sealed class Timed(float seconds, bool real) : Wait
    {
        public double Now => real ? Clock.RealTime : Clock.Time;

        public double Deadline => Now + seconds - Clock.Tolerance;
    }

    internal sealed class Nested(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;
    }

    sealed class Moment : Wait;

    sealed class Condition(Func<bool> test, bool goal) : Wait
    {
        internal override bool IsOver => test() == goal;
    }
}
