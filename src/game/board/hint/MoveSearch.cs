namespace Gumdrift.Scripts;

/// <summary>A swap that would stand: the piece to drag, where to, and the pieces that it would match or pair with, itself included.</summary>
public sealed record Move(Item Mover, Side Direction, List<Item> Pieces)
{
    public Square To => Mover.square.GetNeighbor(Direction)!;
}

/// <summary>The patterns that are one swap away from a match, tried in a fixed order for each colour and cell.</summary>
static class MoveSearch
{
    /// <summary>The side of the target cell that the mover comes from, and the side that its two partners line up on.</summary>
    static readonly (Side From, Side Partners)[] LinePatterns =
    [
        (Side.Down, Side.Left), (Side.Up, Side.Left), (Side.Down, Side.Right), (Side.Up, Side.Right),
        (Side.Right, Side.Up), (Side.Right, Side.Down), (Side.Left, Side.Up), (Side.Left, Side.Down),
        (Side.Left, Side.Right), (Side.Right, Side.Left), (Side.Up, Side.Down), (Side.Down, Side.Up),
    ];

    /// <summary>The side that the mover comes from, and the corner in which three partners wait.</summary>
    static readonly (Side From, Side Vertical, Side Horizontal)[] SquarePatterns =
    [
        (Side.Down, Side.Up, Side.Left), (Side.Right, Side.Up, Side.Left), (Side.Down, Side.Up, Side.Right), (Side.Left, Side.Up, Side.Right),
        (Side.Left, Side.Down, Side.Right), (Side.Up, Side.Down, Side.Right), (Side.Up, Side.Down, Side.Left), (Side.Right, Side.Down, Side.Left),
    ];

    public static Move? Find(FieldBoard field, IEnumerable<int> colors)
    {
        var targets = field.squaresArray.Where(CanSwap).OrderBy(square => square.col).ToList();
        foreach (int color in colors)
        {
            foreach (var target in targets)
            {
                if ((Match(target, color) ?? Pair(target, item => item.Combinable && item.CombinableWithBonus && item.IsBonus)) is { } move)
                    return move;
            }
        }

        return targets.Where(target => target.Item is ItemMulticolor)
            .Select(target => Pair(target, item => item.CombinableWithBonus)).FirstOrDefault(move => move != null);
    }

    public static IEnumerable<List<Item>> Squares(FieldBoard field) => field.squaresArray.Pieces()
        .Select(item => OfColor(item.color, [item.square, .. Corner(item.square, Side.Up, Side.Left)])).OfType<List<Item>>();

    static bool CanSwap(Square? square) => square?.Item != null && square.IsFree();

    static Move? Match(Square target, int color)
    {
        foreach (var (from, side) in LinePatterns)
        {
            if (Try(from, target.GetNeighbor(side), target.GetNeighbor(side)?.GetNeighbor(side)) is { } line)
                return line;
        }

        foreach (var (from, vertical, horizontal) in SquarePatterns)
        {
            if (Try(from, Corner(target, vertical, horizontal)) is { } square)
                return square;
        }

        foreach (var from in Sides.All)
        {
            if (Try(from, target.GetNeighbor(from.Turned()), target.GetNeighbor(from.Turned().Opposite())) is { } cross)
                return cross;
        }

        return null;

        Move? Try(Side from, params Square?[] partners) =>
            target.GetNeighbor(from) is var start && CanSwap(start) && OfColor(color, [start, .. partners]) is { } pieces
            && (LevelManager.THIS.gameStatus != GameState.Tutorial || pieces.TrueForAll(item => item.tutorialItem))
                ? new Move(pieces[0], from.Opposite(), pieces)
                : null;
    }

    static Move? Pair(Square target, Func<Item, bool> fits)
    {
        foreach (var side in Sides.All)
        {
            if (target.GetNeighbor(side) is { Item: { } partner } other && CanSwap(other) && fits(target.Item!) && fits(partner))
                return new Move(target.Item!, side, [target.Item!, partner]);
        }

        return null;
    }

    static Square?[] Corner(Square square, Side vertical, Side horizontal) =>
        [square.GetNeighbor(vertical), square.GetNeighbor(horizontal), square.GetNeighbor(vertical)?.GetNeighbor(horizontal)];

    static List<Item>? OfColor(int color, Square?[] squares) =>
        Array.TrueForAll(squares, square => square?.Item is { Combinable: true } item && item.color == color)
            ? [.. squares.Select(square => square!.Item!)]
            : null;
}
