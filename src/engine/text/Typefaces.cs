using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>The installed typeface that has Hangul and Latin letters.</summary>
public static class Typefaces
{
    const string Folder = "/usr/share/fonts/truetype/nanum";
    const float ItalicSkew = -0.22f;

    static readonly SKTypeface Regular = Open("NanumSquareRoundR", SKFontStyle.Normal);
    static readonly SKTypeface Bold = Open("NanumSquareRoundB", SKFontStyle.Bold);
    static readonly Dictionary<(bool Bold, bool Italic), SKFont> Fonts = [];
    static readonly Dictionary<(char, bool), Glyph> Glyphs = [];

    public static bool CanDraw(char letter) => char.IsWhiteSpace(letter) || GlyphOf(letter, bold: true).Id != 0;

    /// <summary>A shared font, valid until the next call.</summary>
    internal static SKFont FontOf(bool bold, bool italic, float size)
    {
        if (!Fonts.TryGetValue((bold, italic), out var font))
        {
            font = Fonts[(bold, italic)] = new SKFont(bold ? Bold : Regular)
            {
                SkewX = italic ? ItalicSkew : 0,
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
        }

        font.Size = size;
        return font;
    }

    internal static Glyph GlyphOf(char letter, bool bold)
    {
        const float MeasuredSize = 100;
        if (Glyphs.TryGetValue((letter, bold), out var glyph))
            return glyph;

        var font = FontOf(bold, italic: false, MeasuredSize);
        ushort id = font.GetGlyph(letter);
        return Glyphs[(letter, bold)] = new Glyph(id, font.MeasureText([id]) / MeasuredSize);
    }

    // Both files of the family call themselves regular, so they are opened by file name.
    static SKTypeface Open(string file, SKFontStyle style) =>
        SKTypeface.FromFile($"{Folder}/{file}.ttf")
        ?? SKFontManager.Default.MatchCharacter(null, style, ["ko"], '가')
        ?? SKTypeface.Default;

    /// <summary>A letter's number in the typeface, and its advance at size 1.</summary>
    internal readonly record struct Glyph(ushort Id, float Advance);
}
