/*
 * Checks what the bonus pieces do when they are tapped, swapped or set off by one another. Boards
 * are written as text, with a space between rows, and are played through the pointer. Struck gives
 * a picture of the pieces taken before anything falls, while Play runs the move to its end and
 * insists on exactly one turn. Where refills would blur the result, the NoEntries legend keeps new
 * pieces out, so that the board picture and the number of charges can be compared exactly.
 */
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.System;

namespace Towerwake.Tests;

public sealed class BonusTests : BoardTest
{
    /// <summary>
    /// The last case shows the stripe passing over both obstacles to the edge cells. The block and
    /// the caged piece keep a '-', since no piece was taken there.
    /// </summary>
    [Theory]
    [InlineData("------- ------- ---h--- ------- -------", "------- ------- xxxxxxx ------- -------")]
    [InlineData("------- ------- ---v--- ------- -------", "---x--- ---x--- ---x--- ---x--- ---x---")]
    [InlineData("------- ------- ---p--- ------- -------", "------- --xxx-- --xxx-- --xxx-- -------")]
    [InlineData("------- ------- -#-h-w- ------- -------", "------- ------- x-xxx-x ------- -------")]
    public void A_tapped_bonus_fires_where_it_stands(string board, string struck)
    {
        Open(board);
        Assert.Equal(struck, Struck(() => Game.TapCell(2, 3)));
    }

    [Fact]
    public void A_stripe_can_be_set_to_stop_at_what_cannot_be_destroyed()
    {
        // The settings have to be in Setup before Open, which hands Setup to the driver.
        Setup.Files["Scriptable/AdditionalSettings"] = """{ "StripedStopByUndestroyable": true }""";
        Open("------- ------- -#-h--- ------- -------");
        Assert.Equal("------- ------- --xxxxx ------- -------", Struck(() => Game.TapCell(2, 3)));
    }

    [Fact]
    public void A_long_press_fires_nothing_and_nor_does_a_tap_on_a_multicolor()
    {
        Open("------- ------- ---h--- ------- *------");
        // Eight frames of holding are too long for a tap, while the seven frames at the end of the
        // test still fire. A change to the press limit has to keep to this border.
        Game.Press(GameDriver.CellPoint(2, 3)).Frames(8).Release().TapCell(4, 0).Seconds(1);
        Assert.Empty(Battle.Charges);
        Play(() => Game.Press(GameDriver.CellPoint(2, 3)).Frames(7).Release());
    }

    /// <summary>
    /// The strike is centred on the cell where the package lands: column 3 for "pv", column 2 for
    /// "hp". For "pp", blasts of three by three around columns 2 and 3 join to cover columns 1 to
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("hh", "---x--- ---x--- xxxxxxx ---x--- ---x---")]
    [InlineData("pv", "--xxx-- xxxxxxx xxxxxxx xxxxxxx --xxx--")]
    [InlineData("hp", "-xxx--- xxxxxxx xxxxxxx xxxxxxx -xxx---")]
    [InlineData("pp", "------- -xxxx-- -xxxx-- -xxxx-- -------")]
    public void Two_bonuses_swapped_strike_together(string pair, string struck)
    {
        Open($"------- ------- --{pair}--- ------- -------");
        Assert.Equal(struck, Struck(() => Game.Swap(2, 2, 2, 3)));
    }

    [Fact]
    public void A_package_from_the_pool_blasts_again()
    {
        Open(TestLevel.Dead);
        // The second round turns whatever piece has refilled the cell into a package, which has to
        // blast as the first one did.
        for (int round = 0; round < 2; round++)
        {
            Piece(2, 3).SetType(ItemsTypes.PACKAGE, destroyBlock: false);
            // Looks at row 1, above the package, so its own row being cleared would not be enough.
            Assert.Contains("xxx", Struck(() => Game.TapCell(2, 3)).Split(' ')[1]);
        }
    }

    /// <summary>
    /// The row has 22 cells, 11 of them red: seven left of the multicolor and four right of it.
    /// Eleven charges therefore mean one for each red and none for the multicolor itself.
    /// </summary>
    [Fact]
    public void A_multicolor_takes_its_partners_colour_and_no_other_however_long_that_takes()
    {
        // Nothing comes in or falls, so that only the lightning takes pieces.
        Open(new TestLevel("RYRYRYRYRYRYRY*RYRYRYR") { Legend = NoEntries });
        // The swap is made with the pointer at columns 14 and 15 of a very wide row, so the view
        // is enlarged first.
        Camera.Main.HalfHeight = 40;
        Play(() => Game.Swap(0, 14, 0, 15));
        Assert.Equal(".Y.Y.Y.Y.Y.Y.Y..Y.Y.Y.", GameDriver.BoardPicture());
        Assert.Equal(11, Battle.Charges.Count);
    }

    [Fact]
    public void A_multicolor_set_off_by_a_blast_takes_that_blasts_colour()
    {
        Open("R------ ------- ---h--* ------- R------");
        // The ids are noted before the tap, because the cells may hold other pieces afterwards.
        // Both reds lie outside the stripe's row, so only the multicolor can account for their
        // charges.
        var reds = new[] { Piece(0, 0).instanceID, Piece(4, 0).instanceID };
        Game.TapCell(2, 3).Seconds(0.15);
        Assert.All(reds, id => Assert.Contains(Battle.Charges, charge => charge.Id == id));
    }

    [Fact]
    public void The_draw_for_a_cascades_bonus_favours_the_first_piece_and_never_takes_the_last_two()
    {
        Open(TestLevel.Dead);
        int[] pieces = [0, 1, 2, 3];
        var draws = Enumerable.Range(0, 900).CountBy(_ => pieces.NextRandom()).ToDictionary();
        Assert.Equal([0, 1], draws.Keys.Order());
        // The range is centred on 600, two thirds of 900. The standard deviation is about 14, so
        // the margin of 60 is more than four deviations and chance will hardly ever fail the test.
        Assert.InRange(draws[0], 540, 660);
    }

    [Theory]
    [InlineData('h', "effects/strippedExplosion")]
    [InlineData('p', "effects/packageBlast")]
    [InlineData('m', null)]
    public void A_multicolor_turns_a_colour_into_its_partners_bonus(char partner, string? firing)
    {
        Open($"------- ------- --{partner}*--- ------- R-----R");
        // Taken before the swap, while the partner is still in its cell.
        var kind = Piece(2, 2).GetType();
        List<ItemLife> made = [];
        Play(() =>
        {
            // The pieces are read two frames after matching starts, when they have been turned but
            // have not yet fired. Holding on to their lives, not their cells, lets the later check
            // follow the same pieces.
            Game.Swap(2, 2, 2, 3).Until(() => Manager.findMatchesStarted).Frames(2);
            made = [.. new[] { Piece(4, 0), Piece(4, 6) }.Select(item => item.Life)];
            Assert.All(made, life => Assert.IsType(kind, life.Item));
            Game.Seconds(0.9);
            Assert.All(made, life => Assert.Equal(firing == null, life.Item is { destroying: false }));
        });
        Assert.True(firing == null || Game.Sounds.Contains(firing));
    }

    /// <summary>
    /// Six charges come from the two yellows, the marmalade and the three reds. The two multicolors
    /// and the block leave the row without one.
    /// </summary>
    [Fact]
    public void Two_multicolors_sweep_everything_once_and_both_leave()
    {
        Open(new TestLevel("RYmR**Y1R") { Legend = NoEntries });
        Camera.Main.HalfHeight = 20;
        Play(() => Game.Swap(0, 4, 0, 5));
        Assert.Equal(new string('.', 9), GameDriver.BoardPicture());
        Assert.Equal(6, Battle.Charges.Count);
    }

    [Fact]
    public void A_marmalade_goes_for_a_caged_piece_then_for_an_obstacle()
    {
        Open("------1 ------- ---m--- ------- w-----m");
        Play(() => Game.TapCell(2, 3));
        // After the first tap the cage is open and the block untouched, which proves the order.
        // The second marmalade then finds the block as its target.
        Assert.Equal((SquareTypes.EmptySquare, SquareTypes.SolidBlock), (GameDriver.Cell(4, 0).type, GameDriver.Cell(0, 6).type));
        Play(() => Game.TapCell(4, 6));
        Assert.Equal(SquareTypes.EmptySquare, GameDriver.Cell(0, 6).type);
    }

    /// <summary>
    /// If both went for the same block, the other would still be standing at the end.
    /// </summary>
    [Fact]
    public void Two_marmalades_strike_different_targets()
    {
        Open("------- ------- --mm--- ------- 1-----1");
        Play(() => Game.Swap(2, 2, 2, 3));
        Assert.DoesNotContain(Manager.field.squaresArray, square => square.IsObstacle());
    }

    /// <summary>
    /// The level names row 4, column 6. A vertical stripe carried there clears column 6 from row 0
    /// down, and a package clears column 5 from row 3, the part of its blast that lies on the
    /// board.
    /// </summary>
    [Theory]
    [InlineData("av", 6, 0)]
    [InlineData("pa", 5, 3)]
    public void A_marmalade_carries_its_partner_to_the_cell_that_the_level_names(string pair, int col, int fromRow)
    {
        const string Aimed = """
            "a": { "item": { "Color": "Blue", "ItemType": "MARMALADE", "TargetMarmaladePositions": [{ "col": 6, "row": 4 }] } }
            """;
        Open(new TestLevel($"------- ------- --{pair}--- ------- -------") { Legend = Aimed });
        // The lives of the pieces are kept, since refills would make the cells look untouched.
        var column = Enumerable.Range(fromRow, 5 - fromRow).Select(row => Piece(row, col).Life).ToList();
        Game.Swap(2, 2, 2, 3).Until(() => column.TrueForAll(life => life.Item == null), 1.6);
    }

    /// <summary>
    /// The marmalade is alone on the board, so Play can finish only if it stops looking for a
    /// target.
    /// </summary>
    [Fact]
    public void A_marmalade_with_nothing_to_strike_gives_up()
    {
        Open(new TestLevel("m") { Legend = NoEntries });
        Play(() => Game.TapCell(0, 0));
    }

    /// <summary>Takes the place of the usual characters, with cells that nothing enters.</summary>
    static string NoEntries => """
        "R": { "enterSquare": false, "item": { "Color": "Red" } },
        "Y": { "enterSquare": false, "item": { "Color": "Yellow" } },
        "m": { "enterSquare": false, "item": { "Color": "Blue", "ItemType": "MARMALADE" } },
        "*": { "enterSquare": false, "item": { "ItemType": "MULTICOLOR" } },
        "1": { "enterSquare": false, "block": "SolidBlock" }
        """;
}
