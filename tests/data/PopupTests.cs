/*
 * Drives the level panel, the level-up popup and the settings popup by tapping buttons as a player
 * would, then reads their texts, images and active flags. Each test starts in the lobby,
 * optionally with a prepared save or changed table cells. Taps only start things, so Frames or
 * Seconds must run before a result that takes time is checked. The settings tests also restart the
 * game, to tell what was stored from what was merely shown.
 */
namespace Towerwake.Tests;

public class PopupTests
{
    [Fact]
    public void The_level_panel_shows_the_running_total_of_experience()
    {
        // Level 1 is shown as 2, and its goal is the sum of both rows, 100 + 150 = 250. The bar is
        // 125 / 250 = 0.5, measured from zero and not from the start of the level. The 3 in ATK
        // shows as 103%.
        var setup = new GameSetup().WithCells("Common/UserLevelData", 0, ("EXP", 100)).WithCells("Common/UserLevelData", 1, ("EXP", 150), ("ATK", 3));
        using var game = GameDriver.InLobby(save => (save.userLevel, save.exp) = (1, 125), setup);
        var panel = UserLevelCanvase.Instance;
        game.Tap("Level");
        Assert.Equal(("2", "XP 125/250", "+103% Attack", 0.5f),
            (panel.txtLevel.Text, panel.txtEXP.Text, panel.txtATKBonus.Text, panel.imgExpBar.Fill));
        game.Tap("close");
        Assert.False(panel.objLevelData.IsActive);
    }

    [Fact]
    public void The_level_up_popup_closes_only_once_it_has_played_each_time()
    {
        using var game = GameDriver.InLobby();
        var popup = UserLevelCanvase.Instance;
        // The second pass catches state left by the first, such as old reward texts or a popup
        // that already counts as played.
        for (int time = 0; time < 2; time++)
        {
            popup.OnLevelUp(2, 4);
            // Tapped too early: the popup stays open, still showing the old level 2 as 3 and no
            // reward.
            game.Tap("Anywhere");
            Assert.Equal((true, "3", ""), (popup.objLevelUp.IsActive, popup.txtLevelByUp.Text, popup.txtAddDia.Text));
            game.Seconds(2);
            // Two levels gained, 2 to 4, pay 2 keys and 100 diamonds.
            Assert.Equal(("5", "(+2)", "(+100)"), (popup.txtLevelByUp.Text, popup.txtAddKey.Text, popup.txtAddDia.Text));
            game.Tap("Anywhere");
            Assert.False(popup.objLevelUp.IsActive);
        }
    }

    [Fact]
    public void Settings_are_saved_alone_and_last_through_a_restart()
    {
        using var game = GameDriver.InLobby();
        game.Tap("settings");
        // Drops earlier messages, so that a SaveStart line found below could come only from the
        // settings taps.
        game.Messages.Clear();
        // Music is tapped once and ends off; sound is tapped twice and ends on again.
        game.Tap("music").Tap("sound").Tap("sound").Tap("한국어").Frames(2);
        Assert.True(game.Shows("배경 음악"));
        Assert.DoesNotContain(game.Messages, line => line.StartsWith("SaveStart", StringComparison.Ordinal));

        game.Restart();
        var popup = CommonCanvas.Instance.uiSettingCommon;
        game.Tap("settings");
        Assert.Equal((true, false, Color.Green), (popup.imgBGMOff.Enabled, popup.imgSFXOff.Enabled, popup.txtLangs[(int)Langauge.KR].Color));
        Assert.Equal([true, false], popup.imgLangChosen.Select(chosen => chosen.IsRunning));
        Assert.True(game.Frames().Shows("배경 음악"));
    }

    [Fact]
    public void A_reset_asks_first_and_then_begins_a_new_game()
    {
        using var game = GameDriver.InLobby(Saves.Advanced);
        game.Tap("settings");
        // Korean is chosen first so that the return to English below proves the reset covers the
        // language too.
        game.Tap("한국어").Tap("Reset Data").Tap("Cancel");
        Assert.NotEmpty(game.Saved.clearStages);

        game.Tap("Reset Data").Tap("Erase All").Seconds(1);
        Assert.Equal((SceneNames.Lobby, Langauge.EN, null), (game.Scene, Phrase.Language, GameDriver.FindButton("Reset Data")));
        var save = game.Restart().State;
        Assert.True(save is { userLevel: 0, coin: 0, clearStages: [], tutorials: [], useCharacterDatas.Length: 2, userItems.Length: 2 });
        Assert.Equal(LevelDataManager.Instance.GetStamina(0), save.stamina);
    }

    [Fact]
    public void The_opening_can_be_played_again_straight_after_a_reset_in_a_later_chapter()
    {
        using var game = GameDriver.InLobby(Saves.Advanced);
        // Visiting a later chapter first leaves a selection behind that the reset must not carry
        // into the opening, which has to clear exactly stages 0 to 7.
        game.OpenStageList(2);
        SceneMoveManager.Instance.MoveScenarioToLobby();
        game.Seconds(2).Tap("settings").Tap("Reset Data").Tap("Erase All").Seconds(1).PlayOpening(skipping: true);
        Assert.Equal(Enumerable.Range(0, 8), game.Saved.clearStages.Select(entry => entry.stageIndex));
    }
}
