using Nutwork.Engine;

/// <summary>
/// A panel opened from a button of the bottom bar that has no controller of its own yet (the shop, the
/// spin wheel, the hourly rewards): it pops in and out and keeps the bar's highlight in step. The
/// controller that later owns the panel takes its place in the home layout.
/// </summary>
public sealed class BarPanel : Component
{
    /// <summary>Position of the panel's button in the bar.</summary>
    public int barButton;

    public bool IsOpen => Node.ActiveSelf;

    public void Open()
    {
        Bottom_Home.instance?.OpenPanel();
        SFXManager.instance?.Play(SoundType.Click);
        PanelPop.In(Node, 0.9f);
    }

    public void Close()
    {
        if (!IsOpen) return;
        SFXManager.instance?.Play(SoundType.Click);
        PanelPop.Out(Node, Lowered);
    }

    /// <summary>Hidden at once (by the back key, or by another panel).</summary>
    public void HideNow()
    {
        if (!IsOpen) return;
        PanelPop.Hide(Node, 0);
        Lowered();
    }

    void Lowered() => Bottom_Home.instance?.ClosePanel(barButton);
}
