namespace Towerwake.Engine;

/// <summary>Scrolls its content up and down by drag and wheel. The content hangs from the top of this object.</summary>
public sealed class ScrollList : Component, IDragHandler, IWheelHandler, IArranged
{
    const float WheelSpeed = 30;
    const float Friction = 0.88f;
    const float GlideFriction = 0.95f;

    /// <summary>Pixels a frame.</summary>
    float speed;
    float friction;
    bool dragging;

    public required SceneObject Content { get; init; }

    /// <summary>A mark that travels down its parent to show the place. It hides when there is nothing to scroll.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Content.Size.Y - Object.Size.Y);

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, speed) = ((1 - value) * Range, 0);
    }

    /// <summary>Brings an item as near to the middle as the ends allow.</summary>
    public void Reveal(SceneObject item)
    {
        Content.Get<Grid>()?.Arrange();
        speed = 0;
        if (Object.ToLocal(item.ToWorld(item.Rect.Center)) is { } place)
            Offset += Object.Rect.Center.Y - place.Y;
    }

    public void OnDragBegin(Drag drag) => (dragging, speed, friction) = (true, 0, GlideFriction);

    public void OnDrag(Drag drag)
    {
        float step = drag.DeltaIn(Object).Y;
        Offset += step;
        speed = (speed + step) / 2;
    }

    public void OnDragEnd(Drag drag) => dragging = false;

    public void OnWheel(float notches) => (speed, friction) = (speed - notches * WheelSpeed, Friction);

    public void Arrange()
    {
        Content.Get<Grid>()?.Arrange();
        Offset += dragging ? 0 : speed;
        speed = Math.Abs(speed) < 0.5f ? 0 : speed * (dragging ? Friction : friction);
        if (Thumb?.Parent is not { } track)
            return;

        track.SetActive(Range > 0);
        Thumb.Size = Thumb.Size with { Y = track.Size.Y * Object.Size.Y / (Object.Size.Y + Range) };
        Thumb.AnchoredPosition = new Vector2(0, (track.Size.Y - Thumb.Size.Y) * (Value - 0.5f));
    }

    protected override void OnDisable() => (dragging, speed) = (false, 0);
}
