#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>
/// Pictures of the home screen drawn by code: the level path's icons and connector, the marker's
/// highlight and the settings switches. Shapes are measured in distances, so their edges are smooth.
/// </summary>
public static class HomeArt
{
    const int Size = 128;

    public static readonly Color Played = new(0.36f, 0.80f, 0.33f), Current = new(1f, 0.76f, 0.18f),
        Locked = new(0.55f, 0.56f, 0.66f), Hard = new(0.92f, 0.30f, 0.32f), Ink = new(0.23f, 0.16f, 0.29f);

    /// <summary>A round level icon: an ink rim, a filled face and a soft gloss on top.</summary>
    public static Sprite LevelIcon(Color face) => Draw("LevelIcon", Size, Size, (x, y) =>
    {
        float d = Dist(x, y, 64, 64);
        var c = Over(Clear, Ink, Edge(60 - d));
        c = Over(c, face, Edge(52 - d));
        float gloss = Edge(40 - Dist(x, y, 64, 80)) * Edge(y - 64) * 0.35f;
        return Over(c, Color.White, gloss);
    });

    /// <summary>A glowing ring around an icon: the highlight of the next level.</summary>
    public static Sprite Ring(Color color) => Draw("Ring", Size, Size, (x, y) =>
    {
        float d = Dist(x, y, 64, 64);
        float band = Edge(6 - MathF.Abs(d - 56));
        float glow = MathF.Max(0, 1 - MathF.Abs(d - 56) / 10f) * 0.45f;
        return color.WithAlpha(MathF.Max(band, glow));
    });

    /// <summary>The connector through a path cell: a rounded bar down its middle.</summary>
    public static Sprite Line(Color color) => Draw("Line", 32, 128, (x, y) =>
    {
        float d = MathF.Abs(x - 16);
        var c = Over(Clear, Ink, Edge(12 - d));
        return Over(c, color, Edge(8 - d));
    });

    /// <summary>The current level's line: reached from below (its lower half lit), not yet left (its upper half not).</summary>
    public static Sprite LineReached(Color lower, Color upper) => Draw("LineReached", 32, 128, (x, y) =>
    {
        float d = MathF.Abs(x - 16);
        var c = Over(Clear, Ink, Edge(12 - d));
        return Over(c, y < 64 ? lower : upper, Edge(8 - d));
    });

    /// <summary>An on/off switch: a pill with its knob at the right when on, at the left when off.</summary>
    public static Sprite Switch(bool on) => Draw(on ? "SwitchOn" : "SwitchOff", 160, 96, (x, y) =>
    {
        float pill = Capsule(x, y, 48, 112, 48, 44);
        var c = Over(Clear, Ink, Edge(pill));
        c = Over(c, on ? Played : Locked, Edge(pill - 5));
        float kx = on ? 112 : 48;
        c = Over(c, Ink, Edge(38 - Dist(x, y, kx, 48)));
        return Over(c, Color.White, Edge(33 - Dist(x, y, kx, 48)));
    });

    /// <summary>A tick badge that marks the chosen skin.</summary>
    public static Sprite Tick() => Draw("Tick", 96, 96, (x, y) =>
    {
        var c = Over(Clear, Ink, Edge(46 - Dist(x, y, 48, 48)));
        c = Over(c, Played, Edge(40 - Dist(x, y, 48, 48)));
        float stroke = MathF.Min(Segment(x, y, 28, 50, 42, 34), Segment(x, y, 42, 34, 70, 64));
        return Over(c, Color.White, Edge(7 - stroke));
    });

    // ---- drawing ----

    static readonly Color Clear = new(0, 0, 0, 0);

    static Sprite Draw(string name, int w, int h, Func<float, float, Color> shade)
    {
        var t = new Texture(w, h) { Filter = FilterMode.Bilinear, Name = name };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, shade(x + 0.5f, y + 0.5f));
        t.Apply();
        return Sprite.Whole(t, 100f);
    }

    // Coverage of a shape from its signed distance (inside positive), over one pixel.
    static float Edge(float inside) => Math.Clamp(inside + 0.5f, 0f, 1f);

    static float Dist(float x, float y, float cx, float cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));

    static float Capsule(float x, float y, float x0, float x1, float cy, float r)
    {
        float px = Math.Clamp(x, x0, x1);
        return r - Dist(x, y, px, cy);
    }

    static float Segment(float x, float y, float ax, float ay, float bx, float by)
    {
        var p = new Vector2(x - ax, y - ay);
        var b = new Vector2(bx - ax, by - ay);
        float t = Math.Clamp(Vector2.Dot(p, b) / b.LengthSquared(), 0f, 1f);
        return (p - b * t).Length();
    }

    static Color Over(Color under, Color over, float alpha)
    {
        float a = over.a * alpha;
        float outA = a + under.a * (1 - a);
        if (outA <= 0) return Clear;
        return new Color(
            (over.r * a + under.r * under.a * (1 - a)) / outA,
            (over.g * a + under.g * under.a * (1 - a)) / outA,
            (over.b * a + under.b * under.a * (1 - a)) / outA,
            outA);
    }
}
