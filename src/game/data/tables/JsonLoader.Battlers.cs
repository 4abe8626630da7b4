public sealed partial class JsonLoader
{
    /// <summary>The pieces that fill a skill gauge. It is the same for everyone, whatever a table's "MP" says.</summary>
    const int Mana = 4;

    /// <summary>
    /// One object for each row, in the table's order. The cast to Elemental does not check the
    /// number, so a value that the enum lacks passes through unnoticed.
    /// </summary>
    public List<EnemyData> LoadEnemyDatas() => LoadJson("Puzzle/EnemyData").ConvertAll(row => new EnemyData
    {
        index = row.Int("Index"),
        HP = row.Int("HP"),
        elemental = (Elemental)row.Int("Elemental"),
        ATK = row.Int("ATK"),
        DEF = row.Int("DEF"),
        spriteGroupIndex = row.Int("SpriteGroupIndex"),
        useSkillIndexes = row.Ints("UseSkill"),
    });

    /// <summary>
    /// The initializer sets the column that only player skills have, then WithBaseSkill fills those
    /// shared with enemy skills.
    /// </summary>
    public List<SkillData> LoadPlayerSkillData() => LoadJson("Skill/PlayerSkillBase").ConvertAll(row =>
        WithBaseSkill(row, new SkillData { skillEffect = (SkillEffect)row.Int("SkillEffect") }));

    /// <summary>
    /// Enemy skills add a condition and a move count to the shared columns. Their effect numbers
    /// belong to EnemySkillEffect, a different enum from the player's.
    /// </summary>
    public List<EnemySkillData> LoadEnemySkillData() => LoadJson("Skill/EnemySkillBase").ConvertAll(row => WithBaseSkill(row, new EnemySkillData
    {
        skillEffect = (EnemySkillEffect)row.Int("SkillEffect"),
        skillCondition = (EnemySkillCondition)row.Int("SkillCondition"),
        needMoveCount = row.Int("NeedMoveCount"),
    }));

    public List<BuffDebuffData> LoadBuffData() => LoadJson("Skill/BuffData").ConvertAll(row =>
        new BuffDebuffData { type = (BuffDebuff)row.Int("Type"), duraiton = row.Int("Duration"), value = row.Float("Value") });

    /// <summary>The characters without their stats, which <see cref="LoadUnitStatus"/> reads.</summary>
    public List<CharacterData> LoadUnitData() => LoadJson("Character/Unit_Base").ConvertAll(row => new CharacterData
    {
        character = (PlayableCharacter)row.Int("Index"),
        elemental = (Elemental)row.Int("Element"),
        skills = row.Ints("Skill"),
        needToken = row.Int("NeedToken"),
    });

    /// <summary>
    /// Turns the rows of one character's table into four arrays of equal length, where row 0 gives
    /// the stats at level index 0. The order of the rows is therefore the order of the levels.
    /// </summary>
    public CharacterLevelStatus LoadUnitStatus(PlayableCharacter character)
    {
        // The enum member's name is part of the table's path, so renaming a member means renaming
        // its table too.
        var levels = LoadJson($"Character/{character}_Status");
        int[] Column(string key) => [.. levels.Select(row => row.Int(key))];
        // The MP column is still read, but each value is replaced: 30, 45, 60 become 4, 4, 4. This
        // gives mana as many levels as the other stats.
        return new CharacterLevelStatus(Column("HP"), Column("ATK"), Column("DEF"), [.. Column("MP").Select(_ => Mana)]);
    }

    public List<UnitStarLevel> LoadStarLevels() => LoadJson("Character/StarLevel").ConvertAll(row =>
        new UnitStarLevel(row.Int("MaxLevel"), row.Int("NeedResource"), row.Int("StarUpResource"), row.Int("NeedCoin"), row.Int("StarUpCoin")));

    /// <summary>
    /// Fills the columns common to both skill tables and hands back the same object. Being generic,
    /// it keeps the concrete type, so each loader gets a list of its own kind without a cast. The
    /// ActionCount column ends up in attackCount.
    /// </summary>
    static T WithBaseSkill<T>(TableRow row, T skill) where T : BaseSkill
    {
        skill.skillIndex = row.Int("Index");
        skill.skillType = (SkillActionType)row.Int("Type");
        skill.skillTarget = (SkillTarget)row.Int("Target");
        skill.attackCount = row.Int("ActionCount");
        skill.baseRate = row.Int("BaseRate");
        return skill;
    }
}
