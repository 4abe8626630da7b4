/// <summary>One drifting band of the fog that lies on an idle floor.</summary>
public sealed class FogLaneControl : Component
{
    const float FadeInTime = 0.7f;
    const float FadeOutTime = 0.4f;

    static readonly Color white = new(0.8f, 0.8f, 0.8f, 0.8f);
    /// <summary>
    /// The same grey with no opacity, so a fade changes only how much shows through and not the
    /// colour.
    /// </summary>
    static readonly Color clearWhite = white.WithAlpha(0);

    public required List<FogMover> fogs;
    public required List<AutoUpNDown> fogUpNDown;
    public required List<SpriteView> fogSprrs;
    public required Sprite[] sprs;

    /// <summary>The gap behind the last sprite at which a wrapping one is placed.</summary>
    public required float offsetX;

    /// <summary>
    /// Both fades share this slot, so switching the fog on or off replaces a fade under way.
    /// </summary>
    readonly RoutineSlot action = new();

    public void OnFog(float randSpeed)
    {
        Shuffle(randSpeed);
        action.Start(this, Fade(clearWhite, white, FadeInTime));
    }

    /// <summary>
    /// Starts from the full colour, whatever the fog shows at the moment.
    /// </summary>
    public void OffFog() => action.Start(this, Fade(white, clearWhite, FadeOutTime));

    /// <summary>Like <see cref="OffFogImm"/>, leaves a running fade alone.</summary>
    public void OnFogImm(float randSpeed)
    {
        Shuffle(randSpeed);
        Tint(white);
    }

    public void OffFogImm() => Tint(clearWhite);

    /// <summary>
    /// The search starts at 0, so with no sprites, or with all of them left of 0, the result is
    /// just offsetX. With sprites at -3, 4 and 9 it is 9 plus offsetX.
    /// </summary>
    public float GetLastFogPosition()
    {
        float last = 0;
        foreach (var fog in fogs)
            last = Math.Max(last, fog.Object.LocalPosition.X);

        return last + offsetX;
    }

    static bool Toss() => Rand.Looks.Range(0, 2) == 1;

    /// <summary>
    /// Mirrors each sprite at random in both directions and picks its picture anew, so a few
    /// pictures give a varied band. The speed is the same for the whole lane, which keeps the
    /// sprites from drifting into each other.
    /// </summary>
    void Shuffle(float speed)
    {
        foreach (var fog in fogs)
            (fog.speed, fog.Object.LocalScale) = (speed, new Vector3(Toss() ? -1 : 1, Toss() ? -1 : 1, 1));
        foreach (var holder in fogUpNDown)
            holder.isUp = Toss();
        foreach (var view in fogSprrs)
            view.Sprite = Rand.Looks.Pick(sprs);
    }

    /// <summary>
    /// Sets the whole lane to one colour, both for each step of a fade and for the immediate
    /// switches.
    /// </summary>
    void Tint(Color color)
    {
        foreach (var view in fogSprrs)
            view.Color = color;
    }

    IEnumerator<Wait> Fade(Color from, Color to, float seconds)
    {
        yield return Glide.Over(seconds, t => Tint(Maths.Lerp(from, to, t)));
    }
}
