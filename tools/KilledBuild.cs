using System.Diagnostics;
using System.Globalization;

namespace Towerwake.Tools;

/// <summary>
/// Kills ./play with all that it started at several moments of its build, and checks that the next ./play builds and
/// reaches the game; then interrupts ./play alone, and checks that its build stops with it. It works on a copy of the
/// checkout, so that the builds it breaks are not the ones that ./dev and ./test use.
/// </summary>
static class KilledBuild
{
    public const string Usage = "killbuild";

    /// <summary>Each moment is the first sight of a file that the build makes, under the copy's root.</summary>
    static readonly (string Moment, string File)[] Kills =
    [
        ("once the engine is compiled", "artifacts/obj/Towerwake.Engine/release/Towerwake.Engine.dll"),
        ("once the composite image is begun", "artifacts/obj/Towerwake/release/R2R/Towerwake.r2r.dll"),
        ("once the composite image is being copied to be played", "artifacts/run/game/Towerwake.r2r.dll"),
    ];

    static readonly (string Name, int Number)[] Interrupts = [("SIGINT", 2), ("SIGTERM", 15), ("SIGHUP", 1)];

    /// <summary>Seen without a display, the game's own refusal shows that the build was played.</summary>
    const string ReachedTheGame = "Towerwake cannot start: there is no display";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10), StopPatience = TimeSpan.FromSeconds(20);

    public static int Run(Arguments arguments)
    {
        string copy = Copy();
        Console.WriteLine($"A copy of the checkout is in {copy}");
        int failures = 0;
        foreach (var (moment, file) in Kills)
            failures += Report($"Killed {moment}", KillThenPlay(copy, file));

        foreach (var (name, number) in Interrupts)
            failures += Report($"{name} to ./play alone while it builds", Interrupt(copy, number));

        if (failures > 0)
            return 1;

        Directory.Delete(copy, recursive: true);
        return 0;
    }

    static int Report(string what, string? fault)
    {
        Console.WriteLine($"{what}: {fault ?? "passed"}");
        return fault == null ? 0 : 1;
    }

    /// <summary>The checkout's files as they are now, committed or not, without what was built from them.</summary>
    static string Copy()
    {
        string copy = Directory.CreateTempSubdirectory("towerwake-killbuild-").FullName;
        var list = Process.Start(new ProcessStartInfo("git", ["-C", Repository.Root, "ls-files", "-z", "--cached", "--others", "--exclude-standard"]) { RedirectStandardOutput = true })!;
        foreach (string file in list.StandardOutput.ReadToEnd().Split('\0', StringSplitOptions.RemoveEmptyEntries))
        {
            string from = Path.Combine(Repository.Root, file), to = Path.Combine(copy, file);
            if (!File.Exists(from))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(from, to);
        }

        list.WaitForExit();
        return copy;
    }

    /// <summary>Answers what went wrong, or null if the next ./play reached the game.</summary>
    static string? KillThenPlay(string copy, string file)
    {
        Fresh(copy);
        string marker = Path.Combine(copy, file);
        using (var play = Play(copy))
        {
            var watch = Stopwatch.StartNew();
            while (!File.Exists(marker))
            {
                if (play.HasExited)
                    return $"./play ended before {file} appeared, with exit code {play.ExitCode}";
                if (watch.Elapsed > Patience)
                    return $"{file} never appeared";

                Thread.Sleep(2);
            }

            play.Kill(entireProcessTree: true);
            play.WaitForExit();
            Console.WriteLine(FormattableString.Invariant($"  {watch.Elapsed.TotalSeconds:F1} s in, {file} held {new FileInfo(marker).Length} bytes"));
        }

        using var next = Play(copy);
        string errors = next.StandardError.ReadToEnd();
        next.WaitForExit();
        return next.ExitCode == 1 && errors.Trim().StartsWith(ReachedTheGame, StringComparison.Ordinal) && !errors.Trim().Contains('\n')
            ? null : $"the next ./play ended with exit code {next.ExitCode}: {Summary(errors)}";
    }

    /// <summary>Answers what went wrong, or null if the build was gone soon after ./play was.</summary>
    static string? Interrupt(string copy, int signal)
    {
        Fresh(copy);
        using var play = Play(copy);
        var watch = Stopwatch.StartNew();
        List<int> build;
        while ((build = Descendants(play.Id)).Count < 2 || !Directory.Exists(Path.Combine(copy, "artifacts", "obj")))
        {
            if (play.HasExited || watch.Elapsed > Patience)
                return "./play never began to build";

            Thread.Sleep(20);
        }

        // Those that the build starts from here on are its own children's, which go with them.
        build = Descendants(play.Id);
        _ = Signal(play.Id, signal);
        if (!play.WaitForExit(StopPatience))
        {
            play.Kill(entireProcessTree: true);
            return $"./play did not stop within {StopPatience.TotalSeconds} s";
        }

        for (watch.Restart(); build.Exists(IsAlive); Thread.Sleep(100))
        {
            if (watch.Elapsed > StopPatience)
            {
                var left = build.Where(IsAlive).ToList();
                left.ForEach(process => Signal(process, 9));
                return $"./play ended with exit code {play.ExitCode}, and {left.Count} of the {build.Count} processes of its build ran on";
            }
        }

        return null;
    }

    /// <summary>What the runs make in the copy: the build, and the save.</summary>
    static readonly string[] Made = ["artifacts", "save"];

    static readonly string[] WithoutDisplay = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    /// <summary>As after a fresh clone: nothing built, and no save.</summary>
    static void Fresh(string copy)
    {
        foreach (string folder in Made.Select(name => Path.Combine(copy, name)))
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// ./play without a display, whose builds neither keep nor share a build process or the compiler's server, so that
    /// killing one stops nothing that another build on this computer uses.
    /// </summary>
    static Process Play(string copy)
    {
        var start = new ProcessStartInfo(Path.Combine(copy, "play")) { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = copy };
        foreach (string variable in WithoutDisplay)
            start.Environment.Remove(variable);

        start.Environment["TOWERWAKE_SAVE_DIR"] = Path.Combine(copy, "save");
        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        start.Environment["UseSharedCompilation"] = "false";
        var play = Process.Start(start)!;
        play.OutputDataReceived += (_, _) => { };
        play.BeginOutputReadLine();
        return play;
    }

    static string Summary(string errors)
    {
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.Length <= 3 ? string.Join(" / ", lines) : $"{lines.Length} lines, the first: {lines[0].Trim()}";
    }

    /// <summary>The processes below the one given, from the parents that the system lists.</summary>
    static List<int> Descendants(int root)
    {
        var parents = new Dictionary<int, int>();
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out int process) && Parent(process) is { } parent)
                parents[process] = parent;
        }

        var found = new List<int> { root };
        for (int next = 0; next < found.Count; next++)
            found.AddRange(parents.Where(entry => entry.Value == found[next]).Select(entry => entry.Key));

        return found[1..];
    }

    /// <summary>The fourth field of the process's stat line, after its name in brackets, which may hold spaces.</summary>
    static int? Parent(int process)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{process}/stat");
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Alive, and not only waiting to be reaped.</summary>
    static bool IsAlive(int process)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{process}/stat");
            return stat[stat.LastIndexOf(')') + 2] != 'Z';
        }
        catch (IOException)
        {
            return false;
        }
    }

    static bool Signal(int process, int signal) =>
        Process.Start(new ProcessStartInfo("kill", [$"-{signal}", process.ToString(CultureInfo.InvariantCulture)]) { RedirectStandardError = true })!.WaitForExit(5000);
}
