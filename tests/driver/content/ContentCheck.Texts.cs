/*
 * Checks the shared text tables for their number of rows and compares the Korean and English text
 * of each row. Texts names the tables and takes most row counts from the enums and managers that
 * the game itself uses, so a new enum member needs a new row. TextTable pairs the rows by position
 * and Translation judges each pair.
 */
using System.Text.RegularExpressions;

namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    void Texts()
    {
        int chapters = ChapterDataManager.Instance.GetChapterCount();
        TextTable("CommonText", Enum.GetValues<TextType>().Length);
        TextTable("ElementalText", Enum.GetValues<Elemental>().Length);
        // None is left out of the count, as it has no row.
        TextTable("CharacterNameText", Enum.GetValues<CharacterName>().Count(name => name != CharacterName.None));
        TextTable("QuestName", DungeonTaxManager.Instance.GetQuestCount());
        TextTable("ChapterName", chapters);
        TextTable("Name_LobbyDungeon", chapters);
        TextTable("Name_BaseItem", 5);
        TextTable("Name_DResource", 12);
        TextTable("Name_DUpgrade", 12);
        TextTable("Name_UnitLevelUp", PlayerCharacterDataManager.CHARACTER_COUNT);
        TextTable("Name_UnitToken", PlayerCharacterDataManager.CHARACTER_COUNT);
        TextTable("Name_UnitEvo", 5);
        // These last two tables have no fixed count, so only their translations are checked.
        TextTable("StoryTitle");
        TextTable("TutorialDialogs");
    }

    void TextTable(string name, int? rows = null)
    {
        var korean = JsonLoader.Instance.LoadTextCommon(Langauge.KR, $"Common/{name}");
        var english = JsonLoader.Instance.LoadTextCommon(Langauge.EN, $"Common/{name}");
        Require(rows == null || korean.Count == rows, name, $"has {korean.Count} rows, not {rows}");
        foreach (var (row, (kr, en)) in korean.Zip(english).Index())
            Translation($"{name} {row}", kr, en);
    }

    /// <summary>Both texts are there, each in its own language, with the same blanks to fill in.</summary>
    void Translation(string where, string korean, string english)
    {
        // Sorting lets the languages order their blanks differently: "{1} of {0}" matches "{0} /
        // {1}", but "{0} {0}" does not match "{0}".
        static IEnumerable<string> Blanks(string text) => Blank().Matches(text).Select(blank => blank.Value).Order();

        Require(korean.Trim() != "" && english.Trim() != "", where, "a translation is missing");
        Require(!Hangul().IsMatch(english), where, "the English text has Korean in it");
        // A text without Hangul still passes if it has no three lower-case Latin letters in a row:
        // "HP +10" passes, "Attack" does not.
        Require(Hangul().IsMatch(korean) || !EnglishWord().IsMatch(korean), where, "the Korean text is not Korean");
        Require(Blanks(korean).SequenceEqual(Blanks(english)), where, "the two texts have different blanks");
    }

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();

    [GeneratedRegex("[a-z]{3}")]
    private static partial Regex EnglishWord();
}
