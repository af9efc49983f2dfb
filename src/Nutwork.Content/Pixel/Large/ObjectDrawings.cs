/*
 * Paints twelve pictures of single objects, each in a method that makes a Pic of fixed size, lays
 * down a background, builds the object over it and returns the result. Later calls cover earlier
 * ones, and a few steps read pixels back to decide what to repaint, so the order of steps matters.
 * The Rng is handed only to Planks, Bricks and Bands; the shapes themselves come from constants
 * and arithmetic on the cell position. Clouds and the three ramps are shared between methods.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Objects drawn big: instruments, machines, vehicles, toys and games.</summary>
static class ObjectDrawings
{
    /// <summary>
    /// A new array is built on each access, and SetC spreads it into the full list. The sizes
    /// repeat those in each method's new Pic, so change both together.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("guitar", 24, 40, Guitar),
        new("piano", 40, 30, Piano),
        new("record player", 30, 28, RecordPlayer),
        new("jukebox", 26, 36, Jukebox),
        new("vintage car", 44, 26, VintageCar),
        new("bicycle", 40, 28, Bicycle),
        new("chess game", 40, 40, ChessGame),
        new("stained-glass window", 28, 40, StainedGlass),
        new("toy box", 32, 30, ToyBox),
        new("sewing basket", 30, 26, SewingBasket),
        new("typewriter", 34, 26, Typewriter),
        new("gumball machine", 24, 34, GumballMachine),
    ];

    /// <summary>
    /// Ramps are written from the lightest tone to the darkest.
    /// </summary>
    static readonly Ramp Honey = new(C(10, 8, 4), C(9, 6, 2), C(7, 4, 1));
    static readonly Ramp Chrome = new(C(10, 10, 10), C(7, 7, 8), C(4, 4, 5));
    static readonly Ramp Lacquer = new(C(9, 2, 2), C(7, 1, 1), C(4, 0, 1));

    /// <summary>
    /// All the grey undersides are painted before any white. In a single loop, the shadow of one
    /// puff would cut into the white of the neighbour it overlaps.
    /// </summary>
    static void Clouds(Pic p, (double X, double Y, double R)[] puffs)
    {
        foreach (var (x, y, r) in puffs) p.Disc(x, y + 0.6, r, C(8, 8, 9));
        foreach (var (x, y, r) in puffs) p.Disc(x, y, r, C(10, 10, 10));
    }

    static Pic Guitar(Rng rng)
    {
        var p = new Pic(24, 40);
        p.Bricks(0, 0, 24, 40, C(8, 3, 2), C(6, 2, 2), C(9, 8, 7), rng, 4, 2);
        // a poster of notes pinned to the wall behind the neck
        p.Rect(1, 2, 7, 9, C(10, 10, 9)); p.Border(1, 2, 7, 9, C(6, 6, 6));
        for (int y = 4; y < 10; y += 2) p.HLine(2, 6, y, C(6, 6, 6));
        p[3, 5] = Ink; p[3, 4] = Ink; p[5, 7] = Ink; p[5, 6] = Ink; p.SetSpot(4, 2);
        // the body: two bouts and a waist, sound hole with a rosette, bridge and pickguard
        p.Ball(12, 24, 6.5, 5.5, Honey, C(2, 1, 1));
        p.Ball(12, 32, 8.5, 6.5, Honey, C(2, 1, 1));
        p.Ellipse(12, 24, 5.5, 4.5, Honey.Mid); p.Ellipse(12, 32, 7.5, 5.5, Honey.Mid);
        // Shades the right side by reading the picture back: cells past column 15 that are exactly
        // Honey.Mid turn to Honey.Lo. It runs before the sound hole, bridge and pickguard are
        // added and depends on exact colour equality.
        for (int y = 18; y < 39; y++) for (int x = 0; x < 24; x++)
            if (p[x, y] == Honey.Mid && x > 15) p[x, y] = Honey.Lo;
        p.Disc(12, 25, 2.8, C(9, 9, 8)); p.Disc(12, 25, 2.2, Ink);
        p.Rect(9, 33, 7, 2, C(3, 2, 2)); p.HLine(10, 14, 33, C(8, 8, 8));
        p.Tri(14, 27, 18, 28, 15, 31, C(5, 1, 1));
        // the neck with frets and strings, the headstock with its pegs
        p.Rect(11, 4, 3, 17, C(5, 3, 2)); for (int y = 6; y < 20; y += 2) p.HLine(11, 13, y, C(9, 9, 8));
        // The string runs down column 12 from the neck to the bridge at row 33 and skips Ink
        // cells, so the sound hole stays dark. It has to follow both the neck and the hole, and it
        // covers the middle cell of each fret.
        for (int y = 4; y < 34; y++) if (p[12, y] != Ink) p[12, y] = y % 2 == 0 ? C(10, 10, 10) : C(9, 9, 8);
        p.Rect(10, 0, 5, 4, C(3, 2, 2)); p.HLine(10, 14, 0, C(5, 3, 2));
        // The pegs sit at columns 9 and 15, just outside the headstock's columns 10 to 14.
        foreach (int y in new[] { 1, 3 }) { p[9, y] = C(10, 9, 2); p[15, y] = C(10, 9, 2); }
        // the stand under it
        p.Line(4, 39, 8, 34, C(3, 3, 3)); p.Line(20, 39, 16, 34, C(3, 3, 3));
        return p;
    }

    static Pic Piano(Rng rng)
    {
        var p = new Pic(40, 30);
        // Stripes fall on every fourth column, with a dot midway between them on every fourth row.
        for (int y = 0; y < 24; y++) for (int x = 0; x < 40; x++) p[x, y] = (x % 4 == 0) ? C(5, 4, 7) : (y % 4 == 2 && x % 4 == 2) ? C(10, 8, 9) : C(7, 7, 9);
        p.Planks(0, 24, 40, 6, Oak, rng);
        // a framed painting above the piano
        p.Rect(15, 1, 10, 6, C(5, 8, 10)); p.Rect(15, 5, 10, 2, C(3, 7, 2)); p.Disc(22, 3, 1.2, C(10, 9, 2)); p.Border(14, 0, 12, 8, C(9, 7, 1));
        // the upright piano: lacquered case with a music stand, the keyboard sticking out, a panel below
        p.Block(5, 8, 30, 10, Lacquer, Ink);
        p.HLine(5, 34, 9, Lacquer.Hi);
        p.Rect(14, 10, 12, 6, C(10, 10, 9)); p.Border(13, 9, 14, 8, C(9, 7, 1));
        for (int y = 11; y < 16; y += 2) p.HLine(15, 24, y, C(7, 7, 7));
        // Each note is a two-cell head with one stem cell above its right half.
        foreach (var (nx, ny) in new[] { (16, 12), (19, 13), (22, 12), (24, 15), (17, 15) }) { p[nx, ny] = Ink; p[nx + 1, ny] = Ink; p[nx + 1, ny - 1] = Ink; }
        p.Rect(3, 18, 34, 1, C(2, 1, 1));
        // white keys two cells wide with a seam between; black keys in twos and threes
        for (int x = 4; x < 36; x++) for (int y = 19; y < 23; y++) p[x, y] = (x - 4) % 3 == 2 ? C(7, 7, 7) : C(10, 10, 10);
        // One entry per white key of an octave, true where a black key follows it; the two false
        // entries give the groups of two and three.
        bool[] black = [true, true, false, true, true, true, false];
        // A black key covers the second column of white key k and the seam after it: for k = 0,
        // columns 5 and 6. It is only two rows deep, so the white keys show below it.
        for (int k = 0; k < 10; k++)
            if (black[k % 7]) { p.Rect(4 + k * 3 + 1, 19, 2, 2, Ink); p[4 + k * 3 + 1, 19] = C(4, 4, 4); }
        p.HLine(3, 36, 23, Lacquer.Lo);
        p.Rect(6, 24, 28, 3, Lacquer.Mid); p.Border(8, 24, 24, 3, Lacquer.Lo);
        p.Rect(6, 27, 2, 1, Lacquer.Lo); p.Rect(32, 27, 2, 1, Lacquer.Lo);
        p.Rect(17, 27, 2, 1, C(9, 7, 1)); p.Rect(21, 27, 2, 1, C(9, 7, 1));
        // candlesticks on top
        foreach (int cx in new[] { 8, 31 }) { p.VLine(cx, 3, 6, C(10, 10, 9)); p[cx, 2] = C(10, 8, 1); p.HLine(cx - 1, cx + 1, 7, C(9, 7, 1)); }
        // a stool in front
        p.Rect(14, 28, 12, 1, C(2, 1, 1)); p.Rect(15, 29, 2, 1, C(2, 1, 1)); p.Rect(23, 29, 2, 1, C(2, 1, 1));
        p.SetSpot(3, 27); p.SetSpot(37, 27);
        return p;
    }

    static Pic RecordPlayer(Rng rng)
    {
        var p = new Pic(30, 28);
        // seen from above: a teak case with the platter, a spinning record, the tonearm and knobs
        p.Planks(0, 0, 30, 28, new Ramp(C(8, 5, 3), C(6, 4, 2), C(4, 2, 2)), rng, board: 4);
        p.Rect(1, 1, 28, 26, C(2, 2, 3)); p.Border(1, 1, 28, 26, C(6, 6, 6));
        p.Disc(12.5, 13.5, 11, C(5, 5, 6));
        // Rings come from the distance between the cell's centre and the spindle, cut to a whole
        // number: even is dark, odd lighter. Cell (17, 13) is 5 away and so lighter. Stopping at
        // 10 leaves the platter, of radius 11, showing as a rim.
        for (int y = 0; y < 28; y++) for (int x = 0; x < 30; x++)
        {
            double d = Math.Sqrt((x + 0.5 - 12.5) * (x + 0.5 - 12.5) + (y + 0.5 - 13.5) * (y + 0.5 - 13.5));
            if (d <= 10) p[x, y] = (int)d % 2 == 0 ? C(1, 1, 1) : C(3, 3, 3);
        }
        // the shine of the grooves
        for (int k = 0; k < 6; k++) { p[6 + k, 7 + k] = C(6, 6, 7); p[19 - k / 2, 19 + k / 3] = C(6, 6, 7); }
        p.Disc(12.5, 13.5, 3.2, C(9, 1, 1)); p.Disc(12.5, 13.5, 1.5, C(10, 9, 2)); p[12, 13] = C(10, 10, 10);
        p.HLine(11, 13, 12, C(10, 10, 10));
        // the tonearm
        p.Disc(25, 5, 2.2, Chrome.Lo); p.Disc(25, 5, 1.2, Chrome.Hi);
        // The arm goes from the pivot to an elbow at (24, 16) and on to a head that rests inside
        // the record's radius of 10.
        p.Line(25, 6, 24, 16, Chrome.Mid); p.Line(24, 16, 19, 19, Chrome.Hi); p.Rect(18, 19, 2, 2, C(10, 10, 10));
        // knobs and a speed switch
        foreach (int kx in new[] { 23, 27 }) { p.Disc(kx, 24, 1.5, Chrome.Hi); p[kx, 23] = Ink; }
        p.Rect(25, 10, 3, 2, C(10, 5, 1)); p.SetSpot(3, 25); p.SetSpot(27, 2);
        return p;
    }

    static Pic Jukebox(Rng rng)
    {
        var p = new Pic(26, 36);
        // a diner wall and a checked floor
        for (int y = 0; y < 30; y++) for (int x = 0; x < 26; x++) p[x, y] = y > 26 ? C(9, 1, 1) : (x + y / 2) % 6 == 0 ? C(3, 1, 4) : C(2, 1, 3);
        p.Checks(0, 30, 26, 6, C(10, 10, 10), C(1, 1, 1), 2);
        // the cabinet: arched top with bands of lights, a window of records, a grille and chrome
        for (int y = 1; y < 31; y++)
            for (int x = 3; x < 23; x++)
            {
                // Below row 11 the cabinet is a plain box; above it, only cells inside the ellipse
                // count, which gives the round top.
                bool inside = y >= 11 || InEllipse(x, y, 13, 11, 10, 10);
                if (!inside) continue;
                p[x, y] = C(6, 3, 1);
            }
        Rgba[] lights = [C(9, 1, 1), C(10, 5, 1), C(10, 9, 2), C(6, 9, 2), C(3, 8, 10), C(6, 3, 9)];
        for (int y = 1; y < 31; y++)
            for (int x = 3; x < 23; x++)
            {
                // The brown laid by the first pass serves as a mask: only cells that still hold
                // exactly that colour are lit. A wall or floor tone of the same value would be
                // caught too where it lies in this range.
                if (p[x, y] != C(6, 3, 1)) continue;
                double d = Math.Sqrt((x + 0.5 - 13) * (x + 0.5 - 13) + (y + 0.5 - 11) * (y + 0.5 - 11));
                // In the arch each half cell beyond radius 7 moves to the next light: d = 8.2
                // gives index 2, yellow. Min holds the outer edge, where d nears 10, at the last
                // entry. Down the sides the colour changes every three rows, and the right side
                // runs three entries ahead of the left.
                if (y < 11 && d > 7) p[x, y] = lights[Math.Min(5, (int)((d - 7) * 2))];
                else if (y >= 11 && (x < 5 || x > 20)) p[x, y] = lights[(y / 3 + (x < 5 ? 0 : 3)) % 6];
            }
        p.Ellipse(13, 11, 6.5, 6.5, C(7, 9, 10));
        p.Rect(7, 11, 12, 7, C(7, 9, 10));
        for (int k = 0; k < 3; k++) { p.Ellipse(13, 9 + k * 3, 4, 0.8, Ink); p[13, 9 + k * 3] = C(9, 1, 1); }
        p.Rect(7, 18, 12, 2, Chrome.Hi); p.HLine(7, 18, 19, Chrome.Lo);
        for (int x = 8; x < 18; x += 2) p[x, 18] = C(10, 9, 2);
        p.Rect(7, 21, 12, 8, Chrome.Lo); for (int y = 22; y < 28; y += 2) p.HLine(8, 17, y, Chrome.Hi);
        for (int x = 9; x < 17; x += 3) p.VLine(x, 22, 27, C(6, 3, 1));
        p.HLine(3, 22, 30, Chrome.Mid); p.SetSpot(5, 33); p.SetSpot(13, 20);
        // musical notes floating out
        p.VLine(1, 3, 6, C(10, 10, 6)); p[0, 6] = C(10, 10, 6); p[2, 3] = C(10, 10, 6);
        p.VLine(24, 7, 10, C(10, 10, 6)); p[23, 10] = C(10, 10, 6); p[25, 7] = C(10, 10, 6);
        return p;
    }

    static Pic VintageCar(Rng rng)
    {
        var p = new Pic(44, 26);
        p.Bands(0, 0, 44, 13, [C(5, 8, 10), C(7, 9, 10), C(9, 10, 9)], rng);
        Clouds(p, [(8, 2, 2.0), (11, 2, 2.5), (26, 3, 2.0), (29, 2, 2.4), (40, 1, 1.8)]);
        // trees and hedges along the road
        foreach (var (tx, r) in new[] { (4, 4.5), (14, 3.5), (33, 5.0), (42, 3.5) })
        {
            // The crown's lowest point is 10 + r / 2, so a small tree with r = 3.5 ends at 11.75
            // and shows more trunk than one with r = 5, which ends at 12.5. The grass drawn next
            // hides the trunk from row 13 down.
            p.VLine(tx, 10, 16, C(5, 3, 1)); p.Ball(tx, 10 - r / 2, r, r, new Ramp(C(6, 9, 3), C(3, 7, 2), C(1, 5, 2)), null);
        }
        p.Rect(0, 13, 44, 4, C(2, 6, 2)); for (int x = 0; x < 44; x += 3) p[x, 13] = C(4, 8, 2);
        p.Rect(0, 17, 44, 2, C(8, 8, 8)); p.HLine(0, 43, 18, C(6, 6, 6));
        for (int y = 19; y < 26; y++) for (int x = 0; x < 44; x++) p[x, y] = C(4, 4, 5);
        // Lane marks are four cells long with gaps of four; the last starts at column 42 and runs
        // over the right edge.
        for (int x = 2; x < 44; x += 8) p.HLine(x, x + 3, 24, C(10, 10, 10));
        // the car: rounded fenders, a long bonnet, a cabin with windows, chrome bumpers
        var body = new Ramp(C(10, 5, 5), C(8, 1, 2), C(5, 0, 1));
        p.Rect(7, 13, 32, 7, body.Mid);
        p.Ellipse(13, 16, 7, 5, body.Mid); p.Ellipse(33, 16, 7, 5, body.Mid);
        p.Rect(15, 7, 14, 7, body.Mid); p.HLine(16, 27, 6, body.Mid);
        p.HLine(7, 38, 13, body.Hi); p.HLine(16, 27, 6, body.Hi);
        p.HLine(5, 40, 20, body.Lo);
        p.Rect(17, 8, 5, 5, C(7, 9, 10)); p.Rect(23, 8, 5, 5, C(7, 9, 10)); p[18, 9] = C(10, 10, 10); p[24, 9] = C(10, 10, 10);
        // One line serves as the pillar between the two windows, which end at column 21 and start
        // again at 23, and as the door seam below them.
        p.VLine(22, 7, 19, body.Lo); p.HLine(19, 21, 15, Chrome.Hi);
        p.HLine(4, 8, 18, Chrome.Hi); p.HLine(37, 41, 18, Chrome.Hi); p.HLine(4, 8, 19, Chrome.Lo); p.HLine(37, 41, 19, Chrome.Lo);
        // The pale lamp on the right and the red cell on the left make the car face right.
        p.Disc(39.5, 14.5, 1.3, C(10, 10, 6)); p[6, 15] = C(9, 1, 1);
        p.HLine(8, 37, 17, Chrome.Mid);
        // whitewall tyres
        foreach (int wx in new[] { 12, 33 })
        {
            p.Disc(wx + 0.5, 20.5, 3.6, C(1, 1, 1)); p.Disc(wx + 0.5, 20.5, 2.3, C(10, 10, 10)); p.Disc(wx + 0.5, 20.5, 1.4, Chrome.Mid); p[wx, 20] = Chrome.Hi;
        }
        p.SetSpot(30, 24); p.SetSpot(1, 22);
        return p;
    }

    static Pic Bicycle(Rng rng)
    {
        var p = new Pic(40, 28);
        p.Bands(0, 0, 40, 12, [C(4, 8, 10), C(7, 9, 10)], rng);
        Clouds(p, [(5, 2, 2.0), (8, 1, 2.2), (21, 2, 1.8), (24, 2, 2.3)]);
        p.Disc(35, 2, 2, C(10, 10, 4));
        // a hedge behind a white picket fence, a path of flagstones
        for (int x = 0; x < 40; x++)
        {
            // The hedge top waves between rows 4 and 6, as the sine is scaled by 1.2 and rounded.
            int top = 5 + (int)Math.Round(Math.Sin(x * 0.6) * 1.2);
            for (int y = top; y < 18; y++) p[x, y] = (x * 3 + y * 5) % 7 == 0 ? C(5, 8, 3) : (x + y) % 5 == 0 ? C(1, 4, 1) : C(2, 6, 2);
        }
        // Pickets reach row 18, but the path starts there and paints over their last row. The
        // rails come after the pickets so that they cross in front.
        for (int x = 1; x < 40; x += 4) { p.Rect(x, 9, 2, 10, C(10, 10, 10)); p[x, 8] = C(10, 10, 10); p.VLine(x + 1, 10, 18, C(8, 8, 9)); }
        p.HLine(0, 39, 11, C(9, 9, 10)); p.HLine(0, 39, 16, C(9, 9, 10));
        // Each course of flagstones is three rows high and opens with a joint row. Odd values of y
        // / 3 shift the upright joints by three columns: rows 19 and 20 have them at 0, 6, 12, and
        // rows 22 and 23 at 3, 9, 15.
        for (int y = 18; y < 28; y++) for (int x = 0; x < 40; x++) p[x, y] = (x + (y / 3 % 2) * 3) % 6 == 0 || y % 3 == 0 ? C(6, 6, 5) : C(8, 8, 7);
        // the bicycle: two wheels with spokes, a frame, saddle, handlebars and a basket of flowers
        var frame = C(2, 6, 8);
        foreach (int wx in new[] { 9, 30 })
        {
            p.Disc(wx + 0.5, 20.5, 6.8, C(1, 1, 1)); p.Disc(wx + 0.5, 20.5, 5.6, C(8, 8, 7));
            // Eight spokes at 45 degree steps, rounded to whole cells: for k = 1 the end lies 5 *
            // 0.707 = 3.54, so 4 cells, across and down.
            for (int k = 0; k < 8; k++) p.Line(wx, 20, wx + (int)Math.Round(Math.Cos(k * Math.PI / 4) * 5), 20 + (int)Math.Round(Math.Sin(k * Math.PI / 4) * 5), Chrome.Mid);
            p.Disc(wx + 0.5, 20.5, 1, Chrome.Hi);
        }
        // The frame lines share their end points: hubs (9, 20) and (30, 20), crank (16, 20),
        // saddle (13, 12) and steering head (27, 12). Moving one means changing each line that
        // meets there.
        p.Line(9, 20, 16, 20, frame); p.Line(16, 20, 13, 12, frame); p.Line(9, 20, 13, 12, frame);
        p.Line(13, 12, 27, 12, frame); p.Line(16, 20, 27, 12, frame); p.Line(27, 12, 30, 20, frame); p.Line(26, 9, 27, 12, frame);
        p.Line(17, 21, 16, 20, C(1, 1, 1)); p.Disc(16.5, 20.5, 1.5, Chrome.Lo);
        p.HLine(10, 15, 10, C(3, 2, 2)); p.VLine(12, 11, 11, C(3, 2, 2));
        p.HLine(24, 27, 8, C(1, 1, 1)); p[23, 9] = C(1, 1, 1);
        p.Rect(29, 6, 8, 5, C(9, 7, 4)); for (int x = 29; x < 37; x += 2) p.VLine(x, 6, 10, C(7, 5, 2)); p.HLine(29, 36, 8, C(7, 5, 2));
        // Each flower is a two by two square with a darker lower right cell. Those at row 5 reach
        // into the basket's top row, so they are drawn after it.
        foreach (var (fx, fy, c) in new[] { (30, 4, C(9, 1, 1)), (33, 3, C(10, 9, 2)), (35, 5, C(10, 5, 7)), (32, 5, C(10, 10, 10)) })
        { p[fx, fy] = c; p[fx + 1, fy] = c; p[fx, fy + 1] = c; p[fx + 1, fy + 1] = Tone.Darker(c, 2); }
        p.SetSpot(12, 10); p.SetSpot(3, 25);
        return p;
    }

    static Pic ChessGame(Rng rng)
    {
        var p = new Pic(40, 40);
        // seen from above: the board on a wooden table, captured pieces beside it
        p.Planks(0, 0, 40, 40, Walnut, rng, vertical: true, board: 4);
        p.Rect(3, 3, 34, 34, C(7, 4, 2)); p.Border(2, 2, 36, 36, Ink); p.HLine(3, 36, 3, C(9, 6, 3)); p.VLine(3, 3, 36, C(9, 6, 3));
        // Squares are four cells wide, and the parity of column plus row picks the tone, so the
        // top left square is light.
        for (int y = 0; y < 32; y++) for (int x = 0; x < 32; x++)
            p[4 + x, 4 + y] = ((x / 4 + y / 4) & 1) == 0 ? C(8, 7, 4) : C(4, 6, 3);
        var ivory = new Ramp(C(10, 10, 10), C(10, 10, 10), C(8, 8, 8));
        var ebony = new Ramp(C(5, 5, 6), C(2, 2, 3), C(1, 1, 1));
        // each piece a little shape seen from above, casting a shadow to the lower right
        void Piece(int col, int row, char kind, Ramp m, Rgba shadow)
        {
            int x = 4 + col * 4, y = 4 + row * 4;
            string glyph = kind switch
            {
                'K' => ".#.###.#.", 'Q' => "#.#.#.###", 'R' => "#.#######", 'N' => "##..##.##", 'B' => ".#.###.#.", _ => "....#....",
            };
            if (kind == 'B') glyph = ".#.#.#.#.";
            // A pawn has the same plus shape as the king but is written with 'p', which the body
            // loop reads to paint its four arms in the darkest tone and only the centre in Mid.
            if (kind == 'P') glyph = ".#.###.#.".Replace('#', 'p');
            // All shadow cells go down before any of the body. Cell k = 4 throws its shadow onto
            // cell 8, which would spoil the piece if the two loops were merged.
            for (int k = 0; k < 9; k++)
            {
                if (glyph[k] == '.') continue;
                // A glyph is read row by row: k = 5 is column 2 of row 1.
                int gx = x + k % 3, gy = y + k / 3;
                p[gx + 1, gy + 1] = shadow;
            }
            for (int k = 0; k < 9; k++)
            {
                if (glyph[k] == '.') continue;
                bool small = glyph[k] == 'p' && k != 4;
                p[x + k % 3, y + k / 3] = small ? m.Lo : k < 3 ? m.Hi : m.Mid;
            }
        }
        // The first string is the top row, upper case is ivory and lower case ebony, and a dot is
        // an empty square. The loops index eight strings of eight characters, so each string must
        // keep that length.
        string[] board = ["r..qk..r", "pp...ppp", "..n.bn..", "..p.p...", "...PP...", "..N..N..", "PP...PPP", "R.BQK..R"];
        for (int row = 0; row < 8; row++)
            for (int col = 0; col < 8; col++)
            {
                char c = board[row][col];
                if (c == '.') continue;
                bool white = char.IsUpper(c);
                Piece(col, row, char.ToUpperInvariant(c), white ? ivory : ebony, white ? C(2, 2, 3) : C(7, 4, 2));
            }
        // captured pieces on the table and the file marks along the edge
        p.Disc(1, 10, 1, C(2, 2, 3)); p.Disc(1, 15, 1, C(2, 2, 3)); p.Disc(38.5, 26, 1, C(10, 10, 10)); p.Disc(38.5, 31, 1, C(10, 10, 10));
        // One mark per file, in the third column of each square, on the bottom row of the board's
        // border.
        for (int x = 6; x < 36; x += 4) p[x, 37] = C(10, 9, 6);
        p.SetSpot(0, 39); p.SetSpot(39, 0); p.SetSpot(39, 39);
        return p;
    }

    static Pic StainedGlass(Rng rng)
    {
        var p = new Pic(28, 40);
        p.Bricks(0, 0, 28, 40, C(7, 7, 6), C(6, 6, 5), C(4, 4, 4), rng, 5, 2);
        var lead = C(1, 1, 2);
        Rgba[] panes = [C(9, 1, 1), C(2, 4, 9), C(10, 9, 2), C(2, 7, 2), C(6, 3, 9), C(3, 8, 10), C(10, 5, 1)];
        // the arched window: a rose at the top, a tree below, coloured diamonds around it
        bool Inside(int x, int y) => x >= 4 && x < 24 && y < 37 && (y >= 12 || InEllipse(x, y, 14, 12, 10, 10));
        for (int y = 0; y < 40; y++)
            for (int x = 0; x < 28; x++)
            {
                if (!Inside(x, y)) continue;
                // A cell inside with at least one neighbour outside belongs to the lead outline.
                bool edge = !Inside(x - 1, y) || !Inside(x + 1, y) || !Inside(x, y - 1) || !Inside(x, y + 1);
                if (edge) { p[x, y] = lead; continue; }
                // Two sets of diagonals cut the window into diamonds. Adding 50 keeps x - y from
                // going negative, where C# rounds towards zero and would make one band too wide;
                // as a multiple of 5 it leaves the lines in place.
                bool grid = (x + y) % 5 == 0 || (x - y + 50) % 5 == 0;
                // Both quotients are constant within a diamond, so it gets a single colour. For
                // (10, 21) they are 31 / 5 = 6 and 39 / 5 = 7, giving 6 * 3 + 7 = 25 and pane 25 %
                // 7 = 4, purple.
                p[x, y] = grid ? lead : panes[((x + y) / 5 * 3 + (x - y + 50) / 5) % panes.Length];
            }
        // the rose window over the diamonds
        p.Disc(14, 11, 6.5, lead);
        for (int y = 4; y < 18; y++) for (int x = 7; x < 21; x++)
        {
            double dx = x + 0.5 - 14, dy = y + 0.5 - 11, d = Math.Sqrt(dx * dx + dy * dy);
            if (d > 6) continue;
            double a = Math.Atan2(dy, dx);
            // Turns the angle into one of eight sectors of 45 degrees, counted from the left.
            // Exactly pi gives 8, which is even like sector 0 and so takes the same colour.
            int petal = (int)Math.Floor((a + Math.PI) / (Math.PI / 4));
            // sin(4a) crosses zero at each multiple of 45 degrees, so the lead lines fall on the
            // sector borders. Cell (17, 14) lies on the diagonal and becomes lead; (18, 11), with
            // a sine of about 0.43, stays in its petal.
            bool line = Math.Abs(Math.Sin(a * 4)) < 0.2 && d > 2;
            p[x, y] = d < 2 ? C(10, 9, 2) : line ? lead : petal % 2 == 0 ? C(9, 1, 1) : C(10, 5, 7);
        }
        // a stone sill with candles
        p.Rect(2, 37, 24, 3, C(8, 8, 8)); p.HLine(2, 25, 39, C(6, 6, 6));
        // The candles stand on the sill in front of the glass, so they come after the panes.
        foreach (int cx in new[] { 5, 22 }) { p.VLine(cx, 33, 36, C(10, 10, 9)); p[cx, 32] = C(10, 8, 1); }
        p.SetSpot(1, 38); p.SetSpot(26, 38);
        return p;
    }

    static Pic ToyBox(Rng rng)
    {
        var p = new Pic(32, 30);
        for (int y = 0; y < 20; y++) for (int x = 0; x < 32; x++) p[x, y] = ((x / 3) + (y / 3)) % 2 == 0 ? C(10, 9, 6) : C(9, 10, 8);
        for (int y = 20; y < 30; y++) for (int x = 0; x < 32; x++) p[x, y] = (x + y) % 4 < 2 ? C(3, 6, 9) : C(2, 4, 8);
        // the open chest with its lid propped back
        p.Planks(5, 7, 22, 4, new Ramp(C(10, 6, 4), C(9, 3, 2), C(6, 2, 1)), rng, board: 4); p.Border(4, 6, 24, 6, Ink);
        // The chest leaves rows 12 to 14 open below the lid. The toys are painted after both, so
        // they fill that gap and can hang over the front edge.
        p.Planks(4, 16, 24, 10, new Ramp(C(10, 6, 4), C(9, 3, 2), C(6, 2, 1)), rng, board: 4); p.Border(3, 15, 26, 12, Ink);
        p.Rect(14, 17, 4, 3, C(9, 7, 1)); p[15, 18] = C(5, 3, 1);
        p.HLine(4, 27, 21, C(10, 9, 2));
        // toys spilling out: a teddy, a striped ball, a toy rocket, lettered blocks and a duck
        var fur = new Ramp(C(9, 6, 3), C(7, 4, 2), C(5, 3, 1));
        p.Disc(9, 12, 3.6, fur.Mid); p.Disc(6, 8.8, 1.5, fur.Mid); p.Disc(12, 8.8, 1.5, fur.Mid); p[6, 9] = fur.Hi; p[12, 9] = fur.Hi;
        p.Ellipse(9, 13.5, 1.8, 1.2, C(10, 8, 5)); p[8, 11] = Ink; p[10, 11] = Ink; p[9, 13] = Ink; p.HLine(6, 12, 15, C(9, 1, 1));
        p.Ball(20, 12.5, 3.2, 3.2, new Ramp(C(10, 6, 6), C(9, 1, 1), C(6, 1, 1)), null); p.HLine(17, 23, 12, C(10, 10, 10)); p.HLine(17, 23, 13, C(2, 4, 9));
        p.Rect(24, 6, 3, 9, C(10, 10, 10)); p.Tri(24, 6, 26, 6, 25, 3, C(9, 1, 1)); p[25, 9] = C(3, 8, 10); p[23, 13] = C(9, 1, 1); p[27, 13] = C(9, 1, 1);
        foreach (var (bx, by, c, l) in new[] { (0, 22, C(9, 1, 1), "A"), (6, 24, C(2, 4, 9), "B"), (26, 23, C(2, 7, 2), "C") })
        {
            // The three tones of a block are derived from its one colour, three steps lighter and
            // three darker, so a new block needs only a position, a colour and a letter.
            p.Block(bx, by, 5, 6, new Ramp(Tone.Lighter(c, 3), c, Tone.Darker(c, 3)), null);
            p.Text(bx + 1, by, l, C(10, 10, 10));
        }
        p.Ellipse(16, 28, 2.5, 1.3, C(10, 9, 2)); p.Disc(18, 26.5, 1.2, C(10, 9, 2)); p[19, 26] = C(10, 5, 1); p[18, 26] = Ink;
        p.Line(14, 5, 17, 1, C(10, 9, 2)); p.Tri(16, 0, 20, 2, 17, 3, C(10, 5, 7)); // a windmill stick peeking out
        p.SetSpot(2, 2); p.SetSpot(29, 2);
        return p;
    }

    static Pic SewingBasket(Rng rng)
    {
        var p = new Pic(30, 26);
        p.Checks(0, 0, 30, 26, C(10, 8, 9), C(10, 10, 10), 2);
        // a wicker basket woven in over-and-under strands
        for (int y = 12; y < 24; y++)
            for (int x = 2; x < 28; x++)
                p[x, y] = ((x / 2 + y / 2) & 1) == 0 ? C(9, 7, 3) : ((x + y) & 1) == 0 ? C(7, 5, 2) : C(8, 6, 3);
        p.HLine(1, 28, 11, C(7, 5, 2)); p.HLine(1, 28, 12, C(9, 7, 3)); p.HLine(2, 27, 24, C(5, 3, 1));
        // balls of yarn, spools of thread, needles and a pincushion
        void Yarn(double cx, double cy, double r, Ramp m)
        {
            p.Ball(cx, cy, r, r, m, null);
            for (int k = -2; k <= 2; k++) p.Line((int)(cx - r + 1), (int)(cy + k * 1.2), (int)(cx + r - 1), (int)(cy + k * 1.2 - 2), m.Lo);
        }
        // The balls are drawn after the basket, so their lower edges, which reach below row 12,
        // lie over the rim.
        Yarn(7, 9, 4, new Ramp(C(8, 9, 10), C(4, 6, 10), C(2, 3, 7)));
        Yarn(16, 8, 4.5, new Ramp(C(10, 8, 5), C(10, 5, 1), C(8, 3, 0)));
        Yarn(24, 10, 3.5, new Ramp(C(7, 10, 6), C(3, 8, 3), C(1, 5, 2)));
        p.Line(12, 1, 20, 9, C(8, 8, 9)); p.Line(13, 1, 21, 9, C(5, 5, 6)); p.Disc(12, 1, 1, C(9, 1, 1));
        // Both spools sit over the weave, with a wooden cap above and below three rows of thread;
        // the right column is darkened to make them look round.
        foreach (var (sx, c) in new[] { (2, C(9, 1, 1)), (26, C(6, 3, 9)) })
        { p.Rect(sx, 18, 3, 1, C(9, 7, 4)); p.Rect(sx, 19, 3, 3, c); p.Rect(sx, 22, 3, 1, C(9, 7, 4)); p.VLine(sx + 2, 19, 21, Tone.Darker(c, 3)); }
        p.Ball(15, 19, 3.5, 2.5, AppleRed, null); p[15, 16] = C(2, 7, 2); p[14, 16] = C(2, 7, 2);
        foreach (var (px, py) in new[] { (13, 18), (16, 18), (17, 20) }) p[px, py] = C(10, 10, 10);
        // scissors and buttons on the cloth
        p.Line(21, 16, 27, 20, Chrome.Mid); p.Line(21, 20, 27, 16, Chrome.Mid); p.Disc(20, 15, 1, C(1, 1, 1)); p.Disc(20, 21, 1, C(1, 1, 1));
        foreach (var (bx, by, c) in new[] { (6, 25, C(10, 9, 2)), (12, 25, C(2, 4, 9)), (19, 25, C(2, 7, 2)) }) { p[bx, by] = c; p[bx + 1, by] = c; }
        p.SetSpot(10, 14); p.SetSpot(22, 14);
        return p;
    }

    static Pic Typewriter(Rng rng)
    {
        var p = new Pic(34, 26);
        for (int y = 0; y < 16; y++) for (int x = 0; x < 34; x++) p[x, y] = y % 3 == 0 ? C(8, 8, 7) : C(9, 9, 8);
        p.Planks(0, 16, 34, 10, Walnut, rng);
        // a sheet of paper rolled into the carriage, typed lines on it
        p.Rect(10, 0, 14, 9, C(10, 10, 10)); p.VLine(23, 0, 8, C(8, 8, 8));
        // The remainder test leaves a gap in every fifth column, shifted from line to line so the
        // text looks like words: columns 14 and 19 on row 2, 13 and 18 on row 4, 12 and 17 on row
        // 6.
        for (int y = 2; y < 8; y += 2) for (int x = 11; x < 22; x++) if ((x * 7 + y) % 5 != 0) p[x, y] = C(3, 3, 4);
        // the machine: mint body, black roller, round keys in three rows, a return lever
        var body = new Ramp(C(8, 10, 9), C(5, 8, 7), C(3, 6, 5));
        // The roller covers the sheet's last row, 8, which makes the paper seem to go in behind
        // it.
        p.Rect(5, 8, 24, 3, C(1, 1, 1)); p.Disc(4, 9.5, 1.5, C(1, 1, 1)); p.Disc(30, 9.5, 1.5, C(1, 1, 1));
        p.Line(1, 7, 5, 9, Chrome.Hi); p[1, 6] = Chrome.Hi;
        p.Block(4, 11, 26, 11, body, Ink);
        // The type bars fan out from columns 9 to 23 and all meet at (17, 14).
        p.Rect(8, 12, 18, 3, C(2, 2, 3)); for (int x = 9; x < 25; x += 2) p.Line(x, 12, 17, 14, C(6, 6, 6));
        for (int row = 0; row < 3; row++)
            for (int k = 0; k < 9 - row; k++)
            {
                // Each row starts two columns further right and has one key fewer, so all three
                // end at column 23: they start at 7, 9 and 11. The pale cap lies one row above its
                // dark base.
                int kx = 7 + row + k * 2 + row, ky = 16 + row * 2;
                p[kx, ky] = C(1, 1, 1); p[kx, ky - 1] = C(9, 9, 9);
            }
        p.HLine(12, 22, 21, C(1, 1, 1));
        // a coffee cup and crumpled paper
        p.Block(29, 20, 4, 4, China, Ink); p.HLine(29, 32, 20, C(5, 3, 1));
        p.Disc(2.5, 21.5, 2, C(10, 10, 10)); p[2, 21] = C(8, 8, 8); p[3, 22] = C(8, 8, 8);
        p.SetSpot(6, 24); p.SetSpot(26, 24);
        return p;
    }

    static Pic GumballMachine(Rng rng)
    {
        var p = new Pic(24, 34);
        for (int y = 0; y < 28; y++) for (int x = 0; x < 24; x++) p[x, y] = x % 4 < 2 ? C(10, 9, 7) : C(3, 7, 8);
        p.Planks(0, 28, 24, 6, Oak, rng);
        // the glass globe full of gumballs, a red cap, a coin mechanism and a chute
        p.Disc(12, 11, 10, Ink); p.Disc(12, 11, 9, C(9, 10, 10));
        Rgba[] gums = [C(9, 1, 1), C(10, 9, 2), C(2, 4, 9), C(2, 7, 2), C(10, 5, 1), C(10, 5, 7), C(10, 10, 10), C(6, 3, 9)];
        // Gumballs are two by two squares in rows shifted by one column in turn. Only the upper
        // left cell is tested against the ellipse, whose radius of 8.5 is kept under the glass's
        // 9. Skipping rows 3 and 5 leaves the top of the globe empty. The colour follows from the
        // position: (12, 7) gives (36 + 35) % 8 = 7, purple.
        for (int y = 3; y < 20; y += 2)
            for (int x = 3 + (y / 2 % 2); x < 21; x += 2)
                if (InEllipse(x, y, 12, 11, 8.5, 8.5) && y > 5) { var c = gums[(x * 3 + y * 5) % gums.Length]; p[x, y] = c; p[x + 1, y] = c; p[x, y + 1] = Tone.Darker(c, 2); p[x + 1, y + 1] = c; }
        p.Line(6, 5, 8, 3, C(10, 10, 10)); p.Line(5, 7, 5, 8, C(10, 10, 10));
        p.Rect(9, 0, 6, 2, AppleRed.Mid); p.HLine(9, 14, 0, AppleRed.Hi); p.Rect(11, 0, 2, 1, Chrome.Hi);
        // The stand starts at row 20 and covers the bottom of the globe, so it must follow the
        // gumballs.
        p.Block(6, 20, 12, 9, AppleRed, Ink);
        p.Disc(12, 23, 2.2, Chrome.Mid); p.Disc(12, 23, 1.2, Chrome.Hi); p.HLine(11, 13, 23, Ink);
        p.Rect(10, 26, 4, 2, Chrome.Lo); p[11, 27] = C(10, 9, 2);
        p.Rect(7, 29, 10, 2, AppleRed.Lo);
        // gumballs that have rolled out
        p.Disc(3, 31, 1.2, C(10, 9, 2)); p.Disc(20, 30.5, 1.2, C(2, 4, 9));
        p.SetSpot(8, 22); p.SetSpot(16, 22);
        return p;
    }
}
