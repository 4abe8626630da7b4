/*
 * Turns linear progress into the eased lerp factor that curves and tweens use, with Easing.At
 * building several of the Out eases by mirroring their In form.
 */
namespace Towerwake.Engine;

/// <summary>How a motion speeds up and slows down.</summary>
public enum Ease { Linear, In, Out, InOut, InCubic, OutCubic, InBack, OutBack, InOutBack, OutBounce, OutElastic, Step }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress, clamped to 0 to 1, through an ease.</summary>
    public static float At(this Ease ease, float progress)
    {
        // Both ends are exact for every ease, so Step reaches 1 only here.
        if (progress is <= 0 or >= 1)
            return Maths.Clamp01(progress);

        float t = progress;
        // Out at 0.25 is 1 - 0.75 * 0.75 = 0.4375. The Back eases leave the range of 0 to 1:
        // OutBack at 0.5 is about 1.088.
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - Ease.In.At(1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : 0.5f + Ease.OutBack.At(2 * t - 1) / 2,
            Ease.OutBounce => 1 - Math.Abs(float.CosPi(t * t * 2.5f)) * (1 - t * t) * (1 - t * t),
            Ease.OutElastic => 1 - MathF.Pow(2, -9 * t) * float.CosPi(t * 6.5f),
            Ease.Step => 0,
            _ => t,
        };
    }
}
