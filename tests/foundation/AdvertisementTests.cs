/*
 * Checks how AdMgr answers rewarded requests, spaces out interstitials and retries failed loads. A
 * GameDriver runs the game with a fake advertisement provider, whose outcome, readiness and load
 * failures the tests set before asking for a showing. Request starts a rewarded one and collects
 * its callbacks in answers; frames or seconds must then pass for most results to arrive. Time
 * comes from two places: the driver advances the game, while Setup.Clock can be moved directly for
 * long gaps.
 */
using static CallbackResult;

namespace Towerwake.Tests;

public sealed class AdvertisementTests : IDisposable
{
    readonly List<CallbackResult> answers = [];
    GameDriver game = Start();

    FakeAds Ads => game.Setup.Ads;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdOutcome.Watched, success, "reward_ad_show reward_ad_complete")]
    [InlineData(AdOutcome.ClosedEarly, fail, "reward_ad_show")]
    [InlineData(AdOutcome.FailsToShow, fail, "reward_ad_show")]
    public void A_showing_answers_once_is_reported_and_the_unit_is_loaded_again(AdOutcome outcome, CallbackResult answer, string events)
    {
        Ads.Outcome = outcome;
        Request("Free_Item").Frames(2);
        Assert.Equal(outcome == AdOutcome.FailsToShow, game.Shows("could not be played"));
        Assert.Equal(events.Split(' '), game.Setup.Attribution.Events.Select(sent => sent.Name));
        Assert.All(game.Setup.Attribution.Events, sent => Assert.Equal("Free_Item", sent.Values["ad_target_item"]));
        Assert.True(Ads.IsReady(AdType.RV));

        // A reward event arriving after the showing has ended must not produce a second answer.
        Ads.Raise(AdType.RV, AdEvent.RewardReceived);
        game.Frames(2);
        Assert.Equal([answer], answers);
    }

    /// <summary>
    /// Null is replaced by a name, while an empty string goes to the provider unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "EmptyPlacement")]
    [InlineData("", "")]
    public void Only_an_absent_placement_is_given_a_name(string? placement, string sent)
    {
        Request(placement);
        Assert.Equal([(AdType.RV, sent)], Ads.Shown);
    }

    [Fact]
    public void A_request_hears_each_failed_load_and_still_succeeds_despite_an_interstitial_between()
    {
        Ads.Ready.Remove(AdType.RV);
        Ads.LoadsFail = true;
        Request("Free_Item").Frames(2);
        Assert.True(game.Shows("연결 실패"));

        // An interstitial asked for while the rewarded request is still pending must not take over
        // its callback or its placement.
        AdMgr.Instance.PlayAd(AdType.IS);
        Ads.LoadsFail = false;
        game.Frames(5);
        // The callback may run several times for one request: here three failed loads answer fail
        // before the showing answers success.
        Assert.Equal([fail, fail, fail, success], answers);
        Assert.Equal((AdType.RV, "Free_Item"), Ads.Shown[^1]);
    }

    [Fact]
    public void Offline_a_request_keeps_warning_and_plays_when_the_network_returns()
    {
        Ads.Ready.Clear();
        game.Setup.Device.IsNetworkReachable = false;
        // Tapping OK closes the warning but does not cancel the request; the warning is back
        // within 2 seconds, and no answer is given while offline.
        Request().Tap("OK");
        Assert.False(game.Shows("네트워크 연결 실패"));
        Assert.True(game.Seconds(2).Shows("네트워크 연결 실패"));
        Assert.Empty(answers);

        game.Setup.Device.IsNetworkReachable = true;
        game.Seconds(2.1);
        Assert.Equal([success], answers);
    }

    [Fact]
    public void Coming_back_during_a_rewarded_showing_does_not_lose_its_reward()
    {
        // Four cleared stages and two minutes away meet the conditions for an interstitial on
        // return, so one really is shown while the rewarded showing is still open.
        UserStageData.Instance.AddClearStage(4, 1);
        Ads.Outcome = AdOutcome.StaysOpen;
        Request().Minimise(TimeSpan.FromMinutes(2));
        Ads.Raise(AdType.RV, AdEvent.RewardReceived, AdEvent.Hidden);
        game.Frames();
        Assert.Equal([AdType.RV, AdType.IS], Ads.Shown.Select(showing => showing.Unit));
        Assert.Equal([success], answers);
    }

    [Fact]
    public void Interstitials_keep_three_minutes_apart_and_stay_off_the_title()
    {
        int ShownAfter(int seconds)
        {
            game.Setup.Clock.Now += TimeSpan.FromSeconds(seconds);
            AdMgr.Instance.PlayAd(AdType.IS);
            game.Frames(2);
            return Ads.Shown.Count;
        }

        // The first interstitial shows at once. After 100 seconds the gap is too short, and 80
        // more make exactly 180, which is enough.
        Assert.Equal([1, 1, 2], new[] { 0, 100, 80 }.Select(ShownAfter));
        Scenes.Load(SceneNames.Title);
        game.Frames();
        Assert.Equal(2, ShownAfter(500));
        game.Show(() => { });
        // No more time is added: the 500 seconds spent on the title already count towards the gap,
        // so leaving it is enough.
        Assert.Equal(3, ShownAfter(0));
    }

    /// <summary>
    /// Exactly 60 seconds away is enough and 59 is not; three cleared stages are too few however
    /// long the absence, and a status popup on screen also holds the interstitial back.
    /// </summary>
    [Theory]
    [InlineData(60, 4, false, 1)]
    [InlineData(59, 4, false, 0)]
    [InlineData(600, 3, false, 0)]
    [InlineData(600, 4, true, 0)]
    public void Coming_back_shows_an_interstitial_after_a_minute_away(int away, int cleared, bool statusShowing, int shown)
    {
        UserStageData.Instance.AddClearStage(cleared, 1);
        if (statusShowing)
            UI_CommonPopUp.Instance.OnADLoad();

        game.Minimise(TimeSpan.FromSeconds(away));
        Assert.Equal(shown, Ads.Shown.Count);
    }

    [Fact]
    public void Failed_interstitial_loads_back_off_up_to_64_seconds()
    {
        Ads.Ready.Remove(AdType.IS);
        Ads.LoadsFail = true;
        AdMgr.Instance.PlayAd(AdType.IS);
        // The wait doubles after each failure and stays at 64. The limit of 70 seconds below lies
        // just above the longest wait, so a missing retry is noticed.
        foreach (int wait in new[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            double since = Clock.Time;
            Ads.Loads.Clear();
            game.Until(() => Ads.Loads.Count > 0, 70);
            Assert.Equal(wait, Clock.Time - since, 0.1);
        }
    }

    [Fact]
    public void Without_advertisements_a_request_succeeds_at_once()
    {
        game = Start(new GameSetup { Variables = { ["TOWERWAKE_NO_ADS"] = "1" } });
        Request();
        AdMgr.Instance.PlayAd(AdType.IS);
        // No frame has run since the request, so the answer must come from within PlayAd.
        Assert.Equal([success], answers);
        Assert.Empty(Ads.Shown);
    }

    [Fact]
    public void The_key_reaches_the_provider_and_never_the_log()
    {
        game = Start(new GameSetup { Variables = { ["TOWERWAKE_AD_KEY"] = "hush-key", ["TOWERWAKE_AD_REWARDED_UNIT"] = "hush-unit" } });
        Request().Frames(3);
        Assert.Equal(("hush-key", "hush-unit"), (Ads.Account!.Key, Ads.Account.RewardedUnitId));
        Assert.DoesNotContain(game.Messages, message => message.Contains("hush"));
    }

    [Fact]
    public void A_poster_pays_only_when_it_is_rewarded_and_watched_to_its_end()
    {
        game = Start(new GameSetup { ShowsHouseAds = true });
        // Closing at 2.8 seconds is too early for the reward, whereas the poster left alone has
        // paid by 3.2 seconds.
        Request().Seconds(2.8).Tap("close").Seconds(1);
        Assert.Equal([fail], answers);

        Request().Seconds(3.2);
        Assert.Equal([fail, success], answers);

        AdMgr.Instance.PlayAd(AdType.IS);
        Assert.True(game.Frames().Shows("Advertisement"));
        Assert.False(game.Seconds(3.2).Shows("Advertisement"));
        // The interstitial poster also ran to its end, yet the single completion event belongs to
        // the rewarded one.
        Assert.Single(game.Setup.Attribution.Events, sent => sent.Name == "reward_ad_complete");
    }

    /// <summary>
    /// Show with an empty action takes the game off the title, where interstitials are held back.
    /// </summary>
    static GameDriver Start(GameSetup? setup = null) => GameDriver.Loaded(setup: setup).Show(() => { });

    GameDriver Request(string? placement = null)
    {
        AdMgr.Instance.PlayAd(AdType.RV, placement, answers.Add);
        return game;
    }
}
