/*
 * Checks Toast and CoinsManager as ServiceManagers.Create sets them up, reached through their
 * static instances. A test shows a message or changes the balance, then advances the host so that
 * hides, flying coins and counters can run. The balance in GlobalValues changes at once, while the
 * label registered through doScenceStartThing follows later. ServicesFixture gives each test a
 * world of its own.
 */
using System.Globalization;
using Brindlewick.CoinsWrapper;

namespace Nutwork.Game.Tests;

/// <summary>The toast and the coin wallet, the two managers every screen talks to.</summary>
public class ToastAndCoinsTests : IDisposable
{
    readonly ServicesFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void A_second_message_restarts_the_hide_in_real_time_even_with_game_time_stopped()
    {
        // Game time stands still from here on, so a hide that counted scaled time would never
        // come.
        f.World.Time.TimeScale = 0f;
        Toast.instance.Show("first", 1.5f);
        f.Host.Advance(1f);
        Toast.instance.Show("second", 1.5f);
        f.Host.Advance(1.4f); // 2.4 s after the first: the first hide would have fired at 1.5 s
        Assert.True(Toast.instance.IsShowing);
        Assert.Equal("second", Toast.instance.Message);
        Assert.Contains("second", f.Host.Texts());
        // This makes 1.6 s since the second message, just past its 1.5 s.
        f.Host.Advance(0.2f);
        Assert.False(Toast.instance.IsShowing);
    }

    [Fact]
    public void A_notice_from_the_engine_waits_for_the_message_on_screen_then_shows()
    {
        // The notices are static, so any left waiting are dropped before this test posts its own.
        PlayerNotices.Clear();
        Toast.instance.Show("AD not available", 1.5f);
        PlayerNotices.Post("Progress cannot be saved: disk full");
        f.Host.Step(2);
        Assert.Equal("AD not available", Toast.instance.Message);
        f.Host.Advance(1.6f);
        Assert.Equal("Progress cannot be saved: disk full", Toast.instance.Message);
        Assert.True(Toast.instance.IsShowing);
        // Showing the notice also took it from the queue, so it cannot come up a second time.
        Assert.False(PlayerNotices.TryTake(out _));
    }

    [Fact]
    public void There_is_one_toast_and_one_wallet_whatever_the_scenes_create()
    {
        var toast = Toast.instance;
        var wallet = CoinsManager.instance;
        // Creates the managers again, as a further scene would, and then adds one more Toast by
        // hand; the first instances have to stay in charge.
        ServiceManagers.Create();
        new Node("Copy").AddComponent(new Toast());
        // The roots are counted after a step, by which time surplus copies have to be gone.
        f.Host.Step();
        Assert.Same(toast, Toast.instance);
        Assert.Same(wallet, CoinsManager.instance);
        Assert.Single(f.World.Roots, r => r.GetComponent<Toast>() != null);
        Assert.Single(f.World.Roots, r => r.GetComponent<MyAdHandler>() != null);
    }

    /// <summary>
    /// Makes a label and registers it as the one that CoinsManager counts on. A later call takes
    /// over from an earlier one. Tests that read the label set the balance before calling this,
    /// since the label starts from it.
    /// </summary>
    Text Counter(string name = "Coins")
    {
        var canvas = Canvas.Create(name + "Canvas");
        var text = UiKit.Label(canvas.Node, name, "", 60, UiKit.TopRight, new(-200, -100), new(200, 90));
        CoinsManager.instance.doScenceStartThing(text);
        return text;
    }

    /// <summary>
    /// A price equal to the balance is allowed, so 30 less 30 leaves 0. At 31 nothing is taken and
    /// the toast says why.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 0, false)]
    [InlineData(30, 31, 30, true)]
    public void Spending_takes_the_whole_balance_but_never_more(int balance, int price, int left, bool toast)
    {
        GlobalValues.Coins = balance;
        var counter = Counter();
        CoinsManager.instance.DeductCoins(price);
        Assert.Equal(left, GlobalValues.Coins);
        Assert.Equal(toast, Toast.instance.IsShowing);
        if (toast) Assert.Equal("Not Enough Coins", Toast.instance.Message);
        f.Host.Advance(1f);
        Assert.Equal(left.ToString(CultureInfo.InvariantCulture), counter.Value);
    }

    /// <summary>
    /// 41 is the floor: 5 is raised to it, 41 meets it exactly and 500 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(5, 41)]
    [InlineData(41, 41)]
    [InlineData(500, 500)]
    public void A_gain_sends_at_least_41_coins_flying(int amount, int particles)
    {
        Counter();
        CoinsManager.instance.AddCoins(amount);
        // Counted before a frame has run, so no coin has arrived and left the count yet.
        Assert.Equal(particles, CoinsManager.instance._coinsParticles.ParticleCount);
    }

    [Fact]
    public void Gains_are_stored_at_once_and_the_counter_catches_up_after_the_coins_arrive()
    {
        GlobalValues.Coins = 0;
        var counter = Counter();
        int arrived = 0;
        CoinsManager.instance._coinsParticles.OnParticleArrived += () => arrived++;
        CoinsManager.instance.AddCoins(100);
        CoinsManager.instance.AddCoins(50);
        Assert.Equal(150, GlobalValues.Coins);
        f.Host.Advance(1f);
        Assert.Equal("0", counter.Value); // the counter waits 1.1 s
        // The coins draw with the interface, above the screen's own canvas.
        var draw = f.Host.Draw();
        // An index at or past WorldCount puts the coins in the interface part of the list, and one
        // after the last Coins command draws them over the counter.
        int firstCoin = draw.Commands.FindIndex(c => c.Source == "CoinParticles");
        Assert.True(firstCoin >= draw.WorldCount);
        Assert.True(firstCoin > draw.Commands.FindLastIndex(c => c.Source == "Coins"));
        // 2.5 s after the gains, the wait is over and the count from 0 to 150 has finished.
        f.Host.Advance(1.5f);
        Assert.Equal("150", counter.Value);
        f.Host.Advance(3f);
        Assert.Equal(150, arrived); // 100 for the first gain, 50 for the second
        Assert.Equal(0, CoinsManager.instance._coinsParticles.ParticleCount);
    }

    [Fact]
    public void After_a_scene_change_a_gain_counts_on_the_new_screens_counter()
    {
        GlobalValues.Coins = 50;
        var home = Counter("HomeCoins");
        // The second registration replaces the first, so the home label keeps its 50 while this
        // one goes on to 100.
        var gameplay = Counter("GameplayCoins");
        CoinsManager.instance.AddCoins(50);
        f.Host.Advance(2.2f);
        Assert.Equal("100", gameplay.Value);
        Assert.Equal("50", home.Value);
    }

    [Fact]
    public void Perk_stocks_grow_without_touching_the_coins()
    {
        GlobalValues.HintCount = 2;
        GlobalValues.Coins = 10;
        var w = CoinsManager.instance;
        w.AddHint(5);
        w.AddSwap(1);
        w.AddAutoSovle(3);
        // Hints go from 2 to 7. The other totals rest on the stocks of a fresh game, 5 swaps and 2
        // auto solves.
        Assert.Equal((7, 6, 5, 10), (GlobalValues.HintCount, GlobalValues.swapCount, GlobalValues.AutoSovleCount, GlobalValues.Coins));
        Assert.Equal(0, w._coinsParticles.ParticleCount);
    }
}
