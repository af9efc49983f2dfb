namespace Nutwork.Content.Pixel.Large;

/// <summary>
/// Drawing tools for rooms, still lifes and water worlds: shaded shapes, outlined stamps and the
/// textures (planks, bricks, tiles, waves) that keep a large picture busy everywhere.
/// Shading tones sit two bins or more apart so they survive the colour merge.
/// </summary>
static class InteriorKit
{
    public static Rgba C(int r, int g, int b) => Tone.Bins(r, g, b);

    /// <summary>A material in three tones: light, body and shade.</summary>
    public readonly record struct Ramp(Rgba Hi, Rgba Mid, Rgba Lo);

    public static readonly Rgba Ink = C(1, 1, 1);
    public static readonly Rgba White = C(10, 10, 10);

    // materials shared by many pictures
    public static readonly Ramp Oak = new(C(9, 6, 3), C(7, 4, 2), C(4, 3, 2));
    public static readonly Ramp Walnut = new(C(7, 4, 3), C(5, 3, 2), C(3, 2, 2));
    public static readonly Ramp Glass = new(C(10, 10, 10), C(8, 8, 9), C(6, 6, 7));
    public static readonly Ramp Copper = new(C(10, 7, 4), C(8, 4, 2), C(6, 2, 1));
    public static readonly Ramp Leaf = new(C(6, 9, 2), C(2, 7, 2), C(1, 4, 2));
    public static readonly Ramp Terracotta = new(C(10, 6, 4), C(8, 4, 2), C(6, 2, 1));
    public static readonly Ramp AppleRed = new(C(10, 5, 5), C(9, 1, 1), C(6, 1, 1));
    public static readonly Ramp OrangeRamp = new(C(10, 8, 4), C(10, 5, 1), C(8, 3, 0));
    public static readonly Ramp Grape = new(C(8, 5, 10), C(6, 2, 7), C(4, 1, 4));
    public static readonly Ramp Lemon = new(C(10, 10, 6), C(10, 9, 2), C(8, 6, 0));
    public static readonly Ramp China = new(C(10, 10, 10), C(8, 9, 10), C(5, 6, 8));
    public static readonly Ramp Steel = new(C(8, 8, 9), C(5, 5, 6), C(3, 3, 4));

    public static void Rect(this Pic p, int x, int y, int w, int h, Rgba c) => p.Fill(x, y, w, h, c);

    public static void Border(this Pic p, int x, int y, int w, int h, Rgba c)
    {
        p.HLine(x, x + w - 1, y, c); p.HLine(x, x + w - 1, y + h - 1, c);
        p.VLine(x, y, y + h - 1, c); p.VLine(x + w - 1, y, y + h - 1, c);
    }

    public static void HLine(this Pic p, int x0, int x1, int y, Rgba c) { for (int x = x0; x <= x1; x++) p[x, y] = c; }
    public static void VLine(this Pic p, int x, int y0, int y1, Rgba c) { for (int y = y0; y <= y1; y++) p[x, y] = c; }

    public static bool InEllipse(double x, double y, double cx, double cy, double rx, double ry)
    {
        double u = (x + 0.5 - cx) / rx, v = (y + 0.5 - cy) / ry;
        return u * u + v * v <= 1;
    }

    public static void Ellipse(this Pic p, double cx, double cy, double rx, double ry, Rgba c)
    {
        for (int y = (int)Math.Floor(cy - ry - 1); y <= cy + ry + 1; y++)
            for (int x = (int)Math.Floor(cx - rx - 1); x <= cx + rx + 1; x++)
                if (InEllipse(x, y, cx, cy, rx, ry)) p[x, y] = c;
    }

    public static void Disc(this Pic p, double cx, double cy, double r, Rgba c) => p.Ellipse(cx, cy, r, r, c);

    /// <summary>A round body lit from the top left: shade on the lower right, a highlight near the top left, an optional outline.</summary>
    public static void Ball(this Pic p, double cx, double cy, double rx, double ry, Ramp m, Rgba? outline = null)
    {
        if (outline is { } o) p.Ellipse(cx, cy, rx + 1, ry + 1, o);
        for (int y = (int)Math.Floor(cy - ry - 1); y <= cy + ry + 1; y++)
            for (int x = (int)Math.Floor(cx - rx - 1); x <= cx + rx + 1; x++)
            {
                if (!InEllipse(x, y, cx, cy, rx, ry)) continue;
                double u = (x + 0.5 - cx) / rx, v = (y + 0.5 - cy) / ry;
                bool shade = !InEllipse(x, y, cx - rx * 0.3, cy - ry * 0.3, rx, ry);
                bool hi = (u + 0.4) * (u + 0.4) + (v + 0.4) * (v + 0.4) < 0.12;
                p[x, y] = hi ? m.Hi : shade ? m.Lo : m.Mid;
            }
    }

    /// <summary>A box with light top and left edges, shaded bottom and right edges, and an optional outline around it.</summary>
    public static void Block(this Pic p, int x, int y, int w, int h, Ramp m, Rgba? outline = null)
    {
        p.Rect(x, y, w, h, m.Mid);
        p.HLine(x, x + w - 1, y, m.Hi); p.VLine(x, y, y + h - 1, m.Hi);
        p.HLine(x, x + w - 1, y + h - 1, m.Lo); p.VLine(x + w - 1, y + 1, y + h - 1, m.Lo);
        if (outline is { } o) p.Border(x - 1, y - 1, w + 2, h + 2, o);
    }

    /// <summary>Wooden boards with grain streaks and dark seams between them.</summary>
    public static void Planks(this Pic p, int x, int y, int w, int h, Ramp wood, Rng rng, bool vertical = false, int board = 3)
    {
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                int across = vertical ? i : j, along = vertical ? j : i;
                bool seam = across % board == board - 1;
                p[x + i, y + j] = seam ? wood.Lo : wood.Mid;
            }
        // butt joints where one board ends and the next begins, lit where they meet the seam
        for (int b = 0; b * board <= (vertical ? w : h); b++)
            for (int a = rng.Range(2, 12); a < (vertical ? h : w); a += rng.Range(10, 18))
                for (int t = -1; t < board - 1; t++)
                {
                    int across = b * board + t;
                    if (across < 0 || across >= (vertical ? w : h)) continue;
                    if (vertical) p[x + across, y + a] = t < 0 ? wood.Hi : wood.Lo; else p[x + a, y + across] = t < 0 ? wood.Hi : wood.Lo;
                }
        int streaks = w * h / 7;
        for (int k = 0; k < streaks; k++)
        {
            int len = rng.Range(2, 5), i = rng.Range(0, w), j = rng.Range(0, h);
            var c = rng.Chance(0.5) ? wood.Hi : wood.Lo;
            for (int t = 0; t < len; t++)
            {
                int xi = vertical ? i : i + t, yj = vertical ? j + t : j;
                if (xi >= w || yj >= h) break;
                int across = vertical ? xi : yj;
                if (across % board == board - 1) break;
                p[x + xi, y + yj] = c;
            }
        }
    }

    /// <summary>Bricks in running bond with mortar lines; every few bricks a second tone.</summary>
    public static void Bricks(this Pic p, int x, int y, int w, int h, Rgba brick, Rgba brick2, Rgba mortar, Rng rng, int bw = 4, int bh = 2)
    {
        for (int j = 0; j < h; j++)
        {
            int row = j / (bh + 1), off = (row & 1) * (bw + 1) / 2;
            for (int i = 0; i < w; i++)
            {
                bool mj = j % (bh + 1) == bh, mi = (i + off) % (bw + 1) == bw;
                p[x + i, y + j] = mj || mi ? mortar : brick;
            }
        }
        int n = w * h / 18;
        for (int k = 0; k < n; k++)
        {
            int row = rng.Range(0, h / (bh + 1) + 1), col = rng.Range(-1, w / (bw + 1) + 1);
            int off = (row & 1) * (bw + 1) / 2;
            int bx = x + col * (bw + 1) - off, by = y + row * (bh + 1);
            for (int j = 0; j < bh; j++) for (int i = 0; i < bw; i++)
                if (bx + i >= x && bx + i < x + w && by + j < y + h) p[bx + i, by + j] = brick2;
        }
    }

    /// <summary>Square tiles with grout; alternate tiles in a second colour when one is given.</summary>
    public static void Tiles(this Pic p, int x, int y, int w, int h, Rgba a, Rgba b, Rgba grout, int size = 3, Rgba? corner = null)
    {
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                bool gi = i % (size + 1) == size, gj = j % (size + 1) == size, g = gi || gj;
                if (gi && gj && corner is { } k) { p[x + i, y + j] = k; continue; }
                bool alt = ((i / (size + 1)) + (j / (size + 1)) & 1) == 1;
                p[x + i, y + j] = g ? grout : alt ? b : a;
            }
    }

    /// <summary>A wall papered in diagonal stripes down to row y1.</summary>
    public static void DiagonalPaper(this Pic p, int y1, Rgba ground, Rgba stripe, int every = 5)
    {
        for (int y = 0; y < y1; y++) for (int x = 0; x < p.W; x++) p[x, y] = (x + y) % every == 0 ? stripe : ground;
    }

    public static void Checks(this Pic p, int x, int y, int w, int h, Rgba a, Rgba b, int size = 2)
    {
        for (int j = 0; j < h; j++) for (int i = 0; i < w; i++)
            p[x + i, y + j] = ((i / size + j / size) & 1) == 0 ? a : b;
    }

    /// <summary>Horizontal bands top to bottom, with a ragged edge between bands so they do not make seams.</summary>
    public static void Bands(this Pic p, int x, int y, int w, int h, Rgba[] bands, Rng rng)
    {
        for (int j = 0; j < h; j++)
        {
            int b = Math.Min(bands.Length - 1, j * bands.Length / h);
            for (int i = 0; i < w; i++) p[x + i, y + j] = bands[b];
        }
        for (int k = 1; k < bands.Length; k++)
        {
            int edge = y + k * h / bands.Length;
            for (int i = 0; i < w; i += rng.Range(2, 5)) { p[x + i, edge] = bands[k - 1]; p[x + i + 1, edge] = bands[k - 1]; }
        }
    }

    /// <summary>Water in bands from light to deep, with wave crests drawn as short arcs and darker ripples between them.</summary>
    public static void Water(this Pic p, int x, int y, int w, int h, Rgba[] bands, Rgba crest, Rng rng, int spacing = 4)
    {
        p.Bands(x, y, w, h, bands, rng);
        for (int j = 0; j < h; j++)
        {
            if (j % spacing == 1)
            {
                for (int i = rng.Range(0, 5); i < w - 2; i += rng.Range(5, 9))
                {
                    p[x + i, y + j] = crest; p[x + i + 1, y + j - 1] = crest; p[x + i + 2, y + j] = crest;
                }
                continue;
            }
            if (j % spacing == 0) continue;
            int b = Math.Min(bands.Length - 1, j * bands.Length / h);
            var ripple = bands[b < bands.Length - 1 ? b + 1 : b - 1];
            for (int i = rng.Range(0, 10); i < w - 1; i += rng.Range(10, 18)) { p[x + i, y + j] = ripple; p[x + i + 1, y + j] = ripple; }
        }
    }

    /// <summary>Draws onto a clear layer and stamps it outlined, so a shape gets a one-pixel rim in the outline colour.</summary>
    public static void Stamp(this Pic p, int x, int y, int w, int h, Rgba outline, Action<Pic> draw)
    {
        var layer = new Pic(w, h);
        draw(layer);
        p.Blit(layer.Outlined(outline), x - 1, y - 1);
    }

    public static void Tri(this Pic p, int x0, int y0, int x1, int y1, int x2, int y2, Rgba c)
    {
        int minX = Math.Min(x0, Math.Min(x1, x2)), maxX = Math.Max(x0, Math.Max(x1, x2));
        int minY = Math.Min(y0, Math.Min(y1, y2)), maxY = Math.Max(y0, Math.Max(y1, y2));
        static double E(double ax, double ay, double bx, double by, double px, double py) => (bx - ax) * (py - ay) - (by - ay) * (px - ax);
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                double px = x + 0.5, py = y + 0.5;
                double a = E(x0 + 0.5, y0 + 0.5, x1 + 0.5, y1 + 0.5, px, py), b = E(x1 + 0.5, y1 + 0.5, x2 + 0.5, y2 + 0.5, px, py), c2 = E(x2 + 0.5, y2 + 0.5, x0 + 0.5, y0 + 0.5, px, py);
                if (a >= 0 && b >= 0 && c2 >= 0 || a <= 0 && b <= 0 && c2 <= 0) p[x, y] = c;
            }
    }

    /// <summary>Scatters a few pixels of the given colours over the cells that pass the test.</summary>
    public static void Scatter(this Pic p, Rng rng, int x, int y, int w, int h, int count, Rgba[] colours, Func<Rgba, bool>? on = null)
    {
        for (int k = 0; k < count * 3 && count > 0; k++)
        {
            int i = x + rng.Range(0, w), j = y + rng.Range(0, h);
            if (on != null && !on(p[i, j])) continue;
            p[i, j] = rng.Pick(colours); count--;
        }
    }


    // a five-row letter face for shop signs, rows split by '/'
    static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = ".#./#.#/###/#.#/#.#", ['B'] = "##./#.#/##./#.#/##.", ['C'] = ".##/#../#../#../.##", ['E'] = "###/#../##./#../###",
        ['F'] = "###/#../##./#../#..", ['H'] = "#.#/#.#/###/#.#/#.#", ['I'] = "###/.#./.#./.#./###", ['K'] = "#..#/#.#./##../#.#./#..#",
        ['R'] = "##./#.#/##./#.#/#.#", ['S'] = ".##/#../.#./..#/##.", ['T'] = "###/.#./.#./.#./.#.", ['W'] = "#...#/#...#/#.#.#/#.#.#/.#.#.",
        ['Y'] = "#.#/#.#/.#./.#./.#.", ['L'] = "#../#../#../#../###", ['O'] = ".#./#.#/#.#/#.#/.#.", ['M'] = "#...#/##.##/#.#.#/#...#/#...#",
    };

    /// <summary>Writes capitals in the five-row face, one column apart; returns the width used.</summary>
    public static int Text(this Pic p, int x, int y, string text, Rgba c)
    {
        int cx = x;
        foreach (char ch in text)
        {
            if (!Letters.TryGetValue(ch, out var g)) { cx += 3; continue; }
            var rows = g.Split('/');
            for (int j = 0; j < rows.Length; j++)
                for (int i = 0; i < rows[j].Length; i++)
                    if (rows[j][i] == '#') p[cx + i, y + j] = c;
            cx += rows[0].Length + 1;
        }
        return cx - x - 1;
    }
}
