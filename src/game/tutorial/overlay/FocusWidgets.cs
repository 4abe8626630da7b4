/// <summary>The words in which focus masks and copy buttons are laid out.</summary>
static class FocusWidgets
{
    /// <summary>A hidden mask.</summary>
    public static FocusMask Mask(this Spotlight spotlight, string name, Aim aim) =>
        spotlight.layer.Box(name, Fill()).Hidden().Add(new FocusMask { spotlight = spotlight, aim = aim });

    /// <summary>A see-through copy of the control that the mask lights, shown and hidden with the mask.</summary>
    public static CopyButton Copy(this FocusMask mask) => mask.Copy($"{mask.Object.Name} copy", mask.aim);

    public static CopyButton Copy(this IInScene parent, string name, Aim aim)
    {
        var button = parent.TapArea(name, Center());
        return button.Add(new CopyButton { button = button, aim = aim });
    }

    /// <summary>Paints a copy, for a control that would not look the way the lesson describes it. Answers its label.</summary>
    public static Label Painted(this CopyButton copy)
    {
        copy.button.Image.Sprite = Content.Sprite("ui/button#yellow");
        return copy.button.Face();
    }
}
