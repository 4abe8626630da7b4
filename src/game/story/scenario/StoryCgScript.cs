/// <summary>The scenario's full-screen event picture.</summary>
public sealed class StoryCgScript() : StoryPicture(Screen.Height)
{
    public void SetCG(CGType type)
    {
        view.Enabled = type != CGType.None;
        if (!view.Enabled)
            return;

        view.Sprite = StoryResourceManager.Instance.GetCGSprite(type);
        SetSizeBackground();
    }

    protected override void OnStart() => SetSizeBackground();
}
