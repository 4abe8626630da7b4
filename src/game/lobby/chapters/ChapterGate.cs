/// <summary>What opens a chapter: enough stars in all, and the last stage of the chapter before it.</summary>
public readonly record struct ChapterGate(int Chapter)
{
    public int Stage => Chapter switch { 1 => 9, 2 => 21, 3 => 36, _ => 0 };

    public int NeedStar => ChapterDataManager.Instance.GetNeedStar(Chapter);

    public bool HasStars => UserStageData.Instance.GetAllStageStar() >= NeedStar;

    public bool IsStageCleared => UserStageData.Instance.IsClearStage(Stage);

    public bool IsOpen => Chapter == 0 || (HasStars && IsStageCleared);
}
