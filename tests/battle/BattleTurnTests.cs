/*
 * Plays whole turns and checks what happens in the course of them: who attacks and when, how
 * counters, burns, buffs and stuns run down, and what the figures and the bar show. Each test gets
 * a fresh arena, disposed after it, because turns change far more than the records that a reset
 * puts back. The arena's enemies stay idle unless a test lowers a counter, so a loss of health
 * comes only from what the test has set up.
 */
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

public sealed class BattleTurnTests : IDisposable
{
    readonly Arena arena = new();

    PuzzleBattleManager Battle => arena.Battle;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Members_attack_in_the_order_of_their_first_pieces_unless_stunned_or_fallen()
    {
        // Gives each member an attack of its own, so that the damage tells who struck: at a roll
        // of 2, Purple does 200, Red 204 and Blue 208.
        foreach (var (slot, member) in arena.Party.Index())
            member.ATK = 100 + slot;

        Battle.AddBuffDebuff(BuffDebuff.Stun, 1, targetIsPlayer: true, Yellow, 0, 0);
        Battle.DamagedPlayer(Green, MemberHP, isElemental: false);
        // With an enemy tapped, all the attacks land on the one whose health is followed.
        arena.Game.Seconds(1).TapEnemy(2);
        FixDraws(0.5);

        List<int> health = [EnemyHP];
        arena.StartTurn(Blue, Yellow, Purple, Green, Red);
        // The condition is asked again and again while the turn plays, so it also serves to note
        // the health as it goes.
        arena.Game.Until(() =>
        {
            health.Add(arena.Enemies[2].curHP);
            return !Battle.isBattleOn;
        });
        // Pairs each reading with the next and keeps the drops. Blue, Purple and Red remain in the
        // order charged; Yellow is stunned and Green has fallen.
        Assert.Equal([208, 200, 204], health.Zip(health.Skip(1), (before, after) => before - after).Where(damage => damage > 0));
    }

    [Theory]
    [InlineData(new[] { Red }, false, 0)]
    [InlineData(new[] { Red, Blue }, false, 1)]
    [InlineData(new[] { Red, Blue, Green }, true, 1)]
    public void The_relay_spaces_the_attacks_and_no_attacker_waits_for_nobody(int[] charged, bool lastFalls, int relays)
    {
        // The party's burn counts down as soon as the last attack has started.
        Battle.AddBuffDebuff(BuffDebuff.Burn, 1, targetIsPlayer: true, Purple, 0, 10);
        // Does the work of StartTurn by hand, because a member has to fall after it is charged and
        // before the turn begins.
        foreach (int slot in charged)
            Battle.AddColorCount(PuzzleBattleCalcManager.ConvertElementalToColor(arena.Party[slot].elemental), 1, default);

        if (lastFalls)
            Battle.DamagedPlayer(charged[^1], MemberHP, isElemental: false);

        double start = Clock.Time;
        Battle.OnBattlePage();
        arena.Game.Until(() => arena.Party[Purple].curHP < MemberHP, 2);
        // One attacker means no wait and two mean one. With the third fallen there is still only
        // one wait. The leeway of two and a half frames covers times that are counted in whole
        // frames.
        Assert.Equal(relays * BattleAnimationConfig.Instance.attackRelayTime, Clock.Time - start, tolerance: 2.5 / Clock.FramesPerSecond);
    }

    [Fact]
    public void A_target_is_dropped_by_a_second_tap_and_by_its_fall()
    {
        arena.Game.Seconds(1).TapEnemy(1);
        Assert.Equal((1, true), (Battle.attackTarget, Battle.objTargetFrame.IsActive));
        arena.Game.TapEnemy(1);
        Assert.Equal((-1, false), (Battle.attackTarget, Battle.objTargetFrame.IsActive));

        arena.Game.TapEnemy(0);
        // With one point left, Red's single attack is sure to fell the tapped enemy. The tap after
        // it shows that a fallen enemy cannot be made the target again.
        arena.Enemies[0].curHP = 1;
        arena.Turn(Red);
        arena.Game.TapEnemy(0);
        Assert.Equal((-1, false), (Battle.attackTarget, Battle.objTargetFrame.IsActive));
    }

    [Fact]
    public void An_enemy_acts_when_its_counter_runs_out_and_every_fourth_time_with_its_special()
    {
        // The two skills do 2 and 10 damage at a roll of 2, so the losses tell which was used.
        var table = PuzzleBattleSkillDataManager.Instance.enemySkillData;
        table[0] = new EnemySkillData { skillTarget = SkillTarget.All_Players, attackCount = 1, baseRate = 1, needMoveCount = 1 };
        table[1] = new EnemySkillData
        {
            skillTarget = SkillTarget.All_Players,
            attackCount = 1,
            baseRate = 5,
            needMoveCount = 2,
            skillCondition = EnemySkillCondition.UseNoneConditionSkillCount_3,
        };
        (arena.Enemies[1].useSkills, arena.Enemies[1].curMoveCount) = ([0, 1], 2);
        Battle.AddBuffDebuff(BuffDebuff.Stun, 1, targetIsPlayer: false, 1, 0, 0);
        FixDraws(0.5);

        // The stun holds the counter of 2 for one turn, so the enemy first acts in the third.
        // After three plain attacks it prepares the special, which needs two moves: nothing in the
        // sixth turn, 10 in the seventh, then the plain one again.
        Assert.Equal([0, 0, 2, 2, 2, 0, 10, 2], LossesOverTurns(8, arena.Party[0]));
    }

    /// <summary>
    /// Halves round to the even number, so 12.5 costs 12 and 13.5 costs 14, and a burn of 0.2 still
    /// costs 1. The closing 0 shows that the burn has ended.
    /// </summary>
    [Theory]
    [InlineData(true, 12.5f, 2, new[] { 12, 12, 0 })]
    [InlineData(false, 13.5f, 1, new[] { 14, 0 })]
    [InlineData(true, 0.2f, 1, new[] { 1, 0 })]
    public void A_burn_hurts_each_turn_while_it_lasts(bool onMember, float value, int turns, int[] losses)
    {
        Battle.AddBuffDebuff(BuffDebuff.Burn, turns, onMember, 0, 0, value);
        Assert.Equal(losses, LossesOverTurns(losses.Length, onMember ? arena.Party[0] : arena.Enemies[0]));
    }

    [Fact]
    public void A_shock_adds_to_every_hit_on_either_side()
    {
        Battle.AddBuffDebuff(BuffDebuff.Shock, 3, targetIsPlayer: true, 0, 0, 20);
        Battle.AddBuffDebuff(BuffDebuff.Shock, 3, targetIsPlayer: false, 0, 0, 30);
        Battle.AttackToPlayer(0, 0, 0);
        Battle.AttackToEnemy(0, 0, 5, useHitParticle: true);
        // A hit of 0 still counts as 1, so the member loses 1 and 20; the enemy loses 5 and 30.
        Assert.Equal((MemberHP - 21, EnemyHP - 35), (arena.Party[0].curHP, arena.Enemies[0].curHP));
    }

    [Fact]
    public void A_buff_laid_again_only_lasts_anew_and_opposite_ones_offset()
    {
        Battle.AddBuffDebuff(BuffDebuff.PowerUp, 1, targetIsPlayer: true, 0, 0, 40);
        // Laying it again renews the turns but not the strength: the 40 stays and the 99 is
        // ignored.
        Battle.AddBuffDebuff(BuffDebuff.PowerUp, 2, targetIsPlayer: true, 0, 0, 99);
        Battle.AddBuffDebuff(BuffDebuff.PowerDown, 1, targetIsPlayer: true, 0, 0, 30);
        // The reading comes before the turn. First 40 less 30 is 10, then the weaker buff has run
        // out and leaves 40, and after the second turn nothing is left.
        foreach (int power in new[] { 10, 40, 0 })
        {
            Assert.Equal(power, Battle.GetPlayerPowerMultiplier(0));
            arena.Turn();
        }
    }

    [Fact]
    public void The_stun_look_outlasts_other_buffs_and_leaves_the_figure_in_its_own_colours()
    {
        var figures = PuzzleBattleCharacterManager.Instance;
        foreach (var (figure, isPlayer) in new (PuzzleCharacter, bool)[] { (figures.playerCharacters[0], true), (figures.enemyCharacters[0], false) })
        {
            // Lasts one turn less than the stun, so its end falls while the figure is still
            // stunned and could wipe out the stun's look.
            Battle.AddBuffDebuff(BuffDebuff.PowerUp, 1, isPlayer, 0, 0, 40);
            Battle.AddBuffDebuff(BuffDebuff.Stun, 2, isPlayer, 0, 0, 0);
            arena.Turn();
            arena.Game.Seconds(0.3);
            Assert.True(figure.isStun);
            Assert.True(figure.parts.StunStars.IsActive);
            // The stun shows in the stars and the tilt alone, so the colour effects have to be
            // back at rest.
            Assert.Equal((0f, 0f, false), (figure.sprMain.Effects.InvertAmount, figure.sprMain.Effects.FlashBlend, figure.sprMain.Effects.Greyscale));
            Assert.NotEqual(0, figure.sprMain.Object.LocalRotation);

            arena.Turn();
            Assert.False(figure.isStun);
            Assert.Equal(0, figure.sprMain.Object.LocalRotation);
        }
    }

    [Fact]
    public void Healing_stops_at_full_raises_nobody_and_shows_on_the_partys_bar()
    {
        Battle.DamagedPlayer(0, 300, isElemental: false);
        Battle.DamagedPlayer(1, MemberHP, isElemental: false);
        Battle.HealToPlayer(1, 500);
        Battle.HealToPlayer(0, 500);
        // 700 and 500 would make 1,200, which is held to 1,000. The bar counts the four who stand,
        // which makes 4,000.
        Assert.Equal((MemberHP, false), (arena.Party[0].curHP, arena.Party[1].isAllive));
        Assert.Equal("4000", arena.Hud.txtPlayerAllHP.Text);
    }

    /// <summary>
    /// Plays one full turn for each number and gives the health lost in it; the array is filled in
    /// order, so its positions are the turns.
    /// </summary>
    int[] LossesOverTurns(int turns, BattleData battler) => [.. Enumerable.Range(0, turns).Select(_ =>
    {
        int before = battler.curHP;
        arena.Turn();
        return before - battler.curHP;
    })];
}
