/// <summary>The player, as the text boxes and the tutorials see them.</summary>
static class Reader
{
    /// <summary>A new press anywhere, unless it fell on something that covers the text boxes, such as an advertisement.</summary>
    public static bool Tapped => Input.PointerWentDown && Input.PressedObject?.GetInParents<Canvas>() is not { Order: > CanvasOrder.Tutorial };
}
