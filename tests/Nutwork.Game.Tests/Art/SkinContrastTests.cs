using Nutwork.Content;

namespace Nutwork.Game.Tests;

/// <summary>
/// Every shipped level on every skin: two colours of one picture must stay apart as the player sees them,
/// a screw head or a nut drawn from the skin's own pictures, tint and gloss, at the size a cell has in a
/// 540 x 960 window (some 20 to 40 pixels, where the eye takes in a part's average colour).
/// </summary>
public class SkinContrastTests
{
    /// <summary>The least CIEDE2000 difference between two colours of a level, as seen on a head or a nut.</summary>
    const double SeenApart = 8.5;

    /// <summary>A part's look as a function of its tint: seen = tint * Scale + Offset, per channel, averaged.</summary>
    readonly record struct Look(double[] Scale, double[] Offset)
    {
        public Rgba Seen(Color c)
        {
            double[] tint = { c.r, c.g, c.b };
            var v = new byte[3];
            for (int k = 0; k < 3; k++) v[k] = (byte)Math.Round(Math.Clamp(tint[k] * Scale[k] + Offset[k], 0, 1) * 255);
            return new Rgba(v[0], v[1], v[2], 255);
        }
    }

    // Layers drawn over the first (the tinted base), each with its renderer's colour, tinted by the part's colour or not.
    static Look Compose(params ((Sprite Sprite, Color Color) r, bool tinted)[] layers)
    {
        var base0 = layers[0].r.Sprite;
        int w = (int)base0.Rect.Width, h = (int)base0.Rect.Height, n = 0;
        var scale = new double[3];
        var offset = new double[3];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var t = Texel(base0, x, y);
                if (t.a < 0.5f) continue;
                var rc = layers[0].r.Color;
                double[] a = { t.r * Rgb(rc, 0), t.g * Rgb(rc, 1), t.b * Rgb(rc, 2) }, b = new double[3];
                foreach (var (r, tinted) in layers.Skip(1))
                {
                    var s = Texel(r.Sprite, x, y);
                    double alpha = s.a * r.Color.a;
                    double[] own = { s.r * r.Color.r, s.g * r.Color.g, s.b * r.Color.b };
                    for (int k = 0; k < 3; k++)
                    {
                        a[k] = a[k] * (1 - alpha) + (tinted ? own[k] * alpha : 0);
                        b[k] = b[k] * (1 - alpha) + (tinted ? 0 : own[k] * alpha);
                    }
                }
                for (int k = 0; k < 3; k++) { scale[k] += a[k]; offset[k] += b[k]; }
                n++;
            }
        for (int k = 0; k < 3; k++) { scale[k] /= n; offset[k] /= n; }
        return new Look(scale, offset);
    }

    static (Sprite, Color) Part(SpriteRenderer r) => (r.Sprite, r.Color);

    static double Rgb(Color c, int k) => k == 0 ? c.r : k == 1 ? c.g : c.b;

    static Color Texel(Sprite s, int x, int y) => s.Texture.GetPixel((int)s.Rect.X + x, (int)s.Rect.Y + y);

    /// <summary>The head and the nut of each skin, read off a nut the skin builds.</summary>
    static List<(string skin, Look head, Look nut)> Skins()
    {
        GameSession.Begin(); // the skins as a fresh install builds them
        var world = new World();
        var list = new List<(string, Look, Look)>();
        foreach (var skin in NutSkins.Build(world.Resources))
        {
            var node = skin.nutPrefab.Instantiate(null);
            var nut = node.GetComponent<NutTemplate>();
            list.Add((skin.name,
                Compose((Part(nut.screwBase), true), (Part(nut.baseShine), false), (Part(nut.plusImg), true)),
                Compose(((nut.nut.Sprite, nut.nut.Color), true), ((nut.nutShine.Sprite, nut.nutShine.Color), false))));
        }
        return list;
    }

    // The colours a picture's board is built with, as the game rounds them; the spare marker is no colour.
    static List<Color> Palette(string file)
    {
        var t = Texture.LoadPng(file);
        var colours = new HashSet<Color>();
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                var p = t.GetPixel(x, y);
                if (p.a < 0.5f) continue;
                var c = MyGameManager.roundOffColor(p);
                if (!MyGameManager.IsMarkerColor(c)) colours.Add(c);
            }
        return colours.ToList();
    }

    [Fact]
    public void No_two_colours_of_a_shipped_level_look_alike_on_any_skin()
    {
        var skins = Skins();
        var levels = Directory.GetFiles(Path.Combine(Resources.FindAssets(), "Levels"), "*.png", SearchOption.AllDirectories);
        Assert.True(levels.Length > 300, "the shipped levels are there");
        var alike = new List<string>();
        double least = double.MaxValue;
        foreach (var file in levels)
        {
            var palette = Palette(file);
            foreach (var (name, head, nut) in skins)
                foreach (var (part, look) in new[] { ("screw", head), ("nut", nut) })
                {
                    var seen = palette.Select(look.Seen).ToArray();
                    for (int i = 0; i < seen.Length; i++)
                        for (int j = i + 1; j < seen.Length; j++)
                        {
                            double d = ColourDistance.DeltaE(seen[i], seen[j]);
                            least = Math.Min(least, d);
                            if (d < SeenApart) alike.Add($"{Path.GetRelativePath(Resources.FindAssets(), file)} {name} {part}: {seen[i]} ~ {seen[j]} ({d:F1})");
                        }
                }
        }
        Assert.True(alike.Count == 0, $"{alike.Count} pairs look alike (least {least:F1}):\n" + string.Join("\n", alike.Take(20)));
    }
}
