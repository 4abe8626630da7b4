using static TutorialType;

/// <summary>Decides which tutorial starts when, from the tutorials and stages cleared so far.</summary>
public sealed class TutorialChecker : Singleton<TutorialChecker>
{
    static readonly TutorialType[] Lessons = [BlockBase, BlockStripe, BlockPackage, BlockSqaure, SkillBlock];

    /// <summary>What a new player goes through before the first stage.</summary>
    internal static readonly TutorialType[] Prologue =
        [StartGame, BlockBase, BlockStripe, BlockPackage, Story_Quest_Start, BlockSqaure, SkillBlock, TutorialType.StartTutorialEnd, Tuto_Quest_On];

    /// <summary>
    /// The lobby's later tutorials, each with the stage that earns it. Among them are the scenes of a clear screen that give
    /// something: one that a quit cut short before it had given, and so did not clear, plays in the lobby instead.
    /// </summary>
    static readonly (TutorialType Tutorial, int Stage)[] AfterStages =
    [
        (Active_Quest, 0),
        (Get_Reward_Quest, 1),
        (Character_LevelUP, 2),
        (Tutorial_GetFirstCaladyStone, 4),
        (TutorialType.Tutorial_CaladyEnd, 5),
        (Character_Unlock, 5),
        (TutorialType.Tutorial_GetKey, 6),
        (TutorialType.Tutorial_ShopNBox, 6),
        (TutorialType.Tutorial_DungeonUpgrade, 7),
    ];

    /// <summary>The scenes of the clear screens, each with its stage, and the lobby tutorial after which it is no longer shown.</summary>
    static readonly (TutorialType Scene, int Stage, TutorialType? Unless)[] OnClearScreens =
    [
        (TutorialType.Tutorial_GetFirstSoulStone, 2, Character_LevelUP),
        (Tutorial_GetFirstCaladyStone, 4, null),
        (TutorialType.Tutorial_MeetCalady, 5, TutorialType.Tutorial_CaladyEnd),
        (TutorialType.Tutorial_GetKey, 6, TutorialType.Tutorial_ShopNBox),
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

    public void OnClearUI(int currentStage)
    {
        foreach (var (scene, stage, _) in OnClearScreens)
        {
            if (!IsOff && stage == currentStage && !IsDropped(scene) && !IsCleared(scene))
                TutorialManager.Instance.StartTutorial(scene);
        }
    }

    /// <summary>
    /// The tutorials that a player record's progress shows to be behind the player, for a record whose list of them is lost:
    /// the opening once a stage is cleared, each of the others once the stage that it comes after is cleared, and Kalad's
    /// recruiting once he is owned too. Those still ahead then come in their turn.
    /// </summary>
    public static TutorialType[] PassedBy(UserSaveData save)
    {
        HashSet<int> cleared = [.. save.clearStages.Select(entry => entry.stageIndex)];
        if (cleared.Count == 0)
            return [];

        bool ownsKalad = save.useCharacterDatas.Any(entry => entry is { character: PlayableCharacter.Kalad, hasCharacter: true });
        return
        [
            .. Prologue,
            Story_Block_End,
            .. AfterStages.Where(rule => cleared.Contains(rule.Stage) && (rule.Tutorial != Character_Unlock || ownsKalad)).Select(rule => rule.Tutorial),
            .. OnClearScreens.Where(rule => cleared.Contains(rule.Stage)).Select(rule => rule.Scene),
        ];
    }

    static bool IsCleared(TutorialType tutorial) => UserTutorialManager.Instance.IsClearTuto(tutorial);

    /// <summary>A scene that only leads up to a lobby tutorial is dropped once that one has been cleared.</summary>
    static bool IsDropped(TutorialType scene) => OnClearScreens.Any(rule => rule.Scene == scene && rule.Unless is { } later && IsCleared(later));

    static bool IsEarned((TutorialType Tutorial, int Stage) rule) =>
        UserStageData.Instance.IsClearStage(rule.Stage) && !IsDropped(rule.Tutorial) && !(rule.Tutorial == Character_Unlock && PlayableCharacter.Kalad.IsOwned);

    static TutorialType? FirstOpen(IEnumerable<TutorialType> tutorials) =>
        tutorials.Where(tutorial => !IsCleared(tutorial)).Cast<TutorialType?>().FirstOrDefault();
}
