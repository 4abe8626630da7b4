/// <summary>A button of the overlay that lies exactly over a real one, which shows through it. Its listener does the real one's job.</summary>
public sealed class CopyButton : Component, IArranged
{
    public required Button button;
    public required Aim aim;

    /// <summary>Replaces the listener; without one, a tap does nothing.</summary>
    public void Listen(Action? callback) => button.OnClick = callback;

    public void Arrange()
    {
        var control = aim() ?? default;
        (Object.ScreenPosition, Object.Size) = (control.Center, control.Size);
    }

    protected override void OnEnable() => Arrange();
}
