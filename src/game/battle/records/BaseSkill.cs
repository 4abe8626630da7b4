public enum SkillActionType { Attack, BuffDebuff, Heal }

/// <summary>What the rows of both skill tables have in common.</summary>
public abstract class BaseSkill
{
    public int skillIndex;
    public SkillActionType skillType;
    public SkillTarget skillTarget;

    /// <summary>How many hits or actions it performs.</summary>
    public int attackCount;

    /// <summary>Per cent: of the user's attack power for an attack, of the target's maximum HP for a heal.</summary>
    public int baseRate;
}
