using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>Where text or children sit within a rectangle.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text in the object's rectangle. It wraps and shrinks to fit; an empty rectangle sets no limit.</summary>
public sealed class Label : Visual, IArranged
{
    /// <summary>The baseline's distance below the middle of a line, as a fraction of the size.</summary>
    const float BaselineDrop = 0.36f;
    const float ShrinkStep = 0.95f;
    const float SmallestReadable = 30;

    readonly TextLayout layout = new();
    Inputs laidOutFor;
    SKShader? gradientShader;

    /// <summary>Takes the tags b, i and color (a name, #RRGGBB or #RRGGBBAA).</summary>
    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    public float Size { get; set; } = 40;

    /// <summary>How far the text may shrink. Unset: to 60%, and not below what can be read in a small window.</summary>
    public float? MinSize { get; set; }

    public bool Italic { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public bool Wraps { get; set; } = true;

    /// <summary>Gives the object the text's height each frame, in place of shrinking the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Gives the object the width of the unwrapped text each frame.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes the place of the colour, whose alpha still applies.</summary>
    public TextGradient? Gradient { get; set; }

    /// <summary>How many characters show. The rest keep their room, so that typed words never jump to the next line.</summary>
    public int Revealed
    {
        get => Math.Min(layout.Revealed, Length);
        set => layout.Revealed = value;
    }

    /// <summary>The number of characters, without the tags.</summary>
    public int Length => Layout.Length;

    /// <summary>The room that the text takes as it is now laid out.</summary>
    public Vector2 TextSize => new(Layout.Width, TextHeight);

    /// <summary>Where the letters that show are drawn, in the object's own space; empty before the first.</summary>
    public Rect ShownRect
    {
        get
        {
            var layout = Layout;
            var rect = Object.Rect;
            var fraction = Align.Fraction();
            float top = rect.Min.Y + (rect.Size.Y - TextHeight) * fraction.Y + TextHeight;
            Rect? shown = null;
            for (int row = 0; row < layout.LineCount; row++)
            {
                float width = layout.ShownWidth(row);
                if (width <= 0)
                    continue;

                // Typed letters fill their line from its start, which is placed by the whole line.
                float left = rect.Min.X + (rect.Size.X - layout.LineWidth(row)) * fraction.X;
                var line = new Rect(left, top - layout.Size * (1 + row * LineSpacing), width, layout.Size);
                shown = shown is { } above ? Rect.Between(Vector2.Min(above.Min, line.Min), Vector2.Max(above.Max, line.Max)) : line;
            }

            return shown ?? default;
        }
    }

    /// <summary>Whether the text is too large for its rectangle even at its smallest size.</summary>
    public bool Overflows => !Fits(Layout);

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(Layout.Characters);

    float TextHeight => layout.Size * (1 + (layout.LineCount - 1) * LineSpacing);

    Vector2 Room
    {
        get
        {
            var size = Object.Size;
            return new Vector2(FitsWidth || size.X <= 0 ? float.MaxValue : size.X, FitsHeight || size.Y <= 0 ? float.MaxValue : size.Y);
        }
    }

    TextLayout Layout
    {
        get
        {
            var inputs = new Inputs(Text, Font.Bold, Italic, Size, MinSize, LineSpacing, Wraps, Room, Gradient);
            if (inputs != laidOutFor)
                LayOut(laidOutFor = inputs);

            return layout;
        }
    }

    public void Arrange()
    {
        if (FitsWidth || FitsHeight)
            Object.Size = new Vector2(FitsWidth ? TextSize.X : Object.Size.X, FitsHeight ? TextSize.Y : Object.Size.Y);
    }

    internal override void Draw(Painter painter)
    {
        var runs = Layout.Runs;
        float size = layout.Size;
        float weight = Font.Weight * size, edge = weight + Font.Outline * size;
        var ink = Font.OutlineColor.WithAlpha(Font.OutlineColor.A * Alpha);

        foreach (var run in runs)
        {
            if (Font.Shadow > 0)
                painter.DrawGlyphs(run.Glyphs, Baseline(run) - new Vector2(0, Font.Shadow * size), ink, edge);
            if (Font.Outline > 0)
                painter.DrawGlyphs(run.Glyphs, Baseline(run), ink, edge);
        }

        foreach (var run in runs)
        {
            if (run.Color is { } tagged)
                painter.DrawGlyphs(run.Glyphs, Baseline(run), tagged.WithAlpha(tagged.A * Alpha), weight);
            else
                painter.DrawGlyphs(run.Glyphs, Baseline(run), Color, weight, GradientShader());
        }
    }

    SKShader? GradientShader() => Gradient == null ? null : gradientShader ??= SKShader.CreateLinearGradient(
        new SKPoint(0, -2 * BaselineDrop * layout.Size), default, [Gradient.Top.ToSkia(), Gradient.Bottom.ToSkia()], SKShaderTileMode.Clamp);

    Vector2 Baseline(TextLayout.Run run)
    {
        var rect = Object.Rect;
        var corner = rect.Min + (rect.Size - new Vector2(run.LineWidth, TextHeight)) * Align.Fraction();
        return corner + new Vector2(0, TextHeight - layout.Size * (0.5f + BaselineDrop + run.Row * LineSpacing));
    }

    void LayOut(Inputs inputs)
    {
        gradientShader?.Dispose();
        gradientShader = null;
        layout.SetText(Text, Font.Bold, Italic);

        float smallest = Math.Min(Size, MinSize ?? Math.Max(Size * 0.6f, SmallestReadable));
        float width = Wraps ? inputs.Room.X : float.MaxValue;
        layout.Break(Size, width);
        while (layout.Size > smallest && !Fits(layout))
            layout.Break(Math.Max(smallest, layout.Size * ShrinkStep), width);
    }

    bool Fits(TextLayout text) => !text.SplitsWord && text.Width <= Room.X + 0.5f && TextHeight <= Room.Y + 0.5f;

    readonly record struct Inputs(
        string Text, bool Bold, bool Italic, float Size, float? MinSize, float LineSpacing, bool Wraps, Vector2 Room, TextGradient? Gradient);
}

public static class Alignment
{
    /// <summary>The point of a rectangle that an alignment names, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
