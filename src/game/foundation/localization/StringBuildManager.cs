using System.Globalization;

/// <summary>The formats that screens share: amounts, times, stage numbers and the names of pictures.</summary>
public sealed class StringBuildManager : Singleton<StringBuildManager>
{
    /// <summary>How icon names spell each playable character.</summary>
    static readonly string[] convertNameIndex = ["Adela", "Kalad", "Lisian", "Bell", "Lupin", "Pia", "Pipa", "Laham", "Skel", "Celine"];

    public string CombineString(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    public string GetHPFormat(int maxHP, int curHP) => $"{curHP} / {maxHP}";

    public string GetWaveFormat(int maxWave, int curWave) => $"{curWave}/{maxWave}";

    public string GetEXPFormat(int current, int max) => $"XP {current}/{max}";

    public string GetLevelBaseFormat(int level) => $"Lv. {level}";

    public string GetLevelDungeonFormat(int level) => $"{level switch { 2 => 'C', 3 => 'B', 4 => 'A', 5 => 'S', _ => 'D' }}급 던전";

    public string GetATKBonusFormat(int atk) => $"+{atk}% {LanguageController.Instance.GetCommonText(TextType.ATK_Bonus)}";

    public string GetAddLevelUpStat(int value, bool isRate) => isRate ? $"(+{value}%)" : $"(+{value})";

    public string GetConvertMinSecond(int second) => $"{second / 60} min";

    public string GetConvertHMSBySecond(int second) => $"{second / 3600:00}:{second / 60 % 60:00}:{second % 60:00}";

    public string GetTextColor(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    public string StockText(int currentHave, int need) => $"{GetTextColor($"{currentHave}", currentHave < need ? Color.Red : Color.White)}/{need}";

    public string DungeonTaxResourceStock(int currentHave, int need) => StockText(currentHave, need);

    public string ConvertStage(int stageIndex) => $"Stage {StageNumber(stageIndex)}";

    public string ConvertChapterNStage(int stageIndex) => $"{ChapterNumber(stageIndex)} - {StageNumber(stageIndex)}";

    public string ConverOpenQuest(int stageIndex) => string.Format(
        CultureInfo.InvariantCulture,
        LanguageController.Instance.GetCommonText(TextType.Quest_Open), ChapterNumber(stageIndex), StageNumber(stageIndex));

    public string GetAppendLineStrings(params string[] lines) => string.Join('\n', lines);

    public string GetItemIconName(UserItemType type, int index) => type switch
    {
        UserItemType.Coin => "Coin_Item",
        UserItemType.Dia => "Dia_Item",
        UserItemType.Key => "Key",
        UserItemType.EXP => "EXP",
        UserItemType.Stamina => "Stamina_Item",
        UserItemType.DungeonResource => $"DR_{index + 1}",
        UserItemType.DungeonUpgrade => $"DUP_{index + 1}",
        UserItemType.UnitEvolution => $"EVO_{index + 1}",
        UserItemType.UnitUpgrade => $"UP_{convertNameIndex[index]}",
        UserItemType.UnitToken => $"SM_{convertNameIndex[index]}",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public string GetBattleBackgroundName(int chapter, bool isBoss) => isBoss ? $"Chapter_{chapter}_Boss" : $"Chapter_{chapter}";

    static int ChapterNumber(int stageIndex) => ChapterDataManager.Instance.ConvertChapterByStageIndex(stageIndex) + 1;

    static int StageNumber(int stageIndex) => ChapterDataManager.Instance.ConvertInStageByStageIndex(stageIndex) + 1;
}
