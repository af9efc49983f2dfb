/*
 * Paints ten room and shelf scenes onto small grids of cells. All lists each scene's name, size
 * and drawing method, and a drawing method makes its own Pic, lays down walls and floor, adds
 * objects from back to front and returns it. Since later cells replace earlier ones, statement
 * order decides what hides what. Jar, Shelf and Pot are small painters that several objects reuse,
 * and they write into the Pic passed to them. Only Bookshelf draws numbers from rng itself;
 * elsewhere it is at most passed on to a texture helper. Objects are placed by hand against the
 * row of the board or floor they stand on.
 */
using static Nutwork.Content.Pixel.Large.InteriorKit;

namespace Nutwork.Content.Pixel.Large;

/// <summary>Rooms and shelves: walls, furniture and the things kept on them.</summary>
static class RoomDrawings
{
    /// <summary>
    /// The list is rebuilt on each read. A size given here must equal the one in the method's new
    /// Pic, as 46 by 36 does for the classroom, because the coordinates inside are written for it.
    /// </summary>
    public static LargeSubject[] All =>
    [
        new("kitchen shelf", 36, 32, KitchenShelf),
        new("bookshelf", 30, 36, Bookshelf),
        new("desk", 34, 28, Desk),
        new("potion shelf", 32, 36, PotionShelf),
        new("windowsill plants", 36, 30, WindowsillPlants),
        new("bathroom", 36, 36, Bathroom),
        new("bedroom", 44, 34, Bedroom),
        new("classroom", 46, 36, Classroom),
        new("workshop bench", 40, 30, WorkshopBench),
        new("fireplace", 38, 34, Fireplace),
    ];


    /// <summary>A glass jar with a lid, filled to the top with its contents.</summary>
    static void Jar(Pic p, int x, int y, int w, int h, Rgba fill, Rgba fill2, Rgba lid)
    {
        // Glass fills everything below the lid row first. What the contents and the lid leave
        // uncovered, mainly row y + 2, stays visible as clear glass.
        p.Rect(x, y + 1, w, h - 1, Glass.Mid);
        // Contents begin at y + 3. The sum i + j puts fill2 on every third diagonal, which gives a
        // grainy look without random numbers.
        for (int j = y + 3; j < y + h; j++)
            for (int i = x; i < x + w; i++) p[i, j] = (i + j) % 3 == 0 ? fill2 : fill;
        // The shine has to follow the contents, which cover the same column.
        p.VLine(x + 1, y + 3, y + h - 3, Glass.Hi);
        p.HLine(x, x + w - 1, y, lid); p.HLine(x + 1, x + w - 2, y + 1, lid);
        // The outline lies one cell outside the body on the left, right and bottom, so jars need
        // two free columns between them, and the lower line falls on row y + h. That row is the
        // shelf's top row: y = 2 and h = 7 stand on a shelf at row 9.
        p.Border(x - 1, y, w + 2, h + 1, Ink);
    }

    /// <summary>A wooden shelf board across the frame at row y, with a shaded front edge.</summary>
    static void Shelf(Pic p, int x0, int x1, int y, Ramp wood)
    {
        // The board takes rows y to y + 2, and its brackets reach y + 3. Callers keep things
        // standing on it at row y - 1 and start the space below at y + 3.
        p.HLine(x0, x1, y, wood.Hi); p.HLine(x0, x1, y + 1, wood.Mid); p.HLine(x0, x1, y + 2, wood.Lo);
        // Grain marks repeat every nine columns: a dark cell in the middle row and, four columns
        // on, two duller cells in the top row.
        for (int x = x0 + 2; x <= x1; x += 9) { p[x, y + 1] = wood.Lo; p[x + 4, y] = wood.Mid; p[x + 5, y] = wood.Mid; }
        // brackets under the board
        for (int x = x0 + 4; x <= x1 - 2; x += 14) { p[x, y + 2] = C(4, 4, 4); p[x, y + 3] = C(4, 4, 4); }
    }

    /// <summary>
    /// Paints a clay pot h rows high, rim included, with its lowest row at y + h - 1. It has no
    /// outline, so the background meets the clay directly.
    /// </summary>
    static void Pot(Pic p, int x, int y, int w, int h)
    {
        p.Rect(x, y, w, 2, Terracotta.Hi); p.HLine(x, x + w - 1, y + 1, Terracotta.Mid);
        // Rows past h / 2 are drawn in by one cell on each side to taper the pot. With h = 5, h /
        // 2 is 2, so row 2 is full width and rows 3 and 4 are narrower.
        for (int j = 2; j < h; j++) p.HLine(x + (j > h / 2 ? 1 : 0), x + w - 1 - (j > h / 2 ? 1 : 0), y + j, Terracotta.Mid);
        // The shaded right edge repeats the taper's inset; if one is changed without the other,
        // the shadow leaves the pot or falls inside it.
        for (int j = 2; j < h; j++) p[x + w - 1 - (j > h / 2 ? 1 : 0), y + j] = Terracotta.Lo;
        // Row y + 1 ends up dark, as the shadow under the lip, which leaves a single bright row as
        // the rim.
        p.HLine(x, x + w - 1, y + 1, Terracotta.Lo);
    }

    static Pic KitchenShelf(Rng rng)
    {
        var p = new Pic(36, 32);
        p.Tiles(0, 0, 36, 32, C(10, 10, 10), C(9, 10, 10), C(7, 8, 9), 3, C(3, 6, 9));
        // two shelves: jars and tins up top, plates and a teapot below, pots hanging underneath
        Shelf(p, 0, 35, 9, Oak);
        // For each of the four jars y + h is 9, the row of the upper shelf, so jars of different
        // heights share one base line. The shelf is already drawn, and the jar's lower outline
        // goes over it.
        Jar(p, 2, 2, 4, 7, C(10, 9, 6), C(10, 10, 10), C(9, 1, 1));      // flour
        Jar(p, 8, 3, 4, 6, C(7, 4, 2), C(5, 3, 1), C(2, 4, 9));          // coffee
        Jar(p, 14, 1, 4, 8, C(10, 5, 1), C(10, 8, 4), C(2, 7, 2));        // lentils
        Jar(p, 20, 4, 3, 5, C(9, 1, 1), C(6, 1, 1), C(10, 9, 2));         // jam
        p.Block(26, 2, 4, 7, new Ramp(C(10, 6, 6), C(9, 2, 2), C(6, 1, 1)), Ink); p.HLine(26, 29, 5, C(10, 10, 10));
        p.Block(31, 4, 4, 5, new Ramp(C(6, 9, 10), C(2, 4, 9), C(1, 2, 5)), Ink); p.HLine(31, 34, 6, C(10, 9, 2));
        Shelf(p, 0, 35, 19, Oak);
        // Each plate is a white row with a blue one above it, stacked from row 18 up to row 11.
        for (int k = 0; k < 4; k++) { p.HLine(2, 9, 18 - k * 2, C(10, 10, 10)); p.HLine(2, 9, 17 - k * 2, C(3, 8, 10)); }
        p.Ball(17, 16, 4, 2.7, new Ramp(C(10, 8, 8), C(10, 5, 6), C(8, 2, 4)), Ink);
        p.Rect(16, 12, 2, 1, C(8, 2, 4)); p.Line(21, 15, 23, 13, C(8, 2, 4)); p.VLine(12, 15, 17, Ink);
        foreach (var (mx, c) in new[] { (25, C(10, 9, 2)), (30, C(2, 7, 2)) })
        {
            // The light and dark sides are derived from the one colour in the list. The block
            // fills rows 15 to 18 and so stands on the shelf at row 19.
            p.Block(mx, 15, 3, 4, new Ramp(Tone.Lighter(c, 2), c, Tone.Darker(c, 3)), Ink); p.VLine(mx + 4, 16, 17, Ink);
        }
        // hooks with copper pans and a ladle under the lower shelf
        foreach (var (hx, r) in new[] { (6, 3.5), (16, 4.5), (27, 3.0) })
        {
            // a pan hung by its handle, its copper bottom turned to the room
            double cy = 25 + r;
            // The centre was set to 25 + r, so the top of the copper is at row 25 whatever the
            // size, and a larger pan grows downwards. The ink disc is one cell larger and is drawn
            // first, to remain as an outline.
            p.Disc(hx + 0.5, cy, r + 1, Ink); p.Disc(hx + 0.5, cy, r, Copper.Mid);
            // A darker ellipse and a smaller one in the base colour leave a ring 0.8 wide. The
            // radius must stay above 1.8 for the inner one to exist; the smallest pan here has 3.
            p.Ellipse(hx + 0.5, cy, r - 1, r - 1, Copper.Lo); p.Ellipse(hx + 0.5, cy, r - 1.8, r - 1.8, Copper.Mid);
            p[hx - 1, (int)(cy - r + 1)] = Copper.Hi; p[hx - 2, (int)(cy - r + 2)] = Copper.Hi;
            // cy - r is 25 for every pan, so the handle is 25 - 22 = 3 rows long. It comes after
            // the ink disc, whose top reaches into row 24.
            p.Rect(hx, 22, 2, (int)(cy - r) - 22, C(3, 3, 3)); p[hx, 22] = C(6, 6, 6);
        }
        p.VLine(33, 22, 28, C(6, 6, 6)); p.Ellipse(33, 29, 1.5, 1, C(6, 6, 6)); p.SetSpot(33, 22);
        p.SetSpot(11, 10); p.SetSpot(24, 20);
        return p;
    }

    static Pic Bookshelf(Rng rng)
    {
        var p = new Pic(30, 36);
        p.Planks(0, 0, 30, 36, Walnut, rng, vertical: true, board: 5);
        Rgba[] spines = [C(9, 1, 1), C(2, 4, 9), C(2, 7, 2), C(10, 9, 2), C(6, 3, 9), C(10, 5, 1), C(1, 6, 6), C(10, 5, 7), C(8, 8, 8), C(1, 4, 6)];
        // Three board rows divide the case into four compartments. They are used for the spaces
        // here and again for the boards drawn at the end.
        int[] shelfRows = [9, 18, 27];
        for (int s = 0; s < 4; s++)
        {
            // Books stand on the row above the board, so the compartments end at rows 8, 17 and
            // 26, and the last one at 34.
            int bottom = s < 3 ? shelfRows[s] - 1 : 34;
            // The 3 skips the three rows of the board above: the second compartment starts at 9 +
            // 3 = 12 and runs to 17, six rows.
            int top = s == 0 ? 1 : shelfRows[s - 1] + 3;
            p.Rect(2, top, 26, bottom - top + 1, C(2, 1, 1));
            int x = 2;
            while (x < 27)
            {
                // In the second compartment a book that would start in columns 18 to 25 is skipped
                // and the row goes on at 26. A book begun at column 17 can still reach in, and the
                // globe, drawn later, covers what it meets.
                if (s == 1 && x >= 18 && x < 26) { x = 26; continue; } // room left for a globe
                // Height is chosen up to the full compartment, bottom - top + 1, so a book cannot
                // rise into the board above. Width, height and colour are taken from rng in this
                // order, and adding or moving a draw alters the books that follow.
                int bw = rng.Range(2, 4), bh = rng.Range(bottom - top - 2, bottom - top + 1);
                var c = rng.Pick(spines);
                // Trims the last book at column 27, inside the frame. The loop runs only while x
                // is below 27, so at least 28 - 26 = 2 columns are left, and x moves on every
                // time.
                if (x + bw > 28) bw = 28 - x;
                p.Rect(x, bottom - bh + 1, bw, bh, c);
                // A darker right-hand column parts a book from its neighbour, even when both have
                // the same colour.
                p.VLine(x + bw - 1, bottom - bh + 1, bottom, Tone.Darker(c, 3));
                int band = bottom - bh + 2;
                // Gold bands stop short of the shaded column. The lower one is left out on books
                // of five rows or fewer, where the two would crowd together.
                p.HLine(x, x + bw - 2, band, C(10, 9, 2)); if (bh > 5) p.HLine(x, x + bw - 2, bottom - 1, C(10, 9, 2));
                x += bw;
            }
        }
        // a globe on a stand, a potted plant on top of the case and a book lying flat
        p.Ball(22, 13, 3, 3, new Ramp(C(6, 9, 10), C(3, 6, 10), C(2, 4, 8)), C(7, 5, 0));
        p.Rect(21, 12, 2, 2, C(3, 8, 2)); p[23, 14] = C(3, 8, 2); p.HLine(20, 24, 17, C(7, 5, 0));
        // This book lies on the floor of the lowest compartment, over the feet of the upright
        // books already there.
        p.Rect(2, 33, 10, 2, C(9, 1, 1)); p.HLine(2, 11, 33, C(10, 9, 2));
        p.Rect(0, 0, 30, 1, Walnut.Lo); p.HLine(0, 29, 35, Walnut.Lo);
        p.VLine(0, 0, 35, Walnut.Lo); p.VLine(29, 0, 35, Walnut.Lo); p.VLine(1, 0, 35, Walnut.Hi); p.VLine(28, 0, 35, Walnut.Mid);
        // The boards come after the books and the frame, so that their brackets can hang in front
        // of the compartment below.
        for (int s = 0; s < 3; s++) Shelf(p, 1, 28, shelfRows[s], Oak);
        p.SetSpot(5, 10); p.SetSpot(24, 28);
        return p;
    }

    static Pic Desk(Rng rng)
    {
        var p = new Pic(34, 28);
        // a green wall with a pinboard, the desk top, a lamp, a computer and stationery
        for (int y = 0; y < 18; y++) for (int x = 0; x < 34; x++) p[x, y] = (x / 2 + y) % 7 == 0 ? C(6, 8, 6) : C(8, 10, 8);
        p.Rect(2, 2, 10, 8, C(9, 7, 4)); p.Border(1, 1, 12, 10, Walnut.Mid);
        // Notes first, then the two pins, which sit on the notes' top edges.
        p.Rect(3, 3, 3, 3, C(10, 10, 6)); p.Rect(7, 4, 4, 3, C(10, 7, 9)); p.Rect(4, 7, 4, 2, C(6, 9, 10)); p[4, 3] = C(9, 1, 1); p[9, 4] = C(2, 4, 9);
        p.Planks(0, 18, 34, 10, Oak, rng);
        p.HLine(0, 33, 18, Oak.Hi);
        // the monitor
        p.Rect(14, 3, 14, 10, C(2, 2, 3)); p.Rect(15, 4, 12, 8, C(2, 4, 9));
        p.Rect(16, 5, 5, 2, C(10, 10, 10)); p.Rect(22, 5, 4, 5, C(3, 8, 10)); p.HLine(16, 20, 8, C(6, 9, 2)); p.HLine(16, 19, 10, C(10, 9, 2));
        p.Rect(20, 13, 2, 3, C(4, 4, 4)); p.HLine(17, 24, 16, C(4, 4, 4));
        // keyboard and mouse
        p.Rect(15, 20, 12, 3, C(6, 6, 6)); for (int x = 16; x < 26; x += 2) { p[x, 21] = C(10, 10, 10); p[x + 1, 22] = C(8, 8, 8); }
        p.Ellipse(29, 21.5, 1.5, 1.5, C(10, 10, 10)); p[29, 20] = C(4, 4, 4);
        // an angled lamp
        p.Line(4, 17, 7, 12, C(9, 1, 1)); p.Line(7, 12, 11, 14, C(9, 1, 1)); p.Tri(10, 13, 14, 14, 11, 17, C(9, 1, 1));
        // The lamp's light is a pale triangle opening downwards from the shade onto the desk,
        // which has to be painted already.
        p.HLine(2, 6, 17, C(6, 1, 1)); p.Tri(11, 17, 14, 15, 15, 19, C(10, 10, 6));
        // a mug of pencils and a notebook
        p.Block(2, 21, 4, 4, new Ramp(C(10, 9, 6), C(10, 9, 2), C(8, 6, 0)), Ink);
        // Pencils end at row 20, the row above the mug's rim, and start at different rows to look
        // uneven.
        p.VLine(2, 18, 20, C(9, 1, 1)); p.VLine(4, 17, 20, C(2, 4, 9)); p.VLine(5, 19, 20, C(2, 7, 2));
        p.Rect(7, 22, 6, 5, C(10, 10, 10)); p.VLine(7, 22, 26, C(9, 1, 1)); for (int y = 23; y < 27; y += 2) p.HLine(8, 12, y, C(7, 8, 9));
        p.SetSpot(31, 25); p.SetSpot(30, 2);
        return p;
    }

    static Pic PotionShelf(Rng rng)
    {
        var p = new Pic(32, 36);
        p.Bricks(0, 0, 32, 36, C(5, 5, 6), C(4, 4, 5), C(3, 3, 3), rng, 5, 2);
        // cobwebs in the top corners
        p.Line(0, 5, 5, 0, C(8, 8, 8)); p.Line(0, 0, 4, 4, C(8, 8, 8)); p.Line(0, 2, 2, 0, C(8, 8, 8));
        p.Line(31, 5, 26, 0, C(8, 8, 8)); p.Line(31, 0, 27, 4, C(8, 8, 8));
        // Boards at rows 11, 22 and 33 mean that whatever stands on them ends at row 10, 21 or 32.
        // Those are the values passed as bottom below.
        foreach (int sy in new[] { 11, 22, 33 }) Shelf(p, 0, 31, sy, Walnut);
        // the potions: round flasks, tall bottles and squat pots, glowing colours with corks
        void Flask(int cx, int bottom, double r, Rgba liquid, Rgba glow)
        {
            // The centre is set from the base, so flasks of different radius rest on the same row.
            double cy = bottom - r;
            p.Disc(cx, cy, r + 1, Ink);
            p.Disc(cx, cy, r, C(7, 8, 9));
            // Liquid is painted over the glass disc from a fifth of the radius above the centre
            // downwards. With r = 3 and bottom = 10 the centre is 7 and the limit 6.4, so it
            // starts at row 7. The glow falls on every fourth diagonal.
            for (int y = (int)(cy - r); y <= cy + r; y++) for (int x = (int)(cx - r); x <= cx + r; x++)
                if (InEllipse(x, y, cx, cy, r, r) && y >= cy - r * 0.2) p[x, y] = (x + y) % 4 == 0 ? glow : liquid;
            // The neck starts two rows above the top of the body and the cork two above that, so a
            // flask needs about 2r + 4 rows over its base. With bottom = 10 and r = 3 the cork
            // begins at row 0, the top of the picture.
            int neck = (int)(cy - r) - 2;
            p.Rect((int)cx - 1, neck, 2, 3, C(7, 8, 9)); p.Border((int)cx - 2, neck - 1, 4, 4, Ink);
            // The cork follows the neck's outline and breaks through its upper line, so that it
            // looks pushed in.
            p.Rect((int)cx - 1, neck - 2, 2, 2, C(8, 6, 3));
            p[(int)(cx - r / 2), (int)(cy - r / 2)] = C(10, 10, 10);
        }
        // Paints a square bottle four columns wide, with h measured from its base to the top of
        // the neck and the cork one row higher. With bottom = 10 and h = 9 the neck starts at row
        // 1 and the cork is on row 0, so 9 is the tallest that fits the top shelf.
        void Bottle(int x, int bottom, int h, Rgba liquid, Rgba label)
        {
            p.Rect(x, bottom - h + 3, 4, h - 3, liquid); p.Rect(x + 1, bottom - h, 2, 3, liquid);
            p.VLine(x + 3, bottom - h + 3, bottom, Tone.Darker(liquid, 3)); p.VLine(x, bottom - h + 4, bottom - 2, Tone.Lighter(liquid, 3));
            // The label starts h / 2 rows above the base, rounded down, and goes over both shaded
            // sides. It moves with the bottle's height.
            p.Rect(x, bottom - h / 2, 4, 2, label); p[x + 1, bottom - h / 2] = C(5, 3, 1);
            p.Rect(x + 1, bottom - h - 1, 2, 1, C(8, 6, 3));
        }
        Flask(4, 10, 3, C(3, 9, 2), C(8, 10, 5)); Bottle(9, 10, 9, C(6, 2, 8), C(10, 10, 8)); Flask(17, 10, 2.5, C(9, 1, 2), C(10, 6, 6));
        Bottle(22, 10, 7, C(2, 5, 9), C(10, 10, 8)); Flask(28, 10, 2.2, C(10, 8, 1), C(10, 10, 6));
        Bottle(2, 21, 8, C(10, 5, 1), C(10, 10, 8)); Flask(10, 21, 3.5, C(1, 7, 8), C(6, 10, 10)); Bottle(16, 21, 9, C(2, 6, 2), C(10, 10, 8));
        Flask(25, 21, 3.2, C(9, 3, 8), C(10, 7, 10));
        // the bottom shelf: a spell book, a candle and a skull
        p.Rect(2, 28, 10, 5, C(6, 1, 1)); p.HLine(2, 11, 28, C(9, 3, 3)); p.VLine(11, 28, 32, C(10, 9, 2)); p[6, 30] = C(10, 9, 2);
        // A smaller book lies on the first one: its two rows end at 27, and the lower book starts
        // at 28.
        p.Rect(3, 26, 8, 2, C(2, 2, 5)); p.HLine(3, 10, 26, C(4, 4, 8));
        p.Rect(15, 26, 3, 7, C(10, 10, 8)); p[16, 25] = C(1, 1, 1); p[16, 24] = C(10, 8, 1); p[16, 23] = C(10, 10, 6); p.VLine(17, 27, 32, C(8, 8, 6));
        p.Ball(24, 29, 3.5, 3, new Ramp(C(10, 10, 10), C(9, 9, 8), C(7, 7, 6)), Ink);
        // Eye sockets and teeth are cut into the ball afterwards. The pale row under it becomes
        // teeth by inking columns 22, 24 and 26.
        p.Rect(22, 29, 2, 2, Ink); p.Rect(25, 29, 2, 2, Ink); p.HLine(22, 26, 32, C(9, 9, 8)); for (int x = 22; x <= 26; x += 2) p[x, 32] = Ink;
        p.SetSpot(14, 23); p.SetSpot(30, 34);
        return p;
    }

    static Pic WindowsillPlants(Rng rng)
    {
        var p = new Pic(36, 30);
        // the view: sky, clouds, rooftops across the street
        p.Bands(4, 0, 28, 20, [C(5, 8, 10), C(7, 9, 10)], rng);
        p.Disc(10, 4, 2, C(10, 10, 10)); p.Disc(13, 4, 2.5, C(10, 10, 10));
        for (int k = 0; k < 4; k++)
        {
            // Four houses, each seven columns wide, fill columns 4 to 31 exactly, the same span as
            // the sky. The remainder gives heights 10, 11, 12 and 13, so no two roofs line up.
            int rx = 4 + k * 7, rh = 10 + (k * 5) % 4;
            p.Tri(rx, 20 - rh, rx + 3, 17 - rh, rx + 6, 20 - rh, C(8, 3, 2));
            p.Rect(rx, 20 - rh, 7, rh, k % 2 == 0 ? C(9, 8, 6) : C(8, 6, 5));
            // Windows start two rows below the eaves and repeat every three rows, stopping before
            // row 19.
            for (int wy = 22 - rh; wy < 19; wy += 3) { p[rx + 2, wy] = C(3, 5, 8); p[rx + 4, wy] = C(3, 5, 8); }
        }
        // the sill, the wall below it and a radiator
        p.Rect(0, 21, 36, 2, C(10, 10, 9)); p.HLine(0, 35, 22, C(8, 8, 7));
        for (int y = 23; y < 30; y++) for (int x = 0; x < 36; x++) p[x, y] = C(10, 8, 5);
        p.Rect(8, 24, 20, 5, C(10, 10, 10)); for (int x = 9; x < 28; x += 2) p.VLine(x, 24, 28, C(7, 7, 8));
        p.HLine(7, 28, 29, C(6, 6, 7)); p.Rect(28, 26, 2, 1, C(6, 6, 7));
        // the window frame and curtains
        p.Border(3, 0, 30, 21, C(10, 10, 10)); p.VLine(18, 0, 20, C(10, 10, 10)); p.HLine(3, 32, 9, C(10, 10, 10));
        for (int y = 0; y < 26; y++)
            for (int x = 0; x < 5; x++)
            {
                // Five columns wide down to row 16, then one narrower every three rows, ending at
                // 2 from row 23 on.
                int w = 5 - (y > 14 ? (y - 14) / 3 : 0);
                // Column 35 - x mirrors the left curtain on the right. Adding y / 3 moves the dark
                // fold sideways every three rows, so it runs at a slant.
                if (x < w) { p[x, y] = (x + y / 3) % 3 == 0 ? C(6, 1, 1) : C(9, 2, 2); p[35 - x, y] = (x + y / 3) % 3 == 0 ? C(6, 1, 1) : C(9, 2, 2); }
            }
        // pots: a cactus, a fern, a flowering pot, a succulent and a watering can
        Pot(p, 5, 16, 5, 5);
        p.Rect(6, 8, 3, 8, C(3, 7, 3)); p.VLine(8, 8, 15, C(1, 5, 2)); p.Rect(4, 10, 2, 2, C(3, 7, 3)); p.VLine(4, 8, 10, C(3, 7, 3)); p[7, 7] = C(10, 5, 7);
        // For the pots on this sill y + h is 21, so they end on row 20, right above the sill. A
        // shorter pot must start lower, as the one of height 4 does at row 17.
        Pot(p, 11, 16, 6, 5);
        // Seven fronds fan out from one point on the rim. Tips run over columns 10 to 13 and 15 to
        // 17, leaving out the stem's column 14, and rows 12, 11, 10, 9, 10, 11, 12 form an arch.
        for (int k = 0; k < 7; k++) p.Line(14, 16, 10 + k * 1 + (k > 3 ? 1 : 0), 9 + Math.Abs(k - 3), k % 2 == 0 ? Leaf.Mid : Leaf.Hi);
        Pot(p, 19, 16, 5, 5);
        p.VLine(21, 12, 15, Leaf.Lo); p.VLine(20, 13, 15, Leaf.Mid);
        foreach (var (fx, fy) in new[] { (19, 11), (22, 10), (21, 13), (23, 13) }) { p[fx, fy] = C(10, 9, 2); p[fx + 1, fy] = C(9, 2, 6); p[fx, fy - 1] = C(9, 2, 6); }
        Pot(p, 25, 17, 5, 4);
        p.Ellipse(27.5, 15.5, 2.5, 1.5, C(5, 8, 6)); p[27, 14] = C(7, 10, 8); p[26, 16] = C(3, 6, 4); p[28, 16] = C(3, 6, 4);
        p.Block(31, 17, 3, 4, new Ramp(C(8, 10, 10), C(3, 6, 9), C(1, 4, 7)), null); p.Line(30, 17, 29, 15, C(3, 6, 9));
        p.SetSpot(7, 17); p.SetSpot(20, 17);
        return p;
    }

    static Pic Bathroom(Rng rng)
    {
        var p = new Pic(36, 36);
        p.Tiles(0, 0, 36, 28, C(6, 9, 9), C(3, 7, 8), C(10, 10, 10), 3, C(1, 4, 5));
        p.Checks(0, 28, 36, 8, C(10, 10, 10), C(2, 2, 3), 2);
        // a mirror over the sink and a towel on a rail
        p.Rect(23, 3, 9, 9, C(8, 10, 10)); p.Border(22, 2, 11, 11, C(9, 7, 1)); p.Line(25, 9, 29, 5, C(10, 10, 10)); p.Line(26, 10, 30, 6, C(10, 10, 10));
        p.Rect(22, 15, 11, 3, C(10, 10, 10)); p.HLine(22, 32, 17, C(8, 8, 9)); p.Rect(26, 18, 3, 10, C(10, 10, 10)); p.VLine(28, 18, 27, C(8, 8, 9));
        p.VLine(27, 13, 14, C(7, 7, 8)); p[26, 13] = C(7, 7, 8);
        p.HLine(3, 12, 3, C(7, 7, 8)); p.Rect(4, 4, 7, 8, C(10, 5, 7)); p.HLine(4, 10, 9, C(10, 10, 10)); p.VLine(10, 4, 11, C(8, 2, 5));
        // the tub: white enamel with claw feet, foam and a rubber duck
        p.Rect(1, 19, 20, 7, C(9, 3, 5)); p.HLine(1, 20, 25, C(6, 1, 3)); p.VLine(20, 19, 25, C(6, 1, 3)); p.HLine(1, 20, 19, C(10, 10, 10));
        p.Rect(3, 26, 2, 2, C(9, 7, 1)); p.Rect(17, 26, 2, 2, C(9, 7, 1));
        // Foam goes over the tub's rim, so it follows the tub. Each bubble gets one grey cell near
        // its lower edge at by + r - 1, cut to a whole row: 17 + 1.8 - 1 becomes 17.
        foreach (var (bx, by, r) in new[] { (4, 18, 2.0), (8, 17, 2.5), (13, 18, 2.0), (17, 17, 1.8), (11, 16, 1.5) }) { p.Disc(bx, by, r, C(10, 10, 10)); p[(int)bx, (int)(by + r - 1)] = C(8, 8, 9); }
        // The duck comes after the foam, to sit in front of it.
        p.Ellipse(15, 16, 2, 1.5, C(10, 9, 2)); p.Disc(16.5, 14, 1.2, C(10, 9, 2)); p[18, 14] = C(10, 5, 1); p[17, 13] = C(1, 1, 1);
        p.VLine(2, 12, 18, C(7, 7, 8)); p.HLine(2, 4, 12, C(7, 7, 8)); p[4, 13] = C(7, 7, 8);
        // a shower curtain hanging from the right of the tub, a plant and a mat
        p.HLine(2, 19, 22, C(10, 6, 8));
        p.Rect(6, 29, 10, 3, C(10, 6, 7)); p.HLine(6, 15, 31, C(9, 2, 6));
        Pot(p, 31, 22, 4, 5); for (int k = 0; k < 4; k++) p.Line(33, 22, 31 + k, 17 + k % 2, Leaf.Mid);
        p.SetSpot(33, 20); p.SetSpot(24, 13);
        return p;
    }

    static Pic Bedroom(Rng rng)
    {
        var p = new Pic(44, 34);
        // striped wallpaper, a window with the moon, a poster, a wooden floor
        for (int y = 0; y < 24; y++) for (int x = 0; x < 44; x++) p[x, y] = x % 5 < 2 ? C(7, 7, 10) : C(9, 9, 10);
        p.Planks(0, 24, 44, 10, Oak, rng);
        p.Rect(4, 3, 10, 9, C(1, 2, 4)); p.Border(3, 2, 12, 11, C(10, 10, 10)); p.VLine(8, 3, 11, C(10, 10, 10));
        // A second disc in the window's night colour, shifted up and to the right, turns the moon
        // into a crescent. The two colours must match for the cut to vanish into the sky.
        p.Disc(11.5, 6, 1.8, C(10, 10, 7)); p.Disc(12.3, 5.3, 1.5, C(1, 2, 4));
        foreach (var (sx, sy) in new[] { (5, 4), (6, 9), (10, 10), (13, 10) }) p[sx, sy] = C(10, 10, 7);
        p.Rect(18, 3, 7, 9, C(10, 9, 2)); p.Border(18, 3, 7, 9, C(2, 2, 3)); p.Disc(21, 6.5, 1.8, C(9, 1, 1)); p.HLine(19, 23, 10, C(9, 1, 1));
        // the bed: headboard, pillows, a patchwork cover
        p.Block(16, 12, 26, 6, Walnut, null);
        p.Rect(19, 15, 7, 3, C(10, 10, 10)); p.Rect(30, 15, 7, 3, C(10, 10, 10)); p.HLine(19, 36, 17, C(8, 8, 9));
        Rgba[] patches = [C(9, 2, 2), C(10, 9, 2), C(2, 4, 9), C(10, 10, 10), C(2, 7, 2), C(10, 5, 7)];
        // Patches are three cells square. A step to the right moves one colour on and a step down
        // moves two, so with six colours no two patches sharing an edge are alike. At (18, 18) the
        // index is (6 + 12) % 6 = 0, and at (18, 21) it is (6 + 14) % 6 = 2.
        for (int y = 18; y < 27; y++) for (int x = 16; x < 42; x++) p[x, y] = patches[(x / 3 + y / 3 * 2) % patches.Length];
        for (int x = 16; x < 42; x++) p[x, 27] = C(6, 1, 1);
        p.Rect(16, 28, 2, 3, Walnut.Lo); p.Rect(40, 28, 2, 3, Walnut.Lo);
        // a bedside table with a lamp and a book, a rug and slippers
        p.Block(5, 18, 8, 9, Oak, Ink); p.HLine(6, 11, 22, Oak.Lo); p.SetSpot(9, 20); p.SetSpot(9, 24);
        p.Rect(7, 16, 3, 2, C(7, 7, 7)); p.Tri(6, 16, 8, 12, 11, 16, C(10, 8, 4)); p.HLine(6, 11, 16, C(8, 5, 1));
        // Two ellipses on one centre leave the outer colour as a border, so the smaller must be
        // second.
        p.Ellipse(10, 31, 8, 2, C(6, 3, 9)); p.Ellipse(10, 31, 6, 1, C(8, 7, 10));
        p.Rect(25, 31, 3, 2, C(10, 5, 7)); p.Rect(29, 31, 3, 2, C(10, 5, 7));
        return p;
    }

    static Pic Classroom(Rng rng)
    {
        var p = new Pic(46, 36);
        // Plain wall above row 18 and upright boards below it, down to row 25. The rows from 26 on
        // are left unpainted here, which the floor loop at the end of the method relies on.
        for (int y = 0; y < 26; y++) for (int x = 0; x < 46; x++) p[x, y] = y < 18 ? C(10, 9, 7) : (x % 3 == 0 ? C(7, 5, 3) : C(9, 6, 3));
        p.HLine(0, 45, 18, C(5, 3, 1));
        // an alphabet frieze in coloured cards along the top
        Rgba[] cards = [C(9, 1, 1), C(10, 5, 1), C(10, 9, 2), C(2, 7, 2), C(2, 4, 9), C(6, 3, 9)];
        // Eleven cards three wide at a step of four reach column 43. The six colours repeat from
        // the seventh card, and a white cell marks the middle of each.
        for (int k = 0; k < 11; k++) { p.Rect(1 + k * 4, 1, 3, 3, cards[k % 6]); p[2 + k * 4, 2] = C(10, 10, 10); }
        // the blackboard with sums and a drawing
        p.Rect(8, 5, 24, 12, C(1, 3, 2)); p.Border(7, 4, 26, 14, Oak.Mid); p.HLine(7, 32, 17, Oak.Lo);
        p.HLine(10, 11, 7, White); p.HLine(13, 13, 7, White); p[13, 6] = White; p[13, 8] = White; p.HLine(15, 16, 7, White); p.HLine(18, 19, 6, White); p.HLine(18, 19, 8, White);
        p.HLine(10, 11, 11, White); p[12, 10] = White; p[12, 12] = White; p.HLine(15, 16, 11, White);
        p.Disc(26, 9, 2.5, C(10, 10, 6)); p.Line(23, 13, 30, 13, C(7, 9, 10)); p.HLine(10, 16, 14, C(10, 7, 9));
        p.HLine(9, 11, 16, White); p.HLine(28, 30, 16, C(10, 9, 2));
        // a clock and a window
        p.Disc(39.5, 6.5, 3, C(2, 2, 3)); p.Disc(39.5, 6.5, 2.3, White); p.VLine(39, 4, 6, Ink); p.HLine(39, 41, 6, Ink);
        p.Rect(36, 11, 8, 6, C(5, 8, 10)); p.Border(35, 10, 10, 8, White); p.VLine(39, 11, 16, White); p.Rect(36, 14, 3, 3, C(3, 7, 2));
        p.Rect(2, 7, 4, 9, C(6, 9, 2)); p.Rect(2, 7, 4, 2, C(2, 7, 2)); p.HLine(2, 5, 12, C(10, 10, 10)); // a poster
        // the teacher's desk with an apple and a globe
        p.Block(2, 20, 12, 5, Walnut, Ink); p.Rect(3, 25, 2, 4, Walnut.Lo); p.Rect(11, 25, 2, 4, Walnut.Lo);
        p.Disc(5, 18.5, 1.4, C(9, 1, 1)); p[5, 17] = C(2, 7, 2);
        p.Ball(10, 17, 2, 2, new Ramp(C(6, 9, 10), C(3, 6, 10), C(2, 4, 8)), null); p[10, 16] = C(3, 8, 2); p[9, 17] = C(3, 8, 2);
        // rows of pupils' desks and chairs seen from the back
        for (int row = 0; row < 2; row++)
            for (int k = 0; k < 4; k++)
            {
                // The nearer row of desks lies eight rows lower and three columns to the left, so
                // its pupils do not stand straight under those behind.
                int dx = 16 + k * 8 - row * 3, dy = 22 + row * 8;
                p.Rect(dx, dy, 7, 2, Oak.Hi); p.HLine(dx, dx + 6, dy + 1, Oak.Mid);
                p.VLine(dx, dy + 2, dy + 4, C(4, 4, 4)); p.VLine(dx + 6, dy + 2, dy + 4, C(4, 4, 4));
                // a pupil's head and shoulders
                var shirt = cards[(k + row * 2) % 6];
                // The shirt covers the desk's top row as well as the two rows above it, so pupils
                // appear in front of their desks and must be drawn after them.
                p.Rect(dx + 2, dy - 2, 4, 3, shirt); p.Disc(dx + 4, dy - 3.5, 1.7, (k + row) % 3 == 0 ? C(9, 7, 1) : (k + row) % 3 == 1 ? C(5, 3, 1) : C(1, 1, 1));
            }
        // The floor is painted last, round the furniture: it takes cells that are still empty, all
        // of rows 34 and 35, and any cell in one of the two wall board colours. Something new
        // drawn from row 26 down in exactly those two colours would be lost under it.
        for (int y = 26; y < 36; y++) for (int x = 0; x < 46; x++) if (!p.Opaque(x, y) || y > 33 || p[x, y] == C(9, 6, 3) || p[x, y] == C(7, 5, 3))
            p[x, y] = ((x + y) / 2 & 1) == 0 ? C(8, 8, 7) : C(6, 6, 5);
        p.SetSpot(12, 22); p.SetSpot(44, 20);
        return p;
    }

    static Pic WorkshopBench(Rng rng)
    {
        var p = new Pic(40, 30);
        // a pegboard of holes with tools hung on it
        // two sheets meet in the middle: bare hardboard on the left, a painted one on the right
        for (int y = 0; y < 19; y++) for (int x = 0; x < 40; x++)
            p[x, y] = x < 21 ? (x % 3 == 1 && y % 3 == 1 ? C(6, 4, 2) : C(9, 7, 4)) : (x % 3 == 1 && y % 3 == 1 ? C(2, 4, 3) : C(5, 7, 5));
        // The seam covers the first column of the right-hand sheet, which begins at x = 21.
        p.VLine(21, 0, 18, C(10, 8, 5));
        // hammer, saw, spanner, screwdrivers, pliers
        p.Rect(3, 3, 2, 11, C(8, 5, 2)); p.Rect(1, 2, 6, 3, C(5, 5, 6)); p.HLine(1, 6, 2, C(8, 8, 9));
        p.Tri(9, 3, 19, 3, 9, 9, C(8, 8, 9)); for (int x = 10; x < 18; x += 2) p[x, 4 + (x - 9) * 6 / 10] = C(5, 5, 6);
        p.Rect(7, 2, 3, 4, C(9, 1, 1)); p[8, 3] = C(6, 1, 1);
        p.Line(23, 3, 23, 14, C(6, 6, 7)); p.Line(24, 3, 24, 14, C(8, 8, 9)); p.Disc(23.5, 2.5, 1.8, C(6, 6, 7)); p[23, 2] = C(9, 7, 4); p[24, 2] = C(9, 7, 4);
        foreach (var (sx, c) in new[] { (28, C(10, 9, 2)), (31, C(2, 4, 9)), (34, C(9, 1, 1)) })
        { p.Rect(sx, 3, 2, 4, c); p.VLine(sx + 1, 3, 6, Tone.Darker(c, 3)); p.VLine(sx, 7, 12, C(7, 7, 8)); }
        // Both arms start at the same cell and spread to columns 35 and 39, and the red grips
        // carry on from their lower ends.
        p.Line(37, 3, 35, 12, C(5, 5, 6)); p.Line(37, 3, 39, 12, C(5, 5, 6)); p.Line(35, 12, 35, 15, C(9, 1, 1)); p.Line(39, 12, 39, 15, C(9, 1, 1));
        p.SetSpot(4, 1); p.SetSpot(31, 1);
        // the bench top, its legs and a vice, wood offcuts and a box of nails
        p.Planks(0, 19, 40, 4, Oak, rng);
        p.HLine(0, 39, 19, Oak.Hi);
        // Near-black shadow fills the space under the bench before the legs and the drawer, which
        // stand in front of it.
        for (int y = 23; y < 30; y++) for (int x = 0; x < 40; x++) p[x, y] = (x + y) % 4 == 0 ? C(4, 4, 4) : C(3, 3, 3);
        p.Rect(2, 23, 3, 7, Oak.Lo); p.Rect(35, 23, 3, 7, Oak.Lo);
        p.Rect(8, 24, 24, 5, Walnut.Mid); p.Border(8, 24, 24, 5, Walnut.Lo); p.HLine(18, 22, 26, C(9, 7, 1)); // a drawer
        // Things on the bench are placed so that y + height is 19, the row of the bench's front
        // edge: here 15 + 4, and 16 + 3 for the offcut.
        p.Block(3, 15, 6, 4, new Ramp(C(8, 8, 9), C(5, 5, 6), C(3, 3, 4)), Ink); p.Rect(5, 13, 2, 2, C(5, 5, 6)); p.HLine(2, 9, 12, C(9, 1, 1));
        p.Block(13, 16, 9, 3, new Ramp(C(10, 9, 6), C(9, 7, 4), C(7, 5, 2)), null); p.Line(14, 17, 21, 17, C(7, 5, 2));
        p.Block(25, 15, 6, 4, new Ramp(C(6, 9, 10), C(2, 4, 9), C(1, 2, 5)), Ink);
        for (int x = 26; x < 30; x++) p[x, 15] = C(8, 8, 9);
        p.Line(33, 18, 38, 16, C(10, 9, 2)); p[32, 18] = C(6, 6, 7);
        return p;
    }

    static Pic Fireplace(Rng rng)
    {
        var p = new Pic(38, 34);
        // dark green wallpaper with gold diamonds
        for (int y = 0; y < 26; y++) for (int x = 0; x < 38; x++) p[x, y] = (x + y) % 6 == 0 && (x - y + 60) % 12 == 0 ? C(9, 7, 1) : (x % 6 == 0 ? C(1, 4, 3) : C(2, 5, 4));
        p.Planks(0, 26, 38, 8, Walnut, rng);
        // the brick fireplace with a mantel, fire and logs
        p.Bricks(8, 6, 22, 20, C(8, 3, 2), C(6, 2, 1), C(9, 8, 7), rng, 4, 2);
        // The mantel is wider than the bricks by two columns on each side and covers their top
        // row.
        p.Block(6, 5, 26, 2, new Ramp(C(10, 10, 10), C(8, 8, 8), C(6, 6, 6)), null);
        p.Rect(12, 12, 14, 14, C(1, 1, 1));
        for (int y = 14; y < 24; y++)
            for (int x = 13; x < 25; x++)
            {
                // Gives the row where the flame starts in this column: up to 8 rows high near the
                // middle, lower towards the sides, with the sine making uneven tongues. At x = 18
                // it is about 18.1, so fire begins at row 19; at x = 13 it is about 23.
                double flame = 24 - 8 * (1 - Math.Abs(x - 18.5) / 6.5) - 2 * Math.Sin(x * 1.7);
                // Cells above the flame are left as they are, so the dark opening stays visible.
                if (y < flame) continue;
                double core = 24 - 4 * (1 - Math.Abs(x - 18.5) / 5);
                // Colour goes by distance from the core line, hottest at the bottom. At x = 18 the
                // core is 20.4, so row 19 is orange, rows 20 and 21 are yellow, and rows 22 and 23
                // are palest.
                p[x, y] = y > core + 1 ? C(10, 10, 6) : y > core - 1 ? C(10, 8, 1) : C(10, 4, 0);
            }
        // The logs cover the lowest row of the fire, so the flames seem to rise from behind them.
        p.Rect(13, 23, 12, 2, C(6, 3, 1)); p.HLine(13, 24, 23, C(8, 5, 2)); p[15, 24] = C(9, 7, 4); p[21, 24] = C(9, 7, 4);
        // things on the mantel: a clock, candles and a photo
        p.Rect(16, 1, 6, 4, C(7, 5, 0)); p.Disc(19, 3, 1.5, C(10, 10, 9)); p[19, 2] = Ink; p[19, 3] = Ink;
        p.VLine(9, 1, 4, C(10, 10, 10)); p[9, 0] = C(10, 8, 1); p.VLine(28, 2, 4, C(10, 10, 10)); p[28, 1] = C(10, 8, 1);
        p.Rect(24, 1, 3, 4, C(9, 7, 1)); p.Rect(25, 2, 1, 2, C(3, 7, 10));
        // stockings hanging from the mantel, an armchair and a rug
        p.Rect(11, 7, 2, 4, C(9, 1, 1)); p.HLine(11, 13, 10, C(9, 1, 1)); p.HLine(11, 12, 7, C(10, 10, 10));
        // The foot sticks out to the left here and to the right on the other stocking, so the pair
        // faces outwards from the fire.
        p.Rect(25, 7, 2, 4, C(2, 6, 2)); p.HLine(24, 26, 10, C(2, 6, 2)); p.HLine(25, 26, 7, C(10, 10, 10));
        p.Block(0, 17, 6, 13, new Ramp(C(10, 6, 6), C(8, 2, 3), C(5, 1, 2)), null); p.Rect(0, 24, 7, 3, C(10, 6, 6)); p.Rect(5, 22, 2, 8, C(5, 1, 2));
        // The right-hand chair is the left one mirrored by x to 37 - x, so a change to one needs
        // the matching change in the other.
        p.Block(32, 17, 6, 13, new Ramp(C(10, 6, 6), C(8, 2, 3), C(5, 1, 2)), null); p.Rect(31, 24, 7, 3, C(10, 6, 6)); p.Rect(31, 22, 2, 8, C(5, 1, 2));
        p.Ellipse(19, 30.5, 11, 2.5, C(9, 7, 1)); p.Ellipse(19, 30.5, 9, 1.5, C(6, 1, 1));
        p.SetSpot(3, 31); p.SetSpot(34, 31);
        return p;
    }
}
