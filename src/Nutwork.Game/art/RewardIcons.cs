/*
 * Paints square icons pixel by pixel. Each public method hands Draw a function from pixel centre
 * to colour; Draw runs it over a new texture and wraps that in a sprite, so a second call paints a
 * second texture. The functions measure shapes with Disc, Line, Box and Star, which return a cover
 * from 0 (outside) to 1 (inside), and layer colours with Over and Mix. Coordinates are texture
 * pixels with y growing upwards, so the shape numbers are tied to Size.
 */
#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>Icons of the home screen's share, missions and pictures shortcuts, drawn by code.</summary>
public static class RewardIcons
{
    const int Size = 128;
    static readonly Color Ink = new(0.16f, 0.12f, 0.30f, 1f), Paper = new(1f, 0.97f, 0.90f, 1f), Tick = new(0.30f, 0.75f, 0.30f, 1f);

    /// <summary>Three dots joined by two lines: the usual sign for sharing.</summary>
    public static Sprite Share() => Draw("ShareIcon", (x, y) =>
    {
        var a = new Vector2(88, 100); var b = new Vector2(38, 64); var c = new Vector2(88, 28);
        float dots = MathF.Max(Disc(x, y, a, 19), MathF.Max(Disc(x, y, b, 19), Disc(x, y, c, 19)));
        float lines = MathF.Max(Line(x, y, a, b, 7), Line(x, y, b, c, 7));
        // The same shapes 6 px larger (25 against 19, 13 against 7), which leaves an even ink rim
        // around the paper.
        float outline = MathF.Max(MathF.Max(Disc(x, y, a, 25), MathF.Max(Disc(x, y, b, 25), Disc(x, y, c, 25))),
            MathF.Max(Line(x, y, a, b, 13), Line(x, y, b, c, 13)));
        return Over(Paper, MathF.Max(dots, lines), Ink, outline);
    });

    /// <summary>A sheet with three ticked lines.</summary>
    public static Sprite Missions() => Draw("MissionsIcon", (x, y) =>
    {
        float sheet = Box(x, y, 24, 10, 104, 118, 10);
        float frame = Box(x, y, 18, 4, 110, 124, 14);
        float marks = 0f;
        for (int i = 0; i < 3; i++)
        {
            float cy = 92 - i * 30;
            marks = MathF.Max(marks, MathF.Max(Line(x, y, new(36, cy), new(44, cy - 8), 4.5f), Line(x, y, new(44, cy - 8), new(58, cy + 8), 4.5f)));
            marks = MathF.Max(marks, Line(x, y, new(66, cy), new(94, cy), 4.5f) * 0.999f);
        }
        var c = Over(Paper, sheet, Ink, frame);
        return marks > 0 ? Mix(c, Tick, marks) : c;
    });

    static readonly string[] Heart =
    {
        ".##.##.",
        "#######",
        "#######",
        ".#####.",
        "..###..",
        "...#...",
    };
    static readonly Color HeartRed = new(0.90f, 0.22f, 0.30f, 1f);

    /// <summary>A framed picture of a pixel heart: the player's own pictures.</summary>
    public static Sprite Picture() => Draw("PictureIcon", (x, y) =>
    {
        float sheet = Box(x, y, 14, 20, 114, 108, 8);
        float frame = Box(x, y, 8, 14, 120, 114, 12);
        var c = Over(Paper, sheet, Ink, frame);
        // Cells of 12 px, the heart centred on the sheet; rows count from the top.
        int col = (int)MathF.Floor((x - 22) / 12f), row = (int)MathF.Floor((98 - y) / 12f);
        // The bounds are tested before the lookup because pixels beside the heart give indexes
        // such as -1 or 7. Pixel (64.5, 50.5) gives column 3, row 3, a '#', so it is red.
        if (row >= 0 && row < Heart.Length && col >= 0 && col < Heart[row].Length && Heart[row][col] == '#') return HeartRed;
        return c;
    });

    /// <summary>
    /// Must stay below HeartRed: static fields are set in textual order, and above it this array
    /// would copy an unset colour.
    /// </summary>
    static readonly Color[] TileColours = { new(0.95f, 0.62f, 0.22f, 1f), new(0.30f, 0.62f, 0.95f, 1f), new(0.36f, 0.78f, 0.40f, 1f), HeartRed };

    /// <summary>Four small framed pictures in a grid: the gallery of restored pictures.</summary>
    public static Sprite Gallery() => Draw("GalleryIcon", (x, y) =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Top left, top right, bottom left, bottom right: i = 3 gives (68, 8). Tiles are 52 px
            // wide with 6 px between them, so no pixel falls in two frames and the first hit can
            // return.
            float x0 = 10 + (i % 2) * 58, y0 = 66 - (i / 2) * 58;
            float frame = Box(x, y, x0, y0, x0 + 52, y0 + 52, 8);
            if (frame <= 0f) continue;
            float inside = Box(x, y, x0 + 7, y0 + 7, x0 + 45, y0 + 45, 4);
            return Over(TileColours[i], inside, Ink, frame);
        }
        return new Color(0, 0, 0, 0);
    });

    /// <summary>A calendar page with a gold star on it: the picture of the day.</summary>
    public static Sprite Calendar() => Draw("CalendarIcon", (x, y) =>
    {
        float frame = Box(x, y, 10, 8, 118, 114, 14);
        float page = Box(x, y, 16, 14, 112, 108, 9);
        var c = Over(Paper, page, Ink, frame);
        if (page > 0f && y > 84) c = Mix(c, HeartRed, page);
        float rings = MathF.Max(Line(x, y, new(40, 104), new(40, 122), 6), Line(x, y, new(88, 104), new(88, 122), 6));
        // The rings rise above the frame's top at 114, where c is transparent. Alpha becomes the
        // larger of the two covers instead of Mix's blend: 0.5 and 0.5 give 0.5, not 0.75.
        if (rings > 0f) c = Mix(c, Ink, rings).WithAlpha(MathF.Max(c.a, rings));
        float star = Star(x, y, new Vector2(64, 46), 30, 13);
        return star > 0f ? Mix(c, Gold, star) : c;
    });

    static readonly Color Gold = new(1f, 0.80f, 0.20f, 1f);

    // A five-pointed star by its outer and inner radius, point up.
    static float Star(float x, float y, Vector2 centre, float outer, float inner)
    {
        var p = new Vector2(x, y) - centre;
        float angle = MathF.Atan2(p.X, p.Y), sector = MathF.PI / 5f;
        // Atan2 is negative on the left half and % keeps the sign, so 2 * sector is added before a
        // second % to bring the angle into one 72 degree span.
        float a = MathF.Abs(((angle % (2 * sector)) + 2 * sector) % (2 * sector) - sector) / sector;
        float radius = inner + (outer - inner) * (1f - a);
        return Edge(radius - p.Length());
    }

    /// <summary>
    /// The edge's cover becomes the alpha, so fill shows only where the edge shape reaches.
    /// </summary>
    static Color Over(Color fill, float fillCover, Color edge, float edgeCover)
    {
        if (edgeCover <= 0f) return new Color(0, 0, 0, 0);
        var c = Mix(edge, fill, fillCover);
        return c.WithAlpha(edgeCover);
    }

    static Color Mix(Color a, Color b, float t) => new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    /// <summary>
    /// Takes the distance to the border in pixels, positive inside, and ramps over one pixel for
    /// smooth edges: -0.5 gives 0, 0 gives 0.5, 0.5 gives 1.
    /// </summary>
    static float Edge(float inside) => Math.Clamp(inside + 0.5f, 0f, 1f);

    static float Disc(float x, float y, Vector2 c, float r) => Edge(r - Vector2.Distance(new(x, y), c));

    /// <summary>
    /// Clamping t keeps the nearest point on the segment, which rounds the ends. a and b must
    /// differ, or the division is 0 / 0.
    /// </summary>
    static float Line(float x, float y, Vector2 a, Vector2 b, float halfWidth)
    {
        var p = new Vector2(x, y) - a;
        var d = b - a;
        float t = Math.Clamp(Vector2.Dot(p, d) / d.LengthSquared(), 0f, 1f);
        return Edge(halfWidth - Vector2.Distance(p, d * t));
    }

    /// <summary>
    /// Measures the distance to the box shrunk by r on each side, which rounds the corners. r must
    /// be at least 0.5, as a pixel deep inside gets Edge(r).
    /// </summary>
    static float Box(float x, float y, float x0, float y0, float x1, float y1, float r)
    {
        float qx = MathF.Max(MathF.Max(x0 + r - x, x - (x1 - r)), 0f), qy = MathF.Max(MathF.Max(y0 + r - y, y - (y1 - r)), 0f);
        return Edge(r - MathF.Sqrt(qx * qx + qy * qy));
    }

    static Sprite Draw(string name, Func<float, float, Color> shade)
    {
        var t = new Texture(Size, Size) { Filter = FilterMode.Bilinear, Name = name };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, y, shade(x + 0.5f, y + 0.5f));
        t.Apply();
        return Sprite.Whole(t, 100f);
    }
}
