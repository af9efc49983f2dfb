/*
 * Checks a vertical scroll list under dragging, inertia, pulling past the edge, the wheel and
 * clipping. Each test builds a List, drives it through the host's pointer or the world's input,
 * and reads the content's anchored y. That y is 0 at the top of the list, grows to 600 at the
 * bottom and is negative when the content is pulled below its top edge. Pointer moves are in
 * pixels at half scale, so each pixel stands for two units of content.
 */
using System.Numerics;
using static Nutwork.Engine.Tests.UiFixture;

namespace Nutwork.Engine.Tests;

public class UiScrollTests : WorldTest
{
    // A 400 x 400 viewport in the middle of 540 x 960 (screen x 170..370, y 380..580) over a list of
    // ten 100-unit rows of buttons (1000 units tall, so the content may rise by 600).
    sealed class List
    {
        public readonly UiFixture F;
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        public readonly Button[] Rows = new Button[10];
        public readonly int[][] Clicks = new int[10][];

        public List(UiFixture f)
        {
            F = f;
            var view = F.Image("View", null, new Vector2(400, 400));
            Scroll = view.Node.AddComponent<ScrollRect>();
            Scroll.Horizontal = false;
            Content = RectTransform.Create("Content", view.Node);
            // Anchored across the top edge with the pivot there too, the content takes the
            // viewport's width and grows downwards when the grid sets its height. With the pivot
            // elsewhere, growth would shift the content and y would no longer be 0 at the top.
            Content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
            Content.SizeDelta = Vector2.Zero;
            var grid = Content.Node.AddComponent<GridLayout>();
            grid.CellSize = new Vector2(400, 100); grid.ConstraintColumns = 1;
            Scroll.Content = Content;
            // Rows start with no size because the grid gives each one its 400 x 100 cell.
            for (int i = 0; i < 10; i++) (Rows[i], Clicks[i]) = F.Button("Row" + i, Content.Node, Vector2.Zero);
        }

        public float Y => Content.AnchoredPosition.Y;
    }

    [Fact]
    public void Dragging_moves_the_content_and_cancels_the_click_of_the_button_under_the_press()
    {
        var l = new List(Ui());
        Near(1000, l.Content.Size.Y);
        var start = new Vector2(270, 455);                // middle of row 1
        l.F.Host.Press(start);
        Assert.Same(l.Rows[1], l.F.World.EventSystem.Selected);
        for (int i = 1; i <= 3; i++) l.F.Host.Move(start - new Vector2(0, 20 * i));
        Near(120, l.Y);                                   // 60 px up is 120 units at half scale
        Assert.False(l.Rows[1].IsPressed);
        // The row moved with the pointer, so the release is over the pressed button again.
        l.F.Host.Release(start - new Vector2(0, 60));
        // The ray still hits row 1, which has moved from y 430..480 to 370..420, so the missing
        // click comes from the drag and not from a release elsewhere.
        Assert.Same(l.Rows[1].Node, UiInput.RaycastAt(l.F.World, start - new Vector2(0, 60)).Node);
        Assert.Equal(0, l.Clicks[1][0]);

        l.F.Host.Advance(3f);                              // coasts on, then rests inside its limits
        // The lower bound sits just above the 120 reached by dragging, so content that stopped
        // dead on release would fail.
        Assert.InRange(l.Y, 120.5f, 600.01f);
        Assert.Equal(Vector2.Zero, l.Scroll.Velocity);
    }

    [Fact]
    public void A_small_wobble_under_the_threshold_still_clicks()
    {
        var l = new List(Ui());
        l.F.Host.Press(new Vector2(270, 405));
        // Moves 6 px across and 5 px up, about 7.8 px in all, and stays inside row 0 (y 380..430).
        l.F.Host.Move(new Vector2(276, 400));
        l.F.Host.Release(new Vector2(276, 400));
        Assert.Equal(1, l.Clicks[0][0]);
        Near(0, l.Y);
    }

    [Fact]
    public void Pulled_past_its_edge_the_content_gives_way_less_and_springs_back()
    {
        var l = new List(Ui());
        l.F.Host.Press(new Vector2(270, 405));
        l.F.Host.Move(new Vector2(270, 455));
        l.F.Host.Move(new Vector2(270, 505));             // 100 px down: 200 units past the top
        // Content that followed the pointer fully would reach -200, and content that refused to
        // move would stay at 0; it must land between them.
        Assert.InRange(l.Y, -199f, -1f);
        l.F.Host.Release(new Vector2(270, 505));
        l.F.Host.Advance(1f);
        Near(0, l.Y, 0.5f);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_limits_and_the_normalized_position_follows()
    {
        var l = new List(Ui());
        Near(1, l.Scroll.VerticalNormalizedPosition);
        l.F.World.Input.PointerPosition = new Vector2(270, 480);
        l.F.World.Input.SetScroll(-1);                    // wheel towards the user: further down the list
        l.F.Host.Step();
        Near(120, l.Y);
        // The position runs from 1 at the top to 0 at the bottom: 1 - 120 / 600 = 0.8.
        Near(0.8f, l.Scroll.VerticalNormalizedPosition);
        // Ten more notches at 120 units each would ask for 1320, so the content has to stop at its
        // limit of 600.
        l.F.World.Input.SetScroll(-10);
        l.F.Host.Step();
        Near(600, l.Y);
        l.Scroll.VerticalNormalizedPosition = 0.5f;
        // Setting the position moves the content at once, with no step in between.
        Near(300, l.Y);
    }

    [Fact]
    public void The_viewport_clips_its_content_for_drawing_and_for_presses()
    {
        var l = new List(Ui());
        var cmds = l.F.Host.Draw().Commands;
        int begin = cmds.FindIndex(c => c.Kind == DrawKind.ClipBegin);
        int end = cmds.FindIndex(c => c.Kind == DrawKind.ClipEnd);
        Near(new RectF(170, 380, 200, 200), cmds[begin].Rect);
        int row0 = cmds.FindIndex(c => c.Source == "Row0"), view = cmds.FindIndex(c => c.Source == "View");
        // The viewport's own image is drawn before the clip begins; only the content lies between
        // the clip commands.
        Assert.True(view < begin && begin < row0 && row0 < end);

        // Row 5 lies below the window (screen y 630..680): a press there reaches nothing.
        var row5 = l.F.World.FindByName("Row5").GetComponent<Button>();
        Assert.Equal(655, row5.GetComponent<RectTransform>().ScreenCenter.Y, 0.01);
        l.F.Host.Press(new Vector2(270, 655));
        Assert.Null(l.F.World.EventSystem.Selected);
        Assert.False(UiInput.IsPointerOverUi(l.F.World));
    }
}
