namespace Towerwake.Engine;

/// <summary>A scene object or a component on one, so that layout code can build on either.</summary>
public interface IInScene
{
    SceneObject Object { get; }

    /// <summary>False once destruction has landed.</summary>
    bool IsAlive { get; }
}

/// <summary>What can be done alike to an object and to a component.</summary>
public static class InScene
{
    /// <summary>Null for something destroyed. Whatever holds a thing that can die reads it through this.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IInScene => thing is { IsAlive: true } ? thing : null;

    public static T Add<T>(this Component sibling, T component) where T : Component => sibling.Object.Add(component);

    /// <summary>A new empty child at a local position.</summary>
    public static SceneObject Child(this IInScene parent, string name, float x = 0, float y = 0, float z = 0) =>
        new(name, parent.Object) { LocalPosition = new Vector3(x, y, z) };

    public static T Hidden<T>(this T thing) where T : IInScene
    {
        thing.Object.SetActive(false);
        return thing;
    }

    public static T Named<T>(this T thing, string name) where T : IInScene
    {
        thing.Object.Name = name;
        return thing;
    }

    public static T Scaled<T>(this T thing, float scale) where T : IInScene
    {
        thing.Object.LocalScale = new Vector3(scale);
        return thing;
    }

    public static T Mirrored<T>(this T thing) where T : IInScene
    {
        thing.Object.LocalScale *= new Vector3(-1, 1, 1);
        return thing;
    }

    public static T Turned<T>(this T thing, float degrees) where T : IInScene
    {
        thing.Object.LocalRotation = degrees;
        return thing;
    }
}
