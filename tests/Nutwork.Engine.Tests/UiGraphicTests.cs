/*
 * Checks the draw commands that images, raw images and texts produce: their geometry, texture
 * coordinates, colours and font sizes. Each test builds a scene through the fixture, sets
 * component fields, draws through the host and compares the resulting commands with numbers worked
 * out by hand. Local y points up while screen y points down, so expected positions flip the sign
 * of y. Tests at 1080 x 1920 have one pixel per unit; those at the default 540 x 960 have half a
 * pixel per unit.
 */
using System.Numerics;
using static Nutwork.Engine.Tests.UiFixture;

namespace Nutwork.Engine.Tests;

public class UiGraphicTests : WorldTest
{
    static float Area(in DrawCommand q)
    {
        // The shoelace formula: sum the cross product of each corner with the next, wrapping from
        // the last to the first, and halve it. For (0,0), (200,0), (200,100), (0,100) the terms
        // are 0, 20000, 20000 and 0, giving 20000. Taking the absolute value makes the winding
        // irrelevant, and a triangle stored as a quad with a repeated corner still gets its true
        // area.
        Span<Vector2> p = stackalloc Vector2[] { q.P0, q.P1, q.P2, q.P3 };
        float a = 0;
        for (int i = 0; i < 4; i++) a += p[i].X * p[(i + 1) % 4].Y - p[(i + 1) % 4].X * p[i].Y;
        return MathF.Abs(a) * 0.5f;
    }

    // A 200 x 100 image at the centre of a 1080 x 1920 window: local (x, y) is screen (540 + x, 960 - y).
    // Signs say where every corner must lie in local space: -1 at or below 0, +1 at or above, 0 anywhere.
    [Theory]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0.25f, 5000, -1, -1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, false, 0.25f, 5000, 1, -1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, true, 0.25f, 5000, 1, 1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0.125f, 1250, -1, -1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, true, 0.375f, 6250, 0, 1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0.5f, 10000, -1, 0)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 1f, 20000, 0, 0)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 0.3f, 6000, -1, 0)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, 0.5f, 10000, 0, 1)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0f, 0, 0, 0)]
    public void Filled_images_cover_the_share_of_their_rect_on_the_right_side(FillMethod method, FillOrigin origin, bool clockwise,
        float amount, float expectedArea, int xSign, int ySign)
    {
        var f = Ui(1080, 1920);
        var img = f.Image("Fill", null, new Vector2(200, 100));
        img.Type = ImageType.Filled;
        // For a radial fill the amount is a share of the angle, not of the area. From the left,
        // clockwise, 0.375 turns 135 degrees: the whole upper-left quarter (5000) plus a triangle
        // of 50 x 50 / 2 (1250), which makes 6250 and not 0.375 x 20000 = 7500.
        img.FillMethod = method; img.FillOrigin = origin; img.FillClockwise = clockwise; img.FillAmount = amount;

        var quads = f.Quads("Fill");
        // The area alone could be right in the wrong place, so the corner checks below pin the
        // pieces inside the rect and on the expected side.
        Near(expectedArea, quads.Sum(q => Area(q)), 0.5f);
        foreach (var q in quads)
            foreach (var p in new[] { q.P0, q.P1, q.P2, q.P3 })
            {
                float x = p.X - 540, y = 960 - p.Y;
                Assert.InRange(x, -100.01f, 100.01f);
                Assert.InRange(y, -50.01f, 50.01f);
                if (xSign != 0) Assert.True(x * xSign >= -0.01f, $"x {x}");
                if (ySign != 0) Assert.True(y * ySign >= -0.01f, $"y {y}");
            }
        // A radial fill may use at most four quads, and must emit at least one as soon as the
        // amount is above zero.
        if (method == FillMethod.Radial360) Assert.InRange(quads.Count, amount > 0 ? 1 : 0, 4);
    }

    [Fact]
    public void An_eighth_radial_fill_on_a_wide_rect_is_a_triangle_to_the_bottom_edge()
    {
        // From the bottom, clockwise, 45 degrees on a wide rect stops on the bottom edge at x = -50.
        var f = Ui(1080, 1920);
        var img = f.Image("Fill", null, new Vector2(200, 100));
        // Only the type and amount are set, so the expected points also rely on the component's
        // defaults acting as a clockwise Radial360 fill from the bottom.
        img.Type = ImageType.Filled; img.FillAmount = 0.125f;
        var q = f.Quads("Fill").Single();
        var pts = new[] { q.P0, q.P1, q.P2, q.P3 }.Select(p => new Vector2(p.X - 540, 960 - p.Y)).ToList();
        Assert.Contains(pts, p => Vector2.Distance(p, new Vector2(-50, -50)) < 0.01f);
        Assert.Contains(pts, p => Vector2.Distance(p, new Vector2(0, -50)) < 0.01f);
        Assert.Contains(pts, p => Vector2.Distance(p, Vector2.Zero) < 0.01f);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        var f = Ui(1080, 1920);
        var tex = new Texture(30, 30);
        var img = f.Image("Panel", null, new Vector2(200, 100));
        img.Sprite = Sprite.Whole(tex, 100f, new Vector4(10, 10, 10, 10));
        img.Type = ImageType.Sliced;

        var quads = f.Quads("Panel");
        Assert.Equal(9, quads.Count);
        var bl = quads[0];    // bottom row first, left to right
        // The image spans x 440..640 and y 910..1010, and P0 to P3 run bottom-left, bottom-right,
        // top-right, top-left. The 10-pixel border therefore ends at (450, 1000). In the 30-pixel
        // texture the same border is a third of each side, and v grows downwards, so the corner
        // runs from v = 1 up to v = 2/3.
        Near(new Vector2(440, 1010), bl.P0); Near(new Vector2(450, 1000), bl.P2);
        Near(new Vector2(0, 1), bl.Uv0); Near(new Vector2(1f / 3, 2f / 3), bl.Uv2, 1e-4f);
        var mid = quads[4];
        // The borders take 10 from each side: 200 - 20 = 180 and 100 - 20 = 80.
        Near(180, mid.P1.X - mid.P0.X); Near(80, mid.P0.Y - mid.P3.Y);

        img.FillCenter = false;
        Assert.Equal(8, f.Quads("Panel").Count);
    }

    [Fact]
    public void A_raw_image_maps_its_uv_rect_from_the_bottom_left_of_the_picture()
    {
        var f = Ui(1080, 1920);
        var raw = f.Rect("Raw", null, new Vector2(100, 100)).Node.AddComponent<RawImage>();
        raw.Texture = new Texture(4, 4);
        raw.UvRect = new RectF(0.5f, 0, 0.5f, 0.5f);     // the lower-right quarter
        var q = f.Quads("Raw").Single();
        // UvRect measures y from the bottom but the quad's v runs from the top, so v = 1 - y: the
        // bottom edge at y = 0 gives 1, and the top edge at 0 + 0.5 gives 0.5.
        Near(new Vector2(0.5f, 1f), q.Uv0); Near(new Vector2(1f, 0.5f), q.Uv2);
        Assert.Same(raw.Texture, q.Texture);
    }

    [Fact]
    public void Text_sizes_outline_and_shadow_scale_to_pixels_and_group_alpha_fades_them()
    {
        var f = Ui();                       // 0.5 px per unit
        var panel = f.FullScreen("Panel");
        panel.Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var t = f.Rect("Label", panel.Node, new Vector2(400, 100)).Node.AddComponent<Text>();
        t.Value = "Level 01"; t.FontSize = 40;
        t.Outline = true; t.OutlineWidth = 4; t.OutlineColor = Color.Black;
        t.Shadow = true; t.ShadowOffset = new Vector2(4, -6); t.ShadowColor = new Color(0, 0, 0, 0.8f);
        t.Face = TextFace.DistinctLetters; t.Alignment = TextAlign.LowerRight;

        var cmd = f.Host.Draw().Commands.Single(c => c.Kind == DrawKind.Text);
        Assert.Equal("Level 01", cmd.Text);
        Assert.Equal((TextFace.DistinctLetters, TextAlign.LowerRight), (cmd.Face, cmd.Align));
        Near(20, cmd.FontSize);
        Near(new RectF(170, 455, 200, 50), cmd.Rect);
        Near(2, cmd.OutlineWidth);
        Near(new Vector2(2, 3), cmd.ShadowOffset);      // down and right on screen
        // The group's 0.5 multiplies each colour's own alpha: opaque text and outline drop to 0.5,
        // and the shadow goes from 0.8 to 0.4.
        Near(0.5f, cmd.Tint.a); Near(0.5f, cmd.OutlineColor.a); Near(0.4f, cmd.ShadowColor.a);

        t.Node.LocalScale = new Vector3(2, 2, 1);        // a panel opening scales its texts with it
        Near(40, f.Host.Draw().Commands.Single(c => c.Kind == DrawKind.Text).FontSize);
    }

    [Fact]
    public void Auto_shrink_steps_the_size_down_until_the_text_fits_and_back_up_for_a_short_text()
    {
        var f = Ui();
        var t = f.Rect("Label", null, new Vector2(100, 100)).Node.AddComponent<Text>();   // 50 px wide
        t.FontSize = 40; t.AutoShrink = true; t.MinFontSize = 4;
        t.Value = "ABCDEFGHIJ";
        float px = f.Host.Draw().Commands.Single(c => c.Kind == DrawKind.Text).FontSize;
        // The unshrunk size is 40 x 0.5 = 20 px. The result has to fit the 50 px width yet stay
        // above 8 px, so falling straight to the 2 px minimum would fail.
        Assert.True(f.World.MeasureText(t.Value, px).X <= 50.01f, $"{px} px does not fit");
        Assert.True(px > 8f, $"{px} px shrank further than needed");

        t.Value = "AB";
        // The shrunk size must not stick: a text that fits returns to the full 20 px.
        Near(20, f.Host.Draw().Commands.Single(c => c.Kind == DrawKind.Text).FontSize);

        t.MinFontSize = 16;                            // 8 px is the floor even if it overflows
        t.Value = "ABCDEFGHIJKLMNOPQRST";
        Near(8, f.Host.Draw().Commands.Single(c => c.Kind == DrawKind.Text).FontSize);
    }

    [Fact]
    public void Headless_helpers_read_only_what_is_drawn()
    {
        var f = Ui();
        var shown = f.Rect("A", null, new Vector2(300, 80)).Node.AddComponent<Text>();
        shown.Value = "Coins 120";
        var hidden = f.Rect("B", null, new Vector2(300, 80)).Node.AddComponent<Text>();
        hidden.Value = "Paused"; hidden.Node.SetActive(false);
        var clear = f.Rect("C", null, new Vector2(300, 80)).Node.AddComponent<Text>();
        clear.Value = "Ghost"; clear.Color = Color.Clear;

        // An inactive node and a fully transparent text both count as not drawn, though their
        // components still hold a value.
        Assert.Equal(new[] { "Coins 120" }, f.Host.Texts());
        // The search accepts part of a text: "120" finds "Coins 120".
        Assert.Same(shown, f.Host.FindUiText("120"));
        Assert.Null(f.Host.FindUiText("Paused"));
        hidden.Node.SetActive(true);
        Assert.Same(hidden, f.Host.FindUiText("Paused"));
    }
}
