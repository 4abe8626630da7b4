/// <summary>The battle's rule book. It holds no state: an answer depends on the battlers and the random draws alone.</summary>
public sealed partial class PuzzleBattleCalcManager : Singleton<PuzzleBattleCalcManager>
{
    const float LowestRoll = 1.5f;
    const float HighestRoll = 2.5f;
    const float PieceExponent = 1.15f;
    const float LowHealthShare = 0.3f;
    const int SkillsBeforeSpecial = 3;

    static readonly ItemsTypes[] SpecialItems =
        [ItemsTypes.HORIZONTAL_STRIPED, ItemsTypes.MULTICOLOR, ItemsTypes.MARMALADE, ItemsTypes.PACKAGE, ItemsTypes.VERTICAL_STRIPED];

    PuzzleBattleManager btManager = null!;
    PuzzleBattleSkillDataManager skManager = null!;

    /// <summary>A power raised or lowered by <paramref name="powerMult"/> per cent.</summary>
    public static float PowerCalc(float basePower, float powerMult) => basePower + powerMult / 100 * basePower;

    public static ItemsTypes GetRandomSpecialItem() => Rand.Pick(SpecialItems);

    /// <summary>One hit of a skill whose rate is <paramref name="atkSkillValue"/> per cent. Power buffs do not count here.</summary>
    public static int SkillDamageCalc(BattleData user, BattleData target, float atkSkillValue)
    {
        float pierced = Math.Max(atkSkillValue / 100 * user.Calc_ATK() - target.DEF, 0);
        return Maths.RoundToInt(Rand.Range(LowestRoll, HighestRoll) * pierced * ElementFactor(user.elemental, target.elemental));
    }

    /// <summary>A member's normal attack, after a move that destroyed <paramref name="colorCount"/> of its pieces.</summary>
    public SkillHit PlayerAttackTargetCalc(int playerIndex, PlayerBattleData player, List<EnemyBattleData> enemys, int colorCount, int comboCount)
    {
        float pieces = Math.Max(colorCount, 1);
        float colorFactor = MathF.Pow(pieces, PieceExponent) / pieces;
        float comboFactor = (Math.Max(comboCount, 1) - 1) / 10f + 1;
        float powered = PowerCalc(player.Calc_ATK(), btManager.GetPlayerPowerMultiplier(playerIndex));
        float roll = Rand.Range(LowestRoll, HighestRoll);

        int[] damages = [.. enemys.Select(DamageTo)];
        var hurt = Slots(enemys, enemy => enemy.isAllive).FindAll(slot => damages[slot] > 0);
        int best = hurt.Count > 0 ? HardestHit(hurt, damages, enemys) : Rand.Pick(SlotsInUse(enemys));
        int target = btManager.HasAttackTarget ? btManager.attackTarget : best;
        return new SkillHit(target, damages[target]);

        // Single precision is not associative: regrouping these products changes some results by one.
        int DamageTo(EnemyBattleData enemy) => Maths.RoundToInt(enemy.isAllive
            ? colorFactor * (comboFactor * (roll * Math.Max(powered - enemy.DEF, 0)) * ElementFactor(player.elemental, enemy.elemental))
            : powered * colorCount);
    }

    /// <summary>The skill that an enemy prepares next: the last of its own whose condition holds, or else row 0.</summary>
    public int EnemyUseSkillAI(EnemyBattleData data) => data.useSkills.LastOrDefault(row => skManager.GetEnemySkillCondition(row) switch
    {
        EnemySkillCondition.None => true,
        EnemySkillCondition.MyHP_Lower_30 => (float)data.curHP / data.maxHP < LowHealthShare,
        EnemySkillCondition.PlayerTotalHP_Lower_30 => (float)btManager.GetCurrentPlayersHP() / btManager.GetMaxPlayersHP() < LowHealthShare,
        EnemySkillCondition.UseNoneConditionSkillCount_3 => data.useSkillCount >= SkillsBeforeSpecial,
        _ => false,
    });

    protected override void OnStart() => (btManager, skManager) = (PuzzleBattleManager.Instance, PuzzleBattleSkillDataManager.Instance);
}

/// <summary>A slot of the other side, and the damage that it is about to take.</summary>
public readonly record struct SkillHit(int Target, int Damage);
