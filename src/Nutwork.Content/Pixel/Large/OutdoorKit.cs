namespace Nutwork.Content.Pixel.Large.Outdoor;

/// <summary>
/// Brushes for the outdoor scenes: shapes, skies, water, grass, brick, planks, roofs, trees and small
/// figures. Shading tones sit far enough apart to survive the colour merge.
/// </summary>
static class OutdoorKit
{
    public static Rgba C(int r, int g, int b) => Tone.Bins(r, g, b);

    public static readonly Rgba Ink = C(1, 1, 2);

    public static void Rect(this Pic p, int x, int y, int w, int h, Rgba c) => p.Fill(x, y, w, h, c);

    public static void HLine(this Pic p, int x0, int x1, int y, Rgba c)
    {
        for (int x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++) p[x, y] = c;
    }

    public static void VLine(this Pic p, int x, int y0, int y1, Rgba c)
    {
        for (int y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++) p[x, y] = c;
    }

    public static void Disc(this Pic p, double cx, double cy, double rx, double ry, Rgba c)
    {
        for (int y = (int)Math.Floor(cy - ry); y <= (int)Math.Ceiling(cy + ry); y++)
            for (int x = (int)Math.Floor(cx - rx); x <= (int)Math.Ceiling(cx + rx); x++)
            {
                double u = (x - cx) / rx, v = (y - cy) / ry;
                if (u * u + v * v <= 1.0) p[x, y] = c;
            }
    }

    /// <summary>A shaded ball: base colour, a darker lower right, a light spot upper left.</summary>
    public static void Ball(this Pic p, double cx, double cy, double r, Rgba c, Rgba dark, Rgba light)
    {
        p.Disc(cx, cy, r, r, dark);
        p.Disc(cx - r * 0.18, cy - r * 0.18, r * 0.8, r * 0.8, c);
        p.Disc(cx - r * 0.4, cy - r * 0.4, Math.Max(0.6, r * 0.25), Math.Max(0.6, r * 0.25), light);
    }

    /// <summary>Fills a polygon given by its corners (scanline, pixel centres).</summary>
    public static void Poly(this Pic p, Rgba c, params (double X, double Y)[] pts)
    {
        double minY = pts.Min(q => q.Y), maxY = pts.Max(q => q.Y);
        for (int y = (int)Math.Floor(minY); y <= (int)Math.Ceiling(maxY); y++)
        {
            double yc = y + 0.5;
            var xs = new List<double>();
            for (int i = 0; i < pts.Length; i++)
            {
                var a = pts[i]; var b = pts[(i + 1) % pts.Length];
                if (a.Y <= yc && b.Y > yc || b.Y <= yc && a.Y > yc)
                    xs.Add(a.X + (yc - a.Y) * (b.X - a.X) / (b.Y - a.Y));
            }
            xs.Sort();
            for (int k = 0; k + 1 < xs.Count; k += 2)
                for (int x = (int)Math.Ceiling(xs[k] - 0.5); x <= (int)Math.Floor(xs[k + 1] - 0.5); x++) p[x, y] = c;
        }
    }

    /// <summary>Rings every opaque shape drawn in <paramref name="shape"/> with <paramref name="c"/> onto p.</summary>
    public static void Outline(this Pic p, Func<int, int, bool> inside, Rgba c)
    {
        var edge = new List<(int, int)>();
        for (int y = 0; y < p.H; y++)
            for (int x = 0; x < p.W; x++)
                if (inside(x, y) && (!inside(x - 1, y) || !inside(x + 1, y) || !inside(x, y - 1) || !inside(x, y + 1)))
                    edge.Add((x, y));
        foreach (var (x, y) in edge) p[x, y] = c;
    }

    /// <summary>Horizontal bands top to bottom, as a pixel-art sky or sea gradient; band edges step a little.</summary>
    public static void Bands(this Pic p, Rng r, int x0, int y0, int w, int h, params Rgba[] cs)
    {
        var edges = Enumerable.Range(0, cs.Length + 1).Select(k => y0 + h * k / cs.Length).ToArray();
        for (int x = x0; x < x0 + w; x++)
        {
            int wobble = (int)Math.Round(Math.Sin(x * 0.45 + r.Range(0, 2) * 0.2) * 0.7);
            for (int k = 0; k < cs.Length; k++)
            {
                int top = k == 0 ? edges[0] : edges[k] + wobble, bot = k == cs.Length - 1 ? edges[k + 1] : edges[k + 1] + wobble;
                for (int y = top; y < bot; y++) p[x, y] = cs[k];
            }
        }
    }

    public static void Cloud(this Pic p, int x, int y, int w, Rgba light, Rgba shade)
    {
        int h = Math.Max(2, w / 3);
        p.Disc(x + w * 0.5, y + h * 0.55, w * 0.5, h * 0.5, shade);
        p.Disc(x + w * 0.35, y + h * 0.35, w * 0.28, h * 0.45, light);
        p.Disc(x + w * 0.65, y + h * 0.4, w * 0.22, h * 0.38, light);
    }

    public static void Stars(this Pic p, Rng r, int x0, int y0, int w, int h, int count, Rgba c, Rgba? twinkle = null)
    {
        for (int i = 0; i < count; i++)
        {
            int x = r.Range(x0, x0 + w), y = r.Range(y0, y0 + h);
            p[x, y] = c;
            if (twinkle is Rgba t && i % 4 == 0) { p[x - 1, y] = t; p[x + 1, y] = t; p[x, y - 1] = t; p[x, y + 1] = t; p[x, y] = c; }
        }
    }

    /// <summary>Staggered bricks of 4 x 2 with mortar between; a darker brick here and there.</summary>
    public static void Brick(this Pic p, Rng r, int x0, int y0, int w, int h, Rgba brick, Rgba mortar, Rgba shade)
    {
        p.Rect(x0, y0, w, h, brick);
        for (int y = y0; y < y0 + h; y++)
        {
            int row = (y - y0) / 3;
            if ((y - y0) % 3 == 2) { p.HLine(x0, x0 + w - 1, y, mortar); continue; }
            for (int x = x0; x < x0 + w; x++)
            {
                int u = x - x0 + (row % 2) * 2;
                if (u % 5 == 4) p[x, y] = mortar;
            }
        }
        for (int i = 0; i < w * h / 18; i++)
        {
            int bx = x0 + r.Range(0, w), by = y0 + r.Range(0, h);
            if (p[bx, by].Equals(brick) && p[bx + 1, by].Equals(brick)) { p[bx, by] = shade; p[bx + 1, by] = shade; }
        }
    }

    /// <summary>Planks with grain lines and darker seams; vertical planks when <paramref name="upright"/>.</summary>
    public static void Planks(this Pic p, Rng r, int x0, int y0, int w, int h, Rgba wood, Rgba seam, Rgba grain, bool upright, int plank = 3)
    {
        p.Rect(x0, y0, w, h, wood);
        int across = upright ? w : h, along = upright ? h : w;
        for (int a = 0; a < across; a++)
        {
            bool isSeam = a % plank == plank - 1;
            for (int b = 0; b < along; b++)
            {
                int x = upright ? x0 + a : x0 + b, y = upright ? y0 + b : y0 + a;
                if (isSeam) p[x, y] = seam;
                else if ((b + a * 7 + r.Range(0, 3)) % 9 == 0) p[x, y] = grain;
            }
        }
    }

    /// <summary>Roof tiles in scalloped rows.</summary>
    public static void Tiles(this Pic p, int x0, int y0, int w, int h, Rgba tile, Rgba edge)
    {
        p.Rect(x0, y0, w, h, tile);
        for (int y = y0; y < y0 + h; y++)
        {
            int row = (y - y0) / 2;
            if ((y - y0) % 2 == 1)
                for (int x = x0; x < x0 + w; x++) if ((x - x0 + row) % 3 != 1) p[x, y] = edge;
        }
    }

    /// <summary>Water with a few rows of wave crests and glints.</summary>
    public static void Water(this Pic p, Rng r, int x0, int y0, int w, int h, Rgba deep, Rgba mid, Rgba crest)
    {
        p.Bands(r, x0, y0, w, h, mid, deep);
        for (int y = y0; y < y0 + h; y++)
        {
            int phase = r.Range(0, 6);
            bool upper = y - y0 < h / 2;
            for (int x = x0; x < x0 + w; x++)
            {
                int u = (x + phase + y * 3) % 7;
                // crests on every other row, the troughs between them in the other tone
                if ((y - y0) % 2 == 1) { if (u == 0 || u == 1) p[x, y] = crest; else if (u == 2) p[x, y] = upper ? deep : mid; }
                else if (u == 4) p[x, y] = upper ? deep : mid;
            }
        }
    }

    /// <summary>Grass with tufts, darker clumps and flowers.</summary>
    public static void Grass(this Pic p, Rng r, int x0, int y0, int w, int h, Rgba grass, Rgba dark, Rgba light, params Rgba[] flowers)
    {
        p.Rect(x0, y0, w, h, grass);
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
            {
                int u = (x * 5 + y * 3 + (y % 2) * 2) % 6;
                if (u == 0) p[x, y] = dark;
                else if (u == 3 && (y - y0) % 2 == 0) p[x, y] = light;
            }
        for (int i = 0; i < flowers.Length * w * h / 60; i++)
            p[r.Range(x0, x0 + w), r.Range(y0, y0 + h)] = flowers[i % flowers.Length];
    }

    /// <summary>A round-crowned tree: trunk, a dark crown, a lighter crown and a few highlights.</summary>
    public static void Tree(this Pic p, Rng r, int cx, int baseY, int trunkH, int radius, Rgba leaf, Rgba dark, Rgba light, Rgba trunk, Rgba? fruit = null)
    {
        p.Rect(cx - 1, baseY - trunkH, 2, trunkH + 1, trunk);
        double cy = baseY - trunkH - radius * 0.7;
        p.Disc(cx, cy, radius, radius * 0.9, dark);
        p.Disc(cx - radius * 0.2, cy - radius * 0.2, radius * 0.75, radius * 0.7, leaf);
        for (int i = 0; i < radius; i++)
            p[cx + r.Range(-radius + 1, 1), (int)cy + r.Range(-radius + 1, 1)] = light;
        if (fruit is Rgba f)
            for (int i = 0; i < radius / 2 + 1; i++) p[cx + r.Range(-radius + 1, radius), (int)cy + r.Range(-radius / 2, radius / 2 + 1)] = f;
    }

    /// <summary>A fir: stacked triangles with a dark side, optional snow on the tiers.</summary>
    public static void Pine(this Pic p, int cx, int baseY, int h, Rgba mid, Rgba dark, Rgba trunk, Rgba? snow = null)
    {
        p.Rect(cx, baseY - 1, 1, 2, trunk);
        int tiers = Math.Max(2, h / 4), top = baseY - h;
        for (int t = 0; t < tiers; t++)
        {
            int ty = top + t * (h - 1) / tiers, by = ty + (h - 1) / tiers + 2;
            int half = 1 + (t + 1) * h / (tiers * 3);
            for (int y = ty; y < by && y < baseY - 1; y++)
            {
                int span = (y - ty + 1) * half / Math.Max(1, by - ty);
                for (int x = cx - span; x <= cx + span; x++) p[x, y] = x > cx ? dark : mid;
                if (snow is Rgba s && y == ty + 1) { p[cx - span, y] = s; p[cx, y] = s; }
            }
        }
        if (snow is Rgba s2) p[cx, top] = s2;
    }

    public static void Window(this Pic p, int x, int y, int w, int h, Rgba frame, Rgba glass, Rgba shine, bool cross = true)
    {
        p.Rect(x, y, w, h, frame);
        p.Rect(x + 1, y + 1, w - 2, h - 2, glass);
        if (cross && w >= 5) p.VLine(x + w / 2, y + 1, y + h - 2, frame);
        if (cross && h >= 5) p.HLine(x + 1, x + w - 2, y + h / 2, frame);
        p[x + 1, y + 1] = shine;
    }

    /// <summary>A small figure 3 wide and 6 tall, feet at (x+1, y+5).</summary>
    public static void Person(this Pic p, int x, int y, Rgba skin, Rgba hair, Rgba shirt, Rgba legs)
    {
        p[x + 1, y] = hair;
        p[x + 1, y + 1] = skin;
        p.Rect(x, y + 2, 3, 2, shirt);
        p[x + 1, y + 4] = legs; p[x, y + 5] = legs; p[x + 2, y + 5] = legs;
    }

    /// <summary>A peak with a shaded flank and a snow cap.</summary>
    public static void Mountain(this Pic p, int cx, int peakY, int baseY, int half, Rgba rock, Rgba shade, Rgba? snow)
    {
        p.Poly(rock, (cx + 0.5, peakY), (cx - half, baseY + 1), (cx + half + 1, baseY + 1));
        p.Poly(shade, (cx + 0.5, peakY), (cx + half * 0.25, baseY + 1), (cx + half + 1, baseY + 1));
        if (snow is Rgba s)
        {
            int cap = Math.Max(2, (baseY - peakY) / 4);
            for (int y = peakY; y < peakY + cap; y++)
            {
                int span = (y - peakY) * half / Math.Max(1, baseY - peakY);
                for (int x = cx - span; x <= cx + span; x++)
                    if (y < peakY + cap - 1 || (x & 1) == 0) p[x, y] = s;
            }
        }
    }

    /// <summary>A picket fence along a row: posts every third pixel on two rails.</summary>
    public static void Fence(this Pic p, int x0, int x1, int y, Rgba wood, Rgba dark)
    {
        for (int x = x0; x <= x1; x++)
        {
            if ((x - x0) % 3 == 0) { p[x, y - 2] = wood; p[x, y - 1] = wood; p[x, y] = dark; }
            else p[x, y - 1] = wood;
        }
    }

    /// <summary>
    /// Draws a small sprite from text rows: digit k is <paramref name="pal"/>[k], '.' leaves the pixel,
    /// 'M' is a spot where a spare nut may go. Mirrored when <paramref name="flip"/>.
    /// </summary>
    public static void Stamp(this Pic p, int x, int y, Rgba[] pal, string[] rows, bool flip = false)
    {
        for (int j = 0; j < rows.Length; j++)
            for (int i = 0; i < rows[j].Length; i++)
            {
                char ch = rows[j][flip ? rows[j].Length - 1 - i : i];
                if (ch == '.') continue;
                if (ch == 'M') p.SetSpot(x + i, y + j);
                else p[x + i, y + j] = pal[ch - '0'];
            }
    }
}
