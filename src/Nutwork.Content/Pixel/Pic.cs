namespace Nutwork.Content.Pixel;

/// <summary>
/// A level picture under construction: RGBA pixels (top row first) and a mask of the pixels
/// that may become spare-nut markers (the dark-brown 'M' details).
/// </summary>
public sealed class Pic
{
    public int W { get; }
    public int H { get; }
    public Rgba[] Px { get; }
    public bool[] Spot { get; }

    public Pic(int w, int h)
    {
        W = w; H = h; Px = new Rgba[w * h]; Spot = new bool[w * h];
    }

    public static Pic From(Motif m)
    {
        var p = new Pic(m.W, m.H);
        for (int y = 0; y < m.H; y++)
            for (int x = 0; x < m.W; x++)
            {
                char c = m.At(x, y);
                p.Px[y * m.W + x] = Palette.Get(c);
                p.Spot[y * m.W + x] = c == Palette.MarkerSpot;
            }
        return p;
    }

    public bool In(int x, int y) => x >= 0 && y >= 0 && x < W && y < H;
    public Rgba this[int x, int y]
    {
        get => In(x, y) ? Px[y * W + x] : Rgba.Clear;
        set { if (In(x, y)) { Px[y * W + x] = value; Spot[y * W + x] = false; } }
    }
    public bool Opaque(int x, int y) => In(x, y) && Px[y * W + x].A == 255;

    public void SetSpot(int x, int y)
    {
        if (!In(x, y)) return;
        Px[y * W + x] = Palette.MarkerSpotColour; Spot[y * W + x] = true;
    }

    public Pic Clone()
    {
        var p = new Pic(W, H);
        Array.Copy(Px, p.Px, Px.Length); Array.Copy(Spot, p.Spot, Spot.Length);
        return p;
    }

    public Pic MirrorX()
    {
        var p = new Pic(W, H);
        for (int y = 0; y < H; y++) for (int x = 0; x < W; x++)
            { p.Px[y * W + x] = Px[y * W + W - 1 - x]; p.Spot[y * W + x] = Spot[y * W + W - 1 - x]; }
        return p;
    }

    public Pic Scale(int k)
    {
        var p = new Pic(W * k, H * k);
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++)
        {
            int s = (y / k) * W + x / k;
            p.Px[y * p.W + x] = Px[s]; p.Spot[y * p.W + x] = false;
        }
        // a scaled picture keeps one spot pixel per original spot (its top-left), the rest plain
        for (int y = 0; y < H; y++) for (int x = 0; x < W; x++)
            if (Spot[y * W + x]) p.Spot[(y * k) * p.W + x * k] = true;
        return p;
    }

    /// <summary>Changes every non-spot colour through the map.</summary>
    public Pic Map(Func<Rgba, Rgba> f)
    {
        var p = Clone();
        for (int i = 0; i < Px.Length; i++)
            if (Px[i].A == 255 && !Spot[i]) p.Px[i] = f(Px[i]);
        return p;
    }

    /// <summary>Draws src over this picture at (ox, oy); transparent source pixels leave what is under them.</summary>
    public void Blit(Pic src, int ox, int oy)
    {
        for (int y = 0; y < src.H; y++) for (int x = 0; x < src.W; x++)
        {
            int tx = ox + x, ty = oy + y;
            if (!In(tx, ty)) continue;
            int s = y * src.W + x;
            if (src.Px[s].A != 255) continue;
            Px[ty * W + tx] = src.Px[s]; Spot[ty * W + tx] = src.Spot[s];
        }
    }

    /// <summary>A copy grown by one pixel on every side, with a one-pixel outline around the opaque shape.</summary>
    public Pic Outlined(Rgba c)
    {
        var p = new Pic(W + 2, H + 2);
        p.Blit(this, 1, 1);
        var q = p.Clone();
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++)
        {
            if (p.Opaque(x, y)) continue;
            if (p.Opaque(x - 1, y) || p.Opaque(x + 1, y) || p.Opaque(x, y - 1) || p.Opaque(x, y + 1)) q[x, y] = c;
        }
        return q;
    }

    public void Fill(int x0, int y0, int w, int h, Rgba c)
    {
        for (int y = y0; y < y0 + h; y++) for (int x = x0; x < x0 + w; x++) this[x, y] = c;
    }

    public int OpaqueCount => Px.Count(p => p.A == 255);
    public IEnumerable<Rgba> Colours => Px.Where(p => p.A == 255).Distinct();

    /// <summary>Colours that would look odd next to the marker are nudged; bins (2,1,0) never appear except as the marker.</summary>
    public void Sanitize()
    {
        for (int i = 0; i < Px.Length; i++)
        {
            var c = Px[i];
            if (c.A != 255) { Px[i] = Rgba.Clear; continue; }
            if (c.BinR == 2 && c.BinG == 1 && c.BinB == 0) Px[i] = Palette.MarkerSpotColour;
        }
    }

    public byte[] ToRgbaBytes()
    {
        var b = new byte[W * H * 4];
        for (int i = 0; i < Px.Length; i++)
        {
            var c = Px[i];
            b[i * 4] = c.R; b[i * 4 + 1] = c.G; b[i * 4 + 2] = c.B; b[i * 4 + 3] = c.A;
        }
        return b;
    }
}

/// <summary>Colour helpers that keep every channel at a bin centre.</summary>
public static class Tone
{
    public static Rgba Bins(int r, int g, int b) => Rgba.FromBins(Math.Clamp(r, 0, 10), Math.Clamp(g, 0, 10), Math.Clamp(b, 0, 10));

    public static Rgba Shift(Rgba c, int dr, int dg, int db) => Bins(c.BinR + dr, c.BinG + dg, c.BinB + db);
    public static Rgba Lighter(Rgba c, int n = 1) => Shift(c, n, n, n);
    public static Rgba Darker(Rgba c, int n = 1) => Shift(c, -n, -n, -n);

    /// <summary>Rotates the hue of saturated colours (greys, browns and skin keep theirs) and snaps to bin centres.</summary>
    public static Func<Rgba, Rgba> HueRotate(double degrees) => c =>
    {
        double r = c.BinR / 10.0, g = c.BinG / 10.0, b = c.BinB / 10.0;
        double max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
        double d = max - min;
        if (d < 0.35) return c; // greys, pastels and near-greys stay
        double h;
        if (max == r) h = 60 * (((g - b) / d) % 6);
        else if (max == g) h = 60 * ((b - r) / d + 2);
        else h = 60 * ((r - g) / d + 4);
        if (h < 0) h += 360;
        if (h > 15 && h < 45 && max < 0.75) return c; // browns stay brown
        double s = d / max, v = max;
        h = (h + degrees) % 360; if (h < 0) h += 360;
        double cc = v * s, x = cc * (1 - Math.Abs(h / 60 % 2 - 1)), m = v - cc;
        (double R, double G, double B) t = h < 60 ? (cc, x, 0) : h < 120 ? (x, cc, 0) : h < 180 ? (0, cc, x)
            : h < 240 ? (0, x, cc) : h < 300 ? (x, 0, cc) : (cc, 0, x);
        return Bins((int)Math.Round((t.R + m) * 10), (int)Math.Round((t.G + m) * 10), (int)Math.Round((t.B + m) * 10));
    };
}
