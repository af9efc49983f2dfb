/*
 * Paints scenes of sea animals pixel by pixel, with a public method for each animal that builds
 * and returns a fresh Pic. Every scene is painted from back to front: backdrop first, then the
 * animal's parts, then small details, so the order of calls decides what covers what. Shapes are
 * gathered in masks from M(p), then coloured by Shade, Form, Paint or Edge. Coordinates are
 * literal pixels with y growing downwards, so changing a picture's size means moving its shapes
 * too.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Animals of the sea and the shore, drawn large in their water.</summary>
static class SeaCreatures
{
    /// <summary>Rising bubbles: small rings with a lit pixel.</summary>
    static void Bubbles(Pic p, Rgba ring, Rgba glint, params (int X, int Y)[] at)
    {
        // The centre's diagonal neighbours are left alone, which makes the ring look round: a
        // bubble at (3, 4) colours (3, 3), (2, 4), (4, 4) and (3, 5), with the glint at (3, 4).
        foreach (var (x, y) in at) { p[x, y - 1] = ring; p[x - 1, y] = ring; p[x + 1, y] = ring; p[x, y + 1] = ring; p[x, y] = glint; }
    }

    public static Pic Jellyfish(Rng rng)
    {
        var p = new Pic(30, 34);
        Sky(p, 0, 34, [C(2, 5, 8), C(1, 4, 7), C(1, 3, 6), C(1, 2, 4)], 1.5, 2);
        // light rays slanting down from the surface
        for (int k = 0; k < 4; k++) Line(p, 3 + k * 8, 0, k * 8 - 3, 34, C(4, 8, 10), 1.5);
        // sea floor with weed and a starfish
        var floor = M(p).Poly(0, 30, 10, 29, 20, 31, 30, 29, 30, 34, 0, 34);
        Shade(p, floor, Mat.Of((9, 8, 6), (7, 6, 4), (5, 4, 3)), 0.2, 0.3, false);
        // The remainder staggers the tops: stalks at 2, 5, 25 and 28 start at rows 20, 19, 19 and
        // 18. Adding wx to the phase makes them sway differently. The sway rounds to at most one
        // pixel, so the last stalk reaches column 29, the picture's edge.
        foreach (int wx in new[] { 2, 5, 25, 28 }) for (int y = 18 + wx % 4; y < 31; y++) p[wx + (int)Math.Round(Math.Sin(y * 0.6 + wx)), y] = C(2, 7, 3);
        var star = M(p);
        // Arms sit 72 degrees apart. Subtracting a quarter turn points the first one up, to (15,
        // 28.5). The result of Line is dropped because it adds to star itself, so one Paint
        // colours the whole shape.
        for (int k = 0; k < 5; k++) { double a = k / 5.0 * Math.PI * 2 - Math.PI / 2; star.Line(15, 31, 15 + Math.Cos(a) * 2.5, 31 + Math.Sin(a) * 2.5, 1.2); }
        Paint(p, star, C(10, 5, 1));
        // the bell, pink and glassy, with frilly edges and long trailing arms
        var bell = M(p).Ell(15, 11, 10, 8).Rect(4, 11, 26, 14);
        Shade(p, bell, Mat.Of((10, 8, 10), (10, 5, 8), (8, 3, 6)), 0.3, 0.3, false);
        // Seven frills centred on x = 6, 9 and so on to 24, straddling the bell's lower rim at y =
        // 14. They come before Edge so that the outline is drawn over them.
        for (int x = 5; x < 26; x += 3) Paint(p, M(p).Ell(x + 1, 14, 1.6, 1.2), C(8, 3, 6));
        Paint(p, M(p).Ell(15, 10, 5, 3.5).Keep(bell), C(10, 7, 9));
        Paint(p, M(p).Ell(12, 6, 2.5, 1.2), C(10, 10, 10));
        Edge(p, bell, C(5, 1, 4));
        for (int k = 0; k < 6; k++)
        {
            double x0 = 6 + k * 3.6;
            // Rows end at 29, 28 or 27 in turn, which makes the hem uneven. The sine moves less
            // than one pixel per row (1.3 * 0.5 = 0.65), so neighbouring pixels still touch and
            // the arm has no gaps.
            for (int y = 15; y < 30 - k % 3; y++) p[(int)Math.Round(x0 + Math.Sin(y * 0.5 + k) * 1.3), y] = k % 2 == 0 ? C(10, 5, 8) : C(10, 8, 10);
        }
        Bubbles(p, C(6, 9, 10), C(10, 10, 10), (3, 4), (27, 8), (25, 20), (6, 24));
        Spots(p, (1, 32), (28, 32));
        return p;
    }

    public static Pic Turtle(Rng rng)
    {
        var p = new Pic(34, 30);
        Water(p, rng, 0, 30, [C(3, 8, 9), C(2, 6, 8), C(1, 5, 7)], C(6, 10, 10), 4);
        // a reef below: corals in three colours
        var floor = M(p).Poly(0, 26, 12, 25, 22, 27, 34, 25, 34, 30, 0, 30);
        Shade(p, floor, Mat.Of((10, 9, 7), (9, 8, 5), (7, 6, 4)), 0.2, 0.3, false);
        Paint(p, M(p).Ell(4, 24, 3, 2.5).Ell(2, 21, 1.2, 2), C(10, 5, 6));
        Paint(p, M(p).Ell(29, 23, 2.5, 3).Ell(31, 20, 1, 2), C(10, 7, 1));
        Line(p, 17, 27, 17, 22, C(6, 3, 9)); Line(p, 17, 24, 15, 22, C(6, 3, 9)); Line(p, 17, 24, 19, 21, C(6, 3, 9));
        var skin = Mat.Of((8, 9, 5), (6, 7, 3), (4, 5, 2));
        // flippers, head and tail round the shell
        var flippers = M(p).Poly(12, 10, 5, 3, 3, 5, 10, 13).Poly(22, 10, 29, 4, 31, 6, 24, 13)
            .Poly(11, 18, 5, 22, 7, 23, 13, 20).Poly(23, 18, 28, 22, 26, 23, 21, 20);
        // Flippers, head and tail go down before the shell, which then hides their inner ends.
        Form(p, flippers, skin, Ink);
        var head = M(p).Ell(17, 5, 3, 3.2);
        Form(p, head, skin, Ink);
        p[15, 4] = Ink; p[19, 4] = Ink;
        Paint(p, M(p).Poly(16, 20, 18, 20, 17, 23), skin.Mid);
        // the shell: plates in a honeycomb, each lit at the top
        var shell = M(p).Ell(17, 13, 8, 7);
        Form(p, shell, Mat.Of((8, 7, 3), (6, 5, 2), (4, 3, 2)), Ink);
        // One plate in the middle with six around it, mirrored about x = 17, the shell's centre
        // line.
        foreach (var (x, y) in new[] { (17.0, 13.0), (13.0, 10.0), (21.0, 10.0), (13.0, 16.0), (21.0, 16.0), (17.0, 8.0), (17.0, 18.0) })
        {
            var plate = M(p).Ell(x, y, 2.2, 1.8).Keep(shell);
            // Without an ink outline, the darker shell left between the plates serves as their
            // seams.
            Shade(p, plate, Mat.Of((10, 9, 5), (9, 7, 3), (7, 5, 2)), 0.3, 0.4, false);
        }
        foreach (var (x, y) in new[] { (8, 8), (27, 14), (30, 10) }) { p[x, y] = C(10, 10, 10); p[x + 1, y - 2] = C(10, 10, 10); }
        Spots(p, (9, 28), (10, 28), (26, 29));
        return p;
    }

    public static Pic Seal(Rng rng)
    {
        var p = new Pic(34, 28);
        Sky(p, 0, 14, [C(3, 6, 10), C(5, 7, 10), C(6, 8, 10)], 1, 1);
        Clouds(p, rng, 2, 1, 5, C(10, 10, 10), C(8, 8, 9));
        Birds(p, Ink, (5, 9), (12, 7));
        Water(p, rng, 14, 28, [C(2, 5, 9), C(1, 4, 7), C(1, 3, 6)], C(6, 9, 10), 3);
        // a rock with the seal on it, a fish in the air
        var rock = M(p).Poly(3, 28, 6, 20, 14, 18, 24, 18, 30, 21, 32, 28);
        Shade(p, rock, Mat.Of((7, 7, 8), (5, 5, 6), (3, 3, 4)), 0.2, 0.3, false);
        Edge(p, rock, Ink);
        Paint(p, M(p).Ell(12, 22, 3, 0.8).Ell(24, 24, 2.5, 0.7), C(8, 8, 8));
        var coat = Mat.Of((8, 7, 6), (6, 5, 4), (4, 3, 3));
        // lying along the rock, chest and head raised, hind flippers forked at the left
        var body = M(p).Ell(15, 18, 10, 3.8).Poly(18, 19, 21, 10, 26, 9, 27, 15, 24, 20);
        var hind = M(p).Poly(6, 18, 1, 14, 3, 17, 1, 20, 6, 20);
        Form(p, hind, coat, Ink);
        // Painted after the hind flippers, so that the body covers where they join.
        Form(p, body, coat, Ink);
        Paint(p, M(p).Poly(21, 13, 25, 12, 25.5, 17, 22, 20, 12, 21, 9, 20).Keep(body), C(9, 9, 8));
        // Dapples follow the pale underside, which would otherwise paint over those that fall on
        // it.
        foreach (var (x, y) in new[] { (9, 16), (12, 15), (15, 16), (18, 15), (11, 18), (14, 18), (20, 13), (17, 17) }) p[x, y] = coat.Lo;
        var flipper = M(p).Poly(20, 18, 17, 22, 22, 21);
        Form(p, flipper, coat, Ink);
        // the head faces us: big dark eyes, a whiskered muzzle
        var head = M(p).Ell(24, 9.5, 5, 4.5);
        Form(p, head, coat, Ink);
        // A mask's Rect takes two opposite corners, unlike Pic.Rect, which takes a width and
        // height: the first eye spans 21 to 23. The glint must follow the ink.
        foreach (int ex in new[] { 21, 26 }) { Paint(p, M(p).Rect(ex, 8, ex + 2, 10), Ink); p[ex, 8] = C(10, 10, 10); }
        Paint(p, M(p).Ell(24, 12, 2.6, 1.5), C(9, 9, 8));
        Paint(p, M(p).Rect(23, 11, 25, 12), Ink);
        foreach (var (x, y) in new[] { (20, 12), (19, 13), (28, 12), (29, 13), (20, 14), (28, 14) }) p[x, y] = C(10, 10, 10);
        // a striped ball balanced on its nose
        var ball = M(p).Ell(24, 3.4, 3.4, 3);
        // The ball reaches down to y = 6.4 and the head's top is at 5, so it has to be painted
        // after the head to rest in front.
        Paint(p, ball, C(9, 1, 1));
        Paint(p, M(p).Rect(20, 3, 28, 4).Keep(ball), C(10, 10, 10));
        // Crosses over the white band. Both stripes are cut to the ball, and the outline comes
        // last to close its rim over their ends.
        Paint(p, M(p).Rect(23.5, 0, 24.5, 6).Keep(ball), C(2, 4, 9));
        Edge(p, ball, Ink);
        Spots(p, (4, 27), (31, 27), (30, 27));
        return p;
    }

    public static Pic Whale(Rng rng)
    {
        var p = new Pic(46, 32);
        Sky(p, 0, 10, [C(6, 8, 10), C(8, 9, 10)], 1);
        Clouds(p, rng, 5, 1, 7, C(10, 10, 10), C(8, 8, 9), 1.2);
        Birds(p, Ink, (5, 6), (40, 5), (34, 3));
        Water(p, rng, 10, 32, [C(3, 7, 10), C(2, 5, 9), C(1, 4, 7)], C(6, 9, 10), 2);
        // a calf and its mother swimming, the mother's spout breaking the surface
        var blue = Mat.Of((7, 7, 9), (4, 4, 6), (3, 3, 4));
        var belly = Mat.Of((10, 10, 10), (8, 9, 9), (6, 7, 8));
        var body = M(p).Ell(21, 19, 16, 6.5).Poly(34, 17, 41, 18, 41, 21, 34, 23);
        var tail = M(p).Poly(40, 19, 45, 13, 46, 15, 43, 19.5, 46, 24, 45, 26);
        // The tail starts at x = 40 and the body ends at 41, so painting the body second hides the
        // joint.
        Form(p, tail, blue, Ink);
        Form(p, body, blue, Ink);
        var under = M(p).Ell(19, 23, 13, 3).Keep(body);
        Paint(p, under, belly.Mid);
        // Throat grooves on every other column. Testing the belly mask, already trimmed to the
        // body, keeps them off the blue skin and the water if either shape is moved.
        for (int x = 9; x < 30; x += 2) if (under[x, 23]) p[x, 23] = belly.Lo;
        var fin = M(p).Poly(16, 22, 12, 28, 19, 24);
        Form(p, fin, blue, Ink);
        Eye(p, 11, 19, 0.9, Ink, Ink, C(10, 10, 10));
        Line(p, 6, 21, 13, 22, Ink);
        foreach (var (x, y) in new[] { (14, 15), (18, 14), (24, 15), (28, 14), (31, 17) }) p[x, y] = blue.Hi;
        // the spout
        Line(p, 13, 12, 13, 7, C(10, 10, 10), 1.2);
        // Two puffs, two pixels either side of the jet at x = 13, just above its top at row 7.
        Paint(p, M(p).Ell(11, 5, 2, 1.3).Ell(15, 5, 2, 1.3), C(8, 10, 10));
        // the calf alongside
        var calf = M(p).Ell(28, 28, 7, 2.6).Poly(34, 28, 38, 25.5, 38, 30.5);
        Form(p, calf, blue, Ink);
        Paint(p, M(p).Ell(27, 29.5, 5, 1).Keep(calf), belly.Mid);
        p[23, 27] = Ink;
        Spots(p, (2, 30), (3, 30), (43, 30));
        return p;
    }
}
