/*
 * Started routines stay in one list until a frame's sweep drops those that ended, and those
 * waiting for a later phase also stand in that phase's queue. Steps run under Log.Guard, and a
 * routine for which it returns false is stopped.
 */
namespace Towerwake.Engine;

/// <summary>Resumes the waiting routines, each in its phase of the frame.</summary>
public static class Scheduler
{
    static readonly List<Routine> All = [];
    static readonly Queue<Routine> EndOfFrame = [];
    static readonly Queue<Routine> PhysicsStep = [];

    /// <summary>Every routine that has not ended, for telling where a run is stuck.</summary>
    public static IEnumerable<Routine> Routines => All.Where(routine => routine.IsRunning);

    internal static void Start(Routine routine)
    {
        All.Add(routine);
        Resume(routine);
    }

    internal static void Enqueue(Routine routine, Wait phase) => (phase == Wait.EndOfFrame ? EndOfFrame : PhysicsStep).Enqueue(routine);

    internal static void ResumeFrameWaits()
    {
        // Indexed because a resumed routine may start others, which lengthens the list. Removal
        // waits until after the loop, so no routine is skipped.
        for (int i = 0; i < All.Count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning && !Log.Guard(routine, static routine => routine.Poll()))
                routine.Stop();
        }

        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeEndOfFrameWaits() => ResumeQueued(EndOfFrame);

    internal static void ResumePhysicsWaits() => ResumeQueued(PhysicsStep);

    internal static void Reset()
    {
        All.Clear();
        EndOfFrame.Clear();
        PhysicsStep.Clear();
    }

    static void ResumeQueued(Queue<Routine> queue)
    {
        // The count is taken first, so a routine that queues for the same phase again waits for
        // the next round instead of looping here.
        for (int waiting = queue.Count; waiting > 0; waiting--)
            Resume(queue.Dequeue());
    }

    static void Resume(Routine routine)
    {
        if (routine.IsRunning && !Log.Guard(routine, static routine => routine.Resume()))
            routine.Stop();
    }
}
