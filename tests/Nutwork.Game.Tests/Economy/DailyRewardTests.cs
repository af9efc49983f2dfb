/*
 * Checks the daily reward panel against a clock the tests control. A test usually stores a claim
 * time and day with Claimed and then calls Open, in that order, because opening works out from
 * them whether a claim is due and what the tiles show. LastRewardTime and NoOfDays are static, so
 * a second panel in the same test continues from what the first one stored. The fixture f supplies
 * the clock, coins, toast and log, and xUnit creates a new one for each test case.
 */
using System.Globalization;
using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The seven-day reward: when it can be claimed, what it pays, the tiles and the countdown.</summary>
public class DailyRewardTests : IDisposable
{
    static readonly DateTime Noon = new(2026, 3, 20, 12, 0, 0);
    readonly RewardsFixture f = new(Noon);
    public void Dispose() => f.Dispose();

    DailyReward Open()
    {
        var d = HomePanels.Daily(f.Canvas, f.Shortcuts.left);
        f.Host.Step();
        return d;
    }

    static void Claimed(DateTime at, int day)
    {
        DailyReward.LastRewardTime = at;
        DailyReward.NoOfDays = day;
    }

    /// <summary>
    /// Names a tile by its sprite; a sprite that matches none of the three counts as upcoming.
    /// </summary>
    string[] Tiles(DailyReward d) =>
        Enumerable.Range(0, 7).Select(i =>
        {
            var s = d.rewardButtons.GetChild(i).GetComponent<Image>().Sprite;
            return s == d._baseSprites[0] ? "claimed" : s == d._baseSprites[1] ? "today" : s == d._day7Sprite[2] ? "day7" : "upcoming";
        }).ToArray();

    /// <summary>
    /// After 5 hours the day still waits, after 30 or 49 it is claimable under the same number, and
    /// after 72 it is claimable but back at day 1. The negative row is a claim 3 hours in the
    /// future, which is not claimable.
    /// </summary>
    [Theory]
    [InlineData(5, 4, false, 4)]
    [InlineData(30, 4, true, 4)]
    [InlineData(49, 2, true, 2)]
    [InlineData(72, 5, true, 1)]
    [InlineData(-3, 3, false, 3)]
    public void Claimable_after_a_day_and_the_series_restarts_after_three(double hoursAgo, int day, bool claimable, int today)
    {
        Claimed(Noon.AddHours(-hoursAgo), day);
        var d = Open();
        Assert.Equal(claimable, d._claimButton.Interactable);
        Assert.Equal(today, DailyReward.NoOfDays);
        var tiles = Tiles(d);
        Assert.Equal("today", tiles[today - 1]);
        Assert.All(tiles.Take(today - 1), t => Assert.Equal("claimed", t));
        // Covers the days after today up to day 6, which is 6 - today tiles: for day 4 it skips
        // four and takes days 5 and 6. Day 7 has a sprite of its own.
        Assert.All(tiles.Skip(today).Take(5 - today + 1), t => Assert.Equal("upcoming", t));
        Assert.Equal("day7", tiles[6]);
    }

    [Fact]
    public void A_claim_made_with_the_clock_far_ahead_locks_the_reward_for_a_day_at_most()
    {
        Claimed(Noon.AddYears(114), 2); // claimed, then the clock was put right
        var d = Open();
        Assert.False(d._claimButton.Interactable);
        // Opening pulls the future time back to now, so the wait is 24 hours instead of 114 years.
        Assert.Equal(Noon, DailyReward.LastRewardTime);
        Assert.Equal(DailyReward.TimeText(24 * 3600), d.Timee.Value);

        f.SetTime(Noon.AddHours(24).AddSeconds(1));
        Assert.True(Open()._claimButton.Interactable);
        Assert.Equal(2, DailyReward.NoOfDays);
    }

    [Fact]
    public void Claiming_pays_the_day_moves_on_and_says_come_again_only_when_shown()
    {
        Claimed(Noon.AddHours(-30), 4);
        var d = Open();
        int before = f.Coins;
        d.ClaimDailyReward();
        // A day to go, shown one second ahead as every value is.
        Assert.Equal("24:00:01", d.Timee.Value);
        Assert.Equal("Day 5 can be claimed in", d.nextInText.Value);
        Assert.Equal(before + HomePanels.DailyCoins[3], f.SettledCoins());
        Assert.Equal(5, DailyReward.NoOfDays);
        Assert.Equal(f.Now, DailyReward.LastRewardTime);
        Assert.False(d._claimButton.Interactable);
        Assert.Equal(new[] { "claimed", "claimed", "claimed", "claimed", "today", "upcoming", "day7" }, Tiles(d));
        // The panel was closed (zero size): no toast.
        Assert.Null(f.ToastText);

        Claimed(Noon.AddHours(-25), 7);
        d.OpenDailyPanel();
        f.Host.Advance(0.6f);
        Assert.Equal(Vector3.One, d.Node.LocalScale);
        d.ClaimDailyReward();
        // Day 7 is the last, so a claim leaves the number where it is.
        Assert.Equal(7, DailyReward.NoOfDays);
        Assert.Equal("Come Again Tomorrow", f.ToastText);
    }

    [Fact]
    public void A_first_run_starts_the_day_now_and_says_when_day_one_can_be_claimed()
    {
        var d = Open();
        // With nothing stored, opening records the present as the last claim, so the first reward
        // is a full day away.
        Assert.Equal(f.Now, DailyReward.LastRewardTime);
        Assert.False(d._claimButton.Interactable);
        Assert.Equal("Day 1 can be claimed in", d.nextInText.Value);
        Assert.Equal("24:00:01", d.Timee.Value);
    }

    [Fact]
    public void A_reward_due_reads_ready_to_claim_and_one_falling_due_meanwhile_says_when_it_can_be_taken()
    {
        Claimed(Noon.AddHours(-30), 3);
        var d = Open();
        Assert.True(d._claimButton.Interactable);
        Assert.Equal(("Day 3", DailyReward.ReadyToClaim), (d.nextInText.Value, d.Timee.Value));

        // Leaves 2 seconds to go, shown as 3. Once they have passed, the panel that is already
        // open points to the next visit instead of offering the claim.
        Claimed(Noon.AddHours(-24).AddSeconds(2), 4);
        var soon = Open();
        Assert.Equal("00:00:03", soon.Timee.Value);
        f.Pass(3.05);
        Assert.Equal(("Day 4", DailyReward.ReadyNextVisit), (soon.nextInText.Value, soon.Timee.Value));
    }

    [Fact]
    public void The_countdown_shows_whole_seconds_plus_one_and_runs_a_second_at_a_time()
    {
        // A claim 5 hours and 0.3 seconds ago leaves 18:59:59.7, whose whole seconds plus one read
        // 19:00:00. After 1.02 more seconds 18:59:58.68 is left, shown as 18:59:59.
        Claimed(Noon.AddHours(-5).AddSeconds(-0.3), 2);
        var d = Open();
        Assert.Equal("19:00:00", d.Timee.Value);
        f.Pass(1.02);
        Assert.Equal("18:59:59", d.Timee.Value);
        Assert.Equal("23:05:09", DailyReward.TimeText(23 * 3600 + 5 * 60 + 8));
    }

    [Fact]
    public void The_clock_offset_setting_brings_the_next_reward_closer()
    {
        // One hour since the claim plus 24 of offset makes 25, past the day needed.
        Claimed(Noon.AddHours(-1), 3);
        GameSettings.ClockOffsetHours = 24;
        Assert.True(Open()._claimButton.Interactable);
    }

    [Fact]
    public void A_claim_time_reads_back_the_same_after_the_language_of_the_system_changes()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            // Day and month are both 12 or less, so a reader that swapped them would return 3
            // April without failing to parse.
            DailyReward.LastRewardTime = new DateTime(2026, 3, 4, 15, 30, 5, DateTimeKind.Local);
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(new DateTime(2026, 3, 4, 15, 30, 5), DailyReward.LastRewardTime);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("03/04/2026 15:30:05")]
    [InlineData("")]
    public void An_unreadable_claim_time_counts_as_never_claimed(string stored)
    {
        Prefs.SetString(DailyReward.LastKey, stored);
        var d = Open();
        // The unreadable value is replaced by the present time, and the warning in the log names
        // its key.
        Assert.Equal(f.Now, DailyReward.LastRewardTime);
        Assert.False(d._claimButton.Interactable);
        Assert.Contains(f.Services.LogLines, l => l.level == LogLevel.Warning && l.line.Contains(DailyReward.LastKey));
    }
}
