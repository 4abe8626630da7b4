namespace Towerwake.Engine;

/// <summary>Behaviour on a scene object. The engine calls its steps; see docs/architecture.md for their order.</summary>
public abstract class Component : IInScene
{
    List<Routine>? routines;
    bool created;

    public SceneObject Object { get; private set; } = null!;

    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no frames and draws nothing, but its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object != null)
                Lifecycle.Wake(this);
        }
    } = true;

    /// <summary>Enabled, on an active object, and told so.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the frame loop holds this component; it lets go of stopped ones between frames.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the routine at once, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        Run(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    internal void Attach(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"{this} cannot be added twice.");

        Object = owner;
    }

    internal void Run(Routine routine)
    {
        if (!IsAlive || !Object.IsActive)
        {
            Log.Warning($"A routine was not started: {this} is inactive");
            routine.Stop();
            return;
        }

        (routines ??= []).Add(routine);
        Scheduler.Start(routine);
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Runs whichever of the creation, enabling and disabling steps is due.</summary>
    internal void CatchUp()
    {
        if (!created && IsAlive && Object.IsActive)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsRunning == (IsAlive && Enabled && Object.IsActive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.List(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Enabled = false;
        if (created)
            Log.Guard(this, static component => component.OnDestroy());

        IsAlive = false;
        StopAllRoutines();
        Object.Remove(this);
    }

    internal void NotifyFrame() => OnFrame();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>Once, when the object is first active. The whole scene exists and is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}

/// <summary>A component that advances after the frame's logic and routines.</summary>
public interface IAnimated
{
    void Animate();
}

/// <summary>A component that sizes or places things just before each frame is drawn.</summary>
public interface IArranged
{
    void Arrange();
}
