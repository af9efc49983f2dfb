namespace Nutwork.Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline. The tweens added here are driven by the sequence
/// (they leave the runner); killing the sequence kills them. Its own ease (linear unless set) shapes
/// the timeline, and its loops replay the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    struct Item
    {
        public Tween Tween;       // null for a callback
        public Action Callback;
        public double At;
        public bool Fired;
    }

    readonly List<Item> items = new();
    double end;
    double lastStart;
    long pass;

    internal Sequence() : base(0f) => ease = Ease.Linear;

    /// <summary>Adds the tween at the end of the sequence so far.</summary>
    public Sequence Append(Tween t) => Place(t, end, true);

    /// <summary>Adds the tween to start at this time of the sequence.</summary>
    public Sequence Insert(float atTime, Tween t) => Place(t, Math.Max(0f, atTime), true);

    /// <summary>Adds the tween to start together with the one added before it.</summary>
    public Sequence Join(Tween t) => Place(t, lastStart, false);

    /// <summary>Adds an empty stretch of time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (float.IsFinite(seconds) && seconds > 0f) Extend(end + seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(end, callback);
    public Sequence InsertCallback(float atTime, Action callback) => PlaceCallback(Math.Max(0f, atTime), callback);

    Sequence Place(Tween t, double at, bool joinPoint)
    {
        if (!Adopt(t)) return this;
        items.Add(new Item { Tween = t, At = at });
        if (joinPoint) lastStart = at;
        Extend(at + t.FullDuration);
        return this;
    }

    Sequence PlaceCallback(double at, Action callback)
    {
        if (callback == null) return this;
        items.Add(new Item { Callback = callback, At = at });
        Extend(at);
        return this;
    }

    void Extend(double to)
    {
        if (to > end) end = to;
        duration = (float)end;
    }

    bool Adopt(Tween? t)
    {
        if (t == null) return Refused("no tween");
        string? why = null;
        if (t.state != State.Running) why = "the tween has already ended";
        else if (t.parent != null) why = "the tween is already in a sequence";
        else
            for (Tween? p = this; p != null; p = p.parent)
                if (p == t) { why = "a sequence cannot hold itself"; break; }
        if (why != null) return Refused(why);

        t.runner?.Adopted(t);
        t.parent = this;
        if (t.loops < 0)
        {
            Log.Warning("Sequence: an endless tween inside a sequence plays one loop");
            t.loops = 1;
        }
        if (!t.started) { t.position = 0; t.visited = false; }
        return true;
    }

    static bool Refused(string why)
    {
        Log.Warning("Sequence: not added: " + why);
        return false;
    }

    internal override void Capture()
    {
        // Stable by start time, so callbacks and tweens that a long frame crosses fire in timeline order.
        for (int i = 1; i < items.Count; i++)
        {
            var it = items[i];
            int j = i - 1;
            while (j >= 0 && items[j].At > it.At) { items[j + 1] = items[j]; j--; }
            items[j + 1] = it;
        }
        for (int i = 0; i < items.Count; i++)
            if (items[i].Tween != null) Extend(items[i].At + items[i].Tween.FullDuration);
    }

    bool Forward(long loop) => loopType != LoopType.Yoyo || (loop & 1) == 0;

    internal override void Render(long loop, double local, bool finished)
    {
        // Passes that ended since the last frame play out to their ends first.
        while (pass < loop)
        {
            bool fwd = Forward(pass);
            DriveTo(fwd ? duration : 0, fwd);
            if (state != State.Running) return;
            pass++;
            if (loopType == LoopType.Restart) RewindItems();
            else if (Forward(pass)) ResetPass();
        }
        bool forward = Forward(loop);
        double t = forward ? local : duration - local;
        if (ease != Ease.Linear && duration > 0f)
            t = Math.Clamp(duration * (double)ease.Evaluate((float)(t / duration)), 0, duration);
        DriveTo(t, forward);
    }

    void DriveTo(double t, bool forward)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (it.Tween == null)
            {
                if (!forward || it.Fired || t < it.At) continue;
                it.Fired = true;
                items[i] = it;
                Call(it.Callback);
                if (state != State.Running) return;
                continue;
            }
            var c = it.Tween;
            if (c.state != State.Running) continue;
            if (c.TargetGone) { c.Drop(); continue; }
            double cp = t - it.At, full = c.FullDuration;
            if (cp > full) cp = full;
            else if (cp < 0) cp = -1;
            if (c.visited && cp == c.position) continue;
            c.Goto(cp);
            if (state != State.Running) return;
        }
    }

    void RewindItems()
    {
        // Backwards, so that two tweens of one property end on the earlier one's start.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            it.Fired = false;
            items[i] = it;
            if (it.Tween != null && it.Tween.state == State.Running) it.Tween.Rewind();
        }
    }

    void ResetPass()
    {
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            it.Fired = false;
            items[i] = it;
            it.Tween?.ResetCompletion();
        }
    }

    internal override void ShowStart()
    {
        RewindItems();
        pass = 0;
    }

    internal override void Rewind()
    {
        base.Rewind();
        pass = 0;
    }

    internal override void KillChildren()
    {
        for (int i = 0; i < items.Count; i++) items[i].Tween?.EndWithParent(false);
    }

    internal override void FinishChildren()
    {
        for (int i = 0; i < items.Count; i++) items[i].Tween?.EndWithParent(true);
    }
}
