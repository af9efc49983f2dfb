/*
 * Checks when advertisements appear and what their callers are told. Requests enter through
 * MyAdHandler, the simulated service shows them on AdCard.Current, and closing the card sends the
 * answer back to the caller's callback. App-open cards take another path: they follow the focus
 * and minimise events raised on AppInfo. The clock, the readiness setting and the card are static,
 * so a new fixture is made for each test and disposed after it.
 */
namespace Nutwork.Game.Tests;

/// <summary>Rewarded and interstitial advertisements through the handler, shown by the simulated service.</summary>
public class AdFlowTests : IDisposable
{
    readonly ServicesFixture f = new();
    public void Dispose() => f.Dispose();

    AdCard Card => AdCard.Current;

    /// <summary>Runs the shown card to its end and closes it.</summary>
    void WatchToTheEnd()
    {
        // The reward depends on the countdown having ended before Close, so the wait runs a tenth
        // of a second past it.
        f.Host.Advance(GameSettings.AdSeconds + 0.1f);
        Card.Close();
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(91, true)]
    public void An_interstitial_needs_more_than_ninety_seconds_since_the_last_advertisement(int since, bool shown)
    {
        MyAdHandler.timeSinceLastAd = since;
        MyAdHandler.showInterstitial();
        Assert.Equal(shown, Card.IsShowing);
        // A shown interstitial restarts the clock at 0, while a refused one leaves the count as it
        // was.
        Assert.Equal(shown ? 0 : since, MyAdHandler.timeSinceLastAd);
    }

    [Fact]
    public void The_advertisement_clock_counts_game_seconds_and_a_rewarded_ad_restarts_it()
    {
        // The extra 0.05 s carries the clock safely past the last whole second it has to count.
        f.Host.Advance(91.05f);
        Assert.Equal(91, MyAdHandler.timeSinceLastAd);
        MyAdHandler.showInterstitial();
        Assert.True(Card.IsShowing);
        Card.Close();
        // These 30 seconds and the later 80 would together pass the limit of ninety. The last
        // interstitial is refused only because the rewarded card restarted the count between them.
        f.Host.Advance(30.05f);
        MyAdHandler.showRewardAd("hint", _ => { });
        WatchToTheEnd();
        f.Host.Advance(80.05f);
        Assert.Equal(80, MyAdHandler.timeSinceLastAd);
        MyAdHandler.showInterstitial();
        Assert.False(Card.IsShowing);
    }

    [Fact]
    public void With_nothing_ready_the_callback_runs_at_once_with_false_and_the_toast_says_so()
    {
        GameSettings.Ads = AdReadiness.Off;
        var answers = new List<bool>();
        MyAdHandler.showRewardAd("hint", answers.Add);
        // No frame is stepped before this check, so the answer must come within the request
        // itself.
        Assert.Equal(new[] { false }, answers);
        Assert.False(Card.IsShowing);
        Assert.True(Toast.instance.IsShowing);
        Assert.Equal("AD not available", Toast.instance.Message);
        Assert.Equal(new[] { GameAnalytics.Prefix + ":Watch Ad Start:Ad Not Available:0" }, f.AnalyticsEvents());
        // At 500 seconds the waiting time is long over, which leaves readiness as the only reason
        // to refuse.
        MyAdHandler.timeSinceLastAd = 500;
        MyAdHandler.showInterstitial();
        Assert.False(Card.IsShowing);
    }

    [Theory]
    [InlineData(AdReadiness.On, true, true)]
    [InlineData(AdReadiness.On, false, false)] // closed before the countdown ended
    [InlineData(AdReadiness.Unrewarded, true, false)]
    public void A_rewarded_card_earns_only_when_watched_to_the_end_with_rewards_on(AdReadiness ads, bool toTheEnd, bool earned)
    {
        // Unrewarded still shows a card and lets it run out, but the answer is false.
        GameSettings.Ads = ads;
        GlobalValues.Level = 7;
        var answers = new List<bool>();
        MyAdHandler.showRewardAd(RewardType.hint.ToString(), answers.Add);
        Assert.True(Card.IsShowing);
        Assert.Equal("hint", Card.Label);
        // The caller hears nothing while the card is up; its single answer comes with the close.
        Assert.Empty(answers);
        f.Host.Advance(toTheEnd ? GameSettings.AdSeconds + 0.1f : GameSettings.AdSeconds - 1f);
        Card.Close();
        Assert.Equal(new[] { earned }, answers);
        // The completion event is logged in all three cases, even for a card closed early, so it
        // does not tell whether a reward was earned. The last field is the level, here 7.
        Assert.Equal(new[] { GameAnalytics.Prefix + ":Watch Ad Start:hint:7", GameAnalytics.Prefix + ":Watch Ad Complete:hint:7" }, f.AnalyticsEvents());
    }

    /// <summary>
    /// The label is the request's internal name, and the card shows words in its place. An
    /// interstitial gives no prize, so its line is empty.
    /// </summary>
    [Theory]
    [InlineData("doubleReward", "Double your prize")]
    [InlineData("SpinOnAd", "Free spin")]
    [InlineData("SpinDoubleReward", "Double your prize")]
    [InlineData("unlockMultiNut", "Unlock a spare nut")]
    [InlineData("skipLevel", "Skip this level")]
    [InlineData("FreeCoins", "50 free coins")]
    [InlineData("50 Coins", "50 free coins")]
    [InlineData("DailyReward 3", "Free coins from the gift")]
    [InlineData("Interstitial", "")]
    public void An_advertisement_card_says_what_the_player_gets(string label, string shown) =>
        Assert.Equal(shown, AdCard.PrizeFor(label));

    [Fact]
    public void Every_reward_the_board_asks_for_has_words_of_its_own()
    {
        // Walking the enum makes a newly added reward fail here until it has words. The second
        // assertion catches a fallback that merely repeats the raw name.
        foreach (var type in Enum.GetValues<RewardType>())
        {
            string shown = AdCard.PrizeFor(type.ToString());
            Assert.False(string.IsNullOrEmpty(shown), type + " has no words");
            Assert.NotEqual(type.ToString(), shown);
        }
    }

    [Fact]
    public void Two_overlapping_requests_each_get_one_answer_and_the_second_gets_the_completion()
    {
        var first = new List<bool>();
        var second = new List<bool>();
        MyAdHandler.showRewardAd("Revive", first.Add);
        f.Host.Advance(2f);
        MyAdHandler.showRewardAd("doubleReward", second.Add);
        // The second request takes over the card, and the first caller is told false at that
        // moment instead of being left waiting.
        Assert.Equal(new[] { false }, first);
        Assert.Equal("doubleReward", Card.Label);
        Assert.Equal("Double your prize", Card.PrizeLine);
        Assert.DoesNotContain("doubleReward", f.Host.Texts());
        // By now AdSeconds + 1 have passed since the first request but only AdSeconds - 1 since
        // the second, so time remains only if the countdown was restarted.
        f.Host.Advance(GameSettings.AdSeconds - 1f);
        Assert.True(Card.Remaining > 0, "the second request starts its own countdown");
        WatchToTheEnd();
        // The callback has been answered already, so a repeated completion must not add another
        // entry to either list.
        MyAdHandler.isCompleted(true); // a package that reports twice
        Assert.Equal(new[] { false }, first);
        Assert.Equal(new[] { true }, second);
        Assert.Contains(GameAnalytics.Prefix + ":Watch Ad Complete:doubleReward:0", f.AnalyticsEvents());
    }

    [Fact]
    public void The_card_stops_game_time_takes_every_press_and_survives_a_scene_load()
    {
        GameBoot.Configure(f.World);
        f.World.Scenes.LoadScene(GameBoot.HomeScene);
        f.Host.Step();
        // A known running speed is set first, so that the 0 during the card and the 1 after it can
        // be told apart.
        f.World.Time.TimeScale = 1f;
        var play = f.World.FindByName("PlayButton");
        MyAdHandler.showRewardAd("FreeCoins", _ => { });
        Assert.Equal(0f, f.World.Time.TimeScale);
        // The ray is cast at the play button's centre, yet it must hit the card, which lies over
        // the whole screen there.
        var hit = UiInput.RaycastAt(f.World, f.Host.UiCenter(play));
        Assert.Equal("AdCard", hit.Node.Name);

        f.World.Scenes.LoadScene(GameBoot.GameplayScene);
        f.Host.Step(3);
        Assert.True(Card.IsShowing);
        // The close button has to respond although game time stands still and the scene under the
        // card has changed.
        f.Host.TapUi(f.World.FindByName("AdClose"));
        Assert.False(Card.IsShowing);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void Switching_windows_logs_both_states_but_shows_no_app_open_card()
    {
        // If this copy listened as well, each state line would be logged twice and the exact
        // comparison below would fail.
        var second = new Node("AdManager").AddComponent(new AdManager()); // a later scene's copy starts nothing again
        // Two minutes of play rule out the first-minute limit, so the missing card is due to the
        // short absence without minimising.
        f.Host.Advance(120f);
        AppInfo.RaiseFocus(false);
        f.Host.Advance(5f);
        AppInfo.RaiseFocus(true);
        f.Host.Step(2);
        var states = f.LogLines.Select(l => l.line).Where(l => l.StartsWith("App State is ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "App State is Background", "App State is Foreground" }, states);
        Assert.Equal(0, AdMediation.AppOpenShown);
        Assert.False(Card.IsShowing);
    }

    /// <summary>Plays for a while, goes away (minimised or not) for a while, comes back.</summary>
    void PlayAwayAndReturn(float played, bool minimise, float away)
    {
        f.Host.Advance(played);
        // The minimised state is raised before focus is lost and cleared before it returns, so it
        // has already ended when the return is handled.
        if (minimise) AppInfo.RaiseMinimized(true);
        AppInfo.RaiseFocus(false);
        f.Host.Advance(away);
        if (minimise) AppInfo.RaiseMinimized(false);
        AppInfo.RaiseFocus(true);
        f.Host.Step(2);
    }

    [Theory]
    [InlineData(90f, true, 2f, true)]          // restored from minimised
    [InlineData(90f, false, 1800f, true)]      // half an hour away
    [InlineData(90f, false, 1700f, false)]     // a long look at another window
    [InlineData(30f, true, 2f, false)]         // within the first minute of play
    public void The_app_open_card_greets_a_return_from_minimised_or_a_long_absence_after_the_first_minute(float played, bool minimise, float away, bool shown)
    {
        // A return from minimised counts after only 2 s, whereas a plain absence needs far longer:
        // 1800 s brings the card and 1700 s does not. With 30 s played, even the minimised return
        // is refused.
        PlayAwayAndReturn(played, minimise, away);
        Assert.Equal(shown ? 1 : 0, AdMediation.AppOpenShown);
        Assert.Equal(shown, Card.IsShowing && Card.Kind == AdKind.AppOpen);
    }

    [Fact]
    public void A_plain_window_switch_after_a_minimised_return_brings_no_second_card()
    {
        PlayAwayAndReturn(90f, minimise: true, away: 2f);
        Card.Close();
        // The earlier minimising must not be remembered: this 2 s absence is judged by itself and
        // is too short.
        PlayAwayAndReturn(60f, minimise: false, away: 2f);
        Assert.Equal(1, AdMediation.AppOpenShown);
    }

    [Fact]
    public void The_banner_shows_once_the_service_is_up_unless_advertisements_are_off()
    {
        // The test has not asked for a banner, so it comes from the service's start in the
        // fixture.
        Assert.True(Card.BannerShown);
        GameSettings.Ads = AdReadiness.Off;
        // With advertisements off, the same call takes down a banner that is already showing.
        AdMediation.ShowBanner();
        Assert.False(Card.BannerShown);
    }
}
