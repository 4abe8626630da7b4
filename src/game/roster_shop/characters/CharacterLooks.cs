/*
 * Gives every view the same answers about how a character looks. The extension properties read the
 * data, currency and language managers afresh on each use and store nothing, so a view is up to
 * date once it redraws. The Show methods put a figure, sprite or thumbnail on images that the
 * caller owns.
 */
using BrindleCalc;

/// <summary>How a character is shown, on whichever card, slot or icon.</summary>
static class CharacterLooks
{
    /// <summary>
    /// The number of star icons a thumbnail is built with; StarIndex therefore runs from 0 to 4 on
    /// a full row.
    /// </summary>
    public const int Stars = 5;

    extension(PlayableCharacter character)
    {
        public bool IsOwned => UserCharacterDataManager.Instance.HasCharacter(character);

        public Elemental Element => Table.GetElementalByPlayableCharacter(character);

        public string ShownName => LanguageController.Instance.GetCharacterName(Table.ConvertPlayableCharacterToCharacterName(character));

        /// <summary>0 for one star.</summary>
        public int StarIndex => Table.GetCharacterStar(character);

        /// <summary>The level within the current star, counted from 1.</summary>
        public int ShownLevel => Table.GetStarCurLevel(character) + 1;

        public int LevelsOfStar => Table.GetStarMaxLevel(character);

        public int TokensNeeded => Table.GetNeedToken(character);

        // Tokens are kept per character under its numeric value, the same index the detail screen
        // uses to spend them.
        public int TokensHeld => UserCurrencyManager.Instance.GetHasItemValue(UserItemType.UnitToken, (int)character);

        public Sprite? TokenIcon => ResourceManager.Instance.GetItemSprite(UserItemType.UnitToken, (int)character);
    }

    static PlayerCharacterDataManager Table => PlayerCharacterDataManager.Instance;

    /// <summary>Stands the idle figure on the image's place. With <paramref name="standIn"/>, an absent companion shows as a dummy.</summary>
    public static void ShowFigure(this Image image, PlayableCharacter character, bool standIn)
    {
        var figures = SDSpriteManager.Instance;
        image.Sprite = figures.GetIdle(figures.GetSpriteGroupIndexByCharacter(character, standIn, false));
        // Comes after the sprite is set, because the size and pivot are taken from it.
        StaticCalc.SetNativeSizeNPivot(image);
    }

    public static void ShowNative(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>
    /// Mind the order of the images: face, background, element. Passing them otherwise still
    /// compiles.
    /// </summary>
    public static void ShowThumbnail(PlayableCharacter character, Image face, Image background, Image element, SceneObject[] stars)
    {
        var resources = ResourceManager.Instance;
        face.Sprite = resources.GetCharacterThumnail(character, true);
        background.Sprite = resources.GetElementalThumnailBackground(character.Element);
        element.ShowNative(resources.GetElementalIcon(character.Element));
        // StarIndex counts from 0, so the comparison includes it: index 2 lights stars 0, 1 and 2,
        // three in all. The others are switched off, which matters when a thumbnail is reused.
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i <= character.StarIndex);
    }
}
