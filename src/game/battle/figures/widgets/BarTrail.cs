/// <summary>A pale bar behind an HP bar that lingers after a hit, to show how much it took.</summary>
public sealed class BarTrail(Image trail, Image bar) : Component, IAnimated
{
    const float Linger = 0.35f;
    const float DrainPerSecond = 0.9f;

    float lastFill;
    float waited;

    /// <summary>Gives a bar's coloured part a trail.</summary>
    public static Image Behind(Image bar)
    {
        var trail = bar.Object.Parent!.Image("battle/marks#bar", Fill(7)).Tinted(Palette.Parchment);
        trail.Object.SiblingIndex = 0;
        trail.Add(new BarTrail(trail, bar));
        return bar;
    }

    public void Animate()
    {
        float fill = bar.Fill > 0 ? bar.Fill : 0;
        (waited, lastFill) = (fill < lastFill ? 0 : waited + Clock.FrameTime, fill);
        trail.Fill = Math.Max(fill, trail.Fill - (waited > Linger ? DrainPerSecond * Clock.FrameTime : 0));
    }
}
