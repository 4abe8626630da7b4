/// <summary>Fits its object to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : ResolutionBase
{
    public bool ConformX = true, ConformY = true, Logging;

    Rect LastSafeArea;

    public override void Init() => Refresh();

    public override void Refresh() => Apply(Screen.SafeArea);

    internal void Apply(Rect area)
    {
        if (area == LastSafeArea)
            return;

        // Keeps the area as it came, before the axes below are widened, so that the next
        // comparison is like with like.
        LastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };
        // Anchors are fractions of the screen: on a height of 2000, an area from 100 to 2000 gives
        // 0.05 and 1. If a corner is negative, the anchors stay as they were.
        if (area.Min is { X: >= 0, Y: >= 0 } && area.Max is { X: >= 0, Y: >= 0 })
            (Object.AnchorMin, Object.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        if (Logging)
        {
            Log.Info($"New safe area applied to {Object.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
                + $" on full extents w={Screen.Width}, h={Screen.Height}");
        }
    }

    protected override void OnCreate() => Init();
}
