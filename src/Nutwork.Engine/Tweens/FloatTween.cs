namespace Nutwork.Engine;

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
