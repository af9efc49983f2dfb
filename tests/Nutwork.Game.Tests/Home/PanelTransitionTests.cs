/*
 * Plays the home screen's panel transitions on a test panel built inside the real home canvas.
 * Pairs maps a name to an opening method, its closing method and the closing time, and the
 * theories run the same body for each name. The rule behind them is that an opening ends at full
 * scale, zero offset, zero rotation and full opacity, and a closing ends with the panel inactive.
 * The remaining tests look at the start or middle of single transitions, where the end state would
 * not show a mistake.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The seven opening and closing transitions of the home screen's pop-up panels.</summary>
public class PanelTransitionTests
{
    /// <summary>
    /// The panel is the node switched on and off; the box is the content inside it that is moved,
    /// scaled and turned. The caller owns the returned fixture and must dispose it, which the tests
    /// do with a using on the first element.
    /// </summary>
    static (HomeFixture f, Node panel, RectTransform box) Setup()
    {
        var f = new HomeFixture().Open();
        var (panel, content) = UiKit.Panel(f.Find("HomeCanvas"), "TestPanel", new Vector2(600, 600));
        return (f, panel, content);
    }

    /// <summary>
    /// closeTime is the number of seconds from the close call until the panel is hidden. It is
    /// checked to within 0.05 s, so a changed duration in HomeUI must be changed here as well.
    /// </summary>
    static readonly Dictionary<string, (Action<HomeUI, Node> open, Action<HomeUI, Node> close, float closeTime)> Pairs = new()
    {
        ["FadeAndZoom"] = ((h, p) => h.OpenPanelWithFadeAndZoom(p), (h, p) => h.ClosePanelWithFadeAndZoom(p), 0.5f),
        ["SlideUpAndRotation"] = ((h, p) => h.OpenPanelWithSlideUpAndRotation(p), (h, p) => h.ClosePanelWithSlideDownAndRotation(p), 0.75f),
        ["BounceSlide"] = ((h, p) => h.OpenPanelWithBounceSlide(p), (h, p) => h.ClosePanelWithBounceSlide(p), 0.5f),
        ["FlipAndZoom"] = ((h, p) => h.OpenPanelWithFlipAndZoom(p), (h, p) => h.ClosePanelWithFlipAndZoom(p), 0.5f),
        ["CurtainSlide"] = ((h, p) => h.OpenPanelWithCurtainSlide(p), (h, p) => h.ClosePanelWithCurtainSlide(p), 0.6f),
        ["PopAndWiggle"] = ((h, p) => h.OpenPanelWithPopAndWiggle(p), (h, p) => h.ClosePanelWithPopAndWiggle(p), 0.3f),
        ["FadeAndSlideFromCenter"] = ((h, p) => h.OpenPanelWithFadeAndSlideFromCenter(p), (h, p) => h.ClosePanelWithFadeAndSlideFromCenter(p), 0.4f),
    };

    /// <summary>
    /// Only the key is handed to a theory, so each case is named by a plain string and the test
    /// looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> PairNames => new(Pairs.Keys);

    [Theory]
    [MemberData(nameof(PairNames))]
    public void Each_pair_opens_to_rest_and_closes_hiding_the_panel_when_its_last_motion_ends(string pair)
    {
        var (f, panel, box) = Setup();
        using var _ = f;
        var (open, close, closeTime) = Pairs[pair];
        open(f.Home, panel);
        Assert.True(panel.ActiveSelf);
        f.Host.Advance(1f);
        // The comparisons are exact, so a motion has to finish on its end value and not merely
        // near it.
        Assert.Equal(Vector3.One, box.Node.LocalScale);
        Assert.Equal(Vector2.Zero, box.AnchoredPosition);
        Assert.Equal(Vector3.Zero, box.Node.LocalEulerAngles);
        var group = panel.GetComponent<CanvasGroup>();
        // Some transitions do not fade and leave the panel without a CanvasGroup, which counts as
        // fully opaque.
        Assert.True(group == null || group.Alpha == 1f);

        close(f.Home, panel);
        // Checked on both sides of the end: FadeAndZoom with 0.5 s must still be up at 0.45 s and
        // hidden at 0.55 s. Hiding sooner would cut the motion short.
        f.Host.Advance(closeTime - 0.05f);
        Assert.True(panel.ActiveSelf);
        f.Host.Advance(0.1f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Off_screen_is_off_the_reference_canvas_whatever_the_window()
    {
        var (f, panel, box) = Setup();
        using var _ = f;
        // This window is half of 1080 by 1920. The offsets below must stay at 1920 and 1080 canvas
        // units; taken from window pixels they would be 960 and 540, leaving the box partly on
        // screen.
        f.Host.World.SetScreenSize(540, 960);
        f.Host.Step();
        f.Home.OpenPanelWithCurtainSlide(panel);
        // Read without a step in between, since the opening must put the box at its starting point
        // at once or it would flash in place for a frame.
        Assert.Equal(new Vector2(0, -1920), box.AnchoredPosition);
        f.Home.OpenPanelWithBounceSlide(panel);
        Assert.Equal(new Vector2(-1080, 0), box.AnchoredPosition);
    }

    [Fact]
    public void Fading_in_gives_a_panel_its_opacity_group_and_starts_transparent()
    {
        var (f, panel, _) = Setup();
        using var __ = f;
        Assert.Null(panel.GetComponent<CanvasGroup>());
        f.Home.OpenPanelWithFadeAndZoom(panel);
        var group = panel.GetComponent<CanvasGroup>();
        Assert.NotNull(group);
        Assert.Equal(0f, group.Alpha);
        f.Host.Advance(0.25f);
        Assert.InRange(group.Alpha, 0.3f, 0.7f);
    }

    [Fact]
    public void The_flip_turns_the_full_half_circle()
    {
        var (f, panel, box) = Setup();
        using var _ = f;
        f.Home.OpenPanelWithFlipAndZoom(panel);
        var angles = new List<float>();
        // The turn ends at zero, so a check at the end could not tell a half circle from no turn.
        // The angle is sampled on each frame instead.
        for (int i = 0; i < 30; i++)
        {
            f.Host.Step();
            angles.Add(box.Node.LocalEulerAngles.Y);
        }
        // An angle above 100 rules out a turn that starts from a quarter circle or less; the lower
        // band shows it passing through the rest of the way.
        Assert.Contains(angles, a => a > 100 && a < 170);
        Assert.Contains(angles, a => a > 10 && a < 80);
    }

    [Fact]
    public void Slide_from_centre_grows_only_after_a_close()
    {
        var (f, panel, box) = Setup();
        using var _ = f;
        f.Home.OpenPanelWithFadeAndSlideFromCenter(panel);
        f.Host.Step();
        Assert.Equal(Vector3.One, box.Node.LocalScale);
        f.Home.ClosePanelWithFadeAndSlideFromCenter(panel);
        // The close takes 0.4 s, so it is over by now and the second opening starts from the state
        // it left behind.
        f.Host.Advance(0.5f);
        f.Home.OpenPanelWithFadeAndSlideFromCenter(panel);
        f.Host.Advance(0.2f);
        Assert.InRange(box.Node.LocalScale.X, 0.3f, 0.95f);
    }
    static void AssertAtRest(Node panel, RectTransform box)
    {
        Assert.True(panel.ActiveSelf);
        Assert.Equal(Vector3.One, box.Node.LocalScale);
        Assert.Equal(Vector2.Zero, box.AnchoredPosition);
        Assert.Equal(Vector3.Zero, box.Node.LocalEulerAngles);
        var group = panel.GetComponent<CanvasGroup>();
        Assert.True(group == null || group.Alpha == 1f);
    }

    [Theory]
    [MemberData(nameof(PairNames))]
    public void A_moving_panel_takes_no_presses_and_a_close_or_open_midway_ends_cleanly(string pair)
    {
        var (f, panel, box) = Setup();
        using var _ = f;
        var (open, close, _) = Pairs[pair];
        int clicks = 0;
        var ok = UiKit.Button(box.Node, "Ok", "Button", UiKit.Center, Vector2.Zero, new Vector2(300, 120), () => clicks++, label: "OK");

        open(f.Home, panel);
        f.Host.Step();
        Assert.False(ok.IsInteractable());
        f.Host.Advance(1f);
        Assert.True(ok.IsInteractable());
        f.Host.TapUi(ok.Node);
        Assert.Equal(1, clicks);

        // Closed while still opening: it ends hidden, and the open's end does not bring it back.
        close(f.Home, panel);
        // Presses are refused from the close call itself, before another frame runs.
        Assert.False(ok.IsInteractable());
        f.Host.Advance(1f);
        open(f.Home, panel);
        f.Host.Advance(0.15f);
        close(f.Home, panel);
        f.Host.Advance(1.5f);
        Assert.False(panel.ActiveSelf);

        // Opened while still closing: it stays up and comes to rest, taking presses again.
        open(f.Home, panel);
        f.Host.Advance(1f);
        close(f.Home, panel);
        // 0.1 s is less than the shortest close, 0.3 s, so every pair is still closing when it is
        // opened again.
        f.Host.Advance(0.1f);
        open(f.Home, panel);
        // 1.5 s outlasts the longest close, 0.75 s, so a hide left over from the interrupted close
        // would have struck by now.
        f.Host.Advance(1.5f);
        AssertAtRest(panel, box);
        Assert.True(ok.IsInteractable());
    }
}
