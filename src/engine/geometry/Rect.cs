/*
 * Immutable rectangle arithmetic, in which each operation returns a new value. Contains and
 * Overlaps rely on a Width and Height of zero or more, which Between ensures for corners given in
 * any order.
 */
namespace Towerwake.Engine;

/// <summary>An axis-aligned rectangle given by its bottom left corner, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// (5, 1) and (2, 3) give the corner (2, 1) and the size (3, 2).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap, although Contains
    /// counts a point on the edge as inside.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < X + Width && other.Max.X > X && other.Y < Y + Height && other.Max.Y > Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
