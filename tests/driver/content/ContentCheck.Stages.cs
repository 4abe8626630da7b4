/*
 * Checks how stages are grouped into chapters, and what each stage asks, shows and pays. Chapters
 * compares the chapter entries with the stage table. Stages passes each row to Fight and Rewards,
 * then sends the tutorial's practice stage through Fight alone and adds stricter rules for it. The
 * row lists and helpers here also serve the checks of enemies, jobs, shops' materials and the
 * economy, so their meaning must stay the same for all of them.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    const int EnemySlots = 3;

    /// <summary>The stages whose clears open the lobby's later chapters.</summary>
    static readonly int[] Gates = [9, 21, 36];

    static List<StageData> StageRows => ChapterDataManager.Instance.stageDatas;

    static IEnumerable<UserItemData> BoxItems(StageData stage) => stage.stashItems.SelectMany(box => box.items);

    /// <summary>
    /// Empty slots and unknown enemies are dropped, so callers can index freely; Fight reports the
    /// unknown ones.
    /// </summary>
    static IEnumerable<EnemyData> EnemiesOf(StageData stage) =>
        stage.waveEnemys.SelectMany(wave => wave.value).Where(row => IsRow(row, EnemyRows)).Select(row => EnemyRows[row]);

    void Chapters()
    {
        var chapters = ChapterDataManager.Instance.chapterDatas;
        var stages = chapters.SelectMany(chapter => chapter.scene).Where(entry => entry.scene == SceneType.Puzzle).Select(entry => entry.index);
        Require(stages.SequenceEqual(Enumerable.Range(0, StageRows.Count)), "ChapterData", "must list every stage once, in order");
        // The last chapter has no gate after it and is left out. The last entry of each other
        // chapter must be the gate itself.
        Require(chapters.SkipLast(1).Select(chapter => chapter.scene[^1].index).SequenceEqual(Gates),
            "ChapterData", "chapters must end at stages 9, 21 and 36");
        foreach (var (number, chapter) in chapters.Index())
        {
            string where = $"chapter {number}";
            int first = chapter.scene.First(entry => entry.scene == SceneType.Puzzle).index;
            // Chapter 1 starts at stage 10, so with 3 stars a stage it may ask for at most 30.
            // Chapter 0 has nothing before it and may ask for none.
            Require(chapter.needStar <= first * UserStageData.MaxStars, where, "needs more stars than there are before it");

            // Story entries are also looked up as stages, which is harmless only in this one form.
            var stories = chapter.scene.Index().Where(entry => entry.Item.scene == SceneType.Story);
            // For chapter 1 this allows one story, as its first entry and numbered 10 like the
            // battle after it.
            Require(stories.All(story => number > 0 && story.Index == 0 && story.Item.index == first),
                where, "a story may only open a later chapter, numbered as its first stage");
        }
    }

    void Stages()
    {
        foreach (var (row, stage) in StageRows.Index())
        {
            string where = $"stage {row}";
            Require(stage.stage == row, where, "its number is not its position");
            // The first level's stamina is the ceiling, so any stage can be entered by a player of
            // any level after enough rest.
            Require(stage.needStamina > 0 && stage.needStamina <= LevelDataManager.Instance.GetStamina(0), where, "its stamina is out of range");
            Fight(where, stage);
            Rewards(where, stage);
            foreach (int story in new[] { stage.startStory, stage.clearStory }.Where(story => story != StageData.NoStory))
                Loads(where, () => JsonLoader.Instance.LoadStory(story));
        }

        const string Lessons = "TutorialStage";
        var lesson = ChapterDataManager.Instance.blockStripe;
        Fight(Lessons, lesson);
        Require(lesson is { startStory: StageData.NoStory, clearStory: StageData.NoStory }, Lessons, "may have no story");
        Require(lesson.waveEnemys is [var first, ..] && first.value.Count(row => row >= 0) >= 2, Lessons, "needs two enemies to choose between");
        // A skill that does not exist counts as effect 0 here, since the check of the enemies
        // already reports it.
        var effects = EnemiesOf(lesson).SelectMany(enemy => enemy.useSkillIndexes)
            .Select(skill => EnemySkillRows.ElementAtOrDefault(skill)?.skillEffect ?? 0);
        Require(!effects.Any(effect => IsObstacle(effect) || effect == EnemySkillEffect.TargetStun), Lessons, "may have no obstacles and no stun");
    }

    void Fight(string where, StageData stage)
    {
        Require(stage.waveCount is 2 or 3 && stage.waveEnemys.Count == stage.waveCount, where, "needs two or three waves, none of them blank");
        foreach (int[] wave in stage.waveEnemys.Select(wave => wave.value))
        {
            Require(wave.Length == EnemySlots && wave.Any(row => row >= 0), where, "a wave needs three entries and an enemy");
            // -1 marks an empty slot; any other number must be a row of the enemy table.
            Require(wave.All(row => row == -1 || IsRow(row, EnemyRows)), where, "a wave has an enemy that does not exist");
        }

        // The length is tested first because Min throws on an empty array.
        Require(stage.startTurns.Concat(stage.powerRate).All(cell => cell.value.Length == EnemySlots && cell.value.Min() >= 1),
            where, "every start turn and power needs three positive numbers");
        // The limits are negated to reuse the ascending test: 30, 25, 20 becomes -30, -25, -20 and
        // passes.
        Require(stage.starTargetMove.Count == UserStageData.MaxStars && Ascends(stage.starTargetMove.Select(moves => -moves)),
            where, "needs three descending move limits");
        Picture(where, "Battle_Background/" + StringBuildManager.Instance.GetBattleBackgroundName(stage.backgroundIndex, stage.hasBoss));
    }

    void Rewards(string where, StageData stage)
    {
        // A single weight may be 0, but not all three, or there would be nothing to draw from.
        Require(stage.stashRandomRates.All(star => star.randomRates is [>= 0, >= 0, >= 0] && star.randomRates.Sum() > 0),
            where, "each star needs three chest weights");
        Require(BoxItems(stage).All(item => item.type != UserItemType.UnitToken), where, "tokens may not come in boxes");
        // The chest shows the rewards and one box together, so the sum counts here, whereas the
        // clear screen below limits each list separately.
        Require(stage.stashItems.All(box => stage.dungeonRewards.Count + box.items.Count <= UI_ChestReward.Cells),
            where, $"the rewards and a box together must fit the chest's {UI_ChestReward.Cells} cells");
        Require(stage.stashItems.Select(box => box.items).Append(stage.dungeonRewards).All(items => items.Count <= ClearStageLayout.RewardCells),
            where, $"the rewards, and each box, must fit the clear screen's {ClearStageLayout.RewardCells} cells");
        Items(where, [.. stage.dungeonRewards, .. stage.dropRewards]);
        // Only box contents and the main item may leave their element to chance; the fixed rewards
        // above must name theirs.
        Items(where, [.. BoxItems(stage), stage.mainItem], allowRandomElement: true);
    }
}
