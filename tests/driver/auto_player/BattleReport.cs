namespace Towerwake.Driver;

public enum BattleOutcome { Cleared, Defeated }

/// <summary>How a battle went.</summary>
/// <param name="Stars">0 for a defeat.</param>
/// <param name="Health">The share of the party's HP that was left.</param>
/// <param name="Seconds">Game time, with no pause for thought.</param>
public sealed record BattleReport(BattleOutcome Outcome, int Moves, int Stars, int Skills, bool Revived, float Health, double Seconds)
{
    public bool IsCleared => Outcome == BattleOutcome.Cleared;
}
