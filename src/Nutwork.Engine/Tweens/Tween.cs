namespace Nutwork.Engine.Tweens;

/// <summary>
/// Handle of one running animation. It stays this tween's handle for good: handles are never reused (unless the
/// tween was made with <see cref="TweenExtensions.SetRecyclable"/>), so a killed or finished handle can be kept and
/// killed again without harm.
/// Settings are fluent (<see cref="TweenExtensions"/>): <c>node.TweenScale(1f, 0.5f).SetEase(Ease.OutBack).SetRealTime()</c>.
/// </summary>
public abstract class Tween
{
    /// <summary>The ease of every tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal enum State : byte { Running, Completed, Killed }

    internal TweenRunner? runner;
    internal Sequence? parent;
    internal object? target;
    /// <summary>Which value of the target it drives ("localScale", "alpha", ...); what a replacing tween compares.</summary>
    internal string? property;
    internal Node? targetNode;
    internal Component? targetComponent;

    internal Ease ease = DefaultEase;
    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool realTime, relative, paused;
    internal Action? onUpdate, onComplete, onKill;
    // The same, told which tween it was: one delegate made once serves every tween of a kind, garbage-free.
    internal Action<Tween>? onCompleteOf, onKillOf;

    // Seconds since the tween began, its delay included. Double so that endless loops keep their precision.
    internal double position;
    internal bool visited;
    internal State state;
    internal bool started;
    bool completeFired;
    // The runner may make a new tween of this object once it has ended and left the runner.
    internal bool recyclable;

    internal Tween(float duration) => this.duration = ValidDuration(duration);

    static float ValidDuration(float d) => float.IsFinite(d) && d > 0f ? d : 0f;

    /// <summary>Everything back to how a new tween of this length starts. Every field above is set here.</summary>
    internal void ResetAsNew(float newDuration)
    {
        runner = null; parent = null; target = null; property = null; targetNode = null; targetComponent = null;
        ease = DefaultEase; delay = 0f; duration = ValidDuration(newDuration); loops = 1; loopType = default;
        realTime = relative = paused = false;
        onUpdate = onComplete = onKill = null;
        onCompleteOf = onKillOf = null;
        position = 0; visited = false; state = State.Running; started = false; completeFired = false;
        recyclable = false;
    }

    /// <summary>Running, waiting out its delay or paused; false once it completed or was killed.</summary>
    public bool IsActive => state == State.Running;
    public bool IsComplete => completeFired;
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
    public object? Target => target;
    public string? Property => property;
    public float Delay => delay;

    /// <summary>Delay plus every loop; an endless tween counts one loop.</summary>
    internal double FullDuration => delay + (double)duration * Math.Max(1, loops);

    internal bool TargetGone =>
        (targetNode != null && targetNode.IsDestroyed) || (targetComponent != null && targetComponent.IsDestroyed);

    internal void AssignTarget(object? t)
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
        Killed();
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
            Completed();
            return;
        }
        state = State.Completed;
        completeFired = true;
        FinishChildren();
        runner?.Detach(this);
        Completed();
        Killed();
    }

    /// <summary>Ends the tween without completing and without touching its target (the target is gone).</summary>
    internal void Drop()
    {
        if (state != State.Running) return;
        state = State.Killed;
        KillChildren();
        if (parent == null) runner?.Detach(this);
        Killed();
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
        if (!completed) Killed();
    }

    void Completed()
    {
        Call(onComplete);
        Call(onCompleteOf);
    }

    void Killed()
    {
        Call(onKill);
        Call(onKillOf);
    }

    void Call(Action<Tween>? a)
    {
        if (a == null) return;
        try { a(this); }
        catch (Exception e) { ReportCallback(e); }
    }

    internal void Call(Action? a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { ReportCallback(e); }
    }

    void ReportCallback(Exception e)
    {
        if (runner != null) runner.Report(e, "tween callback");
        else Log.Error("tween callback: " + e.Message);
    }

    internal static Tween Inert()
    {
        var t = new ValueTween<float, Lerps.OfFloat>(0f, static _ => { }, 0f, 0f);
        t.state = State.Killed;
        return t;
    }
}
