/*
 * Paints a set of small animal pictures, one per method, each on a new Pic of fixed size. A method
 * works from back to front: sky or room, scenery, the animal's parts, then face details, so a
 * later call covers what an earlier one left and the order of statements is the depth order.
 * Shapes are built as masks from M(p), combined with calls such as Add, Keep and Cut, then filled,
 * textured or outlined by the helpers. The methods hold no shared state. Randomness comes from the
 * caller's Rng, so adding, removing or reordering a draw shifts the later random details for the
 * same seed.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Animals drawn large, each in a setting of its own.</summary>
static class Creatures
{
    /// <summary>
    /// Builds the owl upwards from the branch: body, chest, wings, then the head over them, and the
    /// talons last so that they lie over both feathers and bark. The night background uses the
    /// first random draws.
    /// </summary>
    public static Pic Owl(Rng rng)
    {
        var p = new Pic(32, 36);
        // The last argument takes a draw from rng before Stars runs, so the sky varies with the
        // seed. Swapping this call with Stars would change both for a given seed.
        Sky(p, 0, 36, [C(2, 3, 6), C(3, 4, 8), C(4, 5, 9)], 1.5, rng.Next() * 6);
        Stars(p, rng, 30, 0, 26, C(10, 10, 8), C(6, 6, 9));
        Moon(p, 25, 6, 4.2, Mat.Of((10, 10, 8), (9, 9, 6), (7, 7, 5)));
        // the branch, with bark grain
        var leaf = Mat.Of((5, 8, 3), (3, 6, 2), (1, 4, 1));
        Foliage(p, rng, 0, 24, 8, 36, leaf, 9, 2.4);
        Foliage(p, rng, 25, 26, 32, 36, leaf, 8, 2.4);
        var branch = M(p).Poly(0, 29, 32, 27, 32, 32, 0, 34);
        // Planks fills an upright rectangle, but the branch slants, so the bark goes onto a
        // scratch Pic of the same size and is copied across through the branch mask. The bark rows
        // 26 to 35 enclose the branch, which spans 27 to 34. If the branch is moved, the rectangle
        // must still cover it, or blank scratch pixels get copied.
        var bark = new Pic(32, 36);
        Planks(bark, 0, 26, 32, 35, Mat.Of((7, 5, 3), (5, 3, 2), (3, 2, 1)), C(3, 2, 1), 3, true, rng);
        for (int y = 0; y < 36; y++) for (int x = 0; x < 32; x++) if (branch[x, y]) p[x, y] = bark[x, y];
        Edge(p, branch, C(2, 1, 1));
        // body
        var body = M(p).Ell(16, 19, 10, 11.5);
        var feather = Mat.Of((8, 6, 4), (6, 4, 2), (4, 3, 2));
        Shade(p, body, feather, 0.3, 0.35);
        Scallops(p, body, 3, feather.Lo);
        var chest = M(p).Ell(16, 22, 6, 7.5);
        Shade(p, chest, Mat.Of((10, 9, 7), (9, 8, 5), (7, 6, 4)), 0.4, 0.5, false);
        // Chest flecks are small inverted V shapes: one pixel and its two lower diagonal
        // neighbours. Rows 18, 22 and 26 give y / 4 % 2 as 0, 1, 0, so they start at x 12, 14 and
        // 12 and form a staggered pattern. The mask is tested at the top pixel alone, so the two
        // lower ones may land just outside the chest.
        for (int y = 18; y < 29; y += 4) for (int x = 12 + (y / 4 % 2) * 2; x < 21; x += 4) if (chest[x, y]) { p[x, y] = feather.Mid; p[x + 1, y + 1] = feather.Mid; p[x - 1, y + 1] = feather.Mid; }
        // wings folded at the sides
        var wl = M(p).Ell(7.5, 20, 3.5, 8.5); var wr = M(p).Ell(24.5, 20, 3.5, 8.5);
        foreach (var w in new[] { wl, wr }) { Shade(p, w, Mat.Of((6, 4, 2), (5, 3, 1), (4, 3, 2)), 0.3, 0.2); Stripes(p, w, C(9, 8, 6), 3, 1, 0, false); }
        // Body and wings are joined in a fresh mask before outlining, so the ink follows the
        // combined silhouette and the separate masks stay as they were. This comes before the
        // head, whose fill then covers the outline at the neck.
        Edge(p, M(p).Add(body).Add(wl).Add(wr), Ink);
        // head with ear tufts and facial disc
        var head = M(p).Ell(16, 10, 9, 7.5).Poly(7, 8, 8, 1, 11, 5).Poly(25, 8, 24, 1, 21, 5);
        Shade(p, head, feather, 0.3, 0.35);
        Fur(p, head, rng, feather.Lo, 14, 0.3, 1);
        Edge(p, head, Ink);
        // The two disc ellipses share their centres, (12, 10.5) and (20, 10.5), with the eyes
        // drawn below. Move a disc and its eye together.
        var disc = M(p).Ell(12, 10.5, 4.6, 4.6).Ell(20, 10.5, 4.6, 4.6);
        Shade(p, disc, Mat.Of((10, 10, 9), (9, 8, 7), (7, 6, 5)), 0.3, 0.6, false);
        Eye(p, 12, 10.5, 3, C(10, 7, 1), Ink, C(10, 10, 10));
        Eye(p, 20, 10.5, 3, C(10, 7, 1), Ink, C(10, 10, 10));
        Paint(p, M(p).Poly(14.6, 13, 17.4, 13, 16, 16.5), C(9, 6, 1));
        p[15, 13] = C(10, 9, 4);
        // talons gripping the branch
        foreach (int tx in new[] { 11, 13, 19, 21 }) { p[tx, 29] = C(9, 6, 1); p[tx, 30] = C(6, 4, 0); }
        Spots(p, (3, 31), (4, 31), (29, 29));
        return p;
    }

    /// <summary>
    /// The room goes down first, wall before floor before rug. The cat then follows as tail, body
    /// and head, so that nearer parts hide the joins of those behind, and paws and wool come in
    /// front.
    /// </summary>
    public static Pic Cat(Rng rng)
    {
        var p = new Pic(34, 30);
        // a cosy room: striped wallpaper, a window with the sky, a rug below
        for (int y = 0; y < 22; y++) for (int x = 0; x < 34; x++) p[x, y] = x % 6 < 3 ? C(7, 8, 6) : C(6, 7, 5);
        // The step of 6 matches the wallpaper's repeat. Columns with x % 6 of 0, 1 or 2 are the
        // lighter stripe, so x + 1 puts the motif on its middle column: 1, 7, 13 and so on.
        // Changing the stripe width means changing this step too.
        for (int x = 0; x < 34; x += 6) for (int y = 2; y < 22; y += 4) p[x + 1, y] = C(9, 6, 6);
        for (int x = 0; x < 34; x++) { p[x, 0] = C(9, 9, 8); p[x, 1] = x % 2 == 0 ? C(5, 3, 2) : C(9, 9, 8); }
        Paint(p, M(p).Rect(2, 2, 13, 13), C(5, 3, 2));
        Sky(p, 3, 12, [C(5, 8, 10), C(7, 9, 10)], 0.5);
        Paint(p, M(p).Rect(3, 7, 12, 8).Rect(7, 3, 8, 12), C(5, 3, 2));
        Planks(p, 0, 22, 34, 30, Mat.Of((8, 5, 3), (6, 4, 2), (4, 2, 1)), C(3, 2, 1), 2, true, rng);
        var rug = M(p).Ell(17, 27, 15, 3.5);
        Paint(p, rug, C(7, 2, 2));
        Stripes(p, rug, C(9, 8, 3), 3, 1, 0, true);
        Edge(p, rug, C(4, 1, 1));
        // the cat sits, tail curled round
        var tail = M(p).Line(25, 26, 30, 23, 2.4).Line(30, 23, 31, 16, 2.4).Line(31, 16, 29, 13, 2.4);
        var fur = Mat.Of((10, 8, 4), (9, 6, 2), (7, 4, 1));
        var body = M(p).Ell(17, 21, 9, 7).Ell(17, 26, 10, 3);
        var head = M(p).Ell(17, 11, 8, 6.5).Poly(9.5, 9, 10, 1.5, 14.5, 6).Poly(24.5, 9, 24, 1.5, 19.5, 6);
        // The tail is filled before the body so that its root at (25, 26) disappears behind the
        // flank. Its three line segments share end points, which keeps the curl unbroken.
        Form(p, tail, fur, Ink);
        Stripes(p, tail, fur.Lo, 3, 1, 0, false);
        Form(p, body, fur, Ink);
        // The belly is cut out of the striped area with radii 4 by 6, while the pale patch painted
        // next has radii 3.5 by 5.5. The half-unit margin keeps the stripes off the patch. Cutting
        // from a fresh mask leaves body itself whole.
        Stripes(p, M(p).Add(body).Cut(M(p).Ell(17, 22, 4, 6)), fur.Lo, 4, 1, 1.2, true, 1);
        Paint(p, M(p).Ell(17, 22, 3.5, 5.5), C(10, 10, 9));
        Form(p, head, fur, Ink);
        Stripes(p, M(p).Rect(13, 5, 21, 8).Keep(head), fur.Lo, 3, 1, 0, true);
        Paint(p, M(p).Poly(11, 7, 11, 3, 13.5, 6), C(10, 6, 7));
        Paint(p, M(p).Poly(23, 7, 23, 3, 20.5, 6), C(10, 6, 7));
        var muzzle = M(p).Ell(15.3, 14, 2.4, 1.8).Ell(18.7, 14, 2.4, 1.8);
        Paint(p, muzzle, C(10, 10, 9));
        Eye(p, 13.5, 10.5, 1.8, C(5, 9, 2), Ink, C(10, 10, 10));
        Eye(p, 20.5, 10.5, 1.8, C(5, 9, 2), Ink, C(10, 10, 10));
        Paint(p, M(p).Poly(16, 12.2, 18, 12.2, 17, 13.4), C(10, 5, 6));
        p[17, 14] = Ink;
        // s mirrors the whiskers about x 17. For s = -1 they run from x 14 to 9, for s = 1 from 20
        // to 25. The upper one rises from 13.5 to 12.5 and the lower one falls from 14.5 to 15.5,
        // so they fan outwards.
        foreach (int s in new[] { -1, 1 }) { Line(p, 17 + s * 3, 13.5, 17 + s * 8, 12.5, C(10, 10, 10)); Line(p, 17 + s * 3, 14.5, 17 + s * 8, 15.5, C(10, 10, 10)); }
        // front paws
        foreach (int px in new[] { 13, 21 }) { var paw = M(p).Ell(px, 27, 2.5, 1.6); Form(p, paw, Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 6)), Ink); }
        // a ball of wool
        var wool = M(p).Ell(5, 26, 3, 3);
        Form(p, wool, Mat.Of((6, 8, 10), (3, 5, 9), (2, 3, 6)), Ink);
        Line(p, 3, 25, 7, 27, C(7, 9, 10)); Line(p, 4, 24, 6, 28, C(7, 9, 10));
        Line(p, 8, 27, 11, 28, C(3, 5, 9));
        Spots(p, (9, 24), (28, 24));
        return p;
    }

    /// <summary>
    /// Layers run from the tree line through hills and grass to fallen leaves, then tail, body,
    /// legs and head. The tail is finished before the body is filled, so the body covers the part
    /// where they meet.
    /// </summary>
    public static Pic Fox(Rng rng)
    {
        var p = new Pic(36, 32);
        Sky(p, 0, 20, [C(9, 8, 5), C(10, 7, 4), C(10, 6, 3)], 1.2, 1);
        // far trees against the autumn sky
        var far = Mat.Of((4, 5, 2), (3, 4, 2), (2, 3, 1));
        for (int t = 0; t < 6; t++)
        {
            // Trees stand about 6 apart, with one draw shifting the centre and a second, in the
            // next statement, setting the height of the tip. As a tree is 7 wide at its base,
            // neighbours usually overlap into a continuous wood.
            double tx = 3 + t * 6 + rng.Range(-1, 2);
            Paint(p, M(p).Poly(tx - 3.5, 16, tx, 1 + rng.Range(0, 4), tx + 3.5, 16), t % 2 == 0 ? far.Mid : far.Lo);
        }
        Hills(p, 20, 4, 0.25, 1, Mat.Of((8, 6, 2), (7, 4, 1), (5, 3, 1)));
        Grass(p, rng, 20, 32, Mat.Of((7, 6, 2), (5, 4, 1), (3, 3, 1)));
        // fallen leaves
        for (int i = 0; i < 20; i++) { int x = rng.Range(0, 36), y = rng.Range(22, 32); p[x, y] = i % 3 == 0 ? C(9, 3, 1) : C(10, 7, 1); p[x + 1, y] = C(9, 3, 1); }
        var fur = Mat.Of((10, 6, 2), (9, 4, 1), (6, 2, 0));
        var cream = Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 6));
        // bushy tail sweeping round the front
        var tail = M(p).Ell(27, 25, 7, 3.5).Ell(31, 21, 3.2, 4);
        Form(p, tail, fur, Ink);
        Fur(p, tail, rng, fur.Lo, 12, 0.6, 2);
        var tip = M(p).Ell(21.5, 26, 3, 2.6).Keep(tail);
        Paint(p, tip, cream.Mid);
        // body sitting upright
        var body = M(p).Ell(18, 21, 7.5, 8);
        Form(p, body, fur, Ink);
        Fur(p, body, rng, fur.Lo, 10, -0.5, 2);
        // Keep trims the bib to the body, so the cream shading cannot spill onto the background if
        // either ellipse is resized.
        var bib = M(p).Ell(18, 20, 4, 6).Keep(body);
        Shade(p, bib, cream, 0.4, 0.4, false);
        // legs
        foreach (int lx in new[] { 14, 22 })
        {
            // The foot is nudged away from the body's axis at x 18. For lx = 14 the test gives
            // -0.5 and a foot centred on 13.5; for lx = 22 it gives +0.5 and 22.5. The dark
            // stocking below repeats the same expression, so both must change together.
            var leg = M(p).Rect(lx - 1.5, 23, lx + 1.5, 28).Ell(lx + (lx < 18 ? -0.5 : 0.5), 28.5, 2.3, 1.5);
            Form(p, leg, fur, Ink);
            Paint(p, M(p).Ell(lx + (lx < 18 ? -0.5 : 0.5), 28.3, 1.6, 1).Rect(lx - 1, 26, lx + 1, 28), C(2, 1, 1));
        }
        // head: pointed ears, cream cheeks, a long muzzle
        var head = M(p).Poly(8, 9, 18, 4, 28, 9, 21, 16, 18, 18, 15, 16).Poly(9, 9, 10, 0.5, 15, 5).Poly(27, 9, 26, 0.5, 21, 5);
        Form(p, head, fur, Ink);
        Paint(p, M(p).Poly(11, 7, 11, 3, 13.5, 5.5), C(2, 1, 1));
        Paint(p, M(p).Poly(25, 7, 25, 3, 22.5, 5.5), C(2, 1, 1));
        var cheeks = M(p).Poly(9.5, 10, 15, 12, 18, 17.5, 14.5, 15).Poly(26.5, 10, 21, 12, 18, 17.5, 21.5, 15);
        // The cheek triangles follow the slanting jaw, and Keep holds them inside the head mask so
        // that the pale fill does not run past the face.
        Paint(p, cheeks.Keep(head), cream.Mid);
        Eye(p, 14.5, 10, 1.4, C(10, 8, 1), Ink, C(10, 10, 10));
        Eye(p, 21.5, 10, 1.4, C(10, 8, 1), Ink, C(10, 10, 10));
        Paint(p, M(p).Ell(18, 16.8, 1.3, 1), Ink);
        Spots(p, (4, 28), (32, 29), (5, 29));
        return p;
    }

    /// <summary>
    /// A face seen from the front, nearly filling the square. Foliage covers the whole canvas
    /// first, and the head mask joins ruff and ears, so one Form call shades and outlines them as a
    /// single shape.
    /// </summary>
    public static Pic Tiger(Rng rng)
    {
        var p = new Pic(40, 40);
        Sky(p, 0, 40, [C(3, 6, 3), C(2, 5, 2)], 2);
        var leaf = Mat.Of((6, 9, 3), (3, 7, 2), (1, 4, 2));
        Foliage(p, rng, 0, 0, 40, 40, leaf, 70, 3);
        var fur = Mat.Of((10, 7, 2), (10, 5, 1), (7, 3, 0));
        var white = Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 7));
        // ruff of cheek fur either side, ears on top
        var head = M(p).Ell(20, 22, 15, 13).Poly(5, 24, 2, 33, 10, 30).Poly(35, 24, 38, 33, 30, 30)
            .Ell(8, 10, 4.5, 4.5).Ell(32, 10, 4.5, 4.5);
        Form(p, head, fur, Ink);
        Paint(p, M(p).Ell(8.5, 10.5, 2.3, 2.3), Ink);
        Paint(p, M(p).Ell(31.5, 10.5, 2.3, 2.3), Ink);
        // Small pale dots share their centres with the dark ear patches filled just before, so
        // this must stay after those two calls or the dots would be hidden.
        Paint(p, M(p).Ell(8.5, 10.5, 1, 1).Ell(31.5, 10.5, 1, 1), white.Mid);
        // stripes: forehead bars, cheek stripes
        foreach (var (x0, y0, x1, y1) in new (double, double, double, double)[] {
            (20, 11, 20, 16), (17, 12, 18, 15), (23, 12, 22, 15), (14, 13, 16, 15.5), (26, 13, 24, 15.5),
            (6, 20, 11, 22), (5, 24, 11, 25), (6, 28, 11, 28), (34, 20, 29, 22), (35, 24, 29, 25), (34, 28, 29, 28),
            (12, 31, 15, 30), (28, 31, 25, 30) })
            Line(p, x0, y0, x1, y1, Ink, 1.6);
        // Two side lobes and a lower one for the chin overlap into one mask, so a single shading
        // covers them with no seam. It follows the stripes, so any cheek stripe that reaches the
        // muzzle is covered by white.
        var muzzle = M(p).Ell(16.5, 28, 4.8, 4).Ell(23.5, 28, 4.8, 4).Ell(20, 32, 4, 2.6);
        Shade(p, muzzle, white, 0.4, 0.4, false);
        var brows = M(p).Ell(13.5, 18, 3.6, 1.6).Ell(26.5, 18, 3.6, 1.6);
        Paint(p, brows, white.Mid);
        Eye(p, 14, 21, 2.2, C(9, 8, 1), Ink, C(10, 10, 10), C(10, 10, 10));
        Eye(p, 26, 21, 2.2, C(9, 8, 1), Ink, C(10, 10, 10), C(10, 10, 10));
        Paint(p, M(p).Poly(17, 25, 23, 25, 20, 28.5), C(10, 5, 6));
        Mouth(p, 20, 28, 3, Ink);
        // Whisker spots come in mirrored pairs whose x values add up to 39, such as 15 and 24 or
        // 14 and 25. That centres them on the face's axis at x 20, as pixel 15 spans 15 to 16 and
        // pixel 24 spans 24 to 25.
        foreach (var (x, y) in new[] { (15, 28), (16, 30), (24, 28), (23, 30), (14, 29), (25, 29) }) p[x, y] = C(6, 6, 6);
        Spots(p, (2, 2), (37, 37), (3, 38));
        return p;
    }

    /// <summary>
    /// The bamboo is drawn first, then the white body with black limbs over it. The held shoot goes
    /// between body and paw, and the head comes last, over shoulders and ears.
    /// </summary>
    public static Pic Panda(Rng rng)
    {
        var p = new Pic(30, 34);
        Sky(p, 0, 26, [C(8, 10, 8), C(7, 9, 6)], 1);
        // bamboo grove behind
        var cane = Mat.Of((7, 9, 3), (4, 7, 2), (2, 5, 1));
        foreach (int bx in new[] { 1, 6, 11, 19, 24, 28 })
        {
            var stalk = M(p).Rect(bx, 0, bx + 2, 27);
            Bevel(p, stalk, cane);
            // Draws the joints of a cane with a small leaf rising to the right of each. The first
            // joint is at 3 + bx % 4, so canes at 1, 6 and 11 begin at rows 4, 5 and 6 and do not
            // line up. For bx = 28 the leaf reaches x 32 on a picture 30 wide, so the loop depends
            // on Pic accepting such coordinates.
            for (int y = 3 + bx % 4; y < 27; y += 6) { p[bx, y] = cane.Lo; p[bx + 1, y] = cane.Lo; p[bx + 2, y - 1] = cane.Hi; p[bx + 3, y - 2] = cane.Hi; p[bx + 4, y - 2] = cane.Mid; }
        }
        Grass(p, rng, 26, 34, Mat.Of((7, 9, 3), (4, 7, 2), (2, 5, 2)));
        var white = Mat.Of((10, 10, 10), (8, 8, 9), (6, 6, 7));
        var black = new Mat(C(4, 4, 5), C(2, 2, 3), C(1, 1, 1));
        var body = M(p).Ell(15, 24, 10, 8.5);
        Shade(p, body, white, 0.3, 0.35);
        var arms = M(p).Ell(7, 22, 3.5, 5.5).Ell(23, 22, 3.5, 5.5).Ell(15, 18, 9, 2.5);
        // Keep trims the whole arm mask to the body, which is wanted for the shoulder band. The
        // two arm ellipses stick out past the body, reaching x 3.5 where the body ends at 5, so
        // they are added back untrimmed. Their numbers must match those on the line above.
        Shade(p, arms.Keep(body).Add(M(p).Ell(7, 22, 3.5, 5.5).Ell(23, 22, 3.5, 5.5)), black, 0.4, 0.3);
        var legs = M(p).Ell(8, 30, 4.2, 3.5).Ell(22, 30, 4.2, 3.5);
        Shade(p, legs, black, 0.4, 0.3);
        Paint(p, M(p).Ell(8, 30.5, 2, 1.5).Ell(22, 30.5, 2, 1.5), C(6, 5, 5));
        Edge(p, M(p).Add(body).Add(legs), Ink);
        // a bamboo shoot held in the paws
        var shoot = M(p).Line(19, 26, 25, 10, 1.6);
        Paint(p, shoot, cane.Mid); p[22, 18] = cane.Lo;
        Paint(p, M(p).Ell(26, 9, 2.4, 1.2).Ell(24, 7, 1.2, 2), C(6, 9, 2));
        // The paw is painted after the shoot and sits across it at row 21, which makes the shoot
        // look gripped. Painted earlier, it would lie behind the stalk.
        Paint(p, M(p).Ell(22, 21, 2.4, 2), black.Mid);
        // head
        var head = M(p).Ell(15, 11, 8.5, 7.5);
        var ears = M(p).Ell(8, 5, 2.8, 2.8).Ell(22, 5, 2.8, 2.8);
        // Ears come before the head so that its fill and outline hide their lower halves.
        Form(p, ears, black, Ink);
        Form(p, head, white, Ink);
        Paint(p, M(p).Ell(11.5, 11, 2.4, 3).Ell(18.5, 11, 2.4, 3), black.Mid);
        Eye(p, 11.8, 10.5, 1, Ink, Ink, C(10, 10, 10));
        Eye(p, 18.2, 10.5, 1, Ink, Ink, C(10, 10, 10));
        Paint(p, M(p).Ell(15, 14, 1.6, 1), Ink);
        p[15, 15] = black.Hi; p[14, 16] = black.Hi; p[16, 16] = black.Hi;
        Paint(p, M(p).Ell(9, 14, 1, 0.7).Ell(21, 14, 1, 0.7), C(10, 7, 8));
        Spots(p, (3, 32), (27, 32));
        return p;
    }

    /// <summary>
    /// The mane is one large mask built up in a loop, streaked with radial strands, and then partly
    /// covered by the face, which hides the inner ends of the strands.
    /// </summary>
    public static Pic Lion(Rng rng)
    {
        var p = new Pic(44, 40);
        Sky(p, 0, 28, [C(10, 9, 6), C(10, 8, 4), C(10, 6, 3), C(9, 4, 3)], 1.4, 2);
        Paint(p, M(p).Ell(34, 22, 5, 5), C(10, 10, 7));
        // birds flying home
        Birds(p, C(5, 2, 2), (4, 2), (9, 4), (36, 1), (40, 3), (30, 5));
        // acacia on the horizon
        Line(p, 6, 27, 7, 18, C(3, 2, 2), 1.2);
        Paint(p, M(p).Ell(7, 17, 6, 1.6).Ell(4, 16.5, 3, 1.2), C(3, 2, 2));
        Grass(p, rng, 28, 40, Mat.Of((10, 8, 4), (8, 6, 2), (6, 4, 1)));
        var mane = Mat.Of((8, 4, 1), (6, 3, 1), (4, 2, 1));
        var maneM = M(p);
        for (int k = 0; k < 14; k++)
        {
            double a = k / 14.0 * Math.PI * 2;
            // The return value is dropped, so this relies on Ell changing maneM in place. Fourteen
            // circles of radius 5.5 sit on a ring of radius 12 around (22, 20), the first at (34,
            // 20). Centres are about 5.3 apart, so the circles overlap and leave a lobed rim some
            // 16.5 to 17.5 from the middle. The disc of radius 14 added afterwards fills the
            // centre.
            maneM.Ell(22 + Math.Cos(a) * 12, 20 + Math.Sin(a) * 12, 5.5, 5.5);
        }
        maneM.Ell(22, 20, 14, 14).Ell(22, 35, 9, 6);
        Form(p, maneM, mane, Ink);
        for (int k = 0; k < 28; k++)
        {
            // Strands start 9, 10 or 11 from the centre and end at 15 for even k or 17 for odd k,
            // so their tips look uneven. The end angle is 0.15 radians further on, which gives a
            // slight swirl. For k = 0 the strand runs from (31, 20) to about (36.8, 22.2) in the
            // light shade.
            double a = k / 28.0 * Math.PI * 2, r0 = 9 + (k % 3), r1 = 15 + (k % 2) * 2;
            Line(p, 22 + Math.Cos(a) * r0, 20 + Math.Sin(a) * r0, 22 + Math.Cos(a + 0.15) * r1, 20 + Math.Sin(a + 0.15) * r1, k % 2 == 0 ? mane.Hi : mane.Lo);
        }
        var fur = Mat.Of((10, 9, 5), (9, 7, 3), (7, 5, 2));
        var face = M(p).Ell(22, 21, 9, 10).Ell(14, 11, 2.6, 2.6).Ell(30, 11, 2.6, 2.6);
        Form(p, face, fur, Ink, 0.65, 0.35);
        Paint(p, M(p).Ell(14, 11.3, 1.3, 1.3).Ell(30, 11.3, 1.3, 1.3), mane.Lo);
        // The two side lobes and the chin form one mask, so they shade together. Nose and mouth
        // are painted later because this fill would cover them.
        var muzzle = M(p).Ell(19.5, 26, 3.6, 3).Ell(24.5, 26, 3.6, 3).Ell(22, 29.5, 3, 1.8);
        Shade(p, muzzle, Mat.Of((10, 10, 9), (10, 9, 7), (8, 7, 5)), 0.4, 0.5, false);
        Eye(p, 18, 19, 1.5, C(10, 7, 1), Ink, C(10, 10, 10));
        Eye(p, 26, 19, 1.5, C(10, 7, 1), Ink, C(10, 10, 10));
        Line(p, 16, 16.5, 19.5, 17, fur.Lo); Line(p, 24.5, 17, 28, 16.5, fur.Lo);
        Paint(p, M(p).Poly(19.5, 22.5, 24.5, 22.5, 22, 25.5), C(6, 3, 3));
        Mouth(p, 22, 25, 3, Ink);
        foreach (var (x, y) in new[] { (18, 26), (19, 27), (25, 26), (24, 27) }) p[x, y] = fur.Lo;
        Spots(p, (2, 38), (41, 37), (40, 38));
        return p;
    }

    /// <summary>
    /// Sky, icebergs, sea and floe are stacked by row, with the icebergs' bases on row 16, where
    /// the water begins. The two adults come from one local function that scales with height, and
    /// the chick is drawn last, in front of both.
    /// </summary>
    public static Pic Penguins(Rng rng)
    {
        var p = new Pic(42, 32);
        Sky(p, 0, 16, [C(3, 6, 10), C(5, 7, 10), C(6, 8, 10)], 1, 3);
        Clouds(p, rng, 5, 1, 9, C(10, 10, 10), C(8, 9, 10));
        // distant icebergs, then the sea, then the floe the family stands on
        var berg = Mat.Of((10, 10, 10), (8, 9, 10), (6, 8, 9));
        Shade(p, M(p).Poly(2, 16, 7, 8, 10, 10, 15, 16), berg, 0.2, 0.2, false);
        Shade(p, M(p).Poly(28, 16, 33, 6, 36, 9, 41, 16), berg, 0.2, 0.2, false);
        Water(p, rng, 16, 32, [C(3, 6, 9), C(2, 5, 8), C(2, 4, 7)], C(6, 9, 10), 3);
        var floe = M(p).Poly(0, 25, 8, 24, 30, 25, 42, 24, 42, 32, 0, 32);
        Shade(p, floe, berg, 0.25, 0.5, false);
        Edge(p, floe, berg.Lo);
        // cracks and drifts in the ice
        Line(p, 3, 28, 9, 30, berg.Lo); Line(p, 9, 30, 12, 29, berg.Lo); Line(p, 26, 31, 33, 28, berg.Lo); Line(p, 33, 28, 38, 29, berg.Lo);
        Paint(p, M(p).Ell(17, 30, 3, 1).Ell(39, 27, 2, 0.8), C(10, 10, 10));
        var black = new Mat(C(4, 4, 6), C(2, 2, 3), C(1, 1, 1));
        var belly = Mat.Of((10, 10, 10), (9, 9, 9), (7, 7, 8));
        // Draws one adult from its centre line cx, its top row and its height h. The local
        // function uses p, black and belly from the enclosing method, so those must be set before
        // the first call. Every part is placed by a fraction of h or w: the head starts at top and
        // the body ends at top + h, since 0.58 + 0.42 = 1.
        void Penguin(double cx, double top, double h)
        {
            // w is half the body's width. For h = 20 it is 7.2, so a penguin at cx 11 spans x 3.8
            // to 18.2.
            double w = h * 0.36;
            var body = M(p).Ell(cx, top + h * 0.58, w, h * 0.42).Ell(cx, top + h * 0.18, w * 0.72, h * 0.18);
            Form(p, body, black, Ink);
            var front = M(p).Ell(cx, top + h * 0.62, w * 0.68, h * 0.33).Ell(cx, top + h * 0.24, w * 0.4, h * 0.1).Keep(body);
            Shade(p, front, belly, 0.4, 0.4, false);
            Paint(p, M(p).Ell(cx, top + h * 0.35, w * 0.55, h * 0.07), C(10, 8, 1));
            Paint(p, M(p).Poly(cx - 1, top + h * 0.2, cx + 1, top + h * 0.2, cx + 0.5, top + h * 0.28), C(10, 5, 1));
            // Pixel positions need whole numbers, and the casts drop the fraction. For cx = 11,
            // top = 8 and h = 20 the eyes fall at 8.48 and 13.16, giving columns 8 and 13, and at
            // row 10.8, giving 10.
            p[(int)(cx - w * 0.35), (int)(top + h * 0.14)] = C(10, 10, 10);
            p[(int)(cx + w * 0.3), (int)(top + h * 0.14)] = C(10, 10, 10);
            Shade(p, M(p).Poly(cx - w, top + h * 0.4, cx - w - 1.5, top + h * 0.72, cx - w + 1.2, top + h * 0.7), black, 0.5, 0.2);
            Paint(p, M(p).Ell(cx - w * 0.5, top + h, 1.6, 0.7).Ell(cx + w * 0.5, top + h, 1.6, 0.7), C(10, 5, 1));
        }
        // Top plus height is 28 for both adults, 8 + 20 here and 10 + 18 next, so they stand level
        // on the floe. Keep that sum when changing a size.
        Penguin(11, 8, 20);
        Penguin(30, 10, 18);
        // a fluffy grey chick between them
        var chick = M(p).Ell(21, 25, 3.6, 4).Ell(21, 20.5, 2.6, 2.4);
        // The chick spans x 17.4 to 24.6, slightly overlapping the adults at either side, so it is
        // filled after them to stand in front.
        Form(p, chick, Mat.Of((9, 9, 9), (7, 7, 7), (5, 5, 6)), Ink);
        Paint(p, M(p).Ell(21, 20.8, 1.6, 1.3), C(10, 10, 10));
        p[20, 20] = Ink; p[22, 20] = Ink; p[21, 21] = Ink;
        Spots(p, (1, 30), (40, 30));
        return p;
    }

    /// <summary>
    /// The pond is seen from above and fills the canvas. Pads lie on it, and the frog is layered as
    /// legs, body and eye bumps, so each join is covered by the next part.
    /// </summary>
    public static Pic Frog(Rng rng)
    {
        var p = new Pic(28, 26);
        Water(p, rng, 0, 26, [C(2, 6, 7), C(1, 4, 5)], C(4, 8, 8), 4);
        var pad = Mat.Of((5, 9, 3), (3, 7, 2), (2, 5, 1));
        foreach (var (x, y, r) in new[] { (4.0, 4.0, 3.5), (23.0, 6.0, 3.0), (24.0, 22.0, 3.5) })
        {
            // Passing false removes the triangle, leaving the notch of a lily pad. The notch runs
            // from the centre to r * 1.4, past the ellipse's edge at r * 1.3, so it opens through
            // the rim. For r = 3.5 that is 4.9 against 4.55.
            var m = M(p).Ell(x, y, r * 1.3, r).Poly(false, x, y, x + r * 1.4, y - 1, x + r * 1.4, y + 0.6);
            Shade(p, m, pad, 0.3, 0.3);
        }
        var lotus = M(p).Poly(3, 5, 2, 1, 4, 3, 5, 0, 6, 3, 8, 1, 7, 5);
        Shade(p, lotus, Mat.Of((10, 9, 10), (10, 6, 8), (8, 4, 6)), 0.2, 0.3, false);
        var big = M(p).Ell(14, 18, 11, 6).Poly(false, 14, 18, 26, 14, 26, 18);
        Shade(p, big, pad, 0.3, 0.3);
        // Five veins leave the pad's centre at angles 1.5, 2.7, 3.9, 5.1 and 6.3 radians. Reaches
        // of 9 across and 5 down flatten the fan to match the pad's 11 by 6 ellipse and stop short
        // of its edge.
        for (int k = 0; k < 5; k++) Line(p, 14, 18, 14 + Math.Cos(k * 1.2 + 1.5) * 9, 18 + Math.Sin(k * 1.2 + 1.5) * 5, pad.Lo);
        Edge(p, big, C(1, 3, 1));
        var skin = Mat.Of((7, 10, 3), (4, 8, 1), (2, 5, 1));
        var legs = M(p).Ell(7, 18, 3.5, 2).Ell(21, 18, 3.5, 2);
        Form(p, legs, skin, Ink);
        var body = M(p).Ell(14, 13, 7.5, 6);
        Form(p, body, skin, Ink);
        Paint(p, M(p).Ell(14, 15, 4.5, 3.5).Keep(body), C(10, 10, 6));
        foreach (var (x, y) in new[] { (9, 11), (19, 10), (10, 14), (18, 14) }) { p[x, y] = skin.Lo; p[x + 1, y] = skin.Lo; }
        var eyes = M(p).Ell(10, 7.5, 2.6, 2.6).Ell(18, 7.5, 2.6, 2.6);
        Form(p, eyes, skin, Ink);
        Eye(p, 10, 7.5, 1.5, C(10, 8, 1), Ink, C(10, 10, 10));
        Eye(p, 18, 7.5, 1.5, C(10, 8, 1), Ink, C(10, 10, 10));
        Line(p, 10, 12, 18, 12, Ink);
        // One ink pixel a row above either end of the mouth line turns the corners up. The left
        // one replaces a skin marking placed at (9, 11) earlier, so it has to come after the
        // markings.
        p[9, 11] = Ink; p[19, 11] = Ink;
        Paint(p, M(p).Ell(14, 12.8, 2, 0.8), C(10, 5, 6));
        // toes spread on the pad
        foreach (int tx in new[] { 4, 6, 22, 24 }) { p[tx, 20] = skin.Mid; p[tx, 21] = skin.Lo; }
        // a dragonfly skims the pond
        Line(p, 20, 2, 25, 2, C(2, 4, 9));
        Paint(p, M(p).Ell(21.5, 1, 1.4, 0.7).Ell(23.5, 1, 1.4, 0.7).Ell(21.5, 3, 1.4, 0.7).Ell(23.5, 3, 1.4, 0.7), C(8, 10, 10));
        Spots(p, (13, 23), (27, 25));
        return p;
    }

    /// <summary>
    /// The tail is filled after the perch and so hangs in front of it. Body, wing and head then
    /// cover one another from the tail upwards, and the feet are set on last.
    /// </summary>
    public static Pic Parrot(Rng rng)
    {
        var p = new Pic(30, 40);
        Sky(p, 0, 40, [C(4, 7, 4), C(3, 6, 3)], 2);
        Foliage(p, rng, 0, 0, 30, 40, Mat.Of((6, 9, 4), (3, 7, 3), (1, 4, 2)), 55, 3.2);
        // the perch
        var perch = M(p).Poly(0, 29, 30, 26, 30, 29, 0, 32);
        Bevel(p, perch, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)));
        Edge(p, perch, Ink);
        var red = Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1));
        var blue = Mat.Of((4, 7, 10), (2, 4, 9), (1, 2, 6));
        // long tail hanging below the perch
        var tail = M(p).Poly(14, 26, 19, 26, 18, 40, 15, 40);
        Form(p, tail, red, Ink);
        Paint(p, M(p).Poly(15.5, 30, 17.5, 30, 17, 40, 16, 40), blue.Mid);
        var body = M(p).Ell(15, 19, 6, 9);
        Form(p, body, red, Ink);
        // the wing: yellow coverts, green band, blue flight feathers
        var wing = M(p).Poly(11, 13, 18, 15, 21, 26, 16, 31, 12, 24);
        Form(p, wing, blue, Ink);
        var cov = M(p).Poly(11.5, 14, 17.5, 15.5, 18.5, 20, 12, 19).Keep(wing);
        // The wing is first filled blue all over, then banded from the shoulder down: yellow to
        // about row 20, green to row 22, and stripes on the blue that is left. Keep(wing) trims
        // the bands, so their corners may lie outside the wing.
        Paint(p, cov, C(10, 9, 2));
        Paint(p, M(p).Poly(12, 19, 18.5, 20, 19.5, 22, 12.5, 22).Keep(wing), C(3, 8, 3));
        Stripes(p, M(p).Poly(13, 22.5, 20, 22.5, 21, 26, 16, 31, 13, 25).Keep(wing), blue.Lo, 3, 1, 0, true);
        // head: white face patch, hooked beak
        var head = M(p).Ell(14, 9, 5.5, 5);
        Form(p, head, red, Ink);
        var face = M(p).Ell(11.5, 10, 2.8, 2.4);
        Paint(p, face, C(10, 10, 10));
        for (int x = 10; x < 14; x += 2) p[x, 10] = C(8, 8, 8);
        Eye(p, 12, 8.6, 0.9, C(10, 9, 5), Ink, C(10, 10, 10));
        // The hook is one polygon, filled pale, darkened at the lower part and outlined last. The
        // copy taken for the dark part leaves this mask unchanged for the outline.
        var beak = M(p).Poly(9.5, 8, 8, 9, 6.5, 12, 7.5, 14.5, 9.5, 12.5, 10, 11);
        Paint(p, beak, C(9, 9, 8));
        Paint(p, M(p).Poly(8.5, 12, 10, 11.5, 10, 13, 8.5, 14).Keep(beak.Copy().Add(M(p).Poly(8.5, 12, 10, 11.5, 10, 13, 8.5, 14))), Ink);
        Edge(p, beak, Ink);
        // feet gripping
        foreach (int fx in new[] { 13, 17 }) { p[fx, 27] = C(6, 6, 6); p[fx + 1, 27] = C(6, 6, 6); p[fx, 28] = C(4, 4, 4); }
        Spots(p, (3, 30), (26, 27), (27, 27));
        return p;
    }

    /// <summary>
    /// Far mountains and the crag come first, then the wing, so that it stands behind the body.
    /// Tail, body, legs, neck and head follow, and the flame is laid over the snout's edge at the
    /// end.
    /// </summary>
    public static Pic Dragon(Rng rng)
    {
        var p = new Pic(46, 38);
        Sky(p, 0, 38, [C(4, 6, 10), C(6, 8, 10), C(8, 9, 10)], 1.5, 2);
        Clouds(p, rng, 4, 2, 12, C(10, 10, 10), C(8, 8, 9), 1.2);
        // mountains and a rocky crag
        var rock = Mat.Of((8, 7, 7), (6, 5, 5), (4, 3, 4));
        Shade(p, M(p).Poly(0, 24, 8, 9, 15, 18, 22, 7, 32, 22, 46, 12, 46, 38, 0, 38), Mat.Of((7, 7, 9), (5, 5, 7), (4, 4, 6)), 0.1, 0.1, false);
        // The snow triangles reuse the exact peaks of the mountain outline above: (8, 9), (22, 7)
        // and (46, 12). Moving a peak means moving its cap.
        Paint(p, M(p).Poly(5.5, 13, 8, 9, 10.5, 13).Poly(19.5, 11, 22, 7, 24.5, 11).Poly(42, 14, 46, 12, 46, 16), C(10, 10, 10));
        var crag = M(p).Poly(0, 31, 10, 27, 30, 28, 40, 30, 46, 29, 46, 38, 0, 38);
        Shade(p, crag, rock, 0.2, 0.3, false);
        Stripes(p, crag, rock.Lo, 5, 1, 1, false);
        Edge(p, crag, C(3, 2, 3));
        var scales = Mat.Of((6, 10, 3), (3, 7, 2), (1, 4, 2));
        var belly = Mat.Of((10, 10, 6), (10, 8, 3), (8, 6, 2));
        // wing spread behind, membranes between ribs
        var wing = M(p).Poly(20, 17, 26, 3, 34, 1, 31, 7, 37, 6, 33, 12, 38, 13, 30, 19);
        Form(p, wing, Mat.Of((10, 6, 4), (9, 3, 2), (6, 1, 1)), Ink);
        // The ribs spread from near the shoulder to three outer corners of the wing polygon, so
        // their end points must follow those corners. The polygon dips inwards between them, which
        // gives the membrane its scalloped edge.
        foreach (var (x, y) in new[] { (34, 1), (37, 6), (38, 13) }) Line(p, 22, 16, x, y, C(6, 1, 1));
        // tail curling along the rock
        var tail = M(p).Line(12, 28, 5, 29, 3).Line(5, 29, 2, 25, 2.2).Line(2, 25, 3, 22, 1.5);
        Form(p, tail, scales, Ink);
        Paint(p, M(p).Poly(2, 23, 0, 20, 4, 21), C(9, 3, 2));
        var body = M(p).Ell(20, 24, 9, 5.5);
        Form(p, body, scales, Ink);
        // The scales are limited to a smaller ellipse on the upper body, which leaves the lower
        // edge for the pale belly painted next.
        Scallops(p, M(p).Ell(20, 22.5, 8, 3.5), 3, scales.Lo);
        Paint(p, M(p).Ell(21, 27, 6.5, 2).Keep(body), belly.Mid);
        for (int x = 16; x < 27; x += 2) p[x, 27] = belly.Lo;
        // legs with claws
        foreach (int lx in new[] { 14, 25 }) { var leg = M(p).Rect(lx - 1.8, 26, lx + 1.8, 31); Form(p, leg, scales, Ink); p[lx - 2, 31] = C(10, 10, 10); p[lx, 31] = C(10, 10, 10); p[lx + 2, 31] = C(10, 10, 10); }
        // neck and head, spines along the back
        var neck = M(p).Line(26, 22, 32, 14, 4.5);
        Form(p, neck, scales, Ink);
        Paint(p, M(p).Line(28, 23, 33, 16, 1.5), belly.Mid);
        var head = M(p).Ell(34, 12, 4.5, 3.5).Poly(35, 10, 41, 11, 41, 14.5, 35, 15);
        Form(p, head, scales, Ink);
        Paint(p, M(p).Poly(31, 9, 29, 5, 33, 8).Poly(34, 9, 34, 5, 36, 9), C(10, 10, 9));
        Eye(p, 34.5, 11, 1, C(10, 8, 1), Ink, C(10, 10, 10));
        p[40, 12] = Ink;
        // Six back spines, each two pixels wide at the base with one on top, stand at x 14, 17,
        // 20, 23, 26 and 29. The last two, where k > 3, are raised by one row: for k = 4 the base
        // is on row 17 and the tip on 16.
        for (int k = 0; k < 6; k++) { int sx = 14 + k * 3; p[sx, 18 - (k > 3 ? 1 : 0)] = C(9, 3, 2); p[sx + 1, 18 - (k > 3 ? 1 : 0)] = C(9, 3, 2); p[sx, 17 - (k > 3 ? 1 : 0)] = C(9, 3, 2); }
        // fire
        var flame = M(p).Poly(41, 12, 46, 9, 46, 18, 41, 14);
        Paint(p, flame, C(10, 4, 1));
        // The flame is three nested wedges starting at the snout, x 41, and reaching the right
        // edge. There they span rows 9 to 18, 11 to 16 and 12.5 to 14. Bigger ones must be painted
        // first, or they would hide the brighter core.
        Paint(p, M(p).Poly(41, 12.5, 46, 11, 46, 16, 41, 13.6), C(10, 8, 1));
        Paint(p, M(p).Poly(41, 12.8, 46, 12.5, 46, 14, 41, 13.4), C(10, 10, 7));
        Spots(p, (6, 35), (40, 36), (7, 35));
        return p;
    }

    /// <summary>
    /// The rainbow and clouds lie behind the meadow. The animal is drawn as legs, then body, then
    /// neck with head, and the coloured mane and tail are laid over the finished coat.
    /// </summary>
    public static Pic Unicorn(Rng rng)
    {
        var p = new Pic(38, 34);
        Sky(p, 0, 24, [C(7, 8, 10), C(8, 9, 10), C(10, 9, 10)], 1, 1);
        // a rainbow arching over the meadow
        var bands = new[] { C(9, 1, 1), C(10, 5, 1), C(10, 9, 2), C(3, 8, 2), C(2, 5, 10), C(6, 3, 9) };
        // A band is a disc with a disc one unit smaller taken out, so it is one unit wide: i = 0
        // covers radii 19 to 20, and i = 5 covers 14 to 15. The shared centre at row 26 is below
        // the start of the grass at row 24, so the grass painted later hides the ends of the arc.
        for (int i = 0; i < bands.Length; i++)
            Paint(p, M(p).Ell(19, 26, 20 - i, 20 - i).Ell(19, 26, 19 - i, 19 - i, false), bands[i]);
        Clouds(p, rng, 2, 18, 22, C(10, 10, 10), C(8, 9, 10), 1.3);
        Clouds(p, rng, 3, 2, 5, C(10, 10, 10), C(8, 9, 10), 1);
        // Each sparkle is a pale pixel with four yellow neighbours, so a point needs at least one
        // free pixel on every side. (36, 8) just fits, as its right arm lands on the last column,
        // 37.
        foreach (var (x, y) in new[] { (3, 8), (33, 2), (36, 8), (7, 3) }) { p[x, y] = C(10, 10, 7); p[x - 1, y] = C(10, 9, 2); p[x + 1, y] = C(10, 9, 2); p[x, y - 1] = C(10, 9, 2); p[x, y + 1] = C(10, 9, 2); }
        Grass(p, rng, 24, 34, Mat.Of((7, 10, 4), (4, 8, 2), (2, 6, 2)));
        Flowers(p, rng, 8, 27, 33, [C(10, 6, 8), C(10, 10, 10)], C(10, 9, 2));
        var coat = Mat.Of((10, 10, 10), (9, 9, 10), (7, 7, 9));
        var mane = new[] { C(10, 5, 8), C(7, 5, 10), C(4, 8, 10) };
        var body = M(p).Ell(17, 20, 8, 5);
        var legs = M(p);
        foreach (var (lx, top) in new[] { (11.0, 22.0), (14.5, 22.0), (20.0, 22.0), (23.0, 22.0) }) legs.Rect(lx - 1, top, lx + 1, 31);
        Form(p, legs, coat, Ink);
        foreach (double lx in new[] { 11.0, 14.5, 20.0, 23.0 }) Paint(p, M(p).Rect(lx - 1, 30, lx + 1, 31), C(9, 7, 1));
        Form(p, body, coat, Ink);
        var neck = M(p).Poly(21, 20, 24, 11, 29, 10, 27, 21);
        var head = M(p).Ell(28, 10.5, 3.5, 3).Poly(28, 8.5, 34, 11.5, 33, 14.5, 28, 13.5);
        // Neck and head are joined before Form, so they are shaded as one piece and no outline
        // crosses the throat.
        Form(p, neck.Add(head), coat, Ink);
        p[28, 10] = Ink; p[33, 12] = coat.Lo;
        Paint(p, M(p).Poly(25.5, 8, 27, 6.5, 28, 2, 27, 7.5), C(10, 8, 1));
        Line(p, 26.5, 6.5, 27.5, 5.5, C(10, 10, 7));
        // flowing mane and tail in three pastel strands
        for (int k = 0; k < 3; k++)
        {
            // Each strand shifts by k so that the three colours lie side by side. In the mane, k =
            // 0 runs from (25, 8) to (22, 19) and k = 2 from (23, 10) to (20, 20). The tail line
            // below moves right and down in the same way.
            Line(p, 25 - k, 8 + k, 22 - k, 19 + k * 0.5, mane[k], 1.6);
            Line(p, 9 + k * 0.5, 18 + k, 5 + k, 27 + k, mane[k], 1.6);
        }
        Paint(p, M(p).Ell(26, 7.5, 1.2, 1.2), mane[0]);
        Spots(p, (2, 32), (35, 32), (36, 32));
        return p;
    }

    /// <summary>
    /// Trunks, leaf canopy and grass form the wood. The canopy and grass are painted after the
    /// trunks and so cover their tops and feet. The deer is then built from the legs up, with the
    /// antlers last.
    /// </summary>
    public static Pic Deer(Rng rng)
    {
        var p = new Pic(32, 36);
        Sky(p, 0, 36, [C(6, 8, 10), C(7, 9, 8), C(6, 8, 4)], 1.5);
        // birch trunks and an undergrowth of ferns
        foreach (int tx in new[] { 2, 8, 25, 29 })
        {
            var trunk = M(p).Rect(tx, 0, tx + 2, 30);
            Paint(p, trunk, C(10, 10, 10));
            // Bark marks are a dark pixel with a grey one diagonally below, repeated every 4 rows.
            // The start row is 2 + tx % 3, which is 3 for the trunk at 25 and 4 for those at 2, 8
            // and 29.
            for (int y = 2 + tx % 3; y < 30; y += 4) { p[tx, y] = Ink; p[tx + 1, y + 1] = C(4, 4, 4); }
        }
        Foliage(p, rng, 0, 0, 32, 5, Mat.Of((8, 10, 4), (5, 8, 2), (3, 6, 2)), 14, 2.5);
        Grass(p, rng, 29, 36, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        var fur = Mat.Of((10, 7, 4), (8, 5, 2), (6, 3, 1));
        var body = M(p).Ell(15, 24, 7, 4.5);
        var legs = M(p);
        foreach (double lx in new[] { 10, 12.5, 18, 20 }) legs.Rect(lx - 0.8, 25, lx + 0.8, 33);
        Form(p, legs, fur, Ink);
        Form(p, body, fur, Ink);
        foreach (var (x, y) in new[] { (12, 22), (15, 21), (18, 22), (14, 24), (17, 24) }) p[x, y] = C(10, 10, 9);
        Paint(p, M(p).Ell(8.5, 22, 1.3, 1.3), C(10, 10, 10));
        var neck = M(p).Poly(18, 24, 20, 13, 24, 13, 22, 25);
        var head = M(p).Ell(22, 12, 3.2, 3).Poly(21, 11, 27, 13.5, 26, 15.5, 21, 14.5);
        Form(p, neck.Add(head), fur, Ink);
        Paint(p, M(p).Ell(21.5, 17, 1.5, 2.5).Keep(neck), C(10, 10, 9));
        p[22, 11] = Ink; p[26, 13] = Ink;
        Paint(p, M(p).Ell(18.5, 9.5, 1.5, 1).Ell(25.5, 9.5, 1.5, 1), fur.Lo);
        // antlers branching up
        var antler = C(9, 8, 6);
        foreach (int s in new[] { -1, 1 })
        {
            // s mirrors the antlers about x 22, with roots at 20.5 and 23.5. The first side branch
            // leaves the main beam at its midpoint: for s = 1 the beam runs from (23.5, 9) to
            // (26.5, 2), and the branch starts at (25, 5.5). If the beam changes, the branches'
            // start points must be worked out again.
            double ax = 22 + s * 1.5;
            Line(p, ax, 9, ax + s * 3, 2, antler);
            Line(p, ax + s * 1.5, 5.5, ax + s * 4.5, 5, antler);
            Line(p, ax + s * 2.5, 3.5, ax + s * 1.5, 1, antler);
        }
        Spots(p, (14, 34), (4, 34), (30, 35));
        return p;
    }

    /// <summary>
    /// The moon is placed behind the spot where the raised head will be, so the muzzle stands out
    /// against it. Pines and rock come next, and the wolf sits on top of all three.
    /// </summary>
    public static Pic Wolf(Rng rng)
    {
        var p = new Pic(36, 40);
        Sky(p, 0, 40, [C(1, 2, 5), C(1, 2, 5), C(2, 4, 8)], 2, 1);
        Stars(p, rng, 35, 0, 26, C(10, 10, 8), C(6, 7, 10));
        Moon(p, 26, 9, 7.5, Mat.Of((10, 10, 9), (9, 9, 7), (7, 7, 6)));
        // pines on the far ridge
        for (int t = 0; t < 8; t++) { double tx = t * 5 + 1; Paint(p, M(p).Poly(tx - 3, 31, tx, 19 + (t * 7) % 5, tx + 3, 31), C(1, 3, 3)); }
        // the rock the wolf sits on
        var rock = M(p).Poly(0, 33, 6, 29, 22, 28, 28, 31, 36, 31, 36, 40, 0, 40);
        Shade(p, rock, Mat.Of((6, 6, 8), (4, 4, 6), (2, 2, 3)), 0.2, 0.3, false);
        Edge(p, rock, Ink);
        Line(p, 8, 34, 14, 37, C(2, 2, 3)); Line(p, 20, 32, 26, 38, C(2, 2, 3));
        var fur = Mat.Of((9, 9, 10), (6, 6, 8), (4, 4, 5));
        // sitting in profile, muzzle raised to the moon
        var tail = M(p).Line(8, 30, 3, 28, 3.2).Line(3, 28, 2, 24, 2.4);
        var body = M(p).Poly(7, 30, 6, 25, 9, 20, 14, 17, 17, 12, 19, 8, 21, 10, 22, 15, 23, 22, 24, 30);
        var haunch = M(p).Ell(10, 26, 5, 4.5);
        var head = M(p).Poly(17, 12, 18, 7, 20, 3, 21, 5, 25, 3, 29, 1, 29.5, 2.5, 25, 7, 23, 11, 21, 13);
        var legs = M(p).Rect(19, 24, 21.5, 30).Rect(22, 23, 24.5, 30).Ell(9, 30, 3.5, 1.3);
        // The masks are filled in list order, so the head goes over the body and the haunch over
        // the body and tail. Reordering the list changes which outlines stay visible at the joins.
        foreach (var m in new[] { tail, body, haunch, legs, head }) Form(p, m, fur, Ink);
        // A further outline round the union restores the outer silhouette wherever a later fill
        // covered the edge of an earlier part.
        Edge(p, M(p).Add(body).Add(haunch).Add(legs).Add(head).Add(tail), Ink);
        // pale throat and chest, darker saddle
        Paint(p, M(p).Poly(21, 10, 24, 9, 23, 18, 22, 24, 20.5, 16).Keep(body.Copy().Add(head)), fur.Hi);
        Fur(p, M(p).Add(body).Add(haunch), rng, fur.Lo, 16, -0.4, 2);
        p[21, 6] = Ink; p[29, 1] = Ink; p[20, 4] = fur.Lo;
        Line(p, 25, 6, 28, 3, C(6, 2, 3));
        Spots(p, (3, 38), (32, 37), (33, 37));
        return p;
    }

    /// <summary>
    /// The bear is first drawn whole, even where it stands in the water. The river is then painted
    /// back over its lower body, which makes it look submerged. Fish and paws are done before that
    /// step.
    /// </summary>
    public static Pic Bear(Rng rng)
    {
        var p = new Pic(34, 32);
        Sky(p, 0, 18, [C(6, 8, 10), C(8, 9, 10)], 1);
        Clouds(p, rng, 3, 1, 4, C(10, 10, 10), C(8, 9, 10), 0.9);
        Birds(p, Ink, (4, 3), (9, 2), (28, 4), (20, 5));
        // Tree heights come from arithmetic instead of rng, so the skyline is the same for any
        // seed. The tips for t = 0 to 6 are at rows 2, 7, 6, 5, 4, 3 and 2. The bases at row 20
        // are covered by the water, which begins at 18.
        for (int t = 0; t < 7; t++) { double tx = t * 5 + 2; Paint(p, M(p).Poly(tx - 3.5, 20, tx, 2 + (t * 5) % 6, tx + 3.5, 20), t % 2 == 0 ? C(2, 5, 3) : C(1, 4, 2)); }
        // The colours are kept in an array because they are used twice: for the river itself, and
        // again for the water over the bear. There, rows 27 and 28 take the first colour, 29 and
        // 30 the second, and 31 the third.
        var river = new[] { C(4, 7, 10), C(2, 5, 9), C(2, 4, 7) };
        Water(p, rng, 18, 32, river, C(9, 10, 10), 3);
        var fur = Mat.Of((8, 5, 3), (6, 3, 1), (4, 2, 1));
        var body = M(p).Ell(17, 24, 9, 8);
        Form(p, body, fur, Ink);
        Fur(p, body, rng, fur.Lo, 16, 0.3, 2);
        var head = M(p).Ell(17, 12, 6.5, 5.5).Ell(11.5, 7.5, 2.2, 2.2).Ell(22.5, 7.5, 2.2, 2.2);
        Form(p, head, fur, Ink);
        Paint(p, M(p).Ell(11.5, 7.5, 1, 1).Ell(22.5, 7.5, 1, 1), fur.Lo);
        var snout = M(p).Ell(17, 14, 2.8, 2);
        Paint(p, snout, C(9, 7, 5));
        Paint(p, M(p).Ell(17, 13.2, 1.2, 0.8), Ink);
        p[14, 11] = Ink; p[20, 11] = Ink;
        Line(p, 16, 15.5, 18, 15.5, C(6, 2, 2));
        // the salmon held up in both paws
        var fish = M(p).Ell(17, 21, 5.5, 2.2).Poly(21.5, 21, 25, 18.5, 25, 23.5);
        Form(p, fish, Mat.Of((10, 9, 9), (10, 6, 5), (8, 3, 3)), Ink);
        Line(p, 13, 20, 20, 20, C(8, 8, 9));
        p[13, 21] = Ink;
        var paws = M(p).Ell(10.5, 21, 2.5, 2.5).Ell(23.5, 21, 2.5, 2.5);
        // Paws follow the fish so that they cover its head and tail ends, which makes it look
        // held.
        Form(p, paws, fur, Ink);
        // the river swirls round the bear's middle
        for (int y = 27; y < 32; y++) for (int x = 0; x < 34; x++) if (body[x, y]) p[x, y] = river[(y - 27) / 2 % 3];
        // A foam line marks where the water meets the body. It lies on row 27 but drops to 28
        // where x is a multiple of 5, at 10, 15, 20 and 25, so that it looks rippled.
        for (int x = 7; x < 28; x++) p[x, 27 + (x % 5 == 0 ? 1 : 0)] = C(9, 10, 10);
        foreach (var (x, y) in new[] { (5, 26), (28, 26), (6, 25), (29, 25), (8, 29), (26, 30) }) p[x, y] = C(10, 10, 10);
        Paint(p, M(p).Ell(3, 31, 4, 1.6).Ell(31, 31, 4, 1.6), C(6, 6, 6));
        Spots(p, (2, 30), (31, 30));
        return p;
    }

    /// <summary>
    /// The trunk stands behind the body but is crossed by the arms, so the order is trunk, body,
    /// arms, claws. The head then covers the shoulder, and the ears are filled just before it.
    /// </summary>
    public static Pic Koala(Rng rng)
    {
        var p = new Pic(26, 30);
        Sky(p, 0, 30, [C(8, 10, 9), C(7, 9, 8)], 1);
        Foliage(p, rng, 0, 0, 26, 10, Mat.Of((7, 9, 7), (5, 7, 5), (3, 5, 4)), 20, 2.2);
        Foliage(p, rng, 22, 8, 26, 30, Mat.Of((7, 9, 7), (5, 7, 5), (3, 5, 4)), 10, 2.2);
        Foliage(p, rng, 0, 18, 6, 30, Mat.Of((7, 9, 7), (5, 7, 5), (3, 5, 4)), 8, 2.2);
        // eucalyptus trunk
        var trunk = M(p).Rect(15, 0, 22, 30);
        Planks(p, 15, 0, 22, 30, Mat.Of((9, 9, 8), (7, 7, 6), (5, 5, 4)), C(4, 4, 3), 7, false, rng);
        Edge(p, trunk, C(4, 4, 3));
        var fur = Mat.Of((9, 9, 9), (7, 7, 7), (5, 5, 5));
        var body = M(p).Ell(15, 20, 7, 7.5);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(13, 22, 3.5, 4.5).Keep(body), C(10, 10, 10));
        // arms and a leg wrapped round the trunk, dark claws gripping the bark
        var arms = M(p).Line(10, 17, 21, 14, 3.6).Line(11, 25, 21, 25, 3.6);
        Shade(p, arms, fur, 0.3, 0.3);
        // Inks the limbs' lower edge, where the pixel below is not arm, and their upper edge where
        // the pixel above is neither arm nor body. Without the body test a line would cut the limb
        // off from the torso. arms[x, y] is tested first, so neighbours are read just for limb
        // pixels, which lie well away from the top and bottom rows.
        for (int y = 0; y < 30; y++) for (int x = 0; x < 26; x++)
            if (arms[x, y] && (!arms[x, y + 1] || !arms[x, y - 1] && !body[x, y - 1])) p[x, y] = Ink;
        // Claws start at x 22, the trunk's right edge, just beyond the arms' end at 21, so the
        // fingers seem to reach round it.
        foreach (var (x, y) in new[] { (22, 13), (22, 15), (22, 24), (22, 26) }) { p[x, y] = Ink; p[x + 1, y] = Ink; }
        var head = M(p).Ell(11, 10, 6, 5.2);
        var ears = M(p).Ell(5.5, 6, 3, 3).Ell(16.5, 6, 3, 3);
        Form(p, ears, fur, Ink);
        Paint(p, M(p).Ell(5.5, 6.5, 1.6, 1.6).Ell(16.5, 6.5, 1.6, 1.6), C(10, 9, 9));
        Form(p, head, fur, Ink);
        Paint(p, M(p).Ell(11, 11.5, 1.8, 2.3), C(3, 3, 4));
        p[10, 10] = C(5, 5, 6);
        p[8, 9] = Ink; p[14, 9] = Ink;
        // a sprig of gum leaves to chew
        Line(p, 2, 16, 8, 13, C(4, 5, 3));
        Paint(p, M(p).Ell(3, 14.5, 1.6, 0.8).Ell(5, 16.5, 1.6, 0.8).Ell(1.5, 17, 1.2, 0.8), C(6, 8, 6));
        Spots(p, (18, 28), (19, 28));
        return p;
    }

    /// <summary>
    /// The plain and pool come before the animal, whose legs are filled before the body so that
    /// their tops vanish under the belly. Trunk, head and ear follow in that order, each hiding the
    /// join of the one before.
    /// </summary>
    public static Pic Elephant(Rng rng)
    {
        var p = new Pic(44, 36);
        Sky(p, 0, 26, [C(10, 9, 6), C(10, 8, 5), C(9, 9, 8)], 1.4, 3);
        Paint(p, M(p).Ell(8, 8, 4, 4), C(10, 10, 8));
        Birds(p, C(5, 3, 2), (20, 3), (25, 5), (30, 2), (38, 4), (3, 2));
        // flat-topped trees and the dry plain, a waterhole in front
        Line(p, 36, 26, 37, 12, C(4, 3, 2), 1.2);
        Paint(p, M(p).Ell(37, 11, 7, 2).Ell(34, 10, 3, 1.2), C(4, 5, 2));
        Line(p, 2, 24, 3, 17, C(4, 3, 2), 1.2);
        Paint(p, M(p).Ell(3, 16, 4, 1.5), C(4, 5, 2));
        Hills(p, 24, 3, 0.2, 1, Mat.Of((10, 9, 8), (9, 8, 6), (8, 7, 5)));
        // The grass begins at row 24, while the near tree's trunk reaches down to 26. Painting it
        // after the trees buries their feet and plants them on the horizon.
        Grass(p, rng, 24, 36, Mat.Of((10, 9, 5), (9, 7, 3), (7, 5, 2)));
        var pool = M(p).Ell(12, 33, 11, 2.5);
        Paint(p, pool, C(4, 7, 9));
        Line(p, 5, 33, 10, 33, C(8, 10, 10)); Line(p, 14, 34, 18, 34, C(8, 10, 10));
        var skin = Mat.Of((8, 8, 9), (6, 6, 7), (4, 4, 5));
        var body = M(p).Ell(26, 20, 11, 8);
        var legs = M(p);
        foreach (double lx in new[] { 18, 23, 29, 34 }) legs.Rect(lx - 2, 22, lx + 2, 32);
        Form(p, legs, skin, Ink);
        // Three pale toenail pixels sit on row 31, the bottom row of a leg that ends at 32. For lx
        // = 18 they are at x 17, 18 and 19. The leg positions are repeated from the loop above and
        // must agree with it.
        foreach (double lx in new[] { 18, 23, 29, 34 }) for (int k = -1; k < 2; k++) p[(int)lx + k, 31] = C(9, 9, 8);
        Form(p, body, skin, Ink);
        Stripes(p, M(p).Ell(26, 20, 9, 6), skin.Lo, 5, 1, 1.5, true);
        Line(p, 37, 17, 41, 22, skin.Lo, 1.2);
        // head, big ear, trunk raised spraying water
        var head = M(p).Ell(15, 15, 6, 6);
        // Three segments join end to end and narrow from 3 to 2.5 to 2. The last one climbs from
        // (6, 27) back to (4, 24), so the tip points up, and the water drops painted later lie
        // above it on rows 18 to 22.
        var trunk = M(p).Line(11, 18, 9, 24, 3).Line(9, 24, 6, 27, 2.5).Line(6, 27, 4, 24, 2);
        Form(p, trunk, skin, Ink);
        for (int y = 20; y < 27; y += 2) p[9, y] = skin.Lo;
        Form(p, head, skin, Ink);
        var ear = M(p).Ell(20, 15, 5, 6.5);
        Form(p, ear, skin, Ink, 0.4, 0.4);
        Paint(p, M(p).Ell(20, 15.5, 3, 4.5), C(9, 7, 8));
        p[13, 13] = Ink;
        Line(p, 12, 19, 9, 21, C(10, 10, 9), 1.2);
        foreach (var (x, y) in new[] { (3, 21), (2, 19), (5, 20), (1, 22), (4, 18) }) p[x, y] = C(6, 9, 10);
        Spots(p, (40, 34), (41, 34), (28, 34));
        return p;
    }

    /// <summary>
    /// Body, legs, neck and head are shaded as one mask, then patterned pixel by pixel. The single
    /// masks are kept because the pattern treats legs and head differently.
    /// </summary>
    public static Pic Giraffe(Rng rng)
    {
        var p = new Pic(30, 46);
        Sky(p, 0, 36, [C(2, 5, 9), C(4, 7, 10), C(7, 9, 10)], 1.3, 2);
        Clouds(p, rng, 3, 3, 20, C(10, 10, 10), C(8, 9, 10));
        // acacia branch with leaves at the top right
        Foliage(p, rng, 16, 0, 30, 8, Mat.Of((7, 9, 3), (4, 7, 2), (2, 5, 1)), 14, 2.5);
        Grass(p, rng, 36, 46, Mat.Of((10, 9, 5), (8, 7, 3), (6, 5, 2)));
        var coat = Mat.Of((10, 9, 5), (10, 8, 3), (8, 6, 2));
        var patch = C(7, 4, 1);
        var body = M(p).Ell(12, 30, 8, 5);
        var legs = M(p);
        foreach (double lx in new[] { 6, 9, 15, 18 }) legs.Rect(lx - 1, 32, lx + 1, 44);
        var neck = M(p).Poly(14, 28, 19, 10, 23, 11, 19, 30);
        var head = M(p).Ell(22, 9, 3, 2.5).Poly(21, 7, 27, 9, 27, 11.5, 21, 11);
        var all = M(p).Add(body).Add(legs).Add(neck).Add(head);
        Shade(p, all, coat, 0.35, 0.35);
        // the patch pattern: a grid of rounded blotches split by pale lines
        var (x0, y0, x1, y1) = all.Bounds();
        for (int y = (int)y0; y < y1; y++) for (int x = (int)x0; x < x1; x++)
        {
            // And binds tighter than or here, so a pixel is skipped if it lies outside the animal,
            // or if it is on a leg below row 38. The lower legs thus stay plain.
            if (!all[x, y] || legs[x, y] && y > 38) continue;
            // The coat is split into 4 by 4 cells with a pale line at position 3 in both
            // directions. Every other band of four rows shifts by 2, like brickwork. On row 28, x
            // = 12 gives 2 and is patch, while x = 13 gives 3 and stays pale. On row 32, with no
            // shift, x = 13 gives 1 and is patch.
            int gx = (x + (y / 4 % 2) * 2) % 4, gy = y % 4;
            if (gx != 3 && gy != 3 && !head[x, y]) p[x, y] = patch;
        }
        // The outline follows the pattern because patches reach the silhouette's edge and would
        // overwrite the ink.
        Edge(p, all, Ink);
        foreach (double lx in new[] { 6, 9, 15, 18 }) { p[(int)lx - 1, 43] = Ink; p[(int)lx, 43] = Ink; }
        // ossicones, ear, eye, a long tongue reaching for the leaves
        Line(p, 21, 7, 20, 4, coat.Lo); Line(p, 23, 7, 23, 4, coat.Lo);
        p[20, 3] = Ink; p[23, 3] = Ink;
        p[23, 8] = Ink;
        Paint(p, M(p).Ell(19, 8, 1.5, 0.8), coat.Mid);
        Line(p, 27, 10, 28, 7, C(5, 3, 7));
        Line(p, 7, 29, 3, 35, coat.Lo);
        p[3, 36] = Ink;
        Spots(p, (25, 44), (26, 44), (2, 44));
        return p;
    }

    /// <summary>
    /// The fence stands between meadow and horse. The legs are filled and given hooves before the
    /// body covers their tops, and the dark tail and mane go on after the coat.
    /// </summary>
    public static Pic Horse(Rng rng)
    {
        var p = new Pic(44, 34);
        Sky(p, 0, 22, [C(5, 7, 10), C(7, 8, 10), C(9, 9, 10)], 1.2, 1);
        Clouds(p, rng, 4, 1, 9, C(10, 10, 10), C(8, 8, 9), 1.1);
        Hills(p, 22, 5, 0.16, 1, Mat.Of((6, 9, 4), (4, 8, 3), (3, 6, 2)));
        Grass(p, rng, 22, 34, Mat.Of((7, 9, 3), (4, 7, 2), (2, 5, 2)));
        // a paddock fence behind
        for (int x = 1; x < 44; x += 8) Paint(p, M(p).Rect(x, 16, x + 2, 25), C(10, 10, 9));
        Line(p, 0, 18, 44, 18, C(10, 10, 9)); Line(p, 0, 22, 44, 22, C(10, 10, 9));
        Edge(p, M(p).Rect(0, 17.5, 44, 19), C(6, 6, 6));
        Flowers(p, rng, 8, 26, 33, [C(10, 10, 10), C(10, 9, 2)], C(10, 5, 1));
        var coat = Mat.Of((9, 6, 3), (7, 4, 1), (5, 2, 1));
        var mane = C(2, 2, 3);
        var legs = M(p);
        // Each pair holds a leg's x at the top and at the bottom, so the outer legs slant, for
        // example from 31 to 33. The same pairs are repeated in the next loop, where the second
        // value centres hoof and sock, so both lists must change together.
        foreach (var (x0, x1) in new[] { (12.0, 11.0), (16.0, 16.0), (27.0, 28.0), (31.0, 33.0) }) legs.Line(x0, 20, x1, 30, 2.6);
        Form(p, legs, coat, Ink);
        foreach (var (x0, x1) in new[] { (12.0, 11.0), (16.0, 16.0), (27.0, 28.0), (31.0, 33.0) })
        { Paint(p, M(p).Rect(x1 - 1.3, 29, x1 + 1.3, 31), C(2, 2, 3)); Paint(p, M(p).Rect(x1 - 1.3, 27, x1 + 1.3, 29), C(10, 10, 10)); }
        var body = M(p).Ell(22, 17, 12, 5.5);
        Form(p, body, coat, Ink);
        // tail swishing
        var tail = M(p).Line(10, 15, 6, 20, 2.4).Line(6, 20, 7, 26, 2);
        Paint(p, tail, mane);
        // arched neck and the head, white blaze down the face
        var neck = M(p).Poly(29, 16, 32, 7, 36, 5, 38, 9, 35, 19);
        var head = M(p).Poly(34, 5, 38, 3, 42, 10, 42, 13, 39, 14, 36, 9);
        // Head and neck share one Form call, which keeps the throat free of an inner outline. The
        // mane, blaze and eye come later, as this fill would cover them.
        Form(p, neck.Add(head), coat, Ink);
        Paint(p, M(p).Poly(32, 7, 35, 3, 36, 5, 33, 12, 30, 16).Keep(M(p).Rect(0, 0, 44, 34)), mane);
        Line(p, 39, 6, 41.5, 12, C(10, 10, 10));
        p[38, 6] = Ink; p[41, 12] = Ink;
        Paint(p, M(p).Poly(36, 4, 36.5, 1, 38, 3.5), coat.Lo);
        Spots(p, (2, 32), (42, 32), (41, 32));
        return p;
    }

    /// <summary>
    /// Kennel and bone are finished before the dog. The dog is then layered as body, coat patches,
    /// legs, tail and head, with the ears over the sides of the head.
    /// </summary>
    public static Pic Dog(Rng rng)
    {
        var p = new Pic(32, 32);
        Sky(p, 0, 20, [C(5, 8, 10), C(7, 9, 10)], 1);
        Clouds(p, rng, 3, 1, 6, C(10, 10, 10), C(8, 9, 10));
        // a kennel, grass, a bone
        Grass(p, rng, 20, 32, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        var kennel = M(p).Rect(1, 10, 12, 24);
        Planks(p, 1, 10, 12, 24, Mat.Of((10, 5, 3), (8, 2, 2), (6, 1, 1)), C(4, 1, 1), 3, false, rng);
        Edge(p, kennel, Ink);
        // The roof overhangs the walls by 2 on either side: it runs from -1 to 14 where the walls
        // run from 1 to 12. Its left corner therefore lies outside the picture.
        var roof = M(p).Poly(-1, 11, 6.5, 4, 14, 11);
        Form(p, roof, Mat.Of((6, 6, 8), (4, 4, 6), (3, 3, 4)), Ink);
        // The doorway joins an ellipse and a rectangle of equal width, x 3.5 to 9.5, meeting at
        // row 20, so the arch flows into straight sides.
        Paint(p, M(p).Ell(6.5, 20, 3, 4).Rect(3.5, 20, 9.5, 24), C(2, 1, 2));
        var bone = M(p).Rect(5, 27, 11, 28).Ell(4.5, 26.8, 1.2, 1.2).Ell(4.5, 28.3, 1.2, 1.2).Ell(11.5, 26.8, 1.2, 1.2).Ell(11.5, 28.3, 1.2, 1.2);
        Form(p, bone, Mat.Of((10, 10, 10), (10, 10, 8), (8, 8, 6)), Ink);
        // a sitting beagle: tan and white with a dark saddle, long ears
        var tan = Mat.Of((10, 8, 5), (9, 6, 2), (7, 4, 1));
        var white = Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 7));
        var body = M(p).Ell(21, 22, 7, 7);
        Form(p, body, tan, Ink);
        // The dark saddle and the white chest are trimmed to the body, so their ellipses can be
        // larger than the visible patch. They are painted before the legs, which cover the lower
        // chest.
        Paint(p, M(p).Ell(24, 19, 4, 4.5).Keep(body), C(3, 2, 2));
        Paint(p, M(p).Ell(18.5, 23, 3.5, 5.5).Keep(body), white.Mid);
        var legs = M(p).Rect(16, 24, 19, 30).Rect(20, 24, 23, 30);
        Form(p, legs, white, Ink);
        var tail = M(p).Line(27, 24, 30, 17, 2);
        Form(p, tail, tan, Ink); p[30, 17] = C(10, 10, 10);
        var head = M(p).Ell(19, 12, 5.5, 5);
        Form(p, head, tan, Ink);
        Paint(p, M(p).Rect(18, 8, 20, 17).Ell(19, 15.5, 3.5, 2.4).Keep(head), white.Mid);
        // The ears are centred on x 13.5 and 24.5, the head's widest points, so half of each hangs
        // outside it. They need to follow the head and its white blaze to overlap them.
        var ears = M(p).Ell(13.5, 14, 2.2, 4.5).Ell(24.5, 14, 2.2, 4.5);
        Form(p, ears, Mat.Of((8, 5, 3), (6, 3, 1), (4, 2, 1)), Ink);
        Eye(p, 16.8, 11.5, 1, Ink, Ink, C(10, 10, 10));
        Eye(p, 21.2, 11.5, 1, Ink, Ink, C(10, 10, 10));
        Paint(p, M(p).Ell(19, 14.3, 1.4, 0.9), Ink);
        Line(p, 19, 15, 19, 16, Ink);
        Paint(p, M(p).Ell(20, 17.3, 1, 1), C(10, 5, 6));
        // The collar lies at row 18.5, just under the head's lower edge at 17, and is drawn late
        // so that it crosses body and chest unbroken. The tag goes on afterwards at the centre, x
        // 19.
        Line(p, 14, 18.5, 24, 18.5, C(9, 1, 1), 1.2);
        p[19, 19] = C(10, 8, 1);
        Spots(p, (29, 30), (30, 30), (14, 31));
        return p;
    }
}
