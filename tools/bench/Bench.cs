using System.Diagnostics;
using System.Globalization;

namespace Towerwake.Tools;

/// <summary>Measures speed and memory against their goals. A missed goal is marked, and is not a failure.</summary>
static class Bench
{
    public const string Usage = "bench";

    const int BusyStage = 21;
    const int SceneChanges = 100;
    const double Kilobyte = 1024, Megabyte = Kilobyte * Kilobyte;

    /// <summary>How the rows of the real process name its scenes.</summary>
    static readonly Dictionary<string, string> SceneTitles = new()
    {
        [SceneNames.Splash] = "splash",
        [SceneNames.Title] = "title",
        [SceneNames.Story] = "story",
        [SceneNames.Lobby] = "lobby",
        [SceneNames.Battle] = "battle",
    };

    public static int Run(Arguments arguments)
    {
        Console.WriteLine($"{"figure",-50} {"measured",12} {"goal",12}");
        RealProcess();

        double reference = ReferenceFrame.Milliseconds();
        Console.WriteLine($"{"Reference frame",-50} {reference,9:F2} ms");
        PictureCache.UseScale(Viewport.Fit(FrameMeter.Width, FrameMeter.Height).Scale);
        PictureCache.PreparesAhead = true;

        using var game = GameDriver.Loaded(save => { Saves.Advanced(save); save.viewStories = []; });
        using var meter = new FrameMeter(game);
        Frames(game, meter, reference);
        ChangeScenes(game, meter);
        return 0;
    }

    static void Row(string figure, double measured, double goal, string unit) =>
        Console.WriteLine($"{figure,-50} {measured,9:F2} {unit,-2} {goal,9:F2} {unit,-2}{(measured > goal ? "  missed" : "")}");

    static double Busiest(List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * 99 / 100);

    static double Allocation(List<FrameCost> frames) => frames.Average(frame => frame.Bytes) / Kilobyte;

    /// <summary>A visit as a player makes it: the title, every floor at work, each tab, a story and a boss.</summary>
    static void Frames(GameDriver game, FrameMeter meter, double reference)
    {
        SceneMoveManager.Instance.MoveToTitle();
        game.Seconds(3).Tap("Anywhere").Seconds(2);
        foreach (var floor in GameDriver.Floors)
            game.Tap(floor.objActiveBtn);

        var lobby = meter.During(() => game.Seconds(20));
        game.OpenDetail(PlayableCharacter.Adel).Seconds(1).CloseDetail().OpenShop().Seconds(1).BuyChest(0);
        game.Tap("Lobby tab").Seconds(1).EnterStage(BusyStage).ReadStory();

        game.UntilPlayersTurn().Seconds(3);
        var idle = meter.During(() => game.Seconds(5));
        var battle = meter.During(() => game.PlayBattle());
        new Steward(game).ReturnToHub();

        Row("Busiest battle frame (99th percentile)", Busiest(battle), 3 * reference, "ms");
        Row("Busiest lobby frame (99th percentile)", Busiest(lobby), 3 * reference, "ms");
        Row("Worst frame outside a scene cover", meter.All.Where(frame => !frame.IsCovered).Max(frame => frame.Milliseconds), 4 * reference, "ms");
        Row("Logic alone, mean over a battle", battle.Average(frame => frame.LogicMilliseconds), 0.25, "ms");
        Row("Allocation per frame, idle battle", Allocation(idle), 0.2, "KB");
        Row("Allocation per frame, lobby", Allocation(lobby), 1, "KB");
        Row("Allocation per frame, mean over a battle", Allocation(battle), 8, "KB");
    }

    static void ChangeScenes(GameDriver game, FrameMeter meter)
    {
        const int WarmUp = 10, FramesPerChange = 24;
        double settled = 0;
        for (int change = -WarmUp; change < SceneChanges; change++)
        {
            if (change == 0)
                settled = Environment.WorkingSet;
            if (game.Scene == SceneNames.Lobby)
                SceneMoveManager.Instance.MoveToPuzzleScene();
            else
                SceneMoveManager.Instance.MoveScenarioToLobby();

            game.Frames(FramesPerChange);
        }

        // What each run of covered frames took beyond the time that its frames stand for, the first visits included.
        double slowest = 0, overrun = 0;
        foreach (var frame in meter.All)
            slowest = Math.Max(slowest, overrun = frame.IsCovered ? overrun + Math.Max(0, frame.Milliseconds / 1000 - Clock.FrameLength) : 0);

        Row("Slowest scene change beyond its fade", slowest, 0.3, "s");
        Row($"Growth of memory over {SceneChanges} scene changes", (Environment.WorkingSet / settled - 1) * 100, 5, "%");
    }

    static double Megabytes(string bytes) => long.Parse(bytes, CultureInfo.InvariantCulture) / Megabyte;

    static void Note(string figure, double measured, string unit) => Console.WriteLine($"{figure,-50} {measured,9:F2} {unit,-2}");

    /// <summary>The executable itself through the opening, which leads by the lobby into the first battle.</summary>
    /// <remarks>Once without OpenGL and once with it: what the second adds is a software driver's, not the game's.</remarks>
    static void RealProcess()
    {
        var raster = Visit(raster: true);
        var openGl = Visit(raster: false);
        foreach (var (scene, (resident, cached, heap)) in raster)
        {
            Row($"Resident memory, raster, {scene}", resident, 350, "MB");
            Note($"  of which cached pictures", cached, "MB");
            Note($"  of which the managed heap", heap, "MB");
        }

        foreach (var (scene, (resident, cached, heap)) in openGl)
        {
            Note($"Resident memory, OpenGL, {scene}", resident, "MB");
            Note($"  of which cached pictures", cached, "MB");
            Note($"  of which the managed heap", heap, "MB");
            if (raster.Find(visit => visit.Scene == scene) is { Scene: not null } same)
                Note($"  of which beyond the raster run (the driver's)", resident - same.Peak.Resident, "MB");
        }
    }

    /// <summary>Taps through the opening, and answers the highest resident memory in each scene, in the order of the visits.</summary>
    static List<(string Scene, (double Resident, double Cached, double Heap) Peak)> Visit(bool raster)
    {
        using var display = new VirtualDisplay();
        string report = Path.Combine(display.SaveFolder, "..", "memory");
        var watch = Stopwatch.StartNew();
        var game = display.Run(VirtualDisplay.BuiltGame, ("TOWERWAKE_RASTER", raster ? "1" : null), ("TOWERWAKE_MEMORY_REPORT", report));
        VirtualDisplay.Until(display.ShowsTitle, "the title");
        if (raster)
            Row("Process start to title", watch.Elapsed.TotalSeconds, 2.5, "s");

        var peaks = new List<(string Scene, (double Resident, double Cached, double Heap) Peak)>();
        var tapping = display.Run(["xdotool", .. $"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height * 9 / 10} click --repeat 150 --delay 200 1".Split(' ')]);
        while (!tapping.HasExited)
        {
            Thread.Sleep(200);
            if (!File.Exists(report) || File.ReadAllText(report).Split(' ') is not [string scene, string pictures, string heap])
                continue;

            game.Refresh();
            var (title, now) = (SceneTitles.GetValueOrDefault(scene, scene), (game.WorkingSet64 / Megabyte, Megabytes(pictures), Megabytes(heap)));
            int index = peaks.FindIndex(visit => visit.Scene == title);
            if (index < 0)
                peaks.Add((title, now));
            else if (now.Item1 > peaks[index].Peak.Resident)
                peaks[index] = (title, now);
        }

        if (raster)
        {
            const int Seconds = 5;
            display.Do("search --name ^Towerwake$ windowunmap sleep 1");
            game.Refresh();
            var before = game.TotalProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            game.Refresh();
            Row("Processor use while minimised", (game.TotalProcessorTime - before).TotalSeconds / Seconds * 100, 2, "%");
        }

        return peaks;
    }
}
