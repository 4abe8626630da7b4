using System.Diagnostics;
using System.Globalization;

namespace Towerwake.Tools;

/// <summary>
/// Kills a process in which the game saves without pause to a real disk, and checks what its next start finds. With
/// <c>--repairs</c> it kills starts that put a damaged save right, instead.
/// </summary>
static class CrashRun
{
    public const string Usage = "crash [--repairs] [--kills 200]";

    /// <summary>What a start prints once the tables are read: its next frames load the save.</summary>
    const string TablesRead = "tables read";

    /// <summary>What a start prints once its load has returned, and so has written the save that it put right.</summary>
    const string Loaded = "loaded";

    /// <summary>What became of the files when a start was killed, in the order in which a start gets there.</summary>
    static readonly string[] Phases =
    [
        "before the load changed a file", "with a version still in place", "with every version set aside", "after the repaired save was on the disk",
    ];

    /// <summary>Starts that are timed, not killed, to find how long a start takes to put the save right.</summary>
    const int TimedStarts = 5;

    /// <summary>How much longer than a timed start the kills are spread over, so that the last land after the repaired save is on the disk.</summary>
    const double Margin = 1.5;

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("--saving-in") is { } childFolder)
            SaveForEver(childFolder);
        if (arguments.Option("--repairing-in") is { } repairFolder)
            return LoadOnce(repairFolder);

        int kills = arguments.Number("--kills", 200);
        return arguments.Flag("--repairs") ? KillRepairs(kills) : KillSaves(kills);
    }

    static int KillSaves(int kills)
    {
        string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;
        int lastReported = 0, inCommit = 0, foundNew = 0;
        for (int start = 0; start <= kills; start++)
        {
            using var child = Child("--saving-in", folder);
            string? loaded = child.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(5, 80));
            child.Kill();
            child.WaitForExit();

            if ((loaded != Holdings(lastReported) && loaded != Holdings(lastReported + 1)) || Directory.GetFiles(folder, "*damaged*").Length > 0)
            {
                Console.WriteLine($"After save {lastReported}, start {start} found \"{loaded}\". The files are in {folder}");
                return 1;
            }

            foundNew += loaded == Holdings(lastReported + 1) ? 1 : 0;
            inCommit += start < kills && File.Exists(Path.Combine(folder, SettingsStore.FileName + ".new")) ? 1 : 0;
            string last = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(loaded!);
            lastReported = int.Parse(last.Split(' ')[0], CultureInfo.InvariantCulture);
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{kills} kills, {inCommit} of them with a commit half done: {kills - foundNew} starts found the old state, {foundNew} the new");
        return 0;
    }

    /// <summary>
    /// Kills starts on copies of a save damaged in both versions, at moments spread evenly from the end of reading the tables,
    /// which is when the load begins, to just after the repaired save is on the disk; and starts each copy again to see
    /// whether the progress survived. Until the tables are read, the start-up touches no file.
    /// </summary>
    static int KillRepairs(int kills)
    {
        string root = Directory.CreateTempSubdirectory("towerwake-repairs-").FullName, damaged = Path.Combine(root, "damaged");
        var progress = MakeDamagedSave(damaged);
        double span = Margin * TimeToPutRight(damaged, root);
        Console.WriteLine($"A start on {progress}, damaged in both versions, has put it right {span / Margin:F3} s after reading the tables");

        int kept = 0;
        int[] phases = new int[Phases.Length];
        for (int kill = 0; kill < kills; kill++)
        {
            string folder = Path.Combine(root, $"kill-{kill + 1}");
            double moment = span * (kill + 0.5) / kills;
            int phase = KillAt(moment, damaged, folder);
            phases[phase]++;

            string left = string.Join(", ", Names(folder)), found = LoadedBy(folder);
            if (Progress.Parse(found).Holds(progress))
            {
                kept++;
                Directory.Delete(folder, recursive: true);
            }
            else
            {
                Console.WriteLine($"Killed {moment:F3} s after reading the tables, {Phases[phase]} ({left}): the next start found {found}. The files are in {folder}");
            }
        }

        Console.WriteLine($"Killed {string.Join(", ", Phases.Select((phase, index) => $"{phases[index]} {phase}"))}");
        Console.WriteLine($"{kills} kills while a start put the save right: {kept} kept the progress");
        if (kept == kills)
            Directory.Delete(root, recursive: true);

        return kept == kills ? 0 : 1;
    }

    /// <summary>Both versions of a player in the third chapter with stamina below none; the newer also holds an item of no type.</summary>
    static Progress MakeDamagedSave(string folder)
    {
        var save = Saves.PastTheTutorials();
        Saves.Advanced(save);
        save.stamina = -20;
        using var store = new SettingsStore(folder);
        var settings = new UserSettingData { onBGM = true, onSFX = true, lang = Langauge.EN };
        new StoredRecord(store, UserDataManager.SettingKey).SaveByte(Serializer.ObjectToByteArraySerialize(settings));
        Saves.Put(store, save);
        store.Commit();
        save.userItems = [.. save.userItems, new UserItemData((UserItemType)42, 0, 5)];
        Saves.Put(store, save);
        store.Commit();
        return Progress.Of(save);
    }

    /// <summary>The median time, in seconds from reading the tables, until a start has written the repaired save.</summary>
    static double TimeToPutRight(string damaged, string root)
    {
        List<double> times = [];
        for (int start = 0; start < TimedStarts; start++)
        {
            string folder = Path.Combine(root, "timed");
            Copy(damaged, folder);
            using var child = Launch(folder, out var clock);
            string? line = child.StandardOutput.ReadLine();
            times.Add(clock.Elapsed.TotalSeconds);
            child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            if (line != Loaded || SetAside(folder) == 0)
                throw new InvalidOperationException($"A start did not put the save right. The files are in {folder}");

            Directory.Delete(folder, recursive: true);
        }

        return times.Order().ElementAt(TimedStarts / 2);
    }

    /// <summary>Kills a start on a copy of the damaged save some seconds after it has read the tables, and answers the phase it was in.</summary>
    static int KillAt(double moment, string damaged, string folder)
    {
        Copy(damaged, folder);
        using var child = Launch(folder, out var clock);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, moment - clock.Elapsed.TotalSeconds)));
        child.Kill();
        child.WaitForExit();
        if (child.StandardOutput.ReadToEnd().Contains(Loaded, StringComparison.Ordinal))
            return Phases.Length - 1;

        string[] names = Names(folder);
        if (names.SequenceEqual(Names(damaged)))
            return 0;

        return names.Any(name => name is SettingsStore.FileName or SettingsStore.FileName + ".previous") ? 1 : 2;
    }

    /// <summary>Starts the game on the folder, and answers the progress that it loaded.</summary>
    static string LoadedBy(string folder)
    {
        using var child = Launch(folder, out _);
        string found = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault("nothing");
        child.WaitForExit();
        return found;
    }

    /// <summary>Starts the game on the folder, and answers once it has read the tables, with a clock from then.</summary>
    static Process Launch(string folder, out Stopwatch clock)
    {
        var child = Child("--repairing-in", folder);
        string? line = child.StandardOutput.ReadLine();
        clock = Stopwatch.StartNew();
        return line == TablesRead ? child : throw new InvalidOperationException($"A start printed \"{line}\". The files are in {folder}");
    }

    /// <summary>This tool in a process of its own, since the game's state is static.</summary>
    static Process Child(params string[] words) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(CrashRun).Assembly.Location, "crash", .. words]) { RedirectStandardOutput = true })!;

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    static string[] Names(string folder) => [.. Directory.GetFiles(folder, SettingsStore.FileName + "*").Select(Path.GetFileName).Order()!];

    static int SetAside(string folder) => Directory.GetFiles(folder, SettingsStore.FileName + ".damaged-*").Length;

    static string Holdings(int count) => $"{count} coins, {count} diamonds";

    static void StartGame(string folder, Action? afterFrame = null)
    {
        Content.Root = Repository.ContentFolder;
        GameApp.Start(new GameSetup().CreatePlatform(new SettingsStore(folder)), seed: 1);
        while (DataLoadManager.Existing is not { IsLoadFullLoadComplete: true })
        {
            Runtime.Step();
            afterFrame?.Invoke();
        }
    }

    /// <summary>Prints what was loaded, and then each state once its save has returned.</summary>
    static void SaveForEver(string folder)
    {
        StartGame(folder);
        for (var purse = UserCurrencyManager.Instance; ; UserDataManager.Instance.SaveUserData())
        {
            Console.WriteLine($"{purse.coin} coins, {purse.dia} diamonds");
            (purse.coin, purse.dia) = (purse.coin + 1, purse.dia + 1);
        }
    }

    /// <summary>
    /// Loads, printing a line once the tables are read, another once the load has returned, with what it put right on the
    /// disk, and then the progress.
    /// </summary>
    static int LoadOnce(string folder)
    {
        UserSaveData? unloaded = null;
        bool loaded = false;
        StartGame(folder, () =>
        {
            if (unloaded == null && DataLoadManager.Existing is { IsLoadComplete: true })
            {
                unloaded = UserDataManager.Instance.loadData;
                Console.WriteLine(TablesRead);
            }
            else if (!loaded && unloaded != null && UserDataManager.Instance.loadData != unloaded)
            {
                loaded = true;
                Console.WriteLine(Loaded);
            }
        });
        Console.WriteLine(Progress.Of(UserDataManager.Instance.CollectUserData()));
        return 0;
    }

    /// <summary>What a player would miss: coins, cleared stages and owned characters.</summary>
    sealed record Progress(int Coins, int Stages, int Characters)
    {
        public static Progress Of(UserSaveData save) => new(save.coin, save.clearStages.Length, save.useCharacterDatas.Count(entry => entry.hasCharacter));

        public static Progress Parse(string line) =>
            line.Split(' ') is [var coins, "coins,", var stages, "stages,", var characters, "characters"]
                ? new(int.Parse(coins, CultureInfo.InvariantCulture), int.Parse(stages, CultureInfo.InvariantCulture), int.Parse(characters, CultureInfo.InvariantCulture))
                : new(-1, -1, -1);

        public bool Holds(Progress other) => Coins >= other.Coins && Stages >= other.Stages && Characters >= other.Characters;

        public override string ToString() => $"{Coins} coins, {Stages} stages, {Characters} characters";
    }
}
