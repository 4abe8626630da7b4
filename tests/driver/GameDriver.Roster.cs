namespace Towerwake.Driver;

// The character and chest tabs, by pointer alone. Each errand starts anywhere in the hub and ends on the tab that it used.
public sealed partial class GameDriver
{
    static CharacterDataDetailCanvas Detail => CharacterDataDetailCanvas.Instance;

    public GameDriver OpenRoster() => OpenCharacters(CharacterDataUI.Instance.imgCharacterBtn);

    public GameDriver OpenFormation() => OpenCharacters(CharacterDataUI.Instance.imgCharacterChangeBtn);

    public GameDriver OpenShop() => OpenHubTab("Shop tab");

    public GameDriver OpenChestShop() => OpenHubTab("Chest tab");

    /// <summary>Opens a character's detail screen from its roster card.</summary>
    public GameDriver OpenDetail(PlayableCharacter character)
    {
        OpenRoster();
        var card = CharacterDataUI.Instance.btnList.First(card => card.character == character);
        return ScrollTo(card).Tap(card);
    }

    public GameDriver CloseDetail() => Until(() => !Detail.IsCelebrating).Tap(Detail.btnBack);

    /// <summary>Buys levels and evolutions while they are affordable, up to a number. Answers how many were bought.</summary>
    public int LevelUp(PlayableCharacter character, int most = 1)
    {
        var roster = UserCharacterDataManager.Instance;
        int before = roster.GetLevelByCharacter(character);
        OpenDetail(character);
        for (int taps = 0; taps < most && roster.CanLevelUpPlayableCharacter(character); taps++)
            Tap(Detail.objUpgradeBtn);

        CloseDetail();
        return roster.GetLevelByCharacter(character) - before;
    }

    /// <summary>Presses a locked character's recruit button. Answers whether the character joined.</summary>
    public bool Unlock(PlayableCharacter character)
    {
        OpenDetail(character).Tap(Detail.objBtnUnlock).CloseDetail();
        return UserCharacterDataManager.Instance.HasCharacter(character);
    }

    /// <summary>Drags an owned character onto a party place, on the stage's panel if that is open and else on the character tab.</summary>
    public GameDriver PlaceInParty(PlayableCharacter character, int place)
    {
        if (CharacterChangeCanvasStage.Existing is { } stage && stage.characters[place].Object.IsActive)
            return DragToSlot(stage, character, place);

        OpenFormation();
        return DragToSlot(CharacterChangeCanvas.Instance, character, place);
    }

    /// <summary>Buys a chest of the chest tab and collects what it holds. Answers false if the price was refused.</summary>
    public bool BuyChest(int slot)
    {
        OpenChestShop().Tap(ChestShopUI.Instance.chests[slot].shopPrice).Until(() => !ShopDataManager.Instance.BuyingProcess);
        if (!CommonCanvas.Instance.uiChestReward.obj.IsActive)
            return false;

        CollectChest();
        return true;
    }

    /// <summary>Sees the chest on show through to its end and closes it, declining any advertisement.</summary>
    public GameDriver CollectChest()
    {
        var popup = CommonCanvas.Instance.uiChestReward;
        Until(() => popup.obj.IsActive);
        if (popup.objAdsBtn.IsActive)
            Tap(popup.objJustOpenBtn);
        return Tap(popup.canOffObj);
    }

    /// <summary>Presses an entry's button on the shop tab, and waits for the purchase to end one way or the other.</summary>
    public GameDriver Buy(UI_ShopItem entry) => ScrollTo(entry.shopPrice).Tap(entry.shopPrice).Until(() => !ShopDataManager.Instance.BuyingProcess);

    /// <summary>Waits for the item-received popup and taps until it lets go.</summary>
    public GameDriver CollectItem()
    {
        var popup = CommonCanvas.Instance.uiItemGet.objMain;
        Until(() => popup.IsActive);
        while (popup.IsActive)
            Tap(popup).Frames(10);
        return this;
    }

    GameDriver OpenHubTab(string name)
    {
        const double SlideTime = 0.3;
        return Tap(name).Seconds(SlideTime);
    }

    GameDriver OpenCharacters(Image page) => OpenHubTab("Character tab").Tap(page);

    GameDriver DragToSlot<T>(FormationPanel<T> panel, PlayableCharacter character, int place) where T : FormationPanel<T>
    {
        var icon = panel.characterChangeIcon.FirstOrDefault(icon => icon.Object.IsActive && icon.character == character)
            ?? throw Failure($"{character} is not among the party panel's characters");
        return Until(() => IsReachable(icon), Patience).Drag(icon, panel.characters[place]);
    }
}
