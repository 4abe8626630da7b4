namespace Towerwake.Engine;

/// <summary>Pages side by side, the active children of the content, that settle with one in the middle.</summary>
public sealed class SnapList : Component, IDragHandler, IWheelHandler, IArranged
{
    const float Settling = 0.2f;
    const float FlickShare = 0.12f;
    const float Overscroll = 0.25f;

    /// <summary>The page in the middle of the view, with fractions while moving.</summary>
    float shown;
    bool dragging;

    public event Action<int>? PageChanged;

    public required SceneObject Content { get; init; }

    /// <summary>From one page's centre to the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>The page that the list rests on or is moving to.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count(child => child.ActiveSelf);

    public bool IsSettled => !dragging && shown == Page;

    public void GoToPage(int page, bool instantly = false)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (instantly)
            shown = page;
        if (page == Page)
            return;

        Page = page;
        PageChanged?.Invoke(page);
    }

    public void OnDragBegin(Drag drag) => dragging = true;

    public void OnDrag(Drag drag) => shown = Math.Clamp(shown - drag.DeltaIn(Object).X / Pitch, -Overscroll, Math.Max(0, PageCount - 1) + Overscroll);

    public void OnDragEnd(Drag drag)
    {
        dragging = false;
        float pull = shown - Page;
        GoToPage(Page + Math.Sign(pull) * (int)MathF.Ceiling(Math.Abs(pull) - FlickShare));
    }

    public void OnWheel(float notches)
    {
        if (Math.Abs(shown - Page) < Overscroll)
            GoToPage(Page - Math.Sign(notches));
    }

    public void Arrange()
    {
        if (!dragging)
            shown = Math.Abs(Page - shown) * Pitch < 1 ? Page : float.Lerp(shown, Page, Settling);

        for (int i = 0, page = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].ActiveSelf)
                Content.Children[i].LocalPosition = new Vector3((page++ - shown) * Pitch, 0, 0);
        }
    }

    protected override void OnDisable() => dragging = false;
}
