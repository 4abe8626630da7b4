/*
 * Checks the figures on the battle stage and the effects around them, from poses, plates and tap
 * areas to skill hits, pooled particles and lightning bolts. Each test starts from one battle that
 * has already reached the player's turn, then calls the managers directly and lets game time run.
 * Where a check stands before the next call that advances time, it pins down what happens at once;
 * where it stands after, it pins down what the animations leave behind. The managers are static
 * instances, so a test must finish with them before the game is disposed.
 */
namespace Towerwake.Tests;

public sealed class FigureTests : IDisposable
{
    readonly GameDriver game = GameDriver.InBattle(7, Saves.Advanced).UntilPlayersTurn().Seconds(1);

    static PuzzleBattleCharacterManager Figures => PuzzleBattleCharacterManager.Instance;

    static PuzzleParticleManager Effects => PuzzleParticleManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fallen_figure_keeps_its_pose_and_shade_until_it_is_revived()
    {
        var member = Figures.playerCharacters[1];
        // The living pose has to be read before the stun and the fall, as it is the measure for
        // the revival at the end.
        var idle = member.sprMain.Sprite;
        member.StunEffect(true);
        member.DieCharacter();
        var fallen = member.sprMain.Sprite;

        // Each of these calls would change the look of a living figure. On a fallen one they must
        // leave the sprite, the 0.3 shade and the hidden health bar alone, and the stun from
        // before the fall must not leave its inverted colours.
        member.AnimAttackRdy();
        member.HighLightCharacter();
        member.StunEffect(true);
        member.OnAura(Color.Red);
        Assert.NotEqual(idle, fallen);
        Assert.Equal((fallen, 0.3f, 0), (member.sprMain.Sprite, member.sprMain.Color.R, member.sprMain.Effects.InvertAmount));
        Assert.False(member.aura!.isOn || member.attackRdyPart!.Object.ActiveSelf || member.baseUI.imgHPFront.Enabled);

        member.ResurrectCharacter();
        member.AnimIdle();
        Assert.Equal((idle, Color.White, true), (member.sprMain.Sprite, member.sprMain.Color, member.baseUI.imgHPFront.Enabled));
    }

    [Fact]
    public void An_enemy_plate_tells_its_weakness_and_when_it_will_act()
    {
        var plate = Figures.enemyCharacters[0].dataUI;
        // The fill is current over maximum health, 150 / 200 = 0.75. The icon shows the element
        // that beats the enemy's own, blue for red, while gray has none and hides the whole sign.
        plate.SetHP(200, 150, Elemental.Red);
        Assert.Equal(("150 / 200", 0.75f, "element#Blue"), (plate.txtHP.Text, plate.imgHPFront.Fill, plate.imgWeakness.Sprite!.Name));
        plate.SetHP(200, 150, Elemental.Gray);
        Assert.False(plate.objWeakness.ActiveSelf);

        // One move left and none left both count as imminent. A negative count means that no
        // action is planned: the text is empty and the icon transparent, though an action is still
        // passed in.
        foreach (var (moves, text, imminent) in new[] { (2, "2", false), (1, "1", true), (0, "0", true), (-1, "", false) })
        {
            plate.SetNeedMove(moves, EnemyAction.Heal);
            Assert.Equal((text, imminent, moves >= 0), (plate.txtNeedMoveCount.Text, plate.objImminent.ActiveSelf, plate.imgActionIcon.Alpha > 0));
        }
    }

    [Fact]
    public void Every_enemy_of_every_formation_can_be_tapped()
    {
        // These are sprite group numbers for the three enemy slots of a wave, and -1 leaves a slot
        // unused.
        const int Imp = 11, Boss = 17, Empty = -1;
        int[][] waves = [[Empty, Imp, Empty], [Imp, Empty, Imp], [Imp, Imp, Imp], [Boss, Empty, Empty], [Imp, Boss, Empty], [Imp, Imp, Boss]];
        foreach (int[] wave in waves)
        {
            Figures.InitEnemyData([.. wave.Select(group => new EnemyBattleData { isUsed = group != Empty, spriteGroupIndex = group, maxHP = 1 })]);
            // Compares slot by slot, so it fails when a large figure hides its neighbour's tap
            // area and also when an unused slot still takes taps.
            Assert.Equal(wave.Select(group => group != Empty), Figures.enemyCharacters.Select(enemy => GameDriver.IsReachable(enemy.parts.TapArea)));
        }
    }

    /// <summary>
    /// Healing is rounded for each hit, with halves going to the even number: 2.5 becomes 2 and 3.5
    /// becomes 4. Three hits of 50 give 5 each, 15 in all.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 2)]
    [InlineData(1, 35, 4)]
    [InlineData(3, 50, 15)]
    public void Life_steal_returns_a_tenth_of_each_hit(int hits, int damage, int healed)
    {
        // With the lowest roll and no defence or weakness, a hit is one and a half times the skill's power.
        var member = game.Battle.playerBattleDatas[0];
        game.Battle.enemyBattleDatas.ForEach(enemy => (enemy.DEF, enemy.elemental) = (0, Elemental.Gray));
        (member.curHP, member.ATK) = (1, 50);
        var skill = PuzzleBattleSkillDataManager.Instance.skillDatas[member.useSkills[0]];
        (skill.attackCount, skill.skillEffect) = (hits, SkillEffect.LifeSteal);
        // Works back from the wanted damage to the skill's rate in percent, so the attack must be
        // set first. With a computed attack of 50, damage of 25 would need 25 / 1.5 * 100 / 50 =
        // 33.3, rounded to 33.
        skill.baseRate = Maths.RoundToInt(damage / 1.5f * 100 / member.Calc_ATK());
        Rand.Source = new LowestRoll();

        Figures.PlayerUseSkill(0, 0);
        game.Seconds(2);
        // Summed over all enemies, so it does not matter which of them was struck.
        Assert.Equal(hits * damage, game.Battle.enemyBattleDatas.Sum(enemy => enemy.maxHP - enemy.curHP));
        Assert.Equal(1 + healed, member.curHP);
    }

    [Fact]
    public void A_triple_skill_waits_for_its_cut_scene_and_leaves_the_stage_as_it_was()
    {
        var member = Figures.playerCharacters[0];
        // So much health that no enemy falls, which would otherwise change the stage while it is
        // being compared.
        game.Battle.enemyBattleDatas.ForEach(enemy => enemy.curHP = enemy.maxHP = 100_000);
        Figures.PlayerUseSkill(0, 2);
        game.Until(() => !game.Battle.onCutScene, 2);
        // The cut scene has just ended and no blow has landed yet; damage may only show in the
        // seconds that follow.
        Assert.All(game.Battle.enemyBattleDatas, enemy => Assert.Equal(enemy.maxHP, enemy.curHP));

        game.Seconds(2.5);
        Assert.Contains(game.Battle.enemyBattleDatas, enemy => enemy.curHP < enemy.maxHP);
        Assert.Equal(member.transDefault.Position, member.sprMain.Object.Position);
        Assert.All(Figures.playerCharacters, figure => Assert.Equal(Color.White, figure.sprMain.Color));
        Assert.Equal(0, Figures.shade.Opacity);
    }

    [Fact]
    public void An_enemy_lunges_at_several_members_at_once_and_goes_home()
    {
        var enemy = Figures.enemyCharacters[1];
        int blow = game.Battle.EnemyCurrentATK(1);
        Figures.EnemyAttackToMutitPlayer(1, [0, 3]);
        // No frame has run since the attack was ordered, so the harm to slots 0 and 3 and the leap
        // to centre stage must both happen within the call itself.
        Assert.Equal([blow, 0, 0, blow, 0], game.Battle.playerBattleDatas.Select(member => member.maxHP - member.curHP));
        Assert.Equal(0, Vector3.Distance(Formation.CenterStage, enemy.Object.Position), 0.15f);

        game.Seconds(0.5);
        // Home is the origin of the figure's own parent, hence the local position.
        Assert.Equal(Vector3.Zero, enemy.Object.LocalPosition);
    }

    [Fact]
    public void Every_effect_returns_to_its_pool_even_when_the_pool_runs_dry()
    {
        var spot = Formation.CenterStage;
        foreach (var element in Enum.GetValues<Elemental>())
        {
            // Fifty requests without a frame between them leave no effect time to return, so the
            // pools have to cope with more requests than they have objects.
            for (int request = 0; request < 50; request++)
            {
                Effects.OnSkillEffect(spot, element, level: request % 3);
                Effects.OnBuffEffect(element, spot);
                Effects.OnSkillBlockPopEffect(element, spot);
                Effects.OnGageParticle((int)element, spot, request % Formation.PartySize);
                Effects.OnBlockDestroy((int)element, spot);
                Effects.OnDamageTextEffect((int)element - 1, request, isElemental: request % 2 == 0, spot);
                Effects.OnHitParticle(Color.White, spot);
                DropCoinContainer.Instance.OnDropCoin(spot);
            }

            game.Frames(5);
            // Shows that effects are still under way after five frames; without it, the last check
            // would also pass if nothing had ever started.
            Assert.True(Effects.HasOnGageParticle());
            // The coins are told to leave, whereas the other effects end by themselves within the
            // following 1.6 seconds.
            DropCoinContainer.Instance.RemoveCoins();
            game.Seconds(1.6);
            Component[] pooled =
            [
                .. Effects.skillHitEffect, .. Effects.buffEffect, .. Effects.skillBlockPopEffect, .. Effects.gageParticles,
                .. Effects.blockDestroyParticle, .. Effects.damageEffect, .. Effects.hitParticle, .. DropCoinContainer.Instance.dropCoins,
            ];
            Assert.DoesNotContain(pooled, effect => effect.Object.ActiveSelf);
        }
    }

    [Fact]
    public void A_strike_lands_when_its_bolt_arrives_or_at_once_without_one()
    {
        var bolts = LightningController.Instance;
        var target = new Vector3(0, -3, 0);
        int landed = 0;
        // The bound is inclusive, so there is one strike more than there are bolts, and the last
        // one finds none free.
        for (int strike = 0; strike <= bolts.lightnings.Length; strike++)
            bolts.OnSkillBlockLightningTarget(new Vector3(0, 7, 0), target, () => landed++);

        game.Seconds(bolts.duration / 2);
        // Halfway through the bolts' flight only the strike without a bolt has landed. The others
        // follow once the full duration has passed.
        Assert.Equal(1, landed);
        // Both ends lie at X = 0, so any other X shows that the line is jagged.
        Assert.Contains(bolts.lightnings[0].line.Points, point => point.X != 0);

        game.Seconds(bolts.duration);
        Assert.Equal(bolts.lightnings.Length + 1, landed);
        Assert.DoesNotContain(bolts.lightnings, bolt => bolt.Object.ActiveSelf);
    }

    [Fact]
    public void A_fixed_bolt_lasts_five_seconds_and_a_tracking_one_follows_its_ends()
    {
        var (bolt, start, end) = (LightningController.Instance.lightnings[0], new SceneObject("Start"), new SceneObject("End"));
        bolt.Object.SetActive(true);
        bolt.OnLightning(Vector2.Zero, Vector2.UnitX, 4);
        game.Seconds(5.1);
        Assert.False(bolt.Object.ActiveSelf);

        bolt.Object.SetActive(true);
        bolt.OnLightning(Vector2.Zero, Vector2.UnitX, 4);
        // Tracking takes over a bolt whose five-second life has already begun. It must cancel that
        // end, redraw the line with 6 points instead of 4, and read the position of its end anew,
        // as that moves only afterwards.
        bolt.OnLightningTracking(start, end, 6);
        end.Position = new Vector3(3, 2, 0);
        game.Seconds(5.1);
        Assert.Equal((true, 6, new Vector2(3, 2)), (bolt.Object.ActiveSelf, bolt.line.Points.Count, bolt.line.Points[^1]));
    }

    /// <summary>
    /// Answers with the lowest value of the requested range, which makes damage predictable. Kinds
    /// of draw that are not overridden here stay random.
    /// </summary>
    sealed class LowestRoll : Random
    {
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
