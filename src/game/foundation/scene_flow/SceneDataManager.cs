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

    protected override void OnStart() =>
        Scenes.Loaded += scene => CommonCanvas.Instance.ChangeStaminaPos(scene == SceneNames.Lobby ? StaminaPos.Lobby : StaminaPos.Out);
}
