/*
 * Drives coroutine-style routines for a world: Start runs a body to its first yield, and the two
 * tick passes resume it once its wait is over. Advance is the only place that runs routine code;
 * it turns each yielded value into the wait fields on the Routine, which Tick and TickEndOfFrame
 * then test. Finished routines are only flagged IsDone while a pass runs, so indexes stay valid,
 * and Compact drops them after the pass.
 */
using System.Collections;

namespace Nutwork.Engine.Core;

public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> active = new();

    internal RoutineRunner(World w) => world = w;
    public int Count => active.Count;

    /// <summary>
    /// The body runs up to its first wait before this returns. The routine is listed first, so a
    /// StopAll from inside the body reaches it too.
    /// </summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner);
        if (body == null || owner == null || owner.IsDestroyed) { r.IsDone = true; return r; }
        r.Stack.Push(body);
        active.Add(r);
        Advance(r);
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in active) if (r.Owner == owner) r.IsDone = true;
    }

    /// <summary>Steps every routine whose wait has ended this frame (not the end-of-frame ones).</summary>
    internal void Tick(float dt, float unscaledDt)
    {
        int n = active.Count; // routines started during this pass wait for the next frame
        long frame = world.Time.FrameCount;
        for (int i = 0; i < n; i++)
        {
            var r = active[i];
            if (r.IsDone || r.ReadyFrame > frame) continue;
            bool ready;
            switch (r.Wait)
            {
                case WaitKind.NextFrame: ready = true; break;
                // With dt 0.02, a wait of 0.05 leaves 0.03, 0.01, then -0.01, and resumes on the
                // third tick; the overshoot is not carried over.
                case WaitKind.GameTime: r.Remaining -= dt; ready = r.Remaining <= 0f; break;
                case WaitKind.RealTime: r.Remaining -= unscaledDt; ready = r.Remaining <= 0f; break;
                case WaitKind.Routine: ready = r.Awaited?.IsDone ?? true; break;
                case WaitKind.Condition: ready = SafeCheck(r); break;
                default: ready = false; break;
            }
            if (ready) Advance(r);
        }
        Compact();
    }

    internal void TickEndOfFrame()
    {
        int n = active.Count;
        for (int i = 0; i < n; i++)
        {
            var r = active[i];
            if (!r.IsDone && r.Wait == WaitKind.EndOfFrame) Advance(r);
        }
        Compact();
    }

    bool SafeCheck(Routine r)
    {
        try { return r.Condition?.Invoke() ?? true; }
        catch (Exception e) { r.IsDone = true; world.ReportException(e, "routine condition"); return false; }
    }

    void Compact()
    {
        int w = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var r = active[i];
            // Marking a destroyed owner's routine done also releases routines awaiting it.
            if (r.IsDone || r.Owner.IsDestroyed) { r.IsDone = true; continue; }
            active[w++] = r;
        }
        if (w < active.Count) active.RemoveRange(w, active.Count - w);
    }

    void Advance(Routine r)
    {
        while (!r.IsDone && r.Stack.Count > 0)
        {
            if (r.Owner.IsDestroyed) { r.IsDone = true; return; }
            var e = r.Stack.Peek();
            bool more;
            try { more = e.MoveNext(); }
            catch (Exception ex)
            {
                r.IsDone = true;
                world.ReportException(ex, $"routine of {r.Owner.GetType().Name} on '{r.Owner.Name}'");
                return;
            }
            // The body may have stopped its own routine during MoveNext, so what it yielded no
            // longer counts.
            if (r.IsDone) return;
            if (!more) { r.Stack.Pop(); continue; }
            // Keeps Tick from resuming it in the frame that set the wait, even when Start was
            // called earlier in that frame. TickEndOfFrame ignores this field.
            r.ReadyFrame = world.Time.FrameCount + 1;
            switch (e.Current)
            {
                case null: r.Wait = WaitKind.NextFrame; return;
                case WaitSeconds ws: r.Wait = WaitKind.GameTime; r.Remaining = ws.Seconds; return;
                case WaitRealSeconds wr: r.Wait = WaitKind.RealTime; r.Remaining = wr.Seconds; return;
                case WaitEndOfFrame: r.Wait = WaitKind.EndOfFrame; return;
                case WaitUntil wu:
                    r.Wait = WaitKind.Condition; r.Condition = wu.Condition; return;
                case Routine other:
                    if (other.IsDone) continue;
                    r.Wait = WaitKind.Routine; r.Awaited = other; return;
                // The nested body starts at once, and when it ends the outer one continues in this
                // same loop, without losing a frame.
                case IEnumerator nested: r.Stack.Push(nested); continue;
                default: r.Wait = WaitKind.NextFrame; return;
            }
        }
        r.IsDone = true;
    }
}
