public enum ScrollMoveDirection { ContentDown, ContentUp }

/// <summary>A list of any length in a few views of one height: a view that scrolls out comes back at the other end.</summary>
public sealed class VerticalContent : Component, IDragHandler, IWheelHandler
{
    const int MaxRecycledPerEvent = 10;
    const int RowsPerNotch = 2;

    /// <summary>Centred in this object; its children are the views, enough to overfill it by two rows.</summary>
    public required SceneObject content;

    public float topSpace, bottomSpace, itemSpace, scrollMultiple = 1;

    /// <summary>Whether the list starts out laid from the top.</summary>
    public bool top = true;

    /// <summary>In screen order, from the top.</summary>
    List<VerticalItem> listItems = [];

    /// <summary>The rows of the first view and of the last one that shows.</summary>
    int nowItemMin, nowItemMax;

    int itemMax;
    float minScrollPosition, maxScrollPosition;
    ScrollMoveDirection moveDirection;

    float ViewportHeight => Object.Size.Y;

    float RowHeight => listItems[0].Object.Size.Y;

    float Pitch => RowHeight + itemSpace;

    /// <summary>How much taller the rows are than the viewport.</summary>
    float Excess => topSpace + itemMax * Pitch - itemSpace + bottomSpace - ViewportHeight;

    float Scroll
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = new Vector2(0, Math.Max(minScrollPosition, Math.Min(value, maxScrollPosition)));
    }

    public void SetMaxItemCount(int count) => itemMax = count;

    public bool CheckContentSizeOver() => Excess >= 0;

    public void InitItems()
    {
        (nowItemMin, nowItemMax, minScrollPosition, maxScrollPosition, Scroll) = (0, -1, 0, 0, 0);
        foreach (var view in listItems)
            view.CreateItem(VerticalItem.Unbound, 0);
    }

    public void TopSort()
    {
        LayOut(firstRow: 0, firstY: (ViewportHeight - RowHeight) / 2 - topSpace);
        maxScrollPosition = Math.Max(0, Excess);
    }

    public void BottomSort()
    {
        float lastY = (RowHeight - ViewportHeight) / 2 + bottomSpace;
        LayOut(firstRow: itemMax - listItems.Count, firstY: lastY + (listItems.Count - 1) * Pitch);
        minScrollPosition = -Math.Max(0, Excess);
    }

    /// <summary>Lays the list out again if its first row is in a view, and otherwise only lets it scroll further.</summary>
    public void AddNewItemTop(int count, bool autoSort)
    {
        (int added, itemMax) = (count - itemMax, count);
        if (autoSort && nowItemMin <= 0)
            TopSort();
        else
            minScrollPosition -= added * Pitch;
    }

    /// <summary>Follows the new rows if the last one was in a view, and otherwise only lets the list scroll further.</summary>
    public void AddNewItemBottom(int count, bool autoSort)
    {
        (int before, itemMax) = (itemMax, count);
        if (autoSort && nowItemMax >= before - 1)
            BottomSort();
        else
            maxScrollPosition += (count - before) * Pitch;
    }

    public void OnDragBegin(Drag drag) { }

    public void OnDrag(Drag drag) => Move(drag.Delta.Y * scrollMultiple);

    public void OnDragEnd(Drag drag) => Recycle();

    public void OnWheel(float notches) => Move(-notches * RowsPerNotch * Pitch);

    protected override void OnCreate()
    {
        listItems = [.. content.Children.Select(child => child.Get<VerticalItem>()).OfType<VerticalItem>()];
        if (top)
            TopSort();
        else
            BottomSort();
    }

    void LayOut(int firstRow, float firstY)
    {
        if (itemMax <= 0)
        {
            InitItems();
            return;
        }

        (minScrollPosition, maxScrollPosition, Scroll) = (0, 0, 0);
        (nowItemMin, nowItemMax) = (firstRow, Math.Min(itemMax, firstRow + listItems.Count) - 1);
        for (int i = 0; i < listItems.Count; i++)
            Bind(listItems[i], firstRow + i, firstY - i * Pitch);
    }

    void Bind(VerticalItem view, int row, float y)
    {
        view.Y = y;
        view.CreateItem(row, itemMax);
    }

    void Move(float distance)
    {
        if (distance != 0)
            moveDirection = distance > 0 ? ScrollMoveDirection.ContentUp : ScrollMoveDirection.ContentDown;

        Scroll += distance;
        Recycle();
    }

    void Recycle()
    {
        int moved = 0;
        while (moved < MaxRecycledPerEvent && CheckVerticalScreenOut())
            moved++;
    }

    /// <summary>Carries one view that has left the viewport to the other end, if there is a row for it.</summary>
    bool CheckVerticalScreenOut()
    {
        var (first, last) = (listItems[0], listItems[^1]);
        float outside = RowHeight + ViewportHeight / 2;
        if (moveDirection == ScrollMoveDirection.ContentUp && Scroll + first.Y > outside && nowItemMax < itemMax - 1)
        {
            listItems.RemoveAt(0);
            listItems.Add(first);
            nowItemMin++;
            Bind(first, ++nowItemMax, last.Y - Pitch);
            return true;
        }

        if (moveDirection == ScrollMoveDirection.ContentDown && Scroll + last.Y < -outside && nowItemMin > 0)
        {
            listItems.Remove(last);
            listItems.Insert(0, last);
            nowItemMax--;
            Bind(last, --nowItemMin, first.Y + Pitch);
            return true;
        }

        return false;
    }
}
