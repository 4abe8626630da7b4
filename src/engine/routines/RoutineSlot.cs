namespace Towerwake.Engine;

/// <summary>Keeps one routine for one purpose: starting another stops the last.</summary>
public sealed class RoutineSlot
{
    Routine? routine;

    public bool IsRunning => routine is { IsRunning: true };

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        Stop();

        // Recorded before its first step, in which it may already replace itself.
        var started = routine = new Routine(owner, steps);
        owner.Run(started);
        return started;
    }

    public void Stop() => routine?.Stop();
}
