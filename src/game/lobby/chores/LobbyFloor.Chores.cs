/*
 * Runs a floor's chores as a cycle. A draw waits a moment, picks a kind by weight and turns a free
 * figure of the pool into an intruder, a scarecrow or a crop. The patrolling worker calls
 * FindTarget at each step, follows what it finds, and an Attach method starts the fight, training
 * or gathering on arrival. The end of the chore sends the figure off, puts the worker back on
 * patrol and starts the next draw. While waitForRest is set, chores are cut short and no new draw
 * begins, and actionType returns to Patrol when the worker is free to lie down.
 */
using BrindleCalc;

/// <summary>A floor's chore. Between chores the worker patrols.</summary>
public enum PatrolActionType { Patrol, Battle, Training, Gather }

public sealed partial class LobbyFloor
{
    /// <summary>How far to each side of the middle a character counts as in the room.</summary>
    public const float RoomReach = 5.5f;

    /// <summary>
    /// Units per second. An intruder starts 12 from the middle and counts as in the room below 5.5,
    /// so it takes about 1.6 s to become a target.
    /// </summary>
    const float EnemySpeed = 4;
    const float ApproachSpeed = 3;
    /// <summary>
    /// Well inside RoomReach, because a follower's arrival counts only while it is in the room
    /// itself.
    /// </summary>
    const float traingRange = 3;

    static readonly Vector3 enemyStartPosL = new(-12, 0, 0), enemyStartPosR = new(12, 0, 0);

    /// <summary>
    /// The weights add up to 32, so a battle has 12 chances in 32 and the other two have 10 each.
    /// </summary>
    static readonly List<KeyValuePair<PatrolActionType, int>> patrolActionWeight =
        [new(PatrolActionType.Battle, 12), new(PatrolActionType.Training, 10), new(PatrolActionType.Gather, 10)];

    /// <summary>Switches for developers: half a minute of plain patrol before each chore, and no chore but gathering.</summary>
    public bool TEST_OnlyMove, TEST_OnlyGather;

    /// <summary>
    /// The draw takes over the action slot, so a routine that runs in that slot must call this
    /// last. During a wait for rest it does nothing, which lets the worker stay free once its chore
    /// is over.
    /// </summary>
    public void CreateRandomObject()
    {
        if (!waitForRest)
            action.Start(this, CreateSomething());
    }

    /// <summary>Sends a patrolling worker to whatever there is to do.</summary>
    public void FindTarget(int characterListIndex)
    {
        var worker = useCharacters[characterListIndex];
        if (!worker.isPatrol)
            return;

        // An intruder goes before a scarecrow, and a scarecrow before a crop. FollowTarget clears
        // isPatrol, so the search stops until RestartMovePatrol sets it again.
        if (NearestEnemyInRoom(worker) is { } enemy)
            worker.FollowTarget(enemy, ApproachSpeed, AttachToEnemy);
        else if (traingCharacters is [var scarecrow, ..])
            worker.FollowTarget(scarecrow, ApproachSpeed, AttachToTraining);
        else if (gatherCharacters is [var crop, ..])
            worker.FollowTarget(crop, ApproachSpeed, AttachToGather);
    }

    /// <summary>
    /// Called from the worker's "Gather" clip with the worker's own frame number, which keeps the
    /// crop's sprite in step with the swing.
    /// </summary>
    public void ChangeGatherObjSprite(int index)
    {
        foreach (var crop in gatherCharacters)
            crop.ChangeGatherAction(index);
    }

    /// <summary>Stands a worker at a distance from a target, on the side that it came from, and turns them to each other.</summary>
    static void SquareUp(LobbyFloorCharacter worker, LobbyFloorCharacter target, float fromLeft, float fromRight)
    {
        // The worker's facing tells where it came from: facing right means from the left. With a
        // target at 2 and a distance of 1 it is put at 1; facing left, at 3. Both directions are
        // worked out from this new position, so it has to be set first.
        worker.SetLocalPosition(target.Object.LocalPosition + new Vector3(worker.FacesRight ? -fromLeft : fromRight, 0, 0));
        target.SetDirection(isRight: target.X < worker.X);
        worker.SetDirection(isRight: !target.FacesRight);
    }

    static float ChoreLength() => Rand.Looks.Range(3f, 5f);

    IEnumerator<Wait> CreateSomething()
    {
        if (TEST_OnlyMove)
            yield return YieldCache.WaitForSeconds(30);

        // The kind is drawn before the pause because the length of the pause depends on it.
        var kind = TEST_OnlyGather ? PatrolActionType.Gather : StaticCalc.RandomWeight(patrolActionWeight, Rand.Looks.Value);
        yield return Wait.Seconds(kind == PatrolActionType.Battle ? Rand.Looks.Range(0.5f, 1f) : Rand.Looks.Range(1f, 2f));

        // The worker is looked up after the waits, as the list may have been emptied meanwhile.
        // With no worker the cycle ends here, and PatrolBattle starts it again.
        if (useCharacters is not [var worker, ..])
            yield break;

        // With no free figure the draw starts over. Its pause of at least half a second keeps this
        // from repeating at once.
        if (Tower.GetDisableCharacter() is not { } thing)
        {
            CreateRandomObject();
            yield break;
        }

        // Set only once there is a figure for the chore. RestAfterChore waits for Patrol, and
        // without a chore nothing would set that back.
        actionType = kind;
        if (kind == PatrolActionType.Battle)
            CreatePatrolEnemy(thing, worker);
        else if (kind == PatrolActionType.Training)
            CreateTraining(thing);
        else
            CreatingGather(thing, worker);
    }

    void CreatePatrolEnemy(LobbyFloorCharacter enemy, LobbyFloorCharacter worker)
    {
        Join(enemy, enemyCharacters);
        enemy.SetCharacter(SDSpriteManager.Instance.GetRandomHeroEnemyIndex(), LobbyCharacterType.PatrolEnemy);
        enemy.SetLocalPosition(Rand.Looks.Range(0, 2) == 1 ? enemyStartPosL : enemyStartPosR);
        // With no callback the intruder just stands idle when it reaches the worker. The fight
        // begins from the worker's own arrival.
        enemy.FollowTarget(worker, EnemySpeed, null);
    }

    void CreateTraining(LobbyFloorCharacter scarecrow)
    {
        Join(scarecrow, traingCharacters);
        // A scarecrow gets its sprite without regard to the group, so -1 is not looked up when it
        // is dressed.
        scarecrow.SetCharacter(-1, LobbyCharacterType.Training);
        scarecrow.SetLocalPosition(RandomSpot(traingRange));
    }

    void CreatingGather(LobbyFloorCharacter crop, LobbyFloorCharacter worker)
    {
        Join(crop, gatherCharacters);
        // The crop takes the worker's character, which decides between stone and grass. It keeps
        // no playableCharacter of its own.
        crop.SetCharacter(worker.playableCharacter, LobbyCharacterType.Gather);
        crop.SetLocalPosition(RandomSpot(traingRange));
        crop.SetDirection(isRight: worker.X >= crop.X);
    }

    /// <summary>
    /// Null when no intruder has come within RoomReach yet. Of two at the same distance, the
    /// earlier in the list wins.
    /// </summary>
    LobbyFloorCharacter? NearestEnemyInRoom(LobbyFloorCharacter worker)
    {
        LobbyFloorCharacter? nearest = null;
        foreach (var enemy in enemyCharacters)
        {
            if (enemy.IsInRoom && (nearest == null || worker.DistanceTo(enemy) < worker.DistanceTo(nearest)))
                nearest = enemy;
        }

        return nearest;
    }

    /// <summary>The worker and the chore object of an arrival, if it is a worker's arrival at that kind of object.</summary>
    (LobbyFloorCharacter Worker, LobbyFloorCharacter Target)? Meeting(AttachProperties arrival, LobbyCharacterType kind) =>
        arrival.useType == LobbyCharacterType.Player && arrival.targetType == kind
            ? (useCharacters[arrival.useIndex], ChoreObjects(kind)![arrival.targetIndex])
            : null;

    /// <summary>
    /// The fight runs in the worker's attack routine and not in the action slot, which is left free
    /// for the next draw.
    /// </summary>
    void AttachToEnemy(AttachProperties arrival)
    {
        if (Meeting(arrival, LobbyCharacterType.PatrolEnemy) is var (worker, enemy))
            StrikeDown(worker, enemy);
    }

    void AttachToTraining(AttachProperties arrival)
    {
        if (Meeting(arrival, LobbyCharacterType.Training) is not var (worker, scarecrow))
            return;

        // Comes before the routine, which takes the worker's place at its start as the spot to
        // return to.
        SquareUp(worker, scarecrow, LobbyDungeonManager.attachCharacterDistance, LobbyDungeonManager.attachCharacterDistance);
        action.Start(this, ActionTraining(worker, scarecrow));
    }

    void AttachToGather(AttachProperties arrival)
    {
        if (Meeting(arrival, LobbyCharacterType.Gather) is not var (worker, crop))
            return;

        // A worker coming from the right stands at four fifths of the distance used from the left.
        SquareUp(worker, crop, LobbyDungeonManager.attachGrassDistance, LobbyDungeonManager.attachGrassDistance * 0.8f);
        action.Start(this, ActionGatherGrass(worker, crop));
    }

    void ShowHit(LobbyFloorCharacter target)
    {
        AttackShake();
        LobbyParticleManager.Instance.OnHitParticle(target.Object.Position, transInMask);
    }

    /// <summary>
    /// The blow lands about 0.225 s into the attack and starts the next draw. The attack ends some
    /// 0.27 s later and sets actionType to Patrol, before that draw, with its pause of at least 0.5
    /// s, can set a new kind.
    /// </summary>
    void StrikeDown(LobbyFloorCharacter worker, LobbyFloorCharacter target) => worker.AttackAction(
        hitCallback: () =>
        {
            ShowHit(target);
            target.DamagedOut();
            CreateRandomObject();
        },
        endCallback: () => RestartMovePatrol(worker.listIndex));

    IEnumerator<Wait> ActionTraining(LobbyFloorCharacter worker, LobbyFloorCharacter scarecrow)
    {
        var stand = worker.Object.LocalPosition;
        float left = ChoreLength();
        // The body runs at least once, and a remainder of exactly 0 still allows a blow. With 3 s
        // and delays of 1 s, what is left goes 2, 1, 0, -1, which makes four practice blows before
        // the final one.
        do
        {
            float delay = Rand.Looks.Range(0.3f, 1f);
            worker.AttackAction(Hit, null);
            yield return Wait.Seconds(delay);

            left -= delay;
            // An attack takes about 0.5 s, so a shorter delay cuts it off with the worker still
            // forward. Without this each lunge would start closer to the scarecrow. The shortest
            // delay, 0.3 s, still lets the hit at 0.225 s land.
            worker.SetLocalPosition(stand);
        }
        while (left >= 0 && !waitForRest);

        // Also reached when a rest is due: the end of this blow sets actionType to Patrol, which
        // RestAfterChore waits for.
        StrikeDown(worker, scarecrow);

        void Hit()
        {
            ShowHit(scarecrow);
            scarecrow.DamagedEffect();
        }
    }

    IEnumerator<Wait> ActionGatherGrass(LobbyFloorCharacter worker, LobbyFloorCharacter crop)
    {
        worker.GatherToGrass();
        crop.GatherObjectShake();
        // The frame's time is taken off before the test, and a rest that is due ends the gathering
        // at the next frame.
        for (float left = ChoreLength(); (left -= Clock.FrameTime) >= 0 && !waitForRest;)
            yield return Wait.Frame;

        crop.DamagedOut();
        // Must come before the new draw, which takes over the slot that this routine runs in.
        RestartMovePatrol(worker.listIndex);
        CreateRandomObject();
    }
}
