namespace Towerwake.Engine;

/// <summary>A node of the scene tree: a pose, a rectangle, children and components.</summary>
public sealed partial class SceneObject : IInScene
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Id = Lifecycle.NextId();
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>Unique within a run, and the same when the run is replayed.</summary>
    public int Id { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>This object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all of its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    SceneObject IInScene.Object => this;

    internal bool Survives { get; private set; }

    internal bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Lifecycle.Wake(component);
        return component;
    }

    /// <summary>Switches the object. Creation, enabling and disabling steps run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || !IsAlive)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
            (Size, WorldScale, Rotation, Position) = (size, scale, rotation, position);

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Keeps this object and its children through scene loads.</summary>
    public void SurviveSceneLoads() => Survives = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive || IsDoomed)
            return;

        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    public void Destroy(float afterSeconds) => Tween.Call(this, afterSeconds, Destroy);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        while (children.Count > 0)
            children[0].DestroyNow();
        while (components.Count > 0)
            components[0].DestroyNow();

        IsAlive = false;
        Siblings.Remove(this);
    }

    void RefreshActivity()
    {
        if (IsActive == (ActiveSelf && (Parent?.IsActive ?? true)))
            return;

        // The whole branch changes before any of it is told, so that an enabling step can start routines below itself.
        var affected = Lifecycle.RentList();
        SpreadActivity(!IsActive, affected);
        foreach (var component in affected)
            Lifecycle.Wake(component);

        Lifecycle.Return(affected);
    }

    void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();

            affected.Add(component);
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.SpreadActivity(active, affected);
        }
    }
}
