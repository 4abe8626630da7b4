/// <summary>The scenario's full-screen event picture.</summary>
public sealed class StoryCgScript() : StoryPicture(Screen.Height)
{
    public required SpriteView cg;

    public override SpriteView View => cg;

    public void SetCG(CGType type)
    {
        cg.Enabled = type != CGType.None;
        if (!cg.Enabled)
            return;

        cg.Sprite = StoryResourceManager.Instance.GetCGSprite(type);
        // The scale is the screen height divided by the sprite's own height, so it has to be
        // worked out again after each change of sprite.
        SetSizeBackground();
    }

    protected override void OnStart() => SetSizeBackground();
}
