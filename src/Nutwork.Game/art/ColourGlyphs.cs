#nullable enable
using System.Numerics;
using Nutwork.Content.Art;
using ArtCanvas = Nutwork.Content.Art.Canvas;

namespace Nutwork.Game.Art;

/// <summary>
/// The colour-blind aid: a small white mark per colour index, drawn on every nut body and screw head so
/// every move can be made by shape alone: twelve solid shapes, six large hollow ones, then digits and
/// letters that cannot be taken for one another, more marks than any level has colours. They are
/// appended to each skin's atlas, so a board with glyphs still draws from one texture.
/// </summary>
public static class ColourGlyphs
{
    public const int Cell = 48, Inner = 44, Pad = 2, PerRow = 8;
    public static int Count => Marks.Length;
    public static int StripHeight => (Count + PerRow - 1) / PerRow * Cell;

    const string StoredKey = "ColourGlyphs";

    /// <summary>The stored setting, for the settings panel's switch.</summary>
    public static bool Stored
    {
        get => Prefs.GetInt(StoredKey, 0) == 1;
        set => Prefs.SetInt(StoredKey, value ? 1 : 0);
    }

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public bool ForcedThisRun;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    /// <summary>On for this run whatever is stored (the --glyphs option).</summary>
    public static bool ForcedThisRun { get => Game.ForcedThisRun; set => Game.ForcedThisRun = value; }

    public static bool Enabled => ForcedThisRun || Stored;

    /// <summary>The glyph of a colour index: the same for the same index on every level and every run.</summary>
    public static int For(int colourIndex) => ((colourIndex % Count) + Count) % Count;

    // ---- drawing ----
    const float Mid = Inner / 2f, GlyphRadius = 15f;

    static Sdf Shape(int shape, float r = GlyphRadius) => shape switch
    {
        0 => S.Circle(Mid, Mid, r),
        1 => S.Union(S.Box(Mid - r * 0.55f, Mid, r * 0.3f, r * 1.05f, 1f), S.Box(Mid + r * 0.55f, Mid, r * 0.3f, r * 1.05f, 1f)),
        2 => S.Rounded(S.Polygon(new[] { new Vector2(Mid, Mid - r), new Vector2(Mid + r, Mid + r * 0.8f), new Vector2(Mid - r, Mid + r * 0.8f) }), 1f),
        3 => S.Rounded(S.Polygon(S.Regular(Mid, Mid, r * 1.1f, 4, 0)), 1f),
        12 => S.Box(Mid, Mid, r * 0.9f, r * 0.9f, 1f), // a square: drawn hollow only, solid it reads as a disc
        4 => S.Union(S.Box(Mid, Mid, r * 1.15f, r * 0.34f, 1f), S.Box(Mid, Mid, r * 0.34f, r * 1.15f, 1f)),
        5 => S.Rounded(S.Polygon(S.StarPoints(Mid, Mid, r * 1.15f, r * 0.48f, 5, -90)), 0.8f),
        6 => S.Rounded(S.Polygon(new[] { new Vector2(Mid - r, Mid - r * 0.8f), new Vector2(Mid + r, Mid - r * 0.8f), new Vector2(Mid, Mid + r) }), 1f),
        7 => S.Rotate(S.Union(S.Box(Mid, Mid, r * 1.15f, r * 0.34f, 1f), S.Box(Mid, Mid, r * 0.34f, r * 1.15f, 1f)), Mid, Mid, 45),
        8 => S.Union(S.Box(Mid, Mid - r * 0.55f, r * 1.05f, r * 0.3f, 1f), S.Box(Mid, Mid + r * 0.55f, r * 1.05f, r * 0.3f, 1f)),
        9 => S.Union(S.Circle(Mid - r * 0.48f, Mid - r * 0.3f, r * 0.55f), S.Circle(Mid + r * 0.48f, Mid - r * 0.3f, r * 0.55f),
                     S.Polygon(new[] { new Vector2(Mid - r * 0.98f, Mid - r * 0.12f), new Vector2(Mid + r * 0.98f, Mid - r * 0.12f), new Vector2(Mid, Mid + r) })),
        10 => S.Union(S.Polygon(new[] { new Vector2(Mid - r, Mid - r), new Vector2(Mid + r, Mid - r), new Vector2(Mid, Mid) }),
                      S.Polygon(new[] { new Vector2(Mid - r, Mid + r), new Vector2(Mid + r, Mid + r), new Vector2(Mid, Mid) })),
        11 => S.Subtract(S.Circle(Mid, Mid, r), S.Circle(Mid + r * 0.55f, Mid - r * 0.25f, r * 0.82f)),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    // 5 x 7 letters, top row first; those easily taken for another (0 O D Q, 1 I, 2 Z, 5 S, 8 B, E and P beside F, ...) are left out.
    static readonly string[][] Letters =
    {
        new[] { " ### ", "#   #", "    #", "   # ", "  #  ", " #   ", "#####" }, // 2
        new[] { "#### ", "    #", "    #", " ### ", "    #", "    #", "#### " }, // 3
        new[] { "   # ", "  ## ", " # # ", "#  # ", "#####", "   # ", "   # " }, // 4
        new[] { "  ## ", " #   ", "#    ", "#### ", "#   #", "#   #", " ### " }, // 6
        new[] { "#####", "    #", "   # ", "  #  ", " #   ", " #   ", " #   " }, // 7
        new[] { " ### ", "#   #", "#   #", " ####", "    #", "   # ", " ##  " }, // 9
        new[] { " ### ", "#   #", "#   #", "#####", "#   #", "#   #", "#   #" }, // A
        new[] { " ### ", "#   #", "#    ", "#    ", "#    ", "#   #", " ### " }, // C
        new[] { "#####", "#    ", "#    ", "#### ", "#    ", "#    ", "#    " }, // F
        new[] { "#   #", "#   #", "#   #", "#####", "#   #", "#   #", "#   #" }, // H
        new[] { "  ###", "   # ", "   # ", "   # ", "   # ", "#  # ", " ##  " }, // J
        new[] { "#   #", "#  # ", "# #  ", "##   ", "# #  ", "#  # ", "#   #" }, // K
        new[] { "#    ", "#    ", "#    ", "#    ", "#    ", "#    ", "#####" }, // L
        new[] { "#   #", "## ##", "# # #", "# # #", "#   #", "#   #", "#   #" }, // M
        new[] { "#####", "  #  ", "  #  ", "  #  ", "  #  ", "  #  ", "  #  " }, // T
        new[] { "#   #", "#   #", "#   #", "#   #", "#   #", "#   #", " ### " }, // U
        new[] { "#   #", "#   #", " # # ", "  #  ", " # # ", "#   #", "#   #" }, // X
        new[] { "#   #", "#   #", " # # ", "  #  ", "  #  ", "  #  ", "  #  " }, // Y
    };

    static Sdf Letter(string[] rows)
    {
        const float px = 6f;
        var boxes = new List<Sdf>();
        for (int y = 0; y < 7; y++)
            for (int x = 0; x < 5; x++)
                if (rows[y][x] == '#') boxes.Add(S.Box(Mid + (x - 2) * px, Mid + (y - 3) * px, px * 0.55f, px * 0.55f, 0.8f));
        return S.Union(boxes.ToArray());
    }

    static readonly int[] HollowShapes = { 0, 12, 2, 3, 6, 9 };

    // Solid shapes first: the colours met first on a board get the plainest marks.
    static readonly Sdf[] Marks = Enumerable.Range(0, 12).Select(i => Shape(i))
        .Concat(HollowShapes.Select(i => { var big = Shape(i, 19f); return (Sdf)(p => MathF.Abs(big(p) + 2.6f) - 2.6f); }))
        .Concat(Letters.Select(Letter))
        .ToArray();

    static Sdf Mark(int glyph) => Marks[glyph];

    /// <summary>One glyph: white on a dark outline, so it reads on light and dark colours alike.</summary>
    public static ArtCanvas Draw(int glyph)
    {
        var mark = Mark(glyph);
        var c = new ArtCanvas(Inner, Inner);
        c.Fill(p => mark(p) - 2.6f, new Col(0.05f, 0.05f, 0.1f, 0.85f), 1.5f);
        c.Fill(mark, Col.Grey(255));
        return c;
    }

    static byte[]? strip; // drawn once a process: the same for every skin

    static byte[] Strip()
    {
        if (strip != null) return strip;
        var canvas = new ArtCanvas(PerRow * Cell, StripHeight);
        for (int g = 0; g < Count; g++) canvas.Blit(Draw(g), g % PerRow * Cell + Pad, g / PerRow * Cell + Pad);
        return strip = canvas.ToRgba();
    }

    /// <summary>The atlas with the glyph strip above it, and one sprite per glyph, one world unit across.</summary>
    public static (Texture atlas, Sprite[] glyphs) Append(Texture atlas)
    {
        int w = Math.Max(atlas.Width, PerRow * Cell), h = atlas.Height + StripHeight;
        var t = new Texture(w, h) { Filter = atlas.Filter, Name = atlas.Name + "+Glyphs" };
        for (int y = 0; y < atlas.Height; y++)
            Array.Copy(atlas.Pixels, y * atlas.Width, t.Pixels, y * w, atlas.Width);
        var rgba = Strip();
        int sw = PerRow * Cell;
        for (int row = 0; row < StripHeight; row++)
        {
            int y = h - 1 - row; // the strip is drawn top row first
            for (int x = 0; x < sw; x++)
            {
                int i = (row * sw + x) * 4;
                t.Pixels[y * w + x] = new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            }
        }
        t.Apply();
        var sprites = new Sprite[Count];
        for (int g = 0; g < Count; g++)
        {
            int col = g % PerRow, rowFromTop = g / PerRow;
            var rect = new RectF(col * Cell + Pad, h - (rowFromTop + 1) * Cell + Pad, Inner, Inner);
            sprites[g] = new Sprite(t, rect, new Vector2(0.5f, 0.5f), Inner) { Name = "Glyph" + g };
        }
        return (t, sprites);
    }
}
