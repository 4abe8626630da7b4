/*
 * Loads a game, puts a made-up stage in place of the first one and enters it, so that tests can
 * work out damage in their heads. The constructor runs the caller's edits before the battle is
 * built from them, then levels the party. After that a test changes the battle records directly,
 * charges members and plays turns through the driver. The random source and the game's singletons
 * are shared by the whole process, so an arena has to be disposed before another is made.
 */
namespace Towerwake.Tests;

/// <summary>A battle of round numbers that owes nothing to the shipped campaign: sturdy enemies that wait until told to act.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>
    /// Never is a count of moves that no test here plays through, which keeps an enemy from acting
    /// unless its counter is lowered.
    /// </summary>
    public const int MemberHP = 1000, EnemyHP = 100_000, Attack = 100, Never = 99;

    /// <summary>The party's slots.</summary>
    public const int Purple = 0, Yellow = 1, Red = 2, Green = 3, Blue = 4;

    public Arena() : this(waves: 1) { }

    internal Arena(int waves, Action<StageData>? editStage = null, Action<UserSaveData>? editSave = null, int seed = 1)
    {
        // Comes first, because the managers and tables used below belong to the loaded game.
        Game = GameDriver.Loaded(editSave, new GameSetup { Seed = seed });
        foreach (var character in UserCharacterDataManager.Instance.useCharacter)
            UserCharacterDataManager.Instance.UnlockCharacter(character);

        // The new enemy goes at the end of the table, so its index is the count less one, and an
        // edit can reach it as enemyDatas[^1].
        var enemies = PuzzleEnemyData.Instance.enemyDatas;
        enemies.Add(new EnemyData { spriteGroupIndex = 11, elemental = Elemental.Gray, HP = EnemyHP, ATK = Attack, useSkillIndexes = [0] });
        var stage = new StageData
        {
            waveCount = waves,
            waveEnemys = PerWave(enemies.Count - 1),
            startTurns = PerWave(Never),
            powerRate = PerWave(100),
            mainItem = Coins(1),
            dropRewards = [Coins(10)],
            dungeonRewards = [Coins(70)],
            starTargetMove = [20, 15, 10],
            stashRandomRates = [new([100, 0, 0]), new([0, 100, 0]), new([0, 0, 100])],
            stashItems = [new() { items = [Coins(100)] }, new() { items = [Coins(200)] }, new() { items = [Coins(300)] }],
        };
        // Runs before the stage is stored and entered, as the battle takes its enemies and rates
        // from it on entry.
        editStage?.Invoke(stage);
        ChapterDataManager.Instance.stageDatas[0] = stage;
        Game.EnterBattle(0).UntilPlayersTurn();
        ResetParty();

        // Makes a separate array for each wave, so that an edit to one wave leaves the others
        // alone. Two waves of 99 give [99, 99, 99] twice.
        List<IntArray> PerWave(int value) => [.. Enumerable.Range(0, waves).Select(_ => new IntArray([value, value, value]))];
    }

    public GameDriver Game { get; }

    public PuzzleBattleManager Battle => Game.Battle;

    public List<PlayerBattleData> Party => Battle.playerBattleDatas;

    public List<EnemyBattleData> Enemies => Battle.enemyBattleDatas;

    public SkillBlockUIManager Bar => SkillBlockUIManager.Instance;

    public UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    public static UserItemData Coins(int amount) => new(UserItemType.Coin, 0, amount);

    /// <summary>Makes every draw land at the same share of its range: 0.5 is a damage roll of exactly 2.</summary>
    public static void FixDraws(double share) => Rand.Source = new FixedRandom(share);

    /// <summary>Puts the records back as they began, for cases that share one arena.</summary>
    public Arena Reset()
    {
        ResetParty();
        Enemies.ForEach(enemy => (enemy.elemental, enemy.curMoveCount, enemy.useSkillCount, enemy.useSkills) = (Elemental.Gray, Never, 0, [0]));
        Enemies.ForEach(enemy => Restore(enemy, EnemyHP));
        Battle.OffAttackTarget();
        Bar.ResurrectSkillBlock();
        // Starts the draws from a known seed again, so that no case depends on how many the last
        // one used.
        Rand.Reseed(1);
        return this;
    }

    /// <summary>Plays the turn that follows a move which destroyed one piece of each of these members.</summary>
    public void Turn(params int[] charged)
    {
        // Returns only when the whole turn is over, the enemies' part included; StartTurn returns
        // while it is still being played.
        StartTurn(charged);
        Game.Until(() => !Battle.isBattleOn);
    }

    public void StartTurn(params int[] charged)
    {
        // Pieces are counted by colour, so each slot is turned into its member's colour. The order
        // given is the order in which the members attack.
        foreach (int slot in charged)
            Battle.AddColorCount(PuzzleBattleCalcManager.ConvertElementalToColor(Party[slot].elemental), 1, default);

        Battle.OnBattlePage();
    }

    /// <summary>Adds blocks to the bar, and lets them come to rest.</summary>
    public void Deal(params int[] owners)
    {
        Array.ForEach(owners, Bar.NewSkillBlock);
        Game.Seconds(0.5);
    }

    public void FellEnemies()
    {
        // Goes through DamagedEnemy and not the records, so that the battle handles the falls
        // itself. The win is noticed only in a later turn.
        for (int slot = 0; slot < Enemies.Count; slot++)
            Battle.DamagedEnemy(slot, 0, int.MaxValue, isElemental: false, useHitParticle: false);
    }

    public void FellParty()
    {
        for (int slot = 0; slot < Party.Count; slot++)
            Battle.DamagedPlayer(slot, int.MaxValue, isElemental: false);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Sets the highest and the current health together, and no defence, so that damage depends on
    /// attack and roll alone.
    /// </summary>
    static void Restore(BattleData battler, int hp)
    {
        (battler.isUsed, battler.isAllive, battler.maxHP, battler.curHP, battler.ATK, battler.DEF) = (true, true, hp, hp, Attack, 0);
        battler.buffDebuff.Clear();
    }

    void ResetParty()
    {
        // Replaces the first level's row by a copy without attack, so that the user's level adds
        // nothing to the members' 100.
        LevelDataManager.Instance.userLevelDatas[0] = LevelDataManager.Instance.userLevelDatas[0] with { ATK = 0 };
        Party.ForEach(member => Restore(member, MemberHP));
    }

    sealed class FixedRandom(double share) : Random
    {
        /// <summary>
        /// A share of 0.5 of 10 gives 5. A share of 1 would give 10, which is out of range, so it
        /// is held to 9; a range of 0 gives 0.
        /// </summary>
        public override int Next(int maxValue) => Math.Min((int)(maxValue * share), Math.Max(maxValue - 1, 0));

        public override int Next(int minValue, int maxValue) => minValue + Next(maxValue - minValue);
    }
}
