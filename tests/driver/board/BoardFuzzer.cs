/*
 * Drives the live board with seeded random input and fails at the first broken rule. Each round of
 * Play changes the board as skills and enemies might, makes sure that a move exists, then plays
 * one and waits for the board to settle. The recorder supplies turns, refusals, charges and
 * matches, which PlayOne compares with what it saw and then clears for the next round. One random
 * source feeds every choice, so adding or reordering draws changes what a seed plays.
 */
using Gumdrift.Scripts;
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;

namespace Towerwake.Driver;

/// <summary>Plays at random by real input, meddles as a battle does, fumbles at bad moments, and checks the board after every move.</summary>
public sealed class BoardFuzzer(GameDriver game, BoardRecorder battle, int seed)
{
    /// <summary>
    /// Caps for Meddle, tested before it adds an obstacle, so its additions stop once the board
    /// holds this many.
    /// </summary>
    const int MostObstacles = 9;
    const int MostUndestroyable = 2;

    readonly Random random = new(seed);
    /// <summary>
    /// Ids are kept for the fuzzer's whole life, as the recorder's own list is emptied after each
    /// move.
    /// </summary>
    readonly HashSet<int> charged = [];

    /// <summary>
    /// Counts accepted moves only; a refused flick leaves it as it was, so Play may need more
    /// rounds than moves.
    /// </summary>
    public int Moves { get; private set; }

    public int Reshuffles { get; private set; }

    /// <summary>Set when reshuffling finds no move, as happens once chocolate has overgrown a board.</summary>
    public bool IsOvergrown { get; private set; }

    static LevelManager Manager => LevelManager.THIS;

    static Square[] Squares => Manager.field.squaresArray;

    public void Play(int moves)
    {
        while (Moves < moves && !IsOvergrown)
        {
            Meddle();
            battle.GaugeTime = random.Next(2) * 0.5;
            if (EnsureMove() is { } move)
                PlayOne(move);
        }
    }

    /// <summary>What is wrong with a board that should be at rest.</summary>
    public static IEnumerable<string> Problems()
    {
        foreach (var square in Squares.Where(square => !square.IsNone()))
        {
            if (square.Item is not { } item)
            {
                // A gap is a fault only where a piece could still come in; cells cut off by
                // obstacles may stay empty.
                if (IsReachable(square))
                    yield return $"{square.Place} is empty";
            }
            else if (!item.IsInPlay || !item.View.Object.IsActive || item.square != square || item.falling || item.destroying || item.destroyNext
                || item.NextType != ItemsTypes.NONE || !square.CanGoInto() || Vector3.Distance(item.Position, square.Position) > 0.001f)
            {
                yield return $"the {item.currentType} of {square.Place} is not at rest there";
            }
        }

        if (Scenes.FindAll<Item>().Count != Manager.fieldBoards.Sum(board => board.squaresArray.Pieces().Count()))
            yield return "a piece belongs to no cell";
        if (Manager.CombineManager.GetCombinedItems(Manager.field).Count > 0)
            yield return "a match is left";
        if (Manager.StopFall)
            yield return "falls are still held";
    }

    /// <summary>
    /// A cell can be filled as an entry point, from a cell that flows into it, or diagonally. For a
    /// downward fall, the diagonal sources are the cells beside the one above.
    /// </summary>
    static bool IsReachable(Square square)
    {
        var back = square.GetNeighbor(square.direction.Opposite());
        Side[] asides = [square.direction.Turned(), square.direction.Turned().Opposite()];
        return square.CanGoInto() && (square.isEnterPoint
            || Squares.Any(other => other.nextSquare == square && other.Item != null && other.CanGoOut())
            || asides.Any(side => back?.GetNeighbor(side) is { Item: not null } other && other.CanGoOut() && other.direction == square.direction));
    }

    /// <summary>
    /// The choices must not be empty, and are enumerated twice, so pass a list or a query that
    /// gives the same result again.
    /// </summary>
    T Any<T>(IEnumerable<T> choices) => choices.ElementAt(random.Next(choices.Count()));

    void Meddle()
    {
        var open = Squares.Where(square => square.type == SquareTypes.EmptySquare).ToList();
        if (open.Count == 0)
            return;

        var square = Any(open);
        // Of ten rolls, 0 to 2 change a piece and 3 to 5 add an obstacle if there is room; the
        // rest leave the board alone.
        int roll = random.Next(10);
        if (roll < 3)
        {
            // Skills change plain pieces only, which keep their colour and so make no match.
            (square.Item as ItemSimple)?.SetType((ItemsTypes)random.Next(1, 6), destroyBlock: false);
        }
        else if (roll < 6 && Squares.Count(cell => cell.IsObstacle()) < MostObstacles)
        {
            bool permanent = random.Next(40) == 0 && Squares.Count(cell => cell.IsUndestroyable()) < MostUndestroyable;
            var kind = permanent ? SquareTypes.UndestrBlock : Any([SquareTypes.WireBlock, SquareTypes.SolidBlock]);
            square.CreateObstacle(kind, kind == SquareTypes.SolidBlock ? random.Next(1, 4) : 1);
            // A wire block keeps its piece, while the other kinds take over the cell.
            if (kind != SquareTypes.WireBlock)
                square.Item?.Object.Destroy();
        }

        game.Frames();
        Require(!Problems().Any(), "meddling unsettled the board");
    }

    Move? EnsureMove()
    {
        for (int tries = 0; tries < 30; tries++)
        {
            if (AI.THIS.FindMove() is { } move)
                return move;

            Reshuffles++;
            Manager.gameStatus = GameState.RegenLevel;
            Manager.ReGenLevel();
            game.UntilBoardWaits();
            // PlayOne leaves this list empty, so an entry here was reported since the last move.
            Require(battle.Combines.Count == 0, "a reshuffle reported matches");
        }

        IsOvergrown = true;
        return null;
    }

    void PlayOne(Move hinted)
    {
        // Rolls 0 to 4 play the hint, 5 taps a bonus, 6 to 8 flick one and 9 flicks any cell.
        // Without a bonus, 5 to 9 all flick any cell. Only the hint is bound to be accepted.
        int turns = battle.Turns, refusals = battle.Refusals, roll = random.Next(10);
        var bonus = Manager.field.GetAllExtaItems().OrderBy(_ => random.Next()).FirstOrDefault();
        if (roll < 5)
            game.Swap(hinted);
        else if (roll < 6 && bonus != null)
            game.TapCell(bonus.square.row, bonus.square.col);
        else
            Flick(roll < 9 && bonus != null ? bonus.square : Any(Squares));

        Require(roll >= 5 || !Manager.IsWaitingForMove, "the hinted move did not start");
        bool moved = false;
        for (int frame = 0; !Manager.IsWaitingForMove; frame++)
        {
            Require(frame < 120 * Clock.FramesPerSecond, "the board hangs");
            // Gathered over all frames, since the flag need not still be set when the board comes
            // to rest.
            moved |= Manager.findMatchesStarted;
            Fumble(moved && battle.Turns == turns);
            game.Frames();
        }

        // Fumble may have left the pointer down. After letting go, two more frames show whether
        // that alone starts a move.
        game.Release().Frames(2);
        Require(Manager.IsWaitingForMove, "a move started by itself");
        Require(moved || roll >= 5, "the hinted move was refused");
        // An accepted move must report exactly one turn and no refusal; a refused one must report
        // no turn.
        Require(battle.Turns - turns == (moved ? 1 : 0) && (!moved || battle.Refusals == refusals), $"{battle.Turns - turns} turns were reported");
        // Add returns false for an id already present, so this test also records the new charges.
        Require(battle.Charges.TrueForAll(charge => charged.Add(charge.Id)), "a piece was charged twice");
        Require(!Problems().Any(), string.Join("; ", Problems()));
        battle.Charges.Clear();
        battle.Combines.Clear();
        Moves += moved ? 1 : 0;
    }

    void Flick(Square from)
    {
        // Sides with a bonus are preferred, so that flicking a bonus often joins two of them.
        var toBonus = Sides.All.Where(side => from.GetNeighbor(side)?.Item is { IsBonus: true }).ToList();
        var point = from.Object.ScreenPosition;
        game.Drag(point, point + Any(toBonus.Count > 0 ? toBonus : Sides.All).Vector().XY() * 120);
    }

    /// <summary>Presses, drags and taps while the board is busy, and now and then has a skill change a piece in mid-cascade.</summary>
    void Fumble(bool inMove)
    {
        var square = Squares[random.Next(Squares.Length)];
        // During a move each case comes up once in 60 frames on average. Otherwise the range is so
        // wide that practically nothing happens. Case 4 needs a further 1 in 30, thus about once
        // in 1800 frames.
        switch (random.Next(inMove ? 60 : int.MaxValue))
        {
            case 0:
                Input.PostPointerDown(square.Object.ScreenPosition);
                break;
            case 1:
                Input.PostPointerMove(square.Object.ScreenPosition);
                break;
            case 2:
                Input.PostPointerUp(Input.PointerPosition);
                break;
            case 3 when Manager.findMatchesStarted:
                Input.PostPointerDown(square.Object.ScreenPosition);
                Input.PostPointerUp(square.Object.ScreenPosition);
                break;
            case 4 when Manager.findMatchesStarted && random.Next(30) == 0:
                square.Item?.SetType((ItemsTypes)random.Next(1, 6), destroyBlock: false);
                break;
        }
    }

    /// <summary>
    /// Callers build the problem text even when the test holds, so it must be harmless to evaluate
    /// on a sound board.
    /// </summary>
    void Require(bool holds, string problem)
    {
        if (!holds)
            throw game.Failure($"After {Moves} moves {problem}\n{GameDriver.BoardPicture().Replace(' ', '\n')}");
    }
}
