namespace Towerwake.Engine;

/// <summary>The orthographic view of the world. Each scene starts with a fresh one.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = Screen.Height / Screen.PixelsPerUnit / 2;
    public const float DefaultDepth = -10;

    public static Camera Main { get; private set; } = null!;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Half of the view's height in world units; smaller zooms in.</summary>
    public float HalfHeight
    {
        get;
        set
        {
            field = value;
            foreach (var child in Object.Children)
                child.Get<Canvas>()?.FitTo(this);
        }
    } = DefaultHalfHeight;

    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    /// <summary>From world units to screen pixels.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position.XY()) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>A screen point's z is its distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Object.Position + ((point.XY() - Screen.Size / 2) / PixelsPerUnit).WithZ(point.Z);

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(point.WithZ());

    public Vector3 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), View).WithZ(point.Z - Object.Position.Z);

    /// <summary>A viewport point runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * Screen.Size.WithZ(1));

    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size.WithZ(1);

    internal static void CreateMain() =>
        Main = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, DefaultDepth) }.Add(new Camera());
}
