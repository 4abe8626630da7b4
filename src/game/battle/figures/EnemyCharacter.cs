/// <summary>An enemy slot's figure: shows when and how the enemy acts next, and acts it out.</summary>
public sealed class EnemyCharacter : PuzzleCharacter
{
    /// <summary>
    /// Squares picked for the throw in progress, reused between throws.
    /// </summary>
    readonly List<int> blockTarget = [];

    /// <summary>This figure's own enemy slot.</summary>
    public required int targetIndex;

    public required UI_EnemyData dataUI;

    public override CharacterBasicUI baseUI => dataUI;

    protected override int Slot => targetIndex;

    protected override bool IsPlayer => false;

    public override void InitData(BattleData data)
    {
        // The pattern also fails for null and for data of another type, so all of these leave the
        // slot unused.
        if (data is not EnemyBattleData { isUsed: true } enemy)
        {
            UnUsedCharacter();
            return;
        }

        UsedCharacter();
        SetMoveData(enemy.curMoveCount, enemy.currentSkill);
        Embody(enemy);
        InitCharacter();
    }

    public void SetMoveData(int curMove, int skillIndex) => dataUI.SetNeedMove(curMove, Skills.GetEnemyActionBySkillIndex(skillIndex));

    public bool GetSkillAciton() => skillAction;

    /// <summary>
    /// Raises skillAction at once, before the routine's first step, so that a caller polling
    /// GetSkillAciton sees the skill as running until SkillFlow lowers it.
    /// </summary>
    public void UseSkill(int skillIndex)
    {
        skillAction = true;
        StartRoutine(SkillFlow(skillIndex));
    }

    public void AttackToTarget(Vector3 position, int playerIndex) => Attack(position, [playerIndex]);

    /// <summary>
    /// With several targets the figure lunges to centre stage instead of to one member, and one
    /// lunge hits them all.
    /// </summary>
    public void AttackToMultiTarget(int[] playerIndexes) => Attack(Figures.transCenterCharacter.Position, playerIndexes);

    public void ObstacleEffect(int solidCount, int wireCount, int undestrCount)
    {
        ThrowObstacles(SquareTypes.SolidBlock, solidCount);
        ThrowObstacles(SquareTypes.WireBlock, wireCount);
        ThrowObstacles(SquareTypes.UndestrBlock, undestrCount);
    }

    public void EndSkill()
    {
        DefaultPosition();
        AnimIdle();
        Battle.EnemyAttackEnd(targetIndex);
    }

    /// <summary>
    /// Maps a run of skill effects onto buffs by offset: TargetStun becomes the buff with value 0,
    /// the effect after it 1, and so on to TargetShock. Both enums must therefore keep the same
    /// order over this stretch. Effects outside it, such as the obstacle ones, give None.
    /// </summary>
    static BuffDebuff BuffOf(EnemySkillEffect effect) =>
        effect is >= EnemySkillEffect.TargetStun and <= EnemySkillEffect.TargetShock
            ? (BuffDebuff)(effect - EnemySkillEffect.TargetStun)
            : BuffDebuff.None;

    void Attack(Vector3 position, int[] playerIndexes) => Lunge(position, () =>
    {
        foreach (int playerIndex in playerIndexes)
            Battle.AttackToPlayer(targetIndex, playerIndex, Battle.EnemyCurrentATK(targetIndex));

        // Reported once after the whole loop, not per member, so the battle hears of one finished
        // attack however many were hit.
        Battle.EnemyAttackEnd(targetIndex);
    });

    IEnumerator<Wait> SkillFlow(int skillIndex)
    {
        yield return WindUp();
        var skill = Skills.enemySkillData[skillIndex];
        // Waits for the whole action, whichever kind it is, so the figure returns to its place
        // only after the action has played out. Types other than Attack and Heal are handled as
        // buffs.
        yield return Wait.For(skill.skillType switch
        {
            SkillActionType.Attack => AttackSkillAction(skill, count => Aim(count, skillIndex), hits => Strike(hits, skill.skillEffect)),
            SkillActionType.Heal => HealAction(skill, Skills.GetEnemySkillHealValue(skillIndex)),
            _ => BuffDebuffAction(skill, BuffOf(skill.skillEffect)),
        });

        // Lowered before EndSkill, which tells the battle that the enemy is done; anything that
        // reacts to this must already find the skill finished.
        skillAction = false;
        EndSkill();
    }

    /// <summary>
    /// Leaves the choice of targets and the damage of each to the rules; the attack value comes
    /// from the skill, not from the enemy's plain attack as in Attack.
    /// </summary>
    SkillHit[] Aim(int targetCount, int skillIndex) => Rules.EnemyAttackSkillTarget(
        targetCount, Skills.enemySkillData[skillIndex].skillTarget, Battle.enemyBattleDatas[targetIndex], Battle.playerBattleDatas,
        Skills.GetEnemySkillAttackValue(skillIndex));

    void Strike(SkillHit[] hits, EnemySkillEffect effect)
    {
        // All damage is dealt before any debuff is laid, so a debuff from this strike can't affect
        // the damage of its later hits.
        foreach (var (target, damage) in hits)
            Battle.AttackToPlayer(targetIndex, target, damage);
        foreach (var (target, _) in hits)
            LayBuff(BuffOf(effect), onPlayer: true, target);

        // An effect matches at most one kind, so a strike throws one obstacle or none. It doesn't
        // depend on the hits: an empty list still throws it.
        ObstacleEffect(
            effect == EnemySkillEffect.AddSolidTile ? 1 : 0,
            effect == EnemySkillEffect.AddWireTile ? 1 : 0,
            effect == EnemySkillEffect.AddUnDestrTile ? 1 : 0);
    }

    void ThrowObstacles(SquareTypes kind, int count)
    {
        // Cleared for each kind, or squares picked for the previous one would get a second block
        // of the wrong kind.
        blockTarget.Clear();
        // The list goes into every pick and gathers the squares; the flying blocks are launched
        // afterwards, one for each square in it. A count of 0 does nothing.
        for (int i = 0; i < count; i++)
            PuzzleSqaureManager.Instance.RandomCreateObstacle(blockTarget, kind);
        foreach (int square in blockTarget)
            PuzzleParticleManager.Instance.OnBlockParticle(Object.Position, square, kind);
    }
}
