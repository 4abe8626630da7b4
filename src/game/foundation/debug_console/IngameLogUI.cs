/*
 * Records log lines and shows a filtered selection of them. A line written to the log reaches
 * OnLogged, then HandleLog, which adds it to the full history and, if it passes the search and its
 * kind is on, to the shown list. A changed filter or search goes through SearchLog, which rebuilds
 * the shown list from the history. The scroll view knows only the number of shown messages, and
 * its rows fetch them by index through GetLogData, so that number must not exceed the shown list.
 */
using System.Diagnostics;
using BrindleCalc;
using Tessark.Content;
using Tessark.Utils;

/// <summary>The developer's console: every log message of the run, with filters, a search and a detail view.</summary>
public sealed partial class IngameLogUI : Component
{
    public required SceneObject view, openButton;
    public required VerticalContent scrollView;

    /// <summary>In <see cref="LogKind"/> order.</summary>
    public required LogFilter[] filters;

    /// <summary>The search field. What it holds is looked for in the stack traces, to find a class's messages.</summary>
    public required CustomKeyboard topKeyboard;

    public required SceneObject detailView;
    public required ScrollList detailScroll;
    public required LogIcons detailIcons;
    public required Label textDetail;

    /// <summary>
    /// The full history, which filters and searches leave alone; only OnClear empties it.
    /// </summary>
    readonly List<LogData> listLogDatas = [];
    List<LogData> listSortingLogDatas = [];

    /// <summary>
    /// The index counts within the shown list, not the history, and must be below its length.
    /// </summary>
    public LogData GetLogData(int index) => listSortingLogDatas[index];

    public bool CheckSortingState(LogKind type) => filters[(int)type].IsOn;

    public void AddItemCount(LogKind type) => filters[(int)type].Count++;

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        var message = new LogData($"[{Platform.Current.DeviceClock.GetLocalNow().TimeOfDay:hh\\:mm\\:ss}]", logString, stackTrace, type);
        listLogDatas.Add(message);
        // The counter rises for a message that passes the search even while its kind is switched
        // off, so a tab can count messages that are not listed.
        if (MatchesSearch(message))
        {
            AddItemCount(type);
            if (CheckSortingState(type))
                listSortingLogDatas.Add(message);
        }

        // While the console is closed only the lists grow. OnOpen then hands the scroll view all
        // the new rows at once.
        if (view.ActiveSelf)
            RefreshScroll();
    }

    public void OnOpen()
    {
        view.SetActive(true);
        openButton.SetActive(false);
        RefreshScroll();
    }

    /// <summary>Closes the detail view if that is open, and otherwise the console.</summary>
    public void OnClose()
    {
        (detailView.ActiveSelf ? detailView : view).SetActive(false);
        // After closing only the detail view, the console is still active and the opener stays
        // hidden. In the gesture modes it is never shown.
        openButton.SetActive(!view.ActiveSelf && openState == ViewOpenState.OPEN_BUTTON);
        touchEvent.touchEnabled = true;
    }

    public void SortingErrorType(LogKind type)
    {
        filters[(int)type].IsOn = !CheckSortingState(type);
        SearchLog();
    }

    public void OnSearchStart() => topKeyboard.OnKeyboard("...");

    /// <summary>Lists anew. The counters stay as they are.</summary>
    public void SearchLog()
    {
        listSortingLogDatas = listLogDatas.FindAll(message => CheckSortingState(message.type) && MatchesSearch(message));
        // The count must be set before OnDown, which reads it to decide how to lay out the rows.
        scrollView.SetMaxItemCount(listSortingLogDatas.Count);
        OnDown();
    }

    /// <summary>
    /// A list shorter than the viewport is laid from the top, since BottomSort would push its rows
    /// down to the lower edge.
    /// </summary>
    public void OnDown()
    {
        if (scrollView.CheckContentSizeOver())
            scrollView.BottomSort();
        else
            scrollView.TopSort();
    }

    public void OnSelect(LogData message)
    {
        // While one message is open, selecting another changes nothing.
        if (detailView.ActiveSelf)
            return;

        detailView.SetActive(true);
        detailIcons.Show(message.type);
        textDetail.Text = $"{message.logString}\n{message.stackTrace}";
        detailScroll.Value = 1;
    }

    public void OnCopy() => TessarkUtility.CopyToBuffer(textDetail.Text);

    public void OnClear()
    {
        listLogDatas.Clear();
        foreach (var filter in filters)
            filter.Count = 0;

        // The history is empty by now, so this also empties the shown list and the rows. The
        // filters stay switched as they were.
        SearchLog();
    }

    /// <summary>
    /// Calls HandleLog directly, without the log, while TestLog2 writes to the log and so tests the
    /// way through OnLogged as well.
    /// </summary>
    public void TestLog() => HandleLog($"logstring {Rand.Looks.Range(0, 10)}", nameof(TestLog), Rand.Looks.Pick(Enum.GetValues<LogKind>()));

    public void TestLog2() => Rand.Looks.Pick<Action<string>>([Log.Info, Log.Warning, Log.Error])("This is a test message");

    protected override void OnCreate()
    {
        FollowGestures();
        topKeyboard.SetDoneAction(SearchLog);
        openButton.SetActive(openState == ViewOpenState.OPEN_BUTTON);
        Object.SurviveSceneLoads();
        Log.Written += OnLogged;
        StaticCalc.LogsSteps = true;
    }

    /// <summary>
    /// Undoes what OnCreate switched on. Without it the log would go on calling a destroyed
    /// console, and the costly curve tracing would stay on.
    /// </summary>
    protected override void OnDestroy()
    {
        Log.Written -= OnLogged;
        StaticCalc.LogsSteps = false;
    }

    /// <summary>
    /// Without an exception's own trace the current stack is used, less the frame of this method.
    /// Levels other than Info and Warning count as errors.
    /// </summary>
    void OnLogged(LogLine line) => HandleLog(
        line.Message,
        line.Exception?.StackTrace ?? new StackTrace(skipFrames: 1).ToString(),
        line.Level switch { LogLevel.Info => LogKind.Normal, LogLevel.Warning => LogKind.Warning, _ => LogKind.Error });

    bool MatchesSearch(LogData message) => message.stackTrace.Contains(topKeyboard.boardString, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The test still sees the old row count, as the new one is set inside the calls. The message
    /// that first overfills the viewport is therefore still added by the top layout.
    /// </summary>
    void RefreshScroll()
    {
        if (scrollView.CheckContentSizeOver())
            scrollView.AddNewItemBottom(listSortingLogDatas.Count, autoSort: true);
        else
            scrollView.AddNewItemTop(listSortingLogDatas.Count, autoSort: true);
    }
}
