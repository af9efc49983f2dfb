#nullable enable
using Nutwork.Content;
using Nutwork.Content.Pixel;

namespace Nutwork.Game.Custom;

/// <summary>
/// Turns any picture into a level picture: at most <see cref="MaxCellsDefault"/> cells on its longer side,
/// at most <see cref="MaxColours"/> colours that the board keeps apart and the player can tell apart, and
/// the transparent pixels kept. Pure: no files, no world.
/// </summary>
public static class PictureReduction
{
    /// <summary>The board sizes a player may pick, by the longer side.</summary>
    public static readonly int[] CellChoices = { 16, 24, 32, 48 };
    public const int MaxCellsDefault = 32;
    public const int MaxColours = 10;

    /// <summary>
    /// The level picture for <paramref name="rgba"/> (8-bit RGBA, top row first). Pictures smaller than
    /// <paramref name="cells"/> keep their size: one pixel is one nut, never blown up.
    /// </summary>
    public static Texture Reduce(int width, int height, byte[] rgba, int cells = MaxCellsDefault)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("picture size must be positive");
        if (rgba.Length < width * height * 4) throw new ArgumentException("too few pixels for the picture size");
        cells = Math.Max(1, cells);
        var pic = Resample(width, height, rgba, cells);
        SnapToBins(pic);
        if (CountColours(pic) > MaxColours) Cluster(pic, MaxColours);
        AvoidMarker(pic);
        // The shipped pictures' rule: every two colours far enough apart to sort by eye.
        Distinct.Apply(pic);
        return ToTexture(pic);
    }

    /// <summary>Opaque colours of a level picture, with how many cells each covers.</summary>
    public static Dictionary<Color32, int> Colours(Texture t)
    {
        var d = new Dictionary<Color32, int>();
        foreach (var p in t.Pixels)
            if (p.a >= 128) d[p] = d.GetValueOrDefault(p) + 1;
        return d;
    }

    // ---- size ----
    // Each cell takes the block of source pixels it covers: transparent when most of them are, else the
    // colour most of them share (crisp pixel art) or, when none does, their mean (photos).
    static Pic Resample(int w, int h, byte[] rgba, int cells)
    {
        int longer = Math.Max(w, h), side = Math.Min(cells, longer);
        int cw = Math.Max(1, (int)Math.Round((double)w * side / longer));
        int ch = Math.Max(1, (int)Math.Round((double)h * side / longer));
        var pic = new Pic(cw, ch);
        var counts = new Dictionary<int, int>();
        for (int cy = 0; cy < ch; cy++)
        {
            int y0 = (int)((long)cy * h / ch), y1 = Math.Max(y0 + 1, (int)((long)(cy + 1) * h / ch));
            for (int cx = 0; cx < cw; cx++)
            {
                int x0 = (int)((long)cx * w / cw), x1 = Math.Max(x0 + 1, (int)((long)(cx + 1) * w / cw));
                long r = 0, g = 0, b = 0;
                int opaque = 0, total = (x1 - x0) * (y1 - y0);
                bool small = total <= 64;
                counts.Clear();
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                    {
                        int i = (y * w + x) * 4;
                        if (rgba[i + 3] < 128) continue;
                        opaque++;
                        r += rgba[i]; g += rgba[i + 1]; b += rgba[i + 2];
                        if (small)
                        {
                            int key = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
                            counts[key] = counts.GetValueOrDefault(key) + 1;
                        }
                    }
                if (opaque * 2 < total) { pic.Px[cy * cw + cx] = Rgba.Clear; continue; }
                Rgba c = new((byte)(r / opaque), (byte)(g / opaque), (byte)(b / opaque), 255);
                if (small)
                {
                    int best = -1, bestCount = 0;
                    foreach (var kv in counts)
                        if (kv.Value > bestCount || kv.Value == bestCount && kv.Key < best) { best = kv.Key; bestCount = kv.Value; }
                    if (bestCount * 2 >= opaque) c = new((byte)(best >> 16), (byte)(best >> 8), (byte)best, 255);
                }
                pic.Px[cy * cw + cx] = c;
            }
        }
        return pic;
    }

    // ---- colours ----
    // The board rounds every channel to its nearest tenth; taking that bin's centre now means the picture
    // holds exactly the colours the board will see.
    static void SnapToBins(Pic pic)
    {
        for (int i = 0; i < pic.Px.Length; i++)
        {
            var c = pic.Px[i];
            if (c.A == 255) pic.Px[i] = Rgba.FromBins(c.BinR, c.BinG, c.BinB);
        }
    }

    static int CountColours(Pic pic) => pic.Px.Where(c => c.A == 255).Distinct().Count();

    /// <summary>Weighted k-means in Lab over the picture's colours, seeded by the farthest colours; deterministic.</summary>
    static void Cluster(Pic pic, int k)
    {
        var hist = pic.Px.Where(c => c.A == 255).GroupBy(c => c)
            .Select(g => (colour: g.Key, count: g.Count(), lab: ColourDistance.Lab(g.Key)))
            .OrderByDescending(e => e.count).ThenBy(e => e.colour.R).ThenBy(e => e.colour.G).ThenBy(e => e.colour.B)
            .ToList();
        var centres = new List<(double L, double A, double B)> { hist[0].lab };
        while (centres.Count < k)
        {
            int far = -1; double farScore = 0;
            for (int i = 0; i < hist.Count; i++)
            {
                double d = centres.Min(c => DistanceSquared(hist[i].lab, c));
                double score = d * Math.Sqrt(hist[i].count);
                if (score > farScore) { farScore = score; far = i; }
            }
            if (far < 0) break;
            centres.Add(hist[far].lab);
        }
        var owner = new int[hist.Count];
        for (int round = 0; round < 12; round++)
        {
            for (int i = 0; i < hist.Count; i++) owner[i] = Nearest(centres, hist[i].lab);
            var sum = new (double L, double A, double B, double n)[centres.Count];
            for (int i = 0; i < hist.Count; i++)
            {
                var (l, a, b) = hist[i].lab; int n = hist[i].count; ref var s = ref sum[owner[i]];
                s.L += l * n; s.A += a * n; s.B += b * n; s.n += n;
            }
            for (int c = 0; c < centres.Count; c++)
                if (sum[c].n > 0) centres[c] = (sum[c].L / sum[c].n, sum[c].A / sum[c].n, sum[c].B / sum[c].n);
        }
        // Each cluster takes the bin-centre colour of its own members nearest to its centre, so no new hue appears.
        var pick = new Rgba[centres.Count];
        var pickDistance = Enumerable.Repeat(double.MaxValue, centres.Count).ToArray();
        for (int i = 0; i < hist.Count; i++)
        {
            double d = DistanceSquared(hist[i].lab, centres[owner[i]]);
            if (d < pickDistance[owner[i]]) { pickDistance[owner[i]] = d; pick[owner[i]] = hist[i].colour; }
        }
        var map = new Dictionary<Rgba, Rgba>();
        for (int i = 0; i < hist.Count; i++) map[hist[i].colour] = pick[owner[i]];
        for (int i = 0; i < pic.Px.Length; i++)
            if (pic.Px[i].A == 255) pic.Px[i] = map[pic.Px[i]];
    }

    static double DistanceSquared((double L, double A, double B) p, (double L, double A, double B) q)
        => (p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B);

    static int Nearest(List<(double L, double A, double B)> centres, (double L, double A, double B) lab)
    {
        int best = 0; double bd = double.MaxValue;
        for (int c = 0; c < centres.Count; c++)
        {
            double d = DistanceSquared(lab, centres[c]);
            if (d < bd) { bd = d; best = c; }
        }
        return best;
    }

    // A player's dark brown must stay a colour to sort, not turn into a locked spare nut.
    static readonly Rgba NotMarker = Rgba.FromBins(3, 1, 0);

    static void AvoidMarker(Pic pic)
    {
        for (int i = 0; i < pic.Px.Length; i++)
            if (pic.Px[i].A == 255 && pic.Px[i].IsMarker) pic.Px[i] = NotMarker;
    }

    static Texture ToTexture(Pic pic)
    {
        var bytes = new byte[pic.W * pic.H * 4];
        for (int i = 0; i < pic.Px.Length; i++)
        {
            var c = pic.Px[i];
            bool on = c.A == 255;
            bytes[i * 4] = on ? c.R : (byte)0; bytes[i * 4 + 1] = on ? c.G : (byte)0;
            bytes[i * 4 + 2] = on ? c.B : (byte)0; bytes[i * 4 + 3] = on ? (byte)255 : (byte)0;
        }
        var t = Texture.FromTopDownRgba(pic.W, pic.H, bytes);
        t.Filter = FilterMode.Point;
        return t;
    }
}
