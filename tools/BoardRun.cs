/*
 * Plays random moves over many short games until the wanted number is reached. Each game gets a
 * new board and the next seed, which sets the level, the game's randomness and the fuzzer alike.
 * The closing line is printed only if no game threw.
 */
namespace Towerwake.Tools;

/// <summary>Plays the board at random for a long time, and stops at the first thing that is wrong with it.</summary>
static class BoardRun
{
    public const string Usage = "board [--moves 20000] [--seed 1]";

    const int MovesPerGame = 100;

    public static int Run(Arguments arguments)
    {
        int wanted = arguments.Number("--moves", 20000);
        int seed = arguments.Number("--seed", 1);
        int moves = 0, reshuffles = 0, games = 0;
        for (; moves < wanted; games++, seed++)
        {
            var level = (seed % 10) switch { 0 => TestLevels.Streams, 5 => TestLevels.Sweets, _ => new TestLevel(TestLevel.Ordinary) };
            var battle = new BoardRecorder();
            using var game = GameDriver.OnBoard(level, battle, new GameSetup { Seed = seed });
            var fuzzer = new BoardFuzzer(game, battle, seed);
            // The last game is cut to what remains: 250 wanted moves allow games of 100, 100 and
            // 50.
            fuzzer.Play(Math.Min(MovesPerGame, wanted - moves));
            (moves, reshuffles) = (moves + fuzzer.Moves, reshuffles + fuzzer.Reshuffles);
        }

        Console.WriteLine($"{moves} moves and {reshuffles} reshuffles in {games} games, nothing wrong");
        return 0;
    }
}
