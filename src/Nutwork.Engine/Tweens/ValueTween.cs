namespace Nutwork.Engine.Tweens;

/// <summary>
/// A value read from a getter (or given as the start) and moved to an end, written through a setter. All the
/// timing lives in <see cref="Tween"/>; the blend is a struct, so each frame costs the two delegate calls only.
/// </summary>
internal sealed class ValueTween<T, TLerp> : Tween where TLerp : struct, ILerp<T>
{
    // Both let go of while the tween waits among the runner's spares.
    Func<T>? get;
    Action<T>? set;
    T end;
    bool fixedStart;
    T from, to;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
        from = to = end;
    }

    /// <summary>From a given start rather than the getter's value.</summary>
    internal ValueTween(T start, Action<T> set, T end, float duration) : base(duration)
    {
        this.set = set; this.end = end; from = start; to = end; fixedStart = true;
    }

    /// <summary>This object as a new getter-to-end tween (a recycled one): the same as the constructor makes.</summary>
    internal void Reuse(Func<T>? newGet, Action<T>? newSet, T newEnd, float duration)
    {
        ResetAsNew(duration);
        get = newGet; set = newSet; end = newEnd;
        fixedStart = false;
        from = to = newEnd;
    }

    internal override void Capture()
    {
        if (!fixedStart && get != null) from = get();
        to = relative ? default(TLerp).Add(from, end) : end;
    }

    internal override void Render(long loop, double local, bool finished) =>
        set?.Invoke(default(TLerp).Lerp(from, to, Progress(loop, local)));
}
