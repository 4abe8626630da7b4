/// <summary>Places a scene's anchor followers, and tells where they are.</summary>
public sealed class ResolutionPivotController : ResolutionBase
{
    public required PivotFollower[] pivots;

    public static ResolutionPivotController Instance => SingleInstance<ResolutionPivotController>.Required;

    /// <summary>
    /// Does nothing, so the followers stay where they are until someone calls Refresh or InitPivot.
    /// </summary>
    public override void Init() { }

    public override void Refresh() => InitPivot();

    public void InitPivot()
    {
        foreach (var follower in pivots)
            follower.SetPivotPositon();
    }

    /// <summary>
    /// Relative to the follower's parent, unlike GetCenterDownPosition, which gives the world
    /// position. Both give the zero vector when the scene has no follower for the pivot.
    /// </summary>
    public Vector3 GetPivotLocalPosition(NinePivot pivot) => Follower(pivot)?.LocalPosition ?? default;

    public Vector3 GetCenterDownPosition() => Follower(NinePivot.Down)?.Position ?? default;

    protected override void OnCreate() => SingleInstance<ResolutionPivotController>.Check(this);

    protected override void OnQuit() => SingleInstance<ResolutionPivotController>.Forget();

    /// <summary>
    /// Takes the first follower with this pivot, or null if there is none.
    /// </summary>
    SceneObject? Follower(NinePivot pivot) => Array.Find(pivots, follower => follower.targetPivot == pivot)?.Object;
}
