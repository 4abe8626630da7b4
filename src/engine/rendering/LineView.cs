namespace Towerwake.Engine;

/// <summary>Draws a line through points given in world space.</summary>
public sealed class LineView : Visual
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>A soft, wider line behind the main one; none while it is transparent.</summary>
    public Color GlowColor { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        painter.DrawLine(Points, Width * 4, GlowColor.WithAlpha(GlowColor.A * Alpha * 0.3f));
        painter.DrawLine(Points, Width * 2.2f, GlowColor.WithAlpha(GlowColor.A * Alpha * 0.7f));
        painter.DrawLine(Points, Width, Color);
    }
}
