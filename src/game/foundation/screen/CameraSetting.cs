/// <summary>Zooms the camera so that all of a designed area shows.</summary>
public sealed class CameraSetting : ResolutionBase
{
    public bool isAwakeSetting = true;
    public float gameWidth = Screen.Width, gameHeight = Screen.Height;
    public int unitSize = (int)Screen.PixelsPerUnit;
    public Camera? mainCamera;

    /// <summary>The view's top right corner in the world.</summary>
    public float cameraWidthSize, cameraHeightSize;

    public override void Init()
    {
        if (isAwakeSetting)
            Refresh();
    }

    public override void Refresh() => InitCamera(gameWidth, gameHeight, unitSize);

    /// <summary>
    /// Keeps the values it is given, so a later Refresh repeats the latest call and not the first
    /// settings.
    /// </summary>
    public void InitCamera(float width, float height, int unit)
    {
        (gameWidth, gameHeight, unitSize) = (width, height, unit);
        mainCamera ??= Camera.Main;
        // Takes the larger of the height asked for and the height at which the width fits. An area
        // of 1000 by 2000 at 100 per unit, on a 1000 by 2500 screen, needs 2500 for its width,
        // which gives 12.5.
        mainCamera.HalfHeight = Math.Max(height, width * Screen.Height / Screen.Width) / unit / 2;

        // Read after the zoom is set, because the corner moves with it.
        var corner = Camera.Main.ViewportToWorld(new Vector3(1, 1, 0));
        (cameraWidthSize, cameraHeightSize) = (corner.X, corner.Y);
    }

    protected override void OnStart() => Init();
}
