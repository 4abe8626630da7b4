using SkiaSharp;

namespace Towerwake.Engine;

sealed partial class Painter
{
    /// <summary>Below this share of its rasterised size, a picture needs mipmaps not to sparkle.</summary>
    const float MipmapBelow = 0.55f;

    /// <summary>Pictures of at least this many window pixels are worth copying pixel for pixel.</summary>
    const int PixelForPixelArea = 4_000;

    /// <summary>In window pixels.</summary>
    const float WideLight = 40;

    /// <summary>Drawn over this many times its own pixels, a picture is cheaper to dye in a copy than through a filter.</summary>
    const float CopyCheaperAbove = 2;

    /// <summary>Filtered up by more than this, a picture is cheaper for the processor to draw from a copy at its drawn size.</summary>
    const float StretchedAbove = 1.5f;

    /// <summary>A stretched copy is kept only up to this share of the window's pixels, so that a glow wider than the window
    /// does not hold several screens of memory.</summary>
    const float MaxStretchedShare = 1;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Window pixels to one unit of the current space, along each axis.</summary>
    Vector2 Magnification => new(new Vector2(localToWindow.M11, localToWindow.M12).Length(), new Vector2(localToWindow.M21, localToWindow.M22).Length());

    public void DrawSprite(Sprite sprite, Rect rect, Color color, SpriteEffects? effects = null)
    {
        if (sprite == Sprite.Solid)
        {
            DrawRect(rect, color);
            return;
        }

        if (!IsVisible(rect))
            return;

        var pixels = Magnification * Vector2.Abs(rect.Size);
        var raster = PictureCache.Get(sprite, Math.Min(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y));
        var image = PrepareSprite(raster, color, effects, pixels.X * pixels.Y);
        if (effects is { ChangesShape: true })
        {
            DrawReshaped(raster, sprite.Size, rect, effects);
        }
        else if (StretchedCopy(raster, image, pixels) is { } stretched)
        {
            DrawPixelForPixel(stretched, Vector2.Transform(new Vector2(rect.X, rect.Max.Y), localToWindow));
        }
        else if (IsPixelForPixel(image, pixels))
        {
            DrawPixelForPixel(image, Vector2.Transform(new Vector2(rect.X, rect.Max.Y), localToWindow));
        }
        else if (!TryAddLight(image, rect, Sampling(image, pixels)))
        {
            ApplyMatrix();
            canvas.DrawImage(image, ToSkia(rect), Sampling(image, pixels), paint);
        }
    }

    /// <summary>Stretches the sprite's middle and keeps its borders at their own size.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, SpriteEffects? effects = null)
    {
        if (sprite.Border == default)
        {
            DrawSprite(sprite, rect, color, effects);
            return;
        }

        if (!IsVisible(rect))
            return;

        var image = PrepareSprite(PictureCache.Get(sprite, Magnification.Y), color, effects);
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top, right, bottom) = sprite.Border;
        var middle = SKRectI.Round(new SKRect(left * density.X, top * density.Y, image.Width - right * density.X, image.Height - bottom * density.Y));
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        var outer = Transform(Matrix3x2.CreateScale(Vector2.One / density));
        ApplyMatrix();
        canvas.DrawImageNinePatch(image, middle, ToSkia(new Rect(rect.Min * density, rect.Size * density)), SKFilterMode.Linear, paint);
        Restore(outer);
    }

    public void DrawTiled(Sprite sprite, Rect rect, Color color, SpriteEffects? effects = null)
    {
        var image = PrepareSprite(PictureCache.Get(sprite, Magnification.Y), color, effects);
        var area = ToSkia(rect);
        PushClip();
        Clip(rect);
        for (float y = area.Top; y < area.Bottom; y += sprite.Size.Y)
        {
            for (float x = area.Left; x < area.Right; x += sprite.Size.X)
                canvas.DrawImage(image, SKRect.Create(x, y, sprite.Size.X, sprite.Size.Y), Smooth, paint);
        }

        PopClip();
    }

    /// <summary>Draws an image unscaled, its top left corner on the window pixel nearest to <paramref name="corner"/>.</summary>
    void DrawPixelForPixel(SKImage image, Vector2 corner)
    {
        canvas.ResetMatrix();
        var (x, y) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        bool added = blendMode == SKBlendMode.Plus && paint.ColorFilter == null && surface != null && canvas.IsClipRect
            && additiveBlend.TryAdd(surface, canvas.DeviceClipBounds, image, x, y, paint.Color.Alpha);
        if (!added)
            canvas.DrawImage(image, x, y, Exact, paint);
    }

    /// <summary>On the processor, adds a light sampled at the nearest pixel with a blend of our own, which is several times
    /// faster than Skia's for the same pixels, whether the light is scaled, turned or tinted.</summary>
    bool TryAddLight(SKImage image, Rect rect, SKSamplingOptions sampling)
    {
        if (blendMode != SKBlendMode.Plus || surface == null || !sampling.Equals(Exact) || !canvas.IsClipRect
            || (paint.ColorFilter != null && paint.ColorFilter != tintFilter))
        {
            return false;
        }

        var imageToRect = Matrix3x2.CreateScale(rect.Width / image.Width, rect.Height / image.Height) * Matrix3x2.CreateTranslation(rect.X, -rect.Y - rect.Height);
        var tint = paint.ColorFilter == null ? SKColors.White : filterTint;
        return additiveBlend.TryAdd(surface, canvas.DeviceClipBounds, image, imageToRect * FlipY * localToWindow, tint.WithAlpha(paint.Color.Alpha));
    }

    /// <summary>Wide washes of light are the processor's slowest work, and too soft to show that they go unfiltered.</summary>
    SKSamplingOptions Sampling(SKImage image, Vector2 pixels) =>
        isSoftware && blendMode == SKBlendMode.Plus && pixels.X > WideLight && pixels.X < image.Width * 2 ? Exact
        : pixels.X < image.Width * MipmapBelow ? Mipmapped
        : Smooth;

    bool IsVisible(Rect rect)
    {
        var bounds = rect.Transformed(localToWindow);
        return bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(Screen.Rect.Transformed(viewport.ScreenToWindow));
    }

    /// <summary>On the processor, the copy of a picture much enlarged on the window's axes, once its size has settled.</summary>
    SKImage? StretchedCopy(Raster raster, SKImage image, Vector2 pixels)
    {
        if (!isSoftware || pixels.X < image.Width * StretchedAbove || localToWindow is not { M11: > 0, M12: 0, M21: 0, M22: < 0 })
            return null;

        var (width, height) = ((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        return width * height > MaxStretchedShare * Screen.Width * Screen.Height * viewport.Scale * viewport.Scale ? null : raster.Stretched(image, width, height);
    }

    bool IsPixelForPixel(SKImage image, Vector2 pixels) =>
        image.Width * image.Height >= PixelForPixelArea && localToWindow is { M11: > 0, M12: 0, M21: 0, M22: < 0 }
        && Math.Abs(pixels.X - image.Width) < 1 && Math.Abs(pixels.Y - image.Height) < 1;

    /// <summary>Sets the paint up for a sprite, and answers the pixels to draw with it.</summary>
    /// <param name="drawnArea">The window pixels that it covers, or 0 where that is not known.</param>
    SKImage PrepareSprite(Raster raster, Color color, SpriteEffects? effects, float drawnArea = 0)
    {
        var tint = color.WithAlpha(1).ToSkia();
        Prepare(Color.White.WithAlpha(color.A));
        paint.IsAntialias = false;

        // A filter works on every pixel drawn and a copy on every pixel of the picture, so a stretched picture is dyed at once.
        bool dyesAtOnce = drawnArea > CopyCheaperAbove * raster.Image.Width * raster.Image.Height;
        if (DyedCopy(raster, tint, effects, dyesAtOnce) is { } dyed)
            return dyed;

        paint.ColorFilter = effects is { ChangesColour: true } ? effects.Filter(color) : tint == SKColors.White ? null : tintFilter = TintFilter(filterTint = tint);
        return raster.Image;
    }

    static SKImage? DyedCopy(Raster raster, SKColor tint, SpriteEffects? effects, bool atOnce) => effects switch
    {
        { ChangesShape: true } => null,
        { FlashBlend: >= 1 } => raster.Tinted(effects.FlashColor.WithAlpha(1).ToSkia(), SKBlendMode.SrcIn, atOnce),
        { ChangesColour: true } => null,
        _ => tint == SKColors.White ? null : raster.Tinted(tint, SKBlendMode.Modulate, atOnce),
    };

    void DrawReshaped(Raster raster, Vector2 spriteSize, Rect rect, SpriteEffects effects)
    {
        var image = raster.Image;
        float density = image.Width / spriteSize.X;
        int margin = Raster.Margin(effects.OutlineWidth, density);
        var outer = Transform(Matrix3x2.CreateScale(rect.Width / image.Width, rect.Height / image.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Max.Y));
        ApplyMatrix();
        if (effects.Distort)
        {
            using var shader = ShapeShader.Create(image, effects, density);
            paint.Shader = shader;
            canvas.DrawRect(-margin, -margin, image.Width + 2 * margin, image.Height + 2 * margin, paint);
        }
        else
        {
            canvas.DrawImage(raster.Outlined(effects, density, margin), -margin, -margin, Smooth, paint);
        }

        Restore(outer);
    }
}
