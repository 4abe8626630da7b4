public sealed partial class IngameLogUI
{
    /// <summary>Screen pixels that a touch must move in a frame for the point to count.</summary>
    const float LeastStep = 10;

    public ViewOpenState openState;

    readonly TouchEvent touchEvent = new();
    readonly List<Vector2> listTouchPositions = [];

    public enum ViewOpenState { OPEN_BUTTON, OPEN_GESTURE_L, OPEN_GESTURE_O }

    protected override void OnFrame() => touchEvent.touchUpdate();

    void FollowGestures()
    {
        // A new touch drops the points of the last one. Returning true makes TouchEvent pass on
        // its moves and its end.
        touchEvent.touchBegan = _ =>
        {
            listTouchPositions.Clear();
            return true;
        };
        touchEvent.touchMoved = touch =>
        {
            // Slow movement adds no points, so a stroke needs enough quick frames to reach the
            // least count in Gestures.
            if (Vector2.Distance(touch.position, touch.previousPosition) > LeastStep)
                listTouchPositions.Add(touch.position);
        };
        touchEvent.touchEnded = _ =>
        {
            if (!IsOpeningGesture())
                return;

            OnOpen();
            // Stops following touches while the console is open; OnClose turns this on again.
            touchEvent.touchEnabled = false;
        };
    }

    /// <summary>
    /// In button mode no stroke opens the console.
    /// </summary>
    bool IsOpeningGesture() => openState switch
    {
        ViewOpenState.OPEN_GESTURE_L => Gestures.IsL(listTouchPositions),
        ViewOpenState.OPEN_GESTURE_O => Gestures.IsO(listTouchPositions),
        _ => false,
    };
}
