/*
 * Checks how pointer presses are shared between buttons, covering graphics, canvases and colliders
 * in the world behind them. The tests drive the host with Press, Move and Release, or a whole Tap,
 * then read click counters, the event system's selection and the board's own counts. A pressed
 * button becomes the selection and keeps it through its click listeners and the release frame, so
 * tests that expect it cleared must step the host first. Positions are screen pixels at 540 x 960,
 * where one canvas unit is half a pixel.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class UiInputTests : WorldTest
{
    // At 540 x 960 a 200 x 100 button in the middle spans x 220..320, y 455..505.
    static readonly Vector2 OnButton = new(270, 480), OffButton = new(400, 480);

    [Theory]
    [InlineData(true, false, true, 1)]    // press and release on it
    [InlineData(true, false, false, 0)]   // slid off before release
    [InlineData(true, true, true, 1)]     // slid off and back again
    [InlineData(false, false, true, 0)]   // pressed elsewhere, released on it
    public void A_click_fires_once_and_only_when_released_over_the_pressed_button(bool pressOn, bool wanderOff, bool releaseOn, int expected)
    {
        var f = Ui();
        var (button, clicks) = f.Button("Play", null, new Vector2(200, 100));
        f.Host.Press(pressOn ? OnButton : OffButton);
        if (wanderOff) f.Host.Move(OffButton);
        f.Host.Move(releaseOn ? OnButton : OffButton);
        f.Host.Release(releaseOn ? OnButton : OffButton);
        // The selection outlives the release by design of the event order, so frames must pass
        // before it can be expected to be null.
        f.Host.Step(3);
        Assert.Equal(expected, clicks[0]);
        Assert.Null(f.World.EventSystem.Selected);
    }

    [Fact]
    public void A_pressed_button_is_the_selection_and_shows_the_pressed_tint_until_release()
    {
        var f = Ui();
        var (button, clicks) = f.Button("Play", null, new Vector2(200, 100));
        // A colour other than white shows that the pressed tint multiplies the graphic's own
        // colour instead of replacing it: 0.5 x 0.78 = 0.39 in green, with alpha left at 1.
        button.TargetGraphic.Color = new Color(1, 0.5f, 1, 1);
        object selectedAtClick = null;
        button.OnClick.AddListener(() => selectedAtClick = f.World.EventSystem.Selected);

        f.Host.Press(OnButton);
        Assert.Same(button, f.World.EventSystem.Selected);
        Assert.Equal(new Color(0.78f, 0.39f, 0.78f, 1), f.Quads("Play").Single().Tint);

        f.Host.Release(OnButton);
        Assert.Equal(1, clicks[0]);
        Assert.Same(button, selectedAtClick);   // listeners still see who was tapped
        Assert.Same(button, f.World.EventSystem.Selected); // and so do the updates of the release frame
        f.Host.Step();
        Assert.Null(f.World.EventSystem.Selected);
        Assert.Equal(new Color(1, 0.5f, 1, 1), f.Quads("Play").Single().Tint);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    [InlineData("disabled component")]
    public void A_button_that_cannot_interact_neither_selects_nor_clicks(string how)
    {
        var f = Ui();
        var holder = f.FullScreen("holder");
        // The button sits under a holder so that the group case can switch it off from an
        // ancestor, without touching the button itself.
        var (button, clicks) = f.Button("Play", holder.Node, new Vector2(200, 100));
        switch (how)
        {
            case "button": button.Interactable = false; break;
            case "group": holder.Node.AddComponent<CanvasGroup>().Interactable = false; break;
            default: button.Enabled = false; break;
        }
        f.Host.Press(OnButton);
        Assert.Null(f.World.EventSystem.Selected);
        Assert.True(UiInput.IsPointerOverUi(f.World));   // its graphic still takes the press
        f.Host.Release(OnButton);
        Assert.Equal(0, clicks[0]);
        // A click made from code obeys the same conditions as a pointer click and reports the
        // refusal by returning false.
        Assert.False(button.Click());
    }

    /// <summary>Counts releases of presses on its collider that happen while no control is selected, as a nut does.</summary>
    sealed class BoardTap : Component, IPointerHandler
    {
        public int Taps, Ignored;
        public void OnPointerPress() { }
        /// <summary>
        /// The selection is read at the moment of release, so this depends on a tapped button still
        /// being selected then. Ignored separates a release that arrived during a selection from
        /// one that never arrived.
        /// </summary>
        public void OnPointerRelease() { if (World.EventSystem.HasSelection) Ignored++; else Taps++; }
    }

    (UiFixture f, BoardTap board) BoardUnderUi()
    {
        var f = Ui();
        new Node("Camera").AddComponent<Camera>();          // 96 px per world unit at 960 px high
        var nut = new Node("nut");
        nut.AddComponent<Collider>().Size = new Vector2(2, 2);  // screen x 174..366, y 384..576
        return (f, nut.AddComponent<BoardTap>());
    }

    [Fact]
    public void A_tap_on_a_button_never_reaches_the_board_under_it()
    {
        var (f, board) = BoardUnderUi();
        var (_, clicks) = f.Button("Hint", null, new Vector2(200, 100));

        f.Host.Tap(OnButton);
        // Ignored is 0 as well as Taps: the board received no release at all, rather than
        // receiving one and discarding it.
        Assert.Equal((1, 0, 0), (clicks[0], board.Taps, board.Ignored));
        Assert.True(f.World.EventSystem.PressBeganOverUi);

        // This point is inside the collider's 174..366 by 384..576, but left of the button's x 220
        // and below its y 505.
        f.Host.Tap(new Vector2(200, 560));                  // on the board, beside the button
        Assert.Equal((1, 1, 0), (clicks[0], board.Taps, board.Ignored));
        Assert.False(UiInput.IsPointerOverUi(f.World));
    }

    [Fact]
    public void A_dimmer_swallows_the_press_for_the_interface_without_selecting_anything()
    {
        var (f, board) = BoardUnderUi();
        var (_, clicks) = f.Button("Hint", null, new Vector2(200, 100));
        // Added after the button under the same canvas, so it lies in front and takes the press;
        // being a plain image, it has no click to offer and selects nothing.
        f.FullScreen("Dimmer").Node.AddComponent<Image>().Color = new Color(0, 0, 0, 0.9f);

        f.Host.Press(OnButton);
        Assert.Null(f.World.EventSystem.Selected);
        Assert.True(UiInput.IsPointerOverUi(f.World));
        f.Host.Release(OnButton);
        Assert.Equal(0, clicks[0]);
        Assert.Equal(0, board.Taps);   // the dimmer is interface: the board behind it hears nothing
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_overlay_group_that_does_not_block_raycasts_lets_the_press_through(bool blocks, int expected)
    {
        var f = Ui();
        var (_, clicks) = f.Button("Play", null, new Vector2(200, 100));
        var overlay = f.FullScreen("Overlay");
        overlay.Node.AddComponent<CanvasGroup>().BlocksRaycasts = blocks;
        var inner = f.FullScreen("Veil", overlay.Node);      // the group covers its whole subtree
        inner.Node.AddComponent<Image>();

        // The veil covers the whole screen in front of the button, so the click count depends only
        // on whether the group above the veil blocks raycasts.
        f.Host.TapUi(f.World.FindByName("Play"));
        Assert.Equal(expected, clicks[0]);
    }

    [Fact]
    public void The_canvas_with_the_higher_sort_order_is_on_top_for_drawing_and_presses()
    {
        var f = Ui();
        var (_, topClicks) = f.Button("A", f.Canvas.Node, new Vector2(200, 100));
        var low = Canvas.Create("Low", sortOrder: -1);     // made later, but sorted beneath
        var (_, lowClicks) = f.Button("B", low.Node, new Vector2(200, 100));

        f.Host.Tap(OnButton);
        // Both buttons occupy the same place, so one tap can show which canvas is asked first;
        // creation order alone would have favoured B.
        Assert.Equal((1, 0), (topClicks[0], lowClicks[0]));
        var order = f.Host.Draw().Commands.Select(c => c.Source).ToList();
        // Commands are painted in list order, so the one beneath has to come earlier.
        Assert.True(order.IndexOf("B") < order.IndexOf("A"));
    }
}
