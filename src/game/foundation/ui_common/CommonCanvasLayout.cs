/// <summary>The panels that every scene shares, from the lowest to the topmost.</summary>
static class CommonCanvasLayout
{
    /// <summary>
    /// The order of the calls is the stacking order, so moving a line changes which panel covers
    /// which.
    /// </summary>
    public static void Build(SceneObject holder)
    {
        var overlay = Canvas.Overlay("Common", CanvasOrder.Common, holder);
        ScreenAnchorsLayout.Build(overlay);
        var canvas = overlay.Box("SafeArea", Fill());

        // An empty box in the place of the hub's coin icon. It only marks where flying coins
        // should land, so it shares that icon's placement.
        var lobbyCoin = canvas.Box("LobbyCoin", HubLayout.CoinIcon);

        var stamina = StaminaLayout.Widget(canvas);

        var settings = SettingLayout.Build(canvas);
        UserLevelLayout.Build(canvas);

        // The result is not kept, because the question is reached through its own singleton and
        // not through CommonCanvas.
        CommonButtonPopUpLayout.Build(canvas);

        var staminaLack = StaminaLayout.LackPopup(canvas);

        var chestReward = ChestRewardLayout.Build(canvas);
        var itemGet = ItemGetLayout.Build(canvas);
        var buyingProcess = BuyingProcessLayout.Build(canvas);

        // The notices get a canvas of their own, outside the safe-area box, so that their order is
        // set apart from the panels above.
        var topMessage = NoticesLayout.Build(Canvas.Overlay("Notices", CanvasOrder.Notices, holder));
        // Added last, since its required members are the panels built before it.
        overlay.Add(new CommonCanvas
        {
            safeArea = canvas.Add(new SafeArea()),
            uiPositions = lobbyCoin.Add(new UI_Positions { objPosLobbyCoin = lobbyCoin }),
            uiStamina = stamina,
            uiSettingCommon = settings,
            uiStaminaLack = staminaLack,
            uiChestReward = chestReward,
            uiItemGet = itemGet,
            uiBuyingProcess = buyingProcess,
            objTopPopUp = topMessage.Object.Parent!,
            txtTopPopUpLog = topMessage,
        });
    }
}
