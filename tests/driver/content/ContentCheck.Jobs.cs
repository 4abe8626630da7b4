/*
 * Checks each floor's job: when it opens, its five levels, and whether its costs can be met. A
 * job's materials must drop in a stage no later than the one that opens it, so moving a job
 * earlier or a drop later can break the rule.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    void Jobs()
    {
        const int Levels = DungeonTaxManager.MAX_LEVEL;
        var jobs = DungeonTaxManager.Instance.dungeonTaxDatas;
        Require(jobs.Count == ChapterDataManager.Instance.GetChapterCount() * UserTaxManager.FloorsInChapter,
            "QuestData", "needs five jobs for each chapter");
        Require(jobs is [_, { clearStage: 0 }, ..], "job 1", "must open at stage 0, where a tutorial opens its floor");
        // Job 0 is left out of the order, as job 1 is the one tied to stage 0.
        Require(Ascends(jobs.Skip(1).Select(job => job.clearStage)), "QuestData", "the jobs must open in order");
        foreach (var (row, job) in jobs.Index())
        {
            string where = $"job {row}";
            Require(IsRow(job.clearStage, StageRows), where, "opens at a stage that does not exist");
            Require(job is { reward.Count: Levels, needSecond.Count: Levels, resourceItem.Count: Levels, upgradeItem.Count: Levels - 1 },
                where, "needs five levels and four upgrades");
            Require(job.needSecond.All(seconds => seconds > 0 && seconds % 60 == 0), where, "its times must be whole minutes");
            // Only the index is compared, so two items with the same index clash even if their
            // types differ.
            Require(job.upgradeItem.All(cost => cost.items.DistinctBy(item => item.index).Count() == cost.items.Count),
                where, "an upgrade names a kind twice");

            List<UserItemData> costs = [.. job.resourceItem, .. job.upgradeItem.SelectMany(cost => cost.items)];
            Items(where, [.. job.reward, .. costs]);
            // The opening stage counts as well: a job that opens at stage 4 may use drops of
            // stages 0 to 4, from rewards or boxes.
            var drops = StageRows.Take(job.clearStage + 1).SelectMany(stage => stage.dungeonRewards.Concat(BoxItems(stage))).ToList();
            foreach (var cost in costs.DistinctBy(item => (item.type, item.index)))
                Require(drops.Exists(drop => drop.Is(cost.type, cost.index)),
                    where, $"no stage up to {job.clearStage} drops {cost.type} {cost.index}");
        }
    }
}
