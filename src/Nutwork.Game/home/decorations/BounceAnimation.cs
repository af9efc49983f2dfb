#nullable enable

/// <summary>After a short wait, swells to 1.1 over and over, each time from its starting size.</summary>
public sealed class BounceAnimation : Component
{
    protected override void Start() =>
        Node.TweenScale(1.1f, 1.2f).SetDelay(1.4f).SetLoops(-1, LoopType.Restart);
}
