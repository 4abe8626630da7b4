/*
 * Runs the picture tours from the command line and sums up their findings. Run checks the
 * arguments, makes one Shots for each wanted language and hands it to each chosen tour. The tours
 * build their games from Setup and call Take, which saves a picture and gathers the problems
 * ScreenCheck finds. Run prints those at the end and turns them into an exit code.
 */
namespace Towerwake.Tools;

/// <summary>Walks through the screens in both languages, photographs each and reports what is wrong with it.</summary>
sealed class Shots(Langauge language)
{
    public const string Usage = "shots [tour]... [--language en|kr]";

    static readonly Dictionary<string, Action<Shots>> Tours = new()
    {
        ["widgets"] = WidgetShots.Take,
        ["board"] = BoardShots.Take,
        ["battle"] = BattleShots.Take,
        ["skill-bar"] = SkillBarShots.Take,
        ["lessons"] = LessonShots.Take,
        ["lobby"] = LobbyShots.Take,
        ["profile"] = ProfileShots.Take,
        ["tutorial"] = TutorialShots.Take,
        ["story"] = StoryShots.Take,
        ["foundation"] = FoundationShots.Take,
        ["roster"] = RosterShots.Characters,
        ["shop"] = RosterShots.Shop,
    };

    readonly List<string> problems = [];
    int taken;

    public Langauge Language => language;

    string Suffix => language.ToString().ToLowerInvariant();

    public static int Run(Arguments arguments)
    {
        string? only = arguments.Option("--language");
        // Names are checked before any game is started, so a mistyped tour costs no time. It
        // returns 2, apart from the 1 that stands for problems on the screens.
        if (arguments.Rest.Except(Tours.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no tour \"{unknown}\". There are: {string.Join(", ", Tours.Keys)}");
            return 2;
        }

        // The option is compared with the lower-case enum name, the same text that ends each file
        // name. Without the option both languages are walked.
        var albums = Enum.GetValues<Langauge>().Select(language => new Shots(language)).Where(shots => only == null || shots.Suffix == only).ToList();
        foreach (var shots in albums)
        {
            // With no tour named, the whole table is run.
            foreach (string tour in arguments.Rest.Count > 0 ? arguments.Rest : [.. Tours.Keys])
                Tours[tour](shots);
        }

        var problems = albums.SelectMany(shots => shots.problems).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{albums.Sum(shots => shots.taken)} shots in artifacts/shots, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>A set-up in this album's language.</summary>
    public GameSetup Setup(int seed = 1) => new() { Language = language, Seed = seed };

    /// <summary>Photographs the running game as it stands.</summary>
    public void Take(string screen)
    {
        GameDriver.Screenshot($"shots/{screen}.{Suffix}.png");
        problems.AddRange(ScreenCheck.Problems().Select(problem => $"{screen}.{Suffix}: {problem}"));
        taken++;
    }
}
