using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nutwork.Engine;

/// <summary>Top-down layout of every canvas: each rectangle from its parent's, before drawing and raycasting.</summary>
internal static class UiLayout
{
    [ThreadStatic] static Canvas[] sorted;
    [ThreadStatic] static int sortedCount;

    internal static float ScaleFor(World w, Canvas c = null)
    {
        float refH = c != null && c.ReferenceResolution.Y > 0 ? c.ReferenceResolution.Y : 1920f;
        return w.ScreenHeight / refH;
    }

    internal static Vector2 ScreenUnits(World w, Canvas c)
    {
        float s = ScaleFor(w, c);
        return new Vector2(w.ScreenWidth / s, w.ScreenHeight / s);
    }

    internal static void ComputeCanvas(Canvas c, RectTransform rt)
    {
        var w = c.World;
        c.scale = ScaleFor(w, c);
        var m = c.Node.WorldMatrix;
        c.identityFrame = m.IsIdentity;
        if (!c.identityFrame && !Matrix4x4.Invert(m, out c.inverseFrame)) c.inverseFrame = Matrix4x4.Identity;
        rt.canvas = c;
        rt.ComputeAsCanvas(ScreenUnits(w, c));
    }

    /// <summary>Lays out every visible root canvas; returns them in draw order (valid until the next call).</summary>
    internal static ReadOnlySpan<Canvas> Run(World w)
    {
        sorted ??= new Canvas[16];
        sortedCount = 0;
        foreach (var c in w.canvases)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled || !c.IsRoot) continue;
            if (sortedCount == sorted.Length) Array.Resize(ref sorted, sorted.Length * 2);
            // Insertion keeps the order stable: sort order, then creation.
            int i = sortedCount++;
            while (i > 0 && Before(c, sorted[i - 1])) { sorted[i] = sorted[i - 1]; i--; }
            sorted[i] = c;
        }
        for (int i = 0; i < sortedCount; i++)
        {
            var c = sorted[i];
            var rt = c.RectTransform;
            ComputeCanvas(c, rt);
            Children(rt, c);
        }
        return new ReadOnlySpan<Canvas>(sorted, 0, sortedCount);
    }

    static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Serial < b.Serial);

    static void Children(RectTransform parent, Canvas c)
    {
        var node = parent.Node;
        node.GetComponent<GridLayout>()?.Arrange(parent);
        var sr = node.GetComponent<ScrollRect>();
        if (sr != null) { var vp = sr.ViewportRect; if (vp != null) vp.clipOwner = sr; }
        for (int i = 0; i < node.ChildCount; i++)
        {
            var ch = node.GetChild(i);
            if (!ch.ActiveSelf) continue;
            var rt = ch.GetComponent<RectTransform>();
            if (rt == null) continue; // not part of the interface layout
            rt.Compute(parent.rectMin, parent.rectSize, c);
            Children(rt, c);
        }
    }

    internal static bool Clips(RectTransform rt)
    {
        var o = rt.clipOwner;
        return o != null && !o.IsDestroyed && o.Node.ActiveInHierarchy && o.ViewportRect == rt;
    }

    // ---- raycast ----

    /// <summary>The topmost raycast-target graphic under a screen point, or null. Layout must be current.</summary>
    internal static Graphic Raycast(ReadOnlySpan<Canvas> canvases, Vector2 p)
    {
        Graphic best = null;
        foreach (var c in canvases) Hit(c.RectTransform, p, ref best);
        return best;
    }

    static void Hit(RectTransform rt, Vector2 p, ref Graphic best)
    {
        var node = rt.Node;
        var group = node.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled && !group.BlocksRaycasts) return;
        var g = node.GetComponent<Graphic>();
        if (g != null && g.RaycastTarget && g.IsActiveAndEnabled && rt.ContainsNoRefresh(p)) best = g;
        if (Clips(rt) && !rt.ContainsNoRefresh(p)) return; // nothing clipped away can be hit
        for (int i = 0; i < node.ChildCount; i++)
        {
            var ch = node.GetChild(i);
            if (!ch.ActiveSelf) continue;
            var crt = ch.GetComponent<RectTransform>();
            if (crt != null) Hit(crt, p, ref best);
        }
    }
}

/// <summary>Appends the interface to the draw list: canvases in sort order, each tree parent before children.</summary>
internal static class UiDraw
{
    internal const int UiLayer = 2;
    [ThreadStatic] static List<Text> texts;

    /// <summary>The text components drawn by the last collect on this thread, in draw order.</summary>
    internal static List<Text> LastTexts => texts ??= new List<Text>();

    internal static void NoteText(Text t) => LastTexts.Add(t);

    internal static void Collect(World w, DrawList list)
    {
        LastTexts.Clear();
        var canvases = UiLayout.Run(w);
        foreach (var c in canvases) Draw(c.RectTransform, 1f, c.SortOrder, list, false, default);
    }

    static void Draw(RectTransform rt, float alpha, int order, DrawList list, bool clipped, RectF clip)
    {
        var node = rt.Node;
        var group = node.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var g = node.GetComponent<Graphic>();
        if (g != null && g.IsActiveAndEnabled)
        {
            var color = g.Color;
            var b = g.tintSource;
            if (b != null && !b.IsDestroyed && b.IsActiveAndEnabled) color *= b.CurrentTint;
            color.a *= alpha;
            if (color.a > 0f) g.SafeEmit(list, color, order);
        }
        bool clips = UiLayout.Clips(rt);
        RectF inner = clip;
        if (clips)
        {
            inner = rt.ScreenRectNoRefresh();
            if (clipped) inner = Intersect(inner, clip);
            list.Commands.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Rect = inner, Source = node.Name, SortingLayer = UiLayer, SortingOrder = order });
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            var ch = node.GetChild(i);
            if (!ch.ActiveSelf) continue;
            var crt = ch.GetComponent<RectTransform>();
            if (crt != null) Draw(crt, alpha, order, list, clipped || clips, inner);
        }
        if (clips)
        {
            // Clips never nest in the list: an inner clip ends by restoring the outer one.
            list.Commands.Add(new DrawCommand { Kind = DrawKind.ClipEnd, Source = node.Name, SortingLayer = UiLayer, SortingOrder = order });
            if (clipped) list.Commands.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Rect = clip, Source = node.Name, SortingLayer = UiLayer, SortingOrder = order });
        }
    }

    static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

/// <summary>
/// The pointer in the interface: a press goes to the topmost raycast target; the button above it (if
/// interactable) becomes the event system's selection for that press and clicks when the press is
/// released over it; a scroll view above it takes drags past <see cref="DragThreshold"/> pixels,
/// which cancels the click.
/// </summary>
public static class UiInput
{
    public const float DragThreshold = 10f;

    sealed class PointerState
    {
        public Button Button;
        public ScrollRect Scroll;
        public Vector2 PressPos;
        public bool Dragging, Cancelled, OverUi;
    }

    static readonly ConditionalWeakTable<World, PointerState> states = new();
    static PointerState State(World w) => states.GetValue(w, static _ => new PointerState());

    /// <summary>Whether the last press landed on a raycast-target graphic (a dimmer counts; empty space does not).</summary>
    public static bool IsPointerOverUi(World w) => State(w).OverUi;

    /// <summary>The topmost raycast-target graphic at a screen point now, or null.</summary>
    public static Graphic RaycastAt(World w, Vector2 screen) => UiLayout.Raycast(UiLayout.Run(w), screen);

    internal static void PointerDown(World w, Vector2 p)
    {
        var st = State(w);
        Release(st);
        var hit = RaycastAt(w, p);
        st.OverUi = hit != null;
        st.PressPos = p;
        if (hit == null) return;
        Find(hit, out var button, out var scroll);
        if (button != null && button.IsInteractable())
        {
            st.Button = button;
            button.pressed = true;
            w.EventSystem.Selected = button;
        }
        if (scroll != null) { st.Scroll = scroll; scroll.OnPress(); }
    }

    internal static void PointerHeld(World w, Vector2 p)
    {
        var st = State(w);
        var sr = st.Scroll;
        if (sr == null || sr.IsDestroyed) return;
        if (!st.Dragging && Vector2.Distance(p, st.PressPos) > DragThreshold && sr.IsActiveAndEnabled)
        {
            UiLayout.Run(w);
            st.Dragging = sr.BeginDrag(st.PressPos);
            if (st.Dragging && st.Button != null) { st.Button.pressed = false; st.Cancelled = true; }
        }
        if (st.Dragging) sr.Drag(p);
    }

    internal static void PointerUp(World w, Vector2 p)
    {
        var st = State(w);
        if (st.Dragging && st.Scroll != null && !st.Scroll.IsDestroyed) st.Scroll.Drag(p);
        var b = st.Button;
        bool click = b != null && !st.Cancelled && !b.IsDestroyed && b.IsInteractable();
        Release(st);
        if (!click) return;
        var hit = RaycastAt(w, p);
        if (hit == null) return;
        Find(hit, out var over, out _);
        if (over == b) b.OnClick.Invoke();
    }

    internal static void Scroll(World w, Vector2 p, float wheel)
    {
        var hit = RaycastAt(w, p);
        if (hit == null) return;
        Find(hit, out _, out var scroll);
        scroll?.OnScroll(wheel);
    }

    static void Release(PointerState st)
    {
        if (st.Button != null) st.Button.pressed = false;
        if (st.Dragging && st.Scroll != null && !st.Scroll.IsDestroyed) st.Scroll.EndDrag();
        st.Button = null; st.Scroll = null; st.Dragging = false; st.Cancelled = false;
    }

    // The nearest button and the nearest enabled scroll view from the hit node up to its canvas.
    static void Find(Graphic hit, out Button button, out ScrollRect scroll)
    {
        button = null; scroll = null;
        bool buttonDone = false;
        for (var n = hit.Node; n != null; n = n.Parent)
        {
            if (!buttonDone) { var b = n.GetComponent<Button>(); if (b != null && !b.IsDestroyed && b.Enabled) { button = b; buttonDone = true; } }
            if (scroll == null) { var s = n.GetComponent<ScrollRect>(); if (s != null && s.IsActiveAndEnabled) scroll = s; }
            var c = n.GetComponent<Canvas>();
            if (c != null && c.IsRoot) break;
        }
    }
}
