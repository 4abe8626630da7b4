/*
 * Checks the shared overlays and small feedback helpers in a loaded game: the question popup, the
 * advertisement status, the offline notice, the bouncing scale effect and the limiter on repeated
 * sounds. Each case gets its own driver, because xUnit creates the class anew per case and calls
 * Dispose after it. A test calls a helper or changes a device setting, lets the driver advance
 * game time, then looks at visible text, hit tests, scale or the list of played sounds.
 */
namespace Towerwake.Tests;

public sealed class CommonPopUpTests : IDisposable
{
    readonly GameDriver game = GameDriver.Loaded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_question_runs_only_what_was_tapped_and_leaves_out_a_button_without_a_callback()
    {
        List<string> ran = [];
        var popup = CommonButtonPopUp.Instance;
        // The third callback belongs to closing. Here it is null, and "old" must stay out of the
        // result because the next call replaces the diamond callback before that button is tapped.
        popup.OnPopUp("Well?", new(ButtonType.Dia, "30"), new(ButtonType.Ads, ""), () => ran.Add("old"), () => ran.Add("ad"), null);
        game.Frames().Tap("Watch ad");

        popup.OnPopUp("Well?", new(ButtonType.Dia, "12"), default, () => ran.Add("pay"), null, () => ran.Add("closed"));
        Assert.False(game.Frames().Shows("Watch ad"));
        game.Tap("12").Tap("close");
        Assert.Equal(["ad", "pay", "closed"], ran);
        Assert.False(game.Shows("Well?"));
    }

    [Fact]
    public void The_advertisement_status_takes_no_taps_and_a_failure_cannot_replace_a_success()
    {
        var status = UI_CommonPopUp.Instance;
        status.OnADLoad();
        Assert.True(game.Seconds(3).Shows("Looking for an ad"));
        // The status is visible, yet the hit test at its centre finds nothing.
        Assert.Null(Input.ObjectAt(Screen.Rect.Center));

        status.OnADSuccess_GetItem(JsonLoader.ParsItem("R1_3"));
        // This failure arrives while the success is on show, so the thanks and then the item name
        // must still appear. The same call further down does show its message, because by then the
        // success has run its course.
        status.OnADFail();
        Assert.True(game.Frames().Shows("Thanks"));
        Assert.True(game.Seconds(0.6).Shows("Broom"));
        Assert.True(status.CanPlayISAD());

        status.OnADFail();
        Assert.True(game.Frames().Shows("could not be played"));
    }

    [Fact]
    public void The_network_notice_waits_half_a_minute_returns_while_offline_and_goes_with_the_network()
    {
        game.Setup.Device.IsNetworkReachable = false;
        // 29 seconds are too few, and 30.5 in total are enough.
        Assert.False(game.Seconds(29).Shows("Sorry"));
        Assert.True(game.Seconds(1.5).Shows("Sorry"));

        UserSettingManager.Instance.ChangeLangauge(Langauge.KR);
        Assert.False(game.Tap("OK").Shows("Sorry"));
        Assert.True(game.Seconds(1).Shows("죄송합니다"));

        game.Setup.Device.IsNetworkReachable = true;
        Assert.False(game.Frames().Shows("죄송합니다"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_bouncing_popup_overshoots_settles_and_shrinks_only_if_asked(bool autoOff, float finalScale)
    {
        // The steps add up: scale 1.5 at 0.5 seconds, 1 at 1.6 seconds, and at 2.3 seconds 0 with
        // isAutoOff or still 1 without it.
        var popup = new SceneObject("Start").Add(new PopUpScript { time = 0.5f, bboingValue = 1.5f, isAutoOff = autoOff, offDelay = 1 });
        float ScaleAfter(double seconds)
        {
            game.Seconds(seconds);
            return popup.Object.LocalScale.X;
        }

        popup.OnPopUp();
        Assert.Equal(1.5, ScaleAfter(0.5), 0.06);
        Assert.Equal(1, ScaleAfter(1.1));
        Assert.Equal(finalScale, ScaleAfter(0.7));
    }

    [Fact]
    public void A_limited_sound_repeats_only_after_a_fifth_of_a_second()
    {
        var sound = SoundBase.Instance;
        game.Sounds.Clear();
        // The rounds start at 0, 0.1 and 0.25 seconds. The second is dropped; the third plays
        // although only 0.15 seconds have passed since the dropped request, so the wait counts
        // from the last sound played. Both clips play in one round, so each has its own limit.
        foreach (double pause in new[] { 0.1, 0.15, 0 })
        {
            sound.PlayLimitSound(sound.explosion);
            sound.PlayLimitSound(sound.noMatch);
            game.Seconds(pause);
        }

        Assert.Equal(["effects/explosion", "effects/noMatch", "effects/explosion", "effects/noMatch"], game.Sounds);
    }
}
