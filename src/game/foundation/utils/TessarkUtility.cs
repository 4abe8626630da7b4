namespace Tessark.Utils;

/// <summary>Delayed calls that outlive a scene, and small helpers.</summary>
public sealed class TessarkUtility : ManagerSingleton<TessarkUtility>
{
    readonly Dictionary<string, Routine> dictCoroutine = [];

    public static Routine WaitCallEvent(float time, Action? action) => Instance.StartRoutine(BaseCoroutine(time, action));

    /// <summary>Takes the place of any call that is pending under the same key.</summary>
    public static Routine WaitCallEvent(string key, float time, Action? action)
    {
        StopWaitCallEvent(key);
        return Instance.dictCoroutine[key] = WaitCallEvent(time, () =>
        {
            // Forgotten first, so that the action can use its own key again.
            Instance.dictCoroutine.Remove(key);
            action?.Invoke();
        });
    }

    public static void StopWaitCallEvent(string key)
    {
        if (Instance.dictCoroutine.Remove(key, out var pending))
            pending.Stop();
    }

    public static void AllCancel() => Instance.StopAllRoutines();

    /// <summary>Everything below an object, each after its own children.</summary>
    public static List<SceneObject> GetAllChild(SceneObject parent, bool addSelf)
    {
        List<SceneObject> found = [.. parent.Children.SelectMany(child => GetAllChild(child, addSelf: true))];
        if (addSelf)
            found.Add(parent);

        return found;
    }

    public static List<T> GetAllChild<T>(SceneObject parent, bool addSelf) where T : Component =>
        [.. GetAllChild(parent, addSelf).Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>Counter-clockwise from +x.</summary>
    public static Vector2 DegreeToVector2(float degree) => Maths.Direction(degree);

    /// <summary>A bearing: clockwise from +y, so not the inverse of <see cref="DegreeToVector2"/>.</summary>
    public static float Vector2ToDegree(Vector2 v) => new Vector2(v.Y, v.X).Degrees();

    public static void ResetColorAlpha(Visual visual) => visual.Alpha = 0;

    public static void CopyToBuffer(string text) => Platform.Current.Device.CopyToClipboard(text);

    static IEnumerator<Wait> BaseCoroutine(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}
