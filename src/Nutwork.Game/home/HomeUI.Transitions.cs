/*
 * Runs paired opening and closing tweens on a panel's content box, some with a fade of the panel's
 * CanvasGroup. An opening calls Begin, which finds the box and shows the panel, then sets the
 * start pose and tweens to rest; a closing tweens away and hides the panel from a completion
 * callback. Without a content box both do nothing. An opening sets only the properties its own
 * pair moves, so a panel should keep to one pair: after a fade close, for instance, a slide
 * opening leaves the alpha at 0.
 */
using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// Seven pairs of opening and closing transitions for pop-up panels whose child 0 is the content box.
/// They follow the game's time scale, change no stored value and play no sound; an open shows the
/// panel first, a close hides it when its last motion ends.
/// </summary>
public sealed partial class HomeUI
{
    public void OpenPanelWithFadeAndZoom(Node panel)
    {
        if (!Begin(panel, out var box, out var group)) return;
        group.Alpha = 0f;
        box.LocalScale = Vector3.Zero;
        Fade(group, 1f, 0.5f, Ease.Linear);
        box.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
    }

    public void ClosePanelWithFadeAndZoom(Node panel)
    {
        var box = Box(panel);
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
        if (!Begin(panel, out var box, out _)) return;
        var rt = box.GetComponent<RectTransform>();
        rt.AnchoredPosition = Below(panel);
        box.LocalEulerAngles = new Vector3(0, 0, -45);
        // Anchored zero is the rest place of the slides, so a box laid out elsewhere ends on its
        // anchor point.
        Slide(rt, Vector2.Zero, 0.5f, Ease.OutQuad);
        // Outlasts the slide by 0.25 s, so the box is still straightening after it arrives.
        box.TweenLocalRotate(Vector3.Zero, 0.75f).SetEase(Ease.OutQuad);
    }

    public void ClosePanelWithSlideDownAndRotation(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        box.TweenLocalRotate(new Vector3(0, 0, 45), 0.5f).SetEase(Ease.InQuad);
        // Hiding hangs on the slide because it is the longer motion, 0.75 s against 0.5 s for the
        // turn.
        Slide(box.GetComponent<RectTransform>(), Below(panel), 0.75f, Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithBounceSlide(Node panel)
    {
        if (!Begin(panel, out var box, out _)) return;
        var rt = box.GetComponent<RectTransform>();
        rt.AnchoredPosition = Left(panel);
        Slide(rt, Vector2.Zero, 0.5f, Ease.OutQuad);
    }

    public void ClosePanelWithBounceSlide(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        Slide(box.GetComponent<RectTransform>(), Left(panel), 0.5f, Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithFlipAndZoom(Node panel)
    {
        if (!Begin(panel, out var box, out _)) return;
        box.LocalEulerAngles = new Vector3(0, 180, 0);
        box.LocalScale = Vector3.Zero;
        // Angles are tweened as numbers, so the turn goes the full 180 degrees.
        box.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutBack);
        // Full size is reached at 0.3 s, while the turn goes on to 0.5 s.
        box.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
    }

    public void ClosePanelWithFlipAndZoom(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        // The turn is the longer motion, so it hides the panel; the box has already shrunk to
        // nothing by 0.3 s.
        box.TweenLocalRotate(new Vector3(0, 180, 0), 0.5f).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
        box.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
    }

    public void OpenPanelWithCurtainSlide(Node panel)
    {
        if (!Begin(panel, out var box, out _)) return;
        var rt = box.GetComponent<RectTransform>();
        rt.AnchoredPosition = Below(panel);
        Slide(rt, Vector2.Zero, 0.6f, Ease.OutQuart);
    }

    public void ClosePanelWithCurtainSlide(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        Slide(box.GetComponent<RectTransform>(), Below(panel), 0.6f, Ease.InQuart).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithPopAndWiggle(Node panel)
    {
        if (!Begin(panel, out var box, out _)) return;
        box.LocalScale = Vector3.Zero;
        // The settling tween starts from the completion, so the two do not compete for the scale:
        // 1.2 at 0.3 s, then 1 at 0.5 s.
        box.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack)
            .OnComplete(() => box.TweenScale(1f, 0.2f).SetEase(Ease.OutElastic));
        box.TweenPunchPosition(new Vector3(10, 0, 0), 0.4f, 10, 1f);
    }

    public void ClosePanelWithPopAndWiggle(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        box.TweenScale(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
    }

    public void OpenPanelWithFadeAndSlideFromCenter(Node panel)
    {
        if (!Begin(panel, out var box, out var group)) return;
        group.Alpha = 0f;
        box.LocalPosition = Vector3.Zero;
        Fade(group, 1f, 0.4f, Ease.Linear);
        // Grows from whatever scale the box has: 0 after the matching close, while a box already
        // at 1 shows just the fade.
        box.TweenScale(1f, 0.4f).SetEase(Ease.OutQuad);
    }

    public void ClosePanelWithFadeAndSlideFromCenter(Node panel)
    {
        var box = Box(panel);
        if (box == null) return;
        Fade(Group(panel), 0f, 0.4f, Ease.Linear);
        box.TweenScale(0f, 0.4f).SetEase(Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    // ---- shared steps ----

    static Node Box(Node panel) => PanelPop.ContentBox(panel);

    /// <summary>
    /// Returns false before touching the panel when there is no content box, so callers must stop
    /// there; on true, box and group are both set and the panel is active.
    /// </summary>
    static bool Begin(Node panel, out Node box, out CanvasGroup group)
    {
        box = Box(panel);
        group = null;
        if (box == null) return false;
        group = Group(panel);
        panel.SetActive(true);
        return true;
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
