/// <summary>A picture that fills the camera's view, at a height in screen pixels.</summary>
public abstract class StoryPicture(float height) : Component
{
    /// <summary>On a child, so that its own scale and the camera's multiply.</summary>
    public abstract SpriteView View { get; }

    public void SetSizeBackground()
    {
        if (View.Sprite is { } sprite)
            View.Scaled(height / sprite.Size.Y);

        SizeFixToCamera();
    }

    public void SizeFixToCamera()
    {
        Object.Position = Camera.Main.Object.Position with { Z = 0 };
        this.Scaled(Camera.Main.HalfHeight / Camera.DefaultHalfHeight);
    }
}
