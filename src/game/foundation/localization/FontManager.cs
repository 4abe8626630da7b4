/// <summary>What a label is for, which decides its font.</summary>
public enum FontType { None = -1, Base, Dialog, YellowBtn, WhiteLine, BlackOutLineNumber, UnderlayFont }

/// <summary>The font of each role. All of them have both Hangul and Latin, so one set serves both languages.</summary>
public sealed class FontManager : Singleton<FontManager>
{
    public Font? GetFont(FontType type) => type switch
    {
        FontType.None => null,
        FontType.YellowBtn or FontType.UnderlayFont => Fonts.Heavy,
        FontType.WhiteLine or FontType.BlackOutLineNumber => Fonts.Outlined,
        _ => Fonts.Plain,
    };

    public void SetText(Label label, FontType type, string text) => (label.Font, label.Text) = (GetFont(type) ?? label.Font, text);
}
