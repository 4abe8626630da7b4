namespace Towerwake.Driver;

/// <summary>A sensible player who looks one move ahead.</summary>
sealed class GreedyTactics(PuzzleBattleManager battle) : ITactics
{
    /// <summary>Worths, in normal attacks of an average member.</summary>
    const float BlockWorth = 1.5f, BonusWorth = 3;
    const float HurtBelow = 0.6f;
    const int BoardSkillLength = 2;

    List<EnemyBattleData> Enemies => battle.enemyBattleDatas.FindAll(enemy => enemy.isAllive);

    List<PlayerBattleData> Party => battle.playerBattleDatas.FindAll(member => member.isAllive);

    /// <summary>Of several enemies, the one that is quickest to silence for the harm that it does.</summary>
    public int ChooseTarget() => Enemies.Count < 2
        ? battle.attackTarget
        : battle.enemyBattleDatas.IndexOf(Enemies.MinBy(enemy => enemy.curHP / Party.Sum(member => Harm(member, enemy)) / enemy.ATK)!);

    public SkillLink? ChooseSkill(List<SkillLink> usable)
    {
        var bar = SkillBlockUIManager.Instance;
        int blocks = bar.useSkillBlockIndex.Count;
        bool isHurt = Party.Exists(member => member.curHP < member.maxHP * HurtBelow);
        bool isThreatened = Enemies.Exists(enemy => enemy.curMoveCount <= 1);

        // Skills cost no move, so a link is kept only while it can still grow, or is a heal that nobody needs yet.
        return usable.Find(link => battle.IsPlayerDie(link.Owner) || (isHurt && Heals(link)))
            ?? usable.Find(JoinsNeighbours)
            ?? usable.Find(link => !Heals(link) && (!CanGrow(link) || (isThreatened && link.Length == 1)))
            ?? (bar.IsFull ? usable.FirstOrDefault() : null);

        bool CanGrow(SkillLink link) => link.End == blocks && link.Length < SkillBlockUIManager.LongestLink;

        bool JoinsNeighbours(SkillLink link) =>
            link.Place > 0 && link.End < blocks && bar.BlockAt(link.Place - 1).playerIndex == bar.BlockAt(link.End).playerIndex;
    }

    public BoardMove ChooseMove(List<BoardMove> moves)
    {
        var party = Party;
        List<EnemyBattleData> aims = battle.HasAttackTarget ? [battle.enemyBattleDatas[battle.attackTarget]] : Enemies;
        float[] harms = [.. party.Select(member => aims.Max(enemy => Harm(member, enemy)))];

        // Of equal moves the lowest, which stirs the most pieces.
        return moves.MaxBy(move => (Worth(move), move.To))!;

        float Worth(BoardMove move) =>
            party.Select((member, i) => harms[i] * Attacks(member, move)).Sum() + move.BonusesMade * BonusWorth * harms.Average();
    }

    static float Harm(PlayerBattleData member, EnemyBattleData enemy) =>
        Math.Max(member.Calc_ATK() - enemy.DEF, 1) * PuzzleBattleCalcManager.ElementFactor(member.elemental, enemy.elemental);

    /// <summary>What a move brings one member: an attack that grows slowly with the pieces, and charge for skills.</summary>
    static float Attacks(PlayerBattleData member, BoardMove move)
    {
        int pieces = move.Pieces[PuzzleBattleCalcManager.GetElementalToColorIndex(member.elemental)];
        float blocks = UserCharacterDataManager.Instance.HasCharacter(member.character) ? (float)pieces / member.maxSkillGage : 0;
        return MathF.Pow(pieces, 0.15f) * (1 + Math.Max(move.Matches - 1, 0) / 10f) + blocks * BlockWorth;
    }

    bool Heals(SkillLink link) => link.Length != BoardSkillLength && SkillOf(link).skillType == SkillActionType.Heal;

    SkillData SkillOf(SkillLink link) =>
        PuzzleBattleSkillDataManager.Instance.skillDatas[battle.playerBattleDatas[link.Owner].useSkills[link.Length - 1]];
}
