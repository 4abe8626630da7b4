/// <summary>Small motions that only change how a thing is drawn, so they never disturb its logic or its taps.</summary>
public static class Flourishes
{
    const float PopTime = 0.22f;

    /// <summary>Bounces in each time it is shown.</summary>
    public static T PoppingIn<T>(this T widget, float delay = 0) where T : IInScene => widget.With((box, time) =>
    {
        float progress = (time - delay) / PopTime;
        box.DrawScale = float.Lerp(0.8f, 1, Ease.OutBack.At(progress));
        box.Opacity = Maths.Clamp01(progress * 2.5f);
    }, until: delay + PopTime);

    /// <summary>Fades in each time it is shown.</summary>
    public static T FadingIn<T>(this T widget) where T : IInScene =>
        widget.With((box, time) => box.Opacity = Maths.Clamp01(time / PopTime), until: PopTime);

    /// <summary>Breathes, to invite a tap.</summary>
    public static T Pulsing<T>(this T widget, float amount = 0.04f) where T : IInScene =>
        widget.With((box, time) => box.DrawScale = 1 + amount * float.SinPi(time * 1.4f));

    /// <summary>Floats up and down by a height in its own units.</summary>
    public static T Bobbing<T>(this T widget, float height = 10, float period = 1.6f) where T : IInScene =>
        widget.With((box, time) => box.DrawOffset = new Vector2(0, height * float.SinPi(2 * time / period)));

    /// <summary>Turns for ever, as rays behind a prize do.</summary>
    public static T Spinning<T>(this T widget, float degreesPerSecond = -20) where T : IInScene =>
        widget.With((box, time) => box.LocalRotation = time * degreesPerSecond);

    static T With<T>(this T widget, Action<SceneObject, float> pose, float until = float.MaxValue) where T : IInScene
    {
        widget.Object.Add(new Flourish(pose, until));
        return widget;
    }

    sealed class Flourish(Action<SceneObject, float> pose, float until) : Component, IAnimated
    {
        float time;

        public void Animate()
        {
            if (time <= until)
                pose(Object, time += Clock.FrameLength);
        }

        protected override void OnEnable() => pose(Object, time = 0);
    }
}
