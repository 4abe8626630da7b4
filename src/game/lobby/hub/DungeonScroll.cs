/// <summary>Moves the tower with its scroll view, as far as the tower is taller than the view.</summary>
public sealed class DungeonScroll : Component
{
    public required ScrollList scrollbar;
    public required SceneObject targetDungeon;

    /// <summary>Marks the tower's height at the end of the scroll. It shares the tower's parent, so it does not move with it.</summary>
    public required SceneObject targetMaxDown;
    public required SceneObject objScrollView;
    public required float startY;

    public void MoveToFirstPosition() => scrollbar.Value = 1;

    public void OnOffScrollView(bool on) => objScrollView.SetActive(on);

    protected override void OnFrame()
    {
        float targetY = targetMaxDown.LocalPosition.Y;
        if (targetY >= startY)
            targetDungeon.LocalPosition = new Vector3(0, float.Lerp(targetY, startY, scrollbar.Value), 0);
    }
}
