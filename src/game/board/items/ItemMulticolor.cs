/*
 * Runs the multicolor's three effects: destroying one colour, turning a colour into bonuses, and
 * sweeping the board with a second multicolor. Check chooses by the partner and Destroy picks a
 * colour when there is none; both give their steps to Work, which plays the animation and removes
 * the piece once the steps are done. Strike draws the lightning for each piece hit and spreads
 * jelly if jellySpread was set at the start.
 */
using Gumdrift.Scripts.System;
using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.Items;

/// <summary>The bonus of a line of five, which strikes every piece of one colour with lightning.</summary>
public sealed class ItemMulticolor(ItemParts parts) : Item(parts)
{
    const int StrikesAtOnce = 2;

    /// <summary>The pieces that it strikes leave jelly.</summary>
    bool jellySpread;

    public override bool Combinable => false;

    public override void Check(Item partner)
    {
        // A partner that is neither plain nor a bonus, such as a spiral, sets off nothing.
        if (partner.currentType != ItemsTypes.NONE && !partner.IsBonus)
            return;

        // Read now, while both pieces still stand on their squares; the effects below destroy the
        // partner.
        jellySpread = square.HasJelly || partner.square.HasJelly;
        Work(partner switch
        {
            ItemMulticolor => DestroyDoubleMulticolor(partner),
            ItemSimple => DestroyColor(partner.color, partner),
            _ => SetTypeByColor(partner),
        });
    }

    protected override void InitItem()
    {
        jellySpread = false;
        base.InitItem();
    }

    protected override void Destroy()
    {
        // In the animations before a win it takes the colour of the first plain piece, otherwise
        // that of the piece that set it off, and a random one if there is neither.
        var plain = Manager.gameStatus == GameState.PreWinAnimations ? field.GetItems(onlySimple: true).FirstOrDefault() : null;
        Work(DestroyColor((plain ?? explodedItem)?.color ?? Rand.Range(0, Manager.levelData.colorLimit - 1)));
    }

    void Work(IEnumerator<Wait> steps)
    {
        BeginEffect();
        View.Order = BoardOrder.Dragged;
        anim.Play(ItemStates.Work);
        StartRoutine(ThenVanish());

        IEnumerator<Wait> ThenVanish()
        {
            // The square's block and the piece itself go last, since the lightning starts from
            // this piece's position throughout the steps.
            yield return Wait.For(steps);
            square.DestroyBlock();
            SmoothDestroy();
        }
    }

    /// <summary>
    /// Not an iterator itself: the sound, the partner's destruction and the search for the colour
    /// happen at the call, before Work begins. Only the strikes are spread over time.
    /// </summary>
    IEnumerator<Wait> DestroyColor(int target, Item? partner = null)
    {
        Sounds.PlayOneShot(Sounds.colorBombExpl);
        partner?.DestroyItem();
        return IterateItems(field.GetItemsByColor(target), item => item.DestroyItem(showScore: true, exploder: this, explEffect: true));
    }

    /// <summary>Turns the plain pieces of the partner's colour into its kind of bonus, and fires them unless they are marmalades.</summary>
    IEnumerator<Wait> SetTypeByColor(Item partner)
    {
        // Copied before the partner is destroyed, because the later steps run over several frames
        // and still need them.
        var (target, type, striped) = (partner.color, partner.currentType, partner is ItemStriped);
        partner.DestroyItem();
        var plain = field.GetItemsByColor(target).FindAll(item => item.currentType == ItemsTypes.NONE);

        // Reserved, so that no seeker takes one first. The mark lapses with this piece.
        plain.ForEach(item => item.GetMarmaladeTarget ??= Object);
        yield return Wait.For(IterateItems(plain, item =>
        {
            item.NextType = striped ? ItemStriped.RandomType() : type;
            item.ChangeType(protect: false, destroyBlock: true);
        }));

        // Searches for the colour afresh, since the plain list dates from before the pieces
        // changed type.
        if (type != ItemsTypes.MARMALADE)
            yield return Wait.For(DestroyColor(target));
    }

    /// <summary>Two multicolors sweep the whole board, a column at a time.</summary>
    IEnumerator<Wait> DestroyDoubleMulticolor(Item partner)
    {
        partner.SmoothDestroy();
        Sounds.PlayOneShot(Sounds.colorBombExpl);
        var settings = Manager.AdditionalSettings;
        for (int col = 0; col < field.fieldData.maxCols; col++)
        {
            // A copy, since the strikes may empty the column while it is being walked. Pieces
            // already on their way out are left alone.
            List<Item> column = [.. field.GetColumnSquare(col).Pieces().Where(item => !item.destroying)];
            foreach (var item in column)
            {
                item.globalExplEffect = true;
                (item as ItemMarmalade)?.noMarmaladeLaunch = item.square.CanGoOut();
                Strike(item);
            }

            var solids = field.GetColumnSquare(col).Where(cell => cell.type == SquareTypes.SolidBlock);
            foreach (var solid in settings.DoubleMulticolorDestroySolid ? solids : [])
            {
                Lightning.CreateLightning(Position, solid.Position, NoColor);
                solid.DestroyBlock();
            }

            // One setting waits for the pipeline to destroy the column before going on; the other
            // only hands the column to Target.
            if (settings.MulticolorSpreadJellyOnlyUnder)
                yield return DestroyingPipeline.THIS.DestroyItems(column);
            else
                Target.CheckItems(column);

            yield return YieldCache.WaitForSeconds(0.1f);
        }
    }

    /// <summary>
    /// Strikes in pairs with 0.2 seconds after each: five pieces pause after the second and the
    /// fourth. Each piece is held by its Life, so one that was destroyed during a pause is skipped
    /// and not counted. An empty list ends at once, and the division never sees zero.
    /// </summary>
    IEnumerator<Wait> IterateItems(List<Item> items, Action<Item> action)
    {
        int count = 0;
        foreach (var life in items.ConvertAll(item => item.Life))
        {
            if (life.Item is not { destroying: false } item)
                continue;

            // Before the action, which may take the piece off the square that Strike reads.
            Strike(item);
            action(item);
            if (++count % Math.Min(items.Count, StrikesAtOnce) == 0)
                yield return YieldCache.WaitForSeconds(0.2f);
        }
    }

    void Strike(Item item)
    {
        if (jellySpread)
            item.square.SpreadJelly();

        Lightning.CreateLightning(Position, item.Position, item.color);
    }
}
