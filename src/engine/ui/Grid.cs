namespace Towerwake.Engine;

/// <summary>Places the active children in lines, at their own sizes: a row, a column or a grid.</summary>
public sealed class Grid : Component, IArranged
{
    /// <summary>Children to a line: 1 makes a column, and the default one row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Gap { get; set; }

    public Edges Padding { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Gives the object the height of its lines, as the content of a scroll list needs.</summary>
    public bool FitsHeight { get; set; }

    public bool FitsWidth { get; set; }

    /// <summary>Runs before each frame is drawn; call it to read the children's places sooner.</summary>
    public void Arrange()
    {
        var block = new Vector2(0, -Gap.Y);
        for (int next = 0; MeasureLine(ref next) is { } line;)
            block = new Vector2(Math.Max(block.X, line.X), block.Y + Gap.Y + line.Y);

        if (FitsWidth || FitsHeight)
            Object.Size = new Vector2(FitsWidth ? block.X + Padding.Horizontal : Object.Size.X, FitsHeight ? block.Y + Padding.Vertical : Object.Size.Y);

        var rect = Object.Rect;
        var inner = new Rect(rect.X + Padding.Left, rect.Y + Padding.Bottom, rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var align = Align.Fraction();
        float top = inner.Y + (inner.Height - block.Y) * align.Y + block.Y;
        for (int first = 0, next = 0; MeasureLine(ref next) is { } line; first = next)
        {
            PlaceLine(first, next, inner.X + (inner.Width - line.X) * align.X, top - line.Y / 2);
            top -= line.Y + Gap.Y;
        }
    }

    Vector2? MeasureLine(ref int next)
    {
        var size = new Vector2(-Gap.X, 0);
        int count = 0;
        for (; next < Object.Children.Count && count < Columns; next++)
        {
            if (Object.Children[next] is not { ActiveSelf: true } child)
                continue;

            size = new Vector2(size.X + Gap.X + child.Size.X, Math.Max(size.Y, child.Size.Y));
            count++;
        }

        return count > 0 ? size : null;
    }

    void PlaceLine(int first, int end, float left, float middle)
    {
        for (int i = first; i < end; i++)
        {
            if (Object.Children[i] is not { ActiveSelf: true } child)
                continue;

            child.LocalPosition = (new Vector2(left, middle - child.Size.Y / 2) + child.Size * child.Pivot).WithZ(child.LocalPosition.Z);
            left += child.Size.X + Gap.X;
        }
    }
}
