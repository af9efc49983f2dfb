#nullable enable
using System.Numerics;

/// <summary>Turns steadily while visible: one full circle about z every 21 s by default.</summary>
public sealed class RotateSelf : Component
{
    public float timePerCircle = 21f;
    public Vector3 rotationVector = new(0, 0, 360);

    protected override void OnEnable() =>
        Node.TweenLocalRotate(rotationVector, timePerCircle).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

    protected override void OnDisable() => Node.KillTweens();
}
