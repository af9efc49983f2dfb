using System.Numerics;

namespace Nutwork.Engine.Host;

/// <summary>Interface helpers for tests on the headless host.</summary>
public static class HeadlessUi
{
    /// <summary>Presses and releases at the centre of the node's rectangle on screen, over two frames.</summary>
    public static void TapUi(this HeadlessHost host, Node uiNode)
    {
        var rt = uiNode?.GetComponent<RectTransform>() ?? throw new ArgumentException("not an interface node: " + uiNode);
        var c = rt.ScreenCenter;
        host.Press(c);
        host.Release(c);
    }

    /// <summary>The screen centre of an interface node (pixels, y down).</summary>
    public static Vector2 UiCenter(this HeadlessHost host, Node uiNode) =>
        (uiNode?.GetComponent<RectTransform>() ?? throw new ArgumentException("not an interface node: " + uiNode)).ScreenCenter;

    /// <summary>The texts that would be drawn now, in draw order.</summary>
    public static List<string> Texts(this HeadlessHost host)
    {
        var list = host.Draw();
        var r = new List<string>();
        foreach (var c in list.Commands) if (c.Kind == DrawKind.Text) r.Add(c.Text);
        return r;
    }

    /// <summary>The first drawn text component whose value contains the given text, or null.</summary>
    public static Text? FindUiText(this HeadlessHost host, string contains)
    {
        host.Draw();
        foreach (var t in host.World.Ui.Texts)
            if (!t.IsDestroyed && t.Value != null && t.Value.Contains(contains, StringComparison.Ordinal)) return t;
        return null;
    }
}
