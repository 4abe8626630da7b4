/// <summary>The texts that the cards, the stage list and the stage detail share.</summary>
static class ChapterTexts
{
    public static string Heading(int chapter) => $"CHAPTER {chapter + 1}";

    public static string Stars(int chapter)
    {
        var chapters = ChapterDataManager.Instance;
        return $"{chapters.GetCurrentChapterStar(chapter)}/{UserStageData.MaxStars * chapters.GetLengthChapter(chapter)}";
    }
}
