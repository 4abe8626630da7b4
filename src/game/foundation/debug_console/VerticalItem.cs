/// <summary>One view of a <see cref="VerticalContent"/>, bound to one row after another.</summary>
public sealed class VerticalItem : Component
{
    public const int Unbound = -1;

    public Action<int>? OnInitEvent, OnRemoveEvent;

    /// <summary>The row that it last showed.</summary>
    public int uniqueID = Unbound;

    public float Y
    {
        get => Object.AnchoredPosition.Y;
        set => Object.AnchoredPosition = new Vector2(0, value);
    }

    /// <summary>Shows a row, or hides when there is no such row.</summary>
    public bool CreateItem(int index, int max)
    {
        bool exists = index >= 0 && index < max;
        Object.SetActive(exists);
        uniqueID = exists ? index : Unbound;
        if (exists)
            OnInitEvent?.Invoke(index);

        return exists;
    }

    public void RemoveItem()
    {
        OnInitEvent = null;
        OnRemoveEvent?.Invoke(uniqueID);
        (OnRemoveEvent, uniqueID) = (null, Unbound);
        Object.SetActive(false);
    }
}
