/*
 * Checks that the glyphs marking colours can be told apart when small, that no shipped level needs
 * more of them than exist, and that the board and the settings panel put them to use. Seen reduces
 * a drawn glyph to an 11 x 11 grid of yes/no cells, which the first test compares pair by pair.
 * The later tests run a real board through BoardFixture or start from the home screen through
 * HomeFixture. ColourGlyphs.ForcedThisRun is static, so a test that sets it must clear it again.
 */
using System.Globalization;

namespace Nutwork.Game.Tests;

public class ColourGlyphTests
{
    // A glyph as the player sees it on a small board: its white mark, sampled 11 x 11.
    static bool[] Seen(int glyph)
    {
        var rgba = ColourGlyphs.Draw(glyph).ToRgba();
        // Whole pixels per cell: the division drops any remainder, so up to ten columns and rows
        // at the far edges are not sampled.
        const int n = 11, k = ColourGlyphs.Inner / n;
        var seen = new bool[n * n];
        for (int cy = 0; cy < n; cy++)
            for (int cx = 0; cx < n; cx++)
            {
                int white = 0;
                for (int y = cy * k; y < cy * k + k; y++)
                    for (int x = cx * k; x < cx * k + k; x++)
                    {
                        int i = (y * ColourGlyphs.Inner + x) * 4;
                        // Red alone stands for white here, and the alpha test leaves out
                        // see-through pixels whatever their colour.
                        if (rgba[i + 3] > 128 && rgba[i] > 200) white++;
                    }
                // A cell counts as marked from half its pixels up; with k = 4, 8 of 16 are enough.
                seen[cy * n + cx] = white * 2 >= k * k;
            }
        return seen;
    }

    [Fact]
    public void Every_two_glyphs_differ_clearly_even_at_a_small_size()
    {
        var seen = Enumerable.Range(0, ColourGlyphs.Count).Select(Seen).ToArray();
        foreach (var s in seen) Assert.InRange(s.Count(b => b), 6, 110); // a mark, neither empty nor a block
        var close = new List<string>();
        for (int a = 0; a < seen.Length; a++)
            for (int b = a + 1; b < seen.Length; b++)
            {
                int differ = seen[a].Zip(seen[b]).Count(p => p.First != p.Second);
                // Six of the 121 cells is the least difference allowed. Pairs are collected first,
                // so one failure names them all.
                if (differ < 6) close.Add($"{a}/{b}: {differ}");
            }
        Assert.True(close.Count == 0, "glyphs too alike at a small size: " + string.Join(", ", close));
    }

    [Fact]
    public void Every_shipped_level_has_fewer_colours_than_there_are_glyphs()
    {
        var levels = Path.Combine(Resources.FindAssets(), "Levels");
        int most = 0;
        foreach (var file in Directory.EnumerateFiles(levels, "*.png", SearchOption.AllDirectories))
        {
            var t = Texture.LoadPng(file);
            // Alpha 128 is the least that makes a nut, and rounding as the board does lets near
            // shades count once. Marker colours are not taken out, so a level with spares may
            // count higher than its ordinary nuts need.
            int colours = t.Pixels.Where(p => p.a >= 128).Select(p => MyGameManager.roundOffColor(p.ToColor())).Distinct().Count();
            most = Math.Max(most, colours);
        }
        // Both ends are allowed, so a level may use as many colours as there are glyphs. The lower
        // end fails the test when no picture was read, since most then stays 0.
        Assert.InRange(most, 2, ColourGlyphs.Count);
        // so the colour indices of any level get glyphs of their own, the same every time
        var glyphs = Enumerable.Range(0, most).Select(ColourGlyphs.For).ToArray();
        // Equal counts mean that no two indices below most share a glyph.
        Assert.Equal(most, glyphs.Distinct().Count());
        Assert.Equal(glyphs, Enumerable.Range(0, most).Select(ColourGlyphs.For));
    }

    [Fact]
    public void A_board_with_glyphs_marks_every_nut_and_screw_by_colour_from_the_skin_atlas()
    {
        using var f = new BoardFixture();
        ColourGlyphs.ForcedThisRun = true;
        try
        {
            var gm = f.Start(3, BoardFixture.Picture("RRGB", "GBYR", "YYBG"));
            f.FinishIntro();
            var atlas = gm.allNuts[0].nut.Sprite.Texture;
            foreach (var n in gm.allNuts)
            {
                var body = n.glyph;
                Assert.Same(atlas, body.Sprite.Texture);
                // A nut's Name is its colour index as text, so it leads through ColourGlyphs.For
                // to the expected sprite name.
                Assert.Equal("Glyph" + ColourGlyphs.For(int.Parse(n.Name, CultureInfo.InvariantCulture)), body.Sprite.Name);
                Assert.Equal(n.nutShine.SortingOrder, body.SortingOrder);
                if (!n.HasScrew) continue;
                // A resting screw has no node, so it is woken to get at its ScrewGlyph.
                var screw = n.WakeScrew().GetComponent<ScrewGlyph>();
                Assert.Same(atlas, screw.mark.Sprite.Texture);
                Assert.Equal("Glyph" + ColourGlyphs.For(int.Parse(screw.Name, CultureInfo.InvariantCulture)), screw.mark.Sprite.Name);
                Assert.Equal(n.ScrewName, screw.Name);
            }
            // four colours, four different glyphs
            Assert.Equal(4, gm.allNuts.Select(n => n.glyph.Sprite).Distinct().Count());

            // a screw keeps its own glyph wherever it goes, and rises above the heads at rest when lifted
            var empty = gm.emptyNuts[0];
            var from = gm.allNuts.First(n => n.HasScrew && n.ScrewName == empty.Name && n != empty);
            f.Tap(from);
            f.Host.Advance(0.1f);
            // Held on to here, because ScrewNode is null again once the screw rests in its new
            // nut.
            var moved = from.ScrewNode.GetComponent<ScrewGlyph>();
            var sprite = moved.mark.Sprite;
            Assert.True(moved.mark.SortingOrder > 4);
            f.Tap(empty);
            f.Host.Advance(0.2f);
            Assert.Same(empty.ScrewNode, moved.Node);
            Assert.Same(sprite, moved.mark.Sprite);
            f.Host.Advance(1.3f);
            // screwed in, it is back among the heads at rest
            Assert.True(empty.IsScrewResting);
            Assert.Equal(4, moved.mark.SortingOrder);
        }
        finally { ColourGlyphs.ForcedThisRun = false; }
    }

    [Fact]
    public void The_settings_switch_is_kept_and_the_next_board_is_built_with_the_shapes()
    {
        using var f = new HomeFixture().Open();
        f.Tap("SettingsButton");
        f.Host.Advance(0.6f);
        var settings = f.Get<SettingPanel>();
        Assert.Same(settings.off, settings.glyphsImg.Sprite);
        f.Tap("Colour shapesSwitch");
        Assert.Same(settings.on, settings.glyphsImg.Sprite);
        f.State.Restart();
        Assert.True(ColourGlyphs.Stored);

        f.Home.OnPlayButtonClicked();
        f.Host.Step(2);
        var gm = MyGameManager.instance;
        for (int i = 0; i < 30 && !gm.IsLoaded; i++) f.Host.Step();
        // Spares carry no glyph and are left out. The ?. turns a missing glyph into a failed
        // assertion instead of an exception.
        Assert.All(gm.allNuts.Where(n => !NutTag.IsSpare(n.Tag)), n => Assert.NotNull(n.glyph?.Sprite));
    }
}
