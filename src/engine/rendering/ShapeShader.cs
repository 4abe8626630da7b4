/*
 * One runtime effect, compiled once and shared, ripples a picture and lays an outline under its
 * edges. Create binds that effect to a picture and its settings, while WarmAhead draws a tiny
 * picture through the same path on another thread.
 */
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>The shader behind the outline and distortion effects.</summary>
static class ShapeShader
{
    /// <summary>How far distortion moves a pixel, in the picture's own pixels.</summary>
    public const float Ripple = 4;

    /// <summary>
    /// The ripple shifts the point before any sampling, so the outline ripples with the picture.
    /// Eight samples, an eighth of a turn apart, look for opaque pixels one outline width away, and
    /// the highest alpha counts. The outline fills only what the picture leaves clear: at alpha
    /// 0.5, with full cover and an opaque outline, it adds the other 0.5.
    /// </summary>
    const string Source = """
        uniform shader picture;
        uniform float4 outlineColor;
        uniform float outlineWidth;
        uniform float ripple;
        uniform float wavelength;
        uniform float time;

        half4 main(float2 p) {
            p += ripple * float2(sin(p.y / wavelength + time * 9), cos(p.x / wavelength + time * 7));
            half4 colour = picture.eval(p);
            if (outlineColor.a == 0) return colour;

            half cover = 0;
            for (int i = 0; i < 8; i++) {
                float angle = float(i) * 0.785398;
                cover = max(cover, picture.eval(p + outlineWidth * float2(cos(angle), sin(angle))).a);
            }
            return colour + half4(outlineColor.rgb, 1) * outlineColor.a * cover * (1 - colour.a);
        }
        """;

    static readonly SKRuntimeEffect Effect = SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);

    static Task? warming;

    /// <summary>Has Skia prepare the shader on another thread, since its first use costs a frame of its own.</summary>
    public static void WarmAhead() => warming ??= Task.Run(() =>
    {
        const int Side = 8;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var image = surface.Snapshot();
        // The outline colour must not be clear, or the shader would return before its sampling
        // loop.
        using var shader = Create(image, new SpriteEffects { OutlineColor = Color.White }, density: 1);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
    });

    public static SKShader Create(SKImage image, SpriteEffects effects, float density)
    {
        // Decal makes everything beyond the picture transparent, so the outline can form outside
        // its edges.
        using var picture = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));
        // Lengths grow with the density: a width of 6 at density 2 samples 12 pixels away. Time
        // wraps at a full turn, which keeps the float precise and shows no jump, because the
        // shader multiplies it by whole numbers.
        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["outlineColor"] = (SKColorF)effects.OutlineColor.ToSkia(),
            ["outlineWidth"] = effects.OutlineWidth * density,
            ["ripple"] = effects.Distort ? Ripple * density : 0,
            ["wavelength"] = 14 * density,
            ["time"] = (float)(Clock.Time % Math.Tau),
        };
        using var children = new SKRuntimeEffectChildren(Effect) { ["picture"] = picture };
        return Effect.ToShader(uniforms, children);
    }
}
