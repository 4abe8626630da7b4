/// <summary>The screen's nine anchors, and the world objects that follow them.</summary>
public static class ScreenAnchorsLayout
{
    public static void Build(SceneObject overlay)
    {
        var anchors = overlay.Box("Anchors", Fill());
        Place[] places = [Top(0), Center(), Bottom(0), Left(0), Right(0), TopLeft(0, 0), TopRight(0, 0), BottomLeft(0, 0), BottomRight(0, 0)];
        anchors.Add(new ResolutionConverter { transNinePivots = [.. places.Select((place, index) => anchors.Box($"{(NinePivot)index}", place))] });
    }

    /// <summary>A scene's pivot controller, with an empty follower for each anchor named.</summary>
    public static ResolutionPivotController Followers(params NinePivot[] pivots)
    {
        var root = new SceneObject("Pivots");
        return root.Add(new ResolutionPivotController
        {
            pivots = [.. pivots.Select(pivot => root.Child($"{pivot}").Add(new PivotFollower { targetPivot = pivot }))],
        });
    }
}
