/*
 * Moves a Vector2 from the getter's value to an end through the setter; Capture must run before
 * Render, which blends the two stored values.
 */
using System.Numerics;

namespace Nutwork.Engine;

internal sealed class Vector2Tween : Tween
{
    readonly Func<Vector2> get;
    readonly Action<Vector2> set;
    readonly Vector2 end;
    Vector2 from, to;

    internal Vector2Tween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    /// <summary>
    /// Relative adds the start: from (1, 2) with end (3, 0) gives to (4, 2).
    /// </summary>
    internal override void Capture() { from = get(); to = relative ? from + end : end; }
    internal override void Render(long loop, double local, bool finished) =>
        set(from + (to - from) * Progress(loop, local));
}
