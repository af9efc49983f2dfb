/*
 * Draws ten animals, each in its own setting, one public method per picture. A method creates its
 * Pic, paints sky and ground, builds the animal from shapes and returns the picture; later paint
 * covers earlier paint. Animals such as the zebra and camel join their parts into one shape, which
 * is shaded, marked and then outlined once, so no lines show between the parts. Others, such as
 * the monkey and raccoon, paint part by part from back to front, each with its own outline. No
 * state is shared, and rng is handed on to the helpers that take it.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>More wild animals, from the savanna, the outback, the ice and the river.</summary>
static class WildAnimals
{
    public static Pic Zebra(Rng rng)
    {
        var p = new Pic(38, 32);
        Sky(p, 0, 20, [C(3, 6, 10), C(5, 8, 10), C(8, 9, 10)], 1.2, 2);
        Clouds(p, rng, 3, 1, 7, C(10, 10, 10), C(8, 8, 9));
        // a lone acacia, the golden grass
        Line(p, 31, 20, 32, 9, C(4, 3, 2), 1.4);
        Paint(p, M(p).Ell(32, 8, 6, 2).Ell(29, 7, 3, 1.3), C(3, 5, 2));
        Hills(p, 20, 3, 0.22, 2, Mat.Of((9, 8, 4), (8, 7, 3), (6, 5, 2)));
        Grass(p, rng, 20, 32, Mat.Of((10, 9, 5), (9, 7, 3), (7, 5, 2)));
        var coat = Mat.Of((10, 10, 10), (9, 9, 9), (7, 7, 8));
        var legs = M(p);
        // Each pair holds a leg's x at the top, row 18, and at the hoof, row 29. The hooves below
        // repeat the same pairs, so move both together.
        foreach (var (x0, x1) in new[] { (9.0, 8.0), (12.0, 12.0), (23.0, 24.0), (26.0, 28.0) }) legs.Line(x0, 18, x1, 29, 2.2);
        var body = M(p).Ell(18, 16, 10, 5);
        var neck = M(p).Poly(24, 15, 27, 6, 31, 5, 30, 16);
        var head = M(p).Poly(27, 5, 31, 3, 36, 9, 36, 12, 33, 13, 30, 9);
        // Add changes the shape it is called on. Starting from a new shape leaves legs, body, neck
        // and head as they were, and the stripes below need them separately.
        var all = M(p).Add(legs).Add(body).Add(neck).Add(head);
        Shade(p, all, coat, 0.35, 0.35);
        // black stripes: upright on the body and neck, bands on the legs
        Stripes(p, M(p).Add(body).Add(neck), Ink, 3, 1, 1.2, true);
        // Legs and head are striped in separate calls because their bands run the other way from
        // those on the body and neck, as the false flag shows.
        Stripes(p, legs, Ink, 3, 1, 0, false);
        Stripes(p, head, Ink, 3, 1, 0.6, false, 1);
        Paint(p, M(p).Ell(35, 11, 1.6, 1.6), C(2, 2, 3));
        foreach (var (x0, x1) in new[] { (9.0, 8.0), (12.0, 12.0), (23.0, 24.0), (26.0, 28.0) }) Paint(p, M(p).Rect(x1 - 1, 29, x1 + 1, 31), Ink);
        // The outline follows the stripes and hooves so that their dark bands do not break it up.
        // Mane, ear and tail come later still because they stick out beyond it.
        Edge(p, all, Ink);
        // mane, ear, eye, a swishing tail
        for (int k = 0; k < 6; k++) { p[27 + k * 0.6 > 30 ? 30 : 26 + k / 2, 6 + k * 1] = Ink; }
        Line(p, 26, 7, 24, 14, Ink, 1.2);
        Paint(p, M(p).Poly(29, 3, 29, 0, 31, 3), Ink);
        p[31, 6] = Ink; p[30, 6] = C(10, 10, 10);
        Line(p, 8, 14, 5, 21, Ink);
        Paint(p, M(p).Ell(5, 22, 1, 1.5), Ink);
        Spots(p, (2, 30), (36, 30), (35, 30));
        return p;
    }

    public static Pic Kangaroo(Rng rng)
    {
        var p = new Pic(32, 38);
        Sky(p, 0, 26, [C(2, 5, 9), C(4, 7, 10), C(7, 9, 10)], 1.2, 1);
        Paint(p, M(p).Ell(26, 5, 3.5, 3.5), C(10, 10, 6));
        Birds(p, Ink, (5, 4), (10, 7));
        // red rock on the horizon, the red-earth outback, spinifex tufts
        Shade(p, M(p).Poly(0, 26, 2, 20, 11, 19, 13, 26), Mat.Of((9, 4, 2), (7, 3, 2), (5, 2, 1)), 0.2, 0.3, false);
        // The ground starts at row 26, where the sky ends and the rock has its base, so the rock
        // stands on the horizon.
        Grass(p, rng, 26, 38, Mat.Of((10, 6, 3), (8, 4, 2), (6, 3, 2)));
        // Each tuft is five blades from one root on row 35, with tips on row 32 from two columns
        // left to two columns right.
        foreach (int tx in new[] { 3, 14, 27 }) for (int k = -2; k <= 2; k++) Line(p, tx, 35, tx + k, 32, C(7, 8, 3));
        var fur = Mat.Of((10, 7, 5), (8, 5, 3), (6, 3, 2));
        // big hind legs and feet, thick tail to the ground
        var tail = M(p).Line(12, 28, 4, 35, 3).Line(4, 35, 1, 36, 2);
        Form(p, tail, fur, Ink);
        var legs = M(p).Ell(15, 28, 5, 5).Poly(13, 32, 22, 35, 22, 37, 12, 36);
        Form(p, legs, fur, Ink);
        // The body follows the tail and hind legs and covers the places where they join it.
        var body = M(p).Ell(17, 20, 6, 9);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(19, 22, 3.5, 6).Keep(body), C(10, 9, 7));
        // a joey peeking out of the pouch
        var joey = M(p).Ell(19.5, 23, 2.4, 2);
        // The joey goes over the belly patch, and the pouch rim is drawn across its lower edge at
        // y 25.5 afterwards, so it seems to sit inside.
        Form(p, joey, fur, Ink);
        p[19, 22] = Ink; p[21, 22] = Ink;
        Paint(p, M(p).Ell(18, 20.8, 0.7, 1.2).Ell(21, 20.8, 0.7, 1.2), fur.Lo);
        Line(p, 16, 25.5, 22.5, 25.5, fur.Lo);
        var arms = M(p).Line(20, 15, 24, 19, 1.6);
        Form(p, arms, fur, Ink);
        // The round skull and the muzzle are one shape, so Form puts no outline between them.
        var head = M(p).Ell(18, 9, 3.5, 3).Poly(19, 8, 25, 10, 24, 12, 19, 12);
        var ears = M(p).Ell(15.5, 4, 1.2, 3).Ell(18.5, 3.5, 1.2, 3);
        // The ears are painted before the head, which covers their lower ends: they reach down to
        // about y 7 while the head begins at y 6.
        Form(p, ears, fur, Ink);
        Form(p, head, fur, Ink);
        p[19, 8] = Ink; p[24, 10] = Ink;
        Paint(p, M(p).Ell(15.5, 4.5, 0.5, 1.8).Ell(18.5, 4, 0.5, 1.8), C(9, 6, 6));
        Spots(p, (29, 36), (30, 36), (8, 37));
        return p;
    }

    public static Pic PolarBear(Rng rng)
    {
        var p = new Pic(40, 30);
        Sky(p, 0, 14, [C(1, 2, 4), C(2, 3, 6), C(2, 4, 7)], 1.5);
        // the northern lights rippling over the ice
        for (int x = 0; x < 40; x++)
        {
            // Two sines of different period give an uneven ribbon whose centre runs from row 2 to
            // row 8. With one row more on each side and a violet fringe two rows above on every
            // third column, it stays within the 14 rows of sky.
            int y = 5 + (int)Math.Round(Math.Sin(x * 0.3) * 2 + Math.Sin(x * 0.11) * 1.5);
            p[x, y] = C(4, 10, 6); p[x, y + 1] = C(2, 8, 5); p[x, y - 1] = C(2, 8, 5);
            if (x % 3 == 0) p[x, y - 2] = C(6, 5, 10);
        }
        Stars(p, rng, 14, 0, 12, C(10, 10, 10), C(6, 6, 9));
        var ice = Mat.Of((10, 10, 10), (8, 9, 10), (6, 7, 9));
        Water(p, rng, 14, 30, [C(1, 3, 5), C(1, 2, 4)], C(3, 5, 7), 3);
        // The floe spans the full width and is painted over the water, so open water shows only
        // between row 14 and its uneven upper edge.
        var floe = M(p).Poly(0, 20, 14, 18, 30, 19, 40, 17, 40, 30, 0, 30);
        Shade(p, floe, ice, 0.2, 0.4, false);
        Edge(p, floe, ice.Lo);
        Line(p, 3, 26, 11, 28, ice.Lo); Line(p, 26, 27, 35, 24, ice.Lo);
        Paint(p, M(p).Poly(30, 14, 33, 10, 37, 14), ice.Hi);
        var fur = Mat.Of((10, 10, 9), (9, 9, 8), (7, 7, 7));
        // walking across the floe, head low
        var legs = M(p);
        // The same four x values place the claws further down, so edit both lists together. The
        // leg tops at row 18 lie inside the body.
        foreach (double lx in new[] { 10, 14, 23, 27 }) legs.Rect(lx - 2, 18, lx + 2, 26);
        var body = M(p).Ell(18, 15.5, 11, 5.5);
        // Skull, muzzle and ear are joined in one shape, so the outline runs round all three.
        var head = M(p).Ell(30, 17, 4, 3.2).Ell(33.5, 18.5, 2.5, 1.8).Ell(28.5, 14, 1.3, 1.3);
        var all = M(p).Add(legs).Add(body).Add(head);
        Shade(p, all, fur, 0.3, 0.35);
        // Only the body gets fur strokes, and they come before the outline so that they cannot cut
        // into it.
        Fur(p, body, rng, fur.Lo, 10, 0.4, 2);
        Edge(p, all, C(3, 3, 4));
        // lx is a double because the leg shapes use it, while the pixel index needs an int. The
        // values are whole, so the cast loses nothing.
        foreach (double lx in new[] { 10, 14, 23, 27 }) { p[(int)lx - 1, 25] = C(3, 3, 4); p[(int)lx + 1, 25] = C(3, 3, 4); }
        Paint(p, M(p).Ell(35.3, 18.3, 0.9, 0.8), Ink);
        p[30, 16] = Ink;
        Line(p, 32, 20, 34, 20, C(3, 3, 4));
        Spots(p, (2, 28), (38, 28), (37, 28));
        return p;
    }

    public static Pic Monkey(Rng rng)
    {
        var p = new Pic(30, 36);
        Sky(p, 0, 36, [C(4, 7, 4), C(3, 6, 3)], 2);
        Foliage(p, rng, 0, 0, 30, 36, Mat.Of((7, 10, 4), (4, 8, 2), (2, 5, 2)), 50, 3);
        // hanging from a vine by one arm and its tail
        Line(p, 20, 0, 21, 36, C(5, 4, 1), 1.2);
        Line(p, 24, 0, 26, 36, C(5, 4, 1), 1.2);
        var fur = Mat.Of((8, 5, 3), (6, 3, 2), (4, 2, 1));
        var face = Mat.Of((10, 9, 7), (10, 8, 5), (8, 6, 4));
        // Each segment starts where the last one ended and has the same width, so the tail curls
        // without gaps.
        var tail = M(p).Line(12, 26, 8, 30, 1.6).Line(8, 30, 4, 27, 1.6).Line(4, 27, 5, 23, 1.6);
        Form(p, tail, fur, Ink);
        // The arm ends at (20, 4), on the upper part of the first vine, which runs from x 20 to
        // 21. The hand is painted over that end so that it seems to grip.
        var arm = M(p).Line(17, 15, 20, 4, 2.4);
        Form(p, arm, fur, Ink);
        Paint(p, M(p).Ell(20.5, 3.5, 1.6, 1.6), face.Mid);
        // The body comes after the tail and the raised arm and hides where they start. The legs
        // and the other arm follow it and so lie in front.
        var body = M(p).Ell(14, 21, 5, 6.5);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(14, 22, 3, 4.5).Keep(body), face.Mid);
        var legs = M(p).Line(11, 26, 9, 33, 2.2).Line(17, 26, 19, 32, 2.2);
        Form(p, legs, fur, Ink);
        // a banana in the other hand
        var arm2 = M(p).Line(10, 18, 6, 22, 2.2);
        Form(p, arm2, fur, Ink);
        var banana = M(p).Poly(3, 19, 6, 21, 7, 24, 5, 23, 3, 21);
        Paint(p, banana, C(10, 9, 2)); Edge(p, banana, C(6, 5, 0));
        var head = M(p).Ell(13, 11, 5, 4.5);
        var ears = M(p).Ell(7.5, 11, 2, 2).Ell(18.5, 11, 2, 2);
        // The ears take the face colours and go first, because the head overlaps their inner
        // halves.
        Form(p, ears, face, Ink);
        Form(p, head, fur, Ink);
        // Three overlapping ellipses, two round the eyes and one for the muzzle, are filled as one
        // pale patch, and the features are then set on it.
        var mask = M(p).Ell(11.5, 10.5, 2, 2).Ell(14.5, 10.5, 2, 2).Ell(13, 13, 3, 2);
        Paint(p, mask, face.Mid);
        p[11, 10] = Ink; p[14, 10] = Ink;
        p[12, 12] = face.Lo; p[13, 12] = face.Lo;
        Line(p, 11, 14, 15, 14, C(6, 2, 2));
        Spots(p, (2, 34), (27, 2));
        return p;
    }

    public static Pic Crocodile(Rng rng)
    {
        var p = new Pic(44, 28);
        Sky(p, 0, 12, [C(8, 10, 8), C(7, 9, 6)], 1);
        // reeds and mangrove leaves on the bank, the muddy river
        Foliage(p, rng, 0, 0, 44, 7, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)), 24, 2.6);
        // Stepping by 3 makes x odd and even in turn, so the reeds lean left and right alternately
        // and change colour. x % 4 varies the tips: x 1, 4, 7 and 10 end on rows 7, 6, 9 and 8.
        // Their feet on row 14 are hidden by the water, which starts at row 12.
        for (int x = 1; x < 44; x += 3) Line(p, x, 14, x + (x % 2 == 0 ? 1 : -1), 6 + x % 4, x % 2 == 0 ? C(6, 8, 3) : C(4, 6, 2));
        Water(p, rng, 12, 28, [C(2, 6, 7), C(1, 4, 5)], C(5, 8, 8), 3);
        var scales = Mat.Of((8, 8, 3), (5, 6, 1), (3, 4, 1));
        // long low body with a ridged back, snout open showing teeth
        var tail = M(p).Poly(0, 18, 12, 16, 12, 21, 0, 20);
        var body = M(p).Ell(19, 18.5, 9, 3.5);
        var head = M(p).Poly(26, 16, 31, 15, 43, 16.5, 43, 18, 31, 18, 27, 20.5);
        // The jaw is a shape apart from the head. The head's lower edge is at y 18 and the jaw's
        // upper edge falls from 19 to 21, which leaves the wedge of the open mouth.
        var jaw = M(p).Poly(29, 19, 31, 19.5, 42, 21, 42, 22, 31, 22, 28, 21.5);
        var legs = M(p).Poly(13, 20, 11, 24, 15, 24, 16, 21).Poly(23, 20, 22, 24, 26, 24, 26, 21);
        var all = M(p).Add(tail).Add(body).Add(head).Add(jaw).Add(legs);
        Shade(p, all, scales, 0.35, 0.35);
        Scallops(p, M(p).Add(body).Add(tail), 3, scales.Lo);
        // The mouth lining is painted after the shading but before the outline, so the edges of
        // the jaws stay dark.
        Paint(p, M(p).Poly(29, 19, 42, 21, 42, 22, 29, 21.5), C(10, 6, 6));
        Edge(p, all, Ink);
        // Upper teeth stand on odd columns of row 18 and lower ones on even columns of row 20, so
        // they interlock. They follow Edge, as they sit along the jaw lines.
        for (int x = 31; x < 43; x += 2) { p[x, 18] = C(10, 10, 10); p[x + 1, 20] = C(10, 10, 10); }
        // ridges along the back, a bulging eye
        for (int x = 2; x < 27; x += 3) { p[x, 15 + (x < 12 ? 1 : 0)] = scales.Lo; p[x + 1, 14 + (x < 12 ? 2 : 0)] = scales.Lo; }
        // The eye bump rises above the head shape, so it is painted after the outline and is not
        // part of it.
        Paint(p, M(p).Ell(30, 14.5, 1.6, 1.4), scales.Hi);
        p[30, 14] = Ink; p[31, 14] = C(10, 9, 2);
        Spots(p, (2, 26), (41, 26), (40, 26));
        return p;
    }

    public static Pic Dinosaur(Rng rng)
    {
        var p = new Pic(44, 38);
        Sky(p, 0, 26, [C(10, 7, 3), C(10, 8, 5), C(10, 9, 7)], 1.3, 2);
        // a smoking volcano, giant ferns, a swampy jungle floor
        Shade(p, M(p).Poly(22, 26, 31, 8, 35, 8, 44, 26), Mat.Of((6, 4, 4), (4, 3, 3), (3, 2, 2)), 0.2, 0.3, false);
        Paint(p, M(p).Poly(31, 8, 33, 11, 35, 8), C(10, 4, 1));
        Paint(p, M(p).Ell(32, 5, 3, 2).Ell(35, 2.5, 2.5, 1.8).Ell(30, 1.5, 2, 1.4), C(7, 7, 7));
        // The ground covers everything from row 26 down, so the volcano, whose base is on that
        // row, must be painted before it.
        Grass(p, rng, 26, 38, Mat.Of((7, 8, 2), (5, 6, 1), (3, 4, 1)));
        foreach (var (fx, fy) in new[] { (3.0, 26.0), (40.0, 28.0) })
            for (int k = 0; k < 5; k++)
            {
                // The angles run from 1.1 to 1.9 pi in steps of 0.2 pi. Sine is negative there, so
                // the five fronds rise from the root, with the middle one, at 1.5 pi, straight up.
                double a = Math.PI * (1.1 + k * 0.2);
                Line(p, fx, fy, fx + Math.Cos(a) * 7, fy + Math.Sin(a) * 7, C(3, 7, 2), 1.6);
            }
        var skin = Mat.Of((6, 9, 5), (4, 7, 3), (2, 5, 2));
        var belly = Mat.Of((10, 10, 7), (9, 9, 5), (8, 7, 4));
        // a tyrannosaur striding: big head and jaws, tiny arms, thick tail
        var tail = M(p).Poly(14, 17, 0, 24, 1, 26, 15, 23);
        var body = M(p).Ell(19, 20, 8, 6);
        var leg = M(p).Poly(16, 22, 22, 22, 21, 30, 23, 34, 16, 34, 17, 29).Poly(22, 21, 27, 22, 27, 30, 29, 34, 23, 34, 24, 29);
        var neck = M(p).Poly(22, 16, 27, 10, 31, 12, 27, 21);
        var head = M(p).Poly(25, 5, 36, 5, 40, 8, 40, 11, 33, 12, 29, 13, 25, 11);
        var jaw = M(p).Poly(29, 13, 39, 12.5, 38, 15, 30, 16);
        // The small arm is left out here. It is painted after the outline with an edge of its own,
        // since it lies across the body and would vanish in the joined shape.
        var all = M(p).Add(tail).Add(body).Add(leg).Add(neck).Add(head).Add(jaw);
        Shade(p, all, skin, 0.35, 0.35);
        Stripes(p, M(p).Add(body).Add(tail), skin.Lo, 4, 1, 1.2, true);
        // Each pale patch is clipped to its own part before the two are joined. Clipping the
        // joined patch to body alone would lose the strip on the jaw.
        Paint(p, M(p).Ell(21, 23, 5.5, 2.5).Keep(body).Add(M(p).Poly(28, 14, 38, 13.5, 37, 15, 30, 15.5).Keep(jaw)), belly.Mid);
        Edge(p, all, Ink);
        for (int x = 30; x < 40; x += 2) { p[x, 12] = C(10, 10, 10); p[x + 1, 13] = C(10, 10, 10); }
        // The mouth line comes after the teeth, which sit on rows 12 and 13, and so separates the
        // upper set from the lower.
        Line(p, 29, 12.5, 39, 12, Ink);
        Eye(p, 31, 7.5, 1, C(10, 8, 1), Ink, C(10, 10, 10));
        Line(p, 29, 6, 33, 6, skin.Lo);
        p[38, 7] = Ink;
        var arm = M(p).Line(26, 18, 29, 20, 1.4).Line(29, 20, 30, 19, 1);
        Paint(p, arm, skin.Mid); Edge(p, arm, Ink);
        // Claws on row 34, the bottom edge of both feet, set after the outline so that it does not
        // cover them.
        foreach (int tx in new[] { 16, 18, 23, 25, 28 }) p[tx, 34] = C(10, 10, 9);
        Spots(p, (9, 36), (10, 36), (41, 36));
        return p;
    }

    public static Pic Sloth(Rng rng)
    {
        var p = new Pic(32, 30);
        Sky(p, 0, 30, [C(5, 8, 6), C(4, 7, 5)], 1.5);
        Foliage(p, rng, 0, 0, 32, 30, Mat.Of((8, 10, 5), (5, 8, 3), (3, 6, 2)), 30, 3);
        // hanging upside down from a branch by its long claws
        var branch = M(p).Poly(0, 5, 32, 3, 32, 7, 0, 9);
        Bevel(p, branch, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)));
        Edge(p, branch, Ink);
        var fur = Mat.Of((9, 8, 6), (7, 6, 4), (5, 4, 3));
        // The limbs run upward, from row 14 inside the body to row 5 on the branch. They are
        // painted after the branch so that they hook over it.
        var limbs = M(p).Line(8, 14, 7, 5, 2.6).Line(12, 14, 13, 5, 2.6).Line(19, 14, 19, 5, 2.6).Line(23, 14, 24, 5, 2.6);
        Form(p, limbs, fur, Ink);
        // The x values are the upper ends of the four limbs. Each gets three claw pixels, with the
        // middle one a row higher, so that they curve over the branch.
        foreach (int cx in new[] { 7, 13, 19, 24 }) { p[cx - 1, 5] = C(10, 10, 9); p[cx, 4] = C(10, 10, 9); p[cx + 1, 5] = C(10, 10, 9); }
        var body = M(p).Ell(15, 16, 10, 4.5);
        // The body hides the roots of the limbs, and the fur strokes come after it because Form
        // would paint over them.
        Form(p, body, fur, Ink);
        Fur(p, body, rng, fur.Lo, 16, 0.5, 2);
        // the smiling face with dark eye stripes, turned to look at us
        var head = M(p).Ell(26, 17, 4.8, 4.3);
        // The head overlaps the right end of the body, from x 21 to 25, so it has to come later.
        Form(p, head, fur, Ink);
        var mask = M(p).Ell(26, 17.5, 3.6, 3);
        Paint(p, mask, C(10, 10, 9));
        Line(p, 22.5, 16, 24.5, 17, C(3, 2, 2), 1.2); Line(p, 29.5, 16, 27.5, 17, C(3, 2, 2), 1.2);
        p[23, 16] = Ink; p[28, 16] = Ink;
        Paint(p, M(p).Ell(26, 18.5, 1, 0.7), C(3, 2, 2));
        // The two end pixels are one row above the mouth line, and this turns it into a smile.
        Line(p, 24, 20, 28, 20, C(6, 3, 3)); p[23, 19] = C(6, 3, 3); p[28, 19] = C(6, 3, 3);
        // a hibiscus flower nearby
        Paint(p, M(p).Ell(27, 23, 2.2, 2.2), C(10, 4, 5));
        p[27, 23] = C(10, 9, 2);
        Spots(p, (2, 28), (29, 28), (30, 28));
        return p;
    }

    public static Pic Camel(Rng rng)
    {
        var p = new Pic(40, 32);
        Sky(p, 0, 22, [C(2, 5, 9), C(4, 7, 10), C(7, 9, 10)], 1, 1);
        Paint(p, M(p).Ell(33, 5, 3.5, 3.5), C(10, 10, 6));
        Birds(p, Ink, (10, 2), (16, 4), (22, 1));
        // dunes rolling away, ripples in the sand
        Hills(p, 22, 6, 0.18, 1, Mat.Of((10, 9, 6), (10, 8, 4), (8, 6, 3)));
        Grass(p, rng, 22, 32, Mat.Of((10, 9, 5), (10, 8, 3), (8, 6, 2)));
        // Ripple rows are 24, 27 and 30. (y * 3) % 5 starts them at x 2, 1 and 0, so the two-pixel
        // dashes, six columns apart, do not line up.
        for (int y = 24; y < 32; y += 3) for (int x = (y * 3) % 5; x < 40; x += 6) { p[x, y] = C(8, 6, 2); p[x + 1, y] = C(8, 6, 2); }
        var coat = Mat.Of((10, 8, 5), (8, 6, 3), (6, 4, 2));
        var legs = M(p);
        // Pairs of top and foot x, as for the other walking animals here. The same list places the
        // foot pads below and must change with it.
        foreach (var (x0, x1) in new[] { (11.0, 10.0), (14.0, 14.0), (25.0, 26.0), (28.0, 30.0) }) legs.Line(x0, 18, x1, 29, 2);
        // The humps, centred at x 16 and 24, belong to the body shape, so the fur strokes reach
        // them as well.
        var body = M(p).Ell(20, 17, 10, 4.5).Ell(16, 12.5, 4, 3.5).Ell(24, 12.5, 4, 3.5);
        var neck = M(p).Poly(28, 17, 31, 9, 34, 7, 35, 10, 32, 13, 31, 19);
        var head = M(p).Poly(32, 6, 36, 5, 39, 8, 38, 10, 34, 10);
        var all = M(p).Add(legs).Add(body).Add(neck).Add(head);
        Shade(p, all, coat, 0.35, 0.35);
        Fur(p, body, rng, coat.Lo, 10, 0.3, 2);
        Edge(p, all, Ink);
        // a woven saddle blanket between the humps
        var blanket = M(p).Poly(18, 14, 22, 14, 23, 20, 17, 20);
        // The blanket goes on after the animal's outline, since it covers the dip between the
        // humps, and it therefore needs its own edge.
        Paint(p, blanket, C(9, 1, 1));
        Stripes(p, blanket, C(10, 8, 1), 3, 1, 0, false);
        Edge(p, blanket, Ink);
        p[35, 7] = Ink; p[38, 8] = Ink;
        Line(p, 36, 9.5, 38, 9.5, coat.Lo);
        foreach (var (x0, x1) in new[] { (11.0, 10.0), (14.0, 14.0), (25.0, 26.0), (28.0, 30.0) }) Paint(p, M(p).Rect(x1 - 1.5, 28.5, x1 + 1.5, 30), C(5, 4, 3));
        Line(p, 10, 15, 8, 21, Ink);
        // a palm of the oasis at the edge
        Line(p, 3, 22, 4, 10, C(5, 3, 2), 1.3);
        // The fronds all start at the crown (4, 10), where the trunk ends. The offsets give their
        // tips, so moving the palm means changing both lines.
        foreach (var (dx, dy) in new[] { (-4, 3), (4, 3), (-3, -2), (3, -2), (0, -3) }) Line(p, 4, 10, 4 + dx, 10 + dy, C(3, 7, 2), 1.3);
        Spots(p, (1, 30), (37, 30), (36, 30));
        return p;
    }

    public static Pic Raccoon(Rng rng)
    {
        var p = new Pic(32, 30);
        // a back yard at night: a fence, the moon, a knocked-over bin
        Sky(p, 0, 18, [C(1, 2, 5), C(2, 4, 8)], 1.2);
        Stars(p, rng, 16, 0, 12, C(10, 10, 8), C(6, 7, 10));
        Moon(p, 26, 5, 3.4, Mat.Of((10, 10, 9), (9, 9, 7), (7, 7, 6)));
        // Planks takes two corners, not a width and height: the fence runs from row 8 to row 20,
        // where the grass begins.
        Planks(p, 0, 8, 32, 20, Mat.Of((7, 5, 3), (5, 4, 2), (4, 3, 2)), C(2, 2, 3), 4, false, rng);
        // Every four columns, two pixels on row 7 and one on row 6 above them give the fence a
        // pointed top.
        for (int x = 0; x < 32; x += 4) { p[x + 1, 7] = C(5, 4, 2); p[x + 2, 7] = C(5, 4, 2); p[x + 1, 6] = C(5, 4, 2); }
        Grass(p, rng, 20, 30, Mat.Of((3, 6, 3), (2, 4, 2), (1, 3, 2)));
        var bin = M(p).Poly(18, 23, 30, 20, 32, 26, 20, 29);
        Shade(p, bin, Mat.Of((9, 9, 10), (7, 7, 8), (5, 5, 6)), 0.3, 0.3);
        // The ribs follow the shading and come before the outline, so the rim of the bin stays
        // whole.
        Stripes(p, bin, C(5, 5, 6), 3, 1, 0, true);
        Edge(p, bin, Ink);
        // spilled scraps: an apple core, a fish bone, a banana skin
        Paint(p, M(p).Ell(16, 27, 1.2, 1.5), C(10, 9, 7)); p[16, 25] = C(9, 1, 1);
        Line(p, 23, 29, 28, 29, C(10, 10, 10)); p[24, 28] = C(10, 10, 10); p[26, 28] = C(10, 10, 10);
        Paint(p, M(p).Poly(3, 27, 6, 26, 7, 28, 5, 27.5), C(10, 9, 2));
        var fur = Mat.Of((8, 8, 9), (6, 6, 7), (4, 4, 5));
        // ringed tail, body, the masked face
        var tail = M(p).Line(6, 21, 2, 14, 3.2);
        Form(p, tail, fur, Ink);
        // The rings use the tail's own path but a width of 2.4 instead of 3.2, which keeps them
        // inside the outline already drawn. Change both paths together.
        Stripes(p, M(p).Line(6, 21, 2, 14, 2.4), C(2, 2, 3), 3, 1, 0, false);
        var body = M(p).Ell(12, 21, 6, 5);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(13, 22.5, 3.5, 3).Keep(body), C(9, 9, 9));
        var legs = M(p).Rect(8, 24, 10.5, 28).Rect(14, 24, 16.5, 28);
        Form(p, legs, Mat.Of((4, 4, 5), (3, 3, 4), (2, 2, 3)), Ink);
        // Skull, two ears and a pointed chin make one shape, so a single outline runs round the
        // head.
        var head = M(p).Ell(13, 13, 5.5, 4.5).Poly(8, 11, 8.5, 7, 11, 9.5).Poly(18, 11, 17.5, 7, 15, 9.5).Poly(11, 15, 13, 19, 15, 15);
        Form(p, head, fur, Ink);
        Paint(p, M(p).Ell(13, 12, 4.5, 1.6), Ink);
        // The white muzzle also has a narrow strip from y 9 to 12 at x 13. Painted after the dark
        // band, it splits the band into two eye patches, each of which then gets one white pixel.
        Paint(p, M(p).Ell(13, 15.5, 2.6, 1.6).Rect(12.5, 9, 13.5, 12), C(10, 10, 10));
        p[11, 12] = C(10, 10, 10); p[15, 12] = C(10, 10, 10);
        Paint(p, M(p).Ell(13, 17.5, 1, 0.8), Ink);
        Spots(p, (30, 29), (1, 29));
        return p;
    }

    public static Pic Rooster(Rng rng)
    {
        var p = new Pic(30, 34);
        Sky(p, 0, 24, [C(4, 6, 10), C(7, 8, 10), C(10, 8, 7), C(10, 9, 5)], 1.2, 1);
        Clouds(p, rng, 3, 1, 5, C(10, 10, 10), C(10, 8, 9), 0.8);
        // the sun coming up behind the barn roof, the rooster crowing on the fence
        Paint(p, M(p).Ell(24, 18, 5, 5), C(10, 10, 6));
        // The roof starts at x -1, one column outside the picture, so its left slope is cut by the
        // frame.
        Shade(p, M(p).Poly(-1, 24, 8, 14, 17, 24), Mat.Of((10, 3, 3), (8, 1, 1), (5, 0, 1)), 0.2, 0.4, false);
        Grass(p, rng, 26, 34, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        var fence = M(p).Rect(0, 24, 30, 27);
        Planks(p, 0, 24, 30, 27, Mat.Of((9, 8, 6), (7, 6, 4), (5, 4, 3)), C(4, 3, 2), 3, true, rng);
        Edge(p, fence, Ink);
        // Posts stand at x 2, 9, 16 and 23. x % 3 varies their lower ends to 34, 32, 33 and 34,
        // and they come after the rails and so stand in front.
        for (int x = 2; x < 30; x += 7) { var post = M(p).Rect(x, 22, x + 2, 32 + x % 3); Paint(p, post, C(7, 6, 4)); Edge(p, post, C(4, 3, 2)); }
        Flowers(p, rng, 5, 28, 33, [C(10, 10, 10), C(10, 9, 2)], C(10, 5, 1));
        var red = Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1));
        var copper = Mat.Of((10, 7, 3), (9, 5, 1), (6, 3, 1));
        // tail feathers sweeping up in green-black arcs
        for (int k = 0; k < 4; k++)
        {
            // Each feather rises from (9, 18) to a bend and then droops one column further left.
            // Raising k moves the bend left by one and down by two, from (4, 8) to (1, 14), so the
            // later, lower feathers overlap the earlier ones.
            var f = M(p).Line(9, 18, 4 - k, 8 + k * 2, 2.4).Line(4 - k, 8 + k * 2, 3 - k, 12 + k * 2, 2);
            Form(p, f, Mat.Of((3, 7, 5), (1, 4, 3), (1, 2, 2)), Ink);
        }
        // The body covers the shared root of the tail feathers, which lies inside it.
        var body = M(p).Ell(13, 18, 6.5, 5);
        Form(p, body, copper, Ink);
        // The scallops belong to the body only. The wing is painted over them next and stays
        // plain.
        Scallops(p, body, 3, copper.Lo);
        var wing = M(p).Ell(12, 18.5, 4, 2.8);
        Form(p, wing, Mat.Of((8, 4, 2), (6, 2, 1), (4, 2, 1)), Ink);
        var comb = M(p).Ell(16, 4.5, 1.8, 2).Ell(18.3, 3.3, 1.8, 2.1).Ell(20.6, 4.5, 1.8, 2);
        // The comb precedes the head, which starts at y 5 and hides the lower ends of its three
        // lobes.
        Paint(p, comb, red.Mid); Edge(p, comb, red.Lo);
        var neck = M(p).Poly(14.5, 17, 15.5, 8, 21, 7, 20.5, 17);
        Form(p, neck, Mat.Of((10, 9, 4), (10, 7, 1), (8, 5, 0)), Ink);
        Stripes(p, M(p).Poly(15, 12, 20, 12, 20, 16.5, 15, 16.5), C(8, 5, 0), 2, 1, 0, false);
        var head = M(p).Ell(18.5, 8, 3.4, 3);
        Form(p, head, Mat.Of((10, 9, 4), (10, 7, 1), (8, 5, 0)), Ink);
        var wattle = M(p).Ell(20.5, 12, 1.6, 2);
        Paint(p, wattle, red.Mid); Edge(p, wattle, red.Lo);
        Paint(p, M(p).Ell(19.5, 8, 1.4, 1.4), red.Mid);
        p[19, 7] = Ink; p[20, 7] = C(10, 10, 10);
        // beak wide open, crowing
        Paint(p, M(p).Poly(21.5, 6.5, 25.5, 6, 21.5, 8.2).Poly(21.5, 8.8, 25, 10.5, 21.5, 9.8), C(10, 8, 1));
        // These are the same two polygons as in the fill above, so edit both calls together. The
        // gap between y 8.2 and 8.8 is the open beak.
        Edge(p, M(p).Poly(21.5, 6.5, 25.5, 6, 21.5, 8.2).Poly(21.5, 8.8, 25, 10.5, 21.5, 9.8), C(7, 4, 0));
        foreach (var (x, y) in new[] { (26, 4), (27, 3), (27, 8), (28, 9), (28, 6) }) p[x, y] = C(10, 10, 10);
        // Each leg starts on row 22, inside the body, and ends on row 24, the top of the fence,
        // with a toe on either side.
        foreach (int lx in new[] { 12, 15 }) { Line(p, lx, 22, lx, 24, C(10, 8, 1)); p[lx - 1, 24] = C(10, 8, 1); p[lx + 1, 24] = C(10, 8, 1); }
        Spots(p, (1, 32), (28, 32), (27, 32));
        return p;
    }
}
