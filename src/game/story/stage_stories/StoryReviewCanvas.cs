/// <summary>The chapter screen's list of stories to see again. It holds only those already viewed.</summary>
public sealed class StoryReviewCanvas : Singleton<StoryReviewCanvas>
{
    /// <summary>
    /// The widest chapter range below, 32 - 11 or 53 - 32. The layout builds this many buttons, so
    /// a longer range needs a larger number here.
    /// </summary>
    public const int LongestRange = 21;

    public required SceneObject obj;
    public required List<StoryReviewBtn> storyBtns;
    public required ScrollList list;
    public required SceneObject objEmpty;

    public void OnStoryReview(int chapter)
    {
        obj.SetActive(true);
        // The end is exclusive: chapter 1 covers stories 11 to 31. Chapter 3 has none, and an
        // unlisted chapter gets story 0 alone.
        var (first, end) = chapter switch { 0 => (0, 11), 1 => (11, 32), 2 => (32, 53), 3 => (0, 0), _ => (0, 1) };
        int[] viewed = [.. Enumerable.Range(first, end - first).Where(UserStageData.Instance.IsViewStory)];
        foreach (var (place, button) in storyBtns.Index())
        {
            button.Object.SetActive(place < viewed.Length);
            if (place < viewed.Length)
                button.SetStoryBtn(viewed[place]);
        }

        objEmpty.SetActive(viewed.Length == 0);
        list.Value = 1;
    }

    public void OnClickOffUI() => obj.SetActive(false);
}
