namespace Towerwake.Engine;

/// <summary>A set of sprites that is loaded as one and asked by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
