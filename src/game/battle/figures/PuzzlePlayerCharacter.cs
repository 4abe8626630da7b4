/// <summary>A party member's figure: acts out the member's normal attack and skills, and reports their ends.</summary>
public sealed class PuzzlePlayerCharacter : PuzzleCharacter
{
    /// <summary>
    /// Level 1 acts on the board and never reads useSkills. Higher levels take their skill from the
    /// member's table and may open with a cut scene.
    /// </summary>
    const int BoardSkillLevel = 1;
    const float LifeStealShare = 0.1f;

    public required int thisIndex;
    public required UI_PlayerData playerDataUI;

    /// <summary>The ring on the ground, in the member's colour.</summary>
    public required SpriteView sprTargetColor;

    public override CharacterBasicUI baseUI => playerDataUI;

    protected override int Slot => thisIndex;

    protected override bool IsPlayer => true;

    PlayerBattleData Data => Battle.playerBattleDatas[thisIndex];

    /// <summary>
    /// The data must be a PlayerBattleData, or the cast throws. The gauge, ring colour and link
    /// preparation all read elemental, and they come after Embody has been given the member.
    /// </summary>
    public override void InitData(BattleData data)
    {
        var member = (PlayerBattleData)data;
        member.isUsed = true;
        Embody(member);
        SetSkillGageData(member.maxSkillGage, member.curSkillGage, elemental);
        OffAura();
        sprTargetColor.Color = ResourceManager.Instance.GetColorElemental(elemental);
        SkillBlockUIManager.AnticipateLinks(elemental);
        // None and Dummy are left out, so nothing is prepared for them.
        if (member.character is not (PlayableCharacter.None or PlayableCharacter.Dummy))
            SkillCutSceneEffect.Anticipate(member.character);
    }

    public void SetAttackCount(int count) => playerDataUI.SetAttackCount(count);

    public void SetSkillGageData(int maxGage, int curGage, Elemental element) => playerDataUI.SetSkillGage(maxGage, curGage, element);

    /// <summary>
    /// Lunge decides when each callback runs. The strike deals the damage before it reports the
    /// attack's end, so whatever PlayerAttackEnd sets off finds the hit already made. The way back
    /// sets the count to 0, which also hides the badge.
    /// </summary>
    public void AttackToTarget(Vector3 position, int enemyIndex, int damage) => Lunge(position, back: () => SetAttackCount(0), strike: () =>
    {
        Battle.AttackToEnemy(thisIndex, enemyIndex, damage, useHitParticle: true);
        Battle.PlayerAttackEnd(thisIndex);
    });

    /// <summary>
    /// Only starts the routine. Callers learn that the skill is over from Battle.PlayerSkillEnd,
    /// which SkillFlow calls near its end.
    /// </summary>
    public void UseSkill(int skillLevel) => StartRoutine(SkillFlow(skillLevel));

    public int[] TargetIsEnemy(int targetCount) => Rules.GetSkillTargetEnemy(targetCount);

    public int[] TargetIsPlayer(int targetCount, bool hasSelf) => Rules.GetSkillTargetAllie(thisIndex, targetCount, hasSelf);

    protected override void OnEnable()
    {
        base.OnEnable();
        OffAura();
    }

    /// <summary>
    /// Maps by position: the effects from TargetStun to TargetShock must stand in the same order as
    /// the buffs from value 0. The effect two places after TargetStun gives the buff with value 2.
    /// Anything outside that range gives None. Adding or moving a member in one enum alone would
    /// lay the wrong buff.
    /// </summary>
    static BuffDebuff BuffOf(SkillEffect effect) =>
        effect is >= SkillEffect.TargetStun and <= SkillEffect.TargetShock ? (BuffDebuff)(effect - SkillEffect.TargetStun) : BuffDebuff.None;

    IEnumerator<Wait> SkillFlow(int skillLevel)
    {
        if (skillLevel > BoardSkillLevel && BattleAnimationConfig.Instance.useSkillCutScene)
        {
            SoundBase.Instance.PlaySkillPaching();
            // Raised before the cut scene starts, so that a scene that ends at once can still
            // lower it. The wait below lasts until the flag drops, and the skill cannot go on
            // before that.
            Battle.onCutScene = true;
            PuzzleBattleEffectManager.Instance.OnSkillCutScene(thisIndex);
            yield return Wait.While(() => Battle.onCutScene);
        }

        yield return WindUp();
        // Must be up before the action starts, because BoardSkillAction waits for it to drop. It
        // is lowered again below for the paths that leave it up, such as a board skill that finds
        // no square.
        skillAction = true;
        yield return Wait.For(skillLevel == BoardSkillLevel ? BoardSkillAction() : TableSkillAction(skillLevel));
        skillAction = false;

        DefaultPosition();
        Battle.PlayerSkillEnd(thisIndex);
        Figures.AllCharacterDefault();
        AnimIdle();
    }

    /// <summary>
    /// Not an iterator itself: it has no yield, so the lookups and the attack sound happen as soon
    /// as it is called, and it hands back the routine of the chosen action. The skill level is used
    /// directly as the index, so level 2 reads useSkills[2], which must exist.
    /// </summary>
    IEnumerator<Wait> TableSkillAction(int skillLevel)
    {
        int skillIndex = Data.useSkills[skillLevel];
        var skill = Skills.skillDatas[skillIndex];
        if (skill.skillType == SkillActionType.Heal)
            return HealAction(skill, Skills.GetPlayerSkillHealValue(skillIndex, Data.level));
        if (skill.skillType != SkillActionType.Attack)
            return BuffDebuffAction(skill, BuffOf(skill.skillEffect));

        SoundBase.Instance.PlayCharacterSkillAttack(Data.character);
        int rate = Skills.GetPlayerSkillAttackValue(skillIndex, Data.level);
        // The rate is fixed here, but the targets are chosen only when the action calls aim, from
        // the state of the enemies at that moment.
        return AttackSkillAction(
            skill,
            aim: targetCount => Rules.PlayerAttackSkillTarget(targetCount, skill.skillTarget, Data, Battle.enemyBattleDatas, rate),
            strike: hits => Strike(hits, skill.skillEffect, skillLevel));
    }

    /// <summary>
    /// Damages every target first, then lays the buffs, then heals the attacker, and only then asks
    /// the battle to check the enemies' moves, so that the check sees the whole result of the
    /// skill.
    /// </summary>
    void Strike(SkillHit[] hits, SkillEffect effect, int skillLevel)
    {
        // Summed as a fraction and rounded once at the end. Hits of 14 and 13 give 1.4 + 1.3 =
        // 2.7, which heals 3; rounding each hit would heal only 2.
        float stolen = 0;
        foreach (var (target, damage) in hits)
        {
            PuzzleParticleManager.Instance.OnSkillEffect(Figures.enemyCharacters[target].Object.Position, elemental, skillLevel);
            Battle.AttackToEnemy(thisIndex, target, damage, useHitParticle: false);
            stolen += damage * LifeStealShare;
        }

        foreach (var (target, _) in hits)
            LayBuff(BuffOf(effect), onPlayer: false, target);

        if (effect == SkillEffect.LifeSteal)
            Battle.HealToPlayer(thisIndex, Maths.RoundToInt(stolen));

        Battle.EnemyMoveCheck();
    }

    /// <summary>Sends a bolt to a cell of the board, whose piece becomes a bonus piece when it lands.</summary>
    IEnumerator<Wait> BoardSkillAction()
    {
        var board = PuzzleSqaureManager.Instance;
        var piece = PuzzleBattleCalcManager.GetRandomSpecialItem();
        int square = board.CreateSpecialBlockRandomPos(elemental);
        // A negative square means that there is no place for the piece. No bolt is sent, and
        // SkillFlow still goes on to report the skill's end.
        if (square < 0)
            yield break;

        var target = board.GetSqaurePos(square);
        var color = ResourceManager.Instance.GetColorElemental(elemental);
        LightningController.Instance.OnSkillBlockLightningTarget(Object.Position, target, glow: color, attachCallback: () =>
        {
            // Releases the wait at the end of this routine. Without it the skill would never end
            // and the battle would not hear of it.
            skillAction = false;
            Jolt();
            PuzzleParticleManager.Instance.OnBlockDestroy((int)PuzzleBattleCalcManager.ConvertElementalToColor(elemental), target);
            board.ChangeItemType(square, piece);
            SoundBase.Instance.PlaySkillChangeBlock();
        });
        yield return Wait.While(() => skillAction);
    }
}
