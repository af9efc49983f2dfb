/*
 * Runs a Timer on a headless host and checks its countdown in whole seconds against the label and
 * the bar. startTimer sets the total and the time left, while chanceTime replaces only the time
 * left. Because a step falls on each full second, the tests advance to just before or just after
 * one, such as 0.95 and then 0.1. The end handler is ended.Add, so the list gains one entry per
 * call.
 */
namespace Nutwork.Game.Tests;

/// <summary>The level countdown: its start, its display, pausing by holders, and the second chance.</summary>
public class TimerTests : IDisposable
{
    readonly FreshGameState state = new();
    readonly HeadlessHost host = new(seed: 1);
    readonly Timer timer;
    readonly Image bar;
    readonly List<bool> ended = new();

    public TimerTests()
    {
        var canvas = Canvas.Create("Canvas");
        var text = UiKit.Label(canvas.Node, "Time", "", 50, UiKit.Top, new(0, -100), new(200, 80));
        bar = UiKit.Image(canvas.Node, "TimeBar", null, UiKit.Top, new(0, -160), new(400, 20));
        timer = new Node("Timer").AddComponent(new Timer { timerText = text, TimeBar = bar });
        // Any level but index two will do here, since that one measures the bar against 150
        // seconds.
        GlobalValues.Level = 10;
        host.Step();
    }

    public void Dispose() => state.Dispose();

    string Shown => timer.timerText.Value;

    /// <summary>
    /// Requests under 180 are raised to it, so 100 and -5 both read 02:59 after one step. 400 is
    /// kept, and its 399 seconds read 06:39.
    /// </summary>
    [Theory]
    [InlineData(100, 180, "02:59")]
    [InlineData(400, 400, "06:39")]
    [InlineData(-5, 180, "02:59")]
    public void A_countdown_starts_at_three_minutes_or_more_and_steps_after_a_full_second(int asked, int start, string afterOne)
    {
        timer.startTimer(ended.Add, asked);
        Assert.Equal(start, timer.totalTime);
        Assert.Equal(start, timer.timeLeft);
        host.Advance(0.95f);
        Assert.Equal(start, timer.timeLeft);
        Assert.Equal("", Shown);                 // nothing new is drawn in the first second
        host.Advance(0.1f);
        Assert.Equal(afterOne, Shown);
        Assert.Equal((start - 1) / (float)start, bar.FillAmount, 3);
    }

    [Fact]
    public void Running_out_calls_the_end_handler_once_with_true()
    {
        timer.startTimer(ended.Add, 0);
        // The floor of three minutes does not apply to chanceTime, so the countdown can be cut to
        // three seconds.
        timer.chanceTime(3);
        host.Advance(3.05f);
        Assert.Equal(new[] { true }, ended);
        Assert.Equal("00:00", Shown);
        host.Advance(5f);
        Assert.Single(ended);
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void A_ten_second_pause_leaves_the_time_where_it_was()
    {
        timer.startTimer(ended.Add, 200);
        // Two full seconds take 200 down to 198, which reads 03:18; the extra 0.05 only makes sure
        // that the second step has happened.
        host.Advance(2.05f);
        timer.istimerPaused = true;
        host.Advance(10f);
        Assert.Equal(198, timer.timeLeft);
        Assert.Equal("03:18", Shown);
        timer.istimerPaused = false;
        host.Advance(1f);
        Assert.Equal(197, timer.timeLeft);
    }

    [Fact]
    public void The_countdown_waits_until_every_holder_has_let_go()
    {
        timer.startTimer(ended.Add, 200);
        var deadlock = new object();
        timer.Pause(deadlock);
        timer.istimerPaused = true;   // a panel opens
        // The flag counts as one holder however often it is set, so a single false lets it go.
        timer.istimerPaused = true;   // and again, as a held back key does
        timer.istimerPaused = false;  // one close
        // Reading the flag tells whether anyone holds the timer, so it stays true for the other
        // holder.
        Assert.True(timer.istimerPaused);
        host.Advance(3.5f);
        Assert.Equal(200, timer.timeLeft);
        timer.Resume(deadlock);
        Assert.False(timer.istimerPaused);
        host.Advance(1f);
        Assert.Equal(199, timer.timeLeft);
    }

    [Fact]
    public void A_second_chance_restarts_from_its_time_with_the_bar_full_above_the_total()
    {
        timer.startTimer(ended.Add, 100);
        timer.chanceTime(0);
        Assert.Equal(new[] { true }, ended); // at once, before any wait
        timer.chanceTime(240);
        host.Advance(0.95f);
        Assert.Equal("", Shown);
        host.Advance(0.1f);
        Assert.Equal(239, timer.timeLeft);
        Assert.Equal("03:59", Shown);
        // 239 seconds against a total of 180 would overfill the bar, so the fill is held at 1.
        Assert.Equal(1f, bar.FillAmount);
        host.Advance(60f);
        // 61 steps have passed since the restart at 240, leaving 179, the first value below the
        // total.
        Assert.Equal(179f / 180f, bar.FillAmount, 3);
        Assert.Single(ended);
    }

    [Fact]
    public void On_level_index_two_the_bar_is_measured_against_150_seconds()
    {
        GlobalValues.Level = 2;
        timer.startTimer(ended.Add, 100);
        // The countdown itself still starts at 180: 29 steps leave 151, which keeps the bar full,
        // and two more leave 149.
        host.Advance(29.05f);
        Assert.Equal(1f, bar.FillAmount);
        host.Advance(2f);
        Assert.Equal(149f / 150f, bar.FillAmount, 3);
    }
}
