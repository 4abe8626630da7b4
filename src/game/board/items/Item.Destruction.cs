using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.Items;

public abstract partial class Item
{
    public const int scoreForItem = 10;

    /// <summary>How long a destruction may stand still before it is tried again.</summary>
    const float StuckTime = 1;
    const float SmoothTime = 0.5f;
    const int MostFinishBonuses = 4;

    /// <summary>The cascade destroys this piece in its next pass.</summary>
    public bool destroyNext;

    /// <summary>Flashes when it is destroyed.</summary>
    public bool globalExplEffect;

    bool effectRunning;
    double destroyTime;

    public bool destroying { get; private set; }

    /// <summary>The bonus that set this piece off.</summary>
    protected Item? explodedItem { get; private set; }

    /// <summary>
    /// Asks for the piece to be destroyed. A wire takes the hit in its place. A protected piece stays, unless a bonus strikes it
    /// or something has reserved it for a strike.
    /// </summary>
    public void DestroyItem(bool showScore = false, Item? exploder = null, bool explEffect = false)
    {
        if (!IsInPlay || destroying)
            return;

        if (square.type == SquareTypes.WireBlock)
        {
            square.DestroyBlock();
            if (this is not ItemMulticolor)
            {
                StopDestroy();
                ChangeType(protect: true, destroyBlock: false);
                return;
            }
        }

        bool struck = exploder != null || GetMarmaladeTarget is { IsActive: true };
        if ((dontDestroyForThisCombine && !struck) || (this is ItemIngredient && !IsBottom()))
        {
            StopDestroy();
            NextType = ItemsTypes.NONE;
            return;
        }

        (destroying, destroyTime, explodedItem) = (true, Clock.Time, exploder);
        Manager.FindMatches();
        StartRoutine(DestroyCor(showScore, explEffect || globalExplEffect));
    }

    /// <summary>Drops a request for destruction that has not begun.</summary>
    public void StopDestroy() => destroyNext = false;

    /// <summary>Shrinks away without score, charge or effect.</summary>
    public void SmoothDestroy()
    {
        BeginEffect();
        StartRoutine(SmoothDestroyCor());
    }

    /// <summary>The end of the piece's stay: it turns into the bonus that it was promised, or goes back to the pool.</summary>
    public void DestroyBehaviour()
    {
        if (!IsInPlay)
            return;

        if (NextType != ItemsTypes.NONE && Manager.gameStatus == GameState.PreWinAnimations && ++Manager.finishBonusCounter > MostFinishBonuses)
            NextType = ItemsTypes.NONE;

        destroying = false;
        if (ChangeType(protect: true, destroyBlock: true) == null)
            Discard();
    }

    /// <summary>Marks the piece as going off for as long as that takes. Whoever calls this ends the piece too.</summary>
    internal void BeginEffect() => destroying = effectRunning = true;

    internal void RetryIfStuck()
    {
        if (!destroying || effectRunning || Clock.Time - destroyTime <= StuckTime)
            return;

        destroying = false;
        DestroyItem();
    }

    /// <summary>What this kind does when it is destroyed.</summary>
    protected abstract void Destroy();

    /// <summary>What this kind shows in the instant that its destruction begins.</summary>
    protected virtual void OnBurst() { }

    IEnumerator<Wait> DestroyCor(bool showScore, bool flash)
    {
        Sounds.PlayLimitSound(Rand.Looks.Pick(Sounds.destroy));
        if (flash)
            Effect.Show(EffectLayout.Replace, Position, color);
        if (showScore)
            Manager.ShowPopupScore(scoreForItem, Position, color);

        OnBurst();
        Manager.Score += scoreForItem;
        Manager.CheckStars();
        Target.CheckItems([this]);
        yield return YieldCache.WaitForFixedUpdate;

        Destroy();
    }

    IEnumerator<Wait> SmoothDestroyCor()
    {
        anim.Play(ItemStates.Destroy);
        if (this is ItemMulticolor)
            Effect.Show(EffectLayout.MulticolorSplash, Position, Color.White);

        yield return YieldCache.WaitForSeconds(SmoothTime);
        DestroyBehaviour();
    }
}
