/*
 * Checks the spin wheel from its angle arithmetic up to its panel on the real home screen, and the
 * shop's coins for watched advertisements. Wheel tests set static values first, build the panel,
 * then advance the host, because openings, spins and advertisements finish with game time and not
 * at the call. Expected prizes are read from the angle where the wheel stopped, so the tests need
 * no control over the random draw. The last class goes through HomeFixture, so that taps and the
 * back key pass through the home screen's own handling.
 */
using System.Numerics;
using Brindlewick.SpinwheelWrapper;

namespace Nutwork.Game.Tests;

/// <summary>The wheel's progress, spins, prizes and the doubled prize.</summary>
public class SpinwheelTests : IDisposable
{
    readonly RewardsFixture f = new(new DateTime(2026, 3, 20, 12, 0, 0));
    public void Dispose() => f.Dispose();

    Spinwheel Build(int won, int level = 10)
    {
        // Both statics are set before the panel is built and stepped, so its first display already
        // reflects them. The default level of 10 is past the levels at which the shortcut and the
        // wins line appear.
        GlobalValues.Level = level;
        Spinwheel.levelCompleteCountt = won;
        var w = HomePanels.SpinWheel(f.Canvas, f.Shortcuts);
        f.Host.Step();
        return w;
    }

    Spinwheel Opened(int won)
    {
        var w = Build(won);
        w.OpenSpinPanel();
        // Gives the opening time to finish before a test presses anything.
        f.Host.Advance(0.6f);
        return w;
    }

    /// <summary>The stocks and coins, settled, as one comparable value.</summary>
    (int coins, int hints, int swaps, int solves) Stocks() =>
        (f.SettledCoins(), GlobalValues.HintCount, GlobalValues.swapCount, GlobalValues.AutoSovleCount);

    /// <summary>
    /// Works out the stocks expected after a prize, paid the given number of times. Skip prizes are
    /// counted in swaps, and every type not named here falls to the last arm, the solves; a new
    /// reward type would need an arm of its own.
    /// </summary>
    static (int, int, int, int) Plus((int c, int h, int s, int a) was, Rewards prize, int times = 1) => prize.rewardType switch
    {
        Brindlewick.SpinwheelWrapper.RewardType.Coin => (was.c + times * prize.amount, was.h, was.s, was.a),
        Brindlewick.SpinwheelWrapper.RewardType.Hint => (was.c, was.h + times * prize.amount, was.s, was.a),
        Brindlewick.SpinwheelWrapper.RewardType.Skip => (was.c, was.h, was.s + times * prize.amount, was.a),
        _ => (was.c, was.h, was.s, was.a + times * prize.amount),
    };

    /// <summary>
    /// The rows fit eight segments of 45 degrees with segment 1 starting at 23: 23 + 7 x 45 = 338,
    /// where segment 0 begins again. Angles outside one turn wrap first, so -10 acts as 350 and
    /// gives 0, and 3650 acts as 50 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(22.9f, 0)]
    [InlineData(23.0f, 1)]
    [InlineData(337.9f, 7)]
    [InlineData(338.0f, 0)]
    [InlineData(-10f, 0)]
    [InlineData(3650f, 1)]
    public void The_segment_under_the_pointer_follows_the_angle(float degrees, int segment) =>
        Assert.Equal(segment, Spinwheel.SegmentAt(degrees));

    /// <summary>
    /// Seven wins still read 5/5, as the display stops at five. The row with 4 wins also covers the
    /// singular "level".
    /// </summary>
    [Theory]
    [InlineData(4, "4/5", "Win 1 more level to spin wheel", false)]
    [InlineData(0, "0/5", "Win 5 more levels to spin wheel", false)]
    [InlineData(5, "5/5", "Spin Wheel Available", true)]
    [InlineData(7, "5/5", "Spin Wheel Available", true)]
    public void The_progress_reads_wins_of_five_and_offers_a_free_spin_at_five(int won, string count, string unlock, bool free)
    {
        var w = Opened(won);
        Assert.Equal(count, w.progressbar.GetChild(1).GetComponent<Text>().Value);
        Assert.Equal(count, w.homeIconText.Value);
        Assert.Equal(unlock, w.LevelUnlockText.Value);
        Assert.Equal(free, w._spinButton.Interactable);
        Assert.Equal(free, w.exclaimationSign.ActiveSelf);
        // Child 0 of the bar is the fill and child 1 its text. Four wins fill 0.8, seven fill 1
        // and not 1.4.
        Assert.Equal(Math.Min(won, 5) / 5f, w.progressbar.GetChild(0).GetComponent<Image>().FillAmount, 4);
    }

    /// <summary>
    /// A spin paid for by an advertisement leaves the 3 wins alone. A free one sets the count to 0,
    /// so the two wins beyond five are not carried over.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(7, false, 0)]
    public void A_spin_grants_the_prize_under_the_pointer_and_a_free_one_resets_the_count(int won, bool fromAd, int after)
    {
        var w = Opened(won);
        // Raised here so that the check for 0 below shows the spin clearing it.
        Spinwheel.wheel = 1;
        // Reading the stocks advances the game by 2.1 seconds to settle the coins, so it has to
        // happen before the spin starts.
        var was = Stocks();
        w.StartSpinwheel(fromAd);
        Assert.True(w.isSpinning);
        Assert.False(w._spinButton.Interactable);
        Assert.False(w._spinAdButton.Interactable);
        // The small extra carries the clock past the end of the spin, so the prize has been
        // granted when it is checked.
        f.Host.Advance(Spinwheel.SpinSeconds + 0.05f);
        Assert.False(w.isSpinning);
        var prize = w._rewards[w.SegmentUnderPointer()];
        Assert.Equal(Plus(was, prize), Stocks());
        Assert.Equal(after, Spinwheel.levelCompleteCountt);
        Assert.Equal(0, Spinwheel.wheel);
        Assert.Equal(after + "/5", w.homeIconText.Value);
        // The prize card has come and gone by now.
        Assert.False(w._spinwheelRewardPanel.Node.ActiveSelf);
    }

    [Fact]
    public void A_doubled_fifty_coins_add_a_hundred_after_the_fifty_once_per_spin()
    {
        var w = Opened(5);
        w.StartSpinwheel(false);
        f.Host.Advance(Spinwheel.SpinSeconds + 0.05f);
        // Stopped on the fifty-coin segment.
        w._spinwheel.LocalEulerAngles = Vector3.Zero;
        // At angle zero the pointer is on segment 0, so this also fixes the first prize as 50
        // coins.
        Assert.Equal(new Rewards(Brindlewick.SpinwheelWrapper.RewardType.Coin, 50), w._rewards[w.SegmentUnderPointer()]);
        // Taken after the spin has paid its own prize, whatever that was, so only the doubling can
        // change the total from here: 2 x 50 = 100.
        int before = f.SettledCoins();
        w.AddDoubleReward(false);
        Assert.Equal(before, f.SettledCoins());
        Assert.True(w._claimDoubleButton.Interactable);   // not watched to the end: still on offer
        w.AddDoubleReward(true);
        Assert.Equal(before + 100, f.SettledCoins());
        Assert.False(w._claimDoubleButton.Interactable);
        // Watched again for the same spin: nothing more, and no advertisement is offered for it.
        w.AddDoubleReward(true);
        // The two ways in are both tried: the reward call itself, and the button's path, which
        // would otherwise show an advertisement.
        w.ClaimDoubleReward();
        Assert.False(AdCard.Current?.IsShowing ?? false);
        Assert.Equal(before + 100, f.SettledCoins());
    }

    [Fact]
    public void Doubling_needs_a_spin_first()
    {
        var w = Opened(0);
        Assert.False(w._claimDoubleButton.Interactable);
        int before = f.Coins;
        w.ClaimDoubleReward();
        Assert.False(AdCard.Current?.IsShowing ?? false);
        Assert.Equal(before, f.SettledCoins());
    }

    [Fact]
    public void An_advertisement_spin_starts_only_when_the_advertisement_is_watched()
    {
        var w = Opened(2);
        // Both rounds wait the full length and close the card in the same way; only this setting
        // differs, so it alone decides whether the wheel starts.
        GameSettings.Ads = AdReadiness.Unrewarded;
        w.WatchAdForSpinwheel();
        f.Host.Advance(GameSettings.AdSeconds + 0.1f);
        AdCard.Current.Close();
        Assert.False(w.isSpinning);
        GameSettings.Ads = AdReadiness.On;
        w.WatchAdForSpinwheel();
        f.Host.Advance(GameSettings.AdSeconds + 0.1f);
        AdCard.Current.Close();
        Assert.True(w.isSpinning);
    }

    [Fact]
    public void The_panel_cannot_be_closed_while_the_wheel_turns_nor_give_a_second_free_spin()
    {
        var w = Opened(5);
        var panel = w.Node.GetChild(0);
        w.StartSpinwheel(false);
        w.CloseSpinPanel();
        // HideNow answers false when it refuses. The half second that follows is the same wait
        // that lets the panel close at the end of the test, so a close wrongly begun here would
        // show.
        Assert.False(w.HideNow());
        f.Host.Advance(0.5f);
        Assert.True(panel.ActiveSelf);
        // Reopening mid-spin keeps both spin buttons off.
        w.OpenSpinPanel();
        f.Host.Advance(0.6f);
        Assert.False(w._spinButton.Interactable);
        Assert.False(w._spinAdButton.Interactable);
        // 1.1 seconds of the spin have already passed, so another full spin length is certain to
        // reach its end.
        f.Host.Advance(Spinwheel.SpinSeconds);
        Assert.Equal(0, Spinwheel.levelCompleteCountt);
        Assert.False(w._spinButton.Interactable);
        w.CloseSpinPanel();
        f.Host.Advance(0.5f);
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Levels count from zero: 3 is the fourth level, with the shortcut alone, and 4 is the fifth,
    /// with the wins line too.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void The_shortcut_shows_from_the_fourth_level_and_the_wins_line_from_the_fifth(int level, bool shortcut, bool line)
    {
        var w = Build(0, level);
        Assert.Equal(shortcut, w.TopSpinWheelBtn.Node.ActiveSelf);
        Assert.Equal(line, w.LevelUnlockText.Node.ActiveSelf);
    }

    [Fact]
    public void The_stored_flag_opens_the_wheel_at_home_once()
    {
        // Set before Build, which already steps the host. No call opens the panel here; the flag
        // does, and it must be back at 0 so that the next visit does not open it again.
        Spinwheel.wheel = 1;
        var w = Build(5);
        f.Host.Advance(0.6f);
        Assert.True(w.IsOpen);
        Assert.Equal(0, Spinwheel.wheel);
    }

    [Fact]
    public void Seeded_spins_hit_every_segment_about_as_often()
    {
        // The spin's own draw: a turn of r x n degrees, r in [5, 10], n in 400..599.
        var rng = new GameRandom(11);
        var hits = new int[8];
        const int spins = 8000;
        for (int i = 0; i < spins; i++) hits[Spinwheel.SegmentAt(rng.Range(5f, 10f) * rng.Range(400, 600))]++;
        // An even share is 8000 / 8 = 1000, so each segment must get 850 to 1150 hits. The fixed
        // seed makes the counts repeat from run to run.
        Assert.All(hits, h => Assert.InRange(h, spins / 8 - 150, spins / 8 + 150));
    }
}

/// <summary>The shop's free coins.</summary>
public class ShopTests : IDisposable
{
    readonly RewardsFixture f = new(new DateTime(2026, 3, 20, 12, 0, 0));
    public void Dispose() => f.Dispose();

    [Fact]
    public void Each_watched_advertisement_pays_fifty_and_a_missing_one_nothing()
    {
        var shop = HomePanels.Shop(f.Canvas, out _);
        shop.OpenShopPanel();
        f.Host.Step(2);
        Assert.True(shop.IsOpen);
        int before = f.Coins;
        // Two rounds show that the offer can be used again: 2 x 50 = 100.
        for (int i = 0; i < 2; i++)
        {
            shop.watchAdToGetCoins();
            f.Host.Advance(GameSettings.AdSeconds + 0.1f);
            AdCard.Current.Close();
        }
        Assert.Equal(before + 100, f.Coins);
        // With advertisements off no card is shown, so there is nothing to wait for or close; a
        // toast tells the player instead.
        GameSettings.Ads = AdReadiness.Off;
        shop.watchAdToGetCoins();
        Assert.Equal(before + 100, f.Coins);
        Assert.Equal("AD not available", f.ToastText);
        shop.CloseShopPanel();
        f.Host.Advance(0.5f);
        Assert.False(shop.IsOpen);
    }
}

/// <summary>The wheel in the real home screen: the back key and the bar wait while it turns.</summary>
public class SpinwheelAtHomeTests
{
    [Fact]
    public void While_the_wheel_turns_the_back_key_and_the_bar_leave_it_open()
    {
        using var f = new HomeFixture();
        // Set after the fixture exists and before the home screen opens, so the free spin is on
        // offer when the panel is first shown.
        Spinwheel.levelCompleteCountt = 5;
        f.Open(level: 10);
        var w = f.Get<Spinwheel>();
        var panel = f.Find("SpinWheelPanel");
        f.Tap("TopSpinWheelBtn");
        f.Host.Advance(0.6f);
        Assert.True(panel.ActiveSelf);
        f.Tap("SpinButton");
        Assert.True(w.isSpinning);
        f.Host.Back();
        // The back key and a bar button are both tried mid-spin. Neither may hide the wheel, and
        // neither may bring up what it normally leads to, the exit panel or the shop.
        f.Tap("ShopButton");
        f.Host.Step(2);
        Assert.True(panel.ActiveSelf);
        Assert.False(f.Get<ShopHandler>().IsOpen);
        Assert.False(f.Home.ExitPanel.ActiveSelf);
        f.Host.Advance(Spinwheel.SpinSeconds);
        Assert.Equal(0, Spinwheel.levelCompleteCountt);
        // The same key now works, and at once: no time is advanced before the panel is checked.
        f.Host.Back();
        Assert.False(panel.ActiveSelf);
    }
}
