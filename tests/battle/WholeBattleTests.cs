/*
 * Plays battles from start to end with GameDriver and AutoPlayer and judges them by the report,
 * the saved state and the scene that is left. Two tests follow a new player through one battle,
 * one compares two runs of the same seed, and PlayRestlessly runs a batch of seeded battles for a
 * short test and an explicit long one. The game's managers are static instances, so a GameDriver
 * is set up before they are read. AutoPlayer's Watch callback checks a restless battle while it
 * runs; the checks for leftovers follow once it has ended.
 */
using System.Text.Json;
using Gumdrift.Scripts.Core;

namespace Towerwake.Tests;

/// <summary>Battles of the shipped campaign, played through the pointer.</summary>
public sealed class WholeBattleTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_wins_the_first_stage_and_keeps_the_clear()
    {
        using var game = GameDriver.InBattle(stage: 0);
        var report = game.PlayBattle();
        Assert.True(report.IsCleared);

        // The clear is read from what Restart returns, so it has to outlive the battle that earned
        // it. Assert.Single fails on a second entry as well as on none.
        var clear = Assert.Single(game.Restart().State.clearStages);
        Assert.Equal((0, report.Stars), (clear.stageIndex, clear.star));
    }

    [Fact]
    public void A_new_player_in_the_last_stage_falls_is_revived_and_falls_again()
    {
        // The save holds the price of one revival and no more.
        using var game = GameDriver.Loaded(save => save.dia = PuzzleBattleManager.RevivalPrice);
        game.EnterBattle(ChapterDataManager.Instance.stageDatas.Count - 1);
        var report = new AutoPlayer(game) { Revives = true }.Play();
        Assert.Equal((BattleOutcome.Defeated, true), (report.Outcome, report.Revived));
    }

    [Fact]
    public void A_seed_plays_out_the_same_however_much_the_looks_draw_meanwhile()
    {
        Assert.Equal(Outcome(lookAround: false), Outcome(lookAround: true));

        static string Outcome(bool lookAround)
        {
            using var game = GameDriver.InBattle(stage: 4, setup: new GameSetup { Seed = 3 });
            int frame = 0;
            var report = new AutoPlayer(game) { Watch = lookAround ? () => LookAround(frame++) : null }.Play();
            var battlers = game.Battle.playerBattleDatas.Concat<BattleData>(game.Battle.enemyBattleDatas).Select(battler => battler.curHP);
            // Joins report, hit points, board and saved state into one string, so that a drift in
            // any of them makes the two runs differ.
            return $"{report}; {string.Join(' ', battlers)}; {GameDriver.BoardPicture()}; {JsonSerializer.Serialize(game.State, StateFields)}";
        }

        // Sparks, numbers and sounds of the kind that hits make, as though the effects had been made busier.
        static void LookAround(int frame)
        {
            // Both positions are asked for on each call, whether or not an effect follows. Frame 0
            // divides by 7 and by 11, so both effects play on the first call, and next play
            // together at frame 77.
            var figures = PuzzleBattleCharacterManager.Instance;
            var spot = figures.GetEnemyHitParticleRandomPos(frame % 3) + figures.GetPlayerHitParticleRandomPos(frame % 5);
            if (frame % 7 == 0)
                PuzzleParticleManager.Instance.OnDamageTextEffect(frame % 5, frame, isElemental: false, spot);
            if (frame % 11 == 0)
                SoundBase.Instance.PlayHitSoundRandom();
        }
    }

    /// <summary>
    /// Six battles are the fewest that cover both styles at both strengths: seed 2 is weak and
    /// Random, seed 5 is weak and Greedy.
    /// </summary>
    [Fact]
    public void A_few_restless_battles_end_cleanly() => PlayRestlessly(battles: 6);

    /// <summary>Takes a minute: ./test Two_hundred -explicit only -showLiveOutput</summary>
    [Fact(Explicit = true)]
    public void Two_hundred_restless_battles_end_cleanly() => PlayRestlessly(battles: 200);

    /// <summary>
    /// System.Text.Json leaves out public fields by default, and state held in them would then drop
    /// out of the comparison.
    /// </summary>
    static readonly JsonSerializerOptions StateFields = new() { IncludeFields = true };

    /// <summary>
    /// A pool that is missing from this list escapes the check for effects still active after a
    /// battle.
    /// </summary>
    static IEnumerable<Component> PooledEffects()
    {
        var pools = PuzzleParticleManager.Instance;
        return
        [
            .. pools.hitParticle, .. pools.damageEffect, .. pools.gageParticles, .. pools.buffEffect, .. pools.blockMaker, .. pools.skillHitEffect,
            .. pools.blockDestroyParticle, .. pools.skillBlockPopEffect, .. DropCoinContainer.Instance.dropCoins,
            .. LightningController.Instance.lightnings,
        ];
    }

    /// <summary>Each seed has its own stage and party, every third one far too weak for it.</summary>
    void PlayRestlessly(int battles)
    {
        for (int seed = 0; seed < battles; seed++)
        {
            // The order of draws from this generator is part of what a seed means: a draw added or
            // moved changes the party and levels that come after it.
            var random = new Random(seed);
            using var game = GameDriver.Loaded(save => (save.dia, save.viewStories) = (random.Next(60), []), new GameSetup { Seed = seed });
            // Multiplies first, then wraps, to spread neighbouring seeds over the campaign. With
            // 50 stages, seeds 0 to 3 would play stages 0, 17, 34 and 1.
            int stage = seed * 17 % ChapterDataManager.Instance.stageDatas.Count;
            var characters = UserCharacterDataManager.Instance;
            characters.useCharacter = [.. characters.userCharacterDatas.Select(entry => entry.character).OrderBy(_ => random.Next()).Take(5)];
            // Integer division makes the weak party: at stage 34 its levels go up to 4 instead of
            // 34.
            int topLevel = seed % 3 == 2 ? stage / 8 : stage;
            // The upper bound of Next is exclusive, hence the + 1, which also keeps a top level of
            // 0 valid. About one character in six is marked as not owned, though it stays in the
            // party.
            foreach (var character in characters.useCharacter)
                characters.SetUserCharacterData(character, random.Next(topLevel + 1), has: random.Next(6) > 0);

            game.EnterBattle(stage);
            var style = seed % 2 == 0 ? PlayStyle.Random : PlayStyle.Greedy;
            var report = new AutoPlayer(game) { Style = style, Fidgets = true, Revives = true, Watch = () => AssertOneThingAtATime(game) }.Play();
            // Written before the checks below, so that a failing battle still leaves its seed and
            // report in the output.
            output.WriteLine($"Seed {seed}, stage {stage}, {style}: {report}");

            game.Seconds(3);
            Assert.Empty(PooledEffects().Where(effect => effect.Object.IsActive).Select(effect => $"Seed {seed}: {effect}"));
            // Two booleans that differ mean that exactly one of the two end panels is showing.
            Assert.NotEqual(UI_BattleCanvas.Instance.objClearStage.IsActive, UI_BattleCanvas.Instance.objFailStage.IsActive);
            Assert.True(!report.IsCleared || game.Battle.currentWave == game.Battle.stage.waveCount - 1);
        }
    }

    static void AssertOneThingAtATime(GameDriver game)
    {
        var battle = game.Battle;
        // While a skill runs, none of the three other activities may be under way. Throwing from
        // here, inside the callback, stops the battle at the moment of the overlap.
        if (battle.CheckPlayerIsSkilling() && (battle.isBattleOn || battle.IsClearingWave || LevelManager.THIS.findMatchesStarted))
            throw game.Failure("A skill overlaps a move, a turn or a wave clear");
    }
}
