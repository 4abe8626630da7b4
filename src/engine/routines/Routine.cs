namespace Towerwake.Engine;

/// <summary>The handle of a started routine. Yielding it waits until the routine has ended or was stopped.</summary>
public sealed class Routine : Wait
{
    readonly Component owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait = Frame;
    long yieldFrame;
    double deadline;
    bool overAtYield;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal override bool IsOver => !IsRunning;

    /// <summary>Ends the routine for good. If it is executing, it runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner.Forget(this);
    }

    public override string ToString() => $"{owner}: {steps.GetType().Name}";

    /// <summary>Resumes the routine if it waits for a frame, a time or a condition, and that has come.</summary>
    internal void Poll()
    {
        if (yieldFrame == Clock.Frame || wait == EndOfFrame || wait == PhysicsStep)
            return;

        if (wait is Timed timed ? timed.Now >= deadline : overAtYield || wait.IsOver)
            Resume();
    }

    internal void Resume()
    {
        while (true)
        {
            if (!steps.MoveNext())
            {
                if (!IsRunning || callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                steps = callers.Pop();
            }
            else if (!IsRunning)
            {
                return;
            }
            else if (steps.Current is Nested nested)
            {
                (callers ??= []).Push(steps);
                steps = nested.Steps;
            }
            else
            {
                Suspend(steps.Current);
                return;
            }
        }
    }

    void Suspend(Wait next)
    {
        wait = next;
        yieldFrame = Clock.Frame;
        if (next is Timed timed)
            deadline = timed.Deadline;
        else if (next == EndOfFrame || next == PhysicsStep)
            Scheduler.Enqueue(this, next);
        else
            overAtYield = next.IsOver;
    }
}
