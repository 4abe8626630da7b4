/*
 * Follows one pointer from press to release and passes its gesture to handler components on the
 * scene objects it meets. Press picks the target, Move may turn the press into a drag, and Release
 * finishes with either the drag's end or a click. Between calls, pressed and dragged carry the
 * gesture; starting a drag clears pressed, so one gesture cannot give both a drag and a click.
 */
namespace Towerwake.Engine;

/// <summary>Turns the raw pointer into presses, clicks and drags on widgets.</summary>
sealed class PointerRouter
{
    /// <summary>Screen pixels that a press may wander before it is a drag.</summary>
    const float DragThreshold = 24;

    readonly DrawList list = new();
    SceneObject? pressed;
    IDragHandler? dragged;
    Vector2 lastPosition;

    public SceneObject? ObjectAt(Vector2 point)
    {
        // Objects may have moved or changed since the last query, so the list is built afresh
        // before the hit test.
        list.Rebuild();
        return Screen.Rect.Contains(point) ? list.HitTest(point)?.Object : null;
    }

    public void Press(Vector2 position)
    {
        pressed = ObjectAt(position);
        lastPosition = position;
        Handler<IPressHandler>(pressed)?.OnPress(position);
    }

    public void Move(Vector2 position)
    {
        var drag = new Drag(position, position - lastPosition);
        if (dragged == null)
        {
            // Until a drag begins, lastPosition stays at the press point, so small moves add up:
            // at 10 and then 25 pixels away, the second starts the drag with a delta of 25.
            if (drag.Delta.Length() < DragThreshold || HandlerAbove<IDragHandler>(pressed) is not { } handler)
                return;

            EndPress();
            dragged = handler;
            dragged.OnDragBegin(drag);
        }

        lastPosition = position;
        if (dragged is Component { IsRunning: true })
            dragged.OnDrag(drag);
    }

    public void Release(Vector2 position, bool cancelled)
    {
        (var target, var handler, dragged) = (pressed, dragged, null);
        EndPress();
        if (handler is Component { IsRunning: true })
            handler.OnDragEnd(new Drag(position, default));
        else if (!cancelled && target != null && ObjectAt(position) == target)
            Handler<IClickHandler>(target)?.OnClick();
    }

    public void Wheel(Vector2 position, float notches) => HandlerAbove<IWheelHandler>(ObjectAt(position))?.OnWheel(notches);

    static T? Handler<T>(SceneObject? target) where T : class =>
        target?.Components.FirstOrDefault(component => component is T && component.IsRunning) as T;

    static T? HandlerAbove<T>(SceneObject? target) where T : class => target == null ? null : Handler<T>(target) ?? HandlerAbove<T>(target.Parent);

    void EndPress()
    {
        (var target, pressed) = (pressed, null);
        Handler<IPressHandler>(target)?.OnRelease();
    }
}
