using System.Numerics;

namespace Nutwork.Engine;

/// <summary>
/// A running animation of one value. Setters return the tween, so a tween reads as one sentence:
/// <c>node.TweenScale(1f, 0.3f).SetDelay(0.1f).SetEase(Ease.OutBack).OnComplete(...)</c>.
/// Start values are captured when the tween first runs, after its delay.
/// </summary>
public abstract class Tween
{
    /// <summary>The ease of every tween that names none.</summary>
    public static Ease DefaultEase = Ease.OutQuad;

    internal TweenRunner Runner;
    internal Sequence Parent;
    public object Target { get; private set; }
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = DefaultEase;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool RealTime { get; private set; }
    public bool Relative { get; private set; }
    Action onUpdate, onComplete, onKill;

    float delayLeft;
    float elapsed;       // time since the delay ended, across loops
    bool started;
    bool paused;
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public float Elapsed => elapsed;

    protected Tween(float duration) => Duration = MathF.Max(0f, duration);

    public Tween SetEase(Ease e) { Ease = e; return this; }
    public Tween SetDelay(float seconds) { Delay = MathF.Max(0, seconds); delayLeft = Delay; return this; }
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { Loops = count == 0 ? 1 : count; LoopType = type; return this; }
    public Tween SetRealTime(bool real = true) { RealTime = real; return this; }
    public Tween SetRelative(bool relative = true) { Relative = relative; return this; }
    public Tween SetTarget(object target) { Runner?.Retarget(this, Target, target); Target = target; return this; }
    public Tween OnUpdate(Action a) { onUpdate += a; return this; }
    public Tween OnComplete(Action a) { onComplete += a; return this; }
    public Tween OnKill(Action a) { onKill += a; return this; }
    public void Pause() => paused = true;
    public void Play() => paused = false;

    internal void InitTarget(object target) => Target = target;

    /// <summary>Length of the whole tween after its delay; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Stops the tween; with complete, it first jumps to its end and calls its completion once.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        IsActive = false;
        SafeCall(onKill);
    }

    public void Complete() => Kill(true);

    void Finish()
    {
        if (IsComplete) return;
        if (!started) { started = true; SafeRun(Capture); }
        float endT = Loops < 0 ? 1f : EndPhase(Loops);
        SafeApply(Easing.Evaluate(Ease, endT));
        IsComplete = true;
        SafeCall(onUpdate);
        SafeCall(onComplete);
    }

    // Where the value stands at the end of the last loop: a yo-yo with an even count ends back at the start.
    float EndPhase(int loops) => LoopType == LoopType.Yoyo && loops % 2 == 0 ? 0f : 1f;

    /// <summary>Moves the tween on by dt; true when it has ended (completed or killed).</summary>
    internal bool Step(float dt)
    {
        if (!IsActive) return true;
        if (paused) return false;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return false;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!started)
        {
            started = true;
            if (!SafeRun(Capture)) { Kill(); return true; }
        }
        elapsed += dt;
        if (Loops >= 0 && elapsed >= FullDuration)
        {
            Finish();
            IsActive = false;
            SafeCall(onKill);
            return true;
        }
        SafeApply(Easing.Evaluate(Ease, Phase(elapsed)));
        SafeCall(onUpdate);
        return !IsActive;
    }

    /// <summary>Places the tween at a local time (after its delay) without firing loops forward; used by sequences.</summary>
    internal void Goto(float time, bool fireComplete)
    {
        if (!IsActive) return;
        if (time < 0f) return;
        if (!started) { started = true; SafeRun(Capture); }
        elapsed = time;
        if (Loops >= 0 && time >= FullDuration)
        {
            if (fireComplete) Finish();
            else SafeApply(Easing.Evaluate(Ease, EndPhase(Loops)));
            return;
        }
        SafeApply(Easing.Evaluate(Ease, Phase(time)));
        SafeCall(onUpdate);
    }

    float Phase(float time)
    {
        if (Duration <= 0f) return 1f;
        int loop = (int)(time / Duration);
        float t = (time - loop * Duration) / Duration;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1) t = 1f - t;
        return t;
    }

    protected abstract void Capture();
    protected abstract void Apply(float easedT);

    bool SafeRun(Action a)
    {
        try { a(); return true; }
        catch (Exception e) { Report(e); return false; }
    }

    void SafeApply(float t)
    {
        try { Apply(t); }
        catch (Exception e) { Report(e); IsActive = false; }
    }

    void SafeCall(Action a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Report(e); }
    }

    static void Report(Exception e) => Log.Error("tween: " + e.Message);

    internal bool TargetGone => Target switch
    {
        Node n => n.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };
}

/// <summary>Animates one value through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly T endValue;
    readonly Func<T, T, float, T> lerp;
    readonly Func<T, T, T> add;
    T from, to;
    bool hasFrom;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Func<T, T, T> add) : base(duration)
    {
        this.get = get; this.set = set; endValue = end; this.lerp = lerp; this.add = add;
    }

    /// <summary>Starts from this value instead of the one found when it begins.</summary>
    public ValueTween<T> From(T value) { from = value; hasFrom = true; return this; }

    protected override void Capture()
    {
        if (!hasFrom) from = get();
        to = Relative ? add(from, endValue) : endValue;
    }

    protected override void Apply(float t) => set(lerp(from, to, t));
}

/// <summary>Pushes a value away and lets it spring back to where it started.</summary>
public sealed class PunchTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 punch;
    readonly int vibrato;
    readonly float elasticity;
    Vector3 start;

    internal PunchTween(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        this.get = get; this.set = set; this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        SetEase(Ease.OutQuad);
    }

    protected override void Capture() => start = get();

    protected override void Apply(float t)
    {
        if (t >= 1f) { set(start); return; }
        t = Math.Clamp(t, 0f, 1f);
        // vibrato swings over the duration, the first one outwards; amplitude fades to nothing.
        float swing = MathF.Sin(t * MathF.PI * vibrato);
        if (swing < 0f) swing *= elasticity;
        set(start + punch * (swing * (1f - t)));
    }
}
