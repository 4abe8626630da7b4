namespace BrindleCalc;

/// <summary>Weighted draws and small pieces of geometry.</summary>
public static class StaticCalc
{
    const int ShuffleSeeds = 10000;

    /// <summary>Traces each curve point in the log. It is costly, so only the console turns it on.</summary>
    public static bool LogsSteps { get; set; }

    /// <summary>A key, as likely as its share of the weights. A key of weight 0 never comes up; the default does when no key has any.</summary>
    public static T? RandomWeight<T>(IReadOnlyCollection<KeyValuePair<T, int>> pairs) => RandomWeight(pairs, Rand.Value);

    /// <summary>The same, for a draw between 0 and 1 made by the caller: a look draws from its own stream.</summary>
    public static T? RandomWeight<T>(IReadOnlyCollection<KeyValuePair<T, int>> pairs, float draw)
    {
        float total = pairs.Sum(pair => Math.Max(0, pair.Value)), cumulative = 0;
        T? heaviest = default;
        foreach (var (key, weight) in pairs.OrderBy(pair => pair.Value))
        {
            if (weight <= 0)
                continue;

            heaviest = key;
            cumulative += weight / total;
            if (draw <= cumulative)
                return key;
        }

        // Rounding can leave the shares a little short of a draw of 1.
        return heaviest;
    }

    /// <summary>An index, as likely as its share of the rates, whatever they add up to. A rate of 0 never comes up while any rate is above it.</summary>
    public static int RandomWeight_Total100(IReadOnlyList<float> rates)
    {
        float draw = Rand.Range(0f, rates.Sum());
        int lastDrawable = -1;
        for (int i = 0; i < rates.Count; i++)
        {
            if (rates[i] <= 0)
                continue;

            lastDrawable = i;
            draw -= rates[i];
            if (draw < 0)
                return i;
        }

        // The draw includes the top of its range, and rounding can leave a little over: both belong to the last rate above 0.
        return lastDrawable >= 0 ? lastDrawable : rates.Count - 1;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        var random = new Random(Rand.Range(0, ShuffleSeeds));
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Carries a value from one range into another, without clamping.</summary>
    public static float Map(float useA, float useB, float targetA, float targetB, float use) =>
        targetA + (targetB - targetA) * (use - useA) / (useB - useA);

    public static bool EqualFloat(float x, float y) => x >= y - float.Epsilon && x <= y + float.Epsilon;

    public static bool IsSameFloat(float a, float b) => Math.Abs(a - b) < float.Epsilon;

    /// <summary>Whether two circles touch or overlap.</summary>
    public static bool GetCircleAttach(Vector3 centreA, Vector3 centreB, float diameterA, float diameterB) =>
        Vector3.Distance(centreA, centreB) <= (diameterA + diameterB) / 2;

    /// <summary>A point on the Bezier curve from start to target. Without curve points there is no curve, and it is zero.</summary>
    public static Vector3 GetSplineCurvePosition(Vector3 start, Vector3 target, ReadOnlySpan<Vector3> curvePoints, float interpolate)
    {
        if (curvePoints.IsEmpty)
            return Vector3.Zero;

        if (LogsSteps)
            LogSteps(curvePoints.Length + 1);

        Span<Vector3> points = stackalloc Vector3[curvePoints.Length + 2];
        (points[0], points[^1]) = (start, target);
        curvePoints.CopyTo(points[1..]);
        for (int left = points.Length - 1; left > 0; left--)
        {
            for (int i = 0; i < left; i++)
                points[i] = Maths.Lerp(points[i], points[i + 1], interpolate);
        }

        return points[0];
    }

    /// <summary>Gives an image its sprite's size and pivot, so that a figure stands on the object's position.</summary>
    public static void SetNativeSizeNPivot(Image image)
    {
        image.SetNativeSize();
        if (image.Sprite != null)
            image.Object.Pivot = image.Sprite.PivotFraction;
    }

    static void LogSteps(int firstLevel)
    {
        int count = firstLevel * (firstLevel + 1) / 2;
        Log.Info($"{count} 개의 벡터를 생성해야합니다.");
        for (int i = 0; i < count; i++)
            Log.Info(i < firstLevel ? $"기본 벡터들 : {i}" : $"이어받는 벡터들 : {i}");

        Log.Info($"생성 벡터 갯수 : {count}");
    }
}
