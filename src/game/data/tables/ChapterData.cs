public enum SceneType { Story, Puzzle }

/// <summary>An entry of a chapter. Its index is a story's number or a stage's.</summary>
public sealed record SceneData(int chapterIndex, SceneType scene, int index);

/// <summary>A chapter: the stars that open it, and its entries in the order of play.</summary>
public sealed record ChapterData(int needStar, List<SceneData> scene);
