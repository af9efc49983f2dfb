/*
 * Draws the nut skin atlases from distance functions. Get turns a skin number into a Look, the
 * shapes of its body, head and recess, and Atlas passes that to one method per cell, then copies
 * the nine canvases into a 3 x 3 grid. Body and ScrewBase also branch on the number for details of
 * their own. Within a cell, fills run from the bottom layer up, so their order matters. Cells that
 * are stacked on each other share the centre Mid and the light direction, which keeps their edges
 * and highlights aligned.
 */
using System.Numerics;

namespace Nutwork.Content.Art;

/// <summary>
/// The six nut skin atlases: 3 x 3 cells of 132 px (a 128 px drawing with 2 px of transparent padding), row-major:
/// body, bodyShine, screwBase, baseShine, plus, cylinder, spareLocked, spareUnlocked, glow.
/// Cells 0, 2, 4 and 5 are light greys for the game's multiplicative tint; 1 and 3 are white with partial alpha.
/// </summary>
public static class Skins
{
    public const int Count = 6;
    public const int Cell = 132, Draw = 128, Pad = 2;
    /// <summary>
    /// Listed in the order in which Atlas lays out the cells; the position is the cell number.
    /// </summary>
    public static readonly string[] CellNames = { "body", "bodyShine", "screwBase", "baseShine", "plus", "cylinder", "spareLocked", "spareUnlocked", "glow" };
    public static readonly string[] Looks = { "classic hex nut", "round washer", "square nut", "gear", "gem", "candy" };

    const float C = 64f;
    static readonly Vector2 Mid = new(C, C);
    /// <summary>
    /// The same direction as Shade.Light. Change both together, or the bevels and the shine layers
    /// will disagree about where the light is.
    /// </summary>
    static readonly Vector2 Light = Vector2.Normalize(new Vector2(-0.6f, -0.8f));

    /// <summary>
    /// Shapes are in the 128 px space of one drawing. Hole is the bore's radius, 0 for none. HeadR
    /// is a nominal radius that places the highlights in BaseShine, even where the head is not a
    /// circle.
    /// </summary>
    sealed record Look(Sdf Body, float Hole, Sdf Head, float HeadR, Sdf Recess, string Name);

    static Look Get(int k)
    {
        switch (k)
        {
            case 0: // classic hexagonal nut, Phillips cross
                // Rounded adds its radius outside the polygon, so the corners reach 56 + 5 = 61 px
                // from the centre, within the 64 px available.
                return new(S.Rounded(S.Polygon(S.Regular(C, C, 56, 6, 0)), 5), 24, S.Circle(C, C, 40), 40,
                    S.Union(S.Box(C, C, 22, 6, 3), S.Box(C, C, 6, 22, 3)), "hex");
            case 1: // round washer with grooves, slot head
                // The -30 degree turn raises the slot's right end.
                return new(S.Circle(C, C, 60), 27, S.Circle(C, C, 41), 41, S.Rotate(S.Box(C, C, 25, 5.5f, 3), C, C, -30), "washer");
            case 2: // square nut, hex socket
                return new(S.Box(C, C, 53, 53, 13), 24, S.Box(C, C, 38, 38, 14), 40,
                    S.Rounded(S.Polygon(S.Regular(C, C, 15, 6, 30)), 2), "square");
            case 3: // gear, star (torx) socket
            {
                var teeth = new List<Sdf> { S.Circle(C, C, 50) };
                // Each tooth spans 43 to 61 px from the centre, so its root is buried in the 50 px
                // disc. Ten teeth at 36 degree steps close the circle.
                for (int i = 0; i < 10; i++) teeth.Add(S.Rotate(S.Box(C, C - 52, 7.5f, 9, 3), C, C, i * 36));
                return new(S.Smooth(S.Union(teeth.ToArray()), S.Circle(C, C, 48), 2), 22, S.Circle(C, C, 39), 39,
                    S.Rounded(S.Polygon(S.StarPoints(C, C, 20, 10, 6, -90)), 2.5f), "gear");
            }
            case 4: // gem, four-point star recess
                // An eight-sided shape turned by 22.5 degrees has flat sides at top, bottom, left
                // and right. The hole of 0 makes Body leave out the bore.
                return new(S.Rounded(S.Polygon(S.Regular(C, C, 58, 8, 22.5f)), 3), 0,
                    S.Rounded(S.Polygon(S.Regular(C, C, 38, 8, 22.5f)), 3), 40,
                    S.Rounded(S.Polygon(S.StarPoints(C, C, 23, 7, 4, -90)), 1.5f), "gem");
            default: // candy: scalloped disc, rounded plus
            {
                Sdf scallop = p =>
                {
                    var q = p - Mid; float a = MathF.Atan2(q.Y, q.X);
                    // The radius swings between 51.5 and 58.5 px in twelve lobes. This measures
                    // along the radius, so it only approximates the true distance. The factor must
                    // be whole, or a seam shows where Atan2 jumps from 180 to -180 degrees.
                    return q.Length() - (55 + 3.5f * MathF.Cos(a * 12));
                };
                return new(scallop, 23, S.Circle(C, C, 40), 40,
                    S.Union(S.Box(C, C, 20, 7.5f, 7.5f), S.Box(C, C, 7.5f, 20, 7.5f)), "candy");
            }
        }
    }

    public static Canvas Atlas(int k)
    {
        var look = Get(k);
        var atlas = new Canvas(Cell * 3, Cell * 3);
        Canvas[] cells =
        {
            Body(look, k), BodyShine(look), ScrewBase(look, k), BaseShine(look), Plus(look), Cylinder(k),
            SpareLocked(look), SpareUnlocked(look), Glow(),
        };
        // Cell 4 is column 1, row 1, so its drawing starts at 134, 134. Padding on both sides
        // leaves 4 clear pixels between neighbouring drawings.
        for (int i = 0; i < 9; i++) atlas.Blit(cells[i], (i % 3) * Cell + Pad, (i / 3) * Cell + Pad);
        return atlas;
    }

    /// <summary>
    /// Gives 1 for a unit normal facing the light, -1 for one facing away, and 0 for the zero
    /// vector that S.Grad can return.
    /// </summary>
    static float Lit(Vector2 normal) => Vector2.Dot(normal, Light);

    // ---------- body ----------
    static Canvas Body(Look l, int k)
    {
        var c = new Canvas(Draw, Draw);
        // a thin darker rim, then the bevelled face
        c.Fill(l.Body, Col.Grey(168));
        // Adding to a distance shrinks the shape, so 1.5 px of the darker fill below stays visible
        // as the rim.
        Sdf inner = p => l.Body(p) + 1.5f;
        c.Fill(inner, Shade.Bevel(inner, 9, 226, 172, 255, Mid, 120));
        switch (k)
        {
            case 0: // chamfer circle that touches the flats
                c.Fill(S.Ring(C, C, 47, 1.2f), Col.Grey(205, 0.8f));
                break;
            case 1: // concentric grooves of a washer
                c.Fill(S.Ring(C, C, 50, 1.3f), Col.Grey(190, 0.9f));
                // Lies just outside the dark groove, 51 to 52.2 px against 48.7 to 51.3, and so
                // reads as its bright lip.
                c.Fill(S.Ring(C, C, 51.6f, 0.6f), Col.Grey(250, 0.9f));
                c.Fill(S.Ring(C, C, 40, 1.0f), Col.Grey(200, 0.7f));
                break;
            case 2: // corner chamfers
                c.Fill(S.Ring(C, C, 49, 1.2f), Col.Grey(208, 0.8f));
                break;
            case 3: // gear body ring
                c.Fill(S.Ring(C, C, 36, 1.2f), Col.Grey(200, 0.8f));
                break;
            case 4: // facets
            {
                var outer = S.Regular(C, C, 58, 8, 22.5f);
                var table = S.Regular(C, C, 30, 8, 22.5f);
                for (int i = 0; i < 8; i++)
                {
                    var quad = new[] { outer[i], outer[(i + 1) % 8], table[(i + 1) % 8], table[i] };
                    var mid = (outer[i] + outer[(i + 1) % 8]) / 2 - Mid;
                    // Each facet has one grey, set by the direction of its outer edge's middle.
                    // The one facing lower right gets about 172, the one facing upper left about
                    // 252.
                    float v = 212 + 40 * Lit(Vector2.Normalize(mid));
                    // The + 2 keeps facets 2 px inside the outline, so they do not paint over the
                    // rim.
                    c.Fill(S.Intersect(S.Polygon(quad), p => l.Body(p) + 2), Col.Grey(v, 0.85f));
                }
                c.Fill(S.Polygon(table), Shade.Bevel(S.Polygon(table), 6, 236, 200, 255));
                for (int i = 0; i < 8; i++) c.Fill(S.Intersect(S.Segment(outer[i].X, outer[i].Y, table[i].X, table[i].Y, 0.7f), p => l.Body(p) + 2), Col.Grey(250, 0.7f));
                break;
            }
            default: // candy swirl stripes
            {
                Sdf body = l.Body;
                c.Fill(p => body(p) + 4, (p, d) =>
                {
                    var q = p - Mid; float a = MathF.Atan2(q.Y, q.X), r = q.Length();
                    // Six stripes go round, and the radius term bends them by 0.09 / 6 = 0.015
                    // radians per pixel outwards. Where s is 0.3 or less alpha is 0 and Fill skips
                    // the pixel.
                    float s = MathF.Sin(a * 6 + r * 0.09f);
                    return Col.Grey(255, s > 0.3f ? 0.35f : 0);
                });
                break;
            }
        }
        // Comes after the decoration, so the bore cuts through whatever was drawn in the middle.
        if (l.Hole > 0)
        {
            float h = l.Hole;
            // the chamfer into the bore: concave, so it is lit on the far side
            Sdf cham = S.Circle(C, C, h + 7);
            c.Fill(cham, (p, d) =>
            {
                // The tiny offset keeps the vector from being zero at Mid, where Normalize would
                // yield NaN.
                var n = Vector2.Normalize(p - Mid + new Vector2(1e-3f, 0));
                return Col.Grey(205 - 38 * Lit(n));
            });
            // the bore with a thread ring or two; deep enough that an empty nut reads as a hole
            c.Fill(S.Circle(C, C, h), (p, d) =>
            {
                // Runs from 0 at the top of the bore to 1 at its bottom, so the grey goes from 80
                // to 130.
                float t = (p.Y - (C - h)) / (2 * h);
                return Col.Grey(80 + 50 * t);
            });
            c.Fill(S.Ring(C, C, h - 6, 1.2f), Col.Grey(140, 0.7f));
            c.Fill(S.Ring(C, C, h - 12, 1.1f), Col.Grey(130, 0.6f));
        }
        return c;
    }

    static Canvas BodyShine(Look l)
    {
        var c = new Canvas(Draw, Draw);
        Sdf body = p => l.Body(p) + 2;
        // highlight along the lit edges
        c.Fill(body, (p, d) =>
        {
            float u = Math.Clamp(-d / 10, 0, 1);
            float f = Lit(S.Grad(l.Body, p));
            // Strongest, 0.9, on an outline that faces the light; the square makes it drop
            // quickly, to nothing 10 px inside. Edges turned away get 0.
            float a = (1 - u) * (1 - u) * Math.Max(0, f) * 0.9f;
            return new Col(1, 1, 1, a);
        });
        // a soft gloss in the upper left
        c.Wash(p =>
        {
            var q = (p - new Vector2(C - 20, C - 24)) / new Vector2(30, 18);
            // An ellipse centred at 44, 40: alpha is 0.45 in the middle and about 0.11 at 30 px
            // across or 18 px down. It has no outline, hence Wash, and the next line confines it
            // to the body.
            float a = MathF.Exp(-q.LengthSquared() * 1.4f) * 0.45f;
            return l.Body(p) < -4 ? new Col(1, 1, 1, a) : new Col(1, 1, 1, 0);
        });
        // an outline all round, so black and navy nuts stand out from the dark backdrop
        c.Fill(S.Shell(p => l.Body(p) + 2.5f, 1.8f), new Col(1, 1, 1, 0.42f));
        // a light ring in the hole where a screw's head covers it (the head sits a little up): an empty nut is plain on any colour
        c.Fill(S.Ring(C, C - 11, 13f, 3f), new Col(1, 1, 1, 0.9f));
        return c;
    }

    // ---------- screw head ----------
    static Canvas ScrewBase(Look l, int k)
    {
        var c = new Canvas(Draw, Draw);
        // a soft contact shadow below the head
        c.Wash(p =>
        {
            // Measures from the head moved 3 px down. Alpha is 0.45 at that outline, 0.225 at 2.5
            // px outside and 0 from 5 px on; deeper than 2 px inside it is cut, and the head is
            // drawn over it next.
            float d = l.Head(p - new Vector2(0, 3));
            return new Col(0.35f, 0.35f, 0.38f, Math.Clamp(0.45f * (1 - d / 5), 0, 0.45f) * (d > -2 ? 1 : 0));
        });
        c.Fill(l.Head, Col.Grey(170));
        Sdf inner = p => l.Head(p) + 1.5f;
        c.Fill(inner, Shade.Bevel(inner, 7, 222, 176, 255, Mid, 70));
        if (k == 4)
        {
            var o = S.Regular(C, C, 38, 8, 22.5f); var t = S.Regular(C, C, 20, 8, 22.5f);
            for (int i = 0; i < 8; i++)
            {
                // Lit as the body's facets are, with greys from 180 to 250.
                var mid = (o[i] + o[(i + 1) % 8]) / 2 - Mid;
                c.Fill(S.Intersect(S.Polygon(new[] { o[i], o[(i + 1) % 8], t[(i + 1) % 8], t[i] }), p => l.Head(p) + 2),
                    Col.Grey(215 + 35 * Lit(Vector2.Normalize(mid)), 0.8f));
            }
        }
        if (k == 1) c.Fill(S.Ring(C, C, 34, 0.9f), Col.Grey(200, 0.8f));
        return c;
    }

    static Canvas BaseShine(Look l)
    {
        // The crescent and glint sit at the upper left. The closing rim uses -Lit, so it is
        // strongest where the head's edge faces away from the light, at the lower right.
        var c = new Canvas(Draw, Draw);
        // Removing the same circle moved 7 px right and 9 px down leaves a sliver at the upper
        // left; the first shape holds it 4 px inside the head.
        Sdf crescent = S.Intersect(p => l.Head(p) + 4, S.Subtract(S.Circle(C, C, l.HeadR), S.Circle(C + 7, C + 9, l.HeadR)));
        // With HeadR 40, alpha falls from 0.7 at y = 24 to 0 at y = 76.
        c.Fill(crescent, (p, d) => new Col(1, 1, 1, 0.7f * Math.Clamp(1 - (p.Y - (C - l.HeadR)) / (l.HeadR * 1.3f), 0, 1)), 1.5f);
        c.Fill(S.Circle(C - l.HeadR * 0.42f, C - l.HeadR * 0.48f, 4.2f), (p, d) => new Col(1, 1, 1, 0.85f * Math.Clamp(-d / 3, 0.2f, 1)), 1.5f);
        c.Fill(S.Circle(C + l.HeadR * 0.5f, C + l.HeadR * 0.5f, 2.2f), new Col(1, 1, 1, 0.35f));
        // a light rim on the lit side, so a dark screw shows on a dark nut; open below, unlike an empty nut's ring
        c.Fill(S.Shell(p => l.Head(p) + 4f, 3.2f), (p, d) => new Col(1, 1, 1, 0.8f * MathF.Pow(Math.Max(0, -Lit(S.Grad(l.Head, p))), 0.8f)));
        return c;
    }

    static Canvas Plus(Look l)
    {
        var c = new Canvas(Draw, Draw);
        var r = l.Recess;
        c.Fill(r, Col.Grey(160));
        Sdf inner = p => r(p) + 1.2f;
        // concave: the edge facing away from the light is the lit wall
        c.Fill(inner, (p, d) =>
        {
            float u = Math.Clamp(-d / 5, 0, 1);
            float f = -Lit(S.Grad(r, p));
            // On the outline the lit wall gets 188 + 45 = 233 and the opposite one 143, raised to
            // 165 by the clamp. The floor, 5 px in, settles at 182.
            float v = 188 + (1 - u) * f * 45 - u * 6;
            return Col.Grey(Math.Clamp(v, 165, 250));
        });
        // a light lip on the outside, lower right
        c.Fill(S.Shell(p => r(p) - 1.6f, 0.8f), (p, d) => Col.Grey(255, Math.Clamp(-Lit(S.Grad(r, p)), 0, 1) * 0.9f));
        return c;
    }

    static Canvas Cylinder(int k)
    {
        var c = new Canvas(Draw, Draw);
        const float half = 20, pitch = 10;
        Sdf shaft = p =>
        {
            // A triangle wave with a 10 px period: +1.1 px at y = 7 and -1.1 px at y = 2, so the
            // half width moves between 21.1 and 18.9. Adding 1 before the second % keeps the phase
            // from going negative.
            float tooth = 2.2f * (MathF.Abs(((p.Y + 3) / pitch % 1 + 1) % 1 - 0.5f) * 2) - 1.1f;
            float w = half + tooth;
            // Below y = 110 each side draws in by 0.9 px per row, nearly 16 px by the end, which
            // forms the tip.
            float taper = p.Y > 110 ? (p.Y - 110) * 0.9f : 0;
            float dx = MathF.Abs(p.X - C) - (w - taper);
            float dy = MathF.Max(-p.Y, p.Y - 127.5f);
            return MathF.Max(dx, dy);
        };
        c.Fill(shaft, (p, d) =>
        {
            float x = (p.X - C) / half; // -1..1
            // The cosine peaks at x = -0.35, so the highlight lies left of the middle, and the
            // square term darkens both edges.
            float body = 212 + 40 * MathF.Cos((x + 0.35f) * 1.25f) - 12 * x * x;
            float ph = ((p.Y + x * 4.5f) / pitch % 1 + 1) % 1; // slanted threads
            float ridge = MathF.Cos(ph * MathF.PI * 2);
            float v = body + 16 * ridge - 6;
            if (-d < 1.5f) v -= 28;
            return Col.Grey(Math.Clamp(v, 168, 255));
        });
        return c;
    }

    // ---------- spares and glow (their own colours) ----------
    static void Glyph(Canvas c, char ch, float x, float y, float s, float w, Col col)
    {
        // x, y is the glyph's top left, s its height and w half the stroke. D is the right half of
        // a rounded box's outline plus a stem. Any other letter gets a huge distance, so nothing
        // is drawn.
        Sdf g = ch switch
        {
            'A' => S.Union(S.Segment(x, y + s, x + s * 0.35f, y, w), S.Segment(x + s * 0.35f, y, x + s * 0.7f, y + s, w),
                           S.Segment(x + s * 0.16f, y + s * 0.62f, x + s * 0.54f, y + s * 0.62f, w)),
            'D' => S.Union(S.Segment(x, y, x, y + s, w),
                           S.Intersect(S.Shell(S.Box(x, y + s * 0.5f, s * 0.58f, s * 0.5f, s * 0.46f), w), p => x - p.X)),
            _ => p => 1e9f,
        };
        c.Fill(g, col);
    }

    /// <summary>The little "play advertisement" badge: a rounded tag with a play triangle and AD.</summary>
    public static void AdBadge(Canvas c, float x, float y, float w, float h)
    {
        c.Fill(S.Box(x + w / 2, y + h / 2 + 1.5f, w / 2, h / 2, h * 0.35f), new Col(0.2f, 0.05f, 0.1f, 0.35f));
        var box = S.Box(x + w / 2, y + h / 2, w / 2, h / 2, h * 0.35f);
        c.Fill(box, Shade.Glossy(Col.Hex(0xFF8A1E), y, y + h, box, 2));
        float th = h * 0.5f, tx = x + h * 0.32f, ty = y + h * 0.25f;
        c.Fill(S.Rounded(S.Polygon(new[] { new Vector2(tx, ty), new Vector2(tx + th * 0.9f, ty + th / 2), new Vector2(tx, ty + th) }), 0.8f), Col.Grey(255));
        // Sizes and offsets follow h, not w. The D ends about 1.7 * h from the left edge, so w
        // must be larger than that; a 48 by 24 badge leaves about 7 px.
        float gs = h * 0.48f, gx = x + h * 0.95f, gy = y + h * 0.26f, sw = Math.Max(1.1f, h * 0.07f);
        Glyph(c, 'A', gx, gy, gs, sw, Col.Grey(255));
        Glyph(c, 'D', gx + gs * 0.85f, gy, gs, sw, Col.Grey(255));
    }

    /// <summary>A friendly padlock.</summary>
    public static void Padlock(Canvas c, float cx, float cy, float s)
    {
        // Keeps the ring only down to a little below cy. The cut ends and the legs' lower ends lie
        // below the body's top edge at cy - 0.05 * s, and the body, filled later, hides them.
        var shackle = S.Intersect(S.Ring(cx, cy - s * 0.18f, s * 0.3f, s * 0.075f), p => p.Y - (cy + s * 0.05f));
        var legs = S.Union(S.Box(cx - s * 0.3f, cy - s * 0.05f, s * 0.075f, s * 0.15f), S.Box(cx + s * 0.3f, cy - s * 0.05f, s * 0.075f, s * 0.15f));
        var sh = S.Union(shackle, legs);
        c.Fill(S.Offset(sh, 0, s * 0.03f), new Col(0, 0, 0, 0.2f));
        c.Fill(sh, Shade.Glossy(Col.Hex(0xB8C2CC), cy - s * 0.5f, cy, sh, s * 0.03f));
        var body = S.Box(cx, cy + s * 0.25f, s * 0.42f, s * 0.3f, s * 0.1f);
        c.Fill(S.Offset(body, 0, s * 0.04f), new Col(0.2f, 0.1f, 0, 0.3f));
        c.Fill(body, Shade.Glossy(Col.Hex(0xFFC22E), cy - s * 0.05f, cy + s * 0.55f, body, s * 0.04f));
        c.Fill(S.Box(cx, cy + s * 0.07f, s * 0.34f, s * 0.05f, s * 0.05f), new Col(1, 1, 1, 0.35f));
        var hole = S.Union(S.Circle(cx, cy + s * 0.2f, s * 0.08f), S.Box(cx, cy + s * 0.32f, s * 0.035f, s * 0.1f, s * 0.03f));
        c.Fill(hole, Col.Hex(0x8A5A00));
    }

    static Canvas SpareLocked(Look l)
    {
        var c = new Canvas(Draw, Draw);
        c.Fill(l.Body, Col.Hex(0x3B3F66));
        Sdf inner = p => l.Body(p) + 2f;
        c.Fill(inner, (p, d) =>
        {
            var g = Shade.Bevel(inner, 9, 200, 150, 255, Mid, 120)(p, d);
            var baseC = Col.Hex(0x6B74B8);
            // The bevel's grey shades the base colour. The factor 1.15 makes up for its low flat
            // level: 200 / 255 * 1.15 is about 0.9. The brightest channel peaks near 0.83, so
            // nothing overflows.
            return new Col(baseC.R * g.R * 1.15f, baseC.G * g.G * 1.15f, baseC.B * g.B * 1.15f);
        });
        c.Fill(S.Circle(C, C, 34), Col.Hex(0x4A5190));
        // 33 and 62 are the disc's top and its height, C - 31 and 2 * 31; change them with the
        // radius.
        c.Fill(S.Circle(C, C, 31), (p, d) => Col.Lerp(Col.Hex(0x353A6E), Col.Hex(0x565EA6), (p.Y - 33) / 62));
        Padlock(c, C, C - 4, 44);
        AdBadge(c, 72, 92, 48, 24);
        return c;
    }

    static Canvas SpareUnlocked(Look l)
    {
        var c = new Canvas(Draw, Draw);
        c.Fill(l.Body, (p, d) =>
        {
            var q = p - Mid; float a = MathF.Atan2(q.Y, q.X) * 180 / MathF.PI;
            // Adding 90 puts hue 0 at the top. The jump in Atan2 on the left leaves no seam, since
            // -180 and 180 both come out as hue 270.
            return Col.Hsv(a + 90, 0.75f, 0.72f);
        });
        Sdf inner = p => l.Body(p) + 2f;
        c.Fill(inner, (p, d) =>
        {
            var q = p - Mid; float a = MathF.Atan2(q.Y, q.X) * 180 / MathF.PI;
            var baseC = Col.Hsv(a + 90, 0.62f, 1f);
            // The bevel returns a grey, so any one channel holds its brightness.
            float g = Shade.Bevel(inner, 9, 225, 170, 255, Mid, 120)(p, d).R;
            return baseC.Scale(g * 1.05f);
        });
        // a white well in the middle that says "any colour"
        c.Fill(S.Circle(C, C, 29), Col.Hex(0xD7DCEB));
        c.Fill(S.Circle(C, C, 27), (p, d) => Col.Lerp(Col.Hex(0xC9CFE2), Col.Hex(0xFFFFFF), (p.Y - 37) / 54));
        var star = S.Rounded(S.Polygon(S.StarPoints(C, C, 15, 6, 4, -90)), 1.5f);
        c.Fill(star, (p, d) => { var q = p - Mid; return Col.Hsv(MathF.Atan2(q.Y, q.X) * 180 / MathF.PI + 90, 0.6f, 1f); });
        // shine on the rim
        c.Fill(inner, (p, d) =>
        {
            float u = Math.Clamp(-d / 10, 0, 1);
            return new Col(1, 1, 1, (1 - u) * (1 - u) * Math.Max(0, Lit(S.Grad(l.Body, p))) * 0.7f);
        });
        return c;
    }

    static Canvas Glow()
    {
        var c = new Canvas(Draw, Draw);
        c.Wash(p =>
        {
            float r = Vector2.Distance(p, Mid);
            // A wide and a narrow bell curve, both centred 52 px out. They add up to 1.25 there,
            // which the clamp below cuts to 1, giving a solid core with soft sides.
            float a = MathF.Exp(-MathF.Pow((r - 52) / 8.5f, 2)) * 0.95f + MathF.Exp(-MathF.Pow((r - 52) / 3f, 2)) * 0.3f;
            // At 64 px the wide curve still has an alpha of about 0.13, which would end in a hard
            // line at the drawing's edge. This takes it to 0 over the last half pixel.
            if (r > 63.5f) a *= Math.Clamp((64 - r) * 2, 0, 1);
            return new Col(1f, 0.93f, 0.62f, Math.Clamp(a, 0, 1));
        });
        return c;
    }
}
