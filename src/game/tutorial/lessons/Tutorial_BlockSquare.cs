/// <summary>The fourth lesson: a square makes a marmalade piece, and five in a line a multicolour one.</summary>
public sealed class Tutorial_BlockSquare : BoardLesson
{
    protected override IEnumerator<Wait> Steps()
    {
        ShowSkip();
        yield return Lines(0, 1);
        yield return Point(2, 0, DirectionFinger.Up);

        yield return Line(2);
        Bonus(1, 0, ItemsTypes.MARMALADE, ItemColor.Purple);
        yield return Point(1, 0, DirectionFinger.Touch);

        yield return Line(3);
        yield return Point(2, 5, DirectionFinger.Right);

        yield return Line(4);
        Bonus(4, 6, ItemsTypes.MULTICOLOR, ItemColor.Green);
        yield return Point(4, 6, DirectionFinger.Up);

        HideSkip();
        yield return Line(5);
    }
}
