using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// Draws every nut of the board in one pass over the cells, on the board root: the body, shine and glyph from
/// the nut's looks (a cell has no sprites of its own), and the screw it holds while that rests, from the screw's
/// sleeping node. Only the cells the view shows are listed; a cell's node is read for its scale (the intro and
/// the win ripple grow and punch it). A screw that moves is awake and drawn by the scene's walk instead.
/// </summary>
public sealed class BoardRenderer : QuadSource
{
    List<Nut> nuts = new();
    Vector2[] at = Array.Empty<Vector2>();
    float reach;
    Vector2 glyphOffset;
    float glyphScale;
    Func<int, bool> plain;
    // The cells come row by row upwards, as a board is built: the rows in view can be found by halving.
    bool rowsUpwards;

    /// <summary>
    /// Draws these nuts from now on. Reach is the largest half-size of a part, for culling; a glyph sits at the
    /// offset, scaled, on cells for which <paramref name="glyphShows"/> says so (every cell when null).
    /// </summary>
    public void Show(List<Nut> cells, float reach, Vector2 glyphOffset, float glyphScale, Func<int, bool> glyphShows = null)
    {
        nuts = cells;
        this.reach = reach;
        this.glyphOffset = glyphOffset;
        this.glyphScale = glyphScale;
        plain = glyphShows;
        if (at.Length < cells.Count) at = new Vector2[cells.Count];
        rowsUpwards = true;
        for (int i = 0; i < cells.Count; i++)
        {
            var p = cells[i].Node.LocalPosition;
            at[i] = new Vector2(p.X, p.Y);
            rowsUpwards &= i == 0 || at[i - 1].Y <= p.Y;
        }
    }

    // Per cell: body, shine, glyph, then the resting screw's parts.
    const int PartsPerCell = 8;

    public override string QuadName(int index) => index % PartsPerCell < 3 ? "Nut" : "Screw";

    public override void CollectQuads(QuadSink sink, RectF view)
    {
        var m = Node.WorldMatrix;
        float rootScale = MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        // A punched cell grows by a third at most.
        float r = reach * rootScale * 1.4f;
        var cells = nuts;
        int from = 0, to = cells.Count;
        // On an upright board only the rows in view are looked at.
        if (rowsUpwards && m.M12 == 0f && m.M21 == 0f && m.M22 > 0f && to > 0)
        {
            from = FirstAtOrAbove((view.Y - r - m.M42) / m.M22, to);
            to = FirstAtOrAbove((view.YMax + r - m.M42) / m.M22 + 1e-4f, to);
        }
        for (int i = from; i < to; i++)
        {
            var a = at[i];
            float cx = a.X * m.M11 + a.Y * m.M21 + m.M41, cy = a.X * m.M12 + a.Y * m.M22 + m.M42;
            if (cx + r < view.X || cx - r > view.XMax || cy + r < view.Y || cy - r > view.YMax) continue;
            var nut = cells[i];
            var node = nut.Node;
            if (node.IsDestroyed || !node.ActiveSelf) continue;
            var s = node.LocalScale;
            if (s.X == 0f || s.Y == 0f) continue;
            var c = new Vector2(cx, cy);
            var ax = new Vector2(m.M11, m.M12) * s.X;
            var ay = new Vector2(m.M21, m.M22) * s.Y;
            int first = i * PartsPerCell;
            Add(sink, nut.nut, c, ax, ay, 1f, first, view);
            Add(sink, nut.nutShine, c, ax, ay, 1f, first + 1, view);
            if (nut.glyph != null && (plain == null || plain(nut.Index)))
                Add(sink, nut.glyph, c + ax * glyphOffset.X + ay * glyphOffset.Y, ax, ay, glyphScale, first + 2, view);
            if (node.ChildCount > 1 && node.GetChild(1) is { ActiveSelf: false } screw)
                AddScrew(sink, screw, new Frame(c, ax, ay).Then(screw), first + 3, view);
        }
    }

    // A place in the world with its axes: a node's world transform in the plane, worked out from its parent's
    // without matrices (a board draws hundreds of screws a frame).
    readonly struct Frame(Vector2 origin, Vector2 ax, Vector2 ay)
    {
        public readonly Vector2 Origin = origin, Ax = ax, Ay = ay;

        public Frame Then(Node child)
        {
            var p = child.LocalPosition;
            var s = child.LocalScale;
            float turn = child.LocalEulerAngles.Z;
            Vector2 lx = new(s.X, 0f), ly = new(0f, s.Y);
            if (turn != 0f)
            {
                var (sin, cos) = MathF.SinCos(turn * (MathF.PI / 180f));
                lx = new Vector2(cos, sin) * s.X;
                ly = new Vector2(-sin, cos) * s.Y;
            }
            return new Frame(At(p.X, p.Y), Ax * lx.X + Ay * lx.Y, Ax * ly.X + Ay * ly.Y);
        }

        public Vector2 At(float x, float y) => Origin + Ax * x + Ay * y;
    }

    // A resting screw's parts as its nodes would be walked: head, its shine, turning part and glyph, then shaft.
    static void AddScrew(QuadSink sink, Node screw, in Frame world, int first, RectF view)
    {
        int part = first;
        for (int c = 0; c < screw.ChildCount; c++)
        {
            var child = screw.GetChild(c);
            if (!child.ActiveSelf) continue;
            var childWorld = world.Then(child);
            AddSprite(sink, child, childWorld, part++, view);
            for (int g = 0; g < child.ChildCount; g++)
            {
                var grand = child.GetChild(g);
                if (grand.ActiveSelf) AddSprite(sink, grand, childWorld.Then(grand), part++, view);
            }
        }
    }

    static void AddSprite(QuadSink sink, Node part, in Frame world, int index, RectF view)
    {
        var r = part.GetComponent<SpriteRenderer>();
        if (r == null || !r.Enabled || r.Sprite == null) return;
        var sp = r.Sprite;
        var size = sp.WorldSize;
        float x0 = -sp.Pivot.X * size.X, y0 = -sp.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        Emit(sink, sp, world.At(x0, y0), world.At(x1, y0), world.At(x1, y1), world.At(x0, y1), r.Color, r.LayerIndex, r.SortingOrder, index, view);
    }

    // The first cell whose row stands at or above a height (in the board's own units); count when none does.
    int FirstAtOrAbove(float y, int count)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (at[mid].Y < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    static void Add(QuadSink sink, NutLook look, Vector2 c, Vector2 ax, Vector2 ay, float scale, int index, RectF view)
    {
        var sp = look?.Sprite;
        if (sp == null || !look.Shown) return;
        var size = sp.WorldSize * scale;
        float x0 = -sp.Pivot.X * size.X, y0 = -sp.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        Vector2 bl = c + ax * x0 + ay * y0, br = c + ax * x1 + ay * y0, tr = c + ax * x1 + ay * y1, tl = c + ax * x0 + ay * y1;
        Emit(sink, sp, bl, br, tr, tl, look.Color, look.Layer, look.SortingOrder, index, view);
    }

    // Only quads that reach into the view and are not squashed flat, as a sprite of its own would be.
    static void Emit(QuadSink sink, Sprite sp, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color tint, int layer, int order, int index, RectF view)
    {
        float minX = MathF.Min(MathF.Min(bl.X, br.X), MathF.Min(tr.X, tl.X)), maxX = MathF.Max(MathF.Max(bl.X, br.X), MathF.Max(tr.X, tl.X));
        float minY = MathF.Min(MathF.Min(bl.Y, br.Y), MathF.Min(tr.Y, tl.Y)), maxY = MathF.Max(MathF.Max(bl.Y, br.Y), MathF.Max(tr.Y, tl.Y));
        if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) return;
        if (maxX - minX <= 0f || maxY - minY <= 0f) return;
        sink.Add(sp, bl, br, tr, tl, tint, layer, order, index);
    }
}
