/*
 * Checks the tables of buffs, skills and enemies against the rules a battle depends on. Battlers
 * runs first over the buffs, then over the player skills, enemy skills and enemies, passing each
 * row's position along so that it can be compared with the index stored in the row. Skill holds
 * the rules both sides share, and PlayerSkill and EnemySkill add their own. A broken rule does not
 * stop the run, so later rows are still checked.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    static List<EnemyData> EnemyRows => PuzzleEnemyData.Instance.enemyDatas;

    static List<EnemySkillData> EnemySkillRows => PuzzleBattleSkillDataManager.Instance.enemySkillData;

    /// <summary>
    /// The two bounds are a range over the enum's values, so an effect declared between them counts
    /// as an obstacle too.
    /// </summary>
    static bool IsObstacle(EnemySkillEffect effect) => effect is >= EnemySkillEffect.AddSolidTile and <= EnemySkillEffect.AddUnDestrTile;

    void Battlers()
    {
        var buffs = PuzzleBattleBuffDebufManager.Instance.buffDebuffDatas;
        // Rows are fetched by casting the kind to an index, as for Stun below, so a missing or
        // swapped row would give another buff's duration. Negative kinds have no row and are left
        // out.
        Require(buffs.Select(buff => buff.type).SequenceEqual(Enum.GetValues<BuffDebuff>().Where(kind => kind >= 0)),
            "BuffData", "must list every kind in order");
        Require(buffs.All(buff => buff.duraiton > 0), "BuffData", "a buff has no duration");
        Require(EnemySkillRows is [{ skillType: SkillActionType.Attack, skillEffect: 0, skillCondition: 0 }, ..],
            "enemy skill 0", "must be a plain attack");

        foreach (var (row, skill) in PuzzleBattleSkillDataManager.Instance.skillDatas.Index())
            PlayerSkill($"player skill {row}", row, skill);
        foreach (var (row, skill) in EnemySkillRows.Index())
            EnemySkill($"enemy skill {row}", row, skill, stunTurns: buffs[(int)BuffDebuff.Stun].duraiton);
        foreach (var (row, enemy) in EnemyRows.Index())
            Enemy($"enemy {row}", row, enemy);
    }

    void Skill(string where, int row, BaseSkill skill)
    {
        Require(skill.skillIndex == row, where, "its index is not its position");
        Require(Enum.IsDefined(skill.skillType) && Enum.IsDefined(skill.skillTarget), where, "has an unknown type or target");
        Require(skill.attackCount >= 1, where, "never acts");
        // Only a pure buff or debuff may have a rate of 0.
        Require(skill.baseRate > 0 || skill.skillType == SkillActionType.BuffDebuff, where, "has no rate");
    }

    void PlayerSkill(string where, int row, SkillData skill)
    {
        Skill(where, row, skill);
        Require(Enum.IsDefined(skill.skillEffect), where, "has an unknown effect");
        bool helps = skill.skillType == SkillActionType.Heal || skill.skillEffect == SkillEffect.TargetPowerUp;
        Require(!helps || skill.skillType != SkillActionType.Attack, where, "would strengthen its victim");
        // The comparison binds first: a helping skill must have a target at or after Self, and any
        // other skill one before it.
        Require(helps == skill.skillTarget >= SkillTarget.Self, where, "aims at the wrong side");
    }

    void EnemySkill(string where, int row, EnemySkillData skill, int stunTurns)
    {
        Skill(where, row, skill);
        Require(Enum.IsDefined(skill.skillEffect) && Enum.IsDefined(skill.skillCondition), where, "has an unknown effect or condition");
        Require(skill.needMoveCount >= 1, where, "takes no moves");
        Require(skill.skillEffect != EnemySkillEffect.LifeSteal, where, "enemies cannot steal life");
        // With a stun of 2 turns the skill must take at least 3 moves, so that the stun ends
        // before the next one lands.
        Require(skill.skillEffect != EnemySkillEffect.TargetStun || skill.needMoveCount > stunTurns, where, "would keep a member stunned");
        Require(!IsObstacle(skill.skillEffect) || skill.skillType == SkillActionType.Attack, where, "only an attack can place an obstacle");
        bool helps = skill.skillType == SkillActionType.Heal || skill.skillEffect == EnemySkillEffect.TargetPowerUp;
        Require(!helps || skill.skillType != SkillActionType.Attack, where, "would strengthen its victim");
        // For enemies the sides are reversed: helpers aim at or before Self. Self itself suits
        // helpers of both sides.
        Require(helps == skill.skillTarget <= SkillTarget.Self, where, "aims at the wrong side");
    }

    void Enemy(string where, int row, EnemyData enemy)
    {
        Require(enemy.index == row, where, "its index is not its position");
        Require(Enum.IsDefined(enemy.elemental), where, "has an unknown element");
        Require(enemy is { HP: > 0, ATK: > 0, DEF: >= 0 }, where, "needs HP and attack");
        Require(IsRow(enemy.spriteGroupIndex, SDSpriteManager.Instance.spriteGroups), where, $"there is no figure group {enemy.spriteGroupIndex}");
        // The search below indexes the skill table with these numbers, so a bad one must end the
        // check here.
        if (!Require(enemy.useSkillIndexes.All(skill => IsRow(skill, EnemySkillRows)), where, "uses a skill that does not exist"))
            return;

        // The last skill whose condition holds is the one used.
        int lastPlain = Array.FindLastIndex(enemy.useSkillIndexes, skill => EnemySkillRows[skill].skillCondition == EnemySkillCondition.None);
        // A later plain skill would always win over those before it. Plain, conditional, plain
        // gives 2 and fails; no plain skill gives -1 and fails too.
        Require(lastPlain == 0, where, "must list one skill without a condition, and list it first");
    }
}
