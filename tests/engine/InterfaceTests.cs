/*
 * Drives the interface through posted pointer and wheel input, and reads the outcome from the
 * trace, from positions after layout and from the screen check. The constructor puts one overlay
 * canvas in place for the tests to build on. Tap is a Swipe of no length, and Swipe posts a press,
 * a move and a release before it steps the frames that take them in.
 */
using static Towerwake.Engine.Place;

namespace Towerwake.Tests;

public sealed class InterfaceTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly SceneObject canvas;

    public InterfaceTests() => canvas = Canvas.Overlay("Canvas", 0);

    [Fact]
    public void A_tap_reaches_the_topmost_taker_and_never_a_parent_or_anything_masked()
    {
        var button = canvas.TapArea("Button", Center().Size(600), () => Note("button"));
        button.Solid(Color.Red, Fill());
        button.Blocker(Left(0).Size(100));
        canvas.Box("Window", Top(0).Size(10)).Clipping().TapArea("Masked", Center().Size(5000), () => Note("masked"));
        canvas.TapArea("Flat", Fill(), () => Note("flat")).Scaled(0);
        // A camera canvas lies under the overlay even at order 999, so it gets only the tap at
        // (20, 20), where nothing above takes it.
        Canvas.OnCamera("Behind", order: 999).TapAnywhere(() => Note("behind"));
        // Mirroring carries the blocker from the button's left edge to its right, 200 to 300 from
        // the middle, so the tap at +250 ends there and its parent, the button, hears nothing.
        button.Object.LocalScale = new Vector3(-1, 1, 0);

        Tap(Middle);
        Tap(Middle + new Vector2(250, 0));
        Tap(new Vector2(20, 20));
        AssertNoted("button behind");
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_cancels_the_click_while_a_small_slip_still_clicks()
    {
        var list = canvas.ScrollList(Center().Size(500), columns: 1, gap: 0);
        for (int i = 0; i < 4; i++)
            list.Content.TapArea("Row", Cell(500, 400), () => Note("row"));

        Frames();
        Swipe(Middle, new Vector2(0, 10));
        AssertNoted("row");

        Swipe(Middle, new Vector2(0, 60));
        AssertNoted("");
        // Four rows of 400 in a window of 500 leave 1600 - 500 = 1100 to scroll.
        Assert.InRange(list.Offset, 60, 1100);

        Input.PostWheel(Middle, -20);
        Frames(60);
        Assert.Equal(0, list.Value);
    }

    [Fact]
    public void A_flick_within_one_frame_is_seen_as_a_press_a_move_and_a_release()
    {
        Input.PostPointerDown(Vector2.Zero);
        Input.PostPointerMove(Middle);
        Input.PostPointerUp(Middle);
        for (int frame = 0; frame < 4; frame++)
        {
            Frames();
            Note($"{Input.Touch}@{Input.PointerPosition.X}");
        }

        AssertNoted("Began@0 Moved@621 Ended@621 @621");
    }

    [Fact]
    public void A_snap_list_takes_a_page_before_its_layout_and_turns_one_page_to_a_flick()
    {
        var list = canvas.SnapList(Fill(), pitch: 1000);
        var pages = Enumerable.Range(0, 3).Select(_ => list.Content.Box("Page", Cell(900, 900))).ToList();
        list.PageChanged += page => Note($"{page}");

        // Page 9 is past the end and becomes 2, the last of three; the swipe of 200, a fifth of
        // the pitch, then turns to 1.
        list.GoToPage(9, instantly: true);
        Swipe(Middle, new Vector2(200, 0));
        Frames(60);
        AssertNoted("2 1");
        Assert.Equal(Middle, pages[1].ScreenRect.Center);
    }

    [Fact]
    public void A_grid_closes_up_around_inactive_children()
    {
        var grid = canvas.Grid(Fill(), columns: 2, gap: 20);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Box("Cell", Cell(100, 100))).ToList();
        cells[1].SetActive(false);

        Frames();
        // Cells of 100 with a gap of 20 stand 120 apart, hence 60 to either side; the third active
        // cell is alone in its row and centred.
        Assert.Equal([new(-60, 60, 0), new(60, 60, 0), new(0, -60, 0)], cells.Where(cell => cell.ActiveSelf).Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void Korean_wraps_at_spaces_and_the_height_is_known_even_under_a_zero_scale()
    {
        var style = Style.Body.Sized(50);
        var label = canvas.Box("Closed", Fill()).Scaled(0).Label(style, Cell(330, 0), "가나다라 <color=green>마바사아</color>자 <b>차</b>");
        label.FitsHeight = true;

        Frames();
        Assert.Equal("가나다라 마바사아자 차", label.PlainText);
        // Two lines: the closing tag inside a word gives no place to break, so the second line is
        // the wider one.
        Assert.Equal(50 * (1 + label.LineSpacing), label.Object.Size.Y);
        Assert.Equal(canvas.Label(style, Center(), "마바사아자 차").TextSize.X, label.TextSize.X);
    }

    [Fact]
    public void The_screen_check_passes_text_that_can_shrink_and_reports_the_rest()
    {
        canvas.Label(Style.Title, Cell(260, 70), "Towerwake");
        Assert.Empty(ScreenCheck.Problems());

        canvas.Label(Style.Title, Cell(100, 70), "Towerwake");
        canvas.Label(Style.Title, Cell(100, 70), "\u0E01");
        canvas.TapArea("Astray", Right(-50).Size(120));
        Assert.Equal(3, ScreenCheck.Problems().Count());
    }

    static void Tap(Vector2 point) => Swipe(point, default);

    static void Swipe(Vector2 from, Vector2 by)
    {
        Input.PostPointerDown(from);
        Input.PostPointerMove(from + by);
        Input.PostPointerUp(from + by);
        // Input posted together is taken one phase a frame, so three frames see the press, the
        // move and the release.
        Frames(3);
    }
}
