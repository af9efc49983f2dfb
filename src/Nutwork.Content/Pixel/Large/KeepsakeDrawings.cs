/*
 * Paints eleven small still-life scenes and lists them, with their names and sizes, for a caller
 * to pick from and draw. Each method makes its own Pic, paints it back to front with the
 * InteriorKit tools, marks one or more spots with SetSpot and returns it. Later pixels replace
 * earlier ones, so the order of calls decides what hides what. The methods share no changing state
 * of their own; chance comes in through the Rng they are handed, and an added or moved draw from
 * it shifts the random details that follow.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>More close-ups for the smaller large frames: keepsakes, treats and little machines.</summary>
static class KeepsakeDrawings
{
    /// <summary>
    /// Builds a new array on each read. The two numbers in an entry repeat the size its method
    /// passes to new Pic, so a change of canvas has to be made in both places.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("goldfish bowl", 24, 27, GoldfishBowl),
        new("message in a bottle", 28, 24, MessageInABottle),
        new("piggy bank", 26, 24, PiggyBank),
        new("alarm clock", 24, 26, AlarmClock),
        new("doughnut box", 28, 24, DoughnutBox),
        new("pencil case", 28, 24, PencilCase),
        new("boombox", 28, 25, Boombox),
        new("lemonade stand", 28, 28, LemonadeStand),
        new("popcorn", 24, 28, Popcorn),
        new("explorer's map", 28, 26, ExplorersMap),
        new("hot chocolate", 24, 26, HotChocolate),
    ];

    /// <summary>
    /// Kept outside PiggyBank's Ball call so that the separate snout, ear, legs and tail can use
    /// the same Mid and Lo tones as the body.
    /// </summary>
    static readonly Ramp Pink = new(C(10, 8, 9), C(10, 5, 7), C(8, 3, 5));

    /// <summary>
    /// The wall fills rows 0 to 20 and the planks rows 21 to 26, which together cover the canvas
    /// before the bowl goes on top.
    /// </summary>
    static Pic GoldfishBowl(Rng rng)
    {
        var p = new Pic(24, 27);
        for (int y = 0; y < 21; y++) for (int x = 0; x < 24; x++) p[x, y] = (x + y) % 6 < 2 ? C(7, 8, 5) : C(10, 10, 8);
        p.Planks(0, 21, 24, 6, Oak, rng);
        // the round bowl: glass rim, water, gravel, a weed and two goldfish
        p.Disc(12, 13, 10, C(6, 7, 8));
        // Radius 9 inside the disc of radius 10 leaves a glass rim one pixel or so wide. The tests
        // run in order: rows 6 and 7 are the pale surface, rows 20 and 21 gravel, and the rest
        // water with sparse lighter flecks. In the gravel the first match wins: at (12, 20), 12 *
        // 3 + 20 = 56 divides by 4, so the pixel is pink whatever the yellow test would say.
        for (int y = 0; y < 24; y++) for (int x = 0; x < 24; x++)
            if (InEllipse(x, y, 12, 13, 9, 9) && y >= 6) p[x, y] = y < 8 ? C(6, 9, 10) : y > 19 ? ((x * 3 + y) % 4 == 0 ? C(10, 5, 6) : (x + y) % 3 == 0 ? C(10, 9, 3) : C(6, 6, 9)) : (x + y * 2) % 9 == 0 ? C(5, 8, 10) : C(3, 7, 10);
        p.HLine(6, 17, 4, C(8, 9, 10)); p.HLine(5, 18, 5, C(6, 7, 8));
        // Grows upward from row 19, just above the gravel, to row 12. The rounded sine moves each
        // row by -1, 0 or 1: at k = 2, sin(1.6) rounds to 1, so row 17 has its dark pixel at
        // column 7 and its light one at column 8.
        for (int k = 0; k < 8; k++) { p[6 + (int)Math.Round(Math.Sin(k * 0.8)), 19 - k] = C(2, 7, 2); p[7 + (int)Math.Round(Math.Sin(k * 0.8)), 19 - k] = C(5, 9, 2); }
        // Local so that it can paint straight into p. The flag mirrors eye, glint and tail around
        // x, while the body ellipse is symmetric.
        void Goldfish(int x, int y, bool right)
        {
            p.Ellipse(x, y, 2.5, 1.5, C(10, 5, 0)); p[x + (right ? -1 : 1), y - 1] = C(10, 8, 4);
            // The tail root sits three columns behind x and its two tips one further. For the fish
            // at (14, 12) facing right, the root is at column 11, the tips at column 10 in rows 11
            // and 13, and the eye at column 15.
            int t = right ? x - 3 : x + 3; p[t, y] = C(10, 7, 2); p[t + (right ? -1 : 1), y - 1] = C(10, 7, 2); p[t + (right ? -1 : 1), y + 1] = C(10, 7, 2);
            p[x + (right ? 1 : -1), y] = Ink;
        }
        Goldfish(14, 12, true); Goldfish(10, 16, false);
        foreach (var (bx, by) in new[] { (16, 9), (17, 7), (15, 10) }) p[bx, by] = C(10, 10, 10);
        p.Line(5, 10, 6, 8, C(10, 10, 10)); p[5, 11] = C(10, 10, 10);
        // a tin of fish food on the table
        p.Block(19, 18, 4, 5, new Ramp(C(10, 6, 6), C(9, 1, 1), C(6, 1, 1)), Ink); p.HLine(19, 22, 20, C(10, 9, 2));
        p.SetSpot(2, 24); p.SetSpot(12, 25);
        return p;
    }

    static Pic MessageInABottle(Rng rng)
    {
        var p = new Pic(28, 24);
        // the sea meeting a sandy beach, a green bottle with a rolled letter washed up
        p.Water(0, 0, 28, 9, [C(3, 8, 10), C(2, 6, 9)], C(9, 10, 10), rng, 3);
        // The shoreline is worked out column by column over the finished sea. The rounded sine
        // keeps edge between 8 and 10, so foam starts no lower than row 9, right under the nine
        // rows of water. A taller wave would leave unpainted pixels between sea and foam unless
        // the water is made deeper too.
        for (int x = 0; x < 28; x++)
        {
            int edge = 9 + (int)Math.Round(Math.Sin(x * 0.45) * 1.2);
            p[x, edge - 1] = C(10, 10, 10); p[x, edge] = C(9, 10, 10);
            for (int y = edge + 1; y < 24; y++) p[x, y] = y < edge + 3 ? C(8, 7, 4) : (x + y * 3) % 7 == 0 ? C(9, 7, 4) : C(10, 9, 6);
        }
        // Coordinates inside the callback belong to the 18 by 7 layer, whose top left lands at (5,
        // 12) in the picture. The rim is added after the callback has run, so it follows the
        // joined shape of body, neck and cork and puts no line between them.
        p.Stamp(5, 12, 18, 7, C(0, 3, 1), l =>
        {
            l.Ellipse(7, 3.5, 7, 3.5, C(2, 6, 3)); l.Rect(13, 2, 4, 3, C(2, 6, 3)); l.Rect(17, 2, 1, 3, C(8, 6, 3));
            l.HLine(2, 12, 1, C(6, 9, 6)); l.HLine(3, 8, 2, C(6, 9, 6));
            // The letter goes on after the glass and its highlights so that it stays readable; the
            // two red pixels close its right end at column 12.
            l.Rect(3, 3, 9, 2, C(10, 10, 8)); l.HLine(4, 10, 3, C(9, 7, 5)); l[12, 3] = C(9, 1, 1); l[12, 4] = C(9, 1, 1);
        });
        // shells, a starfish, a crab and footprints
        foreach (var (dx, dy) in new[] { (0, -2), (2, 0), (1, 2), (-1, 2), (-2, 0) }) p.Line(4, 21, 4 + dx, 21 + dy, C(10, 5, 1));
        p.Ellipse(22, 21, 2.5, 1.4, C(9, 2, 1)); p[20, 19] = C(9, 2, 1); p[24, 19] = C(9, 2, 1); p[21, 20] = Ink; p[23, 20] = Ink;
        foreach (var (fx, fy) in new[] { (12, 21), (15, 22), (18, 23), (9, 20) }) { p[fx, fy] = C(8, 7, 4); p[fx + 1, fy] = C(8, 7, 4); }
        p.HLine(25, 26, 13, C(10, 8, 9)); p[26, 12] = C(10, 8, 9);
        p.SetSpot(1, 17); p.SetSpot(26, 16);
        return p;
    }

    static Pic PiggyBank(Rng rng)
    {
        var p = new Pic(26, 24);
        // Row 3 of every four is a plain darker line. Elsewhere the marks are two pixels wide and
        // step two columns left per row: columns 0 and 1 in row 0, then 6 and 7 in row 1.
        for (int y = 0; y < 17; y++) for (int x = 0; x < 26; x++) p[x, y] = y % 4 == 3 ? C(6, 8, 9) : ((x / 2 + y) & 3) == 0 ? C(8, 9, 10) : C(9, 10, 10);
        p.Planks(0, 17, 26, 7, Oak, rng);
        // the pig: round body, snout, ear, legs, a coin slot and a coin dropping in
        p.Ball(13, 12, 8, 6, Pink, C(5, 1, 3));
        // Has to follow the Ball call, because the snout overlaps the left side of the body and
        // its outline.
        p.Ellipse(4.5, 12.5, 2, 2.2, Pink.Mid); p.Ellipse(4, 12.5, 1.2, 1.5, Pink.Lo); p[4, 12] = C(5, 1, 3); p[4, 13] = C(5, 1, 3);
        p.Tri(8, 6, 11, 7, 8, 9, Pink.Lo); p[8, 7] = Pink.Hi;
        p[8, 10] = Ink; p.Rect(7, 18, 2, 3, Pink.Lo); p.Rect(16, 18, 2, 3, Pink.Lo); p.Rect(11, 18, 2, 2, Pink.Lo);
        p.Line(21, 11, 23, 9, Pink.Lo); p[23, 10] = Pink.Lo;
        // Row 6 is the top row of the body (centre 12, radius 6), so the slot is cut into the
        // back, right below the coin.
        p.HLine(12, 15, 6, C(5, 1, 3));
        p.Ellipse(13.5, 3, 1.5, 1.5, C(10, 8, 1)); p[13, 2] = C(10, 10, 6);
        // a stack of coins and notes beside it
        for (int k = 0; k < 4; k++) { p.HLine(20, 24, 21 - k, k % 2 == 0 ? C(9, 7, 1) : C(10, 9, 3)); }
        p.Rect(1, 20, 5, 3, C(5, 8, 5)); p.Rect(2, 21, 3, 1, C(3, 6, 3));
        p.SetSpot(10, 22); p.SetSpot(25, 22);
        return p;
    }

    static Pic AlarmClock(Rng rng)
    {
        var p = new Pic(24, 26);
        // morning light through striped curtains, a bedside table top
        for (int y = 0; y < 19; y++) for (int x = 0; x < 24; x++) p[x, y] = x % 4 < 2 ? C(10, 8, 4) : C(10, 10, 7);
        // The table starts at row 19, where the curtain loop stops.
        p.Planks(0, 19, 24, 7, Walnut, rng);
        // the clock: two bells and a hammer on top, a red case, a white face with hands
        p.Disc(6, 4, 2.8, C(9, 9, 9)); p.Disc(18, 4, 2.8, C(9, 9, 9)); p.Disc(6, 4, 1.5, C(7, 7, 7)); p.Disc(18, 4, 1.5, C(7, 7, 7));
        // Bells and hammer are painted before the case, whose ink rim begins at row 3. It hides
        // the lower end of the hammer and the inner edges of the bells, so they seem to sit behind
        // it.
        p.VLine(12, 1, 4, C(6, 6, 6)); p.HLine(10, 14, 1, C(6, 6, 6));
        p.Ball(12, 12, 8, 8, new Ramp(C(10, 6, 6), C(9, 1, 1), C(6, 1, 1)), Ink);
        // The smallest disc must come last: it covers the middle of the dark red one and leaves
        // just a thin ring between radius 5.8 and 6.5.
        p.Disc(12, 12, 6, C(10, 10, 9)); p.Disc(12, 12, 6.5, C(6, 1, 1)); p.Disc(12, 12, 5.8, C(10, 10, 9));
        foreach (var (hx, hy) in new[] { (12, 7), (17, 12), (12, 17), (7, 12), (15, 8), (16, 15), (8, 15), (8, 8) }) p[hx, hy] = C(2, 2, 3);
        // The red pivot is painted after both hands because they share the pixel (12, 12).
        p.VLine(12, 9, 12, Ink); p.Line(12, 12, 15, 14, Ink); p[12, 12] = C(9, 1, 1);
        p.Line(7, 19, 5, 21, C(2, 2, 3)); p.Line(17, 19, 19, 21, C(2, 2, 3));
        // lines that say it is ringing
        p.Line(1, 2, 2, 4, C(2, 2, 3)); p.Line(22, 2, 21, 4, C(2, 2, 3)); p.Line(0, 7, 2, 7, C(2, 2, 3)); p.Line(21, 7, 23, 7, C(2, 2, 3));
        // glasses and a book on the table
        p.Rect(1, 22, 6, 3, C(2, 4, 9)); p.HLine(1, 6, 22, C(10, 10, 10));
        p.Disc(19, 23, 1.5, C(7, 9, 10)); p.Disc(22, 23, 1.5, C(7, 9, 10)); p[20, 22] = Ink; p.SetSpot(12, 24);
        return p;
    }

    /// <summary>
    /// Takes nothing from rng, so the picture comes out the same each time.
    /// </summary>
    static Pic DoughnutBox(Rng rng)
    {
        var p = new Pic(28, 24);
        // seen from above: an open pink box of six iced doughnuts on a counter
        p.Checks(0, 0, 28, 24, C(10, 10, 10), C(8, 9, 10), 4);
        p.Rect(1, 1, 26, 22, C(10, 7, 8)); p.Border(1, 1, 26, 22, C(8, 3, 5));
        // a paper liner printed with pink stripes
        for (int y = 2; y < 22; y++) for (int x = 2; x < 26; x++) p[x, y] = (x + y) % 3 == 0 ? C(10, 7, 8) : C(10, 10, 10);
        // Indexed by k in the loop below, so it needs one colour for each doughnut.
        Rgba[] icing = [C(10, 5, 7), C(5, 3, 1), C(10, 10, 10), C(6, 9, 8), C(10, 9, 2), C(8, 7, 10)];
        for (int k = 0; k < 6; k++)
        {
            // Turns k into a grid of three columns and two rows: k = 4 gives column 1 and row 1,
            // so the centre is (14, 17).
            int cx = 6 + k % 3 * 8, cy = 7 + k / 3 * 10;
            // InEllipse measures from pixel centres, so the added 0.5 puts the disc squarely on
            // pixel (cx, cy) and keeps it symmetric. Icing over dough leaves a brown ring around
            // the edge.
            p.Disc(cx + 0.5, cy + 0.5, 4.2, C(9, 6, 3)); p.Disc(cx + 0.5, cy + 0.5, 3.3, icing[k]);
            // The hole is white paint in the liner's lighter colour. At radius 1.1 it takes the
            // centre pixel and its four direct neighbours, but no diagonal ones.
            p.Disc(cx + 0.5, cy + 0.5, 1.1, C(10, 10, 10)); p[cx - 1, cy - 2] = Tone.Lighter(icing[k], 2);
            // sprinkles on some of them
            if (k % 2 == 0) { p[cx + 2, cy] = C(2, 4, 9); p[cx - 2, cy + 1] = C(2, 7, 2); p[cx + 1, cy + 2] = C(9, 1, 1); p[cx, cy - 2] = C(10, 9, 2); }
        }
        p.SetSpot(0, 0); p.SetSpot(27, 23);
        return p;
    }

    static Pic PencilCase(Rng rng)
    {
        var p = new Pic(28, 24);
        // a school desk with an open tin of pencils, a ruler, an eraser and a sharpener
        p.Planks(0, 0, 28, 24, Oak, rng, board: 4);
        p.Rect(2, 2, 24, 12, C(2, 4, 9)); p.Border(2, 2, 24, 12, C(1, 2, 5)); p.Rect(3, 3, 22, 10, C(3, 6, 10));
        Rgba[] leads = [C(9, 1, 1), C(10, 5, 1), C(10, 9, 2), C(2, 7, 2), C(3, 8, 10), C(6, 3, 9), C(10, 5, 7)];
        for (int k = 0; k < 7; k++)
        {
            // The first four pencils lie on rows 4 to 7 and the last three on rows 9 to 11, which
            // leaves row 8 as a gap between the groups.
            int y = 4 + k + (k > 3 ? 1 : 0) - (k > 3 ? 0 : 0);
            if (y > 11) break;
            p.HLine(4, 19, y, leads[k]); p.HLine(20, 22, y, C(10, 8, 5)); p[23, y] = leads[k];
            // Painted after the barrel, whose first pixel it replaces with the eraser.
            p[4, y] = C(10, 7, 9);
        }
        // Ticks fall on every second column, and on every fourth they reach one row further down,
        // as on a real ruler.
        p.Rect(1, 16, 20, 3, C(10, 10, 6)); for (int x = 2; x < 20; x += 2) p[x, 16] = C(3, 3, 3); for (int x = 2; x < 20; x += 4) p[x, 17] = C(3, 3, 3);
        p.Rect(22, 16, 4, 3, C(10, 6, 7)); p.HLine(22, 25, 18, C(3, 6, 10));
        p.Rect(3, 20, 3, 3, C(7, 7, 8)); p[4, 21] = C(2, 2, 3);
        p.Line(8, 22, 24, 21, C(6, 3, 9)); p.HLine(24, 26, 21, C(10, 8, 5)); p[27, 21] = C(6, 3, 9);
        p.SetSpot(26, 1); p.SetSpot(1, 1);
        return p;
    }

    static Pic Boombox(Rng rng)
    {
        var p = new Pic(28, 25);
        // a brick wall with a poster, the stereo on the pavement
        p.Bricks(0, 0, 28, 20, C(7, 3, 2), C(5, 2, 2), C(7, 6, 5), rng, 4, 2);
        p.Rect(20, 1, 7, 6, C(10, 9, 2)); p.Disc(23.5, 3.5, 1.5, C(9, 1, 1)); p.HLine(21, 26, 6, C(2, 4, 9));
        for (int y = 20; y < 25; y++) for (int x = 0; x < 28; x++) p[x, y] = x % 7 == 0 || y == 20 ? C(5, 5, 5) : C(7, 7, 7);
        // the boombox: handle, two speakers, a tape deck, dials and an aerial
        p.Line(3, 2, 3, 8, C(6, 6, 6)); p.HLine(6, 19, 6, C(2, 2, 3)); p.VLine(6, 6, 8, C(2, 2, 3)); p.VLine(19, 6, 8, C(2, 2, 3));
        // Comes after the handle and aerial, which run down to row 8: the outline takes over that
        // row and joins them to the case.
        p.Block(2, 9, 22, 12, new Ramp(C(7, 7, 8), C(4, 4, 5), C(2, 2, 3)), Ink);
        foreach (int sx in new[] { 7, 19 })
        {
            p.Disc(sx, 15, 3.8, C(1, 1, 1)); p.Disc(sx, 15, 2.8, C(3, 3, 3)); p.Disc(sx, 15, 1.3, C(6, 6, 7)); p[sx - 1, 14] = C(8, 8, 9);
        }
        // The deck follows the speakers because the right one reaches into column 15, which the
        // deck covers.
        p.Rect(11, 12, 5, 4, C(1, 1, 1)); p.Rect(12, 13, 3, 2, C(10, 6, 1)); p[12, 13] = C(1, 1, 1); p[14, 13] = C(1, 1, 1);
        // Only the red lights belong to the loop, at columns 11, 13 and 15; the green one is set
        // once, afterwards, between the first two.
        for (int x = 11; x < 16; x += 2) p[x, 17] = C(9, 1, 1); p[12, 17] = C(2, 7, 2);
        p.HLine(3, 22, 10, C(3, 8, 10));
        // music notes floating up
        p.VLine(25, 8, 11, C(10, 10, 10)); p[24, 11] = C(10, 10, 10); p[26, 8] = C(10, 10, 10);
        p.VLine(1, 12, 14, C(10, 10, 10)); p[0, 14] = C(10, 10, 10);
        p.SetSpot(10, 23); p.SetSpot(24, 23);
        return p;
    }

    static Pic LemonadeStand(Rng rng)
    {
        var p = new Pic(28, 28);
        p.Bands(0, 0, 28, 15, [C(4, 8, 10), C(6, 9, 10)], rng);
        p.Disc(24, 3, 2.2, C(10, 10, 4));
        for (int y = 15; y < 28; y++) for (int x = 0; x < 28; x++) p[x, y] = (x * 3 + y * 5) % 7 == 0 ? C(6, 9, 2) : C(3, 7, 2);
        p.Ball(3, 10, 4, 4, new Ramp(C(6, 9, 3), C(2, 6, 2), C(1, 4, 1)), null); p.Rect(2, 12, 2, 4, C(5, 3, 1));
        // a striped canopy on poles, a sign, the counter with a jug and glasses
        for (int y = 2; y < 6; y++) for (int x = 6; x < 26; x++) p[x, y] = (x / 2 & 1) == 0 ? C(10, 9, 2) : C(10, 10, 10);
        // Colours every other pixel below the canopy, which gives it a scalloped fringe.
        for (int x = 6; x < 26; x += 2) p[x, 6] = C(10, 9, 2);
        // The poles run to row 24, but the boards painted next cover them from row 15 down, so
        // they seem to stand behind the counter.
        p.VLine(7, 6, 24, C(9, 6, 3)); p.VLine(24, 6, 24, C(9, 6, 3));
        p.Planks(6, 15, 20, 10, new Ramp(C(10, 8, 5), C(9, 6, 3), C(7, 4, 2)), rng, vertical: true, board: 4);
        // Reaches one column past the boards on both sides, so the counter top overhangs. Jug and
        // glasses have their lowest rows at 14, resting on it.
        p.HLine(5, 26, 15, C(7, 4, 2));
        p.Rect(9, 18, 14, 5, C(10, 10, 10)); p.Border(9, 18, 14, 5, C(9, 1, 1));
        p.Ball(12, 20.5, 1.4, 1.4, Lemon, null); p.Ball(16, 20.5, 1.4, 1.4, Lemon, null); p.Ball(20, 20.5, 1.4, 1.4, Lemon, null);
        p.Block(11, 9, 5, 6, new Ramp(C(10, 10, 8), C(10, 10, 5), C(9, 8, 2)), C(6, 7, 8)); p.VLine(17, 10, 12, C(6, 7, 8)); p.HLine(11, 15, 9, C(8, 9, 10));
        foreach (int gx in new[] { 19, 22 }) { p.Rect(gx, 11, 2, 4, C(10, 10, 5)); p.HLine(gx, gx + 1, 11, C(10, 10, 10)); p[gx + 1, 10] = C(10, 5, 7); }
        p.Ellipse(13.5, 8, 0.8, 0.8, C(2, 7, 2));
        p.SetSpot(2, 25); p.SetSpot(26, 26);
        return p;
    }

    /// <summary>
    /// Uses no random draws, so each call paints the same scene.
    /// </summary>
    static Pic Popcorn(Rng rng)
    {
        var p = new Pic(24, 28);
        // a cinema: red seats in the dark, the screen glowing above, a striped tub of popcorn and tickets
        for (int y = 0; y < 28; y++) for (int x = 0; x < 24; x++) p[x, y] = C(1, 1, 2);
        p.Rect(2, 1, 20, 7, C(8, 9, 10)); p.Rect(4, 3, 6, 3, C(3, 6, 9)); p.Disc(15, 4, 1.5, C(10, 9, 2));
        for (int x = 0; x < 24; x += 4) { p.Rect(x, 8, 3, 3, C(6, 1, 1)); p.HLine(x, x + 2, 8, C(9, 2, 2)); }
        p.Stamp(5, 10, 13, 17, C(1, 1, 1), l =>
        {
            for (int y = 6; y < 17; y++)
            {
                // Whole-number division narrows the tub in steps: rows 6 to 9 are 13 pixels wide,
                // rows 10 to 13 are 11 and rows 14 to 16 are 9. The stripes are counted from the
                // inset, so each row starts with red at its left edge.
                int inset = (y - 6) / 4;
                for (int x = inset; x < 13 - inset; x++) l[x, y] = ((x - inset) / 2 & 1) == 0 ? C(9, 1, 1) : C(10, 10, 10);
            }
            l.HLine(0, 12, 6, C(10, 10, 10));
            // Painted after the white rim so that the lower kernels spill over it.
            foreach (var (cx, cy) in new[] { (2, 4), (5, 3), (8, 3), (11, 4), (3, 1), (7, 1), (10, 2), (6, 5), (1, 5), (12, 5), (4, 6), (9, 5) })
            {
                // A diagonal neighbour lies 1.41 away, just beyond the radius of 1.4, so each
                // kernel is a plus of five pixels with a darker middle.
                l.Disc(cx + 0.5, cy + 0.5, 1.4, C(10, 10, 8)); l[cx, cy] = C(10, 8, 3);
            }
        });
        p.Rect(18, 22, 5, 4, C(10, 8, 1)); p.VLine(20, 22, 25, C(8, 5, 0)); p[19, 23] = C(9, 1, 1);
        p.Rect(1, 21, 4, 5, C(3, 8, 10)); p.VLine(1, 21, 25, C(10, 10, 10)); p[3, 20] = C(10, 10, 10);
        p.SetSpot(0, 27); p.SetSpot(23, 27);
        return p;
    }

    static Pic ExplorersMap(Rng rng)
    {
        var p = new Pic(28, 26);
        p.Planks(0, 0, 28, 26, Walnut, rng);
        // an old map: sea, an island with mountains, a dotted route and a cross
        p.Rect(2, 2, 20, 17, C(10, 9, 6)); p.Border(2, 2, 20, 17, C(8, 6, 3));
        p.Rect(3, 3, 18, 15, C(7, 9, 9));
        // The height radius varies with the column between 4.5 and 5.5, which makes the coast
        // uneven. The loop bounds fit this island closely, so a larger one needs wider bounds or
        // it is cut off straight.
        for (int y = 5; y < 16; y++) for (int x = 5; x < 19; x++)
            if (InEllipse(x, y, 12, 10, 6.5, 5 + Math.Sin(x) * 0.5)) p[x, y] = C(9, 8, 5);
        p.Tri(8, 10, 10, 7, 12, 10, C(6, 5, 3)); p.Tri(11, 10, 13, 6, 15, 10, C(6, 5, 3)); p[13, 6] = C(10, 10, 10);
        p.Ellipse(15, 13, 1.5, 1, C(3, 6, 2)); p[16, 12] = C(2, 5, 2);
        // Halving k in whole numbers climbs one row for every two dots: (5, 16), (7, 16), (9, 15)
        // and so on to (15, 14).
        for (int k = 0; k < 6; k++) p[5 + k * 2, 16 - k / 2] = C(6, 1, 1);
        p[16, 10] = C(9, 1, 1); p[17, 11] = C(9, 1, 1); p[17, 9] = C(9, 1, 1); p[15, 11] = C(9, 1, 1); p[15, 9] = C(9, 1, 1);
        p.Line(4, 4, 6, 6, C(2, 4, 6)); p[5, 6] = C(2, 4, 6); p.HLine(18, 20, 4, C(2, 4, 6));
        // a brass compass, an hourglass and a quill
        p.Disc(24, 6, 3, C(8, 6, 1)); p.Disc(24, 6, 2.2, C(10, 10, 9)); p.VLine(24, 4, 6, C(9, 1, 1)); p.VLine(24, 7, 8, C(2, 2, 3));
        p.HLine(22, 27, 13, C(7, 4, 2)); p.HLine(22, 27, 21, C(7, 4, 2));
        p.Tri(23, 14, 26, 14, 24, 17, C(9, 10, 10)); p.Tri(23, 20, 26, 20, 24, 17, C(9, 10, 10)); p.Rect(24, 18, 1, 2, C(10, 9, 5)); p[24, 16] = C(10, 9, 5);
        p.Line(4, 24, 16, 20, C(10, 10, 10)); p.Line(5, 24, 15, 21, C(8, 8, 9)); p[3, 24] = C(2, 2, 3);
        p.SetSpot(1, 1); p.SetSpot(26, 24);
        return p;
    }

    static Pic HotChocolate(Rng rng)
    {
        var p = new Pic(24, 26);
        // a frosty window at night behind a steaming mug
        p.Rect(0, 0, 24, 16, C(1, 2, 4)); p.Border(0, 0, 24, 16, C(10, 10, 10)); p.VLine(12, 0, 15, C(10, 10, 10));
        // Flakes may land on the middle window bar, which is already there. The snow and the moon
        // come later and cover any that fall beneath them.
        p.Scatter(rng, 1, 1, 22, 14, 14, [C(10, 10, 10), C(7, 8, 10)]);
        // Row 14 is solid snow, while row 13 skips every third column so that the top of the drift
        // looks uneven.
        for (int x = 1; x < 23; x++) { p[x, 14] = C(9, 10, 10); if (x % 3 != 0) p[x, 13] = C(9, 10, 10); }
        p.Disc(5, 4, 1.5, C(10, 10, 7));
        // a knitted table runner and the mug with marshmallows, a candy cane and steam
        for (int y = 16; y < 26; y++) for (int x = 0; x < 24; x++) p[x, y] = ((x + (y % 2)) / 2 & 1) == 0 ? C(9, 1, 1) : C(6, 1, 1);
        // Goes on before the mug, which hides the dots behind it.
        for (int x = 0; x < 24; x += 2) p[x, 20] = C(10, 10, 10);
        p.Block(6, 13, 10, 10, new Ramp(C(7, 10, 8), C(2, 7, 4), C(1, 4, 2)), Ink);
        // Replaces the top two rows of the mug between its side walls, so it must follow the Block
        // call.
        p.Rect(7, 13, 8, 2, C(5, 3, 1)); p.HLine(7, 14, 13, C(7, 4, 2));
        // Two of the marshmallows start at row 12, over the mug's outline, and so stick up above
        // the rim.
        foreach (var (mx, my) in new[] { (8, 12), (11, 12), (13, 13) }) { p.Rect(mx, my, 2, 2, C(10, 10, 10)); p[mx + 1, my + 1] = C(10, 8, 9); }
        p.VLine(17, 15, 19, Ink); p[16, 14] = Ink; p[16, 20] = Ink; p[17, 14] = Ink;
        p.HLine(8, 13, 18, C(10, 10, 10)); p.HLine(8, 13, 19, C(9, 1, 1));
        p.VLine(19, 8, 14, C(10, 10, 10)); p[20, 7] = C(9, 1, 1); p[19, 10] = C(9, 1, 1); p[19, 12] = C(9, 1, 1); p[21, 8] = C(10, 10, 10);
        foreach (var (sx, sy) in new[] { (9, 10), (10, 9), (9, 8), (12, 10), (13, 9), (12, 8) }) p[sx, sy] = C(8, 8, 9);
        p.SetSpot(2, 24); p.SetSpot(21, 24);
        return p;
    }
}
