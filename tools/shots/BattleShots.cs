/*
 * Photographs battle screens by driving one game through six set pieces: the opening and its
 * menus, a combo, skills and buffs, a change of wave, a win and a loss. Take starts the first
 * battle from the Saves.Advanced save and enters each later one on the same driver, so the
 * sections run in order on one game. Each section waits for a game condition or a fixed time
 * before each picture, and that timing decides the moment caught. Toughen, Use and SkipWave bring
 * a battle to the state a section needs.
 */
using Gumdrift.Scripts.Core;

namespace Towerwake.Tools;

/// <summary>Battles from their opening to each of their ends.</summary>
static class BattleShots
{
    const int HallsStage = 8, WildsStage = 20, FoundryStage = 26, VorakaStage = 9, GenerousStage = 14;
    const int Adel = 0, Kalad = 2;

    static PuzzleBattleCharacterManager Figures => PuzzleBattleCharacterManager.Instance;

    static UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    public static void Take(Shots shots)
    {
        using var game = GameDriver.InBattle(HallsStage, Saves.Advanced, shots.Setup());
        Opening(game, shots);
        Combo(game.EnterBattle(WildsStage), shots);
        Skills(game.EnterBattle(FoundryStage), shots);
        Waves(game.EnterBattle(VorakaStage), shots);
        Victory(game.EnterBattle(GenerousStage), shots);
        Defeat(game.EnterBattle(FoundryStage), shots);
    }

    static void Opening(GameDriver game, Shots shots)
    {
        game.Seconds(0.8);
        shots.Take("battle-opening");
        game.Seconds(1).Tap("pause").Seconds(0.4);
        shots.Take("battle-settings");
        game.Tap("Music").Tap("Sound").Seconds(0.2);
        shots.Take("battle-settings-muted");
        // Music and Sound are tapped a second time to undo the muting before going on. The exit
        // button is found by the text the game itself holds for it.
        game.Tap("Music").Tap("Sound").Tap(LanguageController.Instance.GetCommonText(TextType.Exit_Stage)).Seconds(0.4);
        shots.Take("battle-leave");
        game.Tap("No").Tap("Resume").Tap("Stage info").Seconds(0.4);
        shots.Take("battle-star-goals");
        game.Tap("Close");
        // The no-moves notice is switched on directly, so the board need not really run out of
        // moves.
        Hud.OnOffRematchUI(true);
        game.Seconds(0.4);
        shots.Take("battle-no-moves");
    }

    static void Combo(GameDriver game, Shots shots)
    {
        Toughen(game);
        var player = new AutoPlayer(game);
        // Ends when a move has reached three combines with isBattleOn still false, when AwaitTurn
        // returns false, or when moveCount gets to 30, which bounds the search for a good combo.
        while (player.AwaitTurn() && game.Battle.moveCount < 30)
        {
            // The enemies hold back, so that the whole party is still on its feet for the picture.
            game.Battle.enemyBattleDatas.ForEach(enemy => enemy.curMoveCount = Math.Max(enemy.curMoveCount, 3));
            player.Move();
            // The second condition ends the wait for a move that makes fewer than three combines:
            // once isBattleOn is set the move has no more to show, and the loop tries another.
            game.Until(() => game.Battle.combineDatas.Count >= 3 || game.Battle.isBattleOn);
            if (!game.Battle.isBattleOn)
                break;
        }

        game.Until(PuzzleParticleManager.Instance.HasOnGageParticle).Seconds(0.25);
        shots.Take("battle-combo");
        game.Until(() => game.Battle.isBattleOn).Seconds(0.1);
        shots.Take("battle-attack");
    }

    static void Skills(GameDriver game, Shots shots)
    {
        SkipWave(game);
        // Toughen changes just the enemies present when it is called, so it has to follow
        // SkipWave.
        Toughen(game);
        // The wait is for the effect object to exist and then for a fraction of a second more, so
        // the picture does not depend on how long the skill takes to start.
        Use(game, Adel, blocks: 1).Until(() => Scenes.Find<SkillHitEffect>() != null).Seconds(0.22);
        shots.Take("battle-skill");
        Use(game, Adel, blocks: 2).Until(() => Scenes.Find<BrindleLightning>() != null).Seconds(0.22);
        shots.Take("battle-bolt");
        Use(game, Kalad, blocks: 3).Until(() => game.Battle.onCutScene).Seconds(0.55);
        shots.Take("battle-cut-scene");
        game.Until(() => Scenes.Find<SkillHitEffect>() != null).Seconds(0.2);
        shots.Take("battle-triple-skill");

        game.UntilPlayersTurn().TapEnemy(1);
        // Index pairs each effect with a party slot: PowerUp goes to 0, Stun to 1, PowerDown to 2
        // and Shock to 3, so one picture shows all four.
        foreach (var (slot, buff) in new[] { BuffDebuff.PowerUp, BuffDebuff.Stun, BuffDebuff.PowerDown, BuffDebuff.Shock }.Index())
            game.Battle.AddBuffDebuff(buff, duration: 3, targetIsPlayer: true, slot, useIndex: 0, value: 10);
        // Blocks 0, 3 and 6 add green and the other four add blue, which comes to 12 green and 16
        // blue.
        for (int block = 0; block < 7; block++)
            game.Battle.AddGage(block % 3 == 0 ? ItemColor.Green : ItemColor.Blue, 4);

        game.Seconds(1.2);
        shots.Take("battle-buffs");

        for (int slot = 0; slot < game.Battle.enemyBattleDatas.Count; slot++)
            game.Battle.AddBuffDebuff(BuffDebuff.Stun, duration: 2, targetIsPlayer: false, slot, useIndex: 0, value: 0);

        game.Seconds(0.6);
        shots.Take("battle-stunned");
    }

    static void Waves(GameDriver game, Shots shots)
    {
        // Both pictures are timed from the same slain wave: the clear at 0.8 seconds and the
        // banner at 2.
        game.Seconds(1.5).SlayWave().Seconds(0.8);
        shots.Take("battle-wave-clear");
        game.Seconds(1.2);
        shots.Take("battle-wave-banner");
        SkipWave(game);
        game.TapEnemy(0).Seconds(0.4);
        shots.Take("battle-boss");
    }

    static void Victory(GameDriver game, Shots shots)
    {
        game.SkipToClear().Seconds(1.5);
        shots.Take("battle-clear");
        game.OpenClearChest().Seconds(2.5);
        shots.Take("battle-clear-opened");
    }

    static void Defeat(GameDriver game, Shots shots)
    {
        game.Seconds(1.5).FellParty().Seconds(1.2);
        shots.Take("battle-revival");
        // Closing the revival offer turns it down, which leads on to the failure screen.
        game.Tap("close").Seconds(1.2);
        shots.Take("battle-fail");
        game.Tap("Ways to grow stronger").Seconds(0.4);
        shots.Take("battle-fail-hints");
    }

    /// <summary>Lets the wave outlast what is to be photographed.</summary>
    static void Toughen(GameDriver game)
    {
        // The compound assignments store the new values and pass them on as well, so the battle
        // data and the shown health agree. An enemy at 400 of 500 goes to 2400 of 3000, keeping
        // its proportion.
        foreach (var (slot, enemy) in game.Battle.enemyBattleDatas.Index().Where(entry => entry.Item.isUsed))
            Figures.SetEnemyHP(slot, enemy.maxHP *= 6, enemy.curHP *= 6, enemy.elemental);
    }

    /// <summary>
    /// Gives a member new skill blocks on the player's turn and taps the block at index 0. It
    /// returns straight after the tap, leaving the caller to wait for the effect it wants.
    /// </summary>
    static GameDriver Use(GameDriver game, int member, int blocks)
    {
        game.UntilPlayersTurn().Seconds(1);
        for (int block = 0; block < blocks; block++)
            SkillBlockUIManager.Instance.NewSkillBlock(member);

        return game.Seconds(0.6).TapSkillBlock(0);
    }

    static void SkipWave(GameDriver game) => game.SlayWave().UntilPlayersTurn().Seconds(1);
}
