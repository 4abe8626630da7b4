/*
 * Builds the game's parts in order, runs the loop until the player quits, and turns the outcome
 * into an exit code: 0 for a normal end, 1 for a StartupException, 2 for any other exception that
 * reaches Main. The journal is made before the try block so that the last handler can use it. The
 * store, window and speaker belong to Main, which disposes of them before either handler runs.
 */
namespace Towerwake.Desktop;

static class Program
{
    static int Main()
    {
        var journal = new Journal(SaveFolder());
        try
        {
            LeftBehind.Remove(SaveFolder());
            Content.Root = Path.Combine(AppContext.BaseDirectory, "content");
            if (Content.FindText("art/atlases") == null)
                throw new StartupException($"the game's content is missing from {Content.Root}");

            GameApp.ReadAhead();
            using var store = OpenStore();
            using var window = new GameWindow();
            // Declared after the window so that it is disposed of first: the window's Dispose
            // calls SDL_Quit, and the audio stream must be gone by then.
            using var speaker = Speaker.Open();
            // The scale comes from the real window, so this cannot move above its constructor.
            PictureCache.UseScale(window.Viewport.Scale);
            PictureCache.PreparesAhead = true;
            if (Environment.GetEnvironmentVariable("TOWERWAKE_MEMORY_REPORT") is { Length: > 0 } report)
                MemoryReport.Start(report);

            GameApp.Start(CreatePlatform(store), Random.Shared.Next());
            if (Environment.GetEnvironmentVariable("TOWERWAKE_SCENE_TOUR") is { Length: > 0 } tour)
                SceneTour.Start(tour);

            new GameLoop(window).Run();
            Runtime.Quit();
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"Towerwake cannot start: {refusal.Message}");
            return 1;
        }
        catch (Exception crash)
        {
            journal.ReportCrash(crash);
            return 2;
        }
    }

    /// <summary>
    /// An empty variable counts as unset. DoNotVerify returns the path even where that folder does
    /// not exist yet.
    /// </summary>
    static string SaveFolder() =>
        Environment.GetEnvironmentVariable("TOWERWAKE_SAVE_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Towerwake");

    static SettingsStore OpenStore()
    {
        try
        {
            return new SettingsStore(SaveFolder());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Rethrown as a refusal, so that a save folder that cannot be used gives the player
            // one line and exit code 1, not a crash report.
            throw new StartupException(error.Message);
        }
    }

    static Platform CreatePlatform(SettingsStore store)
    {
        var settings = new LaunchSettings(Environment.GetEnvironmentVariable);
        return new Platform
        {
            Settings = settings,
            Store = store,
            DeviceClock = TimeProvider.System,
            Device = new DesktopDevice(store, settings),
            Web = new HttpWeb(),
            Ads = new HouseAds(),
            Attribution = new LoggedAttribution(),
            AppStore = new NoAppStore(),
        };
    }
}

/// <summary>A reason not to start that the player can act on, told in one line.</summary>
sealed class StartupException(string message) : Exception(message);
