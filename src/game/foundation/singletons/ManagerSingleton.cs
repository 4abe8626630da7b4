/*
 * Finds or creates the one instance of a manager type and lets other code call into it by event
 * name. Instance reuses a living component or puts a new one on an object named after the type.
 * Handlers registered under a name are run by DependencyEventCall, which only logs a name it does
 * not know.
 */
namespace Tessark.Utils;

/// <summary>A single instance that creates its own surviving object when first asked for, and holds named events.</summary>
public abstract class ManagerSingleton<T> : Component where T : ManagerSingleton<T>, new()
{
    readonly Dictionary<string, Action<object[]>> dependencyEvents = [];

    public static T Instance => SingleInstance<T>.Existing ?? Create();

    /// <summary>
    /// Asking this creates the instance if there is none, since it reads Instance.
    /// </summary>
    public static bool IsValid => Instance is { IsAlive: true, Object.IsAlive: true };

    public virtual void DependencyEventCall(string name, params object[] parameters)
    {
        if (dependencyEvents.TryGetValue(name, out var action))
            action(parameters);
        else
            Log.Info($"Method {GetType().Name}.{name} is not exist. Maybe you use DummyClass.");
    }

    /// <summary>
    /// A name takes one handler; adding the same name twice throws.
    /// </summary>
    public virtual void AddDependencyEvent(string name, Action<object[]> action) => dependencyEvents.Add(name, action);

    protected override void OnCreate()
    {
        _ = Instance;
        Object.SurviveSceneLoads();
    }

    static T Create() => new SceneObject(typeof(T).Name).Add(new T());
}
