#nullable enable
using System.Numerics;

/// <summary>A gift box rocking to 5 degrees and back while visible.</summary>
public sealed class giftWiggle : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.TweenLocalRotate(new Vector3(0, 0, 5), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => Node.KillTweens();
}
