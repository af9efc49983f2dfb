/*
 * Runs an endless yoyo tween on a rectangle's anchored position. OnEnable records the resting
 * position and starts the tween from it; OnDisable stops the tween and puts that position back, so
 * hiding in mid-bob doesn't shift the point the next bob starts from.
 */
#nullable enable
using System.Numerics;

/// <summary>Bobs up and down while visible; when hidden it goes back to where it started.</summary>
public sealed class FloatingAnimation : Component
{
    public RectTransform? imageRectTransform;
    public float floatDistance = 50f;
    public float duration = 2f;
    public Vector2 initialPosition;
    Tween? bob;

    protected override void OnEnable()
    {
        imageRectTransform ??= Node.GetComponent<RectTransform>();
        if (imageRectTransform == null)
        {
            Log.Error("RectTransform reference is missing!");
            return;
        }
        var rt = imageRectTransform;
        initialPosition = rt.AnchoredPosition;
        bob = World.Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, initialPosition + new Vector2(0, floatDistance), duration)
            .SetTarget(this).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        if (imageRectTransform == null) return;
        // The tween is stopped before the position is restored, so it can't write over it.
        bob?.Kill();
        bob = null;
        imageRectTransform.AnchoredPosition = initialPosition;
    }
}
