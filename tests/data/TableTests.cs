/*
 * Checks how the game's JSON tables turn into items, stages, chapters, jobs and story lines, and
 * how a broken table is reported. Most tests replace single cells of a table through
 * GameSetup.WithCells before the game starts, because the tables are read during loading, and then
 * ask the manager that serves the table. Item codes are parsed directly, with no game.
 */
namespace Towerwake.Tests;

public class TableTests
{
    const string Stages = "Stage/AllStageData";

    /// <summary>
    /// The letter picks the kind, the number after it the type, and the number after the underscore
    /// the count. EXP, Dia, Key and Coin drop the type and show 0, and a code without a known form,
    /// such as R4C_9, counts as Coin.
    /// </summary>
    [Theory]
    [InlineData("R3_10", "10 DungeonResource 3")]
    [InlineData("U11_1", "1 DungeonUpgrade 11")]
    [InlineData("L2_3", "3 UnitUpgrade 2")]
    [InlineData("E99_1", "1 UnitEvolution 99")]
    [InlineData("T9_20", "20 UnitToken 9")]
    [InlineData("X5_7", "7 EXP 0")]
    [InlineData("D_5", "5 Dia 0")]
    [InlineData("K1_2", "2 Key 0")]
    [InlineData("3_250", "250 Coin 0")]
    [InlineData("R4C_9", "9 Coin 0")]
    public void Item_codes(string code, string item) => Assert.Equal(item, $"{JsonLoader.ParsItem(code)}");

    /// <summary>
    /// Lines count from 1 but rows from 0. In the fourth case row 0 passes, with its null and its
    /// padded " +5 ", and only the absent key in row 1 fails. 3000000000 is above the largest int,
    /// 2147483647.
    /// </summary>
    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData("[\n{\"EXP\": }]", "line 2 is not JSON")]
    [InlineData("{}", "the file is not a list of rows")]
    [InlineData("""[{"EXP": 1, "ATK": null, "STAMINA": " +5 "}, {"EXP": 1}]""", "row 1, key \"ATK\" is missing")]
    [InlineData("""[{"EXP": ""}]""", "row 0, key \"EXP\" cannot be \"\"")]
    [InlineData("""[{"EXP": 3000000000}]""", "row 0, key \"EXP\" cannot be 3000000000")]
    public void A_broken_table_stops_the_start_and_says_where(string? text, string problem)
    {
        var setup = new GameSetup { Files = { ["Json/Common/UserLevelData"] = text } };
        var failure = Assert.Throws<InvalidOperationException>(() => new GameDriver(setup).UntilLoaded());
        Assert.Equal($"Json/Common/UserLevelData.json: {problem}", failure.InnerException!.Message);
        // The player must see the same problem on the screen, not only in the exception.
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.EndsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_stage_row_skips_blank_and_surplus_waves()
    {
        var setup = new GameSetup().WithCells(Stages, 0,
            ("WaveCount", 4), ("Wave_1", "1/-1/2"), ("Wave_2", ""), ("Wave_3", "3/3/3"), ("StageReward", ""), ("EVO_Grade", 2), ("Star_3", "1/2/7"));
        using var game = GameDriver.Loaded(setup: setup);
        var stage = ChapterDataManager.Instance.GetStageData(0);
        // WaveCount is 4, yet two waves come out: the blank Wave_2 leaves no empty entry, and
        // Wave_3 moves up to index 1.
        Assert.Equal([[1, -1, 2], [3, 3, 3]], stage.waveEnemys.Select(wave => wave.value));
        Assert.Equal([1, 2, 7], stage.stashRandomRates[2].randomRates);
        Assert.Equal((0, 0, 1), (stage.dungeonRewards.Count, stage.evoGrade, game.Messages.Count(line => line == "ERROR")));
    }

    [Fact]
    public void Chapter_queries_take_a_story_for_the_stage_of_its_number()
    {
        // P0~2 expands to puzzles 0, 1 and 2, while the reversed range P9~4 adds nothing.
        var setup = new GameSetup().WithCells("Stage/ChapterData", 0, ("StageData", "S0/P0~2/P9~4/P3"))
            .WithCells("Stage/ChapterData", 1, ("StageData", "S1/P4~7"));
        using var game = GameDriver.Loaded(save => save.Cleared(4, stars: 2), setup);
        var table = ChapterDataManager.Instance;
        Assert.Equal(["Story 0", "Puzzle 0", "Puzzle 1", "Puzzle 2", "Puzzle 3"],
            table.chapterDatas[0].scene.Select(entry => $"{entry.scene} {entry.index}"));
        // Chapter 0 has five entries at 2 stars each. Story 0 counts the stars of stage 0 again,
        // which makes 10 and not 8.
        Assert.Equal((10, true, false), (table.GetCurrentChapterStar(0), table.GetChapterClear(0), table.GetChapterClear(1)));
        // The second number is the place among the chapter's entries, with the story at 0, so
        // stage 5 is at 2 in S1, P4, P5. Stage 8 is in no chapter.
        Assert.Equal([(0, 1), (1, -1), (1, 2), (-1, -1)], new[] { 0, 2, 5, 8 }.Select(stage =>
            (table.ConvertChapterByStageIndex(stage), table.ConvertInStageByStageIndex(stage))));
    }

    [Fact]
    public void A_job_follows_its_saved_level()
    {
        // Upgrade has one group for each level, parted by bars, and its numbers pair with the
        // types in UpgradeItem. Level 1 takes the second group, 3/4, giving 3 of type 3 and 4 of
        // type 7.
        var setup = new GameSetup().WithCells("Quest/QuestData", 2,
            ("Open", 5), ("Reward", "1/2/3/4/5"), ("UpgradeItem", "3/7"), ("Upgrade", "1/2|3/4|5/6|7/8"));
        using var game = GameDriver.Loaded(save => save.Cleared(5).dungeonTaxDatas[2].level = 3, setup);
        var jobs = DungeonTaxManager.Instance;
        Assert.Equal(["3 DungeonUpgrade 3", "4 DungeonUpgrade 7"], jobs.GetNeedUpgradeItems(2, 1).Select(item => $"{item}"));
        Assert.False(jobs.CanUseQuest(2));

        UserStageData.Instance.AddClearStage(5, 1);
        UserTaxManager.Instance.DungeonTaxLevelUp(2);
        // The first call raises level 3 to 4, the last one. This second call changes nothing, so
        // the reward is the fifth and the sound plays once.
        UserTaxManager.Instance.DungeonTaxLevelUp(2);
        Assert.Equal((true, 5), (jobs.CanUseQuest(2), jobs.GetReward(2).value));
        Assert.Single(game.Sounds, "effects/floor_LevelUp");
    }

    /// <summary>
    /// With no left portrait the right one is left out too, even though it is given.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, "")]
    [InlineData(1, -1, "Kalad_Normal Smile behind")]
    [InlineData(1, 2, "Kalad_Normal Smile behind, Lisian_Normal Angry in front")]
    public void A_story_line_shows_portraits_from_the_left(int left, int right, string portraits)
    {
        // The file starts as one empty row, because WithCells fills cells of a table that is
        // already there.
        var setup = new GameSetup { Language = Langauge.KR, Files = { ["Json/Story/Story_900"] = "[{}]" } }.WithCells("Story/Story_900", 0,
            ("Standing_Left", left), ("Standing_Right", right), ("LeftEmotion", 1), ("RightEmotion", 2), ("LeftFront", "FALSE"),
            ("TextType", 0), ("TextName", 1), ("TextFace", 1), ("KR", "안녕"), ("EN", "Hello"));
        using var game = GameDriver.Loaded(setup: setup);
        var line = Assert.Single(JsonLoader.Instance.LoadStory(900));
        Assert.Equal("안녕", line.dialog);
        Assert.Equal(portraits, string.Join(", ", line.characterType.Select((picture, i) =>
            $"{picture} {line.characterEmotion[i]} {(line.frontCharcter[i] ? "in front" : "behind")}")));
    }
}
