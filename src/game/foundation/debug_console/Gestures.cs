/*
 * Tests recorded touch points against two shapes, each by the differences between neighbouring
 * points. Both tests first reject strokes with too few or too many points, so the code after that
 * can rely on at least one step. Y grows upwards here, so a downward step has a negative Y.
 */
using Tessark.Utils;

/// <summary>Recognises the strokes that open the console. Lengths are screen pixels.</summary>
public static class Gestures
{
    const int MostPoints = 1000, LeastPointsOfL = 10, LeastPointsOfO = 30;
    const float Backslide = 50, Swerve = 20, LeastDownLeg = 100, LeastRightLeg = 80;
    const float Wobble = 5, TurnAcrossNorth = 300;

    /// <summary>Down, then to the right.</summary>
    public static bool IsL(IReadOnlyList<Vector2> stroke)
    {
        if (stroke.Count is < LeastPointsOfL or > MostPoints)
            return false;

        var steps = Steps(stroke);
        // The first step more than 20 pixels sideways marks the corner; a straight line down has
        // none, gives -1 and is no L.
        int corner = steps.FindIndex(step => Math.Abs(step.X) > Swerve);
        return corner >= 0
            && steps[..(corner + 1)].TrueForAll(step => step.Y <= Backslide)
            && steps[(corner + 1)..].TrueForAll(step => step.X >= -Backslide && Math.Abs(step.Y) <= Swerve)
            && Vector2.Distance(stroke[0], stroke[corner]) > LeastDownLeg
            && Vector2.Distance(stroke[corner], stroke[^1]) > LeastRightLeg;
    }

    /// <summary>A stroke that keeps turning counter-clockwise. It need not close.</summary>
    public static bool IsO(IReadOnlyList<Vector2> stroke)
    {
        if (stroke.Count is < LeastPointsOfO or > MostPoints)
            return false;

        var bearings = Steps(stroke).ConvertAll(step => (TessarkUtility.Vector2ToDegree(step) + 360) % 360);
        // Turning counter-clockwise lowers the bearing, with 5 degrees allowed for wobble.
        // Crossing north makes it jump up instead: from 10 to 350 is +340, which the second limit
        // accepts.
        return bearings.Zip(bearings.Skip(1), (before, after) => after - before).All(turn => turn is <= Wobble or > TurnAcrossNorth);
    }

    static List<Vector2> Steps(IReadOnlyList<Vector2> stroke) => [.. stroke.Zip(stroke.Skip(1), (from, to) => to - from)];
}
