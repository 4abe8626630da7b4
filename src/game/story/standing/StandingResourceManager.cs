/// <summary>The standing pictures of the whole cast. A type without a picture is an argument error.</summary>
public sealed class StandingResourceManager : Singleton<StandingResourceManager>
{
    public static IEnumerable<CharacterType> Cast => Enum.GetValues<CharacterType>().Where(type => type != CharacterType.None);

    public List<StandingResource> standingResources { get; } = [.. Cast.Select(type => new StandingResource(type))];

    public Sprite GetStandingBase(CharacterType type) => standingResources[(int)type].sprBase;

    /// <summary>Gets the portraits of some lines ready, in the order in which they will show.</summary>
    public void Anticipate(IEnumerable<TutorialLog> lines)
    {
        foreach (var (type, emotion) in lines.SelectMany(line => line.characterType.Zip(line.characterEmotion)))
        {
            if (type != CharacterType.None)
                PictureCache.Anticipate(GetStandingBase(type), GetStandingEmotion(out _, type, emotion));
        }
    }

    /// <summary>The face for an emotion, or null. Its place over the body is answered either way.</summary>
    public Sprite? GetStandingEmotion(out Vector3 position, CharacterType type, Emotion emotion)
    {
        var resource = standingResources[(int)type];
        position = resource.vecEmotion.WithZ();
        return resource.emotion.For(emotion);
    }
}
