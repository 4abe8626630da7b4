namespace Towerwake.Engine;

/// <summary>The scene tree: loads scenes by name and finds things in them.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> Builders = [];
    static string? requested;

    /// <summary>Raised with the scene's name after its creation and enabling steps, before its start steps.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Names a function that builds a scene. A fresh <see cref="Camera.Main"/> exists when it is called.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Runs a template in a live scene, holding back every creation step until all of it is wired.</summary>
    public static T Assemble<T>(Func<T> build) => Lifecycle.Assemble(build);

    /// <summary>The first component of a type on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    public static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(root => root.Descendants());

    /// <summary>The first active object of that name. It walks the whole tree: prefer a reference.</summary>
    public static SceneObject? FindObject(string name) => AllObjects().FirstOrDefault(found => found.IsActive && found.Name == name);

    internal static void LoadRequested()
    {
        if (requested != null)
            Replace(requested);
    }

    internal static void Reset()
    {
        Builders.Clear();
        Loaded = null;
        requested = null;
        Current = "";
        Camera.CreateMain();
    }

    internal static void DestroyEverything()
    {
        while (RootList is [.., var last])
            last.DestroyNow();
    }

    static void Replace(string name)
    {
        requested = null;
        foreach (var survivor in AllObjects().Where(found => found.Survives && !HasSurvivingParent(found)).ToList())
            survivor.SetParent(null);
        foreach (var root in RootList.Where(root => !root.Survives).ToList())
            root.DestroyNow();

        Current = name;
        Assemble(() =>
        {
            Camera.CreateMain();
            return Log.Guard(Builders[name]);
        });

        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(name, listener);

        Lifecycle.DestroyDoomed();
    }

    static bool HasSurvivingParent(SceneObject child) => child.Parent is { } parent && (parent.Survives || HasSurvivingParent(parent));
}
