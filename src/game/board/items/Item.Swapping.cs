using Gumdrift.Scripts.System;
using Gumdrift.Scripts.System.Combiner;

namespace Gumdrift.Scripts.Items;

public abstract partial class Item
{
    /// <summary>How far the pointer must travel, in world units, for a press to become a swap.</summary>
    const float DragThreshold = 0.1f;

    /// <summary>Slides a second.</summary>
    const float SlideSpeed = 6;

    /// <summary>The pointer is on this piece.</summary>
    public bool dragThis;

    /// <summary>Where it was pressed, in the world.</summary>
    public Vector2 mousePos;

    public static Vector2 GetMousePosition() => Camera.Main.ScreenToWorld(Input.PointerPosition).XY();

    /// <summary>Swaps with a neighbour. The delta runs from the pointer back to the press, so it points away from that neighbour.</summary>
    public void SwitchDirection(Vector2 delta)
    {
        if (delta.Length() <= DragThreshold)
            return;

        Log.Info($"{Object.Name} Direction Check");
        Log.Info("Switch Direction");

        // The press is spent once the pointer has gone far enough, even if neither way won; only a new press may swap.
        dragThis = false;
        if (Math.Abs(delta.X) == Math.Abs(delta.Y))
            return;

        var side = Math.Abs(delta.X) > Math.Abs(delta.Y) ? (delta.X > 0 ? Side.Left : Side.Right) : delta.Y > 0 ? Side.Down : Side.Up;
        if (square.GetNeighbor(side) is not { Item: { } partner } neighbor || !neighbor.CanGoOut())
            return;

        Manager.DragBlocked = true;
        Manager.usedItem = this;

        // On the controller, since this piece may be back in the pool before the swap is over.
        Manager.StartRoutine(Switching(partner));
    }

    public void ResetDrag()
    {
        dragThis = false;
        Manager.DragBlocked = false;
    }

    /// <summary>The match that this piece is in, if any.</summary>
    public Combine? GetMatchesAround()
    {
        var match = Manager.CombineManager.FindMatchesAround(this);
        if (match != null)
            Manager.combo++;

        return match;
    }

    /// <summary>What this kind does when a swap with a partner stands.</summary>
    public virtual void Check(Item partner) { }

    internal void Press(Vector2 point)
    {
        (dragThis, mousePos) = (true, point);
        if (!destroying)
            anim.Play(ItemStates.Press);
    }

    static void Exchange(Square a, Square b)
    {
        (a.Item, b.Item) = (b.Item, a.Item);
        a.Item?.square = a;
        b.Item?.square = b;
    }

    /// <summary>Slides the pieces of two cells into them. A multicolor's partner stays where it is, and the two meet there.</summary>
    static IEnumerator<Wait> Slide(Square dragged, Square other, bool both)
    {
        dragged.Item?.View.Order = BoardOrder.Dragged;
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.Frame;
            float eased = Ease.InOut.At(progress += Clock.FrameTime * SlideSpeed);
            dragged.Item?.Position = Vector3.Lerp(other.Position, dragged.Position, eased);
            dragged.Item?.Object.DrawScale = 1 + 0.18f * float.SinPi(eased);
            if (both)
                other.Item?.Position = Vector3.Lerp(dragged.Position, other.Position, eased);
        }

        dragged.Item?.View.Order = BoardOrder.Item;
    }

    IEnumerator<Wait> Switching(Item partner)
    {
        Manager.Battle.TutorialFristMoveCheck();
        var (from, to, mine, theirs) = (square, partner.square, Life, partner.Life);
        bool multicolor = HasMulticolor(partner);
        Exchange(from, to);
        Combine[] combines = [.. new[] { GetMatchesAround(), partner.GetMatchesAround() }.OfType<Combine>()];
        yield return Wait.For(Slide(to, from, both: !multicolor));

        // A skill may have replaced either piece meanwhile.
        if (mine.Item != null && theirs.Item != null && Stands(partner, matched: combines.Length > 0))
        {
            yield return Wait.For(Resolve(partner, combines));
            yield break;
        }

        Exchange(from, to);
        Sounds.PlayOneShot(Sounds.wrongMatch);
        yield return Wait.For(Slide(from, to, both: !multicolor));

        to.Item?.Position = to.Position;
        from.Item?.anim.Play(ItemStates.Refuse);
        Manager.Battle.TutorialFirstMoveFail();
        ResetDrag();
    }

    bool HasMulticolor(Item partner) => this is ItemMulticolor || partner is ItemMulticolor;

    bool IsSwitchBonus(Item partner) => HasMulticolor(partner) || (IsBonus && partner.IsBonus);

    bool Stands(Item partner, bool matched)
    {
        if (HasMulticolor(partner) && (this is ItemIngredient or ItemSpiral || partner is ItemIngredient or ItemSpiral))
            return false;
        if (matched)
            return true;
        if (this is itemTimeBomb && partner is itemTimeBomb)
            return false;
        if ((IsBonus || partner.IsBonus) && !(CombinableWithBonus && partner.CombinableWithBonus))
            return false;

        return IsSwitchBonus(partner) || Manager.ActivatedBoost?.type == BoostType.FreeMove;
    }

    IEnumerator<Wait> Resolve(Item partner, Combine[] combines)
    {
        CountMove();
        (Manager.lastDraggedItem, Manager.lastSwitchedItem) = (this, partner);
        Manager.FindMatches();

        bool pair = IsBonus && partner.IsBonus;
        if (pair && Combinable && partner.Combinable)
            this.Add(new GameBlocker());

        foreach (var combine in combines.Where(combine => !pair && combine.nextType != ItemsTypes.NONE))
            (combine.color == color ? this : partner).NextType = combine.nextType;

        Check(partner);
        if (!partner.destroying)
            partner.Position = partner.square.Position;
        if (!pair)
            yield return DestroyingPipeline.THIS.DestroyItems(combines.SelectMany(combine => combine.items));

        Manager.levelData.CheckBottom();
        CheckAndChangeTypes();
    }

    static void CountMove()
    {
        if (Manager.ActivatedBoost?.type == BoostType.FreeMove)
        {
            Manager.ActivatedBoost = null;
            return;
        }

        Manager.moveID++;
        if (Manager.levelData.limitType != LIMIT.MOVES)
            return;

        Manager.levelData.limit--;
        Log.Info("Count Move");
    }

    static void CheckAndChangeTypes()
    {
        if (Manager.gameStatus == GameState.Playing)
            Manager.field.GetItems().FindAll(item => !item.destroyNext).ForEach(item => item.ChangeType(protect: true, destroyBlock: true));
    }
}
