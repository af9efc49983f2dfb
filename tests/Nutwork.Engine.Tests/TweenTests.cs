using System.Numerics;
using Nutwork.Engine;

namespace Nutwork.Engine.Tests;

public class TweenTests
{
    public static TheoryData<Ease> AllEases()
    {
        var d = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) d.Add(e);
        return d;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease e)
    {
        Assert.Equal(0f, Easing.Evaluate(e, 0f));
        Assert.Equal(1f, Easing.Evaluate(e, 1f));
        float mid = Easing.Evaluate(e, 0.5f);
        Assert.InRange(mid, -0.6f, 1.6f);
    }

    [Fact]
    public void Spring_overshoots_and_settles()
    {
        float max = 0;
        for (int i = 1; i < 100; i++) max = MathF.Max(max, Easing.Evaluate(Ease.Spring, i / 100f));
        Assert.True(max > 1.05f);
        Assert.Equal(1f, Easing.Evaluate(Ease.Spring, 0.99f), 1);
    }

    [Fact]
    public void Yoyo_goes_there_and_back_and_ends_where_its_count_says()
    {
        var host = new HeadlessHost();
        var n = new Node("n");
        n.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        host.Advance(0.5f);
        Assert.Equal(5f, n.LocalPosition.X, 0);
        host.Advance(1f);
        Assert.Equal(5f, n.LocalPosition.X, 0); // on the way back
        host.Advance(1f);
        Assert.Equal(0f, n.LocalPosition.X);     // two legs: back at the start
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_with_or_without_completing(bool complete, float expectedX, int completions)
    {
        var host = new HeadlessHost();
        var n = new Node("n");
        int done = 0;
        var t = n.TweenLocalMoveX(10f, 1f).OnComplete(() => done++);
        t.Kill(complete);
        t.Kill(true); // a second kill changes nothing
        host.Advance(2f);
        Assert.Equal(expectedX, n.LocalPosition.X);
        Assert.Equal(completions, done);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void A_sequence_places_inserted_and_joined_tweens_on_its_timeline()
    {
        var host = new HeadlessHost();
        var a = new Node("a"); var b = new Node("b"); var c = new Node("c");
        var log = new List<string>();
        var s = host.World.Tweens.Sequence();
        s.Append(a.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear));
        s.Join(b.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear));
        s.Insert(1.5f, c.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("c")));
        s.InsertCallback(0.25f, () => log.Add("cb"));
        s.OnComplete(() => log.Add("seq"));
        Assert.Equal(2f, s.Duration);
        host.Advance(0.5f);
        Assert.Equal(0.5f, a.LocalPosition.X, 1);
        Assert.Equal(1f, b.LocalPosition.X, 1);
        Assert.Equal(0f, c.LocalPosition.X);
        host.Advance(1.25f);
        Assert.Equal(0.5f, c.LocalPosition.X, 1);
        host.Advance(1f);
        Assert.Equal(1f, c.LocalPosition.X);
        Assert.Equal(new[] { "cb", "c", "seq" }, log);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_zero_while_game_time_ones_stand_still()
    {
        var host = new HeadlessHost();
        var real = new Node("real"); var game = new Node("game");
        real.TweenLocalMoveX(1f, 0.5f).SetRealTime();
        game.TweenLocalMoveX(1f, 0.5f);
        host.World.Time.TimeScale = 0;
        host.Advance(1f);
        Assert.Equal(1f, real.LocalPosition.X);
        Assert.Equal(0f, game.LocalPosition.X);
    }

    [Fact]
    public void Relative_rotation_turns_beyond_a_full_circle_and_delay_waits()
    {
        var host = new HeadlessHost();
        var n = new Node("n") { LocalEulerAngles = new Vector3(0, 0, 10) };
        n.TweenLocalRotate(new Vector3(0, 0, 359), 0.4f).SetRelative().SetDelay(0.2f);
        host.Advance(0.15f);
        Assert.Equal(10f, n.LocalEulerAngles.Z);
        host.Advance(1f);
        Assert.Equal(369f, n.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Punch_swings_away_and_returns_to_its_start()
    {
        var host = new HeadlessHost();
        var n = new Node("n");
        n.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 0.21f, 10, 1f);
        float max = 0;
        for (int i = 0; i < 15; i++) { host.Step(); max = MathF.Max(max, n.LocalScale.X); }
        Assert.True(max > 1.05f);
        Assert.Equal(Vector3.One, n.LocalScale);
    }

    [Fact]
    public void Completion_callbacks_may_kill_and_create_tweens_during_the_tick()
    {
        var host = new HeadlessHost();
        var a = new Node("a"); var b = new Node("b");
        int aDone = 0, bDone = 0, cDone = 0;
        b.TweenLocalMoveX(5f, 1f).OnComplete(() => bDone++);
        a.TweenLocalMoveX(1f, 0.1f).OnComplete(() =>
        {
            aDone++;
            b.KillTweens();
            a.TweenLocalMoveY(2f, 0.1f).OnComplete(() => cDone++);
            a.KillTweens(complete: false); // kills the one just made too
            a.TweenLocalMoveY(3f, 0.1f).OnComplete(() => cDone += 10);
        });
        host.Advance(1f);
        Assert.Equal((1, 0, 10), (aDone, bDone, cDone));
        Assert.Equal(3f, a.LocalPosition.Y);
        Assert.True(b.LocalPosition.X < 5f);
    }

    [Fact]
    public void A_tween_on_a_destroyed_node_is_dropped_and_kill_by_target_spares_others()
    {
        var host = new HeadlessHost();
        var gone = new Node("gone"); var other = new Node("other"); var kept = new Node("kept");
        int done = 0;
        gone.TweenLocalMoveX(1f, 0.2f).OnComplete(() => done++);
        other.TweenLocalMoveX(1f, 0.2f);
        kept.TweenLocalMoveX(1f, 0.2f).OnComplete(() => done += 10);
        gone.Destroy();
        Assert.Equal(1, host.World.Tweens.KillTarget(other, false));
        host.Advance(0.5f);
        Assert.Equal(10, done);
        Assert.Equal(0f, other.LocalPosition.X);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Loops_forever_until_killed_and_zero_duration_completes_at_once()
    {
        var host = new HeadlessHost();
        var n = new Node("n");
        var forever = n.TweenLocalMoveX(1f, 0.1f).SetLoops(-1, LoopType.Yoyo);
        host.Advance(5f);
        Assert.True(forever.IsActive);
        int done = 0;
        var m = new Node("m");
        m.TweenScale(2f, 0f).OnComplete(() => done++);
        host.Step();
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(2, 2, 2), m.LocalScale);
    }
}
