/*
 * Photographs the puzzle board outside a battle, starting a new game on a purpose-built level for
 * each picture or short series. Blast covers the bonuses, Solo the ready-made levels, Gallery the
 * pieces and obstacles, Endings the lost and won boards, and Changer a developer tool. The using
 * declarations dispose of each game before the next one starts.
 */
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;

namespace Towerwake.Tools;

/// <summary>Every piece and obstacle, each bonus going off, and the levels that are played on their own.</summary>
static class BoardShots
{
    public static void Take(Shots shots)
    {
        Gallery(shots);
        // The five groups are rows of seven cells. Blast swaps row 2, columns 2 and 3, so the
        // bonuses under test must stand there; the last number is how many seconds into the
        // explosion the picture is taken.
        Blast(shots, "stripes", "....... ....... ..hv... ....... .......", 0.13);
        Blast(shots, "package", "....... ....... ..pp... ....... .......", 0.55);
        Blast(shots, "multicolor", "..R..R. R...... ..*R... .....R. .R....R", 0.38);
        Blast(shots, "marmalade", "....... .....3. ..mm... ....... .2.....", 0.45);
        Solo(shots, "board-streams", TestLevels.Streams);
        Solo(shots, "board-sweets", TestLevels.Sweets);
        Endings(shots);
        Changer(shots);
    }

    static void Gallery(Shots shots)
    {
        ItemsTypes[] columns = [ItemsTypes.HORIZONTAL_STRIPED, ItemsTypes.VERTICAL_STRIPED, ItemsTypes.PACKAGE, ItemsTypes.MARMALADE];
        const string WiredBlue = """ "x": { "block": "WireBlock", "item": { "Color": "Blue" } } """;
        // The legend gives x a meaning of its own: a WireBlock holding a blue item.
        var level = new TestLevel("R....*1 Y....w2 G....x3 P....t# B....@i") { Legend = WiredBlue };
        using var game = GameDriver.OnBoard(level, new BoardRecorder(), shots.Setup());
        for (int row = 0; row < 5; row++)
        {
            // Adding one to the index puts the four types in columns 1 to 4, leaving the plain
            // piece in column 0 and the obstacles in columns 5 and 6 as the level laid them out.
            foreach (var (index, type) in columns.Index())
                GameDriver.Cell(row, index + 1).Item!.SetTypeByTutorial(type, row, destroyBlock: false);
        }

        game.Seconds(1);
        shots.Take("board-pieces");
    }

    static void Blast(Shots shots, string name, string board, double seconds)
    {
        using var game = GameDriver.OnBoard(new TestLevel(board), new BoardRecorder(), shots.Setup());
        // Score popups are turned off before the swap, so that they do not cover the explosion.
        LevelManager.THIS.showPopupScores = false;
        game.Swap(2, 2, 2, 3).Seconds(seconds);
        shots.Take($"board-{name}");
    }

    static void Solo(Shots shots, string name, TestLevel level)
    {
        // Past the flash with which the level's own bonuses and special pieces appear.
        using var game = GameDriver.OnBoard(level, new BoardRecorder(), shots.Setup()).Seconds(0.5);
        shots.Take(name);
    }

    static void Changer(Shots shots)
    {
        var setup = shots.Setup();
        // The variable must be in the set-up before the driver is built from it.
        setup.Variables["TOWERWAKE_DEV_TOOLS"] = "1";
        using var game = GameDriver.OnBoard(null, new BoardRecorder(), setup);
        game.RightClick(GameDriver.CellPoint(2, 3)).Seconds(0.5);
        shots.Take("board-changer");
    }

    static void Endings(Shots shots)
    {
        using var game = GameDriver.OnBoard(new TestLevel(TestLevel.Ordinary), new BoardRecorder(), shots.Setup());
        // Writing the status directly brings on the ending without playing the level to a loss;
        // the win below is reached in the same way.
        LevelManager.THIS.gameStatus = GameState.PreFailed;
        game.Seconds(3.5);
        shots.Take("board-failed");

        game.Tap("Continue");
        LevelManager.THIS.gameStatus = GameState.PreWinAnimations;
        game.Seconds(1.2);
        shots.Take("board-winning");
        game.Until(() => LevelManager.THIS.gameStatus == GameState.Win, 60).Seconds(0.5);
        shots.Take("board-won");
    }
}
