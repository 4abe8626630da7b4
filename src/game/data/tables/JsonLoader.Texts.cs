public sealed partial class JsonLoader
{
    public List<string> LoadCommonText(Langauge lang) => LoadTextCommon(lang, "Common/CommonText");

    public List<string> LoadElementalText(Langauge lang) => LoadTextCommon(lang, "Common/ElementalText");

    public List<string> LoadCharacterNameText(Langauge lang) => LoadTextCommon(lang, "Common/CharacterNameText");

    public List<string> LoadQuestNameText(Langauge lang) => LoadTextCommon(lang, "Common/QuestName");

    /// <summary>One language's column of a text table, whose cells are an id and then the languages in order.</summary>
    public List<string> LoadTextCommon(Langauge lang, string path) => LoadJson(path).ConvertAll(row => row.TextAt((int)lang + 1));

    /// <summary>The lines of a stage story, in the saved language.</summary>
    public TutorialLog[] LoadStory(int number) => [.. LoadJson($"Story/Story_{number}").Select(ConvertStoryLine)];

    static TutorialLog ConvertStoryLine(TableRow row)
    {
        CharacterType[] pictures = [(CharacterType)row.Int("Standing_Left"), (CharacterType)row.Int("Standing_Right")];
        Emotion[] emotions = [(Emotion)row.Int("LeftEmotion"), (Emotion)row.Int("RightEmotion")];
        bool leftFront = row.Bool("LeftFront");
        bool[] inFront = [leftFront, !leftFront];
        int shown = pictures.TakeWhile(picture => picture != CharacterType.None).Count();
        return new TutorialLog
        {
            characterType = pictures[..shown],
            frontCharcter = inFront[..shown],
            characterEmotion = emotions[..shown],
            textType = (TutorialTextType)row.Int("TextType"),
            name = (CharacterName)row.Int("TextName"),
            sdType = (CharacterType)row.Int("TextFace"),
            dialog = row.Text(UserSettingManager.Instance.langauge == Langauge.KR ? "KR" : "EN"),
        };
    }
}
