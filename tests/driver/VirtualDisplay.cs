using System.Buffers.Binary;
using System.Diagnostics;

namespace Towerwake.Driver;

/// <summary>A virtual X screen that the real game runs on, with a real pointer and a look at its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 600;
    public const int Height = 900;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;
    readonly List<Process> processes = [];
    readonly string name;

    /// <param name="number">The display's number; without one, TOWERWAKE_DISPLAY's, and without that the server takes a free one.</param>
    public VirtualDisplay(int? number = null)
    {
        if (number == null && int.TryParse(Environment.GetEnvironmentVariable("TOWERWAKE_DISPLAY")?.TrimStart(':'), out int named))
            number = named;

        string[] chosen = number is { } given ? [$":{given}"] : [];
        var server = Start(Command(["Xvfb", .. chosen, "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"]));
        name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The game as the last build left it.</summary>
    public static string[] BuiltGame => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Towerwake.dll")];

    public string SaveFolder => Path.Combine(folder, "save");

    /// <summary>Waits in real time, for things that happen in another process.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > (patience ?? Patience))
                throw new TimeoutException($"Gave up waiting for {what}");
        }
    }

    /// <summary>Starts a program on this screen, with its own save folder.</summary>
    public Process Run(string[] command, params (string Name, string? Value)[] variables)
    {
        var start = Command(command);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["TOWERWAKE_SAVE_DIR"]) = (name, null, SaveFolder);
        foreach (var (variable, value) in variables)
            start.Environment[variable] = value;

        return Start(start);
    }

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Do(string arguments)
    {
        var tool = Run(["xdotool", .. arguments.Split(' ')]);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>Only the title has a sky full of this pink.</summary>
    public bool ShowsTitle()
    {
        byte[] pixels = Pixels();
        return Enumerable.Range(0, Width * Height).Count(i => pixels.AsSpan(4 * i, 3) is [> 120, > 90 and < 170, > 200]) > 15_000;
    }

    /// <summary>The screen as blue, green, red and a spare byte for each pixel.</summary>
    public byte[] Pixels()
    {
        const int ColourCountOffset = 76, ColourEntrySize = 12;
        using var file = new FileStream(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] dump = new byte[file.Length];
        file.ReadExactly(dump);
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + ColourEntrySize * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountOffset));
        return dump[start..(start + Width * Height * 4)];
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    static ProcessStartInfo Command(params string[] words) => new(words[0], words[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };

    Process Start(ProcessStartInfo start)
    {
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
