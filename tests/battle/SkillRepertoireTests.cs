/*
 * Compares health, buffs and board before and after each skill with figures worked out from its
 * table row. Both tests prepare everyone through Wound, let the skill run by a tap or an enemy's
 * turn, and pass its row to AssertActedOut. That order matters: the expected amounts hold only
 * from half health and with the fixed damage roll.
 */
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Items;
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

/// <summary>Acts out every row of the shipped skill tables, and holds what happens against what the row says.</summary>
public sealed class SkillRepertoireTests : IDisposable
{
    readonly Arena arena = new();

    static PuzzleBattleSkillDataManager Tables => PuzzleBattleSkillDataManager.Instance;

    static IEnumerable<Square> Cells => PuzzleSqaureManager.Instance.Squares;

    /// <summary>
    /// A new list on each call, so it follows the battlers of whichever battle is running.
    /// </summary>
    List<BattleData> Everyone => [.. arena.Party, .. arena.Enemies];

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Every_skill_of_every_character_does_what_its_row_says()
    {
        foreach (var character in Enum.GetValues<PlayableCharacter>().Except([PlayableCharacter.None, PlayableCharacter.Dummy]))
        {
            UserCharacterDataManager.Instance.UnlockCharacter(character);
            // The character must take slot 0 before the battle is entered, since the party is set
            // up from there.
            UserCharacterDataManager.Instance.useCharacter[0] = character;
            arena.Game.EnterBattle(0).UntilPlayersTurn();
            for (int level = 0; level < SkillBlockUIManager.LongestLink; level++)
            {
                Wound();
                // A new array is all zeros, so this deals level + 1 blocks of slot 0, and their
                // number picks the skill.
                arena.Deal(new int[level + 1]);
                arena.Game.TapSkillBlock(0).UntilPlayersTurn().Seconds(0.3);

                var skill = Tables.skillDatas[arena.Party[0].useSkills[level]];
                // The skill of two blocks turns a piece on the board into a special one, so it is
                // checked there and not by health.
                if (level == 1)
                    Assert.Single(Cells, cell => cell.Item!.currentType != ItemsTypes.NONE);
                else
                    AssertActedOut(skill, $"{skill.skillEffect}", byMember: true);
            }
        }
    }

    [Fact]
    public void Every_skill_of_the_enemies_does_what_its_row_says()
    {
        foreach (var (row, skill) in Tables.enemySkillData.Index())
        {
            // Obstacles from an earlier row would be counted again, so a board that holds any is
            // replaced by a new battle.
            if (Cells.Any(cell => cell.type != SquareTypes.EmptySquare))
                arena.Game.EnterBattle(0).UntilPlayersTurn();

            Wound();
            (arena.Enemies[0].currentSkill, arena.Enemies[0].curMoveCount) = (row, 1);
            arena.Turn();
            AssertActedOut(skill, $"{skill.skillEffect}", byMember: false);

            SquareTypes[] obstacles = skill.skillEffect switch
            {
                EnemySkillEffect.AddSolidTile => [SquareTypes.SolidBlock],
                EnemySkillEffect.AddWireTile => [SquareTypes.WireBlock],
                EnemySkillEffect.AddUnDestrTile => [SquareTypes.UndestrBlock],
                _ => [],
            };
            // Except also drops duplicates, leaving one entry for each kind of obstacle. The next
            // check counts the single layers, one per attack of the skill, and expects none for
            // other effects.
            Assert.Equal(obstacles, Cells.Select(cell => cell.type).Except([SquareTypes.EmptySquare]));
            Assert.Equal(obstacles.Length * skill.attackCount, Cells.Sum(cell => cell.subSquares.Count));
        }
    }

    /// <summary>Leaves everyone at half health, so that both harm and healing show, and makes every damage roll 2.</summary>
    void Wound()
    {
        arena.Reset();
        Everyone.ForEach(battler => (battler.maxHP, battler.curHP) = (EnemyHP, EnemyHP / 2));
        FixDraws(0.5);
    }

    void AssertActedOut(BaseSkill skill, string effect, bool byMember)
    {
        Rand.Reseed(skill.skillIndex);
        // Self means the side of whoever acts. Otherwise the order of the enum decides: targets
        // listed after Self are on the party's side.
        bool onParty = skill.skillTarget == SkillTarget.Self ? byMember : skill.skillTarget > SkillTarget.Self;
        List<BattleData> side = onParty ? [.. arena.Party] : [.. arena.Enemies];
        int targets = skill.skillTarget is SkillTarget.All_Enemies or SkillTarget.All_Players ? side.Count : 1;
        // The fixed roll makes each hit cost twice the rate, so rate 10 with 3 hits on 2 targets
        // gives -120. Healing is a percentage of full health for each target.
        int change = skill.skillType switch
        {
            SkillActionType.Attack => -2 * skill.baseRate * skill.attackCount * targets,
            SkillActionType.Heal => EnemyHP / 100 * skill.baseRate * targets,
            _ => 0,
        };

        // Each effect that lays a buff is named after it.
        var buff = Enum.GetValues<BuffDebuff>().FirstOrDefault(kind => effect == $"Target{kind}", BuffDebuff.None);
        float shock = buff == BuffDebuff.Shock ? PuzzleBattleBuffDebufManager.Instance.GetBuffDebuffData(buff).value : 0;
        // The first hit lays the shock, so only the hits after it do extra harm: three hits add it
        // twice.
        change -= (int)shock * (skill.attackCount - 1) * targets;
        // The change is negative for an attack, so a loss of 200 returns 20 to the attacker's
        // side.
        int stolen = byMember && effect == nameof(SkillEffect.LifeSteal) ? -change / 10 : 0;

        int buffed = side.Count(battler => battler.buffDebuff.Exists(entry => entry.type == buff));
        // The skill index is equal on both sides by design; it only makes a failure name the row.
        Assert.Equal(
            (skill.skillIndex, change, stolen, buff == BuffDebuff.None ? 0 : targets),
            (skill.skillIndex, Change(side), Change(Everyone.Except(side)), buffed));

        static int Change(IEnumerable<BattleData> battlers) => battlers.Sum(battler => battler.curHP - EnemyHP / 2);
    }
}
