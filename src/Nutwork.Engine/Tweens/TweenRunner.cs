using System.Numerics;

namespace Nutwork.Engine.Tweens;

/// <summary>
/// Plays the world's tweens once a frame, after the updates and routines. Tweens are also kept per target,
/// so killing everything of one target touches only that target's tweens.
/// </summary>
public sealed class TweenRunner
{
    readonly World world;
    readonly List<Tween> active = new(256);
    readonly Dictionary<object, List<Tween>> byTarget = new(ReferenceEqualityComparer.Instance);
    readonly Stack<List<Tween>> spareLists = new();
    // Ended tweens made recyclable, for the next ones of their kind: a tap's screw motions and the progress bar's
    // slide then cost no garbage.
    readonly Stack<NodeTween> spareNodeTweens = new();
    readonly Stack<ValueTween<float, Lerps.OfFloat>> spareFloatTweens = new();
    const int MaxSpares = 64;
    int live;
    int ended;   // entries of the active list to drop at the next compaction
    bool ticking;

    internal TweenRunner(World world) => this.world = world;

    /// <summary>Tweens playing on their own (a sequence counts once, with everything in it).</summary>
    public int Count => live;

    // ---- making tweens ----

    /// <summary>Any value with a blend of its own (see <see cref="Lerps"/>), from the getter's value to an end.</summary>
    public Tween To<T, TLerp>(Func<T> get, Action<T> set, T end, float duration) where TLerp : struct, ILerp<T> =>
        get == null || set == null ? Refuse() : Add(new ValueTween<T, TLerp>(get, set, end, duration));

    public Tween To(Func<float> get, Action<float> set, float end, float duration)
    {
        if (get == null || set == null) return Refuse();
        if (spareFloatTweens.Count == 0) return Add(new ValueTween<float, Lerps.OfFloat>(get, set, end, duration));
        var t = spareFloatTweens.Pop();
        t.Reuse(get, set, end, duration);
        return Add(t);
    }
    public Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) => To<Vector2, Lerps.OfVector2>(get, set, end, duration);
    public Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) => To<Vector3, Lerps.OfVector3>(get, set, end, duration);
    public Tween To(Func<Color> get, Action<Color> set, Color end, float duration) => To<Color, Lerps.OfColor>(get, set, end, duration);

    /// <summary>A number from one value to another, handed to the callback on every frame.</summary>
    public Tween Float(float from, float to, float duration, Action<float> onValue) =>
        onValue == null ? Refuse() : Add(new ValueTween<float, Lerps.OfFloat>(from, onValue, to, duration));

    public Sequence Sequence() => Add(new Sequence());

    internal NodeTween NodeTween(Node node, NodeProperty property, Vector3 end, float duration)
    {
        if (spareNodeTweens.Count == 0) return new NodeTween(node, property, end, duration);
        var t = spareNodeTweens.Pop();
        t.Reuse(node, property, end, duration);
        return t;
    }

    internal T Add<T>(T t) where T : Tween
    {
        t.runner = this;
        active.Add(t);
        live++;
        if (t.target != null) Group(t, t.target);
        return t;
    }

    static Tween Refuse()
    {
        Log.Error("Tween: a getter and a setter are needed; nothing is animated");
        return Tween.Inert();
    }

    // ---- killing ----

    /// <summary>Kills every tween of the target (not those of other targets); returns how many.</summary>
    public int KillTarget(object target, bool complete) => Kill(target, null, null, complete);

    /// <summary>Kills, without completing, the other running tweens of the tween's target and property.</summary>
    internal void KillRivals(Tween t)
    {
        if (t.property != null) Kill(t.target, t.property, t, false);
    }

    // The target's tweens of one property (or of any when null), but the one spared.
    int Kill(object? target, string? property, Tween? spared, bool complete)
    {
        if (target == null || !byTarget.TryGetValue(target, out var group)) return 0;
        // A snapshot: callbacks of the killed tweens may start or kill tweens of this same target.
        var snapshot = spareLists.Count > 0 ? spareLists.Pop() : new List<Tween>(8);
        snapshot.AddRange(group);
        int n = 0;
        for (int i = 0; i < snapshot.Count; i++)
        {
            var t = snapshot[i];
            if (t == spared || !t.IsActive || !ReferenceEquals(t.target, target) || t.parent != null) continue;
            if (property != null && !string.Equals(t.property, property, StringComparison.Ordinal)) continue;
            t.Kill(complete);
            n++;
        }
        snapshot.Clear();
        Spare(snapshot);
        return n;
    }

    // ---- the frame ----

    public void Tick(float dt, float unscaledDt)
    {
        if (ticking) return;
        ticking = true;
        try
        {
            // Tweens started by callbacks during this pass play from the next frame.
            int n = active.Count;
            for (int i = 0; i < n; i++)
            {
                var t = active[i];
                if (t.state != Tween.State.Running || t.parent != null) continue;
                if (t.TargetGone) { t.Drop(); continue; }
                if (t.paused) continue;
                float d = t.realTime ? unscaledDt : dt;
                // Standing time changes nothing once a tween has shown its first frame.
                if (!(d > 0f) && t.visited) continue;
                try { t.Goto(t.position + Math.Max(0f, d)); }
                catch (Exception e)
                {
                    world.ReportException(e, "tween");
                    t.Drop();
                }
            }
        }
        finally { ticking = false; }
        if (ended > 0) Compact();
    }

    void Compact()
    {
        int w = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t.state == Tween.State.Running && t.parent == null)
            {
                active[w++] = t;
                continue;
            }
            // Out of the runner for good now (a sequence's tweens stay the sequence's).
            if (!t.recyclable || t.parent != null) continue;
            if (t is NodeTween n) Keep(spareNodeTweens, n, static s => s.Reuse(null, default, default, 0f));
            else if (t is ValueTween<float, Lerps.OfFloat> f) Keep(spareFloatTweens, f, static s => s.Reuse(null, null, 0f, 0f));
        }
        active.RemoveRange(w, active.Count - w);
        ended = 0;
        ListShrink.Trim(active, 256);
    }

    // A spare lets go of its target and callbacks, and reads as ended until it is made again.
    static void Keep<T>(Stack<T> spares, T t, Action<T> letGo) where T : Tween
    {
        if (spares.Count >= MaxSpares) return;
        letGo(t);
        t.state = Tween.State.Killed;
        spares.Push(t);
    }

    // ---- bookkeeping, called by tweens ----

    /// <summary>A tween ended: out of its target's group now, out of the list at the next compaction.</summary>
    internal void Detach(Tween t)
    {
        Ungroup(t);
        live--;
        ended++;
    }

    /// <summary>A sequence took the tween over.</summary>
    internal void Adopted(Tween t)
    {
        Ungroup(t);
        live--;
        ended++;
        t.runner = this;
    }

    internal void Retarget(Tween t, object? target)
    {
        bool grouped = t.runner == this && t.parent == null && t.state == Tween.State.Running;
        if (grouped) Ungroup(t);
        t.AssignTarget(target);
        if (grouped && target != null) Group(t, target);
    }

    void Group(Tween t, object target)
    {
        if (!byTarget.TryGetValue(target, out var group))
        {
            group = spareLists.Count > 0 ? spareLists.Pop() : new List<Tween>(4);
            byTarget.Add(target, group);
        }
        group.Add(t);
    }

    void Ungroup(Tween t)
    {
        if (t.target == null || !byTarget.TryGetValue(t.target, out var group)) return;
        group.Remove(t);
        if (group.Count == 0)
        {
            byTarget.Remove(t.target);
            Spare(group);
        }
    }

    // A handful of lists is enough to spare the allocations of a frame; the rest of a burst (an intro that
    // tweens every cell) goes back to the collector.
    void Spare(List<Tween> list)
    {
        if (spareLists.Count < 32 && list.Capacity <= 16) spareLists.Push(list);
    }

    internal void Report(Exception e, string where) => world.ReportException(e, where);
}
