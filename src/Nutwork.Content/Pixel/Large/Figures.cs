/*
 * Paints storybook characters pixel by pixel: each public method makes a new Pic of a fixed size,
 * draws a scene and a figure on it and returns it, with nothing kept between calls. Drawing runs
 * back to front, so the order of the statements decides what stays visible. Shapes are gathered in
 * a Mask started by M(p), joined or trimmed in a chain, then coloured through helpers such as
 * Form, Shade, Paint and Edge. Face, Crown and ThroneRoom hold parts that several figures share,
 * and their callers paint beards, patches and hats over the result. Positions in the figures are
 * absolute, so a canvas cannot be resized without moving what stands on it.
 */
using static Nutwork.Content.Pixel.Large.CreatureKit;
using static Nutwork.Content.Pixel.Large.CreatureGrounds;

namespace Nutwork.Content.Pixel.Large;

/// <summary>People, robots and storybook figures drawn large, each in a place of their own.</summary>
static class Figures
{
    /// <summary>
    /// Shared by the figures with bare skin. Face takes its material as an argument, but hands,
    /// arms and necks read this field directly, so a change of tone here keeps them matched.
    /// </summary>
    static readonly Mat Skin = Mat.Of((10, 9, 8), (10, 8, 6), (8, 6, 4));

    /// <summary>A round face: eyes, rosy cheeks, a nose and a smile.</summary>
    static Mask Face(Pic p, double cx, double cy, double rx, double ry, Mat skin, bool smile = true)
    {
        // The features are placed as fractions of the radii, so they follow the size of the head.
        // They are written after Form fills the head, which would otherwise cover them. The mask
        // is returned for callers that want the outline.
        var head = M(p).Ell(cx, cy, rx, ry);
        Form(p, head, skin, Ink, 0.5, 0.35);
        // The eyes sit just above the centre and are two pixels tall, on this row and the one
        // above. For the chef (centre 14, 15 and radii 5, 5) the row is floor(14.75) = 14 and the
        // columns are 12 and 16.
        int ey = (int)Math.Floor(cy - ry * 0.05);
        p[(int)Math.Floor(cx - rx * 0.4), ey] = Ink; p[(int)Math.Floor(cx + rx * 0.4), ey] = Ink;
        p[(int)Math.Floor(cx - rx * 0.4), ey - 1] = Ink; p[(int)Math.Floor(cx + rx * 0.4), ey - 1] = Ink;
        // The cheeks lie further out than the eyes, at 0.62 of the radius against 0.4, and two
        // rows lower, so they do not touch the eyes on the head sizes used here.
        p[(int)Math.Floor(cx - rx * 0.62), ey + 2] = C(10, 6, 6); p[(int)Math.Floor(cx + rx * 0.62), ey + 2] = C(10, 6, 6);
        p[(int)Math.Floor(cx), ey + 1] = skin.Lo;
        // Figures whose mouth is hidden by a beard or drawn in another style pass false and paint
        // their own mouth afterwards.
        if (smile)
        {
            int my = (int)Math.Floor(cy + ry * 0.45);
            // The start is floored but the end is not, so the mouth can run a little to the left.
            // With cx 14 and rx 5 it goes from floor(12.75) = 12 up to 15, the last whole column
            // not past 15.25.
            for (int x = (int)Math.Floor(cx - rx * 0.25); x <= cx + rx * 0.25; x++) p[x, my] = C(6, 2, 2);
            // The corners go one row higher than the line, which is what turns a straight mouth
            // into a smile.
            p[(int)Math.Floor(cx - rx * 0.35), my - 1] = C(6, 2, 2); p[(int)Math.Floor(cx + rx * 0.35), my - 1] = C(6, 2, 2);
        }
        return head;
    }

    /// <summary>
    /// Draws the wall and floor, then head, body and limbs, with the face and panel lights set on
    /// top of the metal they belong to.
    /// </summary>
    public static Pic Robot(Rng rng)
    {
        var p = new Pic(26, 30);
        // workshop wall of riveted panels, a checker floor
        Tiles(p, 0, 0, 26, 22, C(5, 6, 8), C(4, 5, 7), C(3, 3, 5), 6);
        // One pair of rivets per six-pixel panel, at offsets 1 and 4. The last step, x = 25, puts
        // its second rivet at column 28 of a 26-wide canvas, so the loop relies on Pic accepting a
        // write outside its bounds.
        for (int y = 1; y < 22; y += 6) for (int x = 1; x < 26; x += 6) { p[x, y] = C(7, 8, 9); p[x + 3, y] = C(7, 8, 9); }
        Tiles(p, 0, 22, 26, 30, C(9, 9, 8), C(3, 3, 4), C(6, 6, 6), 3);
        var metal = Mat.Of((10, 10, 10), (7, 8, 8), (5, 5, 6));
        var red = Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1));
        // antenna with a blinking bulb
        Line(p, 13, 1, 13, 5, Ink);
        Paint(p, M(p).Ell(13.5, 1.5, 1.5, 1.5), C(10, 8, 1));
        var head = M(p).Rect(6, 4, 21, 13);
        Form(p, head, metal, Ink, 0.45, 0.4);
        // The screen is inset two pixels from the head on every side, which leaves a metal frame.
        // Eyes and mouth are then painted inside it.
        var screen = M(p).Rect(8, 6, 19, 11);
        Paint(p, screen, C(1, 3, 3));
        Paint(p, M(p).Rect(9, 7, 12, 9).Rect(15, 7, 18, 9), C(3, 10, 8));
        Line(p, 11, 10, 16, 10, C(3, 10, 8));
        Paint(p, M(p).Rect(4, 7, 6, 10).Rect(21, 7, 23, 10), red.Mid);
        Paint(p, M(p).Rect(11, 13, 16, 15), metal.Lo);
        var body = M(p).Rect(5, 15, 22, 25);
        Form(p, body, metal, Ink, 0.45, 0.4);
        var panel = M(p).Rect(8, 17, 19, 23);
        Paint(p, panel, C(3, 3, 5)); Edge(p, panel, Ink);
        Paint(p, M(p).Ell(11, 20, 1.6, 1.6), red.Mid);
        p[10, 19] = red.Hi;
        // The lights land one column left of the listed values, at 13, 15 and 17; the test for 16
        // makes the middle one yellow and the outer two cyan.
        foreach (int lx in new[] { 14, 16, 18 }) p[lx - 1, 19] = lx == 16 ? C(10, 8, 1) : C(3, 10, 8);
        Line(p, 14, 21, 17, 21, C(10, 8, 1));
        // arms with pincers, legs with feet
        foreach (int s in new[] { -1, 1 })
        {
            double ax = 13.5 + s * 10.5;
            var arm = M(p).Rect(ax - 1.5, 16, ax + 1.5, 23);
            Form(p, arm, metal, Ink);
            Stripes(p, M(p).Rect(ax - 0.5, 17, ax + 0.5, 22), metal.Lo, 2, 1, 0, false);
            // The point at (ax, 24) lies between two tips at row 26 and cuts the notch that splits
            // the pincer into jaws.
            Paint(p, M(p).Poly(ax - 2, 23, ax + 2, 23, ax + 1, 26, ax, 24, ax - 1, 26), red.Mid);
            var leg = M(p).Rect(13.5 + s * 4 - 1.5, 25, 13.5 + s * 4 + 1.5, 28);
            Form(p, leg, metal, Ink);
            // The foot is five wide against the leg's three, so it sticks out one pixel on each
            // side.
            Paint(p, M(p).Rect(13.5 + s * 4 - 2.5, 28, 13.5 + s * 4 + 2.5, 30), red.Lo);
        }
        // a spanner on the wall and a bolt on the floor
        Line(p, 1, 14, 3, 20, C(8, 8, 8), 1.2);
        Paint(p, M(p).Ell(1.5, 14, 1.2, 1.2), C(8, 8, 8));
        Spots(p, (23, 27), (24, 27), (2, 27));
        return p;
    }

    /// <summary>
    /// Works from sky and castle through plume, helmet and body to the weapons. The shield comes
    /// near the end because it must cover the left edge of the body.
    /// </summary>
    public static Pic Knight(Rng rng)
    {
        var p = new Pic(36, 44);
        Sky(p, 0, 44, [C(5, 8, 10), C(7, 9, 10)], 1);
        Clouds(p, rng, 3, 2, 8, C(10, 10, 10), C(8, 9, 10));
        // castle wall with battlements behind
        Bricks(p, 0, 14, 36, 44, Mat.Of((9, 8, 7), (7, 6, 5), (5, 5, 4)), C(4, 4, 3), 6, 3);
        // Battlements are three wide and start every six columns, so gaps equal teeth: 0 to 3, 6
        // to 9 and so on. Their lower edge at row 14 meets the top of the wall, and the two brick
        // materials must stay equal for them to look like one.
        for (int x = 0; x < 36; x += 6) Bricks(p, x, 10, x + 3, 14, Mat.Of((9, 8, 7), (7, 6, 5), (5, 5, 4)), C(4, 4, 3), 3, 4);
        // The plank helper is given greens here, so the strip along the bottom reads as grass.
        Planks(p, 0, 39, 36, 44, Mat.Of((6, 7, 3), (4, 6, 2), (2, 4, 1)), C(2, 3, 1), 5, true, rng);
        var steel = Mat.Of((10, 10, 10), (7, 8, 9), (4, 5, 6));
        // plume
        var plume = M(p).Ell(19, 4, 4, 2.6).Ell(22, 6, 3, 2);
        Form(p, plume, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        // helmet with a visor slit and breathing holes
        var helm = M(p).Ell(18, 11, 6, 5).Rect(12, 11, 24, 17);
        Form(p, helm, steel, Ink, 0.4, 0.3);
        Line(p, 13, 12, 23, 12, Ink);
        foreach (int hx in new[] { 19, 21 }) { p[hx, 14] = Ink; p[hx, 15] = Ink; }
        Line(p, 18, 7, 18, 11, steel.Hi);
        // body armour, tabard with a lion-yellow cross
        var body = M(p).Poly(11, 18, 25, 18, 26, 33, 10, 33);
        Form(p, body, steel, Ink);
        // The tabard is narrower than the armour at the shoulders, which leaves steel showing at
        // both sides, and two rows longer, so it covers the tops of the legs' position at row 35.
        var tabard = M(p).Poly(13, 19, 23, 19, 24, 35, 12, 35);
        Form(p, tabard, Mat.Of((5, 6, 10), (2, 4, 9), (1, 2, 6)), Ink);
        Paint(p, M(p).Rect(17, 21, 19, 33).Rect(14, 24, 22, 26), C(10, 8, 1));
        Line(p, 12, 30, 24, 30, C(6, 4, 2), 1.4);
        Paint(p, M(p).Rect(17, 29.5, 19, 31), C(10, 8, 1));
        // legs in greaves
        foreach (int lx in new[] { 15, 21 }) { var leg = M(p).Rect(lx - 2, 35, lx + 2, 42); Form(p, leg, steel, Ink); Line(p, lx - 1, 38, lx + 1, 38, steel.Lo); }
        // sword raised in the right hand, shield on the left arm
        var blade = M(p).Rect(29, 8, 31, 27);
        Form(p, blade, steel, Ink);
        Paint(p, M(p).Rect(26, 27, 34, 29), C(9, 7, 1));
        Paint(p, M(p).Rect(29, 29, 31, 33), C(5, 3, 2));
        Paint(p, M(p).Ell(30, 33.5, 1.2, 1.2), C(9, 7, 1));
        // The arm and hand follow the sword so that the fingers close over the grip; drawn
        // earlier, the grip would lie on top of the hand.
        var arm = M(p).Ell(27, 24, 2, 4).Ell(29.5, 29, 2.2, 1.8);
        Form(p, arm, steel, Ink);
        var shield = M(p).Poly(2, 19, 13, 19, 13, 28, 7.5, 35, 2, 28);
        Form(p, shield, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        Paint(p, M(p).Rect(6.5, 21, 8.5, 32).Rect(3.5, 24, 11.5, 26), C(10, 10, 10));
        // Traces the rim in gold after the outline and the white cross are down. The points repeat
        // those of the shield above, so both lists have to change together.
        Edge(p, M(p).Poly(2, 19, 13, 19, 13, 28, 7.5, 35, 2, 28), C(9, 7, 1));
        Spots(p, (1, 42), (34, 41), (33, 41));
        return p;
    }

    /// <summary>
    /// The figure floats, so the limbs are slanted strokes with round ends. Scenery is painted
    /// first, then pack, body, limbs, chest panel and helmet.
    /// </summary>
    public static Pic Astronaut(Rng rng)
    {
        var p = new Pic(40, 40);
        Sky(p, 0, 40, [C(0, 0, 1), C(1, 1, 3), C(2, 1, 5), C(1, 1, 3)], 2);
        Stars(p, rng, 50, 0, 40, C(10, 10, 10), C(6, 6, 9));
        // the Moon far off and a passing satellite
        Moon(p, 6, 5, 3.2, Mat.Of((9, 9, 9), (7, 7, 7), (5, 5, 6)));
        Paint(p, M(p).Rect(30, 7, 33, 9), C(10, 8, 1));
        Paint(p, M(p).Rect(26, 7.5, 30, 8.5).Rect(33, 7.5, 37, 8.5), C(2, 4, 9));
        // the Earth rising behind
        var earth = M(p).Ell(34, 34, 13, 13);
        Shade(p, earth, Mat.Of((4, 8, 10), (2, 5, 9), (1, 3, 6)), 0.3, 0.4, false);
        var land = M(p);
        // The result of this chain is dropped and land is used on the next line, which works
        // because Mask methods change the mask they are called on. Keep comes last and trims the
        // continents to the globe.
        land.Ell(28, 27, 4, 2.5).Ell(31, 31, 3, 3).Ell(37, 25, 3, 2).Ell(39, 35, 4, 3).Keep(earth);
        Paint(p, land, C(3, 7, 2));
        Paint(p, M(p).Ell(26, 33, 3, 0.8).Ell(35, 29, 3, 0.8).Keep(earth), C(10, 10, 10));
        var suit = Mat.Of((10, 10, 10), (8, 8, 9), (5, 6, 7));
        var orange = Mat.Of((10, 7, 3), (10, 5, 1), (7, 3, 0));
        // backpack, body, limbs floating
        var pack = M(p).Rect(9, 15, 27, 30);
        Form(p, pack, Mat.Of((8, 8, 8), (6, 6, 6), (4, 4, 4)), Ink);
        var body = M(p).Ell(18, 24, 7.5, 8.5);
        Form(p, body, suit, Ink);
        // Each limb is one mask made of a thick line and an end ellipse, so the outline runs round
        // both without a seam at the wrist or ankle.
        var armL = M(p).Line(11, 20, 5, 14, 4).Ell(4.5, 12.5, 2.3, 2.3);
        var armR = M(p).Line(25, 21, 30, 27, 4).Ell(31, 28, 2.3, 2.3);
        var legL = M(p).Line(15, 30, 11, 36, 4.5).Ell(10, 37, 3, 2);
        var legR = M(p).Line(21, 30, 24, 37, 4.5).Ell(25, 38, 3, 2);
        foreach (var limb in new[] { legL, legR, armL, armR }) Form(p, limb, suit, Ink);
        // Recolours the limb ends as gloves and boots. These ellipses repeat the ones in the four
        // limb masks, so if a limb moves, its entry here must move too.
        foreach (var g in new[] { M(p).Ell(4.5, 12.5, 2.3, 2.3), M(p).Ell(31, 28, 2.3, 2.3), M(p).Ell(10, 37, 3, 2), M(p).Ell(25, 38, 3, 2) })
        { Shade(p, g, orange, 0.3, 0.4); Edge(p, g, Ink); }
        Paint(p, M(p).Rect(14, 22, 22, 27), C(3, 4, 6));
        p[15, 23] = C(9, 1, 1); p[17, 23] = C(10, 8, 1); p[19, 23] = C(3, 10, 8); Line(p, 15, 25, 20, 25, C(3, 10, 8));
        Paint(p, M(p).Rect(23, 19, 25, 21), orange.Mid);
        // helmet with a golden visor reflecting the Earth
        var helmet = M(p).Ell(18, 11, 7.5, 7);
        Form(p, helmet, suit, Ink);
        var visor = M(p).Ell(18.5, 11.5, 5.5, 4.5);
        Shade(p, visor, Mat.Of((10, 9, 5), (9, 7, 1), (6, 4, 1)), 0.5, 0.3, false);
        Edge(p, visor, Ink);
        Paint(p, M(p).Ell(16, 9.5, 1.3, 0.8), C(10, 10, 10));
        // The blue patch is the Earth's reflection; Keep stops it from spilling over the visor's
        // edge.
        Paint(p, M(p).Ell(21, 13, 1.4, 1).Keep(visor), C(2, 5, 9));
        Spots(p, (1, 38), (38, 2), (37, 2));
        return p;
    }

    /// <summary>
    /// The room comes first, then robe, beard, face and hat, each overlapping the one before, and
    /// last the staff and books that stand in front.
    /// </summary>
    public static Pic Wizard(Rng rng)
    {
        var p = new Pic(30, 42);
        // tower room: stone wall, an arched window on the night sky, a shelf of books
        Bricks(p, 0, 0, 30, 42, Mat.Of((7, 6, 8), (5, 5, 6), (4, 3, 5)), C(3, 2, 4), 5, 3);
        // The arch is an ellipse centred at 5.5, halfway between the window's sides at 2 and 9,
        // with radius 3.5, so it meets both sides exactly.
        var win = M(p).Rect(2, 6, 9, 17).Ell(5.5, 6, 3.5, 3.5);
        Paint(p, win, C(1, 3, 6));
        foreach (var (x, y) in new[] { (4, 4), (7, 9), (3, 12), (6, 15) }) p[x, y] = C(10, 10, 7);
        Paint(p, M(p).Ell(6.5, 6.5, 1.5, 1.5).Keep(win), C(10, 10, 7));
        // The frame and the crossbar come after the stars and the moon so that the sky stays
        // behind them.
        Edge(p, win, C(6, 4, 2));
        Line(p, 2, 11, 9, 11, C(6, 4, 2));
        Planks(p, 0, 36, 30, 42, Mat.Of((8, 5, 3), (6, 4, 2), (4, 3, 2)), C(3, 2, 2), 3, true, rng);
        var robe = Mat.Of((6, 6, 10), (4, 3, 9), (2, 0, 6));
        var robeM = M(p).Poly(9, 19, 19, 19, 23, 39, 5, 39);
        Form(p, robeM, robe, Ink);
        // Every star is a plus sign of five pixels: the centre and its four neighbours. The robe's
        // stars must precede the beard, which then falls over the ones in its way.
        foreach (var (x, y) in new[] { (8, 34), (18, 31), (12, 27), (20, 37), (10, 38), (16, 36) }) { p[x, y] = C(10, 9, 2); p[x - 1, y] = C(10, 9, 2); p[x + 1, y] = C(10, 9, 2); p[x, y - 1] = C(10, 9, 2); p[x, y + 1] = C(10, 9, 2); }
        // long white beard over the robe
        var beard = M(p).Poly(10, 15, 18, 15, 17, 28, 14, 32, 11, 28);
        Form(p, beard, Mat.Of((10, 10, 10), (8, 8, 9), (6, 6, 7)), Ink);
        Line(p, 13, 19, 13, 27, C(8, 8, 9)); Line(p, 15, 19, 15, 28, C(6, 6, 7));
        // The face covers the top of the beard, which starts at row 15 while the face reaches
        // 16.5. The white moustache painted below joins the two again.
        var face = M(p).Ell(14, 13, 4, 3.5);
        Form(p, face, Skin, Ink);
        p[12, 12] = Ink; p[16, 12] = Ink; p[14, 14] = Skin.Lo;
        Line(p, 11, 11, 13, 11, C(10, 10, 10)); Line(p, 15, 11, 17, 11, C(10, 10, 10));
        Paint(p, M(p).Ell(12, 15.5, 1.8, 0.8).Ell(16, 15.5, 1.8, 0.8), C(10, 10, 10));
        // tall pointed hat with a crescent moon and a broad brim
        var hat = M(p).Poly(9, 10, 19, 10, 17, 4, 21, 0, 14, 2);
        Form(p, hat, robe, Ink);
        var brim = M(p).Ell(14, 10, 8, 1.6);
        Form(p, brim, robe, Ink);
        // The false on the second ellipse takes it away from the first. As it is smaller and
        // shifted up and right, what is left is a crescent thickest at the lower left.
        Paint(p, M(p).Ell(14, 6.5, 1.6, 1.6).Ell(14.8, 6, 1.3, 1.3, false), C(10, 9, 2));
        // staff with a glowing orb
        Line(p, 25, 14, 25, 40, C(6, 4, 2), 1.2);
        // A darker line one column to the left gives the staff a shaded side.
        Line(p, 24, 16, 24, 40, C(4, 3, 2));
        Paint(p, M(p).Ell(25, 12, 3, 3), C(6, 10, 10));
        Paint(p, M(p).Ell(25, 12, 1.8, 1.8), C(10, 10, 10));
        foreach (var (x, y) in new[] { (21, 9), (28, 10), (22, 15), (28, 15) }) p[x, y] = C(6, 10, 10);
        // The hand follows the staff so that it appears to hold it.
        var hand = M(p).Ell(23.5, 22, 1.8, 1.5);
        Form(p, hand, Skin, Ink);
        // a stack of books on the floor
        var colours = new[] { Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Mat.Of((5, 9, 4), (2, 7, 2), (1, 4, 1)), Mat.Of((10, 9, 4), (9, 7, 1), (6, 4, 0)) };
        // Books pile upward four rows at a time, from rows 32 to 36 for b = 0 to rows 24 to 28 for
        // b = 2. The b % 2 pushes the middle one a pixel to the right so the stack looks uneven,
        // and the pale line marks its pages.
        for (int b = 0; b < 3; b++) { var book = M(p).Rect(1 + b % 2, 32 - b * 4, 8 + b % 2, 36 - b * 4); Form(p, book, colours[b], Ink); Line(p, 2 + b % 2, 34 - b * 4, 7 + b % 2, 34 - b * 4, C(10, 10, 9)); }
        Spots(p, (28, 40), (2, 40), (27, 41));
        return p;
    }

    /// <summary>
    /// Much of this method reshapes what Face has drawn, so the order after that call matters:
    /// beard, mouth, moustache, patch, then the hat over the brow.
    /// </summary>
    public static Pic Pirate(Rng rng)
    {
        var p = new Pic(34, 38);
        Sky(p, 0, 24, [C(5, 8, 10), C(7, 9, 10), C(9, 10, 10)], 1, 1);
        Clouds(p, rng, 3, 2, 10, C(10, 10, 10), C(8, 9, 10));
        // gulls
        Birds(p, Ink, (3, 2), (8, 4), (30, 1), (26, 3));
        Water(p, rng, 24, 30, [C(2, 5, 9), C(1, 4, 7)], C(6, 9, 10), 2);
        // the ship's rail and deck
        Planks(p, 0, 28, 34, 38, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)), C(3, 2, 2), 3, true, rng);
        // Posts one pixel wide every four columns link the rail at row 24 to the deck at row 28.
        // The rail follows them and covers their tops.
        for (int x = 1; x < 34; x += 4) Paint(p, M(p).Rect(x, 24, x + 1, 28), C(6, 4, 2));
        Line(p, 0, 24, 34, 24, C(4, 3, 2), 1.2);
        var coat = Mat.Of((10, 3, 3), (8, 1, 1), (5, 0, 1));
        var body = M(p).Poly(7, 22, 27, 22, 30, 38, 4, 38);
        Form(p, body, coat, Ink);
        Paint(p, M(p).Poly(14, 22, 20, 22, 19, 38, 15, 38), C(10, 10, 9));
        Paint(p, M(p).Rect(14, 29, 20, 31), C(2, 2, 3));
        Paint(p, M(p).Rect(16, 29, 18, 31), C(10, 8, 1));
        for (int y = 24; y < 38; y += 3) { p[12, y] = C(10, 8, 1); p[22, y] = C(10, 8, 1); }
        // gold epaulettes
        Paint(p, M(p).Ell(7.5, 22.5, 3, 1.5).Ell(26.5, 22.5, 3, 1.5), C(10, 8, 1));
        // face with a black beard and an eye patch
        Face(p, 17, 14, 6, 6.5, Skin, false);
        // Keep rounds the straight-sided polygon with an ellipse a little larger than the head, so
        // the beard follows the jaw.
        var beard = M(p).Poly(10.5, 15.5, 23.5, 15.5, 22.5, 20, 17, 23.5, 11.5, 20).Keep(M(p).Ell(17, 15.5, 6.5, 8));
        Paint(p, beard, C(2, 2, 3));
        Paint(p, M(p).Ell(17, 18.3, 2.4, 0.9), C(8, 3, 3));
        p[16, 18] = C(10, 10, 10); p[18, 18] = C(10, 10, 10);
        // The moustache comes after the lips and teeth and hangs over their upper edge.
        Paint(p, M(p).Ell(17, 16.3, 3.6, 0.9), C(4, 4, 5));
        // the patch over one eye on its strap, the other eye squinting
        Line(p, 11, 9.5, 23, 14.5, Ink);
        // Spans about 18 to 22 across and 11 to 14 down, which hides the whole right eye at column
        // 19.
        Paint(p, M(p).Ell(20, 12.5, 1.8, 1.5), Ink);
        // Widens the left eye by a pixel on row 12 and puts a skin shadow and a white glint above
        // it, so the two-row eye from Face becomes a squint.
        p[13, 12] = Ink; p[14, 12] = Ink; p[13, 11] = Skin.Lo; p[14, 11] = C(10, 10, 10);
        p[17, 13] = Skin.Lo; p[17, 14] = Skin.Lo; p[16, 14] = Skin.Lo;
        // tricorn hat with a skull
        var hat = M(p).Poly(7, 9, 12, 3, 17, 2, 22, 3, 27, 9, 17, 7);
        Form(p, hat, Mat.Of((4, 4, 5), (2, 2, 3), (1, 1, 1)), Ink);
        // The gold trim follows the hat's lower edge, from both brim corners up to the dip at (17,
        // 7).
        Line(p, 8, 9, 17, 7, C(10, 8, 1)); Line(p, 17, 7, 26, 9, C(10, 8, 1));
        Paint(p, M(p).Ell(17, 4.5, 1.6, 1.3), C(10, 10, 10));
        p[16, 4] = Ink; p[18, 4] = Ink;
        // a parrot on the shoulder
        var parrot = M(p).Ell(28, 17, 2.5, 3.5).Ell(28, 13, 2, 2);
        Form(p, parrot, Mat.Of((6, 10, 3), (3, 8, 2), (1, 5, 1)), Ink);
        p[28, 12] = Ink; p[26, 13] = C(10, 8, 1); p[25, 13] = C(10, 8, 1);
        Line(p, 29, 20, 31, 23, C(9, 1, 1), 1.2);
        // a treasure chest on the deck
        var chest = M(p).Rect(1, 31, 8, 37);
        Planks(p, 1, 31, 8, 37, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)), C(9, 7, 1), 2, true, rng);
        Edge(p, chest, Ink);
        Paint(p, M(p).Rect(4, 33, 5, 35), C(10, 8, 1));
        Spots(p, (31, 36), (32, 36));
        return p;
    }

    /// <summary>
    /// The shelf and jars stay behind the chef. The hat is drawn after the face to cover its top,
    /// and the pie after the jacket because it is held in front.
    /// </summary>
    public static Pic Chef(Rng rng)
    {
        var p = new Pic(28, 34);
        Tiles(p, 0, 0, 28, 34, C(10, 10, 10), C(6, 9, 9), C(6, 7, 8), 4);
        // a shelf with jars behind
        Planks(p, 0, 9, 28, 11, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)), C(4, 3, 2), 2, true, rng);
        var jars = new[] { C(9, 1, 1), C(10, 8, 1), C(3, 7, 2) };
        // Jars are two wide on a pitch of three, so one column of wall separates them. They stand
        // on the shelf's top edge at row 9, with the lid pixels one row above the glass.
        for (int j = 0; j < 3; j++) { var jar = M(p).Rect(1 + j * 3, 5, 3 + j * 3, 9); Paint(p, jar, jars[j]); p[1 + j * 3, 4] = C(4, 4, 4); p[2 + j * 3, 4] = C(4, 4, 4); }
        // The bigger jars reuse the same colours from the end: jars[2] for the first and jars[1]
        // for the second.
        for (int j = 0; j < 2; j++) { var jar = M(p).Rect(21 + j * 4, 4, 24 + j * 4, 9); Paint(p, jar, jars[2 - j]); Edge(p, jar, Ink); }
        var white = Mat.Of((10, 10, 10), (8, 8, 9), (6, 6, 7));
        // jacket, neckerchief, tall hat
        var body = M(p).Poly(5, 21, 23, 21, 25, 34, 3, 34);
        Form(p, body, white, Ink);
        for (int y = 24; y < 34; y += 3) { p[12, y] = C(4, 4, 5); p[16, y] = C(4, 4, 5); }
        Paint(p, M(p).Poly(11, 20, 17, 20, 14, 24), C(9, 1, 1));
        var face = Face(p, 14, 15, 5, 5, Skin);
        // moustache
        Paint(p, M(p).Ell(12, 17, 2, 0.9).Ell(16, 17, 2, 0.9), C(5, 3, 2));
        _ = face;
        var hat = M(p).Ell(10, 5, 3, 3).Ell(14, 3.5, 3.5, 3.2).Ell(18, 5, 3, 3).Rect(9, 5, 19, 11);
        Form(p, hat, white, Ink);
        Line(p, 10, 9, 18, 9, white.Lo);
        // holding up a pie
        var pie = M(p).Ell(22, 25, 5, 2.5).Ell(22, 23.5, 4.5, 2);
        Form(p, pie, Mat.Of((10, 8, 4), (9, 6, 2), (7, 4, 1)), Ink);
        for (int x = 19; x < 26; x += 2) p[x, 23] = C(6, 1, 3);
        Paint(p, M(p).Ell(22, 20, 1, 1.4).Ell(24, 19.5, 0.8, 1.2), C(10, 10, 10));
        // The hand is last so that it overlaps the lower rim of the pie, as if carrying it from
        // below.
        var hand = M(p).Ell(22, 27.5, 2, 1.3);
        Form(p, hand, Skin, Ink);
        Spots(p, (1, 32), (2, 32));
        return p;
    }

    /// <summary>A crown of gold with three points and jewels.</summary>
    static void Crown(Pic p, double cx, double y, double w, Rgba jewel)
    {
        // Here cx is the centre, y the top of the band and w half its width. The band is three
        // rows deep and the middle point rises four rows above y, so callers need that much room
        // overhead. Call it after the head, since it has to rest on the brow.
        var gold = Mat.Of((10, 10, 5), (10, 8, 1), (7, 5, 0));
        // The points reach half a pixel down into the band, so they join it without a gap and the
        // outline surrounds a single shape. For the king (17, 6, 5.5) the band spans 11.5 to 22.5
        // and the middle tip is at row 2.
        var crown = M(p).Rect(cx - w, y, cx + w, y + 3).Poly(cx - w, y + 0.5, cx - w, y - 3, cx - w * 0.5, y + 0.5)
            .Poly(cx - w * 0.4, y + 0.5, cx, y - 4, cx + w * 0.4, y + 0.5).Poly(cx + w * 0.5, y + 0.5, cx + w, y - 3, cx + w, y + 0.5);
        Form(p, crown, gold, Ink, 0.3, 0.3);
        // The caller chooses only the centre jewel; the side ones are fixed blue at 0.6 of the
        // half width, columns 13 and 20 for the king.
        p[(int)Math.Floor(cx), (int)Math.Floor(y + 1)] = jewel;
        p[(int)Math.Floor(cx - w * 0.6), (int)Math.Floor(y + 1)] = C(2, 5, 10);
        p[(int)Math.Floor(cx + w * 0.6), (int)Math.Floor(y + 1)] = C(2, 5, 10);
    }

    /// <summary>A throne room: a stone wall hung with a banner, a red carpet down the steps.</summary>
    static void ThroneRoom(Pic p, Rng rng, Rgba banner)
    {
        // Fills the whole canvas, so this must run before anything else is drawn. Measures are
        // taken from p.W and p.H because the king's and queen's pictures differ in size.
        Bricks(p, 0, 0, p.W, p.H, Mat.Of((8, 8, 8), (6, 6, 7), (5, 5, 5)), C(4, 4, 4), 6, 4);
        // Banners are five wide with a margin of two at either side: 2 to 7, and for the 34-wide
        // king's picture 27 to 32.
        foreach (int bx in new[] { 2, p.W - 7 })
        {
            // The last edge rises to row 12 in the middle, which gives the banner its swallowtail.
            var flag = M(p).Poly(bx, 2, bx + 5, 2, bx + 5, 14, bx + 2.5, 12, bx, 14);
            Paint(p, flag, banner); Edge(p, flag, Ink);
            Paint(p, M(p).Ell(bx + 2.5, 6.5, 1.2, 1.2), C(10, 8, 1));
        }
        Planks(p, 0, p.H - 6, p.W, p.H, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)), C(3, 2, 2), 3, true, rng);
        // The carpet widens from 10 to 16 pixels towards the viewer, which gives depth. Dividing
        // by 2.0 keeps the half pixel if a width is odd, so it would stay centred.
        Paint(p, M(p).Poly(p.W / 2.0 - 5, p.H - 6, p.W / 2.0 + 5, p.H - 6, p.W / 2.0 + 8, p.H, p.W / 2.0 - 8, p.H), C(8, 1, 2));
    }

    /// <summary>
    /// The room and throne fill in behind, then robe, collar, face, beard, crown and sceptre go on
    /// in that order.
    /// </summary>
    public static Pic King(Rng rng)
    {
        var p = new Pic(34, 40);
        ThroneRoom(p, rng, C(2, 4, 9));
        // the throne behind him
        var throne = M(p).Rect(8, 10, 26, 34).Ell(17, 10, 9, 5);
        Form(p, throne, Mat.Of((10, 9, 4), (9, 7, 1), (6, 4, 0)), Ink);
        // The same outline as the throne, drawn smaller, so a gold frame is left around the dark
        // red back.
        Paint(p, M(p).Rect(10, 11, 24, 30).Ell(17, 11, 7, 4), C(6, 1, 3));
        var robe = Mat.Of((10, 4, 4), (8, 1, 2), (5, 0, 1));
        var ermine = Mat.Of((10, 10, 10), (9, 9, 9), (7, 7, 8));
        var body = M(p).Poly(11, 18, 23, 18, 26, 35, 8, 35);
        Form(p, body, robe, Ink);
        var collar = M(p).Ell(17, 19, 7, 2.5);
        Form(p, collar, ermine, Ink);
        // Dark flecks every third column make the white collar read as ermine; the hem below gets
        // the same treatment on row 34.
        for (int x = 12; x < 23; x += 3) p[x, 19] = Ink;
        Paint(p, M(p).Rect(8, 33, 26, 35), ermine.Mid);
        for (int x = 9; x < 26; x += 3) p[x, 34] = Ink;
        // a long grey beard, the crown, the sceptre
        var face = Face(p, 17, 12, 5, 5.5, Skin, false);
        // The beard covers the lower half of the face, so the mouth is painted after it. Keep
        // trims the corners to a rounded shape.
        var beard = M(p).Poly(12, 13, 22, 13, 21, 20, 17, 24, 13, 20).Keep(M(p).Ell(17, 15, 6, 9));
        Form(p, beard, Mat.Of((10, 10, 10), (8, 8, 8), (6, 6, 6)), Ink);
        Paint(p, M(p).Ell(17, 15, 2, 0.7), C(6, 2, 2));
        _ = face;
        Crown(p, 17, 6, 5.5, C(9, 1, 1));
        Line(p, 28, 12, 28, 30, C(9, 7, 1), 1.4);
        Paint(p, M(p).Ell(28, 11, 1.8, 1.8), C(2, 5, 10));
        // Drawn after the sceptre so that the hand grips its shaft.
        var hand = M(p).Ell(27, 24, 1.8, 1.6);
        Form(p, hand, Skin, Ink);
        Spots(p, (1, 38), (32, 38), (33, 38));
        return p;
    }

    /// <summary>
    /// The hair has to be down before the face, and the neck, lace and crown after it, since each
    /// hides the edge of the one before.
    /// </summary>
    public static Pic Queen(Rng rng)
    {
        var p = new Pic(32, 35);
        ThroneRoom(p, rng, C(6, 2, 8));
        // a gown spreading wide, lace at the neck
        var gown = Mat.Of((8, 6, 10), (6, 3, 9), (4, 1, 6));
        var dress = M(p).Poly(12, 17, 20, 17, 22, 24, 28, 35, 4, 35, 10, 24);
        Form(p, dress, gown, Ink);
        // Folds on the left use the dark tone and those on the right the light one. Each line
        // leans four columns outward as it falls. The right loop starts at 1 because the line from
        // the middle is already drawn here.
        for (int k = 0; k < 4; k++) Line(p, 16 - k * 3, 24, 12 - k * 3, 35, gown.Lo);
        for (int k = 1; k < 4; k++) Line(p, 16 + k * 3, 24, 20 + k * 3, 35, gown.Hi);
        Line(p, 10, 24, 22, 24, C(10, 8, 1), 1.2);
        for (int x = 5; x < 28; x += 2) p[x, 34] = C(10, 8, 1);
        // long golden hair framing the face
        var hair = M(p).Ell(16, 11, 6.5, 6.5).Rect(9.5, 11, 22.5, 20);
        Form(p, hair, Mat.Of((10, 10, 5), (10, 8, 2), (8, 5, 1)), Ink);
        // Keep holds the strands within the hair, and the face painted next covers those in the
        // middle.
        Stripes(p, M(p).Rect(10, 12, 22, 19).Keep(hair), C(8, 5, 1), 3, 1, 0, true);
        Face(p, 16, 12, 4.5, 5, Skin);
        var neck = M(p).Rect(14, 17, 18, 19);
        Paint(p, neck, Skin.Mid);
        Paint(p, M(p).Ell(16, 19, 3.5, 1).Rect(12, 18, 20, 19), C(10, 10, 10));
        // Pearls fall on the odd columns 13 to 19, which leaves 16 free for the red pendant.
        for (int x = 13; x < 20; x += 2) p[x, 20] = C(10, 10, 10);
        p[16, 20] = C(9, 1, 1);
        Crown(p, 16, 5, 4.5, C(3, 8, 3));
        // a fan in one hand and a rose in the other
        var fan = M(p).Ell(25, 21, 3.5, 3).Rect(21, 21, 29, 25, false);
        Paint(p, fan, C(10, 9, 10));
        for (int k = 0; k < 4; k++) Line(p, 25, 21, 22 + k * 2, 18.5, C(10, 5, 8));
        Paint(p, M(p).Ell(7, 21, 1.5, 1.4), C(9, 1, 1));
        Line(p, 7, 22, 8, 25, C(2, 6, 2));
        Spots(p, (1, 33), (30, 33));
        return p;
    }

    /// <summary>
    /// The ship is finished before the viking, so his cloak and tunic cover part of the rail and he
    /// appears to stand on board.
    /// </summary>
    public static Pic Viking(Rng rng)
    {
        var p = new Pic(35, 34);
        Sky(p, 0, 22, [C(6, 7, 9), C(7, 8, 9), C(9, 9, 10)], 1.5, 2);
        Clouds(p, rng, 4, 1, 8, C(10, 10, 10), C(8, 8, 9), 1.1);
        Birds(p, Ink, (14, 1), (22, 2));
        // a fjord: dark cliffs, grey sea, the dragon-prowed longship behind
        Shade(p, M(p).Poly(0, 22, 0, 8, 5, 12, 9, 22), Mat.Of((5, 5, 6), (3, 4, 4), (2, 3, 3)), 0.2, 0.3, false);
        Shade(p, M(p).Poly(35, 22, 35, 6, 29, 11, 25, 22), Mat.Of((5, 5, 6), (3, 4, 4), (2, 3, 3)), 0.2, 0.3, false);
        Water(p, rng, 22, 34, [C(4, 6, 8), C(3, 5, 7)], C(8, 9, 10), 3);
        // the hull sweeps up into a carved dragon prow on the right
        var hull = M(p).Poly(0, 26, 28, 26, 31, 20, 33, 17, 35, 18, 33, 22, 31, 31, 3, 32, 0, 30);
        // Planks fills a rectangle, but the hull is a curved polygon. The boards are therefore
        // drawn on a scratch picture of the same size and only the pixels inside the hull are
        // copied. Equal sizes let both share coordinates, so the loop limits must follow the
        // canvas.
        var wood = new Pic(35, 34);
        Planks(wood, 0, 16, 35, 34, Mat.Of((8, 6, 3), (6, 4, 2), (4, 3, 2)), C(3, 2, 2), 3, true, rng);
        for (int y = 0; y < 34; y++) for (int x = 0; x < 35; x++) if (hull[x, y]) p[x, y] = wood[x, y];
        Edge(p, hull, Ink);
        p[33, 18] = C(10, 9, 2);
        // Shields hang every four columns from 2 to 26. Since x % 8 is 2 or 6 in turn, they
        // alternate red and yellow, beginning with red at 2, 10 and 18.
        for (int x = 2; x < 28; x += 4) { var sh = M(p).Ell(x, 26.5, 1.7, 1.7); Paint(p, sh, x % 8 == 2 ? C(9, 1, 1) : C(10, 9, 2)); p[x, 26] = Ink; }
        // the viking: horned helmet, braided red beard, fur cloak
        var cloak = M(p).Poly(7, 18, 28, 18, 30, 27, 5, 27);
        Form(p, cloak, Mat.Of((8, 7, 5), (6, 5, 3), (4, 3, 2)), Ink);
        // The fur goes on before the tunic, which leaves it visible only at the cloak's sides.
        Fur(p, cloak, rng, C(4, 3, 2), 14, 0.3, 2);
        var tunic = M(p).Poly(12, 18, 23, 18, 24, 27, 11, 27);
        Form(p, tunic, Mat.Of((4, 7, 10), (2, 5, 9), (1, 3, 6)), Ink);
        Line(p, 11, 24, 24, 24, C(6, 4, 2), 1.2);
        Paint(p, M(p).Rect(17, 23.5, 19, 25), C(10, 9, 2));
        Face(p, 17.5, 12, 5.5, 5, Skin, false);
        // Ends in a point at row 24. The two yellow lines that follow are the braids, and the
        // mouth is painted last because the beard would hide it.
        var beard = M(p).Poly(12, 13, 23, 13, 22, 18, 20, 22, 17.5, 24, 15, 22, 13, 18).Keep(M(p).Ell(17.5, 15, 6, 9));
        Form(p, beard, Mat.Of((10, 6, 2), (9, 4, 1), (6, 2, 1)), Ink);
        Line(p, 16, 18, 15.5, 23, C(10, 9, 2)); Line(p, 19, 18, 19.5, 23, C(10, 9, 2));
        Paint(p, M(p).Ell(17.5, 15.5, 2, 0.7), C(6, 2, 2));
        var helm = M(p).Ell(17.5, 9, 6, 4.5).Rect(11.5, 9, 23.5, 10.5);
        Form(p, helm, Mat.Of((9, 9, 9), (7, 7, 7), (5, 5, 5)), Ink);
        Line(p, 11.5, 10, 23.5, 10, C(9, 7, 1));
        Line(p, 17.5, 5, 17.5, 11, C(4, 5, 6));
        // The horns mirror each other: every pair of matching x values adds up to 35, for example
        // 6 and 29. Keep that sum when reshaping one of them.
        var horns = M(p).Poly(11.5, 9, 8, 7, 6, 2, 9, 5, 12.5, 7).Poly(23.5, 9, 27, 7, 29, 2, 26, 5, 22.5, 7);
        Form(p, horns, Mat.Of((10, 10, 9), (9, 9, 7), (7, 6, 5)), Ink);
        // round shield and an axe
        var shield = M(p).Ell(5.5, 22, 5, 5);
        Form(p, shield, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        Paint(p, M(p).Ell(5.5, 22, 1.5, 1.5), C(7, 8, 9));
        Line(p, 5.5, 17.5, 5.5, 26.5, C(10, 10, 9)); Line(p, 1, 22, 10, 22, C(10, 10, 9));
        Line(p, 31, 10, 31, 27, C(6, 4, 2), 1.2);
        var axe = M(p).Poly(31, 10, 34.5, 8, 34.5, 15, 31, 13);
        Form(p, axe, Mat.Of((10, 10, 10), (7, 8, 9), (4, 5, 6)), Ink);
        Spots(p, (1, 33), (33, 33), (34, 33));
        return p;
    }

    /// <summary>
    /// The landscape is laid down first, then robe, plates, shoulders, face and helmet, and the
    /// sword in front of all of them.
    /// </summary>
    public static Pic Samurai(Rng rng)
    {
        var p = new Pic(34, 35);
        Sky(p, 0, 24, [C(10, 9, 9), C(10, 8, 8), C(10, 7, 7)], 1.2);
        // a red sun, a cherry tree, Mount Fuji far off
        Paint(p, M(p).Ell(6, 7, 4.5, 4.5), C(9, 1, 1));
        // Starts at x = -4 so that the left slope runs off the canvas. The snow cap below shares
        // its summit points (4, 14) and (7, 14).
        Shade(p, M(p).Poly(-4, 24, 4, 14, 7, 14, 16, 24), Mat.Of((6, 7, 9), (5, 6, 8), (4, 4, 6)), 0.2, 0.3, false);
        Paint(p, M(p).Poly(2.5, 16, 4, 14, 7, 14, 8.5, 16, 6.5, 17, 5.5, 16, 4, 17), C(10, 10, 10));
        Line(p, 32, 24, 31, 8, C(4, 2, 2), 1.5); Line(p, 31, 12, 27, 5, C(4, 2, 2));
        Foliage(p, rng, 24, 0, 34, 10, Mat.Of((10, 9, 10), (10, 7, 8), (9, 5, 7)), 14, 2.2);
        foreach (var (x, y) in new[] { (3, 2), (8, 5), (15, 3), (19, 18), (5, 20) }) { p[x, y] = C(10, 7, 8); p[x + 1, y + 1] = C(10, 7, 8); }
        Tiles(p, 0, 24, 34, 35, C(8, 7, 5), C(7, 6, 4), C(5, 4, 3), 6);
        // armour of laced plates over a dark robe
        var red = Mat.Of((10, 4, 3), (8, 1, 1), (5, 0, 1));
        var body = M(p).Poly(8, 18, 24, 18, 26, 33, 6, 33);
        Form(p, body, Mat.Of((4, 4, 6), (2, 2, 4), (1, 1, 2)), Ink);
        var plates = M(p).Rect(9, 19, 23, 28);
        Form(p, plates, red, Ink);
        // Gold laces on every second row from 21 to 27 break the solid red into plates. The
        // shoulder pieces get theirs on rows 19, 21 and 23.
        for (int y = 21; y < 28; y += 2) Line(p, 9, y, 23, y, C(10, 8, 1));
        var shoulders = M(p).Poly(4, 18, 10, 17, 10, 24, 3, 23).Poly(28, 18, 22, 17, 22, 24, 29, 23);
        Form(p, shoulders, red, Ink);
        for (int y = 19; y < 24; y += 2) { Line(p, 4, y, 9, y, C(10, 8, 1)); Line(p, 23, y, 28, y, C(10, 8, 1)); }
        // The smile is turned off for a straight mouth, and the brows slope down towards the nose
        // to make the look stern.
        Face(p, 16, 12, 4.5, 4.5, Skin, false);
        Line(p, 14, 14.5, 18, 14.5, C(6, 2, 2));
        Line(p, 13, 10, 15, 11, Ink); Line(p, 17, 11, 19, 10, Ink);
        // the kabuto with its golden crest
        var helm = M(p).Ell(16, 8, 6.5, 3.5).Poly(8, 9, 24, 9, 26, 13, 6, 13).Cut(M(p).Ell(16, 12.5, 4.5, 4));
        Form(p, helm, Mat.Of((4, 4, 6), (2, 2, 4), (1, 1, 2)), Ink);
        var crest = M(p).Poly(16, 6, 11, 1, 13, 0, 16, 4, 19, 0, 21, 1);
        Form(p, crest, Mat.Of((10, 10, 5), (10, 8, 1), (7, 5, 0)), Ink);
        // katana held upright
        Line(p, 27, 4, 27, 25, C(9, 9, 10), 1.2);
        Line(p, 28, 5, 28, 25, C(6, 6, 7));
        Paint(p, M(p).Rect(25, 25, 31, 26), C(10, 8, 1));
        Paint(p, M(p).Rect(27, 26, 29, 31), Ink);
        for (int y = 27; y < 31; y += 2) p[27, y] = C(9, 1, 1);
        Spots(p, (1, 33), (32, 33), (2, 33));
        return p;
    }

    /// <summary>
    /// The tail lies over the rock and the hair behind the body, so rock, tail, hair, body, arm and
    /// face must keep this order.
    /// </summary>
    public static Pic Mermaid(Rng rng)
    {
        var p = new Pic(42, 36);
        Sky(p, 0, 36, [C(3, 8, 9), C(2, 6, 8), C(1, 4, 7)], 1.5, 1);
        // Shafts of light start nine columns apart and all lean six columns to the left. The first
        // ends at x = -2, beyond the edge.
        for (int k = 0; k < 5; k++) Line(p, 4 + k * 9, 0, k * 9 - 2, 36, C(4, 9, 10), 1.2);
        // sand, weed and shells, a low rock to sit on
        var sand = M(p).Poly(0, 32, 14, 30, 28, 32, 42, 30, 42, 36, 0, 36);
        Shade(p, sand, Mat.Of((9, 10, 8), (8, 9, 6), (6, 7, 5)), 0.2, 0.3, false);
        // Each weed is a column of single pixels swayed by a sine. The offset rounds to -1, 0 or
        // 1, and adding wx to the angle keeps the plants out of step. They start at row 14 for 2
        // and 37 and at row 12 for 5 and 40; even columns are dark green, odd ones light.
        foreach (int wx in new[] { 2, 5, 37, 40 }) for (int y = 12 + wx % 5; y < 32; y++) p[wx + (int)Math.Round(Math.Sin(y * 0.5 + wx) * 1.2), y] = wx % 2 == 0 ? C(2, 7, 3) : C(5, 9, 2);
        var rock = M(p).Poly(9, 33, 11, 27, 20, 25, 27, 27, 29, 33);
        Shade(p, rock, Mat.Of((7, 6, 8), (5, 4, 6), (3, 3, 4)), 0.2, 0.3, false);
        Edge(p, rock, Ink);
        Paint(p, M(p).Ell(7, 33.5, 1.8, 1.2), C(10, 7, 8)); Paint(p, M(p).Ell(35, 33, 1.5, 1.2), C(10, 9, 6));
        // the tail sweeps off the rock to the right, scaled, ending in a wide fin
        var scales = Mat.Of((5, 10, 8), (2, 8, 6), (1, 5, 5));
        // Three strokes of width 6, 4.5 and 3 taper the tail. Each begins where the last one
        // ended, so the mask has no breaks.
        var tail = M(p).Ell(20, 24, 5.5, 4).Line(22, 25, 28, 28, 6).Line(28, 28, 32, 28, 4.5).Line(32, 28, 35, 25, 3);
        Form(p, tail, scales, Ink);
        // The scales are added before the fin so that the fin stays plain where it overlaps the
        // tail.
        Scallops(p, tail, 3, scales.Lo);
        var fin = M(p).Poly(35, 25, 36, 18, 39, 20, 38, 24, 42, 24, 39, 28);
        Form(p, fin, Mat.Of((10, 7, 10), (8, 4, 9), (5, 2, 7)), Ink);
        Line(p, 36, 24, 38, 20, C(10, 7, 10)); Line(p, 37, 25, 40, 25, C(10, 7, 10));
        // long red hair falling behind her back
        var hair = M(p).Ell(20, 8, 6.5, 6).Poly(13.5, 8, 26.5, 8, 28, 20, 25, 23, 14, 21, 12, 16);
        Form(p, hair, Mat.Of((10, 4, 3), (9, 2, 1), (6, 1, 1)), Ink);
        Stripes(p, M(p).Poly(13, 11, 27, 11, 27, 20, 25, 22, 14, 20).Keep(hair), C(6, 1, 1), 3, 1, 0.6, true);
        var body = M(p).Poly(16, 14, 24, 14, 25, 22, 20, 23, 15, 22);
        Form(p, body, Skin, Ink);
        var top = M(p).Ell(18, 17, 2.2, 1.6).Ell(22, 17, 2.2, 1.6);
        Paint(p, top, C(8, 4, 9));
        Edge(p, top, C(5, 2, 7));
        // Two strokes meet at the elbow (12, 20), and the second ends at (15, 23), where the shell
        // is then painted over the hand.
        var arm = M(p).Line(16, 15, 12, 20, 2.4).Line(12, 20, 15, 23, 2.4);
        Form(p, arm, Skin, Ink);
        Face(p, 20, 9, 4.5, 4.8, Skin);
        // A fringe laid over the forehead after the face, so that the hair also frames it from the
        // front.
        Paint(p, M(p).Ell(20, 4.8, 4.5, 1.4), C(9, 2, 1));
        // a star in her hair, a pearl shell in her hand, a fish swimming past
        Paint(p, M(p).Ell(15.5, 5, 1.2, 1.2), C(10, 9, 2));
        var shell = M(p).Ell(15.5, 23.5, 2.8, 2);
        Form(p, shell, Mat.Of((10, 10, 10), (8, 9, 10), (6, 7, 9)), Ink);
        Paint(p, M(p).Ell(15.5, 22.8, 1, 1), C(10, 10, 10));
        var fish = M(p).Ell(7, 8, 3, 1.8).Poly(9.5, 8, 12, 6, 12, 10);
        Form(p, fish, Mat.Of((10, 10, 5), (10, 8, 1), (9, 6, 0)), Ink);
        // The ellipse is half a pixel smaller than the fish's body, so the stripes stay clear of
        // the outline.
        Stripes(p, M(p).Ell(7, 8, 2.5, 1.3), C(10, 5, 1), 3, 1, 0, true);
        p[5, 7] = Ink;
        // Each bubble gets a fainter companion one column right and two rows up. The y values must
        // therefore be at least 2 to remain on the canvas.
        foreach (var (x, y) in new[] { (4, 3), (31, 6), (33, 12), (29, 2) }) { p[x, y] = C(10, 10, 10); p[x + 1, y - 2] = C(8, 10, 10); }
        Spots(p, (2, 34), (40, 34), (41, 34));
        return p;
    }

    /// <summary>
    /// The tent and ring come first, then the suit, shoes, ruff, hair and a painted face built here
    /// rather than with Face, because its eyes, nose and mouth are all different.
    /// </summary>
    public static Pic Clown(Rng rng)
    {
        var p = new Pic(30, 38);
        // in the ring under a spotlight, bunting strung across the dark tent
        Sky(p, 0, 28, [C(1, 1, 4), C(2, 2, 5)], 1);
        Paint(p, M(p).Poly(11, 0, 19, 0, 28, 28, 2, 28), C(3, 3, 7));
        for (int x = 0; x < 30; x++)
        {
            // The absolute value of the sine makes the string hang in repeated arcs between rows 2
            // and 5. At x = 0 it is on row 2, and at x = 7 the term is 2.98, which rounds to 3 and
            // gives row 5.
            int y = 2 + (int)Math.Round(Math.Abs(Math.Sin(x * 0.21)) * 3);
            p[x, y] = C(6, 6, 6);
            // Whole-number division groups the columns in threes, one flag per group, and the
            // colours repeat every nine columns: 0 to 2 red, 3 to 5 yellow, 6 to 8 green.
            var flag = (x / 3 % 3) switch { 0 => C(9, 1, 1), 1 => C(10, 8, 1), _ => C(3, 8, 2) };
            // Within a group the first column hangs two pixels, the second one and the third none.
            // That makes a small pennant followed by a gap.
            if (x % 3 != 2) { p[x, y + 1] = flag; if (x % 3 == 0) p[x, y + 2] = flag; }
        }
        var ring = M(p).Rect(0, 28, 30, 38);
        Grass(p, rng, 28, 38, Mat.Of((10, 9, 6), (9, 7, 4), (7, 5, 3)));
        Line(p, 0, 29, 30, 29, C(9, 1, 1), 1.2);
        _ = ring;
        // baggy suit, half yellow and half blue, with pom-pom buttons
        var left = M(p).Poly(8, 20, 15, 20, 15, 33, 5, 33);
        var right = M(p).Poly(15, 20, 22, 20, 25, 33, 15, 33);
        Form(p, left, Mat.Of((10, 10, 5), (10, 8, 1), (8, 6, 0)), Ink);
        Form(p, right, Mat.Of((5, 8, 10), (2, 5, 10), (1, 3, 7)), Ink);
        // Adding 0.5 centres each dot on its pixel. The test against 15 picks the colour by side:
        // red on the yellow half, white on the blue.
        foreach (var (x, y) in new[] { (8, 25), (11, 29), (7, 31), (19, 24), (22, 29), (18, 31) }) Paint(p, M(p).Ell(x + 0.5, y + 0.5, 1, 1), x < 15 ? C(9, 1, 1) : C(10, 10, 10));
        foreach (int by in new[] { 23, 27, 31 }) { Paint(p, M(p).Ell(15, by, 1.2, 1.2), C(9, 1, 1)); }
        var shoes = M(p).Ell(8, 34.5, 5, 2).Ell(22, 34.5, 5, 2);
        Form(p, shoes, Mat.Of((10, 4, 3), (9, 1, 1), (6, 0, 1)), Ink);
        var ruff = M(p);
        // Seven overlapping discs, 1.8 apart from 9.5 to 20.3, alternate between rows 20 and 21
        // for a wavy collar. They build up in one mask, so Form treats the ruff as one shape.
        for (int k = 0; k < 7; k++) ruff.Ell(9.5 + k * 1.8, 20 + (k % 2), 1.7, 1.7);
        Form(p, ruff, Mat.Of((10, 10, 10), (9, 9, 9), (7, 7, 8)), Ink);
        // white face paint, red nose, wide smile, orange tufts, a little hat
        var hair = M(p).Ell(8, 11, 3.5, 3.2).Ell(22, 11, 3.5, 3.2);
        Form(p, hair, Mat.Of((10, 7, 2), (10, 5, 1), (8, 3, 0)), Ink);
        var face = M(p).Ell(15, 12.5, 6, 6);
        Form(p, face, Mat.Of((10, 10, 10), (9, 9, 10), (7, 7, 8)), Ink, 0.5, 0.4);
        // Four blue pixels around a dark one form a diamond, larger than the plain eyes made by
        // Face.
        foreach (int ex in new[] { 12, 18 }) { p[ex, 9] = C(2, 5, 10); p[ex, 11] = C(2, 5, 10); p[ex - 1, 10] = C(2, 5, 10); p[ex + 1, 10] = C(2, 5, 10); p[ex, 10] = Ink; }
        Paint(p, M(p).Ell(15, 13, 2, 1.8), C(9, 1, 1));
        p[14, 12] = C(10, 6, 6);
        Paint(p, M(p).Poly(10.5, 14.5, 19.5, 14.5, 18, 17.5, 12, 17.5), C(8, 1, 2));
        Line(p, 12, 15.5, 18, 15.5, C(10, 10, 10));
        var hat = M(p).Rect(12, 3.5, 18, 7).Rect(10, 6, 20, 7.5);
        Form(p, hat, Mat.Of((5, 4, 7), (3, 2, 5), (2, 1, 3)), Ink);
        Paint(p, M(p).Rect(13, 5, 17, 6), C(9, 1, 1));
        Paint(p, M(p).Ell(18, 3.5, 1.2, 1.2), C(10, 8, 1));
        // juggling balls in the air
        foreach (var (x, y, c) in new[] { (3.0, 15.0, C(10, 8, 1)), (4.0, 22.0, C(3, 8, 2)), (27.0, 15.0, C(6, 3, 9)), (26.0, 22.0, C(10, 5, 1)) })
        { var ball = M(p).Ell(x, y, 2, 2); Paint(p, ball, c); Edge(p, ball, Ink); }
        Spots(p, (1, 36), (28, 36));
        return p;
    }

    /// <summary>
    /// After the desert, the clothes go on in layers: shirt, stripes, vest, neckerchief and belt.
    /// The face and hat follow, then the lasso.
    /// </summary>
    public static Pic Cowboy(Rng rng)
    {
        var p = new Pic(36, 36);
        Sky(p, 0, 24, [C(2, 5, 9), C(4, 7, 10), C(7, 9, 10)], 1.3, 1);
        Paint(p, M(p).Ell(5, 5, 3, 3), C(10, 10, 6));
        Birds(p, Ink, (28, 4), (32, 7));
        Clouds(p, rng, 2, 1, 4, C(10, 10, 10), C(8, 9, 10), 0.8);
        // mesas on the horizon, cactus, desert scrub
        Shade(p, M(p).Poly(0, 24, 2, 15, 9, 15, 11, 24), Mat.Of((8, 4, 3), (6, 3, 2), (5, 2, 2)), 0.2, 0.3, false);
        Shade(p, M(p).Poly(24, 24, 26, 17, 34, 17, 36, 24), Mat.Of((8, 4, 3), (6, 3, 2), (5, 2, 2)), 0.2, 0.3, false);
        Grass(p, rng, 24, 36, Mat.Of((10, 10, 6), (10, 8, 3), (8, 6, 2)));
        // Each arm of the cactus is a level piece and an upright one that overlap the trunk or
        // each other, so the outline encloses them as one plant.
        var cactus = M(p).Rect(29.5, 17, 33.5, 35).Rect(26, 23, 30, 26).Rect(26, 18, 28.5, 26).Rect(33, 25, 36, 28).Rect(33.5, 20, 36, 28);
        Form(p, cactus, Mat.Of((6, 9, 3), (3, 7, 2), (2, 5, 1)), Ink);
        // the cowboy: hat, neckerchief, vest, lasso
        var shirt = Mat.Of((10, 5, 4), (8, 2, 2), (5, 1, 1));
        var body = M(p).Poly(10, 20, 24, 20, 26, 36, 8, 36);
        Form(p, body, shirt, Ink);
        // The stripes cover the whole shirt, and the vest painted next hides them at the sides,
        // leaving them in the open front.
        Stripes(p, M(p).Poly(10, 21, 24, 21, 26, 36, 8, 36), C(10, 8, 6), 4, 1, 0, true);
        var vest = M(p).Poly(10, 20, 14, 20, 15, 34, 9, 34).Poly(24, 20, 20, 20, 19, 34, 25, 34);
        Form(p, vest, Mat.Of((7, 5, 3), (5, 3, 2), (4, 2, 1)), Ink);
        Paint(p, M(p).Ell(22, 25, 1.2, 1.2), C(10, 9, 2));
        p[22, 25] = C(10, 10, 7);
        Paint(p, M(p).Poly(13, 19, 21, 19, 17, 24), C(2, 4, 9));
        Line(p, 8, 31, 26, 31, C(3, 2, 2), 1.2);
        Paint(p, M(p).Rect(16, 30.5, 18.5, 32), C(9, 8, 6));
        Face(p, 17, 14, 5, 5, Skin);
        Paint(p, M(p).Ell(17, 16, 2.5, 0.7), C(5, 3, 1));
        var hat = M(p).Ell(17, 9.5, 9.5, 1.8).Poly(12, 9, 13, 3, 17, 4, 21, 3, 22, 9);
        Form(p, hat, Mat.Of((9, 7, 5), (7, 5, 3), (5, 3, 2)), Ink);
        Line(p, 12.5, 8, 21.5, 8, C(3, 2, 2));
        // a looped lasso in one hand
        for (double a = 0; a < Math.PI * 2; a += 0.15) p[(int)Math.Floor(30 + Math.Cos(a) * 4), (int)Math.Floor(9 + Math.Sin(a) * 2.2)] = C(9, 8, 6);
        // The rope leaves the loop at its leftmost point, 30 - 4 = 26, and runs down to the hand,
        // which is drawn afterwards to cover its end.
        Line(p, 26, 9, 25, 20, C(9, 8, 6));
        var hand = M(p).Ell(25, 21, 1.8, 1.6);
        Form(p, hand, Skin, Ink);
        Spots(p, (2, 34), (3, 34), (34, 35));
        return p;
    }

    /// <summary>
    /// Unlike the other figures, the witch is a flat silhouette that depends on the bright moon
    /// behind her, so the moon must be in place before she is painted.
    /// </summary>
    public static Pic Witch(Rng rng)
    {
        var p = new Pic(38, 34);
        Sky(p, 0, 34, [C(2, 3, 6), C(4, 4, 8)], 1.5, 2);
        Stars(p, rng, 30, 0, 24, C(10, 10, 8), C(6, 6, 9));
        // a huge harvest moon behind her, a crooked house and pumpkins on the hill below
        Moon(p, 19, 14, 11.5, Mat.Of((10, 10, 7), (10, 9, 4), (9, 7, 3)));
        Hills(p, 34, 6, 0.2, 2, Mat.Of((2, 3, 3), (1, 2, 2), (1, 1, 1)));
        Paint(p, M(p).Poly(2, 34, 2, 26, 5, 22, 9, 26, 9, 34), C(2, 2, 3));
        Paint(p, M(p).Rect(4, 28, 6, 30), C(10, 8, 1));
        // The centres may be fractional, so the stalk's column is cut to a whole pixel: 28.5
        // becomes 28. The stalk is set after the pumpkin to stay on top of it.
        foreach (double px in new[] { 28.5, 34.0 }) { var pk = M(p).Ell(px, 30.5, 3, 2.2); Form(p, pk, Mat.Of((10, 7, 2), (10, 5, 1), (7, 3, 0)), Ink); p[(int)px, 28] = C(3, 6, 1); p[(int)px, 27] = C(3, 6, 1); }
        // her silhouette against the moon: broom, streaming cloak, pointed hat, hooked nose, the cat behind
        var shadow = C(1, 1, 2);
        // All parts are joined into one mask and filled with one colour, so overlaps leave no
        // inner lines and the order of the parts does not matter. The last line of the chain is
        // the cat, with its ears and tail.
        var figure = M(p)
            .Line(3, 25, 36, 15, 1.3)                                      // broom handle
            .Poly(3, 25, -1, 21.5, -1, 29, 4, 26.5)                        // bristles
            .Poly(18.5, 11, 21.5, 11, 24, 18, 16, 20, 11, 18.5, 15, 15.5)  // cloak streaming back
            .Ell(20, 9, 2.2, 2.2).Poly(21.5, 8.5, 24.5, 10, 21.5, 10.5)    // head and hooked nose
            .Poly(15.5, 7.6, 25.5, 6.4, 25.5, 7.4, 15.5, 8.4)              // hat brim
            .Poly(17.5, 7.5, 22.5, 7, 19.5, 1.5, 15.5, 0.2, 18.5, 3)       // hat crown, bent tip
            .Line(23, 18, 27, 19.5, 1.6).Rect(26.5, 18.5, 29, 21)          // leg and boot
            .Line(21.5, 12.5, 27, 16, 1.4)                                 // arm on the broom
            .Ell(9, 21, 1.7, 1.5).Poly(7.6, 20.2, 8, 18, 9, 19.8).Poly(10.4, 20.2, 10, 18, 9, 19.8).Line(7.5, 22, 5.5, 19, 1);
        Paint(p, figure, shadow);
        // The cat's eyes lie one column either side of its centre at x = 9 and need the silhouette
        // painted first.
        p[8, 20] = C(10, 9, 2); p[10, 20] = C(10, 9, 2);
        // straw bristles catch the moonlight
        for (int y = 22; y < 29; y++) for (int x = 0; x < 4; x++) if (figure[x, y] && (x + y) % 2 == 0) p[x, y] = C(9, 7, 3);
        foreach (var (x, y) in new[] { (2, 15), (33, 4), (35, 20), (6, 4) }) { p[x, y] = C(10, 10, 8); }
        Spots(p, (12, 33), (13, 33), (20, 33));
        return p;
    }

    /// <summary>
    /// Roof and lanterns are finished first, then legs, body, sash and head, so that the crouching
    /// figure overlaps the ridge.
    /// </summary>
    public static Pic Ninja(Rng rng)
    {
        var p = new Pic(34, 32);
        // over the tiled rooftops at night, lanterns below, a full moon
        Sky(p, 0, 32, [C(3, 3, 7), C(5, 4, 9), C(8, 5, 9)], 1.3, 2);
        Stars(p, rng, 20, 0, 14, C(10, 10, 8), C(7, 7, 10));
        Paint(p, M(p).Ell(26, 7, 5, 5), C(10, 10, 8));
        Paint(p, M(p).Ell(27.5, 8, 1.2, 1).Ell(24.5, 5.5, 0.9, 0.8), C(9, 9, 6));
        // a pagoda roof of curved tiles, the eaves turned up at both ends
        var roof = M(p).Poly(0, 21, 3, 23, 31, 23, 34, 21, 34, 32, 0, 32);
        Shade(p, roof, Mat.Of((6, 8, 7), (3, 6, 5), (2, 4, 4)), 0.3, 0.3, false);
        Scallops(p, roof, 3, C(2, 4, 4));
        Edge(p, roof, Ink);
        Line(p, 3, 22, 31, 22, C(9, 1, 1));
        foreach (double lx in new[] { 4.0, 30.0 }) { var lantern = M(p).Ell(lx, 27, 1.8, 2.3); Paint(p, lantern, C(10, 4, 2)); Paint(p, M(p).Ell(lx, 27, 0.9, 1.3), C(10, 9, 4)); Edge(p, lantern, Ink); }
        // crouched, ready to leap: a dark suit, a red sash, the eyes between the wraps
        var suit = Mat.Of((4, 4, 5), (2, 2, 3), (1, 1, 1));
        var legs = M(p).Poly(10, 21, 13, 16, 18, 17, 22, 19, 23, 21, 18, 21, 14, 19, 13, 21);
        Form(p, legs, suit, Ink);
        var body = M(p).Poly(13, 8, 20, 8, 21, 17, 12, 17);
        Form(p, body, suit, Ink);
        Line(p, 12, 14, 21, 14, C(9, 1, 1), 1.4);
        Line(p, 21, 14, 24, 17, C(9, 1, 1), 1.2);
        var head = M(p).Ell(16.5, 6, 3.8, 3.6);
        Form(p, head, suit, Ink);
        // A strip of skin one pixel inside the head's sides leaves the dark wraps above, below and
        // around it; the eyes go on it afterwards.
        Paint(p, M(p).Rect(13.5, 5, 19.5, 7), C(10, 8, 6));
        p[15, 6] = Ink; p[18, 6] = Ink;
        Line(p, 13, 4, 10, 2, C(9, 1, 1), 1.2);
        // the sword across the back and a throwing star
        Line(p, 11, 4, 23, 14, C(8, 8, 9), 1.2);
        Paint(p, M(p).Rect(10, 2.5, 12, 4.5), C(9, 8, 2));
        var arm = M(p).Line(20, 10, 25, 12, 2);
        Form(p, arm, suit, Ink);
        // Four long points lie three pixels from the centre (28, 13) and four inner corners one
        // pixel off it each way. Moving the star means shifting all eight points and the dark
        // centre pixel.
        var star = M(p).Poly(28, 10, 29, 12, 31, 13, 29, 14, 28, 16, 27, 14, 25, 13, 27, 12);
        Paint(p, star, C(9, 9, 10)); p[28, 13] = Ink;
        Spots(p, (1, 31), (32, 31), (33, 31));
        return p;
    }

    /// <summary>
    /// The headdress goes down first, and the body, collar, face, beard and crossed sceptres are
    /// then layered over it.
    /// </summary>
    public static Pic Pharaoh(Rng rng)
    {
        var p = new Pic(32, 34);
        // a tomb wall of sandstone blocks painted with signs
        Bricks(p, 0, 0, 32, 34, Mat.Of((10, 9, 6), (9, 8, 5), (8, 6, 4)), C(6, 5, 3), 8, 4);
        // The same sign is drawn at four corners. Those starting at row 19 reach down to row 28,
        // so the body painted later covers part of them.
        foreach (var (x, y) in new[] { (2, 3), (27, 3), (2, 19), (27, 19) })
        {
            Paint(p, M(p).Ell(x + 1.5, y + 1.5, 1.5, 1), C(2, 5, 9)); p[x + 1, y + 1] = Ink;
            Line(p, x, y + 5, x + 3, y + 5, C(8, 2, 1)); Line(p, x + 1, y + 6, x + 1, y + 9, C(3, 6, 2));
        }
        var gold = Mat.Of((10, 10, 5), (10, 8, 1), (7, 5, 0));
        var blue = Mat.Of((4, 6, 10), (2, 4, 9), (1, 2, 6));
        // the striped headdress falling to the shoulders
        var nemes = M(p).Poly(9, 8, 16, 3, 23, 8, 25, 22, 20, 19, 12, 19, 7, 22);
        Form(p, nemes, gold, Ink);
        // Add copies the headdress into a fresh mask before Cut, because Cut changes the mask it
        // is called on and would otherwise open a hole in nemes itself. The hole is half a pixel
        // larger than the face, so no stripe touches it.
        Stripes(p, M(p).Add(nemes).Cut(M(p).Ell(16, 12, 5, 6)), blue.Mid, 3, 1, 0, false);
        // broad jewelled collar and the body
        var body = M(p).Poly(6, 22, 26, 22, 28, 34, 4, 34);
        Form(p, body, Mat.Of((10, 10, 10), (9, 9, 8), (7, 7, 7)), Ink);
        // Keep removes everything above row 19, so the collar does not climb towards the chin.
        var collar = M(p).Ell(16, 22.5, 9, 4.5).Keep(M(p).Rect(0, 19, 32, 34));
        Form(p, collar, gold, Ink);
        // Each ring is an ellipse with a smaller one cut out. The outer radii are 8 by 4, 6 by 3
        // and 4 by 2, coloured blue, red and blue. Keep confines them to the collar.
        for (int k = 0; k < 3; k++) { var ring = M(p).Ell(16, 22.5, 8 - k * 2, 4 - k).Cut(M(p).Ell(16, 22.5, 7 - k * 2, 3.2 - k)).Keep(collar); Paint(p, ring, k % 2 == 0 ? blue.Mid : C(9, 1, 1)); }
        var face = M(p).Ell(16, 12, 4.5, 5.5);
        Form(p, face, Mat.Of((10, 8, 5), (9, 6, 3), (7, 4, 2)), Ink);
        foreach (int ex in new[] { 14, 18 }) { p[ex, 11] = Ink; p[ex - 1, 11] = Ink; p[ex + 1, 11] = Ink; p[ex, 12] = C(10, 10, 10); }
        Line(p, 15, 15, 17, 15, C(6, 2, 2));
        // the false beard, the cobra at the brow
        Paint(p, M(p).Rect(15, 17, 17, 21), gold.Mid);
        Stripes(p, M(p).Rect(15, 17, 17, 21), blue.Mid, 2, 1, 0, false);
        Paint(p, M(p).Ell(16, 6, 1.2, 1.6), gold.Mid); p[16, 5] = Ink;
        // crook and flail crossed over the chest
        Line(p, 10, 33, 20, 24, gold.Mid, 1.4); Line(p, 22, 33, 12, 24, blue.Mid, 1.4);
        // The small ellipse with false is taken out of the larger one, leaving a ring for the head
        // of the crook at the end of the gold staff.
        Paint(p, M(p).Ell(20.5, 22.5, 1.6, 1.6).Ell(20.5, 22.5, 0.7, 0.7, false), gold.Mid);
        Spots(p, (1, 32), (30, 32));
        return p;
    }
}
