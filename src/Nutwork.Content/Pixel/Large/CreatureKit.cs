namespace Nutwork.Content.Pixel.Large;

/// <summary>Three tones of one material: lit, body and shadow. Light falls from the upper left.</summary>
readonly record struct Mat(Rgba Hi, Rgba Mid, Rgba Lo)
{
    public static Mat Of(int r, int g, int b, int step = 2)
        => new(Tone.Bins(r + step, g + step, b + step), Tone.Bins(r, g, b), Tone.Bins(r - step, g - step, b - step));

    public static Mat Of((int, int, int) hi, (int, int, int) mid, (int, int, int) lo)
        => new(Tone.Bins(hi.Item1, hi.Item2, hi.Item3), Tone.Bins(mid.Item1, mid.Item2, mid.Item3), Tone.Bins(lo.Item1, lo.Item2, lo.Item3));
}

/// <summary>A set of cells that a shape covers; shapes are added up and then painted in one go, so shading sees the whole form.</summary>
sealed class Mask
{
    public readonly int W, H;
    readonly bool[] _on;

    public Mask(int w, int h) { W = w; H = h; _on = new bool[w * h]; }

    public bool this[int x, int y]
    {
        get => x >= 0 && y >= 0 && x < W && y < H && _on[y * W + x];
        set { if (x >= 0 && y >= 0 && x < W && y < H) _on[y * W + x] = value; }
    }

    public Mask Ell(double cx, double cy, double rx, double ry, bool on = true)
    {
        for (int y = (int)(cy - ry - 1); y <= cy + ry + 1; y++)
            for (int x = (int)(cx - rx - 1); x <= cx + rx + 1; x++)
            {
                double dx = (x + 0.5 - cx) / rx, dy = (y + 0.5 - cy) / ry;
                if (dx * dx + dy * dy <= 1) this[x, y] = on;
            }
        return this;
    }

    public Mask Rect(double x0, double y0, double x1, double y1, bool on = true)
    {
        for (int y = (int)Math.Floor(y0); y < y1; y++) for (int x = (int)Math.Floor(x0); x < x1; x++) this[x, y] = on;
        return this;
    }

    /// <summary>A filled polygon given as x, y pairs; cells whose centres fall inside.</summary>
    public Mask Poly(params double[] xy) => Poly(true, xy);

    public Mask Poly(bool on, params double[] xy)
    {
        int n = xy.Length / 2;
        double minY = double.MaxValue, maxY = double.MinValue;
        for (int i = 0; i < n; i++) { minY = Math.Min(minY, xy[i * 2 + 1]); maxY = Math.Max(maxY, xy[i * 2 + 1]); }
        for (int y = (int)Math.Floor(minY); y <= maxY; y++)
        {
            double py = y + 0.5;
            var xs = new List<double>();
            for (int i = 0; i < n; i++)
            {
                double ax = xy[i * 2], ay = xy[i * 2 + 1], bx = xy[(i + 1) % n * 2], by = xy[(i + 1) % n * 2 + 1];
                if ((ay <= py && by > py) || (by <= py && ay > py)) xs.Add(ax + (py - ay) / (by - ay) * (bx - ax));
            }
            xs.Sort();
            for (int k = 0; k + 1 < xs.Count; k += 2)
                for (int x = (int)Math.Ceiling(xs[k] - 0.5); x + 0.5 < xs[k + 1]; x++) this[x, y] = on;
        }
        return this;
    }

    /// <summary>A thick stroke with round ends.</summary>
    public Mask Line(double x0, double y0, double x1, double y1, double width = 1, bool on = true)
    {
        double r = width / 2, len = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        int steps = Math.Max(1, (int)(len * 2));
        for (int i = 0; i <= steps; i++)
        {
            double t = i / (double)steps, x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            if (width <= 1.01) this[(int)Math.Floor(x), (int)Math.Floor(y)] = on;
            else Ell(x, y, r, r, on);
        }
        return this;
    }

    public Mask Add(Mask o) { for (int i = 0; i < _on.Length; i++) _on[i] |= o._on[i]; return this; }
    public Mask Cut(Mask o) { for (int i = 0; i < _on.Length; i++) _on[i] &= !o._on[i]; return this; }
    public Mask Keep(Mask o) { for (int i = 0; i < _on.Length; i++) _on[i] &= o._on[i]; return this; }

    public Mask Copy() { var m = new Mask(W, H); Array.Copy(_on, m._on, _on.Length); return m; }

    /// <summary>True on the cells of the mask that touch a cell outside it.</summary>
    public bool Rim(int x, int y) => this[x, y] && (!this[x - 1, y] || !this[x + 1, y] || !this[x, y - 1] || !this[x, y + 1]);

    public (double X0, double Y0, double X1, double Y1) Bounds()
    {
        int x0 = W, y0 = H, x1 = -1, y1 = -1;
        for (int y = 0; y < H; y++) for (int x = 0; x < W; x++)
            if (_on[y * W + x]) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        return (x0, y0, x1 + 1, y1 + 1);
    }
}

/// <summary>Drawing helpers for creatures and figures drawn large: shaded forms, outlines, fur and feather textures.</summary>
static class CreatureKit
{
    public static Rgba C(int r, int g, int b) => Tone.Bins(r, g, b);

    /// <summary>The outline colour: a blue-black that stays clear of the dark-brown marker.</summary>
    public static readonly Rgba Ink = Tone.Bins(1, 1, 2);

    public static void Paint(Pic p, Mask m, Rgba c)
    {
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++) if (m[x, y]) p[x, y] = c;
    }

    /// <summary>
    /// Paints a form as a rounded body: lit towards the upper left of its bounds, shadowed towards the lower right
    /// and along its lower-right rim. <paramref name="hi"/> and <paramref name="lo"/> set how much of each tone shows.
    /// </summary>
    public static void Shade(Pic p, Mask m, Mat mat, double hi = 0.35, double lo = 0.3, bool rim = true)
    {
        var (x0, y0, x1, y1) = m.Bounds();
        if (x1 <= x0) return;
        double cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, rx = Math.Max(1, (x1 - x0) / 2), ry = Math.Max(1, (y1 - y0) / 2);
        for (int y = (int)y0; y < y1; y++) for (int x = (int)x0; x < x1; x++)
        {
            if (!m[x, y]) continue;
            double nx = (x + 0.5 - cx) / rx, ny = (y + 0.5 - cy) / ry;
            double d = -(nx * 0.6 + ny * 0.8);
            var c = mat.Mid;
            if (d > hi) c = mat.Hi;
            else if (d < -lo || rim && (!m[x + 1, y + 1] || !m[x, y + 1]) && d < 0.2) c = mat.Lo;
            p[x, y] = c;
        }
    }

    /// <summary>Paints a form lit from one side only: the left part <paramref name="mat"/>.Hi, the rest Mid, with a shadowed rim on the right and below.</summary>
    public static void Bevel(Pic p, Mask m, Mat mat)
    {
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++)
        {
            if (!m[x, y]) continue;
            var c = mat.Mid;
            if (!m[x + 1, y] || !m[x, y + 1]) c = mat.Lo;
            else if (!m[x - 1, y] || !m[x, y - 1]) c = mat.Hi;
            p[x, y] = c;
        }
    }

    /// <summary>Draws a dark line along the inside edge of a form.</summary>
    public static void Edge(Pic p, Mask m, Rgba c)
    {
        var on = new List<(int, int)>();
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++) if (m.Rim(x, y)) on.Add((x, y));
        foreach (var (x, y) in on) p[x, y] = c;
    }

    /// <summary>Shade then outline: the usual way a body part goes down.</summary>
    public static void Form(Pic p, Mask m, Mat mat, Rgba line, double hi = 0.35, double lo = 0.3)
    {
        Shade(p, m, mat, hi, lo);
        Edge(p, m, line);
    }

    public static Mask M(Pic p) => new(p.W, p.H);

    public static void Dot(Pic p, int x, int y, Rgba c) => p[x, y] = c;

    /// <summary>An eye: a dark pupil with a white glint at its upper left, in a ring of iris when r is 2 or more.</summary>
    public static void Eye(Pic p, double cx, double cy, double r, Rgba iris, Rgba pupil, Rgba glint, Rgba? white = null)
    {
        var m = M(p);
        if (white.HasValue) { m.Ell(cx, cy, r + 1, r + 0.6); Paint(p, m, white.Value); m = M(p); }
        m.Ell(cx, cy, r, r); Paint(p, m, iris);
        var q = M(p).Ell(cx, cy, Math.Max(0.7, r * 0.55), Math.Max(0.7, r * 0.6)); Paint(p, q, pupil);
        p[(int)Math.Floor(cx - r * 0.4), (int)Math.Floor(cy - r * 0.45)] = glint;
    }

    /// <summary>A cat-like mouth below the nose: a short line down that splits left and right.</summary>
    public static void Mouth(Pic p, double x, double y, double spread, Rgba c)
    {
        Line(p, x, y, x, y + 2, c); Line(p, x, y + 2, x - spread, y + 3, c); Line(p, x, y + 2, x + spread, y + 3, c);
    }

    /// <summary>Short strokes of a darker tone over a form, leaning with the fur.</summary>
    public static void Fur(Pic p, Mask m, Rng rng, Rgba c, int count, double lean = 0.5, int len = 2)
    {
        var (x0, y0, x1, y1) = m.Bounds();
        for (int i = 0; i < count; i++)
        {
            int x = rng.Range((int)x0, (int)x1), y = rng.Range((int)y0, (int)y1);
            for (int k = 0; k < len; k++)
            {
                int xx = x + (int)Math.Round(k * lean), yy = y + k;
                if (m[xx, yy] && !m.Rim(xx, yy)) p[xx, yy] = c;
            }
        }
    }

    /// <summary>Rows of scallops, as feathers or scales: each scallop's lower edge in <paramref name="line"/>.</summary>
    public static void Scallops(Pic p, Mask m, int size, Rgba line, Rgba? fill = null, int offsetY = 0)
    {
        var (x0, y0, x1, y1) = m.Bounds();
        for (int y = (int)y0; y < y1; y++) for (int x = (int)x0; x < x1; x++)
        {
            if (!m[x, y] || m.Rim(x, y)) continue;
            int row = (y - (int)y0 + offsetY) / size;
            int lx = (x - (int)x0 + (row % 2) * size / 2) % size, ly = (y - (int)y0 + offsetY) % size;
            // a U shape: the bottom of each cell curves down to its middle
            double u = (lx + 0.5) / size * 2 - 1;
            int curve = size - 1 - (int)Math.Round((1 - u * u) * 0.0 + Math.Abs(u) * (size - 1) * 0.6);
            if (ly == curve) p[x, y] = line;
            else if (fill.HasValue && ly < curve && ly == curve - 1 && Math.Abs(u) < 0.5) p[x, y] = fill.Value;
        }
    }

    /// <summary>Wavy stripes across a form (tiger, zebra, bee), every <paramref name="gap"/> cells.</summary>
    public static void Stripes(Pic p, Mask m, Rgba c, int gap, int thick, double wave, bool vertical, double phase = 0)
    {
        var (x0, y0, x1, y1) = m.Bounds();
        for (int y = (int)y0; y < y1; y++) for (int x = (int)x0; x < x1; x++)
        {
            if (!m[x, y]) continue;
            double a = vertical ? x : y, b = vertical ? y : x;
            double v = a + Math.Sin(b * 0.45 + phase) * wave;
            if (((int)Math.Floor(v) % gap + gap) % gap < thick) p[x, y] = c;
        }
    }

    public static void Line(Pic p, double x0, double y0, double x1, double y1, Rgba c, double width = 1)
        => Paint(p, M(p).Line(x0, y0, x1, y1, width), c);

    /// <summary>Marks a small cluster of dark-brown cells where the level may put its spare nuts.</summary>
    public static void Spots(Pic p, params (int X, int Y)[] at)
    {
        foreach (var (x, y) in at) p.SetSpot(x, y);
    }
}
