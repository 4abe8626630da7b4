namespace Towerwake.Engine;

// Every object has a rectangle. Outside a canvas it is usually empty, and anchored and local position are the same.
public sealed partial class SceneObject
{
    /// <summary>The lower anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The object's origin, as a fraction of its own rectangle. Changing it shifts the rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDifference { get; set => Change(ref field, value); }

    /// <summary>The pivot's place relative to the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDifference;
        set => SizeDifference = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>Whether an overlay canvas holds this object, making its world positions screen pixels.</summary>
    public bool IsOnOverlay => Get<Canvas>() is { Space: CanvasSpace.Overlay } || (Parent?.IsOnOverlay ?? false);

    /// <summary>Where the rectangle is on the screen, whatever kind of canvas holds it.</summary>
    public Rect ScreenRect => Rect.Transformed(IsOnOverlay ? WorldMatrix : WorldMatrix * Camera.Main.View);

    /// <summary>Where the pivot is on the screen, whatever kind of canvas holds it.</summary>
    public Vector2 ScreenPosition
    {
        get => IsOnOverlay ? Position.XY() : Camera.Main.WorldToScreen(Position).XY();
        set => Position = (IsOnOverlay ? value : Camera.Main.ScreenToWorld(value).XY()).WithZ(Position.Z);
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent == null ? default : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2? ScreenToLocal(Vector2 screenPoint) => ToLocal(IsOnOverlay ? screenPoint : Camera.Main.ScreenToWorld(screenPoint).XY());

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint) is { } local && Rect.Contains(local);
}
