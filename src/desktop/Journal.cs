namespace Towerwake.Desktop;

/// <summary>Keeps the latest log lines for a crash report, and shows the player only warnings and exceptions.</summary>
sealed class Journal
{
    const int Kept = 200;

    readonly Queue<string> latest = [];
    readonly HashSet<string> shown = [];
    readonly string path;

    public Journal(string folder)
    {
        path = Path.GetFullPath(Path.Combine(folder, "crash.log"));
        Log.Written += Record;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
    }

    public void ReportCrash(Exception crash)
    {
        try
        {
            File.WriteAllLines(path, [.. latest, $"{DateTimeOffset.Now:O} {crash}"]);
            Console.Error.WriteLine($"Towerwake stopped: {crash.Message}\nThe details are in {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Towerwake stopped: {crash}");
        }
    }

    void Record(LogLine line)
    {
        string text = line.Exception?.ToString() ?? line.Message;
        if (latest.Count == Kept)
            latest.Dequeue();

        latest.Enqueue(text);

        // Once each, since a fault in a frame step would repeat sixty times a second.
        if (line.Level is LogLevel.Warning or LogLevel.Exception && shown.Count < Kept && shown.Add(text))
            Console.Error.WriteLine(text);
    }
}
