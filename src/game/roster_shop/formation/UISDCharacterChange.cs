/// <summary>One place of the party. A character who has not joined yet may stand on it.</summary>
public sealed class UISDCharacterChange : DraggableCharacter
{
    public required Image imgBlockColor;
    public required Image imgSDCharacter;
    /// <summary>
    /// The party place this slot reads. SetCharacter looks its occupant up again on each refresh,
    /// so after a swap the slot follows the party data.
    /// </summary>
    public required int useCharacterIndex;
    public required Image drageOnImg;
    public required Label txtLevel;
    public required Particles partPlaced;
    public Particles? elePart;

    public void SetCharacter()
    {
        character = UserCharacterDataManager.Instance.GetUseCharacter(useCharacterIndex);
        imgBlockColor.Sprite = ResourceManager.Instance.GetElementalPanel(character.Element);
        imgSDCharacter.ShowFigure(character, standIn: true);
        txtLevel.Text = $"Lv.{character.ShownLevel}";
        // Removes a highlight left by a drag, as the panel refreshes its slots through here.
        OnOffDragOnImg(false);
        elePart?.StartColor = ResourceManager.Instance.GetColorElemental(character.Element);
    }

    public void OnOffDragOnImg(bool _isOn) => drageOnImg.Enabled = _isOn;

    public void OnClickCharacter()
    {
        // Only an owned character has details to open; one who has not joined yet answers with the
        // error sound.
        if (character.IsOwned)
            CharacterDataDetailCanvas.Instance.OnCharacterDetail(character, null);
        else
            SoundBase.Instance.PlayErrorBtn();
    }
}
