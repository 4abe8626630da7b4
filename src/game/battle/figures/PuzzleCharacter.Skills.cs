public abstract partial class PuzzleCharacter
{
    static readonly Wait Beat = Wait.Seconds(0.25f);
    static readonly Wait QuickBeat = Wait.Seconds(0.1f);
    static readonly Wait LongBeat = Wait.Seconds(0.5f);

    readonly RoutineSlot moveCor = new();

    /// <summary>True while a skill is being acted out.</summary>
    public bool skillAction;

    /// <summary>The figure's place in its own side's list.</summary>
    protected abstract int Slot { get; }

    protected abstract bool IsPlayer { get; }

    protected static PuzzleBattleCalcManager Rules => PuzzleBattleCalcManager.Instance;

    protected static PuzzleBattleSkillDataManager Skills => PuzzleBattleSkillDataManager.Instance;

    protected static void Jolt() => BattleFieldShake.Instance.Shake(0.1f, 0.1f);

    /// <summary>A normal attack: lunges to a point, strikes at once, holds the pose and goes home.</summary>
    protected void Lunge(Vector3 position, Action strike, Action? back = null)
    {
        // The figure itself is at the target at once, while its picture catches up through
        // FigureDash. The strike therefore does not wait for the picture to arrive.
        StepTo(position);
        moveCor.Start(this, MoveAction(strike, back));
    }

    /// <summary>The opening of every skill: the others fall into the shade while this figure winds up.</summary>
    protected Wait WindUp()
    {
        // Shades this figure too, so the highlight has to come second.
        Figures.AllCharacterUnHighlight();
        HighLightCharacter();
        AnimAttackRdy();
        return Beat;
    }

    /// <summary>Each hit is aimed anew, so a skill moves on from a target that has fallen.</summary>
    protected IEnumerator<Wait> AttackSkillAction(BaseSkill skill, Func<int, SkillHit[]> aim, Action<SkillHit[]> strike)
    {
        // The body runs at least once, even for an attackCount of 0. One hit takes 0.25 + 0.25 =
        // 0.5 seconds of waiting; three take 0.35 + 0.2 + 0.2 = 0.75. The figure is still away
        // from home at the end.
        int hit = 0;
        do
        {
            // A hit on a single target leaves the figure in front of it, so each round starts
            // again from centre stage.
            StepTo(Figures.transCenterCharacter.Position);
            AnimAttackRdy();
            // Shades the opposing side before the new targets are lit, so that those of the last
            // hit do not stay bright.
            Figures.UnHighlightSide(!IsPlayer);
            var (targetCount, _) = PuzzleBattleCalcManager.SetSkillTargetData(skill.skillTarget, IsPlayer);
            var hits = aim(targetCount);
            foreach (var (target, _) in hits)
                Figures.Figure(!IsPlayer, target).HighLightCharacter();

            yield return hit == 0 ? Beat : QuickBeat;

            // Exactly one target is struck from close by. With several, or none, the figure
            // strikes from centre stage.
            if (hits is [var only])
                StepTo(Figures.Figure(!IsPlayer, only.Target).transAttack.Position);

            AnimAttack();
            BattleFieldShake.Instance.Shake(0.3f, 0.2f);
            strike(hits);
            yield return skill.attackCount > 1 ? QuickBeat : Beat;
        }
        while (++hit < skill.attackCount);
    }

    /// <summary>Heals each target by <paramref name="rate"/> hundredths of its maximum HP.</summary>
    protected IEnumerator<Wait> HealAction(BaseSkill skill, int rate)
    {
        var (_, onPlayers) = PuzzleBattleCalcManager.SetSkillTargetData(skill.skillTarget, IsPlayer);
        // There is no yield in this method, so the targets are chosen at the call, before
        // SupportAction's waits.
        return SupportAction(onPlayers, Rules.HealSkillTarget(Slot, skill.skillTarget, onPlayers), target =>
        {
            // Worked out from each target's own maximum: a rate of 15 on 860 HP heals 129.
            int heal = Maths.RoundToInt(rate / 100f * (onPlayers ? Battle.GetPlayerMaxHP(target) : Battle.GetEnemyMaxHP(target)));
            if (onPlayers)
                Battle.HealToPlayer(target, heal);
            else
                Battle.HealToEnemy(target, heal);
        });
    }

    protected IEnumerator<Wait> BuffDebuffAction(BaseSkill skill, BuffDebuff type)
    {
        var (_, onPlayers) = PuzzleBattleCalcManager.SetSkillTargetData(skill.skillTarget, IsPlayer);
        int[] targets = Rules.BuffDebuffSkillTarget(Slot, skill.skillTarget, onPlayers);
        // For None the highlights, step and pose still play, but without apply no particles or
        // buff follow.
        return SupportAction(onPlayers, targets, type == BuffDebuff.None ? null : target => LayBuff(type, onPlayers, target));
    }

    protected void LayBuff(BuffDebuff type, bool onPlayer, int target)
    {
        if (type == BuffDebuff.None)
            return;

        var buff = PuzzleBattleBuffDebufManager.Instance.GetBuffDebuffData(type);
        Battle.AddBuffDebuff(type, buff.duraiton, onPlayer, target, Slot, buff.value);
    }

    /// <summary>
    /// Everything up to the strike comes before the first wait. The callback runs last, when the
    /// figure is already home; if it fell meanwhile, AnimIdle leaves its fallen picture alone.
    /// </summary>
    IEnumerator<Wait> MoveAction(Action strike, Action? back)
    {
        Jolt();
        AnimAttack();
        strike();
        yield return YieldCache.WaitForSeconds(BattleAnimationConfig.Instance.attackAnimationTime);
        DefaultPosition();
        AnimIdle();
        back?.Invoke();
    }

    /// <summary>
    /// Lights the targets for a beat, steps to centre stage, waits another and then applies the
    /// effect: 0.25 + 0.25 + 0.5 = 1 second of waiting. An empty target list still plays it all.
    /// </summary>
    IEnumerator<Wait> SupportAction(bool onPlayers, int[] targets, Action<int>? apply)
    {
        foreach (int target in targets)
            Figures.Figure(onPlayers, target).HighLightCharacter();

        yield return Beat;
        StepTo(Figures.transCenterCharacter.Position);
        yield return Beat;

        AnimAttack();
        if (apply != null)
        {
            foreach (int target in targets)
            {
                // The element is the caster's, not the target's. A figure that supports itself
                // gets the effect at centre stage, where it now stands.
                PuzzleParticleManager.Instance.OnBuffEffect(elemental, Figures.Figure(onPlayers, target).Object.Position);
                apply(target);
            }
        }

        yield return LongBeat;
    }
}
