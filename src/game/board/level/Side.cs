namespace Gumdrift.Scripts.Level;

/// <summary>A side of a cell, and the direction that leads through it.</summary>
public enum Side { Down, Up, Left, Right }

public static class Sides
{
    public static IReadOnlyList<Side> All { get; } = Enum.GetValues<Side>();

    public static Side Opposite(this Side side) => side switch
    {
        Side.Down => Side.Up,
        Side.Up => Side.Down,
        Side.Left => Side.Right,
        _ => Side.Left,
    };

    /// <summary>A quarter turn anticlockwise.</summary>
    public static Side Turned(this Side side) => side switch
    {
        Side.Down => Side.Right,
        Side.Right => Side.Up,
        Side.Up => Side.Left,
        _ => Side.Down,
    };

    public static GridPoint Step(this Side side) => side switch
    {
        Side.Down => new(0, 1),
        Side.Up => new(0, -1),
        Side.Left => new(-1, 0),
        _ => new(1, 0),
    };

    /// <summary>The unit vector in the world.</summary>
    public static Vector3 Vector(this Side side) => new(side.Step().Col, -side.Step().Row, 0);

    /// <summary>How far to turn a picture that was drawn pointing down.</summary>
    public static float Degrees(this Side side) => side.Vector().XY().Degrees() + 90;
}
