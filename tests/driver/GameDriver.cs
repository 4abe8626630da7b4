using System.Runtime.CompilerServices;

namespace Towerwake.Driver;

/// <summary>The real game without a window: a manual clock, a seed, a temporary save and a pointer.</summary>
public sealed partial class GameDriver : IDisposable
{
    const int ShotWidth = Screen.Width / 2;
    const int ShotHeight = Screen.Height / 2;
    const int LogLimit = 20_000;

    static GameDriver? running;

    readonly List<Exception> exceptions = [];
    int starts;

    /// <summary>Starts the game on an empty save, and runs its first frame.</summary>
    public GameDriver(GameSetup? setup = null, Action<SettingsStore>? prepareStore = null)
    {
        DisposeRunning();
        running = this;
        Setup = setup ?? new GameSetup();
        Content.Root = Repository.ContentFolder;
        Log.Written += Record;
        Mixer.Played += Record;
        Start(prepareStore);
    }

    public GameSetup Setup { get; }

    public string SaveFolder { get; } = Directory.CreateTempSubdirectory("towerwake-").FullName;

    public SettingsStore Store { get; private set; } = null!;

    public string Scene => Scenes.Current;

    /// <summary>The latest log messages, oldest first.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The paths of the latest clips played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Runs one frame of the engine. A measuring tool puts its own in its place, to draw and to time it.</summary>
    public Action Step { get; set; } = () => Runtime.Step();

    /// <summary>Runs frames. An exception anywhere in the game fails here.</summary>
    public GameDriver Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double before = Clock.RealTime;
            Step();
            Setup.Clock.Now += TimeSpan.FromSeconds(Clock.RealTime) - TimeSpan.FromSeconds(before);
            ThrowLogged();
        }

        return this;
    }

    public GameDriver Seconds(double seconds) => Frames((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, for at most some seconds of game time.</summary>
    public GameDriver Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.FramesPerSecond)
                throw Failure($"Gave up after {seconds} s waiting for {what}");

            Frames();
        }

        return this;
    }

    /// <summary>Minimises the window for a while: real time passes and no frame runs.</summary>
    public GameDriver Minimise(TimeSpan time)
    {
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        Clock.PassRealTime(time.TotalSeconds);
        Setup.Clock.Now += time;
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
        return Frames();
    }

    /// <summary>Quits, lets time pass, and starts again at the splash on the same save.</summary>
    public GameDriver Relaunch(TimeSpan after = default, Action<SettingsStore>? prepareStore = null)
    {
        Quit();
        ThrowLogged();
        Setup.Clock.Now += after;
        Start(prepareStore);
        return this;
    }

    /// <summary>Replaces the current scene with one built on the spot.</summary>
    public GameDriver Show(Action build, string name = "Stage")
    {
        Scenes.Register(name, build);
        Scenes.Load(name);
        return Frames(2);
    }

    /// <summary>Writes the screen, at half size, to artifacts/ and answers the file's path.</summary>
    public static string Screenshot(string relativePath)
    {
        string path = Repository.Artifact(relativePath);
        File.WriteAllBytes(path, Renderer.Capture(ShotWidth, ShotHeight).ToPng());
        return path;
    }

    /// <summary>An exception that tells where the game stands: its scene, its routines and a screenshot.</summary>
    public Exception Failure(string message, Exception? cause = null)
    {
        string shot = Screenshot($"failures/{Path.GetFileName(SaveFolder)}.png");
        string routines = string.Join("\n  ", Scheduler.Routines);
        return new InvalidOperationException(
            $"{message}\nScene {Scene}, seed {Setup.Seed}, frame {Clock.Frame}\nScreenshot: {shot}\nRoutines:\n  {routines}", cause);
    }

    /// <summary>Ends a game that failed while starting, and so was never handed to anyone who could dispose of it.</summary>
    public static void DisposeRunning() => running?.Dispose();

    public void Dispose()
    {
        if (running != this)
            return;

        running = null;
        Quit();
        Log.Written -= Record;
        Mixer.Played -= Record;
        Content.TextOverrides.Clear();
        Directory.Delete(SaveFolder, recursive: true);
    }

    static void Append(List<string> latest, string line)
    {
        if (latest.Count == LogLimit)
            latest.RemoveRange(0, LogLimit / 2);

        latest.Add(line);
    }

    void Start(Action<SettingsStore>? prepareStore)
    {
        Content.TextOverrides.Clear();
        foreach (var (path, text) in Setup.Files)
            Content.TextOverrides[path] = text;

        Store = new SettingsStore(SaveFolder, Setup.Disk);
        prepareStore?.Invoke(Store);
        GameApp.Start(Setup.CreatePlatform(Store), Setup.Seed + 1000 * starts++);
        Frames();
    }

    void Quit()
    {
        Runtime.Quit();
        Store.Dispose();
    }

    void Record(LogLine line)
    {
        Append(Messages, line.Message);
        if (line.Exception != null)
            exceptions.Add(line.Exception);
    }

    void Record(SoundSource source, SoundClip clip) => Append(Sounds, clip.Path);

    void ThrowLogged()
    {
        if (exceptions is not [var first, ..])
            return;

        exceptions.Clear();
        throw Failure($"The game threw {first.GetType().Name}: {first.Message}", first);
    }
}
