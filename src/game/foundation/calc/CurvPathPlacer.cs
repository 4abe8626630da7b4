/// <summary>The four points of one segment.</summary>
public sealed record PathGroup(Vector2[] point);

/// <summary>An aid for shaping a path: dots it at even distances, anew in each frame.</summary>
public sealed class CurvPathPlacer : Component
{
    public required CurvePathCreater creater;
    public float spacing = 0.1f, resolution = 1;
    public List<SceneObject> pointList = [];
    public List<PathGroup> paths = [];

    protected override void OnFrame()
    {
        if (spacing <= 0)
            return;

        pointList.ForEach(dot => dot.Destroy());
        pointList = [.. creater.path.CalculateEvenlySpacedPoints(spacing, resolution).Select(Dot)];
        paths = [.. Enumerable.Range(0, creater.path.NumSegments).Select(segment => new PathGroup(creater.path.GetPointsInSegment(segment)))];
    }

    SceneObject Dot(Vector2 place)
    {
        var dot = new SceneObject("Dot") { Position = place.WithZ() }.Scaled(spacing / 2);
        dot.Add(new SpriteView { Sprite = Content.Sprite("fx/particle#dot"), SlicedSize = Vector2.One });
        return dot;
    }
}
