#nullable enable

/// <summary>
/// Panels over the board. A panel's own image is its dimmer and its first child the content box; the open
/// and close motions act on those two. Opening pauses the level timer and closing lets it go again: the
/// panels share the timer's plain flag, so a part of the game that needs the timer held through panels
/// holds it under its own name.
/// </summary>
public sealed partial class GamePlayUI
{
    static Image? Dimmer(Node panel) => panel.GetComponent<Image>();
    static Node ContentBox(Node panel) => panel.ChildCount > 0 ? panel.GetChild(0) : panel;

    /// <summary>Opens a panel over a dark dimmer; the panel open before it goes at once.</summary>
    public void openPanel(Node panel) => Open(panel, Color.Black, 0.9f);

    /// <summary>Opens a panel over an opaque white backdrop.</summary>
    public void openPanelWithSolidBG(Node panel) => Open(panel, Color.White, 1f);

    void Open(Node panel, Color backdrop, float alpha)
    {
        if (panel == null) return;
        EndSparePresentation();
        SFXManager.instance?.Play(SoundType.Click);
        if (timerController != null) timerController.istimerPaused = true;
        if (currPanel != null) currPanel.SetActive(false);
        currPanel = panel;
        BG = Dimmer(panel);
        if (BG != null)
        {
            var dim = BG;
            dim.Color = backdrop.WithAlpha(0);
            World.Tweens.To(() => dim.Color.a, a => dim.Color = dim.Color.WithAlpha(a), alpha, 0.5f).SetEase(Ease.OutExpo).SetTarget(dim);
        }
        panel.SetActive(true);
        var box = ContentBox(panel);
        box.LocalScale = System.Numerics.Vector3.Zero;
        box.KillTweens();
        box.TweenScale(1f, 0.7f).SetEase(Ease.OutBack).SetRealTime();
    }

    /// <summary>Shuts a panel with its motion; afterwards no panel is current.</summary>
    public void closePanel(Node panel)
    {
        if (panel == null) return;
        SFXManager.instance?.Play(SoundType.Click);
        if (timerController != null) timerController.istimerPaused = false;
        BG = Dimmer(panel);
        if (BG != null)
        {
            var dim = BG;
            World.Tweens.KillTarget(dim, false);
            World.Tweens.To(() => dim.Color.a, a => dim.Color = dim.Color.WithAlpha(a), 0f, 0.7f).SetEase(Ease.InExpo).SetTarget(dim);
        }
        var box = ContentBox(panel);
        box.LocalScale = System.Numerics.Vector3.One;
        box.KillTweens();
        box.TweenScale(0.41f, 0.7f).SetEase(Ease.InBack).SetRealTime().OnComplete(() =>
        {
            currPanel = null;
            panel.SetActive(false);
        });
    }

    /// <summary>Hides the current panel at once; it stays the current one.</summary>
    public void hideCurrOpenPanels() => currPanel?.SetActive(false);

    public void openPausePanel()
    {
        if (PausePanel == null)
        {
            Log.Debug("pause panel is null");
            return;
        }
        if (currPanel != null) currPanel.SetActive(false);
        currPanel = PausePanel;
        if (timerController != null) timerController.istimerPaused = true;
        SFXManager.instance?.Play(SoundType.NewOpenPanel);
        PausePanel.SetActive(true);
        var dim = Dimmer(PausePanel);
        var box = ContentBox(PausePanel);
        box.KillTweens();
        box.LocalScale = new System.Numerics.Vector3(1, 0, 1);
        box.TweenScaleY(1f, 0.55f).SetEase(Ease.OutBack).SetRealTime();
        if (dim != null)
        {
            dim.Color = Color.Black.WithAlpha(0);
            World.Tweens.KillTarget(dim, false);
            World.Tweens.To(() => dim.Color.a, a => dim.Color = dim.Color.WithAlpha(a), 0.85f, 0.2f).SetRealTime().SetTarget(dim);
        }
    }

    public void closePausePanel()
    {
        if (PausePanel == null) return;
        currPanel = null;
        if (timerController != null) timerController.istimerPaused = false;
        SFXManager.instance?.Play(SoundType.Click);
        var panel = PausePanel;
        var box = ContentBox(panel);
        box.KillTweens();
        box.TweenScaleY(0f, 0.15f).SetEase(Ease.InBack).SetRealTime().OnComplete(() =>
        {
            panel.SetActive(false);
            var dim = Dimmer(panel);
            if (dim != null) dim.Color = Color.Black.WithAlpha(0);
        });
    }
}
