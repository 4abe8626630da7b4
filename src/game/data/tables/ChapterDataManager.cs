// Provisional.
public sealed class ChapterDataManager : Singleton<ChapterDataManager>
{
    public int ConvertChapterByStageIndex(int stageIndex) => 0; public int ConvertInStageByStageIndex(int stageIndex) => stageIndex;
}
