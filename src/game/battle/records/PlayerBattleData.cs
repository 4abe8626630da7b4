/// <summary>A party member in battle.</summary>
public sealed class PlayerBattleData : BattleData
{
    public PlayableCharacter character;
    public int level;

    /// <summary>The player-skill rows of a single block, a pair and a triple.</summary>
    public int[] useSkills = [];

    public int maxSkillGage;
    public int curSkillGage;
    public int gagePerCount;

    public override int Calc_ATK() => ATK + (int)MathF.Round(LevelDataManager.Instance.GetCurrentUserATKBonus() / 100f * ATK);
}
