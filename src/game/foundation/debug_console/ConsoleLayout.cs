/*
 * Builds the console's widgets on a canvas and ties them to one IngameLogUI. Build makes the
 * opener, the hidden main view and the hidden detail view first, hands them to the component, and
 * only then attaches the click handlers, which need the finished component. The smaller methods
 * make the filter tabs, the search text, the list rows and the icons. Tabs, filters and icons are
 * all indexed by the value of LogKind, so their order must follow that enum.
 */
using Tessark.Content;

/// <summary>The developer's console, and the button at the screen's edge that opens it.</summary>
static class ConsoleLayout
{
    /// <summary>
    /// ListTop is the end of the filter bar plus a margin, 184 + 120 + 24 = 328, and ListBottom is
    /// that of the button row, 40 + 120 + 24 = 184. Moving either band means changing these too.
    /// </summary>
    const float RowHeight = 120, ListTop = 328, ListBottom = 184;

    /// <summary>
    /// Indexed by (int)LogKind, so a new kind needs an entry at the same position.
    /// </summary>
    static readonly (string Symbol, Color Color)[] Kinds = [("info", Palette.Blue), ("warning", Palette.Yellow), ("close", Palette.Red)];

    public static void Build(SceneObject canvas)
    {
        var opener = canvas.SymbolButton("book", Tone.Purple, Left(0, 400)).Named("Console");
        opener.Object.Opacity = 0.6f;

        var view = canvas.Solid(Palette.Night, Fill()).Named("ConsoleView").Blocking().Hidden();
        var bar = view.Box("Filters", TopBand(184, 120, sides: 40));
        var tabs = Enum.GetValues<LogKind>().Select(kind => FilterTab(bar, kind)).ToArray();
        // The three tabs end at 2 * 222 + 210 = 654. The bar is 80 narrower than the screen, so
        // this field starts at 750 - 80 = 670 and leaves a gap of 16.
        var search = bar.Panel(Surface.Pill, Right(0).Size(Screen.Width - 750, 120)).Clickable().Named("Search");
        var viewport = view.Panel(Surface.Well, Fill(24, ListTop, 24, ListBottom)).Blocker(Fill(12)).Clipping(cornerRadius: 16);
        var actions = view.Row(BottomBand(40, 120), gap: 16);

        // Starts 168 below the top, which leaves the close button of the main view uncovered:
        // OnClose serves both views and closes this one first.
        var detail = view.Solid(Palette.Night, Fill(0, 168, 0, 0)).Named("Detail").Blocking().Hidden();
        var detailList = detail.Panel(Surface.Well, Fill(24, 160, 24, 40)).ScrollList(Fill(12), columns: 1, gap: 20);
        var detailText = detailList.Content.Label(Style.Light.Sized(34) with { Align = Align.TopLeft }, Cell(Screen.Width - 124, 0));
        detailText.FitsHeight = true;

        var console = canvas.Add(new IngameLogUI
        {
            view = view.Object,
            openButton = opener.Object,
            scrollView = viewport.Add(new VerticalContent { content = viewport.Box("Rows", Fill()) }),
            filters = [.. tabs.Select(tab => new LogFilter(tab.Highlight, tab.Caption) { Count = 0 })],
            topKeyboard = search.Add(new CustomKeyboard { uiTextControll = SearchText(search) }),
            detailView = detail.Object,
            detailScroll = detailList,
            detailIcons = Icons(detail.Box("Kind", TopLeft(48, 32).Size(88))),
            textDetail = detailText,
        });

        view.Label(Style.Title.Left, TopLeft(48, 40).Size(700, 120), new Phrase("콘솔", "Console"));
        view.SymbolButton("close", Tone.Red, TopRight(40, 40), console.OnClose);
        detail.Label(Style.Light.Left, TopLeft(160, 32).Size(600, 88), new Phrase("메시지와 스택 추적", "Message and stack trace"));
        detail.Button(Tone.Blue, TopRight(40, 16).Size(320, 120), new Phrase("복사", "Copy"), console.OnCopy);
        actions.Button(Tone.Red, Cell(278, 120), new Phrase("지우기", "Clear"), console.OnClear);
        actions.Button(Tone.Blue, Cell(278, 120), new Phrase("가짜 줄", "Fake line"), console.TestLog);
        actions.Button(Tone.Blue, Cell(278, 120), new Phrase("시험 로그", "Test log"), console.TestLog2);
        actions.Button(Tone.Yellow, Cell(278, 120), new Phrase("맨 아래", "Latest"), console.OnDown);
        (opener.OnClick, search.OnClick) = (console.OnOpen, console.OnSearchStart);
        // The loop variable is new in each pass, so each handler keeps its own kind.
        foreach (var kind in Enum.GetValues<LogKind>())
            tabs[(int)kind].Button.OnClick = () => console.SortingErrorType(kind);
        // Makes enough views to overfill the viewport, as VerticalContent requires. A height of
        // 1200 gives 10 + 3, so 13 rows; 1250 gives about 13.4, so 14.
        for (int i = 0; i < viewport.Object.Size.Y / RowHeight + 3; i++)
            Row(console);
    }

    static Tab FilterTab(SceneObject bar, LogKind kind)
    {
        // A step of 222 for a width of 210 leaves 12 between tabs: the second runs from 222 to
        // 432.
        var tab = bar.Tab(Left((int)kind * 222).Size(210, 120));
        tab.Button.Named($"{kind}");
        // The highlight is the light of the LogFilter, so enabling it here lists the kind from the
        // start.
        tab.Highlight.Enabled = true;
        Icon(tab.Button.Box("Kind", Left(20, 4).Size(60)), kind);
        Fill(84, 8, 14, 18).Apply(tab.Caption.Object);
        return tab;
    }

    static Label SearchText(Button field)
    {
        field.Icon("icons/search", Left(28).Size(56));
        var text = field.Clipping().Label(Style.Light.Sized(38).Left, Fill(100, 0, 28, 0));
        // Long input stays on one line and is cut at the field's edge by the clipping.
        text.Wraps = false;
        return text;
    }

    static void Row(IngameLogUI console)
    {
        var row = console.scrollView.content.Solid(Color.Clear, Center().Size(console.scrollView.Object.Size.X, RowHeight)).Clipping();
        var item = row.Add(new LogItem
        {
            parentScript = console,
            baseItem = row.Add(new VerticalItem()),
            background = row,
            icons = Icons(row.Box("Kind", Left(24).Size(60))),
            titleText = row.Label(Style.Light.Sized(34).Left, Fill(108, 0, 20, 0)),
            colorFirst = Palette.Dusk,
            colorSecond = Palette.Twilight.WithAlpha(0.6f),
        });
        row.Clickable(item.SelectItem).Sinks = false;
    }

    /// <summary>
    /// Stacks one icon per kind in the same box; LogIcons.Show then leaves only one enabled.
    /// </summary>
    static LogIcons Icons(SceneObject box) => new([.. Enum.GetValues<LogKind>().Select(kind => Icon(box, kind))]);

    static Image Icon(SceneObject box, LogKind kind) => box.Icon($"icons/symbol#{Kinds[(int)kind].Symbol}", Fill()).Tinted(Kinds[(int)kind].Color);
}
