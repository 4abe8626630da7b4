/// <summary>The pace of a turn.</summary>
public sealed class BattleAnimationConfig : Singleton<BattleAnimationConfig>
{
    /// <summary>Seconds between the starts of two members' normal attacks.</summary>
    public float attackRelayTime = 0.24f;

    /// <summary>Seconds for which a normal attack's pose is held.</summary>
    public float attackAnimationTime = 0.22f;

    public bool useSkillCutScene = true;
}
