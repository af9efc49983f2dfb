/*
 * Paints directly into a Pic through four drawing helpers (bands, discs, hills and sprinkled
 * dots), which Paint layers from back to front for the scene kind it is given. Pattern and Frame
 * do the same for portraits, and BackdropFor picks a colour pair by the brightness of a picture.
 * Pixels go through the Pic indexer, which drops writes outside the picture and clears the marker
 * spot of the pixel it sets. Backgrounds and frames therefore have to be painted before a motif
 * whose spots should survive on the same pixels.
 */
namespace Nutwork.Content.Pixel;

/// <summary>Backgrounds, frames and scenes that the level planner composes motifs into.</summary>
public static class Scenes
{
    /// <summary>
    /// Each name matches a case in Paint and HomesOf answers with the same names, so a new kind
    /// needs a case there too; a name without one leaves the picture unpainted.
    /// </summary>
    public static readonly string[] Kinds = { "meadow", "sea", "night", "snow", "desert", "table", "space" };

    /// <summary>The scenes where a motif looks at home.</summary>
    public static string[] HomesOf(Motif m) => m.Name switch
    {
        "cactus" or "palm" or "tent" or "crab" => new[] { "desert" },
        "snowman" or "xmastree" or "penguin" or "candycane" => new[] { "snow" },
        "snowflake" => new[] { "night" },
        "pinetree" or "house" or "bunny" or "fox" or "castle" => new[] { "meadow", "snow" },
        "rocket" or "alien" or "star" or "moon" or "robot" => new[] { "space", "night" },
        "lighthouse" or "boat" or "duck" or "anchor" or "fish" or "whale" or "octopus" => new[] { "sea" },
        "pumpkin" or "ghost" or "skull" or "owl" => new[] { "night" },
        _ => m.Place switch
        {
            Place.Table => new[] { "table" },
            Place.Water => new[] { "sea" },
            Place.Night => new[] { "night" },
            Place.Sky => new[] { "meadow", "desert" },
            _ => new[] { "meadow" },
        },
    };

    /// <summary>
    /// Shorthand for a colour in bins; Tone.Bins clamps each channel to 0..10.
    /// </summary>
    static Rgba B(int r, int g, int b) => Tone.Bins(r, g, b);

    /// <summary>Vertical bands from top to bottom over rows [y0, y1), with a dithered row where two bands meet.</summary>
    public static void Bands(Pic p, int y0, int y1, Rgba[] bands)
    {
        // An empty or inverted row range draws nothing; otherwise bands needs at least one colour.
        int n = y1 - y0; if (n <= 0) return;
        for (int y = y0; y < y1; y++)
        {
            // The half row measures t at the middle of the row. With 12 rows and 3 bands, the
            // first row gives 0.125 and the fourth 0.875, both in band 0.
            double t = (y - y0 + 0.5) / n * bands.Length;
            int i = Math.Min(bands.Length - 1, (int)t);
            double frac = t - i;
            for (int x = 0; x < p.W; x++)
            {
                // In that example a band is 4 rows high, so the dither starts above 1 - 1/4 = 0.75
                // and only the fourth row mixes in the next colour, on every other pixel. The last
                // band has no successor and stays plain.
                var c = bands[i];
                // dither the last part of a band into the next one
                if (i + 1 < bands.Length && frac > 1 - 1.0 / Math.Max(2, n / bands.Length) && ((x + y) & 1) == 0) c = bands[i + 1];
                p[x, y] = c;
            }
        }
    }

    /// <summary>
    /// Centre and radius are in pixel units measured from the picture's corner, and a pixel is
    /// filled when its middle lies within r. The loops run one pixel wider than the radius so that
    /// truncation cuts nothing off; parts outside the picture are dropped by the indexer.
    /// </summary>
    public static void Disc(Pic p, double cx, double cy, double r, Rgba c)
    {
        for (int y = (int)(cy - r - 1); y <= cy + r + 1; y++)
            for (int x = (int)(cx - r - 1); x <= cx + r + 1; x++)
                if ((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy) <= r * r) p[x, y] = c;
    }

    static void Hills(Pic p, int baseY, double amp, double freq, double phase, Rgba c, Rgba? top = null)
    {
        for (int x = 0; x < p.W; x++)
        {
            // The sine is moved into 0..1, so a column rises between 0 and amp rows above baseY
            // and never dips below it. A column of height 0 draws nothing, not even the top
            // colour.
            int t = baseY - (int)Math.Round(amp * (0.5 + 0.5 * Math.Sin(x * freq + phase)));
            for (int y = t; y < baseY; y++) p[x, y] = (top.HasValue && y == t) ? top.Value : c;
        }
    }

    static void Sprinkle(Pic p, Rng rng, int y0, int y1, int count, Rgba[] colours, Func<int, int, bool>? ok = null)
    {
        // A refusal by ok uses up a try, so the cap of four tries per dot ends the loop even if ok
        // refuses everything. Dots may land on the same pixel, so count is an upper limit on what
        // shows.
        for (int i = 0; i < count * 4 && count > 0; i++)
        {
            // Math.Max keeps the row range from being empty or inverted in very low pictures, as
            // when the night scene passes ground - 2 as its end.
            int x = rng.Range(0, p.W), y = rng.Range(y0, Math.Max(y0 + 1, y1));
            if (ok != null && !ok(x, y)) continue;
            p[x, y] = rng.Pick(colours);
            count--;
        }
    }

    /// <summary>Paints the background of a scene kind; returns the ground line (top row of the ground).</summary>
    public static int Paint(Pic p, string kind, Rng rng)
    {
        int w = p.W, h = p.H;
        // A quarter of the height, but at least 3 rows: h = 24 puts the ground at row 18, h = 10
        // at row 7. Sea, table and space use a line of their own.
        int ground = h - Math.Max(3, h / 4);
        switch (kind)
        {
            case "meadow":
            {
                // Sky, far hills, near hills, then ground: each layer covers part of the one
                // before, so the order matters. The draws from rng happen in this order too, and
                // adding one shifts the values that later steps receive.
                Bands(p, 0, ground, new[] { B(3, 7, 10), B(4, 8, 10), B(6, 9, 10), B(8, 10, 10) });
                Hills(p, ground, Math.Max(2, h / 7.0), 0.35 + rng.Next() * 0.2, rng.Next() * 6, B(5, 8, 5));
                Hills(p, ground, Math.Max(1, h / 12.0), 0.6 + rng.Next() * 0.3, rng.Next() * 6, B(4, 8, 3));
                Bands(p, ground, h, new[] { B(3, 8, 2), B(2, 7, 2), B(2, 6, 1) });
                Sprinkle(p, rng, ground + 1, h, w / 3, new[] { B(6, 9, 2), B(10, 9, 2), B(10, 6, 8), B(10, 10, 10) });
                // The wider disc goes first and remains visible as a rim. At w = 28 the radius is
                // 2 and the centre x is 24, so the rim ends at 26.8, inside the right edge.
                if (w >= 16) { double r = Math.Max(1.5, w / 14.0); Disc(p, w - r - 2, r + 2, r + 0.8, B(10, 8, 1)); Disc(p, w - r - 2, r + 2, r, B(10, 10, 4)); }
                break;
            }
            case "sea":
            {
                int surf = h / 3;
                Bands(p, 0, surf, new[] { B(5, 8, 10), B(7, 9, 10), B(9, 10, 10) });
                Bands(p, surf, h, new[] { B(2, 7, 9), B(1, 5, 8), B(1, 4, 7), B(1, 3, 6) });
                for (int x = 0; x < w; x++) if ((x % 6) < 3) p[x, surf] = B(7, 10, 10);
                // Wave strokes two pixels long, every fourth row; the start column depends on y so
                // that they don't line up. A second pixel beyond the right edge is dropped.
                for (int y = surf + 3; y < h - 2; y += 4)
                    for (int x = (y * 3) % 7; x < w; x += 9) { p[x, y] = B(3, 8, 10); p[x + 1, y] = B(3, 8, 10); }
                for (int x = 0; x < w; x++)
                {
                    // The rounded term is 0, 1 or 2, so the sand is one to three rows deep. The
                    // draw from rng in each column roughens the sine.
                    int sand = h - 1 - (int)Math.Round(1 + Math.Sin(x * 0.4 + rng.Next()) * 0.8);
                    for (int y = sand; y < h; y++) p[x, y] = B(9, 8, 5);
                }
                if (w >= 16) { p[2, h - 3] = B(2, 7, 2); p[2, h - 4] = B(2, 7, 2); p[3, h - 5] = B(2, 7, 2); p[w - 4, h - 3] = B(10, 5, 7); }
                // The line returned here is the water surface, not the sea bed.
                return surf;
            }
            case "night":
            {
                Bands(p, 0, ground, new[] { B(1, 1, 3), B(1, 2, 4), B(2, 2, 5), B(3, 2, 6) });
                Sprinkle(p, rng, 0, ground - 2, Math.Max(3, w * h / 40), new[] { B(10, 10, 7), B(10, 10, 10), B(10, 9, 2) });
                Hills(p, ground, Math.Max(2, h / 8.0), 0.3 + rng.Next() * 0.2, rng.Next() * 6, B(1, 3, 2));
                Bands(p, ground, h, new[] { B(1, 3, 2), B(1, 2, 1) });
                // The crescent is a full moon with a second disc in the top sky colour laid over
                // its upper right part.
                if (w >= 16) { double r = Math.Max(1.5, w / 12.0); Disc(p, r + 2, r + 2, r, B(10, 10, 7)); Disc(p, r + 3, r + 1.4, r * 0.85, B(1, 1, 3)); }
                break;
            }
            case "snow":
            {
                Bands(p, 0, ground, new[] { B(5, 7, 9), B(7, 8, 10), B(8, 9, 10) });
                Hills(p, ground, Math.Max(2, h / 7.0), 0.3 + rng.Next() * 0.2, rng.Next() * 6, B(9, 10, 10));
                Bands(p, ground, h, new[] { B(10, 10, 10), B(9, 10, 10), B(8, 9, 10) });
                // Sprinkled after the hills so that flakes also fall in front of them.
                Sprinkle(p, rng, 0, ground, Math.Max(3, w * h / 30), new[] { B(10, 10, 10) });
                break;
            }
            case "desert":
            {
                Bands(p, 0, ground, new[] { B(10, 6, 3), B(10, 7, 4), B(10, 8, 5), B(10, 9, 7) });
                // The centre sits just above the ground line; the dunes and the ground painted
                // next hide the lower part, which makes the sun look half set.
                if (w >= 14) { double r = Math.Max(1.5, w / 10.0); Disc(p, w * 0.3, ground - r * 0.3, r, B(10, 10, 4)); }
                Hills(p, ground, Math.Max(2, h / 9.0), 0.25 + rng.Next() * 0.2, rng.Next() * 6, B(9, 6, 3));
                Bands(p, ground, h, new[] { B(10, 8, 4), B(9, 7, 4), B(9, 6, 3) });
                Sprinkle(p, rng, ground + 1, h, w / 4, new[] { B(8, 6, 3) });
                break;
            }
            case "table":
            {
                ground = h - Math.Max(3, h / 3);
                var wall = rng.Pick(new[] { B(10, 9, 7), B(9, 10, 9), B(10, 9, 9), B(9, 9, 10) });
                var stripe = Tone.Darker(wall);
                for (int y = 0; y < ground; y++) for (int x = 0; x < w; x++) p[x, y] = (x % 4 == 0) ? stripe : wall;
                var cloth = rng.Pick(new[] { B(9, 2, 2), B(2, 5, 9), B(3, 7, 3), B(10, 5, 1) });
                // Checks of two by two pixels, counted from the ground line so that the first row
                // of checks is whole. The next loop overwrites the top row as the table's edge.
                for (int y = ground; y < h; y++) for (int x = 0; x < w; x++)
                    p[x, y] = ((x / 2 + (y - ground) / 2) & 1) == 0 ? cloth : B(10, 10, 10);
                for (int x = 0; x < w; x++) p[x, ground] = Tone.Darker(cloth, 2);
                break;
            }
            case "space":
            {
                // Space has no ground, so the line returned is h, one past the last row.
                ground = h;
                Bands(p, 0, h, new[] { B(0, 0, 1), B(1, 1, 2), B(1, 1, 3), B(2, 1, 4) });
                Sprinkle(p, rng, 0, h, Math.Max(4, w * h / 30), new[] { B(10, 10, 10), B(10, 10, 7), B(7, 9, 10) });
                if (w >= 16)
                {
                    double r = Math.Max(2, w / 9.0); double cx = w - r - 2, cy = h - r - 2;
                    Disc(p, cx, cy, r, B(10, 5, 3)); Disc(p, cx - r / 3, cy - r / 3, r / 2.5, B(10, 7, 4));
                    // The ring is one row across the planet, reaching 0.6 r past each side. At w =
                    // 36 it runs from column 23 to 36, and column 36 is dropped by the indexer.
                    for (int x = (int)(cx - r * 1.6); x <= cx + r * 1.6; x++) p[x, (int)cy] = B(10, 9, 6);
                }
                break;
            }
        }
        return ground;
    }

    /// <summary>Patterned backdrop for portraits: stripes, checks, dots or a plain fill.</summary>
    public static void Pattern(Pic p, Rng rng, Rgba a, Rgba b, int style)
    {
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++)
        {
            // In whole numbers the diamond test holds only where x + y or x - y leaves 4 when
            // divided by 8, giving crossing diagonal lines. Adding 800, a multiple of 8, keeps the
            // remainder from going negative without moving the lines. An unlisted style gives a
            // plain fill of a.
            bool alt = style switch
            {
                0 => ((x + y) / 2 & 1) == 0,           // diagonal stripes
                1 => ((x / 3 + y / 3) & 1) == 0,       // checks
                2 => x % 4 == 1 && y % 4 == 1 || x % 4 == 3 && y % 4 == 3, // dots
                3 => (y / 2 & 1) == 0,                 // horizontal stripes
                4 => Math.Abs(((x + y) % 8) - 4) < 1 || Math.Abs(((x - y + 800) % 8) - 4) < 1, // diamonds
                _ => false,
            };
            p[x, y] = alt ? b : a;
        }
    }

    /// <summary>A frame of width t on the picture's edge; wooden frames get nail heads (marker spots) in the corners.</summary>
    public static void Frame(Pic p, int t, Rgba outer, Rgba inner, bool nails)
    {
        for (int y = 0; y < p.H; y++) for (int x = 0; x < p.W; x++)
        {
            // Distance to the nearest edge, 0 on the border itself. With t = 3, rings 0 and 1 are
            // outer and ring 2 is inner; with t = 1 the single ring is outer.
            int d = Math.Min(Math.Min(x, y), Math.Min(p.W - 1 - x, p.H - 1 - y));
            if (d < t) p[x, y] = d == t - 1 && t > 1 ? inner : outer;
        }
        // The nails must follow the loop, since setting a pixel's colour clears its spot.
        if (nails && t >= 1)
        {
            p.SetSpot(0, 0); p.SetSpot(p.W - 1, 0); p.SetSpot(0, p.H - 1); p.SetSpot(p.W - 1, p.H - 1);
        }
    }

    /// <summary>
    /// The two colours of a pair differ by at most two bins per channel, so a pattern made from
    /// them stays faint.
    /// </summary>
    public static readonly (Rgba A, Rgba B)[] Pastels =
    {
        (B(10, 9, 7), B(10, 10, 9)), (B(8, 9, 10), B(9, 10, 10)), (B(10, 8, 9), B(10, 9, 10)),
        (B(8, 10, 8), B(9, 10, 9)), (B(9, 8, 10), B(10, 9, 10)), (B(10, 9, 8), B(10, 8, 7)),
        (B(7, 9, 9), B(8, 10, 10)), (B(10, 10, 8), B(9, 9, 7)),
    };

    /// <summary>Deep backdrops for light motifs (moon, ghost, skull, egg, snowflake).</summary>
    public static readonly (Rgba A, Rgba B)[] Deeps =
    {
        (B(1, 2, 4), B(2, 3, 5)), (B(3, 2, 5), B(4, 3, 6)), (B(1, 4, 4), B(2, 5, 5)), (B(4, 1, 3), B(5, 2, 4)),
    };

    /// <summary>A backdrop pair that the picture stands out from.</summary>
    public static (Rgba A, Rgba B) BackdropFor(Pic p, Rng rng)
    {
        // Mean brightness of the opaque pixels, scaled to 0..1. A white picture gives 1 and gets a
        // deep pair; one without opaque pixels counts as 0.5 and gets a pastel.
        double sum = 0; int n = 0;
        foreach (var c in p.Px) if (c.A == 255) { sum += 0.3 * c.R + 0.59 * c.G + 0.11 * c.B; n++; }
        double lum = n > 0 ? sum / n / 255 : 0.5;
        return lum > 0.72 ? rng.Pick(Deeps) : rng.Pick(Pastels);
    }

    public static readonly (Rgba Outer, Rgba Inner, bool Wood)[] Frames =
    {
        (B(6, 3, 1), B(8, 5, 2), true), (B(9, 7, 1), B(10, 9, 4), false), (B(4, 4, 5), B(7, 7, 8), false),
        (B(9, 2, 3), B(10, 5, 6), false), (B(2, 4, 8), B(4, 7, 10), false), (B(5, 3, 2), B(7, 5, 3), true),
    };
}
