namespace Gumdrift.Scripts.Level;

/// <summary>A cell's place, or a size in cells. Rows count downwards.</summary>
public readonly record struct GridPoint(int Col, int Row)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.Col + b.Col, a.Row + b.Row);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.Col - b.Col, a.Row - b.Row);
}
