/// <summary>The first lesson: swapping, the enemies' counters and picking a target.</summary>
public sealed class Tutorial_BlockBase : BoardLesson
{
    public required FocusMask objMaskEnemyTurn;
    public required FocusMask objMaskEnemySelect;

    /// <summary>
    /// Hides both masks, whichever is lit, so Explain can call it after either one.
    /// </summary>
    public void OffAllMask()
    {
        objMaskEnemyTurn.Hide();
        objMaskEnemySelect.Hide();
    }

    protected override IEnumerator<Wait> Steps()
    {
        HideSkip();
        yield return Line(0);
        ShowSkip();
        yield return Lines(1, 2);
        yield return Point(1, 2, DirectionFinger.Up);

        yield return Wait.For(Explain(3, objMaskEnemyTurn));
        yield return Wait.For(Explain(4, objMaskEnemySelect));
        yield return Line(5);
        HideSkip();
        yield return Point(3, 6, DirectionFinger.Up);
        yield return Line(6);
    }

    /// <summary>
    /// Lights the control before its line opens and keeps it lit through two waits: Line ends once
    /// the text box reports that it was read, then Tap needs a further press before the masks go
    /// off.
    /// </summary>
    IEnumerator<Wait> Explain(int line, FocusMask mask)
    {
        mask.Show();
        yield return Line(line);
        yield return Tap();
        OffAllMask();
    }
}
