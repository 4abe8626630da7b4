/*
 * Float, vector and colour arithmetic in pure functions that share no state. The interpolations
 * pass t through Clamp01, so a t outside 0 to 1 acts as the nearer bound. Direction, Degrees and
 * Rotated measure angles in degrees, counter-clockwise from +x.
 */
namespace Towerwake.Engine;

/// <summary>Small numeric helpers. Unlike the standard library's, these interpolations clamp.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. The ends may descend: from 10 to 0, the
    /// value 4 gives -6 / -10 = 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds to the nearest whole number, halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Needs a step of zero or more, as Math.Clamp throws when its minimum exceeds its maximum.
    /// From 9 to 10 by 3 lands on 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        // Returning the target itself avoids overshoot, and a division by zero when the points
        // coincide.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The unit vector at an angle counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Lies between -180 and 180, so (0, -1) gives -90, not 270.
    /// </summary>
    public static float Degrees(this Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() < 1e-10f ? default : Vector2.Normalize(vector);

    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? default : Vector3.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
