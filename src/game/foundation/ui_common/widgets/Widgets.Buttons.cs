public static partial class Widgets
{
    /// <summary>The least side of anything that is tapped.</summary>
    public const float TapTarget = 120;

    /// <summary>A button's face, which is clear of its rim and its lip.</summary>
    public static Place ButtonFace => Fill(24, 10, 24, 26);

    /// <summary>A blank button, to put a <see cref="Face"/>, an icon or a price on.</summary>
    public static Button Button(this IInScene parent, Tone tone, Place place, Action? onClick = null)
    {
        var button = parent.Image(Frame("ui/button", tone), place).Clickable(onClick);
        button.OffSprite = Frame("ui/button", Tone.Grey);
        return button;
    }

    public static Button Button(this IInScene parent, Tone tone, Place place, Phrase caption, Action? onClick = null)
    {
        var button = parent.Button(tone, place, onClick);
        button.Face().Saying(caption);
        return button;
    }

    /// <summary>A button's label, for code to fill in.</summary>
    public static Label Face(this Button button) => button.Label(Style.Button, ButtonFace);

    /// <summary>A square button with one of the frames of icons/symbol, after which it is also named.</summary>
    public static Button SymbolButton(this IInScene parent, string symbol, Tone tone, Place place, Action? onClick = null)
    {
        var button = parent.Button(tone, place.Size(TapTarget), onClick).Named(symbol);
        button.Icon($"icons/symbol#{symbol}", Center(0, 7).Size(76));
        return button;
    }

    /// <summary>Turns any picture into a button.</summary>
    public static Button Clickable(this Image image, Action? onClick = null)
    {
        image.TakesTaps = true;
        return image.Add(new Button { OnClick = onClick });
    }

    /// <summary>Adds the click sound, for a button whose listener is already set and makes no sound of its own.</summary>
    public static Button Clicking(this Button button)
    {
        button.OnClick += static () => SoundBase.Instance.PlayButtonClick();
        return button;
    }

    /// <summary>An invisible button.</summary>
    public static Button TapArea(this IInScene parent, string name, Place place, Action? onClick = null) =>
        parent.Box(name, place).Add(new Image()).Clickable(onClick);

    public static Button TapAnywhere(this IInScene parent, Action onClick) => parent.TapArea("Anywhere", Fill(), onClick);

    /// <summary>An invisible rectangle that swallows taps.</summary>
    public static Image Blocker(this IInScene parent, Place place) => parent.Box("Blocker", place).Add(new Image()).Blocking();

    public static Image Blocking(this Image image)
    {
        image.TakesTaps = true;
        return image;
    }

    public static Tab Tab(this IInScene parent, Place place, Action? onClick = null)
    {
        var button = parent.Image("ui/tab#off", place).Clickable(onClick);
        var highlight = button.Image("ui/tab#on", Fill());
        highlight.Enabled = false;
        return new Tab(button, highlight, button.Label(Style.Button.Sized(44), Fill(20, 8, 20, 18)));
    }
}

/// <summary>One of a row of tabs. It is the chosen one while its highlight is enabled.</summary>
public sealed record Tab(Button Button, Image Highlight, Label Caption);
