/// <summary>The scenario's background. It is a little taller than the screen, so that a shake shows no edge.</summary>
public sealed class StoryBackgroundScript() : StoryPicture(Screen.Height + 100)
{
    readonly RoutineSlot shake = new();

    public void SetBackground(BackgroundType type)
    {
        view.Sprite = StoryResourceManager.Instance.GetBackgroundSprite(type);
        SetSizeBackground();
    }

    public Routine Shake(float amount, float duration) => shake.Start(this, Leg.Run(1 / duration, t =>
    {
        SizeFixToCamera();
        if (t < 1)
            Object.Position += (Rand.InsideUnitCircle * amount).WithZ();
    }));
}
