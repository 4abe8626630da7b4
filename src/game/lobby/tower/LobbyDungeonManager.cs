/// <summary>The tower: five floors that show one lobby chapter at a time, and the pool of characters who live on them.</summary>
public sealed partial class LobbyDungeonManager : Singleton<LobbyDungeonManager>
{
    public const int ChapterCount = 4;

    /// <summary>How near a follower comes to a character, and to something to gather.</summary>
    public const float attachCharacterDistance = 2.5f, attachGrassDistance = 0.5f;

    /// <summary>From the ground up.</summary>
    public required LobbyFloor[] floors;
    public required SceneObject poolTransCharacter;

    /// <summary>An inactive member is free.</summary>
    public required LobbyFloorCharacter[] floorCharacters;
    public required float localX, localMinY, localMaxY;
    public required SceneObject objNextBtn;
    public required SceneObject objPrevBtn;
    public required Label txtLobbyDungeonName;

    public int currentChapter { get; private set; }

    public void InitStart()
    {
        currentChapter = 0;
        SetFloorData();
        SetMoveBtn();
    }

    public void SetFloorData()
    {
        foreach (var floor in floors)
        {
            RemoveUnits(floor.floor);
            floor.InitQuest(currentChapter);
        }

        ShowName();
    }

    public void SetMoveBtn()
    {
        objPrevBtn.SetActive(currentChapter > 0);
        objNextBtn.SetActive(currentChapter < ChapterCount - 1);
    }

    public void OnClickNextFloorBtn() => Flip(1);

    public void OnClickPrevFloorBtn() => Flip(-1);

    public void ChangeChapter(int chapter)
    {
        if (chapter == currentChapter)
            return;

        currentChapter = chapter;
        SetFloorData();
    }

    /// <summary>Rewrites the floors' texts and stocks, and rebuilds nothing.</summary>
    public void RefreshData()
    {
        foreach (var floor in floors)
            floor.SetInfoJustData();

        ShowName();
    }

    /// <summary>The floor of a job, or null while another lobby chapter is shown.</summary>
    public LobbyFloor? FloorShowing(FloorJob job) => job.Chapter == currentChapter ? floors[job.Floor] : null;

    /// <summary>Gives a floor's job to an owned character who is free in this chapter, or else to the straw dummy.</summary>
    public void SetNotWorkCharacter(int chapter, int floor)
    {
        var free = UserCharacterDataManager.Instance.GetOpenCharacters()
            .Where(character => !UserTaxManager.Instance.SameCharacterInChapter(chapter, character))
            .ToList();
        Employ(chapter, floor, free.Count > 0 ? Rand.Pick(free) : PlayableCharacter.Dummy);
    }

    public void SetUnit(int floor, int unitCount, PlayableCharacter character)
    {
        RemoveUnits(floor);
        for (int placed = 0; placed < unitCount && GetDisableCharacter() is { } worker; placed++)
        {
            worker.SetCharacter(character, LobbyCharacterType.Player);
            floors[floor].AddUseCharacter(worker);
        }
    }

    public void RemoveUnits(int floor)
    {
        floors[floor].RemoveUnits(poolTransCharacter);
        floors[floor].ClearLobbyAction();
    }

    /// <summary>Takes a member out of the pool, or answers null when all are in use.</summary>
    public LobbyFloorCharacter? GetDisableCharacter()
    {
        var free = Array.Find(floorCharacters, character => !character.Object.ActiveSelf);
        free?.Object.SetActive(true);
        return free;
    }

    public void PatrolFloor(int floor) => floors[floor].PatrolBattle();

    public void PatrolFloors() => Array.ForEach(floors, floor => floor.PatrolBattle());

    public void CharacterOutOfFloor(LobbyCharacterType characterType, int listIndex, int floorIndex) =>
        floors[floorIndex].RemoveUnit(characterType, listIndex, poolTransCharacter);

    public Vector3 GetRandomPositionInRange() => new(Rand.Looks.Range(-localX, localX), Rand.Looks.Range(localMinY, localMaxY), 0);

    public float GetRandomSpeed() => Rand.Looks.Range(1f, 1.5f);

    /// <summary>For developers: lays Adel down on the second floor.</summary>
    public void RestFloor()
    {
        SetUnit(1, 1, PlayableCharacter.Adel);
        floors[1].RestAction(randPos: true);
    }

    /// <summary>For developers: logs where the two lowest floors are, in pixels from the middle of the screen.</summary>
    public void GetFloorScreenPosition()
    {
        foreach (var floor in floors[..2])
            Log.Error($"{floor.Object.ScreenPosition - Screen.Size / 2}");
    }

    void Flip(int step)
    {
        ChangeChapter(Math.Clamp(currentChapter + step, 0, ChapterCount - 1));
        SetMoveBtn();
    }

    void ShowName() => txtLobbyDungeonName.Text = LanguageController.Instance.GetLobbyDungeonName(currentChapter);

    void Employ(int chapter, int floor, PlayableCharacter character)
    {
        UserTaxManager.Instance.SetQuestCharacter(chapter, floor, character);
        SetUnit(floor, 1, character);
    }
}
