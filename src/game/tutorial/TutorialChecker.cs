using static TutorialType;

/// <summary>Decides which tutorial starts when, from the tutorials and stages cleared so far.</summary>
public sealed class TutorialChecker : Singleton<TutorialChecker>
{
    static readonly TutorialType[] Lessons = [BlockBase, BlockStripe, BlockPackage, BlockSqaure, SkillBlock];

    /// <summary>What a new player goes through before the first stage.</summary>
    internal static readonly TutorialType[] Prologue =
        [StartGame, BlockBase, BlockStripe, BlockPackage, Story_Quest_Start, BlockSqaure, SkillBlock, TutorialType.StartTutorialEnd, Tuto_Quest_On];

    /// <summary>The lobby's later tutorials, each with the stage that earns it.</summary>
    static readonly (TutorialType Tutorial, int Stage)[] AfterStages =
    [
        (Active_Quest, 0),
        (Get_Reward_Quest, 1),
        (Character_LevelUP, 2),
        (TutorialType.Tutorial_CaladyEnd, 5),
        (Character_Unlock, 5),
        (TutorialType.Tutorial_ShopNBox, 6),
        (TutorialType.Tutorial_DungeonUpgrade, 7),
    ];

    /// <summary>The tutorial that the lobby would lead into now, if any.</summary>
    public static TutorialType? Due => IsOff ? null : FirstOpen(Prologue.Concat(AfterStages.Where(IsEarned).Select(rule => rule.Tutorial)));

    static bool IsOff => UserDataManager.Instance.isTestMode;

    /// <summary>Leaves for a lesson's battle. The first one that is not cleared is played.</summary>
    public void EnterTutorialBattle()
    {
        SetTutorialBattle();
        SceneDataManager.Instance.isTutorialBattle = true;
        SceneMoveManager.Instance.MoveToPuzzleScene();
    }

    public void StarLobbyScene()
    {
        // A lesson's battle that was left by its fail screen must not turn the next stage into a lesson.
        SceneDataManager.Instance.isTutorialBattle = false;
        if (Due is not { } tutorial)
            return;

        if (Lessons.Contains(tutorial))
            EnterTutorialBattle();
        else
            TutorialManager.Instance.StartTutorial(tutorial);
    }

    public void SetTutorialBattle()
    {
        if (!IsOff && FirstOpen(Lessons) is { } lesson)
            SceneDataManager.Instance.battleTutorial = lesson;
    }

    /// <summary>A scene that only leads up to a lobby tutorial is dropped once that one has been cleared.</summary>
    public void OnClearUI(int currentStage)
    {
        TutorialType? scene = currentStage switch
        {
            2 when !IsCleared(Character_LevelUP) => TutorialType.Tutorial_GetFirstSoulStone,
            4 => Tutorial_GetFirstCaladyStone,
            5 when !IsCleared(TutorialType.Tutorial_CaladyEnd) => TutorialType.Tutorial_MeetCalady,
            6 when !IsCleared(TutorialType.Tutorial_ShopNBox) => TutorialType.Tutorial_GetKey,
            _ => null,
        };
        if (!IsOff && scene is { } tutorial && !IsCleared(tutorial))
            TutorialManager.Instance.StartTutorial(tutorial);
    }

    static bool IsCleared(TutorialType tutorial) => UserTutorialManager.Instance.IsClearTuto(tutorial);

    static bool IsEarned((TutorialType Tutorial, int Stage) rule) =>
        UserStageData.Instance.IsClearStage(rule.Stage) && !(rule.Tutorial == Character_Unlock && PlayableCharacter.Kalad.IsOwned);

    static TutorialType? FirstOpen(IEnumerable<TutorialType> tutorials) =>
        tutorials.Where(tutorial => !IsCleared(tutorial)).Cast<TutorialType?>().FirstOrDefault();
}
