/*
 * Keeps the one boost that is active for the next move, and turns the counts of bonuses chosen
 * beforehand into pieces on the board. Setting ActivatedBoost relocks the icons in InGameBoosts,
 * while SetPreBoosts spends the four counts through one local helper.
 */
namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    const int BoostMoves = 5;
    const int BoostSeconds = 30;

    /// <summary>How many bonuses of each kind the next board or reshuffle starts with.</summary>
    public int BoostColorfullBomb, BoostPackage, BoostStriped, BoostMarmalade;
    public readonly List<BoostIcon> InGameBoosts = [];

    BoostIcon? activatedBoost;

    /// <summary>The boost chosen for the next move. More moves and more time take effect at once.</summary>
    public BoostIcon? ActivatedBoost
    {
        get => activatedBoost;
        set
        {
            bool instant = value?.type is BoostType.ExtraMoves or BoostType.ExtraTime;
            // The amount follows the level's limit, not the boost: either instant boost adds 5 on
            // a move level and 30 on any other.
            if (instant)
                levelData.limit += levelData.limitType == LIMIT.MOVES ? BoostMoves : BoostSeconds;

            activatedBoost = instant ? null : value;
            // Unlocking everything first clears the locks of the former choice; with null it ends
            // here, every icon free.
            UnLockBoosts();
            if (activatedBoost != null)
                LockBoosts();
        }
    }

    public void LockBoosts() => InGameBoosts.FindAll(boost => boost.type != activatedBoost?.type).ForEach(boost => boost.LockBoost());

    public void UnLockBoosts() => InGameBoosts.ForEach(boost => boost.UnLockBoost());

    public void SetPreBoosts()
    {
        Place(ref BoostPackage, () => ItemsTypes.PACKAGE);
        Place(ref BoostColorfullBomb, () => ItemsTypes.MULTICOLOR);
        Place(ref BoostStriped, ItemStriped.RandomType);
        Place(ref BoostMarmalade, () => ItemsTypes.MARMALADE);

        void Place(ref int count, Func<ItemsTypes> kind)
        {
            foreach (var item in field.GetRandomItems(count))
            {
                item.NextType = kind();
                item.ChangeType(protect: true, destroyBlock: false);
            }

            // Zeroed through the ref, so a later call places nothing until the count is set again.
            count = 0;
        }
    }
}
