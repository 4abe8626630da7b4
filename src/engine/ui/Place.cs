namespace Towerwake.Engine;

/// <summary>
/// Where a widget goes in its parent. Distances run from the parent's edge to the widget's same edge; the other
/// offset runs from the centre, right and up. The pivot stays in the middle.
/// </summary>
public readonly record struct Place
{
    Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 offset, Vector2? difference = null) =>
        (AnchorMin, AnchorMax, Offset, Difference) = (anchorMin, anchorMax, offset, difference);

    Vector2 AnchorMin { get; }

    Vector2 AnchorMax { get; }

    Vector2 Offset { get; }

    Vector2? Difference { get; init; }

    public static Place Center(float x = 0, float y = 0) => At(Align.Center, x, y);

    public static Place Top(float margin, float x = 0) => At(Align.Top, x, -margin);

    public static Place Bottom(float margin, float x = 0) => At(Align.Bottom, x, margin);

    public static Place Left(float margin, float y = 0) => At(Align.Left, margin, y);

    public static Place Right(float margin, float y = 0) => At(Align.Right, -margin, y);

    public static Place TopLeft(float left, float top) => At(Align.TopLeft, left, -top);

    public static Place TopRight(float right, float top) => At(Align.TopRight, -right, -top);

    public static Place BottomLeft(float left, float bottom) => At(Align.BottomLeft, left, bottom);

    public static Place BottomRight(float right, float bottom) => At(Align.BottomRight, -right, bottom);

    /// <summary>For a child of a row, a column or a grid, which does the placing.</summary>
    public static Place Cell(float width, float height) => Center().Size(width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The parent's full width, less a margin at each side.</summary>
    public static Place TopBand(float margin, float height, float sides = 0) =>
        new(Vector2.UnitY, Vector2.One, new Vector2(0, -margin), new Vector2(-2 * sides, height));

    public static Place BottomBand(float margin, float height, float sides = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new Vector2(0, margin), new Vector2(-2 * sides, height));

    public Place Size(float width, float height) => this with { Difference = new Vector2(width, height) };

    public Place Size(float side) => Size(side, side);

    /// <summary>Places an object, at <paramref name="naturalSize"/> unless this place has a size.</summary>
    public void Apply(SceneObject target, Vector2 naturalSize = default)
    {
        var difference = Difference ?? naturalSize;
        (target.AnchorMin, target.AnchorMax, target.SizeDifference) = (AnchorMin, AnchorMax, difference);
        target.AnchoredPosition = Offset + difference * (target.Pivot - (AnchorMin + AnchorMax) / 2);
    }

    static Place At(Align anchor, float x, float y) => new(anchor.Fraction(), anchor.Fraction(), new Vector2(x, y));
}
