/// <summary>What one scene hands to the next. None of it is saved.</summary>
public sealed class SceneDataManager : Singleton<SceneDataManager>
{
    public int currentChapter;

    /// <summary>The place of the current entry, story or stage, in its chapter's list.</summary>
    public int chapterIndex;

    public int storyMainIndex;

    /// <summary>Counted across all chapters.</summary>
    public int puzzleStage;

    public bool isTutorialBattle;
    public TutorialType battleTutorial;

    public string GetSceneName() => Scenes.Current;

    /// <summary>Back to where a new game starts. The opening's tutorials enter whichever chapter is current.</summary>
    public void InitData()
    {
        currentChapter = chapterIndex = storyMainIndex = puzzleStage = 0;
        (isTutorialBattle, battleTutorial) = (false, TutorialType.StartGame);
    }

    protected override void OnStart() =>
        Scenes.Loaded += scene => CommonCanvas.Instance.ChangeStaminaPos(scene == SceneNames.Lobby ? StaminaPos.Lobby : StaminaPos.Out);
}
