/// <summary>Counts the matches of a move. It slides in with the second and pops with each one after.</summary>
public sealed class ComboScript : Component
{
    public const float RestScale = 0.4f;

    /// <summary>
    /// Local to the holder, which ComboLayout shifts by the same amount: changing this moves the
    /// start of the slide relative to the screen, not the resting place.
    /// </summary>
    public static readonly Vector3 RestPosition = new(4.7f, 5.78f, 0);

    const int HighestShown = 99;
    const float StartX = -15, OvershootX = 5.7f, SlideSpeed = 100, ReturnSpeed = 50;
    const float SmallestScale = 0.3f, LargestScale = 0.6f, PopSpeed = 3;

    /// <summary>The digits 0 to 9.</summary>
    public required Sprite[] numbers;
    public required SpriteView sprFrist;
    public required SpriteView sprTen;

    /// <summary>The word beside the number.</summary>
    public required SceneObject sprCombo;

    public int comboCount;
    public bool isOn;

    public void SetCombo(int comboCount)
    {
        this.comboCount = comboCount;
        // Only the display is capped: 123 shows as 99 while comboCount keeps 123. A 7 splits into
        // 0 and 7 with the tens hidden, a 42 into 4 and 2.
        int shown = Math.Min(comboCount, HighestShown);
        (sprTen.Sprite, sprTen.Enabled) = (numbers[shown / 10], shown > 9);
        (sprFrist.Sprite, sprFrist.Enabled) = (numbers[shown % 10], true);
        sprCombo.SetActive(true);

        // isOn must still hold its old value here, as it tells the first call from later ones. A
        // pop can overlap the slide, since one changes only scale and the other only position.
        StartRoutine(isOn ? ComboPop() : ComboEffectPop());
        isOn = true;
    }

    public void OffCombo()
    {
        (comboCount, isOn) = (0, false);
        // A pop cut short leaves the digits at an odd size, so they are reset once nothing can
        // change them again.
        StopAllRoutines();
        ScaleDigits(RestScale);
        sprFrist.Enabled = sprTen.Enabled = false;
        sprCombo.SetActive(false);
    }

    /// <summary>
    /// Runs 20.7 units in about 0.2 seconds, then drifts back one unit at half the speed.
    /// </summary>
    IEnumerator<Wait> ComboEffectPop()
    {
        float x = StartX;
        for (; x <= OvershootX; x += SlideSpeed * Clock.FrameTime)
            yield return MoveTo(x);
        for (; x >= RestPosition.X; x -= ReturnSpeed * Clock.FrameTime)
            yield return MoveTo(x);

        // Frame steps rarely end exactly on the mark, so the last one is corrected here.
        Object.LocalPosition = RestPosition;

        Wait MoveTo(float x)
        {
            Object.LocalPosition = RestPosition with { X = x };
            return Wait.Frame;
        }
    }

    /// <summary>
    /// Grows from 0.3 to 0.6 in about 0.1 seconds, then shrinks to 0.4.
    /// </summary>
    IEnumerator<Wait> ComboPop()
    {
        float scale = SmallestScale;
        for (; scale <= LargestScale; scale += PopSpeed * Clock.FrameTime)
        {
            ScaleDigits(scale);
            yield return Wait.Frame;
        }

        for (; scale >= RestScale; scale -= PopSpeed * Clock.FrameTime)
        {
            ScaleDigits(scale);
            yield return Wait.Frame;
        }

        ScaleDigits(RestScale);
    }

    void ScaleDigits(float scale) => sprFrist.Object.LocalScale = sprTen.Object.LocalScale = new Vector3(scale);
}
