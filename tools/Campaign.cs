/*
 * Lets a Campaigner play through the stages in one game, then prints a table with a row for each
 * stage record and a summary of the characters, time and stages. The exit code is 0 only if every
 * stage in the loaded chapter data was cleared.
 */
namespace Towerwake.Tools;

/// <summary>Plays the whole game and prints how each stage went.</summary>
static class Campaign
{
    public const string Usage = "campaign [--seed 1] [--random] [--no-levels]";

    public static int Run(Arguments arguments)
    {
        using var game = new GameDriver(new GameSetup { Seed = arguments.Number("--seed", 1) });
        var began = game.Setup.Clock.Now;
        var player = new Campaigner(game)
        {
            Style = arguments.Flag("--random") ? PlayStyle.Random : PlayStyle.Greedy,
            LevelsUp = !arguments.Flag("--no-levels"),
        };
        player.Play();

        Console.WriteLine("stage       attempts  moves  stars  party level  replays");
        foreach (var record in player.Records)
        {
            // A stage that was never cleared has no Clear, so its moves and stars are left blank
            // while its attempts still show.
            Console.WriteLine(
                $"{record.Stage,5} {(record.IsBoss ? "boss" : ""),4} {record.Attempts.Count,9} {record.Clear?.Moves,6} {record.Clear?.Stars,6}"
                + $" {record.PartyLevel,12:F1} {record.Replays,8}");
        }

        int cleared = player.Records.Count(record => record.Clear != null), stages = ChapterDataManager.Instance.stageDatas.Count;
        Console.WriteLine($"owns {UserCharacterDataManager.Instance.GetOpenCharacters().Count} characters");
        // Compares the game's running time, in seconds, with the time that passed on the setup's
        // clock.
        Console.WriteLine($"{Clock.Time / 3600:F1} hours of play in {(game.Setup.Clock.Now - began).TotalHours:F0} hours");
        Console.WriteLine($"cleared {cleared} of {stages} stages");
        return cleared == stages ? 0 : 1;
    }
}
