using System.Numerics;

namespace Nutwork.Engine;

/// <summary>
/// Runs every tween of a world, after the updates of a frame. Tweens are grouped by target,
/// so killing everything of one target does not scan the others.
/// </summary>
public sealed class TweenRunner
{
    readonly List<Tween> active = new(256);
    readonly Dictionary<object, List<Tween>> byTarget = new(ReferenceEqualityComparer.Instance);
    readonly Stack<List<Tween>> spareLists = new();
    bool ticking;

    public int Count => active.Count;

    public T Add<T>(T t, object target = null) where T : Tween
    {
        t.Runner = this;
        if (target != null) t.InitTarget(target);
        active.Add(t);
        if (t.Target != null) Group(t.Target).Add(t);
        return t;
    }

    List<Tween> Group(object target)
    {
        if (!byTarget.TryGetValue(target, out var list))
        {
            list = spareLists.Count > 0 ? spareLists.Pop() : new List<Tween>(2);
            byTarget[target] = list;
        }
        return list;
    }

    internal void Retarget(Tween t, object old, object now)
    {
        if (old != null && byTarget.TryGetValue(old, out var list)) Ungroup(old, list, t);
        if (now != null && t.Parent == null && t.IsActive) Group(now).Add(t);
    }

    void Ungroup(object target, List<Tween> list, Tween t)
    {
        list.Remove(t);
        if (list.Count == 0)
        {
            byTarget.Remove(target);
            spareLists.Push(list);
        }
    }

    /// <summary>A tween that joins a sequence is driven by it from then on.</summary>
    internal void Detach(Tween t)
    {
        int i = active.IndexOf(t);
        if (i >= 0) active[i] = null;
        if (t.Target != null && byTarget.TryGetValue(t.Target, out var list)) Ungroup(t.Target, list, t);
    }

    /// <summary>Kills every tween of the target; returns how many.</summary>
    public int KillTarget(object target, bool complete)
    {
        if (target == null || !byTarget.TryGetValue(target, out var list)) return 0;
        int n = 0;
        // Completion callbacks may start new tweens on the same target; those survive.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count) continue;
            var t = list[i];
            if (!t.IsActive) continue;
            t.Kill(complete);
            n++;
        }
        if (!ticking) Prune(target);
        return n;
    }

    void Prune(object target)
    {
        if (!byTarget.TryGetValue(target, out var list)) return;
        list.RemoveAll(static t => !t.IsActive);
        if (list.Count == 0) { byTarget.Remove(target); spareLists.Push(list); }
    }

    public bool HasTweens(object target)
    {
        if (target == null || !byTarget.TryGetValue(target, out var list)) return false;
        foreach (var t in list) if (t.IsActive) return true;
        return false;
    }

    public void Tick(float dt, float unscaledDt)
    {
        ticking = true;
        int n = active.Count; // tweens made during this pass begin next frame
        for (int i = 0; i < n; i++)
        {
            var t = active[i];
            if (t == null) continue;
            if (t.IsActive && t.TargetGone) t.Kill();
            if (t.Step(t.RealTime ? unscaledDt : dt)) Remove(i, t);
        }
        ticking = false;
        int w = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t == null || !t.IsActive) { if (t != null) DropFromGroup(t); continue; }
            active[w++] = t;
        }
        if (w < active.Count) active.RemoveRange(w, active.Count - w);
    }

    void Remove(int i, Tween t)
    {
        active[i] = null;
        DropFromGroup(t);
    }

    void DropFromGroup(Tween t)
    {
        if (t.Target != null && byTarget.TryGetValue(t.Target, out var list)) Ungroup(t.Target, list, t);
    }

    // ---- makers ----
    static readonly Func<float, float, float, float> LerpF = static (a, b, t) => a + (b - a) * t;
    static readonly Func<float, float, float> AddF = static (a, b) => a + b;
    static readonly Func<Vector2, Vector2, float, Vector2> LerpV2 = static (a, b, t) => a + (b - a) * t;
    static readonly Func<Vector2, Vector2, Vector2> AddV2 = static (a, b) => a + b;
    static readonly Func<Vector3, Vector3, float, Vector3> LerpV3 = static (a, b, t) => a + (b - a) * t;
    static readonly Func<Vector3, Vector3, Vector3> AddV3 = static (a, b) => a + b;
    static readonly Func<Color, Color, float, Color> LerpC = static (a, b, t) => new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    static readonly Func<Color, Color, Color> AddC = static (a, b) => new Color(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

    public ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        Add(new ValueTween<float>(get, set, end, duration, LerpF, AddF));

    public ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(get, set, end, duration, LerpV2, AddV2));

    public ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3>(get, set, end, duration, LerpV3, AddV3));

    public ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Add(new ValueTween<Color>(get, set, end, duration, LerpC, AddC));

    /// <summary>A number from one value to another, handed to a callback each frame.</summary>
    public ValueTween<float> Float(float from, float to, float duration, Action<float> onValue)
    {
        float v = from;
        var t = To(() => v, x => { v = x; onValue(x); }, to, duration);
        t.From(from);
        return t;
    }

    public PunchTween Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(new PunchTween(get, set, punch, duration, vibrato, elasticity));

    public Sequence Sequence() => Add(new Sequence());
}
