/*
 * Turns the laid-out canvases into draw commands. Collect runs the layout and hands each canvas's
 * rectangle to Draw, which recurses through the active children. Alpha and the clip rectangle
 * travel down as arguments, so a node's group or clip affects only its own subtree.
 */
namespace Nutwork.Engine.UI;

/// <summary>Appends the interface to the draw list: canvases in sort order, each tree parent before children.</summary>
internal static class UiDraw
{
    internal const int UiLayer = 2;
    internal static void Collect(World w, DrawList list)
    {
        // Text.Emit adds to this list while drawing, so entries from the previous pass must go
        // first.
        w.Ui.Texts.Clear();
        var canvases = UiLayout.Run(w);
        foreach (var c in canvases) Draw(c.RectTransform, 1f, c.SortOrder, list, false, default);
    }

    static void Draw(RectTransform rt, float alpha, int order, DrawList list, bool clipped, RectF clip)
    {
        var node = rt.Node;
        var group = node.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= group.Alpha;
        // Alpha multiplies downwards, so nothing below could become visible; the whole subtree and
        // its clip commands are skipped.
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
            // A nested window can only narrow the visible area, never reach outside the outer one.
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
        // Rectangles that do not meet give size 0 instead of a negative one: spans 0..10 and
        // 20..30 yield 10 - 20, raised to 0.
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
