/// <summary>Runs a battle: it listens to the board, plays a turn after each move, and ends in a clear or a defeat.</summary>
public sealed partial class PuzzleBattleManager : Singleton<PuzzleBattleManager>
{
    /// <summary>
    /// Slots number from 0 to 4 and index both the party's records and its figures.
    /// </summary>
    public const int PartySlots = 5;
    public const int EnemySlots = 3;

    /// <summary>
    /// The five records are made with the manager and the list is never replaced, so a party slot's
    /// index is valid even before the battle is set up.
    /// </summary>
    public readonly List<PlayerBattleData> playerBattleDatas = [.. Enumerable.Range(0, PartySlots).Select(_ => new PlayerBattleData())];

    /// <summary>The current wave. An empty slot's record is neither in use nor alive.</summary>
    public readonly List<EnemyBattleData> enemyBattleDatas = [.. Enumerable.Range(0, EnemySlots).Select(_ => new EnemyBattleData())];

    /// <summary>
    /// Null until the battle is set up, so nothing that reads the stage, such as the wave count on
    /// the screen, may run before then.
    /// </summary>
    public StageData stage = null!;
    public int currentStage;

    /// <summary>From 0.</summary>
    public int currentWave;

    /// <summary>Settled moves so far. Skills are free.</summary>
    public int moveCount;

    /// <summary>The most moves that still earn two and three stars.</summary>
    public int star2NeedCount, star3NeedCount;

    /// <summary>
    /// Like the properties below, it asks for the instance at each use and keeps no reference of
    /// its own.
    /// </summary>
    static PuzzleBattleCalcManager Rules => PuzzleBattleCalcManager.Instance;

    static PuzzleBattleSkillDataManager SkillTables => PuzzleBattleSkillDataManager.Instance;

    static PuzzleSqaureManager Board => PuzzleSqaureManager.Instance;

    static PuzzleBattleCharacterManager Figures => PuzzleBattleCharacterManager.Instance;

    static PuzzleParticleManager Pools => PuzzleParticleManager.Instance;

    static PuzzleBattleEffectManager Effects => PuzzleBattleEffectManager.Instance;

    static SkillBlockUIManager SkillBar => SkillBlockUIManager.Instance;

    static UI_SkillCanvas SkillCanvas => UI_SkillCanvas.Instance;

    static UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    static bool IsTutorialBattle => SceneDataManager.Instance.isTutorialBattle;

    /// <summary>
    /// Gives the list itself, with its fallen members and empty slots, so a caller that wants only
    /// the living must filter it.
    /// </summary>
    public IReadOnlyList<BattleData> Side(bool isPlayer) => isPlayer ? playerBattleDatas : enemyBattleDatas;

    public bool IsPlayerDie(int playerIndex) => !playerBattleDatas[playerIndex].isAllive;

    public int GetPlayerLevel(int playerIndex) => playerBattleDatas[playerIndex].level;

    public int GetPlayerMaxHP(int playerIndex) => playerBattleDatas[playerIndex].maxHP;

    public Elemental GetElementalPlayerIndex(int playerIndex) => playerBattleDatas[playerIndex].elemental;

    public int GetSpriteGroupIndex(int playerIndex) => playerBattleDatas[playerIndex].spriteGroupIndex;

    public PlayableCharacter GetPlayableCharacter(int playerIndex) => playerBattleDatas[playerIndex].character;

    public int GetPlayerSkillPower(int playerIndex) => playerBattleDatas[playerIndex].Calc_ATK();

    public int GetEnemyMaxHP(int enemyIndex) => enemyBattleDatas[enemyIndex].maxHP;

    public int GetEnemySkillPower(int enemyIndex) => enemyBattleDatas[enemyIndex].Calc_ATK();

    /// <summary>
    /// Fallen members still count here, while the current sum gives them 0. With five members of
    /// 100 HP, one fallen and the rest unhurt, the bar shows 400 of 500.
    /// </summary>
    public int GetMaxPlayersHP() => playerBattleDatas.Sum(member => member.maxHP);

    public int GetCurrentPlayersHP() => playerBattleDatas.Sum(member => member.isAllive ? member.curHP : 0);

    public int GetUseEnemyCount() => UsedEnemySlots().Count;

    /// <summary>
    /// Returns a slot's index, not a place in the filtered list: with slots 0 and 2 in use it gives
    /// 0 or 2. The test is use, not life.
    /// </summary>
    public int GetRandomUsedEnemy() => Rand.Pick(UsedEnemySlots());

    /// <summary>
    /// Copies the gauge from the member's record to the figure in the same slot; a change to the
    /// record shows only after this call.
    /// </summary>
    public void SetUIGage(int playerIndex)
    {
        var member = playerBattleDatas[playerIndex];
        Figures.playerCharacters[playerIndex].SetSkillGageData(member.maxSkillGage, member.curSkillGage, member.elemental);
    }

    protected override void OnStart() => StartRoutine(SetUp());

    /// <summary>
    /// Built anew at each call, so it follows the records as a wave is replaced. The indexes keep
    /// their gaps.
    /// </summary>
    List<int> UsedEnemySlots() => [.. Enumerable.Range(0, EnemySlots).Where(slot => enemyBattleDatas[slot].isUsed)];

    void ShowMoveCount() => Hud.SetMoveCount(moveCount);

    /// <summary>
    /// Waves count from 0 in the code and from 1 on the screen, so the first of three shows as 1.
    /// </summary>
    void ShowWave() => Hud.SetWave(stage.waveCount, currentWave + 1);

    void ShowPartyHP() => Hud.SetPlayerAllHP(GetMaxPlayersHP(), GetCurrentPlayersHP());
}
