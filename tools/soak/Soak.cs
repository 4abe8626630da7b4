/*
 * Plays seeded games one after another until enough game time has passed, and turns the first
 * exception into exit code 1. Run picks the seeds and adds up the time, while Play builds one
 * game, lets a Monkey loose in it for several spells and checks it between actions. After each
 * spell the monkey must get back to the lobby, where the objects are counted. The scene and button
 * sets are shared by all games and only feed the closing summary.
 */
namespace Towerwake.Tools;

/// <summary>Sets a monkey on game after game, and stops at an exception, a debt, a dead end or a leak.</summary>
static class Soak
{
    public const string Usage = "soak [--seed 1] [--minutes 60]";

    const int SpellsPerGame = 8;
    const int LastScenario = 37;
    const double SpellSeconds = 60;

    /// <summary>Pools may grow a little before they settle.</summary>
    const float AllowedGrowth = 1.05f;

    /// <summary>
    /// Chosen by seed modulo the array length: seed 5 gives Saves.Advanced, seed 4 gives null,
    /// which starts without a prepared save.
    /// </summary>
    static readonly Action<UserSaveData>?[] Players =
    [
        null,
        Saves.Advanced,
        save => (save.Cleared(8).viewStories, save.dia, save.stamina) = ([], 100, 12),
        save => (save.Cleared(LastScenario).viewStories, save.coin, save.dia) = ([], 90_000, 900),
    ];

    public static int Run(Arguments arguments)
    {
        int first = arguments.Number("--seed", 1), seed = first;
        double wanted = arguments.Number("--minutes", 60) * 60, played = 0;
        SortedSet<string> scenes = [];
        HashSet<string> buttons = [];
        // Time is checked only between games, so the last one runs to its end. A game lasts at
        // least 8 × 60 = 480 seconds, which is why one minute is enough to replay a single seed.
        for (; played < wanted; seed++)
        {
            try
            {
                played += Play(seed, scenes, buttons);
            }
            catch (Exception failure)
            {
                Console.WriteLine($"{failure}\nTo replay it: ./dev soak --seed {seed} --minutes 1");
                return 1;
            }
        }

        Console.WriteLine($"{played / 3600:F1} hours in {seed - first} games, {buttons.Count} different controls in {string.Join(", ", scenes)}: clean");
        return 0;
    }

    /// <summary>Answers the seconds of game time played.</summary>
    static double Play(int seed, SortedSet<string> scenes, HashSet<string> buttons)
    {
        var setup = new GameSetup { Seed = seed };
        using var game = Players[seed % Players.Length] is { } player ? GameDriver.InLobby(player, setup) : new GameDriver(setup);
        long frames = 0;
        // Setting Step replaces the whole step, so it must call Runtime.Step itself. Frames spent
        // building the game come before this and are not counted.
        game.Step = () =>
        {
            Runtime.Step();
            scenes.Add(Scenes.Current);
            frames++;
        };

        // Random taps seldom find their way to a chapter's opening scene.
        if (UserStageData.Instance.IsClearStage(LastScenario - 1))
            game.EnterStage(LastScenario, SceneType.Story);

        var monkey = new Monkey(game, new Random(seed), buttons);
        int fewestObjects = int.MaxValue;
        for (int spell = 0; spell < SpellsPerGame; spell++)
        {
            // The count rises inside Act through the Step hook, so a long action may overrun the
            // spell.
            for (long end = frames + (long)(SpellSeconds * Clock.FramesPerSecond); frames < end;)
            {
                monkey.Act();
                CheckHoldings(game);
            }

            monkey.FindTheWayHome();
            int objects = Scenes.AllObjects().Count();
            // Each count is held against the lowest so far, so slow growth adds up instead of
            // resetting the baseline. With a low of 1,000, a count of 1,040 passes and 1,060
            // fails.
            fewestObjects = Math.Min(fewestObjects, objects);
            if (objects > fewestObjects * AllowedGrowth)
                throw game.Failure($"The lobby has grown from {fewestObjects} objects to {objects}");
        }

        return (double)frames / Clock.FramesPerSecond;
    }

    /// <summary>
    /// Runs after every action, so a failure points to the action just taken. Zero is allowed.
    /// </summary>
    static void CheckHoldings(GameDriver game)
    {
        var purse = UserCurrencyManager.Instance;
        int[] holdings = [purse.coin, purse.dia, purse.baseKey, purse.exp, UserStaminaManager.Instance.stamina, .. purse.userItems.Select(item => item.value)];
        if (holdings.Min() < 0)
            throw game.Failure($"A holding is negative: {string.Join(", ", holdings)}");
    }
}
