/*
 * Covers how a board larger than the screen is framed and moved. The first tests call the
 * ModelPanning calculations directly with plain numbers. The others start a fixture, send presses
 * and moves in screen pixels or call focusEmptyNut, and read the position of levelParent, the node
 * that moves. Drag distances are given in world units and converted through the camera's size.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

public class PanningTests
{
    /// <summary>
    /// With ten columns, a width of 11 is enough to pan, but a height must reach 12: 10 by 11 stays
    /// still.
    /// </summary>
    [Theory]
    [InlineData(10, 11, false)]
    [InlineData(11, 11, true)]
    [InlineData(10, 12, true)]
    [InlineData(10, 10, false)]
    public void Pannable_rule_with_ten_columns(int w, int h, bool pannable) =>
        Assert.Equal(pannable, ModelPanning.IsPannable(w, h, 10));

    [Fact]
    public void Pan_bounds_of_a_ten_by_ten_picture()
    {
        var b = ModelPanning.PanBounds(10, 10, 1, 1);
        Assert.Equal(-1f, b.X, 4);
        Assert.Equal(2f, b.X + b.Width, 4);
        Assert.Equal(-0.5f, b.Y, 4);
        Assert.Equal(1.5f, b.Y + b.Height, 4);
        // A small picture gives a negative height, meaning the upper bound lies below the lower
        // one. Callers must expect this, as it is not clamped to zero.
        Assert.True(ModelPanning.PanBounds(5, 5, 1, 1).Height < 0);
    }

    /// <summary>
    /// The fifth argument is the least width and the sixth is maxNuts. A width of 14 would need 2 +
    /// 14 = 16 and is cut to 15; in the last case the height of 10 decides, not the width of 4.
    /// </summary>
    [Fact]
    public void A_small_picture_gets_the_minimum_visible_width()
    {
        Assert.Equal(8f, ModelPanning.StillWidth(4, 3, 1, 1, 8, 14));
        Assert.Equal(15f, ModelPanning.StillWidth(14, 14, 1, 1, 7, 14)); // capped at maxNuts + 1
        Assert.Equal(12f, ModelPanning.StillWidth(4, 10, 1, 1, 7, 14));  // 2 + 10
    }

    /// <summary>
    /// Twenty columns by two rows: wide enough to pan sideways.
    /// </summary>
    static BoardFixture WideBoard(int level = 40)
    {
        var f = new BoardFixture();
        f.Start(level, BoardFixture.Picture(new string('R', 20), new string('G', 20)));
        f.FinishIntro();
        return f;
    }

    [Fact]
    public void Framing_sets_the_camera_the_rest_position_and_the_pannable_flag()
    {
        using var f = WideBoard();
        Assert.True(f.Pan.Enabled);
        float a = f.GM.xOffset;
        float aspect = 1080f / 1920f;
        // OrthographicSize is half the visible height, so the visible width of 14 offsets is
        // divided by the aspect and then by 2.
        Assert.Equal(a * 14 / (2 * aspect), f.Cam.OrthographicSize, 3);
        Assert.Equal(f.GM.modelStartPos.X, f.GM.levelParent.Position.X, 4);
        Assert.True(f.GM.modelStartPos.Y > 0); // a little above the screen's centre
        using var small = new BoardFixture();
        small.Start(0, BoardFixture.Picture("RG", "GR"));
        Assert.False(small.Pan.Enabled);
    }

    [Fact]
    public void Dragging_moves_the_board_only_past_the_threshold_and_a_drag_is_no_tap()
    {
        using var f = WideBoard();
        var root = f.GM.levelParent;
        var nut = f.GM.allNuts[5];
        var start = root.Position;
        var s0 = f.Host.WorldToScreen(nut.Position);
        // The 1920 pixel screen height shows twice the orthographic size in world units.
        float pxPerUnit = 1920f / (2 * f.Cam.OrthographicSize);
        f.Host.Press(s0);
        f.Host.Move(s0);
        f.Host.Move(s0 + new Vector2(-0.5f * pxPerUnit, 0)); // 0.5 units: below the threshold
        Assert.Equal(start, root.Position);
        f.Host.Move(s0 + new Vector2(-0.8f * pxPerUnit, 0)); // 0.8 units accumulated: applied
        // The full 0.8 units arrive, so the 0.5 held back under the threshold is not lost.
        Assert.True(root.Position.X < start.X - 0.7f);
        f.Host.Release(s0 + new Vector2(-0.8f * pxPerUnit, 0));
        // The press began on a nut, so a drag mistaken for a tap could have selected it.
        Assert.Null(f.GM.prevSelectedNut);
        Assert.False(f.Pan.isPanning);
    }

    [Fact]
    public void Dragging_stops_at_the_bounds_per_axis_and_not_after_the_game_is_over()
    {
        using var f = WideBoard();
        var root = f.GM.levelParent;
        var s = new Vector2(540, 900);
        float pxPerUnit = 1920f / (2 * f.Cam.OrthographicSize);
        f.Host.Press(s);
        f.Host.Move(s);
        // Forty moves of 2 units ask for 80 in all, far past the right-hand bound.
        for (int i = 1; i <= 40; i++) f.Host.Move(s + new Vector2(i * 2 * pxPerUnit, 0));
        f.Host.Release(s);
        var b = f.Pan.bounds;
        Assert.True(root.Position.X < b.X + b.Width);
        // The board may stop up to one 2 unit move short of the edge, and the limit of 2.5 leaves
        // a little slack.
        Assert.True(root.Position.X > b.X + b.Width - 2.5f);

        f.GM.gameOver = true;
        var before = root.Position;
        f.Host.Press(s);
        f.Host.Move(s);
        // This drag pulls away from the bound reached above, so only gameOver can be what holds
        // the board still.
        f.Host.Move(s + new Vector2(-3 * pxPerUnit, 0));
        f.Host.Release(s);
        Assert.Equal(before, root.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 29)]
    [InlineData(0, 29)]
    [InlineData(15, 14)]
    public void Find_brings_the_empty_nut_into_view_without_leaving_the_bounds(int x, int y)
    {
        var rows = Enumerable.Range(0, 30).Select(r => new string(r % 2 == 0 ? 'R' : 'G', 30)).ToArray();
        using var f = new BoardFixture();
        f.Start(40, BoardFixture.Picture(rows));
        f.FinishIntro();
        var arranged = (string[])rows.Clone();
        // Row strings run from the top while y counts from the bottom: y 29 is row 0 and y 0 is
        // row 29.
        int row = 29 - y;
        // One letter is swapped for the empty mark, which keeps the row 30 long.
        arranged[row] = arranged[row][..x] + "_" + arranged[row][(x + 1)..];
        f.Arrange(arranged);
        var empty = f.NutAt(x, y);

        f.GM.focusEmptyNut();
        // Gives the move time to end before the position is read.
        f.Host.Advance(1.5f);

        var p = f.GM.levelParent.Position;
        var b = f.Pan.bounds;
        // The small margin allows for float rounding when the board rests exactly on a bound.
        Assert.InRange(p.X, b.X - 1e-3f, b.XMax + 1e-3f);
        Assert.InRange(p.Y, b.Y - 1e-3f, b.YMax + 1e-3f);
        // Viewport coordinates run from 0 to 1 across the screen, so this range means the nut is
        // visible.
        var seen = f.Cam.WorldToViewport(empty.Position);
        Assert.InRange(seen.X, 0f, 1f);
        Assert.InRange(seen.Y, 0f, 1f);
        // A nut away from the edges is still brought to the middle.
        if (x == 15) Assert.Equal(-empty.LocalPosition.X, p.X, 3);
    }

    [Fact]
    public void Touching_the_board_stops_its_slide_back()
    {
        using var f = WideBoard();
        var root = f.GM.levelParent;
        root.TweenMove(root.Position + new Vector3(5, 0, 0), 1f);
        f.Host.Advance(0.2f);
        f.Host.Press(new Vector2(540, 900));
        var stopped = root.Position;
        // Only 0.7 of the tween's 1 second has passed by now, so a slide still running would have
        // moved the board.
        f.Host.Advance(0.5f);
        Assert.Equal(stopped, root.Position);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_panning_hand_shows_except_on_level_eight(int level, bool shown)
    {
        var f = new BoardFixture();
        using (f)
        {
            f.Start(level, BoardFixture.Picture(new string('R', 20), new string('G', 20)));
            // A hidden node stands in for the hand after Start, so only the updateValues call
            // below can show it.
            var hand = new Node("hand");
            hand.SetActive(false);
            f.Pan.panningToturial = hand;
            f.Pan.updateValues(new Vector2(20, 2));
            Assert.Equal(shown, hand.ActiveSelf);
        }
    }
}
