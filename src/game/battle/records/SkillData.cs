public enum SkillEffect { None, TargetStun, TargetPowerUp, TargetPowerDown, TargetBurn, TargetShock, LifeSteal }

/// <summary>A row of the party's skill table.</summary>
public sealed class SkillData : BaseSkill
{
    public SkillEffect skillEffect;
}
