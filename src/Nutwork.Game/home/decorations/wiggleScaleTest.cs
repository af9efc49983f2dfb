#nullable enable
using System.Numerics;

/// <summary>A quick wiggle while visible, and a springy grow to full size each time it shows.</summary>
public sealed class wiggleScaleTest : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.TweenLocalRotate(new Vector3(0, 0, 5), 0.15f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        Node.TweenScale(Vector3.One, 0.8f).SetEase(Ease.Spring);
    }

    protected override void OnDisable() => Node.KillTweens();
}
