namespace Nutwork.Engine;

/// <summary>A timeline of tweens and callbacks, itself a tween: append, insert at a time, join.</summary>
public sealed class Sequence : Tween
{
    struct Entry
    {
        public float Start;
        public Tween Tween;    // or null for a callback
        public Action Callback;
        public bool Fired;
    }

    readonly List<Entry> entries = new();
    float lastStart;
    float time;

    internal Sequence() : base(0f) => SetEase(Ease.Linear);

    float Length(Tween t) => t.Delay + (float.IsInfinity(t.FullDuration) ? 0f : t.FullDuration);

    void Add(float start, Tween t)
    {
        t.Runner?.Detach(t);
        t.Parent = this;
        entries.Add(new Entry { Start = start, Tween = t });
        Duration = MathF.Max(Duration, start + Length(t));
    }

    public Sequence Append(Tween t) { lastStart = Duration; Add(Duration, t); return this; }
    public Sequence Join(Tween t) { Add(lastStart, t); return this; }
    public Sequence Insert(float at, Tween t) { lastStart = at; Add(at, t); return this; }
    public Sequence AppendInterval(float seconds) { Duration += MathF.Max(0, seconds); return this; }
    public Sequence AppendCallback(Action a) => InsertCallback(Duration, a);

    public Sequence InsertCallback(float at, Action a)
    {
        entries.Add(new Entry { Start = at, Callback = a });
        Duration = MathF.Max(Duration, at);
        return this;
    }

    protected override void Capture() { }

    protected override void Apply(float t)
    {
        float now = t * Duration;
        // A restart of the loop rewinds the callbacks.
        if (now < time) for (int i = 0; i < entries.Count; i++) { var e = entries[i]; e.Fired = false; entries[i] = e; }
        time = now;
        bool end = t >= 1f;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Tween != null)
            {
                float local = now - e.Start - e.Tween.Delay;
                if (local >= 0f || end) e.Tween.Goto(end ? float.MaxValue : local, fireComplete: end || local >= e.Tween.FullDuration);
            }
            else if (!e.Fired && (now >= e.Start || end))
            {
                e.Fired = true;
                entries[i] = e;
                try { e.Callback?.Invoke(); } catch (Exception ex) { Log.Error("sequence callback: " + ex.Message); }
            }
        }
    }
}
