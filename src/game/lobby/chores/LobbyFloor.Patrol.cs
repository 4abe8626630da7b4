/// <summary>What a floor's worker is up to.</summary>
public enum LobbyFloorType { Wait, Battle, Patrol, Rest }

public sealed partial class LobbyFloor
{
    const float PatrolReach = 1.5f;
    const float PatrolSpeed = 2;

    /// <summary>The parent of the floor's characters, whose units all their positions are in.</summary>
    public required SceneObject transInMask;

    readonly List<LobbyFloorCharacter> useCharacters = [];
    readonly List<LobbyFloorCharacter> enemyCharacters = [];
    readonly List<LobbyFloorCharacter> traingCharacters = [];
    readonly List<LobbyFloorCharacter> gatherCharacters = [];

    /// <summary>The chore in hand, or the draw of the next one.</summary>
    readonly RoutineSlot action = new();
    readonly RoutineSlot pendingRest = new();
    bool waitForRest;

    public LobbyFloorType type { get; private set; }

    public PatrolActionType actionType { get; private set; }

    public void AddUseCharacter(LobbyFloorCharacter character) => Join(character, useCharacters);

    public void PatrolBattle()
    {
        (waitForRest, type) = (false, LobbyFloorType.Patrol);
        var reach = new Vector3(PatrolReach, 0, 0);
        foreach (var worker in useCharacters)
            worker.StartMovePatrol(RandomSpot(PatrolReach), -reach, reach, PatrolSpeed);

        CreateRandomObject();
    }

    public void RestartMovePatrol(int userIndex)
    {
        actionType = PatrolActionType.Patrol;
        useCharacters[userIndex].RestartMovePatrol(PatrolSpeed);
    }

    /// <summary>The job's time has passed: the worker finishes the chore in hand and lies down.</summary>
    public void CanGetReward() => pendingRest.Start(this, RestAfterChore());

    public void PatrolToRestChange() => CanGetReward();

    public void RestAction(bool randPos)
    {
        OnOffFogImm(false);
        type = LobbyFloorType.Rest;
        action.Stop();
        foreach (var worker in useCharacters)
        {
            worker.SetDirection(isRight: !randPos && worker.FacesRight);
            worker.StartRest(randPos ? RandomSpot(PatrolReach) : worker.Object.LocalPosition);
        }
    }

    public void RemoveUnits(SceneObject parent)
    {
        Dismiss(useCharacters, parent);
        RemoveAllNoneUserUnit(parent);
    }

    public void RemoveAllNoneUserUnit(SceneObject parent)
    {
        Dismiss(enemyCharacters, parent);
        Dismiss(traingCharacters, parent);
        Dismiss(gatherCharacters, parent);
    }

    /// <summary>Takes a chore object off the floor's list. It stays in sight until it has played its exit.</summary>
    public void RemoveUnit(LobbyCharacterType characterType, int listIndex, SceneObject parent)
    {
        if (ChoreObjects(characterType) is not { } list || listIndex >= list.Count)
            return;

        list[listIndex].Object.SetParent(parent);
        list.RemoveAt(listIndex);
        for (int i = 0; i < list.Count; i++)
            list[i].SetIndex(i, this);
    }

    /// <summary>Forgets everything of the last job, so that none of it acts on the next one's worker.</summary>
    public void ClearLobbyAction()
    {
        action.Stop();
        pendingRest.Stop();
        useCharacters.Clear();
        (waitForRest, actionType) = (false, PatrolActionType.Patrol);
    }

    static Vector3 RandomSpot(float reach) => new(Rand.Looks.Range(-reach, reach), 0, 0);

    static void Dismiss(List<LobbyFloorCharacter> characters, SceneObject parent)
    {
        foreach (var character in characters)
        {
            character.Object.SetParent(parent);
            character.Object.SetActive(false);
        }

        characters.Clear();
    }

    List<LobbyFloorCharacter>? ChoreObjects(LobbyCharacterType kind) => kind switch
    {
        LobbyCharacterType.PatrolEnemy => enemyCharacters,
        LobbyCharacterType.Training => traingCharacters,
        LobbyCharacterType.Gather => gatherCharacters,
        _ => null,
    };

    void Join(LobbyFloorCharacter character, List<LobbyFloorCharacter> list)
    {
        character.SetIndex(list.Count, this);
        character.Object.SetParent(transInMask);

        // It may have gone back to the pool in the middle of a turn.
        character.SetDirection(isRight: false);
        list.Add(character);
    }

    IEnumerator<Wait> RestAfterChore()
    {
        waitForRest = true;
        yield return Wait.Until(() => actionType == PatrolActionType.Patrol);

        waitForRest = false;
        RemoveAllNoneUserUnit(Tower.poolTransCharacter);
        RestAction(randPos: false);
    }
}
