namespace Towerwake.Tests;

/// <summary>The real executable on a virtual screen. These alone run in real time.</summary>
public sealed class WindowTests
{
    const string NeedsLinux = "The virtual screen needs Linux.";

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
