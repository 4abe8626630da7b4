using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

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
        if (arguments.Option("--visit") is { } file)
            return Visit(file);

        Console.WriteLine($"{"figure",-50} {"measured",12} {"goal",12}");
        StartsToTitle();
        RealProcess();

        double reference = ReferenceFrame.Milliseconds();
        Console.WriteLine($"{"Reference frame",-50} {reference,9:F2} ms");
        var visits = Enumerable.Range(0, Visits).Select(_ => VisitInAnotherProcess()).ToList();
        Frames(visits, reference);
        ChangeScenes(visits);
        return 0;
    }

    /// <summary>
    /// How often the driven visit is played, each time in a fresh process. The same frame does the same work in each, so
    /// the least that it took is its cost: a stall of the machine's own seldom strikes one frame twice, and a hitch of
    /// the game's strikes it every time. Each is a first start, with only what the build compiled ahead, since that is
    /// the start that a new player sees.
    /// </summary>
    const int Visits = 2;

    static Recording VisitInAnotherProcess()
    {
        string file = Path.Combine(Path.GetTempPath(), $"towerwake-bench-{Environment.ProcessId}.json");
        using (var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", "--visit", file]))!)
        {
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException($"The bench's visit failed with exit code {child.ExitCode}");
        }

        var recording = JsonSerializer.Deserialize<Recording>(File.ReadAllText(file))!;
        File.Delete(file);
        return recording;
    }

    /// <summary>Plays the visit and writes what each frame cost.</summary>
    static int Visit(string file)
    {
        PictureCache.UseScale(Viewport.Fit(FrameMeter.Width, FrameMeter.Height).Scale);
        PictureCache.PreparesAhead = true;

        using var game = GameDriver.Loaded(save => { Saves.Advanced(save); save.viewStories = []; });
        using var meter = new FrameMeter(game);
        var recording = Play(game, meter);
        File.WriteAllText(file, JsonSerializer.Serialize(recording));
        return 0;
    }

    static void Row(string figure, double measured, double goal, string unit) =>
        Console.WriteLine($"{figure,-50} {measured,9:F2} {unit,-2} {goal,9:F2} {unit,-2}{(measured > goal ? "  missed" : "")}");

    static double Busiest(List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * 99 / 100);

    static double Allocation(List<FrameCost> frames) => frames.Average(frame => frame.Bytes) / Kilobyte;

    /// <summary>A visit as a player makes it: the title, every floor at work, each tab, a story and a boss; then scene changes.</summary>
    static Recording Play(GameDriver game, FrameMeter meter)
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

        return new Recording(meter.All, lobby, idle, battle, (Environment.WorkingSet / settled - 1) * 100);
    }

    static void Frames(List<Recording> visits, double reference)
    {
        var all = Least(visits, visit => visit.All);
        var (lobby, idle, battle) = (Least(visits, visit => visit.Lobby), Least(visits, visit => visit.Idle), Least(visits, visit => visit.Battle));
        Row("Busiest battle frame (99th percentile)", Busiest(battle), 3 * reference, "ms");
        Row("Busiest lobby frame (99th percentile)", Busiest(lobby), 3 * reference, "ms");
        var worst = all.Where(frame => !frame.IsCovered).MaxBy(frame => frame.Milliseconds);
        Row("Worst frame outside a scene cover", worst.Milliseconds, 4 * reference, "ms");
        Console.WriteLine(FormattableString.Invariant(
            $"  in {SceneTitles.GetValueOrDefault(worst.Scene, worst.Scene)} at {worst.Seconds:F1} s of play, of which collecting garbage {worst.CollectingMilliseconds:F1} ms"));
        Row("Logic alone, mean over a battle", battle.Average(frame => frame.LogicMilliseconds), 0.25, "ms");

        // Allocation does not wait on the machine: the visit that allocated more tells.
        Row("Allocation per frame, idle battle", visits.Max(visit => Allocation(visit.Frames(visit.Idle))), 0.2, "KB");
        Row("Allocation per frame, lobby", visits.Max(visit => Allocation(visit.Frames(visit.Lobby))), 1, "KB");
        Row("Allocation per frame, mean over a battle", visits.Max(visit => Allocation(visit.Frames(visit.Battle))), 8, "KB");
    }

    static void ChangeScenes(List<Recording> visits)
    {
        // What each run of covered frames took beyond the time that its frames stand for, the first visits included.
        double slowest = 0, overrun = 0;
        string into = "";
        foreach (var frame in Least(visits, visit => visit.All))
        {
            overrun = frame.IsCovered ? overrun + Math.Max(0, frame.Milliseconds / 1000 - Clock.FrameLength) : 0;
            if (overrun > slowest)
                (slowest, into) = (overrun, frame.Scene);
        }

        Row("Slowest scene change beyond its fade", slowest, 0.3, "s");
        Console.WriteLine($"  into the {SceneTitles.GetValueOrDefault(into, into)}");
        Row($"Growth of memory over {SceneChanges} scene changes", visits.Max(visit => visit.Growth), 5, "%");
    }

    /// <summary>Frame by frame, the least that the visits took, over the frames that each one played of a stretch.</summary>
    static List<FrameCost> Least(List<Recording> visits, Func<Recording, Stretch> stretch)
    {
        var played = visits.Select(visit => visit.Frames(stretch(visit))).ToList();
        if (played.Select(frames => frames.Count).Distinct().Count() > 1)
            Console.WriteLine($"  (the visits played {string.Join(" and ", played.Select(frames => frames.Count))} frames here; the first {played.Min(frames => frames.Count)} are compared)");

        return [.. Enumerable.Range(0, played.Min(frames => frames.Count)).Select(index => played.Select(frames => frames[index]).MinBy(frame => frame.Milliseconds))];
    }

    static double Megabytes(string bytes) => long.Parse(bytes, CultureInfo.InvariantCulture) / Megabyte;

    static void Note(string figure, double measured, string unit) => Console.WriteLine($"{figure,-50} {measured,9:F2} {unit,-2}");

    /// <summary>How often the executable is started on an empty save folder for its time to the title, of which the median counts.</summary>
    const int Starts = 5;

    /// <summary>The executable's time from its start to the title, as a new player waits for it, without OpenGL.</summary>
    static void StartsToTitle()
    {
        var seconds = new List<double>();
        for (int start = 0; start < Starts; start++)
        {
            using var display = new VirtualDisplay();
            var watch = Stopwatch.StartNew();
            display.Run(VirtualDisplay.BuiltGame, ("TOWERWAKE_RASTER", "1"));
            VirtualDisplay.Until(display.ShowsTitle, "the title");
            seconds.Add(watch.Elapsed.TotalSeconds);
        }

        Row($"Process start to title, median of {Starts} starts", seconds.Order().ElementAt(Starts / 2), 2, "s");
        Console.WriteLine($"  each: {string.Join(", ", seconds.Select(start => start.ToString("F2", CultureInfo.InvariantCulture)))} s");
    }

    /// <summary>The executable itself through the opening, which leads by the lobby into the first battle, then every tab and scene.</summary>
    /// <remarks>Once without OpenGL and once with it: what the second adds is a software driver's, not the game's.</remarks>
    static void RealProcess()
    {
        var raster = Visit(raster: true);
        var openGl = Visit(raster: false);
        foreach (var (place, (resident, cached, heap, _)) in raster.Peaks)
        {
            Row($"Resident memory, raster, {place}", resident, 350, "MB");
            Console.WriteLine(FormattableString.Invariant($"  of which cached pictures {cached:F1} MB, the managed heap {heap:F1} MB"));
        }

        // A round of four changes passes through every scene, so the highest of a round does not depend on where it ends.
        const int Round = 4;
        double settled = raster.Changes[RealWarmUp..(RealWarmUp + Round)].Max(), last = raster.Changes[^Round..].Max();
        Row($"Growth of resident memory over {SceneChanges} changes, raster", (last / settled - 1) * 100, 5, "%");

        foreach (var (place, (resident, cached, heap, textures)) in openGl.Peaks)
        {
            Note($"Resident memory, OpenGL, {place}", resident, "MB");
            Console.WriteLine(FormattableString.Invariant($"  of which cached pictures {cached:F1} MB, the managed heap {heap:F1} MB"));
            if (raster.Peaks.Find(visit => visit.Place == place) is { Place: not null } same)
                Console.WriteLine(FormattableString.Invariant($"  beyond the raster run (the driver's) {resident - same.Peak.Resident:F1} MB, of which Skia's textures {textures:F1} MB"));
        }
    }

    /// <summary>Changes of scene in the real window before its memory counts as settled.</summary>
    const int RealWarmUp = 10;

    /// <summary>How the rows name the steps of the game's scene tour.</summary>
    static readonly Dictionary<string, string> TourSteps = new()
    {
        ["hub:tower"] = "hub, tower tab",
        ["hub:roster"] = "hub, roster tab",
        ["hub:party"] = "hub, party tab",
        ["hub:shop"] = "hub, shop tab",
        ["hub:chests"] = "hub, chest tab",
        ["tour:story"] = "a story",
        ["tour:battle"] = "a battle",
    };

    /// <summary>
    /// Taps through the opening, then has the game tour its tabs and scenes, and in the raster run change scene
    /// <see cref="SceneChanges"/> times more. Answers the highest resident memory of each place, in the order of the
    /// visits, and that of each change.
    /// </summary>
    static (List<(string Place, (double Resident, double Cached, double Heap, double Textures) Peak)> Peaks, List<double> Changes) Visit(bool raster)
    {
        using var display = new VirtualDisplay();
        string report = Path.Combine(display.SaveFolder, "..", "memory"), tour = Path.Combine(display.SaveFolder, "..", "tour");
        var game = display.Run(VirtualDisplay.BuiltGame,
            ("TOWERWAKE_RASTER", raster ? "1" : null), ("TOWERWAKE_MEMORY_REPORT", report), ("TOWERWAKE_SCENE_TOUR", tour));
        VirtualDisplay.Until(display.ShowsTitle, "the title");

        var peaks = new List<(string Place, (double Resident, double Cached, double Heap, double Textures) Peak)>();
        var changes = new List<double>();
        var tapping = display.Run(["xdotool", .. $"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height * 9 / 10} click --repeat 150 --delay 200 1".Split(' ')]);
        bool done = false;
        VirtualDisplay.Until(() =>
        {
            Thread.Sleep(200);
            if (tapping.HasExited && !File.Exists(tour))
            {
                // Moved into place whole, so that the game never reads it half written.
                File.WriteAllText(tour + ".new", (raster ? RealWarmUp + SceneChanges : 0).ToString(CultureInfo.InvariantCulture));
                File.Move(tour + ".new", tour);
            }

            if (!File.Exists(report) || File.ReadAllText(report).Split(' ') is not [string scene, string step, string pictures, string heap, string textures])
                return false;

            game.Refresh();
            double resident = game.WorkingSet64 / Megabyte;
            if (step.StartsWith("change:", StringComparison.Ordinal))
            {
                int change = int.Parse(step["change:".Length..], CultureInfo.InvariantCulture);
                while (changes.Count < change)
                    changes.Add(0);
                changes[change - 1] = Math.Max(changes[change - 1], resident);
                return false;
            }

            done = step == "done";
            string place = step == "-" ? SceneTitles.GetValueOrDefault(scene, scene) : TourSteps.GetValueOrDefault(step, step);
            var now = (resident, Megabytes(pictures), Megabytes(heap), Megabytes(textures));
            int index = peaks.FindIndex(visit => visit.Place == place);
            if (index < 0 && !done)
                peaks.Add((place, now));
            else if (index >= 0 && now.resident > peaks[index].Peak.Resident)
                peaks[index] = (place, now);
            return done;
        }, "the scene tour", TimeSpan.FromMinutes(10));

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

        return (peaks, changes);
    }
}
