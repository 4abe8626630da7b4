namespace Towerwake.Driver;

/// <summary>What it took to pass one stage.</summary>
/// <param name="PartyLevel">The party's mean level, counted from 1, at the first attempt.</param>
public sealed record StageRecord(int Stage, bool IsBoss, double PartyLevel)
{
    public List<BattleReport> Attempts { get; } = [];

    /// <summary>Earlier stages fought again, to grow stronger or for the stars that open this one's chapter.</summary>
    public int Replays { get; set; }

    public BattleReport? Clear => Attempts.Find(attempt => attempt.IsCleared);
}
