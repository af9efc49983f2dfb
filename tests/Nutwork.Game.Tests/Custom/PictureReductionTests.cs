/*
 * Checks how a picture is brought down to board size and to colours the board can tell apart. The
 * tests build pixels with Rgba, pass them to PictureReduction.Reduce with a largest side in cells,
 * then examine the picture and the pixel count per colour from PictureReduction.Colours. Where
 * exact colours are expected they come from the game's own roundOffColor, so the reduction is held
 * to the board's rounding. Input rows run from the top and output rows from the bottom.
 */
using Nutwork.Content;

namespace Nutwork.Game.Tests;

public class PictureReductionTests
{
    // A picture as the reader hands it over: 8-bit RGBA, top row first.
    static byte[] Rgba(int w, int h, Func<int, int, (int r, int g, int b, int a)> at)
    {
        var bytes = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var (r, g, b, a) = at(x, y);
                int i = (y * w + x) * 4;
                // Channel values must be 0 to 255, since the cast would wrap others: 256 becomes
                // 0.
                bytes[i] = (byte)r; bytes[i + 1] = (byte)g; bytes[i + 2] = (byte)b; bytes[i + 3] = (byte)a;
            }
        return bytes;
    }

    // A smooth colour field with grain: what a photo looks like to the reduction.
    static (int, int, int, int) Photo(int x, int y)
    {
        // A fixed pattern from -11 to 11, so each run reduces the same photo.
        int grain = (x * 7919 + y * 104729) % 23 - 11;
        return (Math.Clamp(40 + x * 200 / 300 + grain, 0, 255), Math.Clamp(90 + (int)(80 * Math.Sin(y / 17.0)) + grain, 0, 255),
                Math.Clamp(220 - y + grain, 0, 255), 255);
    }

    /// <summary>
    /// The cell count limits the longer side and the other follows in proportion, but is at least
    /// 1: 256 x 4 at 48 gives a height of 0.75, so 1. A picture below the limit keeps its size, as
    /// 8 x 8 at 32 does.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int> Cases => new()
    {
        // name, source width, height, cells, expected width, height
        { "two-colour pixel art", 8, 8, 32, 8, 8 },
        { "grey ramp", 256, 4, 48, 48, 1 },
        { "photo, landscape", 300, 200, 24, 24, 16 },
        { "photo, portrait", 150, 300, 16, 8, 16 },
        { "every hue", 64, 64, 48, 48, 48 },
        { "dark browns around the marker", 12, 12, 16, 12, 12 },
    };

    /// <summary>
    /// The two photo cases have no arm of their own and take the default, as would a new name added
    /// to Cases alone.
    /// </summary>
    static byte[] Source(string name, int w, int h) => name switch
    {
        "two-colour pixel art" => Rgba(w, h, (x, y) => (x + y) % 3 == 0 ? (200, 30, 30, 255) : (20, 40, 200, 255)),
        "grey ramp" => Rgba(w, h, (x, y) => (x, x, x, 255)),
        "every hue" => Rgba(w, h, (x, y) => (x * 4, y * 4, (x + y) * 2, 255)),
        "dark browns around the marker" => Rgba(w, h, (x, y) => (40 + x * 2, 14 + y, x % 3 * 5, 255)),
        _ => Rgba(w, h, Photo),
    };

    [Theory, MemberData(nameof(Cases))]
    public void Reduced_pictures_follow_the_boards_colour_rules(string name, int w, int h, int cells, int expectW, int expectH)
    {
        var t = PictureReduction.Reduce(w, h, Source(name, w, h), cells);

        Assert.Equal((expectW, expectH), (t.Width, t.Height));
        var colours = PictureReduction.Colours(t).Keys.ToList();
        Assert.InRange(colours.Count, 1, PictureReduction.MaxColours);
        foreach (var p in t.Pixels) Assert.True(p.a is 0 or 255, $"{name}: alpha {p.a}");
        foreach (var c in colours)
        {
            // at bin centres: the board's rounding maps each to a palette entry of its own
            Assert.True(ColorRules.IsBinCentre(c.r) && ColorRules.IsBinCentre(c.g) && ColorRules.IsBinCentre(c.b), $"{name}: {c}");
            Assert.False(ColorRules.IsMarker(c.r, c.g, c.b, c.a), $"{name}: {c} would be a locked spare nut");
        }
        for (int i = 0; i < colours.Count; i++)
            for (int j = i + 1; j < colours.Count; j++)
            {
                double d = ColourDistance.DeltaE(new Rgba(colours[i].r, colours[i].g, colours[i].b, 255), new Rgba(colours[j].r, colours[j].g, colours[j].b, 255));
                Assert.True(d >= ColourDistance.MinDeltaE, $"{name}: {colours[i]} and {colours[j]} only {d:F1} apart");
            }
        // Two colours that rounded alike would become one on the board, so the count must not
        // drop.
        var rounded = colours.Select(c => MyGameManager.roundOffColor(c.ToColor())).Distinct().Count();
        Assert.Equal(colours.Count, rounded);
    }

    [Fact]
    public void Many_colours_come_down_to_ten_and_the_main_ones_survive()
    {
        // ten bands of clearly different colours plus a little noise in each: nothing needs merging beyond the noise
        var bands = new (int, int, int)[] { (230, 25, 25), (25, 200, 75), (25, 75, 230), (255, 230, 25), (255, 255, 255),
            (25, 25, 25), (230, 128, 25), (153, 50, 204), (25, 204, 204), (128, 128, 128) };
        // Each band is 10 x 10 pixels with noise from -4 to 4, added to red and green and taken
        // from blue. The limit of 100 equals the width, so nothing is scaled and each colour
        // should count 100 pixels.
        var src = Rgba(100, 10, (x, y) => { var (r, g, b) = bands[x / 10]; int n = (x * 31 + y * 17) % 9 - 4; return (Math.Clamp(r + n, 0, 255), Math.Clamp(g + n, 0, 255), Math.Clamp(b - n, 0, 255), 255); });
        var t = PictureReduction.Reduce(100, 10, src, 100);
        var colours = PictureReduction.Colours(t);
        Assert.Equal(10, colours.Count);
        Assert.All(colours.Values, n => Assert.Equal(100, n)); // each band kept whole
    }

    [Fact]
    public void Transparent_pixels_stay_transparent_and_half_alpha_splits_at_128()
    {
        // a ring around a hole; the corners at alpha 127 vanish, the edge centres at 128 stay
        var src = Rgba(5, 5, (x, y) =>
        {
            if (x == 2 && y == 2) return (0, 0, 0, 0);
            bool corner = (x is 0 or 4) && (y is 0 or 4);
            bool edgeCentre = (x == 2) != (y == 2) && (x is 0 or 4 || y is 0 or 4);
            // The 128 is applied in the left branch, so (0, 2) is the pixel that tests it; the
            // other edge centres get 255. The corners are 127 on both sides.
            return (x < 2 ? (220, 30, 30, corner ? 127 : edgeCentre ? 128 : 255) : (30, 30, 220, corner ? 127 : 255));
        });
        var t = PictureReduction.Reduce(5, 5, src, 16);
        for (int y = 0; y < 5; y++)
            for (int x = 0; x < 5; x++)
            {
                // && binds tighter than ||, so this means the centre or any corner.
                bool hole = x == 2 && y == 2 || (x is 0 or 4) && (y is 0 or 4);
                Assert.Equal(hole ? 0 : 255, t.GetPixel32(x, 4 - y).a);
            }
    }

    [Fact]
    public void Scaling_keeps_crisp_blocks_and_drops_mostly_clear_ones()
    {
        // 4 x 4 blocks: red, blue with one stray pixel, mostly clear, fully clear
        var src = Rgba(8, 8, (x, y) => (x / 4, y / 4) switch
        {
            (0, 0) => (220, 30, 30, 255),
            (1, 0) => x == 5 && y == 1 ? (255, 255, 255, 255) : (30, 30, 220, 255),
            (0, 1) => x == 0 && y < 7 ? (0, 200, 0, 255) : (0, 0, 0, 0),
            _ => (0, 0, 0, 0),
        });
        // Each output pixel covers 4 x 4 source pixels. In the lower left block 3 of the 16 are
        // opaque, at x 0 and y 4 to 6, so it must come out clear.
        var t = PictureReduction.Reduce(8, 8, src, 2);
        Assert.Equal((2, 2), (t.Width, t.Height));
        var red = Rgba0(MyGameManager.roundOffColor(new Color(220 / 255f, 30 / 255f, 30 / 255f, 1)));
        var blue = Rgba0(MyGameManager.roundOffColor(new Color(30 / 255f, 30 / 255f, 220 / 255f, 1)));
        Assert.Equal(red, t.GetPixel32(0, 1));
        Assert.Equal(blue, t.GetPixel32(1, 1));
        Assert.Equal(0, t.GetPixel32(0, 0).a);
        Assert.Equal(0, t.GetPixel32(1, 0).a);
    }

    /// <summary>
    /// Rounds before the cast, which would otherwise cut a channel just below a whole number down
    /// by one.
    /// </summary>
    static Color32 Rgba0(Color c) => new((byte)MathF.Round(c.r * 255), (byte)MathF.Round(c.g * 255), (byte)MathF.Round(c.b * 255), 255);
}
