/*
 * Plays a new player's tutorials and photographs each distinct prompt once. Newcomer does the
 * playing and calls Photograph through Watch, which must be set before PlayOpening starts.
 */
namespace Towerwake.Tools;

/// <summary>A new player's way through every tutorial: each line, and each control that is pointed at.</summary>
static class TutorialShots
{
    const double SettlingTime = 0.4;

    public static void Take(Shots shots)
    {
        using var game = new GameDriver(shots.Setup());
        HashSet<string> taken = [];
        var newcomer = new Newcomer(game);
        newcomer.Watch = Photograph;
        newcomer.PlayOpening();

        // These three are started by hand, each played until no tutorial is running.
        foreach (var unruled in new[] { TutorialType.Open_New_Quest, TutorialType.Chest_Open, TutorialType.Key_Get })
        {
            TutorialManager.Instance.StartTutorial(unruled);
            newcomer.PlayUntil(() => GameDriver.RunningTutorial == null);
        }

        void Photograph(TutorialBase tutorial, TutorialPrompt prompt)
        {
            string step = $"tutorial-{newcomer.Met.Count:00}-{tutorial.index:00}";
            string name = prompt == TutorialPrompt.Button ? GameDriver.OfferedButton!.Object.Name.Replace(" copy", "") : $"{prompt}";
            // The set drops repeated calls for the same step and prompt. Buttons enter by name, so
            // two buttons in one step give two pictures.
            if (!taken.Add($"{step} {name}"))
                return;

            game.Seconds(SettlingTime);
            shots.Take(prompt == TutorialPrompt.Line ? step : $"{step}-{name.ToLowerInvariant().Replace(' ', '-').Replace("'", "")}");
        }
    }
}
