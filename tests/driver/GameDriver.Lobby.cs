namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>The floors of the tower, from the ground up.</summary>
    public static LobbyFloor[] Floors => LobbyDungeonManager.Instance.floors;

    /// <summary>From the hub, by taps: Play, the arrows, and the chapter's card.</summary>
    public GameDriver OpenStageList(int chapter)
    {
        var screen = ChapterUIScript.Instance;
        Tap("Play");
        while (screen.currentChapter != chapter)
            Tap(screen.currentChapter < chapter ? "Next chapter" : "Previous chapter");

        return Until(() => screen.scrollSnap.IsSettled).Tap(screen.chapterUIs[chapter].objEnterStage);
    }

    /// <summary>From the hub to the detail of a stage, or of the story entry with that number.</summary>
    public GameDriver OpenStage(int stage, SceneType kind = SceneType.Puzzle)
    {
        int chapter = ChapterDataManager.Instance.ConvertChapterByStageIndex(stage);
        int position = ChapterDataManager.Instance.chapterDatas[chapter].scene.FindIndex(entry => entry.index == stage && entry.scene == kind);
        var enter = ChapterUIScript.Instance.btnScenes[position].btnEnter;
        return OpenStageList(chapter).ScrollTo(enter).Tap(enter);
    }

    /// <summary>From the hub into a stage's battle, or a story entry's scene, paying its stamina.</summary>
    public GameDriver EnterStage(int stage, SceneType kind = SceneType.Puzzle) =>
        OpenStage(stage, kind).Tap("Start").Until(() => Scene != SceneNames.Lobby);
}
