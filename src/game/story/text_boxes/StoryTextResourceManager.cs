/// <summary>One speaker's name tag.</summary>
public sealed record NameColor(CharacterName character, Sprite backgroundColor);

/// <summary>The name tags of the text boxes.</summary>
public sealed class StoryTextResourceManager : Singleton<StoryTextResourceManager>
{
    public required List<NameColor> characterNameColors;
    public required Sprite sprBase;

    public Sprite GetCharacterNameBackgroundColor(CharacterName speaker) =>
        characterNameColors.Find(entry => entry.character == speaker)?.backgroundColor ?? sprBase;
}
