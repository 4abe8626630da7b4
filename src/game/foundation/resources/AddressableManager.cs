/// <summary>A set of pictures, named after its folder under art/.</summary>
public enum AddressabelLabel { Lobby_Background, Currency, Battle_Background }

public enum AtlasType { Currency }

/// <summary>Loads the backgrounds and the item icons behind the splash, and finds them by name.</summary>
public sealed class AddressableManager : Singleton<AddressableManager>
{
    static readonly AddressabelLabel[] loadFirstLabels = [AddressabelLabel.Lobby_Background, AddressabelLabel.Battle_Background];
    static readonly Dictionary<AtlasType, string> atlasPath = new() { [AtlasType.Currency] = "UI/Currency/CurrencyAtlas" };

    readonly Dictionary<AddressabelLabel, Dictionary<string, Sprite>> dictLabelSprites = [];
    readonly Dictionary<AtlasType, SpriteAtlas> atlasSprites = [];
    bool loadlabel, loadAtlas;

    public bool IsLoadLabelComplete => loadlabel && loadAtlas;

    public Sprite GetSpriteByLabel(AddressabelLabel label, string name) => dictLabelSprites[label][name];

    /// <summary>Null while the atlas is not loaded; asking starts its load.</summary>
    public Sprite? GetSpriteByAtlas(AtlasType type, string name)
    {
        if (atlasSprites.TryGetValue(type, out var atlas))
            return atlas.Find(name);

        StartRoutine(LoadSpriteAtlas(type));
        return null;
    }

    public IEnumerator<Wait> LoadSprtieLabel(AddressabelLabel label)
    {
        dictLabelSprites[label] = Content.SpritesLabelled(label.ToString()).ToDictionary(sprite => sprite.Name);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> LoadSpriteAtlas(AtlasType type)
    {
        if (Content.FindAtlas(atlasPath[type]) is { } atlas)
            atlasSprites[type] = atlas;

        yield return Wait.Frame;
    }

    public void UnLoadLabelSprites(AddressabelLabel label) => dictLabelSprites.Remove(label);

    public void UnLoadSpriteAtlas(AtlasType type) => atlasSprites.Remove(type);

    protected override void OnStart()
    {
        StartRoutine(LoadInTurn(loadFirstLabels.Select(LoadSprtieLabel), () => loadlabel = true));
        StartRoutine(LoadInTurn(atlasPath.Keys.Select(LoadSpriteAtlas), () => loadAtlas = true));
    }

    static IEnumerator<Wait> LoadInTurn(IEnumerable<IEnumerator<Wait>> loads, Action done)
    {
        foreach (var load in loads)
            yield return Wait.For(load);

        yield return Wait.Frame;
        done();
    }
}
