namespace Towerwake.Engine;

/// <summary>The pointer and the keys in this frame. The mouse and a finger are the same pointer.</summary>
public static class Input
{
    static readonly Queue<PointerEvent> PointerEvents = [];
    static readonly List<Key> PostedKeys = [];
    static readonly List<Key> Keys = [];
    static PointerRouter router = new();
    static string postedText = "";
    static bool moved;
    static bool cancelled;

    enum Kind { Move, Down, Up, Cancel, Wheel }

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>True for one frame, whatever widget took the press. Down and up may share a frame.</summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The right mouse button, which no widget listens to. The host sets it.</summary>
    public static bool IsSecondaryDown { get; set; }

    /// <summary>Null while nothing touches.</summary>
    public static TouchPhase? Touch =>
        PointerWentUp ? (cancelled ? TouchPhase.Cancelled : TouchPhase.Ended)
        : PointerWentDown ? TouchPhase.Began
        : IsPointerDown ? (moved ? TouchPhase.Moved : TouchPhase.Stationary)
        : null;

    /// <summary>Whether a widget takes the pointer. In the frame of a press or release, whether one took that.</summary>
    public static bool IsPointerOverUi => PointerWentDown || PointerWentUp ? EdgeWasOverUi : ObjectAt(PointerPosition) != null;

    /// <summary>What took the press in the frame of a press. Its click may have hidden it already.</summary>
    public static SceneObject? PressedObject { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field is open, so that the host turns typing on.</summary>
    public static bool WantsText { get; set; }

    static bool EdgeWasOverUi { get; set; }

    public static bool KeyWentDown(Key key) => Keys.Contains(key);

    /// <summary>The object that would take a tap at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => router.ObjectAt(point);

    public static void PostPointerMove(Vector2 position) => PointerEvents.Enqueue(new(Kind.Move, position));

    public static void PostPointerDown(Vector2 position) => PointerEvents.Enqueue(new(Kind.Down, position));

    public static void PostPointerUp(Vector2 position) => PointerEvents.Enqueue(new(Kind.Up, position));

    public static void PostWheel(Vector2 position, float notches) => PointerEvents.Enqueue(new(Kind.Wheel, position, notches));

    public static void PostKey(Key key) => PostedKeys.Add(key);

    public static void PostText(string text) => postedText += text;

    internal static void CancelPointer() => PointerEvents.Enqueue(new(Kind.Cancel, PointerPosition));

    internal static void BeginFrame()
    {
        Keys.Clear();
        Keys.AddRange(PostedKeys);
        PostedKeys.Clear();
        (TypedText, postedText) = (postedText, "");

        PointerWentDown = PointerWentUp = moved = cancelled = false;
        PressedObject = null;
        while (PointerEvents.TryPeek(out var next) && FitsThisFrame(next))
            Log.Guard(PointerEvents.Dequeue(), Apply);
    }

    internal static void Reset()
    {
        PointerEvents.Clear();
        PostedKeys.Clear();
        router = new PointerRouter();
        (postedText, PointerPosition, IsPointerDown, IsSecondaryDown, WantsText) = ("", default, false, false, false);
        BeginFrame();
    }

    /// <summary>A flick quicker than a frame is spread over several, so that code that polls sees its start, way and end.</summary>
    static bool FitsThisFrame(PointerEvent next) => !PointerWentUp && next.Kind switch
    {
        Kind.Move => !PointerWentDown,
        Kind.Up => !moved,
        _ => true,
    };

    static void Apply(PointerEvent pointer)
    {
        PointerPosition = pointer.Position;
        switch (pointer.Kind)
        {
            case Kind.Move when IsPointerDown:
                moved = true;
                router.Move(PointerPosition);
                break;
            case Kind.Down when !IsPointerDown:
                IsPointerDown = PointerWentDown = true;
                PressedObject = ObjectAt(PointerPosition);
                EdgeWasOverUi = PressedObject != null;
                router.Press(PointerPosition);
                break;
            case Kind.Up or Kind.Cancel when IsPointerDown:
                (IsPointerDown, PointerWentUp, cancelled) = (false, true, pointer.Kind == Kind.Cancel);
                EdgeWasOverUi = ObjectAt(PointerPosition) != null;
                router.Release(PointerPosition, cancelled);
                break;
            case Kind.Wheel:
                router.Wheel(PointerPosition, pointer.Notches);
                break;
        }
    }

    readonly record struct PointerEvent(Kind Kind, Vector2 Position, float Notches = 0);
}
