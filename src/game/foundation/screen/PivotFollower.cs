/// <summary>A world object that can be put under one of the screen's anchors.</summary>
public sealed class PivotFollower : Component
{
    public required NinePivot targetPivot;
    public Vector3 vecCameraOffset;

    public void SetPivotPositon() =>
        Object.Position = Camera.Main.ScreenToWorld(ResolutionConverter.Instance.GetPivotPosition(targetPivot)).XY().WithZ() - vecCameraOffset;
}
