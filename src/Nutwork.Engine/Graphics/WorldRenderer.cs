using System.Numerics;

namespace Nutwork.Engine;

/// <summary>Fills the draw list from the scene: visible sprites sorted by layer, order and creation, then the interface.</summary>
public static class WorldRenderer
{
    struct Item
    {
        public SpriteRenderer R;  // a sprite, or
        public ParticleEmitter E; // particle Index of an emitter
        public int Index, Layer, Order;
        public long Serial;
        public Vector2 BL, BR, TR, TL;
        public Color Tint;
    }

    // Layer, order, then sprites before particles (at the same layer and order particles draw on top), then creation.
    static int Compare(Item a, Item b)
    {
        int c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = (a.E != null).CompareTo(b.E != null);
        if (c != 0) return c;
        c = a.Serial.CompareTo(b.Serial);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }

    // Sorting through a cached delegate: an IComparer would be wrapped in a new delegate on every sort.
    static readonly Comparison<Item> comparison = Compare;
    [ThreadStatic] static Item[] items;
    [ThreadStatic] static Stack<Node> walk;

    static bool CircleInView(Node node, RectF view)
    {
        var m = node.WorldMatrix;
        float scale = MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        float r = node.CullRadius * scale;
        float x = m.M41, y = m.M42;
        return x + r >= view.X && x - r <= view.XMax && y + r >= view.Y && y - r <= view.YMax;
    }

    public static void Collect(World world, DrawList list)
    {
        list.Clear();
        var cam = world.MainCamera;
        list.Background = cam?.Background ?? Color.Black;
        int count = 0, aboveUi = 0;
        if (cam != null) count = GatherSprites(world, cam, out aboveUi);
        // Sprites on the "UI" layer are lifted over the interface, the way a board piece is shown above a dimmer.
        if (cam != null) Emit(world, cam, list, 0, aboveUi);
        list.WorldCount = list.Commands.Count;
        UiDraw.Collect(world, list);
        if (cam != null) Emit(world, cam, list, aboveUi, count);
    }

    /// <summary>Sorts what is in view; returns the count and the first index on the layer drawn above the interface.</summary>
    static int GatherSprites(World world, Camera cam, out int aboveUi)
    {
        var view = cam.ViewRect;
        var emitters = world.emitters;
        items ??= new Item[1024];
        int n = 0;
        // Walk the scene from its roots: inactive branches and cull groups out of view are skipped whole,
        // so a large board costs little for the cells off screen.
        var stack = walk ??= new Stack<Node>(256);
        stack.Clear();
        var roots = world.roots;
        for (int i = roots.Count - 1; i >= 0; i--) stack.Push(roots[i]);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            if (!node.ActiveSelf || node.IsDestroyed) continue;
            if (node.CullRadius > 0f && !CircleInView(node, view)) continue;
            var comps = node.components;
            for (int ci = 0; ci < comps.Count; ci++)
            {
                if (comps[ci] is not SpriteRenderer r) continue;
                if (r.IsDestroyed || r.Sprite == null || r.Color.a <= 0f || !r.Enabled) continue;

                r.WorldCorners(out var bl, out var br, out var tr, out var tl);
                float minX = MathF.Min(MathF.Min(bl.X, br.X), MathF.Min(tr.X, tl.X));
                float maxX = MathF.Max(MathF.Max(bl.X, br.X), MathF.Max(tr.X, tl.X));
                float minY = MathF.Min(MathF.Min(bl.Y, br.Y), MathF.Min(tr.Y, tl.Y));
                float maxY = MathF.Max(MathF.Max(bl.Y, br.Y), MathF.Max(tr.Y, tl.Y));
                if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) continue;
                if (maxX - minX <= 0f || maxY - minY <= 0f) continue; // squashed flat: nothing to see
                if (n == items.Length) Array.Resize(ref items, n * 2);
                items[n++] = new Item
                {
                    R = r, Layer = r.LayerIndex, Order = r.SortingOrder, Serial = r.Serial, Tint = r.Color,
                    BL = bl, BR = br, TR = tr, TL = tl,
                };
            }
            var kids = node.ChildList;
            for (int k = kids.Count - 1; k >= 0; k--) stack.Push(kids[k]);
        }
        foreach (var e in emitters)
        {
            if (e.IsDestroyed || e.ParticleCount == 0 || !e.IsActiveAndEnabled) continue;
            for (int i = 0; i < e.ParticleCount; i++)
            {
                e.GetQuad(i, out var c, out var size, out var tint);
                var h = size * 0.5f;
                if (tint.a <= 0f || c.X + h.X < view.X || c.X - h.X > view.XMax || c.Y + h.Y < view.Y || c.Y - h.Y > view.YMax) continue;
                if (n == items.Length) Array.Resize(ref items, n * 2);
                items[n++] = new Item
                {
                    E = e, Index = i, Layer = e.LayerIndex, Order = e.SortingOrder, Serial = e.Serial, Tint = tint,
                    BL = c - h, BR = new Vector2(c.X + h.X, c.Y - h.Y), TR = c + h, TL = new Vector2(c.X - h.X, c.Y + h.Y),
                };
            }
        }
        items.AsSpan(0, n).Sort(comparison);
        aboveUi = n;
        while (aboveUi > 0 && items[aboveUi - 1].Layer >= UiDraw.UiLayer) aboveUi--;
        return n;
    }

    static void Emit(World world, Camera cam, DrawList list, int from, int to)
    {
        var view = cam.ViewRect;
        // The camera's mapping, worked out once for all sprites.
        var centre = new Vector2(view.X + view.Width * 0.5f, view.Y + view.Height * 0.5f);
        float ppu = world.ScreenHeight / view.Height, halfW = world.ScreenWidth * 0.5f, halfH = world.ScreenHeight * 0.5f;
        Vector2 Screen(Vector2 p) => new((p.X - centre.X) * ppu + halfW, halfH - (p.Y - centre.Y) * ppu);
        for (int i = from; i < to; i++)
        {
            ref var it = ref items[i];
            var s = it.R != null ? it.R.Sprite : it.E.Sprite;
            var t = s?.Texture;
            // Texel rectangles count from the bottom; hosts count texture rows from the top.
            float u0 = 0f, u1 = 1f, vTop = 0f, vBottom = 1f;
            if (t != null)
            {
                u0 = s.Rect.X / t.Width; u1 = s.Rect.XMax / t.Width;
                vTop = 1f - s.Rect.YMax / t.Height; vBottom = 1f - s.Rect.Y / t.Height;
            }
            list.Commands.Add(new DrawCommand
            {
                Kind = DrawKind.Quad,
                Texture = t,
                P0 = Screen(it.BL),
                P1 = Screen(it.BR),
                P2 = Screen(it.TR),
                P3 = Screen(it.TL),
                Uv0 = new Vector2(u0, vBottom), Uv1 = new Vector2(u1, vBottom),
                Uv2 = new Vector2(u1, vTop), Uv3 = new Vector2(u0, vTop),
                Tint = it.Tint,
                Source = it.R != null ? it.R.Node.Name : it.E.Node.Name,
                SortingLayer = it.Layer,
                SortingOrder = it.Order,
            });
            it.R = null;
            it.E = null;
        }
    }
}
