/// <summary>The scenario's background. It is a little taller than the screen, so that a shake shows no edge.</summary>
public sealed class StoryBackgroundScript() : StoryPicture(Screen.Height + 100)
{
    public required SpriteView background;

    readonly RoutineSlot shake = new();

    public override SpriteView View => background;

    public void SetBackground(BackgroundType type)
    {
        background.Sprite = StoryResourceManager.Instance.GetBackgroundSprite(type);
        SetSizeBackground();
    }

    public Routine Shake(float amount, float duration) => shake.Start(this, Leg.Run(1 / duration, t =>
    {
        SizeFixToCamera();
        if (t < 1)
            Object.Position += (Rand.Looks.InsideUnitCircle * amount).WithZ();
    }));
}
