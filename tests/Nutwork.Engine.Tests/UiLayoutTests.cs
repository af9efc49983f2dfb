using System.Numerics;
using static Nutwork.Engine.Tests.UiFixture;

namespace Nutwork.Engine.Tests;

public class UiLayoutTests : WorldTest
{
    // Windows below the reference size: 540 x 960 scales by 0.5; 720 x 1080 is wider than 9:16,
    // matches height (0.5625) and so is 1280 units wide.
    [Theory]
    // centred anchor, moved from the centre
    [InlineData(540, 960, .5f, .5f, .5f, .5f, .5f, .5f, 100, 50, 200, 100, 270, 430, 100, 50)]
    // stretched with a 20-unit inset on each side
    [InlineData(540, 960, 0, 0, 1, 1, .5f, .5f, 0, 0, -40, -40, 10, 10, 520, 940)]
    [InlineData(720, 1080, 0, 0, 1, 1, .5f, .5f, 0, 0, -40, -40, 11.25f, 11.25f, 697.5f, 1057.5f)]
    // stretched with the pivot in a corner: the inset follows the pivot (all on the right and bottom)
    [InlineData(540, 960, 0, 0, 1, 1, 0, 1, 0, 0, -40, -40, 0, 0, 520, 940)]
    // top-left anchor and pivot
    [InlineData(540, 960, 0, 1, 0, 1, 0, 1, 10, -20, 100, 50, 5, 10, 50, 25)]
    [InlineData(720, 1080, 0, 1, 0, 1, 0, 1, 10, -20, 100, 50, 5.625f, 11.25f, 56.25f, 28.125f)]
    // bar stretched along the bottom, pivot at its bottom edge
    [InlineData(540, 960, 0, 0, 1, 0, .5f, 0, 0, 30, -100, 200, 25, 845, 490, 100)]
    public void Anchors_pivot_and_size_give_the_screen_rect(int w, int h,
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivX, float pivY,
        float posX, float posY, float sdX, float sdY, float ex, float ey, float ew, float eh)
    {
        var f = Ui(w, h);
        var rt = RectTransform.Create("r", f.Canvas.Node);
        rt.SetAnchors(new Vector2(aMinX, aMinY), new Vector2(aMaxX, aMaxY), new Vector2(pivX, pivY));
        rt.SizeDelta = new Vector2(sdX, sdY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        Near(new RectF(ex, ey, ew, eh), rt.GetScreenRect());
        Near((float)h / 1920f, f.Canvas.Scale, 1e-6f);
    }

    [Fact]
    public void Scale_and_turn_of_an_ancestor_apply_around_its_pivot()
    {
        var f = Ui();
        var parent = f.Rect("panel", null, new Vector2(400, 200));
        parent.Pivot = Vector2.Zero;                    // bottom-left corner at the canvas centre
        var child = f.Rect("child", parent.Node, new Vector2(100, 100));
        child.SetAnchors(Vector2.One);                  // centred on the panel's top-right corner

        Near(new Vector2(470, 380), child.ScreenCenter);

        parent.Node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Near(new Vector2(370, 430), child.ScreenCenter);
        Near(new RectF(357.5f, 417.5f, 25, 25), child.GetScreenRect());

        parent.Node.LocalEulerAngles = new Vector3(0, 0, 90);   // (200, 100) turns to (-100, 200)
        Near(new Vector2(220, 380), child.ScreenCenter);
        Assert.True(child.ContainsScreenPoint(new Vector2(220, 380)));
        Assert.False(child.ContainsScreenPoint(new Vector2(370, 430)));
    }

    [Fact]
    public void Size_setter_accounts_for_stretched_anchors_and_local_moves_feed_the_anchored_position()
    {
        var f = Ui();
        var parent = f.Rect("parent", null, new Vector2(400, 300));
        var bar = RectTransform.Create("bar", parent.Node);
        bar.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        bar.Size = new Vector2(300, 50);
        Near(new Vector2(-100, 50), bar.SizeDelta);
        Near(new Vector2(300, 50), bar.Size);

        // A tween or a script may move the node itself; the rectangle follows and stays there.
        bar.Node.LocalPosition = new Vector3(10, 20, 0);
        Near(new Vector2(10, 20), bar.AnchoredPosition);
        f.Host.Step();
        f.Host.Draw();
        Near(new Vector3(10, 20, 0).AsVector2(), bar.Node.LocalPosition.AsVector2());
        Near(new Vector2(270 + 5, 480 - 10), bar.ScreenCenter);
    }

    [Fact]
    public void Reparenting_that_keeps_the_world_place_keeps_the_screen_place()
    {
        var f = Ui();
        var a = f.Rect("a", null, new Vector2(300, 300), new Vector2(-200, 300));
        var b = f.Rect("b", null, new Vector2(500, 100), new Vector2(150, -400));
        b.Pivot = new Vector2(0, 1);
        b.Node.LocalScale = new Vector3(2, 2, 1);
        var item = f.Rect("item", a.Node, new Vector2(80, 40), new Vector2(30, -20));
        f.Host.Draw();
        var before = item.GetScreenRect();

        item.Node.SetParent(b.Node);
        f.Host.Draw();
        Near(before, item.GetScreenRect(), 0.05f);
    }

    // At the reference size, 1 unit is 1 pixel; the grid's top-left corner sits at screen (40, 160).
    [Theory]
    [InlineData(GridCorner.UpperLeft, 0, 45, 167)]
    [InlineData(GridCorner.UpperLeft, 2, 265, 167)]
    [InlineData(GridCorner.UpperLeft, 3, 45, 267)]
    [InlineData(GridCorner.LowerLeft, 0, 45, 267)]
    [InlineData(GridCorner.LowerLeft, 3, 45, 167)]
    public void A_grid_places_its_active_children_in_rows_and_grows_to_fit(GridCorner corner, int cell, float x, float y)
    {
        var f = Ui(1080, 1920);
        var grid = f.Rect("Grid", null, new Vector2(330, 0), new Vector2(-500, 800));
        grid.Pivot = new Vector2(0, 1);
        var g = grid.Node.AddComponent<GridLayout>();
        g.CellSize = new Vector2(100, 80); g.Spacing = new Vector2(10, 20);
        g.Padding = new Insets(5, 0, 7, 3); g.ConstraintColumns = 3; g.StartCorner = corner;
        var cells = new List<RectTransform>();
        for (int i = 0; i < 6; i++)
        {
            var rt = f.Rect("cell" + i, grid.Node, new Vector2(10, 10));
            rt.Pivot = new Vector2(0.2f, 0.7f);           // a cell's own pivot must not shift it
            cells.Add(rt);
        }
        cells[1].Node.SetActive(false);
        cells[4].IgnoreLayout = true;
        var laidOut = cells.Where((c, i) => i != 1 && i != 4).ToList();   // four cells: two rows

        f.Host.Draw();
        Near(new RectF(x, y, 100, 80), laidOut[cell].GetScreenRect());
        Near(7 + 80 + 20 + 80 + 3, grid.Size.Y);
        // The ignored cell stays where its own fields put it: pivot on the grid's centre (205, 255).
        Near(new RectF(203, 252, 10, 10), cells[4].GetScreenRect());
    }
}

static class VecExt
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
