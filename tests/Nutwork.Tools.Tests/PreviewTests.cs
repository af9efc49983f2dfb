/*
 * Checks the level preview in two ways: by the pixels of a finished drawing, and by the cell data
 * its drawer holds. The first test renders a two-colour picture in each skin and averages what was
 * drawn on either side; the second runs the preview component for one step in a bare world and
 * reads colours, screws and draw order by cell.
 */
using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

public class PreviewTests
{
    [Fact]
    public void The_preview_draws_each_nut_in_its_rounded_colour_where_the_board_puts_it()
    {
        // Red on the left, blue on the right, in every skin.
        for (int skin = 0; skin < NutSkins.Count; skin++)
        {
            var shot = PreviewCommand.Draw(TestPictures.Picture("RB"), skin);
            // The corner pixel stands for the background, so no nut may reach (0, 0); pixels equal
            // to it are left out of the averages.
            var background = shot.GetPixel32(0, 0);
            Color Average(int fromX, int toX)
            {
                float r = 0, b = 0; int n = 0;
                for (int y = 0; y < shot.Height; y++)
                    for (int x = fromX; x < toX; x++)
                    {
                        var p = shot.GetPixel32(x, y);
                        if (p.Equals(background)) continue;
                        r += p.r; b += p.b; n++;
                    }
                // The threshold also keeps an almost empty half from passing on a few stray
                // pixels, and n from being zero in the division.
                Assert.True(n > 1000, $"skin {skin}: hardly anything drawn between x {fromX} and {toX}");
                return new Color(r / n, 0, b / n);
            }
            var left = Average(0, shot.Width / 2);
            var right = Average(shot.Width / 2, shot.Width);
            // Only dominance is asked, which leaves room for a skin's shading: red 180 with blue
            // 80 passes, red 180 with blue 95 does not.
            Assert.True(left.r > 2 * left.b, $"skin {skin}: left half {left}");
            Assert.True(right.b > 2 * right.r, $"skin {skin}: right half {right}");
        }
    }

    [Fact]
    public void Preview_nuts_are_named_by_colour_index_and_ordered_by_row()
    {
        var world = new World();
        var board = new Node("Board", world: world);
        var preview = new Node("Preview", world: world).AddComponent(new LevelCreationTest
        {
            picture = TestPictures.Picture("BM", "RR"), levelParent = board, nutList = NutSkins.Build(world.Resources),
        });
        world.Step(1f / 60f);

        var drawer = preview.Drawer;
        var cells = Enumerable.Range(0, drawer.Count).ToList();
        // Cells run from the bottom row up, left to right: R, R, B, M. Colours are numbered as
        // they first appear, giving 0, 0, 1, 2.
        Assert.Equal([0, 0, 1, 2], cells.Select(drawer.ColourOf));
        Assert.Equal([0, 0, 1, 2], cells.Select(drawer.ScrewOf));
        Assert.Equal([2, 2, 1, 1], cells.Select(drawer.BodyOrder)); // h - y
        Assert.Equal(MyGameManager.roundOffColor(new Color(51 / 255f, 26 / 255f, 0)), drawer.ScrewTint(drawer.ScrewOf(3))); // the marker is drawn as it is
        Assert.Equal(3, preview.colorList.Count);
    }
}
