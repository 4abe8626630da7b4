/// <summary>The three tones that an element's effects are painted in.</summary>
public sealed record ElementTones(Color Light, Color Main, Color Dark)
{
    /// <summary>By element.</summary>
    static readonly ElementTones[] All =
    [
        new(Color.Hex("#ffb070"), Palette.Red, Color.Hex("#a82548")),
        new(Color.Hex("#b4f07a"), Palette.Green, Color.Hex("#1f8a5b")),
        new(Color.Hex("#9fe4ff"), Palette.Blue, Color.Hex("#2760c9")),
        new(Color.Hex("#dcb0ff"), Palette.Purple, Color.Hex("#6334b8")),
        new(Color.Hex("#fff0a0"), Palette.Yellow, Color.Hex("#d9822b")),
        new(Color.Hex("#e4e0ee"), Color.Hex("#a29cb4"), Color.Hex("#686180")),
    ];

    /// <summary>A spark's life: white hot, then the element's colour, then gone.</summary>
    public Gradient Blaze => new((0, Color.White), (0.2f, Light), (0.65f, Main), (1, Main.WithAlpha(0)));

    /// <summary>The life of the soft light around a spark.</summary>
    public Gradient Haze => new((0, Main), (0.5f, Main.WithAlpha(0.6f)), (1, Dark.WithAlpha(0)));

    public static ElementTones Of(Elemental element) => All[(int)element];

    /// <summary>One gradient for each element.</summary>
    public static Gradient[] Gradients(Func<ElementTones, Gradient> pick) => [.. All.Select(pick)];
}
