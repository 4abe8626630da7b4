/// <summary>The centre, a side or a corner of the screen.</summary>
public enum NinePivot { Up, Center, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight }

/// <summary>Tells where the nine anchors are on the screen.</summary>
public sealed class ResolutionConverter : Singleton<ResolutionConverter>
{
    /// <summary>Markers on an overlay canvas, in <see cref="NinePivot"/> order.</summary>
    public required SceneObject[] transNinePivots;

    public Vector3 GetPivotPosition(NinePivot pivot) => transNinePivots[(int)pivot].Position;
}
