/*
 * Draws seven water scenes and lists them in All, which pairs each name with a width, a height and
 * the method that paints it. Each scene method creates its own Pic, lays down background and
 * ground, adds the objects from back to front and returns the picture. Fish, Weed and Bubbles are
 * shared by several scenes and paint straight into the Pic they are given. Shallow and Deep are
 * the only state held between calls. Most shapes come from fixed numbers or sine waves, while rng
 * is passed to Bubbles and to some of the Pic calls.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Water worlds: tanks, reefs, wrecks, the seabed and boats on the sea.</summary>
static class WaterDrawings
{
    /// <summary>
    /// The two numbers repeat the size that each method passes to new Pic, for example 40 by 30 in
    /// Aquarium, so a change of size has to be made in both places. Each read of the property
    /// builds a new array.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("aquarium", 40, 30, Aquarium),
        new("underwater reef", 44, 36, Reef),
        new("sailing regatta", 46, 34, Regatta),
        new("submarine", 42, 30, Submarine),
        new("shipwreck", 40, 34, Shipwreck),
        new("kelp forest", 30, 40, KelpForest),
        new("sandcastle", 34, 30, Sandcastle),
    ];

    /// <summary>
    /// Water colours in order from light to dark. The arrays are shared by all calls, and readonly
    /// fixes only the reference, so code that receives them must not write to their entries.
    /// </summary>
    static readonly Rgba[] Shallow = [C(3, 8, 10), C(2, 6, 9), C(1, 4, 7)];
    /// <summary>
    /// Begins with the last two colours of Shallow and adds a darker one, which Submarine and
    /// Shipwreck use for deeper water.
    /// </summary>
    static readonly Rgba[] Deep = [C(2, 6, 9), C(1, 4, 7), C(0, 2, 4)];

    /// <summary>A fish facing left or right: a shaded body, a tail, a stripe and an eye.</summary>
    static void Fish(Pic p, int x, int y, int len, Ramp body, bool right, Rgba? stripe = null)
    {
        // Half the body height, by integer division: lengths 3 to 5 give 1, and 6 to 8 give 2. The
        // minimum of 1 keeps a very short fish from getting a flat body.
        int h = Math.Max(1, len / 3);
        double cx = x + len / 2.0, cy = y + 0.5;
        p.Ellipse(cx, cy, len / 2.0, h, body.Mid);
        // The dark belly line runs the whole length of the body on row y + h. h is already whole,
        // so Ceiling leaves it as it is.
        for (int i = 0; i < len; i++) p[x + i, y + (int)Math.Ceiling((double)h) - 0] = body.Lo;
        // x is the left end of the body, not of the fish. The tail lies outside it and takes h + 1
        // more columns behind, so a right-facing fish at x 3 with length 6 reaches back to x 0.
        int tail = right ? x - 1 : x + len;
        int dir = right ? -1 : 1;
        // The tail opens by one row up and down per column away from the body. The middle pixel is
        // written last so that the mid tone wins at k = 0, where all three writes hit the same
        // pixel.
        for (int k = 0; k <= h; k++) { p[tail + dir * k, y - k] = body.Lo; p[tail + dir * k, y + k] = body.Lo; p[tail + dir * k, y] = body.Mid; }
        // The stripe stops one row short of the body's top and bottom, so it is a single pixel
        // when h is 1 and three pixels when h is 2. Null leaves it out.
        if (stripe is { } s) p.VLine(x + len / 2, y - h + 1, y + h - 1, s);
        // The eye sits one pixel in from the nose, and the highlight goes one pixel up and towards
        // the tail, so both flip with the direction.
        int ex = right ? x + len - 2 : x + 1;
        p[ex, y] = Ink; p[ex + (right ? -1 : 1), y - 1] = body.Hi;
    }

    /// <summary>
    /// Places n pairs of dots at random points in the box that starts at x, y. The second dot of a
    /// pair is one column right and two rows up, so y must be at least 2 to keep it in the picture.
    /// </summary>
    static void Bubbles(Pic p, Rng rng, int x, int y, int w, int h, int n, Rgba c)
    {
        for (int k = 0; k < n; k++)
        {
            int bx = x + rng.Range(0, w), by = y + rng.Range(0, h);
            p[bx, by] = c; p[bx + 1, by - 2] = c;
        }
    }

    /// <summary>A strand of seaweed swaying up from the bottom, in two tones.</summary>
    static void Weed(Pic p, int x, int bottom, int height, double phase, Rgba a, Rgba b)
    {
        // The strand grows from bottom upward, so a height of 12 from row 21 ends on row 10. The
        // sine is scaled by 1.2 and rounded, which moves the two-pixel stem by at most one column,
        // and phase keeps neighbouring strands from swaying alike.
        for (int k = 0; k < height; k++)
        {
            int sx = x + (int)Math.Round(Math.Sin(k * 0.45 + phase) * 1.2);
            p[sx, bottom - k] = a; p[sx + 1, bottom - k] = k % 3 == 0 ? b : a;
        }
    }

    static Pic Aquarium(Rng rng)
    {
        var p = new Pic(40, 30);
        // the room: striped wallpaper above a wooden cabinet
        for (int y = 0; y < 30; y++) for (int x = 0; x < 40; x++) p[x, y] = x % 4 == 0 ? C(9, 7, 6) : C(10, 9, 8);
        p.Planks(0, 25, 40, 5, new Ramp(C(8, 5, 3), C(6, 3, 2), C(4, 2, 2)), rng, vertical: true, board: 5);
        p.HLine(1, 38, 25, C(9, 6, 3));
        // the tank: black lid and base, water in bands
        p.Rect(2, 2, 36, 2, C(1, 1, 1)); p.HLine(3, 36, 2, C(4, 4, 4));
        // Water, Rect, Block and Bands take left, top, width and height, whereas HLine takes two x
        // values and a row, and VLine a column and two y values. This call therefore fills columns
        // 3 to 36 and rows 4 to 22.
        p.Water(3, 4, 34, 19, [C(5, 9, 10), C(3, 8, 10), C(2, 6, 9), C(1, 5, 8)], C(7, 10, 10), rng, 5);
        // The walls stand just outside the water, at x 2 and 37. Row 23, between the water and the
        // base line, is filled by the gravel, which is solid from row 22 down and broken up by a
        // sine on rows 20 and 21.
        p.VLine(2, 4, 24, C(1, 1, 1)); p.VLine(37, 4, 24, C(1, 1, 1)); p.HLine(2, 37, 24, C(1, 1, 1));
        // gravel of mixed pebbles
        for (int y = 20; y < 24; y++)
            for (int x = 3; x < 37; x++)
                if (y > 21 || Math.Sin(x * 0.5) > -0.2 * (y - 20))
                    p[x, y] = ((x * 7 + y * 13) % 5) switch { 0 => C(10, 6, 6), 1 => C(9, 8, 5), 2 => C(6, 6, 6), 3 => C(10, 9, 2), _ => C(8, 6, 4) };
        // plants and a little castle
        Weed(p, 5, 21, 12, 0, C(2, 7, 2), C(6, 9, 2)); Weed(p, 9, 21, 8, 2, C(1, 5, 2), C(2, 7, 2));
        Weed(p, 33, 21, 14, 1, C(2, 7, 2), C(6, 9, 2)); Weed(p, 30, 21, 7, 3, C(1, 5, 2), C(2, 7, 2));
        p.Rect(20, 14, 7, 7, C(7, 7, 8)); p.Rect(19, 11, 3, 4, C(7, 7, 8)); p.Rect(25, 11, 3, 4, C(7, 7, 8));
        p[19, 10] = C(7, 7, 8); p[21, 10] = C(7, 7, 8); p[25, 10] = C(7, 7, 8); p[27, 10] = C(7, 7, 8);
        p.VLine(26, 12, 20, C(5, 5, 6)); p.VLine(27, 11, 14, C(5, 5, 6));
        p.Rect(22, 17, 2, 4, C(1, 1, 2)); p[20, 12] = C(1, 1, 2); p[26, 12] = C(1, 1, 2);
        // fish
        Fish(p, 7, 7, 6, new Ramp(C(10, 8, 4), C(10, 5, 1), C(8, 3, 0)), true, C(10, 10, 10));
        Fish(p, 27, 6, 5, new Ramp(C(10, 10, 6), C(10, 9, 2), C(8, 6, 0)), false);
        Fish(p, 13, 15, 5, new Ramp(C(10, 6, 8), C(9, 2, 6), C(6, 1, 4)), true);
        Fish(p, 29, 16, 4, new Ramp(C(10, 5, 5), C(9, 1, 1), C(6, 1, 1)), false, C(10, 10, 10));
        Bubbles(p, rng, 14, 4, 6, 9, 4, C(9, 10, 10));
        // a lamp on the lid and a food tin beside it
        p.Rect(34, 0, 3, 2, C(10, 9, 2)); p.SetSpot(33, 1);
        p.SetSpot(4, 27); p.SetSpot(35, 27);
        return p;
    }

    static Pic Reef(Rng rng)
    {
        var p = new Pic(44, 36);
        // The water ends at row 29, and the sand below must start no lower than row 30 to meet it.
        // The rays painted next start at x 4, 15, 26 and 37 and step one column right every three
        // rows. Every other row is skipped, which leaves them half transparent.
        p.Water(0, 0, 44, 30, Shallow, C(8, 10, 10), rng, 5);
        // light from the surface falling in slanted rays
        for (int r = 0; r < 4; r++)
            for (int y = 0; y < 18; y++) { int x = 4 + r * 11 + y / 3; if ((y + r) % 2 == 0) p[x, y] = C(5, 9, 10); }
        // a sandy bottom with ripples
        for (int x = 0; x < 44; x++)
        {
            // The rounded wave adds -1, 0 or 1, so the sand begins on row 28, 29 or 30. A larger
            // swing could leave unpainted pixels between sand and water.
            int top = 29 + (int)Math.Round(Math.Sin(x * 0.3) * 1.5);
            for (int y = top; y < 36; y++) p[x, y] = (y + x / 3) % 4 == 0 ? C(8, 7, 4) : C(10, 9, 6);
        }
        // brain coral, branching coral, a sea fan, tube sponges and an anemone
        p.Ball(10, 27, 6, 4.5, new Ramp(C(10, 7, 8), C(10, 5, 6), C(8, 2, 4)), C(5, 1, 2));
        for (int x = 5; x < 16; x += 2) p.Line(x, 24, x + 1, 30, C(8, 2, 4));
        // Draws one segment, then calls itself twice from its end, turned 0.5 radians each way and
        // one pixel shorter; depth 0 puts a yellow tip there instead. Length 4 with depth 3 gives
        // segments of 4, 3, 2 and 1 pixels, 15 in all with 8 tips. Keep len above depth, or the
        // last segments shrink to nothing. Sine is subtracted because y grows downward.
        void Branch(int x, int y, int len, double ang, int depth, Rgba c)
        {
            int ex = x + (int)Math.Round(Math.Cos(ang) * len), ey = y - (int)Math.Round(Math.Sin(ang) * len);
            p.Line(x, y, ex, ey, c);
            if (depth > 0) { Branch(ex, ey, len - 1, ang + 0.5, depth - 1, c); Branch(ex, ey, len - 1, ang - 0.5, depth - 1, c); }
            else p[ex, ey] = C(10, 9, 2);
        }
        Branch(24, 30, 4, Math.PI / 2, 3, C(10, 5, 1));
        Branch(23, 30, 3, Math.PI / 2 + 0.3, 2, C(8, 3, 0));
        // Nine ribs spread from (36, 30) between 0.5 and 2.66 radians, which is nearly even about
        // the vertical.
        for (int a = 0; a < 9; a++) p.Line(36, 30, 36 + (int)Math.Round(Math.Cos(0.5 + a * 0.27) * 8), 30 - (int)Math.Round(Math.Sin(0.5 + a * 0.27) * 10), C(6, 2, 7));
        // The predicate accepts only the fan's own colour, so the colour of the ribs, the ellipse
        // and the test must change together.
        p.Ellipse(36, 25, 3, 3, C(6, 2, 7)); p.Scatter(rng, 30, 20, 12, 10, 10, [C(8, 5, 10)], c => c == C(6, 2, 7));
        foreach (int tx in new[] { 17, 19, 21 })
        {
            // tx % 3 is 2, 1 and 0 for 17, 19 and 21, so the tubes are 9, 7 and 5 tall, and all of
            // them stand on row 30.
            int th = 5 + (tx % 3) * 2;
            p.Rect(tx - 1, 31 - th, 2, th, C(10, 9, 2)); p.VLine(tx, 31 - th, 30, C(9, 6, 0)); p[tx - 1, 31 - th] = C(8, 6, 0);
        }
        for (int k = 0; k < 7; k++) p.Line(30, 31, 27 + k, 26 - (k % 2), C(10, 6, 8));
        p.Disc(30, 31, 1.5, C(9, 2, 6));
        // a starfish and shells on the sand
        foreach (var (sx, sy) in new[] { (40, 33), (39, 34), (41, 34), (40, 32), (40, 34) }) p[sx, sy] = C(10, 5, 1);
        p[38, 33] = C(10, 5, 1); p[42, 33] = C(10, 5, 1);
        p.HLine(3, 5, 33, C(10, 10, 10)); p[4, 32] = C(10, 10, 10); p.SetSpot(27, 34); p.SetSpot(14, 34);
        // fish across the open water
        Fish(p, 3, 5, 6, new Ramp(C(10, 8, 4), C(10, 5, 1), C(8, 3, 0)), true, C(10, 10, 10));
        Fish(p, 30, 8, 8, new Ramp(C(5, 9, 10), C(2, 4, 9), C(1, 2, 5)), false, C(10, 9, 2));
        // A small school scattered by arithmetic instead of rng, so it is the same in every
        // picture. The six positions are (13, 11), (15, 14), (21, 18), (23, 12), (29, 16) and (31,
        // 19).
        for (int k = 0; k < 6; k++) Fish(p, 13 + k * 4 - (k % 2) * 2, 11 + (k % 3) * 3 + k / 2, 3, new Ramp(C(10, 10, 6), C(10, 9, 2), C(8, 6, 0)), true);
        Fish(p, 3, 17, 5, new Ramp(C(10, 7, 9), C(8, 3, 9), C(5, 1, 6)), true);
        Bubbles(p, rng, 26, 2, 14, 16, 5, C(8, 10, 10));
        return p;
    }

    static Pic Regatta(Rng rng)
    {
        var p = new Pic(46, 34);
        p.Bands(0, 0, 46, 14, [C(4, 7, 10), C(6, 8, 10), C(8, 9, 10)], rng);
        // clouds and a far coast
        foreach (var (cx, cy, r) in new[] { (8, 4, 2.5), (11, 3, 3.0), (14, 4, 2.2), (32, 6, 2.0), (35, 5, 2.6), (38, 6, 1.8) })
            p.Disc(cx, cy, r, C(10, 10, 10));
        p.HLine(6, 16, 6, C(8, 8, 9)); p.HLine(30, 40, 8, C(8, 8, 9));
        for (int x = 0; x < 46; x++)
        {
            // The rounded height lies between 0 and 4, so t is 9 to 13 and each column gets at
            // least one row of land above the water at row 14.
            int t = 13 - (int)Math.Round(2 + 2 * Math.Sin(x * 0.2 + 1));
            for (int y = t; y < 14; y++) p[x, y] = y == t ? C(5, 8, 4) : C(3, 6, 3);
        }
        // The coast's crest is at row 10 under the tower, which spans rows 8 to 11, so its foot
        // overlaps the land and does not float.
        p.Rect(38, 8, 2, 4, C(10, 10, 10)); p.Rect(38, 7, 2, 1, C(9, 1, 1)); // a lighthouse on the point
        p.Water(0, 14, 46, 20, [C(2, 6, 9), C(1, 5, 8), C(1, 4, 7), C(0, 3, 6)], C(7, 9, 10), rng, 3);
        // the boats: hull, mast, main sail and jib, a number on the sail
        void Boat(int x, int y, int size, Rgba sail, Rgba sail2, Rgba hull)
        {
            // x is where the hull's middle row begins less one pixel, and y is the foot of the
            // mast. Integer halving puts the mast of a size 7 boat at x + 3.
            int mast = x + size / 2;
            p.VLine(mast, y - size - 2, y, C(5, 3, 1));
            for (int k = 0; k < size; k++)
            {
                // Both terms come to k / 2 in integer division, so the main sail gains two pixels
                // every two rows: 1, 1, 3, 3, 5 and so on, from the masthead down.
                p.HLine(mast + 1, mast + 1 + k * size / 2 / size + k / 2, y - size - 1 + k, sail);
                // The jib widens only every third row and starts two rows below the main sail's
                // top, on the left of the mast.
                p.HLine(mast - 1 - k / 3, mast - 1, y - size + 1 + k, sail2);
            }
            p.HLine(mast + 2, mast + 2 + size / 4, y - size / 2 - 1, Tone.Darker(sail, 3));
            // Three rows, each one pixel shorter at both ends than the row above, give the hull
            // its taper. The top one is the white rail.
            for (int k = 0; k < 3; k++) p.HLine(x - 2 + k, x + size + 2 - k, y + 1 + k, k == 0 ? C(10, 10, 10) : hull);
            p.HLine(x - 3, x + size + 3, y + 4, C(7, 9, 10));
        }
        Boat(4, 20, 8, C(10, 10, 10), C(9, 1, 1), C(9, 1, 1));
        Boat(17, 26, 10, C(10, 9, 2), C(10, 10, 10), C(2, 4, 9));
        Boat(32, 19, 7, C(10, 5, 7), C(10, 10, 10), C(1, 1, 1));
        // This boat comes after the one before it because its mast, at x 38 from row 21, crosses
        // that boat's hull and has to lie in front.
        Boat(35, 29, 6, C(6, 9, 2), C(10, 5, 1), C(10, 10, 10));
        // buoys marking the course
        foreach (var (bx, by) in new[] { (14, 17), (29, 24), (8, 30) }) { p[bx, by] = C(10, 5, 1); p[bx, by - 1] = C(10, 5, 1); p[bx + 1, by] = C(8, 3, 0); }
        p.SetSpot(13, 17); p.SetSpot(42, 16);
        // gulls
        foreach (var (gx, gy) in new[] { (22, 3), (26, 5) }) { p[gx, gy] = C(2, 2, 3); p[gx + 1, gy + 1] = C(2, 2, 3); p[gx + 2, gy] = C(2, 2, 3); }
        return p;
    }

    static Pic Submarine(Rng rng)
    {
        var p = new Pic(42, 30);
        p.Water(0, 0, 42, 30, Deep, C(2, 6, 9), rng, 4);
        // the seabed: rocks and weed
        for (int x = 0; x < 42; x++)
        {
            // Two waves of different length are added so that the seabed does not visibly repeat.
            // Their sum stays within 2.7, so top is at most 29 and even the lowest column keeps
            // one row of rock.
            int top = 26 + (int)Math.Round(Math.Sin(x * 0.4) * 1.2 + Math.Sin(x * 0.13) * 1.5);
            for (int y = top; y < 30; y++) p[x, y] = y == top ? C(7, 6, 4) : (x + y) % 5 == 0 ? C(4, 4, 4) : C(5, 4, 3);
        }
        Weed(p, 3, 27, 9, 0, C(2, 6, 2), C(4, 8, 2)); Weed(p, 37, 27, 11, 2, C(2, 6, 2), C(4, 8, 2)); Weed(p, 24, 27, 5, 1, C(2, 6, 2), C(4, 8, 2));
        // the yellow submarine: a long hull, a conning tower, portholes and a propeller
        var hull = new Ramp(C(10, 10, 6), C(10, 8, 1), C(8, 5, 0));
        p.Ball(20, 15, 14, 5.5, hull, C(2, 1, 1));
        // The tower fills rows 6 to 9, and the hull's ellipse tops out at 9.5, so the two meet
        // without a gap.
        p.Block(15, 6, 9, 4, hull, C(2, 1, 1));
        p.VLine(21, 1, 5, C(5, 5, 6)); p.HLine(21, 24, 1, C(5, 5, 6)); p[24, 2] = C(5, 5, 6);
        foreach (int px in new[] { 10, 16, 22, 28 })
        {
            p.Disc(px + 0.5, 14.5, 1.9, C(5, 5, 6)); p.Disc(px + 0.5, 14.5, 1.2, C(6, 9, 10)); p[px, 14] = C(10, 10, 10);
        }
        p.HLine(8, 32, 18, C(8, 3, 0));
        for (int x = 9; x < 32; x += 4) p[x, 18] = C(5, 5, 6);
        p.Rect(3, 13, 3, 5, C(5, 5, 6)); p.VLine(2, 11, 19, C(7, 7, 8)); p.VLine(1, 12, 18, C(5, 5, 6));
        p.SetSpot(17, 7); p.SetSpot(22, 7);
        // a headlamp beam ahead of the nose
        for (int k = 0; k < 8; k++) p.VLine(35 + k, 15 - k / 2, 15 + k / 2, k % 2 == 0 ? C(5, 8, 10) : C(3, 7, 9));
        // The lamp is painted after the beam and covers its narrow start. The beam grows by k / 2
        // rows up and down, so at k = 6 it spans rows 12 to 18.
        p.Disc(34, 15, 1.2, C(10, 10, 10));
        Fish(p, 36, 4, 4, new Ramp(C(10, 6, 8), C(10, 5, 1), C(8, 3, 0)), false);
        Fish(p, 5, 5, 5, new Ramp(C(8, 10, 8), C(4, 9, 6), C(2, 6, 4)), true);
        Bubbles(p, rng, 0, 8, 6, 10, 6, C(6, 9, 10));
        return p;
    }

    static Pic Shipwreck(Rng rng)
    {
        var p = new Pic(40, 34);
        p.Water(0, 0, 40, 34, Deep, C(3, 8, 10), rng, 5);
        // light falling from the surface
        for (int r = 0; r < 3; r++)
            for (int y = 0; y < 20; y++) { int x = 2 + r * 13 + y / 2; if ((y + r) % 3 != 0) p[x, y] = C(2, 7, 9); }
        for (int x = 0; x < 40; x++)
        {
            int top = 27 + (int)Math.Round(Math.Sin(x * 0.25) * 1.5);
            for (int y = top; y < 34; y++) p[x, y] = (x * 3 + y) % 7 == 0 ? C(6, 5, 3) : C(8, 7, 4);
        }
        // the hull lying tilted in the sand, planked, with a broken mast and portholes
        var wood = new Ramp(C(7, 4, 2), C(5, 3, 1), C(3, 2, 2));
        // The hull follows the sand, so it covers the seabed it lies in. The loops only bound the
        // search, and the tests inside decide which pixels are wood.
        for (int y = 12; y < 30; y++)
            for (int x = 3; x < 33; x++)
            {
                // The deck drops 0.18 rows per column and the keel rises away from x 18. At x 18
                // the hull spans rows 16 to 29, and at x 30 it starts at row 18.
                double tilt = (x - 3) * 0.18;
                int top = 14 + (int)tilt, bottom = 29 - (int)Math.Abs((x - 18) * 0.2);
                if (y < top || y > bottom) continue;
                // Past x 28 this cuts two more rows from the top per column, which shapes the
                // slanting end: at x 32 only row 27 is left.
                if (x > 28 && y < top + (x - 28) * 2) continue;
                // Seams are counted from top, not from y, so the planks tilt with the deck.
                p[x, y] = y == top ? wood.Hi : (y - top) % 3 == 2 ? wood.Lo : wood.Mid;
            }
        p.Rect(3, 11, 5, 4, wood.Mid); p.HLine(3, 7, 11, wood.Hi); // the stern cabin
        // The factor 0.18 is the same slope as the deck, so the portholes stay in line with the
        // planks if both are changed together.
        foreach (int px in new[] { 10, 16, 22 }) { p.Disc(px + 0.5, 20.5 + px * 0.18, 1.3, C(1, 2, 3)); p[px, 20 + (int)(px * 0.18)] = C(2, 5, 6); }
        // a hole in the hull and seaweed growing out of it
        p.Ellipse(26, 23, 2.5, 2, C(1, 1, 2));
        Weed(p, 25, 24, 8, 0, C(2, 6, 2), C(5, 8, 2));
        p.Line(15, 14, 21, 2, C(4, 3, 2)); p.Line(16, 14, 22, 2, C(6, 4, 2));
        p.Line(18, 8, 24, 10, C(4, 3, 2)); p.Rect(20, 4, 5, 3, C(7, 7, 6)); p.HLine(20, 24, 6, C(5, 5, 4)); // a torn sail
        // a treasure chest spilling gold
        p.Block(31, 27, 6, 4, new Ramp(C(8, 5, 2), C(6, 3, 1), C(4, 3, 3)), C(1, 1, 1));
        p.HLine(31, 36, 28, C(9, 7, 1)); p[34, 29] = C(10, 9, 2);
        foreach (var (gx, gy) in new[] { (30, 31), (37, 31), (38, 32), (29, 32), (33, 32) }) p[gx, gy] = C(10, 9, 2);
        p.SetSpot(34, 30);
        // an anchor, fish and bubbles
        p.VLine(37, 18, 25, C(5, 5, 6)); p.HLine(35, 39, 19, C(5, 5, 6)); p.HLine(35, 39, 25, C(5, 5, 6)); p[35, 24] = C(5, 5, 6); p[39, 24] = C(5, 5, 6);
        Fish(p, 28, 5, 5, new Ramp(C(10, 10, 6), C(10, 9, 2), C(8, 6, 0)), false, C(1, 1, 1));
        Fish(p, 5, 4, 4, new Ramp(C(10, 6, 8), C(9, 2, 6), C(6, 1, 4)), true);
        Bubbles(p, rng, 8, 2, 12, 8, 5, C(5, 8, 10));
        return p;
    }

    static Pic KelpForest(Rng rng)
    {
        var p = new Pic(30, 40);
        p.Water(0, 0, 30, 40, [C(4, 9, 9), C(2, 6, 8), C(1, 4, 6), C(0, 2, 4)], C(8, 10, 10), rng, 5);
        // rocky bottom
        for (int x = 0; x < 30; x++)
        {
            int top = 35 + (int)Math.Round(Math.Sin(x * 0.7) * 1.3);
            for (int y = top; y < 40; y++) p[x, y] = y == top ? C(6, 6, 5) : (x / 3 + y) % 3 == 0 ? C(3, 3, 3) : C(4, 4, 4);
        }
        // tall kelp with leaves and air bladders
        foreach (var (kx, h, ph) in new[] { (3, 34, 0.0), (9, 28, 1.5), (15, 36, 3.0), (21, 30, 0.8), (27, 33, 2.2) })
        {
            // k counts rows up from the seabed at row 35. The tallest strand, 36 rows, just
            // reaches row 0.
            for (int k = 0; k < h; k++)
            {
                // Blades reach up to five columns from the stem, so the outer strands draw past
                // the frame. With kx 27 and k 2 the blade covers x 30 to 32 in a picture 30 wide,
                // so Pic has to tolerate such writes.
                int sx = kx + (int)Math.Round(Math.Sin(k * 0.25 + ph) * 1.5);
                int y = 35 - k;
                p[sx, y] = C(3, 5, 1); p[sx + 1, y] = C(5, 7, 1);
                // blades hang off alternate sides, each with a float where it joins
                if (k % 6 == 2) { p.HLine(sx + 2, sx + 4, y, C(6, 8, 2)); p[sx + 3, y + 1] = C(6, 8, 2); p[sx + 5, y + 1] = C(3, 5, 1); }
                if (k % 6 == 5 && k > 2) { p.HLine(sx - 3, sx - 1, y, C(6, 8, 2)); p[sx - 2, y + 1] = C(6, 8, 2); p[sx - 4, y + 1] = C(3, 5, 1); }
                // Rows 8, 20 and 32 are also rows with a right-hand blade, so the float sits just
                // above every second one.
                if (k % 12 == 8) p[sx + 2, y - 1] = C(10, 9, 4);
            }
        }
        // fish darting between the strands, urchins and a starfish below
        Fish(p, 4, 8, 5, new Ramp(C(10, 8, 4), C(10, 5, 1), C(8, 3, 0)), true, C(10, 10, 10));
        Fish(p, 18, 15, 4, new Ramp(C(7, 9, 10), C(4, 6, 9), C(2, 3, 6)), false);
        Fish(p, 10, 22, 6, new Ramp(C(10, 10, 6), C(9, 7, 1), C(7, 5, 0)), false, C(1, 1, 1));
        foreach (var (ux, uy) in new[] { (8, 36), (20, 37) })
        {
            p.Disc(ux, uy, 1.6, C(4, 1, 4));
            p[ux - 2, uy - 1] = C(6, 2, 7); p[ux + 1, uy - 2] = C(6, 2, 7); p[ux - 1, uy - 2] = C(6, 2, 7); p[ux + 2, uy - 1] = C(6, 2, 7);
        }
        p.SetSpot(13, 38); p.SetSpot(25, 38);
        foreach (var (sx, sy) in new[] { (26, 37), (25, 37), (27, 37), (26, 36), (26, 38) }) p[sx, sy] = C(10, 5, 6);
        Bubbles(p, rng, 11, 2, 8, 10, 4, C(8, 10, 10));
        return p;
    }

    static Pic Sandcastle(Rng rng)
    {
        var p = new Pic(34, 30);
        p.Bands(0, 0, 34, 9, [C(4, 8, 10), C(6, 9, 10), C(8, 10, 10)], rng);
        p.Disc(28, 3, 2.5, C(10, 10, 4)); p.Disc(28, 3, 1.5, C(10, 10, 8));
        // Sky, sea and sand must join without a gap: the bands fill rows 0 to 8, the water rows 9
        // to 13, and the sand starts at 14.
        p.Water(0, 9, 34, 5, [C(2, 7, 9), C(1, 5, 8)], C(10, 10, 10), rng, 2);
        // wet sand then dry sand with ripples
        for (int y = 14; y < 30; y++)
            for (int x = 0; x < 34; x++)
                p[x, y] = y < 16 ? C(8, 6, 4) : (x + y * 2) % 9 == 0 ? C(9, 7, 4) : C(10, 9, 6);
        for (int x = 0; x < 34; x += 3) p[x, 14] = C(10, 10, 10);
        // the castle: a keep between two towers, crenellations, a door, windows, flags
        var sand = new Ramp(C(10, 8, 5), C(9, 7, 3), C(7, 5, 2));
        p.Block(10, 12, 14, 13, sand, C(6, 4, 1));
        for (int x = 10; x < 24; x += 2) p[x, 11] = sand.Mid;
        // The towers come after the keep and overlap its left and right columns, 10 and 23, so
        // their edges lie in front.
        p.Block(5, 8, 6, 17, sand, C(6, 4, 1)); p.Block(23, 8, 6, 17, sand, C(6, 4, 1));
        // x + 18 is the distance between the towers, which start at x 5 and 23, so the battlements
        // match.
        for (int x = 5; x < 11; x += 2) { p[x, 7] = sand.Mid; p[x + 18, 7] = sand.Mid; }
        p.Rect(15, 19, 4, 6, C(6, 4, 1)); p.Rect(16, 18, 2, 1, C(6, 4, 1));
        foreach (var (wx, wy) in new[] { (7, 12), (25, 12), (13, 15), (20, 15), (7, 18), (25, 18) }) p.Rect(wx, wy, 2, 2, C(6, 4, 1));
        // Rows 14, 17, 20 and 23, drawn only at the sides, miss both the keep's windows on rows 15
        // and 16 and the door at x 15 to 18.
        for (int y = 14; y < 25; y += 3) { p.HLine(11, 13, y, sand.Lo); p.HLine(20, 22, y, sand.Lo); }
        p.VLine(8, 2, 6, C(5, 5, 5)); p.Rect(9, 2, 3, 2, C(9, 1, 1));
        p.VLine(26, 2, 6, C(5, 5, 5)); p.Rect(27, 2, 3, 2, C(2, 4, 9));
        // a bucket and spade, a starfish and shells
        p.Block(1, 24, 4, 4, new Ramp(C(10, 6, 6), C(9, 1, 1), C(6, 1, 1)), null);
        p.HLine(0, 5, 23, C(9, 1, 1)); p.Line(1, 22, 4, 21, C(10, 9, 2));
        p.Line(31, 20, 29, 27, C(5, 3, 1)); p.Rect(28, 27, 3, 2, C(3, 8, 10));
        foreach (var (sx, sy) in new[] { (26, 27), (25, 27), (27, 27), (26, 26), (26, 28) }) p[sx, sy] = C(10, 5, 1);
        p.HLine(8, 9, 28, C(10, 8, 9)); p[13, 27] = C(10, 10, 10); p[21, 28] = C(10, 8, 9);
        p.SetSpot(16, 21); p.SetSpot(3, 28);
        return p;
    }
}
