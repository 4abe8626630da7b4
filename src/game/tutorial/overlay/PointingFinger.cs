/// <summary>The overlay's hand. Its tip is its object's position, and it turns so as to stay on the screen.</summary>
public sealed class PointingFinger : Component, IArranged
{
    const float Reach = 220;

    /// <summary>The tip's place as a share of the control's size, which leaves the caption readable.</summary>
    static readonly Vector2 OffCentre = new(0.25f, -0.2f);

    /// <summary>The button that it points at, unless it was given a fixed place.</summary>
    public CopyButton? Target { get; private set; }

    public void PointAt(CopyButton button)
    {
        Target = button;
        Object.SetActive(true);
    }

    public void ShowAt(Vector3 localPosition)
    {
        (Target, Object.LocalPosition) = (null, localPosition);
        Object.SetActive(true);
    }

    public void Arrange()
    {
        var control = Target?.aim() ?? new Rect(Object.ScreenPosition, default);
        var tip = control.Center + control.Size * OffCentre;
        var turn = new Vector2(tip.X > Screen.Width - Reach ? -1 : 1, tip.Y < Reach ? -1 : 1);
        (Object.ScreenPosition, Object.LocalScale) = (control.Center + control.Size * OffCentre * turn, turn.WithZ(1));
    }
}
