using Gumdrift.Scripts.System;
using Gumdrift.Scripts.System.Combiner;

namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    /// <summary>A gap only starts a fall in the frame after it opens, so one quiet frame proves nothing.</summary>
    const int QuietFrames = 2;

    public bool findMatchesStarted;
    public int destLoopIterations;

    /// <summary>The number of matches found around swapped and landing pieces in this cascade.</summary>
    public int combo;
    public bool thrivingBlockDestroyed;

    /// <summary>Half of a piece's speed in units a second, by the time since it began to fall.</summary>
    public Curve fallingCurve = new((0, 3.5f), (0.32f, 12, Ease.Linear));
    public float waitAfterFall = 0.02f;

    internal readonly List<GameBlocker> _stopFall = [];

    readonly RoutineSlot fallCor = new();
    bool checkMatchesAgain;

    /// <summary>From the end of the cascade until the battle has the turn. No second move may slip in between.</summary>
    bool handingOver;

    public bool StopFall => _stopFall.Count > 0;

    /// <summary>Starts the cascade, or has the running one make another pass.</summary>
    public void FindMatches()
    {
        if (findMatchesStarted)
        {
            checkMatchesAgain = true;
            return;
        }

        if (Battle.IsBattleOn)
            Log.Error("Battle On!");

        fallCor.Start(this, FallingDown());
    }

    public IEnumerator<Wait> FindMatchDelay()
    {
        yield return YieldCache.WaitForSeconds(0.1f);
        FindMatches();
    }

    /// <summary>Clears the board of its plain pieces.</summary>
    public void DestroyItems(bool withoutEffects)
    {
        foreach (var item in field.GetItems(onlySimple: true))
        {
            if (withoutEffects)
                item.SmoothDestroy();
            else
                item.DestroyItem();
        }
    }

    public void CheckBigBlocksCleared()
    {
        foreach (var square in field.squaresArray)
            square.CheckBigBlockCleared();
    }

    IEnumerator<Wait> FallingDown()
    {
        BeginCascade();
        Log.Info("Loop");
        while (true)
        {
            checkMatchesAgain = false;
            destLoopIterations++;
            DestroyingPipeline.THIS.DestroyItems(field.GetItems().FindAll(item => item.destroyNext));
            yield return Wait.For(UntilQuiet());

            var groups = CombineManager.GetCombines(field);
            if (groups.Count == 0 && !field.GetEmptySquares().Any() && !checkMatchesAgain)
                break;

            if (destLoopIterations >= 2)
                MarkForDestruction(groups);
            if (animateItems.Count == 0)
                levelData.TargetCounters.ForEach(counter => counter.GetCount(false));

            CheckBigBlocksCleared();
        }

        DragBlocked = false;
        findMatchesStarted = checkMatchesAgain = false;
        Log.Info("FallingEnd");
        handingOver = GameStatus == GameState.Playing;
        if (handingOver)
            yield return Wait.For(HandOver());
    }

    void BeginCascade()
    {
        Battle.OnCascadeStart();
        Log.Info("Falling");
        findMatchesStarted = true;

        // A square of four that the last piece lands in restarts the cascade during the hand-over, and it is still the same move.
        thrivingBlockDestroyed &= handingOver;
        (combo, destLoopIterations) = (0, 0);
        AI.THIS.allowShowTip = false;
        foreach (var item in field.GetItems())
            item.StopAnimations();
    }

    IEnumerator<Wait> UntilQuiet()
    {
        for (int quiet = 0; quiet < QuietFrames;)
        {
            yield return Wait.Frame;
            field.RetryStuckDestructions();
            bool busy = DestroyingPipeline.THIS.IsBusy || StopFall || field.IsMoving || Battle.HasOnGageParticle;
            quiet = busy ? 0 : quiet + 1;
        }
    }

    static void MarkForDestruction(List<Combine> groups)
    {
        foreach (var group in groups.Where(group => !group.items.Exists(item => item.dontDestroyForThisCombine)))
        {
            if (group.nextType != ItemsTypes.NONE)
                group.items.NextRandom().NextType = group.nextType;

            group.items.ForEach(item => item.destroyNext = true);
        }
    }

    IEnumerator<Wait> HandOver()
    {
        Battle.BlockTouch();
        while (animateItems.Count > 0 || Battle.HasOnGageParticle)
            yield return Wait.Frame;

        yield return YieldCache.WaitForSecondsFindRoomAuto;
        handingOver = false;
        Battle.OnBattlePage();
        OnTurnEnd?.Invoke();

        // After the turn's end, so that a time bomb that has just run out is judged on the move that spent it.
        if (Battle.JudgesLevel)
            CheckWinLose();
    }
}
