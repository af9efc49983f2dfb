/*
 * Paints four outdoor pictures, a harbour, a city at night, a lighthouse and a castle, each in a
 * method that fills a new Pic and returns it. Each method works from back to front, sky first and
 * small details last, and a later call simply covers what lies under it, so the order of calls is
 * part of the picture. One Rng is threaded through the calls, so adding, dropping or moving a call
 * that draws from it changes the pixels that follow for the same seed. Boat and Car are shared
 * stamps placed by their x and y.
 */
using static Nutwork.Content.Pixel.Large.OutdoorKit;

namespace Nutwork.Content.Pixel.Large;

// Outdoor scenes and towns.
public static partial class LargeSubjects
{
    /// <summary>
    /// Builds a new array per call; All calls it once and keeps the result. Each size is written
    /// twice, here and in the method's own new Pic, and the two must be changed together.
    /// </summary>
    static LargeSubject[] SetA() =>
    [
        new("harbour", 34, 30, Harbour),
        new("city at night", 38, 38, CityAtNight),
        new("lighthouse at dusk", 30, 35, LighthouseAtDusk),
        new("castle", 40, 36, Castle),
    ];

    // shared tones of the outdoor scenes
    static readonly Rgba SkyPale = C(7, 9, 10), Sky = C(3, 7, 10), SkyDeep = C(2, 5, 9), Cloud = C(10, 10, 10), CloudShade = C(8, 8, 9);
    /// <summary>
    /// Tone channels in these tables run from 0 to 10. Sea has the same value as SkyDeep, and Foam
    /// the same as SkyPale, so the names mark use rather than distinct colours.
    /// </summary>
    static readonly Rgba Sea = C(2, 5, 9), SeaDeep = C(1, 3, 7), Foam = C(7, 9, 10);
    static readonly Rgba Leaf = C(3, 7, 2), LeafDark = C(1, 4, 2), LeafLight = C(6, 9, 3);
    static readonly Rgba Wood = C(7, 4, 2), WoodDark = C(4, 2, 2), WoodLight = C(9, 6, 3);
    static readonly Rgba Stone = C(6, 6, 6), StoneDark = C(4, 4, 5), StoneLight = C(8, 8, 8);
    static readonly Rgba Roof = C(8, 2, 1), RoofDark = C(5, 1, 1), White = C(10, 10, 10), Yellow = C(10, 9, 2);
    static readonly Rgba Skin = C(10, 8, 6), Sand = C(9, 8, 5), SandDark = C(7, 6, 3);

    static Pic Harbour(Rng r)
    {
        var p = new Pic(34, 30);
        // The sky stops at row 11. Rows 12 to 15 are filled by the house walls, which therefore
        // have to stand side by side without a gap.
        p.Bands(r, 0, 0, 34, 12, SkyPale, Sky);
        p.Cloud(2, 1, 9, Cloud, CloudShade); p.Cloud(21, 2, 7, Cloud, CloudShade);
        p[14, 3] = Ink; p[13, 2] = Ink; p[15, 2] = Ink; p[28, 6] = Ink; p[27, 5] = Ink; p[29, 5] = Ink;
        // houses on the hill
        var walls = new[] { C(10, 8, 4), C(9, 5, 5), C(6, 8, 9), White, C(10, 6, 2), C(7, 9, 6) };
        int x = 0;
        for (int i = 0; x < 34; i++)
        {
            // Heights cycle through 5, 6, 7 and 8. For i = 3, h = 5 + 15 % 4 = 8 and top = 7; the
            // wall is drawn h + 1 rows high, so it ends at row 15 and meets the quay at row 16.
            int w = 4 + (i * 3 % 3), h = 5 + (i * 5 % 4), top = 15 - h;
            var wall = walls[i % walls.Length];
            p.Rect(x, top, w, h + 1, wall);
            p.Poly(i % 2 == 0 ? Roof : RoofDark, (x - 0.5, top), (x + w / 2.0, top - 3), (x + w + 0.5, top));
            for (int wy = top + 1; wy < 14; wy += 3)
                for (int wx = x + 1; wx < x + w - 1; wx += 2) p[wx, wy] = SeaDeep;
            x += w;
        }
        // the quay: stone blocks, crates, a bollard and a fisher
        p.Brick(r, 0, 16, 34, 4, Stone, StoneDark, StoneLight);
        // HLine takes both end columns, inclusive, and then the row, unlike Rect, which takes a
        // corner and a size.
        p.HLine(0, 33, 16, StoneLight);
        p.Rect(3, 13, 3, 3, Wood); p.HLine(3, 5, 13, WoodLight); p.SetSpot(4, 14);
        p.Rect(6, 14, 2, 2, WoodDark);
        p.Rect(25, 14, 2, 2, Ink); p.HLine(24, 27, 13, Ink);
        p.Person(29, 10, Skin, Yellow, C(9, 1, 1), SeaDeep);
        // water with two boats and their reflections
        p.Water(r, 0, 20, 34, 10, SeaDeep, Sea, Foam);
        // Boats come after the houses, quay and water because their masts stand nine rows above
        // the hull: this one covers rows 13 to 21.
        Boat(p, 4, 22, 12, C(9, 1, 1), White, C(10, 9, 2));
        Boat(p, 19, 24, 10, C(2, 4, 9), C(10, 6, 2), White);
        p.HLine(0, 2, 29, Foam);
        return p;
    }

    /// <summary>A sailing boat: hull at row y, mast and sail above.</summary>
    static void Boat(Pic p, int x, int y, int len, Rgba hull, Rgba sail, Rgba stripe)
    {
        // The hull loses two cells at each end over three rows: with x = 4 and len = 12 the deck
        // spans 4 to 16 and the keel 6 to 14.
        p.Poly(hull, (x, y), (x + len, y), (x + len - 2, y + 3), (x + 2, y + 3));
        p.HLine(x + 1, x + len - 1, y, stripe);
        int mast = x + len / 2;
        p.VLine(mast, y - 9, y - 1, WoodDark);
        // The sails scale with len: at 12 the left one reaches 5.4 cells from the mast and the
        // right one 4.2, starting two rows lower and in a darker tone.
        p.Poly(sail, (mast - 0.5, y - 9), (mast - 0.5, y - 1), (mast - len * 0.45, y - 1));
        p.Poly(Tone.Darker(sail, 2), (mast + 1, y - 7), (mast + 1, y - 1), (mast + len * 0.35, y - 1));
        p[mast, y - 10] = C(9, 1, 1);
        p.SetSpot(x + 3, y + 1);
    }

    static Pic CityAtNight(Rng r)
    {
        var p = new Pic(38, 38);
        var night = C(1, 1, 3); var night2 = C(3, 2, 6); var glow = C(6, 2, 6);
        p.Bands(r, 0, 0, 38, 24, night, night2, glow);
        p.Stars(r, 0, 0, 38, 12, 18, C(10, 10, 7), C(6, 6, 8));
        // The second disc, in the colour of the night sky and set up and to the right, bites into
        // the first and leaves a crescent.
        p.Disc(30, 5, 3, 3, C(10, 10, 7)); p.Disc(31.5, 4, 2, 2.5, night); p[28, 4] = C(8, 8, 6);
        // towers, back row darker than front row
        var back = C(3, 4, 6); var front = C(2, 3, 3); var lit = C(10, 9, 4); var litB = C(10, 6, 2); var dark = C(1, 1, 1);
        int x = 0;
        for (int i = 0; x < 38; i++)
        {
            int w = 4 + r.Range(0, 4), top = 8 + r.Range(0, 10);
            p.Rect(x, top, w, 38 - top, back);
            // Towers 1, 4, 7 and so on carry a four-cell mast with a red cell on its tip.
            if (i % 3 == 1) { p.VLine(x + w / 2, top - 4, top - 1, back); p[x + w / 2, top - 5] = C(9, 1, 1); }
            for (int wy = top + 2; wy < 30; wy += 2)
                for (int wx = x + 1; wx < x + w - 1; wx += 2)
                    p[wx, wy] = r.Chance(0.45) ? lit : dark;
            x += w + 1;
        }
        // The front row starts off the left edge so that its first building looks cut by the
        // frame. Its first windows fall at column -1, so the Pic indexer must accept cells outside
        // the picture.
        x = -2;
        for (int i = 0; x < 38; i++)
        {
            int w = 5 + r.Range(0, 5), top = 18 + r.Range(0, 8);
            p.Rect(x, top, w, 38 - top, front);
            p.HLine(x, x + w - 1, top, glow);
            // Windows are two cells wide and share one colour. The second Chance is drawn only for
            // a lit window, so the number of random draws depends on earlier results.
            for (int wy = top + 2; wy < 33; wy += 3)
                for (int wx = x + 1; wx < x + w - 1; wx += 3)
                { var c = r.Chance(0.55) ? (r.Chance(0.5) ? lit : litB) : dark; p[wx, wy] = c; p[wx + 1, wy] = c; }
            x += w;
        }
        // the street: lamps, a road with lane marks and two cars
        p.Rect(0, 33, 38, 5, C(3, 3, 4));
        for (int lx = 0; lx < 38; lx++) if (lx % 6 < 3) p[lx, 35] = C(10, 10, 7);
        for (int lx = 3; lx < 38; lx += 12) { p.VLine(lx, 27, 33, StoneDark); p[lx - 1, 27] = lit; p[lx, 26] = lit; p[lx + 1, 27] = lit; }
        Car(p, 8, 34, C(9, 1, 1), lit);
        Car(p, 25, 36, C(3, 8, 10), lit);
        p.SetSpot(20, 31);
        return p;
    }

    /// <summary>
    /// A car facing right, seven cells wide, covering rows y - 2 to y + 1: roof, two body rows,
    /// wheels.
    /// </summary>
    static void Car(Pic p, int x, int y, Rgba body, Rgba light)
    {
        p.Rect(x, y - 1, 7, 2, body);
        p.Rect(x + 1, y - 2, 4, 1, body);
        p[x + 2, y - 2] = C(7, 9, 10); p[x + 4, y - 2] = C(7, 9, 10);
        p[x + 6, y - 1] = light; p[x, y - 1] = C(9, 1, 1);
        p[x + 1, y + 1] = Ink; p[x + 5, y + 1] = Ink;
    }

    static Pic LighthouseAtDusk(Rng r)
    {
        var p = new Pic(30, 35);
        p.Bands(r, 0, 0, 30, 20, C(3, 2, 6), C(6, 3, 7), C(9, 4, 5), C(10, 7, 3));
        p.Stars(r, 0, 0, 30, 5, 6, C(10, 10, 7));
        // The sun is centred at row 17 and reaches below the horizon; the water, painted next from
        // row 19, hides its lower part.
        p.Disc(7, 17, 4, 4, C(10, 9, 5));
        // sea, sun glitter
        p.Water(r, 0, 19, 30, 16, C(1, 2, 5), C(3, 3, 7), C(9, 5, 6));
        // The glitter narrows downwards by integer division: rows 20 and 22 end at column 9, row
        // 24 at 8 and row 26 at 7.
        for (int y = 20; y < 27; y += 2) p.HLine(5, 9 - (y - 20) / 3, y, C(10, 9, 5));
        // rocks
        p.Poly(StoneDark, (12, 35), (15, 24), (25, 22), (30, 27), (30, 35));
        p.Poly(C(2, 2, 3), (20, 35), (24, 26), (30, 28), (30, 35));
        p.Poly(Stone, (15, 25), (19, 23), (21, 27), (16, 29));
        // the tower: red and white rings, lamp room, beam
        for (int y = 8; y < 25; y++)
        {
            // The tower widens in steps, 5, 7 and then 9 cells, at rows 8, 14 and 20. The colour
            // changes every three rows.
            int half = 2 + (y - 8) / 6;
            var c = (y - 8) / 3 % 2 == 0 ? White : C(9, 1, 1);
            p.HLine(22 - half, 22 + half, y, c);
            p[22 + half, y] = (y - 8) / 3 % 2 == 0 ? C(7, 7, 8) : C(6, 1, 1);
        }
        p.Rect(19, 4, 7, 1, Ink); p.Rect(20, 5, 5, 3, C(10, 10, 6)); p.HLine(19, 25, 8, Ink);
        p.Poly(Ink, (19.5, 4), (22.5, 1), (25.5, 4));
        p.Poly(C(10, 10, 6), (20, 5), (20, 7), (4, 2), (4, 0));
        p.Rect(21, 21, 2, 3, WoodDark); p.SetSpot(21, 22);
        // a boat on the way home
        p.Poly(C(1, 1, 2), (2, 28), (10, 28), (9, 30), (3, 30));
        p.VLine(6, 22, 27, C(1, 1, 2)); p.Poly(C(1, 1, 2), (5.5, 22), (5.5, 27), (2.5, 27));
        p[7, 27] = C(10, 9, 4);
        return p;
    }

    static Pic Castle(Rng r)
    {
        var p = new Pic(40, 36);
        p.Bands(r, 0, 0, 40, 22, SkyPale, Sky, SkyDeep);
        p.Cloud(1, 2, 10, Cloud, CloudShade); p.Cloud(29, 5, 9, Cloud, CloudShade);
        // hills
        p.Disc(8, 30, 18, 10, LeafDark); p.Disc(34, 31, 16, 9, C(2, 6, 2));
        p.Grass(r, 0, 28, 40, 8, Leaf, LeafDark, LeafLight, C(10, 9, 2), White);
        // keep, towers and battlements
        var wall = C(7, 7, 7); var wallDark = C(5, 5, 6);
        // Draws one tower from row top down to row 29. It captures p and r, and its brickwork
        // draws from r, so the order of the Tower calls matters. The roof's apex is at top - 8,
        // which makes 8 the smallest top whose roof still fits.
        void Tower(int x, int top, int w)
        {
            p.Brick(r, x, top, w, 30 - top, wall, wallDark, StoneLight);
            for (int bx = x; bx < x + w; bx += 2) p[bx, top - 1] = wall;
            p.Poly(C(2, 3, 8), (x - 1.5, top - 1), (x + w / 2.0, top - 8), (x + w + 1.5, top - 1));
            p.Poly(C(1, 2, 5), (x + w / 2.0, top - 8), (x + w + 1.5, top - 1), (x + w / 2.0, top - 1));
            p.VLine(x + w / 2, top - 11, top - 8, Ink);
            p.Rect(x + w / 2 + 1, top - 11, 3, 2, C(10, 9, 2));
            p.Rect(x + w / 2 - 1, top + 3, 2, 3, Ink); p[x + w / 2 - 1, top + 3] = C(10, 9, 4);
        }
        // The curtain wall goes first, so that the keep stands in front of it and the side towers
        // cover its end columns.
        p.Brick(r, 8, 16, 24, 14, wall, wallDark, StoneLight);
        for (int bx = 8; bx < 32; bx += 2) p[bx, 15] = wall;
        Tower(2, 12, 7); Tower(31, 12, 7); Tower(16, 8, 8);
        // gate with a drawbridge over the moat
        p.Disc(20, 24, 3.5, 3.5, C(1, 1, 1)); p.Rect(16, 24, 8, 6, C(1, 1, 1));
        for (int gx = 17; gx < 24; gx += 2) p.VLine(gx, 22, 29, C(4, 4, 4));
        p.Planks(r, 16, 30, 8, 3, Wood, WoodDark, WoodLight, true, 2);
        // The moat is two strips, columns 0 to 15 and 24 to 39, leaving the eight columns between
        // them to the drawbridge.
        p.Water(r, 0, 30, 16, 3, SeaDeep, Sea, Foam); p.Water(r, 24, 30, 16, 3, SeaDeep, Sea, Foam);
        p.SetSpot(17, 31); p.SetSpot(22, 31);
        // banners on the walls
        p.Rect(11, 18, 3, 5, C(9, 1, 1)); p[12, 20] = C(10, 9, 2); p[12, 23] = C(9, 1, 1);
        p.Rect(26, 18, 3, 5, C(9, 1, 1)); p[27, 20] = C(10, 9, 2); p[27, 23] = C(9, 1, 1);
        return p;
    }
}
