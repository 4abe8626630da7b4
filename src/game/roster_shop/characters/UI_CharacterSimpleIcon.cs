/// <summary>A party member's small icon on the stage detail.</summary>
public sealed class UI_CharacterSimpleIcon : Component
{
    public PlayableCharacter character;
    public required Image imgSDCharacter;
    public required Image imgElemental;
    public required Image imgCharacterBG;
    public required SceneObject[] objStars;

    /// <summary>
    /// Call this before the icon can be tapped, as OnClickCharacter opens whichever character is
    /// stored here.
    /// </summary>
    public void SetCharacter(PlayableCharacter _character)
    {
        character = _character;
        CharacterLooks.ShowThumbnail(character, imgSDCharacter, imgCharacterBG, imgElemental, objStars);
    }

    public void OnClickCharacter()
    {
        // A tap on a character that is not owned does nothing. Null means nothing is refreshed on
        // closing.
        if (character.IsOwned)
            CharacterDataDetailCanvas.Instance.OnCharacterDetail(character, null);
    }
}
