using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>The typeface that has Hangul and Latin letters: the copy in the content's fonts/, which a published build
/// carries, else the installed one, else whatever face the system has for Hangul.</summary>
public static class Typefaces
{
    /// <summary>Where Debian's fonts-nanum installs it.</summary>
    public const string SystemFolder = "/usr/share/fonts/truetype/nanum";

    public const string RegularFile = "NanumSquareRoundR.ttf";
    public const string BoldFile = "NanumSquareRoundB.ttf";

    const float ItalicSkew = -0.22f;

    static readonly (SKTypeface Regular, SKTypeface Bold) Faces = Find(Path.Combine(Content.Root, "fonts"), SystemFolder);
    static readonly Dictionary<(bool Bold, bool Italic), SKFont> Fonts = [];
    static readonly Dictionary<(char, bool), Glyph> Glyphs = [];

    public static bool CanDraw(char letter) => char.IsWhiteSpace(letter) || GlyphOf(letter, bold: true).Id != 0;

    /// <summary>A shared font, valid until the next call.</summary>
    internal static SKFont FontOf(bool bold, bool italic, float size)
    {
        if (!Fonts.TryGetValue((bold, italic), out var font))
        {
            font = Fonts[(bold, italic)] = new SKFont(bold ? Faces.Bold : Faces.Regular)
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

    /// <summary>Each face from the first folder that holds its file.</summary>
    public static (SKTypeface Regular, SKTypeface Bold) Find(params string[] folders) =>
        (Open(folders, RegularFile, SKFontStyle.Normal), Open(folders, BoldFile, SKFontStyle.Bold));

    // Both files of the family call themselves regular, so they are opened by file name.
    static SKTypeface Open(string[] folders, string file, SKFontStyle style)
    {
        foreach (string folder in folders)
        {
            if (SKTypeface.FromFile(Path.Combine(folder, file)) is { } face)
                return face;
        }

        return SKFontManager.Default.MatchCharacter(null, style, ["ko"], '가') ?? SKTypeface.Default;
    }

    /// <summary>A letter's number in the typeface, and its advance at size 1.</summary>
    internal readonly record struct Glyph(ushort Id, float Advance);
}
