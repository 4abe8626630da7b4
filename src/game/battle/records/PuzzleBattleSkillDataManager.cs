/// <summary>Holds both skill tables. A skill is addressed by its row's position.</summary>
public sealed class PuzzleBattleSkillDataManager : Singleton<PuzzleBattleSkillDataManager>
{
    /// <summary>
    /// Both lists are empty until InitSkillData has run, and the getters index them directly, so an
    /// early call or an index outside the table throws. The skillIndex stored in a row plays no
    /// part in the lookup.
    /// </summary>
    public List<SkillData> skillDatas = [];
    public List<EnemySkillData> enemySkillData = [];

    public void InitSkillData()
    {
        skillDatas = JsonLoader.Instance.LoadPlayerSkillData();
        enemySkillData = JsonLoader.Instance.LoadEnemySkillData();
    }

    /// <summary>A skill's rate is the same at every level.</summary>
    public int GetPlayerSkillAttackValue(int skillIndex, int level) => skillDatas[skillIndex].baseRate;

    /// <summary>
    /// Reads the same field as the attack getter. Only the row's skillType tells which meaning the
    /// rate has, and neither getter checks it.
    /// </summary>
    public int GetPlayerSkillHealValue(int skillIndex, int level) => skillDatas[skillIndex].baseRate;

    public int GetEnemySkillAttackValue(int skillIndex) => enemySkillData[skillIndex].baseRate;

    public int GetEnemySkillHealValue(int skillIndex) => enemySkillData[skillIndex].baseRate;

    public EnemySkillCondition GetEnemySkillCondition(int index) => enemySkillData[index].skillCondition;

    public int GetEnemySkillNeedCount(int index) => enemySkillData[index].needMoveCount;

    /// <summary>
    /// The first matching arm wins, so a heal that also adds tiles announces Heal, not Block. An
    /// attack that burns announces Debuff, since the type is only tested for Heal.
    /// </summary>
    public EnemyAction GetEnemyActionBySkillIndex(int skillIndex) => enemySkillData[skillIndex] switch
    {
        { skillType: SkillActionType.Heal } or { skillEffect: EnemySkillEffect.TargetPowerUp } => EnemyAction.Heal,
        { skillEffect: EnemySkillEffect.None or EnemySkillEffect.LifeSteal } => EnemyAction.Attack,
        { skillEffect: EnemySkillEffect.AddSolidTile or EnemySkillEffect.AddWireTile or EnemySkillEffect.AddUnDestrTile } => EnemyAction.Block,
        _ => EnemyAction.Debuff,
    };
}
