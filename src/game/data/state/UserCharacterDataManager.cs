/// <summary>Which characters the player owns, their levels, and the party of five.</summary>
public sealed class UserCharacterDataManager : Singleton<UserCharacterDataManager>
{
    public const int PartySize = 5;

    /// <summary>
    /// A new game owns only the first two of these, so a party position does not prove ownership.
    /// It is copied into a new list at each use, so that party changes leave this array as it is.
    /// </summary>
    internal static readonly PlayableCharacter[] FirstParty =
        [PlayableCharacter.Adel, PlayableCharacter.Lisian, PlayableCharacter.Kalad, PlayableCharacter.Lupinus, PlayableCharacter.Bell];

    public List<PlayableCharacter> useCharacter = [.. FirstParty];

    /// <summary>
    /// Holds an entry for each character, owned or not; ownership is a flag on the entry. LevelUP
    /// takes a position in this list, so the order must not change between finding an index and
    /// using it.
    /// </summary>
    public List<UserCharacterData> userCharacterDatas =
        [.. PlayerCharacterDataManager.AllCharacters.Select(character => new UserCharacterData { character = character })];

    public void InitData()
    {
        useCharacter = [.. FirstParty];
        // Resets the entries in place, so references to them stay valid. Levels count from 0.
        foreach (var entry in userCharacterDatas)
            (entry.currentLevel, entry.hasCharacter) = (0, entry.character is PlayableCharacter.Adel or PlayableCharacter.Lisian);
    }

    /// <summary>
    /// Expects InitData to have run: the saved entries cover only owned characters, and whoever is
    /// not among them keeps the present state.
    /// </summary>
    public void SetLoadData(PlayableCharacter[] positions, UserCharacterData[] entries)
    {
        // Overwrites position by position. Fewer saved positions leave the rest of the party as it
        // was, and more than the party holds would throw.
        foreach (var (position, character) in positions.Index())
            useCharacter[position] = character;
        foreach (var entry in entries)
            SetUserCharacterData(entry.character, entry.currentLevel, entry.hasCharacter);
    }

    /// <summary>
    /// A character without an entry is passed over silently. Nothing is saved here.
    /// </summary>
    public void SetUserCharacterData(PlayableCharacter character, int level, bool has)
    {
        if (Entry(character) is { } entry)
            (entry.currentLevel, entry.hasCharacter) = (level, has);
    }

    public PlayableCharacter GetUseCharacter(int position) => useCharacter[position];

    /// <summary>The character's party position, or -1.</summary>
    public int GetIndexByUserCharacter(PlayableCharacter character) => useCharacter.IndexOf(character);

    /// <summary>
    /// A copy, so a later swap does not reach into a record already collected.
    /// </summary>
    public PlayableCharacter[] GetUseCharacterPos() => [.. useCharacter];

    /// <summary>Puts one character in another's place, swapping them if both are in the party, and saves.</summary>
    public void ChangeCharacter(PlayableCharacter olderCharacter, PlayableCharacter newCharacter)
    {
        // Both positions are found before either is written. With Adel at 0 and Lisian at 1,
        // swapping them writes Lisian to 0 and Adel to 1; a search for Lisian after the first
        // write would find 0 and undo it.
        var (older, newer) = (useCharacter.IndexOf(olderCharacter), useCharacter.IndexOf(newCharacter));
        if (older >= 0)
            useCharacter[older] = newCharacter;
        // When only the new character is in the party, the older one takes that position.
        if (newer >= 0)
            useCharacter[newer] = olderCharacter;

        UserDataManager.Instance.SaveUserData();
    }

    public bool HasCharacter(PlayableCharacter character) => Entry(character) is { hasCharacter: true };

    /// <summary>The caller takes the tokens, and saves.</summary>
    public void UnlockCharacter(PlayableCharacter character) => Entry(character)?.hasCharacter = true;

    /// <summary>
    /// An entry's level is 0 from the start, owned or not, so -1 means that there is no entry at
    /// all.
    /// </summary>
    public int GetLevelByCharacter(PlayableCharacter character) => Entry(character)?.currentLevel ?? -1;

    public int GetIndexByUserCharacterData(PlayableCharacter character) => userCharacterDatas.FindIndex(entry => entry.character == character);

    public bool IsMaxLevel(PlayableCharacter character) => GetLevelByCharacter(character) >= PlayerCharacterDataManager.MAX_PLAYER_LEVEL;

    public bool CanLevelUpPlayableCharacter(PlayableCharacter character) =>
        !IsMaxLevel(character) && UserCurrencyManager.Instance.CanLevelUpCharacter(character);

    /// <summary>Pays for a level or an evolution, raises the level and saves.</summary>
    public bool LevelUpPlayableCharacter(PlayableCharacter character) =>
        !IsMaxLevel(character) && UserCurrencyManager.Instance.LevelUpCharacter(character, GetIndexByUserCharacterData(character), LevelUP);

    /// <summary>
    /// Runs as the callback of UserCurrencyManager.LevelUpCharacter, after the price is taken, so
    /// this one save holds both the payment and the new level.
    /// </summary>
    public void LevelUP(int entry)
    {
        userCharacterDatas[entry].currentLevel++;
        UserDataManager.Instance.SaveUserData();
        MergeLobbyCanvas.Existing?.RefreshCoin();
    }

    /// <summary>
    /// The array is new but its entries are the live ones, so changing one changes the player's
    /// state.
    /// </summary>
    public UserCharacterData[] GetUserHaveCharacterDatas() => [.. userCharacterDatas.Where(entry => entry.hasCharacter)];

    public List<PlayableCharacter> GetOpenCharacters() => [.. GetUserHaveCharacterDatas().Select(entry => entry.character)];

    public List<UserCharacterData> GetUserCharaterData() => userCharacterDatas;

    UserCharacterData? Entry(PlayableCharacter character) => userCharacterDatas.Find(entry => entry.character == character);
}
