/*
 * Turns a world's canvas trees into rectangles and finds the graphic under a screen point. Run
 * gathers the visible root canvases into the world's Ui.Sorted, sizes each root through
 * ComputeCanvas, then lets Children walk down, so a parent's rectMin and rectSize are set before
 * its children read them. The same walk records clipOwner, which Clips checks later. Raycast only
 * reads these results, so Run must come first.
 */
using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>Top-down layout of every canvas: each rectangle from its parent's, before drawing and raycasting.</summary>
internal static class UiLayout
{
    internal static float ScaleFor(World w, Canvas? c = null)
    {
        float refH = c != null && c.ReferenceResolution.Y > 0 ? c.ReferenceResolution.Y : 1920f;
        return w.ScreenHeight / refH;
    }

    internal static Vector2 ScreenUnits(World w, Canvas? c)
    {
        // Height alone sets the scale: a 540 x 960 screen with reference height 1920 gives 0.5,
        // hence 1080 x 1920 units.
        float s = ScaleFor(w, c);
        return new Vector2(w.ScreenWidth / s, w.ScreenHeight / s);
    }

    internal static void ComputeCanvas(Canvas c, RectTransform rt)
    {
        var w = c.World;
        c.scale = ScaleFor(w, c);
        var m = c.Node.WorldMatrix;
        c.identityFrame = m.IsIdentity;
        // A matrix without an inverse, such as one with zero scale, falls back to identity. With
        // identityFrame true, inverseFrame keeps its old value.
        if (!c.identityFrame && !Matrix4x4.Invert(m, out c.inverseFrame)) c.inverseFrame = Matrix4x4.Identity;
        rt.canvas = c;
        rt.ComputeAsCanvas(ScreenUnits(w, c));
    }

    /// <summary>Lays out every visible root canvas; returns them in draw order (valid until the next call).</summary>
    internal static ReadOnlySpan<Canvas> Run(World w)
    {
        var ui = w.Ui;
        int count = 0;
        foreach (var c in w.canvases)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled || !c.IsRoot) continue;
            // Resize puts a new array in ui.Sorted, so the local below must be read after it.
            if (count == ui.Sorted.Length) Array.Resize(ref ui.Sorted, count * 2);
            // Insertion keeps the order stable: sort order, then creation.
            var sorted = ui.Sorted;
            int i = count++;
            // With orders 0 and 5 placed, a canvas of order 3 shifts the 5 up and lands between
            // them.
            while (i > 0 && Before(c, sorted[i - 1])) { sorted[i] = sorted[i - 1]; i--; }
            sorted[i] = c;
        }
        for (int i = 0; i < count; i++)
        {
            var c = ui.Sorted[i];
            var rt = c.RectTransform;
            ComputeCanvas(c, rt);
            Children(rt, c);
        }
        return new ReadOnlySpan<Canvas>(ui.Sorted, 0, count);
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
            // Skips the node's whole subtree too.
            if (rt == null) continue; // not part of the interface layout
            rt.Compute(parent.rectMin, parent.rectSize, c);
            Children(rt, c);
        }
    }

    internal static bool Clips(RectTransform rt)
    {
        // Children sets clipOwner but does not clear it, so a stale owner is ruled out here.
        var o = rt.clipOwner;
        return o != null && !o.IsDestroyed && o.Node.ActiveInHierarchy && o.ViewportRect == rt;
    }

    // ---- raycast ----

    /// <summary>The topmost raycast-target graphic under a screen point, or null. Layout must be current.</summary>
    internal static Graphic? Raycast(ReadOnlySpan<Canvas> canvases, Vector2 p)
    {
        Graphic? best = null;
        foreach (var c in canvases) Hit(c.RectTransform, p, ref best);
        return best;
    }

    /// <summary>
    /// Visits nodes in draw order, parent before children, so a later hit overwrites best and the
    /// topmost wins.
    /// </summary>
    static void Hit(RectTransform rt, Vector2 p, ref Graphic? best)
    {
        var node = rt.Node;
        var group = node.GetComponent<CanvasGroup>();
        // Drops the whole subtree, not just this node.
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
