public sealed partial class PuzzleBattleManager
{
    const int NoTarget = -1;
    const float TargetFrameLift = 0.35f;
    const float PauseBeforeEnemies = 0.5f;

    /// <summary>The move counter of an enemy that will never act.</summary>
    const int NoCounter = -1;

    public required SceneObject objTargetFrame;

    /// <summary>The enemy slot that the player has tapped, or -1.</summary>
    public int attackTarget = NoTarget;

    /// <summary>A turn is being played.</summary>
    public bool isBattleOn;

    /// <summary>
    /// Each flag is raised when an attack starts and lowered by PlayerAttackEnd or EnemyAttackEnd.
    /// The turn waits until all are down, so an attack that never reports its end would hold the
    /// turn, and the input lock, for good.
    /// </summary>
    readonly bool[] playerIsAttacking = new bool[PartySlots];
    readonly bool[] enemyIsAttacking = new bool[EnemySlots];
    readonly RoutineSlot corPlayerAttack = new();

    public bool IsBattelOn => isBattleOn;

    public bool HasAttackTarget => attackTarget != NoTarget;

    public void PlayerAttackEnd(int playerIndex) => playerIsAttacking[playerIndex] = false;

    public void EnemyAttackEnd(int enemyIndex) => enemyIsAttacking[enemyIndex] = false;

    /// <summary>Winds up the enemies that act in the next turn, and lets the others rest.</summary>
    public void EnemyMoveCheck()
    {
        foreach (var (slot, enemy) in enemyBattleDatas.Index())
        {
            if (!enemy.isAllive)
                SetCounter(slot, NoCounter);

            // A counter of 1 drops to 0 in the next turn's countdown, and EnemyActions picks
            // living enemies below 1. A dead enemy has just been set to -1, so it takes the other
            // branch.
            if (enemy.curMoveCount == 1)
                Figures.SetEnemyAttackIdle(slot);
            else
                Figures.SetEnemyIdle(slot);
        }
    }

    /// <summary>Picks an enemy as the party's target, or drops the pick.</summary>
    public void OnClickAttackTarget(int enemyIndex)
    {
        // Empty slots and fallen enemies cannot be picked.
        if (enemyBattleDatas[enemyIndex] is not { isUsed: true, isAllive: true })
            return;

        if (enemyIndex == attackTarget)
            OffAttackTarget();
        else
            OnAttackTarget(enemyIndex);
    }

    public void OnAttackTarget(int enemyIndex)
    {
        attackTarget = enemyIndex;

        // Its home, since the enemy may be tapped in the middle of a lunge.
        objTargetFrame.Position = Figures.enemyCharacters[enemyIndex].transDefault.Position;
        objTargetFrame.LocalPosition += Vector3.UnitY * TargetFrameLift;
        objTargetFrame.SetActive(true);
    }

    public void OffAttackTarget()
    {
        attackTarget = NoTarget;
        objTargetFrame.SetActive(false);
    }

    /// <summary>
    /// The skill has to be chosen first, since the number of moves to wait is looked up from it.
    /// </summary>
    static void PrepareNextSkill(EnemyBattleData enemy)
    {
        enemy.currentSkill = Rules.EnemyUseSkillAI(enemy);
        enemy.needMoveCount = SkillTables.GetEnemySkillNeedCount(enemy.currentSkill);
    }

    /// <summary>
    /// Plays one turn in a fixed order: the party attacks, its buffs count down, the enemy counters
    /// drop, the ready enemies act, and EndTurn cleans up. Each side's attacks must have reported
    /// their end before the turn moves on, so the enemy counters do not drop while a party attack
    /// is still running.
    /// </summary>
    IEnumerator<Wait> AttackPlayerCharacter()
    {
        isBattleOn = true;
        yield return Wait.For(PartyAttacks());
        PlayerBuffDebuffCountDown();
        Effects.OffEffectCombo();
        yield return Wait.While(CheckWaitPlayerAttackAction);

        EnemyMoveCountChange();
        yield return Wait.For(EnemyActions());
        Figures.AllCharacterDefault();
        yield return Wait.While(CheckWaitEnemyAttackAction);
        EndTurn();
    }

    IEnumerator<Wait> PartyAttacks()
    {
        Array.Clear(playerIsAttacking);
        // Works on a copy, because the routine pauses between attacks and AttackerFollows looks
        // ahead by position in the same list.
        int[] queue = [.. colorQueue];
        for (int i = 0; i < queue.Length; i++)
        {
            int slot = queue[i];
            // A member can have been charged during the move and have fallen since; its shown
            // count is cleared and it makes no attack.
            if (IsPlayerDie(slot))
            {
                Figures.SetPlayerAttackCount(slot, 0);
                continue;
            }

            var hit = Rules.PlayerAttackTargetCalc(slot, playerBattleDatas[slot], enemyBattleDatas, colorCountByMove[slot], combineDatas.Count);
            // Raised before the attack is started, so that an end reported at once is not
            // overwritten.
            playerIsAttacking[slot] = true;
            Figures.PlayerAttackToAnEnemy(slot, hit.Target, hit.Damage);

            // The relay only spaces the starts of two attacks: after the last attacker the turn goes straight on.
            if (AttackerFollows(queue, i))
                yield return YieldCache.WaitForSeconds(BattleAnimationConfig.Instance.attackRelayTime);
        }
    }

    /// <summary>
    /// Fallen members do not count as followers. With a queue of 2, 0, 1 and slot 1 dead, there is
    /// a pause after slot 2 but none after slot 0.
    /// </summary>
    bool AttackerFollows(int[] queue, int index)
    {
        for (int next = index + 1; next < queue.Length; next++)
        {
            if (!IsPlayerDie(queue[next]))
                return true;
        }

        return false;
    }

    IEnumerator<Wait> EnemyActions()
    {
        Array.Clear(enemyIsAttacking);
        // The list is fixed before anyone acts, because the loop resets counters and would
        // otherwise change what the filter sees. The check for life is needed as well, since a
        // dead enemy's -1 is also below 1.
        var enemyCanAttack = enemyBattleDatas.Index().Where(entry => entry.Item is { isAllive: true, curMoveCount: < 1 }).ToList();
        if (enemyCanAttack.Count > 0)
            yield return YieldCache.WaitForSeconds(PauseBeforeEnemies);

        foreach (var (slot, enemy) in enemyCanAttack)
        {
            enemyIsAttacking[slot] = true;
            Figures.EnemyUseSkill(slot, enemy.currentSkill);
            yield return Wait.While(Figures.enemyCharacters[slot].GetSkillAciton);

            // Read before PrepareNextSkill replaces currentSkill. useSkillCount is likewise
            // brought up to date first, as the enemy is handed to the rules that choose its next
            // skill.
            bool usedSpecial = SkillTables.GetEnemySkillCondition(enemy.currentSkill) == EnemySkillCondition.UseNoneConditionSkillCount_3;
            enemy.useSkillCount = usedSpecial ? 0 : enemy.useSkillCount + 1;
            PrepareNextSkill(enemy);
            // Comes last, because it shows the new skill beside the new counter.
            SetCounter(slot, enemy.needMoveCount);
        }
    }

    /// <summary>
    /// Input is unlocked before WinLoseChecker runs, and the hint search waits for its verdict so
    /// that a decided battle does not start one. Enemy buffs count down only here, after the
    /// enemies have acted, so a stun still holds back this turn's counter.
    /// </summary>
    void EndTurn()
    {
        EnemyBuffDebuffCountDown();
        EnemyMoveCheck();
        ResetFallEnd();
        LockInput(false);
        WinLoseChecker();
        if (!IsDecided)
            FindPossibleBlock();

        Effects.OffBlurBackground();
        isBattleOn = false;
        TutorialMoveEnd();
    }

    bool CheckWaitPlayerAttackAction() => playerIsAttacking.Contains(true);

    bool CheckWaitEnemyAttackAction() => enemyIsAttacking.Contains(true);

    void EnemyMoveCountChange()
    {
        foreach (var (slot, enemy) in enemyBattleDatas.Index())
        {
            bool isStunned = EnemyHasBuffDebuff(BuffDebuff.Stun, slot);
            // A counter of 3 becomes 2, and 0 stays 0. A stunned enemy keeps its number, so one at
            // 1 does not act this turn. A dead one gets -1.
            SetCounter(slot, !enemy.isAllive ? NoCounter : isStunned ? enemy.curMoveCount : Math.Max(enemy.curMoveCount - 1, 0));
        }
    }

    void SetCounter(int enemyIndex, int moves)
    {
        var enemy = enemyBattleDatas[enemyIndex];
        enemy.curMoveCount = moves;
        Figures.SetEnemyMove(enemyIndex, moves, enemy.currentSkill);
    }

    /// <summary>
    /// Must wait until the party has attacked, since PartyAttacks reads the piece counts, the queue
    /// and the number of matches. Without it the next move would add to this one's totals and
    /// combo.
    /// </summary>
    void ResetFallEnd()
    {
        Array.Clear(colorCountByMove);
        Figures.ResetPlayerAttackCount();
        colorQueue.Clear();
        ClearCombine();
    }
}
