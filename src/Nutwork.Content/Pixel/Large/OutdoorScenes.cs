/*
 * Paints pixel pictures of outdoor places, from a harbour to a motor race. Each scene method takes
 * a random source, makes a new Pic of its own fixed size, paints it from back to front and returns
 * it. Later calls cover earlier ones, so the order of statements is the depth order of the
 * picture. Boat, Car and Balloon paint into the Pic their caller hands them, and local functions
 * do the same for shapes repeated within one scene. The shared state is read-only: the tones at
 * the top and the sprite rows for the forest animals. Several shapes run past the frame, so the
 * code relies on Pic accepting coordinates outside it.
 */
using static Nutwork.Content.Pixel.Large.Outdoor.OutdoorKit;

namespace Nutwork.Content.Pixel.Large.Outdoor;

// The brushes live in a namespace of their own, so other drawing kits may use the same names.

/// <summary>Outdoor scenes and towns, each drawn whole for its own frame.</summary>
static class OutdoorScenes
{
    // shared tones of the outdoor scenes
    static readonly Rgba SkyPale = C(7, 9, 10), Sky = C(3, 7, 10), SkyDeep = C(2, 5, 9), Cloud = C(10, 10, 10), CloudShade = C(8, 8, 9);
    /// <summary>
    /// Sea has the same value as SkyDeep, and White further down the same value as Cloud. Scenes
    /// that read a pixel back and compare it with Equals cannot tell such twins apart, so changing
    /// one tone can change what those tests match.
    /// </summary>
    static readonly Rgba Sea = C(2, 5, 9), SeaDeep = C(1, 3, 7), Foam = C(7, 9, 10);
    static readonly Rgba Leaf = C(3, 7, 2), LeafDark = C(1, 4, 2), LeafLight = C(6, 9, 3);
    static readonly Rgba Wood = C(7, 4, 2), WoodDark = C(4, 2, 2), WoodLight = C(9, 6, 3);
    static readonly Rgba Stone = C(6, 6, 6), StoneDark = C(4, 4, 5), StoneLight = C(8, 8, 8);
    static readonly Rgba Roof = C(8, 2, 1), RoofDark = C(5, 1, 1), White = C(10, 10, 10), Yellow = C(10, 9, 2);
    static readonly Rgba Skin = C(10, 8, 6), Sand = C(9, 8, 5), SandDark = C(7, 6, 3);

    /// <summary>
    /// The random source is shared by the brushes and by the scene's own draws. With a generator of
    /// this kind, adding, removing or reordering a draw shifts what the later ones return, so a
    /// small edit near the top can alter details further down.
    /// </summary>
    internal static Pic Harbour(Rng r)
    {
        var p = new Pic(34, 30);
        p.Bands(r, 0, 0, 34, 12, SkyPale, Sky);
        p.Cloud(2, 1, 9, Cloud, CloudShade); p.Cloud(21, 2, 7, Cloud, CloudShade);
        p[14, 3] = Ink; p[13, 2] = Ink; p[15, 2] = Ink; p[28, 6] = Ink; p[27, 5] = Ink; p[29, 5] = Ink;
        // houses on the hill
        var walls = new[] { C(10, 8, 4), C(9, 5, 5), C(6, 8, 9), White, C(10, 6, 2), C(7, 9, 6) };
        int x = 0;
        // The loop stops on x, not on the number of houses, so the row is filled whatever the
        // widths are. The last house starts inside the frame and may run over its right edge.
        for (int i = 0; x < 34; i++)
        {
            // Heights repeat in a cycle of four: i = 0, 1, 2, 3 gives h = 5, 6, 7, 8 and so top =
            // 10, 9, 8, 7. Since top is 15 - h, the houses differ at the roof and share one ground
            // line.
            int w = 4 + (i * 3 % 3), h = 5 + (i * 5 % 4), top = 15 - h;
            var wall = walls[i % walls.Length];
            // The extra row in h + 1 carries the wall down to row 15, directly above the quay that
            // begins at row 16. Without it a strip of sky would show under the houses.
            p.Rect(x, top, w, h + 1, wall);
            p.Poly(i % 2 == 0 ? Roof : RoofDark, (x - 0.5, top), (x + w / 2.0, top - 3), (x + w + 0.5, top));
            for (int wy = top + 1; wy < 14; wy += 3)
                for (int wx = x + 1; wx < x + w - 1; wx += 2) p[wx, wy] = SeaDeep;
            x += w;
        }
        // the quay: stone blocks, crates, a bollard and a fisher
        p.Brick(r, 0, 16, 34, 4, Stone, StoneDark, StoneLight);
        p.HLine(0, 33, 16, StoneLight);
        p.Rect(3, 13, 3, 3, Wood); p.HLine(3, 5, 13, WoodLight); p.SetSpot(4, 14);
        p.Rect(6, 14, 2, 2, WoodDark);
        p.Rect(25, 14, 2, 2, Ink); p.HLine(24, 27, 13, Ink);
        p.Person(29, 10, Skin, Yellow, C(9, 1, 1), SeaDeep);
        // water with two boats and their reflections
        p.Water(r, 0, 20, 34, 10, SeaDeep, Sea, Foam);
        // The boats come after both quay and water because their masts reach far above the hull:
        // with y = 22 the mast covers rows 13 to 21 and so crosses the quay on rows 16 to 19.
        Boat(p, 4, 22, 12, C(9, 1, 1), White, C(10, 9, 2));
        Boat(p, 19, 24, 10, C(2, 4, 9), C(10, 6, 2), White);
        p.HLine(0, 2, 29, Foam);
        return p;
    }

    /// <summary>A sailing boat: hull at row y, mast and sail above.</summary>
    static void Boat(Pic p, int x, int y, int len, Rgba hull, Rgba sail, Rgba stripe)
    {
        // The hull narrows by two columns at both ends over its three-row depth, so len has to be
        // well above 4 to leave a bottom edge. The stripe that follows is laid on the hull's top
        // row, one column in from either end.
        p.Poly(hull, (x, y), (x + len, y), (x + len - 2, y + 3), (x + 2, y + 3));
        p.HLine(x + 1, x + len - 1, y, stripe);
        // Integer division puts the mast on a whole column: x = 4 and len = 12 give column 10. The
        // pennant at y - 10 is the highest pixel, so y must be at least 10 for the boat to fit in
        // the frame.
        int mast = x + len / 2;
        p.VLine(mast, y - 9, y - 1, WoodDark);
        // The two sails start on either side of the mast column, which keeps the mast visible
        // between them. Their reach is a share of len, 0.45 to the left and 0.35 to the right, so
        // they scale with the boat.
        p.Poly(sail, (mast - 0.5, y - 9), (mast - 0.5, y - 1), (mast - len * 0.45, y - 1));
        p.Poly(Tone.Darker(sail, 2), (mast + 1, y - 7), (mast + 1, y - 1), (mast + len * 0.35, y - 1));
        p[mast, y - 10] = C(9, 1, 1);
        p.SetSpot(x + 3, y + 1);
    }

    internal static Pic CityAtNight(Rng r)
    {
        var p = new Pic(38, 38);
        var night = C(1, 1, 3); var night2 = C(3, 2, 6); var glow = C(6, 2, 6);
        p.Bands(r, 0, 0, 38, 24, night, night2, glow);
        p.Stars(r, 0, 0, 38, 12, 18, C(10, 10, 7), C(6, 6, 8));
        // The second disc is painted in the sky tone night and bites a crescent out of the first.
        // It works as long as the sky behind the moon has that same tone, so the two must be
        // changed together.
        p.Disc(30, 5, 3, 3, C(10, 10, 7)); p.Disc(31.5, 4, 2, 2.5, night); p[28, 4] = C(8, 8, 6);
        // towers, back row darker than front row
        var back = C(3, 4, 6); var front = C(2, 3, 3); var lit = C(10, 9, 4); var litB = C(10, 6, 2); var dark = C(1, 1, 1);
        int x = 0;
        for (int i = 0; x < 38; i++)
        {
            // Width and height are drawn afresh for each tower. The lowest possible top is row 8,
            // which leaves room for the mast and its light, the highest of them at row 3.
            int w = 4 + r.Range(0, 4), top = 8 + r.Range(0, 10);
            p.Rect(x, top, w, 38 - top, back);
            // Towers 1, 4, 7 and so on get a mast. It is four rows tall and stands on the roof
            // line, with a red pixel just above it at top - 5.
            if (i % 3 == 1) { p.VLine(x + w / 2, top - 4, top - 1, back); p[x + w / 2, top - 5] = C(9, 1, 1); }
            for (int wy = top + 2; wy < 30; wy += 2)
                for (int wx = x + 1; wx < x + w - 1; wx += 2)
                    p[wx, wy] = r.Chance(0.45) ? lit : dark;
            // The extra column leaves a gap of sky between the towers of the back row. The front
            // row below advances by w alone and so forms a closed wall.
            x += w + 1;
        }
        // The same x is used again for the front row and has to be reset, or that loop would end
        // at once. Starting at -2 cuts the first tower at the left edge.
        x = -2;
        for (int i = 0; x < 38; i++)
        {
            int w = 5 + r.Range(0, 5), top = 18 + r.Range(0, 8);
            p.Rect(x, top, w, 38 - top, front);
            p.HLine(x, x + w - 1, top, glow);
            // A window is lit with a chance of 0.55 and then takes one of two tones with equal
            // chance, which makes 27.5 percent for either and 45 percent dark. The second draw
            // happens just for lit windows, so the number of draws varies. The bound on wx leaves
            // room for the second pixel at wx + 1.
            for (int wy = top + 2; wy < 33; wy += 3)
                for (int wx = x + 1; wx < x + w - 1; wx += 3)
                { var c = r.Chance(0.55) ? (r.Chance(0.5) ? lit : litB) : dark; p[wx, wy] = c; p[wx + 1, wy] = c; }
            x += w;
        }
        // the street: lamps, a road with lane marks and two cars
        p.Rect(0, 33, 38, 5, C(3, 3, 4));
        // Three columns on and three off: 0 to 2, 6 to 8 and so on.
        for (int lx = 0; lx < 38; lx++) if (lx % 6 < 3) p[lx, 35] = C(10, 10, 7);
        for (int lx = 3; lx < 38; lx += 12) { p.VLine(lx, 27, 33, StoneDark); p[lx - 1, 27] = lit; p[lx, 26] = lit; p[lx + 1, 27] = lit; }
        Car(p, 8, 34, C(9, 1, 1), lit);
        Car(p, 25, 36, C(3, 8, 10), lit);
        p.SetSpot(20, 31);
        return p;
    }

    /// <summary>
    /// Paints a car seven columns wide that faces right, with the light at x + 6 and a red tail
    /// pixel at x. The row y is the lower row of the body: the roof is at y - 2 and the wheels at y
    /// + 1, so a free row is needed below. The street must already be painted.
    /// </summary>
    static void Car(Pic p, int x, int y, Rgba body, Rgba light)
    {
        p.Rect(x, y - 1, 7, 2, body);
        p.Rect(x + 1, y - 2, 4, 1, body);
        p[x + 2, y - 2] = C(7, 9, 10); p[x + 4, y - 2] = C(7, 9, 10);
        p[x + 6, y - 1] = light; p[x, y - 1] = C(9, 1, 1);
        p[x + 1, y + 1] = Ink; p[x + 5, y + 1] = Ink;
    }

    internal static Pic LighthouseAtDusk(Rng r)
    {
        var p = new Pic(30, 35);
        p.Bands(r, 0, 0, 30, 20, C(3, 2, 6), C(6, 3, 7), C(9, 4, 5), C(10, 7, 3));
        p.Stars(r, 0, 0, 30, 5, 6, C(10, 10, 7));
        p.Disc(7, 17, 4, 4, C(10, 9, 5));
        // sea, sun glitter
        p.Water(r, 0, 19, 30, 16, C(1, 2, 5), C(3, 3, 7), C(9, 5, 6));
        // The strips of light get shorter towards the viewer. Integer division gives right ends of
        // 9, 9, 8 and 7 for rows 20, 22, 24 and 26, while the left end stays at column 5, beneath
        // the sun.
        for (int y = 20; y < 27; y += 2) p.HLine(5, 9 - (y - 20) / 3, y, C(10, 9, 5));
        // rocks
        p.Poly(StoneDark, (12, 35), (15, 24), (25, 22), (30, 27), (30, 35));
        p.Poly(C(2, 2, 3), (20, 35), (24, 26), (30, 28), (30, 35));
        p.Poly(Stone, (15, 25), (19, 23), (21, 27), (16, 29));
        // the tower: red and white rings, lamp room, beam
        for (int y = 8; y < 25; y++)
        {
            // The tower widens by one column on both sides every six rows: half is 2 at row 8, 3
            // at row 14 and 4 from row 20, so it is 5, 7 and then 9 columns wide around column 22.
            int half = 2 + (y - 8) / 6;
            // The rings are three rows high, with white first. The next statement repeats this
            // test to pick the matching darker tone for the right-hand column, so the ring height
            // must be changed in both places.
            var c = (y - 8) / 3 % 2 == 0 ? White : C(9, 1, 1);
            p.HLine(22 - half, 22 + half, y, c);
            p[22 + half, y] = (y - 8) / 3 % 2 == 0 ? C(7, 7, 8) : C(6, 1, 1);
        }
        // The lamp room follows the tower loop because its base line lies on row 8, the same row
        // as the first ring, and has to cover it.
        p.Rect(19, 4, 7, 1, Ink); p.Rect(20, 5, 5, 3, C(10, 10, 6)); p.HLine(19, 25, 8, Ink);
        p.Poly(Ink, (19.5, 4), (22.5, 1), (25.5, 4));
        // The beam leaves the left side of the lamp room at rows 5 to 7 and climbs to rows 0 to 2
        // at column 4. It is tied to the lamp's position by these numbers alone, so both have to
        // move together.
        p.Poly(C(10, 10, 6), (20, 5), (20, 7), (4, 2), (4, 0));
        p.Rect(21, 21, 2, 3, WoodDark); p.SetSpot(21, 22);
        // a boat on the way home
        p.Poly(C(1, 1, 2), (2, 28), (10, 28), (9, 30), (3, 30));
        p.VLine(6, 22, 27, C(1, 1, 2)); p.Poly(C(1, 1, 2), (5.5, 22), (5.5, 27), (2.5, 27));
        p[7, 27] = C(10, 9, 4);
        return p;
    }

    internal static Pic Castle(Rng r)
    {
        var p = new Pic(40, 36);
        p.Bands(r, 0, 0, 40, 28, SkyPale, Sky, SkyDeep);
        p.Cloud(1, 2, 10, Cloud, CloudShade); p.Cloud(29, 5, 9, Cloud, CloudShade);
        // hills
        p.Disc(8, 30, 18, 10, LeafDark); p.Disc(34, 31, 16, 9, C(2, 6, 2));
        p.Grass(r, 0, 28, 40, 8, Leaf, LeafDark, LeafLight, C(10, 9, 2), White);
        // keep, towers and battlements
        var wall = C(7, 7, 7); var wallDark = C(5, 5, 6);
        // Uses p, r and the wall tones of the enclosing method. A tower stands from row top down
        // to row 29 whatever its height, because its brick height is 30 - top. With top = 12 the
        // roof peaks at row 4 and the flag covers rows 1 and 2.
        void Tower(int x, int top, int w)
        {
            p.Brick(r, x, top, w, 30 - top, wall, wallDark, StoneLight);
            for (int bx = x; bx < x + w; bx += 2) p[bx, top - 1] = wall;
            // The whole roof is painted first and its right half is covered with a darker tone by
            // the next call. Both use the same peak and right corner, so an edit to one needs the
            // same edit to the other.
            p.Poly(C(2, 3, 8), (x - 1.5, top - 1), (x + w / 2.0, top - 8), (x + w + 1.5, top - 1));
            p.Poly(C(1, 2, 5), (x + w / 2.0, top - 8), (x + w + 1.5, top - 1), (x + w / 2.0, top - 1));
            p.VLine(x + w / 2, top - 11, top - 8, Ink);
            p.Rect(x + w / 2 + 1, top - 11, 3, 2, C(10, 9, 2));
            p.Rect(x + w / 2 - 1, top + 3, 2, 3, Ink); p[x + w / 2 - 1, top + 3] = C(10, 9, 4);
        }
        // The curtain wall covers columns 8 to 31 and comes before the towers, which overlap it:
        // the left tower ends on column 8, the right one starts on column 31 and the middle one
        // stands on columns 16 to 23.
        p.Brick(r, 8, 16, 24, 14, wall, wallDark, StoneLight);
        for (int bx = 8; bx < 32; bx += 2) p[bx, 15] = wall;
        Tower(2, 12, 7); Tower(31, 12, 7); Tower(16, 8, 8);
        // gate with a drawbridge over the moat
        p.Disc(20, 24, 3.5, 3.5, C(1, 1, 1)); p.Rect(16, 24, 8, 6, C(1, 1, 1));
        for (int gx = 17; gx < 24; gx += 2) p.VLine(gx, 22, 29, C(4, 4, 4));
        p.Planks(r, 16, 30, 8, 3, Wood, WoodDark, WoodLight, true, 2);
        // The moat is painted in two pieces, columns 0 to 15 and 24 to 39, because the bridge
        // occupies columns 16 to 23 on the same rows. One piece across the full width would cover
        // the bridge.
        p.Water(r, 0, 30, 16, 3, SeaDeep, Sea, Foam); p.Water(r, 24, 30, 16, 3, SeaDeep, Sea, Foam);
        p.SetSpot(17, 31); p.SetSpot(22, 31);
        // banners on the walls
        p.Rect(11, 18, 3, 5, C(9, 1, 1)); p[12, 20] = C(10, 9, 2); p[12, 23] = C(9, 1, 1);
        p.Rect(26, 18, 3, 5, C(9, 1, 1)); p[27, 20] = C(10, 9, 2); p[27, 23] = C(9, 1, 1);
        return p;
    }

    internal static Pic Farm(Rng r)
    {
        var p = new Pic(35, 32);
        p.Bands(r, 0, 0, 35, 12, SkyPale, Sky);
        p.Disc(30, 3, 2.5, 2.5, Yellow); p.Cloud(8, 1, 8, Cloud, CloudShade); p.Cloud(20, 3, 6, Cloud, CloudShade);
        p.Disc(6, 14, 14, 5, C(2, 6, 2)); p.Disc(28, 14, 12, 4, C(2, 6, 2));
        p.Grass(r, 0, 14, 35, 18, Leaf, LeafDark, LeafLight, C(10, 9, 2), White);
        // ploughed field on the right
        for (int y = 18; y < 32; y++) for (int x = 22 + (31 - y) / 3; x < 35; x++) p[x, y] = (y % 3 == 0) ? C(4, 2, 2) : C(7, 5, 3);
        // barn
        var barn = C(8, 2, 1);
        p.Planks(r, 2, 10, 14, 14, barn, RoofDark, C(9, 4, 3), true, 2);
        p.Poly(StoneDark, (1, 11), (9, 4), (17, 11));
        p.Poly(C(3, 3, 4), (9, 4), (17, 11), (9, 11));
        p.Rect(7, 7, 4, 3, White); p.Rect(8, 8, 2, 2, C(4, 2, 2)); p.SetSpot(8, 9);
        // The door is a white block with a barn-coloured one inside it. The inner block starts one
        // row lower and ends on the same row, so white remains at the left, the top and the right.
        // The two diagonals then run from corner to corner of the inner block.
        p.Rect(5, 16, 8, 8, White); p.Rect(6, 17, 6, 7, barn); p.Line(6, 17, 11, 23, White); p.Line(11, 17, 6, 23, White);
        // silo
        p.Rect(17, 6, 5, 18, StoneLight); p.VLine(20, 6, 23, Stone); p.VLine(21, 6, 23, StoneDark);
        p.Disc(19.5, 6, 2.5, 2, Stone); for (int y = 8; y < 24; y += 3) p.HLine(17, 21, y, Stone);
        // The fence ends at column 20. On row 26 the ploughed field begins at column 22 + (31 -
        // 26) / 3 = 23, so the two do not meet.
        p.Fence(0, 20, 26, White, CloudShade);
        // a cow and a pig in the meadow
        var black = C(1, 1, 1);
        p.Rect(4, 27, 7, 3, White); p.Rect(3, 26, 2, 3, White); p[3, 27] = black; p.Rect(6, 27, 2, 2, black); p.Rect(9, 28, 2, 1, black);
        p[4, 30] = black; p[9, 30] = black; p[5, 30] = black; p[10, 30] = black; p[2, 28] = C(10, 5, 7);
        var pink = C(10, 6, 7);
        p.Rect(14, 28, 5, 2, pink); p.Rect(18, 27, 2, 2, pink); p[19, 28] = C(8, 3, 4); p[14, 30] = RoofDark; p[17, 30] = RoofDark; p[13, 27] = pink;
        // chickens by the barn
        p[24, 23] = White; p[25, 23] = White; p[25, 22] = White; p[26, 22] = C(10, 6, 2); p[25, 21] = C(9, 1, 1);
        // This is the bird of the line before, moved five columns to the right and two rows down.
        // A change of shape has to be made in both.
        p[29, 25] = White; p[30, 25] = White; p[30, 24] = White; p[31, 24] = C(10, 6, 2); p[30, 23] = C(9, 1, 1);
        p.Rect(0, 20, 2, 5, C(9, 8, 4)); p.SetSpot(1, 24);
        return p;
    }

    internal static Pic Treehouse(Rng r)
    {
        var p = new Pic(30, 34);
        p.Bands(r, 0, 0, 30, 30, SkyPale, Sky);
        p.Cloud(1, 2, 7, Cloud, CloudShade);
        // the crown fills the top
        p.Disc(15, 10, 15, 10, LeafDark); p.Disc(13, 8, 12, 8, Leaf);
        // A highlight is set just where the pixel still has the tone Leaf, which keeps sky, dark
        // foliage and earlier highlights as they are. The 40 tries therefore give fewer than 40
        // highlights whenever a try misses or repeats.
        for (int i = 0; i < 40; i++) { int x = r.Range(2, 28), y = r.Range(1, 17); if (p[x, y].Equals(Leaf)) p[x, y] = LeafLight; }
        for (int i = 0; i < 6; i++) p[r.Range(4, 26), r.Range(3, 16)] = C(9, 1, 1);
        // trunk with bark lines, roots
        p.Rect(12, 14, 6, 16, Wood); p.VLine(13, 15, 29, WoodDark); p.VLine(16, 14, 29, WoodDark); p.VLine(17, 14, 29, C(5, 3, 2));
        p.Line(11, 30, 9, 31, Wood); p.Line(18, 30, 20, 31, Wood);
        p.Line(17, 18, 24, 14, Wood); p.Line(17, 19, 24, 15, WoodDark);
        // the house on the branches
        p.Planks(r, 8, 9, 13, 7, WoodLight, WoodDark, Wood, false, 2);
        p.Poly(Roof, (6.5, 9), (14.5, 3), (22.5, 9)); p.Poly(RoofDark, (14.5, 3), (22.5, 9), (14.5, 9));
        p.Window(10, 10, 4, 4, WoodDark, C(10, 9, 4), White, false); p.Rect(16, 11, 3, 5, C(4, 2, 2)); p.SetSpot(18, 13);
        p.HLine(6, 22, 16, WoodDark);
        // rope ladder and a swing
        for (int y = 17; y < 30; y++) { p[8, y] = C(9, 8, 5); p[10, y] = C(9, 8, 5); if (y % 2 == 0) p[9, y] = WoodLight; }
        p.VLine(22, 16, 24, C(9, 8, 5)); p.VLine(25, 15, 24, C(9, 8, 5)); p.HLine(21, 26, 25, C(9, 1, 1));
        p.Person(22, 19, Skin, WoodDark, C(2, 4, 9), C(1, 2, 5));
        // The grass is painted after trunk and ladder, both of which reach row 29, so its first
        // row hides their ends and they seem to stand in it.
        p.Grass(r, 0, 29, 30, 5, Leaf, LeafDark, LeafLight, C(10, 9, 2), C(10, 5, 7));
        p.Rect(2, 27, 4, 3, C(9, 1, 1)); p.HLine(2, 5, 27, C(10, 5, 1));
        return p;
    }

    internal static Pic SteamTrain(Rng r)
    {
        var p = new Pic(35, 30);
        p.Bands(r, 0, 0, 35, 16, SkyPale, Sky);
        p.Mountain(7, 4, 15, 9, C(5, 5, 7), C(3, 3, 5), White);
        p.Mountain(26, 2, 15, 11, C(5, 5, 7), C(3, 3, 5), White);
        p.Disc(17, 18, 20, 5, C(2, 6, 2));
        p.Grass(r, 0, 15, 35, 15, Leaf, LeafDark, LeafLight, C(10, 9, 2), C(10, 5, 7), White);
        // track: sleepers and rails
        for (int x = 0; x < 35; x++) { p[x, 25] = StoneDark; if (x % 3 == 0) { p[x, 26] = WoodDark; p[x, 24] = WoodDark; } }
        // locomotive
        var loco = C(8, 1, 1); var locoDark = C(5, 1, 1); var black = C(1, 1, 1); var brass = C(9, 7, 1);
        p.Rect(22, 17, 9, 5, loco); p.HLine(22, 30, 21, locoDark); p.Rect(19, 13, 5, 9, black); p.Rect(20, 14, 3, 3, C(10, 9, 4));
        p.Rect(18, 12, 7, 1, black); p.Rect(26, 13, 2, 4, black); p.Rect(25, 12, 4, 1, black);
        p.Disc(31, 19, 1, 2, black); p[32, 20] = brass; p.HLine(22, 30, 17, brass);
        p.Ball(22, 23, 2, black, C(1, 1, 1), StoneLight); p.Ball(26, 23, 2, black, black, StoneLight); p.Ball(29.5, 23.5, 1.5, black, black, Stone);
        p.Line(22, 23, 29, 23, Stone);
        // smoke puffs
        p.Disc(26, 9, 2, 2, CloudShade); p.Disc(23, 6, 3, 2.5, Cloud); p.Disc(18, 3, 3.5, 2.5, CloudShade); p.Disc(12, 2, 3, 2, Cloud);
        // coaches
        var coach = new[] { C(2, 4, 9), C(10, 8, 2) };
        for (int k = 0; k < 2; k++)
        {
            // The coaches are eight columns wide with a pitch of nine, so they cover columns 1 to
            // 8 and 10 to 17. The free column after each is filled by the coupling at x + 8:
            // column 9 between the coaches and column 18 against the cab, which begins at column
            // 19.
            int x = 1 + k * 9;
            p.Rect(x, 16, 8, 6, coach[k]); p.HLine(x, x + 7, 15, StoneDark); p.HLine(x, x + 7, 21, Tone.Darker(coach[k], 2));
            p.Rect(x + 1, 17, 2, 2, SkyPale); p.Rect(x + 5, 17, 2, 2, SkyPale);
            p.Ball(x + 2, 23, 1.2, black, black, Stone); p.Ball(x + 6, 23, 1.2, black, black, Stone);
            p[x + 8, 20] = black;
        }
        p.Person(2, 16, Skin, WoodDark, C(9, 1, 1), C(1, 2, 5)); p[2, 19] = SkyPale; p[4, 19] = SkyPale;
        p.SetSpot(13, 20); p.SetSpot(24, 20);
        p.Tree(r, 3, 29, 2, 2, Leaf, LeafDark, LeafLight, Wood);
        return p;
    }

    internal static Pic SnowyVillage(Rng r)
    {
        var p = new Pic(32, 32);
        var night = C(2, 2, 5); var dusk = C(3, 4, 8); var snow = White; var snowShade = C(7, 8, 10); var lit = C(10, 9, 3);
        p.Bands(r, 0, 0, 32, 16, night, dusk);
        p.Disc(26, 4, 2.5, 2.5, C(10, 10, 8));
        p.Disc(8, 20, 16, 7, snowShade); p.Disc(26, 19, 12, 6, snowShade);
        p.Rect(0, 21, 32, 11, snow);
        // The first speck of a row moves so that the specks do not form columns: (y * 3) % 5 gives
        // 1, 2, 3, 4 and 0 for rows 22, 24, 26, 28 and 30.
        for (int y = 22; y < 32; y += 2) for (int x = (y * 3) % 5; x < 32; x += 6) p[x, y] = snowShade;
        // Here x and y are the top left corner of the wall, not of the house. The roof rises w / 2
        // rows above y and overhangs by 1.5 columns at both sides: House(2, 16, 8, 7, ...) peaks
        // at row 12. Chimney, door and window are placed from the same corner, so a house moves as
        // a whole.
        void House(int x, int y, int w, int h, Rgba wall)
        {
            p.Rect(x, y, w, h, wall); p.HLine(x, x + w - 1, y + h - 1, Tone.Darker(wall, 2));
            p.Poly(C(5, 1, 1), (x - 1.5, y), (x + w / 2.0, y - w / 2.0), (x + w + 1.5, y));
            // The snow follows the three corners of the roof and then returns along a line just
            // inside them. That leaves a strip along the slopes and keeps the red roof visible
            // below the ridge.
            p.Poly(snow, (x - 1.5, y), (x + w / 2.0, y - w / 2.0), (x + w + 1.5, y), (x + w + 1, y - 1), (x + w / 2.0, y - w / 2.0 + 1.5), (x - 1, y - 1));
            p.Rect(x + w - 3, y - w / 2 - 1, 2, 3, StoneDark); p[x + w - 3, y - w / 2 - 2] = snow;
            p.Window(x + 1, y + 1, 3, 3, WoodDark, lit, C(10, 10, 8), false);
            p.Rect(x + w - 3, y + h - 4, 2, 3, WoodDark); p.SetSpot(x + w - 2, y + h - 3);
        }
        House(2, 16, 8, 7, C(8, 4, 2)); House(13, 14, 7, 9, C(9, 8, 5)); House(23, 17, 7, 6, C(3, 5, 8));
        // chimney smoke
        p.Disc(18, 6, 1.5, 1, snowShade); p.Disc(19, 4, 1.5, 1, snowShade);
        p.Pine(11, 25, 9, C(2, 6, 3), C(1, 4, 2), WoodDark, snow); p.Pine(21, 27, 8, C(2, 6, 3), C(1, 4, 2), WoodDark, snow);
        // snowman
        p.Ball(27, 28, 2.5, snow, snowShade, snow); p.Ball(27, 24.5, 1.8, snow, snowShade, snow);
        p[26, 24] = Ink; p[28, 24] = Ink; p[27, 25] = C(10, 5, 1); p.HLine(26, 28, 26, C(9, 1, 1));
        p.Rect(26, 21, 3, 2, Ink);
        // The star scatter is called here with the snow tone and after the houses, so the white
        // flecks come on top of what is already painted in the upper 14 rows. Moved next to the
        // sky, they would be hidden by roofs and hills.
        p.Stars(r, 0, 0, 32, 14, 26, snow);
        p.Person(5, 25, Skin, C(9, 1, 1), C(2, 6, 3), C(1, 1, 1));
        return p;
    }

    internal static Pic Garden(Rng r)
    {
        var p = new Pic(33, 33);
        p.Bands(r, 0, 0, 33, 9, SkyPale, Sky);
        p.Disc(4, 2, 2.5, 2.5, Yellow); p.Cloud(19, 1, 9, Cloud, CloudShade);
        // hedge and fence at the back
        p.Rect(0, 7, 33, 5, LeafDark); for (int x = 0; x < 33; x += 2) p.Disc(x, 7, 1.5, 1.5, LeafDark);
        for (int i = 0; i < 30; i++) p[r.Range(0, 33), r.Range(6, 12)] = C(2, 6, 2);
        p.Grass(r, 0, 12, 33, 21, Leaf, LeafDark, LeafLight);
        p.Fence(0, 32, 13, White, CloudShade);
        p[10, 5] = Ink; p[9, 4] = Ink; p[11, 4] = Ink;
        // stepping-stone path
        for (int y = 14; y < 33; y += 3) { int x = 15 + (y % 2); p.Rect(x, y, 3, 2, StoneLight); p[x + 2, y + 1] = Stone; }
        // tulip rows on the left
        var tulips = new[] { C(9, 1, 1), Yellow, C(10, 5, 7), C(10, 5, 1) };
        for (int row = 0; row < 3; row++)
            for (int k = 0; k < 6; k++)
            {
                // Rows lie five apart, just enough for a bloom of two pixels and a stem of three:
                // the first row uses 16 to 20 and the next begins at 21. The middle row is shifted
                // by one column. The highest x is 12, clear of the path at column 15.
                int x = 1 + k * 2 + (row % 2), y = 17 + row * 5;
                // Adding row to k shifts the colours by one from row to row, so equal colours run
                // diagonally. The bloom takes two pixels, which is why the same index appears
                // twice.
                p.VLine(x, y + 1, y + 3, LeafDark); p[x, y] = tulips[(k + row) % 4]; p[x, y - 1] = tulips[(k + row) % 4];
            }
        // sunflowers against the fence
        for (int k = 0; k < 3; k++)
        {
            int x = 21 + k * 4;
            // The stems start at row 9, above the fence, and this loop follows the fence, so the
            // flowers stand in front of it.
            p.VLine(x, 9, 16, C(2, 6, 2)); p[x + 1, 13] = Leaf;
            p.Disc(x, 8, 1.6, 1.6, Yellow); p[x, 8] = C(5, 3, 1);
        }
        // cabbages and carrots in the vegetable bed
        p.Rect(20, 19, 12, 9, C(6, 4, 3)); for (int x = 20; x < 32; x += 2) p[x, 27] = C(4, 2, 2);
        for (int k = 0; k < 3; k++) { p.Ball(22 + k * 4, 21, 1.5, C(6, 9, 4), C(2, 6, 2), LeafLight); }
        for (int k = 0; k < 4; k++) { p[21 + k * 3, 25] = C(10, 5, 1); p[21 + k * 3, 24] = Leaf; p[22 + k * 3, 24] = LeafLight; }
        // watering can, a bench and a butterfly
        var can = C(3, 6, 7);
        p.Rect(3, 29, 4, 3, can); p.Line(7, 30, 9, 28, can); p[4, 28] = can; p[5, 28] = can;
        p.Planks(r, 24, 29, 7, 2, Wood, WoodDark, WoodLight, false, 2); p[24, 31] = WoodDark; p[30, 31] = WoodDark; p.SetSpot(27, 30);
        p[12, 15] = C(6, 3, 9); p[14, 15] = C(6, 3, 9); p[13, 15] = Ink;
        p[3, 14] = C(9, 1, 1); p.SetSpot(16, 32);
        return p;
    }

    internal static Pic WindmillByARiver(Rng r)
    {
        var p = new Pic(32, 34);
        p.Bands(r, 0, 0, 32, 18, SkyPale, Sky);
        p.Cloud(20, 2, 9, Cloud, CloudShade); p.Cloud(1, 6, 6, Cloud, CloudShade);
        p.Grass(r, 0, 17, 32, 17, Leaf, LeafDark, LeafLight);
        // tulip field stripes
        var stripes = new[] { C(9, 1, 1), Yellow, C(10, 5, 7) };
        // The stripes are two columns wide with two columns of grass between them, and y / 2 moves
        // them one column to the left every two rows. The colour index uses y / 2 as well, so it
        // changes with the same pairs of rows.
        for (int y = 18; y < 24; y++) for (int x = 17; x < 32; x++) if ((x + y / 2) % 4 < 2) p[x, y] = stripes[(x / 4 + y / 2) % 3];
        // river winding to the front
        for (int y = 22; y < 34; y++)
        {
            // The sine makes the river wind, while the other terms move it right and widen it as
            // it nears the viewer. Row 22 gives c = 7 and half = 2, so columns 5 to 13. Row 33
            // gives c = 6 and half = 5, so columns 1 to 15. The cast cuts towards zero.
            int c = 4 + (int)(Math.Sin(y * 0.35) * 4) + (y - 22) / 2, half = 2 + (y - 22) / 3;
            for (int x = c - half; x <= c + half + 4; x++) p[x, y] = (x + y) % 5 == 0 ? Foam : (x < c ? SeaDeep : Sea);
        }
        // the mill: a tapered brick tower, a cap, four sails
        for (int y = 9; y < 25; y++)
        {
            // The tower grows from 5 columns at row 9 to 11 at row 24, centred on column 14.
            // Columns right of the centre get the darker brick, which makes the tower look round.
            int half = 2 + (y - 9) / 5;
            for (int x = 14 - half; x <= 14 + half; x++)
                p[x, y] = (y % 3 == 0 && (x + y) % 4 == 0) ? C(5, 2, 2) : (x > 14 ? C(7, 3, 2) : C(9, 5, 3));
        }
        p.Poly(StoneDark, (10.5, 9), (14.5, 5), (18.5, 9));
        p.Rect(13, 20, 3, 5, WoodDark); p.SetSpot(14, 22); p.Window(13, 13, 3, 3, StoneLight, Ink, SkyPale, false);
        var sail = C(10, 10, 8); var frame = C(6, 4, 2);
        // Draws one arm from the hub at (14, 8) in the direction (dx, dy), with steps of -1 or 1.
        // Nine pixels of frame run outwards, and the arm towards the upper left ends at row -1,
        // above the frame of the picture.
        void Sail(int dx, int dy)
        {
            for (int k = 1; k < 10; k++)
            {
                int x = 14 + dx * k, y = 8 + dy * k;
                p[x, y] = frame;
                // The cloth starts at k = 3, which leaves the arm bare near the hub. The two
                // pixels lie at one and two steps along (dy, -dx), which is at right angles to the
                // arm. For Sail(1, 1) and k = 3 the arm pixel is (17, 11) and the cloth (18, 10)
                // and (19, 9). The outer one alternates with frame and reads as a lattice.
                if (k > 2) { p[x + (dy == 0 ? 0 : dy), y - (dx == 0 ? 0 : dx)] = sail; p[x + (dy == 0 ? 0 : 2 * dy), y - (dx == 0 ? 0 : 2 * dx)] = (k % 2 == 0) ? sail : frame; }
            }
        }
        Sail(1, 1); Sail(-1, -1); Sail(1, -1); Sail(-1, 1);
        p[14, 8] = Ink;
        // a small bridge and ducks on the river
        p.Planks(r, 4, 26, 9, 2, Wood, WoodDark, WoodLight, true, 2); p.HLine(4, 12, 25, WoodDark);
        p[12, 31] = White; p[13, 31] = White; p[13, 30] = C(2, 6, 2); p[14, 30] = C(10, 6, 1);
        p[8, 33] = White; p[9, 33] = White; p[9, 32] = C(2, 6, 2); p[10, 32] = C(10, 6, 1);
        p.Tree(r, 26, 16, 3, 3, Leaf, LeafDark, LeafLight, Wood);
        p.Tree(r, 3, 17, 2, 3, Leaf, LeafDark, LeafLight, Wood);
        return p;
    }

    /// <summary>
    /// Paints a balloon whose envelope starts at row top and is centred on column cx. Here r is the
    /// radius, not the random source as in the scenes. From the top to the bottom of the basket it
    /// needs 2 * r + 5 rows. The sky must be painted first, since the stripes are found by reading
    /// pixels back.
    /// </summary>
    static void Balloon(Pic p, int cx, int top, int r, Rgba a, Rgba b, Rgba dark)
    {
        p.Disc(cx, top + r, r, r * 1.1, a);
        // The stripes are made by recolouring: a pixel changes just when it has the tone a, so the
        // sky in the corners of the box stays. For that reason a must differ from whatever lies
        // behind the balloon. The stripes fall 1, 4, 7 columns from the centre.
        for (int y = top; y <= top + 2 * r + 1; y++)
            for (int x = cx - r; x <= cx + r; x++)
                if (p[x, y].Equals(a) && Math.Abs(x - cx) % 3 == 1) p[x, y] = b;
        // Shades the lower half of one column near the right edge. It tests for both a and b
        // because that column may already be striped: for r = 5 it lies 4 from the centre and
        // holds b, for r = 4 it lies 3 away and holds a.
        for (int y = top + r; y <= top + 2 * r + 1; y++) if (p[cx + r - 1, y].Equals(a) || p[cx + r - 1, y].Equals(b)) p[cx + r - 1, y] = dark;
        // With top = 6 and r = 5 this is row 18, so the ropes run from row 16 to row 19 and the
        // basket fills rows 19 and 20.
        int bot = top + 2 * r + 2;
        p.Line(cx - r + 1, bot - 2, cx - 1, bot + 1, Ink); p.Line(cx + r - 1, bot - 2, cx + 1, bot + 1, Ink);
        p.Rect(cx - 1, bot + 1, 3, 2, C(7, 4, 2)); p[cx + 1, bot + 2] = C(4, 2, 2);
    }

    internal static Pic HotAirBalloons(Rng r)
    {
        var p = new Pic(31, 35);
        p.Bands(r, 0, 0, 31, 28, C(7, 9, 10), C(3, 7, 10), C(2, 5, 9));
        p.Cloud(1, 3, 9, Cloud, CloudShade); p.Cloud(20, 13, 8, Cloud, CloudShade);
        p[16, 1] = Ink; p[15, 0] = Ink; p[17, 0] = Ink; p.Cloud(4, 19, 6, Cloud, CloudShade);
        Balloon(p, 9, 6, 5, C(9, 1, 1), Yellow, C(6, 1, 1));
        Balloon(p, 23, 2, 4, C(6, 3, 9), C(10, 5, 7), C(4, 1, 6));
        Balloon(p, 19, 17, 3, C(10, 5, 1), White, C(7, 3, 1));
        Balloon(p, 4, 21, 2, C(2, 7, 2), Yellow, C(1, 4, 2));
        Balloon(p, 28, 20, 2, C(2, 4, 9), White, C(1, 2, 5));
        // patchwork fields below
        var fields = new[] { Leaf, C(6, 9, 3), C(9, 8, 4), C(2, 6, 2), C(7, 5, 3) };
        // The fields are six columns wide and three rows high. Their edges lean by one column
        // every two rows, and a new group of rows moves the colour on by two: column 0 has
        // fields[0] on row 28 and fields[2] on row 31.
        for (int y = 28; y < 35; y++) for (int x = 0; x < 31; x++) p[x, y] = fields[((x + (y - 28) / 2) / 6 + (y - 28) / 3 * 2) % fields.Length];
        // The hedge line jumps between rows 28 and 29 every six columns, in step with the width of
        // the fields.
        for (int x = 0; x < 31; x++) p[x, 28 + (x / 6) % 2] = LeafDark;
        p.Tree(r, 6, 33, 1, 2, Leaf, LeafDark, LeafLight, Wood); p.Tree(r, 24, 32, 1, 2, Leaf, LeafDark, LeafLight, Wood);
        p.Rect(14, 30, 4, 3, White); p.Poly(RoofDark, (13, 30), (16, 28), (19, 30)); p.SetSpot(15, 32);
        return p;
    }

    internal static Pic VolcanoIsland(Rng r)
    {
        var p = new Pic(34, 31);
        p.Bands(r, 0, 0, 34, 19, C(10, 8, 6), C(7, 9, 10), Sky);
        // smoke plume
        p.Disc(17, 5, 3, 2.5, C(6, 6, 6)); p.Disc(20, 3, 3, 2, C(4, 4, 5)); p.Disc(24, 2, 3, 1.5, C(6, 6, 6)); p.Disc(15, 8, 2, 2, C(4, 4, 5));
        p.Water(r, 0, 18, 34, 13, SeaDeep, Sea, Foam);
        // the cone, shaded, with lava running down
        p.Poly(C(5, 3, 2), (14, 10), (20, 10), (30, 23), (4, 23));
        // The darker polygon covers the right-hand part of the cone and shares its right edge.
        // Lava, crater and rocks come after both, or the shade would hide them.
        p.Poly(C(3, 2, 2), (17, 10), (20, 10), (30, 23), (20, 23));
        p.Rect(14, 9, 7, 2, C(10, 5, 1)); p.HLine(15, 19, 9, Yellow);
        p.Line(15, 11, 11, 19, C(10, 3, 1)); p.Line(16, 11, 13, 20, C(10, 5, 1));
        p.Line(19, 11, 23, 18, C(10, 3, 1)); p.Line(18, 12, 21, 20, C(10, 5, 1));
        for (int i = 0; i < 8; i++) p[r.Range(6, 28), r.Range(15, 22)] = C(7, 5, 3);
        // beach with palms
        p.Disc(17, 24, 15, 2.5, Sand); p.HLine(3, 30, 25, SandDark);
        // Here x and y are the foot of the trunk, and lean is how many columns the crown is
        // shifted from it. Palm(27, 24, -2) puts the crown at (25, 17).
        void Palm(int x, int y, int lean)
        {
            // Multiplying before dividing spreads the lean over the seven trunk pixels: for lean =
            // 2 the shift is 0 up to k = 3 and 1 from k = 4. C# division cuts towards zero, so a
            // negative lean gives the mirror image.
            for (int k = 0; k < 7; k++) p[x + k * lean / 7, y - k] = k % 2 == 0 ? Wood : WoodDark;
            int tx = x + lean, ty = y - 7;
            p.Line(tx, ty, tx - 3, ty + 2, LeafDark); p.Line(tx, ty, tx + 3, ty + 2, Leaf); p.Line(tx, ty, tx - 2, ty - 2, Leaf);
            p.Line(tx, ty, tx + 2, ty - 2, LeafDark); p.Line(tx, ty, tx + 4, ty, Leaf); p.Line(tx, ty, tx - 4, ty, LeafDark);
            p.SetSpot(tx, ty + 1);
        }
        Palm(6, 24, 2); Palm(27, 24, -2);
        // a small boat
        p.Poly(C(9, 1, 1), (2, 28), (9, 28), (8, 30), (3, 30)); p.VLine(5, 23, 27, WoodDark); p.Poly(White, (5.5, 23), (5.5, 27), (8.5, 27));
        p[31, 28] = Foam; p[30, 29] = SeaDeep;
        return p;
    }

    internal static Pic FireStation(Rng r)
    {
        var p = new Pic(33, 30);
        p.Bands(r, 0, 0, 33, 12, SkyPale, Sky);
        p.Cloud(23, 1, 8, Cloud, CloudShade); p[4, 3] = Ink; p[3, 2] = Ink; p[5, 2] = Ink;
        var brick = C(6, 2, 2); var mortar = C(9, 7, 6); var shade = C(8, 4, 3);
        p.Brick(r, 0, 9, 33, 17, brick, mortar, shade);
        p.Rect(0, 9, 24, 2, StoneLight); for (int x = 0; x < 24; x += 2) p[x, 10] = Stone;
        // the tower with a bell
        p.Brick(r, 24, 2, 7, 9, brick, mortar, shade); p.Poly(StoneDark, (23, 2), (27.5, -2), (32, 2));
        p.Rect(26, 4, 3, 3, Ink); p.Disc(27.5, 5.5, 1, 1, C(9, 7, 1));
        p.Rect(4, 11, 16, 2, Yellow); for (int x = 5; x < 19; x += 2) p[x, 12] = C(9, 1, 1);
        // two bays: one open with the engine, one shut
        p.Rect(1, 14, 14, 12, C(2, 2, 3));
        var engine = C(10, 1, 1); var engineDark = C(2, 2, 3);
        p.Rect(2, 18, 12, 6, engine); p.Rect(10, 16, 4, 3, engine); p.Rect(11, 17, 2, 1, SkyPale);
        p.HLine(2, 13, 21, White); p.Line(2, 17, 9, 15, StoneLight); p.Line(2, 16, 9, 14, StoneLight);
        p.HLine(2, 13, 23, engineDark); p.Ball(4, 24, 1.5, Ink, Ink, Stone); p.Ball(11, 24, 1.5, Ink, Ink, Stone);
        p[13, 20] = Yellow; p[10, 15] = C(3, 5, 10);
        p.Rect(17, 14, 14, 12, C(8, 8, 8));
        for (int y = 15; y < 26; y += 2) p.HLine(17, 30, y, Stone);
        p.Window(19, 15, 10, 3, StoneDark, SkyPale, White);
        p.Rect(0, 26, 33, 4, StoneLight); for (int x = 0; x < 33; x += 4) p.VLine(x, 26, 29, Stone);
        p.Person(15, 22, Skin, Yellow, C(2, 2, 4), C(1, 1, 2)); p[15, 25] = Yellow; p[17, 25] = Yellow;
        p.Rect(31, 23, 2, 3, C(9, 1, 1)); p[30, 24] = C(9, 1, 1); p.SetSpot(32, 25);
        p.SetSpot(16, 13);
        return p;
    }

    internal static Pic AutumnStreet(Rng r)
    {
        var p = new Pic(35, 33);
        p.Bands(r, 0, 0, 35, 16, C(10, 9, 7), C(8, 8, 10));
        p.Cloud(12, 1, 8, Cloud, CloudShade);
        var walls = new[] { C(9, 8, 5), C(7, 4, 3), C(9, 6, 4), C(6, 6, 7) };
        for (int k = 0; k < 4; k++)
        {
            // Roofs alternate between rows 6 and 9, and the height 22 - top brings the walls down
            // to row 21 in both cases. The last house covers columns 27 to 35 and loses one column
            // at the right edge.
            int x = k * 9, top = 6 + (k % 2) * 3;
            p.Rect(x, top, 9, 22 - top, walls[k]);
            p.Poly(k % 2 == 0 ? C(4, 2, 2) : StoneDark, (x - 0.5, top), (x + 4.5, top - 4), (x + 9.5, top));
            p.Window(x + 1, top + 2, 3, 4, White, C(3, 5, 8), SkyPale, false); p.Window(x + 5, top + 2, 3, 4, White, C(3, 5, 8), SkyPale, false);
            p.Rect(x + 3, 17, 3, 5, WoodDark); p.SetSpot(x + 5, 19);
        }
        // pavement, road and kerb
        p.Rect(0, 22, 35, 4, StoneLight); for (int x = 0; x < 35; x += 3) p[x, 23 + x % 2] = Stone;
        p.Rect(0, 26, 35, 7, C(4, 4, 4)); p.HLine(0, 34, 26, StoneDark);
        for (int x = 0; x < 35; x++) if (x % 6 < 3) p[x, 29] = White;
        Car(p, 3, 27, C(2, 6, 3), Yellow); Car(p, 24, 31, C(3, 4, 9), Yellow);
        for (int x = 0; x < 35; x += 5) p[x + 1, 32] = StoneDark;
        // trees in autumn colours, leaves drifting and heaped
        var leaves = new[] { C(10, 5, 1), C(9, 2, 1), C(10, 8, 2) };
        for (int k = 0; k < 3; k++)
        {
            int cx = 5 + k * 12;
            p.Rect(cx, 14, 2, 9, WoodDark);
            // A smaller disc in the brighter leaf tone sits one column left and one row above the
            // dark one, which leaves a dark rim at the lower right. The flecks on the next line
            // take the following tree's colour.
            p.Disc(cx + 1, 10, 5, 4.5, C(7, 2, 1)); p.Disc(cx, 9, 4, 3.5, leaves[k]);
            for (int i = 0; i < 6; i++) p[cx + r.Range(-4, 5), 8 + r.Range(-3, 4)] = leaves[(k + 1) % 3];
        }
        for (int i = 0; i < 20; i++) { int x = r.Range(0, 35), y = r.Range(14, 22); p[x, y] = leaves[i % 3]; }
        // The heaps are seven columns apart, and 7 leaves a remainder of 1 when divided by 3. So
        // leaves[x % 3] moves on by one colour per heap, and the pixel on top is always one colour
        // further.
        for (int x = 0; x < 35; x += 7) { p.HLine(x + 1, x + 3, 25, leaves[x % 3]); p[x + 2, 24] = leaves[(x + 1) % 3]; }
        p.Person(20, 17, Skin, WoodDark, C(3, 4, 9), C(1, 1, 2)); p[20, 19] = C(9, 1, 1); p[22, 19] = C(9, 1, 1);
        p.VLine(31, 14, 21, Ink); p.Rect(30, 13, 3, 2, Yellow);
        return p;
    }

    internal static Pic Pagoda(Rng r)
    {
        var p = new Pic(30, 35);
        p.Bands(r, 0, 0, 30, 24, C(10, 8, 7), C(9, 6, 8), C(7, 7, 10));
        p.Disc(6, 6, 3, 3, C(10, 5, 3));
        p.Mountain(22, 8, 24, 12, C(5, 5, 8), C(4, 3, 6), White);
        p.Grass(r, 0, 24, 30, 11, Leaf, LeafDark, LeafLight);
        // the pagoda: red walls, curled teal roofs, a spire
        var wall = C(8, 1, 1); var roof = C(1, 5, 5); var roofDark = C(1, 3, 3); var gold = C(9, 7, 1);
        for (int t = 0; t < 4; t++)
        {
            // The tiers are drawn from the top down, five rows apart and one column wider on both
            // sides each time: half is 3, 4, 5, 6. The walls are therefore 5, 7, 9 and 11 columns
            // wide, centred on column 15.
            int y = 8 + t * 5, half = 3 + t;
            p.Rect(15 - half + 1, y + 1, 2 * half - 1, 4, wall);
            for (int x = 15 - half + 2; x < 15 + half - 1; x += 2) p[x, y + 2] = C(10, 9, 4);
            // The roof spans rows y - 1 to y + 1, so it covers the last wall row of the tier
            // above, which ends at y + 4 of that tier. This overlap closes the storeys and depends
            // on the order from top to bottom.
            p.Poly(roof, (15 - half - 3, y + 1), (15 - half, y - 1), (15 + half + 1, y - 1), (15 + half + 4, y + 1));
            p.HLine(15 - half - 2, 15 + half + 2, y + 1, roofDark);
            // One pixel at either end, a row above the eaves, makes the corners turn up.
            p[15 - half - 3, y] = roofDark; p[15 + half + 3, y] = roofDark;
        }
        p.VLine(15, 1, 6, gold); p[15, 2] = C(10, 9, 4); p.HLine(14, 16, 4, gold);
        p.Rect(13, 25, 5, 4, C(2, 1, 1)); p.SetSpot(15, 26);
        p.Rect(9, 28, 13, 2, StoneLight); p.Rect(11, 30, 9, 5, Stone); for (int y = 30; y < 35; y += 2) p.HLine(11, 19, y, StoneLight);
        // cherry trees in bloom
        var pink = C(10, 7, 8); var pinkDark = C(9, 4, 6);
        foreach (var (cx, cy) in new[] { (4, 21), (26, 22) })
        {
            p.Rect(cx, cy, 1, 7, WoodDark); p.Line(cx, cy + 2, cx + 2, cy, WoodDark);
            p.Disc(cx, cy - 2, 4, 3.5, pinkDark); p.Disc(cx - 1, cy - 3, 3, 2.5, pink);
            for (int i = 0; i < 4; i++) p[cx + r.Range(-3, 4), cy + r.Range(-5, 0)] = White;
        }
        // a stone lantern
        p.Rect(23, 30, 3, 4, StoneLight); p.Rect(22, 29, 5, 1, Stone); p[24, 31] = Yellow; p.Rect(23, 34, 3, 1, StoneDark);
        // The petals are scattered last and without a test, so they can land on the steps and the
        // lantern as well as on the grass.
        for (int i = 0; i < 10; i++) p[r.Range(0, 30), r.Range(26, 35)] = pink;
        return p;
    }

    internal static Pic RainyStreet(Rng r)
    {
        var p = new Pic(25, 29);
        var cloud = C(5, 5, 6); var cloudDark = C(3, 3, 4); var rain = C(6, 8, 10);
        p.Bands(r, 0, 0, 25, 7, cloudDark, cloud);
        for (int x = 0; x < 25; x += 4) p.Disc(x + 1, 5, 2.5, 1.5, C(7, 7, 8));
        for (int x = 0; x < 25; x += 6) p.Disc(x + 3, 1, 2, 1, cloud);
        // grey houses with lit windows
        p.Rect(0, 6, 11, 15, C(5, 4, 5)); p.Rect(11, 4, 8, 17, C(4, 5, 6)); p.Rect(19, 7, 6, 14, C(6, 5, 4));
        // The row y = 12 is singled out so that the third house shows one lit window between two
        // dark ones. The other windows have a fixed tone per column.
        for (int y = 8; y < 18; y += 4) { p.Window(1, y, 3, 3, Ink, C(10, 9, 4), White, false); p.Window(6, y, 3, 3, Ink, C(3, 4, 6), White, false);
            p.Window(13, y - 1, 4, 3, Ink, y == 12 ? C(10, 9, 4) : C(3, 4, 6), White, false); p.Window(20, y + 1, 3, 2, Ink, C(10, 9, 4), White, false); }
        p.Rect(0, 21, 25, 8, C(3, 3, 4)); p.HLine(0, 24, 21, StoneLight);
        // puddles with reflections
        p.Disc(5, 26, 4, 1, C(2, 4, 7)); p.Disc(19, 27, 4, 1, C(2, 4, 7)); p[4, 26] = C(10, 1, 1); p[18, 27] = Yellow;
        // slanting rain in dashes, under the umbrellas' cover
        for (int k = -14; k < 25; k += 4)
            for (int y = 0; y < 27; y++)
                if ((y + k * 3 + 70) % 7 < 3) p[k + y / 2, y] = rain;
        // people under umbrellas
        void Brolly(int x, int y, Rgba c, Rgba dark)
        {
            // The disc bulges below the rim. Whatever the rectangle leaves on row y + 2, the line
            // after it repaints the same columns, x - 2 to x + 4, so the umbrella ends in a dark
            // edge.
            p.Disc(x + 1, y + 1.5, 3, 2, c); p.HLine(x - 2, x + 4, y + 2, dark); p.Rect(x - 2, y + 2, 7, 1, Rgba.Clear);
            p.HLine(x - 2, x + 4, y + 2, dark); p.VLine(x + 1, y + 2, y + 4, Ink);
            // The person comes after the handle and starts one row below the rim, so the body
            // covers the handle where they overlap.
            p.Person(x, y + 3, Skin, WoodDark, Tone.Darker(c, 2), Ink);
        }
        Brolly(3, 15, C(10, 1, 1), C(6, 1, 1)); Brolly(12, 16, Yellow, C(7, 6, 1)); Brolly(20, 14, C(2, 4, 9), C(1, 2, 5));
        p.SetSpot(10, 20);
        return p;
    }

    internal static Pic BusStop(Rng r)
    {
        var p = new Pic(26, 26);
        p.Bands(r, 0, 0, 26, 14, SkyPale, Sky);
        p.Cloud(2, 1, 7, Cloud, CloudShade);
        p.Rect(10, 2, 16, 12, C(9, 8, 5)); p.Tiles(10, 0, 16, 3, Roof, RoofDark);
        for (int x = 11; x < 26; x += 5) p.Window(x, 5, 3, 4, White, C(3, 5, 8), SkyPale, false);
        // The tree goes in before the pavement, which begins at row 14, the row the tree is placed
        // on.
        p.Tree(r, 5, 14, 3, 4, Leaf, LeafDark, LeafLight, Wood);
        p.Rect(0, 14, 26, 5, StoneLight); for (int x = 0; x < 26; x += 3) p[x, 16] = Stone;
        p.Rect(0, 19, 26, 7, C(4, 4, 4)); p.HLine(0, 25, 19, StoneDark);
        for (int x = 0; x < 26; x++) if (x % 5 < 3) p[x, 22] = White;
        // the shelter, a bench and a waiting passenger
        p.Rect(14, 8, 10, 1, C(2, 5, 6)); p.VLine(14, 8, 17, C(2, 5, 6)); p.VLine(23, 8, 17, C(2, 5, 6));
        p.Rect(15, 9, 8, 5, C(7, 9, 10)); p[16, 10] = White;
        p.HLine(15, 22, 15, WoodDark); p[16, 16] = WoodDark; p[21, 16] = WoodDark;
        p.Person(18, 10, Skin, C(10, 8, 2), C(10, 5, 1), C(2, 2, 4));
        p.VLine(12, 6, 17, Stone); p.Disc(12, 6, 1.5, 1.5, C(9, 1, 1)); p[12, 6] = White;
        // the bus arriving
        var bus = C(9, 1, 1); var busDark = C(5, 1, 1);
        // The bus follows road, kerb and pavement because it covers rows from all three: its body
        // spans rows 16 to 22, while the road begins at row 19.
        p.Rect(1, 16, 10, 7, bus); p.HLine(1, 10, 22, busDark); p.HLine(1, 10, 20, White); p.HLine(1, 10, 15, busDark);
        for (int x = 2; x < 10; x += 3) p.Rect(x, 17, 2, 2, C(3, 5, 8));
        p[10, 21] = White; p.Ball(3, 23, 1.3, Ink, Ink, Stone); p.Ball(8, 23, 1.3, Ink, Ink, Stone);
        p.SetSpot(1, 21); p.SetSpot(24, 16);
        return p;
    }

    internal static Pic BeachHuts(Rng r)
    {
        var p = new Pic(28, 24);
        p.Bands(r, 0, 0, 28, 7, SkyPale, Sky); p.Disc(24, 2, 2, 2, Yellow); p.Cloud(3, 1, 7, Cloud, CloudShade);
        p[15, 5] = Ink; p[14, 4] = Ink; p[16, 4] = Ink;
        p.Water(r, 0, 6, 28, 4, SeaDeep, Sea, Foam);
        // The start (y * 3) % 4 alternates between 1 and 3 on the odd rows used here, which
        // staggers the ripples from row to row.
        p.Rect(0, 10, 28, 14, Sand); for (int y = 11; y < 24; y += 2) for (int x = (y * 3) % 4; x < 28; x += 5) p[x, y] = SandDark;
        var fronts = new[] { (C(9, 1, 1), White), (C(2, 4, 9), White), (Yellow, C(10, 5, 1)), (C(2, 7, 2), White), (C(10, 5, 7), White) };
        for (int k = 0; k < 5; k++)
        {
            // The huts are four columns wide and five apart. From the fourth on, one more column
            // is added, so they start at columns 1, 6, 11, 17 and 22.
            int x = 1 + k * 5 + (k > 2 ? 1 : 0);
            var (a, b) = fronts[k];
            // Stripes alternate column by column, beginning with a at the left. The door covers
            // the two middle columns later, so a and b remain visible beside it.
            for (int xx = x; xx < x + 4; xx++) p.VLine(xx, 11, 17, (xx - x) % 2 == 0 ? a : b);
            p.Poly(k % 2 == 0 ? C(6, 1, 1) : C(1, 2, 5), (x - 0.5, 11), (x + 2, 8), (x + 4.5, 11));
            p.Rect(x + 1, 13, 2, 4, WoodDark); p.SetSpot(x + 2, 15);
            p.Rect(x, 18, 4, 1, Wood);
        }
        // towel, ball and bucket
        p.Rect(3, 20, 5, 3, C(10, 5, 7)); p.HLine(3, 7, 21, White);
        p.Ball(14, 21, 1.6, C(9, 1, 1), C(2, 4, 9), White);
        p.Rect(20, 21, 3, 2, C(2, 7, 2)); p.HLine(19, 23, 20, C(1, 4, 2));
        p.Line(24, 22, 26, 19, WoodDark); p.Disc(26, 19, 2, 1, C(9, 1, 1));
        return p;
    }

    internal static Pic Campsite(Rng r)
    {
        var p = new Pic(28, 28);
        var night = C(1, 1, 3); var nightB = C(2, 2, 6);
        p.Bands(r, 0, 0, 28, 16, night, nightB);
        p.Stars(r, 0, 0, 28, 12, 20, C(10, 10, 7), C(5, 5, 8));
        // The second disc has the sky tone night and turns the moon into a crescent.
        p.Disc(22, 4, 2.5, 2.5, C(10, 10, 8)); p.Disc(23, 3.5, 2, 2, night);
        // Tree heights alternate between 6 and 9, since (k * 3) % 6 is 0 for even k and 3 for odd
        // k. The grass on the next line begins at row 17 and hides the feet, which are placed at
        // row 18.
        for (int k = 0; k < 6; k++) p.Pine(2 + k * 5, 18, 6 + (k * 3) % 6, C(1, 4, 3), C(1, 2, 1), C(1, 1, 1));
        p.Grass(r, 0, 17, 28, 11, C(2, 5, 2), C(1, 3, 2), C(3, 7, 2));
        // the tent
        var tent = C(10, 5, 1); var tentDark = C(7, 3, 1);
        p.Poly(tent, (2, 25), (8.5, 15), (15, 25)); p.Poly(tentDark, (8.5, 15), (15, 25), (9, 25));
        p.Poly(C(2, 1, 1), (7, 25), (8.5, 20), (10, 25)); p.SetSpot(8, 24);
        // the fire: logs, flames and the glow on the ground
        p.Disc(20, 24, 5, 2, C(4, 4, 2));
        p.Line(17, 25, 23, 23, WoodDark); p.Line(17, 23, 23, 25, Wood);
        p.Poly(C(10, 3, 1), (18, 24), (20, 17), (22, 24)); p.Poly(C(10, 7, 1), (19, 24), (20, 19), (21, 24)); p[20, 23] = Yellow;
        p[18, 16] = C(10, 7, 1); p[22, 15] = C(10, 3, 1);
        // two campers on a log
        p.HLine(23, 27, 26, Wood); p.Person(24, 21, Skin, WoodDark, C(3, 5, 9), C(1, 1, 2)); p[24, 26] = Wood; p[26, 26] = Wood;
        p.Person(13, 22, Skin, C(10, 8, 2), C(9, 1, 1), C(1, 1, 2));
        p.Line(1, 27, 4, 26, StoneLight); p[0, 27] = Stone;
        return p;
    }

    internal static Pic RedBridge(Rng r)
    {
        var p = new Pic(29, 25);
        p.Bands(r, 0, 0, 29, 14, C(10, 8, 6), SkyPale, Sky);
        p.Cloud(14, 1, 7, Cloud, CloudShade);
        p.Disc(0, 15, 8, 5, C(2, 6, 2)); p.Disc(28, 15, 9, 5, C(2, 5, 2)); p.Disc(27, 14, 6, 4, Leaf);
        p.Water(r, 0, 15, 29, 10, SeaDeep, Sea, Foam);
        var red = C(9, 2, 1); var redDark = C(6, 1, 1);
        // towers, deck and the hanging cables
        foreach (int tx in new[] { 7, 21 })
        {
            // The towers occupy columns 7 and 8, and 21 and 22. The cable loop below names those
            // four columns to step around them, so moving a tower means changing that test and the
            // curve as well.
            p.Rect(tx, 3, 2, 18, red); p.VLine(tx + 1, 3, 20, redDark);
            for (int y = 5; y < 14; y += 4) p.HLine(tx, tx + 1, y, redDark);
            p.Disc(tx + 0.5, 21, 1.5, 0.8, StoneDark);
        }
        for (int x = 0; x < 29; x++)
        {
            // The value is a row, so a larger number hangs lower. The outer cables are straight:
            // row 10.2 at x = 0, rising to the tower top at row 3. Between the towers it is a
            // parabola around 14.5, with row 3 at x = 8 and x = 21 and about row 11 in the middle.
            double sag = x < 8 ? 3 + (8 - x) * 0.9 : x > 21 ? 3 + (x - 21) * 0.9 : 3 + (1 - Math.Pow((x - 14.5) / 6.5, 2)) * 8;
            int cy = (int)Math.Round(sag);
            if (x != 7 && x != 8 && x != 21 && x != 22) p[x, Math.Min(cy, 13)] = red;
            // Hangers drop from the even columns to the deck at row 13. At columns 8 and 22 they
            // fall on the tower columns that are already redDark, so they do not show there.
            if (x % 2 == 0 && cy < 13) p.VLine(x, cy + 1, 13, redDark);
        }
        // The deck is painted over the lower ends of the hangers and across the towers, which
        // makes it one unbroken band.
        p.Rect(0, 13, 29, 2, red); p.HLine(0, 28, 14, redDark);
        for (int x = 1; x < 29; x += 4) { p[x, 13] = Yellow; p[x + 2, 14] = red; }
        // a ferry below
        p.Rect(3, 20, 7, 2, White); p.Rect(5, 18, 3, 2, White); p[6, 17] = C(9, 1, 1); p.HLine(3, 9, 21, C(2, 4, 9)); p.SetSpot(4, 20);
        p[15, 22] = White; p.Poly(White, (16, 17), (16, 21), (19, 21)); p.HLine(14, 19, 22, C(9, 1, 1));
        return p;
    }

    internal static Pic RocketLaunch(Rng r)
    {
        var p = new Pic(36, 40);
        p.Bands(r, 0, 0, 36, 37, C(1, 2, 5), C(2, 4, 8), C(4, 6, 10), C(8, 7, 9));
        p.Stars(r, 0, 0, 36, 8, 12, White);
        // the launch tower: a lattice with arms
        var steel = C(9, 2, 1); var steelDark = C(5, 1, 1);
        p.VLine(26, 4, 33, steel); p.VLine(30, 4, 33, steel);
        // The diagonal starts at the left end of one crossbar and ends three rows lower, where the
        // next bar meets the right post. The drop in the line and the loop step must stay equal.
        for (int y = 4; y < 33; y += 3) { p.Line(26, y, 30, y + 3, steelDark); p.HLine(26, 30, y, steel); }
        p.HLine(21, 26, 12, StoneLight); p.HLine(21, 26, 20, StoneLight); p[28, 2] = C(10, 9, 2); p.VLine(28, 3, 4, steel);
        // the rocket: white body, windows, red nose and fins
        var body = White; var bodyShade = C(7, 7, 8);
        p.Rect(15, 8, 6, 22, body); p.VLine(19, 8, 29, bodyShade); p.VLine(20, 8, 29, bodyShade);
        p.Poly(C(9, 1, 1), (14.5, 8), (18, 1), (21.5, 8));
        p.HLine(15, 20, 14, C(2, 4, 9)); p.HLine(15, 20, 22, C(2, 4, 9));
        p.Ball(17.5, 11, 1.2, C(3, 7, 10), C(1, 3, 7), White); p.Ball(17.5, 18, 1.2, C(3, 7, 10), C(1, 3, 7), White);
        p.Poly(C(9, 1, 1), (15, 24), (11, 31), (15, 31)); p.Poly(C(6, 1, 1), (21, 24), (25, 31), (21, 31));
        p.Rect(16, 30, 4, 1, StoneDark);
        // flame and billowing smoke
        p.Poly(C(10, 5, 1), (15.5, 31), (18, 38), (20.5, 31)); p.Poly(Yellow, (16.5, 31), (18, 35), (19.5, 31));
        var smoke = new[] { White, C(8, 8, 9), C(6, 6, 7) };
        for (int k = 0; k < 14; k++)
        {
            // The first seven puffs go left from x = 16 to x = 1, the other seven right from x =
            // 20 to x = 35. Within both groups y falls from 35 to 32.6, so the cloud climbs as it
            // spreads.
            double x = k < 7 ? 16 - k * 2.5 : 20 + (k - 7) * 2.5, y = 35 - Math.Abs(k % 7) * 0.4;
            p.Disc(x, y, 3, 2.5, smoke[k % 3]);
        }
        // the pad and the ground
        p.Rect(0, 37, 36, 3, C(4, 4, 4)); for (int x = 0; x < 36; x += 4) p.VLine(x, 38, 39, StoneDark);
        p.HLine(0, 35, 39, C(3, 3, 3)); for (int x = 2; x < 36; x += 4) { p[x, 39] = Yellow; p[x + 1, 37] = StoneLight; }
        for (int x = 0; x < 4; x++) p.VLine(x * 2, 34, 36, C(1, 1, 2));
        p[2, 33] = C(10, 6, 2); p[6, 33] = C(3, 6, 10);
        p.SetSpot(28, 30); p.SetSpot(17, 29);
        return p;
    }

    internal static Pic MountainLake(Rng r)
    {
        var p = new Pic(40, 34);
        p.Bands(r, 0, 0, 40, 18, SkyPale, Sky);
        p.Cloud(2, 1, 8, Cloud, CloudShade); p.Cloud(28, 3, 10, Cloud, CloudShade);
        var rock = C(5, 5, 7); var rockDark = C(3, 3, 5);
        p.Mountain(10, 4, 17, 13, rock, rockDark, White);
        p.Mountain(27, 1, 17, 15, rock, rockDark, White);
        p.Mountain(38, 8, 17, 8, C(4, 5, 6), rockDark, null);
        // forest line and the lake with the peaks mirrored
        for (int x = 0; x < 40; x++) p.VLine(x, 16 - x % 3 / 2, 18, (x / 2) % 3 == 0 ? C(2, 6, 2) : LeafDark);
        // Heights run 4, 5, 6, 7 and repeat, because (x * 7) % 4 goes 0, 1, 2, 3 for x = 0, 3, 6,
        // 9.
        for (int x = 0; x < 40; x += 3) p.Pine(x, 19, 4 + (x * 7) % 4, C(2, 6, 2), LeafDark, WoodDark);
        var lake = C(2, 5, 9); var lakeDeep = C(1, 3, 7);
        p.Rect(0, 19, 40, 10, lake);
        // Must run after the mountains and the lake and before the near shore, since it copies
        // from the finished picture. It reads rows 18 to 12 and writes rows 19 to 25, so a written
        // pixel is never read again.
        for (int y = 19; y < 26; y++)
            for (int x = 0; x < 40; x++)
            {
                // The fold lies between rows 18 and 19: row 19 takes row 18 and row 25 takes row
                // 12. Moving the shore means changing 37 to the sum of the two rows beside the new
                // fold.
                int my = 37 - y; // mirror of row y about the shore
                var c = p[x, my];
                // Snow is reflected as a pale tone and rock as a deep one. Other colours, such as
                // the forest and the main tone of the third mountain, match neither test and leave
                // the plain lake tone.
                if (c.Equals(White)) p[x, y] = C(7, 9, 10); else if (c.Equals(rock) || c.Equals(rockDark)) p[x, y] = lakeDeep;
            }
        for (int y = 20; y < 29; y += 2) for (int x = (y * 5) % 7; x < 40; x += 7) { p[x, y] = Foam; p[x + 1, y] = Foam; }
        // the near shore: grass, a cabin, a canoe and a jetty
        p.Grass(r, 0, 29, 40, 5, Leaf, LeafDark, LeafLight, C(10, 9, 2));
        // The cabin covers rows 23 to 28, which belong to the lake. Painted before the reflection,
        // it would be overwritten in places.
        p.Planks(r, 28, 23, 8, 6, Wood, WoodDark, WoodLight, false, 2);
        p.Poly(RoofDark, (27, 23), (32, 19), (37, 23)); p.Window(29, 24, 3, 3, WoodDark, C(10, 9, 4), White, false); p.Rect(33, 25, 2, 4, WoodDark);
        p.SetSpot(34, 27); p.Rect(26, 29, 2, 1, Stone);
        p.Planks(r, 13, 27, 8, 2, WoodLight, WoodDark, Wood, true, 2);
        p.Poly(C(9, 1, 1), (4, 25), (12, 25), (11, 26), (5, 26)); p.Person(7, 20, Skin, Yellow, C(2, 4, 9), C(2, 4, 9));
        p.Line(5, 23, 10, 26, WoodDark);
        p.Tree(r, 2, 31, 2, 3, Leaf, LeafDark, LeafLight, Wood); p.Pine(38, 33, 8, C(2, 5, 3), LeafDark, WoodDark);
        p[20, 8] = Ink; p[19, 7] = Ink; p[21, 7] = Ink;
        return p;
    }

    internal static Pic Fairground(Rng r)
    {
        var p = new Pic(38, 36);
        p.Bands(r, 0, 0, 38, 22, C(2, 2, 6), C(5, 3, 7), C(9, 5, 6));
        p.Stars(r, 0, 0, 38, 7, 10, C(10, 10, 7));
        // a roller coaster track behind
        for (int x = 0; x < 38; x++)
        {
            // Two sine waves of different length add up, so the humps are uneven. The track stays
            // between rows 4 and 16. A post goes down from every fourth column to row 22.
            int y = 10 + (int)Math.Round(Math.Sin(x * 0.32) * 4 + Math.Sin(x * 0.11) * 2);
            p[x, y] = C(10, 9, 4); p[x, y + 1] = C(6, 6, 7);
            if (x % 4 == 0) p.VLine(x, y + 2, 22, C(4, 4, 6));
        }
        p.Rect(3, 6, 4, 2, C(9, 1, 1)); p[4, 5] = Skin; p[6, 5] = Skin;
        // the big top
        var red = C(9, 1, 1); var redDark = C(6, 1, 1);
        for (int y = 12; y < 29; y++)
        {
            // The roof of the tent widens by two columns at both sides per row, from half = 2 at
            // row 12 to 12 at row 17. From row 18 the walls are straight at that same width.
            int half = y < 18 ? (y - 11) * 2 : 12;
            // Stripes are three columns wide. Adding 40 keeps the number positive across the tent,
            // where x - 12 goes down to -12. Without it, division towards zero would make the
            // stripe around the centre wider than the rest.
            for (int x = 12 - half; x <= 12 + half; x++) p[x, y] = ((x - 12 + 40) / 3) % 2 == 0 ? red : White;
        }
        p.HLine(0, 24, 18, redDark); for (int x = 0; x < 25; x += 2) p[x, 19] = C(10, 9, 2);
        p.VLine(12, 8, 11, Ink); p.Rect(13, 8, 3, 2, C(10, 9, 2));
        p.Poly(C(1, 1, 2), (9, 29), (12, 22), (15, 29));
        // the carousel
        p.Rect(24, 21, 14, 7, C(10, 9, 7));
        p.Poly(C(2, 5, 9), (24, 20), (31, 14), (38, 20)); p.HLine(24, 37, 20, C(10, 9, 2));
        for (int x = 24; x < 38; x += 2) p[x, 21] = C(1, 2, 5);
        for (int x = 25; x < 38; x += 4) p.VLine(x, 21, 27, C(10, 9, 4));
        p.Rect(26, 24, 3, 2, White); p[26, 23] = White; p[28, 26] = White; p.Rect(33, 25, 3, 2, C(10, 6, 7)); p[35, 24] = C(10, 6, 7);
        p.Rect(24, 28, 14, 1, C(6, 3, 1)); p.SetSpot(30, 28);
        // ground, bunting and visitors
        p.Rect(0, 29, 38, 7, C(7, 5, 3)); for (int y = 30; y < 36; y += 2) for (int x = (y * 3) % 5; x < 38; x += 5) p[x, y] = C(5, 3, 2);
        var flags = new[] { C(10, 9, 2), C(2, 7, 2), C(3, 6, 10), red };
        // The string hangs at row 2 where the sine is small and at row 3 where its size reaches
        // one half. A flag hangs below at columns 1, 4, 7 and so on, and x / 3 % 4 gives
        // neighbours different colours.
        for (int x = 0; x < 38; x++) { int y = 2 + (int)(Math.Abs(Math.Sin(x * 0.25)) * 2); p[x, y] = Ink; if (x % 3 == 1) p[x, y + 1] = flags[x / 3 % 4]; }
        p.Person(3, 29, Skin, WoodDark, C(2, 7, 2), C(1, 2, 5)); p.Person(18, 30, Skin, C(10, 8, 2), C(10, 5, 7), C(1, 2, 5));
        p.Person(32, 29, Skin, Ink, C(10, 9, 2), C(1, 2, 5));
        p.VLine(21, 24, 31, StoneLight); p.Disc(21, 23, 1.5, 1.8, C(3, 6, 10)); p.VLine(7, 25, 30, StoneLight); p.Disc(7, 24, 1.5, 1.8, C(10, 9, 2));
        p.SetSpot(10, 33);
        return p;
    }

    internal static Pic PirateShip(Rng r)
    {
        var p = new Pic(39, 37);
        p.Bands(r, 0, 0, 39, 26, SkyPale, Sky, SkyDeep);
        p.Cloud(1, 2, 10, Cloud, CloudShade); p.Cloud(29, 9, 9, Cloud, CloudShade);
        p.Water(r, 0, 25, 39, 12, SeaDeep, Sea, Foam);
        // a far island with a palm
        p.Disc(35, 26, 4, 1.5, Sand); p.VLine(35, 21, 25, Wood); p.Line(35, 21, 32, 22, Leaf); p.Line(35, 21, 38, 22, Leaf); p.Line(35, 21, 33, 19, LeafDark);
        // hull: dark planks, a gold trim, gun ports
        var hull = C(4, 2, 2); var hullLight = C(6, 4, 2); var gold = C(9, 7, 1);
        p.Poly(hull, (3, 22), (33, 22), (30, 31), (7, 31));
        // Raises the hull at the right by four rows, which makes that end the stern. The gold
        // lines that follow trace both deck levels.
        p.Poly(hull, (25, 18), (34, 18), (33, 22), (25, 22));
        // The plank lines shorten with depth to stay inside the hull: row 23 spans columns 4 to 32
        // and row 29 spans 7 to 30. The divisors 2 and 3 stand for the slopes of its left and
        // right sides.
        for (int y = 23; y < 31; y += 2) p.HLine(4 + (y - 22) / 2, 32 - (y - 22) / 3, y, hullLight);
        p.HLine(3, 33, 22, gold); p.HLine(25, 34, 18, gold);
        for (int x = 9; x < 29; x += 4) { p.Rect(x, 25, 2, 2, Ink); p[x, 25] = gold; }
        p.SetSpot(6, 23);
        // masts and sails
        var sail = C(10, 10, 8); var sailShade = C(8, 8, 6);
        foreach (var (mx, top, w) in new[] { (12, 3, 6), (22, 1, 7) })
        {
            p.VLine(mx, top, 21, C(5, 3, 2));
            for (int k = 0; k < 2; k++)
            {
                // A yard sits at y0 and its sail fills the seven rows below, so a spacing of 8
                // sets the next yard right under the first sail. For the mast with top = 3 the
                // yards are at rows 6 and 14.
                int y0 = top + 3 + k * 8;
                p.HLine(mx - w, mx + w, y0, C(5, 3, 2));
                p.Poly(sail, (mx - w, y0 + 1), (mx + w + 1, y0 + 1), (mx + w + 1.5, y0 + 7), (mx - w - 0.5, y0 + 7));
                p.VLine(mx + w - 1, y0 + 2, y0 + 6, sailShade); p.VLine(mx + w, y0 + 2, y0 + 6, sailShade);
            }
            // The sails have just covered the mast, so it is drawn again over them. The first line
            // before the loop does not remain visible there.
            p.VLine(mx, top + 1, 21, C(5, 3, 2));
        }
        // the black flag with a skull
        p.Rect(23, 0, 6, 4, Ink); p.Rect(25, 1, 2, 2, White); p[24, 3] = White; p[27, 3] = White;
        p.Rect(9, 8, 5, 4, StoneLight); p[10, 9] = Ink; p[12, 9] = Ink; p.HLine(10, 12, 11, Ink);
        // The bowsprit runs out of the frame at the left, ending at column -1.
        p.Line(2, 22, -1, 18, C(5, 3, 2));
        p.Disc(33, 34, 2, 1, Foam); p.Disc(6, 33, 2.5, 1, Foam);
        p[3, 12] = Ink; p[2, 11] = Ink; p[4, 11] = Ink;
        return p;
    }

    internal static Pic Airport(Rng r)
    {
        var p = new Pic(40, 32);
        p.Bands(r, 0, 0, 40, 24, SkyPale, Sky);
        p.Cloud(2, 2, 9, Cloud, CloudShade); p.Cloud(30, 12, 8, Cloud, CloudShade);
        p[18, 1] = Ink; p[17, 0] = Ink; p[19, 0] = Ink;
        // terminal and control tower
        p.Rect(9, 17, 31, 7, C(7, 8, 9)); for (int x = 10; x < 40; x += 2) p.VLine(x, 18, 22, C(3, 6, 9)); p.HLine(9, 39, 17, StoneDark);
        p.Rect(3, 10, 3, 14, StoneLight); p.Rect(1, 7, 7, 3, C(3, 6, 9)); p.Rect(1, 6, 7, 1, StoneDark); p.HLine(1, 7, 10, StoneDark);
        p.VLine(4, 3, 5, StoneDark); p[4, 2] = C(9, 1, 1); p.SetSpot(4, 20);
        p.Rect(6, 19, 3, 5, C(9, 8, 5));
        // the plane climbing away, tail fin behind, nose up to the right
        var fuselage = White; var shade = C(7, 7, 8); var stripe = C(2, 4, 9);
        p.Poly(fuselage, (9, 17), (11, 14), (34, 4), (37, 4), (36, 6), (12, 18));
        p.Poly(shade, (11, 17.5), (36, 5.5), (36, 6), (12, 18));
        p.Line(11, 15, 34, 5, stripe);
        p.Poly(stripe, (9, 16), (8, 9), (11, 9), (14, 14));
        // The nearer wing reaches down across the body, and the smaller one after it points up
        // behind. The windows come after both.
        p.Poly(C(5, 5, 6), (20, 12), (29, 18), (25, 18), (17, 13));
        p.Poly(C(5, 5, 6), (22, 11), (25, 5), (27, 5), (25, 10));
        // The windows climb with the plane: rows 13, 12, 11, 10, 8 and 7 for columns 15, 18, 21,
        // 24, 27 and 30. Multiplying by 8 before dividing by 19 keeps the slope in whole numbers.
        for (int x = 15; x < 32; x += 3) p[x, 13 - (x - 15) * 8 / 19] = C(3, 7, 10);
        p[35, 4] = C(1, 3, 7); p.Disc(23, 14, 1.5, 0.8, StoneDark);
        // apron and runway
        p.Rect(0, 24, 40, 8, C(4, 4, 4)); p.HLine(0, 39, 24, StoneLight);
        for (int x = 0; x < 40; x++) { if (x % 6 < 3) p[x, 28] = White; if (x % 2 == 0) p[x, 31] = Yellow; }
        // a small plane parked and a baggage cart
        p.Rect(3, 25, 9, 2, White); p.Rect(6, 24, 2, 1, White); p.HLine(5, 9, 26, C(9, 1, 1)); p.Rect(11, 23, 1, 2, C(9, 1, 1)); p[3, 25] = C(3, 7, 10);
        p.Rect(18, 25, 5, 2, C(10, 8, 1)); p.Rect(23, 25, 3, 2, C(10, 5, 1)); p[19, 27] = Ink; p[24, 27] = Ink; p.SetSpot(20, 26);
        p.Grass(r, 0, 30, 40, 1, Leaf, LeafDark, LeafLight);
        for (int x = 1; x < 40; x += 5) p[x, 29] = C(9, 1, 1);
        return p;
    }

    internal static Pic BuildingSite(Rng r)
    {
        var p = new Pic(37, 37);
        p.Bands(r, 0, 0, 37, 33, SkyPale, Sky);
        p.Cloud(20, 3, 9, Cloud, CloudShade);
        var yellow = C(10, 8, 1); var yellowDark = C(7, 5, 1);
        // the tower crane
        p.VLine(6, 3, 33, yellow); p.VLine(8, 3, 33, yellow);
        // Braces start two rows apart and drop two rows, so each begins level with the end of the
        // one before it and they form a continuous lattice between the two posts.
        for (int y = 3; y < 33; y += 2) p.Line(6, y, 8, y + 2, yellowDark);
        p.HLine(0, 32, 3, yellow); p.HLine(0, 32, 4, yellowDark); for (int x = 1; x < 32; x += 3) p[x, 4] = yellow;
        p.Rect(0, 5, 4, 3, StoneDark); p.Rect(6, 5, 3, 3, C(3, 6, 9));
        p.VLine(27, 5, 12, Ink); p.Rect(24, 13, 7, 2, C(9, 1, 1)); p.VLine(7, 0, 2, yellow); p[7, 0] = C(9, 1, 1);
        // the building going up: finished floors, open floors with girders
        var concrete = C(7, 7, 7);
        p.Rect(14, 16, 20, 17, concrete);
        // Window rows start at 24, 28 and 32. The ground painted later from row 33 covers the last
        // one except for its top row.
        for (int y = 24; y < 33; y += 4) for (int x = 15; x < 33; x += 4) p.Window(x, y, 3, 3, StoneDark, C(3, 6, 9), SkyPale, false);
        // The two open floors start at rows 16 and 20. They get a girder across the top, a pale
        // filling of three rows and posts every three columns, laid over the concrete block.
        for (int y = 16; y < 24; y += 4) { p.HLine(14, 33, y, C(9, 1, 1)); p.Rect(15, y + 1, 18, 3, C(9, 8, 5)); for (int x = 15; x < 33; x += 3) p.VLine(x, y + 1, y + 3, C(9, 1, 1)); }
        // The brick panel starts at row 16 and closes the first four columns of both open floors,
        // covering the girders and posts there.
        p.Brick(r, 14, 8 + 8, 4, 8, C(7, 3, 2), C(9, 7, 6), C(8, 4, 3));
        // scaffold
        for (int x = 13; x < 35; x += 7) p.VLine(x, 15, 33, C(3, 6, 9));
        for (int y = 19; y < 33; y += 4) p.HLine(13, 34, y, WoodLight);
        // ground, a digger and a mixer truck
        p.Rect(0, 33, 37, 4, C(7, 5, 3)); for (int x = 0; x < 37; x += 3) p[x, 34 + x % 2] = C(5, 3, 2);
        p.Poly(Sand, (27, 33), (31, 29), (36, 33));
        p.Rect(0, 28, 8, 4, yellow); p.Rect(1, 25, 4, 3, yellow); p.Rect(2, 26, 2, 1, SkyPale);
        p.Line(7, 28, 11, 24, yellowDark); p.Line(11, 24, 13, 29, yellowDark); p.Rect(12, 29, 3, 2, StoneDark);
        p.HLine(0, 8, 32, Ink); p.HLine(0, 8, 33, C(2, 2, 2)); p[1, 33] = Stone; p[5, 33] = Stone;
        p.Person(9, 30, Skin, C(10, 5, 1), C(10, 5, 1), C(2, 3, 6)); p.Person(21, 10, Skin, C(10, 8, 1), C(10, 5, 1), C(2, 3, 6));
        p.Person(30, 10, Skin, C(10, 8, 1), C(10, 5, 1), C(2, 3, 6));
        for (int x = 14; x < 37; x += 2) { p[x, 35] = C(10, 5, 1); p[x + 1, 35] = White; }
        p.SetSpot(3, 30); p.SetSpot(20, 34);
        return p;
    }

    internal static Pic Waterfall(Rng r)
    {
        var p = new Pic(36, 39);
        p.Bands(r, 0, 0, 36, 12, SkyPale, Sky);
        p.Cloud(14, 1, 9, Cloud, CloudShade);
        var rock = C(6, 5, 4); var rockDark = C(4, 3, 3); var rockLight = C(8, 7, 6);
        // cliffs with ledges and moss
        p.Poly(rock, (0, 8), (12, 9), (14, 39), (0, 39));
        p.Poly(rock, (23, 10), (36, 7), (36, 39), (22, 39));
        for (int y = 10; y < 39; y += 3)
        {
            // The ledges grow towards the gap by one column every 14 rows, following the cliff
            // edges. Those at the right lie one row lower than those at the left, so the two sides
            // do not look mirrored.
            p.HLine(0, 12 + (y - 10) / 14, y, rockDark); p.HLine(23 - (y - 10) / 14, 35, y + 1, rockDark);
            p[(y * 7) % 10, y + 1] = rockLight; p[25 + (y * 5) % 10, y + 2] = rockLight;
        }
        // Moss is set unless the pixel has one of the two sky tones. The test does not know the
        // gap between the cliffs, but the falling water is painted next and covers moss that lands
        // there.
        for (int i = 0; i < 20; i++) { int x = r.Range(0, 36), y = r.Range(9, 30); if (!p[x, y].Equals(Sky) && !p[x, y].Equals(SkyPale)) p[x, y] = C(3, 6, 2); }
        // trees on the cliff tops
        for (int x = 0; x < 12; x += 4) p.Tree(r, x + 2, 9, 1, 3, Leaf, LeafDark, LeafLight, Wood);
        for (int x = 24; x < 36; x += 4) p.Tree(r, x + 2, 8, 1, 3, Leaf, LeafDark, LeafLight, Wood);
        // the falling water
        var fall = C(7, 9, 10); var fallBlue = C(3, 7, 10); var fallWhite = White;
        // The water fills the gap and narrows with it: columns 12 to 23 at row 9, columns 13 to 22
        // from row 23. Blue streaks move one column to the left every three rows, and white flecks
        // are placed where no streak is.
        for (int y = 9; y < 31; y++)
            for (int x = 12 + (y - 9) / 14; x <= 23 - (y - 9) / 14; x++)
                p[x, y] = (x + y / 3) % 4 == 0 ? fallBlue : (x * 3 + y) % 7 == 0 ? fallWhite : fall;
        p.HLine(12, 23, 9, White);
        // the pool with foam, a rainbow in the spray
        p.Water(r, 0, 31, 36, 8, SeaDeep, Sea, Foam);
        p.Disc(18, 31, 9, 2, White); p.Disc(18, 31.5, 6, 1.2, fall);
        var bow = new[] { C(9, 1, 1), C(10, 6, 1), C(10, 9, 2), C(2, 7, 2), C(2, 4, 9) };
        // Five arcs around (18, 31) with radii 10 down to 6, the red one outermost. Rows count
        // downwards and the sine is negative between these angles, so the arcs lie above the pool.
        // A step of 0.04 moves 0.4 pixels at radius 10, small enough to leave no holes.
        for (int k = 0; k < 5; k++)
            for (double a = Math.PI * 1.1; a < Math.PI * 1.6; a += 0.04)
                p[(int)Math.Round(18 + Math.Cos(a) * (10 - k)), (int)Math.Round(31 + Math.Sin(a) * (10 - k))] = bow[k];
        p.Rect(1, 34, 5, 3, rockDark); p.Rect(30, 35, 5, 2, rockDark); p[2, 34] = rockLight;
        p[28, 33] = White; p[29, 33] = White; p[29, 32] = C(2, 6, 2); p[30, 32] = C(10, 6, 1);
        p.SetSpot(3, 35); p.SetSpot(31, 36);
        return p;
    }

    internal static Pic RiceTerraces(Rng r)
    {
        var p = new Pic(38, 38);
        p.Bands(r, 0, 0, 38, 12, C(9, 9, 8), C(7, 9, 10));
        p.Mountain(9, 2, 11, 14, C(5, 7, 7), C(4, 6, 6), null); p.Mountain(30, 4, 11, 13, C(5, 7, 7), C(4, 6, 6), null);
        p.Disc(30, 2, 2, 2, C(10, 10, 8));
        // terraces: curved steps of rice, each with a water edge and an earth wall
        var rice = new[] { C(6, 9, 3), C(3, 7, 2), C(8, 10, 4) };
        for (int y = 10; y < 38; y++)
            for (int x = 0; x < 38; x++)
            {
                // The cosine bends the terraces into curves, and the last term lowers d's contours
                // less on the left than on the right by adding a growing amount beyond column 19.
                // Since y starts at 10 and the cosine takes away at most 3, d stays positive and
                // band is a valid index.
                double d = y + Math.Cos(x * 0.17) * 3 + (x > 19 ? (x - 19) * 0.15 : 0);
                // One terrace is 3.5 units deep, and within counts units from its upper edge. At
                // column 0, row 10 gives d = 13, band 3, within 2, which is rice. Row 11 gives d =
                // 14, band 4, within 0, the earth wall. Row 12 gives within 1 in an even band,
                // which is water.
                int band = (int)(d / 3.5), within = (int)(d % 3.5);
                p[x, y] = within == 0 ? C(7, 5, 3) : within == 1 && band % 2 == 0 ? C(3, 7, 9) : rice[band % 3];
            }
        // Darkens just the pixels that have the middle rice tone, so walls, water and the other
        // fields stay intact.
        for (int i = 0; i < 30; i++) { int x = r.Range(0, 38), y = r.Range(12, 38); if (p[x, y].Equals(rice[1])) p[x, y] = C(1, 5, 2); }
        // farmers in hats, a hut with a straw roof, a palm
        foreach (var (x, y) in new[] { (6, 19), (19, 26), (30, 31), (12, 32) })
        {
            // The hat is drawn over the figure: a brim of five pixels on its first row and one
            // pixel above. Passing Skin twice keeps the part under the hat in one tone.
            p.Person(x, y, Skin, Skin, C(2, 4, 9), C(1, 2, 5));
            p.HLine(x - 1, x + 3, y, C(9, 8, 4)); p[x + 1, y - 1] = C(9, 8, 4);
        }
        p.Rect(27, 15, 7, 5, Wood); p.Poly(C(9, 8, 4), (25.5, 15), (30.5, 11), (35.5, 15)); p.Rect(29, 17, 2, 3, WoodDark); p.SetSpot(30, 18);
        p.VLine(3, 6, 13, Wood); p.Line(3, 6, 0, 8, LeafDark); p.Line(3, 6, 6, 8, LeafDark); p.Line(3, 6, 1, 4, Leaf); p.Line(3, 6, 5, 4, Leaf);
        p[18, 4] = Ink; p[17, 3] = Ink; p[19, 3] = Ink;
        p.SetSpot(22, 36);
        return p;
    }

    /// <summary>
    /// The digits match positions in the list of tones that ForestWithAnimals passes along with the
    /// rows. The highest digit here is 5 and that list ends at position 5, so a new digit needs a
    /// new tone in the call. The rows are nine characters wide, and an edit should keep them equal.
    /// </summary>
    static readonly string[] Deer =
    [
        "3...3....",
        ".3.3.....",
        "..11.....",
        ".1511....",
        "..11.....",
        "..1111111",
        "..1111112",
        "..12222.2",
        "..1...1..",
        "..1...1..",
        "..4...4..",
    ];

    /// <summary>
    /// These rows skip the digit 3, and the call fills that position with default. The position
    /// must remain, or the tones for 4, 5 and 6 would shift.
    /// </summary>
    static readonly string[] Fox =
    [
        "1.1......",
        "111......",
        "1511..1..",
        "6111.111.",
        "..11111.1",
        "..1116.22",
        "..1..1.22",
        "..4..4...",
    ];

    /// <summary>
    /// The first four rows have four characters and the last three have five, so the width is not
    /// the same throughout. Digits 3 and 4 do not occur, and the calls pass default for them.
    /// </summary>
    static readonly string[] Rabbit = [".1.1", ".1.1", ".111", "1511", ".1112", ".11.2", "..11."];

    static readonly string[] Owl = [".1..1.", "122221", "235532", "122221", "122221", ".1661.", "..66.."];

    internal static Pic ForestWithAnimals(Rng r)
    {
        var p = new Pic(44, 40);
        p.Bands(r, 0, 0, 44, 31, C(8, 10, 8), C(6, 9, 6));
        // far trunks, pale, then the canopy
        for (int x = 1; x < 44; x += 6) p.Rect(x, 4, 2, 24, C(6, 7, 5));
        p.Rect(0, 0, 44, 5, LeafDark);
        // The step of 3 flips the parity of x, so the dark discs sit on rows 4 and 5 in turn and
        // give the canopy a ragged lower edge.
        for (int x = 0; x < 44; x += 3) { p.Disc(x + 1, 4 + x % 2, 3, 2.5, LeafDark); p.Disc(x, 3, 2, 1.8, Leaf); }
        for (int i = 0; i < 40; i++) p[r.Range(0, 44), r.Range(0, 7)] = LeafLight;
        // near trunks with bark and an owl in a hole
        foreach (int tx in new[] { 4, 20, 37 })
        {
            p.Rect(tx, 5, 5, 27, Wood); p.VLine(tx + 3, 5, 31, WoodDark); p.VLine(tx + 4, 5, 31, C(5, 3, 2));
            for (int y = 8; y < 31; y += 4) p[tx + 1, y] = WoodDark;
            p.Line(tx - 1, 32, tx - 2, 33, Wood); p.Line(tx + 5, 32, tx + 6, 33, Wood);
        }
        // The hole is centred on the middle trunk, columns 20 to 24, and the owl is stamped over
        // it. Hole, owl and trunk share no variable, so they must be moved together.
        p.Disc(22, 12, 2, 2.5, C(2, 1, 1));
        p.Stamp(19, 10, [default, C(5, 3, 2), C(8, 6, 3), C(10, 10, 8), C(1, 1, 1), C(1, 1, 1), C(10, 7, 1)], Owl);
        // the forest floor: moss, ferns, a stream, mushrooms
        p.Grass(r, 0, 30, 44, 10, C(3, 6, 2), LeafDark, LeafLight, C(10, 9, 2), White);
        // The stream is five columns wide and moves one column to the right every two rows, from
        // columns 27 to 31 at row 32 to columns 30 to 34 at row 38.
        for (int y = 32; y < 40; y++) { int c = 27 + (y - 32) / 2; for (int x = c; x < c + 5; x++) p[x, y] = (x + y) % 4 == 0 ? Foam : Sea; }
        for (int k = 0; k < 5; k++)
        {
            int fx = 1 + k * 9, fy = 31;
            p.Line(fx, fy, fx - 2, fy - 3, LeafLight); p.Line(fx, fy, fx + 2, fy - 3, Leaf); p.VLine(fx, fy - 4, fy, C(2, 6, 2));
        }
        // The point (mx, my) is the stem. The cap is three pixels wide on the row above with one
        // more on top, and its middle pixel is then set to White, so the order within the body
        // matters.
        foreach (var (mx, my) in new[] { (11, 35), (33, 37), (16, 38) })
        { p.HLine(mx - 1, mx + 1, my - 1, C(9, 1, 1)); p[mx, my - 2] = C(9, 1, 1); p[mx, my - 1] = White; p[mx, my] = C(10, 9, 7); }
        // the animals
        p.Stamp(10, 21, [default, C(7, 4, 2), C(9, 8, 6), C(4, 2, 2), C(2, 1, 1), C(1, 1, 1)], Deer);
        p.Stamp(30, 25, [default, C(10, 5, 1), White, default, C(1, 1, 1), C(1, 1, 1), White], Fox, true);
        p.Stamp(2, 33, [default, C(7, 7, 7), White, default, default, C(1, 1, 1)], Rabbit);
        p.Stamp(39, 33, [default, C(7, 7, 7), White, default, default, C(1, 1, 1)], Rabbit, true);
        // a squirrel on a branch and a bluebird
        p.Line(25, 16, 32, 14, Wood); p.Rect(29, 12, 2, 2, C(8, 4, 1)); p[31, 11] = C(8, 4, 1); p.VLine(28, 10, 12, C(8, 4, 1)); p[27, 10] = C(8, 4, 1);
        p.Rect(14, 9, 2, 1, C(2, 4, 9)); p[15, 8] = C(2, 4, 9); p[16, 9] = C(10, 6, 1);
        p.SetSpot(23, 30); p.SetSpot(6, 31);
        return p;
    }

    internal static Pic SpaceStation(Rng r)
    {
        var p = new Pic(46, 42);
        var space = C(1, 1, 2); var space2 = C(2, 1, 4);
        p.Bands(r, 0, 0, 46, 42, space, space2, space);
        p.Stars(r, 0, 0, 46, 42, 45, White, C(5, 5, 8));
        // the planet below, with land and clouds
        p.Disc(8, 46, 24, 14, C(2, 4, 9));
        // Land is added where the two waves sum to more than 0.8, and just on pixels that still
        // have the planet's blue. That test keeps continents from spilling into space, and it
        // repeats the tone from the line before, so both must change together.
        for (int y = 32; y < 42; y++) for (int x = 0; x < 32; x++)
            if (p[x, y].Equals(C(2, 4, 9)) && Math.Sin(x * 0.4) + Math.Cos(y * 0.7 + x * 0.15) > 0.8) p[x, y] = C(2, 7, 2);
        // Solves the planet's ellipse for its upper edge and draws a bright rim there: column 8
        // gives row 32 and column 20 gives row 33. The numbers 46, 14, 8 and 24 are those of the
        // disc.
        for (int x = 0; x < 32; x++) { int y = (int)(46 - 14 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((x - 8) / 24.0, 2)))); p[x, y] = C(3, 7, 10); }
        p.Disc(10, 35, 4, 1, White); p.Disc(22, 38, 3, 1, White);
        p.Ball(39, 6, 3.5, C(8, 8, 8), C(5, 5, 6), White); p[38, 7] = C(6, 6, 7); p[40, 5] = C(6, 6, 7);
        // the station: a truss, solar wings, modules
        var truss = C(7, 7, 8); var panel = C(2, 3, 8); var panelLine = C(4, 6, 10); var gold = C(9, 7, 1);
        p.HLine(3, 43, 17, truss); p.HLine(3, 43, 19, truss);
        for (int x = 3; x < 44; x += 2) p[x, 18] = (x / 2) % 2 == 0 ? truss : StoneDark;
        foreach (int wx in new[] { 4, 12, 30, 38 })
        {
            p.Rect(wx, 6, 5, 10, panel); p.Rect(wx, 21, 5, 10, panel);
            for (int y = 6; y < 31; y += 2) p.HLine(wx, wx + 4, y, panelLine);
            p.VLine(wx + 2, 6, 30, panelLine);
            // The line above runs from row 6 to row 30 and crosses the truss, so the strut joining
            // the two panels is painted last, in the tone of the truss.
            p.VLine(wx + 2, 16, 20, truss);
        }
        p.Rect(19, 14, 9, 9, White); p.VLine(26, 14, 22, C(7, 7, 8)); p.VLine(27, 14, 22, C(7, 7, 8));
        p.Rect(21, 10, 5, 4, White); p.HLine(21, 25, 10, gold); p.Rect(22, 23, 3, 5, White); p.Rect(22, 28, 3, 1, gold);
        p.Ball(23, 18, 1.5, C(3, 7, 10), C(1, 3, 7), White);
        p.Rect(20, 15, 2, 2, C(9, 1, 1)); p.SetSpot(25, 20);
        // a capsule docking and an astronaut on a tether
        p.Poly(StoneLight, (28, 26), (33, 24), (34, 27), (29, 29)); p.Poly(C(2, 2, 3), (33, 24), (36, 23), (37, 27), (34, 27)); p[31, 26] = C(3, 7, 10);
        // The tether ends at (13, 31), the astronaut's first row. Stamping the figure afterwards
        // covers that end, so the line seems to be fastened to it.
        p.Line(18, 22, 13, 31, C(9, 8, 6));
        // the astronaut: helmet with a gold visor, backpack, suit with a red badge
        p.Stamp(9, 31, [default, White, C(7, 7, 8), C(10, 7, 1), C(9, 9, 6), C(9, 1, 1), C(3, 3, 4)],
            ["..111..", ".13341.", ".13331.", "2.111.2", "2115112", "2211122", "..1.1..", "..1.1..", ".22.22."]);
        p.SetSpot(12, 34);
        return p;
    }

    internal static Pic Jungle(Rng r)
    {
        var p = new Pic(42, 44);
        // light falls in from above: misty green high up, deep shade low down
        p.Bands(r, 0, 0, 42, 44, C(5, 7, 6), C(2, 5, 4), C(1, 3, 2));
        var leafA = C(3, 8, 2); var leafB = C(1, 6, 2); var leafC = C(7, 10, 3); var vine = C(4, 6, 1);
        // broad pointed leaves in three greens, each with a darker midrib
        void BigLeaf(double x, double y, double ang, double len, double wid, Rgba c, Rgba rib)
        {
            var pts = new List<(double, double)>();
            double ca = Math.Cos(ang), sa = Math.Sin(ang);
            // Walks along one side from base to tip. The sine makes the width zero at both ends
            // and greatest in the middle, and (-sa, ca) points at right angles to the leaf. With
            // ang = 0, len = 8 and wid = 2 the middle point is (x + 4, y + 2).
            for (int k = 0; k <= 8; k++) { double t = k / 8.0, w = Math.Sin(Math.PI * t) * wid; pts.Add((x + ca * t * len - sa * w, y + sa * t * len + ca * w)); }
            // Comes back along the other side, from tip to base. Counting downwards matters: going
            // from base to tip again would make the outline cross itself.
            for (int k = 8; k >= 0; k--) { double t = k / 8.0, w = Math.Sin(Math.PI * t) * wid; pts.Add((x + ca * t * len + sa * w, y + sa * t * len - ca * w)); }
            p.Poly(c, [.. pts]);
            p.Line((int)x, (int)y, (int)(x + ca * len * 0.9), (int)(y + sa * len * 0.9), rib);
        }
        for (int k = 0; k < 20; k++)
        {
            // The tones rotate with k, and the rib below is picked to differ from the leaf: a
            // leafB leaf gets a leafA rib, since a rib in its own tone would vanish.
            var c = k % 3 == 0 ? leafB : k % 3 == 1 ? leafA : leafC;
            // C# evaluates arguments from left to right, so the random draws are taken in the
            // order position, angle, length, width. Swapping parameters would change the picture.
            BigLeaf(r.Range(-2, 44), r.Range(2, 36), r.Range(0.0, Math.PI * 2), r.Range(9, 15), r.Range(3.0, 5.0), c, k % 3 == 0 ? leafA : leafB);
        }
        // a great trunk with a hollow, roots
        p.Rect(26, 6, 7, 30, C(5, 3, 2)); p.VLine(31, 6, 35, C(3, 2, 2)); p.VLine(27, 6, 35, C(7, 5, 3));
        for (int y = 9; y < 35; y += 5) p.HLine(28, 30, y, C(3, 2, 2));
        p.Line(25, 36, 22, 39, C(5, 3, 2)); p.Line(33, 36, 36, 39, C(5, 3, 2));
        // hanging vines
        foreach (int vx in new[] { 3, 9, 17, 38 })
            for (int y = 0; y < 28 - vx % 7; y++) { p[vx + (int)Math.Round(Math.Sin(y * 0.4)), y] = vine; if (y % 4 == 0) p[vx + 1 + (int)Math.Round(Math.Sin(y * 0.4)), y] = leafC; }
        p.Rect(0, 0, 42, 2, leafB); for (int x = 0; x < 42; x += 3) { p.Disc(x, 2, 2, 1.5, leafA); p[x + 1, 0] = leafC; p[x, 1] = leafC; p[x + 2, 2] = leafB; }
        // river with a crocodile
        p.Water(r, 0, 37, 42, 7, C(1, 4, 4), C(2, 6, 5), C(6, 9, 7));
        p.Stamp(3, 36, [default, C(3, 5, 1), C(5, 7, 2), White, Ink], ["..22.22.2......", ".1111111111111.", "14311111111111."]);
        // a parrot, a monkey on a vine, a snake on the trunk, flowers
        p.Stamp(20, 12, [default, C(9, 1, 1), Yellow, C(2, 4, 9), Ink, White], [".11.", "1541", "1112", ".13.", ".13.", "..3."]);
        // The vine ends at row 20 and the monkey is stamped from row 19 over it, so it appears to
        // hang from the end.
        p.VLine(18, 3, 20, vine);
        p.Stamp(15, 19, [default, C(6, 4, 2), C(9, 7, 5), Ink], [".111.", "12321", ".222.", ".111.", "11111", "1.1.1", "1...1"]);
        // The term in Round lies between 0 and 4, which keeps the snake on columns 26 to 30 and so
        // on the trunk, columns 26 to 32.
        for (int y = 14; y < 32; y++) p[26 + (int)Math.Round(Math.Sin(y * 0.7) * 2 + 2), y] = y % 3 == 0 ? Yellow : C(2, 8, 1);
        foreach (var (fx, fy, fc) in new[] { (5, 30, C(10, 5, 7)), (12, 33, C(10, 5, 1)), (38, 31, C(10, 5, 7)), (36, 20, C(9, 1, 1)) })
        { p.Disc(fx, fy, 1.5, 1.5, fc); p[fx, fy] = Yellow; }
        p.SetSpot(29, 20); p.SetSpot(34, 38);
        return p;
    }

    internal static Pic MarketSquare(Rng r)
    {
        var p = new Pic(48, 40);
        p.Bands(r, 0, 0, 48, 14, SkyPale, Sky);
        p.Cloud(30, 1, 9, Cloud, CloudShade);
        // tall gabled houses round the square, a clock tower in the middle
        var walls = new[] { C(10, 8, 5), C(9, 5, 4), C(7, 8, 9), C(10, 6, 3) };
        for (int k = 0; k < 8; k++)
        {
            int x = k * 6, top = 6 + (k * 5) % 5;
            // Houses 3 and 4 would stand on columns 18 to 29. The clock tower, twelve columns wide
            // from column 18, takes that place.
            if (k == 3 || k == 4) continue;
            p.Rect(x, top, 6, 24 - top, walls[k % walls.Length]);
            p.Poly(k % 2 == 0 ? Roof : RoofDark, (x - 0.5, top), (x + 3, top - 4), (x + 6.5, top));
            for (int wy = top + 2; wy < 20; wy += 4) { p.Window(x + 1, wy, 2, 3, White, C(2, 4, 7), SkyPale, false); p.Window(x + 3, wy, 2, 3, White, C(2, 4, 7), SkyPale, false); }
        }
        p.Brick(r, 18, 2, 12, 22, C(9, 8, 5), C(7, 6, 6), C(10, 8, 5));
        p.Poly(C(2, 5, 4), (17, 2), (24, -4), (31, 2));
        // The hands go up and to the right from the centre at (24, 8), which shows three o'clock.
        // The four marks that follow lie three pixels from the centre.
        p.Disc(24, 8, 3.5, 3.5, White); p.Disc(24, 8, 3.5, 3.5, White); p[24, 8] = Ink; p.Line(24, 8, 24, 6, Ink); p.Line(24, 8, 26, 8, Ink);
        p[24, 5] = Ink; p[27, 8] = Ink; p[21, 8] = Ink; p[24, 11] = Ink;
        p.Rect(22, 17, 4, 7, C(4, 2, 2)); p.Disc(24, 17, 2, 1.5, C(4, 2, 2)); p.SetSpot(25, 20);
        // cobbles
        p.Rect(0, 24, 48, 16, C(7, 6, 6));
        // The && binds more tightly than the ||. Even rows therefore mark two of four columns, x %
        // 4 equal to 0 or 1, and odd rows mark one, x % 4 equal to 2. The joints are thus offset
        // like laid stones.
        for (int y = 24; y < 40; y++) for (int x = 0; x < 48; x++) if ((x + (y % 2) * 2) % 4 == 0 || y % 2 == 0 && x % 4 == 1) p[x, y] = C(5, 5, 5);
        // the fountain
        p.Disc(24, 31, 7, 2.5, StoneLight); p.Disc(24, 31, 5.5, 1.6, Sea); p.Rect(23, 25, 2, 6, StoneLight);
        p.Disc(24, 25, 2.5, 1, StoneLight); p[22, 24] = Foam; p[26, 24] = Foam; p[24, 23] = Foam; p[21, 26] = Foam; p[27, 26] = Foam;
        // stalls with striped awnings and crates of fruit and vegetables
        void Stall(int x, Rgba a, Rgba b, Rgba[] goods)
        {
            // The awning has stripes two columns wide on rows 25 and 26. On row 27 the tone a
            // alternates with the tone of the paving, which gives the cloth a toothed edge.
            for (int xx = x; xx < x + 11; xx++) { p.VLine(xx, 25, 26, (xx - x) / 2 % 2 == 0 ? a : b); p[xx, 27] = (xx - x) % 2 == 0 ? a : C(7, 6, 6); }
            p.VLine(x, 27, 33, WoodDark); p.VLine(x + 10, 27, 33, WoodDark);
            p.Planks(r, x, 31, 11, 3, Wood, WoodDark, WoodLight, true, 3);
            for (int k = 0; k < 3; k++)
            {
                var g = goods[k];
                // The three crates fill columns x + 1 to x + 9, exactly between the posts. The
                // upper row has the goods at the sides and a white pixel in the middle.
                for (int gx = 0; gx < 3; gx++) { p[x + 1 + k * 3 + gx, 30] = g; if (gx != 1) p[x + 1 + k * 3 + gx, 29] = g; else p[x + 1 + k * 3 + gx, 29] = White; }
            }
        }
        p.Rect(0, 27, 48, 1, C(7, 6, 6));
        Stall(2, C(9, 1, 1), White, [C(9, 1, 1), C(10, 6, 1), C(10, 9, 2)]);
        Stall(35, C(2, 6, 3), White, [C(6, 9, 3), C(9, 1, 1), C(10, 5, 1)]);
        // people and pigeons
        p.Person(15, 28, Skin, WoodDark, C(2, 4, 9), C(1, 1, 2)); p.Person(31, 30, Skin, Yellow, C(10, 5, 7), C(1, 1, 2));
        p.Person(19, 34, Skin, Ink, C(2, 7, 2), C(1, 1, 2)); p.Person(41, 34, Skin, WoodDark, C(2, 4, 9), C(1, 1, 2));
        p.Person(8, 34, Skin, Ink, C(10, 8, 2), C(1, 1, 2));
        foreach (var (bx, by) in new[] { (28, 37), (13, 38), (33, 36) }) { p[bx, by] = StoneDark; p[bx + 1, by] = C(8, 8, 8); p[bx + 1, by - 1] = StoneDark; }
        p.SetSpot(3, 33); p.SetSpot(44, 33);
        return p;
    }

    internal static Pic FerrisWheelAtNight(Rng r)
    {
        var p = new Pic(44, 44);
        p.Bands(r, 0, 0, 44, 37, C(1, 1, 3), C(3, 2, 6), C(6, 2, 6), C(9, 4, 6));
        p.Stars(r, 0, 0, 44, 16, 24, C(10, 10, 7), C(5, 5, 8));
        p.Disc(38, 5, 3, 3, C(10, 10, 8)); p[37, 4] = C(8, 8, 6);
        // a skyline behind
        for (int x = 0, i = 0; x < 44; i++) { int w = 3 + (i * 7) % 4, h = 6 + (i * 5) % 8; p.Rect(x, 34 - h, w, h, C(1, 1, 1));
            for (int wy = 35 - h; wy < 33; wy += 3) for (int wx = x + 1; wx < x + w - 1; wx += 2) if ((wx + wy + i) % 3 == 0) p[wx, wy] = C(10, 8, 3); x += w + 1; }
        // the wheel: rim of lights, spokes, cabins
        double cx = 22, cy = 17, rad = 14;
        var rim = C(9, 9, 10); var spoke = C(6, 6, 8);
        for (int k = 0; k < 16; k++) { double a = k * Math.PI / 8; p.Line((int)cx, (int)cy, (int)Math.Round(cx + Math.Cos(a) * rad), (int)Math.Round(cy + Math.Sin(a) * rad), spoke); }
        var lights = new[] { C(10, 9, 2), C(9, 1, 1), C(3, 8, 10), C(10, 5, 7) };
        // 120 points on a circle of radius 14 lie about 0.73 pixels apart, so the rim has no
        // holes. Every sixth point is a coloured light. Where two points round to the same pixel,
        // the later one wins.
        for (int k = 0; k < 120; k++)
        {
            double a = k * Math.PI * 2 / 120;
            int x = (int)Math.Round(cx + Math.Cos(a) * rad), y = (int)Math.Round(cy + Math.Sin(a) * rad);
            p[x, y] = k % 6 == 0 ? lights[k / 6 % 4] : rim;
        }
        p.Ball(cx, cy, 2, C(10, 9, 2), C(9, 7, 1), White);
        var cabins = new[] { C(9, 1, 1), C(2, 7, 2), C(3, 6, 10), C(10, 6, 1), C(6, 3, 9), C(10, 5, 7) };
        for (int k = 0; k < 8; k++)
        {
            // Eight cabins are 45 degrees apart, and the 0.2 turns them off the spokes. For k = 0
            // the hanging point is (36, 20), and the cabin fills columns 35 to 37 on rows 21 to
            // 23. Cabins 6 and 7 reuse the first two colours.
            double a = k * Math.PI / 4 + 0.2;
            int x = (int)Math.Round(cx + Math.Cos(a) * rad), y = (int)Math.Round(cy + Math.Sin(a) * rad);
            p.Rect(x - 1, y + 1, 3, 3, cabins[k % 6]); p[x, y + 2] = C(10, 10, 7); p[x, y] = rim;
        }
        // legs and the base, a queue of visitors, reflections on the water
        p.Line((int)cx, (int)cy, 13, 36, StoneLight); p.Line((int)cx, (int)cy, 31, 36, StoneLight);
        p.Line((int)cx, (int)cy, 14, 36, Stone); p.Line((int)cx, (int)cy, 30, 36, Stone);
        p.Rect(10, 35, 24, 2, C(9, 1, 1)); for (int x = 11; x < 34; x += 3) p[x, 35] = C(10, 9, 2);
        p.Water(r, 0, 37, 44, 7, C(1, 1, 3), C(3, 2, 6), C(6, 2, 6));
        // The two middle reflections part with depth: both fall on column 22 at row 38, where red
        // wins, then on 21 and 23 at row 40 and on 20 and 24 at row 42.
        for (int y = 38; y < 44; y += 2) { p[20 + y % 3, y] = C(10, 9, 2); p[24 - y % 3, y] = C(9, 1, 1); p[14, y] = C(3, 8, 10); p[30, y] = C(10, 5, 7); }
        p.Person(4, 29, Skin, Ink, C(10, 9, 2), C(1, 1, 2)); p.Person(38, 29, Skin, C(8, 4, 1), C(3, 6, 10), C(1, 1, 2));
        p.SetSpot(21, 36); p.SetSpot(6, 34);
        return p;
    }

    internal static Pic SeasidePier(Rng r)
    {
        var p = new Pic(48, 36);
        p.Bands(r, 0, 0, 48, 15, SkyPale, Sky);
        p.Disc(8, 4, 3, 3, Yellow); p.Cloud(18, 2, 10, Cloud, CloudShade); p.Cloud(36, 5, 8, Cloud, CloudShade);
        foreach (var (gx, gy) in new[] { (30, 3), (14, 9), (43, 11) }) { p[gx, gy] = Ink; p[gx - 1, gy - 1] = Ink; p[gx + 1, gy - 1] = Ink; }
        p.Water(r, 0, 14, 48, 12, SeaDeep, Sea, Foam);
        // the pier on its legs, a domed pavilion at the end
        p.Rect(12, 15, 36, 2, Wood); p.HLine(12, 47, 15, WoodLight);
        // The legs stand in the water from below the deck to row 24, with foam on row 25 where
        // they end. The sand begins at row 26 and is painted later.
        for (int x = 13; x < 48; x += 3) { p.VLine(x, 17, 24, WoodDark); p[x, 25] = Foam; }
        for (int x = 12; x < 48; x += 2) p[x, 14] = White;
        p.Rect(34, 8, 12, 7, White); p.Disc(40, 8, 6, 4, C(2, 6, 5)); p.Rect(34, 8, 12, 1, C(2, 6, 5));
        p.HLine(34, 45, 8, C(1, 4, 4)); p.VLine(40, 2, 4, Ink); p.Rect(41, 2, 2, 1, C(9, 1, 1));
        for (int x = 35; x < 46; x += 3) p.Window(x, 10, 2, 4, C(2, 6, 5), C(3, 7, 10), White, false);
        p.SetSpot(38, 14);
        // the beach: waves on the shore, sand, umbrellas, deckchairs, bathers
        p.Rect(0, 26, 48, 10, Sand);
        // The foam on the first row of sand comes and goes in pairs of columns. The specks fall on
        // rows 30, 32 and 31 for columns 0, 5 and 10, as x % 3 changes with the step of five.
        for (int x = 0; x < 48; x++) { p[x, 26] = (x % 4 < 2) ? Foam : Sand; if (x % 5 == 0) p[x, 30 + x % 3] = SandDark; }
        void Umbrella(int x, int y, Rgba a, Rgba b)
        {
            // Adding 3 moves xx into the range 0 to 6, so the stripes start at the left edge and
            // the division sees no negative number. The result is a, a, b, b, a, a, b. The upper
            // row leaves out the two end columns.
            for (int xx = -3; xx <= 3; xx++) { p[x + xx, y] = (xx + 3) / 2 % 2 == 0 ? a : b; if (Math.Abs(xx) < 3) p[x + xx, y - 1] = (xx + 3) / 2 % 2 == 0 ? a : b; }
            p[x, y - 2] = a; p.VLine(x, y + 1, y + 5, WoodDark);
        }
        Umbrella(5, 28, C(9, 1, 1), White); Umbrella(20, 29, C(2, 4, 9), Yellow); Umbrella(37, 28, C(2, 7, 2), White);
        p.Rect(8, 32, 4, 2, C(10, 5, 7)); p.Line(8, 33, 7, 35, WoodDark); p.Line(11, 33, 12, 35, WoodDark);
        p.Rect(23, 33, 4, 2, C(3, 6, 10)); p.Line(23, 34, 22, 35, WoodDark); p.Line(26, 34, 27, 35, WoodDark);
        p.Person(30, 29, Skin, WoodDark, C(9, 1, 1), Skin); p.Person(14, 22, Skin, Yellow, Skin, C(2, 4, 9));
        p.Ball(43, 33, 1.5, C(10, 5, 1), C(7, 3, 1), White);
        p.Rect(2, 34, 3, 2, C(10, 9, 2)); p.HLine(1, 5, 33, C(7, 6, 1)); p.SetSpot(3, 35);
        // a sailing dinghy off the pier
        p.Poly(White, (4.5, 16), (4.5, 22), (8.5, 22)); p.Poly(C(9, 1, 1), (1, 22), (9, 22), (8, 24), (2, 24));
        return p;
    }

    internal static Pic CanalCity(Rng r)
    {
        var p = new Pic(45, 42);
        p.Bands(r, 0, 0, 45, 31, SkyPale, Sky);
        p.Cloud(16, 1, 10, Cloud, CloudShade);
        // houses on both banks, leaning into the view
        var walls = new[] { C(10, 7, 4), C(9, 5, 4), C(10, 9, 6), C(7, 8, 9), C(9, 6, 7), C(8, 4, 2) };
        // Fills a bank from x0 to x1 with houses that end just above row baseY. The counter i
        // starts at x0, so the two banks begin at different places in the cycles of width, height
        // and colour.
        void Row(int x0, int x1, int baseY, int dir)
        {
            int x = x0, i = x0;
            // A house is begun whenever x is still left of x1, so the last one may overshoot. On
            // the left bank the widths 5, 6 and 7 reach column 17, though x1 is 16.
            while (x < x1)
            {
                int w = 5 + (i % 3), h = 16 + (i * 7) % 9, top = baseY - h;
                var wall = walls[i % walls.Length];
                p.Rect(x, top, w, h, wall);
                p.Poly(i % 2 == 0 ? Roof : RoofDark, (x - 0.5, top), (x + w / 2.0, top - 3), (x + w + 0.5, top));
                for (int wy = top + 2; wy < baseY - 3; wy += 4)
                    for (int wx = x + 1; wx + 1 < x + w; wx += 3) { p.Window(wx, wy, 2, 3, White, C(2, 4, 7), SkyPale, false); p[wx, wy + 3] = C(9, 1, 1); p[wx + 1, wy + 3] = LeafLight; }
                p.Rect(x + w / 2 - 1, baseY - 3, 2, 3, WoodDark);
                x += w; i++;
            }
        }
        Row(0, 16, 31, 1); Row(29, 45, 31, -1);
        // the canal and its far end, with a humped bridge
        p.Rect(16, 12, 13, 19, C(9, 8, 6));
        for (int y = 14; y < 28; y += 3) p.Window(19, y, 2, 2, White, C(2, 4, 7), SkyPale, false);
        for (int y = 14; y < 28; y += 3) p.Window(24, y, 2, 2, White, C(2, 4, 7), SkyPale, false);
        p.Water(r, 0, 31, 45, 11, SeaDeep, Sea, Foam);
        for (int x = 0; x < 16; x++) p[x, 31] = StoneLight; for (int x = 29; x < 45; x++) p[x, 31] = StoneLight;
        p.Poly(StoneLight, (8, 31), (22.5, 24), (37, 31), (33, 31), (22.5, 27), (12, 31));
        p.HLine(14, 31, 25, Stone); for (int x = 15; x < 31; x += 2) p[x, 26] = Stone;
        // The disc of water tone cuts the opening under the bridge, so it must come after the
        // stonework.
        p.Disc(22.5, 31, 8, 3.5, SeaDeep);
        // The star scatter is used here on rows 32 to 34 with the tone Foam and gives glints on
        // the water below the bridge.
        p.Stars(r, 16, 32, 13, 3, 6, Foam);
        // a gondola with its gondolier
        p.Poly(Ink, (9, 37), (30, 37), (32, 35), (28, 39), (11, 39), (8, 35));
        p.HLine(12, 27, 37, C(9, 7, 1)); p.Rect(17, 35, 4, 2, C(9, 1, 1));
        p.Person(25, 30, Skin, Ink, White, Ink); p[26, 32] = C(9, 1, 1); p.Line(23, 30, 27, 40, WoodDark);
        p.SetSpot(12, 38); p.SetSpot(7, 29); p.SetSpot(37, 29);
        p[40, 6] = Ink; p[39, 5] = Ink; p[41, 5] = Ink;
        return p;
    }

    internal static Pic Playground(Rng r)
    {
        var p = new Pic(27, 27);
        p.Bands(r, 0, 0, 27, 17, SkyPale, Sky);
        p.Cloud(8, 1, 8, Cloud, CloudShade); p.Disc(23, 3, 2, 2, Yellow); p[4, 3] = Ink; p[3, 2] = Ink; p[5, 2] = Ink;
        p.Tree(r, 13, 16, 2, 4, Leaf, LeafDark, LeafLight, Wood);
        p.Grass(r, 0, 16, 27, 11, Leaf, LeafDark, LeafLight, C(10, 9, 2));
        p.Fence(0, 26, 16, White, CloudShade);
        var red = C(9, 1, 1); var blue = C(2, 4, 9);
        // the slide: a ladder up to a roofed platform, a yellow chute down
        p.VLine(1, 8, 22, blue); p.VLine(4, 8, 22, blue); for (int y = 10; y < 22; y += 2) p.HLine(2, 3, y, StoneLight);
        p.Rect(1, 8, 7, 1, blue); p.VLine(7, 5, 8, blue); p.Poly(red, (0.5, 5), (4.5, 1), (8.5, 5)); p.VLine(1, 5, 7, blue);
        // The chute drops one row per step and moves right by k / 2 + k / 4, which is 0 for k = 0,
        // 3 for k = 4 and 7 for k = 11. It is three pixels wide, and the right-hand one is the
        // darker edge.
        for (int k = 0; k < 12; k++) { p[5 + k / 2 + k / 4, 9 + k] = Yellow; p[6 + k / 2 + k / 4, 9 + k] = Yellow; p[7 + k / 2 + k / 4, 9 + k] = C(10, 6, 1); }
        p.Person(4, 3, Skin, WoodDark, C(2, 7, 2), C(1, 2, 5));
        // swings on an A-frame
        p.Line(16, 22, 18, 9, red); p.Line(26, 22, 24, 9, red); p.HLine(17, 25, 9, red);
        p.VLine(19, 10, 17, StoneLight); p.VLine(21, 10, 17, StoneLight); p.HLine(19, 21, 18, WoodDark);
        p.Person(19, 13, Skin, Yellow, C(10, 5, 7), C(1, 2, 5));
        p.Line(23, 10, 24, 17, StoneLight); p.Line(25, 10, 25, 17, StoneLight); p.HLine(23, 25, 18, WoodDark);
        // a sandpit with a bucket and spade, a ball on the grass
        p.Rect(1, 23, 12, 4, WoodLight); p.Rect(2, 24, 10, 3, Sand); for (int x = 3; x < 12; x += 3) p[x, 25] = SandDark;
        p.Rect(4, 24, 2, 2, blue); p.HLine(3, 6, 23, C(1, 2, 5)); p.Line(8, 26, 10, 23, WoodDark); p[10, 23] = StoneDark;
        p.Ball(20, 24, 1.6, red, C(6, 1, 1), White);
        p.SetSpot(9, 25); p.SetSpot(13, 15);
        return p;
    }

    internal static Pic Pyramids(Rng r)
    {
        var p = new Pic(28, 26);
        p.Bands(r, 0, 0, 28, 19, SkyPale, Sky);
        p.Disc(22, 4, 3, 3, C(10, 10, 6)); p.Cloud(1, 1, 7, Cloud, CloudShade);
        var lit = C(10, 8, 4); var shade = C(7, 5, 2); var dark = C(5, 3, 1); var pale = C(10, 10, 7);
        // The base lies half rows below the top and reaches half columns to either side, so the
        // slopes are at 45 degrees. The left face is lit and the right one shaded.
        void Pyramid(int cx, int top, int half)
        {
            int baseY = top + half;
            p.Poly(lit, (cx + 0.5, top), (cx - half, baseY + 1), (cx + 1, baseY + 1));
            p.Poly(shade, (cx + 0.5, top), (cx + 1, baseY + 1), (cx + half + 1, baseY + 1));
            // The courses widen with the distance from the top. For Pyramid(8, 5, 12) row 7 has
            // columns 7 and 8 in pale and 9 and 10 in dark, which matches the slope of the faces.
            for (int y = top + 2; y <= baseY; y += 2) { p.HLine(cx - (y - top) + 1, cx, y, pale); p.HLine(cx + 1, cx + (y - top), y, dark); }
        }
        // The calls run from back to front, so the small pyramid at the right covers part of the
        // large one beside it. The sand that follows from row 18 buries their bases.
        Pyramid(20, 8, 9); Pyramid(8, 5, 12); Pyramid(25, 13, 5);
        // dunes in front, a camel train and a palm
        p.Rect(0, 18, 28, 8, pale);
        for (int x = 0; x < 28; x++)
        {
            // The crest of the dune moves between rows 18 and 20. The column below it is filled to
            // the bottom, and the pale sand painted before stays visible above it.
            int y = 19 + (int)Math.Round(Math.Sin(x * 0.3) * 1.5);
            p.VLine(x, y, 25, lit); p[x, y] = shade;
            if (x % 4 == 0) p[x, y + 3] = shade;
            if (x % 5 == 2) p[x, 24] = pale;
        }
        var camel = dark;
        foreach (int cx in new[] { 4, 12 })
            p.Stamp(cx, 17, [default, camel, C(2, 1, 1), C(9, 1, 1)], ["......11", ".11...1.", "1111111.", "111111..", ".1.1.1..", ".2.2.2.."]);
        p[6, 16] = C(2, 4, 9); p.Person(7, 14, Skin, White, C(2, 4, 9), C(2, 4, 9));
        p.VLine(24, 17, 23, Wood); p.Line(24, 17, 21, 18, Leaf); p.Line(24, 17, 27, 18, LeafDark); p.Line(24, 17, 22, 15, LeafDark); p.Line(24, 17, 26, 15, Leaf);
        p.SetSpot(5, 22); p.SetSpot(13, 22);
        p[14, 2] = Ink; p[13, 1] = Ink; p[15, 1] = Ink;
        return p;
    }

    internal static Pic DesertOasis(Rng r)
    {
        var p = new Pic(26, 29);
        p.Bands(r, 0, 0, 26, 12, Sky, SkyPale);
        p.Disc(5, 3, 2.5, 2.5, C(10, 10, 6)); p[15, 3] = Ink; p[14, 2] = Ink; p[16, 2] = Ink; p.Cloud(17, 5, 7, Cloud, CloudShade);
        // dunes: pale crests, sand, ripples in the shade
        for (int y = 11; y < 29; y++) for (int x = 0; x < 26; x++)
        {
            // The sine over both x and y bends the rows into dunes. As y starts at 11 and the sine
            // takes away at most 2.5, d stays positive and the remainder below lies between 0 and
            // 5.
            double d = y + Math.Sin(x * 0.3 + y * 0.15) * 2.5;
            // The cast applies before the remainder. A dune is six units deep: one dark, two pale
            // and three of sand. Column 0 on row 12 gives d = 14.4 and band 2, a pale pixel.
            int band = (int)d % 6;
            p[x, y] = band == 0 ? C(7, 5, 2) : band < 3 ? C(10, 10, 7) : C(10, 8, 4);
        }
        // the pool, reeds and palms
        p.Disc(13, 20, 9, 4, C(2, 6, 3)); p.Disc(13, 20, 7.5, 3, C(2, 5, 9)); p.Disc(11, 19.5, 3, 1, C(3, 8, 10)); p[16, 21] = Foam; p[9, 21] = Foam;
        // The trunk has h pixels and shifts by lean columns on its way up, so the crown is at (x +
        // lean, y - h). Palm(6, 20, 10, 2) leans by one column from k = 5 and has its crown at (8,
        // 10).
        void Palm(int x, int y, int h, int lean)
        {
            for (int k = 0; k < h; k++) p[x + k * lean / h, y - k] = k % 2 == 0 ? Wood : WoodDark;
            int tx = x + lean, ty = y - h;
            foreach (var (dx, dy, c) in new[] { (-4, 2, LeafDark), (4, 2, Leaf), (-3, -2, Leaf), (3, -2, LeafDark), (-5, 0, Leaf), (5, 0, LeafDark) })
                p.Line(tx, ty, tx + dx, ty + dy, c);
            p.Disc(tx, ty + 1, 1, 1, C(6, 4, 1)); p.SetSpot(tx, ty + 1);
        }
        Palm(6, 20, 10, 2); Palm(19, 19, 8, -2); Palm(22, 24, 7, 1);
        // a tent, a camel resting and a traveller with a jar
        p.Poly(C(9, 1, 1), (0, 27), (4, 22), (8, 27)); p.Poly(C(10, 8, 2), (3, 27), (4, 24), (5, 27)); p.HLine(0, 8, 27, C(6, 1, 1));
        p.Stamp(13, 24, [default, C(7, 4, 2), C(4, 2, 2)], [".......11", ".111...1.", "11111111.", "2222222.."]);
        p.Person(22, 23, Skin, White, White, C(2, 4, 9)); p[24, 25] = C(6, 3, 1);
        p.Poly(C(7, 5, 2), (14, 11), (19, 8), (25, 11)); p.Poly(C(10, 8, 4), (0, 11), (3, 9), (8, 11));
        return p;
    }

    internal static Pic ZooGate(Rng r)
    {
        var p = new Pic(24, 28);
        p.Bands(r, 0, 0, 24, 23, SkyPale, Sky);
        p.Cloud(16, 1, 7, Cloud, CloudShade);
        // the arch with its sign and pillars
        var pillar = C(9, 8, 5); var pillarDark = C(7, 6, 3);
        p.Brick(r, 1, 6, 5, 18, pillar, pillarDark, C(10, 9, 7)); p.Brick(r, 18, 6, 5, 18, pillar, pillarDark, C(10, 9, 7));
        // The sign board covers rows 4 to 8 over the full width and hides the upper three rows of
        // both pillars, which start at row 6.
        p.Rect(0, 4, 24, 5, C(2, 6, 3)); p.HLine(1, 22, 4, C(1, 4, 2)); p.HLine(1, 22, 8, C(1, 4, 2));
        for (int x = 3; x < 21; x += 4) { p.Rect(x, 5, 3, 3, Yellow); p[x + 1, 6] = C(2, 6, 3); }
        p.Poly(C(9, 1, 1), (0, 4), (12, 0), (24, 4));
        // through the gate: a giraffe, an elephant, trees
        p.Tree(r, 12, 20, 2, 4, Leaf, LeafDark, LeafLight, Wood);
        var gold = C(10, 7, 2); var spots = C(6, 3, 1);
        // The giraffe covers columns 7 to 15 and the elephant starts at column 14, so the second
        // stamp puts the elephant in front where they meet.
        p.Stamp(7, 10, [default, gold, spots, Ink], [".11..", "1311.", "..11.", "..11.", "..12.", "..11.", "..21.", "..1111111", "..1121211", "..1111112", "..1.1.1.1", "..1.1.1.1"]);
        p.Stamp(14, 16, [default, C(6, 6, 7), C(4, 4, 5), Ink, White], ["..1111..", ".111111.", "13111111", "41111112", "1.1111.2", "1.11.11.", "..22.22."]);
        // the ground, the path, and visitors
        p.Grass(r, 0, 22, 24, 6, Leaf, LeafDark, LeafLight, C(10, 9, 2), C(10, 5, 7));
        p.Poly(C(8, 7, 6), (8, 28), (10, 22), (14, 22), (16, 28));
        p.Person(3, 22, Skin, WoodDark, C(9, 1, 1), C(1, 2, 5)); p.Person(19, 22, Skin, Yellow, C(2, 4, 9), C(1, 2, 5));
        p.VLine(22, 17, 21, StoneDark); p.Disc(22, 16, 1.5, 2, C(10, 5, 7));
        p.SetSpot(2, 23); p.SetSpot(21, 23);
        return p;
    }

    internal static Pic SkiSlope(Rng r)
    {
        var p = new Pic(29, 29);
        p.Bands(r, 0, 0, 29, 25, Sky, SkyPale);
        p.Disc(25, 3, 2, 2, Yellow); p.Cloud(12, 1, 7, Cloud, CloudShade);
        p.Mountain(7, 3, 18, 11, C(6, 6, 7), C(4, 4, 5), White); p.Mountain(22, 6, 16, 10, C(6, 6, 7), C(4, 4, 5), White);
        // the slope falls to the left, with tracks
        var snow = White; var snowShade = C(7, 8, 10);
        p.Poly(snow, (29, 12), (29, 29), (0, 29), (0, 24));
        p.Poly(snowShade, (29, 22), (29, 29), (12, 29));
        // The tracks rise one row per three columns, like the ground. A pixel is changed just when
        // it has the snow tone, so sky and shaded snow are left alone.
        for (int k = 0; k < 3; k++) for (int x = 4 + k * 6; x < 29; x += 1) { int y = 25 - (x - 4 - k * 6) / 3 + k; if (p[x, y].Equals(snow)) p[x, y] = snowShade; }
        // a chairlift up the mountain
        p.Line(0, 18, 28, 6, Ink);
        // The chairs hang on the cable of the line before, which climbs 12 rows over 28 columns,
        // or 3 rows per 7. The chairs step by those same numbers, from (3, 17) to (24, 8), so they
        // stay on it.
        for (int k = 0; k < 4; k++) { int x = 3 + k * 7, y = 17 - k * 3; p.VLine(x, y, y + 2, Ink); p.Rect(x - 1, y + 3, 3, 1, C(9, 1, 1)); p[x - 1, y + 2] = C(9, 1, 1); p[x, y + 2] = k % 2 == 0 ? Yellow : C(2, 4, 9); }
        p.VLine(14, 12, 24, StoneDark); p.HLine(13, 15, 12, StoneDark);
        // pines and skiers
        for (int k = 0; k < 4; k++) p.Pine(19 + k * 3, 21 - k * 2, 6, C(2, 6, 3), C(1, 4, 2), WoodDark, snow);
        // The coat tone is passed twice, so head covering and coat match. The ski slants up to the
        // right by one row, and it and the poles are drawn over the figure.
        void Skier(int x, int y, Rgba coat)
        {
            p.Person(x, y, Skin, coat, coat, C(1, 1, 2)); p.Line(x - 1, y + 6, x + 3, y + 5, C(9, 1, 1)); p[x + 3, y + 2] = StoneDark; p[x - 1, y + 3] = StoneDark;
        }
        Skier(6, 20, C(10, 5, 1)); Skier(16, 22, C(6, 3, 9)); Skier(24, 21, C(2, 7, 2));
        p.Rect(0, 25, 6, 4, C(7, 4, 2)); p.Poly(C(5, 1, 1), (-1, 25), (3, 22), (7, 25)); p.Rect(2, 26, 2, 3, WoodDark); p.SetSpot(3, 27);
        p.SetSpot(14, 24);
        return p;
    }

    internal static Pic IglooUnderTheNorthernLights(Rng r)
    {
        var p = new Pic(34, 30);
        p.Bands(r, 0, 0, 34, 20, C(1, 1, 3), C(1, 2, 5), C(2, 3, 6));
        p.Stars(r, 0, 0, 34, 16, 22, White, C(5, 5, 8));
        // curtains of light across the sky
        var aurora = new[] { C(3, 10, 6), C(1, 7, 5), C(6, 4, 9) };
        for (int x = 0; x < 34; x++)
        {
            // Two waves shape the upper edge of the light. The length of a column repeats 4, 5, 6,
            // 7, because (x * 5) % 4 equals x % 4, and this makes the lower edge fringed.
            int top = 3 + (int)Math.Round(Math.Sin(x * 0.28) * 2.5 + Math.Sin(x * 0.9) * 0.8), len = 4 + (x * 5) % 4;
            // Two bright rows come first and a single violet one last, whatever the length; just
            // the middle part grows with len.
            for (int y = top; y < top + len; y++) p[x, y] = y - top < 2 ? aurora[0] : y - top < len - 1 ? aurora[1] : aurora[2];
        }
        p.Disc(4, 21, 10, 8, C(3, 4, 7)); p.Disc(30, 21, 9, 6, C(3, 4, 7));
        // ice field, the igloo of blocks, a sled and a husky
        var ice = White; var iceShade = C(7, 8, 10); var iceDark = C(4, 6, 9);
        p.Rect(0, 20, 34, 10, ice);
        for (int y = 21; y < 30; y += 2) for (int x = (y * 3) % 7; x < 34; x += 7) { p[x, y] = iceShade; p[x + 1, y] = iceShade; }
        // the igloo: a dome of blocks in rows, its right side in shade, a tunnel with a lit doorway
        for (int y = 12; y <= 24; y++)
            for (int x = 4; x <= 24; x++)
            {
                double u = (x - 14) / 10.5, v = (y - 24.5) / 12.5;
                if (u * u + v * v > 1) continue;
                // Even rows are joints all the way across. On odd rows a joint falls on every
                // fourth column, and y / 2 % 2 moves it by two from one course to the next, as in
                // a brick wall.
                bool joint = (y % 2 == 0) || ((x + (y / 2 % 2) * 2) % 4 == 0);
                p[x, y] = joint ? iceDark : u > 0.45 ? iceShade : ice;
            }
        // The entrance is a smaller ellipse with the same centre, painted over the dome. It has to
        // follow the dome loop, whose blocks would otherwise cover it.
        for (int y = 19; y <= 24; y++)
            for (int x = 9; x <= 19; x++)
            {
                double u = (x - 14) / 5.5, v = (y - 24.5) / 6.0;
                if (u * u + v * v <= 1) p[x, y] = u > 0.5 ? iceShade : ice;
                // The doorway is a narrower ellipse within the entrance, so this test comes second
                // and overwrites the ice. It leaves a dark opening on rows 21 to 24, five columns
                // wide at the ground.
                if (u * u * 4 + v * v * 1.8 <= 1) p[x, y] = C(1, 1, 2);
            }
        p[14, 22] = C(10, 8, 3); p[14, 23] = C(10, 8, 3); p.SetSpot(13, 24);
        p.Stamp(25, 22, [default, C(6, 6, 7), White, Ink, C(3, 7, 10)], ["1.1....", "111....", "3111111", ".212222", ".1...1.", ".1...1."]);
        p.Planks(r, 2, 26, 8, 2, Wood, WoodDark, WoodLight, true, 2); p.HLine(1, 10, 28, WoodDark); p[1, 27] = WoodDark;
        p.Person(30, 21, Skin, C(9, 1, 1), C(9, 1, 1), C(1, 2, 5)); p[30, 24] = Ink;
        p.SetSpot(5, 27);
        return p;
    }

    internal static Pic LogCabin(Rng r)
    {
        var p = new Pic(30, 30);
        p.Bands(r, 0, 0, 30, 20, C(10, 8, 6), SkyPale, Sky);
        // The heights of the pines are 9, 14, 13, 12, 11, 10 and then repeat, as (k * 5) % 6
        // counts down from 5 after the first.
        for (int k = 0; k < 8; k++) p.Pine(1 + k * 4, 20, 9 + (k * 5) % 6, C(2, 6, 3), C(1, 4, 2), WoodDark);
        p.Grass(r, 0, 20, 30, 10, Leaf, LeafDark, LeafLight, C(10, 9, 2), White);
        // the cabin of round logs, stone chimney, porch
        var log = C(7, 4, 2); var logDark = C(4, 2, 2); var logLight = C(9, 6, 3);
        // An even row is the body of a log and an odd row its lighter side with a dark mark on
        // every fifth column.
        for (int y = 14; y < 25; y++) for (int x = 6; x < 24; x++) p[x, y] = y % 2 == 0 ? log : (x % 5 == 0 ? logDark : logLight);
        // The log ends stick out one column beyond both walls. The last pair also writes row 25,
        // which the porch planks cover later.
        for (int y = 14; y < 25; y += 2) { p[5, y] = logLight; p[24, y] = logLight; p[5, y + 1] = logDark; p[24, y + 1] = logDark; }
        p.Poly(C(5, 1, 1), (3, 14), (15, 6), (27, 14)); p.Poly(C(3, 1, 1), (15, 6), (27, 14), (15, 14));
        // The lines follow the slope of the roof, twelve columns over eight rows, and stop a pixel
        // short of it: row 8 spans columns 13 to 17 and row 12 spans 7 to 23.
        for (int y = 8; y < 14; y += 2) p.HLine(15 - (y - 6) * 3 / 2 + 1, 15 + (y - 6) * 3 / 2 - 1, y, C(7, 2, 1));
        p.Brick(r, 20, 5, 3, 6, StoneLight, Stone, StoneDark); p.Disc(22, 3, 1.5, 1, CloudShade); p.Disc(24, 1, 2, 1, CloudShade);
        p.Window(8, 16, 4, 4, logDark, C(10, 9, 4), White); p.Window(18, 16, 4, 4, logDark, C(10, 9, 4), White);
        p.Rect(13, 17, 4, 8, logDark); p.Rect(14, 18, 2, 7, C(6, 3, 1)); p.SetSpot(15, 21);
        p.Planks(r, 5, 25, 20, 1, WoodLight, WoodDark, Wood, true, 3);
        // woodpile, an axe, a deer at the edge of the trees
        for (int k = 0; k < 3; k++) for (int j = 0; j < 3 - k; j++) p.Ball(1.5 + j * 2 + k, 27 - k * 2, 1, log, logDark, C(10, 8, 5));
        p.Stamp(24, 20, [default, C(7, 4, 2), C(9, 8, 6), C(4, 2, 2), C(2, 1, 1), C(1, 1, 1)], ["3.3...", ".11...", ".511..", "..1111", "..1111", "..1..1", "..1..1"]);
        p.SetSpot(2, 27);
        return p;
    }

    internal static Pic RailwayStation(Rng r)
    {
        var p = new Pic(38, 28);
        // the hall: a glass roof on iron arches
        var iron = C(2, 4, 4); var glass = C(7, 9, 10); var glassDark = C(4, 7, 9);
        p.Bands(r, 0, 0, 38, 12, glass, glassDark);
        for (int x = 0; x < 38; x += 6) { p.VLine(x, 0, 20, iron); p.Line(x, 6, x + 3, 2, iron); p.Line(x + 6, 6, x + 3, 2, iron); }
        // The bars leave out one pixel beside each upright, where x % 6 is 1, so the panes do not
        // close completely.
        for (int y = 2; y < 12; y += 3) for (int x = 0; x < 38; x++) if (x % 6 != 1) p[x, y] = iron;
        p.Rect(0, 12, 38, 7, C(9, 8, 6)); for (int x = 0; x < 38; x += 2) p[x, 12] = iron;
        for (int x = 1; x < 38; x += 6) p[x, 11] = White; for (int x = 1; x < 38; x += 4) p.Window(x, 13, 3, 4, iron, C(3, 5, 8), White, false);
        // the clock and the departures board
        p.Disc(19, 7, 3, 3, White); p.Disc(19, 7, 3, 3, White); p[19, 7] = Ink; p.VLine(19, 5, 7, Ink); p.HLine(19, 21, 7, Ink); p.Outline((x, y) => (x - 19) * (x - 19) + (y - 7) * (y - 7) <= 9, iron);
        p.Rect(27, 13, 8, 3, Ink); for (int x = 28; x < 35; x += 2) p[x, 14] = C(10, 8, 2);
        // the train at the platform
        var train = C(2, 5, 9); var trainDark = C(1, 2, 5);
        p.Rect(0, 16, 24, 6, train); p.HLine(0, 23, 21, trainDark); p.HLine(0, 23, 17, White);
        for (int x = 1; x < 22; x += 4) p.Rect(x, 18, 3, 2, glass);
        // The space where the nose goes is filled with the wall tone first, because the nose is
        // slanted and does not cover the whole block.
        p.Rect(24, 16, 4, 6, C(9, 8, 6));
        p.Poly(train, (24, 16), (27, 19), (27, 22), (24, 22)); p[25, 18] = glass; p[26, 20] = C(10, 9, 4);
        p.HLine(0, 27, 22, Ink); for (int x = 2; x < 27; x += 5) p.Ball(x, 22.5, 0.8, Ink, Ink, StoneDark);
        // platform with a yellow line, travellers and a cart of cases
        p.Rect(0, 23, 38, 5, StoneLight); p.HLine(0, 37, 23, Yellow); for (int x = 0; x < 38; x += 3) p[x, 25 + x % 2] = Stone;
        // The hall's wall ends at row 18 and the train at column 27. This block closes the area
        // between them and the platform, which nothing else has painted, and gives the travellers
        // a background.
        p.Rect(28, 17, 10, 6, C(9, 8, 6));
        p.Person(29, 18, Skin, WoodDark, C(9, 1, 1), C(1, 1, 2)); p.Person(34, 18, Skin, Yellow, C(2, 7, 2), C(1, 1, 2));
        p.Person(9, 21, Skin, Ink, C(6, 3, 9), C(1, 1, 2)); p.Rect(12, 25, 3, 2, C(9, 1, 1)); p.Rect(15, 24, 2, 3, C(7, 4, 2));
        p.HLine(11, 17, 27, Ink); p.SetSpot(16, 25); p.SetSpot(3, 19);
        return p;
    }

    internal static Pic VillageChurch(Rng r)
    {
        var p = new Pic(28, 34);
        p.Bands(r, 0, 0, 28, 26, SkyPale, Sky);
        p.Cloud(1, 4, 8, Cloud, CloudShade); p.Cloud(20, 9, 7, Cloud, CloudShade);
        var stone = C(8, 7, 6); var stoneDark = C(6, 5, 4); var roof = C(3, 3, 5);
        // the spire and the nave
        p.Brick(r, 9, 10, 6, 18, stone, stoneDark, C(10, 9, 7));
        p.Poly(roof, (8.5, 10), (12, 0), (15.5, 10)); p.Poly(C(2, 2, 3), (12, 0), (15.5, 10), (12, 10));
        p.VLine(12, 0, 1, C(9, 7, 1));
        p.Disc(12, 13, 1.5, 1.5, White); p[12, 13] = Ink;
        p.Brick(r, 15, 16, 11, 12, stone, stoneDark, C(10, 9, 7));
        p.Poly(C(6, 1, 1), (14, 16), (20.5, 11), (27, 16));
        for (int x = 16; x < 26; x += 3) { p.Rect(x, 19, 2, 4, C(2, 4, 9)); p[x, 18] = C(2, 4, 9); p[x + 1, 20] = C(9, 1, 1); p[x, 21] = Yellow; }
        p.Rect(10, 21, 4, 7, C(4, 2, 2)); p.Disc(12, 21, 2, 1.5, C(4, 2, 2)); p.SetSpot(13, 24);
        // yard, a wall and a path, trees and a bell-ringer
        p.Grass(r, 0, 26, 28, 8, Leaf, LeafDark, LeafLight, C(10, 9, 2), White);
        p.Poly(C(8, 7, 6), (9, 34), (10, 28), (14, 28), (16, 34));
        // The yard wall is made of two pieces, columns 0 to 7 and 17 to 27, which leaves a gap for
        // the path.
        p.Brick(r, 0, 29, 8, 2, StoneLight, Stone, stone); p.Brick(r, 17, 29, 11, 2, StoneLight, Stone, stone);
        p.Tree(r, 4, 27, 4, 4, Leaf, LeafDark, LeafLight, Wood); p.Pine(25, 27, 10, C(2, 6, 3), C(1, 4, 2), WoodDark);
        p.Person(19, 31, Skin, WoodDark, C(10, 5, 7), C(1, 2, 5)); p.Person(22, 31, Skin, Ink, C(2, 4, 9), C(1, 1, 2));
        p[6, 2] = Ink; p[5, 1] = Ink; p[7, 1] = Ink;
        p.SetSpot(4, 26);
        return p;
    }

    internal static Pic CableCar(Rng r)
    {
        var p = new Pic(32, 36);
        p.Bands(r, 0, 0, 32, 27, SkyPale, Sky, SkyDeep);
        p.Cloud(8, 0, 7, Cloud, CloudShade);
        var rock = C(6, 6, 7); var rockDark = C(4, 4, 5);
        p.Mountain(4, 2, 30, 12, rock, rockDark, White); p.Mountain(28, 4, 30, 12, rock, rockDark, White);
        // the valley: meadow, river, a village of tiny roofs
        p.Grass(r, 0, 26, 32, 10, Leaf, LeafDark, LeafLight, C(10, 9, 2));
        for (int y = 26; y < 36; y++) { int c = 16 + (int)(Math.Sin(y * 0.5) * 3); p.HLine(c, c + 2, y, (y % 3 == 0) ? Foam : Sea); }
        foreach (var (hx, hy) in new[] { (6, 30), (10, 32), (22, 31), (26, 29) })
        { p.Rect(hx, hy, 3, 2, White); p.Poly(Roof, (hx - 0.5, hy), (hx + 1.5, hy - 2), (hx + 3.5, hy)); p[hx + 1, hy + 1] = WoodDark; }
        p.Pine(2, 34, 6, C(2, 6, 3), C(1, 4, 2), WoodDark); p.Pine(29, 35, 7, C(2, 6, 3), C(1, 4, 2), WoodDark);
        // the cable and two cabins
        p.Line(0, 6, 31, 16, Ink); p.Line(0, 7, 31, 17, StoneDark);
        // A cabin hangs below the cable, with its body on rows y + 4 to y + 8. The last line
        // splits the window in two by drawing the body colour over it.
        void Cabin(int x, Rgba c)
        {
            // Repeats the slope of the cable, ten rows over 31 columns from row 6. Cabin(6, ...)
            // gets y = 7 and Cabin(20, ...) gets y = 12. If the cable's ends change, this has to
            // change too.
            int y = 6 + x * 10 / 31;
            p.VLine(x + 2, y + 1, y + 3, Ink); p.HLine(x + 1, x + 3, y + 1, Ink);
            p.Rect(x, y + 4, 6, 5, c); p.Rect(x + 1, y + 5, 4, 2, C(7, 9, 10)); p[x + 1, y + 5] = White;
            p.HLine(x, x + 5, y + 8, Tone.Darker(c, 3)); p.VLine(x + 3, y + 5, y + 6, c);
        }
        Cabin(6, C(9, 1, 1)); Cabin(20, C(10, 8, 1));
        p.Rect(0, 4, 3, 5, StoneLight); p.Rect(29, 14, 3, 5, StoneLight); p.SetSpot(1, 7); p.SetSpot(30, 17);
        p[15, 3] = Ink; p[14, 2] = Ink; p[16, 2] = Ink;
        return p;
    }

    internal static Pic HutsOnStilts(Rng r)
    {
        var p = new Pic(36, 30);
        p.Bands(r, 0, 0, 36, 14, C(10, 8, 6), SkyPale, Sky);
        p.Disc(29, 9, 3, 3, C(10, 9, 4)); p.Cloud(3, 0, 8, Cloud, CloudShade); p.Cloud(17, 1, 6, Cloud, CloudShade);
        p.Water(r, 0, 13, 36, 17, C(1, 6, 6), C(3, 8, 9), C(8, 10, 10));
        // huts with thatched roofs on the lagoon, joined by a boardwalk
        var thatch = C(9, 8, 4); var thatchDark = C(7, 5, 2);
        foreach (var (hx, w) in new[] { (2, 9), (15, 8), (27, 8) })
        {
            // The stilts stand in the water from row 16, directly under the planks that end at row
            // 15.
            for (int x = hx + 1; x < hx + w; x += 3) p.VLine(x, 16, 22, WoodDark);
            p.Planks(r, hx, 11, w, 5, Wood, WoodDark, WoodLight, true, 2);
            p.Poly(thatch, (hx - 1.5, 11), (hx + w / 2.0, 5), (hx + w + 1.5, 11));
            // Two lines of thatch follow the roof: two columns to either side of the middle at row
            // 7 and four at row 9.
            for (int y = 7; y < 11; y += 2) p.HLine(hx + w / 2 - (y - 5), hx + w / 2 + (y - 5), y, thatchDark);
            p.Rect(hx + w / 2 - 1, 12, 2, 4, C(4, 2, 2)); p.SetSpot(hx + w / 2, 14);
        }
        // The boardwalk is one row of planks across the whole width. Painted after the huts, it
        // passes in front of their stilts.
        p.Planks(r, 0, 17, 36, 1, WoodLight, WoodDark, Wood, true, 2);
        // palms on a sand bar, a canoe and a swimmer
        p.Disc(4, 27, 6, 2, Sand);
        p.VLine(4, 20, 26, Wood); p.Line(4, 20, 0, 22, Leaf); p.Line(4, 20, 8, 22, LeafDark); p.Line(4, 20, 2, 18, LeafDark); p.Line(4, 20, 7, 18, Leaf);
        p.Poly(C(9, 1, 1), (16, 24), (26, 24), (24, 26), (18, 26)); p.Person(20, 19, Skin, Ink, Yellow, Yellow); p.Line(17, 21, 24, 27, WoodDark);
        p[31, 25] = Skin; p[30, 25] = C(2, 4, 9); p.HLine(29, 33, 26, C(8, 10, 10));
        p.Stars(r, 0, 19, 36, 10, 8, White);
        p.SetSpot(19, 25);
        return p;
    }

    internal static Pic Vineyard(Rng r)
    {
        var p = new Pic(30, 26);
        p.Bands(r, 0, 0, 30, 9, C(10, 9, 6), SkyPale);
        p.Disc(25, 3, 2.5, 2.5, C(10, 8, 2));
        // rolling hills, a farmhouse with a cypress
        p.Disc(8, 12, 14, 5, C(6, 8, 3)); p.Disc(25, 12, 12, 4, C(8, 8, 3));
        p.Rect(19, 5, 6, 4, C(10, 9, 7)); p.Poly(C(8, 3, 1), (18.5, 5), (22, 3), (25.5, 5)); p[21, 6] = WoodDark; p[23, 6] = WoodDark;
        p.Disc(27, 6, 1, 3, C(1, 4, 2)); p.Disc(16, 7, 1, 2.5, C(1, 4, 2));
        // rows of vines converging, grapes hanging
        var soil = C(7, 5, 3); var vine = C(3, 6, 2); var vineLight = C(6, 9, 3); var grape = C(5, 1, 6); var grapeLight = C(7, 3, 8);
        for (int y = 10; y < 26; y++)
            for (int x = 0; x < 30; x++)
            {
                // Turns a screen column into a position on the ground, so that the rows meet at
                // the point (15, 4). As y starts at 10 the divisor is at least 6. A row of vines
                // with its gap is 3 units, which is 1.8 pixels at row 10 and 6.3 at row 25.
                double u = (x - 15) * 10.0 / (y - 4) + 15;
                // Floor is needed because u is negative at the far left: column 0 on row 10 gives
                // -10, row -4 and f = 2. A cast would give -3 and f = -1, and count that soil as
                // vine.
                int row = (int)Math.Floor(u / 3.0);
                double f = u - row * 3;
                p[x, y] = f < 1.4 ? ((x + y) % 3 == 0 ? vineLight : vine) : ((x * 3 + y) % 7 == 0 ? C(5, 3, 2) : soil);
            }
        // Grapes are placed just on pixels in the darker vine tone. The lighter pixel below them
        // is set without a test, so it may cover leaf or soil.
        for (int i = 0; i < 24; i++) { int x = r.Range(0, 30), y = r.Range(15, 25); if (p[x, y].Equals(vine)) { p[x, y] = grape; p[x, y + 1] = grapeLight; } }
        // pickers with baskets
        p.Person(7, 15, Skin, C(10, 8, 2), C(9, 1, 1), C(2, 4, 9)); p.Rect(9, 18, 3, 2, C(9, 6, 3)); p[10, 18] = grape;
        p.Person(21, 18, Skin, WoodDark, White, C(2, 4, 9)); p.Rect(23, 21, 3, 2, C(9, 6, 3)); p[24, 21] = grape;
        p.SetSpot(11, 19); p.SetSpot(25, 22);
        p[9, 2] = Ink; p[8, 1] = Ink; p[10, 1] = Ink;
        return p;
    }

    internal static Pic MotorRace(Rng r)
    {
        var p = new Pic(40, 28);
        p.Bands(r, 0, 0, 40, 8, SkyPale, Sky);
        p.Cloud(4, 1, 8, Cloud, CloudShade);
        // the grandstand full of spectators
        p.Rect(0, 5, 40, 8, C(7, 7, 8)); p.Rect(0, 4, 40, 1, C(9, 1, 1)); for (int x = 0; x < 40; x += 4) p[x + 1, 4] = White;
        var crowd = new[] { C(9, 1, 1), Yellow, C(2, 4, 9), C(2, 7, 2), White, C(10, 5, 1) };
        // A spectator is a face with a coloured pixel below. Rows 5 and 9 start at column 1 and
        // rows 7 and 11 at column 0, so the seats are staggered. The colour follows from x and y,
        // so the crowd is the same in every picture.
        for (int y = 5; y < 13; y += 2) for (int x = (y % 4 == 1 ? 1 : 0); x < 40; x += 2) { p[x, y] = Skin; p[x, y + 1] = crowd[(x * 7 + y * 3) % crowd.Length]; }
        for (int x = 0; x < 40; x++) p[x, 13] = (x / 5) % 3 == 0 ? C(2, 4, 9) : (x / 5) % 3 == 1 ? Yellow : StoneDark;
        // kerbs, the track, grass
        for (int x = 0; x < 40; x++) p[x, 14] = (x / 2) % 2 == 0 ? C(9, 1, 1) : White;
        p.Rect(0, 15, 40, 9, C(4, 4, 4)); for (int x = 0; x < 40; x += 5) p[x, 17] = StoneDark;
        for (int x = 0; x < 40; x++) p[x, 24] = (x / 2) % 2 == 0 ? C(9, 1, 1) : White;
        p.Grass(r, 0, 25, 40, 3, Leaf, LeafDark, LeafLight);
        // the chequered start line and the flag
        for (int y = 15; y < 24; y++) { p[30, y] = (y % 2 == 0) ? Ink : White; p[31, y] = (y % 2 == 1) ? Ink : White; }
        p.VLine(34, 21, 27, Ink); for (int y = 21; y < 24; y++) for (int x = 35; x < 39; x++) p[x, y] = (x + y) % 2 == 0 ? Ink : White;
        // three open-wheel cars racing, nose to the right: rear wing, helmet, big tyres
        void RaceCar(int x, int y, Rgba body, Rgba helmet)
        {
            p.Stamp(x, y, [default, body, helmet, Ink, White, Tone.Darker(body, 3)],
                ["11....2......", "11..12221....", "1111111111111", "5333555553335", ".333.....333."]);
            p.SetSpot(x + 6, y + 3);
        }
        // The track covers rows 15 to 23, and cars starting at rows 15 and 19 just fit into it.
        // The second car crosses the start line at columns 30 and 31, so the line has to be
        // painted before it.
        RaceCar(3, 15, C(9, 1, 1), Yellow); RaceCar(22, 15, C(2, 4, 9), White); RaceCar(12, 19, C(10, 8, 1), C(9, 1, 1));
        // The pale streaks end right behind a car: columns 0 to 2 for the one at column 3, and 8
        // to 11 on the next line for the one at column 12. They lie two rows below the car's top
        // and do not follow when it is moved.
        for (int x = 0; x < 3; x++) p[x, 17] = CloudShade;
        for (int x = 8; x < 12; x++) p[x, 21] = CloudShade;
        return p;
    }
}
