/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2a1b3d");
    public static readonly Color Night = Color.Hex("#1a1030");
    public static readonly Color Dusk = Color.Hex("#22163a");
    public static readonly Color Twilight = Color.Hex("#3b2b63");
    public static readonly Color Lilac = Color.Hex("#c9b8f0");
    public static readonly Color Parchment = Color.Hex("#fff0d0");
    public static readonly Color Sepia = Color.Hex("#7a5a48");
    public static readonly Color Brass = Color.Hex("#c9964a");
    public static readonly Color Red = Color.Hex("#ef4452");
    public static readonly Color Yellow = Color.Hex("#ffc93c");
    public static readonly Color Green = Color.Hex("#4cc764");
    public static readonly Color Purple = Color.Hex("#a05cf0");
    public static readonly Color Blue = Color.Hex("#3aa5f5");

    /// <summary>What lies over a screen behind a popup.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.78f);
}

/// <summary>The ways in which letters are drawn.</summary>
public static class Fonts
{
    public static readonly Font Plain = new() { Weight = 0.008f };
    public static readonly Font Outlined = new() { Weight = 0.012f, Outline = 0.105f, OutlineColor = Palette.Ink };
    public static readonly Font Heavy = new() { Weight = 0.019f, Outline = 0.105f, Shadow = 0.07f, OutlineColor = Palette.Ink };
}

/// <summary>A label's look. Vary one with <c>Style.Body with { Size = 36 }</c>.</summary>
public sealed record Style(Font Font, float Size, Color Color, Align Align = Align.Center, TextGradient? Gradient = null)
{
    /// <summary>The one big word of a moment: a clear, a level-up.</summary>
    public static readonly Style Banner = new(Fonts.Heavy, 110, Color.White, Gradient: new(Color.Hex("#fff6c0"), Color.Hex("#ffb22e")));

    public static readonly Style Title = new(Fonts.Heavy, 60, Color.White);
    public static readonly Style Button = new(Fonts.Heavy, 50, Color.White);

    /// <summary>Amounts, and any text over a picture.</summary>
    public static readonly Style Outlined = new(Fonts.Outlined, 42, Color.White);

    /// <summary>On parchment.</summary>
    public static readonly Style Body = new(Fonts.Plain, 46, Palette.Ink);
    public static readonly Style Note = new(Fonts.Plain, 36, Palette.Sepia);

    /// <summary>On a night panel.</summary>
    public static readonly Style Light = new(Fonts.Plain, 44, Palette.Parchment);
    public static readonly Style LightNote = new(Fonts.Plain, 36, Palette.Lilac);

    public Style Left => this with { Align = Align.Left };

    public Style Right => this with { Align = Align.Right };

    public Style Sized(float size) => this with { Size = size };
}

/// <summary>A button's or a bar's colour. Yellow is for a screen's one main action, blue for others, red to destroy.</summary>
public enum Tone { Yellow, Blue, Red, Green, Purple, Grey }

/// <summary>Parchment and night are framed; a card lies on night; an inset is sunk into parchment and a well into night.</summary>
public enum Surface { Parchment, Night, Card, Inset, Well, Pill }

/// <summary>How the overlay canvases stack.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int ScenePopups = 100;
    public const int Common = 200;
    public const int Tutorial = 300;
    public const int Notices = 400;
    public const int Cover = 500;
    public const int Advertisement = 600;
    public const int Console = 700;
}
