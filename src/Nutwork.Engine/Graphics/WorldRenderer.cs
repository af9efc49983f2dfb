using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// Fills the draw list from the scene: visible sprites sorted by layer, order and creation, then the interface,
/// then the sprites of the "UI" layer, which show over it.
/// </summary>
public static class WorldRenderer
{
    public static void Collect(World world, DrawList list)
    {
        var cam = world.MainCamera;
        var state = world.SpriteDraw;
        int overUi = 0;
        if (cam != null) overUi = state.Collect(world, cam);
        else state.Forget();
        int n = state.Count;
        if (cam != null && state.CanKeepWorld(world, list, n - overUi))
        {
            // The same sprites in the same places as the frame before: its world commands stand as they are.
            list.Commands.RemoveRange(list.WorldCount, list.Commands.Count - list.WorldCount);
        }
        else if (cam != null && state.CanPatchWorld(world, list, n - overUi))
        {
            // The same sprites in the same order, a few of them moved or changed (a screw in motion): only
            // theirs are made again.
            list.Commands.RemoveRange(list.WorldCount, list.Commands.Count - list.WorldCount);
            state.PatchWorld(world, list, n - overUi);
        }
        else
        {
            list.Clear();
            state.Emit(world, list, 0, n - overUi);
            list.WorldCount = list.Commands.Count;
            state.NoteWorldEmitted(world, list);
        }
        list.Background = cam?.Background ?? Color.Black;
        UiDraw.Collect(world, list);
        state.Emit(world, list, n - overUi, n);
    }
}

/// <summary>
/// One world's sprite drawing between frames: last frame's sprites in walk order with their world corners, and
/// their sorted order. A sprite whose node and ancestors did not move keeps its corners; when no sort key
/// changed, last frame's order stands after one pass that finds it still sorted.
/// </summary>
internal sealed class SpriteDrawState
{
    struct Item
    {
        public SpriteRenderer? R;  // a sprite, or
        public ParticleEmitter? E; // particle Index of an emitter, or
        public QuadSource? Q;      // quad Index of a quad source
        public Sprite? S;          // the sprite the corners were worked out for
        public int Index;
        public ulong Key;
        public Vector2 BL, BR, TR, TL;
        public Color Tint;
        public int Order;
    }

    struct Visit
    {
        public Node Node;
        public Matrix4x4 ParentWorld; // when known
        public bool ParentMoved, ParentWorldKnown, IsRoot;
    }

    Item[] items = new Item[256], last = new Item[256];
    // The sorted order: keys and the walk position of each; last frame's is where this frame's sort starts.
    ulong[] keys = new ulong[256], lastKeys = new ulong[256];
    int[] order = new int[256], lastOrder = new int[256];
    int count, lastCount;
    Visit[] stack = new Visit[64];

    public int Count => count;

    // Whether this frame's sprites are last frame's exactly (same things, corners, tints and keys), and where the
    // world commands of the last emit went, with the camera mapping they were made with.
    bool sameAsLastFrame;
    DrawList? emittedTo;
    RectF emittedView;
    int emittedWidth, emittedHeight, emittedCount = -1;

    // Which items differ from last frame's at the same walk place (when the walk met the same things), and whether
    // the sort then put them in last frame's order.
    bool[] changed = new bool[256];
    bool sameThings, sameOrder;

    /// <summary>Last frame's world commands in this list hold the same things in the same order; some may have changed.</summary>
    public bool CanPatchWorld(World world, DrawList list, int worldItems) => sameThings && sameOrder && HoldsLastEmit(world, list, worldItems);

    /// <summary>Makes again the world commands of the items that changed since last frame, in their places.</summary>
    public void PatchWorld(World world, DrawList list, int worldItems)
    {
        var mapping = new ScreenMapping(world);
        var cmds = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        for (int i = 0; i < worldItems; i++)
            if (changed[order[i]]) cmds[i] = Command(i, in mapping);
    }

    /// <summary>Last frame's world commands in this list still show this frame's sprites.</summary>
    public bool CanKeepWorld(World world, DrawList list, int worldItems) => sameAsLastFrame && HoldsLastEmit(world, list, worldItems);

    // The list still holds the world commands of the last emit, made with the camera mapping of now.
    bool HoldsLastEmit(World world, DrawList list, int worldItems) =>
        ReferenceEquals(list, emittedTo) && emittedCount == worldItems && list.WorldCount == worldItems
        && list.Commands.Count >= worldItems && world.MainCamera is { } cam && cam.ViewRect.SameAs(emittedView)
        && world.ScreenWidth == emittedWidth && world.ScreenHeight == emittedHeight;

    public void NoteWorldEmitted(World world, DrawList list)
    {
        emittedTo = list;
        emittedCount = list.WorldCount;
        emittedView = world.MainCamera?.ViewRect ?? default;
        emittedWidth = world.ScreenWidth;
        emittedHeight = world.ScreenHeight;
    }


    static bool SameItem(in Item a, in Item b) =>
        ReferenceEquals(a.R, b.R) && ReferenceEquals(a.E, b.E) && ReferenceEquals(a.Q, b.Q) && ReferenceEquals(a.S, b.S)
        && a.Index == b.Index && a.Key == b.Key && a.Order == b.Order && a.Tint == b.Tint
        && a.BL == b.BL && a.BR == b.BR && a.TR == b.TR && a.TL == b.TL;

    /// <summary>Nothing carries over to the next frame (no camera this frame).</summary>
    public void Forget()
    {
        sameAsLastFrame = false;
        sameThings = false;
        count = 0;
        lastCount = 0;
    }

    // Layer, order, then sprites before particles (at the same layer and order particles draw on top), then creation.
    internal static ulong SortKey(int layer, int sortingOrder, bool particle, int serial)
    {
        const int OrderBits = 21;
        const long OrderBias = 1L << (OrderBits - 1);
        long o = Math.Clamp(sortingOrder + OrderBias, 0L, (1L << OrderBits) - 1);
        return ((ulong)Math.Clamp(layer, 0, 7) << 61) | ((ulong)o << 40) | (particle ? 1UL << 39 : 0UL) | (uint)serial;
    }

    static void Corners(Sprite s, in Matrix4x4 m, out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl)
    {
        var size = s.WorldSize;
        float x0 = -s.Pivot.X * size.X, y0 = -s.Pivot.Y * size.Y;
        float x1 = x0 + size.X, y1 = y0 + size.Y;
        bl = Tx(m, x0, y0); br = Tx(m, x1, y0); tr = Tx(m, x1, y1); tl = Tx(m, x0, y1);
    }

    static Vector2 Tx(in Matrix4x4 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    /// <summary>Walks the scene and sorts what the camera sees; returns how many of them are on the "UI" layer.</summary>
    public int Collect(World world, Camera cam)
    {
        (items, last) = (last, items);
        (order, lastOrder) = (lastOrder, order);
        (keys, lastKeys) = (lastKeys, keys);
        lastCount = count;
        count = 0;
        bool sameItems = true;
        var view = cam.ViewRect;

        // Walk the scene from its roots: inactive branches are skipped whole.
        int top = 0;
        var roots = world.roots;
        for (int i = roots.Count - 1; i >= 0; i--) Push(ref top, roots[i], default, false, true, true);
        while (top > 0)
        {
            ref var v = ref stack[--top];
            var node = v.Node;
            if (!node.ActiveSelf || node.IsDestroyed) continue;
            bool moved = node.TakeMoved() | v.ParentMoved;
            // A world matrix is made only where it is needed: for corners that changed, and for a node with
            // several children so they need not each work it out from the root.
            bool known = false;
            Matrix4x4 m = default;
            if (moved || node.ChildCount > 2) { m = WorldOf(node, in v); known = true; }
            int nc = node.ComponentCount;
            for (int ci = 0; ci < nc; ci++)
            {
                if (node.ComponentAt(ci) is not SpriteRenderer r) continue;
                if (r.IsDestroyed || r.Sprite == null || r.Color.a <= 0f || !r.Enabled) continue;
                if (count == items.Length) Grow();
                ref var it = ref items[count];
                int k = count;
                bool reuse = !moved && k < lastCount && last[k].R == r && last[k].S == r.Sprite;
                if (reuse)
                {
                    it.BL = last[k].BL; it.BR = last[k].BR; it.TR = last[k].TR; it.TL = last[k].TL;
                }
                else
                {
                    if (!known) { m = WorldOf(node, in v); known = true; }
                    Corners(r.Sprite, m, out it.BL, out it.BR, out it.TR, out it.TL);
                }
                float minX = MathF.Min(MathF.Min(it.BL.X, it.BR.X), MathF.Min(it.TR.X, it.TL.X));
                float maxX = MathF.Max(MathF.Max(it.BL.X, it.BR.X), MathF.Max(it.TR.X, it.TL.X));
                float minY = MathF.Min(MathF.Min(it.BL.Y, it.BR.Y), MathF.Min(it.TR.Y, it.TL.Y));
                float maxY = MathF.Max(MathF.Max(it.BL.Y, it.BR.Y), MathF.Max(it.TR.Y, it.TL.Y));
                if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) continue;
                if (maxX - minX <= 0f || maxY - minY <= 0f) continue; // squashed flat: nothing to see
                it.R = r; it.E = null; it.Q = null; it.S = r.Sprite; it.Index = 0; it.Tint = r.Color;
                it.Key = SortKey(r.LayerIndex, r.SortingOrder, false, r.Serial);
                sameItems &= k < lastCount && last[k].R == r;
                count++;
            }
            // v is overwritten by the pushes below: nothing of it is read after this.
            for (int c = node.ChildCount - 1; c >= 0; c--) Push(ref top, node.Child(c), m, moved, known, false);
        }

        foreach (var e in world.emitters)
        {
            if (e.IsDestroyed || e.ParticleCount == 0 || !e.IsActiveAndEnabled) continue;
            ulong key = SortKey(e.LayerIndex, e.SortingOrder, true, e.Serial);
            for (int i = 0; i < e.ParticleCount; i++)
            {
                e.GetQuad(i, out var c, out var size, out var tint);
                var h = size * 0.5f;
                if (tint.a <= 0f || c.X + h.X < view.X || c.X - h.X > view.XMax || c.Y + h.Y < view.Y || c.Y - h.Y > view.YMax) continue;
                if (count == items.Length) Grow();
                int k = count;
                sameItems &= k < lastCount && last[k].E == e && last[k].Index == i;
                items[count++] = new Item
                {
                    E = e, S = e.Sprite, Index = i, Key = key, Tint = tint,
                    BL = c - h, BR = new Vector2(c.X + h.X, c.Y - h.Y), TR = c + h, TL = new Vector2(c.X - h.X, c.Y + h.Y),
                };
            }
        }
        foreach (var q in world.quadSources)
        {
            if (!q.IsActiveAndEnabled) continue;
            q.CollectQuads(new QuadSink(this, q), view);
        }
        sameItems &= !quadsDiffer;
        sameThings = sameItems && count == lastCount;
        bool same = sameThings;
        if (sameThings)
        {
            if (changed.Length < count) changed = new bool[items.Length];
            for (int k = 0; k < count; k++)
            {
                bool differs = !SameItem(in items[k], in last[k]);
                changed[k] = differs;
                same &= !differs;
            }
        }
        sameAsLastFrame = same;
        quadsDiffer = false;
        // The last frame's references go, so a destroyed board is not kept alive by them.
        Array.Clear(last, 0, lastCount);
        Sort(sameItems && count == lastCount);
        sameOrder = sameThings && order.AsSpan(0, count).SequenceEqual(lastOrder.AsSpan(0, count));

        int overUi = 0;
        for (int i = count - 1; i >= 0 && (keys[i] >> 61) >= (ulong)UiDraw.UiLayer; i--) overUi++;
        return overUi;
    }

    bool quadsDiffer;

    internal void AddQuad(QuadSource q, Sprite s, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color tint, int layer, int sortingOrder, int index)
    {
        if (s == null || tint.a <= 0f) return;
        if (count == items.Length) Grow();
        int k = count++;
        quadsDiffer |= !(k < lastCount && last[k].Q == q && last[k].Index == index);
        ref var it = ref items[k];
        it.R = null; it.E = null; it.Q = q; it.S = s; it.Index = index; it.Tint = tint; it.Order = sortingOrder;
        it.BL = bl; it.BR = br; it.TR = tr; it.TL = tl;
        it.Key = SortKey(layer, sortingOrder, false, q.Serial);
    }

    void Push(ref int top, Node node, in Matrix4x4 parentWorld, bool parentMoved, bool parentWorldKnown, bool isRoot)
    {
        if (top == stack.Length) Array.Resize(ref stack, top * 2);
        ref var v = ref stack[top++];
        v.Node = node; v.ParentMoved = parentMoved; v.ParentWorldKnown = parentWorldKnown; v.IsRoot = isRoot;
        if (parentWorldKnown) v.ParentWorld = parentWorld;
    }

    // The same product, in the same order, as Node.WorldMatrix.
    static Matrix4x4 WorldOf(Node node, in Visit v) =>
        v.IsRoot ? node.LocalMatrix : v.ParentWorldKnown ? node.LocalMatrix * v.ParentWorld : node.WorldMatrix;

    void Grow()
    {
        Array.Resize(ref items, items.Length * 2);
        Array.Resize(ref last, items.Length);
    }

    // The same sprites as last frame: start from last frame's order, which is usually still right, and let an
    // insertion pass mend the few keys that changed. Anything else gets a full sort.
    void Sort(bool sameItems)
    {
        if (order.Length < count)
        {
            order = new int[items.Length]; lastOrder = new int[items.Length];
            keys = new ulong[items.Length]; lastKeys = new ulong[items.Length];
            sameItems = false;
        }
        if (sameItems)
        {
            Array.Copy(lastOrder, order, count);
            for (int i = 0; i < count; i++) keys[i] = items[order[i]].Key;
            int moves = 0;
            for (int i = 1; i < count; i++)
            {
                ulong k = keys[i]; int o = order[i];
                int j = i - 1;
                while (j >= 0 && (keys[j] > k || (keys[j] == k && order[j] > o)))
                {
                    keys[j + 1] = keys[j]; order[j + 1] = order[j]; j--;
                    if (++moves > 4 * count) { Full(); return; }
                }
                keys[j + 1] = k; order[j + 1] = o;
            }
            return;
        }
        Full();
    }

    // Sorting plain keys with their positions alongside takes no comparer, so nothing is allocated.
    void Full()
    {
        for (int i = 0; i < count; i++) { keys[i] = items[i].Key; order[i] = i; }
        Array.Sort(keys, order, 0, count);
        // Equal keys are the particles of one emitter: those keep the order they were listed in.
        for (int i = 1; i < count; i++)
        {
            if (keys[i] != keys[i - 1]) continue;
            int o = order[i], j = i - 1;
            while (j >= 0 && keys[j] == keys[i] && order[j] > o) { order[j + 1] = order[j]; j--; }
            order[j + 1] = o;
        }
    }

    /// <summary>Appends the sorted sprites from..to as quads, in screen pixels.</summary>
    public void Emit(World world, DrawList list, int from, int to)
    {
        if (to <= from) return;
        var mapping = new ScreenMapping(world);
        var cmds = list.Commands;
        if (cmds.Capacity < cmds.Count + (to - from)) cmds.Capacity = cmds.Count + (to - from);
        for (int i = from; i < to; i++) cmds.Add(Command(i, in mapping));
    }

    // The camera's mapping from the world to screen pixels, worked out once for all sprites.
    readonly struct ScreenMapping
    {
        readonly Vector2 centre;
        readonly float ppu, halfW, halfH;

        public ScreenMapping(World world)
        {
            var view = world.MainCamera!.ViewRect; // sprites are collected only when there is a camera
            centre = new Vector2(view.X + view.Width * 0.5f, view.Y + view.Height * 0.5f);
            ppu = world.ScreenHeight / view.Height;
            halfW = world.ScreenWidth * 0.5f;
            halfH = world.ScreenHeight * 0.5f;
        }

        public Vector2 Screen(Vector2 p) => new((p.X - centre.X) * ppu + halfW, halfH - (p.Y - centre.Y) * ppu);
    }

    // The command of the i-th sprite in draw order.
    DrawCommand Command(int i, in ScreenMapping m)
    {
        ref var it = ref items[order[i]];
        var s = it.S;
        var t = s?.Texture;
        float u0 = 0f, u1 = 1f, vTop = 0f, vBottom = 1f;
        if (t != null) { u0 = s!.U0; u1 = s.U1; vTop = s.VTop; vBottom = s.VBottom; }
        return new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = t,
            P0 = m.Screen(it.BL),
            P1 = m.Screen(it.BR),
            P2 = m.Screen(it.TR),
            P3 = m.Screen(it.TL),
            Uv0 = new Vector2(u0, vBottom), Uv1 = new Vector2(u1, vBottom),
            Uv2 = new Vector2(u1, vTop), Uv3 = new Vector2(u0, vTop),
            Tint = it.Tint,
            Source = it.R != null ? it.R.Node.Name : it.E != null ? it.E.Node.Name : it.Q!.QuadName(it.Index), // an item is a sprite, a particle or a quad
            SortingLayer = (int)(keys[i] >> 61),
            SortingOrder = it.R != null ? it.R.SortingOrder : it.E != null ? it.E.SortingOrder : it.Order,
        };
    }
}
