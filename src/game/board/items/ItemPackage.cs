namespace Gumdrift.Scripts.Items;

/// <summary>The bonus of an L or a T, which swells and blasts the eight cells around it.</summary>
public sealed class ItemPackage(ItemParts parts) : Item(parts)
{
    public const float FuseTime = 0.35f;

    /// <summary>From the blast until the pieces may fall again.</summary>
    const float AftermathTime = 0.7f;

    /// <summary>How far the second and third ring of pieces are pushed, and when after the blast.</summary>
    static readonly (int Ring, float Push, float Delay)[] Shockwave = [(2, 0.5f, 0.06f), (3, 0.3f, 0.18f)];

    public override void Check(Item partner)
    {
        if (partner is ItemPackage second)
        {
            Destroy();
            second.Destroy();
        }
        else if (partner.IsBonus)
        {
            partner.Check(this);
        }
    }

    protected override void Destroy() => StartRoutine(DestroyPackage());

    IEnumerator<Wait> DestroyPackage()
    {
        BeginEffect();
        this.Add(new GameBlocker());
        View.Order = BoardOrder.Dragged;
        anim.Play(ItemStates.Swell);
        yield return YieldCache.WaitForSeconds(FuseTime);

        Hide(true);
        Effect.Show(EffectLayout.Blast, Position, color);
        Sounds.PlayLimitSound(Sounds.packageBlast);
        PushRings();

        field.DestroyItemsAround(square, this);
        yield return YieldCache.WaitForSeconds(AftermathTime);

        DestroyBehaviour();
    }

    void PushRings()
    {
        foreach (var (ring, push, delay) in Shockwave)
        {
            foreach (var item in field.GetItems().Where(item => item.square.StepsFrom(square) == ring && item.square.CanGoOut()))
                item.Nudge((item.Position - Position).XY().Normalized() * push, 0.42f, delay);
        }
    }
}
