/*
 * Tests the roster: levelling, evolving and unlocking characters, the tutorial's versions of those
 * steps, and arranging the five-place party. A test gives the purse exact amounts, works the
 * detail or formation screen by taps and drags, and then checks the text shown, the sounds played
 * and the save. Some restart the game to prove that the result was kept. Detail, Roster and Purse
 * are looked up at each use, so they can be used on either side of a restart.
 */
using static PlayableCharacter;

namespace Towerwake.Tests;

public sealed class CharacterTests
{
    static CharacterDataDetailCanvas Detail => CharacterDataDetailCanvas.Instance;

    static UserCharacterDataManager Roster => UserCharacterDataManager.Instance;

    static UserCurrencyManager Purse => UserCurrencyManager.Instance;

    [Fact]
    public void A_level_and_then_an_evolution_are_paid_shown_and_kept()
    {
        using var game = GameDriver.InLobby();
        var star = PlayerCharacterDataManager.Instance.levelData[0];
        // Two below the star's last level: the first payment is an ordinary level, after which the
        // same screen must ask for the evolution.
        Roster.SetUserCharacterData(Adel, star.maxLevel - 2, has: true);
        // Covers both payments and leaves 7, so a wrong or repeated charge shows in the final
        // balance.
        Purse.coin = star.needCoin + star.starUpCoin + 7;
        Purse.AddItem(UserItemType.UnitUpgrade, (int)Adel, star.needResource);
        Purse.AddItem(UserItemType.UnitEvolution, (int)Elemental.Purple, star.starUpResource);

        game.OpenDetail(Adel).Tap(Detail.objUpgradeBtn);
        Assert.Equal(("EVO_4", $"/{star.starUpCoin}"), (Detail.imgNeedItem.Sprite!.Name, Detail.txtNeedCoin.Text));
        game.Tap("Evolve").Until(() => !Detail.IsCelebrating);
        // The shown level starts again at 1 with the second star, while the stored level runs on
        // and equals star.maxLevel.
        Assert.Equal(("1", "star-row#2"), (Detail.txtLevel.Text, Detail.imgStar.Sprite!.Name));
        Assert.Single(game.Sounds, sound => sound.EndsWith("character_LevelUp", StringComparison.Ordinal));

        // Nothing is left to pay with, so this tap must give the error sound and change no level.
        game.Tap(Detail.objUpgradeBtn);
        Assert.EndsWith("errorBtn", game.Sounds[^1]);
        game.CloseDetail();
        Assert.Equal(("1", false), (Card(Adel).txtCurLevel.Text, Card(Adel).imgCanLevelUp.Object.ActiveSelf));

        game.Restart();
        Assert.Equal((star.maxLevel, 7), (Roster.GetLevelByCharacter(Adel), Purse.coin));
        Assert.All(Purse.userItems, item => Assert.Equal(0, item.value));
    }

    [Fact]
    public void A_locked_character_cannot_grow_and_joins_once_for_its_tokens()
    {
        // Upgrade items and coins are plentiful, so a lack of them cannot be what stops the locked
        // character from growing.
        using var game = GameDriver.InLobby(save => save.Holding("L9_500").coin = 50_000);
        int price = PlayerCharacterDataManager.Instance.GetNeedToken(Celine);
        Purse.AddItem(UserItemType.UnitToken, (int)Celine, price - 1);
        Assert.False(game.Unlock(Celine));
        Assert.False(Card(Celine).imgElementalIcon.Object.IsActive);

        // The tokens now come to (price - 1) + (price + 3) = 2 * price + 2. One unlock leaves
        // price + 2; if the second tap on the same spot paid again, only 2 would remain.
        Purse.AddItem(UserItemType.UnitToken, (int)Celine, price + 3);
        game.OpenDetail(Celine).Seconds(0.3).Tap(Detail.objBtnUnlock);
        Assert.False(Detail.objUpgradeBtn.IsActive);
        game.TapAt(Detail.objBtnUnlock.ScreenRect.Center).CloseDetail();
        Assert.True(Card(Celine).imgElementalIcon.Object.IsActive);
        Assert.Equal(price + 2, game.Saved.userItems.Single(item => item.type == UserItemType.UnitToken).value);

        game.Restart();
        Assert.Equal(3, game.LevelUp(Celine, most: 3));
    }

    [Fact]
    public void The_top_level_offers_neither_badge_nor_button()
    {
        using var game = GameDriver.InLobby(save => save.Owning(Adel, 99).Holding("L0_999", "E3_999").coin = 9_000_000);
        game.OpenDetail(Adel);
        Assert.False(Card(Adel).imgCanLevelUp.Object.ActiveSelf);
        Assert.False(Detail.objUpgradeBtn.IsActive || Detail.coinUI.Object.IsActive);
    }

    [Fact]
    public void Closing_during_the_fanfare_leaves_the_stamina_widget_in_the_lobby()
    {
        using var game = GameDriver.InLobby(Saves.Advanced);
        game.OpenDetail(Adel);
        Assert.Equal(StaminaPos.Out, CommonCanvas.Instance.uiStamina.staminaPos);
        // Back is tapped without waiting for the fanfare, and two seconds then pass so that
        // anything it still had to do could disturb the widget.
        game.Tap(Detail.objUpgradeBtn).Tap(Detail.btnBack).Seconds(2);
        Assert.Equal(StaminaPos.Lobby, CommonCanvas.Instance.uiStamina.staminaPos);
    }

    [Fact]
    public void The_tutorials_steps_cannot_fail_and_report_back_once_even_after_a_second_tap()
    {
        using var game = GameDriver.InLobby(save => save.Holding("L0_50"));
        int reports = 0;
        game.OpenDetail(Adel);
        // The purse holds no coins here, yet the level must rise to 1 and the balance stay at 0
        // instead of going negative.
        Detail.OnClickLevelUpBtn_ByTutorial(() => reports++);
        Assert.Equal((1, 0), (Roster.GetLevelByCharacter(Adel), Purse.coin));

        Purse.coin = 10_000;
        // Two ordinary level-ups take the level from 1 to 3, but the callback handed over above
        // must not be called again.
        game.Tap(Detail.objUpgradeBtn).Seconds(2).Tap(Detail.objUpgradeBtn).CloseDetail();
        Assert.Equal((3, 1), (Roster.GetLevelByCharacter(Adel), reports));

        game.OpenDetail(Kalad);
        Detail.OnClickTutorialUnlock(() => reports++);
        game.CloseDetail();
        Assert.Equal(2, reports);
        Assert.Contains(game.Saved.useCharacterDatas, entry => entry.character == Kalad);
    }

    [Fact]
    public void Dragging_replaces_and_swaps_party_members_and_a_stray_drop_changes_nothing()
    {
        using var game = GameDriver.InLobby(save => save.Owning(Pia));
        var panel = CharacterChangeCanvas.Instance;
        game.PlaceInParty(Pia, 1);
        Assert.Equal([Adel, Pia, Kalad, Lupinus, Bell], game.Saved.useCharacterPos);
        // The outline marks party members: the second icon loses it because Pia has taken that
        // place.
        Assert.Equal([true, false, true], panel.characterChangeIcon.Take(3).Select(icon => icon.imgOutline[0].Alpha > 0));

        // The first drag swaps places 3 and 0, giving Lupinus, Pia, Kalad, Adel, Bell. Moving Pia
        // to place 4 then swaps her with Bell. The last drag ends on an icon, which is no party
        // place, so the order stays.
        game.Drag(panel.characters[3], panel.characters[0]).PlaceInParty(Pia, 4).Drag(panel.characters[2], panel.characterChangeIcon[0]);
        Assert.Equal([Lupinus, Bell, Kalad, Adel, Pia], game.Saved.useCharacterPos);
        // A drag must not also count as a tap, which would have opened the detail.
        Assert.False(Detail.objDetailData.IsActive);

        game.Tap(panel.characters[0]);
        Assert.EndsWith("errorBtn", game.Sounds[^1]);
        game.Tap(panel.characters[4]);
        Assert.Equal((true, Pia), (Detail.objDetailData.IsActive, Detail.character));
    }

    [Fact]
    public void The_party_can_be_changed_on_the_way_into_a_stage()
    {
        using var game = GameDriver.InLobby(save => save.Owning(Pia));
        game.OpenStage(0).Tap("Change party").PlaceInParty(Pia, 2).Tap("Done");
        var icon = UI_StageDetail.Instance.uiCharacterSimpleIcons[2];
        Assert.Equal((Pia, Pia), (icon.character, game.Saved.useCharacterPos[2]));

        game.Tap(icon).CloseDetail();
        // The stage screen is still underneath, so the widget returns to its place there and
        // reaches the lobby position only after the three steps back.
        Assert.Equal((Pia, StaminaPos.Left), (Detail.character, CommonCanvas.Instance.uiStamina.staminaPos));

        game.Tap("Back").Tap("Back").Tap("Back");
        Assert.Equal(StaminaPos.Lobby, CommonCanvas.Instance.uiStamina.staminaPos);
    }

    [Fact]
    public void The_hubs_badge_goes_out_after_a_level_up_from_a_party_slot()
    {
        using var game = GameDriver.InLobby();
        var star = PlayerCharacterDataManager.Instance.levelData[0];
        // Exactly the price of one level, so the badge has no reason to stay lit afterwards.
        Purse.coin = star.needCoin;
        Purse.AddItem(UserItemType.UnitUpgrade, (int)Adel, star.needResource);
        var badge = MergeLobbyCanvas.Instance.imgCanLevelUp.Object;
        game.OpenFormation();
        Assert.True(badge.IsActive);

        game.Tap(CharacterChangeCanvas.Instance.characters.Single(slot => slot.character == Adel)).Tap(Detail.objUpgradeBtn).CloseDetail();
        Assert.False(badge.IsActive);
    }

    /// <summary>
    /// The buttons are indexed by the number of the enum value, so the list must keep the order of
    /// the enum.
    /// </summary>
    static CharacterDataBtn Card(PlayableCharacter character) => CharacterDataUI.Instance.btnList[(int)character];
}
