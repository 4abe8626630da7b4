/// <summary>The second lesson: four in a line make a striped piece.</summary>
public sealed class Tutorial_BlockStripe : BoardLesson
{
    protected override IEnumerator<Wait> Steps()
    {
        ShowSkip();
        yield return Lines(0, 1);
        yield return Point(1, 2, DirectionFinger.Left);

        yield return Line(2);
        Bonus(3, 1, ItemsTypes.HORIZONTAL_STRIPED, ItemColor.Purple);
        yield return Point(3, 1, DirectionFinger.Down);

        // The blue piece is a row lower if the stripe swept the bottom row.
        yield return Line(3);
        yield return Point(Board.GetItemColor(Square(3, 5)) == (int)ItemColor.Blue ? 3 : 2, 5, DirectionFinger.Down);

        yield return Line(4);
        HideSkip();
        EndTutorial();
        yield return Line(5);
    }
}
