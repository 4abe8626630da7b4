/// <summary>The third lesson: an L or a T makes a package, which a tap or a match sets off.</summary>
public sealed class Tutorial_BlockPackage : BoardLesson
{
    protected override IEnumerator<Wait> Steps()
    {
        ShowSkip();
        yield return Lines(0, 1);
        yield return Point(2, 0, DirectionFinger.Right);

        yield return Line(2);
        Bonus(2, 1, ItemsTypes.PACKAGE, ItemColor.Purple);
        yield return Point(2, 1, DirectionFinger.Touch);

        yield return Line(3);
        yield return Point(0, 5, DirectionFinger.Down);

        yield return Line(4);
        Bonus(3, 5, ItemsTypes.PACKAGE, ItemColor.Blue);
        yield return Point(3, 6, DirectionFinger.Left);

        HideSkip();
        yield return Line(5);
    }
}
