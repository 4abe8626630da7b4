/*
 * Handles the plain piece: it leaves combinations to a special partner, and manages the time badge
 * from placing to burst. OnPlaced may add the badge, OnBurst cashes it in, and OnDisable discards
 * one that was never cashed in.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>The plain piece. In a timed level it sometimes wears a "+5" badge.</summary>
public sealed class ItemSimple(ItemParts parts) : Item(parts)
{
    /// <summary>How many badges may be on the board at once.</summary>
    const int SpawnAmount = 2;

    PlusFiveBonus? plusTimeObj;

    public bool HasBadge => plusTimeObj != null;

    public override void Check(Item partner)
    {
        if (partner.currentType != ItemsTypes.NONE)
            partner.Check(this);
    }

    protected override void OnPlaced() => CheckPlusFive();

    protected override void OnBurst()
    {
        Manager.Battle.OnBlockDestroy((ItemColor)color, Position);
        Effect.Show(EffectLayout.Pop, Position, color)?.Showing(View);
        // Adds the time and lets the badge float away. Forgetting it here keeps OnDisable from
        // destroying it in mid-flight.
        plusTimeObj?.Destroy();
        plusTimeObj = null;
    }

    protected override void Destroy()
    {
        square.DestroyBlock();
        DestroyBehaviour();
    }

    protected override void OnDisable()
    {
        plusTimeObj?.Object.Destroy();
        plusTimeObj = null;
    }

    void CheckPlusFive()
    {
        // One chance in 5 while the board is being prepared, then one in 30. The pieces are
        // counted last, only once the draw has succeeded.
        int odds = Manager.gameStatus == GameState.PrepareGame ? 5 : 30;
        if (Manager.levelData.limitType == LIMIT.TIME && Rand.Range(0, odds) == 1
            && field.GetItems().Count(item => item is ItemSimple { HasBadge: true }) < SpawnAmount)
            plusTimeObj = ItemLayout.PlusFive(Body);
    }
}
