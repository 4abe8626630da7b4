namespace Towerwake.Engine;

/// <summary>On the very object that takes the tap: presses never pass to a parent.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <summary>The press ended, or turned into a drag.</summary>
    void OnRelease();
}

/// <summary>On the very object that takes the tap: a press and a release on it, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>On the pressed object or the nearest parent. The drag stays with it wherever the pointer goes.</summary>
public interface IDragHandler
{
    void OnDragBegin(Drag drag);

    void OnDrag(Drag drag);

    void OnDragEnd(Drag drag);
}

/// <summary>On the object under the pointer or the nearest parent.</summary>
public interface IWheelHandler
{
    /// <summary>Positive away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>One step of a drag, in screen pixels.</summary>
public readonly record struct Drag(Vector2 Position, Vector2 Delta)
{
    /// <summary>The step in an object's own units.</summary>
    public Vector2 DeltaIn(SceneObject space) => space.ScreenToLocal(Position) - space.ScreenToLocal(Position - Delta) ?? default;
}
