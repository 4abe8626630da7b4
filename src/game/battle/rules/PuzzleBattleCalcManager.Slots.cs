// Ways of narrowing one side of the battle down to slots, always in slot order.
public sealed partial class PuzzleBattleCalcManager
{
    static List<int> Slots(IReadOnlyList<BattleData> side, Func<BattleData, bool> fits) =>
        [.. Enumerable.Range(0, side.Count).Where(slot => fits(side[slot]))];

    static List<int> SlotsInUse(IReadOnlyList<BattleData> side) => Slots(side, battler => battler.isUsed);

    static List<int> Standing(IReadOnlyList<BattleData> side) => Slots(side, battler => battler.isUsed && battler.isAllive);

    /// <summary>Those who stand or, when the whole side is down, the fallen: a skill under way still needs somewhere to land.</summary>
    static List<int> Candidates(IReadOnlyList<BattleData> side) => Standing(side) is { Count: > 0 } standing ? standing : SlotsInUse(side);

    /// <summary>The slot that would take the most damage; of equals, the first with the least HP.</summary>
    static int HardestHit(List<int> slots, int[] damages, IReadOnlyList<BattleData> side) =>
        slots.MaxBy(slot => (damages[slot], -side[slot].curHP));

    /// <summary>At random among the slots that share the highest score.</summary>
    static int PickHighest<T>(List<int> slots, IReadOnlyList<T> side, Func<T, int> score)
    {
        int highest = slots.Max(slot => score(side[slot]));
        return Rand.Pick(slots.FindAll(slot => score(side[slot]) == highest));
    }

    static IEnumerable<int> InRandomOrder(List<int> slots)
    {
        while (slots.Count > 0)
        {
            int slot = Rand.Pick(slots);
            slots.Remove(slot);
            yield return slot;
        }
    }
}
