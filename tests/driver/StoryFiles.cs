using System.Text.Json;

namespace Towerwake.Driver;

/// <summary>Small stories of a test's own, so that no test depends on the shipped words.</summary>
public static class StoryFiles
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>A line of Adel's beside Lisian. Its Korean text is the English one with a "K" in front.</summary>
    public static StoryParseData Row(string text, int story = 0) => new(0, story, 0, 1, 2, 3, "True", "False", 0, 0, 0, "K" + text, text);

    /// <summary>A scenario line that only narrates.</summary>
    public static DialogData Line(Action<DialogData>? edit = null)
    {
        var line = new DialogData { dialogStartLayerEffect = DialogLayerEffect.None, dialogType = DialogType.Narration };
        edit?.Invoke(line);
        return line;
    }

    public static GameSetup WithStory(this GameSetup setup, int story, params string[] texts) =>
        setup.WithTable($"Story_{story}", texts.Select(text => Row(text, story)));

    public static GameSetup WithTable<T>(this GameSetup setup, string name, T content)
    {
        setup.Files[$"Json/Story/{name}"] = JsonSerializer.Serialize(content, Fields);
        return setup;
    }

    /// <summary>Line n reads "Line n", or "줄 n" in Korean.</summary>
    public static GameSetup WithScenario(this GameSetup setup, int story, params DialogData[] lines)
    {
        foreach (var (index, line) in lines.Index())
            line.textIndex = index;

        TextList Texts(string word) => new(story, [.. lines.Select(line => $"{word} {line.textIndex}")]);
        return setup.WithTable($"Story_{story}_Dialog", new DialogList(story, [.. lines]))
            .WithTable($"Story_{story}_Text_EN", Texts("Line")).WithTable($"Story_{story}_Text_KR", Texts("줄"));
    }
}
