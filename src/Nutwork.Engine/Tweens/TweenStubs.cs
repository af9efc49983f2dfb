namespace Nutwork.Engine;

// Placeholder surface of the tween runner; replaced by the real one.
public sealed class TweenRunner
{
    public int Count => 0;
    public void Tick(float dt, float unscaledDt) { }
    public int KillTarget(object target, bool complete) => 0;
}
