using static Towerwake.Driver.StoryFiles;

namespace Towerwake.Tools;

/// <summary>A story over its battle, the replay list, a focus mask, and the scenario scene to its end panel.</summary>
static class StoryShots
{
    const int Moonlit = 99;

    public static void Take(Shots shots)
    {
        var setup = shots.Setup().WithScenario(Moonlit, Line(line => line.cgType = CGType.Adel_Kalad_Kiss))
            .WithTable($"Story_{Moonlit}_Text_KR", new TextList(Moonlit, ["달빛 아래, 두 사람은 처음으로 포스터에 없는 이야기를 나눴다."]))
            .WithTable($"Story_{Moonlit}_Text_EN", new TextList(Moonlit, ["For once, they talked of something that was on no poster."]));
        using var game = GameDriver.InLobby(Saves.Advanced, setup);
        Lobby(game, shots);

        game.EnterBattle(1).Seconds(3);
        HashSet<string> taken = [];
        foreach (int story in new[] { 0, 1 })
        {
            TutorialManager.Instance.StartStory(story, justStory: false, isClearStory: false);
            game.ReadStory(box => TakeFirst($"story-{box.tutorialLog!.textType}-{box.tutorialLog.characterType.Length}"));
        }

        game.ShowScenario(10).ReadStory(box => TakeFirst($"scenario-{box.currentDialog!.backgroundType}-{box.currentDialog.cameraPoint}"));
        game.Seconds(0.5);
        shots.Take("scenario-end");

        game.ShowScenario(Moonlit).Tap("fast").CompleteLine();
        shots.Take("scenario-event");

        void TakeFirst(string kind)
        {
            if (taken.Add(kind))
                shots.Take(kind.ToLowerInvariant());
        }
    }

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
