/// <summary>A roster card: an owned character's level and stars, or a locked one's tokens.</summary>
public sealed class CharacterDataBtn : Component
{
    /// <summary>
    /// Set by SetCharacter and passed on by a tap, so the card has to be filled before it can open
    /// the right character.
    /// </summary>
    public PlayableCharacter character;
    public required Image imgCharacter;
    public required Label txtName;
    public required SceneObject objLevel;
    public required Label txtCurLevel;
    public required Label txtMaxLevel;
    public required SceneObject objToken;
    public required Label txtToken;
    public required Image imgFullMark;
    public required Image imgTokenItem;
    public required Image imgElementalBack;
    public required Image imgElementalIcon;
    public required Image imgFrame;
    public required Image imgStar;
    /// <summary>
    /// Tints the figure of a character who is not owned. An owned one gets white.
    /// </summary>
    public required Color colorUnCharacter;
    public required Image imgCanLevelUp;
    public required Image imgNameTag;

    /// <summary>
    /// Can be called again for the same or another character: each call sets afresh what is shown
    /// and hidden, so a card can go from locked to owned.
    /// </summary>
    public void SetCharacter(PlayableCharacter _character)
    {
        character = _character;
        var resources = ResourceManager.Instance;
        bool isOwned = character.IsOwned;
        // A locked card uses the Gray name tag and background, whatever the character's own
        // element.
        var element = isOwned ? character.Element : Elemental.Gray;

        imgCharacter.ShowFigure(character, standIn: false);
        imgCharacter.Color = isOwned ? Color.White : colorUnCharacter;
        txtName.Text = character.ShownName;
        imgNameTag.Sprite = resources.GetElementalNameBack(element);
        imgElementalBack.Sprite = resources.GetElementalBackground(element);
        // Frame 0 is for locked cards, so owned ones start at 1: a StarIndex of 2 takes frame 3.
        imgFrame.ShowNative(resources.GetCharacterStarFrame(isOwned ? character.StarIndex + 1 : 0));
        imgElementalIcon.Object.SetActive(isOwned);
        imgStar.Object.SetActive(isOwned);
        imgCanLevelUp.Object.SetActive(isOwned && UserCharacterDataManager.Instance.CanLevelUpPlayableCharacter(character));
        objLevel.SetActive(isOwned);
        objToken.SetActive(!isOwned);
        // Only the half that shows is filled. The hidden one may keep old texts until a later call
        // shows it.
        if (isOwned)
        {
            imgStar.Sprite = resources.GetStarGroup(character.StarIndex);
            imgElementalIcon.ShowNative(resources.GetElementalIcon(element));
            txtCurLevel.Text = $"{character.ShownLevel}";
            txtMaxLevel.Text = $"{character.LevelsOfStar}";
        }
        else
        {
            txtToken.Text = $"{character.TokensHeld}/{character.TokensNeeded}";
            // Appears as soon as the count is reached: with 30 needed, 29 hides it, while 30 or
            // more shows it.
            imgFullMark.Object.SetActive(character.TokensHeld >= character.TokensNeeded);
            imgTokenItem.Sprite = character.TokenIcon;
        }
    }

    public void OnClickBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        // Owned and locked cards take the same path, so CharacterDataUI gets characters of both
        // kinds.
        CharacterDataUI.Instance.OnClickCharacterBtn(character);
    }
}
