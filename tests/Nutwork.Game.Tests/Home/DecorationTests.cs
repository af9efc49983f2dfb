/*
 * Runs each self-moving decoration in a headless host and reads back what it did to its node. Most
 * tests take a host and a 100 by 100 rectangle from Canvas, add one component, advance the
 * simulated clock and compare scale, position, angle or child nodes. The swipe test builds its own
 * host and a bare node instead, because it works through pointer presses. Many expected numbers
 * rest on the components' default settings, so changing a default means changing them here too.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The small self-running decorations: they restart cleanly when shown again and do what their settings say.</summary>
public class DecorationTests
{
    /// <summary>
    /// The rectangle starts at (10, 20), not at zero, so a test can tell a return to the starting
    /// place from a reset to the origin.
    /// </summary>
    static (HeadlessHost host, RectTransform rt) Canvas()
    {
        GameSession.Begin(); // a game of its own, whatever this thread ran before
        var host = new HeadlessHost();
        var canvas = Nutwork.Engine.UI.Canvas.Create("Canvas", world: host.World);
        var rt = UiKit.Rect(canvas.Node, "Thing", UiKit.Center, new Vector2(10, 20), new Vector2(100, 100));
        host.Step();
        return (host, rt);
    }

    [Fact]
    public void A_pulse_shown_again_restarts_from_its_resting_size()
    {
        var (host, rt) = Canvas();
        rt.Node.AddComponent(new scaleAnimation());
        host.Advance(0.55f);
        // 0.55 s is half of the 1.1 s in which the pulse reaches 1.05, so the scale must be
        // between the two ends here.
        Assert.InRange(rt.Node.LocalScale.X, 1.01f, 1.04f);
        rt.Node.SetActive(false);
        host.Advance(0.3f);
        rt.Node.SetActive(true);
        // No time is advanced after showing the node, so the size must already be reset without
        // waiting for a later update.
        Assert.Equal(Vector3.One, rt.Node.LocalScale);
        host.Advance(1.1f);
        Assert.Equal(1.05f, rt.Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_float_hidden_halfway_goes_back_and_starts_again_from_there()
    {
        var (host, rt) = Canvas();
        var bob = rt.Node.AddComponent(new FloatingAnimation());
        host.Advance(1f);
        Assert.InRange(rt.AnchoredPosition.Y, 30f, 60f);
        rt.Node.SetActive(false);
        Assert.Equal(new Vector2(10, 20), rt.AnchoredPosition);
        rt.Node.SetActive(true);
        // The start is recorded as (10, 20) again. Had the half-risen height been kept, each hide
        // and show would lift the object further.
        Assert.Equal(new Vector2(10, 20), bob.initialPosition);
        host.Advance(2f);
        // The full rise takes 2 s and adds 50 to the starting 20.
        Assert.Equal(70f, rt.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Turning_takes_its_time_per_circle()
    {
        var (host, rt) = Canvas();
        rt.Node.AddComponent(new RotateSelf { timePerCircle = 4f });
        host.Advance(1f);
        // One second of a four-second circle is 360 / 4 = 90 degrees, compared to the nearest
        // whole degree.
        Assert.Equal(90f, rt.Node.LocalEulerAngles.Z, 0);
        var wheel = UiKit.Rect(rt.Node.Parent, "Wheel", UiKit.Center, Vector2.Zero, new Vector2(10, 10));
        wheel.Node.AddComponent(new spiningWheelAni());
        host.Advance(1f);
        Assert.Equal(80f, wheel.Node.LocalEulerAngles.Z, 0);
    }

    [Fact]
    public void A_long_swipe_right_sends_the_object_left_for_as_long_as_it_is_remembered()
    {
        GameSession.Begin();
        var host = new HeadlessHost();
        var node = new Node("Swiped", null, host.World);
        node.AddComponent(new SwipeControll());
        host.Press(new Vector2(100, 500));
        host.Release(new Vector2(400, 500));
        float x0 = node.Position.X;
        host.Advance(1f);
        // The swipe covers 300 pixels to the right, and the node drifts 15 units the other way in
        // one second.
        Assert.Equal(x0 - 15f, node.Position.X, 0);
        Assert.Equal(-7f, node.Position.Z);
        // A short swipe replaces the long one and the motion stops.
        host.Press(new Vector2(100, 500));
        host.Release(new Vector2(150, 500));
        float x1 = node.Position.X;
        host.Advance(1f);
        Assert.Equal(x1, node.Position.X);
    }

    [Fact]
    public void Word_effects_split_their_text_into_named_letters()
    {
        var (host, rt) = Canvas();
        var word = rt.Node.AddComponent(new Text { Value = "NUT", FontSize = 40 });
        rt.Node.AddComponent(new WordAnimation { wordText = word });
        var stairs = UiKit.Rect(rt.Node.Parent, "Stairs", UiKit.Center, Vector2.Zero, new Vector2(10, 10));
        var stairsText = stairs.Node.AddComponent(new Text { FontSize = 30 });
        stairs.Node.AddComponent(new StaircaseTextAnimation { textUI = stairsText });
        host.Step(2);
        Assert.Equal("", word.Value);
        Assert.Equal(new[] { "Letter_N", "Letter_U", "Letter_T" }, rt.Node.Children.Select(c => c.Name));
        Assert.Equal(44f, rt.Node.GetChild(1).LocalPosition.X, 1);
        // One letter a frame.
        Assert.InRange(stairs.Node.ChildCount, 1, 3);
        host.Step(4);
        Assert.Equal(new[] { "Letter0", "Letter1", "Letter2", "Letter3" }, stairs.Node.Children.Select(c => c.Name));
        // The test gives this text no value, so the four letters come from the components
        // themselves.
        Assert.Equal("PLAY", string.Concat(stairs.Node.Children.Select(c => c.GetComponent<Text>().Value)));
    }
}
