public sealed partial class JsonLoader
{
    /// <summary>
    /// The language's number picks the column by position and not by key, so the order of cells in
    /// each row matters.
    /// </summary>
    public List<string> LoadCommonText(Langauge lang) => LoadTextCommon(lang, "Common/CommonText");

    public List<string> LoadElementalText(Langauge lang) => LoadTextCommon(lang, "Common/ElementalText");

    public List<string> LoadCharacterNameText(Langauge lang) => LoadTextCommon(lang, "Common/CharacterNameText");

    public List<string> LoadQuestNameText(Langauge lang) => LoadTextCommon(lang, "Common/QuestName");

    /// <summary>One language's column of a text table, whose cells are an id and then the languages in order.</summary>
    public List<string> LoadTextCommon(Langauge lang, string path) => LoadJson(path).ConvertAll(row => row.TextAt((int)lang + 1));

    /// <summary>The lines of a stage story, in the saved language.</summary>
    public TutorialLog[] LoadStory(int number) => [.. LoadJson($"Story/Story_{number}").Select(ConvertStoryLine)];

    /// <summary>
    /// The enum cells hold numbers, and the casts accept one that no member has. The language is
    /// looked up as each line is converted, so lines already loaded keep theirs after a change. Any
    /// language but KR reads the EN cell.
    /// </summary>
    static TutorialLog ConvertStoryLine(TableRow row)
    {
        var line = new TutorialLog
        {
            textType = (TutorialTextType)row.Int("TextType"),
            name = (CharacterName)row.Int("TextName"),
            sdType = (CharacterType)row.Int("TextFace"),
            dialog = row.Text(UserSettingManager.Instance.langauge == Langauge.KR ? "KR" : "EN"),
        };
        // LeftFront must read as true or false in any letter case. A 1, a 0 or an empty cell is
        // refused with a TableException.
        line.SetPortraits(
            (CharacterType)row.Int("Standing_Left"), (Emotion)row.Int("LeftEmotion"),
            (CharacterType)row.Int("Standing_Right"), (Emotion)row.Int("RightEmotion"), row.Bool("LeftFront"));
        return line;
    }
}
