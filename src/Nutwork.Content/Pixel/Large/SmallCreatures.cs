/*
 * Paints animals as small pixel pictures, one per method, from fixed coordinates, colours and the
 * rng that is handed in. Each method makes its own Pic, lays down the setting, builds the creature
 * roughly from its farthest part to its nearest, gives Spots a few positions inside the frame and
 * returns the Pic. Parts are masks begun with M(p) and extended by chained shapes, then handed to
 * calls such as Form, Paint and Edge. Later calls cover earlier ones, so the order of statements
 * is the depth order and moving one changes what hides what. The class keeps no state between
 * calls, and y grows downward.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Small creatures seen up close, so each fills a frame of its own: garden animals, insects, birds.</summary>
static class SmallCreatures
{
    /// <summary>
    /// The apple is formed after the spines because it rests on the back: the back's top is at y 8,
    /// which is also the apple's centre, so an earlier apple would be half buried.
    /// </summary>
    public static Pic Hedgehog(Rng rng)
    {
        var p = new Pic(28, 24);
        Sky(p, 0, 18, [C(9, 8, 5), C(10, 9, 7)], 1);
        Foliage(p, rng, 0, 0, 28, 6, Mat.Of((10, 6, 2), (8, 4, 1), (6, 2, 1)), 16, 2.3);
        Grass(p, rng, 16, 24, Mat.Of((6, 8, 3), (4, 6, 2), (2, 4, 2)));
        // autumn leaves on the ground, an apple to carry home
        for (int i = 0; i < 10; i++) { int x = rng.Range(0, 28), y = rng.Range(18, 24); p[x, y] = C(10, 6, 1); p[x + 1, y] = C(9, 3, 1); p[x, y - 1] = C(10, 8, 2); }
        var spines = Mat.Of((8, 6, 4), (5, 3, 2), (3, 2, 2));
        // The rectangle squares off the lower half of the ellipse into a flat belly. Its sides, 3
        // and 23, are the ellipse's centre 13 plus and minus its radius 10, so the two shapes meet
        // without a step.
        var back = M(p).Ell(13, 15, 10, 7).Rect(3, 15, 23, 19);
        // spiky outline: little triangles round the top of the back
        for (int k = 0; k < 11; k++)
        {
            // The angle runs from pi to two pi, the upper half of the ellipse because y grows
            // downward. Dividing by 10 for 11 values of k includes both ends: k = 0 gives (3, 15),
            // k = 5 gives (13, 8) and k = 10 gives (23, 15). Each tip lies 2.5 further out, so the
            // middle one reaches y 5.5.
            double a = Math.PI + k / 10.0 * Math.PI, bx = 13 + Math.Cos(a) * 10, by = 15 + Math.Sin(a) * 7;
            back.Poly(bx - 1.2, by + 0.5, bx + Math.Cos(a) * 2.5, by + Math.Sin(a) * 2.5, bx + 1.2, by + 0.5);
        }
        // Form comes after the triangles have joined the mask, so body and spikes are treated as
        // one shape with one outline.
        Form(p, back, spines, Ink);
        // rows of spines: dark shafts with pale tips, pointing back and up
        for (int y = 8; y < 19; y += 2) for (int x = 4 + (y / 2 % 2) * 2; x < 22; x += 3)
        {
            // Skipping the rim keeps the ink outline whole. Rows are staggered by the start of x:
            // y = 8 begins at 4, y = 10 at 6, y = 12 at 4 again.
            if (!back[x, y] || back.Rim(x, y)) continue;
            p[x, y] = spines.Lo; p[x - 1, y + 1] = spines.Lo;
            // The pale tip goes one pixel up and to the right, and has its own test because that
            // neighbour can be on the rim or outside even when the shaft is not. Such a spine
            // keeps its shaft and loses its tip.
            if (back[x + 1, y - 1] && !back.Rim(x + 1, y - 1)) p[x + 1, y - 1] = C(10, 9, 7);
        }
        var face = M(p).Ell(21.5, 16.5, 4.5, 3).Poly(21, 14, 27, 17, 21, 19.5);
        Form(p, face, Mat.Of((10, 9, 7), (9, 8, 5), (7, 6, 4)), Ink);
        Paint(p, M(p).Ell(26.5, 17, 1, 1), Ink);
        p[22, 15] = Ink; p[22, 16] = Ink;
        Paint(p, M(p).Ell(20, 13.8, 1.2, 1.2), C(7, 5, 4));
        foreach (int fx in new[] { 8, 12, 17, 21 }) { p[fx, 20] = C(7, 5, 4); p[fx + 1, 20] = C(7, 5, 4); }
        var apple = M(p).Ell(10, 8, 2.6, 2.4);
        Form(p, apple, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        Line(p, 10, 5, 11, 4, C(4, 6, 2));
        Spots(p, (1, 22), (26, 22), (2, 22));
        return p;
    }

    /// <summary>
    /// The leaf and mushroom are finished first, then the foot, then the shell, which must follow
    /// the foot because it hides the middle of it.
    /// </summary>
    public static Pic Snail(Rng rng)
    {
        var p = new Pic(24, 26);
        Sky(p, 0, 26, [C(7, 9, 10), C(8, 10, 9)], 1);
        // a rainy garden: drops, a big leaf to climb, a mushroom
        foreach (var (x, y) in new[] { (2, 1), (8, 3), (14, 0), (20, 2), (5, 7), (17, 6), (22, 9), (11, 9) }) { p[x, y] = C(4, 6, 10); p[x, y + 1] = C(4, 6, 10); }
        var leaf = M(p).Poly(0, 18, 6, 13, 14, 12, 22, 15, 24, 18, 24, 26, 0, 26);
        Shade(p, leaf, Mat.Of((7, 10, 3), (4, 8, 2), (2, 5, 2)), 0.3, 0.4);
        Line(p, 0, 22, 24, 19, C(7, 10, 3));
        // Five side veins start 4 pixels apart, and each is 0.4 higher than the last so that they
        // roughly follow the midrib, which climbs from y 22 to y 19 across the frame.
        for (int k = 0; k < 5; k++) Line(p, 3 + k * 4, 21.5 - k * 0.4, 6 + k * 4, 17 - k * 0.4, C(7, 10, 3));
        Edge(p, leaf, C(1, 4, 2));
        var cap = M(p).Ell(3, 12, 3, 2).Rect(0, 12, 6, 13);
        Form(p, cap, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        p[2, 11] = C(10, 10, 10); p[4, 12] = C(10, 10, 10);
        Paint(p, M(p).Rect(2, 13, 4, 16), C(10, 10, 9));
        // the snail: a spiral shell on a long soft foot
        var foot = M(p).Poly(5, 18, 20, 18, 22, 14, 23, 9, 21, 9, 19, 15, 16, 16, 4, 16);
        var body = Mat.Of((10, 9, 7), (9, 7, 5), (7, 5, 4));
        Form(p, foot, body, Ink);
        // The stalks lean apart from the top of the neck. The right one ends at x 24, just past
        // the last column, 23, of this 24-wide picture.
        Line(p, 21, 9, 20, 5, Ink); Line(p, 23, 9, 24, 5, Ink);
        p[20, 4] = Ink; p[24, 4] = Ink;
        p[21, 11] = Ink;
        var shell = M(p).Ell(12, 11, 6.5, 6);
        Form(p, shell, Mat.Of((10, 8, 3), (9, 6, 1), (7, 3, 1)), Ink);
        for (double t = 0; t < 12; t += 0.05)
        {
            // The radius shrinks by 0.42 per radian, so the break comes at about t = 10.5, before
            // the loop's own limit of 12, after some one and two thirds turns. At the widest point
            // a step of 0.05 moves about 0.26 pixel, which leaves no gaps in the line.
            double r = 5.2 - t * 0.42, a = t;
            if (r < 0.8) break;
            p[(int)Math.Floor(12.5 + Math.Cos(a) * r), (int)Math.Floor(11.5 + Math.Sin(a) * r * 0.95)] = C(6, 2, 1);
        }
        Spots(p, (10, 24), (11, 24), (18, 24));
        return p;
    }

    /// <summary>
    /// The legs are drawn before the shell and the head after it, so the shell hides the roots of
    /// the legs and the head overlaps the shell's front edge.
    /// </summary>
    public static Pic Ladybird(Rng rng)
    {
        var p = new Pic(24, 24);
        Sky(p, 0, 24, [C(5, 7, 10), C(7, 8, 10), C(8, 9, 10)], 1);
        Clouds(p, rng, 3, 1, 6, C(10, 10, 10), C(8, 8, 9), 0.8);
        // grass stems behind the leaf
        for (int x = 1; x < 24; x += 3) Line(p, x, 24, x + (x % 2 == 0 ? 1 : -1), 14 + x % 5, x % 2 == 0 ? C(7, 9, 3) : C(4, 6, 2));
        // a big leaf, veined, filling the frame at a slant
        var leaf = M(p).Ell(12, 13, 11, 8).Poly(1, 22, 4, 17, 6, 19);
        Shade(p, leaf, Mat.Of((5, 9, 3), (3, 7, 2), (2, 5, 1)), 0.3, 0.35);
        Line(p, 2, 21, 22, 6, C(6, 10, 4));
        // Side veins leave the midrib at t = 0.2, 0.4, 0.6 and 0.8. The formulas repeat the
        // midrib's ends, (2, 21) and (22, 6), so k = 0 starts at (6, 18); if the midrib moves,
        // these numbers must move with it.
        for (int k = 0; k < 4; k++) { double t = 0.2 + k * 0.2, x = 2 + 20 * t, y = 21 - 15 * t; Line(p, x, y, x - 1, y - 5, C(6, 10, 4)); Line(p, x, y, x + 5, y + 1, C(6, 10, 4)); }
        Edge(p, leaf, C(1, 3, 1));
        // dew drop
        Paint(p, M(p).Ell(17, 17, 1.5, 1.5), C(8, 10, 10));
        p[16, 16] = C(10, 10, 10);
        var red = Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1));
        // The sign s mirrors three legs about x 11. Roots are 3 rows apart and feet 3.5, so the
        // legs fan out. Roots lie 6 from the middle, inside the shell's radius of 7, and feet at 8
        // show beyond it.
        foreach (int s in new[] { -1, 1 }) for (int k = 0; k < 3; k++) Line(p, 11 + s * 6, 9 + k * 3, 11 + s * 8, 8.5 + k * 3.5, Ink);
        var shell = M(p).Ell(11, 12, 7, 6.5);
        Form(p, shell, red, Ink);
        Line(p, 11, 6, 11, 18, Ink);
        // The spots mirror about x 11, as 8 with 14 and 9.5 with 12.5. They are written as doubles
        // because some centres fall between pixels.
        foreach (var (x, y) in new[] { (8.0, 9.5), (14.0, 9.5), (7.0, 13.5), (15.0, 13.5), (9.5, 16.0), (12.5, 16.0) }) Paint(p, M(p).Ell(x, y, 1.2, 1.2), Ink);
        var head = M(p).Ell(11, 5.5, 3.2, 2);
        Paint(p, head, Ink);
        p[9, 5] = C(10, 10, 10); p[12, 5] = C(10, 10, 10);
        Line(p, 10, 4, 8, 1, Ink); Line(p, 12, 4, 14, 1, Ink);
        Spots(p, (1, 1), (22, 22));
        return p;
    }

    public static Pic Bee(Rng rng)
    {
        var p = new Pic(26, 28);
        Sky(p, 0, 28, [C(4, 7, 10), C(7, 9, 10)], 1);
        Clouds(p, rng, 4, 1, 6, C(10, 10, 10), C(7, 9, 10), 0.8);
        Grass(p, rng, 21, 28, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        Flowers(p, rng, 5, 23, 27, [C(10, 6, 8), C(7, 5, 10)], C(10, 10, 10));
        // a big sunflower: petals round a seedy middle, stem and leaves
        Line(p, 10, 16, 10, 28, C(3, 6, 1), 1.6);
        Paint(p, M(p).Ell(6, 22, 3.5, 1.5).Ell(14, 20, 3.5, 1.5), C(3, 6, 1));
        for (int k = 0; k < 12; k++)
        {
            // Dividing by 12, the number of petals, spaces them 30 degrees apart without putting
            // the last on the first. Neighbouring centres are about 3.1 apart and each petal is
            // 4.4 across, so they overlap, with later ones on top.
            double a = k / 12.0 * Math.PI * 2;
            var petal = M(p).Ell(10 + Math.Cos(a) * 6, 11 + Math.Sin(a) * 6, 2.2, 2.2);
            Shade(p, petal, Mat.Of((10, 10, 6), (10, 8, 1), (9, 6, 0)), 0.2, 0.4);
        }
        // The radius of 4.3 is chosen against the petals, whose inner edges reach to 6 - 2.2 = 3.8
        // from the centre. A middle smaller than that would let the background show through
        // between them.
        var middle = M(p).Ell(10, 11, 4.3, 4.3);
        Paint(p, middle, C(5, 3, 1));
        // The loops only bound the disc, and the mask test trims the corners. The sum test puts
        // seeds on diagonals three pixels apart.
        for (int y = 7; y < 16; y++) for (int x = 6; x < 15; x++) if (middle[x, y] && (x + y) % 3 == 0) p[x, y] = C(7, 4, 1);
        // the bee, striped, with see-through wings
        var wings = M(p).Ell(17.5, 12, 3, 3.5).Ell(22, 12.5, 2.8, 3.2);
        Paint(p, wings, C(9, 10, 10));
        Edge(p, wings, C(4, 6, 8));
        var body = M(p).Ell(19.5, 18, 5.5, 3.6);
        Form(p, body, Mat.Of((10, 10, 4), (10, 8, 1), (8, 6, 0)), Ink);
        // The striped ellipse is half a pixel smaller in both radii than the body, 5 by 3.1
        // against 5.5 by 3.6, which keeps the stripes off the outline.
        Stripes(p, M(p).Ell(19.5, 18, 5, 3.1), Ink, 3, 1, 0, true, 0);
        p[25, 18] = Ink;
        var head = M(p).Ell(13.5, 17.5, 2.4, 2.4);
        Paint(p, head, Ink);
        p[13, 16] = C(10, 10, 10);
        Line(p, 13, 15, 11, 12, Ink); Line(p, 14, 15, 14, 12, Ink);
        foreach (int lx in new[] { 17, 19, 21 }) Line(p, lx, 21, lx - 1, 23, Ink);
        Spots(p, (2, 26), (23, 26));
        return p;
    }

    public static Pic Beetle(Rng rng)
    {
        var p = new Pic(24, 28);
        // on a bark trunk, the grain running down
        Planks(p, 0, 0, 24, 28, Mat.Of((8, 6, 4), (6, 4, 2), (4, 3, 2)), C(3, 2, 2), 4, false, rng);
        Foliage(p, rng, 0, 22, 8, 28, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)), 5, 2);
        Foliage(p, rng, 18, 0, 24, 5, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)), 4, 2);
        // a stag beetle: shining green-black wing cases, big jaws
        var shell = Mat.Of((4, 8, 6), (2, 5, 4), (1, 3, 3));
        // Legs are mirrored about x 12 and drawn before the body, which spans x 6 to 18 and hides
        // the roots at 9 and 15. For s = 1 and k = 2 the leg runs from (15, 20) to (20, 21).
        foreach (int s in new[] { -1, 1 })
            for (int k = 0; k < 3; k++)
                Line(p, 12 + s * 3, 12 + k * 4, 12 + s * 8, 11 + k * 5, Ink, 1);
        var body = M(p).Ell(12, 18, 6, 7.5);
        Form(p, body, shell, Ink, 0.45, 0.4);
        // This splits the wing cases. Its upper end is covered by the thorax, so the thorax has to
        // be formed afterwards.
        Line(p, 12, 11, 12, 25, Ink);
        Paint(p, M(p).Ell(9.5, 15, 1, 2.5).Ell(14.5, 15, 1, 2.5), C(7, 10, 8));
        var thorax = M(p).Ell(12, 9.5, 4.5, 2.8);
        Form(p, thorax, shell, Ink);
        var head = M(p).Ell(12, 6, 3, 2);
        Form(p, head, Mat.Of((6, 4, 3), (4, 2, 1), (3, 2, 1)), Ink);
        // Each jaw is a thick stroke outward from the head and a thinner one hooking back in at
        // the tip. The pairs mirror about x 12, as 8 with 16, so an edit to one side needs its
        // twin.
        var jaws = M(p).Line(10.5, 5, 8, 1, 1.6).Line(8, 1, 9.5, 0.5, 1).Line(13.5, 5, 16, 1, 1.6).Line(16, 1, 14.5, 0.5, 1);
        Paint(p, jaws, C(6, 3, 1));
        Edge(p, jaws, Ink);
        p[10, 6] = C(10, 10, 10); p[14, 6] = C(10, 10, 10);
        Spots(p, (2, 2), (3, 2), (21, 26));
        return p;
    }

    public static Pic Butterfly(Rng rng)
    {
        var p = new Pic(28, 26);
        Sky(p, 0, 26, [C(6, 8, 10), C(8, 9, 10)], 1);
        Grass(p, rng, 21, 26, Mat.Of((7, 9, 3), (4, 7, 2), (2, 5, 2)));
        Flowers(p, rng, 6, 22, 25, [C(10, 6, 8), C(10, 10, 10), C(7, 5, 10)], C(10, 9, 2));
        // a tall clover flower for it to sit above
        Line(p, 3, 10, 3, 22, C(3, 6, 1));
        Paint(p, M(p).Ell(3, 8.5, 2.2, 2.6), C(9, 5, 9));
        Paint(p, M(p).Ell(2.5, 7.5, 1, 1), C(10, 8, 10));
        Line(p, 24, 8, 24, 22, C(3, 6, 1));
        Paint(p, M(p).Ell(24, 6.5, 2.2, 2.6), C(10, 9, 2));
        // an orange butterfly with its wings open: dark veins and rim, white spots along the rim
        var orange = Mat.Of((10, 8, 3), (10, 5, 1), (8, 3, 0));
        // Both upper and lower wings go into one mask, mirrored about x 14, so they share their
        // shading and outline. A point at x on the left has its partner at 28 - x, such as 4 and
        // 24.
        var wings = M(p).Poly(14, 10, 8, 1, 2, 2, 1, 7, 4, 11, 13, 12).Poly(14, 10, 20, 1, 26, 2, 27, 7, 24, 11, 15, 12)
            .Poly(13.5, 12, 5, 13, 4, 18, 8, 22, 13.5, 16).Poly(14.5, 12, 23, 13, 24, 18, 20, 22, 14.5, 16);
        Shade(p, wings, orange, 0.35, 0.35, false);
        foreach (var (x, y) in new[] { (4, 3), (24, 3), (2, 7), (26, 7), (6, 16), (22, 16) }) Line(p, 14, 11, x, y, Ink);
        Edge(p, wings, Ink);
        // The white spots follow Edge because several sit on or near the rim, where the ink would
        // cover them.
        foreach (var (x, y) in new[] { (3, 3), (6, 2), (25, 3), (22, 2), (2, 6), (26, 6), (5, 16), (23, 16), (8, 20), (20, 20) }) p[x, y] = C(10, 10, 10);
        // The body goes on top of the point (14, 11) where the veins meet, and hides the join.
        Line(p, 14, 7, 14, 17, Ink, 1.2);
        Paint(p, M(p).Ell(14, 7.5, 1.2, 1.2), Ink);
        Line(p, 13, 6, 11, 2, Ink); Line(p, 15, 6, 17, 2, Ink);
        Spots(p, (12, 24), (13, 24));
        return p;
    }

    public static Pic Hummingbird(Rng rng)
    {
        var p = new Pic(26, 28);
        Sky(p, 0, 28, [C(5, 7, 10), C(7, 8, 10), C(8, 9, 10)], 1.2);
        Clouds(p, rng, 2, 2, 8, C(10, 10, 10), C(9, 9, 10), 0.8);
        Foliage(p, rng, 0, 16, 10, 28, Mat.Of((6, 9, 4), (3, 7, 3), (1, 5, 2)), 10, 2.4);
        Foliage(p, rng, 18, 0, 26, 8, Mat.Of((6, 9, 4), (3, 7, 3), (1, 5, 2)), 6, 2.2);
        // hanging trumpet flowers on a vine
        Line(p, 26, 2, 14, 28, C(3, 5, 2));
        foreach (var (x, y) in new[] { (3.0, 9.0), (21.0, 14.0), (16.0, 24.0) })
        {
            // The bloom widens from 3 pixels at the top to 5 at the bottom over a height of 6, so
            // its mouth opens downward.
            var bloom = M(p).Poly(x - 1.5, y - 3, x + 1.5, y - 3, x + 2.5, y + 3, x - 2.5, y + 3);
            Shade(p, bloom, Mat.Of((10, 6, 8), (9, 2, 5), (6, 1, 3)), 0.3, 0.3, false);
            p[(int)x, (int)y + 3] = C(10, 9, 2);
        }
        Line(p, 3, 6, 3, 0, C(3, 5, 2));
        // the bird hovering, long bill into the flower, wings a blur
        var green = Mat.Of((5, 10, 6), (2, 8, 4), (1, 5, 3));
        var wingA = M(p).Poly(13, 11, 18, 1, 22, 2, 16, 12);
        var wingB = M(p).Poly(13, 12, 10, 3, 13, 2, 16, 11);
        // One wing is painted before the body and the other after the head, which places the bird
        // between them. Drawing both together would flatten it.
        Paint(p, wingB, C(7, 9, 9)); Edge(p, wingB, C(4, 6, 6));
        var body = M(p).Ell(14, 14, 5, 3.4).Poly(17, 14, 23, 19, 21, 20, 16, 17);
        Form(p, body, green, Ink);
        // Keep(body) limits the pale belly to the body's mask, so the ellipse can be placed
        // loosely without spilling onto the background.
        Paint(p, M(p).Ell(13, 15.8, 3, 1.4).Keep(body), C(10, 10, 10));
        var throat = M(p).Ell(10.5, 13.5, 1.8, 1.6);
        Paint(p, throat, C(9, 1, 3));
        var head = M(p).Ell(9.5, 11, 2.6, 2.4);
        Form(p, head, green, Ink);
        p[9, 10] = Ink; p[10, 10] = C(10, 10, 10);
        // The bill ends at (4, 11.5), in the mouth of the bloom centred at (3, 9), whose lower
        // edge is at y 12. Move the two together.
        Line(p, 7, 11, 4, 11.5, Ink);
        Paint(p, wingA, C(8, 10, 10)); Edge(p, wingA, C(4, 6, 6));
        Line(p, 15, 10, 19, 3, C(4, 6, 6));
        Paint(p, M(p).Poly(20, 19, 24, 22, 22, 23, 19, 20), C(1, 5, 3));
        Spots(p, (24, 26), (25, 26));
        return p;
    }

    public static Pic Squirrel(Rng rng)
    {
        var p = new Pic(28, 28);
        Sky(p, 0, 28, [C(8, 9, 10), C(9, 10, 9)], 1);
        Foliage(p, rng, 0, 0, 28, 7, Mat.Of((10, 7, 2), (9, 5, 1), (7, 3, 1)), 18, 2.4);
        // a thick branch across, acorns on it
        var branch = M(p).Poly(0, 21, 28, 19, 28, 24, 0, 26);
        // Planks fills a plain rectangle, so the bark is drawn on a spare Pic of the same size and
        // copied through the branch mask at equal coordinates. The bark covers rows 18 to 27 and
        // so contains the whole branch, which spans 19 to 26.
        var bark = new Pic(28, 28);
        Planks(bark, 0, 18, 28, 27, Mat.Of((7, 5, 3), (5, 4, 2), (4, 3, 2)), C(3, 2, 2), 3, true, rng);
        for (int y = 0; y < 28; y++) for (int x = 0; x < 28; x++) if (branch[x, y]) p[x, y] = bark[x, y];
        Edge(p, branch, C(3, 2, 2));
        Foliage(p, rng, 0, 25, 28, 28, Mat.Of((6, 8, 3), (4, 6, 2), (2, 4, 1)), 8, 2);
        var fur = Mat.Of((10, 6, 3), (8, 4, 1), (6, 2, 1));
        // the big curled tail behind the body
        var tail = M(p).Ell(20, 12, 5, 8).Ell(18, 4.5, 4, 3);
        // The tail is finished, with its fur strokes and dark core, before the body is formed, so
        // that the body overlaps it.
        Form(p, tail, fur, Ink);
        Fur(p, tail, rng, fur.Hi, 14, 0.4, 2);
        Paint(p, M(p).Ell(21, 13, 2, 5).Keep(tail), fur.Lo);
        var body = M(p).Ell(12, 15, 5, 5.5);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(10.5, 16, 2.5, 4).Keep(body), C(10, 9, 7));
        var head = M(p).Ell(9, 8, 4, 3.5).Poly(9, 5, 10, 2, 12, 5);
        Form(p, head, fur, Ink);
        p[8, 7] = Ink; p[5, 9] = Ink;
        Paint(p, M(p).Ell(7, 9.5, 1.2, 0.8), C(10, 9, 7));
        // holding an acorn
        var acorn = M(p).Ell(7, 13.5, 1.8, 2);
        Paint(p, acorn, C(8, 6, 2));
        Paint(p, M(p).Rect(5.2, 11.5, 8.8, 12.5), C(5, 3, 1));
        Edge(p, acorn, Ink);
        // The paw is painted after the acorn's outline, so it lies across the nut and seems to
        // hold it.
        Paint(p, M(p).Ell(8.5, 14, 1.4, 1), fur.Mid);
        foreach (int ax in new[] { 3, 24 }) { Paint(p, M(p).Ell(ax, 23, 1.3, 1.5), C(8, 6, 2)); p[ax, 21] = C(5, 3, 1); p[ax - 1, 22] = C(5, 3, 1); p[ax + 1, 22] = C(5, 3, 1); }
        foreach (int fx in new[] { 10, 14 }) { p[fx, 20] = fur.Lo; p[fx + 1, 20] = fur.Lo; }
        Spots(p, (1, 27), (26, 27));
        return p;
    }

    public static Pic Rabbit(Rng rng)
    {
        var p = new Pic(26, 28);
        Sky(p, 0, 18, [C(4, 6, 10), C(5, 8, 10)], 1);
        Clouds(p, rng, 3, 1, 6, C(10, 10, 10), C(8, 9, 10), 0.8);
        Hills(p, 18, 4, 0.3, 2, Mat.Of((6, 9, 4), (4, 8, 3), (3, 6, 2)));
        Grass(p, rng, 18, 28, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 2)));
        Flowers(p, rng, 6, 20, 27, [C(10, 10, 10), C(10, 9, 2)], C(10, 5, 1));
        // a carrot pulled from the row
        var carrot = M(p).Poly(19, 21, 23, 21, 21, 27);
        Shade(p, carrot, Mat.Of((10, 7, 3), (10, 5, 1), (8, 3, 0)), 0.3, 0.4);
        for (int y = 22; y < 26; y += 2) p[21, y] = C(8, 3, 0);
        Paint(p, M(p).Poly(19, 21, 19, 17, 21, 20).Poly(21, 21, 22, 16, 23, 21), C(3, 7, 1));
        var fur = Mat.Of((10, 10, 10), (8, 8, 9), (6, 6, 7));
        var body = M(p).Ell(11, 19, 6, 5.5).Ell(6, 22, 2.5, 2.5);
        Form(p, body, fur, Ink);
        Paint(p, M(p).Ell(4.5, 20.5, 2, 2), C(10, 10, 10));
        // The tail's ellipse is built twice, once to paint and once to outline, so both sets of
        // numbers must be changed together. The same holds for the feet below.
        Edge(p, M(p).Ell(4.5, 20.5, 2, 2), Ink);
        var head = M(p).Ell(14, 12, 4.5, 4);
        var ears = M(p).Ell(12, 5, 1.5, 4).Ell(16, 4.5, 1.5, 4);
        // The ears and their pink linings come before the head. The ears reach down to y 9 and the
        // head begins at y 8, so the head hides their bases.
        Form(p, ears, fur, Ink);
        Paint(p, M(p).Ell(12, 5, 0.6, 2.8).Ell(16, 4.5, 0.6, 2.8), C(10, 7, 8));
        Form(p, head, fur, Ink);
        p[15, 11] = Ink; p[12, 11] = Ink;
        Paint(p, M(p).Ell(14, 13.8, 0.9, 0.7), C(10, 5, 6));
        p[18, 13] = fur.Lo; p[19, 12] = fur.Lo; p[10, 13] = fur.Lo; p[9, 12] = fur.Lo;
        Paint(p, M(p).Ell(11, 14.5, 1, 0.7).Ell(17, 14.5, 1, 0.7), C(10, 7, 8));
        Paint(p, M(p).Ell(9, 24, 2.4, 1.2).Ell(15, 24, 2.4, 1.2), fur.Mid);
        Edge(p, M(p).Ell(9, 24, 2.4, 1.2).Ell(15, 24, 2.4, 1.2), Ink);
        Spots(p, (1, 27), (24, 27));
        return p;
    }

    public static Pic Bulldog(Rng rng)
    {
        var p = new Pic(28, 26);
        // a red-brick yard wall, paving underfoot
        Bricks(p, 0, 0, 28, 18, Mat.Of((10, 5, 4), (8, 3, 2), (6, 2, 2)), C(8, 8, 8), 6, 3);
        Tiles(p, 0, 18, 28, 26, C(7, 7, 7), C(6, 6, 6), C(4, 4, 4), 5);
        var coat = Mat.Of((10, 9, 7), (9, 7, 4), (7, 5, 2));
        var white = Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 7));
        var body = M(p).Ell(14, 19, 9, 5.5);
        Form(p, body, coat, Ink);
        Paint(p, M(p).Ell(14, 20, 4, 4).Keep(body), white.Mid);
        // Each leg is completed before the next, centred 6 pixels either side of the body's middle
        // at x 14.
        foreach (int lx in new[] { 8, 20 }) { var leg = M(p).Rect(lx - 2, 19, lx + 2, 25); Form(p, leg, coat, Ink); Paint(p, M(p).Rect(lx - 1, 23, lx + 1, 24), white.Mid); }
        // the wide wrinkled head: folded ears, a white blaze, droopy jowls, tongue out
        var head = M(p).Ell(14, 10, 10, 6.5);
        var ears = M(p).Ell(4.5, 4.5, 2.8, 2.4).Ell(23.5, 4.5, 2.8, 2.4);
        Form(p, ears, Mat.Of((7, 4, 3), (5, 3, 2), (4, 2, 2)), Ink);
        Form(p, head, coat, Ink);
        // The blaze is clipped to the head and painted before the jowls and nose, which cover its
        // lower end.
        Paint(p, M(p).Rect(13, 4, 15, 10).Keep(head), white.Mid);
        Line(p, 9, 6, 12, 7, coat.Lo); Line(p, 16, 7, 19, 6, coat.Lo);
        var jowls = M(p).Ell(10.5, 13, 4, 2.8).Ell(17.5, 13, 4, 2.8);
        Shade(p, jowls, white, 0.4, 0.4, false);
        Edge(p, jowls, white.Lo);
        Paint(p, M(p).Ell(14, 10.8, 2.4, 1.4), Ink);
        p[13, 10] = C(5, 5, 6);
        Line(p, 10, 15, 18, 15, C(6, 2, 2));
        Paint(p, M(p).Ell(14.5, 16.5, 1.6, 1.6), C(10, 5, 7));
        p[14, 17] = C(8, 3, 5);
        p[11, 14] = C(10, 10, 10); p[17, 14] = C(10, 10, 10);
        foreach (int ex in new[] { 9, 18 }) { Paint(p, M(p).Rect(ex, 8, ex + 2, 9), Ink); p[ex, 8] = C(10, 10, 10); Line(p, ex - 1, 7, ex + 2, 7, coat.Lo); }
        // a studded collar and a ball
        Line(p, 6, 17.5, 22, 17.5, C(2, 4, 9), 1.2);
        for (int x = 7; x < 22; x += 3) p[x, 17] = C(10, 9, 5);
        // The collar crosses the tongue, so the tongue is painted again on top, a little shorter
        // than before. Without this the band would cut it in two.
        Paint(p, M(p).Ell(14.5, 16.5, 1.6, 1.2), C(10, 5, 7));
        var ball = M(p).Ell(24.5, 22.5, 2.6, 2.6);
        Form(p, ball, Mat.Of((10, 10, 4), (9, 9, 1), (6, 7, 1)), Ink);
        Line(p, 22.5, 21, 26, 24, C(10, 10, 10));
        Spots(p, (2, 24), (3, 24));
        return p;
    }

    public static Pic Chameleon(Rng rng)
    {
        var p = new Pic(28, 24);
        Sky(p, 0, 24, [C(6, 9, 8), C(8, 10, 9)], 1.5);
        Foliage(p, rng, 0, 0, 28, 6, Mat.Of((4, 7, 3), (2, 5, 2), (1, 4, 2)), 20, 2.6);
        Foliage(p, rng, 0, 19, 28, 24, Mat.Of((4, 7, 3), (2, 5, 2), (1, 4, 2)), 16, 2.4);
        // a twig it grips, a fly about to be caught
        var twig = M(p).Line(0, 17, 28, 15, 2);
        Bevel(p, twig, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)));
        var skin = Mat.Of((10, 9, 3), (8, 8, 1), (5, 6, 1));
        // The last ellipse lies wholly inside the one before it, so it matters only as a hole,
        // which turns the tail's end into a curl.
        var tail = M(p).Line(7, 13, 4, 15, 2).Ell(3, 13.5, 2.2, 2.2).Ell(3.5, 13.5, 1, 1, false);
        Form(p, tail, skin, Ink);
        var body = M(p).Ell(13, 11, 7, 4.5).Poly(7, 9, 13, 5, 19, 8);
        Form(p, body, skin, Ink);
        // The stripes fill an ellipse one pixel smaller in each radius than the body's, so they
        // stop short of its outline.
        Stripes(p, M(p).Ell(13, 11, 6, 3.5), C(10, 5, 1), 3, 1, 0.8, true);
        Paint(p, M(p).Line(8, 13.5, 18, 13.5, 1), C(3, 7, 8));
        var head = M(p).Poly(18, 7, 23, 9, 24, 11, 21, 13, 18, 13);
        Form(p, head, skin, Ink);
        var eye = M(p).Ell(20.5, 9.5, 1.8, 1.8);
        Form(p, eye, skin, Ink);
        p[21, 9] = Ink;
        // Each foot is two pixels tall and ends at y 15, about where the sloping twig has its
        // upper edge, so the animal appears to grip it.
        foreach (var (x, y) in new[] { (9, 14), (11, 14), (15, 14), (17, 14) }) { p[x, y] = skin.Lo; p[x, y + 1] = skin.Lo; }
        // the tongue shooting out, curled at the tip
        Line(p, 24, 11, 26, 10, C(10, 5, 7));
        Paint(p, M(p).Ell(26.5, 9, 1, 1), C(10, 5, 7));
        Paint(p, M(p).Ell(26.5, 7, 1, 0.7), C(2, 2, 3));
        p[25, 6] = C(10, 10, 10); p[27, 6] = C(10, 10, 10);
        Spots(p, (1, 22), (26, 22));
        return p;
    }
}
