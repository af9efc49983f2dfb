/*
 * Builds the small interface scenes that the UI tests share and reads back what they draw. The
 * constructor puts one canvas in the host's world; the building helpers then add a node under the
 * given parent, or directly under that canvas when the parent is null, with a button built on an
 * image and an image on a rectangle. Quads draws the scene for inspection, and the Near overloads
 * compare within a tolerance because positions pass through float scaling.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

/// <summary>A headless host with one canvas (made by <see cref="WorldTest.Ui"/>) and helpers to put rectangles, images and buttons on it.</summary>
sealed class UiFixture
{
    public readonly HeadlessHost Host;
    public readonly Canvas Canvas;
    public World World => Host.World;

    public UiFixture(HeadlessHost host)
    {
        Host = host;
        Canvas = Canvas.Create("Canvas", world: host.World);
    }

    public RectTransform Rect(string name, Node parent, Vector2 size, Vector2 anchored = default)
    {
        var rt = RectTransform.Create(name, parent ?? Canvas.Node);
        rt.SizeDelta = size;
        rt.AnchoredPosition = anchored;
        return rt;
    }

    public Image Image(string name, Node parent, Vector2 size, Vector2 anchored = default)
    {
        var rt = Rect(name, parent, size, anchored);
        return rt.Node.AddComponent<Image>();
    }

    public (Button button, int[] clicks) Button(string name, Node parent, Vector2 size, Vector2 anchored = default)
    {
        var img = Image(name, parent, size, anchored);
        var b = img.Node.AddComponent<Button>();
        // A one-element array lets the listener and the caller share one counter; an int in the
        // returned tuple would be a copy that stays at 0.
        var clicks = new int[1];
        b.OnClick.AddListener(() => clicks[0]++);
        return (b, clicks);
    }

    public RectTransform FullScreen(string name, Node parent = null)
    {
        var rt = RectTransform.Create(name, parent ?? Canvas.Node);
        return rt.Stretch();
    }

    public List<DrawCommand> Quads(string source)
    {
        // Draws again on each call, so changes made since the last draw are seen; text and clip
        // commands from the same source are filtered out.
        var list = Host.Draw();
        return list.Commands.Where(c => c.Kind == DrawKind.Quad && c.Source == source).ToList();
    }

    public static void Near(float expected, float actual, float eps = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= eps, $"expected {expected}, got {actual}");

    public static void Near(RectF expected, RectF actual, float eps = 0.01f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) <= eps && MathF.Abs(expected.Y - actual.Y) <= eps
            && MathF.Abs(expected.Width - actual.Width) <= eps && MathF.Abs(expected.Height - actual.Height) <= eps,
            $"expected {expected}, got {actual}");
    }

    public static void Near(Vector2 expected, Vector2 actual, float eps = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");
}
