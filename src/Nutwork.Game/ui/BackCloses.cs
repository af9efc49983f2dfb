#nullable enable

namespace Nutwork.Game.Ui;

/// <summary>
/// Marks a panel that the back key closes the way its own close button does. The back key closes the
/// topmost open one; only when none is open does the screen's own back action run.
/// </summary>
public sealed class BackCloses : Component
{
    /// <summary>The panel's close button; pressed by the back key.</summary>
    public Button? close;
    /// <summary>Or what closing the panel does, for a panel without such a button.</summary>
    public Action? closeAction;

    // A panel playing its closing motion is still open for a moment: a second Escape goes to the one below.
    double closingSince = double.NegativeInfinity;
    const double ClosingSeconds = 1.0;

    /// <summary>Lets the back key press <paramref name="closeButton"/> while <paramref name="panel"/> is open.</summary>
    public static Button With(Node panel, Button closeButton)
    {
        panel.AddComponent(new BackCloses { close = closeButton });
        return closeButton;
    }

    /// <summary>Lets the back key run <paramref name="action"/> while <paramref name="panel"/> is open.</summary>
    public static void With(Node panel, Action action) => panel.AddComponent(new BackCloses { closeAction = action });

    protected override void OnEnable() => closingSince = double.NegativeInfinity;

    bool IsClosing => World.Time.RealTime - closingSince < ClosingSeconds;

    /// <summary>Closes the topmost open panel of the world; false when none is open.</summary>
    public static bool CloseTopmost(World world)
    {
        BackCloses? top = null;
        foreach (var root in world.Roots) Topmost(root, ref top);
        if (top == null) return false;
        top.closingSince = world.Time.RealTime;
        if (top.close != null) top.close.Click();
        else top.closeAction?.Invoke();
        return true;
    }

    // Depth first, later siblings last: the last open panel found is the one drawn on top. A panel shrunk
    // to nothing is put away, though it stays active (the daily reward counts down unseen).
    static void Topmost(Node node, ref BackCloses? top)
    {
        if (!node.ActiveSelf || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        var mark = node.GetComponent<BackCloses>();
        if (mark != null && mark.Enabled && !mark.IsClosing) top = mark;
        for (int i = 0; i < node.ChildCount; i++) Topmost(node.GetChild(i), ref top);
    }
}
