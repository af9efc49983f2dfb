/*
 * Checks the hourly coins and the four advertisement rewards, which share one panel. The tests
 * open it with Open, collect rewards or set stored state, then move the clock with SetTime and run
 * the host, so that the panel's one-second tick notices the new time. Collect times and collected
 * flags are static on HourlyReward, which lets a reopened panel resume where it was. Looks turns
 * the button sprites into words that can be compared.
 */
namespace Nutwork.Game.Tests;

/// <summary>Five coins an hour, and the four advertisement rewards taken in turn that return at midnight.</summary>
public class HourlyRewardTests : IDisposable
{
    readonly RewardsFixture f = new(new DateTime(2026, 3, 20, 10, 15, 0));
    public void Dispose() => f.Dispose();

    HourlyReward Open()
    {
        var h = HomePanels.Hourly(f.Canvas);
        h.OpenHourlyRewardPanel();
        f.Host.Step(2);
        return h;
    }

    /// <summary>
    /// An unknown sprite gives a question mark, which matches none of the expected lists.
    /// </summary>
    string[] Looks(HourlyReward h) => h.rewardBtnBGs.Select(b =>
        b.Sprite == h.collectedBtnBg ? "collected" : b.Sprite == h.adBtnBG ? "current" : b.Sprite == h.lockBtnBG ? "locked" : "?").ToArray();

    [Fact]
    public void The_hourly_reward_pays_five_then_counts_down_an_hour()
    {
        var h = Open();
        Assert.True(h.hourlyRewardBtn.Interactable);
        Assert.Equal("Collect", h.hourlyRewrdText.Value);
        int before = f.Coins;
        h.collectHourlyReward();
        Assert.Equal(before + 5, f.Coins);
        Assert.False(h.hourlyRewardBtn.Interactable);
        Assert.Equal("60:00", h.hourlyRewrdText.Value);
        // 10:15:01, when the countdown's second tick comes.
        f.SetTime(f.Now.AddSeconds(1));
        // A little over a second, so that the next tick falls inside the run and reads the new
        // clock.
        f.Host.Advance(1.02f);
        Assert.Equal("59:59", h.hourlyRewrdText.Value);
        // Exactly one hour after the claim is already enough.
        f.SetTime(new DateTime(2026, 3, 20, 11, 15, 0));
        f.Host.Advance(1.02f);
        Assert.True(h.hourlyRewardBtn.Interactable);
        Assert.Equal("Collect", h.hourlyRewrdText.Value);
        Assert.False(HourlyReward.isRewardCollected(DailyRewardType.hourly));
    }

    [Fact]
    public void Rewards_claimed_with_the_clock_ahead_come_back_within_their_own_period()
    {
        // Taken as it stands, a collect time 3 hours ahead would mean a wait of 4 hours. Opening
        // the panel limits it to the 60:00 of a fresh claim, and a reset time 5 years ahead to the
        // next midnight.
        HourlyReward.hourlyRewardCollectTime = f.Now.AddHours(3);
        HourlyReward.setRewardStatus(DailyRewardType.hourly, true);
        HourlyReward.AdRewardResetTime = f.Now.AddYears(5);
        HourlyReward.setRewardStatus(DailyRewardType.adReward_1, true);
        var h = Open();
        Assert.False(h.hourlyRewardBtn.Interactable);
        Assert.Equal("60:00", h.hourlyRewrdText.Value);
        Assert.Equal("collected", Looks(h)[0]);

        f.SetTime(f.Now.AddHours(1).AddSeconds(1));
        f.Host.Advance(1.02f);
        Assert.True(h.hourlyRewardBtn.Interactable);
        f.SetTime(f.Now.AddDays(1).Date.AddMinutes(2)); // past the next midnight
        f.Host.Advance(1.02f);
        Assert.Equal("current", Looks(h)[0]);
    }

    [Fact]
    public void A_reopened_panel_picks_up_the_countdown_from_the_stored_time()
    {
        var h = Open();
        h.collectHourlyReward();
        h.CloseHourlyRewardPanel();
        f.Host.Advance(0.6f);
        Assert.False(h.Node.ActiveSelf);
        // 60:00 less 55:53 leaves 04:07, counted from the collect time and not from the reopening.
        f.SetTime(f.Now.AddMinutes(55).AddSeconds(53));
        h.OpenHourlyRewardPanel();
        f.Host.Step(2);
        Assert.Equal("04:07", h.hourlyRewrdText.Value);
        Assert.False(h.hourlyRewardBtn.Interactable);
    }

    [Fact]
    public void The_four_advertisement_rewards_pay_ten_to_forty_in_turn_and_only_once()
    {
        var h = Open();
        Assert.Equal(new[] { "current", "locked", "locked", "locked" }, Looks(h));
        Assert.Equal(new[] { true, false, false, false }, h.rewardAdBtns.Select(b => b.Interactable));
        int start = f.Coins;
        var paid = new List<int>();
        for (int id = 1; id <= 4; id++)
        {
            int before = f.Coins;
            // grantReward receives a success flag and no slot number, so reward_ID has to be set
            // first.
            h.reward_ID = id;
            h.grantReward(true);
            paid.Add(f.Coins - before);
        }
        Assert.Equal(new[] { 10, 20, 30, 40 }, paid);
        Assert.Equal(new[] { "collected", "collected", "collected", "collected" }, Looks(h));
        Assert.All(h.rewardAdBtns, b => Assert.False(b.Interactable));
        // Slot 2 is already collected and a failed advertisement earns nothing, so the total stays
        // at 10 + 20 + 30 + 40 = 100.
        h.collectReward(2);
        h.grantReward(false);
        Assert.Equal(start + 100, f.Coins);
    }

    [Fact]
    public void A_watched_advertisement_pays_the_current_slot_and_a_missing_one_pays_nothing()
    {
        var h = Open();
        int before = f.Coins;
        h.watchAdToGetReward(1);
        // Runs past the advertisement's length before it is closed; the coins are checked after
        // the close.
        f.Host.Advance(GameSettings.AdSeconds + 0.1f);
        AdCard.Current.Close();
        Assert.Equal(before + 10, f.Coins);
        GameSettings.Ads = AdReadiness.Off;
        h.watchAdToGetReward(2);
        Assert.Equal(before + 10, f.Coins);
        Assert.Equal("AD not available", f.ToastText);
        Assert.Equal(new[] { "collected", "current", "locked", "locked" }, Looks(h));
    }

    [Fact]
    public void The_rewards_return_at_the_midnight_after_the_first_one_of_the_day()
    {
        f.SetTime(new DateTime(2026, 3, 20, 23, 0, 0));
        var h = Open();
        h.collectReward(1);
        h.collectReward(2);
        Assert.Equal(new[] { "collected", "collected", "current", "locked" }, Looks(h));
        // Shortly before midnight a tick must leave the rewards collected; one second after
        // midnight it brings them back.
        f.SetTime(new DateTime(2026, 3, 20, 23, 59, 58));
        f.Host.Advance(1.1f);
        Assert.Equal("collected", Looks(h)[0]);
        f.SetTime(new DateTime(2026, 3, 21, 0, 0, 1));
        f.Host.Advance(1.1f);
        Assert.Equal(new[] { "current", "locked", "locked", "locked" }, Looks(h));
    }

    [Fact]
    public void A_reset_just_before_midnight_holds_until_the_midnight_after_the_next_day()
    {
        f.SetTime(new DateTime(2026, 3, 20, 23, 59, 30));
        var h = Open();
        var stored = new DateTime(2026, 3, 21, 0, 0, 30);
        // The stored time is one minute after the opening, which here falls on the 21st. The
        // rewards return once the date has passed the stored one, so the 21st holds to its end.
        Assert.Equal(stored, HourlyReward.AdRewardResetTime);
        f.SetTime(new DateTime(2026, 3, 21, 23, 59, 59));
        f.Host.Advance(1.1f);
        Assert.Equal(stored, HourlyReward.AdRewardResetTime);
        f.SetTime(new DateTime(2026, 3, 22, 0, 0, 1));
        f.Host.Advance(1.1f);
        // The reset again stores a time one minute ahead, 00:00:01 giving 00:01:01.
        Assert.Equal(new DateTime(2026, 3, 22, 0, 1, 1), HourlyReward.AdRewardResetTime);
        Assert.Equal(new[] { "current", "locked", "locked", "locked" }, Looks(h));
    }
}
