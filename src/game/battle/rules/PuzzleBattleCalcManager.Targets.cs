// Target names are absolute: "Enemy" always means the monsters, whoever uses the skill.
public sealed partial class PuzzleBattleCalcManager
{
    /// <summary>
    /// The count is a side's slot capacity for the two whole-side targets and 1 for the rest; the
    /// attack methods compare it with that capacity to tell the two kinds apart. A single target
    /// other than Self gets its side from a range check, so the result depends on the declaration
    /// order of SkillTarget: a value from Random_Player to High_Defense_Player means the party, a
    /// value outside that range the monsters.
    /// </summary>
    public static (int targetCount, bool targetIsPlayer) SetSkillTargetData(SkillTarget target, bool userIsPlayer) => target switch
    {
        SkillTarget.All_Enemies => (PuzzleBattleManager.EnemySlots, false),
        SkillTarget.All_Players => (PuzzleBattleManager.PartySlots, true),
        SkillTarget.Self => (1, userIsPlayer),
        _ => (1, target is >= SkillTarget.Random_Player and <= SkillTarget.High_Defense_Player),
    };

    /// <summary>
    /// Drops the side from the name, because heals and buffs pass the side separately. A target
    /// with no arm of its own, such as MaxDMG_Enemy or High_Attack_Player, becomes Random.
    /// </summary>
    public static SkillTargetCategory GetBasicTargetCategory(SkillTarget target) => target switch
    {
        SkillTarget.All_Enemies or SkillTarget.All_Players => SkillTargetCategory.All,
        SkillTarget.Low_Turn_Enemy => SkillTargetCategory.Low_Turn,
        SkillTarget.Low_Health_Enemy or SkillTarget.Low_Health_Player => SkillTargetCategory.Low_HP,
        SkillTarget.High_Attack_Enemy => SkillTargetCategory.High_Attack,
        SkillTarget.High_Defense_Enemy => SkillTargetCategory.High_Defense,
        SkillTarget.Self => SkillTargetCategory.Self,
        _ => SkillTargetCategory.Random,
    };

    public SkillHit[] PlayerAttackSkillTarget(
        int targetCount, SkillTarget skillTarget, PlayerBattleData player, List<EnemyBattleData> enemys, float skillValue)
    {
        if (targetCount >= PuzzleBattleManager.EnemySlots)
            return Hits(Candidates(enemys), player, enemys, skillValue);
        // The tap overrides skillTarget, but it is looked at only after the whole-side case, so it
        // does not narrow a skill that hits everyone.
        if (btManager.HasAttackTarget)
            return Hits([btManager.attackTarget], player, enemys, skillValue);

        // Scores are negated where the lowest must win: HP of 30 and 80 score -30 and -80, so
        // PickHighest takes the battler with 30.
        return SingleHit(player, enemys, skillValue, (standing, damages) => skillTarget switch
        {
            SkillTarget.Random_Enemy => Rand.Pick(standing),
            SkillTarget.MaxDMG_Enemy => HardestHit(standing, damages, enemys),
            SkillTarget.Low_Turn_Enemy => PickHighest(standing, enemys, enemy => -enemy.curMoveCount),
            SkillTarget.Low_Health_Enemy => PickHighest(standing, enemys, enemy => -enemy.curHP),
            SkillTarget.High_Attack_Enemy => PickHighest(standing, enemys, enemy => enemy.Calc_ATK()),
            SkillTarget.High_Defense_Enemy => PickHighest(standing, enemys, enemy => enemy.DEF),
            _ => 0,
        });
    }

    public SkillHit[] EnemyAttackSkillTarget(
        int targetCount, SkillTarget skillTarget, EnemyBattleData enemy, List<PlayerBattleData> players, float skillValue)
    {
        // A whole-side skill is known by its count alone, and skillTarget is then ignored. The
        // player's tap plays no part in an enemy's attack.
        if (targetCount >= PuzzleBattleManager.PartySlots)
            return Hits(Candidates(players), enemy, players, skillValue);

        return SingleHit(enemy, players, skillValue, (standing, damages) => skillTarget switch
        {
            SkillTarget.Random_Player => Rand.Pick(standing),
            SkillTarget.MaxDMG_Player => HardestHit(standing, damages, players),
            SkillTarget.Low_Health_Player => PickHighest(standing, players, member => -member.curHP),
            SkillTarget.High_Attack_Player => PickHighest(standing, players, member => member.Calc_ATK()),
            SkillTarget.High_Defense_Player => PickHighest(standing, players, member => member.DEF),
            _ => 0,
        });
    }

    /// <summary>
    /// The user's slot matters only for Self; the other categories choose by the state of the side
    /// or at random.
    /// </summary>
    public int[] HealSkillTarget(int usePlayerIndex, SkillTarget skillTarget, bool targetIsPlayer) =>
        SimpleTargetSet(GetBasicTargetCategory(skillTarget), btManager.Side(targetIsPlayer), targetIsPlayer, usePlayerIndex);

    public int[] BuffDebuffSkillTarget(int usePlayerIndex, SkillTarget skillTarget, bool targetIsPlayer) =>
        HealSkillTarget(usePlayerIndex, skillTarget, targetIsPlayer);

    /// <summary>The slots that a heal or a buff reaches. The tapped enemy draws even the enemies' own single-target skills.</summary>
    public int[] SimpleTargetSet(SkillTargetCategory skillCategory, IReadOnlyList<BattleData> battleDatas, bool targetIsPlayer, int selfIndex)
    {
        // Self gives way to the tap too when the monsters are the target side, and selfIndex then
        // goes unused.
        if (skillCategory != SkillTargetCategory.All && !targetIsPlayer && btManager.HasAttackTarget)
            return [btManager.attackTarget];

        var candidates = Candidates(battleDatas);
        // Low_Turn needs curMoveCount, so it tests whether the list really holds enemies. For any
        // other list it draws from the slots in use, the fallen included, even while others stand.
        return skillCategory switch
        {
            SkillTargetCategory.Low_HP => [PickHighest(candidates, battleDatas, battler => -battler.curHP)],
            SkillTargetCategory.High_Attack => [PickHighest(candidates, battleDatas, battler => battler.Calc_ATK())],
            SkillTargetCategory.High_Defense => [PickHighest(candidates, battleDatas, battler => battler.DEF)],
            SkillTargetCategory.Random => [Rand.Pick(candidates)],
            SkillTargetCategory.Self => [selfIndex],
            SkillTargetCategory.All => [.. candidates],
            SkillTargetCategory.Low_Turn when battleDatas is IReadOnlyList<EnemyBattleData> enemys =>
                [PickHighest(candidates, enemys, enemy => -enemy.curMoveCount)],
            SkillTargetCategory.Low_Turn => [Rand.Pick(SlotsInUse(battleDatas))],
            _ => [],
        };
    }

    /// <summary>Up to <paramref name="targetCount"/> different living enemies, in random order.</summary>
    public int[] GetSkillTargetEnemy(int targetCount) => [.. InRandomOrder(Standing(btManager.enemyBattleDatas)).Take(targetCount)];

    /// <summary>Up to <paramref name="targetCount"/> different living members, led by the user or without the user.</summary>
    public int[] GetSkillTargetAllie(int usePlayerIndex, int targetCount, bool hasSelf)
    {
        var living = Standing(btManager.playerBattleDatas);
        // FindAll makes a new list, so the draws that empty it leave living intact for the count
        // below. The order is drawn lazily, only as far as Take asks.
        var others = InRandomOrder(living.FindAll(slot => slot != usePlayerIndex));
        // With slots 0, 2 and 3 living, user 2 and a count of 2, the result is 2 followed by 0 or
        // 3; without the user it is 0 and 3 in either order.
        return [.. (hasSelf ? others.Prepend(usePlayerIndex) : others).Take(Math.Min(targetCount, living.Count))];
    }

    /// <summary>
    /// Each slot gets a roll of its own. A target whose DEF absorbs the attack still yields a hit,
    /// with damage 0.
    /// </summary>
    static SkillHit[] Hits(List<int> slots, BattleData user, IReadOnlyList<BattleData> side, float skillValue) =>
        [.. slots.Select(slot => new SkillHit(slot, SkillDamageCalc(user, side[slot], skillValue)))];

    /// <summary>Rolls a damage for every slot, and lets <paramref name="choose"/> pick among those that stand.</summary>
    static SkillHit[] SingleHit(BattleData user, IReadOnlyList<BattleData> side, float skillValue, Func<List<int>, int[], int> choose)
    {
        // Covers the whole side, fallen and unused slots too, so that the array can be indexed by
        // slot number.
        int[] damages = [.. side.Select(target => SkillDamageCalc(user, target, skillValue))];
        var standing = Standing(side);
        // The choosers cannot work on an empty list, as taking its maximum throws. So a side that
        // is down gets a random slot in use, with a fresh roll.
        if (standing.Count == 0)
            return Hits([Rand.Pick(SlotsInUse(side))], user, side, skillValue);

        int slot = choose(standing, damages);
        // Deals the very roll that the choice was based on; rolling again could make the hardest
        // hit a weaker one.
        return [new SkillHit(slot, damages[slot])];
    }
}
