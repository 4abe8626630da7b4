namespace BrindleCalc;

/// <summary>An editable path of cubic segments. Its points run anchor, control, control, anchor and so on.</summary>
public sealed partial class CurvePath(Vector2 centre)
{
    const int SamplesPerUnit = 10;

    readonly List<Vector2> points =
        [centre + new Vector2(-1, 0), centre + new Vector2(-1, 1), centre + new Vector2(1, 1), centre + new Vector2(1, 0)];

    public int NumPoints => points.Count;

    public int NumSegments => points.Count / 3;

    /// <summary>A closed path ends with the two controls of the segment that returns to its first anchor.</summary>
    public bool IsClosed
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                points.AddRange(2 * points[^1] - points[^2], 2 * points[0] - points[1]);
            else
                points.RemoveRange(points.Count - 2, 2);

            if (AutoSetControlPoints)
                AutoSetEnds();
        }
    }

    public Vector2 this[int i] => points[i];

    public int LoopIndex(int i) => (i + points.Count) % points.Count;

    public Vector2[] GetPointsInSegment(int i) => [points[3 * i], points[3 * i + 1], points[3 * i + 2], points[LoopIndex(3 * i + 3)]];

    public void AddSegment(Vector2 anchorPos)
    {
        var mirrored = 2 * points[^1] - points[^2];
        points.AddRange(mirrored, (mirrored + anchorPos) / 2, anchorPos);
        if (AutoSetControlPoints)
            AutoSetAllAffectedControlPoints(points.Count - 1);
    }

    public void SplitSegment(Vector2 anchorPos, int segmentIndex)
    {
        int anchor = 3 * segmentIndex + 3;
        points.InsertRange(anchor - 1, Vector2.Zero, anchorPos, Vector2.Zero);
        if (AutoSetControlPoints)
            AutoSetAllAffectedControlPoints(anchor);
        else
            AutoSetAnchorControlPoints(anchor);
    }

    /// <summary>Removes an anchor, unless the path is as short as it can be.</summary>
    public void DeleteSegment(int anchorIndex)
    {
        if (NumSegments <= (IsClosed ? 2 : 1))
            return;

        if (anchorIndex == 0 && IsClosed)
            points[^1] = points[2];

        points.RemoveRange(Math.Clamp(anchorIndex - 1, 0, points.Count - 3), 3);
    }

    /// <summary>An anchor takes its controls along; a control turns its opposite, so that the path stays smooth.</summary>
    public void MovePoint(int i, Vector2 pos)
    {
        bool isAnchor = i % 3 == 0;
        if (!isAnchor && AutoSetControlPoints)
            return;

        var delta = pos - points[i];
        points[i] = pos;
        if (AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(i);
        }
        else if (isAnchor)
        {
            SetIfThere(i - 1, At(i - 1) + delta);
            SetIfThere(i + 1, At(i + 1) + delta);
        }
        else
        {
            int towardsAnchor = i % 3 == 2 ? 1 : -1, opposite = i + 2 * towardsAnchor;
            var anchor = At(i + towardsAnchor);
            SetIfThere(opposite, anchor + (anchor - pos).Normalized() * Vector2.Distance(anchor, At(opposite)));
        }
    }

    /// <summary>Points at equal distances along the path, from its start. A higher resolution measures more exactly.</summary>
    public Vector2[] CalculateEvenlySpacedPoints(float spacing, float resolution = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        var previous = points[0];
        List<Vector2> spaced = [previous];
        float carried = 0;
        foreach (var sample in Enumerable.Range(0, NumSegments).SelectMany(segment => Samples(GetPointsInSegment(segment), resolution)))
        {
            carried += Vector2.Distance(previous, sample);
            while (carried >= spacing)
            {
                carried -= spacing;
                spaced.Add(sample + (previous - sample).Normalized() * carried);
            }

            previous = sample;
        }

        return [.. spaced];
    }

    static IEnumerable<Vector2> Samples(Vector2[] p, float resolution)
    {
        float netLength = Vector2.Distance(p[0], p[1]) + Vector2.Distance(p[1], p[2]) + Vector2.Distance(p[2], p[3]);
        int divisions = (int)MathF.Ceiling((Vector2.Distance(p[0], p[3]) + netLength / 2) * resolution * SamplesPerUnit);
        return Enumerable.Range(1, divisions).Select(step => BezierCurve.EvaluateCubic(p[0], p[1], p[2], p[3], (float)step / divisions));
    }

    Vector2 At(int i) => points[LoopIndex(i)];

    /// <summary>An open path has nothing beyond its ends; a closed one goes round.</summary>
    bool IsThere(int i) => IsClosed || (i >= 0 && i < points.Count);

    void SetIfThere(int i, Vector2 pos)
    {
        if (IsThere(i))
            points[LoopIndex(i)] = pos;
    }
}
