namespace Towerwake.Driver;

/// <summary>A link on the skill bar. <paramref name="Place"/> is that of its first block.</summary>
public sealed record SkillLink(int Place, int Length, int Owner)
{
    public int End => Place + Length;

    public static List<SkillLink> OnTheBar()
    {
        var bar = SkillBlockUIManager.Instance;
        List<SkillLink> links = [];
        for (int place = 0; place < bar.useSkillBlockIndex.Count; place = links[^1].End)
            links.Add(new SkillLink(place, bar.BlockAt(place).linkBlockIndex.Length, bar.BlockAt(place).playerIndex));

        return links;
    }
}

/// <summary>The choices of a player whose turn it is.</summary>
interface ITactics
{
    /// <summary>The enemy slot to have picked, or -1.</summary>
    int ChooseTarget();

    /// <summary>Null to go on to the move.</summary>
    SkillLink? ChooseSkill(List<SkillLink> usable);

    BoardMove ChooseMove(List<BoardMove> moves);
}

/// <summary>Does anything that is allowed.</summary>
sealed class RandomTactics(PuzzleBattleManager battle, Random random) : ITactics
{
    public int ChooseTarget() => random.Next(5) > 0 ? battle.attackTarget : random.Next(-1, PuzzleBattleManager.EnemySlots);

    public SkillLink? ChooseSkill(List<SkillLink> usable) => usable.Count > 0 && random.Next(2) == 0 ? usable[random.Next(usable.Count)] : null;

    public BoardMove ChooseMove(List<BoardMove> moves) => moves[random.Next(moves.Count)];
}
