/*
 * Flies a marmalade's seeker from take-off to strike. StartFly sets the cargo and may reserve a
 * target laid down by the level; SetDirection then moves the seeker up and across the board, and
 * FindTargetLoop searches, dives and strikes. A reservation is a mark on the target that points to
 * this seeker's Object, and Reserve is what sets and clears it. Switching the object off ends the
 * flight, frees the target and tells the waiting marmalade that it may finish.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>A marmalade's seeker: it rises, drifts over the board, picks a target and dives on it.</summary>
public sealed class MarmaladeFly(SpriteView view, Particles particles) : Component
{
    const float animationTime = 0.2f;
    const float DiveTime = 0.4f;
    const float DriftRadius = 3;

    /// <summary>With nothing at all to strike it gives up, since the cascade is waiting for it.</summary>
    const float LongestSearch = 1.5f;

    /// <summary>
    /// Subtracted from the position at take-off, so the seeker moves by (-0.3, 1.1): up and a
    /// little to the left.
    /// </summary>
    static readonly Vector3 startDirection = new(0.3f, -1.1f, 0);

    ItemMarmalade thisItem = null!;
    ItemsTypes nextItemType;
    bool setJelly;
    IMarmaladeTargetable? TargetItem;

    /// <summary>A piece that comes back from the pool has lost its reservation, so that tells whether it is still the same one.</summary>
    bool HasTarget => TargetItem is { Object.IsActive: true, GetItem: not { destroying: true } } && TargetItem.GetMarmaladeTarget == Object;

    /// <summary>Takes off. A plain target is turned into the bonus that it carries before it is struck.</summary>
    public void StartFly(ItemMarmalade owner, ItemsTypes carried, bool jelly)
    {
        (thisItem, nextItemType, setJelly) = (owner, carried, jelly);
        (view.Sprite, particles.StartColor) = (owner.View.Sprite, Effect.Tint(owner.color));
        (Object.LocalPosition, Object.LocalScale, Object.LocalRotation) = (default, Vector3.One, 0);
        // Comes before the reservation, since other seekers respect a mark only while its object
        // is active.
        Object.SetActive(true);

        // Positions without a square drop out, and the first acceptable piece wins. With none the
        // target stays null and the search comes after the drift.
        var ordered = owner.itemForEditor?.TargetMarmaladePositions.Select(owner.field.GetSquare).OfType<Square>().Pieces();
        Reserve(ordered?.FirstOrDefault(item => MarmaladeUtils.MarmaladeCondition(item, Object)));
        SetDirection();
    }

    protected override void OnDisable()
    {
        Tween.CancelAll(this);
        Reserve(null);
    }

    void SetDirection()
    {
        // Seeds from the run, the owner and this object, so the same three values give the same
        // drift while two seekers differ. The product may overflow, and unchecked lets it wrap.
        Rand.Reseed(unchecked(Rand.RunSeed * 7919 + thisItem.instanceID * 104729 + Object.Id));
        var drift = thisItem.field.GetPosition() + Rand.InsideUnitCircle.WithZ() * DriftRadius;
        // Two legs of 0.2 seconds each, which is as long as the full turn below. The search starts
        // only when both are done.
        Tween.Sequence(
            Tween.Move(this, Object.Position - startDirection, animationTime).Eased(Ease.Out),
            Tween.Move(this, drift, animationTime).Eased(Ease.InOut)).OnComplete(() => StartRoutine(FindTargetLoop()));
        Tween.Scale(this, new Vector3(1.5f), animationTime);
        Tween.Turn(this, 360, 2 * animationTime).Eased(Ease.Out);
    }

    IEnumerator<Wait> FindTargetLoop()
    {
        // Counts one frame for each pass, so the time spent in a dive hardly uses up the limit.
        for (float searched = 0; searched < LongestSearch; searched += Clock.FrameTime)
        {
            if (!HasTarget)
                Reserve(MarmaladeUtils.FindTarget(thisItem.field, Object, setJelly));

            if (TargetItem is { } target)
            {
                // The goal is read anew during the flight, so the dive follows a target that is
                // falling. If the target is lost on the way, the dive stops and the next pass
                // looks for another.
                var dive = Tween.Move(this, () => target.Object.Position, DiveTime).Eased(Ease.InOutBack);
                Tween.Scale(this, new Vector3(1.2f), DiveTime);
                yield return Wait.While(() => dive.IsRunning && HasTarget);
                Tween.CancelAll(this);
            }

            if (HasTarget)
            {
                ReachItem();
                break;
            }

            yield return Wait.Frame;
        }

        // Reached after a strike and after giving up alike, as the owner waits for this object to
        // go inactive.
        DestroyMarmalade();
    }

    void DestroyMarmalade()
    {
        Effect.Show(EffectLayout.Splash, Object.Position, thisItem.color);
        LevelManager.THIS.FindMatches();
        Object.SetActive(false);
    }

    void ReachItem()
    {
        if (TargetItem is Square cell)
        {
            cell.DestroyBlock();
            if (setJelly)
                cell.SpreadJelly();

            return;
        }

        var item = TargetItem!.GetItem!;
        if (setJelly)
            item.square.SpreadJelly();

        // Only a plain piece or a multicolor takes on the cargo. A seeker carrying PACKAGE that
        // hits a striped piece just destroys it, and the cargo is lost.
        if (nextItemType == ItemsTypes.NONE || item is not (ItemSimple or ItemMulticolor))
        {
            item.DestroyItem(showScore: true, exploder: thisItem);
            return;
        }

        item.NextType = nextItemType;
        // The piece that results from the change is destroyed at once, which sets off the carried
        // bonus.
        item.ChangeType(protect: false, destroyBlock: false)?.DestroyItem();
    }

    void Reserve(IMarmaladeTargetable? target)
    {
        // Clears the old mark only if it is still ours; another seeker may have claimed the target
        // since. Null just releases.
        if (TargetItem?.GetMarmaladeTarget == Object)
            TargetItem.GetMarmaladeTarget = null;

        TargetItem = target;
        target?.GetMarmaladeTarget = Object;
    }
}
