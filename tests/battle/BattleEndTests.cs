/*
 * Plays battles to their end and checks what follows: the next wave, the saved clear with its
 * rewards, or the fall with its offer of a fresh start. Each test builds its own arena, because
 * the stage and the save have to be edited before the battle is entered. Win and Lose bring the
 * end about by felling one side and playing a turn, since the outcome is decided in the turn and
 * not by the fall. Checks then read the screen, the live state or the saved data.
 */
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

public sealed class BattleEndTests
{
    [Fact]
    public void Each_wave_is_scaled_by_its_stage_and_the_coins_are_shared_among_all_its_enemies()
    {
        using var arena = new Arena(waves: 2, stage =>
        {
            // An index of -1 leaves a slot empty. Two enemies remain in the first wave and one in
            // the second, so the 10 coins split into 3, 3 and 4.
            stage.waveEnemys[0].value[1] = stage.waveEnemys[1].value[0] = stage.waveEnemys[1].value[2] = -1;
            (stage.powerRate[1], stage.startTurns[1]) = (new([0, 25, 0]), new([0, 7, 0]));
            // The quarter rate of the second wave makes 2.5 of this defence, which ends as 2.
            PuzzleEnemyData.Instance.enemyDatas[^1].DEF = 10;
        });
        Assert.Equal([3, 3, 4], arena.Battle.monsterDropItems.Select(drop => drop.items.Single().value).Order());

        arena.FellEnemies();
        arena.Turn();
        arena.Game.UntilPlayersTurn();
        // The one enemy of the second wave has index 2, as the count runs on from the two before
        // it. Its 25 percent gives 25,000 health and 25 attack.
        var enemy = Assert.Single(arena.Enemies, enemy => enemy.isUsed);
        Assert.Equal((2, 25_000, 25, 2, 7), (enemy.stageEnemyIndex, enemy.curHP, enemy.ATK, enemy.DEF, enemy.curMoveCount));
    }

    [Fact]
    public void A_stage_without_enemies_has_nobody_to_drop_its_coins_and_is_won_at_the_first_turn()
    {
        using var arena = new Arena(waves: 1, stage => stage.waveEnemys[0] = new([-1, -1, -1]));
        Assert.Empty(arena.Battle.monsterDropItems);

        // Nobody has to be felled: with no enemy in any slot, the first check finds the wave
        // cleared.
        arena.Turn();
        arena.Game.Seconds(4);
        Assert.True(arena.Hud.objClearStage.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Blocks_tapped_while_a_wave_is_cleared_are_kept_and_skip_no_wave(int waves)
    {
        using var arena = new Arena(waves);
        arena.Deal(Purple, Red, Green);
        arena.FellEnemies();
        arena.Game.TapSkillBlock(0).Until(() => arena.Battle.IsClearingWave);
        // Taps a block and asks for the verdict again in every frame of the clearing, the moment
        // when a second answer could use up a block or count the wave twice.
        while (arena.Battle.IsClearingWave)
        {
            arena.Bar.BlockAt(0).OnClickSkillBlock();
            arena.Battle.WinLoseChecker();
            arena.Game.Frames();
        }

        arena.Game.Seconds(3);
        // Three blocks were dealt and the first tap used one, so two are left if the later taps
        // did nothing.
        Assert.Equal(2, arena.Bar.useSkillBlockIndex.Count);
        // A single wave ends the stage and stays at 0. Of three waves the battle stands at 1; a
        // wave counted twice would make it 2.
        Assert.Equal((waves == 1 ? 0 : 1, waves == 1), (arena.Battle.currentWave, arena.Battle.isEndStage));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    public void When_both_sides_burn_out_together_only_the_last_wave_is_a_win(int waves, bool cleared, bool offered)
    {
        using var arena = new Arena(waves);
        // The burn is worth an enemy's whole health, far more than a member's, so one turn fells
        // everybody on both sides.
        foreach (var battler in arena.Party.Concat<BattleData>(arena.Enemies))
            battler.buffDebuff.Add(new BuffDebuffUseData { type = BuffDebuff.Burn, duration = 1, value = EnemyHP });

        arena.Turn();
        arena.Game.Seconds(4);
        Assert.Equal((cleared, offered), (arena.Hud.objClearStage.IsActive, CommonButtonPopUp.Instance.obj.IsActive));
        // Holds in both cases: the last wave counts as won, and an earlier one brings the offer
        // before any failure is shown.
        Assert.False(arena.Hud.objFailStage.IsActive);
    }

    /// <summary>
    /// The turn itself adds a move, so 9 becomes 10 and still earns three stars, while 10 becomes
    /// 11 and earns two. The coins are the stage's 70 and the chest's 300, 200 or 100.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 370)]
    [InlineData(10, 2, 270)]
    [InlineData(15, 1, 170)]
    public void A_clear_saves_its_stars_its_reward_and_the_chest_of_those_stars_once(int movesBeforeTheLast, int stars, int coins)
    {
        using var arena = new Arena(waves: 1, editSave: save => save.coin = 0);
        arena.Battle.moveCount = movesBeforeTheLast;
        Win(arena);
        // Asks for the clear screen once more. The coins and the single entry below would show a
        // reward paid twice.
        arena.Battle.OnClearUI();

        var saved = arena.Game.Saved;
        Assert.Equal((stars, coins), (Assert.Single(saved.clearStages).star, saved.coin));
    }

    [Fact]
    public void A_clear_turns_spare_tokens_into_upgrades_and_raises_the_level_and_leaves_the_table_alone()
    {
        const int Owned = (int)PlayableCharacter.Adel, Stranger = (int)PlayableCharacter.Pia;
        using var arena = new Arena(waves: 1, stage =>
        {
            // The arena unlocks the members in use, so Adel's tokens are spare and turn into
            // upgrades, while Pia's have to stay tokens.
            stage.dungeonRewards = [new(UserItemType.UnitToken, Owned, 2), new(UserItemType.UnitToken, Stranger, 2), new(UserItemType.EXP, 0, 500)];
            // The last chest is the one for three stars, which a win in so few moves earns. Its
            // element is left open, and the save has to hold a real one from 0 to 4.
            stage.stashItems[2].items = [new(UserItemType.UnitEvolution, UserItemData.RandomElement, 1)];
        });
        // Taken as text before the win, so that a change made to the items themselves shows up in
        // the comparison at the end.
        string before = string.Join(' ', arena.Battle.stage.dungeonRewards.Concat(arena.Battle.stage.stashItems[2].items));
        Win(arena);

        var saved = arena.Game.Saved;
        Assert.Equal(6, Assert.Single(saved.userItems, item => item.Is(UserItemType.UnitUpgrade, Owned)).value);
        Assert.Equal(Stranger, Assert.Single(saved.userItems, item => item is { type: UserItemType.UnitToken, value: > 0 }).index);
        Assert.InRange(Assert.Single(saved.userItems, item => item is { type: UserItemType.UnitEvolution, value: > 0 }).index, 0, 4);
        Assert.True(saved.userLevel > 0);
        Assert.Equal(before, string.Join(' ', arena.Battle.stage.dungeonRewards.Concat(arena.Battle.stage.stashItems[2].items)));
    }

    [Fact]
    public void A_clear_keeps_a_level_that_is_ahead_of_its_experience()
    {
        using var arena = new Arena(waves: 1, stage => stage.dungeonRewards = [new(UserItemType.EXP, 0, 50)]);
        // Has to come after the game is loaded and before the win, whose 50 experience is what
        // could pull the level back.
        var before = LevelAhead.Set();
        Win(arena);
        LevelAhead.Kept(before, arena.Game.Saved);
    }

    [Fact]
    public void A_clear_story_plays_before_the_clear_is_recorded()
    {
        // The viewed stories are emptied so that story 0 counts as new and plays.
        using var arena = new Arena(waves: 1, stage => stage.clearStory = 0, save => save.viewStories = []);
        arena.FellEnemies();
        arena.Turn();
        arena.Game.Until(() => GameDriver.IsStoryPlaying);
        // Looks at the live state, not the saved one, so a clear that was recorded but not yet
        // saved would be caught too.
        Assert.Empty(arena.Game.State.clearStages);

        arena.Game.SkipStory().Until(() => arena.Hud.objClearStage.IsActive);
        Assert.Single(arena.Game.Saved.clearStages);
        Assert.Equal([0], arena.Game.Saved.viewStories);
    }

    [Fact]
    public void Thirty_diamonds_buy_one_fresh_start_and_a_second_fall_is_final()
    {
        // The 70 leave 40 after the first purchase, enough for another, so the missing offer after
        // the second fall is not for want of diamonds.
        using var arena = new Arena(waves: 1, editSave: save => save.dia = 70);
        // Leaves two blocks and a debuff of nine turns behind, to show that the fresh start clears
        // both.
        arena.Deal(Red, Red);
        arena.Battle.AddBuffDebuff(BuffDebuff.PowerDown, 9, targetIsPlayer: true, Red, 0, 30);
        Lose(arena, advertised: false);
        arena.Game.Tap("Left").UntilPlayersTurn();

        Assert.Equal(40, arena.Game.Saved.dia);
        Assert.All(arena.Party, member => Assert.Equal((true, MemberHP, 0), (member.isAllive, member.curHP, member.buffDebuff.Count)));
        Assert.Empty(arena.Bar.useSkillBlockIndex);

        Lose(arena, advertised: true);
        Assert.Equal((true, false), (arena.Hud.objFailStage.IsActive, CommonButtonPopUp.Instance.obj.IsActive));
        Assert.Empty(arena.Game.Saved.clearStages);
    }

    [Fact]
    public void The_offer_stays_through_too_few_diamonds_and_a_broken_off_advertisement()
    {
        // One diamond short of the price of 30.
        using var arena = new Arena(waves: 1, editSave: save => save.dia = 29);
        Lose(arena, advertised: true);
        arena.Game.Setup.Ads.Outcome = AdOutcome.ClosedEarly;
        // With an advertisement on offer, Right is the purchase and Left the advertisement.
        // Neither may revive anyone here, and the offer has to be there still for the last tap.
        arena.Game.Tap("Right").Tap("close").Tap("Left").Seconds(1);
        Assert.Equal(0, arena.Battle.GetCurrentPlayersHP());

        arena.Game.Setup.Ads.Outcome = AdOutcome.Watched;
        arena.Game.Tap("Left").UntilPlayersTurn();
        Assert.Equal((5 * MemberHP, 29), (arena.Battle.GetCurrentPlayersHP(), arena.Game.State.dia));
    }

    [Theory]
    [InlineData("close", 0)]
    [InlineData("Right", 5 * MemberHP - 1)]
    [InlineData("leave", 0)]
    public void An_advertisement_that_pays_out_after_the_offer_has_gone_revives_nobody(string answer, int health)
    {
        using var arena = new Arena(waves: 1, editSave: save => save.dia = 30);
        // Held in a variable because one case leaves the battle's screen before the health is
        // read.
        var battle = arena.Battle;
        Lose(arena, advertised: true);
        arena.Game.Setup.Ads.Outcome = AdOutcome.StaysOpen;
        arena.Game.Tap("Left");
        // One point of damage after the purchase makes 4,999 of 5,000, so a second revival would
        // show as full health. In the closed case the party has fallen already and stays at 0.
        if (answer == "leave")
            arena.Game.Show(() => { });
        else
            arena.Game.Tap(answer).Seconds(1).Battle.DamagedPlayer(0, 1, isElemental: false);

        // The reward arrives only now, when the offer it was meant for has been closed, paid for
        // or left behind.
        arena.Game.Setup.Ads.Raise(AdType.RV, AdEvent.RewardReceived);
        arena.Game.Seconds(1);
        Assert.Equal((health, false), (battle.GetCurrentPlayersHP(), CommonButtonPopUp.Instance.obj.IsActive));
    }

    static void Win(Arena arena)
    {
        arena.FellEnemies();
        arena.Turn();
        arena.Game.Until(() => arena.Battle.isEndStage);
    }

    /// <summary>
    /// The draw that decides on an advertisement falls within the turn, so it is fixed before and
    /// freed after. A share of 0.35 brings the advertisement and 0.45 does not. After a second fall
    /// no offer comes either way.
    /// </summary>
    static void Lose(Arena arena, bool advertised)
    {
        arena.FellParty();
        FixDraws(advertised ? 0.35 : 0.45);
        arena.Turn();
        Rand.Reseed(1);
    }
}
