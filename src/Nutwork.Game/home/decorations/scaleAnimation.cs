#nullable enable
using System.Numerics;

/// <summary>A gentle endless pulse while visible, restarted from the resting size each time it shows.</summary>
public sealed class scaleAnimation : Component
{
    public float scaleFactor = 1.05f;
    public float time = 1.1f;
    public Vector3 initialScale;

    protected override void Awake() => initialScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = initialScale;
        Node.TweenScale(initialScale * scaleFactor, time).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => Node.KillTweens();
}
