using System.Diagnostics;
using System.Text.Json;

namespace Towerwake.Tools;

/// <summary>
/// Plays a new game's opening as a newcomer who does what each lesson asks, reads every line and never skips, once through;
/// then, for every action of that run, quits right after it, starts the game again on what the quit left on the disk, and
/// plays on until the lessons are done. Each such run is compared, at the end of every lesson that ends after its quit and at
/// the end, with the unbroken run at the same lesson's end: coins, diamonds, keys, items, stages, companions and jobs.
/// <para>
/// The comparison is fair to what differs between two sound runs. After a start the game draws from another seed, so battles
/// go otherwise: their chests, stars and level-ups differ. What the frames of a battle bring (from the battle scene's first
/// frame to its last, lessons over the clear screen excepted) is summed in each run and left out of the counts, so the counts
/// compare what lessons and the lobby gave or took. Stages and companions are compared as they stand. A job's earnings hang on
/// game time, and a start takes its seconds, so jobs are compared by level and by whether they run, not by how far they have
/// come; and a job that runs since another moment than in the unbroken run counts as lost only if its start was on the disk
/// at the quit, so that something ended that run. A job whose start the quit took back, and which a lesson starts again after
/// the restart, may run since any later moment.
/// </para>
/// Before each lesson gave once, this counted <c>1064 quits in the opening: 1064 finished the lessons, 17 paid twice, 98 lost</c>:
/// the first wages paid again, jobs ended without their pay, and Kalad's first soul stones, the keys and the shop's diamonds lost.
/// </summary>
static class Quits
{
    public const string Usage = "quits [--seed 1]";

    /// <summary>The game's state is static, so each worker is a process of its own.</summary>
    static int WorkerCount => Math.Clamp(Environment.ProcessorCount, 1, 8);

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        if (arguments.Option("--opening") is { } openingFile)
            return Work(Read(openingFile), seed, arguments.Number("--worker", 0), arguments.Number("--workers", 1));

        string folder = Directory.CreateTempSubdirectory("towerwake-quits-").FullName;
        try
        {
            var clock = Stopwatch.StartNew();
            var unbroken = Quitter.PlayUnbroken(seed);
            string file = Path.Combine(folder, "opening.json");
            File.WriteAllText(file, JsonSerializer.Serialize(unbroken));
            Console.WriteLine($"The opening takes {unbroken.Points.Count} actions and {unbroken.Ends.Count} lessons; {WorkerCount} workers");
            return Report(RunWorkers(file, seed), unbroken.Points.Count, clock);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static UnbrokenOpening Read(string file) => JsonSerializer.Deserialize<UnbrokenOpening>(File.ReadAllText(file))!;

    static List<QuitResult> RunWorkers(string opening, int seed) =>
    [
        .. Workers.Run(Enumerable.Range(0, WorkerCount).Select(worker => new[]
        {
            "quits", "--opening", opening, "--seed", $"{seed}", "--worker", $"{worker}", "--workers", $"{WorkerCount}",
        }))
        .Where(line => line.StartsWith('{')).Select(line => JsonSerializer.Deserialize<QuitResult>(line)!),
    ];

    /// <summary>Takes every quit point whose number, counted from the worker's, steps by the number of workers: long and short runs mix.</summary>
    static int Work(UnbrokenOpening unbroken, int seed, int worker, int workers)
    {
        for (int action = worker + 1; action <= unbroken.Points.Count; action += workers)
            Console.WriteLine(JsonSerializer.Serialize(Quitter.QuitAfter(unbroken, action, seed)));

        return 0;
    }

    static int Report(List<QuitResult> results, int quits, Stopwatch clock)
    {
        results.Sort((one, other) => one.Action.CompareTo(other.Action));
        foreach (var result in results)
        {
            List<string> what = [];
            if (result.Failure != null)
                what.Add($"cannot finish the lessons: {result.Failure}");
            if (result.More.Count > 0)
                what.Add($"holds more {result.More[0]}");
            if (result.Less.Count > 0)
                what.Add($"holds less {result.Less[0]}");
            if (what.Count > 0)
                Console.WriteLine($"quit after action {result.Action} ({result.Where}): {string.Join("; ", what)}");
        }

        int missing = quits - results.Count;
        if (missing > 0)
            Console.WriteLine($"{missing} quit points gave no answer");

        int finished = results.Count(result => result.Failure == null);
        int paidTwice = results.Count(result => result.More.Count > 0), lost = results.Count(result => result.Less.Count > 0);
        Console.Error.WriteLine($"{clock.Elapsed.TotalMinutes:0.0} minutes");
        Console.WriteLine($"{quits} quits in the opening: {finished} finished the lessons, {paidTwice} paid twice, {lost} lost");
        return finished == quits && paidTwice == 0 && lost == 0 ? 0 : 1;
    }
}
