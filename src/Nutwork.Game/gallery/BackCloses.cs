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

/// <summary>A home panel that pops in and out like the others, and that the back key closes.</summary>
public abstract class PoppingPanel : Component, IClosesOnBack
{
    bool closing;

    protected void PopIn()
    {
        closing = false;
        PanelPop.In(Node, 0.9f);
        BackCloses.Opened(this);
    }

    public void Close()
    {
        if (!Node.ActiveSelf || closing) return;
        closing = true;
        BackCloses.Closed(this);
        SFXManager.instance?.Play(SoundType.Click);
        PanelPop.Out(Node, Hidden);
    }

    /// <summary>Called once the panel has shrunk away.</summary>
    protected virtual void Hidden() { }
}
