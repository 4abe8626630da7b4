/// <summary>The hub: the top bar, the play button, the gift and the four tabs. Its refreshes only redraw; the caller saves.</summary>
public sealed partial class MergeLobbyCanvas : Singleton<MergeLobbyCanvas>
{
    const int StaminaForSale = 15;
    const int StaminaPrice = 50;
    const float PurchaseWait = 0.2f;
    /// <summary>
    /// Opacity per second: at 2, the cover is gone after half a second.
    /// </summary>
    const float CoverFadeSpeed = 2;

    public required UI_Coin uiCoin;
    public required UI_Dia uiDia;
    public required Label txtUserLevel;
    public required DungeonTaxContainer tax;
    public required Image imgSceneStart;
    public required Label txtNetworkConnect;
    public required Image imgCanLevelUp;
    public required DungeonScroll dungeonScrollLobby;
    public required GitfButtonScript lobbyGift;
    public required Button btnPlay;
    public required Button btnGetAll;

    readonly List<UserItemData> rewards = [];
    readonly RoutineSlot processAction = new();
    bool pauseState;
    bool buyProcess;

    public void RefreshCoin() => uiCoin.SetCoin();

    public void RefreshDia() => uiDia.SetDia();

    /// <summary>
    /// The stored level counts from 0, so a stored 0 is shown as 1.
    /// </summary>
    public void RefreshUserLevel() => txtUserLevel.Text = $"{UserLevelManager.Instance.userLevel + 1}";

    public void RefreshAll()
    {
        RefreshTopBar();
        CheckCanLevelUp();
        LobbyDungeonManager.Instance.RefreshData();
    }

    public void RefreshShop()
    {
        RefreshCoin();
        RefreshDia();
        CheckCanLevelUp();
        ShopUI.Instance.SetUI();
    }

    /// <summary>
    /// Shows the arrow on the Character tab if at least one character is both held and ready for a
    /// level. With no characters it is hidden. Call it after anything that changes the currency or
    /// the roster.
    /// </summary>
    public void CheckCanLevelUp()
    {
        var roster = UserCharacterDataManager.Instance;
        imgCanLevelUp.Object.SetActive(
            roster.userCharacterDatas.Any(data => roster.HasCharacter(data.character) && roster.CanLevelUpPlayableCharacter(data.character)));
    }

    /// <summary>
    /// StartUp calls this once loading has finished, so the locks and the top bar are drawn from
    /// complete data.
    /// </summary>
    public void InitCanvas()
    {
        ShowUnlocked();
        RefreshTopBar();
    }

    public void OnClickPlayBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        ChapterUIScript.Instance.OnChapterUI(SceneDataManager.Instance.currentChapter, RefreshAll);
    }

    public void OnClickSettingBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        CommonCanvas.Instance.OnSettingCommon();
    }

    /// <summary>
    /// Opens the offer without charging anything; the payment happens in OnClickPopUpPurChase. Both
    /// use StaminaPrice, so the price passed to the offer and the price paid cannot drift apart.
    /// </summary>
    public void OnClickStamina()
    {
        string offer = LanguageController.Instance.GetCommonText(TextType.PurchaseStamina);
        DiamondOffer.Open(StringBuildManager.Instance.CombineString(offer, StaminaForSale), StaminaPrice, OnClickPopUpPurChase);
    }

    public void OnClickPopUpPurChase()
    {
        // The running purchase is tested first, so a second confirmation during StaminaBuy is
        // turned away before TryPay can take more diamonds.
        if (buyProcess || !DiamondOffer.TryPay(StaminaPrice))
            return;

        // The stamina is added and saved before the routine starts, so leaving the game during its
        // wait does not cost the player the purchase.
        UserStaminaManager.Instance.AddStaminaOutside(StaminaForSale);
        UserDataManager.Instance.SaveUserData();
        CommonButtonPopUp.Instance.OffPopUp();
        processAction.Start(this, StaminaBuy(StaminaForSale));
    }

    /// <summary>
    /// Collects from the floors into the shared list, books the rewards, then redraws and saves.
    /// The list is cleared first because it is reused, and rewards from an earlier click would
    /// otherwise be paid again.
    /// </summary>
    public void OnClickGetAll()
    {
        rewards.Clear();
        tax.GetAllReward(rewards);
        UserCurrencyManager.Instance.AddCurrencyByDungeonReward(rewards);
        RefreshAll();
        UserDataManager.Instance.SaveUserData();

        // The coins fly in world space, so the button's screen position is converted first. With
        // nothing collected, the error sound is the only response.
        if (rewards.Count > 0)
            LobbyParticleManager.Instance.OnCoinGetParticlePreset(Camera.Main.ScreenToWorld(btnGetAll.Object.ScreenPosition));
        else
            SoundBase.Instance.PlayErrorBtn();
    }

    public void OnSceneStartImg() => (imgSceneStart.Enabled, imgSceneStart.Color) = (true, Color.White);

    public void OffSceneStartImg() => StartRoutine(FadeInImg());

    public void OnOffNetworkCheck(bool isOn) => txtNetworkConnect.Object.SetActive(isOn);

    /// <summary>
    /// Runs without waiting for the loading that StartUp waits for, which is why InitCanvas repeats
    /// ShowUnlocked later.
    /// </summary>
    protected override void OnStart()
    {
        CheckCanLevelUp();
        dungeonScrollLobby.MoveToFirstPosition();
        ShowUnlocked();
    }

    protected override void OnPause(bool paused)
    {
        if (pauseState && !paused)
            Log.Error("정지됐다가 돌아왔습니다.");

        pauseState = paused;
    }

    void RefreshTopBar()
    {
        RefreshDia();
        RefreshCoin();
        RefreshUserLevel();
    }

    /// <summary>
    /// Brings the tab icons, the padlocks and the gift in line with IsUnlocked. The gift's object
    /// is activated before it is redrawn, and while locked it is not asked for its state at all.
    /// </summary>
    void ShowUnlocked()
    {
        bool unlocked = MergeLobbyManager.IsUnlocked;
        TabOf(CurrentUI.Shop).Icon.Color = TabOf(CurrentUI.Chest).Icon.Color = unlocked ? Color.White : Color.Gray;
        foreach (var padlock in objTabLocks)
            padlock.SetActive(!unlocked);

        lobbyGift.Object.SetActive(unlocked);
        if (unlocked)
            lobbyGift.SetLobbyGiftBtn();
    }

    /// <summary>
    /// The opacity is held at 0 or above, so the last pass lands on exactly 0, which also disables
    /// the cover.
    /// </summary>
    IEnumerator<Wait> FadeInImg()
    {
        for (float alpha = 1; alpha > 0;)
        {
            alpha = Math.Max(0, alpha - Clock.FrameTime * CoverFadeSpeed);
            (imgSceneStart.Enabled, imgSceneStart.Color) = (alpha > 0, Color.White.WithAlpha(alpha));
            yield return Wait.Frame;
        }
    }

    /// <summary>Only presents the purchase, which is already paid for and saved.</summary>
    IEnumerator<Wait> StaminaBuy(int stamina)
    {
        var common = CommonCanvas.Instance;
        // Stays set until the last step of the routine, so that OnClickPopUpPurChase refuses
        // another purchase while this one is being shown.
        buyProcess = true;
        common.uiBuyingProcess.OnUI();
        yield return YieldCache.WaitForEndOfFrame;
        yield return YieldCache.WaitForSeconds(PurchaseWait);

        common.uiBuyingProcess.OffUI();
        common.OnItemGetUI(UserItemType.Stamina, 0, stamina);
        common.SetStaminaData();
        CommonButtonPopUp.Instance.OffPopUp();
        RefreshDia();
        buyProcess = false;
    }
}
