/*
 * Loops a tween while enabled, swaying the hand between its position at first enable and 220 units
 * left of it.
 */
#nullable enable
using System.Numerics;

namespace Nutwork.Game.GameplayUI;

/// <summary>The teaching hand sways left and right as if dragging the board.</summary>
public sealed class PanHandMotion : Component
{
    Vector2 origin;
    bool started;
    RectTransform? rect;

    protected override void OnEnable()
    {
        var rect = this.rect ??= Node.GetComponent<RectTransform>();
        if (rect == null) return;
        // Recorded once only: disabling leaves the hand mid-sway, and taking that place as the
        // origin would shift the next sway.
        if (!started) { origin = rect.AnchoredPosition; started = true; }
        World.Tweens.KillTarget(this, false);
        rect.AnchoredPosition = origin;
        World.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, origin + new Vector2(-220, 0), 1.2f)
            .SetTarget(this).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => World.Tweens.KillTarget(this, false);
}
