#nullable enable
using System.Numerics;

namespace Nutwork.Game.GameplayUI;

/// <summary>A pointing hand that presses gently up and down, so it reads as "tap here".</summary>
public sealed class HandTapMotion : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.TweenScale(Vector3.One * 0.88f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => Node.KillTweens();
}
