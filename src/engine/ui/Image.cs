namespace Towerwake.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle. A sprite with borders keeps them at their own size.</summary>
    Sliced,

    /// <summary>Fills the rectangle, whatever the sprite's borders.</summary>
    Stretched,

    /// <summary>As large as the rectangle allows without changing shape.</summary>
    Contained,

    Tiled,
}

/// <summary>The side that a partly filled image grows from.</summary>
public enum FillFrom { Left, Right, Bottom, Top }

/// <summary>Shows a sprite in the object's rectangle. Without one it draws nothing, but can still take taps.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    public SpriteEffects Effects { get; } = new();

    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners of <see cref="Sprite.Solid"/>.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1. NaN shows nothing.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Object.Size = Sprite.Size;
    }

    internal override bool IsOpaqueRect(out Rect rect)
    {
        rect = Object.Rect;
        return Sprite == Sprite.Solid && Fill >= 1 && CornerRadius == 0 && Color.A >= 1 && !Additive;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null || !(Fill > 0))
            return;

        var rect = Object.Rect;
        if (Fill >= 1)
        {
            Draw(painter, Sprite, rect);
            return;
        }

        // A sliced bar is drawn shorter rather than cut, so that it keeps its rounded end.
        var filled = FilledPart(rect);
        var border = Sprite.Border;
        if (Fit == ImageFit.Sliced && border != default && filled.Width > border.Horizontal && filled.Height > border.Vertical)
        {
            Draw(painter, Sprite, filled);
            return;
        }

        painter.PushClip();
        painter.Clip(filled);
        Draw(painter, Sprite, rect);
        painter.PopClip();
    }

    static Rect Contain(Vector2 size, Rect room) => Rect.Around(room.Center, size * Math.Min(room.Width / size.X, room.Height / size.Y));

    Rect FilledPart(Rect rect) => FillFrom switch
    {
        FillFrom.Left => rect with { Width = rect.Width * Fill },
        FillFrom.Right => rect with { X = rect.Max.X - rect.Width * Fill, Width = rect.Width * Fill },
        FillFrom.Bottom => rect with { Height = rect.Height * Fill },
        _ => rect with { Y = rect.Max.Y - rect.Height * Fill, Height = rect.Height * Fill },
    };

    void Draw(Painter painter, Sprite sprite, Rect rect)
    {
        if (sprite == Sprite.Solid)
            painter.DrawRect(rect, Color, CornerRadius);
        else if (Fit == ImageFit.Sliced)
            painter.DrawSliced(sprite, rect, Color, Effects);
        else if (Fit == ImageFit.Tiled)
            painter.DrawTiled(sprite, rect, Color, Effects);
        else if (Fit == ImageFit.Contained)
            painter.DrawSprite(sprite, Contain(sprite.Size, rect), Color, Effects);
        else
            painter.DrawSprite(sprite, rect, Color, Effects);
    }
}
