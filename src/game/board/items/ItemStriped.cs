/*
 * Fires a stripe's beams along rows and columns, alone or together with another stripe or a
 * package. Each path collects its cells through Beam, which also shows the effect, and passes them
 * to Strike, which does the damage. Combinations with a multicolor or a marmalade are left to that
 * partner's Check.
 */
using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.Items;

/// <summary>The bonus of a line of four, which clears its row or its column.</summary>
public sealed class ItemStriped(ItemParts parts) : Item(parts)
{
    public static ItemsTypes RandomType() => Rand.Range(0, 2) == 0 ? ItemsTypes.VERTICAL_STRIPED : ItemsTypes.HORIZONTAL_STRIPED;

    public override void Check(Item partner)
    {
        if (partner is ItemMulticolor or ItemMarmalade)
            partner.Check(this);
        else if (partner is ItemStriped)
            CheckStripes(partner);
        else if (partner is ItemPackage)
            StartRoutine(CheckStripePackage(partner));
    }

    protected override void Destroy() => StartRoutine(Fire());

    IEnumerator<Wait> Fire()
    {
        BeginEffect();
        Hide(true);
        square.DestroyBlock();
        // The type alone decides the direction; any type but HORIZONTAL_STRIPED fires along the
        // column.
        Strike(Beam(square, horizontal: currentType == ItemsTypes.HORIZONTAL_STRIPED));
        yield return YieldCache.WaitForSeconds(0.2f);
        DestroyBehaviour();
    }

    /// <summary>Two stripes clear the row and the column where they meet.</summary>
    void CheckStripes(Item partner)
    {
        BeginEffect();
        partner.BeginEffect();
        // Both beams cross at this piece's square, whatever way the two stripes point.
        Strike([.. Beam(square, horizontal: true), .. Beam(square, horizontal: false)]);
        partner.DestroyBehaviour();
        DestroyBehaviour();
    }

    /// <summary>A stripe and a package clear three rows and three columns around the package.</summary>
    IEnumerator<Wait> CheckStripePackage(Item package)
    {
        BeginEffect();
        package.BeginEffect();
        var center = package.square;
        var around = field.GetSquaresAroundSquare(center);
        // Cells above and below the centre each send a beam along their row, and those beside it
        // along their column. For a package at row 4, column 5, that is rows 3 to 5 and columns 4
        // to 6; at the edge of the board there are fewer. The list is filled at once, so the beams
        // show before the pause and the damage follows.
        List<Square> struck =
        [
            .. around.Where(cell => cell.col == center.col).SelectMany(cell => Beam(cell, horizontal: true)),
            .. around.Where(cell => cell.row == center.row).SelectMany(cell => Beam(cell, horizontal: false)),
        ];
        yield return YieldCache.WaitForSeconds(0.1f);

        Strike(struck);
        square.DestroyBlock();
        center.DestroyBlock();
        package.DestroyBehaviour();
        DestroyBehaviour();
    }

    /// <summary>Shows a beam through a cell and answers the cells that it reaches.</summary>
    List<Square> Beam(Square through, bool horizontal)
    {
        StripedShow(through, horizontal);
        return field.GetLine(through, horizontal);
    }

    /// <summary>
    /// The picture lies horizontally, so a column's beam is turned by 90 degrees, and it is cut off
    /// at the field's mask.
    /// </summary>
    void StripedShow(Square through, bool horizontal) =>
        Effect.Show(EffectLayout.Stripe, through.Position, color)?.ClippedTo(field.Mask).Turned(horizontal ? 0 : 90);

    /// <summary>
    /// Jelly is checked before the cells are struck. Crossing beams list their shared cells twice,
    /// and Distinct keeps those from being hit a second time. A cell with a piece passes the strike
    /// to the piece; only one without has its block hit directly.
    /// </summary>
    void Strike(List<Square> squares)
    {
        Sounds.PlayLimitSound(Sounds.strippedExplosion);
        Target.CheckJelly(squares);
        foreach (var cell in squares.Distinct())
        {
            if (cell.Item is { } item)
                item.DestroyItem(showScore: true, exploder: this);
            else
                cell.DestroyBlock();
        }
    }
}
