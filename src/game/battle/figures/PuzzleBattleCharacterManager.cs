/// <summary>The way to the five party figures and the three enemy figures, by slot.</summary>
public sealed class PuzzleBattleCharacterManager : Singleton<PuzzleBattleCharacterManager>
{
    const float ShadeTime = 0.15f;

    /// <summary>
    /// The index in each list is the slot. It must agree with the thisIndex or targetIndex given to
    /// the figure when it was built, because clicks report that number.
    /// </summary>
    public required List<PuzzlePlayerCharacter> playerCharacters;
    public required List<EnemyCharacter> enemyCharacters;

    /// <summary>Where a figure steps to use a skill.</summary>
    public required SceneObject transCenterCharacter;

    /// <summary>Darkens the scenery while a skill plays.</summary>
    public required SceneObject shade;

    /// <summary>
    /// Lets skill code address either side through the shared base class. The slot is not checked
    /// here, so one outside the list throws.
    /// </summary>
    public PuzzleCharacter Figure(bool isPlayer, int slot) => isPlayer ? playerCharacters[slot] : enemyCharacters[slot];

    public void PlayerPosition_LeftOut() => playerCharacters.ForEach(figure => figure.SetPosition_LeftOut());

    /// <summary>
    /// Plays the entrance on the whole party in one call; the stagger comes from the delay built
    /// into each figure's own clip.
    /// </summary>
    public void PlayerPosition_PopToLeft() => playerCharacters.ForEach(figure => figure.SetPosition_PopToLeft());

    public void EnemyPosition_RightOut() => enemyCharacters.ForEach(figure => figure.SetPosition_RightOut());

    public void EnemyPosition_PopToRight() => enemyCharacters.ForEach(figure => figure.SetPosition_PopToRight());

    /// <summary>
    /// Matches records to figures by index. With fewer records than figures the rest keep their
    /// former state; with more, the list access throws.
    /// </summary>
    public void InitPlayerData(List<PlayerBattleData> members)
    {
        for (int i = 0; i < members.Count; i++)
            playerCharacters[i].InitData(members[i]);
    }

    /// <summary>
    /// Fills figures from slot 0 up and does not hide those beyond the last record. A leftover
    /// figure that is still shown would be counted in the arrangement below.
    /// </summary>
    public void InitEnemyData(List<EnemyBattleData> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
            enemyCharacters[i].InitData(enemies[i]);

        // Comes after the records are loaded, because the arrangement measures pictures by
        // spriteGroupIndex. Only shown figures are passed and their number picks the layout: two
        // shown enemies take the two-spot row, and none takes the empty row, which places nothing.
        Formation.ArrangeEnemies(enemyCharacters.FindAll(figure => figure.sprMain.Enabled));
    }

    /// <summary>
    /// Hides the figure but leaves it in the list, so the other slots keep their numbers.
    /// </summary>
    public void EnemyCharacterUnUsed(int slot) => enemyCharacters[slot].UnUsedCharacter();

    public void EnemyCharacterUsed(int slot) => enemyCharacters[slot].UsedCharacter();

    public void PlayerBuffDebuffUI(int slot, List<BuffDebuffUseData> buffs) => playerCharacters[slot].SetBuffDebuffUI(buffs);

    public void EnemyBuffDebuffUI(int slot, List<BuffDebuffUseData> buffs) => enemyCharacters[slot].SetBuffDebuffUI(buffs);

    public void SetPlayerAttackCount(int slot, int count) => playerCharacters[slot].SetAttackCount(count);

    public void ResetPlayerAttackCount() => playerCharacters.ForEach(figure => figure.SetAttackCount(0));

    public void SetPlayerHP(int slot, int maxHP, int curHP, Elemental elemental) => playerCharacters[slot].SetHPData(maxHP, curHP, elemental);

    public void SetEnemyHP(int slot, int maxHP, int curHP, Elemental elemental) => enemyCharacters[slot].SetHPData(maxHP, curHP, elemental);

    public void SetEnemyMove(int slot, int curMove, int skillIndex) => enemyCharacters[slot].SetMoveData(curMove, skillIndex);

    /// <summary>
    /// The aim is the enemy's attack point, which lies 2.1 units on the party's side of it, times
    /// its stature. It is read once, at the call.
    /// </summary>
    public void PlayerAttackToAnEnemy(int playerSlot, int enemySlot, int damage) =>
        playerCharacters[playerSlot].AttackToTarget(enemyCharacters[enemySlot].transAttack.Position, enemySlot, damage);

    public void PlayerUseSkill(int slot, int skillLevel) => playerCharacters[slot].UseSkill(skillLevel);

    public void EnemyUseSkill(int slot, int skillIndex) => enemyCharacters[slot].UseSkill(skillIndex);

    public void EnemyAttackToAnPlayer(int enemySlot, int playerSlot) =>
        enemyCharacters[enemySlot].AttackToTarget(playerCharacters[playerSlot].transAttack.Position, playerSlot);

    public void EnemyAttackToMutitPlayer(int enemySlot, int[] playerSlots) => enemyCharacters[enemySlot].AttackToMultiTarget(playerSlots);

    /// <summary>
    /// Shades the acting figure along with the rest, so a caller that wants it lit must highlight
    /// it afterwards, as WindUp does.
    /// </summary>
    public void AllCharacterUnHighlight()
    {
        PlayerCharacterUnHighlight();
        EnemyCharacterUnHighlight();
        FadeShade(1);
    }

    public void PlayerCharacterUnHighlight() => playerCharacters.ForEach(figure => figure.UnHighlightCharacter());

    public void EnemyCharacterUnHighlight() => enemyCharacters.ForEach(figure => figure.UnHighlightCharacter());

    /// <summary>
    /// Tints one side and leaves the scenery's shade as it is. AttackSkillAction uses it to clear
    /// the targets of the previous hit.
    /// </summary>
    public void UnHighlightSide(bool players)
    {
        if (players)
            PlayerCharacterUnHighlight();
        else
            EnemyCharacterUnHighlight();
    }

    public void TargetEnemyHighlight(int slot) => enemyCharacters[slot].HighLightCharacter();

    public void TargetPlayerHighLight(int slot) => playerCharacters[slot].HighLightCharacter();

    /// <summary>
    /// Undoes AllCharacterUnHighlight. Fallen figures keep their dark tint, since DefaultCharacter
    /// checks isDie.
    /// </summary>
    public void AllCharacterDefault()
    {
        playerCharacters.ForEach(figure => figure.DefaultCharacter());
        EnemyCharacterDefault();
        FadeShade(0);
    }

    public void EnemyCharacterDefault() => enemyCharacters.ForEach(figure => figure.DefaultCharacter());

    public Vector3 GetPlayerHitParticleRandomPos(int slot) => playerCharacters[slot].hitParticleRange.GetRandomRangePosition();

    public Vector3 GetEnemyHitParticleRandomPos(int slot) => enemyCharacters[slot].hitParticleRange.GetRandomRangePosition();

    public Vector3 GetPlayerDamageParticlePos(int slot) => playerCharacters[slot].transDamagePosition.Position;

    public Vector3 GetEnemyDamageParticlePos(int slot) => enemyCharacters[slot].transDamagePosition.Position;

    /// <summary>
    /// Uses the figure's root, which moves at once when it steps out, and not the picture that
    /// trails after it.
    /// </summary>
    public Vector3 GetEnemyDropItemPosition(int slot) => enemyCharacters[slot].Object.Position;

    public void SetPlayerIdle(int slot) => playerCharacters[slot].AnimIdle();

    public void SetPlayerAttack(int slot) => playerCharacters[slot].AnimAttack();

    public void SetPlayerAttackIdle(int slot) => playerCharacters[slot].AnimAttackIdle();

    public void SetPlayerAttackRdy(int slot)
    {
        // Must be tested before AnimAttackRdy, which switches the charge on. While the charge is
        // already showing, a repeated call makes no sound; a figure without one makes none either.
        if (playerCharacters[slot].attackRdyPart is { Object.ActiveSelf: false })
            SoundBase.Instance.PlayCharacterBaseAttack(PuzzleBattleManager.Instance.playerBattleDatas[slot].character);

        playerCharacters[slot].AnimAttackRdy();
    }

    public void SetEnemyIdle(int slot) => enemyCharacters[slot].AnimIdle();

    public void SetEnemyAttack(int slot) => enemyCharacters[slot].AnimAttack();

    public void SetEnemyAttackIdle(int slot) => enemyCharacters[slot].AnimAttackIdle();

    public void SetEnemyAttackRdy(int slot) => enemyCharacters[slot].AnimAttackRdy();

    public void EnemyDieEffect(int slot) => enemyCharacters[slot].WhiteEffect();

    void FadeShade(float opacity)
    {
        // Ends any fade still running, which would otherwise pull the opacity towards its old goal
        // while the new one runs.
        Tween.CancelAll(shade);
        Tween.Fade(shade, opacity, ShadeTime);
    }
}
