using System.Globalization;
using System.Text.Json;

namespace Towerwake.Tools;

/// <summary>
/// Starts the game on many damaged saves, each with the sound save that it came from as the store's previous version or with
/// that damaged too, and then once more on what that start left. Counts the exceptions, the runs in which a version was neither
/// loaded nor kept, those that began anew although a version read, those whose next start still set aside or put right, those
/// in which a player who did as the screen said could not reach the hub and win a battle, and those that lost what the first
/// start had loaded.
/// </summary>
static class SaveFuzz
{
    public const string Usage = "savefuzz [--seed 1] [--saves 1000]";

    /// <summary>Stages before which the campaign's save is taken: after the lessons, and through every chapter.</summary>
    static readonly int[] SampledStages = [8, 14, 22, 31, 40, 49, 57];

    /// <summary>The game's state is static, so each worker is a process of its own. The machine is shared.</summary>
    static int WorkerCount => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1), saves = arguments.Number("--saves", 1000);
        if (arguments.Option("--samples") is { } samplesFile)
            return Work(Read(samplesFile), seed, arguments.Number("--from", 0), arguments.Number("--to", saves));

        string folder = Directory.CreateTempSubdirectory("towerwake-savefuzz-").FullName;
        try
        {
            string file = Path.Combine(folder, "samples.json");
            var samples = FromCampaign(seed);
            File.WriteAllText(file, JsonSerializer.Serialize(samples));
            Console.WriteLine($"{samples.Count} saves taken from a campaign; {WorkerCount} workers");
            return Report(RunWorkers(file, seed, saves), saves);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays the campaign and keeps its save at several points, the last after its end.</summary>
    static List<SaveSample> FromCampaign(int seed)
    {
        List<SaveSample> samples = [];
        using var game = new GameDriver(new GameSetup { Seed = seed });
        new Campaigner(game) { BeforeStage = stage => Keep(stage) }.Play();
        samples.Add(SaveSample.Of(game));
        return samples;

        void Keep(int stage)
        {
            if (SampledStages.Contains(stage) && samples.Count < SampledStages.Length)
                samples.Add(SaveSample.Of(game));
        }
    }

    static List<SaveSample> Read(string file) => JsonSerializer.Deserialize<List<SaveSample>>(File.ReadAllText(file))!;

    static List<string> RunWorkers(string samples, int seed, int saves) => Workers.Run(Enumerable.Range(0, WorkerCount).Select(worker =>
    {
        int from = saves * worker / WorkerCount, to = saves * (worker + 1) / WorkerCount;
        return new[] { "savefuzz", "--samples", samples, "--seed", $"{seed}", "--from", $"{from}", "--to", $"{to}" };
    }));

    /// <summary>Runs saves of a range one after another, and prints one line for each.</summary>
    static int Work(List<SaveSample> samples, int seed, int from, int to)
    {
        for (int index = from; index < to; index++)
        {
            var result = SaveFuzzer.Run(samples, seed, index);
            Console.WriteLine(JsonSerializer.Serialize(new Line(index, result)));
        }

        return 0;
    }

    static int Report(List<string> output, int saves)
    {
        var results = output.Where(line => line.StartsWith('{')).Select(line => JsonSerializer.Deserialize<Line>(line)!).OrderBy(line => line.Index).ToList();
        foreach (var line in results)
        {
            var result = line.Result;
            string?[] what =
            [
                result.Exception, result.Destroyed ? "destroyed" : null, result.NewGame ? "a new game" : null,
                result.Stuck == null ? null : $"stuck: {result.Stuck}", result.Unsettled == null ? null : $"unsettled: {result.Unsettled}",
                result.Lost == null ? null : $"lost: {result.Lost}",
            ];
            if (what.Any(kind => kind != null))
                Console.WriteLine($"save {line.Index} ({result.Changes}), loaded {result.Loaded}: {string.Join("; ", what.OfType<string>())}");
        }

        foreach (var kind in results.Where(line => line.Result.Exception != null).GroupBy(line => line.Result.Exception!.Split(' ')[0]).OrderByDescending(kind => kind.Count()))
            Console.WriteLine($"{kind.Count(),5} × {kind.Key}");

        var loaded = results.GroupBy(line => line.Result.Loaded).OrderBy(kind => kind.Key).Select(kind => $"{kind.Count()} {kind.Key}");
        Console.WriteLine($"loaded: {string.Join(", ", loaded)}");

        int exceptions = results.Count(line => line.Result.Exception != null) + (saves - results.Count);
        int destroyed = results.Count(line => line.Result.Destroyed), newGames = results.Count(line => line.Result.NewGame);
        int unsettledRuns = results.Count(line => line.Result.Unsettled != null);
        int stuck = results.Count(line => line.Result.Stuck != null), lost = results.Count(line => line.Result.Lost != null);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{saves} saves, {exceptions} exceptions, {destroyed} destroyed, {newGames} new games, {unsettledRuns} unsettled, {stuck} stuck, {lost} lost"));
        return exceptions == 0 && destroyed == 0 && newGames == 0 && unsettledRuns == 0 && stuck == 0 && lost == 0 ? 0 : 1;
    }

    sealed record Line(int Index, SaveFuzzResult Result);
}
