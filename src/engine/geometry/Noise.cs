/*
 * Perlin takes a Slope from each of the four corners around a point and blends them by Fade, along
 * x and then y. Slope hashes the corner into a direction, so a point gives the same value on each
 * call.
 */
namespace Towerwake.Engine;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class Noise
{
    /// <summary>Perlin noise between 0 and 1; exactly 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        float above = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // Unit gradients keep the blend within about ±0.707, which the division brings to ±0.5.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(dy)) / MathF.Sqrt(2));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = unchecked((uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x27D4EB2F);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6D);
        return Vector2.Dot(Maths.Direction((hash >> 8) % 360), new Vector2(dx, dy));
    }
}
