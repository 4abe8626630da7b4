using Gumdrift.Scripts.TargetScripts;

namespace Gumdrift.Scripts.Items;

// A falling piece already owns the cell that it is bound for, and follows waypoints there.
public abstract partial class Item
{
    const float SpeedFactor = 2;

    /// <summary>A piece waits rather than come nearer than this to the one that it follows.</summary>
    const float SmallestGap = BoardLayout.Pitch * 0.8f;

    /// <summary>How long a landed piece settles before it looks for a match.</summary>
    const float SettleTime = 0.2f;

    /// <summary>A last leg no longer than this, in world units, only sets the piece straight in its cell, and lands without a sound.</summary>
    const float QuietLanding = 0.5f;

    readonly Queue<Waypoint> waypoints = [];
    readonly RoutineSlot fall = new();
    float fallTime;

    /// <summary>Where the leg to the next waypoint began.</summary>
    Vector3 legStart;

    public bool falling { get; private set; }

    /// <summary>Still coming in through an entry or a teleport, whose mask hides the rest of it.</summary>
    public bool JustCreatedItem
    {
        get => View.ClipTo != null;
        private set => ClipTo(value ? waypoints.Peek().square.mask : null);
    }

    /// <summary>Starts a fall, straight on or else aslant, if there is room for one.</summary>
    public void CheckSquareBelow()
    {
        if (!falling && !Manager.StopFall)
            ClaimCells();
    }

    /// <summary>Takes the next cell of its way.</summary>
    internal void ReplaceCurrentSquareToFalling(Square next)
    {
        if (waypoints.Count == 0)
            legStart = Position;

        waypoints.Enqueue(new Waypoint(next, instant: square.teleportDestination == next));
        (square.Item, next.Item, square) = (null, this, next);
        StartFalling(0);
    }

    /// <summary>Comes in from outside, right behind the last piece that did and at its speed.</summary>
    internal void FallIn()
    {
        var ahead = square.nextSquare;
        while (ahead is { Item: null })
            ahead = ahead.nextSquare;

        var leader = ahead?.Item is { falling: true } item ? item : null;
        float lag = leader == null ? 0 : Vector3.Dot(square.Position - leader.Position, square.direction.Vector());
        waypoints.Enqueue(new Waypoint(square));
        WaitOutside(square, Math.Clamp(lag, 0, BoardLayout.Pitch));
        StartFalling(leader?.fallTime ?? 0);
    }

    protected virtual void OnStopFall() { }

    void ClipTo(Mask? mask)
    {
        if (View.ClipTo != mask)
            Body.GetAllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.ClipTo = mask);
    }

    void TakeOverFall(Item old)
    {
        Position = old.Position;
        foreach (var waypoint in old.waypoints)
            waypoints.Enqueue(waypoint);

        JustCreatedItem = old.JustCreatedItem;
        StartFalling(old.fallTime);
    }

    void WaitOutside(Square gate, float lag)
    {
        Position = gate.Position - gate.direction.Vector() * (BoardLayout.Pitch + lag);
        JustCreatedItem = true;
    }

    void StartFalling(float time)
    {
        if (falling)
            return;

        (falling, fallTime, legStart) = (true, time, Position);
        Manager.FindMatches();
        fall.Start(this, FallingCor());
    }

    void ClaimCells()
    {
        if (destroying)
            return;

        square.CheckFallOut();
        var aside = square.direction.Turned();
        if (waypoints.Count == 0 && square.CanGoOut() && (CheckNearSquare(aside) ?? CheckNearSquare(aside.Opposite())) is { } gap)
            ReplaceCurrentSquareToFalling(gap);
    }

    /// <summary>The empty cell one on and one aside, if nothing else is going to fill it.</summary>
    Square? CheckNearSquare(Side aside) =>
        square.GetNeighbor(aside)?.GetNeighbor(square.direction) is { Item: null } gap
        && gap.direction == square.direction && gap.CanGoInto() && !gap.IsFedFromAbove()
            ? gap
            : null;

    IEnumerator<Wait> FallingCor()
    {
        while (waypoints.Count > 0)
        {
            yield return Wait.Frame;
            if (!Manager.StopFall && !ShouldSkipItem())
                Advance(Manager.fallingCurve.Evaluate(fallTime += Clock.FrameTime) * SpeedFactor * Clock.FrameTime);
        }

        falling = false;
        if (destroying)
            yield break;

        anim.Play(ItemStates.Land);
        if (Vector2.Distance(legStart.XY(), Position.XY()) > QuietLanding)
            Sounds.PlayLimitSound(Rand.Looks.Pick(Sounds.drop));

        yield return YieldCache.WaitForSeconds(Manager.waitAfterFall + SettleTime);

        if (!square.GetAllNeghborsCross().Pieces().Any(neighbor => neighbor.falling && neighbor.color == color))
            MatchWhereLanded();

        OnStopFall();
    }

    bool ShouldSkipItem()
    {
        if (square.nextSquare?.Item is not { falling: true } ahead || Vector3.Distance(ahead.Position, Position) >= SmallestGap)
            return false;

        fallTime = Math.Min(fallTime, ahead.fallTime);
        return true;
    }

    void Advance(float distance)
    {
        while (distance > 0 && waypoints.TryPeek(out var next))
        {
            if (next.instant && !JustCreatedItem)
            {
                Effect.Show(EffectLayout.Replace, Position, color);
                WaitOutside(next.square, 0);
                legStart = Position;
            }

            float left = Vector3.Distance(Position, next.square.Position);
            Position = Maths.MoveTowards(Position, next.square.Position, distance);
            if (left <= distance)
            {
                var reached = waypoints.Dequeue();
                if (waypoints.Count > 0)
                    legStart = reached.square.Position;

                JustCreatedItem = false;
            }

            // An entry is given up only once its piece is half in, which spaces the new pieces out.
            if (!JustCreatedItem || left - distance <= BoardLayout.Pitch / 2)
                ClaimCells();

            distance -= left;
        }
    }

    void MatchWhereLanded()
    {
        if (GetMatchesAround() is not { } match)
            return;

        if (square.HasJelly)
            Target.CheckSquares(match.items.ConvertAll(item => item.square));
        if (match.items.Contains(this))
            NextType = match.nextType;

        match.items.ForEach(item => item.DestroyItem());
    }

    /// <summary>A cell on the way. An instant one is reached through a teleport.</summary>
    readonly record struct Waypoint(Square square, bool instant = false);
}
