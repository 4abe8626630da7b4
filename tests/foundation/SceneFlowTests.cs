/*
 * Follows the moves between splash, title, lobby and battle, and checks what holds a move back and
 * what it brings along: music, an interstitial, the fade cover. Some tests start the game at its
 * splash; others load it and register scenes with empty builders, so that just the mover's
 * decisions count. Moves take game time, so the driver waits for a scene or advances a set span
 * before anything is asserted.
 */
namespace Towerwake.Tests;

public class SceneFlowTests
{
    [Theory]
    [InlineData(Langauge.KR, "logo-kr")]
    [InlineData(Langauge.EN, "logo-en")]
    public void The_splash_leads_to_the_title_and_a_tap_to_the_lobby_with_no_network(Langauge language, string logo)
    {
        var setup = new GameSetup { Language = language, Device = { IsNetworkReachable = false } };
        using var game = new GameDriver(setup, store => Saves.Put(store, Saves.PastTheTutorials()));
        // The first tap comes half a second after the title appears and is too early: 0.4 seconds
        // later the title is still there.
        game.Until(() => game.Scene == SceneNames.Title).Seconds(0.5).TapAt(Screen.Rect.Center).Seconds(0.4);
        Assert.Equal(SceneNames.Title, game.Scene);
        Assert.Equal(logo, Assert.Single(Scenes.Find<TitleManager>()!.imgTitles, image => image.Enabled).Sprite!.Name);
        Assert.Equal("music/title", SoundBGM.Instance.audio.Music!.Path);
        Assert.Equal(setup.Device.UniqueId, setup.Attribution.TrackedDevice);

        // By now taps are accepted. Two in a row must start the game once, which the single start
        // sound confirms.
        game.Seconds(0.2).TapAt(Screen.Rect.Center).TapAt(Screen.Rect.Center).Until(() => game.Scene == SceneNames.Lobby, 0.25).Frames();
        Assert.Single(game.Sounds, "effects/titleGameStart");
        Assert.Equal("music/lobby", SoundBGM.Instance.audio.Music!.Path);
    }

    [Fact]
    public void The_splash_waits_for_the_update_flow_even_with_no_update_and_then_for_attribution()
    {
        var setup = new GameSetup { AppStore = { Status = UpdateStatus.UpToDate }, Attribution = { IsInitialized = false } };
        using var game = new GameDriver(setup).Seconds(2);
        // Even an up-to-date status leaves the update task to be awaited, so CheckUpdate stays
        // false until the result is set.
        Assert.Contains("Load Update", game.Messages);
        Assert.False(InAppUpdate.Instance.CheckUpdate);

        setup.AppStore.Update.SetResult();
        // Attribution alone now holds the splash.
        Assert.Equal(SceneNames.Splash, game.Seconds(2).Scene);

        setup.Attribution.IsInitialized = true;
        game.Until(() => game.Scene == SceneNames.Title, 2);
    }

    /// <summary>
    /// The limit lies between stages 3 and 4. Stage 9 shows nothing after a tutorial battle or when
    /// the player comes from a story, so the stage number alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Battle, 4, false, 1)]
    [InlineData(SceneNames.Battle, 3, false, 0)]
    [InlineData(SceneNames.Battle, 9, true, 0)]
    [InlineData(SceneNames.Story, 9, false, 0)]
    public void Only_the_way_back_from_a_real_later_battle_shows_an_interstitial(string from, int stage, bool tutorial, int shown)
    {
        using var game = GameDriver.Loaded();
        Scenes.Register(from, () => { });
        Scenes.Register(SceneNames.Lobby, () => { });
        Scenes.Load(from);
        game.Frames(2);

        (SceneDataManager.Instance.puzzleStage, SceneDataManager.Instance.isTutorialBattle) = (stage, tutorial);
        SceneMoveManager.Instance.MoveScenarioToLobby();
        game.Until(() => game.Scene == SceneNames.Lobby);
        Assert.Equal(shown, game.Setup.Ads.Shown.Count);
    }

    [Fact]
    public void A_move_during_a_fade_takes_its_place_and_the_cover_lifts_afterwards()
    {
        using var game = GameDriver.Loaded();
        List<string> loaded = [];
        Scenes.Register(SceneNames.Battle, () => { });
        Scenes.Loaded += loaded.Add;

        var mover = SceneMoveManager.Instance;
        mover.MoveToTitle();
        // Eight frames leave the first fade unfinished. The new move switches to the other cover,
        // and the title never loads.
        game.Frames(8);
        mover.MoveToPuzzleScene();
        Assert.Equal([false, true], mover.imgFade.Select(cover => cover.Enabled));

        game.Seconds(1);
        Assert.Equal([SceneNames.Battle], loaded);
        // Nothing may be left over the centre of the screen, or it would swallow the player's
        // taps.
        Assert.Null(Input.ObjectAt(Screen.Rect.Center));
        Assert.False(mover.objLoad.ActiveSelf);
    }
}
