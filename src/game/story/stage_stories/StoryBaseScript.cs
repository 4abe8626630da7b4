/// <summary>Plays a stage's start or clear story on the overlay, over its battle or as a replay.</summary>
public sealed class StoryBaseScript : TutorialBase
{
    public int storyIndex;

    /// <summary>A replay, with no battle behind it.</summary>
    public bool justStory;

    /// <summary>The battle's clear waits for this story.</summary>
    public bool isClearStory;

    /// <summary>Gets a story's portraits ready well before it starts.</summary>
    public static void Anticipate(int story)
    {
        if (PictureCache.PreparesAhead && Exists(story))
            StandingResourceManager.Instance.Anticipate(JsonLoader.Instance.LoadStory(story));
    }

    /// <summary>Whether a story has lines to play. A battle offers none that has not, so none is marked viewed unplayed.</summary>
    public static bool CanPlay(int story)
    {
        if (Exists(story))
            return true;

        Log.Error($"Story {story} is missing");
        return false;
    }

    public override void StartLog() => throw new NotImplementedException("A stage story is started by its number.");

    public void StartStory(int storyIndex, bool justStory, bool isClearStory)
    {
        (this.storyIndex, this.justStory, this.isClearStory) = (storyIndex, justStory, isClearStory);
        StopAllRoutines();
        logAction.Start(this, Play());
    }

    public override IEnumerator<Wait> EndAction()
    {
        Finish(UserStageData.Instance.IsViewStory(storyIndex) ? null : StoryRewards.For(storyIndex), played: true);
        yield break;
    }

    static bool Exists(int story) => Content.FindText($"Json/Story/Story_{story}") != null;

    IEnumerator<Wait> Play()
    {
        bool exists = CanPlay(storyIndex);
        if (exists)
            logs = JsonLoader.Instance.LoadStory(storyIndex);

        yield return Wait.EndOfFrame;
        if (!exists)
        {
            Finish(reward: null, played: false);
            yield break;
        }

        if (!justStory)
            PuzzleSqaureManager.Instance.BlockAll();

        StandingResourceManager.Instance.Anticipate(logs);
        ShowSkip();
        yield return Lines(0, logs.Length - 1);
        yield return Wait.For(EndAction());
    }

    void Finish(StoryReward? reward, bool played)
    {
        // The mark and the tokens go into one save, so that quitting can neither repeat nor lose the reward.
        if (!justStory && played)
            UserStageData.Instance.AddViewStory(storyIndex);
        if (reward != null)
        {
            Overlay.OnOffStandingBakground(false);
            UserCurrencyManager.Instance.AddItem(UserItemType.UnitToken, (int)reward.Character, reward.Tokens);
            CommonCanvas.Instance.OnItemGetUI(UserItemType.UnitToken, (int)reward.Character, reward.Tokens);
        }

        HideSkip();
        Boxes.OffAllDialog();
        Overlay.OffAllStanding();
        EndTutorial();
        Object.SetActive(false);
        if (justStory)
            return;

        PuzzleSqaureManager.Instance.UnBlockAll();
        if (isClearStory)
            PuzzleBattleManager.Instance.OnClearUI();
    }
}
