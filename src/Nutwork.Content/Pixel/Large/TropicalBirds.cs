/*
 * Draws three tropical birds, each in its own scenery, as small pixel pictures. Toucan, Flamingo
 * and Peacock each create a Pic of their own size, paint it from back to front and return it, so
 * the order of statements decides what covers what. Joints such as tail roots and leg tops are
 * painted early, and the body painted after them hides them. The methods share no state, and the
 * caller's rng goes only to the scenery helpers.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Bright birds with a shape of their own, each big enough to fill its frame.</summary>
static class TropicalBirds
{
    public static Pic Toucan(Rng rng)
    {
        var p = new Pic(30, 34);
        Sky(p, 0, 34, [C(5, 8, 5), C(3, 6, 3)], 2);
        Foliage(p, rng, 0, 0, 30, 34, Mat.Of((7, 10, 4), (4, 8, 2), (2, 5, 2)), 50, 3);
        // a branch and a red flower
        var branch = M(p).Poly(0, 24, 30, 22, 30, 25, 0, 27);
        Bevel(p, branch, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)));
        Edge(p, branch, Ink);
        Paint(p, M(p).Ell(3, 5, 2.2, 2.2).Ell(26, 30, 2.2, 2.2), C(9, 1, 2));
        p[3, 5] = C(10, 9, 2); p[26, 30] = C(10, 9, 2);
        var black = new Mat(C(4, 4, 5), C(2, 2, 3), C(1, 1, 1));
        var tail = M(p).Poly(16, 22, 21, 22, 22, 33, 17, 33);
        Form(p, tail, black, Ink);
        var body = M(p).Ell(17, 15, 5.5, 8.5);
        Form(p, body, black, Ink);
        // Keep(body) trims the bib to the body. The bib reaches left to x 10.5 while the body
        // starts at 11.5, so without the trim it would spill onto the leaves.
        Paint(p, M(p).Ell(14, 11, 3.5, 3.5).Keep(body), C(10, 10, 8));
        Paint(p, M(p).Ell(14.5, 17.5, 2.5, 1).Keep(body), C(9, 1, 1));
        Paint(p, M(p).Rect(19, 22, 21, 24), C(10, 10, 10));
        var head = M(p).Ell(16, 7, 4, 3.6);
        Form(p, head, black, Ink);
        Paint(p, M(p).Ell(15, 7, 1.8, 1.6), C(5, 9, 5));
        p[15, 7] = Ink;
        // the great beak: yellow-orange, black tip, red ridge
        var beak = M(p).Poly(13, 5, 7, 4, 2, 7, 1, 10, 4, 9, 9, 9, 13, 9.5);
        Shade(p, beak, Mat.Of((10, 10, 5), (10, 8, 1), (10, 5, 1)), 0.2, 0.4, false);
        Paint(p, M(p).Poly(4, 5.5, 2, 7, 1, 10, 4, 9).Keep(beak), Ink);
        Line(p, 12, 4.5, 6, 4.2, C(9, 1, 1));
        Line(p, 12, 7.5, 4, 8.2, C(8, 4, 1));
        // The outline comes after the black tip and the ridge lines, because both run up to the
        // rim and would otherwise overwrite it.
        Edge(p, beak, Ink);
        // Each foot is two pixels wide on row 23. The branch top falls from y 24 at x 0 to y 22 at
        // x 30, so at x 15 it is also at row 23.
        foreach (int fx in new[] { 15, 18 }) { p[fx, 23] = C(4, 7, 10); p[fx + 1, 23] = C(4, 7, 10); }
        Spots(p, (1, 31), (28, 2), (29, 2));
        return p;
    }

    public static Pic Flamingo(Rng rng)
    {
        var p = new Pic(30, 36);
        Sky(p, 0, 20, [C(2, 5, 9), C(4, 7, 10), C(7, 9, 10), C(10, 9, 6)], 1, 2);
        Paint(p, M(p).Ell(22, 17, 4, 4), C(10, 10, 7));
        // palms on the far shore, a lagoon with reflections
        Line(p, 4, 20, 5, 9, C(4, 3, 3), 1.2);
        foreach (var (dx, dy) in new[] { (-4, 2), (4, 2), (-3, -1), (3, -1) }) Line(p, 5, 9, 5 + dx, 9 + dy, C(2, 5, 3), 1.2);
        Hills(p, 20, 2, 0.4, 1, Mat.Of((4, 7, 4), (3, 5, 3), (2, 4, 2)));
        Water(p, rng, 20, 36, [C(4, 7, 10), C(2, 5, 9), C(1, 3, 6)], C(10, 10, 10), 3);
        var pink = Mat.Of((10, 8, 9), (10, 5, 7), (8, 3, 5));
        // one leg down into the water, one tucked up
        Line(p, 15, 22, 15, 33, pink.Lo, 1);
        Line(p, 16, 22, 19, 25, pink.Lo); Line(p, 19, 25, 16, 27, pink.Lo);
        // Pale ripples on rows 28, 30, 32 and 34, two pixels to either side of the standing leg at
        // x 15.
        for (int y = 28; y < 36; y += 2) { p[13, y] = C(10, 6, 8); p[17, y] = C(10, 6, 8); }
        var body = M(p).Ell(16, 18, 6.5, 4.5).Poly(20, 16, 26, 15, 22, 20);
        Form(p, body, pink, Ink);
        Stripes(p, M(p).Ell(17, 17, 4.5, 3), pink.Hi, 3, 1, 0.5, false);
        Paint(p, M(p).Poly(21, 16, 26, 15, 23, 18.5).Keep(body), C(2, 2, 3));
        // the S-curved neck and the bent black-tipped bill
        var neck = M(p).Line(12, 16, 9, 11, 3).Line(9, 11, 10, 6, 3).Line(10, 6, 13, 3.5, 3);
        Form(p, neck, pink, Ink);
        var head = M(p).Ell(13.5, 3.5, 2.4, 2);
        Form(p, head, pink, Ink);
        p[13, 3] = Ink;
        var bill = M(p).Poly(15, 3, 18, 4, 18, 7, 16.5, 6, 15, 5);
        Paint(p, bill, C(10, 10, 9));
        // Add changes the shape it is called on, so Copy keeps bill unchanged for the Edge call
        // that follows.
        Paint(p, M(p).Poly(18, 5, 18, 7, 16.5, 6).Keep(bill.Copy().Add(M(p).Poly(18, 5, 18, 7, 16.5, 6))), Ink);
        Edge(p, bill, Ink);
        Spots(p, (2, 34), (27, 34));
        return p;
    }

    public static Pic Peacock(Rng rng)
    {
        var p = new Pic(40, 36);
        Sky(p, 0, 28, [C(9, 10, 9), C(8, 9, 8)], 1);
        Grass(p, rng, 30, 36, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        // the fan of tail feathers, each with an eye
        var fan = M(p).Ell(20, 22, 19.5, 20).Rect(0, 22, 40, 30, false);
        fan.Add(M(p).Ell(20, 22, 19.5, 20).Keep(M(p).Rect(0, 22, 40, 30)));
        Paint(p, fan, C(2, 6, 4));
        for (int k = 0; k < 24; k++)
        {
            // k / 23.0 runs from 0 to 1, so the angle goes from pi to two pi. Sine is negative
            // there and y grows downward, so the quills fan upward from (20, 26), from x 1 round
            // to x 39.
            double a = Math.PI + k / 23.0 * Math.PI;
            Line(p, 20, 26, 20 + Math.Cos(a) * 19, 26 + Math.Sin(a) * 20, C(3, 8, 5));
        }
        foreach (double r in new[] { 17.0, 11.5, 6.5 })
            for (int k = 0; k < (int)(r * 0.9); k++)
            {
                // The ring's count is (int)(r * 0.9), giving 15, 10 and 5 eyes. The same
                // expression bounds the loop and divides the half circle, so change both together.
                // The added 0.5 centres each eye in its slice and keeps the ends off the
                // horizontal.
                double a = Math.PI + (k + 0.5) / (int)(r * 0.9) * Math.PI, ex = 20 + Math.Cos(a) * r, ey = 26 + Math.Sin(a) * r;
                Paint(p, M(p).Ell(ex, ey, 1.8, 1.8), C(10, 8, 1));
                Paint(p, M(p).Ell(ex, ey, 1.1, 1.1), C(3, 8, 10));
                p[(int)Math.Floor(ex), (int)Math.Floor(ey)] = C(1, 2, 6);
            }
        Edge(p, fan, C(1, 4, 2));
        Foliage(p, rng, 0, 0, 7, 8, Mat.Of((8, 10, 4), (5, 8, 2), (3, 6, 2)), 5, 2.2);
        Foliage(p, rng, 33, 0, 40, 8, Mat.Of((8, 10, 4), (5, 8, 2), (3, 6, 2)), 5, 2.2);
        // the bird in front: blue neck, crest
        var blue = Mat.Of((4, 7, 10), (2, 4, 9), (1, 2, 6));
        var body = M(p).Ell(20, 26, 4.5, 5.5);
        Form(p, body, Mat.Of((4, 8, 7), (2, 6, 5), (1, 4, 3)), Ink);
        var neck = M(p).Poly(18, 24, 18.5, 15, 21.5, 15, 22, 24);
        var head = M(p).Ell(20, 13.5, 2.4, 2.2);
        // Neck and head are joined first so that they are shaded and outlined as one piece, with
        // no line between them.
        Form(p, neck.Add(head), blue, Ink);
        Paint(p, M(p).Poly(17, 14, 16, 15, 18, 15), C(9, 8, 6));
        p[19, 13] = C(10, 10, 10); p[19, 12] = Ink;
        foreach (int cx in new[] { 18, 20, 22 }) { Line(p, 20, 11, cx, 8, blue.Lo); p[cx, 8] = blue.Mid; }
        Line(p, 18, 31, 18, 34, C(7, 6, 6)); Line(p, 22, 31, 22, 34, C(7, 6, 6));
        Spots(p, (1, 34), (38, 34), (37, 34));
        return p;
    }
}
