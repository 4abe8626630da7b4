public sealed partial class PuzzleBattleManager
{
    /// <summary>In place of a party slot, for the damage of a burn or a shock.</summary>
    const int Nobody = -1;

    /// <summary>In place of a piece colour, for the numbers over a hurt member.</summary>
    const int DefaultNumberColor = -1;

    /// <summary>
    /// The hit is dealt through DamagedEnemy, and a shocked enemy then takes a second, separate hit
    /// worth the shock's rounded value. That second hit passes Nobody as its attacker, so it gets a
    /// number of its own and no elemental emphasis.
    /// </summary>
    public void AttackToEnemy(int playerIndex, int enemyIndex, int dmg, bool useHitParticle)
    {
        var enemy = enemyBattleDatas[enemyIndex];
        bool isElemental = PuzzleBattleCalcManager.IsElementalDamageUP(playerBattleDatas[playerIndex].elemental, enemy.elemental);
        Figures.enemyCharacters[enemyIndex].AttackDamagedEffect();
        DamagedEnemy(enemyIndex, playerIndex, dmg, isElemental, useHitParticle);
        if (FindBuff(enemy, BuffDebuff.Shock) is { } shock)
            DamagedEnemy(enemyIndex, Nobody, Maths.RoundToInt(shock.value), isElemental: false, useHitParticle);
    }

    /// <summary>
    /// The element does not change the damage here: isElemental only enlarges the number, so dmg
    /// has to arrive fully calculated. playerIndex is used only for the colour of that number.
    /// </summary>
    public void DamagedEnemy(int enemyIndex, int playerIndex, int dmg, bool isElemental, bool useHitParticle)
    {
        var enemy = enemyBattleDatas[enemyIndex];
        dmg = Wound(enemy, dmg);
        if (enemy.curHP == 0)
        {
            // Drops the player's pick when the picked enemy falls, which also hides the frame
            // around it.
            if (enemyIndex == attackTarget)
                OffAttackTarget();

            Figures.enemyCharacters[enemyIndex].DieCharacter();
        }

        if (useHitParticle)
            Pools.OnHitParticle(ResourceManager.Instance.GetColor((ItemColor)enemyIndex), Figures.GetEnemyHitParticleRandomPos(enemyIndex));

        // Nobody is -1 and cannot index the party, so a hit without an attacker takes colour 0.
        ShowEnemyNumber(enemyIndex, playerIndex == Nobody ? 0 : ColorOf(playerBattleDatas[playerIndex]), dmg, isElemental);
    }

    public void AttackToPlayer(int enemyindex, int playerIndex, int dmg)
    {
        var member = playerBattleDatas[playerIndex];
        DamagedPlayer(playerIndex, dmg, PuzzleBattleCalcManager.IsElementalDamageUP(enemyBattleDatas[enemyindex].elemental, member.elemental));
        Figures.playerCharacters[playerIndex].AttackDamagedEffect();
        if (FindBuff(member, BuffDebuff.Shock) is { } shock)
            DamagedPlayer(playerIndex, Maths.RoundToInt(shock.value), isElemental: false);
    }

    /// <summary>
    /// Unlike DamagedEnemy, this takes no attacker, since the number over a member uses
    /// DefaultNumberColor.
    /// </summary>
    public void DamagedPlayer(int playerIndex, int dmg, bool isElemental)
    {
        var member = playerBattleDatas[playerIndex];
        dmg = Wound(member, dmg);
        if (member.curHP == 0)
            KnockOut(playerIndex);

        Pools.OnHitParticle(Color.White, Figures.GetPlayerHitParticleRandomPos(playerIndex));
        ShowPlayerNumber(playerIndex, DefaultNumberColor, dmg, isElemental);
    }

    /// <summary>
    /// The number shows the whole heal even when the cap cuts it: a heal of 50 at 90 of 100 HP adds
    /// 10 and shows 50.
    /// </summary>
    public void HealToPlayer(int index, int heal)
    {
        Mend(playerBattleDatas[index], heal);
        ShowPlayerNumber(index, ColorOf(playerBattleDatas[index]), heal);
    }

    public void HealToEnemy(int index, int heal)
    {
        Mend(enemyBattleDatas[index], heal);
        ShowEnemyNumber(index, ColorOf(enemyBattleDatas[index]), heal);
    }

    /// <summary>Every hit costs at least 1 HP. Answers the damage dealt.</summary>
    static int Wound(BattleData battler, int dmg)
    {
        // A dmg of 0 or below becomes 1. The answer is not cut to the HP that was left: a hit of
        // 10 on 3 HP leaves 0 and answers 10.
        dmg = Math.Max(dmg, 1);
        battler.curHP = Math.Max(battler.curHP - dmg, 0);
        // Once false this stays false, whatever HP is gained later, until something sets it again
        // as ResurrectAll does.
        battler.isAllive &= battler.curHP > 0;
        return dmg;
    }

    /// <summary>
    /// Caps at maxHP and leaves isAllive alone, so healing by itself does not bring back a fallen
    /// battler.
    /// </summary>
    static void Mend(BattleData battler, int heal) => battler.curHP = Math.Min(battler.curHP + heal, battler.maxHP);

    /// <summary>
    /// Relies on Wound having cleared isAllive, because RefreshCanUseBlock rebuilds the usable
    /// colours from the living members. EmptyGage also takes the slot out of readySkills, so a
    /// place that comes free on the bar is not handed to the fallen member.
    /// </summary>
    void KnockOut(int playerIndex)
    {
        SkillBar.OnDieImgByPlayerIndex(playerIndex);
        Figures.playerCharacters[playerIndex].DieCharacter();
        SkillCanvas.skillGages[playerIndex].LockGage(true);
        EmptyGage(playerIndex);
        RefreshCanUseBlock();
    }

    /// <summary>Raises a number over a member, and brings its bar and the party's up to date.</summary>
    void ShowPlayerNumber(int playerIndex, int color, int amount, bool isLarge = false)
    {
        var member = playerBattleDatas[playerIndex];
        Pools.OnDamageTextEffect(color, amount, isLarge, Figures.GetPlayerDamageParticlePos(playerIndex));
        Figures.SetPlayerHP(playerIndex, member.maxHP, member.curHP, member.elemental);
        ShowPartyHP();
    }

    /// <summary>
    /// Call it after curHP has changed, since the bar is drawn from the current value.
    /// </summary>
    void ShowEnemyNumber(int enemyIndex, int color, int amount, bool isLarge = false)
    {
        var enemy = enemyBattleDatas[enemyIndex];
        Pools.OnDamageTextEffect(color, amount, isLarge, Figures.GetEnemyDamageParticlePos(enemyIndex));
        Figures.SetEnemyHP(enemyIndex, enemy.maxHP, enemy.curHP, enemy.elemental);
    }
}
