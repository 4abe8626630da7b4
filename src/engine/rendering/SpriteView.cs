namespace Towerwake.Engine;

/// <summary>Shows a sprite in the world, standing on its pivot, 100 pixels to the unit.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    public SpriteEffects Effects { get; } = new();

    public bool FlipX { get; set; }

    /// <summary>A size in units to stretch the sprite to, keeping its borders. Null for its own size.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <summary>The picture's rectangle in the object's own space.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite == null)
                return default;

            var size = SlicedSize ?? Sprite.Size / Screen.PixelsPerUnit;
            return new Rect(-size * Sprite.PivotFraction, size);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        painter.Transform(Matrix3x2.CreateScale((FlipX ? -1 : 1) / Screen.PixelsPerUnit, 1 / Screen.PixelsPerUnit));
        var bounds = Bounds;
        var pixels = new Rect(bounds.Min * Screen.PixelsPerUnit, bounds.Size * Screen.PixelsPerUnit);
        if (SlicedSize != null)
            painter.DrawSliced(Sprite, pixels, Color, Effects);
        else
            painter.DrawSprite(Sprite, pixels, Color, Effects);
    }
}
