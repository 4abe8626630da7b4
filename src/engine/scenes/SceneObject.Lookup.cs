/*
 * Finds components by type, from a scene object up through its parents or down through its
 * children. The type may be an interface, and a disabled component matches like any other.
 * Searches downwards skip switched-off branches unless told otherwise.
 */
namespace Towerwake.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            // Only children are tested, never the object the search began on. If the first child
            // is switched off and the second holds a match, the second's is returned, unless
            // includeInactive is set.
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>
    /// Adds to the caller's list, so one list serves the whole recursion, with an object's own
    /// matches ahead of those below it.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
