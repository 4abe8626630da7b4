namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    const double Patience = 10;
    const int DragSteps = 6;

    /// <summary>Every button that a tap on its centre would reach now.</summary>
    public static IEnumerable<Button> ReachableButtons => Scenes.FindAll<Button>().Where(IsReachable);

    /// <summary>Whether a tap on its centre would land on this widget or on something inside it.</summary>
    public static bool IsReachable(IInScene target) =>
        target.Object.IsActive && Input.ObjectAt(target.Object.ScreenRect.Center) is { } hit
        && (target is Button ? hit == target.Object : hit.IsWithin(target.Object));

    /// <summary>The reachable button with that name, that text or that English caption.</summary>
    public static Button? FindButton(string name) => Scenes.FindAll<Button>().FirstOrDefault(button => IsCalled(button, name) && IsReachable(button));

    /// <summary>Whether an active label on the screen has that text in it.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Any(label =>
        label.IsRunning && label.PlainText.Contains(text, StringComparison.Ordinal) && Screen.Rect.Contains(label.Object.ScreenRect.Center));

    /// <summary>Waits for a button of that name, text or English caption to be reachable, and taps it.</summary>
    public GameDriver Tap(string name)
    {
        Button? button = null;
        Until(() => (button = FindButton(name)) != null, Patience, $"a reachable button \"{name}\"");
        return Tap(button!);
    }

    /// <summary>Waits for a widget to be reachable, and taps it. A covered or off-screen one fails.</summary>
    public GameDriver Tap(IInScene target)
    {
        Until(() => IsReachable(target), Patience, $"{target.Object.Path} to be reachable");
        return TapAt(target.Object.ScreenRect.Center);
    }

    /// <summary>A click within one frame at a screen point, on whatever is there.</summary>
    public GameDriver TapAt(Vector2 point)
    {
        Input.PostPointerDown(point);
        Input.PostPointerUp(point);
        return Frames();
    }

    public GameDriver Press(Vector2 point)
    {
        Input.PostPointerDown(point);
        return Frames();
    }

    public GameDriver MoveTo(Vector2 point)
    {
        Input.PostPointerMove(point);
        return Frames();
    }

    public GameDriver Release()
    {
        Input.PostPointerUp(Input.PointerPosition);
        return Frames();
    }

    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));

        return Release();
    }

    public GameDriver Drag(IInScene from, IInScene to) => Drag(from.Object.ScreenRect.Center, to.Object.ScreenRect.Center);

    public GameDriver Wheel(IInScene over, float notches)
    {
        Input.PostWheel(over.Object.ScreenRect.Center, notches);
        return Frames();
    }

    /// <summary>Turns the wheel over the list that holds a widget until the widget is in its view.</summary>
    public GameDriver ScrollTo(IInScene target)
    {
        var list = target.Object.GetInParents<ScrollList>() ?? throw Failure($"{target.Object.Path} is in no list");
        for (int notch = 0; notch < 200 && !IsReachable(target); notch++)
            Wheel(list, Math.Sign(target.Object.ScreenRect.Center.Y - list.Object.ScreenRect.Center.Y)).Seconds(0.6);

        return this;
    }

    public GameDriver Type(string text)
    {
        Input.PostText(text);
        return Frames();
    }

    public GameDriver Press(Key key)
    {
        Input.PostKey(key);
        return Frames();
    }

    static bool IsCalled(Button button, string name) =>
        button.Object.Name == name
        || button.Object.GetAllInChildren<Label>().Any(label => label.PlainText == name || label.Object.Get<Caption>()?.Phrase.In(Langauge.EN) == name);
}
