namespace Nutwork.Content.Pixel.Large;

/// <summary>The places the creatures stand in: skies, grass, foliage, water, walls. Each is textured the way the material looks.</summary>
static class CreatureGrounds
{
    static Rgba C(int r, int g, int b) => Tone.Bins(r, g, b);

    /// <summary>Horizontal bands over rows [y0, y1) whose borders ripple, so the sky changes tone softly.</summary>
    public static void Sky(Pic p, int y0, int y1, Rgba[] bands, double ripple = 1.2, double phase = 0)
    {
        int n = y1 - y0;
        for (int x = 0; x < p.W; x++)
        {
            double off = Math.Sin(x * 0.31 + phase) * ripple + Math.Sin(x * 0.13 + phase * 2) * ripple * 0.6;
            for (int y = y0; y < y1; y++)
            {
                double t = (y - y0 + off) / n * bands.Length;
                p[x, y] = bands[Math.Clamp((int)Math.Floor(t), 0, bands.Length - 1)];
            }
        }
    }

    /// <summary>
    /// Puffy clouds: rows of overlapping discs, lit on top and grey underneath. They are spread evenly
    /// across the width and down the band, each nudged a little, so the sky never bunches up in one corner.
    /// </summary>
    public static void Clouds(Pic p, Rng rng, int count, int y0, int y1, Rgba top, Rgba under, double size = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double cx = (i + 0.5 + rng.Range(-0.3, 0.3)) * p.W / count;
            double cy = y0 + (count == 1 ? 0.5 : (double)((i * 2) % count) / (count - 1)) * Math.Max(0, y1 - 1 - y0) + rng.Range(-0.5, 0.5);
            var m = new Mask(p.W, p.H);
            int puffs = rng.Range(3, 5);
            for (int k = 0; k < puffs; k++)
            {
                double r = (1.4 + rng.Next() * 1.4) * size;
                m.Ell(cx + (k - puffs / 2.0) * 2.2 * size, cy - (k % 2) * size - r * 0.3, r * 1.2, r);
            }
            m.Rect(cx - puffs * 1.1 * size, cy - 0.5, cx + puffs * 1.1 * size, cy + size);
            var (bx0, by0, bx1, by1) = m.Bounds();
            for (int y = (int)by0; y < by1; y++) for (int x = (int)bx0; x < bx1; x++)
                if (m[x, y]) p[x, y] = (!m[x, y + 1] || !m[x, y + 2]) ? under : top;
        }
    }

    /// <summary>Stars: single points and a few four-pointed ones, one row after another so every row of the sky has some.</summary>
    public static void Stars(Pic p, Rng rng, int count, int y0, int y1, Rgba bright, Rgba dim)
    {
        int rows = Math.Max(1, y1 - y0);
        for (int i = 0; i < count; i++)
        {
            int x = rng.Range(0, p.W), y = y0 + (i * 7) % rows;
            if (i % 5 == 0)
            {
                p[x, y] = bright; p[x - 1, y] = dim; p[x + 1, y] = dim; p[x, y - 1] = dim; p[x, y + 1] = dim;
            }
            else p[x, y] = i % 2 == 0 ? bright : dim;
        }
    }

    /// <summary>Birds far off: little gull shapes.</summary>
    public static void Birds(Pic p, Rgba c, params (int X, int Y)[] at)
    {
        foreach (var (x, y) in at) { p[x - 2, y - 1] = c; p[x - 1, y] = c; p[x, y + 1] = c; p[x + 1, y] = c; p[x + 2, y - 1] = c; }
    }

    /// <summary>A round moon with two darker seas.</summary>
    public static void Moon(Pic p, double cx, double cy, double r, Mat m)
    {
        var mask = new Mask(p.W, p.H).Ell(cx, cy, r, r);
        CreatureKit.Shade(p, mask, m, 0.4, 0.5, false);
        CreatureKit.Paint(p, new Mask(p.W, p.H).Ell(cx + r * 0.25, cy + r * 0.2, r * 0.28, r * 0.22).Keep(mask), m.Lo);
        CreatureKit.Paint(p, new Mask(p.W, p.H).Ell(cx - r * 0.35, cy - r * 0.3, r * 0.18, r * 0.16).Keep(mask), m.Lo);
    }

    /// <summary>Rolling hills from a base line up, lit along their crest.</summary>
    public static void Hills(Pic p, int baseY, double amp, double freq, double phase, Mat m)
    {
        for (int x = 0; x < p.W; x++)
        {
            int t = baseY - (int)Math.Round(amp * (0.5 + 0.5 * Math.Sin(x * freq + phase)));
            double slope = Math.Cos(x * freq + phase);
            for (int y = t; y < baseY; y++)
                p[x, y] = y <= t ? m.Hi : (slope < -0.3 && y < t + 3) ? m.Lo : m.Mid;
        }
    }

    /// <summary>Grass over rows [y0, y1): a darker sward below, lighter blades rising at the top, tufts throughout.</summary>
    public static void Grass(Pic p, Rng rng, int y0, int y1, Mat m)
    {
        for (int y = y0; y < y1; y++) for (int x = 0; x < p.W; x++)
            p[x, y] = y - y0 < (y1 - y0) / 2 ? m.Mid : m.Lo;
        for (int x = 0; x < p.W; x++)
        {
            int h = rng.Range(0, 3);
            for (int k = 0; k < h; k++) p[x, y0 - 1 - k] = m.Mid;
            if (x % 3 == 0) p[x, y0 - h] = m.Hi;
        }
        // tufts: little V shapes of lit blades over the darker ground
        int tufts = p.W * (y1 - y0) / 9;
        for (int i = 0; i < tufts; i++)
        {
            int x = rng.Range(0, p.W), y = rng.Range(y0 + 1, Math.Max(y0 + 2, y1));
            var c = y - y0 < (y1 - y0) / 2 ? m.Hi : m.Mid;
            p[x, y] = c; p[x - 1, y - 1] = c; p[x + 1, y - 1] = c;
        }
    }

    /// <summary>Little flowers scattered over grass.</summary>
    public static void Flowers(Pic p, Rng rng, int count, int y0, int y1, Rgba[] petals, Rgba middle)
    {
        for (int i = 0; i < count; i++)
        {
            int x = rng.Range(1, p.W - 1), y = rng.Range(y0, Math.Max(y0 + 1, y1));
            var c = petals[i % petals.Length];
            p[x - 1, y] = c; p[x + 1, y] = c; p[x, y - 1] = c; p[x, y + 1] = c; p[x, y] = middle;
        }
    }

    /// <summary>
    /// A mass of leaves: overlapping shaded blobs, the later ones in front. The first blobs sit on a loose grid so the
    /// whole area is leafy; the rest fall anywhere in it.
    /// </summary>
    public static void Foliage(Pic p, Rng rng, double x0, double y0, double x1, double y1, Mat m, int count, double size = 2.5)
    {
        int cols = Math.Max(1, (int)Math.Ceiling((x1 - x0) / (size * 2))), rows = Math.Max(1, (int)Math.Ceiling((y1 - y0) / (size * 1.8)));
        for (int i = 0; i < Math.Max(count, cols * rows); i++)
        {
            double cx, cy;
            if (i < cols * rows)
            {
                cx = x0 + (i % cols + 0.5) * (x1 - x0) / cols + rng.Range(-size * 0.4, size * 0.4);
                cy = y0 + (i / cols + 0.5) * (y1 - y0) / rows + rng.Range(-size * 0.4, size * 0.4);
            }
            else { cx = rng.Range(x0, x1); cy = rng.Range(y0, y1); }
            double r = size * (0.7 + rng.Next() * 0.6);
            var blob = new Mask(p.W, p.H).Ell(cx, cy, r * 1.2, r);
            CreatureKit.Shade(p, blob, m, 0.3, 0.4);
        }
    }

    /// <summary>Water over rows [y0, y1): deepening bands with rows of wave crests.</summary>
    public static void Water(Pic p, Rng rng, int y0, int y1, Rgba[] bands, Rgba crest, int spacing = 3)
    {
        Sky(p, y0, y1, bands, 0.8, rng.Next() * 6);
        for (int y = y0 + 1; y < y1; y += spacing)
        {
            int shift = rng.Range(0, 8);
            for (int x = -8; x < p.W; x += 8)
            {
                int xx = x + shift + (y / spacing % 2) * 4;
                p[xx, y] = crest; p[xx + 1, y - 1] = crest; p[xx + 2, y - 1] = crest; p[xx + 3, y] = crest;
            }
        }
    }

    /// <summary>A brick wall over a rectangle: rows of bricks in running bond, lit on top, mortar between.</summary>
    public static void Bricks(Pic p, int x0, int y0, int x1, int y1, Mat brick, Rgba mortar, int bw = 5, int bh = 3)
    {
        for (int y = y0; y < y1; y++) for (int x = x0; x < x1; x++)
        {
            int row = (y - y0) / bh, ly = (y - y0) % bh, lx = (x - x0 + (row % 2) * (bw / 2 + 1)) % bw;
            Rgba c;
            if (ly == bh - 1 || lx == bw - 1) c = mortar;
            else if (ly == 0) c = brick.Hi;
            else c = (row * 7 + (x - x0 + (row % 2) * 3) / bw) % 4 == 0 ? brick.Lo : brick.Mid;
            p[x, y] = c;
        }
    }

    /// <summary>Boards with grain lines and knots, running across (horizontal) or down.</summary>
    public static void Planks(Pic p, int x0, int y0, int x1, int y1, Mat wood, Rgba gap, int size, bool horizontal, Rng rng)
    {
        for (int y = y0; y < y1; y++) for (int x = x0; x < x1; x++)
        {
            int a = horizontal ? y - y0 : x - x0, b = horizontal ? x : y;
            int board = a / size, la = a % size;
            Rgba c = la == size - 1 ? gap : la == 0 ? wood.Hi : wood.Mid;
            // grain: a wavering line through each board
            if (la > 0 && la < size - 1 && la == 1 + (int)(((Math.Sin(b * 0.35 + board * 2.1) + 1) / 2) * (size - 3))) c = wood.Lo;
            p[x, y] = c;
        }
    }

    /// <summary>Square tiles with grout lines.</summary>
    public static void Tiles(Pic p, int x0, int y0, int x1, int y1, Rgba a, Rgba b, Rgba grout, int size)
    {
        for (int y = y0; y < y1; y++) for (int x = x0; x < x1; x++)
        {
            int lx = (x - x0) % size, ly = (y - y0) % size;
            p[x, y] = lx == size - 1 || ly == size - 1 ? grout : (((x - x0) / size + (y - y0) / size) % 2 == 0 ? a : b);
        }
    }
}
