/// <summary>Pieces that several of the lobby's layouts are made of.</summary>
static class LobbyWidgets
{
    /// <summary>A button with one of the frames of icons/symbol before its caption.</summary>
    public static Button CaptionedSymbol(this IInScene parent, Tone tone, Place place, string symbol, Phrase caption)
    {
        var button = parent.Button(tone, place);
        button.Icon($"icons/symbol#{symbol}", Left(28, 8).Size(68));
        button.Label(Style.Button.Sized(46), Fill(100, 10, 28, 26), caption);
        return button;
    }

    /// <summary>A dark slip along the bottom of a button, with an icon and a number.</summary>
    public static (Image Icon, Label Value) AmountSlip(this IInScene button, string icon)
    {
        var slip = button.Solid(Palette.Ink.WithAlpha(0.55f), BottomBand(34, 56, sides: 24), cornerRadius: 28);
        var value = slip.Label(Style.Outlined.Sized(40), Fill(58, 0, 10, 0));
        value.Wraps = false;
        return (slip.Icon(icon, Left(-8, 2).Size(72)), value);
    }
}
