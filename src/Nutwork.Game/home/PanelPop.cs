#nullable enable
using System.Numerics;

namespace Nutwork.Game.Home;

/// <summary>
/// The pop-in and pop-out shared by the home screen's generic panels and the skins panel: the dimmer
/// fades on game time while the content box scales on real time, so a paused game still opens and
/// closes them.
/// </summary>
public static class PanelPop
{
    public const float ClosedScale = 0.41f;

    public static Image? Dimmer(Node? panel) => panel?.GetComponent<Image>();

    public static Node? ContentBox(Node? panel, int index = 0) =>
        panel != null && panel.ChildCount > index ? panel.GetChild(index) : null;

    public static void In(Node? panel, float dimAlpha)
    {
        if (panel == null) return;
        var bg = Dimmer(panel);
        if (bg != null)
        {
            bg.Color = Color.Black.WithAlpha(0);
            FadeDimmer(bg, dimAlpha, 0.5f, Ease.OutExpo);
        }
        panel.SetActive(true);
        var box = ContentBox(panel);
        if (box == null) return;
        box.LocalScale = Vector3.Zero;
        box.KillTweens();
        box.TweenScale(Vector3.One, 0.7f).SetEase(Ease.OutBack).SetRealTime();
    }

    public static void Out(Node? panel, Action? hidden = null)
    {
        if (panel == null) return;
        var bg = Dimmer(panel);
        if (bg != null) FadeDimmer(bg, 0f, 0.7f, Ease.InExpo);
        var box = ContentBox(panel);
        if (box == null)
        {
            panel.SetActive(false);
            hidden?.Invoke();
            return;
        }
        box.LocalScale = Vector3.One;
        box.KillTweens();
        box.TweenScale(new Vector3(ClosedScale), 0.7f).SetEase(Ease.InBack).SetRealTime().OnComplete(() =>
        {
            panel.SetActive(false);
            hidden?.Invoke();
        });
    }

    /// <summary>Hides at once: dimmer clear, content box shrunk to nothing.</summary>
    public static void Hide(Node? panel, int contentIndex)
    {
        if (panel == null) return;
        panel.SetActive(false);
        var bg = Dimmer(panel);
        if (bg != null)
        {
            bg.KillTweens();
            bg.Color = Color.Black.WithAlpha(0);
        }
        var box = ContentBox(panel, contentIndex);
        if (box != null)
        {
            box.KillTweens();
            box.LocalScale = Vector3.Zero;
        }
    }

    static void FadeDimmer(Image bg, float alpha, float duration, Ease ease)
    {
        bg.KillTweens();
        bg.World.Tweens.To(() => bg.Color.a, v => bg.Color = bg.Color.WithAlpha(v), alpha, duration)
            .SetTarget(bg).SetEase(ease);
    }
}
