/*
 * Derives a path's control points from its anchors, which sit at every third index. Each anchor's
 * controls depend on both neighbouring anchors, so a change to one recomputes three. On an open
 * path the end controls are set last, replacing what the general rule gave them.
 */
namespace BrindleCalc;

public sealed partial class CurvePath
{
    /// <summary>Lets the anchors decide the controls, which can then not be moved.</summary>
    public bool AutoSetControlPoints
    {
        get;
        // Only switching from off to on recomputes; switching off leaves the points where they
        // are.
        set
        {
            (bool switchedOn, field) = (value && !field, value);
            if (switchedOn)
                AutoSetAllControlPoints();
        }
    }

    public void AutoSetAllControlPoints()
    {
        for (int anchor = 0; anchor < points.Count; anchor += 3)
            AutoSetAnchorControlPoints(anchor);

        AutoSetStartAndEndControls();
    }

    public void AutoSetAllAffectedControlPoints(int updatedAnchorIndex)
    {
        for (int anchor = updatedAnchorIndex - 3; anchor <= updatedAnchorIndex + 3; anchor += 3)
        {
            if (IsThere(anchor))
                AutoSetAnchorControlPoints(LoopIndex(anchor));
        }

        AutoSetStartAndEndControls();
    }

    /// <summary>Lines an anchor's controls up across the bend, each half as far away as its neighbouring anchor.</summary>
    public void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = points[anchorIndex];
        var back = IsThere(anchorIndex - 3) ? At(anchorIndex - 3) - anchor : Vector2.Zero;
        var ahead = At(anchorIndex + 3) - anchor;
        // For an anchor at (0, 0) with neighbours at (-2, 0) and (4, 0), the direction is (-1, 0)
        // and the controls land at (-1, 0) and (2, 0).
        var direction = (back.Normalized() - ahead.Normalized()).Normalized();
        SetIfThere(anchorIndex - 1, anchor + direction * back.Length() / 2);
        SetIfThere(anchorIndex + 1, anchor - direction * ahead.Length() / 2);
    }

    public void AutoSetStartAndEndControls()
    {
        if (IsClosed)
            return;

        points[1] = (points[0] + points[2]) / 2;
        points[^2] = (points[^1] + points[^3]) / 2;
    }

    void AutoSetEnds()
    {
        AutoSetStartAndEndControls();
        if (!IsClosed)
            return;

        // Closing adds a segment between the last anchor and the first, so just these two need new
        // controls.
        AutoSetAnchorControlPoints(0);
        AutoSetAnchorControlPoints(points.Count - 3);
    }
}
