/// <summary>Lights a button while its mode is on.</summary>
public sealed class ModeLamp(Image button, Func<bool> isOn) : Component, IArranged
{
    readonly Sprite? off = button.Sprite;
    readonly Sprite on = Content.Sprite("ui/button#yellow");

    public void Arrange() => button.Sprite = isOn() ? on : off;
}
