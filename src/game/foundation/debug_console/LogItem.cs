/// <summary>One row of the console.</summary>
public sealed class LogItem : Component
{
    /// <summary>As many letters as two lines hold; the detail view has the rest.</summary>
    const int TitleLength = 90;

    public required IngameLogUI parentScript;
    public required VerticalItem baseItem;
    public required Label titleText;
    public required Image background;
    public required LogIcons icons;
    public required Color colorFirst, colorSecond;

    /// <summary>
    /// The message this row shows now, replaced whenever the row is bound to another index, so that
    /// a click opens the right one.
    /// </summary>
    LogData logData;

    public void SelectItem() => parentScript.OnSelect(logData);

    protected override void OnCreate() => baseItem.OnInitEvent += InitItem;

    void InitItem(int index)
    {
        logData = parentScript.GetLogData(index);
        string title = $"{logData.timestamp} {logData.logString.ReplaceLineEndings(" ")}";
        // The timestamp and its space take 11 of the 90 characters, which leaves 79 for the
        // message.
        titleText.Text = title.Length > TitleLength ? title[..TitleLength] + "…" : title;
        icons.Show(logData.type);
        // The stripe follows the message's index, not the view, so it stays with the message while
        // views are reused.
        background.Color = index % 2 == 0 ? colorFirst : colorSecond;
    }
}
