/// <summary>The popup in which a chest shakes, opens and deals out rewards that its caller has already granted.</summary>
public sealed partial class UI_ChestReward : UIBase
{
    public const string ShakeChest = "ShakeChest";

    /// <summary>The most rewards that one chest can show.</summary>
    public const int Cells = 12;

    const float SlideTime = 0.3f;
    const float CellTime = 0.2f;

    public required SceneObject obj;
    public required Animator animChest;
    public List<UserItemData> rewards = [];
    public required Vector3 closeChestPos;
    public required Vector3 openChestPos;
    public required Vector3 openChestDownPos;
    public required Vector3 itemStartPos;
    public required Image imgCloseChest;
    public required Image imgOpenChest;
    public required SceneObject canOffObj;
    public required UI_ItemBase[] items;
    public required SceneObject[] objItemPos;
    public required Particles popPart;
    public bool isChangeToken;
    /// <summary>
    /// A null argument to OnUI keeps the action already held, unlike rewardEndAction, which is
    /// overwritten each time. Closing clears it, so one is left over only from a chest that was not
    /// closed by OnClickOffBtn.
    /// </summary>
    Action? closeAction;
    Action? rewardEndAction;
    int oldLevel;
    /// <summary>
    /// Differs from oldLevel when a level-up is to be announced on closing. An advertisement that
    /// pays while the chest is on show raises it too.
    /// </summary>
    int newLevel;
    /// <summary>
    /// True from the start of the shake, before the lid opens. It stops a second opening, and tells
    /// a late advertisement to refresh the cells instead of shaking the chest again.
    /// </summary>
    bool isOpen;

    /// <summary>Without stacking the popup keeps <paramref name="_reward"/> itself, and an advertisement multiplies its records.</summary>
    public void OnUI(
        bool _isStageClear, int _chestIndex, List<UserItemData> _reward, bool _autoStack, int _oldLevel, int _newLevel,
        bool _isChangeToken, Action? _closeAction, Action? _rewardEndAction, bool _isShop)
    {
        // Ends the dealing of an earlier chest, which would otherwise go on filling cells and run
        // its end action during this one.
        StopAllRoutines();
        animChest.Rebind();
        (isChangeToken, isOpen, oldLevel, newLevel) = (_isChangeToken, false, _oldLevel, _newLevel);
        (closeAction, rewardEndAction) = (_closeAction ?? closeAction, _rewardEndAction);
        rewards = _autoStack ? Stack(_reward) : _reward;
        for (int i = 0; i < items.Length; i++)
        {
            items[i].Object.SetActive(false);
            objItemPos[i].SetActive(i < rewards.Count);
        }

        popPart.Object.SetActive(false);
        canOffObj.SetActive(false);
        obj.SetActive(true);
        // Stays locked until OnClickOffBtn, so any other way of hiding the popup would have to
        // release it.
        BackButtonManager.Instance.canBackButton = false;
        SetChest(_chestIndex, _isShop);
        SetLangaugeUI();
        // Must come before OfferMultiple, because it resets Multiple to 1 and hides every badge. A
        // stage chest then waits for the player's choice, while any other shakes at once.
        WithdrawOffer();
        if (_isStageClear)
            OfferMultiple();
        else
            Shake();
    }

    /// <summary>Raised by the shake, at the moment when the lid flies open.</summary>
    public void OpenChest() => StartRoutine(OpenChestAction(rewardEndAction));

    public void OnClickOffBtn()
    {
        BackButtonManager.Instance.canBackButton = true;
        // The offer stays until another chest is shown: an advertisement that answers late still pays, and still shows.
        (var closed, closeAction) = (closeAction, null);
        closed?.Invoke();
        if (oldLevel != newLevel)
            UserLevelCanvase.Instance.OnLevelUp(oldLevel, newLevel);
        obj.SetActive(false);
    }

    public void PopParticle() => popPart.Fire();

    /// <summary>
    /// Sums records of the same type and index, so values 3 and 5 become one record of 8. The
    /// results are new records, so an advertisement that multiplies them leaves the caller's own
    /// untouched.
    /// </summary>
    static List<UserItemData> Stack(List<UserItemData> records) =>
    [
        .. records.GroupBy(record => (record.type, record.index))
            .Select(kind => new UserItemData(kind.Key.type, kind.Key.index, kind.Sum(record => record.value))),
    ];

    void SetChest(int tier, bool isShop)
    {
        var resources = ResourceManager.Instance;
        imgCloseChest.Sprite = isShop ? resources.GetTierShopChestClose(tier) : resources.GetTierChestClose(tier);
        imgOpenChest.Sprite = isShop ? resources.GetTierShopChestOpen(tier) : resources.GetTierChestOpen(tier);
        // The last opening left the open chest lowered, so both images go back to their starting
        // places.
        imgCloseChest.Object.LocalPosition = closeChestPos;
        imgOpenChest.Object.LocalPosition = openChestPos;
    }

    void Shake()
    {
        // Cancels the delayed appearance of the plain open button, which could otherwise pop up
        // over a chest that is already shaking.
        justOpenAction.Stop();
        isOpen = true;
        objAdsBtn.SetActive(false);
        objJustOpenBtn.SetActive(false);
        animChest.Play(ShakeChest);
    }

    IEnumerator<Wait> OpenChestAction(Action? _rewardEndAction)
    {
        yield return Glide.Over(SlideTime, t => imgOpenChest.Object.LocalPosition = Vector3.Lerp(openChestPos, openChestDownPos, t));
        PopParticle();
        SoundBase.Instance.PlayOpenChest();
        SoundBase.Instance.PlayOpenChestLater();

        // Rewards beyond the number of cells are left out of the display only.
        int count = Math.Min(rewards.Count, items.Length);
        for (int i = 0; i < count; i++)
        {
            // Shrunk and moved before it is switched on, so the cell does not flash at the place
            // where the last chest left it.
            items[i].Scaled(0).Object.LocalPosition = itemStartPos;
            items[i].Object.SetActive(true);
            items[i].SetItem(rewards[i], Multiple);
        }

        for (int i = 0; i < count; i++)
        {
            // Not waited for, but the pause below lasts as long as the move, so one cell lands
            // about when the next leaves. Twelve rewards take 2.4 seconds, or about 2.9 with the
            // slide and the final pause.
            StartRoutine(ItemMove(items[i].Object, objItemPos[i]));
            yield return YieldCache.WaitForSeconds(CellTime);
        }

        yield return YieldCache.WaitForSeconds(CellTime);
        if (isChangeToken)
            CommonCanvas.Instance.OnHasCharacterTokenChange();
        _rewardEndAction?.Invoke();
        // Closing becomes possible only here, after the end action has run.
        canOffObj.SetActive(true);
    }

    static IEnumerator<Wait> ItemMove(SceneObject cell, SceneObject anchor)
    {
        // Uses Position rather than LocalPosition because the cell and its anchor have different
        // parents. The anchor is read again at each step, so the cell still arrives if the grid
        // moves it.
        var start = cell.Position;
        yield return Glide.Over(CellTime, t => cell.Scaled(t).Position = Vector3.Lerp(start, anchor.Position, t));
    }
}

/// <summary>Passes the chest animation's event on to the popup.</summary>
public sealed class ChestCaller : Component
{
    public required UI_ChestReward reciever;

    /// <summary>
    /// Sits on the animated chest object, and the shake clip's event calls it at the lid time.
    /// </summary>
    public void OpenChest() => reciever.OpenChest();
}
