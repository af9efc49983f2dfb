/*
 * Lists still-life subjects in a table and holds the private method that paints each one. All
 * pairs a name and a frame size with a method that takes an rng and returns a finished Pic;
 * building the table paints nothing. Each painter makes its own Pic, fills the background, draws
 * the subject over it from back to front, marks two positions with SetSpot and returns. Depth
 * comes only from the order of the calls. Rectangles are given as x, y, width and height, while
 * HLine and VLine take the first and last pixel of the run.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Close-ups for the smaller large frames: one thing filling the picture, its setting round it.</summary>
static class SmallThingDrawings
{
    /// <summary>
    /// The size in each row repeats the size its method passes to new Pic, so the two must be
    /// changed together. The property builds a new array on each read, so callers that need it
    /// often should hold on to the result.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("hamburger meal", 28, 24, HamburgerMeal),
        new("cupcake stand", 24, 28, CupcakeStand),
        new("treasure chest", 28, 24, TreasureChest),
        new("shell collection", 26, 26, ShellCollection),
        new("cuckoo clock", 24, 29, CuckooClock),
        new("cheese board", 29, 24, CheeseBoard),
        new("bento box", 28, 26, BentoBox),
        new("birthday presents", 26, 24, BirthdayPresents),
        new("sundae glass", 24, 29, SundaeGlass),
        new("snow globe", 24, 28, SnowGlobe),
        new("vintage camera", 28, 24, VintageCamera),
    ];

    /// <summary>
    /// Ramps hold a light, a middle and a dark tone, read as Hi, Mid and Lo. Gold is shared by
    /// several pictures, so a change here shows in all of them.
    /// </summary>
    static readonly Ramp Bun = new(C(10, 8, 4), C(9, 6, 2), C(7, 4, 1));
    static readonly Ramp Gold = new(C(10, 10, 6), C(10, 8, 1), C(8, 5, 0));

    static Pic HamburgerMeal(Rng rng)
    {
        var p = new Pic(28, 24);
        p.Checks(0, 0, 28, 24, C(10, 10, 10), C(2, 6, 8), 2);
        // a red tray with a paper liner
        p.Rect(1, 3, 26, 20, C(9, 1, 1)); p.Border(1, 3, 26, 20, C(6, 1, 1));
        // The liner leaves two pixels of red tray on every side, and the creases fall on every
        // fourth column from 4 to 24.
        p.Rect(3, 5, 22, 16, C(10, 9, 7)); for (int x = 4; x < 25; x += 4) p.VLine(x, 5, 20, C(9, 7, 4));
        // the burger: sesame bun, lettuce, cheese, patty, tomato, bottom bun
        p.Ellipse(11, 9, 7, 4, Bun.Mid); p.Ellipse(10, 8, 5, 2.5, Bun.Hi);
        // The seeds step two columns at a time and alternate between rows 7 and 9, because k % 2 *
        // 2 gives 0 or 2: (6, 7), (8, 9), (10, 7) and so on to (16, 9).
        for (int k = 0; k < 6; k++) p[6 + k * 2, 7 + k % 2 * 2] = C(10, 10, 9);
        p.HLine(4, 18, 11, C(6, 9, 2)); for (int x = 4; x < 19; x += 2) p[x, 12] = C(6, 9, 2);
        p.HLine(4, 18, 12, C(10, 8, 1)); p[5, 13] = C(10, 8, 1); p[16, 13] = C(10, 8, 1);
        // The filling is stacked by rows: lettuce at 11, cheese at 12, patty at 13 and 14, tomato
        // at 15, and the lower bun at 16 and 17. Making one layer thicker means shifting the rows
        // below it.
        p.Rect(4, 13, 15, 2, C(5, 3, 1)); p.HLine(5, 17, 13, C(6, 3, 1));
        p.HLine(5, 17, 15, C(9, 1, 1));
        p.Rect(5, 16, 13, 2, Bun.Mid); p.HLine(5, 17, 17, Bun.Lo);
        // fries in a red carton, a drink with a straw, a pot of ketchup
        p.Rect(20, 6, 2, 6, C(10, 9, 3)); p.Rect(22, 5, 1, 6, C(10, 8, 1)); p.Rect(19, 7, 1, 5, C(10, 8, 1)); p.Rect(23, 7, 1, 4, C(10, 9, 3));
        // The carton starts at row 10 and is drawn after the fries, which run down to rows 10 and
        // 11, so their lower ends are hidden and they seem to stand in it.
        p.Rect(19, 10, 6, 6, C(9, 1, 1)); p.HLine(19, 24, 10, C(10, 6, 6)); p.Disc(22, 13, 1.2, C(10, 9, 2));
        p.Rect(19, 17, 5, 5, C(10, 10, 10)); p.Rect(19, 18, 5, 2, C(2, 4, 9)); p.VLine(22, 14, 17, C(10, 5, 7));
        p.Disc(5, 19, 1.6, C(10, 10, 10)); p.Disc(5, 19, 1, C(8, 1, 1));
        p.SetSpot(0, 0); p.SetSpot(27, 0);
        return p;
    }

    static Pic CupcakeStand(Rng rng)
    {
        var p = new Pic(24, 28);
        for (int y = 0; y < 22; y++) for (int x = 0; x < 24; x++) p[x, y] = x % 4 < 2 ? C(10, 9, 10) : C(9, 8, 10);
        p.Planks(0, 22, 24, 6, Oak, rng);
        // three plates on a pole, each holding cupcakes in paper cases with swirled frosting
        p.VLine(12, 3, 24, C(9, 7, 1));
        // Row and half-width are read by the same index t, so both arrays need an entry for each
        // pass of the loop. The widest plate covers x 1 to 23 and just fits the 24 columns.
        int[] plates = [9, 16, 23];
        int[] half = [5, 8, 11];
        Rgba[] frostings = [C(10, 6, 8), C(6, 10, 8), C(10, 10, 7), C(8, 7, 10), C(6, 4, 2)];
        for (int t = 0; t < 3; t++)
        {
            int py = plates[t], hw = half[t];
            // The inner loop runs n + 1 times, giving 2, 3 and 4 cupcakes from the top plate down.
            int n = t + 1;
            for (int k = 0; k < n + 1; k++)
            {
                // Centres are spread evenly between points 2 pixels in from the plate's ends.
                // Multiplying before dividing keeps rounding from piling up: the bottom plate, hw
                // = 11 and n = 3, gets 3, 9, 15 and 21. Here n is at least 1, so Math.Max only
                // guards the division.
                int cx = 12 - hw + 2 + k * (2 * hw - 4) / Math.Max(1, n);
                // Moving on by two colours per tier makes the tiers start differently. The modulo
                // wraps the list: the bottom tier takes 4, 0, 1 and 2.
                var f = frostings[(k + t * 2) % frostings.Length];
                // The paper case fills the three rows just above the plate, so the cupcake rests
                // on it; everything else about the cupcake is placed from cx and py.
                p.Rect(cx - 2, py - 3, 4, 3, C(3, 6, 9)); for (int x = cx - 2; x < cx + 2; x += 2) p.VLine(x, py - 3, py - 1, C(2, 4, 8));
                p.Ellipse(cx, py - 4, 2.5, 1.6, f); p[cx, py - 6] = f; p[cx - 1, py - 4] = Tone.Darker(f, 2); p[cx, py - 7] = C(9, 1, 1);
            }
            // The lower line is one pixel shorter at each end, which reads as the plate's shaded
            // underside.
            p.HLine(12 - hw, 12 + hw, py, C(10, 10, 10)); p.HLine(12 - hw + 1, 12 + hw - 1, py + 1, C(7, 7, 8));
        }
        p.Rect(10, 25, 5, 1, C(9, 7, 1));
        // bunting across the top
        for (int x = 0; x < 24; x++) { int y = 1 + (int)Math.Round(Math.Sin(x * Math.PI / 12)); p[x, y] = C(6, 6, 6); if (x % 4 == 1) p.Tri(x, y + 1, x + 2, y + 1, x + 1, y + 3, x % 8 == 1 ? C(9, 1, 1) : C(2, 4, 9)); }
        p.SetSpot(2, 25); p.SetSpot(21, 25);
        return p;
    }

    static Pic TreasureChest(Rng rng)
    {
        var p = new Pic(28, 24);
        // a cave of rough stone with a sandy floor
        for (int y = 0; y < 24; y++) for (int x = 0; x < 28; x++)
            p[x, y] = y > 17 ? ((x + y) % 5 == 0 ? C(8, 6, 3) : C(10, 8, 5)) : ((x / 3 + y / 2 * 2) % 5 == 0 ? C(2, 2, 3) : (x * 3 + y) % 7 == 0 ? C(5, 4, 5) : C(3, 3, 4));
        // the chest: open lid, iron bands, lock, heaped gold and jewels
        var wood = new Ramp(C(8, 5, 2), C(6, 3, 1), C(4, 2, 2));
        // The border is one pixel larger than the planks on each side, so it frames the wood
        // instead of covering it.
        p.Planks(5, 3, 18, 5, wood, rng, board: 3); p.Border(4, 2, 20, 7, Ink); p.VLine(8, 3, 7, C(6, 6, 7)); p.VLine(19, 3, 7, C(6, 6, 7));
        p.Ellipse(14, 11, 9, 3.5, Gold.Mid);
        // Twelve glints alternate light and dark gold. Two numbers are drawn per glint, x before
        // y, so adding or reordering draws changes the picture for a given seed.
        for (int k = 0; k < 12; k++) p[6 + rng.Range(0, 16), 9 + rng.Range(0, 4)] = k % 2 == 0 ? Gold.Hi : Gold.Lo;
        p.Disc(9, 9.5, 1.2, C(9, 1, 1)); p.Disc(18, 9, 1.2, C(2, 7, 2)); p.Disc(14, 8.5, 1.2, C(2, 4, 9));
        // a crown on top and a string of pearls hanging over the side
        p.Rect(12, 6, 5, 2, Gold.Mid); p[12, 5] = Gold.Hi; p[14, 5] = Gold.Hi; p[16, 5] = Gold.Hi; p[14, 6] = C(9, 1, 1);
        for (int k = 0; k < 6; k++) p[22 + k / 2, 12 + k] = C(10, 10, 10);
        // The front goes on after the treasure and covers the lower part of the gold ellipse,
        // which reaches below row 13. That makes the heap seem to rise from inside the chest.
        p.Planks(5, 13, 18, 7, wood, rng, board: 3); p.Border(4, 12, 20, 9, Ink);
        p.VLine(8, 13, 19, C(6, 6, 7)); p.VLine(19, 13, 19, C(6, 6, 7));
        p.Rect(13, 14, 3, 3, Gold.Mid); p[14, 15] = Ink;
        // coins spilled on the sand
        foreach (var (cx, cy) in new[] { (2, 21), (25, 20), (24, 22), (3, 19), (26, 22), (11, 22), (17, 22) }) { p[cx, cy] = Gold.Mid; p[cx + 1, cy] = Gold.Lo; }
        p.SetSpot(6, 22); p.SetSpot(21, 22);
        return p;
    }

    static Pic ShellCollection(Rng rng)
    {
        var p = new Pic(26, 26);
        // damp sand with a ripple of foam in one corner
        for (int y = 0; y < 26; y++) for (int x = 0; x < 26; x++) p[x, y] = (x / 2 + y) % 4 == 0 ? C(9, 7, 4) : C(10, 9, 6);
        // the sea washing in over the top corner, with a line of foam at its edge
        for (int x = 0; x < 26; x++)
        {
            // The waterline drops in steps because x / 3 is integer division, and the rounded sine
            // moves it by at most one row. It is at row 9 for x = 0 and row 2 for x = 25, so the
            // sea fills a wedge at the upper left.
            int edge = 9 - x / 3 + (int)Math.Round(Math.Sin(x * 0.8));
            // The tests run from the shore inward: foam on the edge row, a pale row above it, then
            // scattered glints, then deep or shallow water. Glints are tested before depth so that
            // they appear in both tones.
            for (int y = 0; y <= edge; y++) p[x, y] = y == edge ? C(10, 10, 10) : y == edge - 1 ? C(6, 9, 10) : (x + y * 2) % 5 == 0 ? C(6, 9, 10) : y < edge - 4 ? C(2, 6, 8) : C(3, 7, 9);
        }
        // a scallop fan with ribs, outlined so it stands off the sand
        p.Stamp(2, 9, 9, 8, C(6, 2, 1), l =>
        {
            // Coordinates inside this callback belong to the 9 by 8 stamp and start at 0. Rows 0
            // to 5 take the upper half of an ellipse centred at (4.5, 6), rows 6 and 7 only
            // columns 3 to 5 for the hinge, and odd and even columns alternate as ribs.
            for (int y = 0; y < 8; y++) for (int x = 0; x < 9; x++)
                if (y >= 6 ? x >= 3 && x <= 5 : InEllipse(x, y, 4.5, 6, 4.5, 6)) l[x, y] = x % 2 == 0 ? C(10, 5, 3) : C(10, 7, 5);
        });
        // a spiral conch
        p.Stamp(14, 9, 11, 7, C(6, 3, 4), l =>
        {
            l.Ellipse(4, 3.5, 4, 3.5, C(10, 9, 9)); l.Tri(6, 1, 10, 3, 6, 6, C(10, 9, 9));
            // Three parallel slanting lines, two pixels apart, suggest the whorls. They come
            // before the opening, which is painted over the left end of the shell.
            for (int k = 0; k < 3; k++) l.Line(3 + k * 2, 0, 5 + k * 2, 6, C(8, 5, 5));
            l.Ellipse(1.5, 4, 1.5, 2.5, C(10, 5, 6)); l[1, 4] = C(10, 8, 8);
        });
        // a starfish
        foreach (var (dx, dy) in new[] { (0, -3), (4, -1), (3, 3), (-3, 3), (-4, -1) }) { p.Line(7, 22, 7 + dx, 22 + dy, C(10, 5, 1)); p.Line(8, 22, 8 + dx, 22 + dy, C(10, 5, 1)); }
        // The starfish has a centre two pixels wide, which is why its arms are drawn once from x 7
        // and once from x 8. The darker middle goes on last, since all the arms start there.
        p[7, 22] = C(8, 3, 0); p[8, 22] = C(8, 3, 0);
        // a sand dollar with its five-petal mark
        p.Stamp(16, 18, 7, 7, C(5, 4, 5), l =>
        {
            l.Disc(3.5, 3.5, 3.5, C(8, 7, 8));
            foreach (var (px, py) in new[] { (3, 1), (1, 3), (5, 3), (2, 5), (4, 5), (3, 3) }) l[px, py] = C(10, 10, 10);
        });
        // cowries and pebbles
        foreach (var (cx, cy) in new[] { (2, 22), (13, 17), (24, 24) }) { p.Ellipse(cx, cy, 1.6, 1.1, C(6, 3, 2)); p[cx, cy] = C(10, 9, 8); p[cx - 1, cy] = C(9, 7, 6); }
        foreach (var (px, py) in new[] { (13, 24), (23, 16), (3, 25) }) { p[px, py] = C(5, 5, 5); p[px + 1, py] = C(7, 7, 7); }
        p.SetSpot(11, 7); p.SetSpot(15, 22);
        return p;
    }

    static Pic CuckooClock(Rng rng)
    {
        var p = new Pic(24, 29);
        // Stripes are two pixels wide. The lighter ones carry a pink mark on each fourth row, the
        // darker ones are plain.
        for (int y = 0; y < 29; y++) for (int x = 0; x < 24; x++) p[x, y] = x % 4 < 2 ? C(7, 8, 5) : (y % 4 == 0 ? C(10, 8, 9) : C(10, 10, 8));
        var wood = new Ramp(C(8, 5, 3), C(6, 3, 2), C(4, 2, 2));
        // the carved house: a steep roof with leaves, a door for the bird, the face, pendulum and weights
        p.Tri(2, 9, 12, 1, 22, 9, wood.Lo); p.Tri(4, 9, 12, 3, 20, 9, wood.Mid);
        // Each pass sets a dark and a light leaf side by side along the eaves, and the third
        // column is left as roof.
        for (int x = 3; x < 22; x += 3) { p[x, 9] = C(2, 6, 2); p[x + 1, 9] = C(5, 8, 2); }
        p[12, 0] = C(2, 6, 2); p[11, 1] = C(5, 8, 2); p[13, 1] = C(5, 8, 2);
        p.Block(5, 10, 14, 11, wood, Ink);
        p.Rect(10, 5, 4, 4, C(2, 1, 1)); p.Ellipse(11.5, 6.5, 1.3, 1, C(10, 9, 2)); p[13, 6] = C(10, 5, 1); p[11, 6] = Ink;
        // The ink disc is half a pixel larger than the face and covers it, and the second face
        // disc then leaves only a thin ring of ink. The marks and hands must come after this.
        p.Disc(12, 15, 4, C(10, 10, 9)); p.Disc(12, 15, 4.5, Ink); p.Disc(12, 15, 4, C(10, 10, 9));
        // The marks sit 4 pixels above, right of, below and left of the centre (12, 15), so they
        // have to move with it.
        foreach (var (hx, hy) in new[] { (12, 11), (16, 15), (12, 19), (8, 15) }) p[hx, hy] = Ink;
        p.VLine(12, 13, 15, Ink); p.HLine(12, 14, 15, Ink);
        p[6, 11] = C(9, 1, 1); p[17, 11] = C(9, 1, 1); p[6, 19] = C(10, 9, 2); p[17, 19] = C(10, 9, 2);
        // The house block starts at row 10 and is 11 high, so it ends at row 20. The pendulum and
        // both chains begin at row 21, directly under it.
        p.VLine(12, 21, 25, C(9, 7, 1)); p.Disc(12, 26, 1.8, Gold.Mid); p[12, 26] = Gold.Hi;
        foreach (int wx in new[] { 7, 16 }) { p.VLine(wx, 21, 23, C(5, 5, 5)); p.Ellipse(wx, 25.5, 1.3, 2.2, C(5, 3, 1)); p[wx, 24] = C(7, 5, 2); }
        p.SetSpot(1, 27); p.SetSpot(22, 27);
        return p;
    }

    static Pic CheeseBoard(Rng rng)
    {
        var p = new Pic(29, 24);
        p.Checks(0, 0, 29, 24, C(2, 2, 3), C(5, 5, 6), 3);
        p.Planks(1, 2, 27, 20, Oak, rng);
        p.Border(1, 2, 27, 20, C(3, 2, 2)); p.Disc(26, 12, 1.2, C(2, 2, 3));
        // a wedge of holey cheese, a round of brie, a blue cheese
        p.Tri(3, 14, 13, 14, 3, 7, C(10, 9, 3)); p.HLine(3, 13, 14, C(9, 7, 1)); p.VLine(3, 7, 14, C(10, 10, 7));
        // The holes use the same colour as the shaded base of the wedge, and all four points lie
        // below the sloping edge that runs from (3, 7) to (13, 14).
        foreach (var (hx, hy) in new[] { (5, 11), (7, 13), (4, 9), (8, 12) }) p[hx, hy] = C(9, 7, 1);
        // The smaller disc leaves a ring of rind. The square then paints over the rind at the
        // lower right with the inner colour, and the line along its top reads as a cut.
        p.Disc(18, 8, 3.5, C(10, 10, 9)); p.Disc(18, 8, 2.5, C(10, 10, 7)); p.Rect(18, 8, 4, 4, C(10, 10, 7)); p.Line(18, 8, 21, 8, C(9, 8, 5));
        p.Rect(14, 15, 5, 4, C(9, 9, 8)); for (int k = 0; k < 5; k++) p[14 + k, 15 + k % 4] = C(3, 5, 7); p.HLine(14, 18, 15, C(10, 10, 10));
        // grapes, crackers, olives and a little knife
        foreach (var (gx, gy) in new[] { (22, 15), (24, 15), (23, 17), (25, 17), (24, 19), (22, 18) }) p.Disc(gx + 0.5, gy + 0.5, 1.1, C(6, 2, 7));
        p.Line(23, 14, 24, 13, C(3, 6, 2));
        // Each cracker is a 3 by 3 square with one darker pixel at its centre.
        foreach (var (cx, cy) in new[] { (4, 16), (7, 18), (10, 16) }) { p.Rect(cx, cy, 3, 3, C(9, 7, 4)); p[cx + 1, cy + 1] = C(7, 5, 2); }
        foreach (var (ox, oy) in new[] { (13, 5), (11, 7), (14, 10) }) { p[ox, oy] = C(3, 6, 2); p[ox + 1, oy] = C(5, 7, 2); }
        p.Line(20, 20, 27, 20, Steel.Hi); p.HLine(20, 22, 21, C(2, 2, 2));
        p.SetSpot(2, 1); p.SetSpot(26, 23);
        return p;
    }

    static Pic BentoBox(Rng rng)
    {
        var p = new Pic(28, 26);
        // a lacquered box on a bamboo mat, seen from above, divided into compartments
        for (int y = 0; y < 26; y++) for (int x = 0; x < 28; x++) p[x, y] = y % 2 == 0 ? C(9, 8, 5) : C(7, 6, 3);
        p.Rect(1, 1, 26, 22, C(1, 1, 1)); p.Rect(2, 2, 24, 20, C(7, 1, 1)); p.Border(2, 2, 24, 20, C(9, 2, 2));
        // The upright divider runs the full height, but the level one starts from it at x 13, so
        // the box has one tall compartment on the left and two on the right.
        p.VLine(13, 2, 21, C(9, 2, 2)); p.HLine(13, 25, 11, C(9, 2, 2));
        // rice with a pickled plum and sesame
        p.Rect(3, 3, 10, 18, C(10, 10, 10)); for (int k = 0; k < 10; k++) p[4 + k % 8, 4 + k * 17 % 16] = C(9, 9, 8);
        p.Disc(8, 12, 1.6, C(8, 1, 3)); p.HLine(3, 12, 17, C(1, 2, 1)); p.HLine(3, 12, 18, C(1, 2, 1));
        // rolled omelette, broccoli and a prawn
        for (int k = 0; k < 3; k++) { p.Rect(14 + k * 4, 3, 3, 4, C(10, 9, 3)); p.HLine(14 + k * 4, 16 + k * 4, 4, C(10, 10, 7)); p[15 + k * 4, 5] = C(9, 7, 1); }
        p.Ball(16, 8.5, 1.8, 1.5, new Ramp(C(6, 9, 2), C(2, 6, 2), C(1, 4, 1)), null); p.Ball(19.5, 9, 1.8, 1.5, new Ramp(C(6, 9, 2), C(2, 6, 2), C(1, 4, 1)), null);
        p.Ellipse(23, 8, 2.3, 1.4, C(10, 6, 4)); p[25, 7] = C(9, 3, 1); p[22, 8] = C(10, 8, 7);
        // little sausages, salad leaves and a cherry tomato
        foreach (int sx in new[] { 14, 18 }) { p.Rect(sx, 13, 3, 2, C(9, 3, 3)); p[sx, 15] = C(9, 3, 3); p[sx + 2, 15] = C(9, 3, 3); p[sx + 1, 13] = Ink; }
        p.Ellipse(23, 14, 2.5, 1.5, C(6, 9, 3)); p[23, 14] = C(4, 8, 2);
        p.Disc(16, 19, 1.6, C(9, 1, 1)); p[16, 18] = C(2, 7, 2);
        p.Ellipse(21.5, 19, 3, 1.5, C(10, 10, 6)); p[21, 19] = C(10, 8, 3);
        // chopsticks resting beside the box
        p.Line(2, 24, 25, 24, C(6, 2, 1)); p.Line(3, 25, 26, 25, C(9, 6, 3));
        p.SetSpot(0, 0); p.SetSpot(27, 23);
        return p;
    }

    static Pic BirthdayPresents(Rng rng)
    {
        var p = new Pic(26, 24);
        p.DiagonalPaper(18, C(10, 10, 10), C(8, 9, 10));
        p.Planks(0, 18, 26, 6, Oak, rng);
        // balloons on strings
        foreach (var (bx, by, c) in new[] { (4, 3, C(9, 1, 1)), (21, 2, C(2, 4, 9)), (17, 4, C(10, 9, 2)) })
        {
            // The whole ramp is derived from the balloon's one colour, three steps lighter and
            // three darker, so a new balloon needs only a position and a colour.
            p.Ball(bx, by, 2.2, 2.8, new Ramp(Tone.Lighter(c, 3), c, Tone.Darker(c, 3)), null);
            p.Line(bx, by + 3, bx + 1, by + 10, C(6, 6, 6));
        }
        // a stack of wrapped boxes with ribbons and bows
        void Gift(int x, int y, int w, int h, Rgba paper, Rgba ribbon, bool dots)
        {
            p.Rect(x, y, w, h, paper);
            // Dots fall on every fourth column and shift by two from row to row. The test uses
            // picture coordinates, so the pattern does not start afresh at each box's corner.
            if (dots) for (int j = y; j < y + h; j++) for (int i = x; i < x + w; i++) if ((i + j * 2) % 4 == 0) p[i, j] = Tone.Lighter(paper, 3);
            p.VLine(x + w / 2, y, y + h - 1, ribbon); p.HLine(x, x + w - 1, y + h / 2, ribbon);
            // The shaded right side is drawn after the ribbons and so covers the end of the level
            // one.
            p.VLine(x + w - 1, y, y + h - 1, Tone.Darker(paper, 2));
            // The bow uses the two rows above the box, so y has to leave room for it.
            p[x + w / 2 - 1, y - 1] = ribbon; p[x + w / 2 + 1, y - 1] = ribbon; p[x + w / 2 - 2, y - 2] = ribbon; p[x + w / 2 + 2, y - 2] = ribbon;
        }
        // Lower boxes come first. The third box covers rows 8 to 12 and stands on this one's top
        // at 13; the fourth ends at row 10, on top of the second at 11. Both cover part of the bow
        // beneath them.
        Gift(3, 13, 9, 8, C(6, 3, 9), C(10, 9, 2), true);
        Gift(13, 11, 10, 10, C(2, 7, 2), C(9, 1, 1), false);
        Gift(6, 8, 6, 5, C(10, 5, 7), C(10, 10, 10), false);
        Gift(16, 6, 5, 5, C(10, 5, 1), C(2, 4, 9), true);
        // confetti on the floor
        p.Scatter(rng, 0, 21, 26, 3, 8, [C(9, 1, 1), C(10, 9, 2), C(2, 4, 9), C(6, 9, 2)]);
        p.SetSpot(1, 22); p.SetSpot(24, 22);
        return p;
    }

    static Pic SundaeGlass(Rng rng)
    {
        var p = new Pic(24, 29);
        for (int y = 0; y < 22; y++) for (int x = 0; x < 24; x++) p[x, y] = (x / 2 + y / 2) % 2 == 0 ? C(2, 6, 8) : C(6, 9, 10);
        p.Checks(0, 22, 24, 7, C(10, 10, 10), C(9, 1, 1), 2);
        // the tall glass: layers of sauce and scoops, cream on top, a cherry and a wafer
        for (int y = 10; y < 24; y++)
        {
            // The bowl narrows by one pixel a side every four rows: half is 6 for rows 10 to 13, 5
            // for 14 to 17 and 4 for 18 and 19. From row 20 it is 1, which makes the stem.
            int half = y < 20 ? 6 - (y - 10) / 4 : 1;
            for (int x = 12 - half; x < 12 + half; x++)
                p[x, y] = y < 13 ? C(10, 7, 8) : y < 15 ? C(5, 3, 1) : y < 18 ? C(10, 10, 8) : y < 20 ? C(9, 1, 2) : C(8, 9, 10);
            // The glass walls stand just outside the filling, which covers 12 - half to 11 + half.
            // In row 10 the filling is 6 to 17 and the walls are at 5 and 18.
            p[12 - half - 1, y] = C(7, 8, 9); p[12 + half, y] = C(7, 8, 9);
        }
        p.HLine(7, 16, 24, C(7, 8, 9)); p.HLine(8, 15, 25, C(8, 9, 10));
        // The scoops follow the glass because they dip to about row 11, one row below its rim. The
        // cream and cherry then go on top of them.
        p.Disc(9, 8.5, 2.5, C(10, 8, 9)); p.Disc(14.5, 8.5, 2.5, C(7, 4, 2)); p.Disc(12, 6, 2.8, C(10, 10, 9));
        p.Ellipse(12, 4, 2, 1.5, C(10, 10, 10)); p[12, 2] = C(10, 10, 10);
        p.Disc(12.5, 1.5, 1.2, C(9, 1, 1)); p[13, 0] = C(2, 6, 2);
        p.Line(15, 5, 19, 1, C(10, 8, 4)); p.Line(16, 5, 20, 1, C(8, 5, 2));
        p.Line(6, 1, 9, 10, Steel.Hi); p[6, 0] = Steel.Mid;
        // Green pieces zigzag over the scoops, from (8, 6) to (10, 10), (12, 6), (14, 10) and (16,
        // 6).
        for (int k = 0; k < 5; k++) p[8 + k * 2, 6 + k % 2 * 4] = C(6, 9, 2);
        p.SetSpot(2, 26); p.SetSpot(21, 26);
        return p;
    }

    static Pic SnowGlobe(Rng rng)
    {
        var p = new Pic(24, 28);
        for (int y = 0; y < 28; y++) for (int x = 0; x < 24; x++) p[x, y] = y > 22 ? ((x + y) % 3 == 0 ? C(10, 9, 9) : C(9, 6, 7)) : (x + y * 3) % 11 == 0 ? C(3, 2, 5) : C(2, 1, 3);
        // the glass ball: sky inside, a snowy hill, a cottage and a fir tree, snowflakes falling
        p.Disc(12, 11, 10, C(7, 8, 9));
        for (int y = 0; y < 22; y++) for (int x = 0; x < 24; x++)
            if (InEllipse(x, y, 12, 11, 9, 9)) p[x, y] = y < 14 ? C(3, 6, 9) : C(10, 10, 10);
        // Half a sine wave over x 4 to 20 raises the snow by up to two rows, so top is 14 at the
        // ends and 12 at x = 12. The ellipse test, the same as for the view inside, keeps the hill
        // off the glass rim.
        for (int x = 4; x < 21; x++) { int top = 14 - (int)Math.Round(Math.Sin((x - 4) / 16.0 * Math.PI) * 2); for (int y = top; y < 14; y++) if (InEllipse(x, y, 12, 11, 9, 9)) p[x, y] = C(10, 10, 10); }
        // The cottage is drawn after the hill, so its walls, which stand on rows 10 to 13, cover
        // the snow behind them.
        p.Rect(6, 10, 6, 4, C(9, 1, 1)); p.Tri(5, 10, 9, 6, 13, 10, C(10, 10, 10)); p.Rect(8, 11, 2, 3, C(5, 3, 1)); p[10, 11] = C(10, 9, 2);
        p.Tri(14, 13, 17, 5, 20, 13, C(2, 6, 2)); p.Tri(15, 10, 17, 6, 19, 10, C(4, 8, 3)); p.VLine(17, 13, 14, C(5, 3, 1));
        foreach (var (sx, sy) in new[] { (7, 4), (12, 3), (16, 4), (5, 8), (11, 7), (19, 9), (14, 9), (9, 5) }) p[sx, sy] = C(10, 10, 10);
        p.Line(6, 6, 8, 4, C(9, 10, 10));
        // the wooden base with a brass plate
        p.Rect(4, 20, 16, 5, C(6, 3, 2)); p.HLine(4, 19, 20, C(8, 5, 3)); p.HLine(4, 19, 24, C(4, 2, 2));
        // The wooden base below the ball starts at row 20 and hides the ball's lowest rows; the
        // plate is centred on it, with its lower row darkened between the corners.
        p.Rect(9, 21, 6, 2, Gold.Mid); p.HLine(10, 13, 22, Gold.Lo);
        p.SetSpot(1, 26); p.SetSpot(22, 26);
        return p;
    }

    static Pic VintageCamera(Rng rng)
    {
        var p = new Pic(28, 24);
        p.Planks(0, 0, 28, 24, Walnut, rng);
        // photographs scattered on the table
        p.Rect(1, 16, 8, 7, C(10, 10, 10)); p.Rect(2, 17, 6, 4, C(5, 8, 10)); p.Rect(2, 19, 6, 2, C(3, 7, 2));
        p.Rect(20, 1, 7, 6, C(10, 10, 10)); p.Rect(21, 2, 5, 3, C(10, 7, 4)); p.Disc(23, 3, 1, C(10, 10, 6));
        // the camera: chrome top plate, black textured body, a big lens with rings, a flash and a strap
        p.Rect(4, 5, 20, 3, Steel.Hi); p.HLine(4, 23, 7, Steel.Mid); p.Rect(7, 3, 4, 2, Steel.Mid); p.Rect(18, 4, 3, 1, C(2, 2, 3));
        p.Rect(4, 8, 20, 9, C(2, 2, 3));
        // The grain stays one pixel inside the black body, which covers x 4 to 23 and y 8 to 16.
        // It comes before the lens, or it would speckle the glass.
        for (int y = 9; y < 16; y++) for (int x = 5; x < 23; x++) if ((x + y) % 3 == 0) p[x, y] = C(1, 1, 1);
        p.HLine(4, 23, 16, Steel.Lo);
        // The rings are whole discs laid from largest to smallest, radius 5 down to 1.5, so each
        // leaves a band of the one before. Reversing the order would leave only the largest, and
        // the two glints have to stay last.
        p.Disc(14, 12, 5, Steel.Mid); p.Disc(14, 12, 4, C(1, 1, 1)); p.Disc(14, 12, 3, C(2, 3, 6)); p.Disc(14, 12, 1.5, C(4, 3, 8)); p[13, 11] = C(10, 10, 10); p[12, 10] = C(7, 9, 10);
        p.Rect(19, 9, 3, 2, C(10, 10, 9)); p[5, 9] = C(9, 1, 1);
        p.Line(3, 6, 0, 12, C(6, 2, 1)); p.Line(24, 6, 27, 12, C(6, 2, 1));
        p.SetSpot(10, 20); p.SetSpot(25, 20);
        return p;
    }
}
