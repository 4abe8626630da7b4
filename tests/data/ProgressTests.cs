/*
 * Checks the rules of progress: items, character levels, party, stages, lessons and player level.
 * Each test loads a game, usually from a prepared save, calls the managers directly and compares
 * their state or the saved data. Item codes such as R3_2 give a kind, an index and an amount, and
 * an item prints as amount, kind and index. Costs are set through table cells or read from the
 * tables where the expected numbers depend on them.
 */
using static PlayableCharacter;

namespace Towerwake.Tests;

public class ProgressTests
{
    static UserCurrencyManager Currency => UserCurrencyManager.Instance;

    static UserCharacterDataManager Characters => UserCharacterDataManager.Instance;

    [Fact]
    public void Items_merge_in_order_and_a_short_spend_changes_nothing()
    {
        using var game = GameDriver.Loaded();
        // The two R3 entries merge into 2 + 5 = 7, and the list is ordered by kind and index, not
        // by arrival: T5 comes first here but last below.
        Currency.AddCurrencyByDungeonReward("T5_1/R3_2/D0_29/R1_4/R3_5/X0_8".Split('/').Select(JsonLoader.ParsItem));
        // The spends run in order and each is all or nothing: 30 diamonds fail against 29, then 29
        // succeed. R1 stays in the list with amount 0 once spent.
        Assert.Equal([false, true, false, false, true],
            "D0_30/D0_29/U0_1/R1_5/R1_4".Split('/').Select(code => Currency.UseCurrency(JsonLoader.ParsItem(code))));
        Assert.Equal(["0 DungeonResource 1", "7 DungeonResource 3", "1 UnitToken 5"], Currency.userItems.Select(item => $"{item}"));
        Assert.Equal((0, 8), (Currency.DIA, Currency.EXP));
    }

    [Fact]
    public void A_star_ends_in_an_evolution_paid_with_the_element_s_material()
    {
        // The first star ends at level 10, so 8 to 9 is a plain step for 2 L0 and 100 coins, while
        // 9 to 10 is the evolution for 3 E3 and 500 coins.
        var setup = new GameSetup().WithCells("Character/StarLevel", 0,
            ("MaxLevel", 10), ("NeedResource", 2), ("NeedCoin", 100), ("StarUpResource", 3), ("StarUpCoin", 500));
        using var game = GameDriver.Loaded(save => save.Owning(Adel, level: 8).Holding("L0_2", "E3_3").coin = 599, setup);
        // The first step leaves 599 - 100 = 499 coins, one short of the evolution, which must then
        // fail without taking any E3.
        Assert.Equal((true, false), (Characters.LevelUpPlayableCharacter(Adel), Characters.LevelUpPlayableCharacter(Adel)));
        Assert.Equal((499, 3), (game.Saved.coin, Currency.GetHasItemValue(UserItemType.UnitEvolution, 3)));

        Currency.SetCoin(500);
        Assert.True(Characters.LevelUpPlayableCharacter(Adel));
        var table = PlayerCharacterDataManager.Instance;
        // Level 10 counts as star 1 with level 0 inside that star.
        Assert.Equal((10, 1, 0), (game.Saved.useCharacterDatas[0].currentLevel, table.GetCharacterStar(Adel), table.GetStarCurLevel(Adel)));
        Assert.All(game.Saved.userItems, item => Assert.Equal(0, item.value));
    }

    [Fact]
    public void A_character_stops_at_the_last_level()
    {
        using var game = GameDriver.Loaded(save => save.Owning(Adel, level: 98).Holding("L0_9999", "E3_9999").coin = 9_999_999);
        // Plenty of everything is held, so only the limit of 99 can refuse the second call, and
        // the E3 amount shows that nothing was taken for it.
        Assert.Equal((true, false), (Characters.LevelUpPlayableCharacter(Adel), Characters.LevelUpPlayableCharacter(Adel)));
        Assert.Equal((99, 9999), (Characters.GetLevelByCharacter(Adel), Currency.GetHasItemValue(UserItemType.UnitEvolution, 3)));
    }

    [Fact]
    public void The_party_swaps_or_replaces_and_enters_battle_with_its_second_and_last_exchanged()
    {
        using var game = GameDriver.Loaded();
        // Adel and Kalad are both in the party, so they trade places; Pia is not, so she takes the
        // place of Lupinus.
        Characters.ChangeCharacter(Adel, Kalad);
        Characters.ChangeCharacter(Lupinus, Pia);
        Assert.Equal([Kalad, Lisian, Adel, Pia, Bell], game.Saved.useCharacterPos);

        // The method fills the objects it is given, so all five must exist beforehand. Places 1
        // and 4 are exchanged on the way, which puts Bell second and Lisian last.
        PlayerBattleData[] members = [new(), new(), new(), new(), new()];
        PlayerCharacterDataManager.Instance.SetInitBattleData(members, isOpenTutorial: false);
        Assert.Equal([(Kalad, 31), (Bell, 32), (Adel, 0), (Pia, 4), (Lisian, 7)],
            members.Select(member => (member.character, member.spriteGroupIndex)));
        Assert.All(members, member => Assert.True(member is { isAllive: true, maxSkillGage: 4, curHP: > 0 }));
    }

    [Fact]
    public void A_stage_keeps_its_best_stars_and_opens_the_next()
    {
        using var game = GameDriver.Loaded(save => save.Cleared(1));
        var stages = UserStageData.Instance;
        // A worse result after a better one (stage 4) is ignored, and a better one after a worse
        // (stage 2) replaces it.
        foreach (var (stage, stars) in new[] { (4, 2), (4, 1), (2, 1), (2, 3) })
            stages.AddClearStage(stage, stars);

        Assert.Equal([(0, 3), (2, 3), (4, 2)], stages.clearStage.Select(entry => (entry.stageIndex, entry.star)));
        // A stage opens when the one before it is cleared, and stage 0 is open from the start.
        // Stages 2 and 4 stay shut although cleared, because 1 and 3 are not.
        Assert.Equal([0, 1, 3, 5], Enumerable.Range(0, 7).Where(stages.CanInStage));
    }

    [Theory]
    [InlineData(TutorialType.SkillBlock, new[] { 1, 0, 15, 4, 3, 2 })]
    [InlineData(TutorialType.BlockStripe, new[] { 1, 0, 2 })]
    [InlineData(TutorialType.Key_Get, new[] { 1, 0, 8 })]
    public void A_lesson_clears_the_lessons_before_it(TutorialType cleared, int[] all)
    {
        using var game = GameDriver.Loaded(save => save.tutorials = [TutorialType.BlockBase, TutorialType.StartGame]);
        UserTutorialManager.Instance.AddTutorialType(cleared);
        Assert.Equal(all, game.State.tutorials.Select(type => (int)type));
    }

    [Fact]
    public void Experience_decides_the_level_and_each_level_pays()
    {
        using var game = GameDriver.Loaded(save => (save.userLevel, save.exp, save.stamina) = (2, 240, 10));
        var (table, level) = (LevelDataManager.Instance, UserLevelManager.Instance);
        int Reached(int total, int oldLevel)
        {
            // Splits the total into 1 held and the rest gained, as the level depends on their sum.
            level.CheckLevelUp(out int reached, oldLevel, oldExp: 1, addExp: total - 1);
            return reached;
        }

        // Experience totals at which levels 1, 2, 7 and 99 begin. One point less must give the
        // level below, and a total equal to the end leaves the old level as it was.
        int second = table.GetExp(0), third = second + table.GetExp(1), seventh = table.GetTotalNeedExp(7), end = table.GetTotalNeedExp(99);
        Assert.Equal([0, 1, 2, 98, 0], new[] { second - 1, third - 1, third, end - 1, end }.Select(total => Reached(total, 0)));

        // Experience never takes a level away, whatever the experience held.
        Assert.Equal([7, 7, 8, 98, 7], new[] { second - 1, seventh, table.GetTotalNeedExp(8), end - 1, end }.Select(total => Reached(total, 7)));

        // From 2 to 4 pays one key and 50 diamonds per level, but stamina just once, by the amount
        // of the level reached and on top of the 10 held.
        level.UserLevelUp(4);
        Assert.Equal((4, 2, 100, 10 + table.GetStamina(4)), (level.UserLevel, Currency.KEY, Currency.DIA, game.State.stamina));
        Assert.EndsWith($"/ {table.GetStamina(4)}", CommonCanvas.Instance.uiStamina.txtStamina.Text);

        // A level below the current one changes nothing and pays nothing.
        level.UserLevelUp(3);
        Assert.Equal((4, 2, 100), (level.UserLevel, Currency.KEY, Currency.DIA));
    }
}
