public enum EnemySkillCondition { None, MyHP_Lower_30, PlayerTotalHP_Lower_30, UseNoneConditionSkillCount_3 }

public enum EnemySkillEffect
{
    None,
    AddSolidTile,
    AddWireTile,
    AddUnDestrTile,
    TargetStun,
    TargetPowerUp,
    TargetPowerDown,
    TargetBurn,
    TargetShock,
    LifeSteal,
}

/// <summary>The icon that announces an enemy's next action.</summary>
public enum EnemyAction { Attack, Debuff, Heal, Block }

/// <summary>A row of the enemies' skill table.</summary>
public sealed class EnemySkillData : BaseSkill
{
    public EnemySkillCondition skillCondition;

    /// <summary>The moves that an enemy waits before using it.</summary>
    public int needMoveCount;

    public EnemySkillEffect skillEffect;
}
