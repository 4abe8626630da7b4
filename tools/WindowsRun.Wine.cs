using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Towerwake.Tools;

static partial class WindowsRun
{
    static readonly string[] TypefaceFiles = [Typefaces.RegularFile, Typefaces.BoldFile, "LICENCE.txt"];

    /// <summary>Builds the game for 64-bit Windows, with its own runtime, and answers its folder.</summary>
    static string Publish()
    {
        string folder = Path.Combine(Repository.Root, "artifacts", "windows");
        using var publish = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", Path.Combine(Repository.Root, "src", "desktop"), "-c", "Release", "-r", "win-x64", "--self-contained", "-o", folder])
        {
            RedirectStandardOutput = true,
        })!;
        string output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Check(publish.ExitCode == 0, $"The Windows build failed:\n{output}");

        string fonts = Path.Combine(folder, "content", "fonts");
        var missing = TypefaceFiles.Where(file => !File.Exists(Path.Combine(fonts, file))).ToArray();
        Console.WriteLine(missing.Length == 0 ? $"The build carries its typeface in {fonts}" : $"The build lacks {string.Join(", ", missing)}");
        return folder;
    }

    /// <summary>Wine's folder of settings, kept between runs. Not under artifacts/, since its drive Z: links to the root of
    /// the file system, and tools that walk the work tree would walk that too.</summary>
    static string Prefix => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "towerwake-wine");

    /// <summary>Makes Wine's folder of settings once, without the offer to download its own .NET and browser, which the
    /// game needs neither of. The game runs without that setting: Wine loads the runtime's libraries through its mscoree.</summary>
    static void PreparePrefix()
    {
        if (File.Exists(Path.Combine(Prefix, "system.reg")))
            return;

        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo("wine", ["wineboot", "--init"]);
        (start.Environment["WINEPREFIX"], start.Environment["WINEDEBUG"], start.Environment["WINEDLLOVERRIDES"]) = (Prefix, "-all", "mscoree,mshtml=");
        using var boot = Process.Start(start)!;
        boot.WaitForExit();
        using var server = Process.Start(new ProcessStartInfo("wineserver", ["--wait"]) { Environment = { ["WINEPREFIX"] = Prefix } })!;
        server.WaitForExit();
        Console.WriteLine($"Made Wine's folder of settings in {watch.Elapsed.TotalSeconds:F1} s");
    }

    static (string, string?)[] WineVariables(string saveFolder) =>
    [
        ("WINEPREFIX", Prefix),
        ("WINEDEBUG", "-all"),

        // The runtime maps the memory of compiled code twice, once to write and once to run, and Wine 8 does not bear
        // that: without this, a finaliser dies at start with "Internal CLR error (0x80131506)". A limit of Wine, so
        // the game sets nothing of the kind for Windows itself.
        ("DOTNET_EnableWriteXorExecute", "0"),

        // Wine's drive Z: is the root of the Linux file system.
        ("TOWERWAKE_SAVE_DIR", "Z:" + saveFolder.Replace('/', '\\')),
    ];

    /// <summary>The share of the screen's pixels that differ clearly between two pictures of it.</summary>
    static double Changed(byte[] before, byte[] after)
    {
        const int Clearly = 24;
        int changed = 0;
        for (int i = 0; i < before.Length; i += 4)
        {
            if (Math.Abs(before[i] - after[i]) + Math.Abs(before[i + 1] - after[i + 1]) + Math.Abs(before[i + 2] - after[i + 2]) > Clearly)
                changed++;
        }

        return changed * 4.0 / before.Length;
    }

    static string Pictures => Path.Combine(Repository.Root, "artifacts", "windows-steps");

    static void Picture(VirtualDisplay display, string name)
    {
        var info = new SKImageInfo(VirtualDisplay.Width, VirtualDisplay.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, display.Pixels());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Pictures);
        File.WriteAllBytes(Path.Combine(Pictures, name + ".png"), png.ToArray());
    }

    /// <summary>The tutorials that the game saved as done, read once it has quit.</summary>
    static TutorialType[] Taught(string saveFolder)
    {
        using var store = new SettingsStore(saveFolder);
        return Serializer.DeserializePlayer(new StoredRecord(store, UserDataManager.PlayerKey).LoadBytes()).tutorials;
    }

    /// <summary>The game's window on the virtual screen, and a pointer on it.</summary>
    sealed class WineWindow
    {
        const int SwipeSteps = 6;

        readonly VirtualDisplay display;
        readonly string id;
        readonly Vector2 corner;
        readonly Viewport viewport;

        public WineWindow(VirtualDisplay display)
        {
            this.display = display;
            id = display.Do("search --onlyvisible --name ^Towerwake$").Split('\n')[0];
            var shape = display.Do($"getwindowgeometry --shell {id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            corner = new Vector2(shape["X"], shape["Y"]);
            viewport = Viewport.Fit(shape["WIDTH"], shape["HEIGHT"]);
        }

        public void Tap(Vector2 point) => display.Do($"mousemove {At(point)} click 1");

        public void Swipe(Vector2 from, Vector2 to)
        {
            var steps = Enumerable.Range(1, SwipeSteps).Select(step => $"mousemove {At(Vector2.Lerp(from, to, (float)step / SwipeSteps))} sleep 0.03");
            display.Do($"mousemove {At(from)} mousedown 1 sleep 0.05 {string.Join(' ', steps)} mouseup 1");
        }

        public void Close() => display.Do($"windowfocus --sync {id} key alt+F4");

        /// <summary>Where a point of the game's screen is on the virtual screen, as xdotool writes it.</summary>
        string At(Vector2 point)
        {
            var onScreen = corner + new Vector2(viewport.Left + point.X * viewport.Scale, viewport.Top + (Screen.Height - point.Y) * viewport.Scale);
            return FormattableString.Invariant($"{MathF.Round(onScreen.X)} {MathF.Round(onScreen.Y)}");
        }
    }
}
