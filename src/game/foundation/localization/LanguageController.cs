/// <summary>The text tables, in the player's language.</summary>
public sealed class LanguageController : Singleton<LanguageController>
{
    readonly Dictionary<Langauge, List<string>> commonTexts = [];
    List<string> elementalText = [], characterName = [], chapterName = [], questName = [], nameLobbyDungeon = [];
    List<string> nameBaseItem = [], nameDResource = [], nameDUpgrade = [], nameUnitLevelUp = [], nameUnitToken = [], nameUnitEvo = [];
    List<string> tutorialDialogs = [], storyTitle = [];

    public void LoadTextData()
    {
        var language = Phrase.Language = UserSettingManager.Instance.langauge;
        commonTexts.Clear();
        elementalText = JsonLoader.Instance.LoadElementalText(language);
        characterName = JsonLoader.Instance.LoadCharacterNameText(language);
        questName = JsonLoader.Instance.LoadQuestNameText(language);
        chapterName = Read("ChapterName", language);
        nameBaseItem = Read("Name_BaseItem", language);
        nameDResource = Read("Name_DResource", language);
        nameDUpgrade = Read("Name_DUpgrade", language);
        nameUnitLevelUp = Read("Name_UnitLevelUp", language);
        nameUnitToken = Read("Name_UnitToken", language);
        nameUnitEvo = Read("Name_UnitEvo", language);
        nameLobbyDungeon = Read("Name_LobbyDungeon", language);
        tutorialDialogs = Read("TutorialDialogs", language);
        storyTitle = Read("StoryTitle", language);
    }

    public string GetCommonText(TextType type) => GetCommonText(type, Phrase.Language);

    /// <summary>Read on first use, since a caption can be on the screen before the save has loaded.</summary>
    public string GetCommonText(TextType type, Langauge language)
    {
        if (!commonTexts.TryGetValue(language, out var texts))
            texts = commonTexts[language] = JsonLoader.Instance.LoadCommonText(language);

        return texts[(int)type];
    }

    public string GetElementalText(Elemental ele) => elementalText[(int)ele];

    public string GetCharacterName(CharacterName speaker) => speaker == CharacterName.None ? "???" : characterName[(int)speaker];

    public string GetChapterName(int index) => chapterName[index];

    public string GetQuestName(int index) => questName[index];

    public string GetLobbyDungeonName(int index) => nameLobbyDungeon[index];

    public string GetStoryTitle(int index) => storyTitle[index];

    public string GetTutorialLog(int index) => tutorialDialogs.ElementAtOrDefault(index) ?? "Error Load";

    public string GetItemName(UserItemType type, int index) => type switch
    {
        UserItemType.Coin => nameBaseItem[0],
        UserItemType.Dia => nameBaseItem[1],
        UserItemType.Key => nameBaseItem[2],
        UserItemType.EXP => nameBaseItem[3],
        UserItemType.Stamina => nameBaseItem[4],
        UserItemType.DungeonResource => nameDResource[index],
        UserItemType.DungeonUpgrade => nameDUpgrade[index],
        UserItemType.UnitUpgrade => nameUnitLevelUp[index],
        UserItemType.UnitEvolution => nameUnitEvo[index],
        UserItemType.UnitToken => nameUnitToken[index],
        _ => "?",
    };

    static List<string> Read(string table, Langauge language) => JsonLoader.Instance.LoadTextCommon(language, $"Common/{table}");
}
