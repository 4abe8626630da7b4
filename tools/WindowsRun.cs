using System.ComponentModel;
using System.Diagnostics;

namespace Towerwake.Tools;

/// <summary>Publishes the Windows build and plays its first minutes under Wine on a virtual screen, by pointer: the title,
/// the opening and the first lesson, whose end the game saves. Not among the tests, since it needs Wine.</summary>
static partial class WindowsRun
{
    public const string Usage = "windows [--display N]";

    /// <summary>Real seconds to wait beyond what a step took without a window, for a game that runs a little late.</summary>
    const double Slack = 0.8;

    /// <summary>Seconds for a move to fall and fight, and for a save to land, before the screen is looked at.</summary>
    const double SettleSeconds = 2;

    /// <summary>The share of the screen that a move changes at the least; the lesson's hand moves over far less.</summary>
    const double MovedShare = 0.02;

    public static int Run(Arguments arguments)
    {
        var steps = Rehearse();
        string build = Publish();
        try
        {
            PreparePrefix();
            int number = arguments.Number("--display", 0);
            using var display = new VirtualDisplay(number > 0 ? number : null);
            return Play(display, build, steps);
        }
        catch (Win32Exception missing)
        {
            Console.WriteLine($"This needs Wine for 64-bit programs, Xvfb and xdotool: {missing.Message}");
            return 1;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"The Windows build failed: {failure.Message}");
            return 1;
        }
    }

    static int Play(VirtualDisplay display, string build, List<Step> steps)
    {
        Directory.CreateDirectory(display.SaveFolder);

        var watch = Stopwatch.StartNew();
        var game = display.Run(["wine", Path.Combine(build, "Towerwake.exe")], WineVariables(display.SaveFolder));
        var errors = new List<string>();
        game.ErrorDataReceived += (_, line) => { lock (errors) errors.Add(line.Data ?? ""); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        void Until(Func<bool> condition, string what) => VirtualDisplay.Until(
            () => game.HasExited ? throw new InvalidOperationException($"The game stopped with {game.ExitCode}: {Joined(errors)}") : condition(), what);

        Until(display.ShowsTitle, "the title");
        Console.WriteLine($"Start under Wine to the title: {watch.Elapsed.TotalSeconds:F1} s");
        var window = new WineWindow(display);

        Picture(display, "title");
        int moves = 0;
        foreach (var step in steps)
        {
            Thread.Sleep(TimeSpan.FromSeconds(step.After + Slack));
            byte[] before = display.Pixels();
            if (step.Gesture == Gesture.Move)
            {
                // What the waiting lesson changes by itself over the same time, its hand and the figures' breath.
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                byte[] waiting = display.Pixels();
                double idle = Changed(before, waiting);
                window.Swipe(step.From, step.To);
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                double moved = Changed(waiting, display.Pixels());
                Console.WriteLine($"Move {++moves} changed {moved:P0} of the screen in {SettleSeconds} s, against {idle:P0} without it");
                Check(moved > idle + MovedShare, $"The screen did not change with move {moves}");
                Picture(display, $"move-{moves}");
            }
            else
            {
                window.Tap(step.From);
            }

            if (step.Gesture == Gesture.Title)
            {
                Until(() => !display.ShowsTitle(), "the opening");
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                Console.WriteLine($"The tap on the title changed {Changed(before, display.Pixels()):P0} of the screen");
                Picture(display, "opening");
            }
        }

        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        window.Close();
        Check(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not quit when its window was closed");
        Check(game.ExitCode == 0, $"The game quit with {game.ExitCode}");
        Console.WriteLine($"Pictures of each step are in {Pictures}");

        var taught = Taught(display.SaveFolder);
        Check(taught.Contains(TutorialType.BlockBase), $"The save holds the tutorials {string.Join(", ", taught)}, without the first lesson");
        Console.WriteLine($"The save holds the tutorials {string.Join(", ", taught)}");
        Console.WriteLine("windows build: title, opening, a move and a save");
        return 0;
    }

    static string Joined(List<string> lines)
    {
        lock (lines)
            return string.Join('\n', lines);
    }

    static void Check(bool condition, string failure)
    {
        if (!condition)
            throw new InvalidOperationException(failure);
    }
}
