/*
 * Paints six scenes by hand onto small grids of cells. All hands out each scene's name, width,
 * height and drawing method, and a drawing method makes its own Pic, fills it and returns it. The
 * methods share no state with one another, just colours, textures and shape helpers. Paint goes on
 * from back to front and a later cell replaces an earlier one, so the order of statements decides
 * what stands in front. Coordinates are written for one canvas size, with rows counted downwards,
 * and two SetSpot calls close each drawing.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Places with many small things in them: a dollhouse, a florist's, an arcade, a stage, a laundry, a rock pool.</summary>
static class PlaceDrawings
{
    /// <summary>
    /// The array is built afresh on each read. Width and height stand here and again in the
    /// method's new Pic, 35 by 30 for the theatre stage in both places, so a change of size has to
    /// be made twice and the coordinates checked against it.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("dollhouse", 32, 34, Dollhouse),
        new("flower shop", 34, 32, FlowerShop),
        new("arcade cabinet", 30, 34, ArcadeCabinet),
        new("rock pool", 34, 30, RockPool),
        new("theatre stage", 35, 30, TheatreStage),
        new("laundry room", 32, 30, LaundryRoom),
    ];

    static Pic Dollhouse(Rng rng)
    {
        var p = new Pic(32, 34);
        for (int y = 0; y < 34; y++) for (int x = 0; x < 32; x++) p[x, y] = x % 3 == 0 ? C(9, 8, 10) : C(10, 10, 10);
        p.Planks(0, 30, 32, 4, Oak, rng);
        // the roof: rows of tiles under a chimney
        for (int y = 1; y < 10; y++)
        {
            // Whole-number division widens the roof row by row: row 1 gives 3 + 13 / 9 = 4, which
            // is columns 12 to 19, and row 9 gives 3 + 117 / 9 = 16, the full 32 columns.
            int half = 3 + y * 13 / 9;
            // Even rows are dark all along, as the shadow between courses. On odd rows y / 2 * 2
            // equals y - 1, so the dark joints shift by two columns per course: x % 4 is 0 in row
            // 1 and 2 in row 3.
            for (int x = 16 - half; x < 16 + half; x++) p[x, y] = y % 2 == 0 || (x + y / 2 * 2) % 4 == 0 ? C(6, 1, 1) : C(9, 3, 2);
        }
        // The chimney has to follow the roof, since its lower rows share cells with the tiles.
        p.Rect(22, 0, 3, 5, C(6, 6, 6)); p.HLine(21, 25, 0, C(4, 4, 4));
        p.Disc(16, 6, 1.6, C(10, 9, 6)); p.VLine(16, 5, 7, C(6, 3, 2)); p.HLine(15, 17, 6, C(6, 3, 2));
        // the walls cut away: four rooms in two storeys
        p.Rect(2, 10, 28, 20, C(2, 5, 8));
        // Paints one room into the captured p. The four calls leave column 15, row 19 and the
        // outer rim untouched, and there the fill laid just before shows as walls and as the floor
        // between storeys, so moving a room also changes the wall beside it.
        void Room(int x, int y, int w, int h, Rgba wall, Rgba wall2, Rgba floor)
        {
            // Stripes count from the room's own left edge, so a room starts with a wall2 column
            // wherever it is placed.
            for (int j = 0; j < h; j++) for (int i = 0; i < w; i++) p[x + i, y + j] = i % 3 == 0 ? wall2 : wall;
            // The floor replaces the lowest wallpaper row, so h includes it: a room 8 high has 7
            // rows of wall, and furniture stands on the row above y + h - 1.
            p.HLine(x, x + w - 1, y + h - 1, floor);
        }
        Room(3, 11, 12, 8, C(9, 10, 7), C(7, 9, 5), C(8, 5, 2));      // bedroom
        Room(16, 11, 13, 8, C(8, 9, 10), C(6, 7, 10), C(10, 10, 10)); // bathroom
        Room(3, 20, 12, 9, C(10, 9, 6), C(10, 7, 5), C(8, 5, 2));     // kitchen
        Room(16, 20, 13, 9, C(10, 8, 9), C(9, 6, 8), C(8, 5, 2));     // sitting room
        // furniture: a bed, a bath, a stove and a table, a sofa and a lamp
        p.Rect(4, 15, 8, 3, C(2, 4, 9)); p.Rect(4, 14, 3, 1, C(10, 10, 10)); p.VLine(4, 13, 17, C(6, 3, 1)); p.VLine(11, 15, 17, C(6, 3, 1));
        p.Rect(12, 13, 2, 2, C(10, 9, 2));
        p.Rect(17, 15, 8, 3, C(10, 10, 10)); p.HLine(17, 24, 15, C(7, 7, 8)); p.Rect(18, 18, 1, 1, C(7, 7, 8)); p.Rect(23, 18, 1, 1, C(7, 7, 8));
        p.VLine(18, 13, 14, C(7, 7, 8)); p.Rect(26, 13, 2, 3, C(8, 10, 10)); p.Rect(26, 16, 2, 2, C(10, 10, 10));
        p.Rect(4, 24, 4, 4, C(4, 4, 4)); p.HLine(4, 7, 24, C(1, 1, 1)); p[5, 25] = C(10, 5, 1); p.Rect(9, 25, 5, 1, C(7, 4, 2)); p.VLine(9, 26, 27, C(7, 4, 2)); p.VLine(13, 26, 27, C(7, 4, 2));
        p.Rect(4, 21, 4, 2, C(10, 10, 10)); p.Rect(11, 23, 2, 2, C(9, 1, 1));
        p.Rect(17, 25, 8, 3, C(2, 7, 2)); p.Rect(17, 23, 8, 2, C(1, 5, 2)); p.VLine(27, 23, 27, C(6, 6, 6)); p.Tri(25, 23, 27, 21, 29, 23, C(10, 9, 2));
        p.Rect(20, 21, 3, 2, C(9, 7, 1)); p.Rect(21, 22, 1, 1, C(5, 8, 10));
        // the stairs between the floors
        for (int k = 0; k < 4; k++) p.HLine(14 - k, 15, 28 - k * 2, C(9, 6, 3));
        p.SetSpot(2, 31); p.SetSpot(29, 31);
        return p;
    }

    static Pic FlowerShop(Rng rng)
    {
        var p = new Pic(34, 32);
        p.Bricks(0, 0, 34, 32, C(6, 8, 7), C(5, 7, 6), C(9, 10, 9), rng, 4, 2);
        // the shop sign and a green awning
        p.Rect(1, 1, 32, 7, C(1, 4, 2)); p.Border(1, 1, 32, 7, C(10, 10, 10));
        p.Text(5, 2, "FLORIST", C(10, 10, 10));
        // Three full rows of stripes three cells wide, then a fourth row painted just in the
        // middle cell of each stripe, which makes the hanging tabs. For x = 4, 4 / 3 is odd, so
        // the stripe is white, and 4 % 3 = 1, so it gets a tab. The brackets round the & are
        // needed because == binds tighter.
        for (int j = 0; j < 4; j++) for (int x = 0; x < 34; x++) if (j < 3 || x % 3 == 1) p[x, 8 + j] = (x / 3 & 1) == 0 ? C(2, 6, 2) : C(10, 10, 10);
        // the window full of pot plants and the door
        p.Rect(2, 12, 19, 11, C(8, 10, 10)); p.Border(1, 11, 21, 13, C(10, 10, 10));
        p.Line(3, 20, 8, 14, C(10, 10, 10));
        for (int k = 0; k < 4; k++)
        {
            int px = 3 + k * 5;
            // The rim is five cells wide and the pots are five cells apart, so the rims touch
            // without overlapping: columns 2 to 6, then 7 to 11.
            p.Rect(px, 19, 3, 3, C(8, 4, 2)); p.HLine(px - 1, px + 3, 19, C(10, 6, 4));
            p.Ball(px + 1.5, 16, 2.3, 2.5, new Ramp(C(6, 9, 3), C(2, 6, 2), C(1, 4, 1)), null);
            // The blooms go on after the ball of leaves, which would otherwise cover them.
            p[px + 1, 15] = k % 2 == 0 ? C(10, 5, 7) : C(10, 9, 2); p[px + 2, 17] = k % 2 == 0 ? C(10, 5, 7) : C(10, 9, 2);
        }
        p.Block(24, 12, 8, 13, new Ramp(C(10, 8, 6), C(9, 6, 3), C(7, 4, 1)), C(10, 10, 10)); p.Rect(26, 14, 4, 5, C(8, 10, 10)); p[30, 19] = C(10, 9, 2);
        // tiered buckets of cut flowers out on the pavement
        p.Rect(0, 25, 34, 7, C(7, 7, 7)); for (int x = 0; x < 34; x += 5) p.VLine(x, 25, 31, C(5, 5, 5)); p.HLine(0, 33, 28, C(5, 5, 5));
        Rgba[] blooms = [C(9, 1, 1), C(10, 9, 2), C(10, 5, 7), C(6, 3, 9), C(10, 5, 1), C(10, 10, 10)];
        for (int k = 0; k < 6; k++)
        {
            // Buckets are four wide at a step of five, with one extra column of pavement after the
            // fourth: bx runs 1, 6, 11, 16, 22, 27. The row alternates between 27 and 28 to give
            // the two tiers.
            int bx = 1 + k * 5 + (k > 3 ? 1 : 0), by = 27 + (k % 2);
            p.Rect(bx, by, 4, 4, C(5, 6, 8)); p.HLine(bx, bx + 3, by, C(7, 8, 10));
            // Flowers are placed upwards from the bucket's rim at by. The index wraps round the
            // six colours: for k = 5 and f = 2 it is (5 + 1) % 6 = 0, the first one.
            for (int f = 0; f < 4; f++) { p[bx + f, by - 1 - f % 2] = blooms[(k + f / 2) % 6]; p[bx + f, by - 2 - (f + 1) % 2] = f % 2 == 0 ? C(2, 6, 2) : blooms[k]; }
        }
        p.SetSpot(0, 24); p.SetSpot(33, 24);
        return p;
    }

    static Pic ArcadeCabinet(Rng rng)
    {
        var p = new Pic(30, 34);
        // a dark arcade with neon strips and a carpet of stars
        for (int y = 0; y < 28; y++) for (int x = 0; x < 30; x++) p[x, y] = x % 6 == 0 ? C(2, 1, 4) : C(1, 1, 2);
        p.HLine(0, 29, 3, C(9, 2, 6)); p.HLine(0, 29, 24, C(3, 8, 10));
        // Remainders scatter the stars, so the carpet comes out the same on each call. The yellow
        // test is made first and wins where both hold. Yellow cells lie seven apart in a row:
        // columns 0, 7, 14 in row 28, and 5, 12, 19 in row 29.
        for (int y = 28; y < 34; y++) for (int x = 0; x < 30; x++) p[x, y] = (x * 5 + y * 3) % 7 == 0 ? C(10, 9, 2) : (x * 3 + y) % 11 == 0 ? C(9, 2, 6) : C(2, 1, 4);
        // the cabinet: marquee, a screen with a little game, controls, the coin door
        var body = new Ramp(C(5, 5, 10), C(2, 4, 9), C(1, 2, 5));
        p.Block(6, 2, 18, 30, body, Ink);
        p.Rect(7, 3, 16, 4, C(10, 9, 2)); p.Text(9, 3, "ARC", C(9, 1, 1)); p.Rect(20, 4, 2, 2, C(9, 1, 1));
        // The frame is drawn one cell outside the glass. Its sides, columns 7 and 22, are later
        // painted over by the side art from row 8 down.
        p.Rect(8, 8, 14, 11, C(1, 1, 1)); p.Border(7, 7, 16, 13, C(4, 4, 4));
        for (int y = 9; y < 18; y += 2) for (int x = 9; x < 21; x += 2) p[x, y] = C(2, 4, 9);
        // The maze walls follow the grid of dots because they share its outermost cells and must
        // replace them.
        p.HLine(9, 20, 9, C(2, 4, 9)); p.VLine(9, 9, 17, C(2, 4, 9)); p.HLine(9, 20, 17, C(2, 4, 9)); p.VLine(20, 9, 17, C(2, 4, 9));
        // One black cell on the right of the disc is the open mouth, so it has to come after the
        // disc.
        p.Disc(12, 13, 1.5, C(10, 9, 2)); p[13, 13] = C(1, 1, 1); // the hungry one
        p.Rect(17, 11, 2, 2, C(10, 1, 1)); p[17, 13] = C(10, 1, 1); p[18, 13] = C(10, 1, 1); p[17, 11] = C(10, 10, 10);
        p.Rect(15, 15, 2, 2, C(3, 8, 10));
        p.Rect(6, 20, 18, 4, C(3, 3, 3)); p.HLine(6, 23, 20, C(5, 5, 6));
        p.VLine(10, 20, 21, C(6, 6, 6)); p.Disc(10, 19.5, 1.2, C(9, 1, 1));
        // Each button is two cells wide with a single lighter cell above its left half, taken from
        // the same colour so that a new colour needs no second entry.
        foreach (var (bx, c) in new[] { (15, C(10, 9, 2)), (18, C(2, 7, 2)), (21, C(9, 1, 1)) }) { p[bx, 22] = c; p[bx + 1, 22] = c; p[bx, 21] = Tone.Lighter(c, 3); }
        p.Rect(11, 25, 8, 5, body.Lo); p.Rect(13, 26, 2, 2, C(9, 1, 1)); p.Rect(16, 26, 2, 2, C(9, 1, 1)); p[13, 27] = C(10, 9, 2); p[16, 27] = C(10, 9, 2);
        // side art stripes
        for (int y = 8; y < 31; y++) { p[7, y] = y % 4 < 2 ? C(10, 5, 1) : body.Mid; p[22, y] = y % 4 < 2 ? C(10, 5, 1) : body.Mid; }
        p.SetSpot(2, 30); p.SetSpot(27, 31);
        return p;
    }

    static Pic RockPool(Rng rng)
    {
        var p = new Pic(34, 30);
        // seen from above: rocks round a clear pool, with sand and surf along one edge
        for (int y = 0; y < 30; y++) for (int x = 0; x < 34; x++)
            p[x, y] = (x / 3 + y / 2) % 4 == 0 ? C(4, 4, 4) : (x * 3 + y * 5) % 7 == 0 ? C(8, 8, 7) : C(6, 6, 6);
        // The edge of the sand waves between rows 25 and 27, as the rounded sine adds -1, 0 or 1,
        // and sand fills each column from there to the bottom.
        for (int x = 0; x < 34; x++) for (int y = 26 + (int)Math.Round(Math.Sin(x * 0.5)); y < 30; y++) p[x, y] = (x + y * 2) % 5 == 0 ? C(9, 7, 4) : C(10, 9, 6);
        for (int y = 0; y < 30; y++) for (int x = 0; x < 34; x++)
        {
            // The offsets from the pool's centre at (17, 13) are divided by its radii, 13 and 10,
            // so that u * u + v * v is 1 on a smooth ellipse. The 0.5 measures from the middle of
            // a cell. The wobble moves the shoreline by up to 0.12 either way.
            double u = (x + 0.5 - 17) / 13.0, v = (y + 0.5 - 13) / 10.0, wobble = 0.12 * Math.Sin(x * 0.7 + y * 0.5);
            double d = u * u + v * v;
            // Depth goes by d: a pale rim just inside the shore, then mid water, then dark water
            // up to 0.45. The rim's inner limit is never below 0.73, so the middle band stays
            // between the two wherever the wobble falls.
            if (d < 1 + wobble) p[x, y] = d > 0.85 + wobble ? C(6, 9, 9) : d > 0.45 ? C(2, 7, 8) : C(1, 5, 7);
        }
        // barnacles and limpets on the rocks
        foreach (var (bx, by) in new[] { (2, 2), (30, 3), (1, 19), (31, 20), (8, 25), (26, 1) }) { p[bx, by] = C(10, 10, 9); p[bx + 1, by] = C(8, 8, 7); p[bx, by + 1] = C(8, 8, 7); }
        // seaweed, anemones, a crab, a starfish, shells and a little fish in the water
        for (int k = 0; k < 3; k++) { p.Line(8 + k, 16, 6 + k * 2, 9 + k, C(4, 7, 2)); p.Line(9 + k, 16, 10 + k, 10, C(6, 8, 2)); }
        foreach (var (ax, ay) in new[] { (22, 7), (26, 15) })
        {
            // The step of 0.785 is about an eighth of a turn, so eight tentacle tips ring the
            // disc. Rounding puts those on the axes 3 cells out, from 2.6, and the diagonal ones 2
            // by 2, from 1.84.
            p.Disc(ax, ay, 2, C(9, 1, 3)); for (int k = 0; k < 8; k++) p[ax + (int)Math.Round(Math.Cos(k * 0.785) * 2.6), ay + (int)Math.Round(Math.Sin(k * 0.785) * 2.6)] = C(10, 6, 8);
            p[ax, ay] = C(6, 1, 2);
        }
        p.Ellipse(16, 17, 2.5, 1.7, C(10, 5, 1)); p[13, 16] = C(10, 5, 1); p[19, 16] = C(10, 5, 1); p[13, 18] = C(9, 3, 0); p[19, 18] = C(9, 3, 0);
        p[15, 16] = Ink; p[17, 16] = Ink; p[12, 15] = C(10, 5, 1); p[20, 15] = C(10, 5, 1);
        foreach (var (dx, dy) in new[] { (0, -2), (2, 0), (1, 2), (-1, 2), (-2, 0) }) p.Line(12, 9, 12 + dx, 9 + dy, C(10, 9, 2));
        p.Ellipse(21, 19, 1.5, 1, C(10, 10, 10)); p.Ellipse(10, 19, 1.2, 0.8, C(10, 8, 8));
        // The tail is two cells above and below the body's row in column 20, and the cell between
        // them stays water to form the fork.
        p.HLine(17, 19, 11, C(10, 10, 7)); p[16, 11] = C(10, 10, 7); p[20, 10] = C(10, 10, 7); p[20, 12] = C(10, 10, 7);
        for (int x = 0; x < 34; x += 4) p[x + 1, 28] = C(10, 10, 10);
        p.SetSpot(4, 5); p.SetSpot(29, 24);
        return p;
    }

    static Pic TheatreStage(Rng rng)
    {
        var p = new Pic(35, 30);
        // the painted backdrop: a night sky with a moon over hills and trees
        p.Bands(0, 0, 35, 18, [C(1, 2, 5), C(2, 3, 7)], rng);
        // The second disc repeats one of the backdrop's sky colours and bites into the first,
        // leaving a crescent. A change to that sky colour has to be made here too.
        p.Disc(22, 5, 2.5, C(10, 10, 7)); p.Disc(23, 4.5, 2, C(1, 2, 5));
        foreach (var (sx, sy) in new[] { (9, 3), (14, 6), (28, 3), (17, 2), (11, 9) }) p[sx, sy] = C(10, 10, 7);
        // The skyline runs between rows 12 and 16 and is filled down to row 17, just above where
        // the boards begin.
        for (int x = 0; x < 35; x++) for (int y = 14 - (int)Math.Round(2 * Math.Sin(x * 0.3)); y < 18; y++) p[x, y] = C(2, 5, 3);
        foreach (int tx in new[] { 10, 25 }) { p.Tri(tx - 3, 15, tx, 8, tx + 3, 15, C(1, 4, 2)); p.VLine(tx, 15, 16, C(5, 3, 1)); }
        // the stage boards
        p.Planks(0, 18, 35, 6, Oak, rng);
        // two players: a knight with a sword and a princess
        p.Rect(13, 12, 3, 5, C(7, 7, 8)); p.Disc(14.5, 10.5, 1.5, C(7, 7, 8)); p[14, 10] = C(1, 1, 1); p.VLine(13, 17, 18, C(4, 4, 5)); p.VLine(15, 17, 18, C(4, 4, 5));
        p.Line(16, 13, 19, 10, C(10, 10, 10)); p[16, 14] = C(9, 7, 1);
        p.Tri(20, 18, 22, 12, 24, 18, C(10, 5, 7)); p.Disc(22, 10.5, 1.3, C(10, 8, 6)); p[22, 9] = C(10, 9, 2); p[21, 9] = C(10, 9, 2); p[23, 9] = C(10, 9, 2);
        // spotlight pools on the boards
        p.Ellipse(14.5, 20, 4, 1.2, C(10, 9, 5)); p.Ellipse(22, 20, 3.5, 1.2, C(10, 9, 5));
        // red curtains in heavy folds, a gold arch and a valance
        for (int y = 0; y < 24; y++)
            for (int x = 0; x < 35; x++)
            {
                // Distance to the nearer edge, with 34 as the last column, so one formula draws
                // both curtains as mirror images.
                int side = Math.Min(x, 34 - x);
                // Six columns wide down to row 16, then one less for every three rows: 5 at row
                // 17, 4 at row 20 and 3 at row 23, as if tied back.
                int w = 6 - (y > 14 ? (y - 14) / 3 : 0);
                if (side < w) p[x, y] = side % 3 == 0 ? C(5, 0, 1) : side % 3 == 1 ? C(8, 1, 2) : C(10, 3, 3);
            }
        for (int x = 0; x < 35; x++) { p[x, 0] = C(9, 7, 1); p[x, 1] = x % 4 == 0 ? C(5, 0, 1) : C(8, 1, 2); p[x, 2] = x % 4 == 2 ? C(8, 1, 2) : C(9, 7, 1); }
        // the audience: rows of heads in the dark
        for (int y = 24; y < 30; y++) for (int x = 0; x < 35; x++) p[x, y] = C(1, 1, 2);
        // The footlights come after the dark fill of the audience, which starts on the same row.
        for (int x = 2; x < 35; x += 4) { p[x, 24] = C(10, 10, 6); p[x + 1, 24] = C(9, 7, 1); } // footlights
        // The second row of heads starts two columns further along, half the spacing of four, so
        // its heads show in the gaps of the first.
        for (int row = 0; row < 2; row++)
            for (int x = 1 + row * 2; x < 35; x += 4)
            {
                // Since x moves by 4 and 4 % 3 is 1, neighbours in a row run through the three
                // hair colours in turn.
                var hair = (x + row) % 3 == 0 ? C(4, 3, 2) : (x + row) % 3 == 1 ? C(3, 3, 4) : C(6, 4, 2);
                p.Disc(x + 0.5, 26.5 + row * 2.5, 1.4, hair);
            }
        p.SetSpot(1, 23); p.SetSpot(33, 23);
        return p;
    }

    static Pic LaundryRoom(Rng rng)
    {
        var p = new Pic(32, 30);
        p.Tiles(0, 0, 32, 22, C(10, 10, 10), C(8, 9, 10), C(6, 7, 8), 3, C(3, 6, 9));
        p.Checks(0, 22, 32, 8, C(6, 6, 7), C(9, 9, 9), 2);
        // a washing line with socks and a shirt pegged on it
        for (int x = 0; x < 32; x++) p[x, 2 + (int)Math.Round(Math.Sin(x * Math.PI / 31) * 2)] = C(4, 4, 4);
        foreach (var (sx, c) in new[] { (3, C(9, 1, 1)), (7, C(10, 9, 2)), (24, C(2, 7, 2)), (28, C(6, 3, 9)) })
        {
            // The same sine as the washing line with 3 in place of 2, so a sock hangs one row
            // under the line at its own column: for sx = 7 the line is at row 3 and the sock
            // starts at row 4.
            int y = 3 + (int)Math.Round(Math.Sin(sx * Math.PI / 31) * 2);
            p.Rect(sx, y, 2, 4, c); p.HLine(sx, sx + 2, y + 4, c); p[sx, y] = C(10, 10, 10);
        }
        // Across the shirt's columns, 10 to 21, the line lies at its lowest, row 4, so a fixed row
        // 5 hangs straight from it.
        p.Rect(12, 5, 8, 6, C(3, 8, 10)); p.Rect(10, 5, 2, 3, C(3, 8, 10)); p.Rect(20, 5, 2, 3, C(3, 8, 10)); p.VLine(16, 5, 10, C(2, 6, 9)); p.HLine(14, 18, 5, C(10, 10, 10));
        // the washing machine: a control panel, dials, the round door with suds and clothes inside
        p.Block(3, 11, 14, 14, new Ramp(C(10, 10, 10), C(9, 9, 9), C(7, 7, 7)), Ink);
        p.Rect(4, 12, 12, 2, C(7, 7, 8)); p.Disc(6, 12.5, 1, C(3, 3, 3)); p.Rect(10, 12, 4, 1, C(3, 8, 10)); p[14, 13] = C(9, 1, 1);
        // Two discs on one centre leave a dark ring round the water. The clothes and suds must
        // come after both.
        p.Disc(10, 19, 4.5, C(4, 4, 5)); p.Disc(10, 19, 3.6, C(3, 6, 9));
        p.Rect(8, 19, 3, 2, C(9, 1, 1)); p.Rect(10, 17, 2, 2, C(10, 9, 2)); p[12, 20] = C(10, 10, 10); p[8, 17] = C(10, 10, 10); p[11, 21] = C(10, 10, 10);
        // a basket of folded washing and a shelf of powder and softener
        p.Rect(20, 19, 10, 6, C(9, 7, 3)); for (int x = 20; x < 30; x += 2) p.VLine(x, 20, 24, C(7, 5, 2)); p.HLine(20, 29, 21, C(7, 5, 2));
        p.Rect(21, 17, 8, 2, C(10, 5, 7)); p.Rect(22, 15, 6, 2, C(3, 8, 10)); p.HLine(22, 27, 16, C(10, 10, 10));
        p.HLine(19, 31, 12, Oak.Mid); p.HLine(19, 31, 13, Oak.Lo);
        // Packets on the shelf have their lowest row at 11, right above the board at row 12: a
        // height of 4 starts at row 8 and a height of 3 at row 9.
        p.Block(20, 8, 3, 4, new Ramp(C(10, 7, 4), C(10, 5, 1), C(8, 3, 0)), null); p.Block(25, 9, 3, 3, new Ramp(C(8, 9, 10), C(6, 3, 9), C(4, 1, 6)), null);
        p.Block(29, 9, 2, 3, new Ramp(C(10, 10, 10), C(2, 7, 2), C(1, 4, 2)), null);
        p.SetSpot(4, 27); p.SetSpot(28, 27);
        return p;
    }
}
