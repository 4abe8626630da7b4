/*
 * Photographs the skill bar empty, filled and locked in a single battle. Deal adds blocks straight
 * to the bar, so its contents are known and do not depend on play.
 */
namespace Towerwake.Tools;

/// <summary>The skill bar in each of its looks, and the battle's own banner and marks.</summary>
static class SkillBarShots
{
    public static void Take(Shots shots)
    {
        using var game = GameDriver.InBattle(stage: 4, Saves.Advanced, shots.Setup());
        game.Seconds(0.55);
        shots.Take("skill-bar-empty");

        // The repeated owners make runs of three, two and one block.
        Deal(game, 0, 0, 0, 2, 2, 4);
        game.Seconds(1).TapEnemy(0).Seconds(0.4);
        shots.Take("skill-bar-links");

        SkillBlockUIManager.Instance.ResurrectSkillBlock();
        Deal(game, 1, 3, 3, 4, 4, 4);
        // Damage equal to the member's full health is sure to use up whatever health is left.
        game.Battle.DamagedPlayer(3, game.Battle.GetPlayerMaxHP(3), isElemental: false);
        game.Battle.BlockTouch();
        PuzzleBattleEffectManager.Instance.comboScript.SetCombo(12);
        game.Seconds(1.2);
        shots.Take("skill-bar-locked");
    }

    static void Deal(GameDriver game, params int[] owners)
    {
        foreach (int owner in owners)
        {
            SkillBlockUIManager.Instance.NewSkillBlock(owner);
            game.Frames(4);
        }
    }
}
