#nullable enable
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

/// <summary>
/// Seven pairs of opening and closing transitions for pop-up panels whose child 0 is the content box.
/// They follow the game's time scale, change no stored value and play no sound; an open shows the
/// panel first, a close hides it when its last motion ends.
/// </summary>
public sealed partial class HomeUI
{
    public void OpenPanelWithFadeAndZoom(Node panel)
    {
        if (!Begin(panel, 0.5f, out var box, out var group)) return;
        group.Alpha = 0f;
        box.LocalScale = Vector3.Zero;
        Fade(group, 1f, 0.5f, Ease.Linear);
        box.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
    }

    public void ClosePanelWithFadeAndZoom(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        box.TweenScale(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            panel.SetActive(false);
            // Faded while hidden, so the next opening starts transparent.
            Fade(Group(panel), 0f, 0.5f, Ease.Linear);
        });
    }

    public void OpenPanelWithSlideUpAndRotation(Node panel)
    {
        if (!Begin(panel, 0.75f, out var box, out _)) return;
        var rt = UiKit.Part<RectTransform>(box);
        rt.AnchoredPosition = Below(panel);
        box.LocalEulerAngles = new Vector3(0, 0, -45);
        Slide(rt, Vector2.Zero, 0.5f, Ease.OutQuad);
        box.TweenLocalRotate(Vector3.Zero, 0.75f).SetEase(Ease.OutQuad);
    }

    public void ClosePanelWithSlideDownAndRotation(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        box.TweenLocalRotate(new Vector3(0, 0, 45), 0.5f).SetEase(Ease.InQuad);
        Slide(UiKit.Part<RectTransform>(box), Below(panel), 0.75f, Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithBounceSlide(Node panel)
    {
        if (!Begin(panel, 0.5f, out var box, out _)) return;
        var rt = UiKit.Part<RectTransform>(box);
        rt.AnchoredPosition = Left(panel);
        Slide(rt, Vector2.Zero, 0.5f, Ease.OutQuad);
    }

    public void ClosePanelWithBounceSlide(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        Slide(UiKit.Part<RectTransform>(box), Left(panel), 0.5f, Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithFlipAndZoom(Node panel)
    {
        if (!Begin(panel, 0.5f, out var box, out _)) return;
        box.LocalEulerAngles = new Vector3(0, 180, 0);
        box.LocalScale = Vector3.Zero;
        // Angles are tweened as numbers, so the turn goes the full 180 degrees.
        box.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutBack);
        box.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
    }

    public void ClosePanelWithFlipAndZoom(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        box.TweenLocalRotate(new Vector3(0, 180, 0), 0.5f).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
        box.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
    }

    public void OpenPanelWithCurtainSlide(Node panel)
    {
        if (!Begin(panel, 0.6f, out var box, out _)) return;
        var rt = UiKit.Part<RectTransform>(box);
        rt.AnchoredPosition = Below(panel);
        Slide(rt, Vector2.Zero, 0.6f, Ease.OutQuart);
    }

    public void ClosePanelWithCurtainSlide(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        Slide(UiKit.Part<RectTransform>(box), Below(panel), 0.6f, Ease.InQuart).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithPopAndWiggle(Node panel)
    {
        if (!Begin(panel, 0.5f, out var box, out _)) return;
        box.LocalScale = Vector3.Zero;
        box.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack)
            .OnComplete(() => box.TweenScale(1f, 0.2f).SetEase(Ease.OutElastic));
        var wiggle = box.TweenPunchPosition(new Vector3(10, 0, 0), 0.4f, 10, 1f);
        var rt = box.GetComponent<RectTransform>();
        if (rt != null) wiggle.SetTarget(rt);
    }

    public void ClosePanelWithPopAndWiggle(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        box.TweenScale(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithFadeAndSlideFromCenter(Node panel)
    {
        if (!Begin(panel, 0.4f, out var box, out var group)) return;
        group.Alpha = 0f;
        box.LocalPosition = Vector3.Zero;
        Fade(group, 1f, 0.4f, Ease.Linear);
        box.TweenScale(1f, 0.4f).SetEase(Ease.OutQuad);
    }

    public void ClosePanelWithFadeAndSlideFromCenter(Node panel)
    {
        var box = Closing(panel);
        if (box == null) return;
        Fade(Group(panel), 0f, 0.4f, Ease.Linear);
        box.TweenScale(0f, 0.4f).SetEase(Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    // ---- a bar panel that opens with a transition ----

    /// <summary>As <see cref="openPanel"/>, with a transition of its own: the bar and the current panel follow.</summary>
    public void OpenBarPanel(Node panel, Action<Node> open)
    {
        Bottom_Home.instance?.OpenPanel();
        Play(SoundType.Click);
        if (currPanel != null && currPanel != panel && !currPanel.IsDestroyed) currPanel.SetActive(false);
        currPanel = panel;
        open(panel);
    }

    /// <summary>As <see cref="closePanel"/>, with the transition's own close; the bar lowers its button at once.</summary>
    public void CloseBarPanel(Node panel, Action<Node> close)
    {
        if (panel == null || !panel.ActiveSelf) return;
        Play(SoundType.Click);
        if (currPanel == panel) currPanel = null;
        Bottom_Home.instance?.ClosePanel(GenericPanelButton);
        close(panel);
    }

    // ---- shared steps ----

    static Node? Box(Node panel) => PanelPop.ContentBox(panel);

    // A panel takes no presses while it moves: its group is not interactable from the start of an open until
    // the open's last motion ends, and from the start of a close on. Each start ends whatever motion the other
    // left running, so a close during an open (or an open during a close) ends where the last one asked.
    static bool Begin(Node panel, float seconds, [NotNullWhen(true)] out Node? box, [NotNullWhen(true)] out CanvasGroup? group)
    {
        box = Box(panel);
        group = null;
        if (box == null) return false;
        group = Group(panel);
        Stop(box, group);
        group.Interactable = false;
        panel.SetActive(true);
        var settled = group;
        box.World.Tweens.Float(0f, 1f, seconds, Idle).SetTarget(box).OnComplete(() => settled.Interactable = true);
        return true;
    }

    static Node? Closing(Node panel)
    {
        var box = Box(panel);
        if (box == null) return null;
        var group = Group(panel);
        Stop(box, group);
        group.Interactable = false;
        return box;
    }

    static readonly Action<float> Idle = _ => { };

    static void Stop(Node box, CanvasGroup group)
    {
        // A wiggle cut short jumps to its end, which is where it started: the box does not drift.
        box.GetComponent<RectTransform>()?.KillTweens(complete: true);
        box.KillTweens();
        group.KillTweens();
    }

    /// <summary>
    /// The first use adds a CanvasGroup to a panel that has none; later calls find that one.
    /// </summary>
    static CanvasGroup Group(Node panel) => panel.GetComponent<CanvasGroup>() ?? panel.AddComponent(new CanvasGroup());

    static Tween Fade(CanvasGroup g, float alpha, float duration, Ease ease) =>
        g.World.Tweens.To(() => g.Alpha, v => g.Alpha = v, alpha, duration).SetTarget(g).SetEase(ease);

    static Tween Slide(RectTransform rt, Vector2 to, float duration, Ease ease) =>
        rt.World.Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, to, duration).SetTarget(rt.Node).SetEase(ease);

    // Off-screen is off the reference canvas the panel fills, whatever the window's pixels.
    static Vector2 Below(Node panel) => new(0, -CanvasSize(panel).Y);

    static Vector2 Left(Node panel) => new(-CanvasSize(panel).X, 0);

    /// <summary>
    /// Either side at zero or below replaces both: 900 by 0 gives 1080 by 1920, so the box still
    /// starts a full canvas away.
    /// </summary>
    static Vector2 CanvasSize(Node panel)
    {
        var rt = panel.GetComponent<RectTransform>();
        var size = rt != null ? rt.Size : Vector2.Zero;
        return size.X > 0 && size.Y > 0 ? size : new Vector2(1080, 1920);
    }
}
