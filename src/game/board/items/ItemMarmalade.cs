/*
 * Sends out the seekers of a marmalade, whether it is destroyed or combined with another bonus.
 * Both ways lead to CreateMarmalade, which hides the piece and then waits, because the seekers go
 * on reading their owner until they switch themselves off. Only then does the piece finish with
 * DestroyBehaviour.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>The bonus of a square of four. It flies off to strike one target, and can carry another bonus there.</summary>
public sealed class ItemMarmalade(ItemParts parts, MarmaladeFly[] marmalades) : Item(parts)
{
    /// <summary>It just bursts, as it does under two multicolors.</summary>
    public bool noMarmaladeLaunch;

    public override void Check(Item partner)
    {
        if (partner is ItemMulticolor)
        {
            partner.Check(this);
        }
        else if (partner is ItemMarmalade second)
        {
            CreateMarmalade(ItemsTypes.NONE);
            second.CreateMarmalade(ItemsTypes.NONE);
        }
        else if (partner.IsBonus)
        {
            // With a package as partner, the seeker leaves carrying PACKAGE, and the package
            // itself is destroyed here as well.
            CreateMarmalade(partner.currentType);
            partner.DestroyItem();
        }
    }

    protected override void InitItem()
    {
        // Cleared on each start, or a piece that once just burst would never launch again.
        noMarmaladeLaunch = false;
        base.InitItem();
    }

    protected override void OnDisable() => Array.ForEach(marmalades, seeker => seeker.Hidden());

    protected override void Destroy() => CreateMarmalade(ItemsTypes.NONE);

    void CreateMarmalade(ItemsTypes carried)
    {
        BeginEffect();
        square.DestroyBlock();
        if (noMarmaladeLaunch)
        {
            DestroyBehaviour();
            return;
        }

        Hide(true);
        foreach (var seeker in marmalades)
            seeker.StartFly(this, carried, jelly: square.HasJelly || Manager.lastSwitchedItem?.square.HasJelly == true);

        StartRoutine(WaitForReachTarget());
    }

    IEnumerator<Wait> WaitForReachTarget()
    {
        yield return Wait.While(() => Array.Exists(marmalades, static seeker => seeker.Object.ActiveSelf));
        DestroyBehaviour();
    }
}
