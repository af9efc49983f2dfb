using System.Numerics;

namespace Nutwork.Engine;

/// <summary>
/// Handle of one running animation. It stays this tween's handle for good: handles are never reused,
/// so a killed or finished handle can be kept and killed again without harm.
/// Settings are fluent (<see cref="TweenExtensions"/>): <c>node.TweenScale(1f, 0.5f).SetEase(Ease.OutBack).SetRealTime()</c>.
/// </summary>
public abstract class Tween
{
    /// <summary>The ease of every tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal enum State : byte { Running, Completed, Killed }

    internal TweenRunner runner;
    internal Sequence parent;
    internal object target;
    internal Node targetNode;
    internal Component targetComponent;

    internal Ease ease = DefaultEase;
    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool realTime, relative, paused;
    internal Action onUpdate, onComplete, onKill;

    // Seconds since the tween began, its delay included. Double so that endless loops keep their precision.
    internal double position;
    internal bool visited;
    internal State state;
    internal bool started;
    bool completeFired;

    internal Tween(float duration) => this.duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;

    /// <summary>Running, waiting out its delay or paused; false once it completed or was killed.</summary>
    public bool IsActive => state == State.Running;
    public bool IsComplete => completeFired;
    public bool IsPaused => paused;
    /// <summary>Seconds played after the delay, over all loops so far.</summary>
    public float Elapsed
    {
        get
        {
            double played = position - delay;
            if (played <= 0) return 0f;
            return loops < 0 ? (float)played : (float)Math.Min(played, (double)duration * loops);
        }
    }
    /// <summary>Length of one loop, without the delay.</summary>
    public float Duration => duration;
    public object Target => target;
    public float Delay => delay;
    public int Loops => loops;

    /// <summary>Delay plus every loop; an endless tween counts one loop.</summary>
    internal double FullDuration => delay + (double)duration * Math.Max(1, loops);

    internal bool TargetGone =>
        (targetNode != null && targetNode.IsDestroyed) || (targetComponent != null && targetComponent.IsDestroyed);

    internal void AssignTarget(object t)
    {
        target = t;
        targetNode = t as Node;
        targetComponent = t as Component;
    }

    // ---- control ----

    /// <summary>Stops the tween. With complete, it first jumps to its end value and fires its completion once.</summary>
    public void Kill(bool complete = false)
    {
        if (state != State.Running) return;
        if (complete) { CompleteNow(); return; }
        state = State.Killed;
        KillChildren();
        if (parent == null) runner?.Detach(this);
        Call(onKill);
    }

    /// <summary>Jumps to the end value, fires the completion and ends the tween.</summary>
    public void Complete() => Kill(true);

    public void Pause() { if (state == State.Running) paused = true; }
    public void Play() => paused = false;

    // ---- what a kind of tween does ----

    /// <summary>Reads the start values; runs once, when the tween first plays after its delay.</summary>
    internal abstract void Capture();

    /// <summary>Shows one loop at a moment: loop index and seconds into it (0..duration).</summary>
    internal abstract void Render(long loop, double local, bool finished);

    /// <summary>Shows the value from before the start again.</summary>
    internal virtual void ShowStart() => Render(0, 0, false);

    internal virtual void KillChildren() { }
    internal virtual void FinishChildren() { }

    /// <summary>The eased progress of a value tween for a loop moment, yo-yo loops mirrored.</summary>
    internal float Progress(long loop, double local)
    {
        float t = duration > 0f ? (float)(local / duration) : 1f;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        return ease.Evaluate(t);
    }

    // ---- time ----

    /// <summary>Moves the tween to a point of its own timeline (delay included) and fires what that crosses.</summary>
    internal void Goto(double pos)
    {
        position = pos;
        visited = true;
        if (pos < delay)
        {
            // Only a sequence moves a tween back before its start: show the start value again.
            if (started && parent != null) ShowStart();
            return;
        }
        if (!started)
        {
            started = true;
            Capture();
            if (state != State.Running) return;
        }
        double played = pos - delay;
        long loop;
        double local;
        bool finished = false;
        if (duration <= 0f)
        {
            // Nothing to play: the end at once, even for endless loops.
            finished = true;
            loop = Math.Max(1, loops) - 1;
            local = 0;
        }
        else if (loops < 0)
        {
            loop = (long)(played / duration);
            local = played - (double)loop * duration;
        }
        else
        {
            double total = (double)duration * loops;
            if (played >= total) { finished = true; loop = loops - 1; local = duration; }
            else
            {
                loop = Math.Min(loops - 1, (long)(played / duration));
                local = played - (double)loop * duration;
            }
        }
        Render(loop, local, finished);
        if (state != State.Running) return;
        Call(onUpdate);
        if (finished && state == State.Running) Finish();
    }

    void CompleteNow()
    {
        if (!started)
        {
            started = true;
            Capture();
            if (state != State.Running) return;
        }
        long lastLoop = loops < 0 ? 0 : Math.Max(1, loops) - 1;
        position = loops < 0 ? delay + duration : FullDuration;
        visited = true;
        Render(lastLoop, duration, true);
        if (state != State.Running) return;
        Call(onUpdate);
        if (state != State.Running) return;
        Finish();
        // Completing one tween of a sequence by hand ends it there; the sequence no longer replays it.
        if (parent != null && state == State.Running) state = State.Completed;
    }

    /// <summary>The end of the last loop: completion once, then the tween leaves the runner.</summary>
    void Finish()
    {
        if (parent != null)
        {
            // Inside a sequence the tween stays, so the sequence can rewind and replay it.
            if (completeFired) return;
            completeFired = true;
            Call(onComplete);
            return;
        }
        state = State.Completed;
        completeFired = true;
        FinishChildren();
        runner?.Detach(this);
        Call(onComplete);
        Call(onKill);
    }

    /// <summary>Ends the tween without completing and without touching its target (the target is gone).</summary>
    internal void Drop()
    {
        if (state != State.Running) return;
        state = State.Killed;
        KillChildren();
        if (parent == null) runner?.Detach(this);
        Call(onKill);
    }

    /// <summary>Back to the moment before the start, for a sequence that restarts a loop.</summary>
    internal virtual void Rewind()
    {
        if (started) ShowStart();
        position = 0;
        visited = false;
        completeFired = false;
    }

    internal void ResetCompletion() => completeFired = false;

    /// <summary>The sequence that owns this tween ended; the tween ends with it.</summary>
    internal void EndWithParent(bool completed)
    {
        if (state != State.Running) return;
        state = completed ? State.Completed : State.Killed;
        if (completed) FinishChildren(); else KillChildren();
        if (!completed) Call(onKill);
    }

    internal void Call(Action a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { TweenRunner.Report(e, "tween callback"); }
    }

    internal static Tween Inert()
    {
        var t = new FloatTween(null, null, 0f, 0f, false, 0f);
        t.state = State.Killed;
        return t;
    }
}

/// <summary>A float from a getter (or a fixed start) to an end, written through a setter.</summary>
internal sealed class FloatTween : Tween
{
    readonly Func<float> get;
    readonly Action<float> set;
    readonly bool fixedStart;
    readonly float end;
    float from, to;

    internal FloatTween(Func<float> get, Action<float> set, float end, float duration, bool fixedStart, float start)
        : base(duration)
    {
        this.get = get; this.set = set; this.end = end; this.fixedStart = fixedStart; from = start;
    }

    internal override void Capture()
    {
        if (!fixedStart) from = get();
        to = relative ? from + end : end;
    }

    internal override void Render(long loop, double local, bool finished) =>
        set(from + (to - from) * Progress(loop, local));
}

internal sealed class Vector2Tween : Tween
{
    readonly Func<Vector2> get;
    readonly Action<Vector2> set;
    readonly Vector2 end;
    Vector2 from, to;

    internal Vector2Tween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    internal override void Capture() { from = get(); to = relative ? from + end : end; }
    internal override void Render(long loop, double local, bool finished) =>
        set(from + (to - from) * Progress(loop, local));
}

internal sealed class Vector3Tween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 end;
    Vector3 from, to;

    internal Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    internal override void Capture() { from = get(); to = relative ? from + end : end; }
    internal override void Render(long loop, double local, bool finished) =>
        set(from + (to - from) * Progress(loop, local));
}

internal sealed class ColorTween : Tween
{
    readonly Func<Color> get;
    readonly Action<Color> set;
    readonly Color end;
    Color from, to;

    internal ColorTween(Func<Color> get, Action<Color> set, Color end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    internal override void Capture()
    {
        from = get();
        to = relative ? new Color(from.r + end.r, from.g + end.g, from.b + end.b, from.a + end.a) : end;
    }

    internal override void Render(long loop, double local, bool finished) =>
        set(Color.Lerp(from, to, Progress(loop, local)));
}

internal enum NodeProperty : byte { Position, PositionY, LocalPosition, LocalX, LocalY, LocalScale, LocalScaleY, LocalEuler }

/// <summary>A node's transform property; no delegates, so the many node tweens cost one call each a frame.</summary>
internal sealed class NodeTween : Tween
{
    readonly Node node;
    readonly NodeProperty property;
    readonly Vector3 end;
    Vector3 from, to;

    internal NodeTween(Node node, NodeProperty property, Vector3 end, float duration) : base(duration)
    {
        this.node = node; this.property = property; this.end = end;
    }

    internal override void Capture()
    {
        from = property switch
        {
            NodeProperty.Position => node.Position,
            NodeProperty.PositionY => new Vector3(node.Position.Y, 0, 0),
            NodeProperty.LocalPosition => node.LocalPosition,
            NodeProperty.LocalX => new Vector3(node.LocalPosition.X, 0, 0),
            NodeProperty.LocalY => new Vector3(node.LocalPosition.Y, 0, 0),
            NodeProperty.LocalScale => node.LocalScale,
            NodeProperty.LocalScaleY => new Vector3(node.LocalScale.Y, 0, 0),
            _ => node.LocalEulerAngles,
        };
        to = relative ? from + end : end;
    }

    internal override void Render(long loop, double local, bool finished)
    {
        var v = from + (to - from) * Progress(loop, local);
        switch (property)
        {
            case NodeProperty.Position: node.Position = v; break;
            case NodeProperty.PositionY: { var p = node.Position; p.Y = v.X; node.Position = p; break; }
            case NodeProperty.LocalPosition: node.LocalPosition = v; break;
            case NodeProperty.LocalX: { var p = node.LocalPosition; p.X = v.X; node.LocalPosition = p; break; }
            case NodeProperty.LocalY: { var p = node.LocalPosition; p.Y = v.X; node.LocalPosition = p; break; }
            case NodeProperty.LocalScale: node.LocalScale = v; break;
            case NodeProperty.LocalScaleY: { var s = node.LocalScale; s.Y = v.X; node.LocalScale = s; break; }
            default: node.LocalEulerAngles = v; break;
        }
    }
}

/// <summary>Adds a punch to the scale or position and springs back to where it was.</summary>
internal sealed class PunchTween : Tween
{
    readonly Node node;
    readonly bool scale;
    readonly Vector3 punch;
    readonly int swings;
    readonly float elasticity;
    Vector3 from;

    internal PunchTween(Node node, bool scale, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        this.node = node; this.scale = scale; this.punch = punch;
        swings = Math.Max(1, vibrato);
        this.elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
    }

    internal override void Capture() => from = scale ? node.LocalScale : node.LocalPosition;

    internal override void Render(long loop, double local, bool finished)
    {
        // The last moment is the start value itself, not a sum that rounds near it.
        var v = finished ? from : from + punch * Curve(Progress(loop, local), swings, elasticity);
        if (scale) node.LocalScale = v; else node.LocalPosition = v;
    }

    /// <summary>
    /// Share of the punch at progress t: the first swing reaches the whole punch, then the value swings
    /// to alternate sides, <paramref name="swings"/> swings in all, shrinking to nothing at t = 1.
    /// Swings past the start are scaled by the elasticity.
    /// </summary>
    internal static float Curve(float t, int swings, float elasticity)
    {
        if (t <= 0f || t == 1f) return 0f;
        float wave = MathF.Sin(MathF.PI * swings * t);
        if (wave < 0f) wave *= elasticity;
        float peak = 0.5f / swings;
        float amplitude = t <= peak ? 1f : (1f - t) / (1f - peak);
        return wave * amplitude;
    }
}
