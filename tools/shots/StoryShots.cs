using static Towerwake.Driver.StoryFiles;

namespace Towerwake.Tools;

/// <summary>The three text boxes, portraits, the replay list, and the scenario scene to its end panel.</summary>
static class StoryShots
{
    const int EventScenario = 99;

    public static void Take(Shots shots)
    {
        var setup = shots.Setup().WithScenario(EventScenario, Line(line => line.cgType = CGType.Adel_Kalad_Kiss));
        setup.WithTable($"Story_{EventScenario}_Text_KR", new TextList(EventScenario, ["달빛 아래, 두 사람은 처음으로 포스터에 없는 이야기를 나눴다."]));
        setup.WithTable($"Story_{EventScenario}_Text_EN", new TextList(EventScenario, ["Under the moon, they talked for once of something that was on no poster."]));
        using var game = GameDriver.InLobby(setup: setup);
        TutorialManager.Instance.StartStory(1, justStory: true, isClearStory: false);
        Photograph(game, shots, "story", line => $"{line.tutorialLog!.textType}-{line.tutorialLog.characterType.Length}");

        game.ShowScenario(10);
        Photograph(game, shots, "scenario", line => $"{line.currentDialog!.backgroundType}-{line.currentDialog.dialogType}-{line.currentDialog.standingCharacters.Length}");
        game.Seconds(0.5);
        shots.Take("scenario-end");

        game.ShowScenario(EventScenario).Tap("fast").CompleteLine();
        shots.Take("scenario-event");
    }

    /// <summary>Reads a story, with a shot of the first line of each kind.</summary>
    static void Photograph(GameDriver game, Shots shots, string prefix, Func<TextBase, string> kind)
    {
        HashSet<string> taken = [];
        game.ReadStory(box =>
        {
            if (taken.Add(kind(box)))
                shots.Take($"{prefix}-{kind(box).ToLowerInvariant()}");
        });
    }
}
