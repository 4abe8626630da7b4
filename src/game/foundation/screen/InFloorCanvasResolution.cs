/// <summary>Makes a lobby floor's panel, which is measured in world units, as wide as the safe area.</summary>
public sealed class InFloorCanvasResolution : ResolutionBase
{
    public required SceneObject rect;

    public override void Init() => Refresh();

    public override void Refresh() =>
        rect.SizeDifference = rect.SizeDifference with { X = CommonCanvas.Instance.GetSafeAreaWidth() / Screen.PixelsPerUnit };

    protected override void OnStart() => Init();
}
