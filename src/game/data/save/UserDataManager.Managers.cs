public sealed partial class UserDataManager
{
    /// <summary>The level-up materials that a token is worth once its character is owned.</summary>
    const int MaterialsForToken = 3;

    /// <summary>A new game's state in every manager.</summary>
    public void InitData()
    {
        // First, because the level decides how much stamina there is.
        UserLevelManager.Instance.InitData();
        // Empties the purse, then adds the starter materials.
        UserCurrencyManager.Instance.InitData();
        UserStageData.Instance.InitData();
        UserTaxManager.Instance.InitData();
        // Leaves the characters that a new game owns marked as such. SetUserDataByLoadData builds
        // on this state, because a record lists only owned characters.
        UserCharacterDataManager.Instance.InitData();
        UserStaminaManager.Instance.InitData();
        UserShopManager.Instance.InitData();
        UserTutorialManager.Instance.InitData();
        // The settings are not reset here: LoadUserData and ResetSaveData both call
        // UserSettingManager's InitData themselves, right after this method.
        UserGiftManager.Instance.InitData();
    }

    /// <summary>The player record of this moment.</summary>
    public UserSaveData CollectUserData()
    {
        // Reads whatever the managers hold now. LoadUserData calls this straight after InitData,
        // and so gets a new game's record to fall back on.
        var (currency, stages) = (UserCurrencyManager.Instance, UserStageData.Instance);
        var (stamina, shop) = (UserStaminaManager.Instance, UserShopManager.Instance);
        // The item and character arrays are new, but their entries are the managers' own objects.
        // A later spend or level-up therefore shows in this record too, and only the serialized
        // bytes are a fixed picture of the moment.
        return new UserSaveData
        {
            userLevel = UserLevelManager.Instance.UserLevel,
            coin = currency.COIN,
            dia = currency.DIA,
            key = currency.KEY,
            exp = currency.EXP,
            watchADCount = currency.WathADCount,
            userItems = currency.GetUserItemDatasToArray(),
            useCharacterPos = UserCharacterDataManager.Instance.GetUseCharacterPos(),
            useCharacterDatas = UserCharacterDataManager.Instance.GetUserHaveCharacterDatas(),
            clearStages = stages.GetClearStageDatasToArray(),
            immStageDatas = stages.GetImmStageDatasToArray(),
            viewStories = stages.GetViewStoryToArray(),
            dungeonTaxDatas = UserTaxManager.Instance.GetDungeonTaxDatasToArray(),
            staminaLastUseTime = stamina.GetLastUseStaminaTime(),
            stamina = stamina.GetCurrentStamina(),
            lastUseStamina = stamina.GetCurrentLastStamina(),
            lastPlayTime = shop.LastPlayTime,
            currentPlayTime = shop.currentStartTimeString,
            dailySeed = shop.DailySeed,
            buyDaily = [.. shop.BuyDaily],
            tutorials = UserTutorialManager.Instance.GetTutorialTypes(),
            dailyItems = [.. shop.DailyItems],
            hasADBlock = shop.ADBlock,
            lobbyGiftTimer = UserGiftManager.Instance.lobbyGiftTime,
            getAdReward = UserGiftManager.Instance.getAdsReward,
        };
    }

    /// <summary>Hands the loaded records to the managers.</summary>
    public void SetUserDataByLoadData()
    {
        // LoadUserData must have filled loadData and loadSetting before this runs; until then they
        // are blank records.
        var save = loadData;
        // Comes first, because ConvertOwnedTokens asks the character manager who is owned.
        UserCharacterDataManager.Instance.SetLoadData(save.useCharacterPos, save.useCharacterDatas);
        // Has to run before the currency manager takes the items, since it rewrites the entries of
        // this same array.
        if (ConvertOwnedTokens(save.userItems))
            CommonCanvas.Instance.OnHasCharacterTokenChange();

        // Converted tokens may now duplicate an entry for the same character's materials, and the
        // currency manager adds such entries up: 2 tokens become 6 materials, and with 4 already
        // there the player holds 10.
        UserCurrencyManager.Instance.SetLoadData(save.coin, save.dia, save.key, save.exp, save.watchADCount, save.userItems);
        UserStageData.Instance.SetLoadData(save.clearStages, save.viewStories, save.immStageDatas);
        UserTaxManager.Instance.SetLoadData(save.dungeonTaxDatas);
        UserStaminaManager.Instance.SetLoadData(save.stamina, save.lastUseStamina, save.staminaLastUseTime);
        UserShopManager.Instance.SetLoadData(save.currentPlayTime, save.dailySeed, save.buyDaily, save.dailyItems, save.hasADBlock);
        UserTutorialManager.Instance.SetLoadData(save.tutorials);
        UserLevelManager.Instance.SetLoadData(save.userLevel);
        // These come from the settings record, which is read apart from the player record, so a
        // damaged one does not cost any progress.
        UserSettingManager.Instance.SetLoadData(loadSetting.onBGM, loadSetting.onSFX, loadSetting.lang);
        UserGiftManager.Instance.SetLoadData(save.lobbyGiftTimer, save.getAdReward);
    }

    /// <summary>Turns the tokens of owned characters into their level-up materials, in place. False when there are none.</summary>
    public static bool ConvertOwnedTokens(IEnumerable<UserItemData> items)
    {
        var characters = UserCharacterDataManager.Instance;
        // The list must be complete before the loop changes any type, because the filter reads
        // that type. A lazy query counted afterwards would find no tokens left.
        var tokens = items.Where(item => item.type == UserItemType.UnitToken && characters.HasCharacter((PlayableCharacter)item.index)).ToList();
        // The index stays, as tokens and materials are both numbered by character. The product
        // stops at the top of the int range: 800,000,000 tokens give 2,147,483,647, not
        // 2,400,000,000.
        foreach (var token in tokens)
            (token.type, token.value) = (UserItemType.UnitUpgrade, Amount.Times(token.value, MaterialsForToken));

        return tokens.Count > 0;
    }
}
