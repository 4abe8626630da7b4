/// <summary>The single-instance rule, shared by every base class that follows it.</summary>
static class SingleInstance<T> where T : Component
{
    static T? mInstance;

    /// <summary>The remembered instance or, once that has died, the first on an active object.</summary>
    public static T? Existing => mInstance = mInstance.OrNull() ?? Scenes.Find<T>();

    /// <summary>A missing instance is a scene set-up error: it is logged, and the caller fails on the null.</summary>
    public static T Required
    {
        get
        {
            var instance = Existing;
            if (instance == null)
                Log.Error($"{typeof(T).FullName} is nothing");

            return instance!;
        }
    }

    /// <summary>Destroys a later copy's whole object.</summary>
    public static bool Check(Component candidate)
    {
        if (candidate == Required)
            return true;

        candidate.Object.Destroy();
        return false;
    }

    public static void Forget() => mInstance = null;
}
