/// <summary>Where a touch is and was a frame ago, in screen pixels.</summary>
public readonly record struct TouchPosition(Vector2 position, Vector2 previousPosition);

/// <summary>Follows a touch anywhere on the screen, whatever widget takes it.</summary>
public sealed class TouchEvent
{
    static readonly Vector2 OffScreen = new(-10000, 0);

    /// <summary>Answers whether to follow this touch.</summary>
    public Func<TouchPosition, bool>? touchBegan;

    public Action<TouchPosition>? touchMoved, touchEnded;
    public bool touchEnabled = true;

    Vector2 previousPosition;
    bool touchBeganState;

    /// <summary>Call once a frame.</summary>
    public void touchUpdate()
    {
        if (touchEnabled && Input.Touch is { } phase)
            touchHitCheck(phase, Input.PointerPosition);
    }

    public void TouchCancel() => touchHitCheck(TouchPhase.Ended, OffScreen);

    void touchHitCheck(TouchPhase phase, Vector2 position)
    {
        var touch = new TouchPosition(position, previousPosition);
        previousPosition = position;
        switch (phase)
        {
            case TouchPhase.Began:
                touchBeganState = touchBegan?.Invoke(touch) ?? false;
                break;
            case TouchPhase.Moved when touchBeganState:
                touchMoved?.Invoke(touch);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when touchBeganState:
                touchBeganState = false;
                touchEnded?.Invoke(touch);
                break;
        }
    }
}
