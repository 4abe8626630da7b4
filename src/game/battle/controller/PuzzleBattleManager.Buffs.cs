public sealed partial class PuzzleBattleManager
{
    /// <summary>A battler carries one entry of a kind: laying it again only renews the duration.</summary>
    public void AddBuffDebuff(BuffDebuff type, int duration, bool targetIsPlayer, int targetIndex, int useIndex, float value)
    {
        var target = Side(targetIsPlayer)[targetIndex];
        // Only the duration is overwritten, even by a shorter one; the value and useIndex of the
        // first laying stay. A Burn of 10 with 3 left, laid again as 20 for 2, becomes a Burn of
        // 10 for 2.
        if (FindBuff(target, type) is { } carried)
            carried.duration = duration;
        else
            target.buffDebuff.Add(new() { type = type, teamIsPlayer = targetIsPlayer, useIndex = useIndex, duration = duration, value = value });

        // Runs for a new stun and a renewed one alike; the countdown switches the effect off when
        // the entry reaches 0.
        if (type == BuffDebuff.Stun)
            Figures.Figure(targetIsPlayer, targetIndex).StunEffect(true);

        SetBuffDebuffUI();
    }

    public void PlayerBuffDebuffCountDown() => BuffDebuffCountDown(isPlayer: true);

    public void EnemyBuffDebuffCountDown() => BuffDebuffCountDown(isPlayer: false);

    public bool PlayerHasBuffDebuff(BuffDebuff type, int playerIndex) => FindBuff(playerBattleDatas[playerIndex], type) != null;

    public bool EnemyHasBuffDebuff(BuffDebuff type, int enemyIndex) => FindBuff(enemyBattleDatas[enemyIndex], type) != null;

    /// <summary>In per cent, up or down from normal.</summary>
    public float GetPlayerPowerMultiplier(int playerIndex) => PowerMultiplier(playerBattleDatas[playerIndex]);

    public float GetEnemyPowerMultiplier(int enemyIndex) => PowerMultiplier(enemyBattleDatas[enemyIndex]);

    /// <summary>
    /// Worked out from the buffs carried at the moment of the call, so the result can change after
    /// a countdown or a new buff.
    /// </summary>
    public int EnemyCurrentATK(int enemyIndex) =>
        Maths.RoundToInt(PuzzleBattleCalcManager.PowerCalc(GetEnemySkillPower(enemyIndex), GetEnemyPowerMultiplier(enemyIndex)));

    static BuffDebuffUseData? FindBuff(BattleData battler, BuffDebuff type) => battler.buffDebuff.Find(entry => entry.type == type);

    /// <summary>
    /// A missing entry counts as 0 and the two kinds offset each other: PowerUp 30 with PowerDown
    /// 20 gives 10, and PowerDown alone gives -20.
    /// </summary>
    static float PowerMultiplier(BattleData battler) =>
        (FindBuff(battler, BuffDebuff.PowerUp)?.value ?? 0) - (FindBuff(battler, BuffDebuff.PowerDown)?.value ?? 0);

    /// <summary>
    /// The slot is numbered before the fallen are filtered out, so it still fits the side's list
    /// and the figures: with the middle one of three down, the slots are 0 and 2.
    /// </summary>
    IEnumerable<(int Slot, BattleData Battler)> Living(bool isPlayer) => Side(isPlayer).Index().Where(entry => entry.Item.isAllive);

    /// <summary>
    /// Each call takes one from every entry of the side's living battlers. Burn hurts before spent
    /// entries go, so a Burn of 2 deals damage on two calls, the second of which takes it to 0.
    /// </summary>
    void BuffDebuffCountDown(bool isPlayer)
    {
        foreach (var (slot, battler) in Living(isPlayer))
        {
            foreach (var entry in battler.buffDebuff)
            {
                entry.duration--;
                if (entry.type == BuffDebuff.Burn)
                    Burn(isPlayer, slot, Maths.RoundToInt(entry.value));
                if (entry is { type: BuffDebuff.Stun, duration: <= 0 })
                    Figures.Figure(isPlayer, slot).StunEffect(false);
            }

            // Spent entries go only after the inner loop, since removing from a list while a
            // foreach walks it throws.
            battler.buffDebuff.RemoveAll(entry => entry.duration <= 0);
        }

        SetBuffDebuffUI();
    }

    /// <summary>
    /// Burn damage is never elemental. On the enemy side, Nobody fills the attacker's place, as no
    /// member struck the blow.
    /// </summary>
    void Burn(bool isPlayer, int slot, int dmg)
    {
        if (isPlayer)
        {
            DamagedPlayer(slot, dmg, isElemental: false);
            return;
        }

        DamagedEnemy(slot, Nobody, dmg, isElemental: false, useHitParticle: true);
        Log.Error($"{slot}");
    }

    /// <summary>
    /// Refreshes both sides whichever one changed, but passes over the fallen, whose icons are left
    /// as they were.
    /// </summary>
    void SetBuffDebuffUI()
    {
        foreach (var (slot, member) in Living(isPlayer: true))
            Figures.PlayerBuffDebuffUI(slot, member.buffDebuff);
        foreach (var (slot, enemy) in Living(isPlayer: false))
            Figures.EnemyBuffDebuffUI(slot, enemy.buffDebuff);
    }
}
