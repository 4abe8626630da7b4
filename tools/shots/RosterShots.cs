/*
 * Photographs the character screens and the shops as two separate tours, each with its own game.
 * Both really carry out upgrades, unlocks and purchases, so later pictures rely on what earlier
 * steps spent or gained. Effects are caught by waiting until they are playing and then a fraction
 * of a second longer, which holds however long the lead-up takes.
 */
namespace Towerwake.Tools;

/// <summary>The character tab, the detail screen, both shops and the reward popups.</summary>
static class RosterShots
{
    public static void Characters(Shots shots)
    {
        // Celine is owned at 99 for the sake of the detail-max picture; the other characters come
        // from the advanced save.
        using var game = GameDriver.InLobby(save => Saves.Advanced(save.Owning(PlayableCharacter.Celine, 99)), shots.Setup());
        var detail = CharacterDataDetailCanvas.Instance;
        game.OpenRoster().Seconds(0.6);
        shots.Take("roster");

        game.OpenDetail(PlayableCharacter.Adel).Seconds(0.5);
        shots.Take("detail");
        game.Tap(detail.objUpgradeBtn).Seconds(0.4);
        shots.Take("detail-paying");
        UntilFanfare(game);
        shots.Take("detail-level-up");

        game.CloseDetail().OpenDetail(PlayableCharacter.Kalad).Tap(detail.objUpgradeBtn);
        UntilFanfare(game);
        shots.Take("detail-evolved");

        game.CloseDetail().OpenDetail(PlayableCharacter.Celine).Seconds(0.5);
        shots.Take("detail-max");
        game.CloseDetail().Seconds(0.5);
        shots.Take("roster-locked");

        game.OpenDetail(PlayableCharacter.Laham).Seconds(0.5);
        shots.Take("detail-locked");
        game.Tap(detail.objBtnUnlock);
        UntilFanfare(game);
        shots.Take("detail-unlock");

        game.CloseDetail().OpenFormation().Seconds(1);
        shots.Take("formation");
        var panel = CharacterChangeCanvas.Instance;
        // The pointer is pressed and moved but not released until the picture is taken, since the
        // dragged portrait exists only while it is held.
        game.Press(panel.characterChangeIcon[5].Object.ScreenRect.Center);
        game.MoveTo(panel.characters[3].Object.ScreenRect.Center - new Vector2(50, 150));
        shots.Take("formation-drag");
        game.Release().Tap("Lobby tab").Seconds(0.5).OpenStage(3).Tap("Change party").PlaceInParty(PlayableCharacter.Celine, 1).Seconds(0.2);
        shots.Take("formation-stage");
    }

    public static void Shop(Shots shots)
    {
        using var game = GameDriver.InLobby(Saves.Advanced, shots.Setup());
        var (shop, common) = (ShopUI.Instance, CommonCanvas.Instance);
        game.OpenShop().Tap(shop.dailys[0].shopPrice).Seconds(0.5);
        // One purchase gives two pictures: the buying at half a second and the received item 0.9
        // seconds later. CollectItem then clears the way for the shop itself.
        shots.Take("purchase");
        game.Seconds(0.9);
        shots.Take("item-received");
        game.CollectItem();
        shots.Take("shop");
        game.ScrollTo(shop.dias[^1].shopPrice).Seconds(1);
        shots.Take("shop-diamonds");

        game.OpenChestShop().Seconds(1);
        shots.Take("chest-shop");
        game.Tap(ChestShopUI.Instance.chests[2].shopPrice).Until(() => common.uiChestReward.popPart.IsPlaying).Seconds(0.3);
        shots.Take("chest-opening");
        // The rewards count as fully shown once the object that allows closing is active.
        game.Until(() => common.uiChestReward.canOffObj.IsActive).Seconds(0.4);
        shots.Take("chest-rewards");
        game.CollectChest().BuyChest(2);
        // The same chest is asked for again after BuyChest, and this time the picture is of the
        // refusal.
        game.Seconds(2).Tap(ChestShopUI.Instance.chests[2].shopPrice).Seconds(0.55);
        shots.Take("purchase-refused");

        game.Seconds(1);
        // The text splits at the slashes into three items, C_450, L2_3 and E1_1, which ParsItem
        // reads one by one. Calling the popup directly gives known rewards instead of drawn ones.
        common.OnChestReward(true, 1, [.. "C_450/L2_3/E1_1".Split('/').Select(JsonLoader.ParsItem)], false, 0, 0, false, null, null, false);
        game.Seconds(1.4);
        shots.Take("chest-offer");
        game.Tap(common.uiChestReward.objAdsBtn).Until(() => common.uiChestReward.canOffObj.IsActive).Seconds(0.4);
        shots.Take("chest-multiplied");
    }

    /// <summary>
    /// Waits for the level-up particles to start, then 0.3 seconds more so that they have spread.
    /// Levelling, evolving and unlocking all use it.
    /// </summary>
    static void UntilFanfare(GameDriver game) => game.Until(() => CharacterDataDetailCanvas.Instance.partLevelUp.IsPlaying).Seconds(0.3);
}
