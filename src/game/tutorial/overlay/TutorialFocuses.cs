/// <summary>The copy buttons of the character, chest, shop and job screens. Most share one mask, which lights whichever is offered.</summary>
public sealed class TutorialFocuses : Singleton<TutorialFocuses>
{
    /// <summary>
    /// The common mask is built with an aim that yields null, and SettingFocusBtn lends it the aim
    /// of the button on offer. The other two masks each belong to a single button.
    /// </summary>
    public required FocusMask objCommonFocus, objFocusCharacterUnlockData, objFocusDungeonData;
    public required CopyButton btnCharacterDataUnlock, btnDungeonData;
    public required CopyButton btnCharacterLevelUp, btnCharacterDataBack, btnCharacterChangeBtn, btnShop, btnChest, btnChestPrice, btnUpgradeDungeon;
    public required Label txtChestPrice;

    /// <summary>
    /// The mask argument is whichever object must become active: a mask that has its own copy
    /// button, or the button itself when the common mask does the lighting.
    /// </summary>
    public void SettingFocusBtn(IInScene mask, CopyButton button, Action? callback, bool isCommon)
    {
        // The common mask takes the aim even when isCommon is false, but the next line then
        // switches it off. Aiming first keeps it from coming on over the previous button.
        objCommonFocus.aim = button.aim;
        objCommonFocus.Object.SetActive(isCommon);
        mask.Object.SetActive(true);
        TutorialManager.Instance.Offer(button, callback);
    }

    public void OffAllFocus()
    {
        // btnCharacterDataUnlock and btnDungeonData are left out because SettingFocusBtn activates
        // their masks and not the buttons, so hiding the masks undoes it.
        ReadOnlySpan<IInScene> all =
        [
            objCommonFocus, objFocusCharacterUnlockData, objFocusDungeonData,
            btnCharacterLevelUp, btnCharacterDataBack, btnCharacterChangeBtn, btnShop, btnChest, btnChestPrice, btnUpgradeDungeon,
        ];
        foreach (var shown in all)
            shown.Hidden();
    }

    public void OnFocusDungeonData(Action? callback) => SettingFocusBtn(objFocusDungeonData, btnDungeonData, callback, isCommon: false);

    public void OnFocusCharacterDataUnlockBtn(Action? callback) =>
        SettingFocusBtn(objFocusCharacterUnlockData, btnCharacterDataUnlock, callback, isCommon: false);

    public void OnUpgradeDungeon(Action? callback) => Focus(btnUpgradeDungeon, callback);

    public void OnCharacterLevelUpFocus(Action? callback) => Focus(btnCharacterLevelUp, callback);

    /// <summary>The detail screen unlocks with the button that it otherwise levels up with.</summary>
    public void OnCharacterUnlockFocus(Action? callback) => Focus(btnCharacterLevelUp, callback);

    public void OnCharacterDataBackBtn(Action? callback) => Focus(btnCharacterDataBack, callback);

    public void OnCharacterChangeBtn(Action? callback) => Focus(btnCharacterChangeBtn, callback);

    public void OnShopBtn(Action? callback) => Focus(btnShop, callback);

    public void OnChestBtn(Action? callback) => Focus(btnChest, callback);

    /// <summary>The tutorial's chest is free, so its price looks paid whatever the player holds.</summary>
    public void OnChestPrice(Action? callback)
    {
        Focus(btnChestPrice, callback);
        txtChestPrice.Text = "3/3";
    }

    /// <summary>
    /// Passes the button as its own mask, so OnShopBtn activates btnShop while objCommonFocus
    /// lights btnShop.aim.
    /// </summary>
    void Focus(CopyButton button, Action? callback) => SettingFocusBtn(button, button, callback, isCommon: true);
}
