namespace Gumdrift.Scripts.Items;

// How a piece shows what happens to it. None of this moves the piece itself or changes what it matches.
public abstract partial class Item
{
    readonly RoutineSlot tipNudge = new();
    readonly RoutineSlot breathing = new();

    public void Hide(bool hidden) => Body.SetActive(!hidden);

    /// <summary>Shrinks to nothing, for a reshuffle.</summary>
    public void Vanish()
    {
        StopTip();
        Tween.Over(this, 0.3f, t => Object.DrawScale = 1 - t).Eased(Ease.InBack).Delayed(0.02f * (square.col + square.row));
    }

    public void GrowIn(float seconds)
    {
        Hide(false);
        Object.DrawScale = 0;
        Tween.Over(this, seconds, t => Object.DrawScale = t).Eased(Ease.OutBack);
    }

    /// <summary>Pulses until the next move, and the piece to drag leans the way it should go.</summary>
    public void ShowTip(Side? lean)
    {
        anim.Play(ItemStates.Tip);
        if (lean is { } side)
            tipNudge.Start(this, Leaning(side));
    }

    public void StopTip()
    {
        tipNudge.Stop();
        if (anim.State == ItemStates.Tip)
            anim.Play(ItemStates.Idle);
    }

    /// <summary>Comes to rest from whatever it was playing, the hint among them. One that is going off goes on with that.</summary>
    public void StopAnimations()
    {
        StopTip();
        if (!destroying && anim.State != ItemStates.Idle)
            anim.Play(ItemStates.Idle);
    }

    /// <summary>Breathes at a pace of its own until it is destroyed: narrower and taller, then back.</summary>
    public void AnimIdleStart() => breathing.Start(this, Breathing(speed: Rand.Looks.Range(0.02f, 0.07f)));

    /// <summary>Leans a little the way that it would fall.</summary>
    public void DirectionAnimation() => Nudge(square.direction.Vector().XY() * 0.2f, 0.5f);

    /// <summary>Is pushed aside and springs back.</summary>
    public void Nudge(Vector2 by, float seconds, float delay = 0) =>
        Tween.Over(this, seconds, t => Object.DrawOffset = by * float.SinPi(t)).Eased(Ease.Out).Delayed(delay);

    /// <summary>Every piece of a kind asked for by name plays this, whatever brought it.</summary>
    internal void PlayAppear() => anim.Play(ItemStates.Appear);

    /// <summary>What a type change adds to the appearance that the new piece plays of itself.</summary>
    void Appear()
    {
        Sounds.PlayLimitSound(Sounds.appearStipedColorBomb);
        Effect.Show(EffectLayout.Appear, Position, color);
    }

    void ResetLook()
    {
        Tween.CancelAll(this);
        Object.LocalScale = Vector3.One;
        (Object.DrawScale, Object.DrawOffset, View.Order, JustCreatedItem) = (1, default, BoardOrder.Item, false);
        Hide(false);
    }

    IEnumerator<Wait> Breathing(float speed)
    {
        const float Depth = 0.05f;
        for (float travelled = 0; !destroying; travelled += Clock.FrameTime * speed)
        {
            float squeeze = Depth - Math.Abs(travelled % (2 * Depth) - Depth);
            Object.LocalScale = new Vector3(1 - squeeze, 1 + squeeze, 1);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Leaning(Side side)
    {
        while (anim.State == ItemStates.Tip)
        {
            Nudge(side.Vector().XY() * 0.32f, 0.6f);
            yield return YieldCache.WaitForSeconds(ItemStates.TipPeriod);
        }
    }
}
