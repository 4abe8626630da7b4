/// <summary>Three world points along the bottom of the screen, known from the end of the scene's first frame.</summary>
public sealed class PositionConverter : Singleton<PositionConverter>
{
    const float SideOffset = 3;

    Vector3 centerDown;

    public Vector3 GetCenterDownPosition() => centerDown;

    public Vector3 GetLeftDownPosition() => centerDown - Vector3.UnitX * SideOffset;

    public Vector3 GetRightDownPosition() => centerDown + Vector3.UnitX * SideOffset;

    protected override void OnStart() => StartRoutine(Measure());

    IEnumerator<Wait> Measure()
    {
        yield return YieldCache.WaitForEndOfFrame;
        centerDown = Camera.Main.ScreenToWorld(ResolutionConverter.Instance.GetPivotPosition(NinePivot.Down)) - Vector3.UnitZ * Camera.DefaultDepth;
    }
}
