using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Machines and instruments with many parts: a drum kit, a vending machine, a diving helmet, a paddle steamer, a sewing machine, a stove.</summary>
static class MachineDrawings
{
    public static LargeSubject[] All =>
    [
        new("drum kit", 34, 30, DrumKit),
        new("vending machine", 30, 34, VendingMachine),
        new("diving helmet", 30, 32, DivingHelmet),
        new("paddle steamer", 35, 30, PaddleSteamer),
        new("sewing machine", 32, 28, SewingMachine),
        new("kitchen stove", 32, 32, KitchenStove),
    ];

    static readonly Ramp Brass = new(C(10, 10, 6), C(9, 7, 1), C(6, 4, 0));

    static Pic DrumKit(Rng rng)
    {
        var p = new Pic(34, 30);
        // a stage with a star backdrop and a rug under the kit
        for (int y = 0; y < 20; y++) for (int x = 0; x < 34; x++) p[x, y] = (x * 7 + y * 3) % 17 == 0 ? C(10, 9, 2) : x % 4 == 0 ? C(3, 1, 5) : C(2, 1, 4);
        p.Planks(0, 20, 34, 10, Oak, rng);
        p.Ellipse(17, 25, 15, 4, C(6, 1, 1)); p.Ellipse(17, 25, 13, 3, C(9, 2, 2));
        // cymbals on stands
        foreach (var (cx, cy) in new[] { (4, 6), (29, 5) })
        {
            p.Ellipse(cx, cy, 4, 1, Brass.Mid); p.HLine(cx - 3, cx + 3, cy, Brass.Hi); p[cx, cy - 1] = Brass.Lo;
            p.VLine(cx, cy + 1, 24, C(6, 6, 7)); p.Line(cx, 24, cx - 2, 26, C(6, 6, 7)); p.Line(cx, 24, cx + 2, 26, C(6, 6, 7));
        }
        // the bass drum with a front head, two toms, a snare and a floor tom
        var shell = new Ramp(C(5, 7, 10), C(2, 4, 9), C(1, 2, 5));
        p.Disc(17, 18, 7.5, shell.Lo); p.Disc(17, 18, 6.5, C(10, 10, 10)); p.Disc(17, 18, 4, C(9, 9, 9));
        // the band's star on the front head
        p.Tri(14, 17, 20, 17, 17, 21, C(9, 1, 1)); p.Tri(14, 20, 20, 20, 17, 15, C(9, 1, 1));
        p.Rect(11, 24, 2, 2, C(6, 6, 7)); p.Rect(22, 24, 2, 2, C(6, 6, 7));
        foreach (var (tx, ty) in new[] { (12, 8), (21, 8) })
        {
            p.Block(tx - 3, ty, 7, 4, shell, Ink); p.Ellipse(tx + 0.5, ty, 3.5, 1, C(10, 10, 10)); p.VLine(tx, ty + 4, ty + 6, C(6, 6, 7));
        }
        p.Block(2, 15, 7, 4, new Ramp(C(10, 10, 10), C(8, 8, 9), C(5, 5, 6)), Ink); p.Ellipse(5.5, 15, 3.5, 1, C(10, 10, 10)); p.VLine(5, 19, 24, C(6, 6, 7));
        for (int x = 3; x < 8; x += 2) p[x, 17] = C(5, 5, 6);
        p.Block(26, 15, 6, 8, shell, Ink); p.Ellipse(29, 15, 3, 1, C(10, 10, 10)); p.VLine(27, 23, 25, C(6, 6, 7)); p.VLine(30, 23, 25, C(6, 6, 7));
        // drumsticks crossed on the snare
        p.Line(1, 12, 8, 15, C(10, 8, 4)); p.Line(8, 12, 2, 15, C(10, 8, 4));
        p.SetSpot(1, 28); p.SetSpot(32, 28);
        return p;
    }

    static Pic VendingMachine(Rng rng)
    {
        var p = new Pic(30, 34);
        // a tiled station wall and floor
        p.Tiles(0, 0, 30, 28, C(9, 9, 8), C(7, 8, 8), C(10, 10, 10), 4, C(5, 6, 6));
        p.Checks(0, 28, 30, 6, C(4, 4, 5), C(6, 6, 7), 2);
        // the machine: a red cabinet, a glass front of shelves with snacks and cans, buttons, coin slot, a tray
        p.Block(3, 1, 24, 31, new Ramp(C(10, 5, 5), C(8, 1, 2), C(5, 0, 1)), Ink);
        p.Rect(5, 3, 15, 22, C(8, 10, 10));
        Rgba[] goods = [C(10, 9, 2), C(2, 4, 9), C(2, 7, 2), C(10, 5, 1), C(6, 3, 9), C(9, 1, 1), C(10, 5, 7), C(5, 3, 1)];
        for (int row = 0; row < 4; row++)
        {
            int sy = 4 + row * 5;
            p.HLine(5, 19, sy + 4, C(6, 6, 7));
            for (int k = 0; k < 4; k++)
            {
                var c = goods[(row * 3 + k) % goods.Length];
                int gx = 6 + k * 4;
                if (row % 2 == 0) { p.Rect(gx, sy, 3, 4, c); p.HLine(gx, gx + 2, sy + 1, C(10, 10, 10)); }
                else { p.Rect(gx, sy + 1, 3, 3, c); p[gx + 1, sy] = C(8, 8, 9); p[gx, sy + 2] = Tone.Lighter(c, 3); }
            }
        }
        p.Line(6, 22, 12, 5, C(10, 10, 10));
        // the keypad and coin slot
        p.Rect(21, 4, 4, 12, C(2, 2, 3));
        for (int y = 5; y < 13; y += 2) for (int x = 22; x < 25; x += 2) p[x, y] = C(10, 10, 10);
        p.Rect(22, 13, 2, 2, C(10, 9, 2)); p.Rect(21, 17, 4, 2, C(8, 8, 9)); p[22, 17] = C(2, 2, 3); p[23, 17] = C(2, 2, 3);
        p.Rect(5, 26, 15, 4, C(2, 2, 3)); p.Rect(9, 27, 3, 2, C(2, 4, 9)); p.HLine(5, 19, 26, C(5, 5, 6));
        p.SetSpot(1, 31); p.SetSpot(28, 31);
        return p;
    }

    static Pic DivingHelmet(Rng rng)
    {
        var p = new Pic(30, 32);
        p.Water(0, 0, 30, 32, [C(2, 6, 9), C(1, 4, 7), C(0, 2, 4)], C(4, 8, 10), rng, 5);
        for (int x = 0; x < 30; x++) for (int y = 27 + (int)Math.Round(Math.Sin(x * 0.4)); y < 32; y++) p[x, y] = (x + y) % 4 == 0 ? C(7, 6, 3) : C(9, 8, 5);
        // the old brass diving helmet: a round dome, a front window, two side ports, bolts and a collar
        p.Ball(15, 14, 10, 10, Brass, C(2, 2, 2));
        p.Rect(6, 22, 18, 5, Brass.Lo); p.HLine(6, 23, 22, Brass.Mid);
        for (int x = 7; x < 24; x += 3) p[x, 24] = C(10, 10, 9);
        p.Disc(15, 14, 5, C(2, 2, 2)); p.Disc(15, 14, 4.2, C(6, 6, 7)); p.Disc(15, 14, 3.4, C(1, 3, 4));
        p.HLine(12, 18, 14, C(6, 6, 7)); p.VLine(15, 11, 17, C(6, 6, 7));
        p.Line(13, 12, 14, 11, C(8, 10, 10));
        foreach (int sx in new[] { 6, 24 }) { p.Disc(sx, 13, 2.4, C(2, 2, 2)); p.Disc(sx, 13, 1.6, C(1, 3, 4)); p[sx, 12] = C(6, 9, 10); }
        foreach (var (bx, by) in new[] { (10, 8), (20, 8), (15, 6), (9, 19), (21, 19) }) { p[bx, by] = C(10, 10, 9); p[bx + 1, by + 1] = C(6, 4, 0); }
        // an air hose rising to the surface and bubbles
        p.Line(22, 5, 26, 0, C(2, 2, 3)); p.Line(23, 5, 27, 0, C(4, 4, 4));
        foreach (var (bx, by) in new[] { (8, 2), (9, 0), (12, 3), (6, 5) }) { p[bx, by] = C(9, 10, 10); }
        // a fish peering in and weed on the sand
        p.Ellipse(3, 24, 2.5, 1.3, C(10, 5, 1)); p[1, 24] = Ink; p[6, 23] = C(10, 5, 1); p[6, 25] = C(10, 5, 1);
        for (int k = 0; k < 5; k++) { p[27 + (k % 2), 27 - k] = C(2, 7, 2); p[28 - (k % 2), 27 - k] = C(5, 9, 2); }
        p.SetSpot(2, 30); p.SetSpot(16, 30);
        return p;
    }

    static Pic PaddleSteamer(Rng rng)
    {
        var p = new Pic(35, 30);
        p.Bands(0, 0, 35, 16, [C(6, 8, 10), C(8, 9, 10), C(10, 9, 8)], rng);
        foreach (var (cx, cy, r) in new[] { (5, 3, 2.0), (8, 2, 2.4), (26, 5, 1.8), (29, 4, 2.2) }) p.Disc(cx, cy, r, C(10, 10, 10));
        // a wooded far bank
        for (int x = 0; x < 35; x++) { int t = 13 + (int)Math.Round(Math.Sin(x * 0.5) * 1.2); for (int y = t; y < 17; y++) p[x, y] = (x + y) % 3 == 0 ? C(1, 5, 2) : C(2, 6, 2); }
        p.Water(0, 17, 35, 13, [C(3, 6, 8), C(2, 5, 7), C(1, 3, 6)], C(7, 9, 10), rng, 3);
        // the steamer: a white hull with a red stripe, two decks with windows, tall funnels and a paddle wheel
        p.Rect(3, 18, 28, 4, C(10, 10, 10)); p.HLine(3, 30, 21, C(9, 1, 1)); p.Tri(30, 18, 33, 18, 30, 21, C(10, 10, 10));
        p.HLine(2, 33, 17, C(2, 2, 3));
        p.Rect(6, 13, 20, 4, C(10, 10, 9)); for (int x = 7; x < 25; x += 3) p.Rect(x, 14, 2, 2, C(3, 6, 9));
        p.Rect(9, 10, 13, 3, C(10, 10, 9)); for (int x = 10; x < 21; x += 3) p[x, 11] = C(3, 6, 9);
        p.HLine(5, 26, 12, C(9, 1, 1)); p.HLine(8, 22, 9, C(9, 1, 1));
        foreach (int fx in new[] { 12, 18 }) { p.Rect(fx, 2, 2, 8, C(2, 2, 3)); p.HLine(fx - 1, fx + 2, 2, C(9, 7, 1)); }
        foreach (var (sx, sy) in new[] { (13, 0), (14, 1), (19, 0), (20, 1) }) p[sx, sy] = C(7, 7, 7);
        p.Ellipse(17, 20, 4.5, 4.5, C(6, 1, 1)); p.Ellipse(17, 20, 3.5, 3.5, C(9, 1, 1));
        for (int k = 0; k < 8; k++) p.Line(17, 20, 17 + (int)Math.Round(Math.Cos(k * 0.785) * 3.5), 20 + (int)Math.Round(Math.Sin(k * 0.785) * 3.5), C(10, 9, 2));
        p.Rect(12, 15, 11, 2, C(9, 7, 1));
        // a flag and wake foam
        p.VLine(28, 9, 12, C(2, 2, 3)); p.Rect(29, 9, 3, 2, C(2, 4, 9));
        for (int x = 0; x < 3; x++) p[x, 20 + x % 2] = C(10, 10, 10);
        p.SetSpot(6, 26); p.SetSpot(30, 27);
        return p;
    }

    static Pic SewingMachine(Rng rng)
    {
        var p = new Pic(32, 28);
        p.DiagonalPaper(16, C(9, 9, 10), C(10, 8, 9));
        p.Planks(0, 16, 32, 12, Oak, rng);
        // the black machine with gold scrollwork, its wheel, spool and needle, fabric feeding under it
        p.Rect(4, 4, 22, 4, C(1, 1, 2)); p.Rect(22, 4, 5, 13, C(1, 1, 2)); p.Rect(4, 4, 4, 10, C(1, 1, 2));
        p.HLine(5, 21, 5, Brass.Mid); p.HLine(8, 18, 6, Brass.Lo); p[12, 5] = Brass.Hi; p[16, 5] = Brass.Hi;
        p.VLine(24, 6, 14, Brass.Mid); p[23, 9] = Brass.Hi;
        p.Disc(28, 8, 3, C(5, 5, 6)); p.Disc(28, 8, 2, C(8, 8, 9)); p[28, 8] = C(2, 2, 3);
        p.Rect(10, 1, 2, 3, C(9, 1, 1)); p.HLine(9, 12, 1, C(9, 7, 4)); p.Line(11, 4, 6, 8, C(9, 1, 1));
        p.VLine(6, 14, 16, C(8, 8, 9));
        p.Rect(2, 16, 28, 3, C(1, 1, 2)); p.HLine(2, 29, 16, C(4, 4, 5)); p.Rect(4, 16, 5, 1, C(8, 8, 9));
        for (int y = 19; y < 26; y++) for (int x = 0; x < 18; x++) p[x, y] = ((x + y) / 2 & 1) == 0 ? C(2, 6, 8) : C(10, 10, 10);
        for (int x = 0; x < 18; x += 2) p[x, 25] = C(1, 4, 6);
        // pins, a tape measure and spools on the table
        p.Ellipse(24, 22, 3, 2, C(10, 9, 2)); p.Disc(24, 22, 1, C(8, 6, 0)); p.Line(27, 22, 31, 24, C(10, 9, 2));
        foreach (var (sx, c) in new[] { (20, C(9, 1, 1)), (28, C(2, 7, 2)) }) { p.Rect(sx, 25, 3, 2, c); p.HLine(sx, sx + 2, 24, C(9, 7, 4)); p.HLine(sx, sx + 2, 27, C(9, 7, 4)); }
        p.SetSpot(1, 27); p.SetSpot(31, 17);
        return p;
    }

    static Pic KitchenStove(Rng rng)
    {
        var p = new Pic(32, 32);
        p.Tiles(0, 0, 32, 26, C(10, 10, 10), C(10, 9, 6), C(8, 8, 8), 3, C(4, 7, 9));
        p.Checks(0, 26, 32, 6, C(2, 2, 3), C(10, 10, 10), 2);
        // a cream cooker: burners with pans on top, the oven door with a window and a pie inside, knobs
        var enamel = new Ramp(C(10, 10, 9), C(9, 9, 7), C(7, 7, 5));
        p.Block(5, 13, 22, 17, enamel, Ink);
        p.Rect(5, 13, 22, 2, C(3, 3, 3));
        for (int x = 8; x < 26; x += 4) { p.Disc(x, 16.5, 0.9, C(2, 2, 3)); p[x, 16] = C(9, 1, 1); }
        p.Rect(8, 19, 16, 8, C(3, 3, 3)); p.Rect(9, 20, 14, 6, C(9, 5, 1)); p.Ellipse(16, 23.5, 5, 1.8, C(9, 6, 2)); p.HLine(12, 20, 23, C(10, 8, 4));
        p.HLine(9, 22, 18, C(7, 7, 8)); p.HLine(11, 21, 18, C(5, 5, 6));
        p.Rect(7, 30, 2, 2, C(2, 2, 3)); p.Rect(23, 30, 2, 2, C(2, 2, 3));
        // a steaming red pot, a frying pan with an egg, a kettle
        p.Block(7, 8, 8, 5, new Ramp(C(10, 6, 6), C(9, 1, 1), C(6, 1, 1)), Ink); p.HLine(6, 15, 8, C(6, 1, 1)); p[10, 7] = Ink;
        foreach (var (sx, sy) in new[] { (9, 5), (10, 4), (12, 5), (13, 3), (9, 2) }) p[sx, sy] = C(8, 8, 9);
        p.Ellipse(20.5, 10.5, 5, 2.2, C(2, 2, 3)); p.Line(25, 10, 30, 8, C(2, 2, 3)); p.Line(25, 11, 30, 9, C(2, 2, 3)); p.Ellipse(20, 10, 2.5, 1.2, C(10, 10, 10)); p.Disc(20.5, 10, 0.8, C(10, 8, 1));
        p.Ball(28, 4, 3, 2.5, new Ramp(C(9, 10, 10), C(5, 8, 9), C(3, 5, 7)), Ink); p.Line(25, 4, 23, 2, C(3, 5, 7)); p.HLine(27, 29, 1, Ink);
        // a hood above
        p.Tri(2, 6, 7, 0, 7, 6, C(7, 7, 8));
        p.SetSpot(1, 28); p.SetSpot(30, 28);
        return p;
    }
}
