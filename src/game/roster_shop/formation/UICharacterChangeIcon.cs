/*
 * Draws one roster entry as a thumbnail with level text, and tints its outlines from a fixed
 * colour table so that a glance shows which party place the character fills.
 */
using Gumdrift.Scripts.Core;

/// <summary>An owned character's icon, outlined in the colour of its place if it is in the party.</summary>
public sealed class UICharacterChangeIcon : DraggableCharacter
{
    static readonly ItemColor[] PlaceColours = [ItemColor.Red, ItemColor.Blue, ItemColor.Green, ItemColor.Purple, ItemColor.Yellow];

    public required Image imgSDCharacter;
    public required Image[] imgOutline;
    public required SceneObject[] objStars;
    public required Image imgElementalIcon;
    public required Image imgBackground;
    public required Label txtLevel;

    /// <summary>
    /// A negative place stands for a character outside the party and gives an invisible outline.
    /// Places 0 to 4 index the table, so 1 gives blue; a sixth place would need a sixth colour.
    /// </summary>
    public static Color ColourOfPlace(int place) => place < 0 ? Color.Clear : ResourceManager.Instance.GetColor(PlaceColours[place]);

    public void SetCharacter(PlayableCharacter _character)
    {
        character = _character;
        CharacterLooks.ShowThumbnail(character, imgSDCharacter, imgBackground, imgElementalIcon, objStars);
        txtLevel.Text = $"Lv.{character.ShownLevel}";
        foreach (var outline in imgOutline)
            outline.Color = ColourOfPlace(UserCharacterDataManager.Instance.GetIndexByUserCharacter(character));
    }

    public void OnClickCharacter() => CharacterDataDetailCanvas.Instance.OnCharacterDetail(character, null);
}
