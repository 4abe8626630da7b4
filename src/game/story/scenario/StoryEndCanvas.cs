/// <summary>The panel after a scenario's last line, which leads on to the chapter's next entry.</summary>
public sealed class StoryEndCanvas : Singleton<StoryEndCanvas>
{
    public required SceneObject objEndCanvas;
    public required SceneObject objNextSceneBtn;
    public required Label txtChapter;

    public void OnEndCanvas()
    {
        var place = SceneDataManager.Instance;
        objEndCanvas.SetActive(true);
        // Shown while another entry follows: in a chapter of 5, index 3 shows the button and index
        // 4 hides it. This keeps OnClickNextScene from stepping past the chapter's end.
        objNextSceneBtn.SetActive(place.chapterIndex < ChapterDataManager.Instance.GetLengthChapter(place.currentChapter) - 1);
        txtChapter.Text = LanguageController.Instance.GetChapterName(place.currentChapter);
    }

    /// <summary>Costs no stamina.</summary>
    public void OnClickNextScene()
    {
        var (place, chapters) = (SceneDataManager.Instance, ChapterDataManager.Instance);
        // The increment takes effect before the lookup, so this call and GetSceneType below both
        // see the new entry. The index found goes to the field for that kind of scene, and must be
        // stored before the move.
        int index = chapters.GetSceneIndex(place.currentChapter, ++place.chapterIndex);
        if (chapters.GetSceneType(place.currentChapter, place.chapterIndex) == SceneType.Puzzle)
        {
            place.puzzleStage = index;
            SceneMoveManager.Instance.MoveToPuzzleScene();
        }
        else
        {
            place.storyMainIndex = index;
            SceneMoveManager.Instance.MoveToScenarioScene();
        }
    }
}
