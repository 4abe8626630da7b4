/*
 * Writes story files with the developer tools and loads them back, to check that the game's own
 * loaders can read them. Open starts a game on scenario 3, a key or the Export button writes to
 * the device's Files, and Install copies those files to Content.TextOverrides. Install therefore
 * has to come after the write and before the load. The last test presses the same keys without the
 * developer variable and expects no output.
 */
using System.Text;
using static Towerwake.Driver.StoryFiles;

namespace Towerwake.Tests;

public sealed class StoryToolTests
{
    const string Split = "Resources/ParsStoryJson/";

    [Fact]
    public void An_exported_scenario_loads_back()
    {
        var line = Line(line =>
            (line.standingCharacters, line.standingEmotion, line.speakerName) = ([CharacterType.Laham], [Emotion.Shy], CharacterName.None));
        using var game = Open(Developer(Langauge.KR).WithScenario(3, line));
        game.Tap("Export");
        Assert.Equal(["8.CreateJson/Story_3_Dialog.Json", "8.CreateJson/Story_3_Text_KR.Json"], game.Setup.Device.Files.Keys);

        // Emptied so that the dialog and text found below can come only from the installed files,
        // not from what the setup left in memory.
        StoryDialogContainer.Instance.dialogDatas = [];
        StoryTextContainer.Instance.stringText = [];
        Install(game);
        game.Press(Key.A).Frames(3).Press(Key.Return);
        Assert.Equivalent(line, StoryDialogContainer.Instance.dialogDatas.Single(), strict: true);
        Assert.Equal(["줄 0"], game.ReadStory());
    }

    [Fact]
    public void The_splitter_gathers_each_storys_rows_into_a_file_that_loads()
    {
        using var game = Open(Developer().WithTable("Story_All", new[] { Row("a"), Row("b"), Row("c", 1), Row("d"), Row("e", 2) }));
        game.Press(Key.P);
        Assert.Equal([Split + "Story_0.json", Split + "Story_1.json", Split + "Story_2.json"], game.Setup.Device.Files.Keys);

        Install(game);
        var lines = JsonLoader.Instance.LoadStory(0);
        Assert.Equal(["a", "b", "d"], lines.Select(line => line.dialog));
        Assert.Equal([Emotion.Smile, Emotion.Worry], lines[0].characterEmotion);
    }

    /// <summary>
    /// The table has one row in group 0 and one in group 1. A number in quotes still gives two
    /// files; a gap in the groups (0, 2), a word or a missing EN column gives none, not even for
    /// the sound row.
    /// </summary>
    [Theory]
    [InlineData("\"StoryGroup\":1", "\"StoryGroup\":\"1\"", 2)]
    [InlineData("\"StoryGroup\":1", "\"StoryGroup\":2", 0)]
    [InlineData("\"StoryGroup\":1", "\"StoryGroup\":\"one\"", 0)]
    [InlineData("\"EN\":\"b\"", "\"FR\":\"b\"", 0)]
    public void One_bad_row_stops_the_whole_split(string cell, string replacement, int files)
    {
        const string Table = "Json/Story/Story_All";
        var setup = Developer().WithTable("Story_All", new[] { Row("a"), Row("b", 1) });
        setup.Files[Table] = setup.Files[Table]!.Replace(cell, replacement);
        using var game = Open(setup);
        Assert.Equal(files, game.Press(Key.P).Setup.Device.Files.Count);
    }

    [Fact]
    public void A_player_has_none_of_the_tools()
    {
        using var game = Open(new GameSetup().WithScenario(3, Line(), Line()).WithTable("Story_All", new[] { Row("a") }));
        game.ReadLine().Press(Key.P).Press(Key.Return).CompleteLine();
        Assert.Equal("Line 1", GameDriver.OpenBox!.useText);
        Assert.Empty(game.Setup.Device.Files);
        Assert.Null(GameDriver.FindButton("Export"));
    }

    static GameSetup Developer(Langauge language = Langauge.EN) => new() { Language = language, Variables = { ["TOWERWAKE_DEV_TOOLS"] = "1" } };

    static GameDriver Open(GameSetup setup) => GameDriver.Loaded(setup: setup).ShowScenario(3).Frames(2);

    static void Install(GameDriver game)
    {
        // The key drops the folder and the extension, so 8.CreateJson/Story_3_Dialog.Json becomes
        // Json/Story/Story_3_Dialog.
        foreach (var (path, bytes) in game.Setup.Device.Files)
            Content.TextOverrides[$"Json/Story/{Path.GetFileNameWithoutExtension(path)}"] = Encoding.UTF8.GetString(bytes);
    }
}
