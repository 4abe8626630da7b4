/*
 * Checks the rules that turn table rows into battle records: the attack bonus, the filling of an
 * enemy slot and the icon that announces an enemy's skill. The first two load a game with altered
 * table cells, so the expected numbers do not depend on the shipped data; the last builds its
 * table by hand.
 */
namespace Towerwake.Tests;

public class RecordTests
{
    /// <summary>
    /// The percentage is rounded by itself and then added: 10% of 5 is 0.5 and gives 0, 10% of 15
    /// is 1.5 and gives 2. Rounding the sum instead would give 6 and 16.
    /// </summary>
    [Theory]
    [InlineData(100, 15, 115)]
    [InlineData(5, 10, 5)]
    [InlineData(15, 10, 17)]
    public void The_level_bonus_rounds_halves_to_even(int attack, int bonus, int power)
    {
        using var game = GameDriver.Loaded(setup: new GameSetup().WithCells("Common/UserLevelData", 0, ("ATK", bonus)));
        Assert.Equal(power, new PlayerBattleData { ATK = attack }.Calc_ATK());
    }

    [Fact]
    public void A_slot_is_filled_from_a_row_and_an_empty_one_keeps_its_old_values()
    {
        using var game = GameDriver.Loaded(setup: new GameSetup().WithCells("Puzzle/EnemyData", 2, ("Index", 40), ("HP", 321)));
        var slot = new EnemyBattleData();
        PuzzleEnemyData.Instance.SetEnemyDataToUseData(slot, 2, stageEnemyIndex: -1);
        Assert.True(slot is { isUsed: true, isAllive: true, enemyIndex: 40, curHP: 321, maxHP: 321, stageEnemyIndex: 0 });
        // Row -1 empties the slot by clearing its two flags; the health of 321 stays and the stage
        // index of 5 is ignored.
        PuzzleEnemyData.Instance.SetEnemyDataToUseData(slot, -1, stageEnemyIndex: 5);
        Assert.True(slot is { isUsed: false, isAllive: false, curHP: 321, stageEnemyIndex: 0 });
    }

    [Theory]
    [InlineData(SkillActionType.Attack, "Attack Block Block Block Debuff Heal Debuff Debuff Debuff Attack Debuff")]
    [InlineData(SkillActionType.Heal, "Heal Heal Heal Heal Heal Heal Heal Heal Heal Heal Heal")]
    public void An_enemy_announces_its_skill_by_the_effect(SkillActionType type, string icons)
    {
        // Effects 0 to 10 double as row indices, so each icon's place in the expected text is its
        // effect number.
        var effects = Enumerable.Range(0, 11).ToList();
        var table = new PuzzleBattleSkillDataManager
        {
            enemySkillData = effects.ConvertAll(effect => new EnemySkillData { skillType = type, skillEffect = (EnemySkillEffect)effect }),
        };
        Assert.Equal(icons, string.Join(' ', effects.Select(table.GetEnemyActionBySkillIndex)));
    }
}
