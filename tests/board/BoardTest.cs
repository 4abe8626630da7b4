using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;

namespace Towerwake.Tests;

/// <summary>A board in a scene of its own, with a recorder in place of the battle.</summary>
public abstract class BoardTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected BoardRecorder Battle { get; set; } = new();

    protected GameSetup Setup { get; set; } = new();

    protected static LevelManager Manager => LevelManager.THIS;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Item Piece(int row, int col) => GameDriver.Cell(row, col).Item!;

    protected GameDriver Open(string board) => Open(new TestLevel(board));

    protected GameDriver Open(TestLevel? level) => Open(level, Battle);

    protected GameDriver Open(TestLevel? level, BoardLink link) => Game = GameDriver.OnBoard(level, link, Setup);

    /// <summary>Plays a move to its end, and checks that it made one turn and left the board at rest.</summary>
    protected void Play(Action move)
    {
        int turns = Battle.Turns;
        move();
        Game.UntilBoardWaits();
        Assert.Equal(turns + 1, Battle.Turns);
        Assert.Empty(BoardFuzzer.Problems());
        Assert.Distinct(Battle.Charges.Select(charge => charge.Id));
    }

    /// <summary>Plays a move, and draws with 'x' the pieces that it had taken when the first piece began to fall.</summary>
    protected string Struck(Action move)
    {
        var lives = Manager.field.squaresArray.Select(square => square.Item?.Life).ToList();
        string picture = "";
        Play(() =>
        {
            move();
            Game.Until(() => Manager.field.GetItems().Exists(item => item.falling));
            var marks = lives.Select(life => life is { Item: not { destroying: false } } ? 'x' : '-');
            picture = string.Join(' ', marks.Chunk(7).Select(row => new string(row)));
        });
        return picture;
    }
}
