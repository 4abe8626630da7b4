/// <summary>The lessons' hand, over the battle's board.</summary>
static class FingerLayout
{
    const int Order = BoardOrder.Flying + 5;

    /// <summary>The ring's picture has this much glow around its line, both sides together.</summary>
    const float RingGlow = 0.56f;

    /// <summary>From the middle of the cell to the fingertip, which leaves the piece in view.</summary>
    static readonly Vector3 Tip = new(0, -0.2f, 0);

    public static void Build()
    {
        var hand = new SceneObject("Lesson hand");
        var cell = hand.Child("Cell");
        cell.LocalPosition = -FingerObj.BesideCell;

        var ring = cell.SpriteView("story/focus-ring", Order).Pulsing(0.04f).Hidden();
        ring.SlicedSize = new Vector2(BoardLayout.Pitch + RingGlow);

        var picture = cell.Child("Fingertip", Tip.X, Tip.Y).SpriteView("icons/hand", Order + 1);
        picture.Enabled = false;
        hand.Add(new FingerObj { sprr = picture, ring = ring.Object, offset = BoardLayout.Pitch });
    }
}
