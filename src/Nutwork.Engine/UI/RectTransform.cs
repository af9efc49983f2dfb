using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// The rectangle of an interface node, in reference units (y up) of its parent's rectangle.
/// Anchors and pivot are fractions; the anchored position is where the pivot sits relative to the
/// anchors' reference point. The node's local position follows from these each layout pass, and a
/// local position set from outside (a tween, a re-parent that keeps the world place) is taken back
/// into the anchored position, so both ways of moving a node agree.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);
    bool anchoredSet;

    /// <summary>Layout skips this node (a grid leaves it where it is).</summary>
    public bool IgnoreLayout;

    // Results of the last layout, in the node's own space (origin at the pivot).
    internal Vector2 rectMin, rectSize;
    internal Canvas? canvas;
    // Screen mapping: screen = sOrigin + x * sAx + y * sAy for a local point (x, y).
    internal Vector2 sOrigin, sAx, sAy;
    Vector3 lastWritten;
    bool hasWritten;
    internal ScrollRect? clipOwner;

    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }
    public Vector2 Pivot { get => pivot; set => pivot = value; }
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    public Vector2 AnchoredPosition
    {
        get { Refresh(); return anchoredPosition; }
        set { anchoredPosition = value; anchoredSet = true; }
    }

    /// <summary>The rectangle's actual size in reference units.</summary>
    public Vector2 Size
    {
        get { Refresh(); return rectSize; }
        set { var ps = ParentSize(); sizeDelta = value - (anchorMax - anchorMin) * ps; }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, origin at the pivot, y up.</summary>
    public RectF LocalRect { get { Refresh(); return new RectF(rectMin.X, rectMin.Y, rectSize.X, rectSize.Y); } }

    public void SetAnchors(Vector2 min, Vector2 max) { anchorMin = min; anchorMax = max; }
    public void SetAnchors(Vector2 both) { anchorMin = both; anchorMax = both; }
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 pivot) { anchorMin = min; anchorMax = max; this.pivot = pivot; }

    /// <summary>Fills the parent: anchors at the corners, no offsets.</summary>
    public RectTransform Stretch()
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero; AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors at one point of the parent, a fixed size, the pivot at the centre unless given.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        anchorMin = anchorMax = anchor;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        sizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    public static RectTransform Create(string name, Node parent)
    {
        var n = new Node(name, parent);
        return n.AddComponent<RectTransform>();
    }

    // ---- screen geometry ----

    /// <summary>Corners in screen pixels (y down): bottom-left, bottom-right, top-right, top-left.</summary>
    public void GetScreenCorners(out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl)
    {
        Refresh();
        CornersNoRefresh(out bl, out br, out tr, out tl);
    }

    public Vector2[] GetScreenCorners()
    {
        GetScreenCorners(out var bl, out var br, out var tr, out var tl);
        return new[] { bl, br, tr, tl };
    }

    /// <summary>The screen-pixel box around the rectangle (after scale and rotation).</summary>
    public RectF GetScreenRect() { Refresh(); return ScreenRectNoRefresh(); }

    public Vector2 ScreenCenter { get { Refresh(); return LocalToScreen(rectMin + rectSize * 0.5f); } }

    public bool ContainsScreenPoint(Vector2 screen)
    {
        Refresh();
        return ContainsNoRefresh(screen);
    }

    /// <summary>A screen point in this rectangle's own space; false when the rectangle is flat (scale 0).</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        Refresh();
        return ScreenToLocalNoRefresh(screen, out local);
    }

    internal RectF LocalRectNoRefresh => new(rectMin.X, rectMin.Y, rectSize.X, rectSize.Y);

    internal Vector2 LocalToScreen(Vector2 p) => sOrigin + p.X * sAx + p.Y * sAy;

    internal void CornersNoRefresh(out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl)
    {
        var max = rectMin + rectSize;
        bl = LocalToScreen(rectMin);
        br = LocalToScreen(new Vector2(max.X, rectMin.Y));
        tr = LocalToScreen(max);
        tl = LocalToScreen(new Vector2(rectMin.X, max.Y));
    }

    internal RectF ScreenRectNoRefresh()
    {
        CornersNoRefresh(out var bl, out var br, out var tr, out var tl);
        float x0 = MathF.Min(MathF.Min(bl.X, br.X), MathF.Min(tr.X, tl.X));
        float x1 = MathF.Max(MathF.Max(bl.X, br.X), MathF.Max(tr.X, tl.X));
        float y0 = MathF.Min(MathF.Min(bl.Y, br.Y), MathF.Min(tr.Y, tl.Y));
        float y1 = MathF.Max(MathF.Max(bl.Y, br.Y), MathF.Max(tr.Y, tl.Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    internal bool ScreenToLocalNoRefresh(Vector2 screen, out Vector2 local)
    {
        float det = sAx.X * sAy.Y - sAy.X * sAx.Y;
        if (MathF.Abs(det) < 1e-9f) { local = default; return false; }
        var d = screen - sOrigin;
        local = new Vector2((d.X * sAy.Y - sAy.X * d.Y) / det, (sAx.X * d.Y - d.X * sAx.Y) / det);
        return true;
    }

    internal bool ContainsNoRefresh(Vector2 screen)
    {
        if (!ScreenToLocalNoRefresh(screen, out var p)) return false;
        return p.X >= rectMin.X && p.X <= rectMin.X + rectSize.X && p.Y >= rectMin.Y && p.Y <= rectMin.Y + rectSize.Y;
    }

    // ---- layout ----

    internal RectTransform? ParentRect
    {
        get
        {
            var c = Node.GetComponent<Canvas>();
            if (c != null && c.IsRoot) return null;
            return Node.Parent?.GetComponent<RectTransform>();
        }
    }

    Vector2 ParentSize()
    {
        var p = ParentRect;
        if (p != null) { p.Refresh(); return p.rectSize; }
        return UiLayout.ScreenUnits(World, Node.GetComponent<Canvas>());
    }

    /// <summary>Brings this rectangle and its ancestors up to date now (layout does the same for whole trees each frame).</summary>
    public void Refresh()
    {
        var parent = ParentRect;
        if (parent != null)
        {
            parent.Refresh();
            parent.Node.GetComponent<GridLayout>()?.Arrange(parent);
            Compute(parent.rectMin, parent.rectSize, parent.canvas);
        }
        else
        {
            var c = Node.GetComponent<Canvas>();
            if (c != null && c.IsRoot) UiLayout.ComputeCanvas(c, this);
            else
            {
                // Outside any canvas: lay out against the reference screen.
                var su = UiLayout.ScreenUnits(World, null);
                Compute(-su * 0.5f, su, null);
            }
        }
    }

    /// <summary>Places the node in its parent's rectangle (parent space: origin at the parent's pivot).</summary>
    internal void Compute(Vector2 pMin, Vector2 pSize, Canvas? owner)
    {
        canvas = owner;
        var grid = Node.GetComponent<GridLayout>();
        if (grid != null && grid.FitHeight && grid.IsActiveAndEnabled)
        {
            float w = (anchorMax.X - anchorMin.X) * pSize.X + sizeDelta.X;
            float h = grid.PreferredHeight(w);
            sizeDelta.Y = h - (anchorMax.Y - anchorMin.Y) * pSize.Y;
        }
        var size = (anchorMax - anchorMin) * pSize + sizeDelta;
        var anchorRef = pMin + pSize * Vector2.Lerp(anchorMin, anchorMax, pivot);
        var lp = Node.LocalPosition;
        if (!anchoredSet && hasWritten && lp != lastWritten)
            anchoredPosition = new Vector2(lp.X, lp.Y) - anchorRef;
        var want = anchorRef + anchoredPosition;
        if (lp.X != want.X || lp.Y != want.Y) Node.LocalPosition = new Vector3(want, lp.Z);
        lastWritten = Node.LocalPosition;
        hasWritten = true;
        anchoredSet = false;
        rectSize = size;
        rectMin = -pivot * size;
        UpdateScreenMapping();
    }

    internal void ComputeAsCanvas(Vector2 size)
    {
        pivot = new Vector2(0.5f, 0.5f);
        rectSize = size;
        rectMin = -size * 0.5f;
        hasWritten = false;
        anchoredSet = false;
        UpdateScreenMapping();
    }

    void UpdateScreenMapping()
    {
        var m = Node.WorldMatrix;
        float s;
        float w, h;
        if (canvas != null)
        {
            if (!canvas.identityFrame) m *= canvas.inverseFrame;
            s = canvas.scale;
        }
        else s = UiLayout.ScaleFor(World);
        w = World.ScreenWidth; h = World.ScreenHeight;
        sAx = new Vector2(s * m.M11, -s * m.M12);
        sAy = new Vector2(s * m.M21, -s * m.M22);
        sOrigin = new Vector2(w * 0.5f + s * m.M41, h * 0.5f - s * m.M42);
    }

    /// <summary>Grid cells are driven by their grid: set without counting as an outside move.</summary>
    internal void Drive(Vector2 aMin, Vector2 aMax, Vector2 size, Vector2 anchored)
    {
        anchorMin = aMin; anchorMax = aMax; sizeDelta = size;
        anchoredPosition = anchored; anchoredSet = true;
    }

    protected override void OnDestroy()
    {
        if (clipOwner != null && clipOwner.ViewportRect == this) clipOwner = null;
    }
}
