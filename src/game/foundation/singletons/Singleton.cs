/// <summary>A component of which one exists, reached through its type. Nothing is created on demand.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The instance of a component that the scene is known to have.</summary>
    public static T Instance => SingleInstance<T>.Required;

    /// <summary>The instance, or null in a scene without one.</summary>
    public static T? Existing => SingleInstance<T>.Existing;

    public bool CheckInstance() => SingleInstance<T>.Check(this);

    protected override void OnCreate() => CheckInstance();

    protected override void OnQuit() => SingleInstance<T>.Forget();
}
