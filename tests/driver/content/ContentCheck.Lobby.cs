/*
 * Compares the chapter, stage and job tables with the fixed number of buttons and cells in the
 * lobby's layouts, and checks that each job's floor has a picture.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>What the lobby's screens have room and pictures for.</summary>
    void Lobby()
    {
        // Stories count as well as battles, so a chapter that opens with a story has one button
        // fewer for its stages.
        foreach (var (number, chapter) in ChapterDataManager.Instance.chapterDatas.Index())
            Require(chapter.scene.Count <= ChapterLayout.StageButtons, $"chapter {number}", "has more entries than the stage list has buttons");
        foreach (var stage in StageRows)
            Require(stage.dungeonRewards.Count <= StageDetailLayout.RewardCells, $"stage {stage.stage}", "has more rewards than cells");

        var jobs = DungeonTaxManager.Instance;
        foreach (var job in Enumerable.Range(0, jobs.GetQuestCount()).Select(index => new FloorJob(index)))
        {
            string where = $"job {job.Index}";
            Require(LobbyFloor.BackgroundOf(job.Chapter, job.Floor) != null, where, "its floor has no picture");
            Require(jobs.GetNeedUpgradeItems(job.Index, 0).Length <= JobWindowLayout.UpgradeCells, where, "has more materials than cells");
        }
    }
}
