/*
 * Takes a level through its states, from loading to play and on to the next board. Assigning
 * gameStatus stores the state and runs Enter, whose cases may assign the next state themselves:
 * Map leads straight to PrepareGame unless a restart is under way. PrepareGame clears the old
 * level, loads the new one and creates its boards. WaitForPopup and ChangeSubLevel start
 * AnimateField, which ends in GameStart and so in Playing. The boards stand in fieldBoards, and
 * currentSubLevel picks the one that field returns, so field can be read only once LoadLevel has
 * filled the list.
 */
using Gumdrift.Scripts.System.Combiner;
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Core;

/// <summary>The board's controller: its state, its level, its input and its cascade.</summary>
public sealed partial class LevelManager : Component
{
    const int OrdinaryLevel = 4;

    /// <summary>How far apart the boards of one level stand, in world units.</summary>
    const float BoardSpacing = 15;

    public static LevelManager THIS = null!;

    public int currentLevel = 1;
    public bool levelLoaded;
    public bool fadeInEnd;
    public LevelData levelData = new();
    public readonly List<FieldBoard> fieldBoards = [];
    public readonly List<AnimateItems> animateItems = [];

    readonly RoutineSlot directionHint = new();
    /// <summary>
    /// The bare state behind gameStatus. Writing to it directly would skip the entry action.
    /// </summary>
    GameState GameStatus;
    int currentSubLevel = 1;
    int lastItemID;
    bool animStarted;

    public static event Action? OnMapState, OnEnterGame, OnLevelLoaded, OnWaitForTutorial, OnMenuPlay, OnMenuComplete, OnStartPlay, OnLose, OnTurnEnd;

    public required BoardLink Battle { get; init; }

    public required SceneObject FieldsParent { get; init; }

    /// <summary>The plate and frame behind the board in play.</summary>
    public required SceneObject Backing { get; init; }

    public DebugSettings DebugSettings { get; } = BoardFiles.Read<DebugSettings>("Scriptable/DebugSettings");

    public AdditionalSettings AdditionalSettings { get; } = BoardFiles.Read<AdditionalSettings>("Scriptable/AdditionalSettings");

    public CombineManager CombineManager { get; } = new();

    /// <summary>The board in play.</summary>
    public FieldBoard field => fieldBoards[currentSubLevel - 1];

    /// <summary>Counted from 1.</summary>
    public int CurrentSubLevel
    {
        get => currentSubLevel;
        // Keeps the count from 1 and the level data's index from 0 in step: board 2 has index 1.
        set => (currentSubLevel, levelData.currentSublevelIndex) = (value, value - 1);
    }

    /// <summary>Setting it runs the state's entry action.</summary>
    public GameState gameStatus
    {
        get => GameStatus;
        set
        {
            // Stored before Enter runs, because Enter may assign gameStatus again. The other way
            // round, Map would overwrite the PrepareGame that it leads to.
            GameStatus = value;
            Enter(value);
        }
    }

    public bool TakesMoves => GameStatus is GameState.Playing or GameState.Tutorial;

    public static GameState GetGameStatus() => THIS.GameStatus;

    public bool IsStartFadeInEnd() => fadeInEnd;

    public int GetLastSubLevel() => fieldBoards.Count;

    public void MenuPlayEvent() => OnMenuPlay?.Invoke();

    public void RestartLevel()
    {
        // The marker must exist before the load, since it is what survives it. One frame after the
        // solo board's scene is in, it sets PrepareGame and destroys itself.
        Core.RestartLevel.Mark();
        Scenes.Load(Scenes.Current);
    }

    /// <summary>Clears the boards away. While the map is on, nothing of a level is shown.</summary>
    public void EnableMap(bool enable)
    {
        // In self-play on a test level, going to the map starts the level again instead. The check
        // for a marker keeps a restart under way from asking for another.
        if (enable && Core.RestartLevel.Existing == null && DebugSettings is { AI: true, testLevel: > 0 })
            RestartLevel();

        FieldsParent.SetActive(!enable);
        Backing.SetActive(!enable);
        fieldBoards.ForEach(board => board.Remove());
        fieldBoards.Clear();
    }

    internal int NextItemID() => ++lastItemID;

    protected override void OnCreate() => THIS = this;

    protected override void OnFrame()
    {
        Clock.TimeScale = GameStatus == GameState.Playing ? DebugSettings.TimeScaleItems : DebugSettings.TimeScaleUI;
        ReadPointer();
    }

    protected override void OnDestroy()
    {
        // If another manager has taken THIS in the meantime, both references are its own to keep.
        if (THIS == this)
            (THIS, LevelData.THIS) = (null!, null!);
    }

    protected override void OnQuit() => CrosssceneData.Reset();

    void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.Map when Core.RestartLevel.Existing != null:
                EnableMap(true);
                OnMapState?.Invoke();
                break;
            case GameState.Map:
                gameStatus = GameState.PrepareGame;
                break;
            case GameState.PrepareGame:
                CrosssceneData.passLevelCounter++;
                PrepareGame();
                GenerateLevel();
                levelLoaded = true;
                OnLevelLoaded?.Invoke();
                break;
            case GameState.Tutorial:
                OnWaitForTutorial?.Invoke();
                break;
            case GameState.WaitForPopup:
                directionHint.Start(this, IdleItemsDirection());
                StartRoutine(AnimateField(field.GetPosition()));
                break;
            // With three boards, boards 1 and 2 move on here. On board 3 the condition fails and
            // the state goes to EnterEnding.
            case GameState.ChangeSubLevel when currentSubLevel != GetLastSubLevel():
                ChangeSubLevel();
                break;
            default:
                EnterEnding(state);
                break;
        }
    }

    void PrepareGame()
    {
        // Comes first, so that no routine of the previous level goes on to touch boards that are
        // about to be removed.
        StopAllRoutines();
        ActivatedBoost = null;
        (Score, stars, moveID) = (0, 0, 0);
        // A routine that was stopped midway cannot clear its own flag. An animStarted left set,
        // for one, would make the next AnimateField give up at once.
        findMatchesStarted = handingOver = dragBlocked = animStarted = onlyFalling = false;
        // Empties fieldBoards, which LoadLevel only adds to.
        EnableMap(false);
        LoadLevel();
        // Has to follow LoadLevel, because the setter also writes to levelData, which LoadLevel
        // replaces.
        CurrentSubLevel = 1;
        OnEnterGame?.Invoke();
    }

    void LoadLevel() => LoadLevel(!Battle.IsTutorialBattle ? OrdinaryLevel : Battle.ChooseLesson() switch
    {
        TutorialType.BlockBase => 1,
        TutorialType.BlockStripe or TutorialType.SkillBlock => 2,
        TutorialType.BlockPackage => 3,
        TutorialType.BlockSqaure => 7,
        _ => OrdinaryLevel,
    });

    void LoadLevel(int number)
    {
        levelLoaded = false;
        levelData = LoadingManager.LoadForPlay(number);
        // The count is read before the new board is added, so the boards stand at 0, 15, 30 and so
        // on.
        foreach (var data in levelData.fields)
            fieldBoards.Add(FieldsParent.Child("Field", BoardSpacing * fieldBoards.Count).Add(new FieldBoard(data)));
    }

    void GenerateLevel()
    {
        if (fieldBoards.Count == 0)
            return;

        foreach (var board in fieldBoards)
            board.CreateField();

        // The counts are taken once all the boards are created. A target that takes its number
        // from the level and comes to zero is dropped.
        levelData.TargetCounters.RemoveAll(counter => counter.targetLevel.setCount == SetCount.FromLevel && counter.GetCount(false) == 0);
        SetPreBoosts();
    }

    void ChangeSubLevel()
    {
        CurrentSubLevel++;
        StartRoutine(AnimateField(field.GetPosition()));
    }

    /// <summary>Brings a board into view and starts play.</summary>
    IEnumerator<Wait> AnimateField(Vector3 destination)
    {
        // A second call while a board is being brought into view does nothing, so play is not
        // started twice.
        if (animStarted)
            yield break;

        animStarted = true;
        var camera = Camera.Main.Object;
        camera.Position = camera.Position with { X = destination.X, Y = BoardLayout.CameraHeight };
        Backing.Position = destination;
        yield return YieldCache.WaitForEndOfFrame;

        animStarted = false;
        GameStart();
        fadeInEnd = true;
    }

    void GameStart()
    {
        gameStatus = GameState.Playing;
        Battle.ClearCombine();
    }

    /// <summary>Where pieces fall in more than one direction, sends a ripple down the stream now and then to show the way.</summary>
    IEnumerator<Wait> IdleItemsDirection()
    {
        if (field.squaresArray.DistinctBy(square => square.direction).Count() <= 1)
            yield break;

        while (true)
        {
            yield return YieldCache.WaitForSeconds(3);
            foreach (var run in field.DirectionRuns())
            {
                // Gives up only this round. The outer loop goes on and tries again after its
                // waits.
                if (GameStatus != GameState.Playing || findMatchesStarted || dragBlocked)
                    break;

                foreach (var square in run)
                    square.Item?.DirectionAnimation();

                yield return YieldCache.WaitForSeconds(0.06f);
            }

            // With ten runs, one ripple starts 4.6 seconds after the last: ten steps of 0.06, this
            // second, and the three at the top of the loop.
            yield return YieldCache.WaitForOneSeconds;
        }
    }
}
