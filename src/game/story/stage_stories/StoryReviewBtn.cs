/// <summary>One story of the replay list.</summary>
public sealed class StoryReviewBtn : Component
{
    public int storyIndex;
    public required Label txtStoryTitle;

    public void SetStoryBtn(int index) => (storyIndex, txtStoryTitle.Text) = (index, LanguageController.Instance.GetStoryTitle(index));

    /// <summary>
    /// Starts the story as a replay, so no battle is waiting for it, under the number last given to
    /// SetStoryBtn.
    /// </summary>
    public void OnClickStory() => TutorialManager.Instance.StartStory(storyIndex, justStory: true, isClearStory: false);
}
