/*
 * Turns the drawing calls of visuals into Skia calls on one canvas, sharing a single paint, a
 * blend mode and two matrices. Begin must come before Enter, which combines the viewport with the
 * object's matrices and sets the opacity and blend that later draws read. A draw typically sends
 * the current space to the canvas through ApplyMatrix, resets the paint with Prepare, then changes
 * what differs. Spaces and clips last until undone, so Transform needs its Restore and PushClip
 * its PopClip.
 */
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>The drawing operations of visuals. They take y-up coordinates in the current object's space.</summary>
sealed partial class Painter : IDisposable
{
    /// <summary>
    /// Reaching this count empties the whole cache, so colours that keep changing cannot grow it
    /// without end.
    /// </summary>
    const int MaxTints = 4096;

    /// <summary>Skia's y points down, so everything is drawn at -y and turned back by the matrix.</summary>
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly SKRoundRect hole = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly AdditiveBlend additiveBlend = new();
    SKCanvas canvas = null!;
    SKSurface? surface;
    Viewport viewport;
    Matrix3x2 worldToWindow;
    Matrix3x2 localToWindow;
    bool isSoftware;
    float opacity;
    SKBlendMode blendMode;

    /// <summary>The filter that a sprite was last dyed through, and its colour.</summary>
    SKColorFilter? tintFilter;
    SKColor filterTint;

    public void Begin(SKCanvas target, Viewport area)
    {
        (canvas, viewport, isSoftware) = (target, area, target.Context == null);
        // Null on a graphics context, which makes the sprite code skip its own additive blending
        // and leave the work to Skia.
        surface = isSoftware ? target.Surface : null;
    }

    public void Enter(SceneObject owner, Matrix3x2 view, float opacity, bool additive)
    {
        this.opacity = Math.Min(opacity, 1);
        blendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        worldToWindow = view * viewport.ScreenToWindow;
        // The left matrix applies first: object to world, then through the view and viewport to
        // window pixels.
        localToWindow = owner.WorldMatrix * worldToWindow;
    }

    /// <summary>Whether the rectangle, in the current space, covers the whole of the game's part of the window.</summary>
    public bool Covers(Rect rect)
    {
        // The bounds of a turned rectangle are larger than the rectangle itself, so they could
        // report cover where corners show through.
        if (localToWindow is not { M12: 0, M21: 0 })
            return false;

        var bounds = rect.Transformed(localToWindow);
        var screen = Screen.Rect.Transformed(viewport.ScreenToWindow);
        return bounds.X <= screen.X && bounds.Y <= screen.Y && bounds.Max.X >= screen.Max.X && bounds.Max.Y >= screen.Max.Y;
    }

    public void UseWorldSpace() => localToWindow = worldToWindow;

    /// <summary>Moves into a space within the current one, and answers the one to <see cref="Restore"/>.</summary>
    public Matrix3x2 Transform(Matrix3x2 inner)
    {
        var outer = localToWindow;
        localToWindow = inner * outer;
        return outer;
    }

    public void Restore(Matrix3x2 space) => localToWindow = space;

    /// <summary>
    /// Save keeps the canvas's matrix as well as its clip, but not localToWindow, from which later
    /// draws set the matrix again.
    /// </summary>
    public void PushClip() => canvas.Save();

    public void PopClip() => canvas.Restore();

    public void Clip(Rect rect, float cornerRadius = 0)
    {
        // Skia places a clip by the matrix set at that moment, so the current space must be
        // applied first.
        ApplyMatrix();
        if (cornerRadius <= 0)
        {
            canvas.ClipRect(ToSkia(rect));
            return;
        }

        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, antialias: true);
    }

    public void DrawRect(Rect rect, Color color, float cornerRadius = 0)
    {
        ApplyMatrix();
        Prepare(color);
        // Must follow Prepare, which switches antialiasing on.
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
    }

    /// <summary>Fills what lies between a rectangle and a rounded one wholly inside it.</summary>
    public void DrawAround(Rect outer, Rect inner, Color color, float cornerRadius)
    {
        ApplyMatrix();
        Prepare(color);
        roundRect.SetRect(ToSkia(outer));
        hole.SetRect(ToSkia(inner), cornerRadius, cornerRadius);
        canvas.DrawRoundRectDifference(roundRect, hole, paint);
    }

    public void DrawLine(List<Vector2> points, float width, Color color)
    {
        if (points.Count < 2 || color.A <= 0)
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, -points[0].Y);
        for (int i = 1; i < points.Count; i++)
            builder.LineTo(points[i].X, -points[i].Y);

        using var path = builder.Detach();
        ApplyMatrix();
        Prepare(color, SKPaintStyle.Stroke, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws glyphs, thickened on every side by <paramref name="spread"/>.</summary>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 baseline, Color color, float spread, SKShader? shader = null)
    {
        // A stroke straddles the glyph's edge, so half its width falls outside: a spread of 3
        // needs a stroke of 6.
        Prepare(color, spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, spread * 2);
        // Set after Prepare, which clears the shader.
        paint.Shader = shader;
        var outer = Transform(Matrix3x2.CreateTranslation(baseline));
        ApplyMatrix();
        canvas.DrawText(glyphs, 0, 0, paint);
        Restore(outer);
    }

    public void Dispose()
    {
        paint.Dispose();
        additiveBlend.Dispose();
        roundRect.Dispose();
        hole.Dispose();
        ClearTints();
    }

    /// <summary>
    /// The top edge is the negated upper y: a rectangle at y 2 with height 3 spans -5 to -2 in
    /// Skia.
    /// </summary>
    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    void ApplyMatrix()
    {
        var m = FlipY * localToWindow;
        // Numerics multiplies row vectors and Skia column vectors, hence the transposed order.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    void Prepare(Color color, SKPaintStyle style = SKPaintStyle.Fill, float strokeWidth = 0)
    {
        // Alpha is capped before fading, so an alpha of 2 at opacity 0.5 gives 0.5, not 1.
        paint.Color = color.WithAlpha(Math.Min(color.A, 1) * opacity).ToSkia();
        paint.BlendMode = blendMode;
        paint.Style = style;
        paint.IsAntialias = true;
        paint.ColorFilter = null;
        paint.Shader = null;
        if (style != SKPaintStyle.Fill)
            (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (strokeWidth, SKStrokeJoin.Round, SKStrokeCap.Round);
    }

    /// <summary>
    /// The cache owns the filter it returns and disposes it in ClearTints, so callers must not.
    /// </summary>
    SKColorFilter TintFilter(SKColor opaque)
    {
        if (tints.TryGetValue((uint)opaque, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            ClearTints();

        return tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    void ClearTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();

        tints.Clear();
    }
}
