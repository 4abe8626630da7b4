namespace Towerwake.Engine;

/// <summary>One letter with the markup that applies to it.</summary>
readonly record struct Letter(char Value, bool Bold, bool Italic, Color? Color)
{
    public bool LooksLike(Letter other) => Bold == other.Bold && Italic == other.Italic && Color == other.Color;
}

/// <summary>Reads the bold, italic and colour tags of a label. Anything else in angle brackets is plain text.</summary>
static class RichText
{
    const string ColorTag = "color=";

    public static void Parse(string text, bool bold, bool italic, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(default, bold, italic, null);
        var style = plain;
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && Apply(text.AsSpan()[(i + 1)..end], style, plain) is { } changed)
                (style, i) = (changed, end);
            else if (text[i] != '\r')
                letters.Add(style with { Value = text[i] });
        }
    }

    static Letter? Apply(ReadOnlySpan<char> tag, Letter style, Letter plain) => tag switch
    {
        "b" => style with { Bold = true },
        "/b" => style with { Bold = plain.Bold },
        "i" => style with { Italic = true },
        "/i" => style with { Italic = plain.Italic },
        "/color" => style with { Color = null },
        _ when tag.StartsWith(ColorTag) && ColorNamed(tag[ColorTag.Length..]) is { } color => style with { Color = color },
        _ => null,
    };

    // Softer than the pure colours, so that they read on light and on dark panels.
    static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "green" => new Color(0.25f, 0.74f, 0.36f),
        "red" => new Color(0.94f, 0.27f, 0.32f),
        "yellow" => new Color(1, 0.79f, 0.24f),
        "white" => Color.White,
        _ => Color.TryHex(name),
    };
}
