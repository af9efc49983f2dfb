#nullable enable

namespace Nutwork.Game.Gallery;

/// <summary>
/// A home panel that comes and goes like the others, with the home screen's pop or with the transition pair
/// the layout gives it. The back key closes it through its close button, which the layout marks.
/// </summary>
public abstract class PoppingPanel : Component
{
    public Action<Node>? opening, closing;
    bool leaving;

    protected void PopIn()
    {
        leaving = false;
        if (opening != null) opening(Node); else PanelPop.In(Node, 0.9f);
    }

    public void Close()
    {
        if (!Node.ActiveSelf || leaving) return;
        leaving = true;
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
