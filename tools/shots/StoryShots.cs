namespace Towerwake.Tools;

/// <summary>A story over its battle, the replay list, a focus mask, and the three scenarios to their end panel.</summary>
static class StoryShots
{
    /// <summary>The row of the tutorial texts that tells of the hundred years, in three centred lines.</summary>
    const int HundredYearsLine = 37;

    public static void Take(Shots shots)
    {
        using var game = GameDriver.InLobby(Saves.Advanced, shots.Setup());
        Lobby(game, shots);

        game.EnterBattle(1).Seconds(3);
        Typing(game, shots);

        HashSet<string> taken = [];
        foreach (int story in new[] { 0, 1 })
        {
            TutorialManager.Instance.StartStory(story, justStory: false, isClearStory: false);
            game.ReadStory(box => TakeFirst($"story-{box.tutorialLog!.textType}-{box.tutorialLog.characterType.Length}"));
        }

        foreach (var (chapter, story) in new[] { (1, 10), (2, 22), (3, 37) })
            game.ShowScenario(story, chapter).ReadStory(box => TakeFirst($"scenario-{story}-{Look(box.currentDialog!)}"));

        game.Seconds(0.5);
        shots.Take("scenario-end");

        void TakeFirst(string kind)
        {
            if (taken.Add(kind))
                shots.Take(kind.ToLowerInvariant());
        }
    }

    /// <summary>A centred line of the long sleep's narration at a sixth and two thirds of its typing, then whole.</summary>
    static void Typing(GameDriver game, Shots shots)
    {
        var line = new TutorialLog { dialog = LanguageController.Instance.GetTutorialLog(HundredYearsLine), textType = TutorialTextType.Narration };
        TutorialBase.OnDialog(line, null);
        var text = GameDriver.OpenBox!.txtMain;
        foreach (var (sixths, name) in new[] { (1, "sixth"), (4, "two-thirds"), (6, "whole") })
        {
            game.Until(() => text.Revealed >= text.Length * sixths / 6);
            shots.Take($"story-typing-{name}");
        }

        game.ReadLine();
        TutorialDialogManager.Instance.OffAllDialog();
    }

    static string Look(DialogData line) =>
        line.cgType != CGType.None ? "event"
        : line.dialogType == DialogType.CN ? "face"
        : line.cameraPoint == CameraPoint.ZoomInCharater ? "close"
        : $"{line.backgroundType}";

    static void Lobby(GameDriver game, Shots shots)
    {
        foreach (var (chapter, name) in new[] { (0, "story-list"), (3, "story-list-empty") })
        {
            StoryReviewCanvas.Instance.OnStoryReview(chapter);
            game.Seconds(0.5);
            shots.Take(name);
        }

        game.Tap("close").OpenChestShop();
        TutorialFocuses.Instance.OnChestPrice(null);
        game.Seconds(0.5);
        shots.Take("story-focus");
        TutorialManager.Instance.OffAllFocus();
    }
}
