using System.Diagnostics;
using System.Globalization;

namespace Towerwake.Tools;

/// <summary>Kills a process in which the game saves without pause to a real disk, and checks what its next start finds.</summary>
static class CrashRun
{
    public const string Usage = "crash [--kills 200]";

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("--saving-in") is { } childFolder)
            SaveForEver(childFolder);

        string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;
        int kills = arguments.Number("--kills", 200), lastReported = 0, inCommit = 0, foundNew = 0;
        for (int start = 0; start <= kills; start++)
        {
            string[] words = [typeof(CrashRun).Assembly.Location, "crash", "--saving-in", folder];
            using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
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

    static string Holdings(int count) => $"{count} coins, {count} diamonds";

    /// <summary>Prints what was loaded, and then each state once its save has returned.</summary>
    static void SaveForEver(string folder)
    {
        Content.Root = Repository.ContentFolder;
        GameApp.Start(new GameSetup().CreatePlatform(new SettingsStore(folder)), seed: 1);
        while (DataLoadManager.Existing is not { IsLoadFullLoadComplete: true })
            Runtime.Step();

        for (var purse = UserCurrencyManager.Instance; ; UserDataManager.Instance.SaveUserData())
        {
            Console.WriteLine($"{purse.coin} coins, {purse.dia} diamonds");
            (purse.coin, purse.dia) = (purse.coin + 1, purse.dia + 1);
        }
    }
}
