/*
 * Paints five small scenes pixel by pixel and lists them with their names and sizes in All. Each
 * drawing method starts a new Pic and works from back to front: backdrop first, then furniture,
 * then small details. Later calls paint over earlier ones, so the order of statements decides what
 * stays visible. The rng goes only to the texture helpers for planks, bands, bricks and water;
 * everything else sits at fixed coordinates. Each method ends by handing two points to SetSpot and
 * returning its Pic.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Roomy places for the middle frames: an attic, a café counter, a pool, a greenhouse, a canal.</summary>
static class HideawayDrawings
{
    /// <summary>
    /// Each read builds a new array. The width and height given here repeat the numbers in the
    /// matching method's Pic constructor, so resizing a scene means changing both places.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("attic", 40, 32, Attic),
        new("cafe counter", 40, 32, CafeCounter),
        new("swimming pool", 40, 36, SwimmingPool),
        new("greenhouse", 38, 34, Greenhouse),
        new("canal narrowboat", 40, 30, CanalBoat),
    ];

    static Pic Attic(Rng rng)
    {
        var p = new Pic(40, 32);
        // sloping rafters over plank walls, a round window letting in light
        p.Planks(0, 0, 40, 26, new Ramp(C(8, 6, 4), C(6, 4, 3), C(4, 3, 2)), rng, vertical: true, board: 5);
        for (int y = 0; y < 26; y++)
        {
            // The open wall widens by one column on each side every two rows: 12 to 27 at row 0, 0
            // to 39 at rows 24 and 25. The clamps below come into play only if the wall grows past
            // 26 rows, where l would become -1 and r 40.
            int l = 12 - y / 2, r = 27 + y / 2;
            for (int x = 0; x < 40; x++) if (x < l || x > r) p[x, y] = (x + y) % 4 == 0 ? C(3, 2, 2) : C(2, 2, 2);
            p[Math.Max(0, l), y] = C(8, 5, 3); p[Math.Min(39, r), y] = C(8, 5, 3);
        }
        // The smaller pane disc goes over the larger brown one, leaving a thin ring as the frame;
        // the glazing bars must follow or the pane would hide them.
        p.Disc(20, 6, 4, C(6, 4, 2)); p.Disc(20, 6, 3.2, C(8, 9, 10)); p.HLine(17, 23, 6, C(6, 4, 2)); p.VLine(20, 3, 9, C(6, 4, 2));
        // Five lines fan out from columns 18 to 22 under the window to columns 14 to 22 at row 25,
        // so the light widens as it falls. Drawn before the furniture, which then stands in front
        // of it.
        for (int k = 0; k < 5; k++) p.Line(18 + k, 10, 14 + k * 2, 25, (k & 1) == 0 ? C(9, 8, 6) : C(8, 7, 5));
        // The floor begins at row 26, so things standing on it have their bottom row at 25, such
        // as the trunk with y 20 and height 6.
        p.Planks(0, 26, 40, 6, Oak, rng);
        // a trunk, a rocking horse, a stack of boxes, a birdcage and a dress form
        p.Block(3, 20, 10, 6, new Ramp(C(5, 7, 10), C(2, 4, 9), C(1, 2, 5)), Ink); p.HLine(3, 12, 22, C(9, 7, 1)); p.Rect(7, 22, 2, 2, C(9, 7, 1));
        p.Ellipse(7.5, 19.5, 5, 1.2, C(2, 4, 9));
        var horse = new Ramp(C(10, 10, 10), C(9, 9, 8), C(6, 6, 5));
        p.Rect(15, 17, 8, 3, horse.Mid); p.Rect(21, 13, 3, 5, horse.Mid); p.Rect(22, 12, 4, 2, horse.Mid); p[25, 12] = C(2, 2, 3); p[23, 12] = C(2, 2, 3);
        p.VLine(20, 13, 16, C(6, 3, 1)); p.VLine(15, 16, 18, C(6, 3, 1)); p.Rect(16, 17, 2, 1, C(9, 1, 1));
        p.VLine(16, 20, 22, horse.Lo); p.VLine(21, 20, 22, horse.Lo);
        for (int x = 13; x < 26; x++) p[x, 23 + (int)Math.Round(Math.Abs(x - 19) / 4.0)] = C(9, 1, 1);
        // Each box's y plus height equals the y of the one beneath: 11 + 4 = 15, 15 + 5 = 20, 20 +
        // 6 = 26, the floor. The x and width values also put the tape at column 32 on all three,
        // so move or resize them together.
        foreach (var (bx, by, w, h) in new[] { (28, 20, 8, 6), (29, 15, 6, 5), (30, 11, 4, 4) })
        { p.Block(bx, by, w, h, new Ramp(C(10, 8, 5), C(9, 7, 4), C(7, 5, 2)), null); p.VLine(bx + w / 2, by, by + h - 1, C(10, 9, 8)); }
        p.Ellipse(31, 8, 2.5, 3, C(9, 7, 1)); p.Ellipse(31, 8, 1.6, 2.2, C(2, 2, 2)); p[31, 8] = C(10, 9, 2); p.VLine(31, 3, 5, C(9, 7, 1));
        // cobwebs and dust in the corners
        p.Line(0, 4, 4, 0, C(8, 8, 8)); p.Line(0, 0, 3, 3, C(8, 8, 8)); p.Line(39, 4, 35, 0, C(8, 8, 8)); p.Line(39, 0, 36, 3, C(8, 8, 8));
        p.SetSpot(2, 29); p.SetSpot(37, 29);
        return p;
    }

    static Pic CafeCounter(Rng rng)
    {
        var p = new Pic(40, 32);
        p.Tiles(0, 0, 40, 20, C(2, 5, 4), C(1, 4, 3), C(6, 8, 7), 3, C(9, 7, 1));
        // a chalk menu board and a row of hanging lamps
        p.Rect(2, 2, 14, 10, C(1, 2, 1)); p.Border(1, 1, 16, 12, Oak.Mid);
        // The remainder makes the chalk lines uneven: rows 4, 6, 8 and 10 end at columns 12, 11,
        // 10 and 9. Prices sit at columns 13 and 14, so a remainder of 6 would run a line into
        // them.
        for (int y = 4; y < 11; y += 2) { p.HLine(3, 3 + (y * 3) % 7 + 4, y, C(10, 10, 10)); p.HLine(13, 14, y, C(10, 9, 2)); }
        // Each shade reaches two columns either side of its cord, so 37 is the last centre that
        // fits whole in a picture 40 wide.
        foreach (int lx in new[] { 22, 30, 37 }) { p.VLine(lx, 0, 3, C(2, 2, 2)); p.Tri(lx - 2, 6, lx, 3, lx + 2, 6, C(10, 9, 2)); p.HLine(lx - 2, lx + 2, 6, C(10, 10, 6)); }
        // the espresso machine with cups on top
        p.Block(20, 9, 12, 9, new Ramp(C(10, 10, 10), C(7, 7, 8), C(4, 4, 5)), Ink);
        p.Rect(22, 11, 3, 2, C(9, 1, 1)); p.Rect(27, 11, 3, 2, C(9, 1, 1)); p.VLine(23, 13, 15, C(2, 2, 3)); p.VLine(28, 13, 15, C(2, 2, 3));
        p.Rect(22, 16, 2, 2, C(10, 10, 10)); p.Rect(27, 16, 2, 2, C(10, 10, 10));
        p.Disc(25.5, 10.5, 1, C(10, 9, 2));
        // Cups fill rows 7 and 8 because the machine's top is row 9; the darker lower left pixel
        // gives them shading.
        foreach (int cx in new[] { 21, 24, 27, 30 }) { p.Rect(cx, 7, 2, 2, C(10, 10, 10)); p[cx, 8] = C(8, 8, 9); }
        foreach (var (sx, sy) in new[] { (23, 4), (24, 3), (28, 4), (29, 3) }) p[sx, sy] = C(8, 8, 9);
        // the counter top, a glass case of cakes and a tip jar
        p.Rect(0, 18, 40, 2, C(10, 10, 9)); for (int x = 0; x < 40; x++) p[x, 19] = x % 5 == 2 ? C(9, 7, 1) : C(8, 8, 7); // a brass-studded edge
        p.Planks(0, 20, 40, 12, Walnut, rng, vertical: true, board: 4);
        // The case's frame runs down to row 18, the upper row of the counter, so it has to come
        // after the counter. The cakes follow the pane for the same reason.
        p.Rect(2, 13, 14, 5, C(8, 10, 10)); p.Border(1, 12, 16, 7, C(6, 6, 7));
        p.Rect(3, 15, 4, 3, C(10, 8, 9)); p.HLine(3, 6, 15, C(10, 10, 10)); p[5, 14] = C(9, 1, 1);
        p.Rect(8, 16, 3, 2, C(5, 3, 1)); p.HLine(8, 10, 16, C(7, 4, 2));
        p.Ellipse(13.5, 16.5, 1.8, 1.2, C(10, 8, 4)); p[13, 16] = C(7, 4, 1);
        p.Block(35, 14, 3, 4, Glass, C(6, 6, 7)); p[36, 16] = C(9, 7, 1); p[35, 17] = C(9, 7, 1);
        // stools in front
        foreach (int sx in new[] { 6, 19, 32 }) { p.Ellipse(sx, 25, 3, 1, C(9, 1, 1)); p.VLine(sx, 26, 31, C(6, 6, 7)); p.HLine(sx - 2, sx + 2, 31, C(6, 6, 7)); }
        p.SetSpot(12, 23); p.SetSpot(26, 28);
        return p;
    }

    static Pic SwimmingPool(Rng rng)
    {
        var p = new Pic(40, 36);
        // tiled surround, lanes of water, a diving board, a ladder, floats and a lifeguard chair
        p.Tiles(0, 0, 40, 36, C(10, 10, 10), C(9, 10, 10), C(7, 8, 9), 2, C(3, 6, 9));
        // One pixel larger than the water on every side, so a dark edge remains once the water is
        // filled in.
        p.Rect(3, 7, 34, 26, C(1, 3, 5));
        p.Water(4, 8, 32, 24, [C(3, 8, 10), C(2, 6, 9), C(1, 4, 7)], C(8, 10, 10), rng, 4);
        // The ropes fall on rows 14, 20 and 26, splitting the 24 rows of water into four lanes.
        // Halving x before testing its low bit gives floats two pixels long: columns 4 and 5 red,
        // 6 and 7 white.
        for (int k = 1; k < 4; k++)
            for (int x = 4; x < 36; x++) p[x, 8 + k * 6] = (x / 2 & 1) == 0 ? C(9, 1, 1) : C(10, 10, 10);
        // The board reaches row 8, the first row of water, so it must be painted after the pool to
        // hang over it.
        p.Rect(16, 0, 8, 9, C(10, 10, 10)); p.Rect(17, 1, 6, 8, C(10, 9, 2)); p.HLine(17, 22, 1, C(10, 10, 6)); p.Rect(18, 0, 4, 1, C(5, 5, 6));
        p.VLine(33, 5, 12, C(6, 6, 7)); p.VLine(36, 5, 12, C(6, 6, 7)); for (int y = 6; y < 12; y += 2) p.HLine(33, 36, y, C(8, 8, 9));
        // a rubber ring and a beach ball bobbing, a swimmer in a red cap
        p.Disc(10, 17, 2.6, C(10, 5, 1)); p.Disc(10, 17, 1.2, C(2, 6, 9)); p[9, 15] = C(10, 10, 10); p[12, 18] = C(10, 10, 10);
        p.Ball(27, 24, 2.2, 2.2, new Ramp(C(10, 10, 10), C(10, 9, 2), C(2, 4, 9)), null); p.VLine(27, 22, 26, C(9, 1, 1));
        p.Disc(19, 28, 1.4, C(9, 1, 1)); p.HLine(16, 22, 29, C(10, 8, 6)); p[15, 30] = C(10, 10, 10); p[23, 28] = C(10, 10, 10);
        // towels on the side and a lifeguard chair
        p.Rect(0, 10, 3, 7, C(10, 5, 7)); p.HLine(0, 2, 12, C(10, 10, 10)); p.Rect(37, 20, 3, 7, C(6, 9, 2)); p.HLine(37, 39, 23, C(10, 10, 10));
        p.Rect(4, 1, 5, 2, C(9, 1, 1)); p.VLine(4, 3, 6, C(10, 10, 10)); p.VLine(8, 3, 6, C(10, 10, 10)); p.HLine(4, 8, 4, C(10, 10, 10));
        p.SetSpot(1, 34); p.SetSpot(38, 34);
        return p;
    }

    static Pic Greenhouse(Rng rng)
    {
        var p = new Pic(38, 34);
        // glass panes in a white frame, sky and sun showing through
        p.Bands(0, 0, 38, 24, [C(6, 9, 10), C(8, 10, 10)], rng);
        p.Disc(31, 4, 2.5, C(10, 10, 6));
        for (int x = 0; x < 38; x += 6) p.VLine(x, 0, 23, C(10, 10, 10));
        p.HLine(0, 37, 8, C(10, 10, 10)); p.HLine(0, 37, 16, C(10, 10, 10));
        for (int x = 1; x < 38; x += 6) p.Line(x, 9, x + 3, 12, C(10, 10, 10));
        // shelves of seedlings, a potting bench with pots, hanging baskets, tomatoes on canes
        p.Planks(0, 24, 38, 10, new Ramp(C(9, 7, 4), C(7, 5, 3), C(5, 3, 2)), rng);
        p.HLine(0, 37, 20, C(7, 4, 2)); p.HLine(0, 37, 21, C(5, 3, 1)); for (int x = 3; x < 38; x += 8) { p[x, 21] = C(4, 4, 4); p[x, 22] = C(4, 4, 4); p[x + 1, 20] = C(9, 6, 3); }
        // Pots are three wide on a step of four, leaving a one-column gap; the ninth ends at
        // column 36, inside the width of 38. They fill rows 17 to 19 and so stand on the shelf at
        // row 20.
        for (int k = 0; k < 9; k++)
        {
            int px = 2 + k * 4;
            p.Rect(px, 17, 3, 3, Terracotta.Mid); p.VLine(px + 2, 17, 19, Terracotta.Lo); p.HLine(px, px + 2, 17, Terracotta.Hi);
            // Leaf colour repeats every three pots and the pink flower every two, so the same
            // pairing returns only after six.
            var leaf = k % 3 == 0 ? C(2, 7, 2) : k % 3 == 1 ? C(6, 9, 2) : C(1, 5, 3);
            p[px + 1, 16] = leaf; p[px, 15] = leaf; p[px + 2, 15] = leaf; if (k % 2 == 0) p[px + 1, 14] = C(10, 5, 7);
        }
        foreach (int hx in new[] { 9, 27 })
        {
            p.Line(hx - 3, 6, hx, 1, C(4, 4, 4)); p.Line(hx + 3, 6, hx, 1, C(4, 4, 4));
            p.Ellipse(hx, 7, 4, 1.5, C(5, 3, 1)); p.HLine(hx - 4, hx + 4, 6, C(2, 7, 2));
            // Integer halving gives 1, 0, 0, 1 for k = -3, -1, 1, 3, so the outer leaves hang at
            // row 9 and the inner at row 8, each with a red fruit one row below.
            for (int k = -3; k <= 3; k += 2) { p[hx + k, 8 + Math.Abs(k) / 2] = C(2, 7, 2); p[hx + k, 9 + Math.Abs(k) / 2] = C(9, 1, 1); }
        }
        for (int k = 0; k < 3; k++)
        {
            // Canes stand at columns 4, 17 and 30. The last shares its column with the right
            // basket's outermost leaf and fruit and covers them, being drawn later.
            int cx = 4 + k * 13;
            p.VLine(cx, 9, 13, C(8, 6, 3));
            p[cx - 1, 10] = C(2, 7, 2); p[cx + 1, 11] = C(2, 7, 2); p[cx - 1, 12] = C(2, 7, 2);
            p.Disc(cx + 1.5, 10.5, 0.9, C(9, 1, 1)); p.Disc(cx - 0.5, 12.5, 0.9, C(9, 2, 1));
        }
        // a watering can and a sack of compost on the floor
        p.Block(4, 27, 6, 4, new Ramp(C(8, 10, 8), C(3, 7, 4), C(1, 5, 2)), Ink); p.Line(10, 28, 13, 25, C(3, 7, 4)); p.HLine(5, 8, 26, Ink);
        p.Block(28, 26, 6, 6, new Ramp(C(10, 9, 6), C(9, 7, 4), C(7, 5, 2)), Ink); p.Text(29, 27, "C", C(2, 6, 2));
        p.SetSpot(18, 30); p.SetSpot(36, 32);
        return p;
    }

    static Pic CanalBoat(Rng rng)
    {
        var p = new Pic(40, 30);
        // Sky is needed only to row 11: the willow tops vary between rows 5 and 9 and their
        // foliage fills everything down to row 12.
        p.Bands(0, 0, 40, 12, [C(5, 8, 10), C(7, 9, 10)], rng);
        p.Disc(7, 3, 2, C(10, 10, 10)); p.Disc(10, 2.5, 2.4, C(10, 10, 10)); p.Disc(30, 4, 1.8, C(10, 10, 10));
        // willows and a brick towpath wall
        for (int x = 0; x < 40; x++) { int t = 7 + (int)Math.Round(Math.Sin(x * 0.35) * 2); for (int y = t; y < 13; y++) p[x, y] = (x + y) % 3 == 0 ? C(5, 8, 2) : C(1, 5, 2); }
        p.Bricks(0, 13, 40, 5, C(8, 4, 3), C(6, 3, 2), C(8, 7, 6), rng, 4, 1);
        // The foliage also paints row 12, so this pale coping line on top of the bricks has to
        // come after it.
        p.HLine(0, 39, 12, C(7, 7, 6));
        p.Water(0, 18, 40, 12, [C(2, 6, 5), C(1, 4, 4)], C(5, 8, 7), rng, 3);
        // the narrowboat: a long painted cabin with portholes, roses and castles on the panels, a tiller and a chimney
        p.Rect(2, 19, 36, 3, C(1, 1, 1)); p.HLine(2, 37, 21, C(9, 7, 1));
        p.Tri(37, 19, 39, 19, 37, 22, C(1, 1, 1));
        // The cabin covers the brick wall and ends at row 18, directly on the hull that starts at
        // row 19.
        p.Rect(6, 13, 28, 6, C(1, 4, 2)); p.HLine(6, 33, 13, C(9, 1, 1)); p.HLine(6, 33, 18, C(9, 7, 1));
        // Portholes start at columns 9, 14, 19, 24 and 29. The two painted panels that follow land
        // on those at 14 and 24, so they must stay after this loop.
        for (int x = 9; x < 32; x += 5) { p.Disc(x + 0.5, 15.5, 1.3, C(9, 7, 1)); p.Disc(x + 0.5, 15.5, 0.8, C(8, 9, 10)); }
        p.Rect(14, 14, 3, 3, C(9, 1, 1)); p[15, 15] = C(10, 9, 2);
        p.Rect(24, 14, 3, 3, C(10, 10, 10)); p[25, 14] = C(9, 1, 1);
        // The chimney's lowest row is 12, just above the roof line at row 13; the two loose grey
        // pixels are its smoke.
        p.Rect(27, 10, 2, 3, C(1, 1, 1)); p.HLine(26, 29, 10, C(9, 7, 1)); p[27, 8] = C(7, 7, 7); p[28, 7] = C(7, 7, 7);
        p.Line(3, 18, 1, 15, C(6, 3, 1)); p.Rect(0, 14, 2, 1, C(9, 1, 1));
        p.Rect(8, 11, 4, 2, C(2, 6, 2)); p[9, 10] = C(10, 5, 7); p[11, 10] = C(10, 9, 2); // flower pots on the roof
        // reflections and a duck
        for (int x = 4; x < 36; x += 4) p[x, 24] = C(9, 1, 1);
        p.Ellipse(35, 27, 2, 1, C(6, 4, 2)); p.Disc(37, 26, 0.9, C(2, 6, 2)); p[38, 26] = C(10, 7, 1);
        p.SetSpot(1, 28); p.SetSpot(20, 27);
        return p;
    }
}
