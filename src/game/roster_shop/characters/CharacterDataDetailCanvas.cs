/*
 * Shows one character full screen, either with the price of its next level or, while it is not
 * owned, with the tokens needed to unlock it. OnCharacterDetail stores the character and a closing
 * callback, then OnUI switches the screen on and SetData fills it from the data managers. SetData
 * hands the price to SetDataJustResource and the locked state to SetLock. Spending and celebrating
 * live in the other half of the class, which calls back into these methods to redraw. The
 * character field is the state they all share, so it must be set before anything is drawn.
 */
using BrindleCalc;

/// <summary>The three pictures that dress the detail screen in an element's colour.</summary>
public readonly record struct ElementalSpriteGroup(Sprite mainBG, Sprite characterBG, Sprite elementalIconBG);

/// <summary>One character in full, with the cost of its next level or of its unlocking.</summary>
public sealed partial class CharacterDataDetailCanvas : SingletonUIBase<CharacterDataDetailCanvas>, PopUpInterface
{
    public PlayableCharacter character;
    public required SceneObject objDetailData;
    public required Button btnBack;
    public required Image imgStandingCharacter;
    public required Label txtName;
    public required Label txtLevel;
    public required Label txtMaxLevel;
    public required Image imgLevelBar;
    public required CharacterStatTextUI currentStat;
    /// <summary>
    /// Indexed by the numeric value of Elemental, so the entries must stand in that order, one for
    /// each element.
    /// </summary>
    public required ElementalSpriteGroup[] eleSprs;
    public required Image mainBG;
    public required Image imgElementalIcon;
    public required Image imgElementalIconBackground;
    public required Image imgCharacterBackground;
    public required Image imgStar;
    /// <summary>
    /// Tint laid over the standing picture while the character is not owned.
    /// </summary>
    public required Color unlockColor;

    public required SceneObject objHave;
    public required SceneObject objMaxLevel;
    public required SceneObject objCost;
    public required SceneObject objUpgradeBtn;
    public required Label txtUpgrade;
    public required Label txtLevelUpNeed;
    public required UI_Coin coinUI;
    public required Image imgNeedCoin;
    public required Image imgNeedItem;
    public required Label txtNeedItem;
    public required Label txtCurrentItem;
    public required Label txtNeedCoin;
    public required Label txtCurrentCoin;

    public required SceneObject objLock;
    public required Image imgNeedToken;
    public required Label txtNeedToken;
    public required Image imgMark;
    public required Label txtUnLockCharacter;
    public required Label txtLockedCharacter;
    public required SceneObject objBtnUnlock;

    static readonly Phrase Evolve = new("진화", "Evolve");

    /// <summary>
    /// Runs once, when the screen closes; null when the opener has nothing to refresh.
    /// </summary>
    Action? offCallback;

    /// <summary>
    /// Levelling up is offered only here, and only here does the screen move the stamina display.
    /// </summary>
    static bool InLobby => Scenes.Current.Contains("Lobby", StringComparison.Ordinal);

    public void OnCharacterDetail(PlayableCharacter _character, Action? _offCallback)
    {
        (character, offCallback) = (_character, _offCallback);
        OnUI();
    }

    /// <summary>
    /// Redraws for the character already stored. The flash and the burst are reset first, so
    /// remains of an earlier celebration do not show on this one.
    /// </summary>
    public void OnUI()
    {
        imgLevelUp.Alpha = 0;
        Write(txtLevelUpNeed, FontType.UnderlayFont, TextType.LevelUP_Need);
        objDetailData.SetActive(true);
        SetLangaugeUI();
        partLevelUp.Object.SetActive(false);
        if (InLobby)
            CommonCanvas.Instance.ChangeStaminaPos(StaminaPos.Out);
        SetData();
    }

    public void OffUI()
    {
        // Must be tested before the screen is switched off: it makes a repeated OffUI leave the
        // stamina display alone.
        if (InLobby && objDetailData.ActiveSelf)
            CommonCanvas.Instance.ChangeStaminaOldPos();
        objDetailData.SetActive(false);
        // Goes through Existing with a null check, because the screen can also be opened where
        // there is no lobby canvas.
        MergeLobbyCanvas.Existing?.CheckCanLevelUp();
        (var closed, offCallback) = (offCallback, null);
        // Cleared before it is called, so the callback may open this screen again with a new
        // callback without losing it.
        closed?.Invoke();
    }

    public void OnClickOffCharacterDetail()
    {
        SoundBase.Instance.PlayButtonClick();
        OffUI();
    }

    static void Write(Label label, FontType font, TextType text) =>
        FontManager.Instance.SetText(label, font, LanguageController.Instance.GetCommonText(text));

    static void WriteNumber(Label label, string text) => FontManager.Instance.SetText(label, FontType.BlackOutLineNumber, text);

    /// <summary>
    /// Colours the held amount by whether it suffices: 4 of 5 is red, 5 of 5 is green.
    /// </summary>
    static string Held(int held, int needed) => StringBuildManager.Instance.GetTextColor($"{held}", held < needed ? Palette.Red : Palette.Green);

    /// <summary>
    /// Redraws everything from the managers and changes no game data, so it can be called again
    /// after any change.
    /// </summary>
    void SetData()
    {
        var (table, roster) = (PlayerCharacterDataManager.Instance, UserCharacterDataManager.Instance);
        imgStandingCharacter.Sprite = StandingResourceManager.Instance.GetStandingBase(table.ConvertPlayableCharacterToCharacterType(character));
        // Has to follow the sprite, whose own size it applies.
        StaticCalc.SetNativeSizeNPivot(imgStandingCharacter);
        imgStandingCharacter.Color = character.IsOwned ? Color.White : unlockColor;
        // The flash uses the same sprite, so it matches the outline of the figure beneath.
        imgLevelUp.Sprite = imgStandingCharacter.Sprite;
        txtName.Text = character.ShownName;
        imgStar.Sprite = ResourceManager.Instance.GetStarGroup(character.StarIndex);
        currentStat.SetText(table.GetCharacterData(character)!, roster.GetLevelByCharacter(character));
        SetElementalImgs(character.Element);
        WriteNumber(txtLevel, $"{character.ShownLevel}");
        WriteNumber(txtMaxLevel, $"/{character.LevelsOfStar}");
        // The cast avoids whole-number division: level 3 of 10 fills 0.3. As ShownLevel counts
        // from 1, the first level of a star already shows some fill.
        imgLevelBar.Fill = (float)character.ShownLevel / character.LevelsOfStar;

        // Three conditions together: in the lobby, owned, and below the maximum. Cost, button and
        // purse appear or vanish as one.
        bool canGrow = InLobby && character.IsOwned && !roster.IsMaxLevel(character);
        objMaxLevel.SetActive(roster.IsMaxLevel(character));
        objCost.SetActive(canGrow);
        objUpgradeBtn.SetActive(canGrow);
        coinUI.Object.SetActive(canGrow);
        // The price of a next level is looked up only when there is one to buy.
        if (canGrow)
            SetDataJustResource();

        objHave.SetActive(character.IsOwned);
        objLock.SetActive(!character.IsOwned);
        if (!character.IsOwned)
            SetLock();
    }

    /// <summary>
    /// The group unpacks in the order of its declaration: screen backdrop, picture backdrop, then
    /// icon frame.
    /// </summary>
    void SetElementalImgs(Elemental _elemental)
    {
        imgElementalIcon.Sprite = ResourceManager.Instance.GetElementalIcon(_elemental);
        (mainBG.Sprite, imgCharacterBackground.Sprite, imgElementalIconBackground.Sprite) = eleSprs[(int)_elemental];
    }

    /// <summary>
    /// Kept apart from SetData so that TryLevelUp can show the new balance and price at once, while
    /// the old level stays up until the icons land.
    /// </summary>
    void SetDataJustResource()
    {
        var purse = UserCurrencyManager.Instance;
        purse.NeedCharacterLevelUpItems(character, out var item, out int coins);
        coinUI.SetCoin();

        // Grey but still tappable, since a refusal has a sound of its own.
        objUpgradeBtn.Get<Image>()!.Sprite = Content.Sprite(purse.CanLevelUpCharacter(character) ? "ui/button#yellow" : "ui/button#grey");
        imgNeedItem.Sprite = ResourceManager.Instance.GetItemSprite(item.type, item.index);
        WriteNumber(txtCurrentItem, Held(purse.GetHasItemValue(item.type, item.index), item.value));
        WriteNumber(txtNeedItem, $"/{item.value}");
        WriteNumber(txtCurrentCoin, Held(purse.coin, coins));
        WriteNumber(txtNeedCoin, $"/{coins}");
        // An evolution item as the price means this step is an evolution, so the button changes
        // its word.
        txtUpgrade.Text = item.type == UserItemType.UnitEvolution ? $"{Evolve}" : LanguageController.Instance.GetCommonText(TextType.LevelUp);
    }

    /// <summary>
    /// Called only for a character that is not owned.
    /// </summary>
    void SetLock()
    {
        var (held, needed) = (character.TokensHeld, character.TokensNeeded);
        // Unlock hides this button, so it has to be switched on again for each locked character.
        objBtnUnlock.SetActive(true);
        txtNeedToken.Text = $"{Held(held, needed)}/{needed}";
        imgNeedToken.Sprite = character.TokenIcon;
        // The tick appears from exactly the needed number upwards.
        imgMark.Object.SetActive(held >= needed);
        Write(txtUnLockCharacter, FontType.YellowBtn, TextType.UnLock_Character);
        Write(txtLockedCharacter, FontType.UnderlayFont, TextType.Locked_Character);
    }
}
