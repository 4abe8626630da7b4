namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>The open text box, be it the overlay's or the scenario scene's.</summary>
    public static TextBase? OpenBox => TutorialDialogManager.Existing?.boxes.Shown ?? StoryDialogManager.Existing?.boxes.Shown;

    /// <summary>Whether a stage story or a scenario is running.</summary>
    public static bool IsStoryPlaying =>
        TutorialManager.Instance.storyScript.Object.IsActive || StoryEndCanvas.Existing is { objEndCanvas.IsActive: false };

    /// <summary>The copy button that the overlay's finger points at.</summary>
    public static CopyButton? OfferedButton =>
        TutorialManager.Instance.objCommonFinger is { IsRunning: true, Target: { IsRunning: true } copy } ? copy : null;

    /// <summary>Waits for a line, and hurries it with a tap until it stands complete.</summary>
    public GameDriver CompleteLine()
    {
        Until(() => OpenBox is { writeFlag: true } or { dialogEnd: true }, what: "a line");
        if (OpenBox!.writeFlag)
            TapBox();

        return Until(() => OpenBox is { dialogEnd: true }, what: "the end of the line").Frames();
    }

    /// <summary>Reads one line of a story or a tutorial to its end, and taps it away.</summary>
    public GameDriver ReadLine() => CompleteLine().TapBox().Frames(2);

    /// <summary>Waits for a stage story or a scenario, taps through all of it and answers its lines.</summary>
    public List<string> ReadStory(Action<TextBase>? onEachLine = null)
    {
        List<string> lines = [];
        Until(() => IsStoryPlaying && OpenBox != null);
        while (IsStoryPlaying)
        {
            CompleteLine();
            lines.Add(OpenBox!.useText);
            onEachLine?.Invoke(OpenBox);
            ReadLine().Until(() => !IsStoryPlaying || OpenBox != null);
        }

        return lines;
    }

    /// <summary>Waits for a stage story or a scenario and skips it. A scenario is left at its end panel.</summary>
    public GameDriver SkipStory()
    {
        Until(() => IsStoryPlaying && OpenBox != null).Tap("Skip");
        if (IsStoryPlaying)
            ReadStory();

        return this;
    }

    /// <summary>Starts the scenario scene on a story, as if the chapter entry at that place had been chosen.</summary>
    public GameDriver ShowScenario(int story, int chapter = 1, int entry = 0)
    {
        var place = SceneDataManager.Instance;
        (place.storyMainIndex, place.currentChapter, place.chapterIndex) = (story, chapter, entry);
        Scenes.Load(SceneNames.Story);
        return Frames(2);
    }

    GameDriver TapBox() => TapAt(OpenBox!.Object.ScreenRect.Center);
}
