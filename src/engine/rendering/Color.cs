/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colours.
 * Arithmetic works channel by channel without limits, so results may leave 0 to 1 until ToByte,
 * shared by ToHex and ToSkia, brings them back. TryHex does the parsing and returns null on bad
 * text, which Hex turns into an exception.
 */
using System.Globalization;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>A colour with straight alpha. Arithmetic includes alpha; channels are clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the parameter's default
    /// of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too: White * 0.5f is a half-transparent grey.
    /// </summary>
    public static Color operator *(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A * k);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryHex(text) ?? throw new FormatException($"\"{text}\" is not a colour.");

    public static Color? TryHex(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return null;

        // Six digits gain an opaque alpha byte, FF8000 becoming FF8000FF, so both lengths unpack
        // alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;

        return new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Eight upper-case digits, RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
