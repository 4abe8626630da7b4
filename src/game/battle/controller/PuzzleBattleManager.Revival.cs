public sealed partial class PuzzleBattleManager
{
    public const int RevivalPrice = 30;

    /// <summary>In how many of ten defeats an advertisement is offered beside the price.</summary>
    const int AdvertisedInTen = 4;

    /// <summary>The battle's one revival has not been used.</summary>
    public bool canResurrect = true;

    readonly RoutineSlot processAction = new();

    /// <summary>
    /// True from the moment Defeat shows the popup until the offer is closed or the stage is
    /// failed. AdsRessurect and OnDestroy rely on it to know whether there is still an offer to act
    /// on.
    /// </summary>
    public bool IsOfferingRevival { get; private set; }

    static bool CanAffordRevival => UserCurrencyManager.Instance.GetHasItemValue(UserItemType.Dia, 0) >= RevivalPrice;

    static UI_BuyingProcess Purchase => CommonCanvas.Instance.uiBuyingProcess;

    /// <summary>
    /// Setting IsDecided keeps further skills from starting and stops EndTurn from searching for a
    /// hint.
    /// </summary>
    public void FailStage()
    {
        (IsDecided, IsOfferingRevival) = (true, false);
        Hud.OnOffFailStage(true);
    }

    public void OnClickResurrect()
    {
        // Without enough Dia nothing is spent and the offer stays open, so IsOfferingRevival
        // remains true.
        if (!CanAffordRevival)
        {
            Purchase.OnUI();
            Purchase.OnFail();
            Log.Error("No Cu");
            return;
        }

        // The price is taken and saved before the routine starts, while the party only rises at
        // the routine's end. Closing the offer in between makes a late advertisement result count
        // for nothing.
        UserCurrencyManager.Instance.UseDia(RevivalPrice);
        UserDataManager.Instance.SaveUserData();
        CloseOffer();
        processAction.Start(this, ResurrectionAction());
    }

    public void OnClickADsRessurect() => AdMgr.Instance.PlayAd(AdType.RV, "", AdsRessurect);

    public void AdsRessurect(CallbackResult result)
    {
        // A slow advertisement can answer after the player has paid, given up or left.
        if (!IsOfferingRevival)
            return;

        // A failed advertisement leaves the offer standing, so the player can still pay or give
        // up.
        if (result == CallbackResult.fail)
        {
            UI_CommonPopUp.Instance.OnADFail();
            return;
        }

        UI_CommonPopUp.Instance.OnADSuccess();
        ResurrectAll();
        CloseOffer();
    }

    /// <summary>
    /// Restores every member to full HP, including those still standing, and clears their buffs and
    /// gauges. The number shown is maxHP, not the HP regained. isAllive has to be set before
    /// RefreshCanUseBlock, which would otherwise leave out the colours of the revived. Both the
    /// paid and the advertised way end here, and this uses up the one revival.
    /// </summary>
    public void ResurrectAll()
    {
        foreach (var (slot, member) in playerBattleDatas.Index())
        {
            Figures.playerCharacters[slot].ResurrectCharacter();
            Figures.SetPlayerIdle(slot);
            (member.curHP, member.isAllive) = (member.maxHP, true);
            member.buffDebuff.Clear();
            SkillCanvas.skillGages[slot].LockGage(false);
            EmptyGage(slot);
            ShowPlayerNumber(slot, (int)ItemColor.Green, member.maxHP);
        }

        SkillBar.ResurrectSkillBlock();
        RefreshCanUseBlock();
        canResurrect = false;
    }

    /// <summary>The popup outlives the scene, and the party can fall while the player is already on the way out.</summary>
    protected override void OnDestroy()
    {
        if (IsOfferingRevival)
            CloseOffer();
    }

    /// <summary>
    /// A second defeat goes straight to FailStage, because ResurrectAll has cleared canResurrect.
    /// The price is green or red by what the player owns at this moment, but OnClickResurrect
    /// checks the balance again.
    /// </summary>
    void Defeat()
    {
        if (!canResurrect)
        {
            FailStage();
            return;
        }

        IsOfferingRevival = true;
        string message = LanguageController.Instance.GetCommonText(TextType.PurchaseResurrect);
        var priceColor = CanAffordRevival ? Color.Green : Color.Red;
        var price = new ButtonData(ButtonType.Dia, StringBuildManager.Instance.GetTextColor($"{RevivalPrice}", priceColor));
        // With an advertisement the price moves to the second button, so its callback moves to the
        // second place too. Giving up leads to FailStage in both layouts.
        if (Rand.Range(0, 10) < AdvertisedInTen)
            CommonButtonPopUp.Instance.OnPopUp(message, new ButtonData(ButtonType.Ads, ""), price, OnClickADsRessurect, OnClickResurrect, FailStage);
        else
            CommonButtonPopUp.Instance.OnPopUp(message, price, default, OnClickResurrect, null, FailStage);
    }

    void CloseOffer()
    {
        IsOfferingRevival = false;
        // Existing may be null, in which case only the flag is cleared.
        CommonButtonPopUp.Existing?.OffPopUp();
    }

    IEnumerator<Wait> ResurrectionAction()
    {
        Purchase.OnUI();
        yield return Wait.EndOfFrame;
        yield return YieldCache.WaitForSeconds(0.2f);
        Purchase.OffUI();
        ResurrectAll();
    }
}
