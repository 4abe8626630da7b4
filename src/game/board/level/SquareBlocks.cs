namespace Gumdrift.Scripts.Level;

/// <summary>One cell as a level describes it.</summary>
public sealed class SquareBlocks
{
    /// <summary>The obstacle layers, bottom first.</summary>
    public List<SquareTypeLayer> blocks = [];

    /// <summary>The short form of <see cref="blocks"/>: layers of one kind, and layers of another on top of them.</summary>
    public SquareTypes block = SquareTypes.EmptySquare, obstacle;
    public int blockLayer = 1, obstacleLayer = 1;

    public ItemForEditor? item;
    public Side? direction;

    /// <summary>Whether new pieces enter here. Unless it is given, they do at the edge that they fall away from.</summary>
    public bool? enterSquare;
    public SingleSpawn? spawner;

    /// <summary>Where a piece that leaves this cell comes out.</summary>
    public GridPoint? teleportCoordinatesLinked;

    /// <summary>The sides with a wall.</summary>
    public Side[] separators = [];

    public bool IsHole => block == SquareTypes.NONE || blocks is [.., { squareType: SquareTypes.NONE }];

    /// <summary>The layers of both forms, bottom first.</summary>
    public IEnumerable<SquareTypeLayer> ConvertToLayered() => blocks
        .Concat(Enumerable.Repeat(new SquareTypeLayer(block), blockLayer))
        .Concat(Enumerable.Repeat(new SquareTypeLayer(obstacle), obstacleLayer))
        .Where(layer => layer.squareType > SquareTypes.EmptySquare);
}

/// <summary>One obstacle layer. With a size it also covers cells to the right and below; rotated, it lies on its side.</summary>
public sealed record SquareTypeLayer(SquareTypes squareType, GridPoint? size = null, bool rotate = false);

/// <summary>A piece that the level places.</summary>
public sealed class ItemForEditor
{
    /// <summary>Drawn at random unless it is given.</summary>
    public ItemColor? Color;
    public ItemsTypes ItemType;

    /// <summary>The cells that a marmalade goes for first.</summary>
    public GridPoint[] TargetMarmaladePositions = [];
}
