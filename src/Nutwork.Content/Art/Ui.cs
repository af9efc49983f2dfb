/*
 * Draws the interface sprites from code: a sprite method makes a canvas, fills it with shapes from
 * back to front and returns it. Callers reach the drawings through All, which pairs a name with a
 * function that paints on demand, and get the stretch borders as text from Slices. A shape is a
 * function from a point to a signed distance, negative inside, so subtracting a number grows it
 * and adding one shrinks it. Coordinates are pixels with Y growing downwards, so angles increase
 * clockwise. Later fills cover earlier ones, which makes the order of calls part of the picture.
 */
using System.Numerics;

namespace Nutwork.Content.Art;

/// <summary>The interface art: icons, the spin wheel, panels, buttons, bars and the loading cover.</summary>
public static class Ui
{
    /// <summary>
    /// Entries hold functions, not finished canvases, so nothing is painted until Make is called,
    /// and each call paints afresh. They must stay deferred: static fields initialise in textual
    /// order, so Ink and WheelColours are not yet set while this array is being built.
    /// </summary>
    public static readonly (string Name, Func<Canvas> Make)[] All =
    {
        ("Coin", Coin), ("Hint", Hint), ("Swap", Swap), ("AutoSolve", AutoSolve), ("Gift", Gift),
        ("StarEmpty", StarEmpty), ("StarFull", StarFull), ("Padlock", PadlockIcon), ("Home", Home),
        ("Settings", Settings), ("Shop", Shop), ("Wheel", Wheel), ("WheelPointer", WheelPointer), ("Hand", Hand),
        ("PanelFrame", PanelFrame), ("Button", () => Button(0x52C234)), ("ButtonBlue", () => Button(0x2F8CF0)),
        ("ButtonRed", () => Button(0xF0493A)), ("ButtonGrey", () => Button(0x9AA3AE)), ("BarBack", BarBack),
        ("BarFill", BarFill), ("AdMark", AdMark), ("Cover", Cover), ("Toast", Toast), ("Circle", Circle),
        ("RoundRect", RoundRect),
    };

    /// <summary>The 9-slice borders (left bottom right top, pixels) of the stretchable sprites.</summary>
    public static readonly (string Name, int L, int B, int R, int T)[] SliceTable =
    {
        ("PanelFrame", 72, 72, 72, 72), ("Button", 60, 64, 60, 56), ("ButtonBlue", 60, 64, 60, 56),
        ("ButtonRed", 60, 64, 60, 56), ("ButtonGrey", 60, 64, 60, 56), ("BarBack", 24, 24, 24, 24),
        ("BarFill", 24, 24, 24, 24), ("Toast", 50, 50, 50, 50), ("RoundRect", 40, 40, 40, 40),
    };

    /// <summary>
    /// Gives one line per sprite, such as "Button 60 64 60 56", with a newline after the last too.
    /// Names must match those in All, and opposite borders must sum to less than the canvas: Button
    /// is 140 high and 64 + 56 = 120, which leaves 20 rows to stretch.
    /// </summary>
    public static string Slices() => string.Join("\n", SliceTable.Select(s => $"{s.Name} {s.L} {s.B} {s.R} {s.T}")) + "\n";

    /// <summary>
    /// The icons place their shapes with literal coordinates meant for 160 pixels, so changing this
    /// alone resizes the canvas without scaling the art.
    /// </summary>
    const int I = 160; // icon size
    /// <summary>
    /// Several sprites below repeat this colour as a literal, so a change here does not reach the
    /// wheel, panel, buttons, bar track or title.
    /// </summary>
    static readonly Col Ink = Col.Hex(0x3A2A4A);

    /// <summary>Fills a shape with a dark outline, a soft drop shadow and a glossy body.</summary>
    static void Blob(Canvas c, Sdf s, Col col, float y0, float y1, float outline = 5, float shadow = 5)
    {
        // The shadow is cast by the outlined shape, not the bare one, so it is grown by the
        // outline before being moved down. It is painted first so that the outline and body cover
        // all but its lower edge. Passing zero for shadow or outline skips that layer.
        if (shadow > 0) c.Fill(S.Offset(p => s(p) - outline, 0, shadow), new Col(0.1f, 0.05f, 0.2f, 0.25f), 3);
        if (outline > 0) c.Fill(p => s(p) - outline, Ink);
        // y0 and y1 are the top and bottom of the shape, which the shading needs because a
        // distance function does not carry its extent. For the gift box, centre 104 and half
        // height 36 give 68 and 140.
        c.Fill(s, Shade.Glossy(col, y0, y1, s, 4));
    }

    /// <summary>
    /// Lays a white highlight over the upper part of a shape that is already painted. y1 must be
    /// greater than y0, since their difference is a divisor.
    /// </summary>
    static void Gloss(Canvas c, Sdf s, float y0, float y1, float alpha = 0.45f)
    {
        // The second shape is a half-plane that keeps only the top 45% of the height, and the
        // alpha fades to zero exactly at that cut, so no edge shows. For the coin, 20 to 136 puts
        // the cut at 72.2. The clamp holds full alpha above y0.
        c.Fill(S.Intersect(s, p => p.Y - (y0 + (y1 - y0) * 0.45f)), (p, d) => new Col(1, 1, 1, alpha * Math.Clamp(1 - (p.Y - y0) / ((y1 - y0) * 0.45f), 0, 1)));
    }

    static Canvas Coin()
    {
        var c = new Canvas(I, I);
        var disc = S.Circle(80, 78, 62);
        Blob(c, disc, Col.Hex(0xFFC12E), 16, 140);
        c.Fill(S.Ring(80, 78, 48, 3), Col.Hex(0xE09A12));
        var star = S.Rounded(S.Polygon(S.StarPoints(80, 80, 30, 13, 5, -90)), 2);
        // The same star two pixels lower in a darker tone leaves a thin lower edge, so the star
        // looks raised.
        c.Fill(S.Offset(star, 0, 2), Col.Hex(0xC27E08));
        c.Fill(star, Col.Hex(0xFFE07A));
        Gloss(c, S.Circle(80, 78, 58), 20, 136, 0.35f);
        c.Fill(S.Circle(54, 50, 7), new Col(1, 1, 1, 0.8f));
        return c;
    }

    static Canvas Hint()
    {
        var c = new Canvas(I, I);
        for (int i = 0; i < 7; i++)
        {
            // Seven rays fan over the upper half, from -180 to 0 degrees in steps of 30. Ray 3 is
            // at -90, straight up, from (80, 12) to (80, 2).
            float a = (-180 + i * 30) * MathF.PI / 180;
            c.Fill(S.Segment(80 + 52 * MathF.Cos(a), 64 + 52 * MathF.Sin(a), 80 + 62 * MathF.Cos(a), 64 + 62 * MathF.Sin(a), 4), Col.Hex(0xFFD54A));
        }
        // Globe and neck are joined into one shape before painting, so a single outline runs round
        // both with no line between them.
        var glass = S.Smooth(S.Circle(80, 62, 40), S.Box(80, 104, 20, 12, 6), 12);
        Blob(c, glass, Col.Hex(0xFFE04D), 22, 116);
        c.Fill(S.Segment(70, 96, 75, 70, 2.5f), Col.Hex(0xF0A020));
        c.Fill(S.Segment(90, 96, 85, 70, 2.5f), Col.Hex(0xF0A020));
        var cap = S.Box(80, 124, 22, 12, 6);
        Blob(c, cap, Col.Hex(0xA9B4C2), 112, 136, 5, 3);
        c.Fill(S.Box(80, 122, 22, 1.5f), Col.Hex(0x7C8896));
        c.Fill(S.Box(80, 140, 10, 5, 4), Ink);
        c.Fill(S.Circle(64, 46, 9), new Col(1, 1, 1, 0.75f));
        return c;
    }

    /// <summary>
    /// A stroke along a circle from a0 to a1 degrees, clockwise on screen, with half-thickness w
    /// and round ends. a1 must not be less than a0, or the half-sweep h turns negative and no angle
    /// falls within it.
    /// </summary>
    static Sdf Arc(float cx, float cy, float r, float w, float a0, float a1) => p =>
    {
        var q = p - new Vector2(cx, cy); float a = MathF.Atan2(q.Y, q.X) * 180 / MathF.PI;
        float m = (a0 + a1) / 2, h = (a1 - a0) / 2;
        // Smallest angle between the point and the middle of the sweep. The remainder keeps the
        // sign of its left operand, so 540 is added to make it positive first. For a sweep of 200
        // to 320 and a point straight up: -90 - 260 = -350, then 190, then 10, which is within the
        // half-sweep of 60.
        float da = MathF.Abs(((a - m) % 360 + 540) % 360 - 180);
        if (da <= h) return MathF.Abs(q.Length() - r) - w;
        // Beyond the sweep the nearest part of the stroke is one of its two end points, and the
        // distance to the closer one is what rounds the ends.
        var e1 = new Vector2(cx + r * MathF.Cos(a0 * MathF.PI / 180), cy + r * MathF.Sin(a0 * MathF.PI / 180));
        var e2 = new Vector2(cx + r * MathF.Cos(a1 * MathF.PI / 180), cy + r * MathF.Sin(a1 * MathF.PI / 180));
        return MathF.Min(Vector2.Distance(p, e1), Vector2.Distance(p, e2)) - w;
    };

    /// <summary>
    /// An arrowhead pointing along dirDeg. The tip lies size ahead of (x, y), and the back corners
    /// lie 0.3 size behind and 0.9 size to either side, so size 20 gives a triangle 26 long and 36
    /// wide before rounding.
    /// </summary>
    static Sdf Head(float x, float y, float dirDeg, float size)
    {
        float a = dirDeg * MathF.PI / 180; var d = new Vector2(MathF.Cos(a), MathF.Sin(a)); var n = new Vector2(-d.Y, d.X);
        var tip = new Vector2(x, y) + d * size; var b1 = new Vector2(x, y) + n * size * 0.9f - d * size * 0.3f; var b2 = new Vector2(x, y) - n * size * 0.9f - d * size * 0.3f;
        return S.Rounded(S.Polygon(new[] { tip, b1, b2 }), 3);
    }

    static Canvas Swap()
    {
        var c = new Canvas(I, I);
        // The head sits at 335 degrees, 15 past the end of the arc, and points along the circle's
        // tangent there: 335 + 90 = 425, which is 65. Moving the head means changing both angles.
        // The lower arrow is this one turned by 180 degrees.
        var top = S.Union(Arc(80, 80, 44, 9, 200, 320), Head(80 + 44 * MathF.Cos(335 * MathF.PI / 180), 80 + 44 * MathF.Sin(335 * MathF.PI / 180), 65, 20));
        var bot = S.Union(Arc(80, 80, 44, 9, 20, 140), Head(80 + 44 * MathF.Cos(155 * MathF.PI / 180), 80 + 44 * MathF.Sin(155 * MathF.PI / 180), 245, 20));
        Blob(c, top, Col.Hex(0x3FA9F5), 20, 80);
        Blob(c, bot, Col.Hex(0x6BD14A), 80, 140);
        return c;
    }

    static Canvas AutoSolve()
    {
        var c = new Canvas(I, I);
        var stick = S.Segment(44, 124, 100, 68, 9);
        Blob(c, stick, Col.Hex(0x5B4B8A), 60, 130);
        // Intersecting with a circle round the upper end colours only the tip of the stick and
        // keeps the colour inside its edges.
        c.Fill(S.Intersect(stick, S.Circle(100, 68, 22)), Col.Hex(0xFFFFFF));
        var star = S.Rounded(S.Polygon(S.StarPoints(108, 52, 30, 13, 5, -90)), 3);
        Blob(c, star, Col.Hex(0xFFD23F), 20, 84);
        foreach (var (x, y, r) in new[] { (48f, 46f, 8f), (136f, 100f, 7f), (70f, 22f, 5f) })
            c.Fill(S.Rounded(S.Polygon(S.StarPoints(x, y, r, r * 0.3f, 4, -90)), 0.5f), Col.Hex(0xFFF3A8));
        return c;
    }

    static Canvas Gift()
    {
        var c = new Canvas(I, I);
        var box = S.Box(80, 104, 50, 36, 8);
        Blob(c, box, Col.Hex(0xF04E6E), 68, 140);
        var lid = S.Box(80, 66, 58, 14, 7);
        Blob(c, lid, Col.Hex(0xFF6F8C), 52, 80);
        // Painted after both box and lid so that the ribbon runs unbroken across the two.
        var rib = S.Box(80, 100, 10, 46, 2);
        c.Fill(rib, Shade.Glossy(Col.Hex(0xFFD23F), 56, 140, rib, 2));
        var bow = S.Union(S.Rotate(S.Box(62, 42, 20, 11, 10), 62, 42, 25), S.Rotate(S.Box(98, 42, 20, 11, 10), 98, 42, -25));
        Blob(c, bow, Col.Hex(0xFFD23F), 28, 56, 4, 3);
        c.Fill(S.Circle(80, 50, 9), Col.Hex(0xF2B01E));
        Gloss(c, lid, 52, 80, 0.4f);
        return c;
    }

    /// <summary>
    /// Shared by the empty and full stars so that their bodies coincide when one replaces the
    /// other.
    /// </summary>
    static Sdf StarShape() => S.Rounded(S.Polygon(S.StarPoints(80, 86, 66, 30, 5, -90)), 7);

    static Canvas StarEmpty()
    {
        var c = new Canvas(I, I);
        var s = StarShape();
        // Repeats the layers of Blob by hand because the outline here is grey instead of Ink.
        c.Fill(S.Offset(p => s(p) - 3, 0, 4), new Col(0.1f, 0.05f, 0.2f, 0.25f), 3);
        c.Fill(p => s(p) - 3, Col.Hex(0x5A5470));
        c.Fill(s, Shade.Glossy(Col.Hex(0x8E88A8), 20, 150, s, 4));
        // Adding 9 shrinks the star by 9 pixels, leaving a lighter border round a darker centre
        // that reads as a hollow.
        c.Fill(p => s(p) + 9, Col.Hex(0x6E6889));
        return c;
    }

    static Canvas StarFull()
    {
        var c = new Canvas(I, I);
        var s = StarShape();
        Blob(c, s, Col.Hex(0xFFC928), 20, 150, 4);
        c.Fill(S.Shell(p => s(p) + 11, 2), new Col(1, 0.95f, 0.6f, 0.8f));
        Gloss(c, p => s(p) + 4, 20, 140, 0.5f);
        return c;
    }

    static Canvas PadlockIcon()
    {
        var c = new Canvas(I, I);
        Skins.Padlock(c, 80, 80, 128);
        return c;
    }

    static Canvas Home()
    {
        var c = new Canvas(I, I);
        var walls = S.Box(80, 104, 44, 34, 6);
        Blob(c, walls, Col.Hex(0xFFF1D6), 70, 138);
        var roof = S.Rounded(S.Polygon(new[] { new Vector2(80, 18), new Vector2(146, 76), new Vector2(14, 76) }), 6);
        // The chimney goes in before the roof, which then hides its lower end along the slope.
        c.Fill(S.Box(112, 42, 9, 18, 3), Ink); c.Fill(S.Box(112, 42, 5, 15, 2), Col.Hex(0xB0593B));
        Blob(c, roof, Col.Hex(0xF0593B), 18, 80);
        var door = S.Box(80, 116, 14, 22, 6);
        c.Fill(door, Shade.Glossy(Col.Hex(0x3FA9F5), 94, 138, door, 3));
        c.Fill(S.Circle(88, 118, 2.5f), Col.Hex(0xFFD23F));
        return c;
    }

    static Sdf GearShape(float cx, float cy, float r, int teeth, float hole)
    {
        var parts = new List<Sdf> { S.Circle(cx, cy, r) };
        // Each tooth starts as a box above the centre and is turned into place, 45 degrees apart
        // for eight teeth. It spans from r - 4 to r + 20, so its foot overlaps the disc. With r =
        // 46 the gear reaches 66 from the centre, hence the 14 and 146 passed to Blob by Settings.
        for (int i = 0; i < teeth; i++) parts.Add(S.Rotate(S.Box(cx, cy - r - 8, 10, 12, 4), cx, cy, i * 360f / teeth));
        // The hole is cut last, after the teeth and disc are blended, so the disc cannot fill it
        // again.
        return S.Subtract(S.Smooth(S.Union(parts.ToArray()), S.Circle(cx, cy, r - 2), 3), S.Circle(cx, cy, hole));
    }

    static Canvas Settings()
    {
        var c = new Canvas(I, I);
        var g = GearShape(80, 80, 46, 8, 18);
        Blob(c, g, Col.Hex(0x8FA3BF), 14, 146);
        c.Fill(S.Ring(80, 80, 30, 2), new Col(1, 1, 1, 0.35f));
        return c;
    }

    static Canvas Shop()
    {
        var c = new Canvas(I, I);
        // The handle is the upper half of a circle, painted before the bag so that the bag covers
        // its ends.
        var handle = Arc(80, 54, 24, 6, 180, 360);
        c.Fill(p => handle(p) - 5, Ink);
        c.Fill(handle, Col.Hex(0xB0417A));
        var bag = S.Rounded(S.Polygon(new[] { new Vector2(34, 52), new Vector2(126, 52), new Vector2(136, 136), new Vector2(24, 136) }), 8);
        Blob(c, bag, Col.Hex(0xFF5FA2), 46, 144);
        c.Fill(S.Circle(60, 70, 5), Ink); c.Fill(S.Circle(100, 70, 5), Ink);
        var smile = Arc(80, 86, 20, 4, 20, 160);
        c.Fill(smile, Col.Hex(0xFFFFFF));
        return c;
    }

    /// <summary>
    /// Listed clockwise from the top segment. The wheel picks one per 45 degrees, so it needs eight
    /// entries; fewer would put the index out of range.
    /// </summary>
    static readonly uint[] WheelColours = { 0xFF5A5A, 0xFFB23F, 0xFFE14D, 0x6BD14A, 0x3FC6E8, 0x3F7EF0, 0x9B5CF0, 0xF25CC8 };

    static Canvas Wheel()
    {
        const int W = 512; const float cx = 256, cy = 256;
        var c = new Canvas(W, W);
        c.Fill(S.Offset(S.Circle(cx, cy, 250), 0, 6), new Col(0.1f, 0.05f, 0.2f, 0.3f), 4);
        c.Fill(S.Circle(cx, cy, 250), Col.Hex(0x3A2A4A));
        c.Fill(S.Circle(cx, cy, 244), (p, d) => Col.Lerp(Col.Hex(0xFFD45A), Col.Hex(0xE0922A), (p.Y - 12) / 488));
        c.Fill(S.Circle(cx, cy, 212), Col.Hex(0x3A2A4A));
        c.Fill(S.Circle(cx, cy, 208), (p, d) =>
        {
            var q = p - new Vector2(cx, cy);
            // Adding 90 puts zero at the top, 22.5 more centres the segment there, and 720 keeps
            // the value positive before the remainder. A point to the right has angle 0, giving
            // 832.5, then 112.5, which falls in segment 2.
            float a = (MathF.Atan2(q.Y, q.X) * 180 / MathF.PI + 90 + 22.5f + 720) % 360; // segment 0 centred at the top
            int seg = (int)(a / 45) % 8;
            var col = Col.Hex(WheelColours[seg]);
            float r = q.Length() / 208;
            return Col.Lerp(col.Scale(1.08f), col.Scale(0.86f), r * r);
        });
        for (int i = 0; i < 8; i++)
        {
            // Dividers lie on the segment borders, so they start 22.5 degrees past the top. They
            // must use the same offset as the colour lookup above.
            float a = (-90 + 22.5f + i * 45) * MathF.PI / 180;
            c.Fill(S.Segment(cx, cy, cx + 208 * MathF.Cos(a), cy + 208 * MathF.Sin(a), 3), Col.Hex(0xFFFFFF, 0.9f));
        }
        for (int i = 0; i < 16; i++)
        {
            // Sixteen studs on radius 228, midway across the gold rim between 212 and 244. Even
            // ones line up with segment centres and odd ones with the dividers.
            float a = (-90 + i * 22.5f) * MathF.PI / 180;
            float x = cx + 228 * MathF.Cos(a), y = cy + 228 * MathF.Sin(a);
            c.Fill(S.Circle(x, y, 9), i % 2 == 0 ? Col.Hex(0xFFFFFF) : Col.Hex(0xFFF3B0));
            c.Fill(S.Circle(x - 3, y - 3, 3), new Col(1, 1, 1, 0.9f));
        }
        // Painted after the dividers to cover the point where they all meet.
        var hub = S.Circle(cx, cy, 40);
        Blob(c, hub, Col.Hex(0xFFD45A), cy - 40, cy + 40, 6, 4);
        c.Fill(S.Circle(cx - 12, cy - 14, 9), new Col(1, 1, 1, 0.7f));
        return c;
    }

    static Canvas WheelPointer()
    {
        var c = new Canvas(120, 160);
        // The disc and the downward triangle are blended into one pin whose point is near y = 148.
        var pin = S.Smooth(S.Circle(60, 50, 38), S.Rounded(S.Polygon(new[] { new Vector2(30, 70), new Vector2(90, 70), new Vector2(60, 148) }), 4), 10);
        Blob(c, pin, Col.Hex(0xF0493A), 12, 150, 5, 5);
        c.Fill(S.Circle(60, 50, 16), Col.Hex(0xFFFFFF));
        c.Fill(S.Circle(60, 50, 9), Col.Hex(0xF0493A));
        c.Fill(S.Circle(46, 34, 7), new Col(1, 1, 1, 0.6f));
        return c;
    }

    static Canvas Hand()
    {
        var c = new Canvas(200, 240);
        var skin = Col.Hex(0xFFD2A8);
        var finger = S.Segment(86, 30, 86, 120, 17);
        var palm = S.Box(104, 150, 46, 44, 22);
        var knuckles = S.Union(S.Segment(118, 112, 118, 140, 15), S.Segment(146, 118, 146, 146, 14));
        var thumb = S.Segment(58, 150, 38, 120, 16);
        // Fingers, palm and thumb become one shape so that the outline follows the whole hand;
        // painted one by one, each would show its own outline. The creases between fingers are
        // added later as thin strokes.
        var hand = S.Smooth(S.Union(finger, palm, knuckles), thumb, 8);
        var cuff = S.Box(108, 212, 44, 18, 8);
        Blob(c, cuff, Col.Hex(0x3F7EF0), 194, 230, 5, 5);
        Blob(c, hand, skin, 20, 200, 5, 6);
        c.Fill(S.Segment(104, 128, 104, 150, 1.8f), Col.Hex(0xE0A77E));
        c.Fill(S.Segment(132, 134, 132, 156, 1.8f), Col.Hex(0xE0A77E));
        c.Fill(S.Box(86, 30, 9, 8, 6), Col.Hex(0xFFF0E0));
        return c;
    }

    static Canvas PanelFrame()
    {
        const int W = 256;
        var c = new Canvas(W, W);
        var outer = S.Box(128, 128, 122, 122, 44);
        c.Fill(S.Offset(outer, 0, 4), new Col(0.1f, 0.05f, 0.2f, 0.3f), 4);
        c.Fill(outer, Col.Hex(0x3A2A4A));
        // The centre is two pixels higher than that of the dark box, so the dark edge is 2 pixels
        // at the top and 6 at the bottom. The rounded corners must stay inside the 72-pixel slice
        // borders, or they would be distorted when stretched.
        var rim = S.Box(128, 126, 118, 118, 40);
        c.Fill(rim, Shade.Vertical(Col.Hex(0x8E7CF0), Col.Hex(0x5B48C8), 8, 246));
        var face = S.Box(128, 130, 102, 102, 30);
        c.Fill(S.Offset(face, 0, -3), Col.Hex(0x4433A0));
        c.Fill(face, Shade.Vertical(Col.Hex(0xFFF8EC), Col.Hex(0xF3E6D2), 28, 232));
        // The half-plane keeps the light line only above y = 60, within the 72-pixel top border,
        // so vertical stretching leaves it alone.
        c.Fill(S.Intersect(S.Shell(S.Box(128, 124, 112, 112, 36), 1.5f), p => p.Y - 60), new Col(1, 1, 1, 0.45f));
        return c;
    }

    static Canvas Button(uint rgb)
    {
        const int W = 360, H = 140;
        var c = new Canvas(W, H);
        var col = Col.Hex(rgb);
        var outer = S.Box(180, 70, 176, 64, 50);
        c.Fill(S.Offset(outer, 0, 4), new Col(0.1f, 0.05f, 0.2f, 0.3f), 3);
        c.Fill(outer, Col.Hex(0x3A2A4A));
        // This darker slab ends at y = 130 while the face above it ends at 118, so 12 pixels show
        // below as the button's thickness.
        c.Fill(S.Box(180, 72, 172, 58, 46), col.Scale(0.72f));
        var face = S.Box(180, 64, 172, 54, 44);
        c.Fill(face, (p, d) => Col.Lerp(Col.Lerp(col, new Col(1, 1, 1), 0.22f), col, (p.Y - 10) / 100));
        // The highlight spans y 20 to 56, which fits the top slice border of 56 exactly. Making it
        // taller would put part of it in the stretched middle.
        var gloss = S.Box(180, 38, 150, 18, 18);
        c.Fill(gloss, (p, d) => new Col(1, 1, 1, 0.35f * Math.Clamp(1 - (p.Y - 20) / 40, 0, 1)));
        return c;
    }

    static Canvas BarBack()
    {
        var c = new Canvas(240, 52);
        var track = S.Box(120, 26, 116, 22, 22);
        c.Fill(track, Col.Hex(0x3A2A4A));
        c.Fill(S.Box(120, 27, 112, 18, 18), Shade.Vertical(Col.Hex(0x2A1F38), Col.Hex(0x5A4A70), 8, 46));
        return c;
    }

    static Canvas BarFill()
    {
        var c = new Canvas(240, 52);
        // Uses the same canvas size as BarBack and is 4 pixels smaller on each side than its
        // track, so the two line up when overlaid, with a dark rim left visible.
        var fill = S.Box(120, 26, 112, 18, 18);
        c.Fill(fill, Shade.Vertical(Col.Hex(0xB6F060), Col.Hex(0x4DB82A), 8, 44));
        c.Fill(S.Box(120, 17, 100, 5, 5), new Col(1, 1, 1, 0.45f));
        return c;
    }

    static Canvas AdMark()
    {
        var c = new Canvas(120, 64);
        Skins.AdBadge(c, 4, 4, 112, 54);
        return c;
    }

    static Canvas Toast()
    {
        var c = new Canvas(400, 104);
        // The corner radius equals the half height, so the ends are half circles.
        var strip = S.Box(200, 52, 196, 48, 48);
        c.Fill(strip, new Col(0.12f, 0.09f, 0.2f, 0.85f));
        c.Fill(S.Shell(S.Box(200, 52, 192, 44, 44), 1.2f), new Col(1, 1, 1, 0.25f));
        return c;
    }

    static Canvas Circle()
    {
        var c = new Canvas(128, 128);
        // Radius 63 in a half width of 64 leaves one pixel of room for the edge.
        c.Fill(S.Circle(64, 64, 63), new Col(1, 1, 1));
        return c;
    }

    static Canvas RoundRect()
    {
        var c = new Canvas(128, 128);
        c.Fill(S.Box(64, 64, 63, 63, 32), new Col(1, 1, 1));
        return c;
    }

    static Canvas Cover()
    {
        const int W = 1080, H = 1920;
        var c = new Canvas(W, H);
        c.Wash(p =>
        {
            float t = p.Y / H, u = p.X / W;
            var top = Col.Hex(0x6FD3F2); var mid = Col.Hex(0x7A7CF0); var bot = Col.Hex(0xB45FD8);
            // Two blends that meet at the middle colour: t = 0.25 is halfway from top to mid, and
            // at t = 0.5 both branches give mid.
            var col = t < 0.5f ? Col.Lerp(top, mid, t * 2) : Col.Lerp(mid, bot, (t - 0.5f) * 2);
            // Adds up to 8% white along the vertical centre line, falling to none at the left and
            // right edges.
            return Col.Lerp(col, Col.Hex(0xFFFFFF), 0.08f * (1 - MathF.Abs(u - 0.5f) * 2));
        });
        var rng = new Rng("cover");
        for (int i = 0; i < 26; i++)
        {
            // The 40-pixel margin outside the canvas lets some pieces be cut off by its edges. The
            // draws come from one sequence, so adding, removing or reordering any of them changes
            // every piece after it.
            float x = (float)rng.Range(-40, W + 40), y = (float)rng.Range(-40, H + 40), r = (float)rng.Range(40, 120);
            float rot = (float)rng.Range(0, 60); float a = (float)rng.Range(0.06, 0.14);
            // About six in ten are hexagonal nuts with a round hole; the rest are bolts, a
            // half-size head with a shank that starts inside it. A turn of 0 to 60 degrees is
            // enough for a hexagon, which repeats every 60, while the bolt needs the wider 0 to
            // 300.
            Sdf nut = rng.Chance(0.6)
                ? S.Subtract(S.Rounded(S.Polygon(S.Regular(x, y, r, 6, rot)), r * 0.08f), S.Circle(x, y, r * 0.42f))
                : S.Rotate(S.Union(S.Rounded(S.Polygon(S.Regular(x, y, r * 0.5f, 6, 0)), r * 0.05f),
                    S.Box(x, y + r * 0.95f, r * 0.2f, r * 0.6f, r * 0.06f)), x, y, rot * 5);
            c.Fill(nut, new Col(1, 1, 1, a), 2.5f);
        }
        // the title as shapes
        Title(c, 540, 720, 140);
        return c;
    }

    /// <summary>"Nutwork" drawn from strokes and arcs, with an outline and a drop shadow.</summary>
    static void Title(Canvas c, float cx, float baseline, float h)
    {
        // Half the stroke thickness, 22.4 for a height of 140. The other measures also scale with
        // h, except the outline and shadow sizes at the end.
        float w = h * 0.16f;
        float x = 0, xh = h * 0.62f; // x-height; laid out from 0, then centred
        var parts = new List<Sdf>();
        float top = baseline - h, mid = baseline - xh;
        // N
        parts.Add(S.Segment(x, baseline, x, top, w)); parts.Add(S.Segment(x, top, x + h * 0.55f, baseline, w)); parts.Add(S.Segment(x + h * 0.55f, baseline, x + h * 0.55f, top, w));
        // x is the left stroke line of the next letter. Each letter advances it by its own width
        // plus a gap, so changing one letter's width moves all that follow.
        x += h * 0.9f;
        // u
        float r = xh * 0.42f;
        // The left stem stops where the bowl begins, r above the baseline, and the half circle
        // below carries the stroke to the right stem.
        parts.Add(S.Segment(x, mid, x, baseline - r, w)); parts.Add(S.Segment(x + 2 * r, mid, x + 2 * r, baseline, w));
        parts.Add(Arc(x + r, baseline - r, r, w, 0, 180));
        x += 2 * r + h * 0.38f;
        // t
        parts.Add(S.Segment(x + r * 0.5f, top + h * 0.12f, x + r * 0.5f, baseline - r * 0.6f, w)); parts.Add(Arc(x + r * 1.1f, baseline - r * 0.6f, r * 0.6f, w, 90, 180));
        parts.Add(S.Segment(x - r * 0.2f, mid, x + r * 1.3f, mid, w));
        x += r * 1.5f + h * 0.34f;
        // w
        parts.Add(S.Segment(x, mid, x + r * 0.6f, baseline, w)); parts.Add(S.Segment(x + r * 0.6f, baseline, x + r * 1.2f, mid + xh * 0.3f, w));
        parts.Add(S.Segment(x + r * 1.2f, mid + xh * 0.3f, x + r * 1.8f, baseline, w)); parts.Add(S.Segment(x + r * 1.8f, baseline, x + r * 2.4f, mid, w));
        x += r * 2.4f + h * 0.36f;
        // o: a hex nut!
        float ro = xh * 0.5f; float ox = x + ro, oy = baseline - ro;
        // The shell turns the solid hexagon into a thick ring, which leaves the hole of the letter
        // open.
        parts.Add(S.Shell(S.Rounded(S.Polygon(S.Regular(ox, oy, ro * 1.02f, 6, 0)), w * 0.3f), w));
        x += 2 * ro + h * 0.34f;
        // r
        parts.Add(S.Segment(x, mid, x, baseline, w)); parts.Add(Arc(x + r, mid + r, r, w, 200, 300));
        x += r * 1.6f + h * 0.3f;
        // k
        parts.Add(S.Segment(x, top, x, baseline, w)); parts.Add(S.Segment(x, baseline - xh * 0.35f, x + r * 1.3f, mid, w));
        parts.Add(S.Segment(x + r * 0.4f, baseline - xh * 0.55f, x + r * 1.3f, baseline, w));
        // Strokes reach w beyond their centre lines at both ends, hence w * 2. The ink therefore
        // starts at -w, and the shift below adds w back so that its left edge lands at cx - width
        // / 2.
        float width = x + r * 1.3f + w * 2;
        var title = S.Offset(S.Union(parts.ToArray()), cx - width / 2 + w, 0);
        c.Fill(S.Offset(p => title(p) - 12, 0, 14), new Col(0.15f, 0.05f, 0.3f, 0.35f), 4);
        c.Fill(p => title(p) - 12, Col.Hex(0x3A2A4A));
        c.Fill(title, (p, d) => Col.Lerp(Col.Hex(0xFFF3A0), Col.Hex(0xFFB02E), (p.Y - top) / h));
        // Shrinks the strokes by almost half their half-thickness and keeps only the upper half of
        // the letter height, giving a narrow shine inside the letters.
        c.Fill(S.Intersect(p => title(p) + w * 0.45f, p => p.Y - (top + h * 0.5f)), new Col(1, 1, 1, 0.35f));
    }
}
