namespace Towerwake.Tests;

/// <summary>The real executable on a virtual screen. These alone run in real time.</summary>
public sealed class WindowTests
{
    internal const string NeedsLinux = "The virtual screen needs Linux.";

    public static bool IsLinux => OperatingSystem.IsLinux();

    [Theory(SkipUnless = nameof(IsLinux), Skip = NeedsLinux)]
    [InlineData("0")]
    [InlineData("1")]
    public void Play_opens_a_window_whose_title_screen_gives_way_to_a_real_click(string raster)
    {
        using var display = new VirtualDisplay();
        var game = display.Run([Path.Combine(Repository.Root, "play")], ("TOWERWAKE_RASTER", raster));
        void Until(Func<bool> condition, string what) => VirtualDisplay.Until(
            () => game.HasExited ? throw new InvalidOperationException(game.StandardError.ReadToEnd()) : condition(), what);

        Until(() => display.Do("search --name ^Towerwake$").Length > 0, "the window");
        Until(display.ShowsTitle, "the title");

        // The title ignores the first second's taps, so keep clicking.
        Until(() =>
        {
            display.Do($"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height / 2} click 1 sleep 0.4");
            return !display.ShowsTitle();
        }, "the picture to change");
    }

    /// <summary>
    /// The build that ./play makes carries its code compiled for this computer, so that a first start calls compiled code
    /// where it would otherwise compile each method within the frame of its first call. The runtime lists each method
    /// that it compiles; a build compiled as it goes lists some 900 of the game's own on the way to the title.
    /// </summary>
    [Fact(SkipUnless = nameof(IsLinux), Skip = NeedsLinux)]
    public void A_first_start_of_the_played_build_runs_code_compiled_ahead()
    {
        using var display = new VirtualDisplay();
        string beside = Path.GetDirectoryName(display.SaveFolder)!, elsewhere = Path.Combine(beside, "built");
        var play = display.Run([Path.Combine(Repository.Root, "play")], ("DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("TOWERWAKE_SAVE_DIR", elsewhere));
        string refusal = play.StandardError.ReadToEnd();
        play.WaitForExit();
        Assert.Contains("no display", refusal);
        Assert.False(Directory.Exists(display.SaveFolder));

        // Opened before the save folder exists, so named without it.
        string compiled = Path.Combine(beside, "compiled.txt");
        var game = display.Run(["dotnet", PlayedGame], ("TOWERWAKE_RASTER", "1"), ("DOTNET_JitStdOutFile", compiled), ("DOTNET_JitDisasmSummary", "1"));
        VirtualDisplay.Until(() => game.HasExited ? throw new InvalidOperationException(game.StandardError.ReadToEnd()) : display.ShowsTitle(), "the title");

        var ours = File.ReadLines(compiled).Where(line => line.Contains(" JIT compiled Towerwake.", StringComparison.Ordinal) && line.Contains("Tier0", StringComparison.Ordinal)).ToList();
        Assert.True(ours.Count < 50, $"{ours.Count} of the game's methods were compiled on the way to the title:\n{string.Join('\n', ours.Take(20))}");
    }

    /// <summary>Where ./play builds the game.</summary>
    static string PlayedGame => Path.Combine(Repository.Root, "artifacts", "run", "game", "Towerwake.dll");

    [Fact(SkipUnless = nameof(IsLinux), Skip = NeedsLinux)]
    public void Without_a_display_or_beside_another_copy_the_game_refuses_in_one_line()
    {
        using var display = new VirtualDisplay();
        string Refusal(params (string, string?)[] variables)
        {
            var game = display.Run(VirtualDisplay.BuiltGame, variables);
            string message = game.StandardError.ReadToEnd();
            game.WaitForExit();
            Assert.Equal(1, game.ExitCode);
            return Assert.Single(message.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }

        Assert.Contains("no display", Refusal(("DISPLAY", null), ("XDG_RUNTIME_DIR", null)));
        using var firstCopy = new SettingsStore(display.SaveFolder);
        Assert.Contains("Another copy", Refusal());
    }
}
