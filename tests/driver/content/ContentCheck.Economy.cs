/*
 * Compares what stages and stories hand out with what jobs and characters cost. Guaranteed rewards
 * are kept apart from box contents, because a box may count as a source of a material but not
 * towards a token total. The result therefore depends on the stage, job, story and character
 * tables together.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>Everything that is asked for is paid somewhere, and everything that is paid is asked for.</summary>
    void Economy()
    {
        var table = PlayerCharacterDataManager.Instance;
        var certain = StageRows.SelectMany(stage => stage.dungeonRewards).ToList();
        var jobCosts = DungeonTaxManager.Instance.dungeonTaxDatas
            .SelectMany(job => job.resourceItem.Concat(job.upgradeItem.SelectMany(cost => cost.items))).ToList();
        // One entry is kept for each type and index, so the amounts in this list mean nothing; it
        // only answers whether an item drops at all.
        var drops = certain.Concat(StageRows.SelectMany(BoxItems)).DistinctBy(item => (item.type, item.index)).ToList();
        foreach (var drop in drops.Where(item => item.type is UserItemType.DungeonResource or UserItemType.DungeonUpgrade))
            Require(jobCosts.Exists(cost => cost.Is(drop.type, drop.index)), "QuestData", $"no job uses {drop.type} {drop.index}");

        var gifts = StageRows.SelectMany(stage => new[] { stage.startStory, stage.clearStory }).Select(StoryRewards.For).OfType<StoryReward>().ToList();
        foreach (var row in table.playerCharacters)
        {
            string where = $"{row.character}";
            Require(drops.Exists(drop => drop.Is(UserItemType.UnitUpgrade, (int)row.character)), where, "no stage drops the level-up material");
            // Evolution material goes by element, so one drop serves both characters of that
            // element.
            Require(drops.Exists(drop => drop.Is(UserItemType.UnitEvolution, (int)row.elemental)), where, "no stage drops the evolution material");

            // Kalad's tokens come from the tutorials.
            int tokens = certain.Where(item => item.Is(UserItemType.UnitToken, (int)row.character)).Sum(item => item.value)
                + gifts.Where(gift => gift.Character == row.character).Sum(gift => gift.Tokens);
            // With a price of 20, rewards of 12 and story gifts of 5 make 17 and fail. Characters
            // already owned need no tokens.
            Require(row.character == PlayableCharacter.Kalad || UserCharacterDataManager.Instance.HasCharacter(row.character) || tokens >= row.needToken,
                where, $"one clear of every stage pays only {tokens} of {row.needToken} tokens");
        }
    }
}
