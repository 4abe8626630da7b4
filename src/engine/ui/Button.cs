namespace Towerwake.Engine;

/// <summary>Makes the image on its object clickable. It sinks while pressed.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    const float PressedScale = 0.96f;
    const float PressedDrop = 6;

    Sprite? onSprite;
    bool sunk;

    /// <summary>Assign to replace the listeners, or add with +=.</summary>
    public Action? OnClick { get; set; }

    public bool Sinks { get; set; } = true;

    /// <summary>Shown in place of the image's sprite while the button is not interactable.</summary>
    public Sprite? OffSprite { get; set; }

    /// <summary>A button that is not interactable still swallows taps.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (OffSprite != null)
                (Image.Sprite, onSprite) = value ? (onSprite, null) : (OffSprite, Image.Sprite);
        }
    } = true;

    public Image Image => Object.Get<Image>() ?? throw new InvalidOperationException($"{this} has no image.");

    void IPressHandler.OnPress(Vector2 position) => Sink(Sinks && Interactable);

    void IPressHandler.OnRelease() => Sink(false);

    void IClickHandler.OnClick()
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    protected override void OnDisable() => Sink(false);

    void Sink(bool down)
    {
        if (sunk == down)
            return;

        sunk = down;
        Object.DrawScale = down ? PressedScale : 1;
        Object.DrawOffset = new Vector2(0, down ? -PressedDrop : 0);
    }
}
