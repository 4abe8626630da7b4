/*
 * Splits the master table of stage stories into one JSON file per story when P is pressed with the
 * developer tools on. LoadAllStroy has StoryJson read the table, Row turns each set of cells into
 * a typed record, and Add puts that record both in the flat parsData and in its story's group. The
 * groups are written last, after all the rows have passed. Both lists start afresh at each run.
 */
using System.Globalization;
using System.Text.Json;

/// <summary>One row of the master table, and of a stage story's file.</summary>
public sealed record StoryParseData(
    int Index, int StoryGroup, int Standing_Left, int LeftEmotion, int Standing_Right, int RightEmotion,
    string LeftFront, string RightFront, int TextType, int TextName, int TextFace, string KR, string EN);

/// <summary>The rows of one story, in the table's order.</summary>
public sealed record StoryParsGroup(int group, List<StoryParseData> parsData);

/// <summary>A writer's tool: cuts one master table of stage stories into a file for each story.</summary>
public sealed class StoryParser : Component
{
    public List<Dictionary<string, JsonElement>>? loadJson;
    public List<StoryParseData> parsData = [];
    public List<StoryParsGroup> parseGroup = [];

    public static int GetInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public void LoadJson(string path) => loadJson = StoryJson.Read<List<Dictionary<string, JsonElement>>>($"Json/{path}");

    /// <summary>A mistake anywhere in the table is logged, and then no file is written.</summary>
    public void LoadAllStroy()
    {
        LoadJson("Story/Story_All");
        (parsData, parseGroup) = ([], []);
        try
        {
            foreach (var cells in loadJson ?? [])
                Add(Row(cells));
        }
        catch (Exception mistake) when (mistake is KeyNotFoundException or FormatException or OverflowException)
        {
            // A failing row has not reached parsData yet, so the count is its zero-based place: a
            // mistake in the third row logs 2.
            Log.Error($"Row {parsData.Count} of the story table: {mistake.Message}");
            return;
        }

        foreach (var story in parseGroup)
            StoryJson.Write($"Resources/ParsStoryJson/Story_{story.group}.json", story.parsData);
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.P) && Platform.Current.Settings.DevTools)
            LoadAllStroy();
    }

    static StoryParseData Row(Dictionary<string, JsonElement> cells)
    {
        // Takes string and number cells alike. A missing column throws KeyNotFoundException, which
        // LoadAllStroy catches.
        string Text(string column) => cells[column].ToString();
        int Number(string column) => GetInt(Text(column));
        return new StoryParseData(
            Number("Index"), Number("StoryGroup"), Number("Standing_Left"), Number("LeftEmotion"), Number("Standing_Right"), Number("RightEmotion"),
            Text("LeftFront"), Text("RightFront"), Number("TextType"), Number("TextName"), Number("TextFace"), Text("KR"), Text("EN"));
    }

    void Add(StoryParseData row)
    {
        // Keeps each group's place in the list equal to its story number. With stories 0 and 1
        // present, a row may belong to 0 or 1 or open 2, but 3 throws.
        if (row.StoryGroup < 0 || row.StoryGroup > parseGroup.Count)
            throw new FormatException($"Story {row.StoryGroup} appears where {parseGroup.Count} is the next.");
        if (row.StoryGroup == parseGroup.Count)
            parseGroup.Add(new StoryParsGroup(row.StoryGroup, []));

        parsData.Add(row);
        parseGroup[row.StoryGroup].parsData.Add(row);
    }
}
