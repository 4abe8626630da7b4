/*
 * Checks the sounds and animation states that board pieces give off when they fall, are refused a
 * swap or newly appear. Each test opens a board, drives the running game until a condition holds,
 * and then reads the recorded sounds or the state that State takes from the piece's animator.
 */
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;

namespace Towerwake.Tests;

/// <summary>What a piece plays and sounds, as opposed to what it does.</summary>
public sealed class PieceLookTests : BoardTest
{
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.2f, true)]
    public void A_piece_lands_with_a_sound_only_after_a_leg_longer_than_half_a_unit(float height, bool sounds)
    {
        Open(TestLevel.Dead);
        var piece = Piece(2, 3);
        // Only the position is raised, not the square, so the fall back is exactly height long:
        // 0.3 stays under half a unit, 1.2 passes it.
        piece.Position += new Vector3(0, height, 0);
        // Sounds from opening the board would otherwise count as the landing.
        Game.Sounds.Clear();
        piece.ReplaceCurrentSquareToFalling(piece.square);
        Game.Until(() => !piece.falling, 2).Frames();
        Assert.Equal(sounds, Game.Sounds.Exists(sound => sound.Contains("drop")));
    }

    [Fact]
    public void A_cascade_brings_every_piece_to_rest_from_what_it_was_playing()
    {
        Open("------- ------- ------- ------- ------v");
        Game.Swap(0, 0, 0, 1).Until(() => State(Piece(0, 0)) == "refuse", 1);
        Game.TapCell(4, 6);
        Assert.True(Manager.findMatchesStarted);
        Assert.Equal("idle", State(Piece(0, 0)));
    }

    [Fact]
    public void Bonuses_that_the_level_places_or_a_dispenser_drops_show_that_they_appear()
    {
        const string Legend = """ "D": { "spawner": { "SpawnersType": "MULTICOLOR", "SpawnPersentage": 1 } } """;
        Open(new TestLevel("D - v") { Legend = Legend });
        Manager.gameStatus = GameState.PrepareGame;
        Assert.Equal("bonus_appear", State(Piece(2, 0)));

        Game.UntilBoardWaits().TapCell(2, 0);
        Item? dropped = null;
        Game.Until(() => (dropped = Manager.field.GetItems().Find(item => item is ItemMulticolor)) != null, 3);
        Assert.Equal("bonus_appear", State(dropped!));
    }

    static string State(Item piece) => piece.Object.Get<Animator>()!.State;
}
