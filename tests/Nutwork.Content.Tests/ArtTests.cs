/*
 * Checks the art files on disk against the layout their users rely on, decoding them with PngIO
 * into a size and four bytes per pixel. One test walks the cells of each skin atlas; the other
 * matches interface sprites with their list and border table. They share no state.
 */
using System.Globalization;
using Nutwork.Content;
using Nutwork.Content.Art;

namespace Nutwork.Content.Tests;

public class ArtTests
{
    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    public void Skin_atlas_has_padded_cells_and_light_tint_cells(int k)
    {
        var (w, h, px) = PngIO.Load(Assets.Path_("Skins", $"Skin{k}.png"));
        Assert.Equal((396, 396), (w, h));
        for (int cell = 0; cell < 9; cell++)
        {
            // Cells run row by row: cell 5 starts at x 264, y 132.
            int x0 = (cell % 3) * 132, y0 = (cell / 3) * 132;
            long sum = 0, n = 0;
            for (int y = 0; y < 132; y++) for (int x = 0; x < 132; x++)
            {
                int i = ((y0 + y) * w + x0 + x) * 4;
                // Two clear pixels on each side leave 128 x 128 for drawing.
                bool pad = x < 2 || y < 2 || x >= 130 || y >= 130;
                if (pad) Assert.True(px[i + 3] == 0, $"Skin{k} cell {cell} draws into its padding at {x},{y}");
                // Faint edge pixels are left out, so they cannot skew the average brightness.
                if (px[i + 3] > 200) { sum += (px[i] + px[i + 1] + px[i + 2]) / 3; n++; }
            }
            Assert.True(n > 300 || cell == 1 || cell == 3 || cell == 8, $"Skin{k} cell {cell} is nearly empty");
            // These cells have passed the count above, so n is not zero here.
            if (cell is 0 or 2 or 4 or 5) Assert.True(sum / (double)n >= 170, $"Skin{k} cell {cell} is too dark to tint ({sum / (double)n:F0})");
        }
    }

    [Fact]
    public void Ui_sprites_exist_and_slices_fit_them()
    {
        foreach (var (name, _) in Ui.All) Assert.True(File.Exists(Assets.Path_("UI", name + ".png")), name);
        var lines = File.ReadAllLines(Assets.Path_("UI", "slices.txt")).Where(l => l.Length > 0).ToList();
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            var f = line.Split(' ');
            var (w, h, _) = PngIO.Load(Assets.Path_("UI", f[0] + ".png"));
            int l = int.Parse(f[1], CultureInfo.InvariantCulture), b = int.Parse(f[2], CultureInfo.InvariantCulture), r = int.Parse(f[3], CultureInfo.InvariantCulture), t = int.Parse(f[4], CultureInfo.InvariantCulture);
            // Strictly less keeps a middle pixel: borders of 32 and 32 fail on a width of 64.
            Assert.True(l + r < w && b + t < h, $"{f[0]} borders do not fit {w}x{h}");
        }
        var (ww, wh, _) = PngIO.Load(Assets.Path_("UI", "Wheel.png"));
        Assert.Equal((512, 512), (ww, wh));
        var (cw, ch, _) = PngIO.Load(Assets.Path_("UI", "Cover.png"));
        Assert.Equal((1080, 1920), (cw, ch));
    }
}
