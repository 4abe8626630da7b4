/*
 * Checks the battle's arithmetic and its choice of targets by calling the calculating methods
 * directly, without playing turns. All cases share one arena, which is quicker than entering a
 * battle for each, and every case first puts its records back. A case then writes the health,
 * attack and defence it needs into those records and asks for one result. Where the choice is
 * random, Outcomes repeats the draw and lists the distinct results.
 */
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

public sealed class BattleRuleTests(Arena shared) : IClassFixture<Arena>
{
    /// <summary>
    /// The test class is built anew for each case, so this reset runs before every one of them. A
    /// record that a case changes and Reset leaves alone would carry over to the next.
    /// </summary>
    readonly Arena arena = shared.Reset();

    static PuzzleBattleCalcManager Rules => PuzzleBattleCalcManager.Instance;

    [Fact]
    public void Elements_beat_each_other_in_a_triangle_and_a_pair()
    {
        // Attackers down and defenders across: red, green, blue, purple, yellow, grey.
        string[] expected = ["=+-===", "-=+===", "+-====", "====+=", "===+==", "======"];
        // The values come in ascending order, which has to be the order of the rows and columns
        // above.
        var elements = Enum.GetValues<Elemental>();
        // The first row reads: red does double damage to green and half to blue. Any factor but 2,
        // 0.5 and 1 becomes a question mark and fails the test.
        Assert.Equal(expected, elements.Select(owner => string.Concat(elements.Select(target =>
            PuzzleBattleCalcManager.ElementFactor(owner, target) switch { 2 => '+', 0.5f => '-', 1 => '=', _ => '?' }))));
    }

    /// <summary>
    /// The roll runs from 1.5 to 2.5. An attack of 100 at a roll of 2 gives 200 without defence;
    /// green doubles it to 400, blue halves it to 100, and three matches add a fifth for 240. At
    /// the lowest roll a defence of 20 leaves 120, and a defence of 100 leaves nothing whatever the
    /// other factors.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1, 1, 20, Elemental.Gray, 0, 120)]
    [InlineData(1.0, 1, 1, 20, Elemental.Gray, 0, 200)]
    [InlineData(0.5, 0, 0, 0, Elemental.Gray, 0, 200)]
    [InlineData(0.5, 10, 1, 0, Elemental.Gray, 0, 283)]
    [InlineData(0.5, 1, 3, 0, Elemental.Gray, 0, 240)]
    [InlineData(0.5, 1, 1, 0, Elemental.Green, 0, 400)]
    [InlineData(0.5, 1, 1, 0, Elemental.Blue, 0, 100)]
    [InlineData(0.5, 4, 2, 20, Elemental.Green, 50, 704)]
    [InlineData(0.5, 5, 5, 100, Elemental.Green, 0, 0)]
    [InlineData(0.0, 1, 1, 99, Elemental.Gray, 0, 2)] // 1.5 rounds up to the even number,
    [InlineData(0.0, 1, 1, 97, Elemental.Gray, 0, 4)] // and 4.5 down to it.
    public void A_red_members_attack(double roll, int pieces, int matches, int defence, Elemental against, int powerUp, int damage)
    {
        arena.Enemies.ForEach(enemy => (enemy.DEF, enemy.elemental) = (defence, against));
        // Laid on in each case, even with 0, so that a buff worth nothing is seen to change
        // nothing.
        arena.Battle.AddBuffDebuff(BuffDebuff.PowerUp, 1, targetIsPlayer: true, Red, Red, powerUp);
        FixDraws(roll);
        Assert.Equal(damage, Rules.PlayerAttackTargetCalc(Red, arena.Party[Red], arena.Enemies, pieces, matches).Damage);
    }

    /// <summary>
    /// The damage shows whose defence was used: 10 leaves 180 of 200, 90 leaves 20 and 60 leaves
    /// 80. The tapped enemy is hit although softer ones stand beside it. In the last row both
    /// living enemies have full defence, and the choice falls on the fallen one.
    /// </summary>
    [Theory]
    [InlineData("the softest", new[] { 50, 10, 30 }, new[] { 9, 9, 9 }, -1, 1, 180)]
    [InlineData("of equals, the weakest", new[] { 10, 50, 10 }, new[] { 9, 1, 8 }, -1, 2, 180)]
    [InlineData("then the first", new[] { 50, 10, 10 }, new[] { 9, 9, 9 }, -1, 1, 180)]
    [InlineData("never the fallen while one can be hurt", new[] { 0, 90, 0 }, new[] { 0, 9, 0 }, -1, 1, 20)]
    [InlineData("the tapped one, for its own damage", new[] { 0, 0, 60 }, new[] { 9, 9, 9 }, 2, 2, 80)]
    [InlineData("anyone, when nobody can be hurt", new[] { 100, 0, 100 }, new[] { 9, 0, 9 }, -1, 1, 100)]
    public void An_attack_goes_to(string _, int[] defence, int[] health, int tapped, int target, int damage)
    {
        // The flag is set along with the health, since an enemy with no health has to count as
        // fallen as well.
        foreach (var (slot, enemy) in arena.Enemies.Index())
            (enemy.DEF, enemy.curHP, enemy.isAllive) = (defence[slot], health[slot], health[slot] > 0);

        arena.Battle.attackTarget = tapped;
        FixDraws(0.5);
        Assert.Equal(new SkillHit(target, damage), Rules.PlayerAttackTargetCalc(Red, arena.Party[Red], arena.Enemies, 1, 1));
    }

    /// <summary>
    /// Defence is taken off before the roll. 150 less 30 is 120, which a roll of 2 makes 240, and a
    /// roll of 2.5 against green makes 600. 100 less 94 is 6, then 9, then half of that, 4.5, which
    /// rounds to 4. A defence above the rate gives 0 and not a negative number.
    /// </summary>
    [Theory]
    [InlineData(0.5, 150, 30, Elemental.Gray, 240)]
    [InlineData(1.0, 150, 30, Elemental.Green, 600)]
    [InlineData(0.0, 100, 94, Elemental.Blue, 4)]
    [InlineData(1.0, 50, 80, Elemental.Green, 0)]
    public void A_red_members_skill_ignores_power_buffs(double roll, int rate, int defence, Elemental against, int damage)
    {
        (arena.Enemies[0].DEF, arena.Enemies[0].elemental) = (defence, against);
        // Counted in, this buff would raise the first case from 240 to 360.
        arena.Battle.AddBuffDebuff(BuffDebuff.PowerUp, 1, targetIsPlayer: true, Red, Red, 50);
        FixDraws(roll);
        Assert.Equal(damage, PuzzleBattleCalcManager.SkillDamageCalc(arena.Party[Red], arena.Enemies[0], rate));
    }

    // Each case gives every outcome that can come up, as the slots reached.
    [Theory]
    [InlineData(SkillTarget.Random_Enemy, -1, "0 1 2", "0 1 2")]
    [InlineData(SkillTarget.MaxDMG_Enemy, -1, "1", "0 1 2")]
    [InlineData(SkillTarget.All_Enemies, -1, "012", "012")]
    [InlineData(SkillTarget.Low_Turn_Enemy, -1, "1 2", "1 2")]
    [InlineData(SkillTarget.Low_Health_Enemy, -1, "2", "2")]
    [InlineData(SkillTarget.High_Attack_Enemy, -1, "1", "1")]
    [InlineData(SkillTarget.High_Defense_Enemy, -1, "0", "0")]
    [InlineData(SkillTarget.Self, -1, "0", "1")]
    [InlineData(SkillTarget.MaxDMG_Enemy, 2, "2", "2")]
    [InlineData(SkillTarget.Self, 2, "2", "2")]
    [InlineData(SkillTarget.All_Enemies, 2, "012", "012")]
    public void Skills_aimed_at_the_enemies(SkillTarget target, int tapped, string attacked, string healedByEnemy1)
    {
        (int Health, int Attack, int Defence, int Moves)[] stats = [(900, 10, 90, 3), (800, 30, 0, 1), (700, 20, 80, 1)];
        // Each enemy leads in something: 0 in defence, 1 in attack and softness, 2 in low health.
        // Enemies 1 and 2 tie for the fewest moves, so either may come up.
        foreach (var (enemy, stat) in arena.Enemies.Zip(stats))
            (enemy.curHP, enemy.ATK, enemy.DEF, enemy.curMoveCount) = stat;

        // A tapped enemy takes over a skill with a single target, even one for the user itself,
        // but does not narrow a skill for all.
        arena.Battle.attackTarget = tapped;
        var (count, onPlayers) = PuzzleBattleCalcManager.SetSkillTargetData(target, userIsPlayer: false);
        Assert.Equal(attacked, Victims(() => Rules.PlayerAttackSkillTarget(count, target, arena.Party[0], arena.Enemies, 100)));
        // Enemy 1 is the user here. Healing has no damage to compare, so the target of most damage
        // becomes any of the three.
        Assert.Equal(healedByEnemy1, Outcomes(() => Rules.HealSkillTarget(1, target, onPlayers)));
    }

    // Member 0 has fallen and an enemy is tapped, neither of which may draw a skill.
    [Theory]
    [InlineData(SkillTarget.All_Players, "1234", "1234")]
    [InlineData(SkillTarget.Random_Player, "1 2 3 4", "1 2 3 4")]
    [InlineData(SkillTarget.MaxDMG_Player, "1", "1 2 3 4")]
    [InlineData(SkillTarget.Low_Health_Player, "2 4", "2 4")]
    [InlineData(SkillTarget.High_Attack_Player, "3", "1 2 3 4")]
    [InlineData(SkillTarget.High_Defense_Player, "4", "1 2 3 4")]
    [InlineData(SkillTarget.Self, "0", "3")]
    public void Skills_aimed_at_the_party(SkillTarget target, string attacked, string healedByMember3)
    {
        (int Health, int Attack, int Defence)[] stats = [(0, 99, 99), (900, 10, 0), (500, 10, 70), (800, 50, 70), (500, 10, 90)];
        // Member 0 has the best attack and defence and the lowest health, so a choice that forgot
        // to pass over the fallen would pick it. Members 2 and 4 tie at 500 health.
        foreach (var (member, stat) in arena.Party.Zip(stats))
            ((member.curHP, member.ATK, member.DEF), member.isAllive) = (stat, stat.Health > 0);

        arena.Battle.attackTarget = 2;
        var (count, onPlayers) = PuzzleBattleCalcManager.SetSkillTargetData(target, userIsPlayer: true);
        Assert.Equal(attacked, Victims(() => Rules.EnemyAttackSkillTarget(count, target, arena.Enemies[0], arena.Party, 100)));
        // Member 3 is the user. For a buff, the highest attack or defence does not count and any
        // living member may come up.
        Assert.Equal(healedByMember3, Outcomes(() => Rules.BuffDebuffSkillTarget(3, target, onPlayers)));
    }

    [Theory]
    [InlineData(SkillTarget.All_Enemies, "02")]
    [InlineData(SkillTarget.Low_Health_Enemy, "0 2")]
    public void A_skill_that_outlasts_its_enemies_lands_on_the_fallen_but_not_on_an_empty_slot(SkillTarget target, string reached)
    {
        arena.Enemies.ForEach(enemy => (enemy.isAllive, enemy.curHP) = (false, 0));
        // Slots 0 and 2 hold fallen enemies, while slot 1 counts as holding none, which is why 1
        // is missing from both expected results.
        arena.Enemies[1].isUsed = false;
        var (count, _) = PuzzleBattleCalcManager.SetSkillTargetData(target, userIsPlayer: true);
        Assert.Equal(reached, Victims(() => Rules.PlayerAttackSkillTarget(count, target, arena.Party[0], arena.Enemies, 100)));
        Assert.Equal(reached, Outcomes(() => Rules.HealSkillTarget(0, target, targetIsPlayer: false)));
    }

    // Skills are given by their conditions, and the answer is a position in that list; -1 is the table's first row.
    [Theory]
    [InlineData(new[] { 0, 1 }, 30, 100, 0, 0)]
    [InlineData(new[] { 0, 1 }, 29, 100, 0, 1)]
    [InlineData(new[] { 1, 0 }, 29, 100, 0, 1)]
    [InlineData(new[] { 0, 2 }, 100, 30, 0, 0)]
    [InlineData(new[] { 0, 2 }, 100, 29, 0, 1)]
    [InlineData(new[] { 0, 3 }, 100, 100, 2, 0)]
    [InlineData(new[] { 0, 3, 1 }, 100, 100, 3, 1)]
    [InlineData(new[] { 0, 3, 1 }, 10, 100, 3, 2)]
    [InlineData(new[] { 1 }, 100, 100, 0, -1)]
    [InlineData(new int[0], 100, 100, 0, -1)]
    public void An_enemy_prepares_its_last_skill_whose_condition_holds(int[] conditions, int ownHealth, int partyHealth, int used, int chosen)
    {
        // The cases sit on the limits. Condition 1 holds at 29 percent of the enemy's own health
        // but not at 30, condition 2 likewise for the party's, and condition 3 from the third use
        // on. When several hold, the later one in the list wins, whatever its number.
        var table = PuzzleBattleSkillDataManager.Instance.enemySkillData;
        var enemy = arena.Enemies[0];
        // These are the numbers of the rows about to be added, so the count has to be read before
        // AddRange. Rows left by earlier cases do no harm, as each case starts after them.
        enemy.useSkills = [.. Enumerable.Range(table.Count, conditions.Length)];
        table.AddRange(conditions.Select(condition => new EnemySkillData { skillCondition = (EnemySkillCondition)condition }));
        (enemy.curHP, enemy.useSkillCount) = (EnemyHP * ownHealth / 100, used);
        arena.Party.ForEach(member => member.curHP = MemberHP * partyHealth / 100);

        // The fallback is row 0 of the whole table, not the first of the enemy's own skills.
        Assert.Equal(chosen < 0 ? 0 : enemy.useSkills[chosen], Rules.EnemyUseSkillAI(enemy));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 1)]
    [InlineData(99, 1)]
    public void Stars_follow_the_moves(int moves, int stars)
    {
        // The arena's limits are 20, 15 and 10 moves. A limit itself still earns its stars, and
        // even 99 moves keep one.
        arena.Battle.moveCount = moves;
        Assert.Equal(stars, arena.Battle.GetStarCount());
    }

    /// <summary>
    /// Aims afresh at every draw and keeps only the slots hit, since the damage varies with the
    /// roll.
    /// </summary>
    static string Victims(Func<SkillHit[]> aim) => Outcomes(() => aim().Select(hit => hit.Target));

    /// <summary>
    /// Slots within one draw are written together and different draws apart: all three at once give
    /// "012", one of three gives "0 1 2". In 80 even draws among four, the chance of missing one is
    /// far below one in a million, and the seed set by Reset makes the result the same in each run.
    /// </summary>
    static string Outcomes(Func<IEnumerable<int>> draw) =>
        string.Join(' ', Enumerable.Range(0, 80).Select(_ => string.Concat(draw())).Distinct().Order(StringComparer.Ordinal));
}
