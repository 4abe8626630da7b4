using System.Diagnostics;

namespace Towerwake.Tools;

/// <summary>Runs this program again in processes of its own, side by side: the game's state is static, so one game runs in a process.</summary>
static class Workers
{
    /// <summary>Starts one process for each list of words, waits for them all, and answers every line that they printed.</summary>
    public static List<string> Run(IEnumerable<string[]> words)
    {
        List<string> lines = [];
        var workers = words.Select(worker =>
        {
            var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. worker]) { RedirectStandardOutput = true })!;
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    lock (lines)
                        lines.Add(text);
                }
            };
            child.BeginOutputReadLine();
            return child;
        }).ToList();

        foreach (var worker in workers)
        {
            worker.WaitForExit();
            worker.Dispose();
        }

        return lines;
    }
}
