namespace Gumdrift.Scripts.Blocks;

/// <summary>What lies on a cell. NONE is a hole in the board.</summary>
public enum SquareTypes
{
    NONE,
    EmptySquare,
    SugarSquare,
    WireBlock,
    SolidBlock,
    ThrivingBlock,
    JellyBlock,
    SpiralBlock,
    UndestrBlock,
    BigBlock,
    Marshmello,
    ChocoSpread,
}
