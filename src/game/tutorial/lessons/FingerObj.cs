/// <summary>What the hand asks for: a swap with that neighbour, or a tap.</summary>
public enum DirectionFinger { Left, Right, Down, Up, Touch }

/// <summary>The hand that points at the cell which a lesson has opened, and swipes the way that its piece should go.</summary>
public sealed class FingerObj : Singleton<FingerObj>
{
    const float SwipesPerSecond = 2;

    /// <summary>From the middle of the cell to the hand's object.</summary>
    public static readonly Vector3 BesideCell = new(0.8f, -0.63f, 0);

    /// <summary>On a child, so that it swipes while the hand's object stays.</summary>
    public required SpriteView sprr;

    /// <summary>Marks the cell while the picture is away on a swipe.</summary>
    public required SceneObject ring;

    /// <summary>The length of a swipe.</summary>
    public float offset = 2;

    Vector3 targePos;

    public bool IsOn => sprr.Enabled;

    public void OnFingerObj(int row, int col, DirectionFinger direction)
    {
        StopAllRoutines();
        Object.Position = PuzzleSqaureManager.Instance.blockTouches[row].blocks[col].Position;
        Object.LocalPosition += BesideCell;
        sprr.Object.LocalPosition = default;

        // In the last column the wrist would be off the screen.
        (sprr.Enabled, sprr.FlipX) = (true, col == PuzzleSqaureManager.COL - 1);
        ring.SetActive(true);
        if (direction == DirectionFinger.Touch)
            return;

        targePos = offset * direction switch
        {
            DirectionFinger.Left => -Vector3.UnitX,
            DirectionFinger.Right => Vector3.UnitX,
            DirectionFinger.Down => -Vector3.UnitY,
            _ => Vector3.UnitY,
        };
        StartRoutine(FingerMoving());
    }

    public void OffFinger()
    {
        sprr.Enabled = false;
        ring.SetActive(false);
        StopAllRoutines();
    }

    IEnumerator<Wait> FingerMoving()
    {
        for (float progress = 0; ;)
        {
            progress += Clock.FrameTime * SwipesPerSecond;
            if (progress > 1)
                progress = 0;

            sprr.Object.LocalPosition = targePos * progress;
            yield return Wait.Frame;
        }
    }
}
