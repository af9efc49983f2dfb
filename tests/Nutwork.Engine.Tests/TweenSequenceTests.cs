/*
 * Plays tween sequences on a headless host whose frames last 0.25 s, so positions can be predicted
 * from the number of steps. Tweens are made on nodes and handed to a sequence from the world's
 * runner, which then counts the sequence as one entry. The tests cover placement on the timeline,
 * looping, killing and the loss of a target.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class TweenSequenceTests : WorldTest
{
    HeadlessHost Host() { var h = NewHost(); h.FrameSeconds = 0.25f; return h; }

    [Fact]
    public void Insert_times_and_join_place_tweens_and_callbacks_on_one_timeline()
    {
        var host = Host();
        var runner = host.World.Tweens;
        var n = new Node("n");
        var m = new Node("m");
        var fired = new List<(string, long)>();
        long Frame() => host.World.Time.FrameCount;

        var x = n.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        // The insert ends at 3 s and so moves the sequence's end, which is why AppendCallback
        // lands at 3 s and not at 1 s, where the appended tween stops.
        var seq = runner.Sequence()
            .Append(x)                                                             // 0 .. 1
            .Join(n.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.Linear))                // 0 .. 0.5
            .Insert(2.5f, m.TweenLocalMoveX(1f, 0.5f).SetRelative().SetEase(Ease.Linear)) // 2.5 .. 3
            .InsertCallback(1.5f, () => fired.Add(("mid", Frame())))
            .AppendCallback(() => fired.Add(("end", Frame())));
        seq.OnComplete(() => fired.Add(("done", Frame())));

        Assert.Equal(1, runner.Count);
        Assert.Equal(3f, seq.Duration);

        host.Step();
        Assert.Equal(new Vector3(0.25f, 0.5f, 0f), n.LocalPosition);
        host.Step();
        Assert.Equal(new Vector3(0.5f, 1f, 0f), n.LocalPosition);
        host.Step(7);                           // 2.25 s: the inserted tween has not started
        Assert.Equal(0f, m.LocalPosition.X);
        Assert.True(x.IsComplete);
        // The inserted relative tween reads its start at 2.5 s, so it runs from 7 to 8 and stands
        // at 7.5 after 11 steps (2.75 s).
        m.LocalPosition = new Vector3(7, 0, 0); // so it starts from here
        host.Step(2);
        Assert.Equal(7.5f, m.LocalPosition.X, 4);
        host.Step(3);

        Assert.Equal(8f, m.LocalPosition.X, 4);
        // 1.5 s is frame 6 and 3 s is frame 12, where the callback at the very end must come
        // before the sequence's own completion.
        Assert.Equal(new[] { ("mid", 6L), ("end", 12L), ("done", 12L) }, fired);
        Assert.True(seq.IsComplete);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_tweens_and_replays_their_completion()
    {
        var host = Host();
        var n = new Node("n");
        int childDone = 0, seqDone = 0;
        var values = new List<float>();
        host.World.Tweens.Sequence()
            .Append(n.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => childDone++))
            .SetLoops(2)
            .OnComplete(() => seqDone++);
        for (int i = 0; i < 6; i++) { host.Step(); values.Add(n.LocalPosition.X); }
        // Step 2 reaches 0.5 s, the end of the first pass, yet shows 0 because the second pass has
        // already rewound the node. Only the last pass rests at 1.
        Assert.Equal(new[] { 0.5f, 0f, 0.5f, 1f, 1f, 1f }, values);
        Assert.Equal(2, childDone);
        Assert.Equal(1, seqDone);
    }

    [Fact]
    public void Killing_a_sequence_ends_its_tweens_and_a_destroyed_child_target_is_skipped()
    {
        var host = Host();
        var keep = new Node("keep");
        var gone = new Node("gone");
        var a = keep.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        var b = gone.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        var seq = host.World.Tweens.Sequence().Append(a).Join(b);
        host.Step();
        gone.Destroy();
        // The tween with the lost target is dropped and leaves gone at 0.25, while its neighbour
        // in the same sequence goes on to 0.5.
        host.Step();
        Assert.False(b.IsActive);
        Assert.Equal(0.25f, gone.LocalPosition.X);
        Assert.Equal(0.5f, keep.LocalPosition.X);

        seq.Kill();
        host.Step(4);
        Assert.False(a.IsActive);
        Assert.False(a.IsComplete);
        Assert.Equal(0.5f, keep.LocalPosition.X);
        Assert.Equal(0, host.World.Tweens.Count);
    }
}
