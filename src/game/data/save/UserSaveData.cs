/// <summary>The player record. Its fields' names, order and types are the stored format. A moment that never was is "".</summary>
public sealed class UserSaveData
{
    public int userLevel;
    public int coin;
    public int dia;
    public int key;
    public int exp;
    public int watchADCount;
    public UserItemData[] userItems = [];
    public PlayableCharacter[] useCharacterPos = [];

    /// <summary>Only the owned characters.</summary>
    public UserCharacterData[] useCharacterDatas = [];

    public ClearStageData[] clearStages = [];
    public ImmStageData[] immStageDatas = [];
    public int[] viewStories = [];
    public UserDungeonTaxData[] dungeonTaxDatas = [];
    public string staminaLastUseTime = "";
    public int stamina;
    public int lastUseStamina;
    public string lastPlayTime = "";

    /// <summary>A moment of the day that the daily offer belongs to.</summary>
    public string currentPlayTime = "";

    public int dailySeed;
    public bool[] buyDaily = [];
    public TutorialType[] tutorials = [];
    public ShopItem[] dailyItems = [];
    public bool hasADBlock;
    public string lobbyGiftTimer = "";
    public bool getAdReward;
}

/// <summary>The settings record.</summary>
public sealed class UserSettingData
{
    public bool onBGM;
    public bool onSFX;
    public Langauge lang;
}
