using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Shop fronts, stalls and carts, and the outings around them.</summary>
static class ShopDrawings
{
    public static LargeSubject[] All =>
    [
        new("candy shop", 46, 40, CandyShop),
        new("bakery window", 42, 36, BakeryWindow),
        new("ice-cream cart", 28, 28, IceCreamCart),
        new("fish market", 48, 34, FishMarket),
        new("lantern festival", 44, 42, LanternFestival),
        new("picnic", 44, 30, Picnic),
    ];

    static readonly Ramp Bread = new(C(10, 8, 4), C(8, 5, 2), C(6, 3, 1));

    /// <summary>An awning of stripes with a scalloped lower edge.</summary>
    static void Awning(Pic p, int x, int y, int w, int h, Rgba a, Rgba b, Rgba edge)
    {
        // the scallops leave what is behind them showing between their points
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
                if (j < h - 1 || i % 3 == 1) p[x + i, y + j] = (i / 3 & 1) == 0 ? a : b;
        for (int i = 0; i < w; i++) p[x + i, y] = (i / 3 & 1) == 0 ? edge : Tone.Darker(b, 2);
    }

    /// <summary>A painted sign board with a rim and its name written across the middle.</summary>
    static void Sign(Pic p, int x, int y, int w, int h, Rgba board, Rgba rim, string name, Rgba ink)
    {
        p.Rect(x, y, w, h, board); p.Border(x, y, w, h, rim);
        var probe = new Pic(w, 5);
        int width = probe.Text(0, 0, name, ink);
        p.Text(x + (w - width) / 2, y + (h - 5) / 2, name, ink);
    }

    static Pic CandyShop(Rng rng)
    {
        var p = new Pic(46, 40);
        // the upper storey in brick with two windows and flower boxes
        p.Bricks(0, 0, 46, 14, C(9, 5, 6), C(8, 4, 5), C(10, 9, 9), rng, 4, 2);
        foreach (int wx in new[] { 6, 32 })
        {
            p.Rect(wx, 2, 8, 8, C(5, 8, 10)); p.Border(wx - 1, 1, 10, 10, C(10, 10, 10)); p.VLine(wx + 4, 2, 9, C(10, 10, 10));
            p.Line(wx + 1, 7, wx + 3, 5, C(8, 10, 10));
            p.Rect(wx - 1, 11, 10, 2, C(6, 3, 1));
            for (int k = 0; k < 5; k++) { p[wx + k * 2 - 1, 10] = k % 2 == 0 ? C(9, 1, 1) : C(10, 9, 2); p[wx + k * 2, 10] = C(2, 7, 2); }
        }
        // the sign board with its name
        p.Rect(0, 14, 46, 7, C(6, 2, 7));
        Sign(p, 1, 14, 44, 7, C(6, 2, 7), C(10, 9, 2), "SWEETS", C(10, 10, 10));
        p.Disc(5, 17.5, 1.6, C(10, 5, 7)); p.Disc(41, 17.5, 1.6, C(3, 8, 10));
        // the shop window: shelves of jars and lollipops, then the door
        p.Bricks(0, 24, 46, 13, C(9, 5, 6), C(8, 4, 5), C(10, 9, 9), rng, 4, 2);
        Awning(p, 0, 21, 46, 4, C(9, 1, 4), C(10, 10, 10), C(5, 0, 2));
        p.Rect(2, 25, 28, 11, C(8, 10, 10)); p.Border(1, 24, 30, 13, C(10, 10, 10));
        Rgba[] sweets = [C(9, 1, 1), C(10, 9, 2), C(2, 7, 2), C(10, 5, 1), C(6, 3, 9), C(3, 8, 10), C(10, 5, 7)];
        for (int row = 0; row < 2; row++)
        {
            int sy = 25 + row * 5;
            p.HLine(2, 29, sy + 4, C(6, 3, 1));
            for (int k = 0; k < 6; k++)
            {
                int jx = 3 + k * 4 + row * 2 - (row == 1 && k == 5 ? 2 : 0);
                var c = sweets[(k + row * 3) % sweets.Length];
                p.Rect(jx, sy + 1, 3, 3, c); p[jx + 1, sy + 2] = Tone.Lighter(c, 3); p.HLine(jx, jx + 2, sy, C(7, 7, 8));
            }
        }
        // lollipops in the front of the window
        foreach (var (lx, c) in new[] { (26, C(9, 1, 1)), (28, C(2, 4, 9)) }) { p.VLine(lx, 33, 35, C(10, 10, 10)); p.Disc(lx + 0.5, 32, 1.4, c); }
        p.Block(34, 25, 9, 12, new Ramp(C(4, 8, 8), C(1, 6, 6), C(0, 4, 4)), C(10, 10, 10));
        p.Disc(38.5, 29, 2, C(8, 10, 10)); p[41, 31] = C(10, 9, 2);
        // the pavement, a sandwich board and a striped post
        for (int y = 37; y < 40; y++) for (int x = 0; x < 46; x++) p[x, y] = x % 6 == 0 || y == 37 ? C(6, 6, 6) : C(8, 8, 8);
        p.Tri(43, 31, 41, 38, 45, 38, C(2, 2, 3)); p[43, 34] = C(10, 10, 10); p[42, 36] = C(10, 5, 7);
        p.SetSpot(3, 38); p.SetSpot(33, 38);
        return p;
    }

    static Pic BakeryWindow(Rng rng)
    {
        var p = new Pic(42, 36);
        p.Bricks(0, 0, 42, 36, C(7, 6, 5), C(6, 5, 4), C(9, 8, 7), rng, 5, 2);
        // the sign over the window
        Sign(p, 5, 1, 32, 7, C(1, 3, 2), C(9, 7, 1), "BAKERY", C(10, 9, 2));
        p.Ellipse(34, 4.5, 1.5, 1, C(10, 8, 4)); p.Ellipse(7.5, 4.5, 1.5, 1, C(10, 8, 4));
        // the window in a blue frame with shelves of bread, pastries and cakes
        p.Rect(3, 9, 36, 22, C(10, 10, 8)); p.Border(2, 8, 38, 24, C(2, 4, 8)); p.Border(3, 9, 36, 22, C(3, 6, 10));
        p.Line(5, 28, 11, 22, C(10, 10, 10)); p.Line(30, 15, 34, 11, C(10, 10, 10));
        foreach (int sy in new[] { 17, 24 }) { p.HLine(4, 37, sy, C(8, 6, 4)); p.HLine(4, 37, sy + 1, C(6, 4, 2)); }
        // top shelf: loaves with scored tops
        for (int k = 0; k < 5; k++)
        {
            int bx = 6 + k * 6;
            p.Ball(bx + 2, 14.5, 2.8, 2, Bread, C(5, 2, 2));
            p[bx + 1, 13] = Bread.Hi; p[bx + 3, 13] = Bread.Hi;
        }
        // middle shelf: croissants and a cake on a stand
        for (int k = 0; k < 3; k++)
        {
            int cx = 6 + k * 6;
            p.Ellipse(cx + 2, 22, 3, 1.5, Bread.Mid); p[cx, 22] = Bread.Lo; p[cx + 2, 21] = Bread.Hi; p[cx + 4, 22] = Bread.Lo;
            p[cx - 1, 23] = Bread.Lo; p[cx + 5, 23] = Bread.Lo;
        }
        p.Rect(25, 19, 10, 4, C(10, 8, 9)); p.HLine(25, 34, 19, C(10, 10, 10)); p.HLine(25, 34, 21, C(8, 2, 5));
        for (int x = 26; x < 35; x += 3) p[x, 18] = C(9, 1, 1);
        p.HLine(24, 35, 23, C(7, 7, 8));
        // bottom shelf: baguettes in a basket, cookies and buns
        p.Rect(5, 27, 8, 3, C(9, 7, 3)); for (int x = 5; x < 13; x += 2) p.VLine(x, 27, 29, C(7, 5, 2));
        for (int k = 0; k < 3; k++) p.Line(6 + k * 2, 26, 9 + k * 2, 19 + k, Bread.Mid);
        foreach (int cx in new[] { 16, 20, 24 }) { p.Disc(cx, 28, 1.6, C(9, 7, 4)); p[cx - 1, 28] = C(5, 3, 1); p[cx + 1, 27] = C(5, 3, 1); }
        foreach (int bx in new[] { 29, 34 }) { p.Ball(bx, 28, 2.2, 1.7, new Ramp(C(10, 10, 9), C(10, 8, 5), C(8, 6, 3)), null); p[bx, 27] = C(9, 1, 1); }
        // a window box of flowers under the sill
        p.Rect(4, 32, 34, 3, C(5, 3, 1)); p.HLine(4, 37, 32, C(7, 4, 2));
        for (int x = 5; x < 37; x += 3) { p[x, 31] = C(2, 7, 2); p[x + 1, 30] = x % 2 == 0 ? C(9, 1, 1) : C(10, 9, 2); }
        p.SetSpot(12, 33); p.SetSpot(28, 33);
        return p;
    }

    static Pic IceCreamCart(Rng rng)
    {
        var p = new Pic(28, 28);
        p.Bands(0, 0, 28, 16, [C(4, 8, 10), C(6, 9, 10), C(8, 10, 10)], rng);
        p.Disc(3, 3, 2, C(10, 10, 4));
        for (int y = 16; y < 28; y++) for (int x = 0; x < 28; x++) p[x, y] = y > 23 ? ((x + y) % 4 == 0 ? C(7, 6, 4) : C(9, 8, 6)) : (x * 5 + y * 3) % 7 == 0 ? C(6, 9, 2) : C(3, 7, 2);
        for (int x = 0; x < 28; x += 5) { p.Ball(x + 2, 15, 2.5, 2, new Ramp(C(6, 9, 3), C(2, 6, 2), C(1, 4, 1)), null); }
        // the umbrella over the cart, striped in pink and white
        for (int y = 1; y < 8; y++)
            for (int x = 4; x < 24; x++)
                if (InEllipse(x, y, 14, 8, 10, 7) && y < 8) p[x, y] = (int)Math.Floor(Math.Atan2(y + 0.5 - 8, x + 0.5 - 14) * 4) % 2 == 0 ? C(10, 5, 7) : C(10, 10, 10);
        for (int x = 4; x < 24; x += 2) p[x, 8] = C(10, 5, 7);
        p.VLine(14, 0, 13, C(6, 6, 6));
        // the cart: a box with tubs of ice cream, a sign of a cone, wheels and a handle
        p.Block(5, 13, 17, 8, new Ramp(C(10, 10, 9), C(8, 10, 10), C(5, 8, 9)), C(2, 4, 8));
        Rgba[] scoops = [C(10, 8, 9), C(6, 4, 2), C(10, 10, 7), C(7, 10, 7)];
        for (int k = 0; k < 4; k++) { p.Rect(6 + k * 4, 12, 3, 2, scoops[k]); p[7 + k * 4, 11] = scoops[k]; }
        p.Tri(11, 16, 15, 16, 13, 20, C(9, 7, 3)); p.Disc(13, 15.5, 2, C(10, 6, 8)); p[12, 15] = C(10, 10, 10);
        p.Disc(8, 22, 2.5, C(1, 1, 1)); p.Disc(8, 22, 1, C(7, 7, 7));
        p.Disc(19, 22, 2.5, C(1, 1, 1)); p.Disc(19, 22, 1, C(7, 7, 7));
        p.Line(22, 15, 26, 13, C(6, 6, 6)); p.VLine(26, 12, 14, C(9, 1, 1));
        // cones stacked on the side
        for (int k = 0; k < 3; k++) p.Tri(1, 13 + k * 2, 3, 13 + k * 2, 2, 16 + k * 2, C(9, 7, 3));
        p.SetSpot(2, 26); p.SetSpot(25, 26);
        return p;
    }

    static Pic FishMarket(Rng rng)
    {
        var p = new Pic(48, 34);
        // the market hall wall and the stall's blue awning
        p.Bricks(0, 0, 48, 16, C(8, 8, 7), C(7, 7, 6), C(5, 5, 5), rng, 5, 2);
        Sign(p, 2, 1, 44, 7, C(10, 10, 10), C(1, 2, 5), "FISH", C(1, 2, 5));
        p.Ellipse(9, 4, 3, 1.2, C(8, 8, 9)); p[12, 3] = C(8, 8, 9); p[12, 5] = C(8, 8, 9); p[7, 4] = Ink;
        p.Ellipse(38, 4, 3, 1.2, C(10, 6, 5)); p[35, 3] = C(10, 6, 5); p[35, 5] = C(10, 6, 5); p[40, 4] = Ink;
        Awning(p, 0, 7, 48, 4, C(2, 4, 9), C(10, 10, 10), C(1, 2, 5));
        // hanging scales and price tags
        p.VLine(24, 10, 13, C(6, 6, 6)); p.Ellipse(24, 14, 3, 1, C(7, 7, 8)); p.HLine(21, 27, 15, C(5, 5, 6));
        // the counter of crushed ice with fish laid out in rows
        p.Rect(0, 16, 48, 12, C(9, 10, 10));
        for (int y = 16; y < 28; y++) for (int x = 0; x < 48; x++) if ((x * 7 + y * 11) % 9 == 0) p[x, y] = C(7, 9, 10);
        var silver = new Ramp(C(6, 8, 9), C(3, 5, 7), C(1, 3, 5));
        var salmon = new Ramp(C(10, 8, 6), C(10, 5, 4), C(8, 3, 2));
        var snapper = new Ramp(C(10, 5, 5), C(9, 2, 2), C(6, 1, 1));
        void LaidFish(int x, int y, int len, Ramp m)
        {
            p.Ellipse(x + len / 2.0, y + 0.5, len / 2.0, 1.6, m.Mid); p.HLine(x + 1, x + len - 2, y - 1, m.Hi); p.HLine(x + 1, x + len - 2, y + 1, m.Lo);
            p.Tri(x + len - 1, y, x + len + 2, y - 2, x + len + 2, y + 2, m.Lo); p[x + 1, y] = Ink; p[x + 3, y] = m.Lo;
            for (int i = x + 2; i < x + len - 1; i += 2) p[i, y - 1] = m.Lo; // the markings along the back
        }
        // a row of mackerel and two red snappers laid head to the left
        for (int k = 0; k < 3; k++) LaidFish(2 + k * 10, 18, 6, silver);
        for (int k = 0; k < 2; k++) LaidFish(31 + k * 8, 18, 5, snapper);
        // salmon steaks, a crab and a lobster below
        for (int k = 0; k < 3; k++) { p.Rect(2 + k * 6, 22, 5, 4, salmon.Mid); p.HLine(2 + k * 6, 6 + k * 6, 22, salmon.Hi); p.VLine(4 + k * 6, 23, 25, C(10, 10, 10)); p.HLine(2 + k * 6, 6 + k * 6, 25, salmon.Lo); }
        p.Ellipse(23, 24, 3, 2, C(9, 3, 1)); p[19, 22] = C(9, 3, 1); p[27, 22] = C(9, 3, 1); p[20, 23] = C(9, 3, 1); p[26, 23] = C(9, 3, 1);
        p[22, 23] = Ink; p[24, 23] = Ink; for (int k = 0; k < 3; k++) { p[20 + k, 26] = C(6, 1, 1); p[24 + k, 26] = C(6, 1, 1); }
        var shell = new Ramp(C(10, 5, 4), C(8, 1, 1), C(5, 0, 1));
        for (int k = 0; k < 4; k++) { p.Rect(33 + k * 2, 23, 2, 3, k % 2 == 0 ? shell.Mid : shell.Hi); }
        p.Tri(41, 24, 44, 22, 44, 26, shell.Lo); p.Ellipse(31, 24, 2, 1.5, shell.Mid); p[30, 24] = Ink;
        p.Ellipse(27.5, 21, 1.5, 1, shell.Mid); p.Ellipse(27.5, 27, 1.5, 1, shell.Mid); p.Line(29, 23, 28, 22, shell.Lo); p.Line(29, 25, 28, 26, shell.Lo);
        // a bowl of prawns and price cards stuck in the ice
        p.Ellipse(45, 25.5, 2.5, 1.6, C(10, 6, 6)); p[44, 25] = C(9, 3, 3); p[46, 26] = C(9, 3, 3);
        foreach (int tx in new[] { 8, 20, 38 }) { p.Rect(tx, 27, 3, 1, C(10, 10, 7)); p[tx + 1, 27] = Ink; }
        // the wooden front of the stall
        p.Planks(0, 28, 48, 6, Oak, rng, vertical: true, board: 4);
        p.SetSpot(6, 30); p.SetSpot(41, 30);
        return p;
    }

    static Pic LanternFestival(Rng rng)
    {
        var p = new Pic(44, 42);
        p.Bands(0, 0, 44, 33, [C(0, 1, 3), C(1, 2, 6), C(5, 4, 8)], rng);
        p.Scatter(rng, 0, 0, 44, 18, 30, [C(10, 10, 8), C(8, 8, 10)]);
        foreach (var (sx, sy) in new[] { (3, 1), (17, 2), (30, 1), (42, 2), (11, 3) }) p[sx, sy] = C(10, 10, 8);
        p.Disc(36, 6, 3.5, C(10, 10, 8)); p.Disc(35, 5, 1, C(9, 9, 7));
        // sky lanterns drifting up, each glowing at its base
        foreach (var (sx, sy, s) in new[] { (6, 4, 2), (14, 9, 3), (24, 3, 2), (29, 12, 3), (9, 15, 2), (40, 16, 2), (19, 15, 2) })
        {
            p.Rect(sx, sy, s, s + 1, C(10, 6, 1)); p.HLine(sx, sx + s - 1, sy + s, C(10, 9, 4)); p[sx, sy] = C(10, 8, 3);
        }
        // a row of old houses with upswept roofs and lit windows
        for (int k = 0; k < 4; k++)
        {
            int hx = k * 11 + 1, top = 22 + (k % 2) * 2;
            p.Rect(hx + 1, top + 3, 8, 33 - top - 3, C(4, 2, 2));
            p.Tri(hx - 1, top + 3, hx + 5, top - 1, hx + 11, top + 3, C(2, 4, 4)); p.Line(hx - 1, top + 3, hx + 5, top - 1, C(4, 6, 6)); p.Line(hx + 5, top - 1, hx + 11, top + 3, C(4, 6, 6));
            p.HLine(hx - 2, hx + 11, top + 3, C(2, 4, 4)); p[hx - 2, top + 2] = C(4, 6, 6); p[hx + 11, top + 2] = C(4, 6, 6);
            p.Rect(hx + 3, top + 5, 4, 3, C(10, 8, 3)); p.VLine(hx + 5, top + 5, top + 7, C(4, 2, 2));
            p.Rect(hx + 4, 30, 2, 3, C(2, 1, 1));
        }
        // a string of round red lanterns swinging from roof to roof
        for (int x = 0; x < 44; x++)
        {
            int y = 15 + (int)Math.Round(Math.Abs(Math.Sin(x * Math.PI / 11)) * 3);
            p[x, y] = C(6, 6, 5);
            if (x % 11 == 5 || x % 11 == 2 || x % 11 == 8)
            {
                p.Ellipse(x + 0.5, y + 2.5, 1.6, 1.6, x % 11 == 5 ? C(10, 5, 1) : C(9, 1, 1));
                p[x, y + 1] = C(10, 9, 2); p[x, y + 4] = C(10, 9, 2); p[x, y + 2] = C(10, 8, 5);
            }
        }
        // the river below reflecting the lights, a boat drifting
        p.Water(0, 33, 44, 9, [C(1, 2, 4), C(1, 1, 3)], C(2, 3, 6), rng, 2);
        // the lanterns' glow wavering in the water
        for (int x = 2; x < 44; x += 11) for (int y = 34; y < 42; y += 2) { p[x + (y / 2) % 2, y] = C(9, 1, 1); p[x + 6 + (y / 2) % 2, y] = C(10, 6, 1); }
        p.HLine(0, 43, 33, C(4, 4, 4));
        p.Tri(14, 37, 28, 37, 21, 40, C(5, 3, 1)); p.HLine(16, 26, 37, C(7, 4, 2)); p.VLine(21, 33, 36, C(7, 4, 2)); p.Disc(21.5, 34.5, 1, C(10, 8, 3));
        p.SetSpot(2, 32); p.SetSpot(40, 32);
        return p;
    }

    static Pic Picnic(Rng rng)
    {
        var p = new Pic(44, 30);
        p.Bands(0, 0, 44, 10, [C(4, 8, 10), C(6, 9, 10)], rng);
        p.Disc(6, 3, 2.5, C(10, 10, 4)); p.Disc(28, 3, 2, C(10, 10, 10)); p.Disc(31, 2.5, 2.4, C(10, 10, 10)); p.Disc(34, 3.5, 1.8, C(10, 10, 10));
        // a meadow with a tree, flowers and grass tufts
        for (int y = 8; y < 30; y++) for (int x = 0; x < 44; x++) p[x, y] = y < 10 + (int)(Math.Sin(x * 0.2) * 1.5) ? C(5, 8, 4) : (x * 5 + y * 7) % 11 == 0 ? C(6, 9, 2) : C(3, 7, 2);
        p.Rect(37, 4, 2, 10, C(5, 3, 1)); p.Ball(38, 4, 5, 4, new Ramp(C(6, 9, 3), C(2, 6, 2), C(1, 4, 1)), null);
        p.Scatter(rng, 0, 11, 44, 19, 14, [C(10, 10, 10), C(10, 9, 2), C(10, 5, 7)], c => c == C(3, 7, 2));
        // the gingham blanket in perspective
        for (int y = 14; y < 28; y++)
        {
            double left = 8 - (y - 14) * 0.5, right = 34 + (y - 14) * 0.5;
            for (int x = (int)left; x < (int)right; x++)
            {
                bool a = ((x - (int)left) / 2 & 1) == 0, b = (y / 2 & 1) == 0;
                p[x, y] = a && b ? C(9, 1, 1) : a || b ? C(10, 6, 6) : C(10, 10, 10);
            }
        }
        // a wicker basket, sandwiches, watermelon, a jug of lemonade and apples
        p.Rect(10, 10, 9, 6, C(9, 7, 3)); for (int x = 10; x < 19; x += 2) p.VLine(x, 10, 15, C(7, 5, 2)); p.HLine(10, 18, 12, C(7, 5, 2));
        p.Line(11, 10, 14, 7, C(7, 5, 2)); p.Line(14, 7, 17, 10, C(7, 5, 2)); p.Rect(11, 9, 3, 1, C(10, 6, 6));
        p.Tri(21, 20, 27, 20, 24, 17, C(10, 9, 6)); p.HLine(22, 26, 19, C(3, 8, 3)); p.HLine(22, 26, 18, C(9, 2, 2));
        for (int k = 0; k < 2; k++) { p.Tri(12 + k * 5, 22, 16 + k * 5, 22, 14 + k * 5, 25, C(9, 1, 1)); p.HLine(12 + k * 5, 16 + k * 5, 21, C(2, 7, 2)); p[14 + k * 5, 23] = Ink; }
        p.Block(29, 15, 4, 6, new Ramp(C(10, 10, 8), C(10, 10, 5), C(9, 8, 2)), C(6, 6, 7)); p.HLine(29, 32, 15, C(10, 10, 10)); p.VLine(34, 16, 18, C(6, 6, 7));
        foreach (var (ax, ay) in new[] { (27, 24), (30, 25), (9, 24) }) { p.Disc(ax, ay, 1.3, C(9, 1, 1)); p[ax, ay - 2] = C(2, 7, 2); }
        // ants marching to the crumbs
        foreach (var (ax, ay) in new[] { (37, 27), (39, 28), (41, 27) }) { p[ax, ay] = Ink; p[ax + 1, ay] = Ink; }
        p.SetSpot(3, 26); p.SetSpot(24, 21);
        return p;
    }
}
