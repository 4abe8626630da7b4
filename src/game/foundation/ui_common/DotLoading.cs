/// <summary>Lights a row of dots one after another, over and over.</summary>
public sealed class DotLoading : Component
{
    /// <summary>
    /// LightUpTo indexes this many images, so imgDots must hold at least five.
    /// </summary>
    public const int Dots = 5;

    public required float delay;
    public required Image[] imgDots;

    int count;
    float timer;

    protected override void OnEnable() => LightUpTo(0);

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer > delay)
            LightUpTo((count + 1) % Dots);
    }

    /// <summary>
    /// Lights the dots from 0 to last and restarts the timer. After last reaches 4, the next step
    /// is 5 % 5 = 0, which leaves one dot lit.
    /// </summary>
    void LightUpTo(int last)
    {
        (count, timer) = (last, 0);
        for (int i = 0; i < Dots; i++)
            imgDots[i].Enabled = i <= last;
    }
}
