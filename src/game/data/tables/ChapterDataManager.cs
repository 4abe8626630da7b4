/// <summary>Holds the chapter and stage tables. Its queries take every entry's index for a stage's, a story's too.</summary>
public sealed class ChapterDataManager : Singleton<ChapterDataManager>
{
    public List<ChapterData> chapterDatas = [];
    public List<StageData> stageDatas = [];

    /// <summary>The stage that every tutorial battle fights.</summary>
    public StageData blockStripe = null!;

    public void InitData()
    {
        chapterDatas = JsonLoader.Instance.LoadChapterData();
        stageDatas = JsonLoader.Instance.LoadAllStageData();
        blockStripe = JsonLoader.Instance.LoadTutorialStage();
    }

    /// <summary>
    /// The stage number is the position in the loaded list, so the order of the table's rows
    /// decides which stage a number means.
    /// </summary>
    public StageData GetStageData(int stage) => stageDatas[stage];

    public int GetNeedStamina(int stage) => stageDatas[stage].needStamina;

    public UserItemType GetMainItemType(int stage) => stageDatas[stage].mainItem.type;

    public int GetMainItemIndex(int stage) => stageDatas[stage].mainItem.index;

    public int GetStageEvoGrade(int stage) => stageDatas[stage].evoGrade;

    public int GetStageStartStory(int stage) => stageDatas[stage].startStory;

    public int GetStageClearStory(int stage) => stageDatas[stage].clearStory;

    /// <summary>
    /// False only when both the start and the clear story are NoStory; one of the two is enough for
    /// true.
    /// </summary>
    public bool StageHasStory(int stage) => stageDatas[stage] is not { startStory: StageData.NoStory, clearStory: StageData.NoStory };

    public bool StageHasBoss(int stage) => stageDatas[stage].hasBoss;

    public int GetChapterCount() => chapterDatas.Count;

    public int GetLengthChapter(int chapter) => chapterDatas[chapter].scene.Count;

    public SceneType GetSceneType(int chapter, int entry) => chapterDatas[chapter].scene[entry].scene;

    /// <summary>
    /// The number alone does not tell a story from a stage; GetSceneType for the same entry does.
    /// </summary>
    public int GetSceneIndex(int chapter, int entry) => chapterDatas[chapter].scene[entry].index;

    /// <summary>
    /// The entry must not be the chapter's last, because the lookup reads the one after it and
    /// throws past the end. It answers that entry's index whatever its scene type.
    /// </summary>
    public int GetNextStageIndex(int chapter, int entry) => GetSceneIndex(chapter, entry + 1);

    public int GetNeedStar(int chapter) => chapterDatas[chapter].needStar;

    /// <summary>
    /// Looks only at the chapter's last entry: once its index is among the cleared stages, the
    /// chapter counts as cleared, without a check of the entries before it. A chapter without
    /// entries would throw here.
    /// </summary>
    public bool GetChapterClear(int chapter) => UserStageData.Instance.IsClearStage(chapterDatas[chapter].scene[^1].index);

    /// <summary>
    /// Adds up the best stars stored for the entries' indexes. One that is not cleared adds 0, so
    /// entries with 3, 2 and none give 5. Nothing is cached, so a new result counts at the next
    /// call.
    /// </summary>
    public int GetCurrentChapterStar(int chapter) => chapterDatas[chapter].scene.Sum(entry => UserStageData.Instance.GetStageStar(entry.index));

    /// <summary>The last chapter whose first and last entries enclose a stage, or -1.</summary>
    public int ConvertChapterByStageIndex(int stage) =>
        chapterDatas.FindLastIndex(chapter => chapter.scene[0].index <= stage && stage <= chapter.scene[^1].index);

    /// <summary>A stage's position among its chapter's entries, or -1.</summary>
    public int ConvertInStageByStageIndex(int stage) =>
        ConvertChapterByStageIndex(stage) is >= 0 and var chapter ? chapterDatas[chapter].scene.FindLastIndex(entry => entry.index == stage) : -1;
}
