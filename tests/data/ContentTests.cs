/*
 * Runs ContentCheck over the shipped tables, which must give no problem, and over tables with
 * cells broken on purpose, whose problems must be reported together in one run.
 */
namespace Towerwake.Tests;

public class ContentTests
{
    [Fact]
    public void The_shipped_content_is_whole()
    {
        var problems = ContentCheck.Problems();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_check_lists_every_problem_at_once()
    {
        // These cells plant faults in several tables; the reward E99_1, for example, asks for one
        // UnitEvolution 99, which does not exist.
        var setup = new GameSetup()
            .WithCells("Stage/AllStageData", 3, ("Wave_1", "999/-1/-1"), ("StageReward", "E99_1"), ("Background", 7), ("StartStory", 900))
            .WithCells("Story/Story_0", 0, ("EN", "a&b&c&d&e&f"), ("KR", "가"), ("TextType", 0))
            .WithCells("Common/ChapterName", 2, ("EN", ""))
            .WithCells("Quest/QuestData", 1, ("NeedItems", "R11_1/R11_1/R11_1/R11_1/R11_1"));
        string[] expected =
        [
            "stage 3: a wave has an enemy that does not exist",
            "stage 3: there is no such item as 1 UnitEvolution 99",
            "stage 3: the picture Battle_Background/Chapter_7 is missing",
            "stage 3: Json/Story/Story_900.json: the file is missing",
            "story 0 EN, line 0: overflows its box: a&b&c&d&e&f",
            "ChapterName 2: a translation is missing",
            "job 1: no stage up to 0 drops DungeonResource 11",
        ];
        // Except leaves the expected lines that were not reported, so further problems are
        // allowed.
        Assert.Empty(expected.Except(ContentCheck.Problems(setup)));
    }
}
