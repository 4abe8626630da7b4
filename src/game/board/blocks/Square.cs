namespace Gumdrift.Scripts.Blocks;

/// <summary>One cell of a board: its piece, its obstacle layers and its neighbours.</summary>
public sealed partial class Square : Component, ISquareItemCommon, IMarmaladeTargetable
{
    /// <summary>The cell's number in the battle's registry.</summary>
    public int arrayIndex;

    /// <summary>The obstacle layers, bottom first.</summary>
    public readonly List<SubSquare> subSquares = [];

    Item? item;

    public required FieldBoard field { get; init; }

    public required SquareBlocks Description { get; init; }

    public required int row { get; init; }

    public required int col { get; init; }

    public required SpriteView sprr { get; init; }

    public GridPoint Place => new(col, row);

    public Vector3 Position => Object.Position;

    /// <summary>The kind of the top layer.</summary>
    public SquareTypes type => IsNone() ? SquareTypes.NONE : GetSubSquare()?.type ?? SquareTypes.EmptySquare;

    /// <summary>The piece that rests here or is on its way here.</summary>
    public Item? Item
    {
        get => item.OrNull();
        set => item = value;
    }

    public SceneObject? GetMarmaladeTarget { get; set; }

    public Item? GetItem => Item;

    public bool IsNone() => Description.IsHole;

    /// <summary>The top layer.</summary>
    public SubSquare? GetSubSquare() => subSquares is [.., var top] ? top : null;

    public bool CanGoInto() => !IsNone() && (GetSubSquare()?.Kind.canMoveIn ?? true);

    public bool CanGoOut() => !IsNone() && (GetSubSquare()?.Kind.canMoveOut ?? true);

    public bool IsFree() => CanGoInto() && CanGoOut();

    public bool IsObstacle() => !IsNone() && !IsFree();

    public bool IsUndestroyable() => GetSubSquare() is { Kind.undestroyable: true };

    public bool IsAvailable() => !IsNone() && !IsUndestroyable();

    public bool IsHaveDestroybleObstacle() => IsAvailable() && !CanGoInto();

    /// <summary>Null beyond the board's edge or a wall.</summary>
    public Square? GetNeighbor(Side side) => IsDirectionRestricted(side) ? null : field.GetSquare(Place + side.Step());

    public IEnumerable<Square> GetAllNeghborsCross() => Sides.All.Select(GetNeighbor).OfType<Square>();

    /// <summary>The distance in cells, a diagonal counting as one.</summary>
    public int StepsFrom(Square other) => Math.Max(Math.Abs(col - other.col), Math.Abs(row - other.row));

    public IEnumerable<SpriteView> GetSpriteRenderers() => subSquares.Select(layer => layer.View).Prepend(sprr);

    public void SetColorBlockBack(Color color) => sprr.Color = color;

    public void SetCanUseBlock(bool canUse) => Item?.CanUseBlock(canUse);

    /// <summary>Above 1 when a piece of that colour would probably match here. The last side with such a neighbour outweighs the others.</summary>
    public int GetMatchColorAround(int color)
    {
        int count = 0;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Down, Side.Up, Side.Right, Side.Left])
        {
            var near = GetNeighbor(side);
            if (near?.Item?.color == color)
                count = 1;
            if (near?.GetNeighbor(side)?.Item?.color == color)
                count++;
        }

        return count;
    }
}

public static class Squares
{
    /// <summary>The pieces of those cells that have one.</summary>
    public static IEnumerable<Item> Pieces(this IEnumerable<Square> squares) => squares.Select(square => square.Item).OfType<Item>();
}
