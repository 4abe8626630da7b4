/*
 * Exercises the in-game log console, which appears when the setup carries the developer tools
 * variable. Tests write log lines, work the console by taps, typing, drags and wheel turns, then
 * compare the filter counters and the rows a player could see, read from top to bottom. Console,
 * Rows, Listed and Counts search the live scene at each access, so they reflect the state after
 * the latest step. The gesture tests go through Draw, which arms one gesture, traces a stroke and
 * reports whether the view opened.
 */
namespace Towerwake.Tests;

public sealed class ConsoleTests : IDisposable
{
    readonly GameDriver game = GameDriver.Loaded(setup: new GameSetup { Variables = { ["TOWERWAKE_DEV_TOOLS"] = "1" } });

    static IngameLogUI Console => Scenes.Find<IngameLogUI>()!;

    /// <summary>The rows in the viewport, from the top.</summary>
    static IEnumerable<LogItem> Rows =>
        Scenes.FindAll<LogItem>().Where(GameDriver.IsReachable).OrderByDescending(row => row.Object.ScreenPosition.Y);

    /// <summary>
    /// Cuts a prefix of fixed width, 11 characters, so the actual time in a row does not matter.
    /// </summary>
    static string[] Listed => [.. Rows.Select(row => row.titleText.Text["[00:00:00] ".Length..])];

    static int[] Counts => [.. Console.filters.Select(filter => filter.Count)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_has_no_console()
    {
        // The field has already loaded a game with the console, so the empty results also show
        // that loading a second game leaves none of the first one's objects behind.
        using var player = GameDriver.Loaded();
        Assert.Empty(Scenes.FindAll<IngameLogUI>(includeInactive: true));
        Assert.Null(Scenes.FindObject("DeveloperTools"));
    }

    [Fact]
    public void A_filtered_kind_is_counted_and_comes_back_in_its_place()
    {
        // Tapping a kind switches it off. The warning is then missing from the list but still
        // counted, and switching it on again puts it back between its neighbours, not at the end.
        game.Tap("Console").Tap("Clear").Tap("Warning");
        Log.Info("one");
        Log.Warning("two");
        Log.Error("three");
        Assert.Equal(["one", "three"], Listed);
        Assert.Equal([1, 1, 1], Counts);

        game.Tap("Warning");
        Assert.Equal(["one", "two", "three"], Listed);
    }

    [Fact]
    public void The_search_looks_in_stack_traces_and_leaves_the_counters()
    {
        game.Tap("Console");
        int[] counts = Counts;
        // Backspace removes the surplus x before Return applies the search. Neither expected title
        // contains the typed word, so both rows are found through their stack traces.
        game.Tap("Search").Type("inappupdatex").Press(Key.Backspace).Press(Key.Return);
        Assert.Equal(["Check Update", "Not Successful"], Listed);

        // Escape drops the edit: the earlier search still yields its two rows, and the field gives
        // up the keyboard.
        game.Tap("Search").Type("!").Press(Key.Escape);
        Assert.Equal(2, Listed.Length);
        Assert.False(Input.WantsText);

        game.Tap("Search").Press(Key.Return);
        Log.Info("inappupdate!");
        Assert.Empty(Listed);
        Assert.Equal(counts, Counts);
    }

    [Fact]
    public void A_row_opens_its_detail_which_can_be_copied_and_closes_before_the_console()
    {
        game.Tap("Console").Tap("Clear");
        // Calling the handler directly gives the entry a known stack trace, which the copied text
        // must hold on the line after the message.
        Console.HandleLog("It broke", "at Somewhere", LogKind.Error);
        game.Tap(Rows.Single()).Tap("Copy").Tap("close");
        Assert.Equal("It broke\nat Somewhere", game.Setup.Device.Clipboard);
        Assert.Equal(["It broke"], Listed);

        game.Tap("close");
        Assert.NotNull(GameDriver.FindButton("Console"));
    }

    [Fact]
    public void A_long_list_follows_its_end_scrolls_without_gaps_and_works_again_after_clearing()
    {
        // Takes the number in the top row and expects 14 rows counting up from it, so a gap, a
        // repeat or a missing row fails. With 59 at the bottom, the top row is 46.
        void AssertUnbroken() => Assert.Equal(Enumerable.Range(int.Parse(Listed[0], null), 14).Select(row => $"{row}"), Listed);

        game.Tap("Console").Tap("Clear");
        for (int i = 0; i < 60; i++)
            Log.Info($"{i}");

        Assert.Equal("59", Listed[^1]);
        for (int drag = 0; drag < 5; drag++)
        {
            // Y grows upward, so this drag pulls the content down and brings older rows into view.
            game.Drag(new Vector2(600, 1700), new Vector2(600, 500));
            AssertUnbroken();
        }

        // A new line must not pull the list to its end once the player has scrolled away from it;
        // row 0 stays on top.
        Log.Info("60");
        Assert.Equal("0", Listed[0]);
        for (int turn = 0; turn < 12; turn++)
        {
            game.Wheel(Console.scrollView, -2);
            AssertUnbroken();
        }

        Assert.Equal("60", Listed[^1]);
        game.Tap("Clear");
        Log.Info("after");
        Assert.Equal(["after"], Listed);
    }

    [Theory]
    [InlineData(180, 150, true)]
    [InlineData(90, 210, false)]
    [InlineData(180, -300, false)]
    public void An_L_needs_two_long_legs(int down, int right, bool opens)
    {
        var start = new Vector2(600, 1200);
        // The stroke goes down first and then sideways. 180 down and 150 right opens the view; 90
        // down is too short even with a long second leg, and a negative width turns left, which
        // does not count.
        var corner = start - new Vector2(0, down);
        var first = Enumerable.Range(0, 7).Select(step => Vector2.Lerp(start, corner, step / 6f));
        var second = Enumerable.Range(1, 5).Select(step => corner + new Vector2(right * step / 5f, 0));
        Assert.Equal(opens, Draw(IngameLogUI.ViewOpenState.OPEN_GESTURE_L, [.. first, .. second]));
    }

    /// <summary>
    /// 36 points at 10 degrees cover 350 degrees and pass. 25 points stop at 240, and a negative
    /// turn runs clockwise.
    /// </summary>
    [Theory]
    [InlineData(10, 36, true)]
    [InlineData(-10, 36, false)]
    [InlineData(10, 25, false)]
    public void An_O_must_be_long_and_counter_clockwise(int turn, int points, bool opens) => Assert.Equal(opens, Draw(
        IngameLogUI.ViewOpenState.OPEN_GESTURE_O,
        [.. Enumerable.Range(0, points).Select(i => Screen.Rect.Center + 300 * Maths.Direction(i * turn))]));

    bool Draw(IngameLogUI.ViewOpenState gesture, Vector2[] stroke)
    {
        Console.openState = gesture;
        game.Press(stroke[0]);
        foreach (var point in stroke)
            game.MoveTo(point);

        // The view is read after the release, once the stroke is complete.
        game.Release();
        return Console.view.ActiveSelf;
    }
}
