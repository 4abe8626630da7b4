/*
 * Turns a tutorial's JSON file into the start index and log lines of a script. Load deserializes
 * the file into private records, and each LineRecord converts itself to a TutorialLog, so the JSON
 * shape stays apart from the type that scripts use. Prepare runs the same options over a tiny
 * sample, which leaves less set-up for the first Load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Reads a script's line records from content/Json/Tutorial.</summary>
static class TutorialLines
{
    /// <summary>
    /// The web defaults match "box" to Box, and enums may be written by name. A key that no record
    /// declares throws, so a misspelt one fails at loading.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Sets the reader up, as the first file read would. Safe on any thread.</summary>
    public static void Prepare() => JsonSerializer.Deserialize<ScriptFile>("""{"lines":[{"box":"Standing"}]}""", Options);

    public static void Load(TutorialBase script, string name)
    {
        var file = JsonSerializer.Deserialize<ScriptFile>(Content.Text($"Json/Tutorial/{name}"), Options)!;
        (script.startTutoIndex, script.logs) = (file.StartTutoIndex, [.. file.Lines.Select(line => line.ToLog())]);
    }

    /// <summary>
    /// A file that gives no start index gets -1.
    /// </summary>
    sealed record ScriptFile(LineRecord[] Lines, int StartTutoIndex = -1);

    sealed record LineRecord(
        TutorialTextType Box,
        CharacterName Name = CharacterName.None,
        CharacterType Face = CharacterType.None,
        CharacterType Left = CharacterType.None,
        Emotion LeftEmotion = Emotion.None,
        CharacterType Right = CharacterType.None,
        Emotion RightEmotion = Emotion.None,
        bool LeftFront = true,
        float? BoxBottom = null,
        int Row = -1,
        string? KR = null,
        string? EN = null)
    {
        public TutorialLog ToLog()
        {
            var line = new TutorialLog { textType = Box, name = Name, sdType = Face, boxBottom = BoxBottom, tutorialDialogStringIndex = Row };
            // Own text needs both languages. With only one of them it stays null, and the line has
            // just its Row index.
            line.ownText = KR != null && EN != null ? new Phrase(KR, EN) : null;
            line.SetPortraits(Left, LeftEmotion, Right, RightEmotion, LeftFront);
            return line;
        }
    }
}
