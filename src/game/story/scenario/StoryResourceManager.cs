/// <summary>The scenario's backgrounds and event pictures. A type without a picture answers null.</summary>
public sealed class StoryResourceManager : Singleton<StoryResourceManager>
{
    public required List<Sprite> backgroundSprites;
    public required List<Sprite> cgSprites;

    public Sprite? GetBackgroundSprite(BackgroundType type) => backgroundSprites.ElementAtOrDefault((int)type);

    public Sprite? GetCGSprite(CGType type) => cgSprites.ElementAtOrDefault((int)type - 1);
}
