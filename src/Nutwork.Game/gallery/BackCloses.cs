using Nutwork.Engine;

/// <summary>A panel the back key (Escape) closes.</summary>
public interface IClosesOnBack
{
    void Close();
}

/// <summary>
/// The open panels that the back key closes, the last opened first. The home screen asks here before
/// its own back handling, so Escape closes the picture view, then the gallery, and only then asks to quit.
/// </summary>
public static class BackCloses
{
    static readonly List<Component> open = new();

    public static void Opened(Component panel)
    {
        open.Remove(panel);
        open.Add(panel);
    }

    public static void Closed(Component panel) => open.Remove(panel);

    /// <summary>Closes the last opened panel of this world; false when none is open.</summary>
    public static bool CloseTop(World world)
    {
        open.RemoveAll(c => c.IsDestroyed || !c.Node.ActiveInHierarchy);
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].World != world) continue;
            ((IClosesOnBack)open[i]).Close();
            return true;
        }
        return false;
    }
}

/// <summary>
/// A home panel that comes and goes like the others, and that the back key closes: with the home screen's pop,
/// or with the transition pair the layout gives it.
/// </summary>
public abstract class PoppingPanel : Component, IClosesOnBack
{
    public Action<Node> opening, closing;
    bool leaving;

    protected void PopIn()
    {
        leaving = false;
        if (opening != null) opening(Node); else PanelPop.In(Node, 0.9f);
        BackCloses.Opened(this);
    }

    public void Close()
    {
        if (!Node.ActiveSelf || leaving) return;
        leaving = true;
        BackCloses.Closed(this);
        SFXManager.instance?.Play(SoundType.Click);
        if (closing != null) closing(Node); else PanelPop.Out(Node);
    }

    protected override void OnDisable()
    {
        if (leaving) Hidden();
    }

    /// <summary>Called once the panel is gone from view.</summary>
    protected virtual void Hidden() { }
}
