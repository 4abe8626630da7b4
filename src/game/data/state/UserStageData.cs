/// <summary>The stages cleared, the stories seen and the timers of immediate rewards.</summary>
public sealed class UserStageData : Singleton<UserStageData>
{
    public const int MaxStars = 3;

    /// <summary>In the order of the stages.</summary>
    public List<ClearStageData> clearStage = [];

    public List<int> viewStroy = [];
    public List<ImmStageData> stageImmReward = [];

    public void InitData() => SetLoadData([], [], []);

    public void SetLoadData(ClearStageData[] stages, int[] stories, ImmStageData[] timers)
    {
        // Each saved entry becomes a new object with its stars capped: a saved 5 becomes 3, a
        // saved 2 stays. Only the upper end is limited, and the order is taken as it was saved.
        clearStage = [.. stages.Select(saved => new ClearStageData { stageIndex = saved.stageIndex, star = Math.Min(saved.star, MaxStars) })];
        viewStroy = [.. stories];
        stageImmReward = [.. timers];
    }

    /// <summary>A stage keeps its best stars.</summary>
    public void AddClearStage(int stage, int star)
    {
        // A stage that is already listed is updated in place, so replaying it adds no second entry
        // and a worse result changes nothing: 3 stars followed by 1 stay 3.
        if (Cleared(stage) is { } entry)
        {
            entry.star = Math.Max(entry.star, star);
            return;
        }

        clearStage.Add(new ClearStageData { stageIndex = stage, star = star });
        // The new entry lands at the end, so the list is sorted again to keep it in stage order.
        clearStage.Sort((a, b) => a.stageIndex.CompareTo(b.stageIndex));
    }

    public bool IsClearStage(int stage) => Cleared(stage) != null;

    public int GetStageStar(int stage) => Cleared(stage)?.star ?? 0;

    public int GetAllStageStar() => clearStage.Sum(entry => entry.star);

    /// <summary>
    /// Stage 0 is open from the beginning. Any other needs the stage before it in the cleared list,
    /// whatever its stars: stage 5 asks only for stage 4.
    /// </summary>
    public bool CanInStage(int stage) => stage == 0 || IsClearStage(stage - 1);

    public void AddViewStory(int story)
    {
        if (!IsViewStory(story))
            viewStroy.Add(story);
    }

    public bool IsViewStory(int story) => viewStroy.Contains(story);

    public void ActiveImmReward(int stage) => AddStageImmReward(stage, TimeManager.Instance.GetCurrentDateTimeString());

    /// <summary>
    /// Keeps one timer for a stage: a second start overwrites the time of the first instead of
    /// adding an entry.
    /// </summary>
    public void AddStageImmReward(int stage, string startTime)
    {
        if (Timer(stage) is { } timer)
            timer.startTime = startTime;
        else
            stageImmReward.Add(new ImmStageData(stage, startTime));
    }

    /// <summary>
    /// Does nothing when the stage has no timer.
    /// </summary>
    public void DeactiveImmReward(int stage) => stageImmReward.RemoveAll(timer => timer.stageIndex == stage);

    /// <summary>
    /// The empty text means that no timer runs for the stage.
    /// </summary>
    public string GetImmRewardStartTime(int stage) => Timer(stage)?.startTime ?? "";

    /// <summary>An immediate reward has no cool time.</summary>
    public bool CanActiveImmReward(int stage) => true;

    public ClearStageData[] GetClearStageDatasToArray() => [.. clearStage];

    public ImmStageData[] GetImmStageDatasToArray() => [.. stageImmReward];

    public int[] GetViewStoryToArray() => [.. viewStroy];

    ImmStageData? Timer(int stage) => stageImmReward.Find(timer => timer.stageIndex == stage);

    /// <summary>
    /// Answers null for a stage that was not cleared, which the callers turn into false, 0 stars or
    /// a new entry.
    /// </summary>
    ClearStageData? Cleared(int stage)
    {
        foreach (var entry in clearStage)
        {
            if (entry.stageIndex == stage)
                return entry;
        }

        return null;
    }
}
