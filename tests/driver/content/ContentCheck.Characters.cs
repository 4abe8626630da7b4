/*
 * Checks the characters' base stats, their star steps and the player's own level table. Characters
 * compares the rows with the fixed cast and with the sizes that the party and the tutorials count
 * on. PlayerLevels checks that experience, attack and stamina are usable at every level, and uses
 * LevelAfter to replay the experience of the first stages, so a change to stage rewards can fail
 * here as well.
 */
namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>
    /// The highest level is counted from 0, so a stat table needs one entry more than that number.
    /// </summary>
    const int CharacterLevels = PlayerCharacterDataManager.MAX_PLAYER_LEVEL + 1;

    /// <summary>What a tutorial tops Kalad's tokens up to before it unlocks him.</summary>
    const int KaladTokens = 20;

    /// <summary>The player's level after one clear of each stage up to this one.</summary>
    static int LevelAfter(int stage)
    {
        // The given stage is included: 2 sums the rewards of stages 0, 1 and 2. Experience in
        // boxes is not counted.
        int exp = StageRows.Take(stage + 1).SelectMany(row => row.dungeonRewards)
            .Where(item => item.type == UserItemType.EXP).Sum(item => item.value);
        UserLevelManager.Instance.CheckLevelUp(out int level, 0, 0, exp);
        return level;
    }

    void Characters()
    {
        var table = PlayerCharacterDataManager.Instance;
        var rows = table.playerCharacters;
        Require(rows.Select(row => row.character).SequenceEqual(PlayerCharacterDataManager.AllCharacters),
            "Unit_Base", "must list the ten characters in order");
        Require(rows.Take(UserCharacterDataManager.PartySize).DistinctBy(row => row.elemental).Count() == 5,
            "Unit_Base", "the first party must cover every element");
        // Together with the ten characters required above, two for each element leaves exactly
        // five elements, all of them before Gray.
        Require(rows.CountBy(row => row.elemental).All(count => count is { Key: >= 0 and < Elemental.Gray, Value: 2 }),
            "Unit_Base", "each colour needs two characters");
        Require(table.GetNeedToken(PlayableCharacter.Kalad) == KaladTokens, "Kalad", $"must cost {KaladTokens} tokens");
        foreach (var row in rows)
        {
            string where = $"{row.character}";
            var (hp, atk, def, _) = row.status;
            Require(row.needToken > 0, where, "costs no tokens");
            Require(row.skills.Length == 3 && row.skills.All(skill => IsRow(skill, PuzzleBattleSkillDataManager.Instance.skillDatas)),
                where, "needs three skill rows");
            // A missing table gives a null length and fails here, so the first entry is read only
            // when it exists. Equal neighbours pass the order test; 10, 12, 11 does not.
            if (Require(hp?.Length == CharacterLevels, where, $"needs {CharacterLevels} levels"))
                Require(hp![0] > 0 && atk[0] > 0 && new[] { hp, atk, def }.All(stat => stat.SequenceEqual(stat.Order())),
                    where, "a stat is 0 or falls with a level");
        }

        var stars = table.levelData;
        Require(stars is [{ maxLevel: >= 2 }, _, _, _, { maxLevel: CharacterLevels }],
            "StarLevel", $"needs five rows, from at least 2 up to {CharacterLevels}");
        Require(Ascends(stars.Select(star => star.maxLevel)), "StarLevel", "the levels must ascend");
        Require(stars.All(star => star is { needResource: > 0, needCoin: > 0, starUpResource: > 0, starUpCoin: > 0 }),
            "StarLevel", "a step has no price");
    }

    void PlayerLevels()
    {
        const string Where = "UserLevelData";
        var rows = LevelDataManager.Instance.userLevelDatas;
        Require(rows.Count > UserLevelManager.TopLevel, Where, $"needs {UserLevelManager.TopLevel + 1} rows");
        // The sum is taken as long because an int sum would throw on overflow before the limit
        // could be compared.
        Require(rows.All(row => row.EXP > 0) && rows.Sum(row => (long)row.EXP) <= int.MaxValue,
            Where, "experience must be positive and its total fit 32 bits");
        Require(rows.Zip(rows.Skip(1)).All(pair => pair.First.ATK <= pair.Second.ATK && pair.First.STAMINA <= pair.Second.STAMINA),
            Where, "a level takes something away");

        const int TutorialStages = 8;
        int stamina = ChapterDataManager.Instance.stageDatas.Take(TutorialStages).Sum(stage => stage.needStamina);
        // Stages 0 to 7 must be payable from the first level's stamina alone, without waiting for
        // more.
        Require(rows[0].STAMINA >= stamina, Where, $"the first level's stamina must carry the tutorial stages, which cost {stamina}");

        // The level-up popup would open under the tutorials that start on these clear screens.
        foreach (int stage in new[] { 2, 5, 6 })
            Require(LevelAfter(stage) == LevelAfter(stage - 1), $"stage {stage}", "its first clear may not raise the player's level");
    }
}
