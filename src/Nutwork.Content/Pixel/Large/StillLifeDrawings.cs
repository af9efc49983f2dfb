/*
 * Draws eight still lifes pixel by pixel, each in its own method that creates a Pic, paints it and
 * returns it. All pairs each method with a name and a frame size, and is the way in for callers.
 * Every drawing works from back to front: wall or cloth first, then the large objects, then small
 * details. A later write replaces the pixel beneath it, so the order of statements decides what
 * overlaps what. The random generator is handed on only to Planks and Scatter; the other shapes
 * sit at fixed coordinates, so moving one object often means moving the details placed on it.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Still lifes on tables and counters: food, crockery and flowers, drawn whole at their frame.</summary>
static class StillLifeDrawings
{
    /// <summary>
    /// The width and height given here repeat the size each method passes to its own Pic, so change
    /// both together. The property builds a new array each time it is read.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("fruit bowl", 28, 26, FruitBowl),
        new("vase of flowers", 26, 34, VaseOfFlowers),
        new("teapot set", 34, 26, TeapotSet),
        new("layer cake", 28, 30, LayerCake),
        new("pizza", 30, 30, Pizza),
        new("sushi plate", 36, 26, SushiPlate),
        new("breakfast table", 40, 32, BreakfastTable),
        new("paint box", 30, 24, PaintBox),
    ];


    /// <summary>A wall papered in stripes with small flowers, down to row y1.</summary>
    static void Wallpaper(Pic p, int y1, Rgba ground, Rgba stripe, Rgba flower, int every = 5)
    {
        // The stripe test comes first, so a flower never replaces a stripe. With every = 5,
        // stripes fall on columns 0, 5, 10 and flowers on columns 3, 8, 13, in rows 1, 5, 9. A
        // value of 2 gives no flowers, because the remainder never reaches 2, and 0 would divide
        // by zero.
        for (int y = 0; y < y1; y++)
            for (int x = 0; x < p.W; x++)
                p[x, y] = x % every == 0 ? stripe : (x % every == every / 2 + 1 && y % 4 == 1) ? flower : ground;
    }

    static Pic FruitBowl(Rng rng)
    {
        // The wall fills rows 0 to 15 and the table rows 16 to 25, so together they cover the
        // frame before any fruit is drawn.
        var p = new Pic(28, 26);
        Wallpaper(p, 16, C(10, 10, 8), C(8, 9, 7), C(10, 7, 7));
        p.Planks(0, 16, 28, 10, Oak, rng);
        p.HLine(0, 27, 16, Oak.Hi);
        // fruit piled high above the rim
        p.Ball(20, 5.5, 2.6, 2.6, new Ramp(C(9, 10, 4), C(6, 9, 2), C(3, 6, 1)), Ink);
        p.VLine(20, 1, 2, C(5, 3, 1));
        p.Ball(8, 7.5, 3.5, 3.5, OrangeRamp, Ink);
        p.Ball(13.5, 9, 3.5, 3.5, AppleRed, Ink);
        p.VLine(13, 4, 5, C(5, 3, 1)); p.SetSpot(14, 4); p[15, 4] = Leaf.Mid; p[16, 4] = Leaf.Mid;
        // The lowest grapes reach into the rows of the bowl, which is painted later and hides
        // their undersides, so the bunch seems to rest inside it.
        foreach (var (gx, gy) in new[] { (19, 9), (22, 9), (25, 9), (20, 12), (23, 12), (21, 15), (24, 14) })
            p.Ball(gx + 0.5, gy + 0.5, 1.6, 1.6, Grape, Ink);
        p.VLine(23, 6, 8, Leaf.Lo); p[24, 6] = Leaf.Mid; p[25, 6] = Leaf.Hi;
        // a banana curving over the left side
        for (int x = 2; x <= 12; x++)
        {
            // A parabola, lowest on the screen at the middle: x = 7 gives y = 13, while x = 2 and
            // x = 12 both give 12 - 3 + 1 = 10. The tips drawn after the loop at columns 1 and 13
            // use that same row 10.
            int y = 12 + (int)Math.Round(Math.Pow((x - 7) / 5.0, 2) * -3) + 1;
            p[x, y - 1] = Ink; p[x, y] = Lemon.Hi; p[x, y + 1] = Lemon.Mid; p[x, y + 2] = Lemon.Lo;
        }
        p[1, 10] = Ink; p[13, 10] = C(5, 3, 1);
        p.Ball(5, 14, 2.5, 2.5, OrangeRamp, Ink);
        // the bowl: glazed blue with a white band and a foot
        for (int y = 14; y <= 22; y++)
            for (int x = 1; x < 27; x++)
            {
                // The ellipse is centred at row 13.5 and the loop starts at row 14, so only its
                // lower half is drawn, which makes the bowl shape.
                if (!InEllipse(x, y, 14, 13.5, 12.5, 9)) continue;
                bool rim = y == 14;
                bool band = y == 17;
                bool shade = x > 20 || y >= 21;
                // The order of the tests matters: rim and band win over shading, so both run
                // unshaded across the full width. The band alternates white and yellow by odd and
                // even column.
                p[x, y] = rim ? C(10, 10, 10) : band ? ((x & 1) == 0 ? C(10, 10, 10) : C(10, 9, 2)) : shade ? C(1, 2, 5) : x < 6 ? C(3, 6, 9) : C(2, 4, 8);
            }
        p.Rect(10, 22, 8, 2, C(1, 2, 5)); p.HLine(9, 18, 24, Ink);
        p.HLine(4, 24, 25, Oak.Lo);
        return p;
    }

    static Pic VaseOfFlowers(Rng rng)
    {
        var p = new Pic(26, 34);
        // a lavender wall with a diamond trellis
        for (int y = 0; y < 24; y++)
            for (int x = 0; x < 26; x++)
                p[x, y] = (x + y) % 6 == 0 || (x - y + 60) % 6 == 0 ? C(7, 6, 9) : C(9, 8, 10);
        p.Planks(0, 24, 26, 10, Oak, rng);
        p.HLine(0, 25, 24, Oak.Hi);
        // stems fanning out of the vase mouth
        var stem = C(2, 6, 1);
        // These end points match the bloom centres placed further down, or lie one row above them,
        // so each flower covers the tip of its stem. The shared start at (13, 18) disappears under
        // the vase neck. Move a stem and its bloom together.
        foreach (var (tx, ty) in new[] { (4, 6), (9, 3), (13, 2), (18, 4), (22, 7), (7, 11), (19, 11), (13, 8) })
            p.Line(13, 18, tx, ty, stem);
        foreach (var (lx, ly) in new[] { (9, 13), (17, 13), (6, 15), (20, 15) })
        {
            p.Ellipse(lx, ly, 2, 1, Leaf.Mid); p[lx, ly] = Leaf.Hi; p[lx + 1, ly] = Leaf.Lo;
        }
        // the blooms: roses, daisies and tulips
        void Daisy(int x, int y)
        {
            for (int k = 0; k < 8; k++)
            {
                // Eight directions, 45 degrees apart. Radius 2 rounds to 2 along the axes but to 1
                // on the diagonals, where the grey of the inner radius then lands on the same
                // pixel. What remains is four white tips, a grey ring and the yellow centre.
                double a = k * Math.PI / 4;
                p[x + (int)Math.Round(Math.Cos(a) * 2), y + (int)Math.Round(Math.Sin(a) * 2)] = White;
                p[x + (int)Math.Round(Math.Cos(a) * 1.4), y + (int)Math.Round(Math.Sin(a) * 1.4)] = C(8, 8, 8);
            }
            p[x, y] = C(10, 8, 1);
        }
        void Rose(int x, int y, Ramp r)
        {
            p.Ball(x + 0.5, y + 0.5, 2.3, 2.3, r, C(4, 0, 2));
            p[x, y] = r.Lo; p[x + 1, y - 1] = r.Lo;
        }
        void Tulip(int x, int y, Ramp r)
        {
            p.Rect(x - 1, y - 1, 3, 3, r.Mid); p[x - 1, y - 2] = r.Mid; p[x + 1, y - 2] = r.Mid; p[x, y - 2] = r.Hi;
            p.VLine(x + 1, y - 1, y + 1, r.Lo); p.HLine(x - 1, x + 1, y + 2, C(4, 0, 2));
        }
        Rose(4, 6, AppleRed); Daisy(9, 3); Tulip(13, 3, new Ramp(C(10, 9, 6), C(10, 8, 1), C(9, 5, 0)));
        Rose(18, 4, new Ramp(C(10, 8, 9), C(10, 5, 7), C(8, 2, 5))); Daisy(22, 8);
        Tulip(7, 11, new Ramp(C(8, 5, 10), C(6, 2, 7), C(4, 1, 4))); Rose(19, 11, OrangeRamp); Daisy(13, 9);
        p.SetSpot(9, 3); p.SetSpot(22, 8);
        // a round blue-and-white vase
        for (int y = 17; y < 31; y++)
            for (int x = 4; x < 22; x++)
            {
                // The neck keeps a half width of 2.5 down to row 19. Below it a sine bulges the
                // body: about 4.1 at row 20, 8.5 at row 25 and 4.1 again at row 30. The widest row
                // exactly fills columns 4 to 21, so a larger bulge also needs wider loop bounds.
                double half = y < 20 ? 2.5 : 2.5 + 6 * Math.Sin((y - 19) / 12.0 * Math.PI);
                double d = x + 0.5 - 13;
                if (Math.Abs(d) > half) continue;
                bool edge = Math.Abs(d) > half - 1;
                // The && binds before the ||, so rows 18, 22, 26 and 30 get a checkered pattern
                // while row 20 is a solid band.
                bool pattern = y % 4 == 2 && ((x + y) & 1) == 0 || y == 20;
                p[x, y] = edge ? C(1, 2, 5) : pattern ? C(2, 4, 9) : d > half * 0.4 ? C(7, 8, 9) : White;
            }
        p.HLine(10, 16, 17, C(1, 2, 5));
        p.HLine(7, 19, 31, C(5, 3, 1));
        // The test accepts the wall's ground colour, so it must stay equal to the colour used in
        // the trellis loop above, or the specks lose their target.
        p.Scatter(rng, 0, 0, 26, 24, 4, [C(10, 8, 9)], c => c == C(9, 8, 10));
        return p;
    }

    static Pic TeapotSet(Rng rng)
    {
        var p = new Pic(34, 26);
        // green tiles on the wall behind the counter
        p.Tiles(0, 0, 34, 14, C(6, 9, 8), C(8, 10, 9), C(10, 10, 10), 3, C(4, 7, 6));
        // a lace tablecloth in red checks
        p.Checks(0, 15, 34, 11, C(9, 2, 2), C(10, 10, 10), 2);
        p.HLine(0, 33, 14, C(6, 1, 1));
        for (int x = 0; x < 34; x += 2) p[x, 15] = C(6, 1, 1);
        // the teapot: a round body, spout, handle and lid
        var pot = new Ramp(C(9, 7, 10), C(6, 4, 9), C(3, 2, 6));
        p.Ball(14, 13, 7, 5.5, pot, Ink);
        // a spout curving up from the belly, outlined like the body
        p.Stamp(20, 7, 8, 8, Ink, l =>
        {
            // As k rises, y goes 7, 6, 5, 4, 2, 1; the extra step after k = 3 makes the end
            // steeper. Each pass puts the dark tone over pixels of column k that the pass before
            // had coloured, so running the loop backwards would change the shading. The tip ends
            // near (26, 7) in the picture, just below where the steam starts.
            for (int k = 0; k < 6; k++) { int y = 7 - k - (k > 3 ? 1 : 0); l[k + 1, y] = pot.Mid; l[k + 1, y - 1] = pot.Hi; l[k, y] = pot.Lo; l[k, y + 1] = pot.Lo; }
        });
        for (int y = 9; y <= 15; y++) { p[6, y] = Ink; p[5, y] = pot.Mid; }
        // Putting the body colour back at both ends of the inner outline breaks that line, so the
        // handle opens into the pot instead of looking cut off.
        p[6, 9] = pot.Mid; p[6, 15] = pot.Mid; p.HLine(4, 5, 8, Ink); p.HLine(4, 5, 16, Ink); p.VLine(4, 8, 16, Ink);
        p.Ellipse(14, 7.5, 3.5, 1.2, pot.Hi); p.HLine(11, 17, 8, Ink); p[14, 5] = C(10, 9, 2); p[14, 6] = C(7, 5, 0);
        for (int x = 10; x <= 18; x += 2) p[x, 13] = C(10, 9, 2);
        p.HLine(9, 19, 12, C(10, 10, 10));
        // cups and saucers either side, a sugar bowl and biscuits
        void Cup(int x, int y)
        {
            // The saucer goes first so the cup stands on it. The drink in row y is drawn after the
            // block because it replaces the block's top edge.
            p.Ellipse(x + 3, y + 5, 5, 1.2, China.Mid); p.HLine(x - 1, x + 7, y + 6, China.Lo);
            p.Block(x, y, 6, 5, China, Ink);
            p.HLine(x, x + 5, y, C(5, 3, 1)); p.HLine(x + 1, x + 4, y + 2, C(9, 2, 6));
            p.VLine(x + 7, y + 1, y + 3, Ink); p[x + 6, y + 1] = Ink; p[x + 6, y + 3] = Ink;
        }
        Cup(24, 13); Cup(2, 18);
        p.Ball(29, 21, 3, 2.2, new Ramp(C(10, 10, 10), C(10, 8, 4), C(8, 6, 2)), C(5, 3, 1));
        foreach (var bx in new[] { 12, 17, 21 }) { p.Disc(bx, 21.5, 2, C(9, 7, 4)); p[bx - 1, 21] = C(7, 4, 2); p[bx, 22] = C(7, 4, 2); }
        p.SetSpot(12, 22);
        // steam curling up from the spout
        foreach (var (sx, sy) in new[] { (27, 6), (28, 5), (27, 4), (28, 3), (27, 2) }) p[sx, sy] = C(10, 10, 10);
        return p;
    }

    static Pic LayerCake(Rng rng)
    {
        var p = new Pic(28, 30);
        // a pink wall with polka dots above a striped counter
        for (int y = 0; y < 22; y++)
            for (int x = 0; x < 28; x++)
                p[x, y] = (x % 6 == 2 && y % 6 == 2) || (x % 6 == 5 && y % 6 == 5) ? C(10, 10, 10) : C(10, 8, 9);
        for (int y = 22; y < 30; y++)
            for (int x = 0; x < 28; x++) p[x, y] = ((x + y) / 2 & 1) == 0 ? C(4, 7, 9) : C(7, 9, 10);
        // a cake stand
        p.Ellipse(14, 24, 12, 1.5, China.Mid); p.HLine(3, 25, 25, China.Lo);
        p.Rect(12, 26, 4, 3, China.Mid); p.VLine(15, 26, 28, China.Lo); p.HLine(9, 18, 29, China.Lo);
        // three layers of sponge and cream, iced on top with drips
        var sponge = new Ramp(C(10, 9, 6), C(9, 7, 4), C(7, 5, 2));
        var jam = C(8, 1, 3);
        int[] rows = [21, 15, 9];
        int[] widths = [22, 18, 14];
        for (int l = 0; l < 3; l++)
        {
            // Each layer is centred on column 14, and rows[l] is its bottom row. For l = 0, w = 22
            // gives x = 3 and y = 17, so the sponge fills rows 16 to 21; the next two fill 10 to
            // 15 and 4 to 9, stacking without gap or overlap. Keep the rows 6 apart if the layer
            // height stays 6.
            int w = widths[l], x = 14 - w / 2, y = rows[l] - 4;
            p.Rect(x, y - 1, w, 6, sponge.Mid);
            p.HLine(x, x + w - 1, y + 2, jam);
            p.VLine(x, y, y + 4, sponge.Hi); p.VLine(x + w - 1, y, y + 4, sponge.Lo);
            p.HLine(x, x + w - 1, y + 4, sponge.Lo);
            // icing with drips
            p.HLine(x - 1, x + w, y, C(10, 10, 10));
            // A drip starts every third column, and those on even columns run one pixel longer,
            // covering the jam line at y + 2. The jam therefore has to be drawn before the icing.
            for (int i = x; i < x + w; i += 3) { p[i, y + 1] = C(10, 10, 10); if ((i & 1) == 0) p[i, y + 2] = C(10, 10, 10); }
            // The side outlines come after the icing, which reaches one pixel past the sponge on
            // both sides, so they replace its two end pixels.
            p.VLine(x - 1, y, y + 4, Ink); p.VLine(x + w, y, y + 4, Ink);
        }
        // candles and strawberries on top
        foreach (int cx in new[] { 9, 13, 17 })
        {
            p.VLine(cx, 1, 4, cx == 13 ? C(3, 6, 10) : C(10, 5, 7)); p[cx, 0] = C(10, 9, 2);
            p[cx + 1, 2] = C(10, 10, 10);
        }
        foreach (int sx in new[] { 8, 11, 15, 19 })
        {
            p[sx, 4] = AppleRed.Mid; p[sx + 1, 4] = AppleRed.Lo; p[sx, 3] = Leaf.Mid;
        }
        // These dots sit at y + 3 of each layer, in rows 8, 14 and 20. They do not follow the rows
        // and widths arrays, so they need moving by hand if the layers change.
        foreach (var (sx, sy) in new[] { (6, 14), (21, 14), (4, 20), (23, 20), (10, 8), (17, 8) }) p[sx, sy] = C(10, 9, 2);
        p.SetSpot(12, 13); p.SetSpot(16, 19);
        // sprinkles on the icing
        p.Scatter(rng, 4, 5, 20, 14, 8, [C(2, 6, 10), C(10, 9, 2), C(6, 9, 2)], c => c == C(10, 10, 10));
        return p;
    }

    static Pic Pizza(Rng rng)
    {
        var p = new Pic(30, 30);
        // a wooden board on a checked tablecloth
        p.Checks(0, 0, 30, 30, C(9, 2, 2), C(10, 10, 10), 3);
        // From here each round is smaller than the one before, from radius 14.5 down to 10, so a
        // thin ring of every layer stays visible. Drawing them in another order would bury the
        // smaller ones.
        p.Disc(15, 15, 14.5, C(5, 3, 1));
        for (int y = 0; y < 30; y++) for (int x = 0; x < 30; x++)
            if (InEllipse(x, y, 15, 15, 13.5, 13.5)) p[x, y] = (y % 3 == 0 && (x * 7 + y) % 5 != 0) ? C(7, 4, 2) : C(9, 6, 3);
        // crust, sauce, cheese
        p.Disc(15, 15, 12.5, C(8, 5, 2));
        p.Disc(15, 15, 11.5, C(10, 8, 4));
        p.Disc(15, 15, 10.5, C(8, 2, 1));
        for (int y = 0; y < 30; y++) for (int x = 0; x < 30; x++)
            if (InEllipse(x, y, 15, 15, 10, 10) && ((x * 3 + y * 5) % 7 > 1)) p[x, y] = C(10, 9, 5);
        // slices cut through it
        for (int t = -10; t <= 10; t++) { p[15 + t, 15] = C(9, 6, 2); p[15, 15 + t] = C(9, 6, 2); }
        // toppings: pepperoni, olives, basil, mushrooms
        foreach (var (px, py) in new[] { (10, 9), (19, 8), (9, 19), (20, 20), (14, 12), (17, 17), (23, 13), (7, 14), (13, 23) })
        {
            p.Disc(px + 0.5, py + 0.5, 1.7, C(7, 1, 1)); p[px - 1, py - 1] = C(9, 3, 3);
        }
        foreach (var (ox, oy) in new[] { (12, 6), (22, 17), (6, 11), (17, 23), (18, 11) })
        { p[ox, oy] = Ink; p[ox + 1, oy] = Ink; p[ox, oy + 1] = Ink; }
        foreach (var (bx, by) in new[] { (8, 16), (21, 9), (16, 20), (11, 15) })
        { p[bx, by] = Leaf.Mid; p[bx + 1, by] = Leaf.Lo; p[bx, by - 1] = Leaf.Hi; }
        foreach (var (mx, my) in new[] { (13, 8), (23, 21), (6, 18) })
        { p.HLine(mx, mx + 2, my, C(8, 8, 7)); p[mx + 1, my + 1] = C(6, 6, 5); }
        p.SetSpot(12, 6); p.SetSpot(22, 17);
        return p;
    }

    static Pic SushiPlate(Rng rng)
    {
        var p = new Pic(36, 26);
        // a bamboo mat on a dark wooden table
        for (int y = 0; y < 26; y++)
            for (int x = 0; x < 36; x++)
                p[x, y] = y % 3 == 2 ? C(6, 5, 2) : x % 9 == 0 ? C(7, 6, 3) : C(9, 8, 5);
        var dark = new Ramp(C(6, 3, 2), C(4, 3, 3), C(2, 2, 2));
        p.Planks(0, 0, 36, 3, dark, rng);
        p.Planks(0, 23, 36, 3, dark, rng);
        // a long slate plate
        p.Rect(2, 4, 26, 17, C(3, 3, 4)); p.Border(1, 3, 28, 19, C(1, 1, 1)); p.HLine(2, 27, 4, C(5, 5, 6));
        // nigiri: rice with salmon, tuna and egg on top
        void Nigiri(int x, int y, Ramp fish, bool band)
        {
            // The rice is 7 wide and the topping 9, starting one column to the left, so it
            // overhangs by a pixel at each end. Pieces placed 9 columns apart therefore touch. The
            // seaweed band comes last to wrap over both topping and rice.
            p.Rect(x, y + 3, 7, 3, C(10, 10, 9)); p.HLine(x, x + 6, y + 5, C(8, 8, 7));
            p.Rect(x - 1, y, 9, 3, fish.Mid); p.HLine(x - 1, x + 7, y, fish.Hi);
            for (int i = x; i <= x + 6; i += 2) p[i, y + 1] = fish.Lo;
            p.HLine(x, x + 6, y + 2, fish.Lo);
            if (band) p.VLine(x + 3, y, y + 5, C(1, 2, 1));
        }
        Nigiri(4, 6, new Ramp(C(10, 8, 6), C(10, 5, 3), C(9, 3, 2)), false);
        Nigiri(13, 6, new Ramp(C(10, 4, 5), C(8, 1, 2), C(5, 0, 1)), false);
        Nigiri(22, 6, new Ramp(C(10, 10, 6), C(10, 9, 3), C(9, 7, 1)), true);
        // maki rolls: a ring of seaweed round rice, a filling in the middle
        foreach (var (mx, fill) in new[] { (5, C(9, 1, 1)), (11, C(3, 8, 2)), (17, C(10, 5, 1)), (23, C(9, 1, 1)) })
        {
            // The dark 5 by 5 square keeps a one-pixel ring round the 3 by 3 rice. Centres 6 apart
            // leave one column of plate between rolls.
            p.Rect(mx - 2, 14, 5, 5, C(1, 2, 1)); p.Rect(mx - 1, 15, 3, 3, C(10, 10, 9));
            p[mx, 16] = fill; p[mx - 1, 15] = C(9, 9, 8);
        }
        // a dish of soy sauce, wasabi and pink ginger beside the plate
        p.Ellipse(32, 7, 3, 2.5, C(10, 10, 10)); p.Ellipse(32, 7, 2, 1.5, C(2, 1, 2)); p[31, 6] = C(6, 4, 3);
        p.Ball(32, 13, 2, 1.5, Leaf, null);
        p.Ellipse(32, 18, 2.5, 2, C(10, 7, 8)); p[31, 17] = C(10, 9, 9); p[33, 19] = C(9, 5, 6);
        // chopsticks across the mat
        p.Line(3, 22, 33, 21, C(6, 2, 1)); p.Line(3, 23, 33, 22, C(9, 3, 2));
        p.SetSpot(30, 2); p.SetSpot(6, 24);
        return p;
    }

    static Pic BreakfastTable(Rng rng)
    {
        var p = new Pic(40, 32);
        // a sunny window on a yellow wall
        p.DiagonalPaper(14, C(10, 9, 6), C(9, 7, 3));
        // The window is filled before its frame and bars. The greenery drawn next stops at column
        // 18 and resumes at 21, which leaves the upright bar at column 20 clear.
        p.Rect(12, 1, 16, 11, C(6, 9, 10)); p.Border(11, 0, 18, 13, C(10, 10, 10));
        p.VLine(20, 1, 11, C(10, 10, 10)); p.HLine(12, 27, 6, C(10, 10, 10));
        p.Disc(24.5, 3.5, 1.8, C(10, 10, 4)); p.Rect(13, 9, 6, 3, C(4, 8, 3)); p.Rect(21, 10, 7, 2, C(3, 6, 2));
        p.HLine(13, 18, 2, C(10, 10, 10)); p.HLine(14, 17, 3, C(10, 10, 10));
        // a blue gingham cloth over the table
        for (int y = 14; y < 32; y++)
            for (int x = 0; x < 40; x++)
            {
                // Cells are 2 pixels wide and repeat every 4. Where both directions are even the
                // cloth is dark, where one is it is pale, and otherwise white: (0, 16) is dark,
                // (2, 16) pale and (2, 18) white.
                bool a = x / 2 % 2 == 0, b = y / 2 % 2 == 0;
                p[x, y] = a && b ? C(3, 5, 9) : a || b ? C(7, 8, 10) : C(10, 10, 10);
            }
        p.HLine(0, 39, 14, C(2, 3, 7));
        // a green-rimmed plate with two fried eggs, a rasher and toast
        p.Ellipse(13, 22, 8.5, 5, C(2, 5, 3)); p.Ellipse(13, 22, 7.5, 4, C(8, 10, 8));
        foreach (var (ex, ey) in new[] { (9, 21), (13, 23) })
        {
            p.Ellipse(ex, ey, 2.5, 1.8, C(10, 10, 10)); p.Disc(ex, ey - 0.3, 1, C(10, 8, 1)); p[ex - 1, ey - 1] = C(10, 10, 6);
        }
        p.Rect(16, 19, 4, 4, C(7, 4, 1)); p.Rect(17, 20, 2, 2, C(10, 8, 4)); p.SetSpot(16, 19);
        p.Line(7, 24, 11, 25, C(8, 2, 2)); p.Line(8, 25, 12, 26, C(10, 6, 6));
        // a mug, orange juice, a milk jug and a jam jar
        p.Block(26, 16, 5, 7, new Ramp(C(10, 6, 6), C(9, 2, 2), C(6, 1, 1)), Ink);
        p.VLine(32, 18, 20, Ink); p[31, 17] = Ink; p[31, 21] = Ink; p.HLine(26, 30, 16, C(5, 3, 1));
        p.Block(34, 15, 4, 8, OrangeRamp, C(5, 6, 7)); p.HLine(34, 37, 15, C(10, 9, 5));
        p.Block(3, 15, 4, 5, new Ramp(C(10, 6, 9), C(8, 1, 4), C(5, 0, 2)), C(5, 6, 7)); p.HLine(3, 6, 15, C(10, 10, 10));
        // a croissant: a crescent of rolled pastry in bands
        for (int y = 24; y < 31; y++) for (int x = 18; x < 31; x++)
            if (InEllipse(x, y, 24, 28, 6, 3) && !InEllipse(x, y, 24, 25.5, 4, 2.2)) p[x, y] = (x - 18) % 3 == 0 ? C(7, 4, 1) : C(10, 7, 3);
        // knife and spoon
        p.HLine(31, 38, 27, C(6, 6, 6)); p.HLine(35, 38, 26, C(8, 8, 8)); p.HLine(3, 8, 29, C(6, 6, 6)); p.Ellipse(2, 29, 1.5, 1, C(8, 8, 8));
        return p;
    }

    static Pic PaintBox(Rng rng)
    {
        var p = new Pic(30, 24);
        // an open tin of watercolours on paper, brushes alongside
        p.Planks(0, 0, 30, 24, Oak, rng, board: 4);
        p.Rect(1, 17, 28, 5, C(10, 10, 9));
        p.Rect(1, 2, 28, 15, C(2, 2, 3)); p.Rect(2, 3, 26, 13, C(4, 4, 4)); p.HLine(2, 27, 3, C(7, 7, 8));
        Rgba[] paints = [C(9, 1, 1), C(10, 5, 1), C(10, 9, 2), C(6, 9, 2), C(2, 7, 2), C(3, 8, 10), C(2, 4, 9), C(6, 3, 9), C(10, 5, 7), C(6, 3, 1), C(1, 1, 1), C(10, 10, 10)];
        for (int i = 0; i < 12; i++)
        {
            // Six pans to a row, 4 columns and 5 rows apart: i = 7 gives x = 7 and y = 10. The
            // last pan ends at column 25, inside the tin's inner edge at 27.
            int x = 3 + i % 6 * 4, y = 5 + i / 6 * 5;
            p.Rect(x, y, 3, 3, paints[i]); p[x, y] = Tone.Lighter(paints[i], 2);
            p.HLine(x, x + 2, y + 3, C(7, 7, 8));
        }
        // a stripe of every colour painted across the paper
        for (int i = 0; i < 10; i++) for (int x = 1; x < 29; x++) if ((x + i) % 3 != 0) p[x, 18 + i / 5] = paints[i % 12];
        // Repaints columns 2 to 27 of both rows over the loop above. Multiplying before dividing
        // spreads the colours evenly: x = 2 gives index 0 and x = 27 gives 324 / 30 = 10, so the
        // white at index 11 is not reached.
        for (int x = 2; x < 28; x++) { p[x, 18] = paints[x * 12 / 30]; p[x, 19] = paints[x * 12 / 30]; }
        // two brushes
        p.Line(2, 22, 20, 21, C(9, 2, 2)); p.Line(21, 21, 24, 21, C(7, 7, 8)); p[25, 21] = C(1, 1, 1); p[26, 21] = C(2, 4, 9);
        p.Line(6, 23, 26, 23, C(10, 9, 2)); p.HLine(27, 28, 23, C(7, 7, 8)); p[29, 23] = C(2, 7, 2);
        p.SetSpot(1, 22);
        return p;
    }
}
