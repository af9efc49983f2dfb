/*
 * Checks how a picture becomes a board: where nuts stand, how pixel colours are rounded and
 * grouped, which of them mark spares, and what draw orders and tints result. The board tests hand
 * a small picture to BoardFixture.Start, which loads the gameplay scene, and then read the lists
 * MyGameManager filled. The colour tests call roundOffColor and IsMarkerColor directly and need no
 * scene. Pixels are rounded before the marker test, so several byte colours can give the same
 * palette entry or marker.
 */
using System.Globalization;
using System.Numerics;

namespace Nutwork.Game.Tests;

public class BoardBuildTests
{
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(2, 4)]
    public void Grid_positions_follow_the_origin_rule_for_even_and_odd_widths(int w, int h)
    {
        using var f = new BoardFixture();
        var rows = Enumerable.Range(0, h).Select(_ => new string('R', w - 1) + "G").ToArray();
        f.Start(0, BoardFixture.Picture(rows));
        float a = f.GM.xOffset, b = f.GM.yOffset;
        foreach (var n in f.GM.allNuts)
        {
            // Integer division: width 5 gives -2 and height 3 gives -1, so before any shift an odd
            // count has a cell on the origin.
            float ex = a * (-w / 2) + a * n.pos.x, ey = b * (-h / 2) + b * n.pos.y;
            // The width alone decides the shift, and y also moves by half of the x step. At width
            // 4 the first column lands at -2a + 0.5a = -1.5a.
            if (w % 2 == 0) { ex += a * 0.5f; ey += a * 0.5f; }
            Assert.Equal(ex, n.LocalPosition.X, 4);
            Assert.Equal(ey, n.LocalPosition.Y, 4);
        }
        // One size is also checked against fixed figures, so a mistake in the formula above would
        // show.
        if (w == 4 && h == 3)
        {
            var xs = f.GM.allNuts.Select(n => n.LocalPosition.X / a).Distinct().OrderBy(v => v).ToArray();
            Assert.Equal(new[] { -1.5f, -0.5f, 0.5f, 1.5f }, xs.Select(v => MathF.Round(v, 4)));
            var ys = f.GM.allNuts.Select(n => n.LocalPosition.Y).Distinct().OrderBy(v => v).ToArray();
            Assert.Equal(new[] { -b + a / 2, a / 2, b + a / 2 }.Select(v => MathF.Round(v, 3)), ys.Select(v => MathF.Round(v, 3)));
        }
    }

    /// <summary>
    /// Ties go to the even tenth: 0.25 is 2.5 tenths and becomes 0.2, 0.75 is 7.5 and becomes 0.8,
    /// 0.05 is 0.5 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.149f, 0.1f)]
    [InlineData(0.06f, 0.1f)]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.75f, 0.8f)]
    [InlineData(0.05f, 0.0f)]
    [InlineData(1f, 1f)]
    public void Channels_round_to_tenths_half_to_even(float channel, float expected)
    {
        var c = MyGameManager.roundOffColor(new Color(channel, 0.5f, 0.5f, 1));
        Assert.Equal(expected, c.r);
        Assert.Equal(0.5f, c.g);
    }

    /// <summary>
    /// The passing rows have different alphas, and alpha is part of the match. The first two
    /// failing rows are a single tenth away from the first marker, one in blue and one in red.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 0.0f, 1.0f, true)]
    [InlineData(0.1f, 0.4f, 0.5f, 0.5f, true)]
    [InlineData(0.1f, 0.4f, 0.9f, 0.7f, true)]
    [InlineData(0.8f, 0.2f, 0.1f, 0.9f, true)]
    [InlineData(0.2f, 0.1f, 0.1f, 1.0f, false)]
    [InlineData(0.3f, 0.1f, 0.0f, 1.0f, false)]
    [InlineData(0.0f, 0.0f, 0.0f, 1.0f, false)]
    public void Marker_test_passes_exactly_the_four_marker_colours(float r, float g, float b, float a, bool marker)
    {
        Assert.Equal(marker, MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(new Color(r, g, b, a))));
    }

    [Fact]
    public void Only_four_rounded_colours_with_alpha_from_half_pass_the_marker_test()
    {
        // Tries 11 x 11 x 11 x 6 = 7986 colours. The theory above names four that pass, so a count
        // of four leaves no room for others at these alphas.
        int count = 0;
        for (int r = 0; r <= 10; r++)
            for (int g = 0; g <= 10; g++)
                for (int b = 0; b <= 10; b++)
                    for (int a = 5; a <= 10; a++)
                        if (MyGameManager.IsMarkerColor(new Color(r / 10f, g / 10f, b / 10f, a / 10f))) count++;
        Assert.Equal(4, count);
        // Every opaque byte colour in the marker's bins is a marker.
        Assert.True(MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(Color.FromBytes(39, 13, 0))));
        // Upper edge of the bins: 63/255 is 2.47 tenths, 38/255 is 1.49 and 12/255 is 0.47, which
        // round to 2, 1 and 0. One step more in red, 64/255, is 2.51 tenths and rounds to 3.
        Assert.True(MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(Color.FromBytes(63, 38, 12))));
        Assert.False(MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(Color.FromBytes(64, 26, 0))));
    }

    [Fact]
    public void Palette_groups_transparency_and_first_colour_index_follow_scan_order()
    {
        using var f = new BoardFixture();
        var t = new Texture(3, 2);
        t.SetPixel32(0, 0, new Color32(38, 128, 128, 255));  // rounds to (0.1, 0.5, 0.5, 1)
        t.SetPixel32(1, 0, new Color32(16, 128, 128, 255));  // the same palette colour
        t.SetPixel32(2, 0, new Color32(200, 0, 0, 127));     // transparent: no nut
        t.SetPixel32(0, 1, new Color32(200, 0, 0, 128));     // alpha rounds to 0.5: a nut
        t.SetPixel32(1, 1, new Color32(200, 0, 0, 128));
        t.SetPixel32(2, 1, new Color32(0, 0, 0, 0));
        t.Apply();
        f.Start(0, t);
        var gm = f.GM;
        Assert.Equal(4, gm.allNuts.Count);
        Assert.Equal(new Color(0.1f, 0.5f, 0.5f, 1f), gm.colorList[0]);
        Assert.Equal(0.5f, gm.colorList[1].a);
        // Alpha 127 is 0.498, just under half, so the pixel's red is cleared as well and not
        // merely hidden.
        Assert.Equal(new Color32(0, 0, 0, 0), gm.solvedTexture.GetPixel32(2, 0));
        // The scan runs along y = 0 first, then y = 1, and a colour takes the next free index when
        // it is first met.
        Assert.Equal(new[] { "0", "0", "1", "1" }, gm.allNuts.Select(n => n.Name));
        Assert.Equal(FilterMode.Point, gm.solvedTexture.Filter);
    }

    [Fact]
    public void Marker_pixels_become_locked_spares_without_screws_on_regular_levels()
    {
        using var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("RRM", "GGR"));
        var gm = f.GM;
        var spare = Assert.Single(gm.multiNuts);
        Assert.Equal("MultiAd", spare.Tag);
        Assert.False(spare.HasScrew);
        Assert.False(spare.nutShine.Shown);
        Assert.Same(gm.multiImgAd, spare.nut.Sprite);
        Assert.Equal(Color.White, spare.nut.Color); // spares keep their sprite's colours
        Assert.DoesNotContain(spare, gm.parentByColor.SelectMany(g => g));
        // The five pixels that are not markers.
        Assert.Equal(5, gm.nutParaents.Count);
    }

    [Fact]
    public void A_picture_of_only_marker_pixels_makes_only_spares_and_one_empty_group()
    {
        using var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("MM"));
        Assert.Equal(2, f.GM.multiNuts.Count);
        // The first group can be read even when no ordinary nut exists to fill it.
        Assert.Single(f.GM.parentByColor);
        Assert.Empty(f.GM.parentByColor[0]);
        Assert.Empty(f.GM.unSolvedNuts);
    }

    [Fact]
    public void Layer_numbers_set_draw_orders_and_tints()
    {
        using var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("RG", "GR"));
        var n = f.NutAt(1, 0); // layer = x + h - y = 3
        // The body's order is twice the layer, 2 x 3 = 6, and the shine takes the next one up.
        Assert.Equal(6, n.nut.SortingOrder);
        Assert.Equal(7, n.nutShine.SortingOrder);
        Assert.Equal(f.GM.colorList[int.Parse(n.Name, CultureInfo.InvariantCulture)], n.nut.Color);
    }

    [Fact]
    public void A_missing_picture_gives_an_empty_board_and_no_crash()
    {
        using var f = new BoardFixture();
        // No picture is saved for level 3. Besides the checks below, disposing the fixture throws
        // if an error was reported meanwhile.
        f.Start(3);
        Assert.True(f.GM.IsLoaded);
        Assert.Empty(f.GM.allNuts);
        Assert.Equal(0f, f.GM.solveAmount);
    }
}
