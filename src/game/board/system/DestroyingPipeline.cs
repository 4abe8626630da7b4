/*
 * Feeds bunches of pieces through one queue and one endless routine, so that two bunches never
 * overlap. DestroyItems puts a bunch at the back and hands the caller a wait. Run takes the bunch
 * at the front, lets Handle report its cells to the goals and destroy its pieces between the
 * pauses, and then removes it.
 */
using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.System;

/// <summary>Pauses around a bunch and around each of its pieces.</summary>
public readonly record struct Delays(Wait? before = null, Wait? beforeevery = null, Wait? afterevery = null, Wait? after = null);

/// <summary>Destroys matched pieces bunch by bunch, strictly in order.</summary>
public sealed class DestroyingPipeline : Singleton<DestroyingPipeline>
{
    readonly Queue<DestroyBunch> pipeline = [];

    public static DestroyingPipeline THIS => Instance;

    public bool IsBusy => pipeline.Count > 0;

    /// <summary>Queues a bunch, and answers a wait that ends when it has been handled.</summary>
    public Wait DestroyItems(IEnumerable<Item> items, Delays delays = default)
    {
        // Distinct drops a piece listed twice: a, b, a gives two lives. The list is read now, but
        // a life's Item is looked up at its turn and may be null by then.
        var bunch = new DestroyBunch([.. items.Distinct().Select(item => item.Life)], delays);
        pipeline.Enqueue(bunch);
        // Records compare by value but their arrays by reference, so a bunch with pieces matches
        // itself alone.
        return Wait.While(() => pipeline.Contains(bunch));
    }

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator<Wait> Run()
    {
        while (true)
        {
            yield return YieldCache.WaitForFixedUpdate;
            // The bunch is peeked and leaves the queue after Handle has ended; dequeuing it first
            // would end the caller's wait and clear IsBusy too early.
            for (; pipeline.TryPeek(out var bunch); pipeline.Dequeue())
                yield return Wait.For(Handle(bunch));
        }
    }

    static IEnumerator<Wait> Handle(DestroyBunch bunch)
    {
        // The cells go to the goals together and before any pause, while the pieces still have
        // their squares: jelly under one cell then spreads to the whole bunch.
        Target.CheckSquares([.. bunch.items.Select(life => life.Item?.square).OfType<Square>()]);
        if (bunch.delays.before is { } before)
            yield return before;

        foreach (var life in bunch.items)
        {
            if (bunch.delays.beforeevery is { } beforeEvery)
                yield return beforeEvery;

            life.Item?.DestroyItem(showScore: true);
            if (bunch.delays.afterevery is { } afterEvery)
                yield return afterEvery;
        }

        if (bunch.delays.after is { } after)
            yield return after;
    }

    sealed record DestroyBunch(ItemLife[] items, Delays delays);
}
