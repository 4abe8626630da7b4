/*
 * Checks the skill bar, where blocks of the same owner link up to three long and a tap uses a
 * whole link. Blocks arrive by dealing them directly or by filling a member's gauge, and the bar
 * is read back as text in which each digit is an owner's slot. Most tests deal, tap and wait for
 * the player's turn before they compare, since the remaining blocks need time to close up and link
 * anew.
 */
using static Towerwake.Tests.Arena;

namespace Towerwake.Tests;

public sealed class SkillBarTests : IDisposable
{
    readonly Arena arena = new();

    /// <summary>The bar from its front, as the owners of each link: "222 2 3".</summary>
    string Links => string.Join(' ', SkillLink.OnTheBar().Select(link => new string((char)('0' + link.Owner), link.Length)));

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The tapped number is a block's place, not a link's: place 4 in "000 000" lies in the second
    /// link. Using the middle of "1 2 1" lets its neighbours meet as "11", and "11 22 11" closes up
    /// to four blocks, read from the front as "111 1". Of seven dealt blocks only six fit.
    /// </summary>
    [Theory]
    [InlineData("22223", "222 2 3", 1, "2 3")]
    [InlineData("000000", "000 000", 4, "000")]
    [InlineData("44444", "444 44", 3, "444")]
    [InlineData("121", "1 2 1", 1, "11")]
    [InlineData("112211", "11 22 11", 2, "111 1")]
    [InlineData("0123401", "0 1 2 3 4 0", 5, "0 1 2 3 4")]
    public void Neighbours_link_from_the_front_and_close_up_when_a_link_is_used(string dealt, string links, int tapped, string left)
    {
        arena.Deal([.. dealt.Select(owner => owner - '0')]);
        Assert.Equal(links, Links);
        arena.Game.TapSkillBlock(tapped).UntilPlayersTurn();
        Assert.Equal(left, Links);
        Assert.Equal(0, arena.Battle.moveCount);
        AssertBlocksRestInTheirPlaces();
    }

    [Fact]
    public void The_lessons_clean_up_leaves_the_leaders_blocks_in_their_places_even_while_they_fly_in()
    {
        Array.ForEach([0, 3, 3, 0], arena.Bar.NewSkillBlock);
        // Called before any frame has run, so the four new blocks are still on their way when the
        // others are removed.
        arena.Bar.TutorialClearSetting();
        arena.Game.Seconds(0.5);
        Assert.Equal("00", Links);
        AssertBlocksRestInTheirPlaces();
    }

    [Fact]
    public void A_gauge_that_fills_waits_for_room_on_the_bar_and_a_strangers_is_lost()
    {
        // Without Bell among the player's characters, the red charge brings neither a block nor a
        // filled gauge.
        UserCharacterDataManager.Instance.SetUserCharacterData(PlayableCharacter.Bell, 0, has: false);
        Charge(Yellow, 4);
        Charge(Red, 9);
        Assert.Equal(("2", 0, 0), (Links, arena.Party[Yellow].curSkillGage, arena.Party[Red].curSkillGage));

        // Together with the yellow block already there, these five fill all six places.
        arena.Deal(0, 0, 0, 0, 0);
        Array.ForEach([Blue, Green, Blue], slot => Charge(slot, 4));
        // The second blue charge must not queue its owner twice.
        Assert.Equal([Blue, Green], arena.Battle.readySkills);

        arena.Game.TapSkillBlock(0).UntilPlayersTurn();
        // The tap used up the lone yellow block and freed one place. Blue was first in the queue,
        // so its block enters and its gauge drops to 0, while green keeps its full 4 and goes on
        // waiting.
        Assert.Equal(("000 00 4", 0, 4), (Links, arena.Party[Blue].curSkillGage, arena.Party[Green].curSkillGage));

        void Charge(int slot, int pieces) =>
            arena.Battle.AddGage(PuzzleBattleCalcManager.ConvertElementalToColor(arena.Party[slot].elemental), pieces);
    }

    [Fact]
    public void A_stunned_members_blocks_stay_and_a_fallen_ones_are_swept_away_for_nothing()
    {
        arena.Deal(Purple, Red, Red, Red);
        arena.Battle.AddBuffDebuff(BuffDebuff.Stun, 1, targetIsPlayer: true, Purple, 0, 0);
        arena.Battle.DamagedPlayer(Red, MemberHP, isElemental: false);
        Assert.True(arena.Bar.BlockAt(1).imgDie.IsRunning);

        // The first tap meets the stunned member's block, which stays. The second hits the fallen
        // member's link, which vanishes without harming an enemy.
        arena.Game.TapSkillBlock(0).TapSkillBlock(2).UntilPlayersTurn();
        Assert.Equal("0", Links);
        Assert.All(arena.Enemies, enemy => Assert.Equal(EnemyHP, enemy.curHP));
    }

    [Fact]
    public void No_block_can_be_used_from_the_start_of_a_swap_to_the_end_of_its_turn()
    {
        arena.Deal(Purple);
        var block = arena.Bar.BlockAt(0);
        new AutoPlayer(arena.Game).Move();
        // Taps again and again through the whole turn, so a moment in which the block could be
        // used would show up.
        while (!arena.Game.IsPlayersTurn)
        {
            arena.Game.TapSkillBlock(0);
            Assert.True(block.Object.IsActive);
        }

        Assert.Equal(1, arena.Battle.moveCount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    public void Every_drawn_part_of_a_link_takes_its_tap_at_rest_and_while_it_slides_in(int length, int framesIntoSlide)
    {
        var slides = new List<string>();
        var spots = new List<(string Where, Vector2 At)>();
        // The list of spots is known only after the first dealing, so the first pass must run
        // while it is still empty. Every spot then gets a fresh link, because a tap that works
        // uses the link up.
        for (int spot = 0; spot == 0 || spot < spots.Count; spot++)
        {
            arena.Game.UntilPlayersTurn().Seconds(0.5);
            arena.Bar.ResurrectSkillBlock();
            // Keeps the last rectangles from a step in which the bar held enough blocks, so the
            // spots match what was drawn.
            Rect[] drawn = [];
            arena.Game.Step = () => Runtime.Step(() => drawn = arena.Bar.useSkillBlockIndex.Count < length ? drawn
                : [.. Enumerable.Range(0, length).Select(place => arena.Bar.BlockAt(place).imgMain.Object.ScreenRect)]);
            Array.ForEach(Enumerable.Repeat(Purple, length).ToArray(), arena.Bar.NewSkillBlock);
            // Zero stands for a link at rest, reached after 30 frames; other values tap in the
            // middle of the slide, where only block centres are tried.
            arena.Game.Frames(framesIntoSlide > 0 ? framesIntoSlide : 30);
            if (spot == 0)
                spots = [.. LinkSpots.Of(arena.Bar, drawn).Where(entry => framesIntoSlide == 0 || entry.Where.StartsWith("block", StringComparison.Ordinal))];

            // The spots are those of the first dealing; each dealing slides the same way.
            arena.Game.TapAt(spots[spot].At);
            arena.Game.Step = () => Runtime.Step();
            // A link that is still there did not take the tap. The spots are gathered so that a
            // failure names all of them.
            if (arena.Bar.useSkillBlockIndex.Count != 0)
                slides.Add(spots[spot].Where);
        }

        Assert.Empty(slides);
    }

    void AssertBlocksRestInTheirPlaces()
    {
        // Six places lie 208 apart around the centre, from 520 at the front to -520 at the back.
        for (int place = 0; place < arena.Bar.useSkillBlockIndex.Count; place++)
            Assert.Equal(520 - 208 * place, arena.Bar.BlockAt(place).Object.LocalPosition.X, 0.1f);
    }
}
