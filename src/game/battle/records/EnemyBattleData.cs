/// <summary>One enemy slot of a wave.</summary>
public sealed class EnemyBattleData : BattleData
{
    /// <summary>The enemy's number within the stage, over all waves. It selects the drops.</summary>
    public int stageEnemyIndex;

    public int enemyIndex;

    /// <summary>The moves that its current skill takes, and those still left.</summary>
    public int needMoveCount, curMoveCount;

    public int[] useSkills = [];

    /// <summary>The enemy-skill row that it will use next.</summary>
    public int currentSkill;

    /// <summary>Skills used since its last one of condition <see cref="EnemySkillCondition.UseNoneConditionSkillCount_3"/>.</summary>
    public int useSkillCount;
}
