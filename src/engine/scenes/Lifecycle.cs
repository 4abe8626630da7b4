/*
 * Carries components from waking to destruction in step with Runtime.Step. Wake has a component
 * catch up with its state, and one that begins to run calls back into List, which queues its start
 * and enters it for the frame, animation and layout passes. Doom only queues; DestroyDoomed does
 * the destroying after the draw. Steps may switch components during a pass, so stopped ones keep
 * their entries until RunFrames has finished its loop.
 */
namespace Towerwake.Engine;

/// <summary>Knows which components are running, and calls their steps.</summary>
static class Lifecycle
{
    static readonly List<Component> Running = [];
    static readonly List<Component> Animated = [];
    static readonly List<Component> Arranged = [];
    static readonly Queue<Component> Unstarted = [];
    static readonly Queue<Component> Unwoken = [];
    static readonly Queue<IInScene> Doomed = [];
    static readonly Stack<List<Component>> SpareLists = [];
    static int assemblyDepth;
    static int lastId;

    public static int NextId() => ++lastId;

    public static void Wake(Component component)
    {
        if (assemblyDepth > 0)
            Unwoken.Enqueue(component);
        else
            component.CatchUp();
    }

    /// <summary>
    /// Holds back waking until the outermost call ends, even when build throws. For one call nested
    /// in another the depth runs 1, 2, 1, 0, and only the 0 wakes.
    /// </summary>
    public static T Assemble<T>(Func<T> build)
    {
        assemblyDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--assemblyDepth == 0)
                WakeAssembled();
        }
    }

    public static void List(Component component)
    {
        // Comes before the IsListed check because RunPendingStarts discards a component that is
        // disabled at that moment; enabling it again must queue it anew, even if it is still
        // listed.
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        if (component.IsListed)
            return;

        component.IsListed = true;
        if (component is IAnimated)
            Animated.Add(component);
        if (component is IArranged)
            Arranged.Add(component);

        Running.Add(component);
    }

    public static void Doom(IInScene thing) => Doomed.Enqueue(thing);

    public static void RunPendingStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; HasStarted stops
            // the second entry.
            if (component is { IsRunning: true, HasStarted: false, Object.IsDoomed: false })
                component.Start();
        }
    }

    public static void RunFrames()
    {
        bool anyStopped = false;
        // Count is read anew each turn, since a step may enable components and so append to the
        // list.
        for (int i = 0; i < Running.Count; i++)
        {
            var component = Running[i];
            if (!component.IsRunning)
                anyStopped = true;
            else if (component.HasStarted)
                Log.Guard(component, static component => component.NotifyFrame());
        }

        if (anyStopped)
            DropStopped();
    }

    public static void RunAnimation()
    {
        for (int i = 0; i < Animated.Count; i++)
        {
            if (Animated[i].IsRunning)
                Log.Guard((IAnimated)Animated[i], static animated => animated.Animate());
        }
    }

    /// <summary>Last enabled first, so that a child has its size before its parent places it.</summary>
    public static void RunLayout()
    {
        for (int i = Arranged.Count - 1; i >= 0; i--)
        {
            if (Arranged[i].IsRunning)
                Log.Guard((IArranged)Arranged[i], static arranged => arranged.Arrange());
        }
    }

    public static void DestroyDoomed()
    {
        // Whatever a destroying step dooms goes in this same pass. An entry that already died with
        // its parent is passed over by DestroyNow.
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.DestroyNow();
            else
                thing.Object.DestroyNow();
        }
    }

    public static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(component, notify);
    }

    /// <summary>
    /// Pooled rather than one shared list, because a woken component may switch another branch and
    /// rent again while the outer list is still being walked.
    /// </summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void Return(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    public static void Reset()
    {
        DropStopped();
        Unstarted.Clear();
        Doomed.Clear();
        lastId = 0;
    }

    static void WakeAssembled()
    {
        // A creation step may assemble a template of its own, which must wake only its own components.
        var assembled = RentList();
        assembled.AddRange(Unwoken);
        Unwoken.Clear();
        foreach (var component in assembled)
            component.CatchUp();

        Return(assembled);
    }

    static void DropStopped()
    {
        Animated.RemoveAll(static component => !component.IsRunning);
        Arranged.RemoveAll(static component => !component.IsRunning);
        // The predicate also clears IsListed, so that List can enter the component again. That one
        // flag covers all three lists, so they must be pruned together.
        Running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
