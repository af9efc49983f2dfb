/*
 * Drives single tweens through a headless host and checks their values, callbacks and lifetime.
 * Each host test makes tweens on nodes, components or plain getters and setters, steps the host a
 * known number of frames, then compares values and callback counts. The runner's Count shows
 * whether ended tweens have left it. Unless a test sets an ease, the out-quad default applies, and
 * some expected numbers depend on that. FloatNear, at the end, lets lists of floats be compared
 * with a tolerance.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class TweenTests : WorldTest
{
    /// <summary>
    /// The default frame of 0.25 s is exact in binary, so adding up frames brings no rounding error
    /// and a one-second tween ends on step 4 precisely.
    /// </summary>
    HeadlessHost Host(float frame = 0.25f) { var h = NewHost(); h.FrameSeconds = frame; return h; }

    /// <summary>
    /// Reads the values from the enum itself, so an ease added later is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var d = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) d.Add(e);
        return d;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one_without_a_jump(Ease ease)
    {
        Assert.Equal(0f, ease.Evaluate(0f));
        Assert.Equal(1f, ease.Evaluate(1f));
        // The formula itself must meet the pinned ends, not just the guard.
        Assert.InRange(ease.Evaluate(1e-4f), -0.01f, 0.01f);
        // At 1e-4 from an end, a deviation of 0.01 allows an average slope of up to 100: steep
        // curves pass, but a formula that misses its end by more than that fails.
        Assert.InRange(ease.Evaluate(1f - 1e-4f), 0.99f, 1.01f);
    }

    /// <summary>
    /// One pass is four steps. With Restart, the step that ends a pass already shows the start of
    /// the next, so step 4 gives 0 and not 10; only the final pass shows 10. Yoyo does reach 10 at
    /// step 4, because there the end of one pass is the start of the next.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, new[] { 2.5f, 5f, 7.5f, 10f, 7.5f, 5f, 2.5f, 0f })]
    [InlineData(LoopType.Restart, 3, new[] { 2.5f, 5f, 7.5f, 0f, 2.5f, 5f, 7.5f, 0f, 2.5f, 5f, 7.5f, 10f })]
    public void Loops_replay_or_mirror_and_complete_once(LoopType type, int loops, float[] expected)
    {
        var host = Host();
        var values = new List<float>();
        int completed = 0;
        // Lies outside the tween's range of 0 to 10, so a setter that was not called would show up
        // in the list.
        float value = -1f;
        host.World.Tweens.Float(0f, 10f, 1f, v => value = v).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completed++);
        for (int i = 0; i < expected.Length; i++) { host.Step(); values.Add(value); }
        Assert.Equal(expected, values, new FloatNear(1e-4f));
        Assert.Equal(1, completed);
        // Steps past the end to show that a finished tween neither completes again nor writes
        // another value.
        host.Step(3);
        Assert.Equal(1, completed);
        Assert.Equal(expected[^1], value);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Kill_completes_only_when_asked(bool complete)
    {
        var host = Host();
        var node = new Node("n");
        int completed = 0, killed = 0;
        var t = node.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        host.Step(2);
        Assert.Equal(5f, node.LocalPosition.X, 4);

        // Kill(true) jumps to the end value and fires OnComplete before the tween is gone;
        // Kill(false) leaves the node at 5. OnKill fires once in both cases.
        t.Kill(complete);
        t.Kill(complete);
        // Matters most in the false case: a late request to complete must not move the node from 5
        // to 10 or fire OnComplete.
        t.Kill(true); // a dead handle stays dead
        host.Step(4);

        Assert.Equal(complete ? 10f : 5f, node.LocalPosition.X, 4);
        Assert.Equal(complete ? 1 : 0, completed);
        Assert.Equal(1, killed);
        Assert.False(t.IsActive);
        Assert.Equal(complete, t.IsComplete);
        Assert.Equal(0, host.World.Tweens.Count);

        // A new tween gets a new handle: the old one cannot reach it.
        var next = node.TweenLocalMoveX(0f, 1f);
        Assert.NotSame(t, next);
        t.Kill();
        Assert.True(next.IsActive);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_zero_and_game_time_ones_stand_still()
    {
        var host = Host();
        host.World.Time.TimeScale = 0f;
        var real = new Node("real");
        var game = new Node("game");
        real.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetRealTime();
        game.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        host.Step(2);
        Assert.Equal(0.5f, real.LocalPosition.X, 4);
        Assert.Equal(0f, game.LocalPosition.X);
        // Game time starts to flow only here, so the game tween has a single frame behind it,
        // 0.25, and none of the two frames spent at scale zero.
        host.World.Time.TimeScale = 1f;
        host.Step();
        Assert.Equal(0.25f, game.LocalPosition.X, 4);
    }

    [Fact]
    public void Zero_duration_tweens_complete_on_their_first_tick_even_when_time_stands()
    {
        var host = Host();
        host.World.Time.TimeScale = 0f;
        var node = new Node("n");
        int completed = 0;
        node.TweenScale(3f, 0f).OnComplete(() => completed++);
        // The frame's game time is zero, so completion cannot depend on elapsed time having grown;
        // the end value must be written as well as the callback fired.
        host.Step();
        Assert.Equal(new Vector3(3f), node.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Start_values_are_read_after_the_delay_and_relative_ends_add_to_them()
    {
        var host = Host();
        var node = new Node("n");
        // The expected 13 tells the possible start values apart: reading at creation would end at
        // 0 + 10 = 10, reading during the first frame at 5 + 10 = 15, and reading after the delay
        // at 3 + 10 = 13.
        node.TweenLocalMoveX(10f, 0.5f).SetDelay(0.5f).SetRelative();
        node.LocalPosition = new Vector3(5, 0, 0);
        host.Step();                                // inside the delay
        node.LocalPosition = new Vector3(3, 0, 0);  // the value the tween will start from
        host.Step(4);
        Assert.Equal(13f, node.LocalPosition.X, 4);
    }

    [Fact]
    public void Relative_rotation_by_359_degrees_turns_the_long_way()
    {
        var host = Host();
        var node = new Node("n") { LocalEulerAngles = new Vector3(0, 0, 10) };
        node.TweenLocalRotate(new Vector3(0, 0, 359), 1f).SetRelative().SetEase(Ease.Linear);
        host.Step(2);
        // Halfway is 10 + 359 / 2 = 189.5. A turn by the shortest path would go back by one degree
        // and stand at 9.5. The angle is also read back unwrapped, hence 369 at the end.
        Assert.Equal(10f + 179.5f, node.LocalEulerAngles.Z, 3);
        host.Step(2);
        Assert.Equal(369f, node.LocalEulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Punch_swings_out_and_returns_exactly_to_the_start(float elasticity)
    {
        // Frames of 1 ms sample the swing finely enough to catch its peak; the 220 steps below
        // cover the 0.2 s duration with some to spare.
        var host = Host(1f / 1000f);
        var start = new Vector3(2, 2, 2);
        var node = new Node("n") { LocalScale = start };
        node.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 0.2f, 10, elasticity).SetEase(Ease.Linear);
        float max = float.MinValue, min = float.MaxValue;
        for (int i = 0; i < 220; i++)
        {
            host.Step();
            max = MathF.Max(max, node.LocalScale.X);
            min = MathF.Min(min, node.LocalScale.X);
        }
        // Compared without tolerance: the last tick has to put back the start value itself, not a
        // sum that comes close to it.
        Assert.Equal(start, node.LocalScale);
        // The first swing must come near the full punch, 2 + 0.5, without going beyond it.
        Assert.InRange(max, 2.45f, 2.5f);
        // With elasticity 0 the scale never drops below its start; with 1 it swings to the other
        // side as well, though less far than the punch.
        if (elasticity == 0f) Assert.Equal(2f, min);
        else Assert.InRange(min, 1.5f, 1.8f);
    }

    [Fact]
    public void A_completion_that_kills_and_starts_tweens_mid_tick_breaks_nothing()
    {
        var host = Host();
        var runner = host.World.Tweens;
        var a = new Node("a");
        var b = new Node("b");
        var other = new Node("other");
        int aDone = 0, earlyDone = 0, laterUpdates = 0, laterDone = 0, sameTargetDone = 0, newDone = 0, otherDone = 0;
        // Declared before the tweens are made, because the completion callback captures variables
        // that are assigned only after it is written, such as later.
        Tween early = null, later = null, first = null, fresh = null;

        // Run order: early, first, later, sameTarget, other. first ends on frame 1 and its completion
        // kills one tween that already ran this frame, one that has not, and its own target's rest.
        early = b.TweenLocalMoveY(5f, 0.5f).OnComplete(() => earlyDone++);
        first = a.TweenLocalMoveX(1f, 0.25f).OnComplete(() =>
        {
            aDone++;
            early.Kill();
            later.Kill();
            // Kills the tween from within its own completion. Asking it to complete must not run
            // this callback again, or aDone would pass 1.
            first.Kill(true);
            a.KillTweens();
            fresh = a.TweenScale(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => newDone++);
        });
        later = b.TweenLocalMoveX(1f, 0.5f).OnUpdate(() => laterUpdates++).OnComplete(() => laterDone++);
        var sameTarget = a.TweenLocalMoveY(1f, 0.5f).OnComplete(() => sameTargetDone++);
        other.TweenLocalMoveX(1f, 0.5f).OnComplete(() => otherDone++);

        host.Step();
        Assert.Equal(Vector3.One, a.LocalScale); // started mid-tick: plays from the next frame
        // Only fresh and other remain: first has ended, and early, later and sameTarget were
        // killed during the tick.
        Assert.Equal(2, runner.Count);
        host.Step(4);

        Assert.Equal(1, aDone);
        Assert.Equal(0, earlyDone);
        // Zero shows that the tick skips a tween killed before its turn, even though it was in the
        // runner when the frame began.
        Assert.Equal(0, laterUpdates);
        Assert.Equal(0, laterDone);
        Assert.False(sameTarget.IsActive);
        Assert.Equal(0, sameTargetDone);
        Assert.Equal(1, newDone);
        Assert.Equal(new Vector3(2f), a.LocalScale);
        Assert.Equal(1, otherDone);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void Kill_inside_an_update_stops_the_tween_there()
    {
        var host = Host();
        var node = new Node("n");
        int updates = 0, completed = 0;
        Tween t = null;
        // The lambda reads t when it runs, by which time the assignment is done. Without the kill
        // there would be four updates and a completion.
        t = node.TweenLocalMoveX(1f, 1f).OnUpdate(() => { updates++; t.Kill(); }).OnComplete(() => completed++);
        host.Step(6);
        Assert.Equal(1, updates);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_tween_on_a_destroyed_node_is_dropped_without_touching_it()
    {
        var host = Host();
        int errors = 0;
        host.World.ExceptionReported += (_, _) => errors++;
        var node = new Node("n"); // no components: only the tick can notice it is gone
        float seen = 0;
        int updates = 0, completed = 0;
        // The getter throws once the node is gone. The delay puts the reading of the start value
        // after Destroy, so the runner must check the target before it calls the getter, or the
        // error count would rise.
        host.World.Tweens.To(() => node.IsDestroyed ? throw new ObjectDisposedException("n") : seen, v => seen = v, 1f, 1f)
            .SetTarget(node).SetDelay(0.25f).OnUpdate(() => updates++).OnComplete(() => completed++);
        // Has no delay, so it covers the other case: a tween that would have started on the very
        // next tick.
        var moved = node.TweenLocalMoveX(4f, 1f).OnComplete(() => completed++);
        node.Destroy();
        host.Step(6);
        Assert.Equal(0, updates);
        Assert.Equal(0, completed);
        Assert.Equal(0f, node.LocalPosition.X);
        Assert.False(moved.IsActive);
        Assert.Equal(0, errors);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Killing_a_target_touches_only_that_target()
    {
        var host = Host();
        var a = new Node("a");
        var b = new Node("b");
        a.TweenLocalMoveX(1f, 1f);
        a.TweenScale(2f, 1f);
        b.TweenLocalMoveX(1f, 1f);
        // The renderer is a target of its own, although it sits on node b; its fade and b's move
        // are separate entries.
        var renderer = b.AddComponent(new SpriteRenderer());
        renderer.TweenFade(0f, 1f);
        host.Step();
        // Returns how many tweens were killed, so the second call, with none left, gives 0. The
        // false leaves values where they are.
        Assert.Equal(2, host.World.Tweens.KillTarget(a, false));
        Assert.Equal(0, host.World.Tweens.KillTarget(a, false));
        Assert.Equal(2, host.World.Tweens.Count);
        host.Step(4);
        Assert.Equal(1f, b.LocalPosition.X);
        Assert.Equal(0f, renderer.Color.a);
        // One step of the default ease: 1 - 0.75 * 0.75 = 0.4375 at a quarter of the time.
        Assert.Equal(1f - 0.75f * 0.75f, a.LocalPosition.X, 4); // where the kill left it
    }

    [Fact]
    public void Value_tweens_of_every_kind_pass_halfway_and_land_on_the_end()
    {
        var host = Host();
        var node = new Node("n");
        var sprite = node.AddComponent(new SpriteRenderer { Color = new Color(1, 0, 0, 1) });
        var canvas = Canvas.Create("canvas", world: host.World);
        var rect = RectTransform.Create("bar", canvas.Node);
        var image = rect.Node.AddComponent(new Image { FillAmount = 0f });
        var group = rect.Node.AddComponent(new CanvasGroup());
        var v2 = new Vector2(1, 1);
        var v3 = Vector3.Zero;

        // Relative, so the end is (1, 1) + (2, -2) = (3, -1) and halfway is (2, 0); the tweens
        // below name absolute ends.
        host.World.Tweens.To(() => v2, v => v2 = v, new Vector2(2, -2), 1f).SetRelative().SetEase(Ease.Linear);
        host.World.Tweens.To(() => v3, v => v3 = v, new Vector3(4, 0, 8), 1f).SetEase(Ease.Linear);
        sprite.TweenColor(new Color(0, 0, 1, 0), 1f).SetEase(Ease.Linear);
        image.TweenFillAmount(1f, 1f).SetEase(Ease.Linear);
        group.TweenAlpha(0f, 1f).SetEase(Ease.Linear);
        rect.TweenAnchoredPosition(new Vector2(100, 50), 1f).SetEase(Ease.Linear);

        host.Step(2);
        Assert.Equal(new Vector2(2, 0), v2);
        Assert.Equal(new Vector3(2, 0, 4), v3);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), sprite.Color);
        Assert.Equal(0.5f, image.FillAmount, 4);
        Assert.Equal(0.5f, group.Alpha, 4);
        Assert.Equal(new Vector2(50, 25), rect.AnchoredPosition);

        host.Step(2);
        Assert.Equal(new Vector2(3, -1), v2);
        Assert.Equal(new Vector3(4, 0, 8), v3);
        Assert.Equal(new Color(0, 0, 1, 0), sprite.Color);
        Assert.Equal((1f, 0f), (image.FillAmount, group.Alpha));
        Assert.Equal(new Vector2(100, 50), rect.AnchoredPosition);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void A_replacing_tween_ends_the_running_one_of_its_target_and_property_only()
    {
        var host = Host();
        var node = new Node("n");
        var glow = node.AddComponent(new SpriteRenderer());
        int firstCompleted = 0, firstKilled = 0;
        // Loops of -1 never run out, so this fade can end only by being killed or replaced.
        var first = glow.TweenFade(0f, 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear)
            .OnComplete(() => firstCompleted++).OnKill(() => firstKilled++);
        var scale = node.TweenScale(2f, 5f);                   // the node's, not the renderer's
        var tint = glow.TweenColor(Color.White, 1f);            // same renderer, same colour: left alone without Replace
        host.Step(2);
        Assert.True(tint.IsActive);
        // The colour tween writes alpha too; left running, it would disturb the fade measured
        // below.
        tint.Kill();

        var second = glow.TweenFade(1f, 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear).Replace();
        Assert.False(first.IsActive);
        // Being replaced counts as a kill and not as a completion.
        Assert.Equal((0, 1), (firstCompleted, firstKilled));
        Assert.True(scale.IsActive);
        Assert.True(second.IsActive);
        float left = glow.Color.a;
        host.Step(2);
        // Two steps are half of the new fade's one-second pass, so alpha has covered half of what
        // was left to 1.
        Assert.Equal(left + (1f - left) * 0.5f, glow.Color.a, 4); // from where the first one left it

        // A tween of one's own names its property to be replaced.
        float level = 0f;
        var custom = host.World.Tweens.To(() => level, v => level = v, 5f, 1f).SetTarget(glow).SetProperty("level");
        // Target and property must both match: this ends custom, while the fade on the same
        // renderer runs on under its own property.
        host.World.Tweens.To(() => level, v => level = v, -5f, 1f).SetTarget(glow).SetProperty("level").Replace();
        Assert.False(custom.IsActive);
        Assert.True(second.IsActive);
        // What remains is the scale tween, the second fade and the replacing level tween.
        Assert.Equal(3, host.World.Tweens.Count);
    }

    // A recyclable tween's object comes back as a later tween of its kind, which must play exactly as a new one:
    // nothing of the ease, delay, loops, relative end, time base or callbacks it had before.
    [Fact]
    public void A_recycled_tween_plays_as_a_new_one_and_only_recyclable_ones_come_back()
    {
        var host = Host();
        var node = new Node("n");
        int oldCompleted = 0, oldKilled = 0;
        var old = node.TweenLocalMoveX(4f, 0.5f).SetEase(Ease.InCubic).SetDelay(0.25f).SetLoops(2, LoopType.Yoyo)
            .SetRelative().SetRealTime().OnComplete(() => oldCompleted++).OnKill(() => oldKilled++).SetRecyclable();
        // The old tween needs 0.25 s of delay and two passes of 0.5 s, 1.25 s or five steps, so
        // eight are enough to finish it.
        host.Step(8);
        Assert.Equal((1, 1), (oldCompleted, oldKilled));
        Assert.Equal(0f, node.LocalPosition.X, 4); // relative out and back

        host.World.Time.TimeScale = 0.5f; // the old one ran on real time; a new one runs on game time
        var reused = node.TweenLocalMoveX(10f, 1f);
        // After recycling, the old handle is the new tween: whoever kept it past its end would now
        // control someone else's animation.
        Assert.Same(old, reused);
        Assert.True(reused.IsActive);
        Assert.Equal((0f, 0f, 1f), (reused.Elapsed, reused.Delay, reused.Duration));
        host.Step(2); // 0.25 s of game time: a quarter of the way, eased out-quad, no delay
        Assert.Equal(10f * Ease.OutQuad.Evaluate(0.25f), node.LocalPosition.X, 3);
        host.Step(6);
        Assert.Equal(10f, node.LocalPosition.X, 4);
        // The counts stay at one each after the second run, which shows that the first run's
        // callbacks were removed.
        Assert.Equal((1, 1), (oldCompleted, oldKilled));

        // Not recyclable: the handle stays its own, as ever.
        var kept = node.TweenLocalMoveX(0f, 0.25f);
        // At half time scale a step is 0.125 s, so the 0.25 s tween needs two.
        host.Step(2);
        Assert.NotSame(kept, node.TweenLocalMoveX(5f, 0.25f));

        // Number tweens from a getter come back too; a recyclable tween inside a sequence stays the sequence's.
        float level = 0f;
        var number = host.World.Tweens.To(() => level, v => level = v, 1f, 0.25f).SetRecyclable();
        // A sequence can rewind and replay its tweens, so one that it holds must not be handed out
        // again, even when marked recyclable.
        var held = node.TweenScale(2f, 0.25f).SetRecyclable();
        host.World.Tweens.Sequence().Append(held);
        host.Step(4);
        Assert.Same(number, host.World.Tweens.To(() => level, v => level = v, 3f, 0.25f));
        Assert.NotSame(held, node.TweenScale(1f, 0.25f));
    }

    [Fact]
    public void Callbacks_told_their_tween_hear_it_once_each()
    {
        var host = Host();
        var a = new Node("a");
        var b = new Node("b");
        var completed = new List<Tween>();
        var killed = new List<Tween>();
        // The Action<Tween> type picks the overloads that pass the tween, so one delegate can
        // serve several tweens and still tell them apart.
        Action<Tween> onComplete = completed.Add, onKill = killed.Add;
        var first = a.TweenScale(2f, 0.5f).OnComplete(onComplete).OnKill(onKill);
        var second = b.TweenScale(2f, 1f).OnComplete(onComplete).OnKill(onKill);
        host.Step(3);
        // At 0.75 s the first tween has finished and the second has not, so the second appears
        // only in the killed list; a natural end fires OnKill too.
        second.Kill();
        host.Step(4);
        Assert.Equal(new[] { first }, completed);
        Assert.Equal(new[] { first, second }, killed);
    }
}

/// <summary>
/// Treats floats as equal when they differ by no more than the tolerance. NaN equals nothing here,
/// not even itself, since the comparison with NaN is false.
/// </summary>
sealed class FloatNear : IEqualityComparer<float>
{
    readonly float tolerance;
    public FloatNear(float tolerance) => this.tolerance = tolerance;
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
    /// <summary>
    /// Values within the tolerance count as equal and must share a hash code; as near values can
    /// form a chain of any length, only a constant meets that rule.
    /// </summary>
    public int GetHashCode(float obj) => 0;
}
