/*
 * Each check looks for one character in fixed UTF-16 ranges, so empty text gives false, and ranges
 * overlap: a common kanji passes both CheckJP and CheckCN.
 */
namespace Tessark.Utils;

/// <summary>Tells whether a text has any letter of a script.</summary>
public static class StringUnicode
{
    public static bool CheckKR(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\uAC00', '\uD7A3');

    /// <summary>
    /// Starts at 'A', so digits and spaces alone give false.
    /// </summary>
    public static bool CheckEN(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u0041', '\u007F');

    public static bool CheckJP(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\u3040', '\u30FF') || text.ContainsAnyInRange('\u4E00', '\u9FFF') || text.ContainsAnyInRange('\uF900', '\uFAFF');

    public static bool CheckCN(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u2E80', '\uFAFF');
}
