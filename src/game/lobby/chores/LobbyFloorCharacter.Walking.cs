/// <summary>What a follower hands over on arrival: its role and list position, and its target's.</summary>
public readonly record struct AttachProperties(LobbyCharacterType useType, int useIndex, LobbyCharacterType targetType, int targetIndex);

public sealed partial class LobbyFloorCharacter
{
    const float TurnTime = 0.3f;
    /// <summary>
    /// Turns height into drawing order, lower figures getting the higher number: a Y of 0.3 gives
    /// -10, and -0.3 gives 10.
    /// </summary>
    const float OrdersPerUnit = 100f / 3;

    /// <summary>
    /// The sprites face left as drawn, and a negative X scale mirrors them to the right.
    /// </summary>
    static readonly Vector3 scaleLeft = Vector3.One;
    static readonly Vector3 scaleRight = new(-1, 1, 1);

    /// <summary>
    /// Patrolling, wandering and following share this slot, so a new order to move replaces the one
    /// before it.
    /// </summary>
    readonly RoutineSlot moveCor = new();
    readonly RoutineSlot flipCor = new();
    Vector3 patrolPos1, patrolPos2;

    /// <summary>The next leg of the patrol leads to <see cref="patrolPos2"/>.</summary>
    bool patrolFlag;
    float moveSpeed = 1;

    /// <summary>A patrolling worker looks for chores as it walks.</summary>
    public bool isPatrol { get; private set; }

    public float X => Object.LocalPosition.X;

    /// <summary>
    /// Read from the scale, so during a turn the answer changes halfway, as the X scale passes 0.
    /// Exactly 0 counts as left.
    /// </summary>
    public bool FacesRight => Object.LocalScale.X < 0;

    public bool IsInRoom => Math.Abs(X) < LobbyFloor.RoomReach;

    /// <summary>No turn is under way.</summary>
    bool waitFlip => !flipCor.IsRunning;

    public float DistanceTo(LobbyFloorCharacter other) => Vector3.Distance(Object.LocalPosition, other.Object.LocalPosition);

    public void SetLocalPosition(Vector3 position) => Object.LocalPosition = position;

    public void SetDirection(bool isRight) => Object.LocalScale = isRight ? scaleRight : scaleLeft;

    /// <summary>Walks to a place. Without a callback the character then wanders on for ever.</summary>
    public void MoveBase(Vector3 target, Action? endCallback) => moveCor.Start(this, MovePosition(target, endCallback));

    public void MoveToPosition(Vector3 target, Vector3 start, float speed)
    {
        (Object.LocalPosition, moveSpeed) = (start, speed);
        // The null callback makes the character wander on from here, as MovePosition then calls
        // MoveToPositionRandom at the end.
        MoveBase(target, null);
    }

    public void MoveToPositionRandom()
    {
        var tower = LobbyDungeonManager.Instance;
        MoveToPosition(tower.GetRandomPositionInRange(), Object.LocalPosition, tower.GetRandomSpeed());
    }

    public void StartMovePatrol(Vector3 start, Vector3 pos1, Vector3 pos2, float speed)
    {
        (Object.LocalPosition, patrolPos1, patrolPos2) = (start, pos1, pos2);
        (moveSpeed, isPatrol, patrolFlag) = (speed, true, Rand.Looks.Range(0, 2) == 1);
        MovePatrol();
    }

    /// <summary>
    /// Keeps the ends given to StartMovePatrol, which must have run before. The first leg goes the
    /// way the worker faces, as long as the second end is the one on the right, as PatrolBattle
    /// passes them.
    /// </summary>
    public void RestartMovePatrol(float speed)
    {
        (moveSpeed, isPatrol, patrolFlag) = (speed, true, FacesRight);
        MovePatrol();
    }

    public void FollowTarget(LobbyFloorCharacter target, float speed, Action<AttachProperties>? attachCallback)
    {
        (moveSpeed, isPatrol) = (speed, false);
        moveCor.Start(this, ActionFollowTarget(target, attachCallback));
    }

    /// <summary>
    /// Hands itself over as the callback, so each arrival starts the leg to the other end. The flag
    /// is flipped before the walk and thus already names the leg after this one.
    /// </summary>
    void MovePatrol()
    {
        var target = patrolFlag ? patrolPos2 : patrolPos1;
        patrolFlag = !patrolFlag;
        MoveBase(target, MovePatrol);
    }

    /// <summary>Turns on the spot if need be, which takes a frame at least, and starts the legs moving.</summary>
    IEnumerator<Wait> SetOff(bool toRight)
    {
        anim.Play("Idle");
        CheckFilp(toRight);
        // Also waits for a turn that an earlier walk began, even if this one needs no turn.
        yield return Wait.Until(() => waitFlip);

        // Such an earlier turn may have ended facing the other way, so the direction is set
        // outright.
        SetDirection(toRight);
        anim.Play("Move");
        // NextFrame flips this to false and gives 1, so a walk begins on sprite 1 whatever was
        // shown before.
        animationSwip = true;
        ChangeWalkSprite();
    }

    void CheckFilp(bool toRight)
    {
        if (toRight != FacesRight)
            flipCor.Start(this, FilpCharacter(toRight));
    }

    IEnumerator<Wait> FilpCharacter(bool toRight)
    {
        // Going left runs the same blend backwards. The X scale shrinks to 0 at 0.15 s and grows
        // again on the other side.
        yield return Glide.Over(TurnTime, t => Object.LocalScale = Maths.Lerp(scaleLeft, scaleRight, toRight ? t : 1 - t));
    }

    void StepTo(Vector3 position) => (Object.LocalPosition, sprMain.Order) = (position, -Maths.RoundToInt(position.Y * OrdersPerUnit));

    IEnumerator<Wait> MovePosition(Vector3 target, Action? callback)
    {
        // A target straight above, below or at the character's own place counts as left.
        yield return Wait.For(SetOff(toRight: target.X > X));

        for (bool arrived = false; !arrived;)
        {
            // The step does not go past the target, which is why the exact comparison below can
            // end the walk.
            var next = Maths.MoveTowards(Object.LocalPosition, target, moveSpeed * Clock.FrameTime);
            StepTo(next);
            arrived = next == target;
            // Asked after the step, so distances are measured from the new position. A find
            // replaces this walk with a pursuit.
            if (isPatrol)
                parentFloor.FindTarget(listIndex);

            yield return Wait.Frame;
        }

        anim.Play("Idle");
        (callback ?? MoveToPositionRandom)();
    }

    /// <summary>The direction and the step are both fixed when the walk begins.</summary>
    IEnumerator<Wait> ActionFollowTarget(LobbyFloorCharacter target, Action<AttachProperties>? attachCallback)
    {
        bool moveToRight = target.X > X;
        yield return Wait.For(SetOff(moveToRight));

        var step = new Vector3((moveToRight ? moveSpeed : -moveSpeed) * Clock.FrameTime, 0, 0);
        // Gathering has a reach of its own, and SquareUp later puts the worker at the exact
        // distance.
        float reach = target.characterType == LobbyCharacterType.Gather
            ? LobbyDungeonManager.attachGrassDistance
            : LobbyDungeonManager.attachCharacterDistance;
        for (bool arrived = false; !arrived;)
        {
            StepTo(Object.LocalPosition + step);
            // Being near is not enough: the follower itself must be in the room, so an intruder
            // does not arrive while still outside.
            arrived = IsInRoom && DistanceTo(target) < reach;
            yield return Wait.Frame;
        }

        anim.Play("Idle");
        // The list positions are read now and not at the start, because RemoveUnit renumbers a
        // list whenever a member leaves.
        attachCallback?.Invoke(new AttachProperties(characterType, listIndex, target.characterType, target.listIndex));
    }
}
