/// <summary>Holds the character table and the star rows that cut a character's levels into stars.</summary>
public sealed class PlayerCharacterDataManager : Singleton<PlayerCharacterDataManager>
{
    /// <summary>The highest level index of a character.</summary>
    public const int MAX_PLAYER_LEVEL = 99;

    /// <summary>
    /// Covers the characters numbered 0 to 9, which leaves out None and Dummy. InStory is indexed
    /// by the same numbers, so a new character needs a higher count and an entry there in the
    /// matching place.
    /// </summary>
    public const int CHARACTER_COUNT = 10;

    /// <summary>By party position.</summary>
    static readonly int[] BattleSlots = [0, 4, 2, 3, 1];

    /// <summary>By character.</summary>
    static readonly (CharacterName Name, CharacterType Picture)[] InStory =
    [
        (CharacterName.Adel, CharacterType.Adel_Normal),
        (CharacterName.Kalad, CharacterType.Kalad_Normal),
        (CharacterName.Lisian, CharacterType.Lisian_Normal),
        (CharacterName.Bell, CharacterType.Bell_Normal),
        (CharacterName.Lupinus, CharacterType.Lupinus_Gold),
        (CharacterName.Pia, CharacterType.Pia),
        (CharacterName.Pipa, CharacterType.Pipa),
        (CharacterName.Laham, CharacterType.Laham),
        (CharacterName.Skeleton, CharacterType.Skeleton),
        (CharacterName.Celine, CharacterType.Celine),
    ];

    public List<CharacterData> playerCharacters = [];
    /// <summary>
    /// One row per star, in rising order of maxLevel. That limit is exclusive and counts from the
    /// character's first level, not from the star's.
    /// </summary>
    public List<UnitStarLevel> levelData = [];

    public static IEnumerable<PlayableCharacter> AllCharacters => Enumerable.Range(0, CHARACTER_COUNT).Select(index => (PlayableCharacter)index);

    public static bool IsPlayable(PlayableCharacter character) => (int)character is >= 0 and < CHARACTER_COUNT;

    /// <summary>
    /// The character rows must be loaded before the loop, since SetLoadData writes each status into
    /// a row that it finds there.
    /// </summary>
    public void InitData()
    {
        playerCharacters = JsonLoader.Instance.LoadUnitData();
        levelData = JsonLoader.Instance.LoadStarLevels();
        foreach (var character in AllCharacters)
            SetLoadData(character, JsonLoader.Instance.LoadUnitStatus(character));
    }

    /// <summary>
    /// Does nothing when the character has no row.
    /// </summary>
    public void SetLoadData(PlayableCharacter character, CharacterLevelStatus status) => GetCharacterData(character)?.status = status;

    public CharacterData? GetCharacterData(PlayableCharacter character) => playerCharacters.Find(row => row.character == character);

    /// <summary>
    /// The row's position in the table, which need not equal the character's number, or -1 when
    /// there is no row.
    /// </summary>
    public int GetIndexByCharacterDataBase(PlayableCharacter character) => playerCharacters.FindIndex(row => row.character == character);

    public int GetNeedToken(PlayableCharacter character) => GetCharacterData(character)?.needToken ?? 0;

    public Elemental GetElementalByPlayableCharacter(PlayableCharacter character) => GetCharacterData(character)?.elemental ?? Elemental.Gray;

    /// <summary>Counted from 0.</summary>
    public int GetCharacterStar(PlayableCharacter character)
    {
        int level = LevelOf(character);
        // The star is the first row whose limit lies above the level. With limits 10, 20 and 30,
        // level 9 is star 0 and level 10 is star 1. Level 30 is below no limit, so it falls back
        // to the last star, 2.
        return levelData.FindIndex(row => row.maxLevel > level) is >= 0 and var star ? star : levelData.Count - 1;
    }

    /// <summary>How many levels the character's star has.</summary>
    public int GetStarMaxLevel(PlayableCharacter character)
    {
        int star = GetCharacterStar(character);
        // With limits 10, 20 and 30, star 1 has 20 - 10 = 10 levels.
        return levelData[star].maxLevel - FirstLevelOf(star);
    }

    /// <summary>The character's level within its star, counted from 0.</summary>
    public int GetStarCurLevel(PlayableCharacter character) => LevelOf(character) - FirstLevelOf(GetCharacterStar(character));

    /// <summary>
    /// Here and in the three cost methods below, the star is an index into levelData, as
    /// GetCharacterStar returns it. One outside the table throws.
    /// </summary>
    public int GetLevelUpResource(int star) => levelData[star].needResource;

    public int GetStarUpResource(int star) => levelData[star].starUpResource;

    public int GetLevelUpCoin(int star) => levelData[star].needCoin;

    public int GetStarUpCoin(int star) => levelData[star].starUpCoin;

    public bool CanStarUpLevel(PlayableCharacter character) => LevelOf(character) == levelData[GetCharacterStar(character)].maxLevel;

    /// <summary>
    /// The range check comes first because the number is used directly as an index; None and Dummy
    /// would fall outside InStory.
    /// </summary>
    public CharacterName ConvertPlayableCharacterToCharacterName(PlayableCharacter character) =>
        IsPlayable(character) ? InStory[(int)character].Name : CharacterName.None;

    public CharacterType ConvertPlayableCharacterToCharacterType(PlayableCharacter character) =>
        IsPlayable(character) ? InStory[(int)character].Picture : CharacterType.None;

    /// <summary>Answers for the pictures up to the skeleton's.</summary>
    public PlayableCharacter ConvertCharacterTypeToPlayableCharacter(CharacterType picture) =>
        picture > CharacterType.Skeleton ? PlayableCharacter.None : (PlayableCharacter)Array.FindIndex(InStory, entry => entry.Picture == picture);

    /// <summary>Fills the five battle slots from the party, owned or not.</summary>
    public void SetInitBattleData(IReadOnlyList<PlayerBattleData> members, bool isOpenTutorial)
    {
        // Position 1 fills slot 4 and position 4 fills slot 1, while 0, 2 and 3 keep their
        // numbers. The list therefore needs at least five members.
        foreach (var (position, slot) in BattleSlots.Index())
        {
            // A position whose character has no row is skipped, and its member keeps whatever
            // values it had.
            if (GetCharacterData(UserCharacterDataManager.Instance.GetUseCharacter(position)) is { } row)
                Fill(members[slot], row, isOpenTutorial);
        }
    }

    static int LevelOf(PlayableCharacter character) => UserCharacterDataManager.Instance.GetLevelByCharacter(character);

    /// <summary>
    /// Resets a member for a new battle from the character's row. The row's status must have been
    /// set by InitData or SetLoadData first.
    /// </summary>
    static void Fill(PlayerBattleData member, CharacterData row, bool isOpenTutorial)
    {
        // A level past the end of the status uses its last entry: with 50 entries, level 60 reads
        // index 49. Only hp is measured, so atk, def and mana must be at least as long.
        int level = Math.Min(LevelOf(row.character), row.status.hp.Length - 1);
        member.character = row.character;
        member.spriteGroupIndex = SDSpriteManager.Instance.GetSpriteGroupIndexByCharacter(row.character, tempMod: true, isOpenTutorial);
        member.elemental = row.elemental;
        member.level = level;
        // One assignment sets both, so the member starts with full health.
        member.curHP = member.maxHP = row.status.hp[level];
        member.ATK = row.status.atk[level];
        member.DEF = row.status.def[level];
        member.useSkills = row.skills;
        member.maxSkillGage = row.status.mana[level];
        member.curSkillGage = 0;
        member.gagePerCount = 1;
        member.isAllive = member.isUsed = true;
    }

    /// <summary>
    /// Limits are exclusive, so the previous star's limit is this star's first level. Star 0 has no
    /// previous row and starts at 0.
    /// </summary>
    int FirstLevelOf(int star) => star == 0 ? 0 : levelData[star - 1].maxLevel;
}
