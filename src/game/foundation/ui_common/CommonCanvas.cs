/// <summary>The way to the panels that every scene shares.</summary>
public sealed class CommonCanvas : Singleton<CommonCanvas>
{
    /// <summary>
    /// Seconds that a top message stays up.
    /// </summary>
    const float TopMessageTime = 2;

    public required StaminaUI uiStamina;
    public required UI_StaminaLack uiStaminaLack;
    public required UI_ChestReward uiChestReward;
    public required UI_SettingCommon uiSettingCommon;
    public required UI_BuyingProcess uiBuyingProcess;
    public required UI_Positions uiPositions;
    public required UI_ItemGet uiItemGet;
    public required SafeArea safeArea;
    public required SceneObject objTopPopUp;
    public required Label txtTopPopUpLog;

    public float GetSafeAreaWidth() => safeArea.Object.Size.X;

    /// <summary>
    /// The safe area is refreshed before the widget moves, so that the new position is taken within
    /// up-to-date bounds.
    /// </summary>
    public void ChangeStaminaPos(StaminaPos pos)
    {
        safeArea.Refresh();
        uiStamina.ChangePosition(pos);
    }

    public void ChangeStaminaOldPos() => uiStamina.ChangeOldPos();

    public void OnStaminaLack(int needStamina, Action<CallbackResult>? getStaminaAction, bool isSweep = false) =>
        uiStaminaLack.OnUI(needStamina, getStaminaAction, isSweep);

    /// <summary>
    /// Copies the manager's present numbers to the widget. Nothing here watches for changes, so it
    /// has to be called after each one that should show.
    /// </summary>
    public void SetStaminaData()
    {
        uiStamina.SetStamina(UserStaminaManager.Instance.stamina, UserStaminaManager.Instance.MAX_STAMINA);
        // This display is optional: Existing is null in a scene without one, and the call is then
        // skipped.
        UIStaminaTracking.Existing?.SetTraking();
    }

    public void SetStaminaTimer(int needSecond) => uiStamina.SetTimer(needSecond);

    public void OffStaminaTimer() => uiStamina.OffTimer();

    public void OnChestReward(
        bool isStageClear, int chestIndex, List<UserItemData> items, bool autoStack, int oldLevel, int newLevel, bool isChangeToken,
        Action? closeAction, Action? rewardEndAction, bool isShop) =>
        uiChestReward.OnUI(isStageClear, chestIndex, items, autoStack, oldLevel, newLevel, isChangeToken, closeAction, rewardEndAction, isShop);

    public void OnSettingCommon() => uiSettingCommon.OnUI();

    /// <summary>
    /// The coin's screen position is converted through the main camera at the moment of the call,
    /// so a kept result goes stale once the camera moves.
    /// </summary>
    public Vector3 GetLobbyCoinWorldPosition() => uiPositions.GetLobbyCoinWorldPosition();

    public void OnItemGetUI(UserItemType type, int index, int value) => uiItemGet.OnUI(type, index, value);

    /// <summary>
    /// Starts the message as a routine on this canvas and returns at once, without waiting for it
    /// to go.
    /// </summary>
    public void OnHasCharacterTokenChange() => StartRoutine(OnTopPopUp(LanguageController.Instance.GetCommonText(TextType.ChangeCharacterToken)));

    /// <summary>
    /// Calling this shows nothing by itself: the body runs only when the result is run as a
    /// routine. A caller that waits on it continues after the message has been hidden.
    /// </summary>
    public IEnumerator<Wait> OnTopPopUp(string text)
    {
        objTopPopUp.SetActive(true);
        txtTopPopUpLog.Text = text;
        yield return YieldCache.WaitForSeconds(TopMessageTime);
        objTopPopUp.SetActive(false);
    }
}
